using DayJob.Engine;
using DayJob.Game.Core;
using DayJob.Game.Dates;
using DayJob.Game.Tests.LifeEvents;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Tests.Dates;

public sealed class DateSceneTests
{
    static DateGameController? Controller(int index) => index switch
    {
        SceneIndex.Club => EngineHost.current!.Get<ClubGameController>(),
        SceneIndex.Restaurant => EngineHost.current!.Get<RestaurantGameController>(),
        SceneIndex.Movies => EngineHost.current!.Get<MovieGameController>(),
        _ => EngineHost.current!.Get<CarGameController>(),
    };

    [Theory]
    [InlineData(SceneIndex.Club)]
    [InlineData(SceneIndex.Restaurant)]
    [InlineData(SceneIndex.Movies)]
    [InlineData(SceneIndex.Car)]
    public void Every_date_scene_is_wired_and_starts_cleanly(int index)
    {
        using var play = new LifePlayFixture(index);
        var c = Controller(index);
        Assert.NotNull(c);
        Assert.NotNull(c!.myCam);
        Assert.NotNull(c.hudCam);
        Assert.All(new object?[] { c.thoughts, c.yesButton, c.noButton, c.rvButton, c.endingScreen, c.endingPopup, c.endingConfetti,
            c.stageText, c.thoughtsText, c.yesButtonText, c.noButtonText, c.gainedText, c.transitionScreen,
            c.gainedHappinessPopup, c.happinessSprinkle, c.sadnessSprinkle }, Assert.NotNull);
        Assert.NotNull(GameObject.Find("YesButton"));
        Assert.NotNull(GameObject.Find("NoButton"));
        Assert.NotNull(GameObject.Find("RVBUTTON"));
        var next = GameObject.Find("NextStageButton");
        Assert.True(next is not null && next.CompareTag("Button"));
        Assert.Contains((Action)c.LoadNextStage, next!.GetComponent<CustomButton>()!.myBoundEvent);

        var anim = GameObject.Find("Girl")!.GetComponent<Animator>()!;
        foreach (var trigger in new[] { "Drink", "Dance", "Happy", "Sad", "Talk", "Look", "Excited" })
            Assert.NotNull(anim.ClipForTrigger(trigger));

        play.RunFor(200f / 60f);
        Assert.False(c.transitionScreen!.activeSelf);
        Assert.True(c.stageText!.gameObject.activeSelf);
        play.AssertNoErrors();
    }
}

public sealed class DatePlayTests
{
    [Fact]
    public void Saying_yes_at_the_club_ends_happily_and_banks_25()
    {
        using var play = new LifePlayFixture(SceneIndex.Club);
        var club = EngineHost.current!.Get<ClubGameController>()!;
        play.RunFor(3.6f);  // question up, buttons slid in
        play.TapOn("YesButton");
        Assert.False(club.canAnswer);
        Assert.True(club.cocktail!.activeSelf);
        Assert.Contains("Drink", EngineHost.current!.Get<ClubGirlController>()!.anim!.receivedTriggers);
        play.RunFor(4.6f);
        Assert.Equal(Vector3.one, club.endingScreen!.transform.localScale);
        play.RunFor(0.6f);
        Assert.True(club.endingConfetti!.activeSelf);
        Assert.NotNull(GameObject.Find("GainedHappinessPopup"));
        play.TapOn("NextStageButton");
        play.RunFor(1f);
        Assert.Equal(25, SavedState.GetInt(SaveKeys.OverallHappiness, 0));
        Assert.Equal(SceneIndex.Home, play.host.activeScene);
    }

    [Fact]
    public void Saying_no_at_the_restaurant_hides_the_gain()
    {
        using var play = new LifePlayFixture(SceneIndex.Restaurant);
        var r = EngineHost.current!.Get<RestaurantGameController>()!;
        play.RunFor(3.6f);
        play.TapOn("NoButton");
        Assert.Contains("Sad", EngineHost.current!.Get<RestaurantGirlController>()!.anim!.receivedTriggers);
        Assert.True(EngineHost.current!.Get<RestaurantGirlController>()!.sadFace!.activeSelf);
        play.RunFor(2.6f);
        Assert.False(r.endingPopup!.activeSelf);
        Assert.False(r.endingConfetti!.activeSelf);
        play.TapOn("YesButton");  // answered already: nothing more
        Assert.DoesNotContain("Happy", EngineHost.current!.Get<RestaurantGirlController>()!.anim!.receivedTriggers);
    }

    [Fact]
    public void The_first_press_hides_the_thought_bubble_even_before_it_shows()
    {
        using var play = new LifePlayFixture(SceneIndex.Movies);
        play.RunFor(0.2f);
        play.TapAt(new Vector2(10f, 10f), settle: 0.1f);
        Assert.False(EngineHost.current!.Get<MovieGameController>()!.thoughts!.activeSelf);
    }
}
