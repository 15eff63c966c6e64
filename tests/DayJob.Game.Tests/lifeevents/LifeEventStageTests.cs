using DayJob.Engine;
using DayJob.Game.Ads;
using DayJob.Game.Core;
using DayJob.Game.Dates;
using DayJob.Game.Hobbies;

namespace DayJob.Game.Tests.LifeEvents;

public sealed class LifeEventStageTests : IDisposable
{
    readonly EngineHost host = new();

    public void Dispose() => host.Dispose();

    T Scene<T>() where T : Behaviour, new()
        => host.Build(() =>
        {
            var go = new GameObject("Controller");
            return go.AddComponent<T>();
        });

    void RunFor(float seconds)
    {
        for (float t = 0; t < seconds; t += 1f / 60f) host.Tick(1f / 60f);
    }

    [Theory]
    [InlineData(1, 6, 6)]
    [InlineData(2, 6, 6)]
    [InlineData(3, 6, 7)]
    [InlineData(3, 7, 6)]
    [InlineData(4, 7, 8)]
    [InlineData(4, 8, 6)]
    [InlineData(5, 8, 9)]
    [InlineData(5, 9, 6)]
    public void Dates_take_turns_among_the_unlocked_stages(int relationship, int stage, int next)
    {
        SavedState.SetInt(SaveKeys.RelationshipLevel, relationship);
        SavedState.SetInt(SaveKeys.ActiveSocialStage, stage);
        Scene<ClubGameController>().LoadNextStage();
        Assert.Equal(next, SavedState.GetInt(SaveKeys.ActiveSocialStage, 6));
        Assert.Equal(1, SavedState.GetInt(SaveKeys.WhichSocialEvent, 0));
    }

    [Theory]
    [InlineData(1, 3, 3)]
    [InlineData(2, 3, 3)]
    [InlineData(3, 3, 4)]
    [InlineData(3, 4, 3)]
    public void Hobbies_take_turns_among_the_unlocked_ones(int hobby, int active, int next)
    {
        SavedState.SetInt(SaveKeys.HobbieLevel, hobby);
        SavedState.SetInt(SaveKeys.ActiveHobby, active);
        Scene<FloorCleaningGameController>().LoadNextStage();
        Assert.Equal(next, SavedState.GetInt(SaveKeys.ActiveHobby, 3));
        Assert.Equal(0, SavedState.GetInt(SaveKeys.WhichSocialEvent, 1));
        Assert.Equal(10, SavedState.GetInt(SaveKeys.OverallHappiness, 0));
    }

    [Fact]
    public void A_premium_answer_banks_125_in_all_and_an_answer_25()
    {
        SavedState.SetInt(SaveKeys.OverallHappiness, 100);
        var club = Scene<ClubGameController>();
        club.LoadNextStage();
        Assert.Equal(125, SavedState.GetInt(SaveKeys.OverallHappiness, 0));
        EngineObject.Destroy(club.gameObject); // one date at a time, as a scene load leaves it

        var restaurant = Scene<RestaurantGameController>();
        restaurant.EnableIceCup();
        Assert.True(restaurant.watchedRV);
        restaurant.LoadNextStage();
        Assert.Equal(250, SavedState.GetInt(SaveKeys.OverallHappiness, 0));
    }

    [Fact]
    public void Leaving_a_date_loads_home_a_quarter_second_later_and_logs_the_event()
    {
        var sink = new MemoryAnalyticsSink();
        GameServices.current.analyticsSink = sink;
        host.RegisterScene(SceneIndex.Home, () => new GameObject("Home"));
        SavedState.SetInt(SaveKeys.OverallLevel, 7);
        var movies = Scene<MovieGameController>();
        host.Tick(1f / 60f);
        movies.LoadNextStage();
        var e = Assert.Single(sink.events);
        Assert.Equal(("Completed_SocialEvent", AnalyticsSinkKind.Social), (e.name, e.sink));
        Assert.Equal(new object[] { "At the Movies", "7" }, e.parameters.Select(p => p.value));
        Assert.Equal(new[] { "socialEvent_name", "current_day" }, e.parameters.Select(p => p.name));
        RunFor(0.2f);
        Assert.NotEqual(SceneIndex.Home, host.activeScene);
        RunFor(0.1f);
        Assert.Equal(SceneIndex.Home, host.activeScene);
    }

    [Fact]
    public void A_no_ending_hides_the_gain_and_shows_no_confetti()
    {
        var (club, popup, confetti) = host.Build(() =>
        {
            var c = new GameObject("Club").AddComponent<ClubGameController>();
            c.endingScreen = new GameObject("Ending");
            c.endingPopup = new GameObject("EndingPopup");
            c.endingConfetti = new GameObject("Confetti");
            c.endingConfetti.SetActive(false);
            return (c, c.endingPopup, c.endingConfetti);
        });
        club.ShowLevelEndingScreen2();
        RunFor(2f);
        Assert.False(popup.activeSelf);
        Assert.False(confetti.activeSelf);
    }

    [Fact]
    public void Girls_react_with_their_trigger_and_face()
    {
        var girl = host.Build(() =>
        {
            var go = new GameObject("Girl");
            go.AddComponent<Animator>();
            var g = go.AddComponent<CarGirlController>();
            g.happyFace = new GameObject("Happy");
            g.sadFace = new GameObject("Sad");
            return g;
        });
        Assert.Same(girl, EngineHost.current!.Get<CarGirlController>());
        girl.Talk();
        Assert.Equal("Talk", girl.anim!.receivedTriggers.Last());
        Assert.True(girl.sadFace!.activeSelf);
        Assert.False(girl.happyFace!.activeSelf);
        girl.Look();
        Assert.True(girl.happyFace.activeSelf);
        Assert.False(girl.sadFace.activeSelf);
    }
}
