using System.Globalization;

namespace DayJob.Game;

/// <summary>
/// The 64-bit text form of a date-time kept in <c>DateString</c>: the platform's serialized date
/// (<see cref="DateTime.ToBinary"/>) as decimal text. The home's daily check-in and the ad service's
/// interstitial pacing both read and write the key, so both go through here.
/// </summary>
public static class SerializedDate
{
    public static long ToBinary(DateTime date) => date.ToBinary();

    /// <summary>The date of a serialized value; throws <see cref="ArgumentException"/> for a value that is none.</summary>
    public static DateTime FromBinary(long value) => DateTime.FromBinary(value);

    public static string Write(DateTime date) => ToBinary(date).ToString(CultureInfo.InvariantCulture);

    /// <summary>Reads the text form; false for text that is not a valid date (a damaged save).</summary>
    public static bool TryRead(string? text, out DateTime date)
    {
        date = default;
        if (!long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value)) return false;
        try
        {
            date = DateTime.FromBinary(value);
            return true;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }
}
