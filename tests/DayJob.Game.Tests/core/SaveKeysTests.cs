/*
 * Pins the table of save keys and the rules for reading saved values, so that a changed key,
 * default or range fails here. Some tests compare constants and tables alone: the key strings, the
 * key families, and the per-business, room item and investment tables. The others open an
 * EngineHost first, because SavedState reads and writes through the host's store. The range test
 * hands the host its own store, rules and log, then reads a planted value back through SavedState.
 */
using DayJob.Engine;
using DayJob.Game.Core;
using DayJob.Game.Home.Room;
using DayJob.Game.Home.Trading;
using DayJob.Game.Work;

namespace DayJob.Game.Tests.Core;

public class SaveKeysTests
{
    /// <summary>
    /// The right-hand literal is typed out separately from the constant, so changing a constant's
    /// value fails here. The check that each key equals its field name would not notice a field and
    /// its value renamed together.
    /// </summary>
    [Theory]
    [InlineData(SaveKeys.DaysAtHardware, "DaysAtHardware")]
    [InlineData(SaveKeys.HardwareQA, "HardwareQA")]
    [InlineData(SaveKeys.HardwareBusinessLevel, "HardwareBusinessLevel")]
    [InlineData(SaveKeys.LastHardwareBusinessMilestone, "LastHardwareBusinessMilestone")]
    [InlineData(SaveKeys.HobbieLevel, "HobbieLevel")]
    [InlineData(SaveKeys.HobbieNextStep, "HobbieNextStep")]
    [InlineData(SaveKeys.HobbieGain, "HobbieGain")]
    [InlineData(SaveKeys.HobbyUnlocked, "HobbyUnlocked")]
    [InlineData(SaveKeys.Deko, "Deko")]
    [InlineData(SaveKeys.DekoUpgradePrice, "DekoUpgradePrice")]
    [InlineData(SaveKeys.JumpToShop, "JumpToShop")]
    [InlineData(SaveKeys.DoucheQA, "DoucheQA")]
    [InlineData(SaveKeys.WatchedBedRV, "WatchedBedRV")]
    [InlineData(SaveKeys.DidShowGDPR, "DidShowGDPR")]
    [InlineData(SaveKeys.Pet10PooMeter, "Pet10PooMeter")]
    [InlineData(SaveKeys.ClaimedD3, "ClaimedD3")]
    public void Odd_key_names_are_spelled_as_saves_have_them(string key, string expected) => Assert.Equal(expected, key);

    [Fact]
    public void Every_key_is_its_own_name_and_no_two_share_one()
    {
        // Reflection keeps only the public string constants: IsLiteral drops static readonly
        // fields, so a key declared that way would escape both the name check and the count.
        var keys = typeof(SaveKeys).GetFields()
            .Where(f => f.IsLiteral && f.FieldType == typeof(string))
            .Select(f => (name: f.Name, value: (string)f.GetRawConstantValue()!))
            .ToList();
        Assert.All(keys, k => Assert.Equal(k.name, k.value));
        Assert.Equal(keys.Count, keys.Select(k => k.value).Distinct().Count());
        // Adding or removing a key constant means changing this number too.
        Assert.Equal(143, keys.Count); // the whole table, with the three milestone-sent flags
    }

    [Fact]
    public void The_families_reach_the_same_keys_as_the_table()
    {
        // PetUnlocked builds its key from the pet's number, counted from 1. Numbers 1 to 10 must
        // give Pet1Unlocked to Pet10Unlocked, while 0 and 11 are refused with an exception instead
        // of yielding a key outside the table.
        Assert.Equal(
            Enumerable.Range(1, 10).Select(n => $"Pet{n}Unlocked"),
            Enumerable.Range(1, 10).Select(SaveKeys.PetUnlocked));
        Assert.Equal(SaveKeys.Pet7PooMeter, SaveKeys.PetPooMeter(7));
        Assert.Throws<ArgumentOutOfRangeException>(() => SaveKeys.PetUnlocked(0));
        Assert.Throws<ArgumentOutOfRangeException>(() => SaveKeys.PetPooMeter(11));
        Assert.Equal(SaveKeys.ClaimedD2, SaveKeys.ClaimedDay(2));

        var hardware = Business.all[Business.HardwareStore];
        // Both lists run in the same order, so each literal is checked against the property at its
        // position. Level and milestone keys contain "Business" and salary and cursor keys do not,
        // so one prefix rule would not produce them.
        Assert.Equal(
            ["DaysAtHardware", "HardwareBusinessLevel", "HardwareBusinessMilestone", "LastHardwareBusinessMilestone",
             "HardwareBusinessValue", "HardwareCashValue", "HardwareBrandValue", "HardwareSalary", "HardwareQA"],
            [hardware.daysKey, hardware.levelKey, hardware.milestoneKey, hardware.lastMilestoneKey,
             hardware.businessValueKey, hardware.cashValueKey, hardware.brandValueKey, hardware.salaryKey, hardware.cursorKey]);
        // Cutting "Salary" off the end leaves each business's prefix, which also fixes the order
        // of Business.all. Lists of expected values by business elsewhere in this class rely on
        // that order.
        Assert.Equal(["Shop", "Airport", "Hardware", "Restaurant"], Business.all.Select(b => b.salaryKey[..^"Salary".Length]));
        // Four businesses take indexes 0 to 3, so 4 is the first index past the end and gives
        // null, not an exception.
        Assert.Null(Business.At(4));

        Assert.Equal(["Bed", "Table", "Deko", "Couch", "Floor", "Wall", "Kitchen"], RoomItem.all.Select(r => r.indexKey));
        Assert.Equal([300f, 350f, 250f, 400f, 550f, 500f, 450f], RoomItem.all.Select(r => r.firstPrice));
        Assert.All(RoomItem.all, r => Assert.Equal(r.indexKey + "UpgradePrice", r.priceKey));
        Assert.Equal(["REEarnings", "CCEarnings", "SUEarnings", "SMEarnings"], Investment.all.Select(i => i.earningsKey));
    }

