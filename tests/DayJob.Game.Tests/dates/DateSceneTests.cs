/*
 * Runs the date scenes in a LifePlayFixture and checks them through their DateController. One
 * class loads each of the four scenes and looks at its wiring and opening; the other plays dates
 * through an answer, the ending card and the way home. Time moves only when a test runs the
 * fixture or ticks its host, so the durations between presses and checks are part of what is
 * tested.
 */
using DayJob.Engine;
using DayJob.Game.Ads;
using DayJob.Game.Core;
using DayJob.Game.Dates;
using DayJob.Game.Tests.LifeEvents;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Tests.Dates;

public sealed class DateSceneTests
{
    /// <summary>
    /// The named objects are looked up because play depends on them: other date tests press these
    /// buttons by name, so a renamed one would break here first.
    /// </summary>
    [Theory]
    [InlineData(SceneIndex.Club)]
    [InlineData(SceneIndex.Restaurant)]
    [InlineData(SceneIndex.Movies)]
    [InlineData(SceneIndex.Car)]
    public void Every_date_scene_is_wired_and_starts_cleanly(int index)
    {
        using var play = new LifePlayFixture(index);
        var c = EngineHost.current!.Get<DateController>();
        Assert.NotNull(c);
        Assert.Equal(index, c!.settings.buildIndex);
        Assert.Equal("MainCamera", c.mainCamera!.gameObject.tag);
        Assert.Equal("HUD", c.hud.camera.gameObject.tag);
        Assert.NotNull(c.hud.cover);
        Assert.NotNull(c.hud.gainPopup);
        Assert.NotNull(GameObject.Find("YesButton"));
        Assert.NotNull(GameObject.Find("NoButton"));
        Assert.NotNull(GameObject.Find("RVBUTTON"));
        var next = GameObject.Find("NextStageButton");
        Assert.True(next is not null && next.CompareTag("Button"));
        // Delegates compare equal when target and method match, so this new Action finds the
        // handler only if the button is bound to this very controller.
        Assert.Contains((Action)c.LoadNextStage, next!.GetComponent<CustomButton>()!.myBoundEvent);

        var anim = c.view.partner.animator!;
        foreach (var trigger in PartnerTriggers.All)
            Assert.NotNull(anim.ClipForTrigger(trigger));

        // 200 frames at 60 a second, about 3.3 seconds, is enough for the opening to remove the
        // cover and show the title.
        play.RunFor(200f / 60f);
        Assert.False(c.hud.cover!.activeSelf);
        Assert.True(c.hud.title.gameObject.activeSelf);
        play.AssertNoErrors();
    }
}

/// <summary>
/// Each test waits 3.6 seconds before answering, except the one about the first press, which must
/// come while the opening still runs.
/// </summary>
public sealed class DatePlayTests
{
    [Fact]
    public void Saying_yes_at_the_club_ends_happily_banks_25_and_moves_on_to_the_next_date()
    {
        using var play = new LifePlayFixture(SceneIndex.Club);
        SavedState.SetInt(SaveKeys.RelationshipLevel, 3);
        var club = EngineHost.current!.Get<DateController>()!;
        play.RunFor(3.6f);  // question up, buttons slid in
        play.TapOn("YesButton");
        Assert.False(club.canAnswer);
        Assert.True(club.view.prop.activeSelf);
        Assert.Contains(PartnerTriggers.Drink, club.view.partner.animator!.receivedTriggers);
        // The ending is staged: the card has reached full size 4.6 seconds after the yes, and the
        // confetti and gain pop-up are checked 0.6 seconds later.
        play.RunFor(4.6f);
        Assert.Equal(Vector3.one, club.hud.endingScreen.transform.localScale);
        play.RunFor(0.6f);
        Assert.True(club.hud.confetti.activeSelf);
        Assert.NotNull(GameObject.Find("GainedHappinessPopup"));
        play.TapOn("NextStageButton");
        play.RunFor(1f);
        Assert.Equal(25, SavedState.GetInt(SaveKeys.OverallHappiness, 0));
        // The fallbacks 6 and 0 differ from the expected results, so these reads prove that
        // leaving saved something. 6 is the club just played, and a WhichSocialEvent of 1 gives
        // the hobby the next turn.
        Assert.Equal(SceneIndex.Restaurant, SavedState.GetInt(SaveKeys.ActiveSocialStage, 6));
        Assert.Equal(1, SavedState.GetInt(SaveKeys.WhichSocialEvent, 0));
        Assert.Equal(SceneIndex.Home, play.host.activeScene);
    }

