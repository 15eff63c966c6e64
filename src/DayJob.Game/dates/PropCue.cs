using DayJob.Engine;

namespace DayJob.Game.Dates;

/// <summary>How a date's prop appears: shown, scaled up to a size over 0.5 s, or both.</summary>
public sealed record PropCue(bool show, float? scaleTo = null)
{
    public void Play(GameObject prop)
    {
        if (show) prop.SetActive(true);
        if (scaleTo is { } size) Tween.Scale(prop, size, 0.5f).SetEase(Ease.OutBack);
    }
}
