namespace DayJob.Game.Figures;

/// <summary>
/// The triggers a customer figure is told, each the name of one of its clips (<see cref="FigureClips"/>):
/// the contract between the customer's behaviour and its animation content.
/// </summary>
public static class CustomerTriggers
{
    public const string WalkingHappy = "WalkingHappy", WalkingAngry = "WalkingAngry", WalkingVeryAngry = "WalkingVeryAngry", WalkingHurt = "WalkHurt";
    public const string WaitingLookingAround = "Waiting1", WaitingCheckingWatch = "Waiting2", WaitingHurt = "WaitHurt";
    public const string Talking = "Talking", TalkingAngrily = "KarenTalking", TalkingHurt = "TalkHurt";
    public const string ThumbsUp = "PositiveResponse1", Pleased = "PositiveResponse2", Annoyed = "AngryResponse";
    public const string Fuming = "KarenResponseAngry", BossDisapproving = "ManagerAngry", Laughing = "Lol";
    public const string Scared = "Scared", Shaking = "Shaking", BeggingHandsJoined = "Begging1", BeggingHandsOut = "Begging2";
    public const string Bumped = "Bumped", StandUp = "StandUp", BlowingAKiss = "Dating";
}
