/*
 * Checks how happiness turns into relationship and hobby levels, and how the life screen shows
 * them. Adding happiness or starting home compares the total with the next step of each track,
 * raises levels, stores which date or hobby scene is unlocked, and opens the life event popup. The
 * life screen then reads those saved levels to choose its texts and pictures. It also shares the
 * menu flag with the other home panels, which the last test covers.
 */
using DayJob.Engine;
using DayJob.Game.Core;
using DayJob.Game.Localization;
using DayJob.TestSupport;

namespace DayJob.Game.Tests.Home.Life;

public class HappinessTests
{
    [Fact]
    public void Reaching_150_unlocks_dates_at_the_club()
    {
        using var f = new HomeFixture();
        // One point short of the first step at 150, so home starts without a popup and the single
        // point added below crosses it.
        f.Set(SaveKeys.OverallHappiness, 149);
        var h = f.Start();
        Assert.False(h.scene.popupOpen);
        h.scene.happiness.Add(1);
        Assert.Equal(150, f.Int(SaveKeys.OverallHappiness));
        Assert.Equal((2, 600, 5), (f.Int(SaveKeys.RelationshipLevel), f.Int(SaveKeys.RelationshipNextStep), f.Int(SaveKeys.RelationshipGain)));
        // The fallback of 9 matters: the event expected is 0, so a key that was never written
        // could otherwise pass for it.
        Assert.Equal((1, SceneIndex.Club, 0), (f.Int(SaveKeys.SocialEventUnlocked), f.Int(SaveKeys.ActiveSocialStage), f.Int(SaveKeys.WhichSocialEvent, 9)));
        Assert.True(h.scene.popupOpen);
        Assert.True(h.scene.layers.IsShown(h.lifeLevels.popup));
        Assert.Equal(Strings.Get("popup life event info 0"), h.lifeLevels.popupView.categoryText!.text);
        Assert.Equal(Strings.Get("popup life event social description 0"), h.lifeLevels.popupView.nameText!.text);
        Assert.Equal("+1", h.scene.happiness.lastGainPopup!.GetComponentInChildren<Text>()!.text);
        Assert.Equal(new Vector3(0f, 53.25f, 0f), h.scene.happiness.lastGainPopup.transform.position);
        h.lifeLevels.CloseLifeEventPopup();
        Assert.False(h.scene.popupOpen);
    }

    /// <summary>
    /// A single pass may climb several steps. With 700, relationship passes 150 and 600 to reach
    /// level 3 and hobby goes from 1 to 2. Both scenes are stored, but the event kind and the popup
    /// line are those of the hobby, so its result wins when both tracks rise. In the last row
    /// nothing is left to climb, so no event is written and the -1 fallback comes back.
    /// </summary>
    [Theory]
    // happiness, relationship and hobby levels before -> levels after, which event, date scene, hobby scene, popup line
    [InlineData(700, 1, 1, 3, 2, 1, 7, 3, "popup life event ot description 0")] // R1, R2 and H1 in one call
    [InlineData(299, 1, 1, 2, 1, 0, 6, 0, "popup life event social description 0")]
    [InlineData(1000, 3, 1, 3, 3, 1, 0, 4, "popup life event ot description 1")] // H1 then H2
    [InlineData(3000, 4, 3, 5, 3, 0, 9, 0, "popup life event social description 3")]
    [InlineData(60000, 5, 3, 5, 3, -1, 0, 0, "")] // no steps left
    public void Thresholds_take_every_step_they_pass(int happiness, int rel, int hobby, int relAfter, int hobbyAfter,
        int which, int socialStage, int hobbyStage, string shownLine)
    {
        using var f = new HomeFixture();
        // Only the total and the levels are seeded, without any next-step values, so the steps
        // must follow from the levels.
        f.Set(SaveKeys.OverallHappiness, happiness).Set(SaveKeys.RelationshipLevel, rel).Set(SaveKeys.HobbieLevel, hobby);
        var h = f.Start(); // the home start applies the thresholds
        Assert.Equal((relAfter, hobbyAfter), (f.Int(SaveKeys.RelationshipLevel, 1), f.Int(SaveKeys.HobbieLevel, 1)));
        Assert.Equal(which, f.Int(SaveKeys.WhichSocialEvent, -1));
        Assert.Equal(socialStage, f.Int(SaveKeys.ActiveSocialStage));
        Assert.Equal(hobbyStage, f.Int(SaveKeys.ActiveHobby));
        Assert.Equal(shownLine.Length > 0, h.scene.popupOpen);
        if (shownLine.Length > 0) Assert.Equal(Strings.Get(shownLine), h.lifeLevels.popupView.nameText!.text);
    }

    [Fact]
    public void Life_screen_shows_the_three_lines()
    {
        using var f = new HomeFixture();
        f.Set(SaveKeys.RelationshipLevel, 5).Set(SaveKeys.RelationshipNextStep, 50000).Set(SaveKeys.RelationshipGain, 15)
            .Set(SaveKeys.OverallHappiness, 4000).Set(SaveKeys.EarnHappiness, 1).Set(SaveKeys.HobbieLevel, 3).Set(SaveKeys.HobbieNextStep, 40000);
        var h = f.Start();
        h.life.ToggleLifeScreen();
        Assert.True(h.scene.menuOpen);
        Assert.False(h.scene.canTurnCamera);
        Assert.Equal("Happiness: 4000", h.life.screenView.happinessText!.text);
        Assert.Equal("Level 5", h.life.screenView.relationship.level!.text);
        Assert.Equal("50000", h.life.screenView.relationship.nextStep!.text);
        Assert.Equal("15", h.life.screenView.relationship.gain!.text);
        Assert.Same(h.life.screenView.relationship.pictures[3], h.life.screenView.relationship.picture!.sprite);
        Assert.Same(h.life.screenView.hobby.pictures[1], h.life.screenView.hobby.picture!.sprite);
        Assert.Equal(Strings.Get("life screen relationInfo 4"), h.life.screenView.relationship.description!.text);
        // No car: level 1, the first description, the content's picture stays.
        Assert.Equal("Level 1", h.life.screenView.car.level!.text);
        Assert.Equal(Strings.Get("life screen carInfo 0"), h.life.screenView.car.description!.text);
        Assert.DoesNotContain(h.life.screenView.car.picture!.sprite, h.life.screenView.car.pictures);

        h.life.ToggleLifeScreen();
        // The camera is released as soon as closing begins, but the menu flag is held until the
        // panel is gone.
        Assert.True(h.scene.canTurnCamera);
        f.Run(0.5f); // the panel slides away
        Assert.False(h.scene.menuOpen);
        Assert.False(h.life.screen!.activeSelf);
    }

    [Fact]
    public void Screen_panels_exclude_each_other_but_pets_use_their_own_flag()
    {
        using var f = new HomeFixture();
        var h = f.Start();
        // The open deco panel holds the shared menu flag, so the life and trading toggles are
        // refused. Pets does not ask that flag and records its state in screenOpen, so it opens on
        // top.
        h.room.ToggleDecoScreen();
        h.life.ToggleLifeScreen();
        h.trading.ToggleTradingScreen();
        Assert.False(h.life.screen!.activeSelf);
        Assert.False(h.trading.screen!.activeSelf);
        h.pets.TogglePetsScreen();
        Assert.True(h.pets.screen!.activeSelf);
        Assert.True(h.pets.screenOpen);
    }
}
