/*
 * Loads each date scene and checks that its controller, cameras, buttons and popups are connected
 * and that it runs without logging errors. The constructor registers the scenes on the host, the
 * test loads one by index, and Controller then picks up the instance from that scene type's own
 * static slot.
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
    /// The last arm serves the car scene and would also catch an index not listed here, so a new
    /// date scene needs its own arm.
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
        // Delegates are equal when target and method match, so a freshly made one finds the bound
        // handler.
        Assert.Contains((Action)c.LoadNextStage, next!.GetComponent<CustomButton>()!.myBoundEvent);

        // 200 frames are about 3.3 s, by which time the transition screen must have gone and the
        // stage text must show.
        for (int i = 0; i < 200; i++) host.Tick(1f / 60f);
        Assert.False(c.transitionScreen!.activeSelf);
        Assert.True(c.stageText!.gameObject.activeSelf);
        Assert.Empty(((MemoryLog)host.services.log).Messages(LogLevel.Error));
    }
}
