namespace DayJob.Game.Figures;

/// <summary>The animation triggers the mini-games' travellers' clips answer to.</summary>
public static class TravellerTriggers
{
    public const string WalkingHappy = "WalkingHappy";
    public const string WalkingAngry = "WalkingAngry";
    /// <summary>Waiting, shifting weight and looking about.</summary>
    public const string Waiting1 = "Waiting1";
    /// <summary>Waiting impatiently: a look at the watch, a bounce on the toes.</summary>
    public const string Waiting2 = "Waiting2";
}
