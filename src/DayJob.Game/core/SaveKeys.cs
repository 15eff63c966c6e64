/*
 * Gives the game one spelling for each saved name, as constants plus lookups for the numbered pet
 * and check-in keys. SceneFlow passes the constants to SavedState to choose the scene after a work
 * day, and SavedRanges builds its table of permitted values from them. The lookups check the
 * number and then index a private array made of the same constants, so both routes reach the same
 * stored entry. No saved value lives here. A new key gets only the general finite-float check
 * until SavedRanges is given a range for it.
 */
namespace DayJob.Game.Core;

/// <summary>
/// Every key of the saved-state store, spelled exactly as it is stored. Some names break the pattern of
/// their neighbours on purpose (<see cref="DaysAtHardware"/>, <see cref="HardwareQA"/>,
/// <see cref="HobbieLevel"/> beside <see cref="HobbyUnlocked"/>, <see cref="Deko"/>): saves made by every
/// earlier version use them, so they never change. Defaults are passed at each read; the ones that a
/// family shares are kept with the family below.
/// </summary>
public static class SaveKeys
{
    // Progress, calendar and day.
    public const string TotalBalance = "TotalBalance";
    public const string OverallLevel = "OverallLevel";
    public const string Tutorial = "Tutorial";
    /// <summary>
    /// An index into Business.all: SavedRanges takes its upper limit from that table's length, so
    /// the order of the businesses is part of the save format.
    /// </summary>
    public const string ActiveStage = "ActiveStage";
    /// <summary>
    /// SavedRanges accepts 0 to 8 here and 0 to 2 for CurrentDay, but DayCounter starts at 1: a
    /// stored 0 is valid for the first two and reads as the default for the third.
    /// </summary>
    public const string Triplet = "Triplet";
    public const string CurrentDay = "CurrentDay";
    public const string DayCounter = "DayCounter";
    /// <summary>
    /// Has the same range as ActiveStage, the indices of Business.all, although the name speaks of
    /// a day.
    /// </summary>
    public const string CalendarStartDay = "CalendarStartDay";
    public const string JumpToShop = "JumpToShop";
    public const string EarnHappiness = "EarnHappiness";
    public const string ShowTradingPopup = "ShowTradingPopup";
    public const string OverallHappiness = "OverallHappiness";

    // Business records: Shop (0), Airport (1), HardwareStore (2), Restaurant (3).
    public const string DaysAtShop = "DaysAtShop";
    /// <summary>
    /// SavedRanges does not name the business keys. It walks Business.all and takes each entry's
    /// daysKey (1 to 3), levelKey (from 1) and cursorKey (0 to questionLines - 1) as ints, and its
    /// value, milestone and salary keys as floats of 0 or more. A key added only here gets no such
    /// range.
    /// </summary>
    public const string DaysAtAirport = "DaysAtAirport";
    public const string DaysAtHardware = "DaysAtHardware";
    public const string DaysAtRestaurant = "DaysAtRestaurant";
    public const string ShopBusinessLevel = "ShopBusinessLevel";
    public const string AirportBusinessLevel = "AirportBusinessLevel";
    public const string HardwareBusinessLevel = "HardwareBusinessLevel";
    public const string RestaurantBusinessLevel = "RestaurantBusinessLevel";
    public const string ShopBusinessMilestone = "ShopBusinessMilestone";
    public const string AirportBusinessMilestone = "AirportBusinessMilestone";
    public const string HardwareBusinessMilestone = "HardwareBusinessMilestone";
    public const string RestaurantBusinessMilestone = "RestaurantBusinessMilestone";
    public const string LastShopBusinessMilestone = "LastShopBusinessMilestone";
    public const string LastAirportBusinessMilestone = "LastAirportBusinessMilestone";
    public const string LastHardwareBusinessMilestone = "LastHardwareBusinessMilestone";
    public const string LastRestaurantBusinessMilestone = "LastRestaurantBusinessMilestone";
    public const string ShopBusinessValue = "ShopBusinessValue";
    public const string AirportBusinessValue = "AirportBusinessValue";
    public const string HardwareBusinessValue = "HardwareBusinessValue";
    public const string RestaurantBusinessValue = "RestaurantBusinessValue";
    public const string ShopCashValue = "ShopCashValue";
    public const string AirportCashValue = "AirportCashValue";
    public const string HardwareCashValue = "HardwareCashValue";
    public const string RestaurantCashValue = "RestaurantCashValue";
    public const string ShopBrandValue = "ShopBrandValue";
    public const string AirportBrandValue = "AirportBrandValue";
    public const string HardwareBrandValue = "HardwareBrandValue";
    public const string RestaurantBrandValue = "RestaurantBrandValue";
    public const string ShopSalary = "ShopSalary";
    public const string AirportSalary = "AirportSalary";
    public const string HardwareSalary = "HardwareSalary";
    public const string RestaurantSalary = "RestaurantSalary";
    public const string ShopQA = "ShopQA";
    public const string AirportQA = "AirportQA";
    public const string HardwareQA = "HardwareQA";
    public const string RestaurantQA = "RestaurantQA";