    [Fact]
    public void A_new_player_starts_at_the_shop_on_a_payday_with_the_starting_salaries()
    {
        // With no services passed in, the host starts with nothing saved, so the reads below
        // return the defaults handed to them.
        using var host = new EngineHost();
        Assert.Equal(0, SavedState.GetInt(SaveKeys.ActiveStage, 0));
        Assert.False(SavedState.HasKey(SaveKeys.DateString));
        // Days and salary defaults belong to each business, in the order of Business.all: 3 days
        // for the shop, 1 for the airport, 2 for hardware, 1 for the restaurant. Level, milestone
        // and cursor defaults are shared by the whole type.
        Assert.Equal(
            [3, 1, 2, 1],
            Business.all.Select(b => SavedState.GetInt(b.daysKey, b.daysDefault)));
        Assert.Equal(
            [100f, 100f, 100f, 500f],
            Business.all.Select(b => SavedState.GetFloat(b.salaryKey, b.salaryDefault)));
        Assert.All(Business.all, b =>
        {
            Assert.Equal(1, SavedState.GetInt(b.levelKey, Business.levelDefault));
            Assert.Equal(500f, SavedState.GetFloat(b.milestoneKey, Business.milestoneDefault));
            Assert.Equal(0, SavedState.GetInt(b.cursorKey, Business.cursorDefault));
        });
        // Reading a missing key must not write its default: after all the reads above the store
        // still has no entries.
        Assert.Empty(host.services.store.Entries);

        // A value written is what the next read returns, with no save step between.
        SavedState.SetInt(SaveKeys.DaysAtShop, 1);
        Assert.Equal(1, SavedState.GetInt(SaveKeys.DaysAtShop, Business.all[Business.Shop].daysDefault));
    }

    /// <summary>
    /// Rows hold the key, the planted value and whether the reader may see it. Several pairs sit on
    /// either side of a limit: ActiveStage takes 3 but not 4, RestaurantQA 37 but not 38, AlienQA 4
    /// but not 5, MyCar -1 but not -2. The last row shows that a key unknown to the rules passes
    /// unchanged.
    /// </summary>
    public static TheoryData<string, SavedValue, bool> Ranges => new()
    {
        { SaveKeys.TotalBalance, SavedValue.Of(float.NaN), false },
        { SaveKeys.TotalBalance, SavedValue.Of(float.NegativeInfinity), false },
        { SaveKeys.TotalBalance, SavedValue.Of(-0.5f), false },
        { SaveKeys.TotalBalance, SavedValue.Of(3e38f), true },
        { SaveKeys.RestaurantSalary, SavedValue.Of(-100f), false },
        { SaveKeys.ActiveStage, SavedValue.Of(3), true },
        { SaveKeys.ActiveStage, SavedValue.Of(4), false },
        { SaveKeys.RestaurantQA, SavedValue.Of(37), true },
        { SaveKeys.RestaurantQA, SavedValue.Of(38), false },
        { SaveKeys.ShopQA, SavedValue.Of(71), true },
        { SaveKeys.FestivalQA, SavedValue.Of(32), false },
        { SaveKeys.AlienQA, SavedValue.Of(4), true },
        { SaveKeys.AlienQA, SavedValue.Of(5), false },
        { SaveKeys.ThiefQA, SavedValue.Of(0), false },
        { SaveKeys.WhichSocialEvent, SavedValue.Of(99), false },
        { SaveKeys.ActiveHobby, SavedValue.Of(SceneIndex.PaperPlane), false },
        { SaveKeys.MyCar, SavedValue.Of(-1), true },
        { SaveKeys.MyCar, SavedValue.Of(-2), false },
        { SaveKeys.OverallLevel, SavedValue.Of(int.MaxValue), false },
        { SaveKeys.PetUnlocked(3), SavedValue.Of(5), false },
        { "NotAKeyOfTheGame", SavedValue.Of(-12345), true },
    };

    /// <summary>A value outside its key's range reads as the reader's default, with one warning per key however often it is read.</summary>
    [Theory]
    [MemberData(nameof(Ranges))]
    public void A_saved_value_outside_its_range_reads_as_the_default(string key, SavedValue value, bool allowed)
    {
        var log = new MemoryLog();
        var store = new MemorySavedStateStore();
        store.Set(key, value);
        // The value is in the store before the host exists, as if left by an earlier run. Store
        // and log are new for each row, so the warning count at the end belongs to this row alone.
        using var host = new EngineHost(new EngineServices { store = store, savedRules = new SavedRanges(), log = log });
        for (int read = 0; read < 2; read++)
        {
            // The fallback 7 is not the value of any allowed row, so the result tells which one
            // was returned. ActiveStage 4 comes back as 7, ActiveStage 3 as 3. The stored type
            // picks the getter.
            if (value.type == SavedType.Int) Assert.Equal(allowed ? value.intValue : 7, SavedState.GetInt(key, 7));
            else Assert.Equal(allowed ? value.floatValue : 7f, SavedState.GetFloat(key, 7f));
        }
        // Two reads of a refused value must leave one warning naming the key, and an allowed value
        // none.
        Assert.Equal(allowed ? 0 : 1, log.Messages(LogLevel.Warning).Count(m => m.Contains(key, StringComparison.Ordinal)));
    }
}
