using DayJob.Engine;
using DayJob.Game.Core;

namespace DayJob.Game.Tests.Core;

public class SceneFlowTests
{
    // social, hobby, stage, hobbyIndex, which (-1: not saved) → scene
    [Theory]
    [InlineData(0, 0, 8, 4, 1, SceneIndex.Home)]
    [InlineData(1, 0, 8, 4, 1, 8)]          // only dates: the date scene, whatever the alternation says
    [InlineData(1, 1, 7, 4, 1, 4)]          // both: the hobby when it is the hobby's turn
    [InlineData(1, 1, 7, 4, 0, 7)]          // both: the date when it is the date's turn
    [InlineData(0, 1, 9, 3, 0, 9)]          // only hobbies with the date's turn still saved
    [InlineData(0, 1, 9, 3, 1, 3)]
    [InlineData(1, 0, -1, -1, -1, 6)]       // defaults: the club
    [InlineData(1, 1, -1, -1, 1, 3)]        // defaults: shelf sorting
    public void The_scene_after_a_working_day(int social, int hobby, int stage, int activeHobby, int which, int expected)
    {
        using var host = new EngineHost();
        SavedState.SetInt("SocialEventUnlocked", social);
        SavedState.SetInt("HobbyUnlocked", hobby);
        if (stage >= 0) SavedState.SetInt("ActiveSocialStage", stage);
        if (activeHobby >= 0) SavedState.SetInt("ActiveHobby", activeHobby);
        if (which >= 0) SavedState.SetInt("WhichSocialEvent", which);
        Assert.Equal(expected, SceneFlow.SceneAfterWorkDay());
    }

    [Fact]
    public void An_unknown_choice_loads_nothing()
    {
        using var host = new EngineHost();
        host.RegisterScene(SceneIndex.Work, () => new GameObject("Work"));
        host.LoadSceneImmediately(SceneIndex.Work);
        SavedState.SetInt("SocialEventUnlocked", 1);
        SavedState.SetInt("HobbyUnlocked", 1);
        SavedState.SetInt("WhichSocialEvent", 2);
        Assert.Null(SceneFlow.SceneAfterWorkDay());
        SceneFlow.LoadSceneAfterWorkDay();
        host.Tick(0.02f);
        Assert.Equal(SceneIndex.Work, host.activeScene);
    }

    [Fact]
    public void The_work_day_hands_over_to_the_scene_it_names()
    {
        using var host = new EngineHost();
        host.RegisterScene(SceneIndex.Work, () => new GameObject("Work"));
        host.RegisterScene(SceneIndex.Club, () => new GameObject("Club"));
        host.LoadSceneImmediately(SceneIndex.Work);
        SavedState.SetInt("SocialEventUnlocked", 1);
        SceneFlow.LoadSceneAfterWorkDay();
        host.Tick(0.02f);
        Assert.Equal(SceneIndex.Club, host.activeScene);
    }
}
