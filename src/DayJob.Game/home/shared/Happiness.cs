using DayJob.Engine;
using DayJob.Game.Core;

namespace DayJob.Game.Home.Shared;

/// <summary>
/// The overall happiness as the home shows it: its counter on the HUD and the "+N" sign that rises
/// for a gain, after which the life thresholds are looked at.
/// </summary>
public sealed class Happiness(Text text, Template gainPopup)
{
    /// <summary>Where the gain sign appears, in the HUD's region.</summary>
    public static readonly Vector3 GainPopupAt = new(0f, 53.25f, 0f);

    public readonly Text text = text;
    public int value;
    /// <summary>What follows every gain: the life thresholds.</summary>
    public Action? gained;
    /// <summary>The sign of the latest gain.</summary>
    public GameObject? lastGainPopup;

    public void Load()
    {
        value = SavedState.GetInt(SaveKeys.OverallHappiness, 0);
        Show();
    }

    /// <summary>Adds happiness, shows the gain, then lets the thresholds follow.</summary>
    public void Add(int amount)
    {
        value = SavedState.GetInt(SaveKeys.OverallHappiness, 0) + amount;
        SavedState.SetInt(SaveKeys.OverallHappiness, value);
        Show();
        var popup = EngineObject.Instantiate(gainPopup, GainPopupAt, Quaternion.identity);
        if (popup.GetComponentInChildren<Text>(true) is { } t) t.text = "+" + HomeText.Number(amount);
        popup.transform.localScale = Vector3.zero;
        Tween.Scale(popup, 0.45f, 0.35f).SetEase(Ease.OutSine);
        lastGainPopup = popup;
        gained?.Invoke();
    }

    /// <summary>Adds happiness without a sign and without the thresholds (they apply at the next gain or home start).</summary>
    public void AddQuietly(int amount)
    {
        value = SavedState.GetInt(SaveKeys.OverallHappiness, 0) + amount;
        Show();
        SavedState.SetInt(SaveKeys.OverallHappiness, value);
    }

    void Show() => text.text = HomeText.Number(value);
}
