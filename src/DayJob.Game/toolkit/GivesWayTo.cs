using DayJob.Engine;

namespace DayJob.Game.Toolkit;

/// <summary>A text that steps aside once another object shows: a hint the done button would otherwise cover in part.</summary>
public sealed class GivesWayTo : Behaviour
{
    public GameObject? other;
    public Text? text;

    protected override void Update()
    {
        if (text is null || other is null) return;
        text.enabled = !(other.activeInHierarchy && other.transform.localScale.x > 0f);
    }
}
