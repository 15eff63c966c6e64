using System.Globalization;

namespace DayJob.Game.Core;

/// <summary>
/// The game's plain number form: integers in decimal; floats with at most 7 significant digits, no
/// grouping and no trailing zeros (300, 1234.5).
/// </summary>
public static class DecimalText
{
    public static string Of(int value) => value.ToString(CultureInfo.InvariantCulture);

    public static string Of(float value)
    {
        if (float.IsNaN(value) || float.IsInfinity(value)) return value.ToString(CultureInfo.InvariantCulture);
        var s = value.ToString("G7", CultureInfo.InvariantCulture);
        if (!s.Contains('E')) return s;
        // Large values keep 7 significant digits without the exponent form.
        double rounded = double.Parse(s, CultureInfo.InvariantCulture);
        return rounded.ToString("0.######", CultureInfo.InvariantCulture);
    }

    /// <summary>Counters animated on screen show whole numbers.</summary>
    public static string Rounded(float value) => Of((int)MathF.Round(value, MidpointRounding.ToEven));
}
