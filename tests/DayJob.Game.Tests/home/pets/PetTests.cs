/*
 * Tests buying pets, the growth of their walk meters and the walks that spend a meter to find
 * money. Each test writes save keys through a HomeFixture, starts the home on them, then calls the
 * pets and petWalk objects directly. Results are read back from the save, the live scene and the
 * recorded ad events. Starting the home adds growth to the meter of a bought pet, so the number of
 * starts is part of each expected figure. A walk opens from a full meter, and its money is paid by
 * a separate claim after the popup appears.
 */
using DayJob.Game.Core;
using DayJob.Game.Home.Pets;
using DayJob.Game.Home.Shared;
using DayJob.TestSupport;

namespace DayJob.Game.Tests.Home.Pets;

public class PetTests
{
    /// <summary>
    /// Pet number, price, and the amount its meter gains at one home start. Dearer pets fill more
    /// slowly: pet 1 needs two starts to reach 100, pet 10 needs four.
    /// </summary>
    public static TheoryData<int, float, float> Family => new()
    {
        { 1, 500, 50 }, { 2, 1000, 50 }, { 3, 2000, 40 }, { 4, 3000, 40 }, { 5, 4000, 40 },
        { 6, 5000, 30 }, { 7, 6000, 30 }, { 8, 7000, 30 }, { 9, 8500, 25 }, { 10, 10000, 25 },
    };

    [Theory]
    [MemberData(nameof(Family))]
    public void Each_pet_is_bought_once_and_its_meter_grows(int number, float price, float growth)
    {
        using var f = new HomeFixture();
        // The balance is the price plus 100, so exactly 100 must remain after one purchase.
        f.Set(SaveKeys.TotalBalance, price + 100).Set(SaveKeys.RelationshipLevel, 5).Set(SaveKeys.HobbieLevel, 3);
        var h = f.Start();
        h.pets.TogglePetsScreen();
        // Pet numbers start at 1 and slots at 0, hence the subtraction.
        var slot = h.pets.slots[number - 1];
        Assert.True(slot.row!.lockedCover!.activeSelf);
        h.pets.Buy(slot);
        Assert.Equal(100f, f.Float(SaveKeys.TotalBalance));
        Assert.Equal(120, f.Int(SaveKeys.OverallHappiness));
        Assert.Equal(1, f.Int(SaveKeys.PetUnlocked(number)));
        Assert.False(slot.row!.lockedCover.activeSelf);
        Assert.True(slot.row!.walkCover!.activeSelf);
        Assert.Equal("0/100%", slot.row!.meterText!.text);
        Assert.Equal((-(int)price, "pet" + number), (f.ads.economy[^1].amount, f.ads.economy[^1].context));
        f.Set(SaveKeys.TotalBalance, 1_000_000f);
        // Both the saved and the live balance are raised, so the second purchase cannot fail for
        // lack of money. Happiness staying at 120 then shows that ownership stopped it.
        h.scene.balance.value = 1_000_000f;
        h.pets.Buy(slot);
        Assert.Equal(120, f.Int(SaveKeys.OverallHappiness)); // once

        // One start more than is needed to reach 100, so the meter passes the cap: growth 40 gives
        // 3 + 1 = 4 starts and 160, growth 25 gives 5 starts and 125. The start before the
        // purchase adds nothing.
        int starts = (int)Math.Ceiling(100 / growth) + 1;
        for (int i = 0; i < starts; i++) h = f.Start();
        Assert.Equal(growth * starts, f.Float(SaveKeys.PetPooMeter(number))); // the saved meter is not capped
        h.pets.TogglePetsScreen();
        slot = h.pets.slots[number - 1];
        // The slot's meter stops at 100 although the save holds more, and a full meter lifts the
        // cover from the walk button.
        Assert.Equal(100f, slot.walkMeter);
        Assert.Equal("100/100%", slot.row!.meterText!.text);
        Assert.False(slot.row!.walkCover!.activeSelf);
    }

    /// <summary>
    /// Pet 1 costs 500, so the two rows sit just below the price and exactly on it.
    /// </summary>
    [Theory]
    [InlineData(499f, false)]
    [InlineData(500f, true)]
    public void Buying_needs_the_price(float balance, bool bought)
    {
        using var f = new HomeFixture();
        f.Set(SaveKeys.TotalBalance, balance);
        var h = f.Start();
        h.pets.Buy(h.pets.slots[0]);
        Assert.Equal(bought ? 1 : 0, f.Int(SaveKeys.PetUnlocked(1)));
        Assert.False(h.scene.layers.IsShown(h.freeMoney.popup)); // no popup for pets
    }

