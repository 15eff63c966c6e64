using DayJob.Engine;

namespace DayJob.Game.Toolkit;

/// <summary>
/// Shows and hides parts that live elsewhere in the tree along with its own object: a figure's
/// costume whose pieces ride on different joints but come and go as one.
/// </summary>
public sealed class ShowsParts : Behaviour
{
    public GameObject[] parts = [];

    protected override void OnEnable()
    {
        foreach (var p in parts) p.SetActive(true);
    }

    protected override void OnDisable()
    {
        foreach (var p in parts)
            if (!p.isDestroyed) p.SetActive(false);
    }
}
