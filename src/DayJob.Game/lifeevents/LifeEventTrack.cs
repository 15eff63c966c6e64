using DayJob.Game.Core;

namespace DayJob.Game.LifeEvents;

/// <summary>
/// A kind of life event whose scenes take turns among the unlocked ones: the dates by relationship level,
/// the hobbies by hobby level. Leaving one also says which kind follows the next work day.
/// </summary>
public sealed record LifeEventTrack(string levelKey, string stageKey, int firstStage, int kindAfter)
{
    /// <summary>The dates: stages 6 to 9 by <c>RelationshipLevel</c>; a hobby comes next.</summary>
    public static readonly LifeEventTrack Dates = new(SaveKeys.RelationshipLevel, SaveKeys.ActiveSocialStage, SceneIndex.Club, kindAfter: 1);

    /// <summary>The hobbies: stages 3 and 4 by the hobby level; a date comes next.</summary>
    public static readonly LifeEventTrack Hobbies = new(SaveKeys.HobbieLevel, SaveKeys.ActiveHobby, SceneIndex.ShelfSorting, kindAfter: 0);

    /// <summary>
    /// The stage after <paramref name="stage"/>: with level L the stages run first, first + 1, ...,
    /// first + L − 2, then start again, so levels 1 and 2 keep to the first.
    /// </summary>
    public int NextStage(int stage, int level) => stage - (firstStage - 2) < level ? stage + 1 : firstStage;
}