    [Fact]
    public void A_walk_finds_money_that_the_video_pays()
    {
        using var f = new HomeFixture();
        f.Set(SaveKeys.PetUnlocked(3), 1).Set(SaveKeys.PetPooMeter(3), 70f).Set(SaveKeys.TotalBalance, 50f);
        var h = f.Start(); // 70 + 40
        h.pets.TogglePetsScreen();
        h.petWalk.Walk(h.pets.slots[1]); // not bought: nothing
        Assert.Null(h.petWalk.activePet);
        h.petWalk.Walk(h.pets.slots[2]);
        // The meter is spent as the walk begins, before money is found, so leaving early does not
        // give it back.
        Assert.Equal(0f, f.Float(SaveKeys.PetPooMeter(3)));
        Assert.False(h.scene.set.room!.activeSelf);
        Assert.True(h.petWalk.walkView.nature!.activeSelf);
        Assert.False(h.scene.set.roomButtons!.activeSelf);
        Assert.Equal(55f, h.scene.set.roomCamera!.fieldOfView);
        Assert.Equal(PetFigureArt.petNames[2], h.petWalk.activePet!.name);
        Assert.Same(h.petWalk.walkView.petContainer, h.petWalk.activePet.transform.parent);
        Assert.True(h.pets.screen!.activeSelf);

        // The popup is due about 7 seconds into the walk: absent at 6.9, present at 7.1.
        f.Run(6.9f);
        Assert.False(h.scene.layers.IsShown(h.petWalk.foundMoneyPopup));
        f.Run(0.2f);
        Assert.True(h.scene.layers.IsShown(h.petWalk.foundMoneyPopup));
        // The amount varies from walk to walk, so only its range is checked, and later figures are
        // built from the value actually found.
        Assert.InRange(h.petWalk.foundMoney, 250f, 749f);
        Assert.Equal(HomeText.Number(h.petWalk.foundMoney), h.petWalk.walkView.foundMoneyText!.text);

        // Copied before the claim, so the expected balance does not depend on what the field holds
        // afterwards.
        float found = h.petWalk.foundMoney;
        h.petWalk.TakeFoundMoney();
        Assert.Equal(50f + found, f.Float(SaveKeys.TotalBalance));
        Assert.True(h.scene.set.room.activeSelf);
        Assert.False(h.petWalk.walkView.nature.activeSelf);
        Assert.Equal(90f, h.scene.set.roomCamera.fieldOfView);
        Assert.Contains(("Claim_Found_Money", "Money", (int)found), f.ads.rewarded);
        h.petWalk.TakeFoundMoney(); // a repeated reward pays nothing
        Assert.Equal(50f + found, f.Float(SaveKeys.TotalBalance));
    }

    [Fact]
    public void Leaving_the_walk_without_the_video_pays_nothing()
    {
        using var f = new HomeFixture();
        f.Set(SaveKeys.PetUnlocked(1), 1).Set(SaveKeys.PetPooMeter(1), 60f);
        var h = f.Start();
        h.pets.TogglePetsScreen();
        h.petWalk.Walk(h.pets.slots[0]);
        // Runs past the moment the popup opens, so the walk is left with money already on offer.
        f.Run(7.1f);
        h.petWalk.EndWalk();
        Assert.Equal(0f, f.Float(SaveKeys.TotalBalance));
        Assert.False(h.scene.layers.IsShown(h.petWalk.foundMoneyPopup));
        Assert.Null(h.petWalk.activePet);
        h.petWalk.Walk(h.pets.slots[0]); // the meter is empty again
        Assert.Null(h.petWalk.activePet);
    }

    [Fact]
    public void No_walk_while_a_popup_is_open()
    {
        using var f = new HomeFixture();
        f.Set(SaveKeys.PetUnlocked(1), 1).Set(SaveKeys.PetPooMeter(1), 60f);
        var h = f.Start();
        h.pets.TogglePetsScreen();
        h.freeMoney.ShowFreeMoneyPopup();
        h.petWalk.Walk(h.pets.slots[0]);
        Assert.Null(h.petWalk.activePet);
        // The saved 60 plus 50 from the start gives 110, enough for a walk. The refused walk must
        // leave it unspent.
        Assert.Equal(110f, f.Float(SaveKeys.PetPooMeter(1)));
    }
}
