namespace DayJob.Game.Work;

/// <summary>The gestures of the player's arms, each a trigger of <see cref="PlayerArms"/> and the name of one of <see cref="ArmClips"/>.</summary>
public static class ArmTriggers
{
    // Agreeing.
    public const string ThumbsUp = "OK", ChefsKiss = "ITALIAN OK", Snap = "SNAP";
    // Disagreeing.
    public const string ThumbToTheDoor = "GTFO", WagFinger = "NOPE", SoSo = "MEH";
    public const string Throw = "THROW", Shrug = "IDK", Whoa = "WHOA", HoldOn = "HOLD ON", BackOfTheLine = "BACK OF LINE";
    public const string GiveMoney = "GIVE MONEY", GiveStuff = "GIVE STUFF";
}