    // Special customers, special gig and dates.
    public const string ThiefQA = "ThiefQA";
    /// <summary>
    /// The ranges for special customers come from SpecialCast.kinds: each kind's counter runs from
    /// 1 to its own lastCounter, so 0 is not a valid stored value there.
    /// </summary>
    public const string KarenQA = "KarenQA";
    public const string StuntmanQA = "StuntmanQA";
    public const string ManagerQA = "ManagerQA";
    public const string DoucheQA = "DoucheQA";
    public const string AlienQA = "AlienQA";
    /// <summary>
    /// Runs from 0 to 5 in SavedRanges.
    /// </summary>
    public const string SpecialEventCounter = "SpecialEventCounter";
    public const string SpecialEventHappening = "SpecialEventHappening";
    public const string SpecialEventNumber = "SpecialEventNumber";
    public const string SpecialAvailable = "SpecialAvailable";
    /// <summary>
    /// A question line counted from 0, so the highest valid value is
    /// WorkDayState.festivalQuestionLines - 1.
    /// </summary>
    public const string FestivalQA = "FestivalQA";
    public const string DatingCustomer = "DatingCustomer";
    public const string DatingCustomerNumber = "DatingCustomerNumber";

    // Car.
    public const string SkinProgression = "SkinProgression";
    /// <summary>
    /// Like SkinProgression, a float that must be 0 or more; CarGain below is an int count instead.
    /// </summary>
    public const string SkinMilestone = "SkinMilestone";
    /// <summary>
    /// SavedRanges allows -1 here as well as 0 and up, so a reader must deal with -1 before using
    /// the value as an index.
    /// </summary>
    public const string MyCar = "MyCar";
    public const string CarGain = "CarGain";

    // Promotions and rating prompt.
    public const string NumberOfPromotions = "NumberOfPromotions";
    public const string GotPromotedShowRating = "GotPromotedShowRating";
    public const string ShowedRatingPrompt = "ShowedRatingPrompt";

    // Home room: variant index and next price of each item.
    public const string Bed = "Bed";
    /// <summary>
    /// SavedRanges checks the room items' prices as floats of 0 or more, but their variant indices
    /// as int counts with no table limit. An index past the last variant can therefore still reach
    /// the reader.
    /// </summary>
    public const string BedUpgradePrice = "BedUpgradePrice";
    public const string Table = "Table";
    public const string TableUpgradePrice = "TableUpgradePrice";
    public const string Deko = "Deko";
    public const string DekoUpgradePrice = "DekoUpgradePrice";
    public const string Couch = "Couch";
    public const string CouchUpgradePrice = "CouchUpgradePrice";
    public const string Floor = "Floor";
    public const string FloorUpgradePrice = "FloorUpgradePrice";
    public const string Wall = "Wall";
    public const string WallUpgradePrice = "WallUpgradePrice";
    public const string Kitchen = "Kitchen";
    public const string KitchenUpgradePrice = "KitchenUpgradePrice";
    public const string WatchedBedRV = "WatchedBedRV";

