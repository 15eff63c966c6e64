/*
 * Loads the date scenes on a real EngineHost and plays them through simulated taps and fixed
 * frames of 1/60 s. DateSceneTests checks that each scene's controller comes up fully wired, and
 * DatePlayTests plays an evening to its answer and beyond. A test loads its scene first and only
 * then reads the controller or the girl, since both are reached through static instance fields.
 * Timings are counted from that load, so an added or removed wait shifts the later steps of the
 * same test.
 */
using DayJob.Engine;
using DayJob.Game;

namespace DayJob.Game.Tests;

public sealed class DateSceneTests : IDisposable
{
    readonly EngineHost host = new();

    public DateSceneTests() => SceneTable.RegisterAll(host);

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The club and the restaurant both name their field clubCInstance, and the movies and the car
    /// share movieCInstance, so the class name picks the scene. An index other than the first three
    /// falls through to the car.
    /// </summary>
    static DateGameController? Controller(int index) => index switch
    {
        SceneIndex.Club => ClubGameController.clubCInstance,
        SceneIndex.Restaurant => RestaurantGameController.clubCInstance,
        SceneIndex.Movies => MovieGameController.movieCInstance,
        _ => CarGameController.movieCInstance,
    };

    [Theory]
    [InlineData(SceneIndex.Club)]
    [InlineData(SceneIndex.Restaurant)]
    [InlineData(SceneIndex.Movies)]
    [InlineData(SceneIndex.Car)]
    public void Every_date_scene_is_wired_and_starts_cleanly(int index)
    {
        host.LoadSceneImmediately(index);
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
        // Delegates are equal when target and method both match, so this passes only if the button
        // is bound to this very controller and not to another instance.
        Assert.Contains((Action)c.LoadNextStage, next!.GetComponent<CustomButton>()!.myBoundEvent);

        var anim = GameObject.Find("Girl")!.GetComponent<Animator>()!;
        foreach (var trigger in new[] { "Drink", "Dance", "Happy", "Sad", "Talk", "Look", "Excited" })
            Assert.NotNull(anim.ClipForTrigger(trigger));

        // 200 frames are about 3.3 s, by which time the transition screen must have gone and the
        // stage text be showing.
        for (int i = 0; i < 200; i++) host.Tick(1f / 60f);
        Assert.False(c.transitionScreen!.activeSelf);
        Assert.True(c.stageText!.gameObject.activeSelf);
        Assert.Empty(((MemoryLog)host.services.log).Messages(LogLevel.Error));
    }
}

public sealed class DatePlayTests : IDisposable
{
    readonly EngineHost host = new();

    public DatePlayTests()
    {
        SceneTable.RegisterAll(host);
        // Home is one bare object here, enough to show that the date moved on without building the
        // real scene's contents.
        host.RegisterScene(SceneIndex.Home, () => new GameObject("Home"));
    }

    public void Dispose() => host.Dispose();

    void RunFor(float seconds)
    {
        // The small margin absorbs float error in the running sum. For 0.05 s the frames start at
        // 0, 0.0167 and 0.0333; a sum landing a hair under 0.05 would otherwise add a fourth.
        for (float t = 0f; t < seconds - 1e-4f; t += 1f / 60f) host.Tick(1f / 60f);
    }

    /// <summary>Taps an object where the HUD camera shows it, as a finger would.</summary>
    void TapOn(string name)
    {
        var target = GameObject.Find(name) ?? throw new Xunit.Sdk.XunitException($"{name} not found");
        var cam = Camera.FindWithTag("HUD")!;
        var p = cam.WorldToScreenPoint(target.transform.position);
        host.input.Tap(new Vector2(p.x, p.y));
        RunFor(0.05f);
    }

    [Fact]
    public void Saying_yes_at_the_club_ends_happily_and_banks_25()
    {
        host.LoadSceneImmediately(SceneIndex.Club);
        var club = ClubGameController.clubCInstance!;
        RunFor(3.6f);                                   // question up, buttons slid in
        TapOn("YesButton");
        Assert.False(club.canAnswer);
        Assert.True(club.cocktail!.activeSelf);
        Assert.Contains("Drink", ClubGirlController.girly!.anim!.receivedTriggers);
        RunFor(4.6f);
        Assert.Equal(Vector3.one, club.endingScreen!.transform.localScale);
        RunFor(0.6f);
        Assert.True(club.endingConfetti!.activeSelf);
        Assert.NotNull(GameObject.Find("GainedHappinessPopup"));
        TapOn("NextStageButton");
        RunFor(1f);
        // A missing key reads as 0, so 25 can only come from a value that was really saved.
        Assert.Equal(25, SavedState.GetInt(SaveKeys.OverallHappiness, 0));
        Assert.Equal(SceneIndex.Home, host.activeScene);
    }

    [Fact]
    public void Saying_no_at_the_restaurant_hides_the_gain()
    {
        host.LoadSceneImmediately(SceneIndex.Restaurant);
        var r = RestaurantGameController.clubCInstance!;
        RunFor(3.6f);
        TapOn("NoButton");
        Assert.Contains("Sad", RestaurantGirlController.girly!.anim!.receivedTriggers);
        Assert.True(RestaurantGirlController.girly.sadFace!.activeSelf);
        RunFor(2.6f);
        Assert.False(r.endingPopup!.activeSelf);
        Assert.False(r.endingConfetti!.activeSelf);
        TapOn("YesButton");                             // answered already: nothing more
        // The animator keeps the triggers it received, so a reaction to the second tap would still
        // be found in the list here.
        Assert.DoesNotContain("Happy", RestaurantGirlController.girly.anim.receivedTriggers);
    }

    [Fact]
    public void The_first_press_hides_the_thought_bubble_even_before_it_shows()
    {
        host.LoadSceneImmediately(SceneIndex.Movies);
        RunFor(0.2f);
        // The point is a fixed one near a corner and not an object's position: the press itself
        // has to hide the bubble.
        host.input.Tap(new Vector2(10f, 10f));
        RunFor(0.1f);
        Assert.False(MovieGameController.movieCInstance!.thoughts!.activeSelf);
    }
}
