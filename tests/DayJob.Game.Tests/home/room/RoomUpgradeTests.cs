/*
 * Tests upgrading the room's items from level 1 to MAX, including the move to the bigger room, the
 * free bed upgrade and the refusals for missing money or an open popup. Tests seed the save
 * through a HomeFixture, start the home and call the room object or tap its buttons. They then
 * compare the save, the panel's rows and the model shown in the room. Saved indexes start at 0
 * while displayed levels start at 1, so index 3 is level 4, the end of the small room.
 */
using DayJob.Engine;
using DayJob.Game.Core;
using DayJob.Game.Home;
using DayJob.Game.Home.Room;
using DayJob.Game.Home.Shared;
using DayJob.TestSupport;

namespace DayJob.Game.Tests.Home.Room;

public class RoomUpgradeTests
{
    /// <summary>
    /// One test case per item, taken from the game's own list, so an item added there is covered
    /// without a change here.
    /// </summary>
    public static TheoryData<string> Items => new(RoomItem.all.Select(i => i.name));

    static RoomItemSlot Slot(HomeBaseController h, string name) => h.room.items.First(s => s.item.name == name);

    /// <summary>
    /// Upgrades and then clears any life-event popup, so that a long run of purchases can go on.
    /// </summary>
    static void Upgrade(HomeBaseController h, RoomItemSlot slot)
    {
        h.room.Upgrade(slot);
        // Happiness from upgrades opens life-event popups along the way; the player closes them.
        if (h.scene.layers.IsShown(h.lifeLevels.popup)) h.lifeLevels.CloseLifeEventPopup();
    }

    [Theory]
    [MemberData(nameof(Items))]
    public void Every_item_climbs_both_rooms_to_MAX(string name)
    {
        const float start = 1_000_000f;
        using var f = new HomeFixture();
        f.Set(SaveKeys.TotalBalance, start);
        var h = f.Start();
        h.room.ToggleDecoScreen();
        var slot = Slot(h, name);
        // The expected balance is tracked by hand from the first price, and each later price is a
        // multiple of it.
        float p = slot.item.firstPrice, balance = start;
        Assert.Equal("Level 1", slot.row!.level!.text);
        Assert.Equal(HomeText.Number(p), slot.row!.price!.text);

        // The small room: p, 2p, 4p.
        foreach (var (cost, level) in new[] { (p, 2), (2 * p, 3), (4 * p, 4) })
        {
            Upgrade(h, slot);
            balance -= cost;
            Assert.Equal(balance, f.Float(SaveKeys.TotalBalance));
            Assert.Equal("Level " + level, slot.row!.level.text);
            // The save holds the index, one below the level on display: level 2 is stored as 1.
            Assert.Equal(level - 1, f.Int(slot.item.indexKey));
            // The row already shows the next price, twice the one just paid: after paying 4p it
            // reads 8p.
            Assert.Equal(HomeText.Number(2 * cost), slot.row!.price.text);
            Assert.Equal($"{slot.item.roomEventName}{level}", slot.shown!.name);
        }
        // Spending is recorded as a negative amount. The last entry belongs to the third upgrade,
        // which cost 4p.
        Assert.Equal((-(int)(4 * p), "consumed", slot.item.economyContext), (f.ads.economy[^1].amount, f.ads.economy[^1].source, f.ads.economy[^1].context));
        // Three upgrades at 60 happiness each.
        Assert.Equal(180, f.Int(SaveKeys.OverallHappiness));

        // At the small room's end: more to come, nothing charged.
        Upgrade(h, slot);
        Assert.True(h.scene.popupOpen);
        Assert.True(h.scene.layers.IsShown(h.room.moreToComePopup));
        Assert.Equal(balance, f.Float(SaveKeys.TotalBalance));

        // Every item at index 3: the bigger room.
        foreach (var other in RoomItem.all) f.Set(other.indexKey, 3);
        // The indexes were written straight to the save, so the home is started again to load
        // them. The slot belongs to the earlier home and must be fetched anew.
        h = f.Start();
        slot = Slot(h, name);
        h.room.ToggleDecoScreen();
        Upgrade(h, slot);
        // With all items at index 3, the same press that showed the more-to-come popup now offers
        // the bigger room.
        Assert.True(h.scene.layers.IsShown(h.room.biggerRoomPopup));
        h.room.BuyBiggerRoom();
        balance -= RoomItem.BiggerRoomPrice;
        Assert.Equal(balance, f.Float(SaveKeys.TotalBalance));
        Assert.False(h.scene.popupOpen);
        // The purchase moves all items together to index 4, the first variant of the bigger room.
        Assert.All(RoomItem.all, i => Assert.Equal(4, f.Int(i.indexKey)));
        // The price doubles here too. After 4p the next price stood at 8p, which is never charged,
        // and the move takes it on to 16p.
        Assert.Equal(16 * p, f.Float(slot.item.priceKey));
        Assert.Equal("Level 5", slot.row!.level!.text);
        if (h.scene.layers.IsShown(h.lifeLevels.popup)) h.lifeLevels.CloseLifeEventPopup();

        // The bigger room: 16p, 32p, 64p, then MAX.
        foreach (var (cost, level) in new[] { (16 * p, 6), (32 * p, 7), (64 * p, 8) })
        {
            Upgrade(h, slot);
            balance -= cost;
            Assert.Equal(balance, f.Float(SaveKeys.TotalBalance));
            Assert.Equal(level - 1, slot.index);
        }
        Assert.Equal("MAX", slot.row!.level.text);
        // The price label's parent is hidden, so the row at MAX offers nothing to buy.
        Assert.False(slot.row!.price!.transform.parent!.gameObject.activeSelf);
        Upgrade(h, slot);
        // Index 7 is the last of the eight variants, so a further press changes neither the index
        // nor the balance.
        Assert.Equal(7, f.Int(slot.item.indexKey));
        Assert.Equal(balance, f.Float(SaveKeys.TotalBalance));
    }

