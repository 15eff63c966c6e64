namespace DayJob.Game.LifeEvents;

/// <summary>
/// How a life event's ending screen reads: its title and button caption (string-table keys), whether it
/// dims the scene behind it, and the node its contents sit in.
/// </summary>
public sealed record EndingLook(string titleKey, string buttonKey, bool dimmed = true, string contentsName = "EndingStuff", float contentsY = 0.35f);
