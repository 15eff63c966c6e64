using System.Globalization;

namespace DayJob.Game.Home.Shared;

/// <summary>Number forms the home shows.</summary>
public static class HomeText
{
    /// <summary>The general form of a float: up to 7 significant digits, no grouping, no trailing zeros.</summary>
    public static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);

    public static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    public static string Whole(float value) => MathF.Round(value).ToString(CultureInfo.InvariantCulture);
}