    [Fact]
    public void Table_upgrade_on_a_fresh_save()
    {
        using var f = new HomeFixture();
        f.Set(SaveKeys.TotalBalance, 1000f);
        var h = f.Start();
        h.room.ToggleDecoScreen();
        h.room.Upgrade(h.room.table);
        // The table's first price is 350: 1000 - 350 leaves 650, and the next price is 700.
        Assert.Equal(650f, h.scene.balance.value);
        Assert.Equal("Level 2", h.room.table.row!.level!.text);
        Assert.Equal("700", h.room.table.row!.price!.text);
        Assert.Equal(60, h.scene.happiness.value);
        Assert.Contains(f.ads.social, e => e.name == "Room_Upgrade" && e.parameters["upgrade_name"] == "Table" && e.parameters["level"] == "2");
        Assert.Equal(Vector3.zero, h.room.table.shown!.transform.localScale); // grows in during the zoom
        Assert.False(h.scene.set.roomButtons!.activeSelf);
        // Long enough for the zoom and the confetti to finish, after which the room buttons
        // return.
        f.Run(2.6f);
        Assert.True(h.scene.set.roomButtons.activeSelf); // confetti over, buttons back
        Assert.False(h.room.confetti!.activeSelf);
    }

    [Fact]
    public void A_purchase_from_the_open_panel_lets_the_new_item_be_seen_through_it_and_the_panel_comes_back()
    {
        using var f = new HomeFixture();
        f.Set(SaveKeys.TotalBalance, 1000f);
        var h = f.Start();
        var deco = f.OpenDecorate(h);
        // One non-empty label stands for the whole panel: its alpha shows how far the panel has
        // faded.
        var title = deco.GetComponentsInChildren<Text>().First(t => t.text.Length > 0);
        // Stored before the purchase, to compare with during the fade and again once the panel is
        // back.
        var opaque = title.color;
        f.Tap(h, h.room.table.row!.button!);
        Assert.Equal(650f, h.scene.balance.value);
        // Stops partway through the effect, when the panel is faint and the new table has grown
        // past half its size.
        f.Run(0.6f);
        Assert.True(deco.gameObject.activeSelf, "the panel stays open for more shopping");
        Assert.True(title.color.a < 0.3f * opaque.a, $"the panel is faint glass: alpha {title.color.a}");
        Assert.True(h.room.table.shown!.transform.localScale.x > 0.5f, "the new table shows in the room");
        f.Run(2f);
        // The colour must return exactly, not just nearly, or repeated purchases could leave the
        // panel paler.
        Assert.Equal(opaque, title.color);
    }

    [Fact]
    public void Too_little_money_opens_the_free_money_popup()
    {
        using var f = new HomeFixture();
        // One short of the bed's first price of 300.
        f.Set(SaveKeys.TotalBalance, 299f);
        var h = f.Start();
        h.room.Upgrade(h.room.bed); // before the deco screen: the price comes from its key
        Assert.True(h.scene.layers.IsShown(h.freeMoney.popup));
        Assert.True(h.scene.popupOpen);
        Assert.Equal(0, h.room.bed.index);
        Assert.Equal(299f, f.Float(SaveKeys.TotalBalance));
        // An open popup blocks upgrades, so it must be closed before the second attempt can test
        // the price.
        h.freeMoney.CloseFreeMoneyPopup();
        // The live balance of 500 would cover the table's first price of 350 but not the saved
        // 700, so the refusal shows that the saved price is used.
        f.Set(SaveKeys.TableUpgradePrice, 700f);
        h.scene.balance.value = 500f;
        h.room.Upgrade(h.room.table);
        Assert.True(h.scene.layers.IsShown(h.freeMoney.popup));
        Assert.Equal(0, h.room.table.index);
    }

