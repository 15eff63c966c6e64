namespace DayJob.Game.Work.Specials.LineCutter;

/// <summary>The triggers the line-cutter's controller fires, each the name of one of his clips (<see cref="LineCutterClips"/>).</summary>
public static class LineCutterTriggers
{
    public const string Talk = "Talk", Flex = "Flex", Angry = "Angry", WalkAngry = "WalkAngry", Walk = "Walk";
}
