using DayJob.Engine;

namespace DayJob.Game.Toolkit;

public static class BoundActions
{
    /// <summary>Runs every bound action in order; one that throws is logged and the rest still run.</summary>
    public static void Run(List<Action> actions)
    {
        foreach (var action in actions.ToArray())
        {
            try { action(); }
            catch (Exception e) { Debug.LogException(e); }
        }
    }
}
