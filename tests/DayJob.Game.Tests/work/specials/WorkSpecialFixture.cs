using DayJob.Engine;
using DayJob.Game.Core;
using DayJob.Game.Work;

namespace DayJob.Game.Tests.Work.Specials;

/// <summary>A work day set up for the specials: tutorial seen, a chosen rotation, frequency and day.</summary>
public sealed class WorkSpecialFixture : IDisposable
{
    public readonly WorkFixture f = new();
    public GameController gc = null!;

    public RecordingWorkdayAds ads => f.ads;

    public GameController Day(int rotation, int frequency = 1, int overallLevel = 0, int stage = Business.Shop, int tutorialSeen = 1)
    {
        WorkFixture.Save((SaveKeys.Tutorial, tutorialSeen), (SaveKeys.SpecialEventCounter, rotation), (SaveKeys.OverallLevel, overallLevel),
            (SaveKeys.ActiveStage, stage));
        ads.premiumFrequency = frequency;
        gc = f.Load();
        f.RunToFirstCustomer();
        return gc;
    }

    public void Run(float seconds) => f.Run(seconds);

    /// <summary>Ordinary answers, each played to the next customer's set-up.</summary>
    public void Answer(int count, bool yes = true)
    {
        for (int i = 0; i < count; i++) f.AnswerAndAdvance(gc, yes);
    }

    /// <summary>A finger on an ordinary or special button, as soon as one can reach it.</summary>
    public void Tap(GameObject button) => f.TapWhenShown(button);

    public (float brand, float cash) running => (gc.values.brandRunning, gc.values.cashRunning);

    public IReadOnlyList<string> arms => WorkFixture.Triggers(EngineHost.current!.Get<FPAController>()!).fired;
    public static IReadOnlyList<string> Fired(CustomerController c) => WorkFixture.Triggers(c).fired;

    public static void AtCentre(GameObject button) => Assert.InRange(button.transform.position.x, -0.01f, 0.01f);

    public void Dispose()
    {
        f.Dispose();
    }
}
