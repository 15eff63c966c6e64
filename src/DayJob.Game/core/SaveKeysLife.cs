/*
 * Names the stored values for level, happiness, social events, relationship, hobby and mini-game
 * as compile-time constants; changing a text would cut the link to values already saved under it.
 */
namespace DayJob.Game;

// Branch-local until the key table lands.
public static class SaveKeys
{
    public const string OverallLevel = "OverallLevel";
    public const string OverallHappiness = "OverallHappiness";
    public const string WhichSocialEvent = "WhichSocialEvent";
    public const string RelationshipLevel = "RelationshipLevel";
    public const string ActiveSocialStage = "ActiveSocialStage";
    public const string HobbieLevel = "HobbieLevel";
    public const string ActiveHobby = "ActiveHobby";
    public const string MiniGameCounter = "MiniGameCounter";
    public const string MiniGame = "MiniGame";
}
