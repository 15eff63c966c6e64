using System.Globalization;
using DayJob.Engine;
using DayJob.Game.Core;

namespace DayJob.Game.Home.Shared;

/// <summary>
/// The 64-bit text form of a date-time kept in <c>DateString</c>: 100-nanosecond ticks since
/// 1 January of year 1 in the low 62 bits, the date's kind in the two top bits, as decimal text.
/// The home's daily check-in and the ad service's interstitial pacing both read and write it.
/// <para>
/// The moment is kept in universal time (kind Utc), so a day is a day wherever the player travels and
/// across a change to or from summer time; a local moment kept by an earlier version is read in the
/// zone the player is in now. A clock put back a little does not pull the moment back with it (see
/// <see cref="Store"/>): otherwise putting the clock back a day and forward again gave a check-in
/// every time.
/// </para>
/// </summary>
public static class SerializedDate
{
    /// <summary>How far ahead of now a kept moment may be and still stand: further, the clock was wrong when it was kept.</summary>
    public static readonly TimeSpan MostAhead = TimeSpan.FromDays(1);

    /// <summary>The kept moment in universal time, or null when there is none or it is not a date.</summary>
    public static DateTime? Saved()
        => SavedState.HasKey(SaveKeys.DateString) && TryRead(SavedState.GetString(SaveKeys.DateString), out var moment) ? moment : null;

    /// <summary>
    /// Keeps <paramref name="now"/> as the last moment, unless the one kept is ahead of it by at most a
    /// day (the clock was put back): that one stays, so the day is counted from it. One further ahead
    /// is replaced, as a clock once set wrong forward must not hold the game back for good.
    /// </summary>
    public static void Store(DateTime now)
    {
        now = Universal(now);
        if (Saved() is { } kept && kept > now && kept - now <= MostAhead) return;
        SavedState.SetString(SaveKeys.DateString, Write(now));
    }

    /// <summary>The moment in universal time; a local or unspecified one is taken in the current zone.</summary>
    public static DateTime Universal(DateTime moment) => moment.Kind == DateTimeKind.Utc ? moment : moment.ToUniversalTime();

    const long TicksMask = 0x3FFF_FFFF_FFFF_FFFFL;
    const int KindShift = 62;

    public static long ToBinary(DateTime date) => date.Ticks | ((long)date.Kind << KindShift);

    public static DateTime FromBinary(long value)
    {
        long ticks = value & TicksMask;
        if (ticks > DateTime.MaxValue.Ticks) throw new ArgumentOutOfRangeException(nameof(value));
        var kind = (int)((ulong)value >> KindShift) switch
        {
            1 => DateTimeKind.Utc,
            0 => DateTimeKind.Unspecified,
            _ => DateTimeKind.Local, // 3 marks an ambiguous local hour: still local time
        };
        return new DateTime(ticks, kind);
    }

    /// <summary>The text form of the moment in universal time.</summary>
    public static string Write(DateTime date) => ToBinary(Universal(date)).ToString(CultureInfo.InvariantCulture);

    /// <summary>Reads the text form as a moment in universal time; false for text that is not a valid date (a damaged save).</summary>
    public static bool TryRead(string? text, out DateTime date)
    {
        date = default;
        if (!long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value)) return false;
        if ((value & TicksMask) > DateTime.MaxValue.Ticks) return false;
        date = Universal(FromBinary(value));
        return true;
    }
}
