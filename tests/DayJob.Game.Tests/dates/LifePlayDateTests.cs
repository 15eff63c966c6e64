using DayJob.Engine;
using DayJob.Game.Ads;
using DayJob.Game.Core;
using DayJob.Game.Dates;
using DayJob.Game.Localization;
using DayJob.Game.Tests.LifeEvents;

namespace DayJob.Game.Tests.Dates;

/// <summary>The premium answer of each date, asked for first while no video is ready.</summary>
public sealed class LifePlayDateTests : IDisposable
{
    EngineHost? host;

    public void Dispose()
    {
        if (EngineHost.current!.Get<AdController>()?.gameObject is { } ads) EngineObject.Destroy(ads);
        host?.Dispose();
    }

    [Theory]
    [InlineData(SceneIndex.Club)]
    [InlineData(SceneIndex.Restaurant)]
    [InlineData(SceneIndex.Movies)]
    [InlineData(SceneIndex.Car)]
    public void A_failed_video_then_a_watched_one_ends_with_the_premium_gain(int scene)
    {
        // No fill at first: the request fails and the no-video pop-up shows.
        var settings = new AdSettings { mode = AdMode.None, consentApplies = false, loadSeconds = 0.2f, rewardedSeconds = 1f };
        var play = new LifePlayFixture(scene);
        host = play.host;
        GameServices.current.adSettings = settings;
        host.Build(() => AdServiceContent.Build(settings));
        var date = GameObject.FindObjectsOfType<DateController>().Single();
        play.RunFor(3.6f);

        play.TapOn("RVBUTTON");
        Assert.NotNull(GameObject.Find("NoRVPopup"));
        Assert.False(date.premiumGranted);
        // No video came, so the question opens again rather than leaving the date with no way on.
        play.RunFor(0.5f);
        Assert.True(date.canAnswer);
        Assert.Equal(Vector3.zero, date.hud.endingScreen.transform.localScale);

        // Videos come in again: the service's retry loads one, and the second press plays it to its reward.
        settings.mode = AdMode.Ready;
        play.RunFor(1.5f);
        play.TapOn("RVBUTTON");
        Assert.True(((LocalAdMediation)EngineHost.current!.Get<AdController>()!.mediation!).isShowingRewarded);
        play.RunFor(1.2f);
        Assert.True(date.premiumGranted);

        play.RunFor(6f);
        Assert.Equal(Vector3.one, date.hud.endingScreen.transform.localScale);
        Assert.True(date.hud.confetti.activeSelf);
        Assert.Equal("+ 125", date.view.hud.gainText.text);
        Assert.False(date.hud.endingScreen.transform.Find("NoGainNote")!.gameObject.activeSelf);
        play.TapOn("NextStageButton");
        play.RunFor(1f);
        Assert.Equal(125, SavedState.GetInt(SaveKeys.OverallHappiness, 0));
        Assert.Equal(SceneIndex.Home, host.activeScene);
    }

    [Fact]
    public void After_no_the_ending_card_says_there_was_no_gain_instead_of_standing_empty()
    {
        var play = new LifePlayFixture(SceneIndex.Movies);
        host = play.host;
        var ending = EngineHost.current!.Get<DateController>()!.hud;
        play.RunFor(3.6f);
        play.TapOn("NoButton");
        play.RunFor(3f);
        Assert.Equal(Vector3.one, ending.endingScreen.transform.localScale);
        Assert.False(ending.endingContents.activeSelf);
        Assert.True(ending.endingScreen.transform.Find("NoGainNote")!.gameObject.activeSelf);
        Assert.Equal(Strings.Get("date ending title no"), ending.endingScreen.transform.Find("Title")!.GetComponent<Text>()!.text);

        // The note tells what the button banks: a No still adds 25.
        var note = ending.endingScreen.transform.Find("NoGainNote")!.GetComponent<Text>()!.text;
        Assert.Contains("+25", note);
        play.TapOn("NextStageButton");
        play.RunFor(1f);
        Assert.Equal(25, SavedState.GetInt(SaveKeys.OverallHappiness, 0));
    }
}