    [Fact]
    public void Saying_no_at_the_restaurant_hides_the_gain()
    {
        using var play = new LifePlayFixture(SceneIndex.Restaurant);
        var r = EngineHost.current!.Get<DateController>()!;
        var partner = r.view.partner;
        play.RunFor(3.6f);
        play.TapOn("NoButton");
        Assert.Contains(PartnerTriggers.Sad, partner.animator!.receivedTriggers);
        Assert.True(partner.sadFace!.activeSelf);
        play.RunFor(2.6f);
        // The card's contents, the confetti and the pop-up all stay away after a no. This covers
        // only what is shown, since the test never presses on to bank anything.
        Assert.False(r.hud.endingContents.activeSelf);
        Assert.False(r.hud.confetti.activeSelf);
        Assert.Null(GameObject.Find("GainedHappinessPopup"));
        play.TapOn("YesButton");  // answered already: nothing more
        Assert.DoesNotContain(PartnerTriggers.Happy, partner.animator.receivedTriggers);
    }

    [Fact]
    public void The_first_press_hides_the_thought_bubble_even_before_it_shows()
    {
        // The press lands after 0.2 seconds, near the screen's corner and not aimed at a button.
        // The bubble must end up hidden although the opening has not reached it yet.
        using var play = new LifePlayFixture(SceneIndex.Movies);
        play.RunFor(0.2f);
        play.TapAt(new Vector2(10f, 10f), settle: 0.1f);
        Assert.False(EngineHost.current!.Get<DateController>()!.view.hud.thoughts.activeSelf);
    }

    [Fact]
    public void Leaving_a_date_logs_it_and_loads_home_a_quarter_second_later()
    {
        using var play = new LifePlayFixture(SceneIndex.Movies);
        var sink = new MemoryAnalyticsSink();
        // The sink is replaced before the date is left, so the completion event lands in memory
        // where the test can read it.
        GameServices.current.analyticsSink = sink;
        SavedState.SetInt(SaveKeys.OverallLevel, 7);
        play.RunFor(3.6f);
        play.TapOn("NoButton");
        play.RunFor(2.6f);
        play.TapOn("NextStageButton");
        // The button's press animation runs first; the date is left when it ends.
        for (int frame = 0; frame < 60 && !sink.events.Any(e => e.name == "Completed_SocialEvent"); frame++) play.host.Tick(1f / 60f);
        var e = Assert.Single(sink.events, e => e.name == "Completed_SocialEvent");
        Assert.Equal(AnalyticsSinkKind.Social, e.sink);
        Assert.Equal(new[] { "socialEvent_name", "current_day" }, e.parameters.Select(p => p.name));
        // The day is sent as text and comes from OverallLevel, hence "7" for the level 7 saved
        // above.
        Assert.Equal(new object[] { "At the Movies", "7" }, e.parameters.Select(p => p.value));
        // The loop above stops on the frame that logs the event, so the delay is measured from
        // there: after 0.2 seconds home must not be loaded yet, after 0.3 it must be. Waiting a
        // fixed time for the button animation would blur that window.
        play.RunFor(0.2f);
        Assert.NotEqual(SceneIndex.Home, play.host.activeScene);
        play.RunFor(0.1f);
        Assert.Equal(SceneIndex.Home, play.host.activeScene);
    }
}
