namespace DayJob.Game.Work.Specials.Alien;

/// <summary>The triggers the alien's controller fires, each the name of one of its clips (<see cref="AlienClips"/>).</summary>
public static class AlienTriggers
{
    public const string Stand = "Stand", TakeStuff = "TakeStuff", WatchingYou = "WatchingYou";
}
