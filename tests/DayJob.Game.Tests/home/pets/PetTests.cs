using DayJob.Engine;
using DayJob.Game.Core;
using DayJob.Game.Home;
using DayJob.Game.Home.Shared;
using DayJob.TestSupport;

namespace DayJob.Game.Tests.Home.Pets;

public class PetTests
{
    public static TheoryData<int, float, float> Family => new()
    {
        { 1, 500, 50 }, { 2, 1000, 50 }, { 3, 2000, 40 }, { 4, 3000, 40 }, { 5, 4000, 40 },
        { 6, 5000, 30 }, { 7, 6000, 30 }, { 8, 7000, 30 }, { 9, 8500, 25 }, { 10, 10000, 25 },
    };

    static void Call(HomeBaseController h, string operation) => typeof(HomeBaseController).GetMethod(operation)!.Invoke(h, null);

    [Theory]
    [MemberData(nameof(Family))]
    public void Each_pet_is_bought_once_and_its_meter_grows(int number, float price, float growth)
    {
        using var f = new HomeFixture();
        f.Set(SaveKeys.TotalBalance, price + 100).Set(SaveKeys.RelationshipLevel, 5).Set(SaveKeys.HobbieLevel, 3);
        var h = f.Start();
        h.TogglePetsScreen();
        var slot = h.petSlots[number - 1];
        Assert.True(slot.lockedStuff!.activeSelf);
        Call(h, "UnlockPet" + number);
        Assert.Equal(100f, f.Float(SaveKeys.TotalBalance));
        Assert.Equal(120, f.Int(SaveKeys.OverallHappiness));
        Assert.Equal(1, f.Int(SaveKeys.PetUnlocked(number)));
        Assert.False(slot.lockedStuff.activeSelf);
        Assert.True(slot.buttonOverlay!.activeSelf);
        Assert.Equal("0/100%", slot.pooText!.text);
        Assert.Equal((-(int)price, "pet" + number), (f.ads.economy[^1].amount, f.ads.economy[^1].context));
        f.Set(SaveKeys.TotalBalance, 1_000_000f);
        h.totalBalance = 1_000_000f;
        Call(h, "UnlockPet" + number);
        Assert.Equal(120, f.Int(SaveKeys.OverallHappiness)); // once

        int starts = (int)Math.Ceiling(100 / growth) + 1;
        for (int i = 0; i < starts; i++) h = f.Start();
        Assert.Equal(growth * starts, f.Float(SaveKeys.PetPooMeter(number))); // the saved meter is not capped
        h.TogglePetsScreen();
        slot = h.petSlots[number - 1];
        Assert.Equal(100f, slot.pooMeter);
        Assert.Equal("100/100%", slot.pooText!.text);
        Assert.False(slot.buttonOverlay!.activeSelf);
    }

    [Theory]
    [InlineData(499f, false)]
    [InlineData(500f, true)]
    public void Buying_needs_the_price(float balance, bool bought)
    {
        using var f = new HomeFixture();
        f.Set(SaveKeys.TotalBalance, balance);
        var h = f.Start();
        h.UnlockPet1();
        Assert.Equal(bought ? 1 : 0, f.Int(SaveKeys.PetUnlocked(1)));
        Assert.False(h.IsShown(h.freeMoney.popup)); // no popup for pets
    }

    [Fact]
    public void A_walk_finds_money_that_the_video_pays()
    {
        using var f = new HomeFixture();
        f.Set(SaveKeys.PetUnlocked(3), 1).Set(SaveKeys.PetPooMeter(3), 70f).Set(SaveKeys.TotalBalance, 50f);
        var h = f.Start(); // 70 + 40
        h.TogglePetsScreen();
        h.WalkPet2(); // not bought: nothing
        Assert.Null(h.activePet);
        h.WalkPet3();
        Assert.Equal(0f, f.Float(SaveKeys.PetPooMeter(3)));
        Assert.False(h.myHome!.activeSelf);
        Assert.True(h.petNature!.activeSelf);
        Assert.False(h.canvasGO!.activeSelf);
        Assert.Equal(55f, h.myCam!.fieldOfView);
        Assert.Equal(HomeFigureArt.petNames[2], h.activePet!.name);
        Assert.Same(h.petContainer, h.activePet.transform.parent);
        Assert.True(h.petsScreen!.activeSelf);

        f.Run(6.9f);
        Assert.False(h.IsShown(h.foundMoneyPopup));
        f.Run(0.2f);
        Assert.True(h.IsShown(h.foundMoneyPopup));
        Assert.InRange(h.foundMoneyValue, 250f, 749f);
        Assert.Equal(HomeText.Number(h.foundMoneyValue), h.foundMoneyText!.text);

        float found = h.foundMoneyValue;
        h.ClosePetSceneAndTakeMoney();
        Assert.Equal(50f + found, f.Float(SaveKeys.TotalBalance));
        Assert.True(h.myHome.activeSelf);
        Assert.False(h.petNature.activeSelf);
        Assert.Equal(90f, h.myCam.fieldOfView);
        Assert.Contains(("Claim_Found_Money", "Money", (int)found), f.ads.rewarded);
        h.ClosePetSceneAndTakeMoney(); // a repeated reward pays nothing
        Assert.Equal(50f + found, f.Float(SaveKeys.TotalBalance));
    }

    [Fact]
    public void Leaving_the_walk_without_the_video_pays_nothing()
    {
        using var f = new HomeFixture();
        f.Set(SaveKeys.PetUnlocked(1), 1).Set(SaveKeys.PetPooMeter(1), 60f);
        var h = f.Start();
        h.TogglePetsScreen();
        h.WalkPet1();
        f.Run(7.1f);
        h.ClosePetScene();
        Assert.Equal(0f, f.Float(SaveKeys.TotalBalance));
        Assert.False(h.IsShown(h.foundMoneyPopup));
        Assert.Null(h.activePet);
        h.WalkPet1(); // the meter is empty again
        Assert.Null(h.activePet);
    }

    [Fact]
    public void No_walk_while_a_popup_is_open()
    {
        using var f = new HomeFixture();
        f.Set(SaveKeys.PetUnlocked(1), 1).Set(SaveKeys.PetPooMeter(1), 60f);
        var h = f.Start();
        h.TogglePetsScreen();
        h.freeMoney.ShowFreeMoneyPopup();
        h.WalkPet1();
        Assert.Null(h.activePet);
        Assert.Equal(110f, f.Float(SaveKeys.PetPooMeter(1)));
    }
}
