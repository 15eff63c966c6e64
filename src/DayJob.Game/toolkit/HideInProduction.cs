using DayJob.Engine;

namespace DayJob.Game.Toolkit;

/// <summary>Development-only objects (debug buttons, counters) disappear from release builds.</summary>
public sealed class HideInProduction : Behaviour
{
    protected override void Awake()
    {
        if (!Debug.isDebugBuild) gameObject.SetActive(false);
    }
}