    // Pets 1 to 10.
    public const string Pet1Unlocked = "Pet1Unlocked";
    public const string Pet2Unlocked = "Pet2Unlocked";
    public const string Pet3Unlocked = "Pet3Unlocked";
    public const string Pet4Unlocked = "Pet4Unlocked";
    public const string Pet5Unlocked = "Pet5Unlocked";
    public const string Pet6Unlocked = "Pet6Unlocked";
    public const string Pet7Unlocked = "Pet7Unlocked";
    public const string Pet8Unlocked = "Pet8Unlocked";
    public const string Pet9Unlocked = "Pet9Unlocked";
    public const string Pet10Unlocked = "Pet10Unlocked";
    public const string Pet1PooMeter = "Pet1PooMeter";
    public const string Pet2PooMeter = "Pet2PooMeter";
    public const string Pet3PooMeter = "Pet3PooMeter";
    public const string Pet4PooMeter = "Pet4PooMeter";
    public const string Pet5PooMeter = "Pet5PooMeter";
    public const string Pet6PooMeter = "Pet6PooMeter";
    public const string Pet7PooMeter = "Pet7PooMeter";
    public const string Pet8PooMeter = "Pet8PooMeter";
    public const string Pet9PooMeter = "Pet9PooMeter";
    public const string Pet10PooMeter = "Pet10PooMeter";

    // Trading.
    public const string REUpgradePrice = "REUpgradePrice";
    /// <summary>
    /// Investment prices and earnings are checked as ints from 0 to 100,000,000, unlike room
    /// prices, which are floats. The check follows the type of the stored value, so a trading
    /// amount written as a float would only have to be finite.
    /// </summary>
    public const string REEarnings = "REEarnings";
    public const string CCUpgradePrice = "CCUpgradePrice";
    public const string CCEarnings = "CCEarnings";
    public const string SUUpgradePrice = "SUUpgradePrice";
    public const string SUEarnings = "SUEarnings";
    public const string SMUpgradePrice = "SMUpgradePrice";
    public const string SMEarnings = "SMEarnings";
    public const string TradingEarningsPerDay = "TradingEarningsPerDay";
    public const string OverallTradingLevel = "OverallTradingLevel";

    // Daily check-in and clock.
    public const string DateString = "DateString";
    public const string ShowDailyForFirstTime = "ShowDailyForFirstTime";
    /// <summary>
    /// Starts at 1, while DailyCashRewardCounter runs from 0 to 3.
    /// </summary>
    public const string DailyCashCounter = "DailyCashCounter";
    public const string DailyCashRewardCounter = "DailyCashRewardCounter";
    /// <summary>
    /// Also reached by number: ClaimedDay(1) returns this key.
    /// </summary>
    public const string ClaimedD1 = "ClaimedD1";
    public const string ClaimedD2 = "ClaimedD2";
    public const string ClaimedD3 = "ClaimedD3";

    // Life levels and life events.
    public const string RelationshipLevel = "RelationshipLevel";
    public const string RelationshipNextStep = "RelationshipNextStep";
    public const string RelationshipGain = "RelationshipGain";
    /// <summary>
    /// Valid from 1 to 3, where RelationshipLevel goes from 1 to 5; a stored 0 reads as the default
    /// in both.
    /// </summary>
    public const string HobbieLevel = "HobbieLevel";
    public const string HobbieNextStep = "HobbieNextStep";
    public const string HobbieGain = "HobbieGain";
    public const string SocialEventUnlocked = "SocialEventUnlocked";
    /// <summary>
    /// SceneFlow reads this with SocialEventUnlocked. With both at 0 the work day leads home, with
    /// only the social flag set it leads to ActiveSocialStage, and once this one is 1
    /// WhichSocialEvent decides.
    /// </summary>
    public const string HobbyUnlocked = "HobbyUnlocked";
    /// <summary>
    /// Holds a scene build index, not a position in a list: 6 (Club) to 9 (Car), with 6 as
    /// SceneFlow's default. Renumbering SceneIndex would change what existing saves mean.
    /// </summary>
    public const string ActiveSocialStage = "ActiveSocialStage";
    /// <summary>
    /// Also a build index: 3 (ShelfSorting) or 4 (FloorCleaning), with 3 as SceneFlow's default.
    /// </summary>
    public const string ActiveHobby = "ActiveHobby";
    /// <summary>
    /// Picks between the two keys above: 0 opens ActiveSocialStage and 1 opens ActiveHobby. With
    /// both unlocked, 1 here and ActiveHobby at 4, the next scene is FloorCleaning.
    /// </summary>
    public const string WhichSocialEvent = "WhichSocialEvent";
    public const string MiniGameCounter = "MiniGameCounter";
    /// <summary>
    /// Has no range in SavedRanges, unlike MiniGameCounter (1 to 3), so a reader gets whatever int
    /// was stored.
    /// </summary>
    public const string MiniGame = "MiniGame";

