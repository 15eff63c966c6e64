/*
 * Plays the club date with the ad rig in a given mode, presses the premium button and checks that
 * the question can still be answered with no reward granted. The plain yes that follows must then
 * be accepted and close the question. Presses go through Tap, which aims at an object as the HUD
 * camera shows it.
 */
using DayJob.Engine;
using DayJob.Game.Ads;
using DayJob.Game.Core;
using DayJob.Game.Dates;
using DayJob.TestSupport;

namespace DayJob.Game.Tests.Dates;

/// <summary>A premium answer whose video brings no reward must leave the date answerable, or the scene never ends.</summary>
public sealed class DatePremiumTests
{
    [Theory]
    [InlineData(AdMode.None, false)]       // no video to show
    [InlineData(AdMode.Ready, true)]       // the video closed before its end
    public void The_question_stays_open_when_the_premium_video_brings_no_reward(AdMode mode, bool closeEarly)
    {
        using var rig = new AdsRig(mode);
        var host = rig.host;
        SceneTable.RegisterAll(host);
        rig.StartAndLoad();
        host.LoadSceneImmediately(SceneIndex.Club);
        rig.Run(3.6f, 1f / 60f);
        var club = EngineHost.current!.Get<DateController>()!;

        Tap(host, "RVBUTTON");
        rig.Run(0.2f, 1f / 60f);
        // Only the ready mode has a video on screen to close; with no video the date must recover
        // by itself within the first 0.2 seconds.
        if (closeEarly)
        {
            Assert.True(rig.mediation.isShowingRewarded);
            rig.mediation.CloseAd();
            rig.Run(0.2f, 1f / 60f);
        }
        Assert.False(club.premiumGranted);
        Assert.True(club.canAnswer);

        Tap(host, "YesButton");
        Assert.False(club.canAnswer);
        Assert.Contains(PartnerTriggers.Drink, club.view.partner.animator!.receivedTriggers);
    }

    static void Tap(EngineHost host, string name)
    {
        var target = GameObject.Find(name)!;
        // Input arrives in screen points, so the collider's centre is projected through the HUD
        // camera. The frames ticked afterwards let the press be handled before the caller asserts.
        var p = Camera.FindWithTag("HUD")!.WorldToScreenPoint(target.GetComponent<Collider>()!.bounds.center);
        host.input.Tap(new Vector2(p.x, p.y));
        for (int i = 0; i < 3; i++) host.Tick(1f / 60f);
    }
}
