/*
 * Gives each saved value of the home one fixed spelling, as constants plus two functions that
 * build the numbered pet keys. It only supplies strings and neither reads nor writes anything
 * itself. A string here identifies a value already saved for a player, so changing it leaves the
 * old value behind under the old name. Renaming a member alone is harmless to saves as long as its
 * string stays. Constants are copied into the assemblies that use them, so those must be rebuilt
 * after a change.
 */
namespace DayJob.Game;

/// <summary>Saved-state keys the home scene reads and writes, spelled as the rest of the game spells them.</summary>
public static class HomeKeys
{
    // Start-up and flow.
    public const string JumpToShop = "JumpToShop";
    public const string GotPromotedShowRating = "GotPromotedShowRating";
    public const string ShowedRatingPrompt = "ShowedRatingPrompt";

    // Money and progress.
    public const string TotalBalance = "TotalBalance";
    public const string OverallHappiness = "OverallHappiness";
    public const string OverallLevel = "OverallLevel";
    public const string ShopBusinessLevel = "ShopBusinessLevel";
    public const string ShopSalary = "ShopSalary";
    public const string ActiveStage = "ActiveStage";

    // Calendar.
    public const string DayCounter = "DayCounter";
    public const string CurrentDay = "CurrentDay";
    public const string CalendarStartDay = "CalendarStartDay";
    /// <summary>
    /// The four day counts follow the order of the career business texts: shop 0, airport 1,
    /// hardware store 2, restaurant 3. The names are written out, not built from that index, so
    /// another business needs its own key.
    /// </summary>
    public const string DaysAtShop = "DaysAtShop";
    public const string DaysAtAirport = "DaysAtAirport";
    public const string DaysAtHardware = "DaysAtHardware";
    public const string DaysAtRestaurant = "DaysAtRestaurant";

    // Next day.
    public const string MyCar = "MyCar";
    public const string SpecialAvailable = "SpecialAvailable";
    public const string SpecialEventHappening = "SpecialEventHappening";
    public const string SpecialEventNumber = "SpecialEventNumber";
    public const string DatingCustomer = "DatingCustomer";
    public const string DatingCustomerNumber = "DatingCustomerNumber";

    // Room.
    public const string Bed = "Bed";
    public const string Couch = "Couch";
    public const string Table = "Table";
    public const string Floor = "Floor";
    public const string Wall = "Wall";
    public const string Kitchen = "Kitchen";
    public const string Deko = "Deko";
    /// <summary>
    /// Each price key is the item's own key plus "UpgradePrice", so Bed pairs with BedUpgradePrice.
    /// Keep both halves in step when adding an item.
    /// </summary>
    public const string BedUpgradePrice = "BedUpgradePrice";
    public const string CouchUpgradePrice = "CouchUpgradePrice";
    public const string TableUpgradePrice = "TableUpgradePrice";
    public const string FloorUpgradePrice = "FloorUpgradePrice";
    public const string WallUpgradePrice = "WallUpgradePrice";
    public const string KitchenUpgradePrice = "KitchenUpgradePrice";
    public const string DekoUpgradePrice = "DekoUpgradePrice";
    public const string WatchedBedRV = "WatchedBedRV";

    // Life.
    public const string EarnHappiness = "EarnHappiness";
    public const string RelationshipGain = "RelationshipGain";
    /// <summary>
    /// Spelled "Hobbie" here and in the level and next-step keys, but "Hobby" in HobbyUnlocked and
    /// ActiveHobby. Making them uniform would lose the saved values.
    /// </summary>
    public const string HobbieGain = "HobbieGain";
    public const string CarGain = "CarGain";
    /// <summary>
    /// LifeStep describes the same two lines: relationship steps start from levels 1 to 4, hobby
    /// steps from 1 and 2. Within a line, a step's nextStep is the following step's threshold, as
    /// in 150 to 600, then 600 to 1500.
    /// </summary>
    public const string RelationshipLevel = "RelationshipLevel";
    public const string RelationshipNextStep = "RelationshipNextStep";
    public const string HobbieLevel = "HobbieLevel";
    public const string HobbieNextStep = "HobbieNextStep";
    public const string SocialEventUnlocked = "SocialEventUnlocked";
    public const string HobbyUnlocked = "HobbyUnlocked";
    public const string ActiveSocialStage = "ActiveSocialStage";
    public const string ActiveHobby = "ActiveHobby";
    public const string WhichSocialEvent = "WhichSocialEvent";

    // Daily check-in.
    public const string DateString = "DateString";
    public const string ShowDailyForFirstTime = "ShowDailyForFirstTime";
    public const string DailyCashCounter = "DailyCashCounter";
    public const string DailyCashRewardCounter = "DailyCashRewardCounter";
    public const string ClaimedD1 = "ClaimedD1";
    public const string ClaimedD2 = "ClaimedD2";
    public const string ClaimedD3 = "ClaimedD3";

    // Trading.
    public const string OverallTradingLevel = "OverallTradingLevel";
    public const string TradingEarningsPerDay = "TradingEarningsPerDay";
    public const string ShowTradingPopup = "ShowTradingPopup";
    public const string REUpgradePrice = "REUpgradePrice";
    public const string CCUpgradePrice = "CCUpgradePrice";
    public const string SUUpgradePrice = "SUUpgradePrice";
    public const string SMUpgradePrice = "SMUpgradePrice";
    public const string REEarnings = "REEarnings";
    public const string CCEarnings = "CCEarnings";
    public const string SUEarnings = "SUEarnings";
    public const string SMEarnings = "SMEarnings";

    // Pets: Pet1Unlocked … Pet10Unlocked, Pet1PooMeter … Pet10PooMeter.
    public static string PetUnlocked(int pet) => $"Pet{pet}Unlocked";
    /// <summary>
    /// The number goes in as given, without a range check: 3 gives "Pet3PooMeter", and 0 gives
    /// "Pet0PooMeter", outside the 1 to 10 range. A caller looping from zero must add one.
    /// </summary>
    public static string PetPooMeter(int pet) => $"Pet{pet}PooMeter";

    // Milestone events already sent (each goes out once per player).
    public const string SentLevelAchieved10 = "SentLevelAchieved10";
    /// <summary>
    /// Kept apart from the level 10 key so that each milestone is remembered on its own. A changed
    /// string would forget that the event had gone out.
    /// </summary>
    public const string SentLevelAchieved20 = "SentLevelAchieved20";
    public const string SentCompletedAllLevels = "SentCompletedAllLevels";
}
