using DayJob.Engine;

namespace DayJob.Game.Hobbies;

/// <summary>What the shelf-sorting builder made for its controller: the burst over a sorted shelf.</summary>
public sealed record ShelfSortingView(Template sortedBurst);
