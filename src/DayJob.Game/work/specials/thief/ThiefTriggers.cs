namespace DayJob.Game.Work.Specials.Thief;

/// <summary>The triggers the robber's controller fires, each the name of one of his clips (<see cref="ThiefClips"/>).</summary>
public static class ThiefTriggers
{
    public const string RunToThreat = "RunToThreat", Fall = "Fall", TakeMoney = "TakeMoney";
}
