using System.Globalization;

namespace DayJob.Game.Work;

/// <summary>Numbers as the HUD writes them: at most seven significant digits, no grouping, no trailing zeros.</summary>
public static class WorkFormat
{
    public static string Number(float value) => value.ToString("G7", CultureInfo.InvariantCulture);

    public static string Whole(float value) => MathF.Round(value).ToString("0", CultureInfo.InvariantCulture);

    public static string Int(int value) => value.ToString(CultureInfo.InvariantCulture);
}
