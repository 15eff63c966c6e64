using System.Globalization;

namespace DayJob.Game.Localization;

/// <summary>
/// The one way the game writes an amount of money: whole dollars, grouped as the player's language
/// groups digits. Free-standing, an amount carries its "$"; beside the coin picture (the balance, a
/// salary) the coin says it and the number stands alone.
/// </summary>
public static class Money
{
    /// <summary>"$" and the amount: "$2,100", "$2 100" in Russian.</summary>
    public static string Of(float amount) => (amount < 0f ? "-$" : "$") + Plain(MathF.Abs(amount));

    /// <summary>The amount alone, for a number beside the coin picture.</summary>
    public static string Plain(float amount)
        => Math.Round((double)amount, MidpointRounding.AwayFromZero).ToString("N0", NumberForms.For(Strings.language));
}
