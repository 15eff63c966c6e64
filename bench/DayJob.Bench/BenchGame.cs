using DayJob.Engine;
using DayJob.Game.Core;

namespace DayJob.Bench;

/// <summary>The game as the benchmarks start it: every scene registered, the tutorial already seen.</summary>
static class BenchGame
{
    public static EngineHost New()
    {
        var host = new EngineHost();
        SavedState.SetInt(SaveKeys.Tutorial, 1);
        SceneTable.RegisterAll(host);
        return host;
    }

    /// <summary>A work day whose first group has walked in and whose first customer asks.</summary>
    public static EngineHost AtTheCounter()
    {
        var host = New();
        host.LoadSceneImmediately(SceneIndex.Work);
        for (int i = 0; i < 60 * 8; i++) host.Tick(1f / 60f);
        return host;
    }
}
