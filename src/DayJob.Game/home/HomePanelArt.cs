using DayJob.Engine;
using DayJob.Game.Home.Career;
using DayJob.Game.Home.Pets;
using DayJob.Game.Home.Room;
using DayJob.Game.Home.Shared;
using DayJob.Game.Home.Trading;
using DayJob.Game.Localization;
using DayJob.Game.Toolkit;
using static DayJob.Game.Home.Shared.HomeArt;

namespace DayJob.Game.Home;

/// <summary>The home's screen panels in canvas units: deco, life, pets, trading, career, settings and debug. Each starts closed.</summary>
internal static class HomePanelArt
{
    public static void Build(HomeBaseController h, Transform canvas, PetsScreen petsScreen, PetWalk petWalk, TradingScreen trading, out PetsScreenView pets, out TradingScreenView tradingView)
    {
        h.lifeScreen = Life(h, canvas);
        pets = PetArt.Screen(canvas, petsScreen, petWalk);
        tradingView = TradingArt.Screen(canvas, trading);
        h.careerScreen = HomeCareerArt.Build(h, canvas);
        h.settingsScreen = HomeSettingsArt.Build(h, canvas);
        h.debugScreen = HomeDebugArt.Build(h, canvas);
    }

    // ------------------------------------------------------------ life

    static GameObject Life(HomeBaseController h, Transform canvas)
    {
        var panel = Frame("LifeScreen", canvas, new(-1000, 0, -10), new(1000, 1400), Phrase.Of("life title"), C(0xD81B60), h.ToggleLifeScreen);
        var t = panel.transform;
        h.hudHapinessText = Kit.Label("HudHappinessText", t, new(0, 470, 4), Phrase.Of("life happiness", 0), 52, C(0xD81B60), order: 0, bold: true);
        h.activeRelationshipActivity = Enumerable.Range(2, 4).Select(HomeIcons.Relationship).ToArray();
        h.activeHobby = Enumerable.Range(2, 2).Select(HomeIcons.Hobby).ToArray();
        h.activeCar = Enumerable.Range(0, HomeFigureArt.carColors.Length).Select(i => HomeIcons.Car(i, HomeFigureArt.carColors[i])).ToArray();

        LifeLine(t, 250, "Relationship", Phrase.Of("popup life event info 0"), HomeIcons.Relationship(1),
            out h.relationShipLevelText, out h.relationShipStatusText, out h.relationShipNextStepText, out h.relationShipHappinesGainText, out h.relationshipImage);
        LifeLine(t, -110, "Hobby", Phrase.Of("popup life event info 1"), HomeIcons.Hobby(1),
            out h.hobbieLevelText, out h.hobbieText, out h.hobbieNextStepText, out h.hobbieHappinesGainText, out h.hobbyImage);
        // A car comes with a promotion, not by steps of happiness: its line shows no next step.
        LifeLine(t, -470, "Car", Phrase.Of("life car"), HomeIcons.Car(-1, Color.white),
            out h.carLevelText, out h.carText, out _, out h.carHappinesGainText, out h.carImage, nextStepShown: false);
        return panel;
    }

    static void LifeLine(Transform t, float y, string title, Phrase shownTitle, Sprite picture,
        out Text? level, out Text? description, out Text? nextStep, out Text? gain, out SpriteRenderer? image, bool nextStepShown = true)
    {
        Kit.Panel(title + "Line", t, new(0, y, 5), new(940, 330), line, corner: Corner, maxRadius: MaxCorner);
        image = Kit.Picture(title + "Image", t, new(-330, y, 4), picture, Color.white, size: new(220, 220));
        Kit.Label(title + "Title", t, new(-180, y + 110, 4), shownTitle, 50, ink, alignment: TextAlignment.Left, order: 0, bold: true);
        level = Kit.Label(title + "LevelText", t, new(440, y + 110, 4), Phrase.Of("home level", 1), 44, C(0x7E57C2), alignment: TextAlignment.Right, order: 0, bold: true);
        description = Kit.Label(title + "Description", t, new(-180, y + 30, 4), "", 36, ink, wrapWidth: 600, alignment: TextAlignment.Left, order: 0);
        nextStep = null;
        if (nextStepShown)
        {
            Kit.Label(title + "NextLabel", t, new(-180, y - 60, 4), Phrase.Of("life next step"), 34, C(0x78909C), alignment: TextAlignment.Left, order: 0);
            nextStep = Kit.Label(title + "NextStepText", t, new(40, y - 60, 4), "", 34, ink, alignment: TextAlignment.Left, order: 0, bold: true);
        }
        Kit.Label(title + "GainLabel", t, new(-180, y - 115, 4), Phrase.Of("life daily happiness"), 34, C(0x78909C), alignment: TextAlignment.Left, order: 0);
        gain = Kit.Label(title + "GainText", t, new(160, y - 115, 4), "0", 34, C(0xD81B60), alignment: TextAlignment.Left, order: 0, bold: true);
    }

    // ------------------------------------------------------------ pets
}
