using DayJob.Engine;
using DayJob.Game.Localization;
using DayJob.Game.Core;

namespace DayJob.Game.Home.Shared;

/// <summary>The player's money as the home shows it: the value last read or written and its text on the HUD.</summary>
public sealed class Balance(Text text)
{
    /// <summary>From six digits on, the balance is written smaller.</summary>
    public const float Large = 100000f;
    public const float LargeFontSize = 9f;

    public readonly Text text = text;
    public float value;

    /// <summary>Reads the saved balance.</summary>
    public float Load() => value = SavedState.GetFloat(SaveKeys.TotalBalance, 0f);

    public void Save() => SavedState.SetFloat(SaveKeys.TotalBalance, value);

    /// <summary>The balance in the general number form, smaller once it is large.</summary>
    public void Show()
    {
        text.text = Money.Plain(value);
        ShrinkIfLarge();
    }

    public void ShrinkIfLarge()
    {
        if (value >= Large) text.fontSize = LargeFontSize;
    }

    /// <summary>Counts the text from <paramref name="from"/> to the balance over a second, in whole numbers.</summary>
    public void CountFrom(float from, string prefix = "")
    {
        var t = text;
        Tween.Value(t.gameObject, from, value, 1f, v => t.text = prefix + Money.Plain(v));
    }
}