    [Fact]
    public void A_press_while_a_popup_is_open_does_nothing()
    {
        using var f = new HomeFixture();
        f.Set(SaveKeys.TotalBalance, 1000f);
        var h = f.Start();
        h.freeMoney.ShowFreeMoneyPopup();
        h.room.Upgrade(h.room.couch);
        // The free upgrade has its own entry point, so it needs the same popup check as the paid
        // one.
        h.room.UpgradeBedForFree();
        Assert.Equal((0, 0), (h.room.couch.index, h.room.bed.index));
    }

    [Fact]
    public void Free_bed_upgrade_once()
    {
        using var f = new HomeFixture();
        var h = f.Start();
        h.room.ToggleDecoScreen();
        // The free button takes the place of the paid one until it has been used.
        Assert.True(h.room.freeBedButton!.activeSelf);
        Assert.False(h.room.bedButton!.activeSelf);
        h.room.UpgradeBedForFree();
        Assert.Equal(1, h.room.bed.index);
        Assert.Equal("Level 2", h.room.bed.row!.level!.text);
        // The free step still doubles the price from 300 to 600, so the next paid upgrade costs
        // the same as if this one had been bought.
        Assert.Equal(600f, f.Float(SaveKeys.BedUpgradePrice));
        Assert.Equal(0f, f.Float(SaveKeys.TotalBalance));
        // No money changed hands, so no spending is recorded.
        Assert.Empty(f.ads.economy);
        Assert.Equal(1, f.Int(SaveKeys.WatchedBedRV));
        Assert.False(h.room.freeBedButton.activeSelf);
        Assert.True(h.room.bedButton.activeSelf);
        Assert.Equal(1, f.ads.Count(nameof(IHomeAds.TrackFreeBed)));
        h.room.ToggleDecoScreen();
        f.Run(0.5f); // the panel slides away
        // The second toggle closed the panel and this one opens it again, which decides afresh
        // which bed button to show.
        h.room.ToggleDecoScreen();
        Assert.False(h.room.freeBedButton.activeSelf); // for good
    }

    [Theory]
    [InlineData(3)] // the small room's end: the bed alone would leave the small room
    [InlineData(7)] // the last variant
    public void Free_bed_upgrade_is_not_offered_where_it_would_break_the_room(int index)
    {
        using var f = new HomeFixture();
        f.Set(SaveKeys.Bed, index);
        var h = f.Start();
        h.room.ToggleDecoScreen();
        Assert.False(h.room.freeBedButton!.activeSelf);
        Assert.True(h.room.bedButton!.activeSelf);
        h.room.UpgradeBedForFree(); // a late reward changes nothing
        Assert.Equal(index, f.Int(SaveKeys.Bed));
    }

    [Fact]
    public void Bigger_room_needs_4500()
    {
        using var f = new HomeFixture();
        foreach (var i in RoomItem.all) f.Set(i.indexKey, 3);
        // One short of the price. The offer still opens, because the balance is tested only when
        // the player accepts.
        f.Set(SaveKeys.TotalBalance, 4499f);
        var h = f.Start();
        h.room.Upgrade(h.room.kitchen);
        Assert.True(h.scene.layers.IsShown(h.room.biggerRoomPopup));
        h.room.BuyBiggerRoom();
        Assert.True(h.scene.layers.IsShown(h.freeMoney.popup));
        // A refused purchase leaves all items where they were; a partial move would mix the two
        // rooms.
        Assert.All(RoomItem.all, i => Assert.Equal(3, f.Int(i.indexKey)));
        // The free-money popup opened on top of the offer, so the two are closed in turn.
        h.freeMoney.CloseFreeMoneyPopup();
        h.room.CloseBiggerRoomPopup();
        Assert.False(h.scene.layers.IsShown(h.room.biggerRoomPopup));
    }

    [Fact]
    public void Every_item_has_eight_variants_that_differ()
    {
        using var f = new HomeFixture();
        var h = f.Start();
        foreach (var slot in h.room.items)
        {
            Assert.Equal(RoomItem.VariantCount, slot.variants.Length);
            // Describes each variant by the names and colours of its mesh parts, joined into one
            // string, so two variants count as alike only if all of that matches.
            var looks = slot.variants.Select(t =>
            {
                var go = EngineObject.Instantiate(t);
                var parts = go.GetComponentsInChildren<MeshRenderer>();
                var look = string.Join(";", parts.Select(r => $"{r.gameObject.name}:{r.color}"));
                // Each copy is removed once described, so the eight variants do not pile up in the
                // scene.
                EngineObject.Destroy(go);
                return (count: parts.Length, look);
            }).ToArray();
            Assert.Equal(looks.Length, looks.Select(l => l.look).Distinct().Count());
            Assert.True(looks[^1].count > looks[0].count, $"{slot.item.name}: the last variant is richer than the first");
        }
    }
}
