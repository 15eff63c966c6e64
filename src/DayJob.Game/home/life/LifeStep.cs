using DayJob.Game.Core;

namespace DayJob.Game.Home.Life;

/// <summary>One happiness threshold of the relationship or hobby line and what taking it writes.</summary>
public sealed record LifeStep(
    bool relationship, int fromLevel, int threshold, int nextStep, int gain,
    string categoryKey, string nameKey, int sceneIndex)
{
    /// <summary>In the order they are tested: relationship steps first, then hobby steps.</summary>
    public static readonly IReadOnlyList<LifeStep> all =
    [
        new(true, 1, 150, 600, 5, "popup life event info 0", "popup life event social description 0", SceneIndex.Club),
        new(true, 2, 600, 1500, 10, "popup life event info 0", "popup life event social description 1", SceneIndex.Restaurant),
        new(true, 3, 1500, 3000, 12, "popup life event info 0", "popup life event social description 2", SceneIndex.Movies),
        new(true, 4, 3000, 50000, 15, "popup life event info 0", "popup life event social description 3", SceneIndex.Car),
        new(false, 1, 300, 1000, 5, "popup life event info 1", "popup life event ot description 0", SceneIndex.ShelfSorting),
        new(false, 2, 1000, 40000, 10, "popup life event info 1", "popup life event ot description 1", SceneIndex.FloorCleaning),
    ];
}
