using DayJob.Engine;
using DayJob.Game.Core;
using DayJob.Game.Work;
using DayJob.Game.Work.Specials;
using DayJob.Game.Work.Specials.Alien;
using DayJob.Game.Work.Specials.LineCutter;
using DayJob.Game.Work.Specials.Thief;

namespace DayJob.Game.Tests.Work.Specials;

/// <summary>A work day set up for the specials: tutorial seen, a chosen rotation, frequency and day.</summary>
public sealed class WorkSpecialFixture : IDisposable
{
    public readonly WorkFixture f = new();
    public WorkDayController gc = null!;

    public RecordingWorkdayAds ads => f.ads;

    public WorkDayController Day(int rotation, int frequency = 1, int overallLevel = 0, int stage = Business.Shop, int tutorialSeen = 1)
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

    public (float brand, float cash) running => (gc.score.values.brandRunning, gc.score.values.cashRunning);

    public IReadOnlyList<string> arms => WorkFixture.Triggers(EngineHost.current!.Get<WorkDayController>()!.arms).fired;
    public static IReadOnlyList<string> Fired(CustomerController c) => WorkFixture.Triggers(c).fired;

    /// <summary>A special's turn in today's cast, and the figures and props it brought.</summary>
    public T Turn<T>() where T : SpecialTurn => gc.specials.cast.OfType<T>().Single();
    public GameObject thief => Turn<ThiefTurn>().figure;
    public GameObject alien => Turn<AlienTurn>().figure;
    public GameObject lineCutter => Turn<LineCutterTurn>().figure;
    public GameObject Prop(string name) => gc.arms.props.Single(p => p.name == name);

    public static void AtCentre(GameObject button) => Assert.InRange(button.transform.position.x, -0.01f, 0.01f);

    public void Dispose()
    {
        f.Dispose();
    }
}
