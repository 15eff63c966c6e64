namespace DayJob.Engine;

public readonly record struct Scene(int buildIndex);

public static class SceneManager
{
    /// <summary>Replaces the scene at the end of this frame; objects marked to survive loads stay.</summary>
    public static void LoadScene(int buildIndex) => EngineHost.Require().RequestScene(buildIndex);

    public static Scene GetActiveScene() => new(EngineHost.Require().activeSceneIndex);

    public static int sceneCountInBuildSettings => EngineHost.Require().sceneIndices.Count();
}
