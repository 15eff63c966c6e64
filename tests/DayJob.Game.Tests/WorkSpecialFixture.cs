using DayJob.Engine;
using DayJob.Game;

namespace DayJob.Game.Tests;

/// <summary>A work day set up for the specials: tutorial seen, a chosen rotation, frequency and day.</summary>
public sealed class WorkSpecialFixture : IDisposable
{
    public readonly WorkFixture f = new();
    public GameController gc = null!;

    public RecordingWorkdayAds ads => f.ads;

    public GameController Day(int rotation, int frequency = 1, int overallLevel = 0, int stage = Business.Shop, int tutorialSeen = 1)
    {
        RewardTargets.Reset();
        WorkDayHooks.Reset();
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

    /// <summary>A tap on an ordinary or special button object, as the ray cast hands it over.</summary>
    public void Tap(GameObject button) => gc.PressButton(button, button.transform.position);

    /// <summary>A finger on the button: down over its collider's centre as the HUD camera sees it, then up.</summary>
    public void TapThroughHud(GameObject button)
    {
        var box = button.GetComponent<BoxCollider>()!;
        var p = gc.hudCam!.WorldToScreenPoint(button.transform.TransformPoint(box.center));
        f.host.input.PointerDown(new Vector2(p.x, p.y));
        f.host.Tick(WorkFixture.Frame);
        f.host.input.PointerUp(new Vector2(p.x, p.y));
        f.host.Tick(WorkFixture.Frame);
    }

    public (float brand, float cash) running => (gc.brandValueOvershoot, gc.cashValueOvershoot);

    public IReadOnlyList<string> arms => WorkFixture.Triggers(FPAController.fpaInstance!).fired;
    public static IReadOnlyList<string> Fired(CustomerController c) => WorkFixture.Triggers(c).fired;

    public static void AtCentre(GameObject button) => Assert.InRange(button.transform.position.x, -0.01f, 0.01f);

    public void Dispose()
    {
        RewardTargets.Reset();
        WorkDayHooks.Reset();
        f.Dispose();
    }
}
