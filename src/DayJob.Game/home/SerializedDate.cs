using System.Globalization;

namespace DayJob.Game.Home;

/// <summary>
/// The 64-bit text form of a date-time kept in <c>DateString</c>: 100-nanosecond ticks since
/// 1 January of year 1 in the low 62 bits, the date's kind in the two top bits, as decimal text.
/// The home's daily check-in and the ad service's interstitial pacing both read and write it.
/// </summary>
public static class SerializedDate
{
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

    public static string Write(DateTime date) => ToBinary(date).ToString(CultureInfo.InvariantCulture);

    /// <summary>Reads the text form; false for text that is not a valid date (a damaged save).</summary>
    public static bool TryRead(string? text, out DateTime date)
    {
        date = default;
        if (!long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value)) return false;
        if ((value & TicksMask) > DateTime.MaxValue.Ticks) return false;
        date = FromBinary(value);
        return true;
    }
}
