using System.Globalization;
using DayJob.Engine;
using DayJob.Game.Home;
using DayJob.Game.Home.Room;
using DayJob.Game.Home.Trading;
using DayJob.Game.Work;
using DayJob.Game.Work.Specials;
using DayJob.Game.Work.Specials.Cast;

namespace DayJob.Game.Core;

/// <summary>
/// What each saved key may hold, from the key table's meanings and the families' own data. A crafted
/// or damaged save can hold anything the format allows; a value outside its key's range reads as the
/// default its reader passes (as a key never written would), with one warning per key and run: a NaN
/// balance, a negative salary or an index past its table never reaches the game.
/// <list type="bullet">
/// <item>Every float is finite; money, values, milestones, prices, meters and car progress are not negative.</item>
/// <item>Indices lie in their tables (business, calendar slot, customer group, special rotation, question
/// lines, life-event scenes), counters in their cycles, flags are 0 or 1, and counts, levels and prices
/// are not negative and stay below a hundred million.</item>
/// </list>
/// One instance per run: it remembers which keys it has warned about.
/// </summary>
public sealed class SavedRanges : ISavedValueRules
{
    readonly record struct Range(long min, long max)
    {
        public bool Holds(long v) => v >= min && v <= max;
        public override string ToString() => $"{min.ToString(CultureInfo.InvariantCulture)} to {max.ToString(CultureInfo.InvariantCulture)}";
    }

    /// <summary>
    /// The top of every count, level and price: far past any career, and far enough from the top of a
    /// 32-bit int that adding a day's gain (or four earnings) cannot wrap it round to a negative.
    /// </summary>
    const int mostCounted = 100_000_000;

    static readonly Range flag = new(0, 1);
    static readonly Range count = new(0, mostCounted);
    static readonly Range atLeastOne = new(1, mostCounted);

    static readonly Dictionary<string, Range> ints = Ints();
    /// <summary>Float keys that must not be negative; every other float only has to be finite.</summary>
    static readonly HashSet<string> notNegative = NotNegative();

    readonly HashSet<string> reported = new(StringComparer.Ordinal);

    static Dictionary<string, Range> Ints()
    {
        int lastBusiness = Business.all.Length - 1;
        var table = new Dictionary<string, Range>(StringComparer.Ordinal)
        {
            [SaveKeys.ActiveStage] = new(0, lastBusiness),
            [SaveKeys.CalendarStartDay] = new(0, lastBusiness),
            [SaveKeys.Triplet] = new(0, 8),
            [SaveKeys.CurrentDay] = new(0, 2),
            [SaveKeys.DayCounter] = atLeastOne,
            [SaveKeys.SpecialEventCounter] = new(0, 5),
            // The Festival is the only special gig.
            [SaveKeys.SpecialEventNumber] = new(0, 0),
            [SaveKeys.FestivalQA] = new(0, WorkDayState.festivalQuestionLines - 1),
            [SaveKeys.DatingCustomerNumber] = count,
            [SaveKeys.MyCar] = new(-1, mostCounted),
            [SaveKeys.RelationshipLevel] = new(1, 5),
            [SaveKeys.HobbieLevel] = new(1, 3),
            [SaveKeys.ActiveSocialStage] = new(SceneIndex.Club, SceneIndex.Car),
            [SaveKeys.ActiveHobby] = new(SceneIndex.ShelfSorting, SceneIndex.FloorCleaning),
            [SaveKeys.WhichSocialEvent] = flag,
            [SaveKeys.MiniGameCounter] = new(1, 3),
            [SaveKeys.DailyCashCounter] = atLeastOne,
            [SaveKeys.DailyCashRewardCounter] = new(0, 3),
            [SaveKeys.OverallTradingLevel] = atLeastOne,
        };
        foreach (var b in Business.all)
        {
            table[b.levelKey] = atLeastOne;
            table[b.daysKey] = new(1, 3);
            table[b.cursorKey] = new(0, b.questionLines - 1);
        }
        foreach (var kind in SpecialCast.kinds) table[kind.counterKey] = new(1, kind.lastCounter);
        foreach (var key in new[]
                 {
                     SaveKeys.Tutorial, SaveKeys.JumpToShop, SaveKeys.EarnHappiness, SaveKeys.ShowTradingPopup,
                     SaveKeys.SpecialEventHappening, SaveKeys.SpecialAvailable, SaveKeys.DatingCustomer,
                     SaveKeys.GotPromotedShowRating, SaveKeys.ShowedRatingPrompt, SaveKeys.WatchedBedRV,
                     SaveKeys.ShowDailyForFirstTime, SaveKeys.SocialEventUnlocked, SaveKeys.HobbyUnlocked,
                     SaveKeys.DidShowGDPR, SaveKeys.Analytics, SaveKeys.Adverts, SaveKeys.GDPR,
                 })
            table[key] = flag;
        for (int day = 1; day <= 3; day++) table[SaveKeys.ClaimedDay(day)] = flag;
        for (int pet = 1; pet <= SaveKeys.petCount; pet++) table[SaveKeys.PetUnlocked(pet)] = flag;
        foreach (var item in RoomItem.all) table[item.indexKey] = count;
        foreach (var investment in Investment.all)
        {
            table[investment.priceKey] = count;
            table[investment.earningsKey] = count;
        }
        foreach (var key in new[]
                 {
                     SaveKeys.OverallLevel, SaveKeys.OverallHappiness, SaveKeys.NumberOfPromotions, SaveKeys.CarGain,
                     SaveKeys.RelationshipNextStep, SaveKeys.RelationshipGain, SaveKeys.HobbieNextStep, SaveKeys.HobbieGain,
                     SaveKeys.TradingEarningsPerDay, SaveKeys.RVWatched, SaveKeys.RVClicked, SaveKeys.InterWatched,
                 })
            table[key] = count;
        return table;
    }

    static HashSet<string> NotNegative()
    {
        var keys = new HashSet<string>(StringComparer.Ordinal) { SaveKeys.TotalBalance, SaveKeys.SkinProgression, SaveKeys.SkinMilestone };
        foreach (var b in Business.all)
            keys.UnionWith([b.brandValueKey, b.cashValueKey, b.businessValueKey, b.milestoneKey, b.lastMilestoneKey, b.salaryKey]);
        foreach (var item in RoomItem.all) keys.Add(item.priceKey);
        for (int pet = 1; pet <= SaveKeys.petCount; pet++) keys.Add(SaveKeys.PetPooMeter(pet));
        return keys;
    }

    public bool Allows(string key, in SavedValue value)
    {
        string? range = value.type switch
        {
            SavedType.Int when ints.TryGetValue(key, out var r) && !r.Holds(value.intValue) => r.ToString(),
            SavedType.Float when !float.IsFinite(value.floatValue) => "a finite number",
            SavedType.Float when value.floatValue < 0f && notNegative.Contains(key) => "0 or more",
            _ => null,
        };
        if (range is null) return true;
        if (reported.Add(key))
        {
            string shown = value.type == SavedType.Int
                ? value.intValue.ToString(CultureInfo.InvariantCulture)
                : value.floatValue.ToString(CultureInfo.InvariantCulture);
            Debug.LogWarning($"Save: {key} holds {shown}, where it takes {range}; it reads as its default.");
        }
        return false;
    }
}