    // Advertising and consent.
    public const string RVWatched = "RVWatched";
    public const string RVClicked = "RVClicked";
    public const string InterWatched = "InterWatched";
    /// <summary>
    /// This and the three consent keys below are flags that may hold only 0 or 1; the RV and Inter
    /// keys above are counts.
    /// </summary>
    public const string DidShowGDPR = "DidShowGDPR";
    public const string Analytics = "Analytics";
    public const string Adverts = "Adverts";
    public const string GDPR = "GDPR";

    // ---- Families ----

    public const int petCount = 10;

    /// <summary>Pet n (1 to 10) has been bought.</summary>
    public static string PetUnlocked(int n) => petUnlockedKeys[CheckPet(n) - 1];

    /// <summary>Pet n's (1 to 10) walk meter in percent.</summary>
    public static string PetPooMeter(int n) => petPooMeterKeys[CheckPet(n) - 1];

    /// <summary>
    /// The position is the pet's number less one: PetUnlocked(3) reads entry 2, Pet3Unlocked.
    /// Reordering would give one pet's purchase to another. The length must match petCount, because
    /// CheckPet tests against petCount and not against the array.
    /// </summary>
    static readonly string[] petUnlockedKeys =
        [Pet1Unlocked, Pet2Unlocked, Pet3Unlocked, Pet4Unlocked, Pet5Unlocked, Pet6Unlocked, Pet7Unlocked, Pet8Unlocked, Pet9Unlocked, Pet10Unlocked];

    /// <summary>
    /// Must keep the same order and length as petUnlockedKeys, so that one number means the same
    /// pet in both.
    /// </summary>
    static readonly string[] petPooMeterKeys =
        [Pet1PooMeter, Pet2PooMeter, Pet3PooMeter, Pet4PooMeter, Pet5PooMeter, Pet6PooMeter, Pet7PooMeter, Pet8PooMeter, Pet9PooMeter, Pet10PooMeter];

    /// <summary>
    /// Returns the number it was given so the lookups can check and index in one expression. 1 and
    /// 10 pass; 0 and 11 throw here with the pet range in the message, before the array is touched.
    /// </summary>
    static int CheckPet(int n)
        => n is >= 1 and <= petCount ? n : throw new ArgumentOutOfRangeException(nameof(n), n, "Pets are numbered 1 to 10.");

    /// <summary>
    /// Entry 0 is check-in 1. ClaimedDay and the loop in SavedRanges both carry the limit of 3 as a
    /// literal, so a fourth key needs a change in all three places.
    /// </summary>
    static readonly string[] claimedKeys = [ClaimedD1, ClaimedD2, ClaimedD3];

    /// <summary>Check-in n (1 to 3) of the current group claimed.</summary>
    public static string ClaimedDay(int n)
        => n is >= 1 and <= 3 ? claimedKeys[n - 1] : throw new ArgumentOutOfRangeException(nameof(n), n, "Check-ins are numbered 1 to 3.");

    // Milestone events already sent (each goes out once per player).
    public const string SentLevelAchieved10 = "SentLevelAchieved10";
    /// <summary>
    /// SavedRanges has no entry for the Sent keys, so an int stored under them is passed on
    /// unchecked.
    /// </summary>
    public const string SentLevelAchieved20 = "SentLevelAchieved20";
    public const string SentCompletedAllLevels = "SentCompletedAllLevels";
}
