/*
 * Keeps a table of scene builders by build index and replaces one scene's objects with another's.
 * RequestScene only records the index in pendingScene, which Tick takes up at the end of the
 * frame, while LoadSceneImmediately does the swap inside the call. Both paths reach LoadSceneNow,
 * which removes the old objects, runs the builder as one batch and then raises sceneLoaded.
 */
namespace DayJob.Engine;

public sealed partial class EngineHost
{
    readonly Dictionary<int, Action> sceneBuilders = new();
    internal int? pendingScene;
    internal int activeSceneIndex = -1;

    /// <summary>Raised after a scene has been built and woken, with its build index.</summary>
    public event Action<int>? sceneLoaded;

    /// <summary>Registers the content builder of a build index.</summary>
    public void RegisterScene(int buildIndex, Action builder) => sceneBuilders[buildIndex] = builder;

    public bool HasScene(int buildIndex) => sceneBuilders.ContainsKey(buildIndex);
    public IEnumerable<int> sceneIndices => sceneBuilders.Keys.OrderBy(i => i);
    public int activeScene => activeSceneIndex;

    /// <summary>Loads a scene at once (start-up and tests); game code uses <see cref="SceneManager.LoadScene(int)"/>.</summary>
    public void LoadSceneImmediately(int buildIndex)
    {
        currentHost = this;
        LoadSceneNow(buildIndex);
        FinishDestruction();
        Compact();
    }

    internal void RequestScene(int buildIndex)
    {
        if (!sceneBuilders.ContainsKey(buildIndex))
        {
            Debug.LogError($"Scene {buildIndex} is not in the scene table; staying in scene {activeSceneIndex}.");
            return;
        }
        // A later request in the same frame overwrites this one: after 2 and then 3, only scene 3
        // is built.
        pendingScene = buildIndex;
    }

    void LoadSceneNow(int buildIndex)
    {
        if (!sceneBuilders.TryGetValue(buildIndex, out var builder))
        {
            Debug.LogError($"Scene {buildIndex} is not in the scene table; staying in scene {activeSceneIndex}.");
            return;
        }
        foreach (var go in objects.ToArray())
        {
            // Children are skipped because marking a root marks its whole tree; survivesLoads is
            // likewise set on the root.
            if (go.destroyed || go.transform.parent is not null || go.survivesLoads) continue;
            MarkDestroyed(go);
            pendingDestroy.Add(go);
        }
        // Runs the old scene's OnDisable and OnDestroy before the builder creates anything.
        FinishDestruction();
        Compact();
        activeSceneIndex = buildIndex;
        Build(builder);
        sceneLoaded?.Invoke(buildIndex);
    }
}
