using System.Globalization;
using CsCheck;
using DayJob.Game.Ads;
using DayJob.Game.Home.Shared;

namespace DayJob.Game.Tests.Dates;

/// <summary>
/// The saved <c>DateString</c>: any text reads as a date or as unreadable (the caller then starts
/// the clock from now), never throws; every date reads back as itself, whichever of the home's
/// check-in and the ad service wrote it and whichever reads it.
/// </summary>
[Collection(LocalZoneCollection.Name)]
public class DatePropertyTests
{
    const long Iterations = 2000;
    const long TicksMask = 0x3FFF_FFFF_FFFF_FFFFL;

    /// <summary>Both readers of the one saved value.</summary>
    static readonly (string name, Func<string, (bool ok, DateTime date)> read, Func<DateTime, string> write)[] services =
    [
        ("check-in", t => (SerializedDate.TryRead(t, out var d), d), SerializedDate.Write),
        ("ads", t => (AdController.TryReadDate(t, out var d), d), AdController.WriteDate),
    ];

    static readonly Gen<DateTime> dates =
        from ticks in Gen.Long[DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks]
        from kind in Gen.Enum<DateTimeKind>()
        select new DateTime(ticks, kind);

    static readonly Gen<DateTime> nearToday =
        from ticks in Gen.Long[new DateTime(2000, 1, 1).Ticks, new DateTime(2100, 1, 1).Ticks]
        select new DateTime(ticks, DateTimeKind.Local);

    [Fact]
    public void Every_64_bit_value_reads_as_its_date_or_as_unreadable()
    {
        Gen.Long.Sample(value =>
        {
            var text = value.ToString(CultureInfo.InvariantCulture);
            bool inRange = (value & TicksMask) <= DateTime.MaxValue.Ticks;
            if (SerializedDate.TryRead(text, out var date) != inRange) return false;
            if (!inRange) return date == default;
            // The same moment, in universal time: a local one (kind 2, or 3 for an ambiguous hour) is taken in the zone of now.
            var written = SerializedDate.FromBinary(value);
            return date.Kind == DateTimeKind.Utc && date == (written.Kind == DateTimeKind.Utc ? written : written.ToUniversalTime());
        }, iter: Iterations);
    }

    static readonly Gen<string> numberLikeText = Gen.OneOf(
        Gen.String,
        Gen.String[Gen.Char["0123456789-+ .,e\r\n"], 0, 25],
        Gen.Long.Select(v => v.ToString(CultureInfo.InvariantCulture)).Select(Gen.Int[0, 4], (s, n) => n switch
        {
            0 => " " + s,
            1 => s + "0",              // often beyond 64 bits
            2 => "+" + s,
            3 => s.Length > 1 ? s[..^1] : "",
            _ => s.Replace("-", "--"),
        }));

    [Fact]
    public void Any_text_reads_as_a_date_or_as_unreadable()
    {
        numberLikeText.Sample(text =>
        {
            foreach (var (_, read, _) in services)
            {
                var (ok, date) = read(text);
                if (!ok && date != default) return false;
            }
            return true;
        }, iter: Iterations);
    }

    [Fact]
    public void Dates_read_back_as_themselves()
    {
        dates.Sample(date => services.All(s => s.read(s.write(date)) is (true, var back) && back == SerializedDate.Universal(date) && back.Kind == DateTimeKind.Utc),
            iter: Iterations);
    }

    // The check-in and the ad service share the one value: each must read the other's writing as
    // the same moment, or the day and the pacing interval shift by the zone's offset.
    [Theory]
    [InlineData("Etc/UTC")]
    [InlineData("Pacific/Chatham")]
    [InlineData("America/St_Johns")]
    public void The_check_in_and_the_ad_service_read_each_others_dates(string zone)
    {
        using var _ = new LocalZone(zone);
        nearToday.Sample(date => services.All(writer => services.All(reader =>
            reader.read(writer.write(date)) is (true, var back) && back == date.ToUniversalTime() && back.Kind == DateTimeKind.Utc)),
            iter: 500, threads: 1);
    }

    /// <summary>Runs a test in another local time zone (where the system lets TZ choose it).</summary>
    sealed class LocalZone : IDisposable
    {
        readonly string? before = Environment.GetEnvironmentVariable("TZ");

        public LocalZone(string zone)
        {
            if (OperatingSystem.IsWindows()) return;
            Environment.SetEnvironmentVariable("TZ", zone);
            TimeZoneInfo.ClearCachedData();
            Assert.Equal(zone, TimeZoneInfo.Local.Id);
        }

        public void Dispose()
        {
            if (OperatingSystem.IsWindows()) return;
            Environment.SetEnvironmentVariable("TZ", before);
            TimeZoneInfo.ClearCachedData();
        }
    }
}
