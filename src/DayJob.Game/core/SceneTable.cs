using DayJob.Game.Audio;
using DayJob.Game.Dates;
using DayJob.Game.Gallery;
using DayJob.Game.Hobbies;
using DayJob.Game.Home;
using DayJob.Game.MiniGames;
using DayJob.Game.Showcase;
using DayJob.Game.Startup;
using DayJob.Game.Work;

namespace DayJob.Game.Core;

/// <summary>Maps build indices to the content builders that make each scene.</summary>
public static class SceneTable
{
    /// <summary>Every scene the game has; each builder creates its scene's objects and wires its controller.</summary>
    public static IReadOnlyDictionary<int, Action> Builders { get; } = Table();

    static Dictionary<int, Action> Table()
    {
        var table = new Dictionary<int, Action>
        {
            // Scenes register here as they are built.
            [SceneIndex.Startup] = StartupSceneContent.Build,
            [SceneIndex.Home] = HomeSceneBuilder.Build,
            [SceneIndex.Work] = WorkScene.Build,
            [SceneIndex.ShelfSorting] = ShelfSortingSet.Build,
            [SceneIndex.FloorCleaning] = FloorCleaningSet.Build,
            [SceneIndex.PaperPlane] = PaperPlaneSet.Build,
            [SceneIndex.DrawWay] = DrawWaySet.Build,
            [SceneIndex.LuggageClaim] = LuggageClaimSet.Build,
            [SceneIndex.Showcase] = ShowcaseScene.Build,
            [SceneIndex.Gallery] = GalleryScene.Build,
        };
        // Every date is a row of the one date scene.
        foreach (var date in DateSettings.All) table[date.buildIndex] = () => DateScene.Build(date);
        return table;
    }

    public static void RegisterAll(DayJob.Engine.EngineHost host)
    {
        foreach (var (index, build) in Builders)
        {
            int scene = index;
            // Each scene brings its music; the change cross-fades from the last scene's.
            host.RegisterScene(index, () => { Sounds.MusicForScene(scene); build(); });
        }
    }

    /// <summary>The scene a fresh launch opens: the start-up scene when it exists.</summary>
    public static int FirstScene => Builders.ContainsKey(SceneIndex.Startup) ? SceneIndex.Startup : SceneIndex.Gallery;
}
