/*
 * Builds the life screen's panel and the life-event popup, and returns views holding the texts and
 * pictures that are filled in later. Screen makes its three lines through the shared Line method,
 * so relationship, hobby and car have one layout. The values written here are placeholders:
 * LifeScreen fills the lines when it opens, and LifeLevels fills the popup when a step is taken.
 * Each builder takes the behaviour its button calls, which needs the returned view attached before
 * that button works.
 */
using DayJob.Engine;
using DayJob.Game.Home.Shared;
using DayJob.Game.Localization;
using DayJob.Game.Toolkit;
using static DayJob.Game.Home.Shared.HomeArt;

namespace DayJob.Game.Home.Life;

/// <summary>The life screen and the life-event popup, in canvas units; the screen starts closed, the popup at scale zero.</summary>
internal static class LifeArt
{
    public static LifeScreenView Screen(Transform canvas, LifeScreen life)
    {
        // The x of -1000 is the closed position LifeScreen.ToggleLifeScreen passes to TogglePanel,
        // so the two must change together.
        var panel = Frame("LifeScreen", canvas, new(-1000, 0, -10), new(1000, 1400), Phrase.Of("life title"), C(0xD81B60), life.ToggleLifeScreen);
        var t = panel.transform;
        var happiness = Kit.Label("HudHappinessText", t, new(0, 470, 4), Phrase.Of("life happiness", 0), 52, C(0xD81B60), order: 0, bold: true);
        // Range(2, 4) yields levels 2 to 5, the levels the four relationship steps lead to.
        // LifeScreen picks entry level - 2, so level 2 takes index 0, while level 1 has no entry
        // and keeps the first picture given to Line.
        var relationships = Enumerable.Range(2, 4).Select(HomeIcons.Relationship).ToArray();
        var hobbies = Enumerable.Range(2, 2).Select(HomeIcons.Hobby).ToArray();
        // Indexed by the saved car number itself, from 0, unlike the two arrays above. The value
        // -1 means no car and is covered by the line's first picture.
        var cars = Enumerable.Range(0, CarColors.all.Length).Select(i => HomeIcons.Car(i, CarColors.all[i])).ToArray();

        var relationship = Line(t, 250, "Relationship", Phrase.Of("popup life event info 0"), HomeIcons.Relationship(1), relationships);
        var hobby = Line(t, -110, "Hobby", Phrase.Of("popup life event info 1"), HomeIcons.Hobby(1), hobbies);
        // A car comes with a promotion, not by steps of happiness: its line shows no next step.
        var car = Line(t, -470, "Car", Phrase.Of("life car"), HomeIcons.Car(-1, Color.white), cars, nextStepShown: false);
        return new LifeScreenView(panel, happiness, relationship, hobby, car);
    }

    /// <summary>
    /// Places one line around its centre y, with the title text also serving as prefix for the node
    /// names. The description, next step and gain start as an empty text or "0" because only the
    /// returned view's owner knows the saved values.
    /// </summary>
    static LifeLineView Line(Transform t, float y, string title, Phrase shownTitle, Sprite first, Sprite[] pictures, bool nextStepShown = true)
    {
        Kit.Panel(title + "Line", t, new(0, y, 5), new(940, 330), line, corner: Corner, maxRadius: MaxCorner);
        var image = Kit.Picture(title + "Image", t, new(-330, y, 4), first, Color.white, size: new(220, 220));
        Kit.Label(title + "Title", t, new(-180, y + 110, 4), shownTitle, 50, ink, alignment: TextAlignment.Left, order: 0, bold: true);
        var level = Kit.Label(title + "LevelText", t, new(440, y + 110, 4), Phrase.Of("home level", 1), 44, C(0x7E57C2), alignment: TextAlignment.Right, order: 0, bold: true);
        var description = Kit.Label(title + "Description", t, new(-180, y + 30, 4), "", 36, ink, wrapWidth: 600, alignment: TextAlignment.Left, order: 0);
        // Stays null when the line has no next step, and LifeScreen.Fill checks for that before
        // writing.
        Text? nextStep = null;
        if (nextStepShown)
        {
            Kit.Label(title + "NextLabel", t, new(-180, y - 60, 4), Phrase.Of("life next step"), 34, C(0x78909C), alignment: TextAlignment.Left, order: 0);
            nextStep = Kit.Label(title + "NextStepText", t, new(40, y - 60, 4), "", 34, ink, alignment: TextAlignment.Left, order: 0, bold: true);
        }
        Kit.Label(title + "GainLabel", t, new(-180, y - 115, 4), Phrase.Of("life daily happiness"), 34, C(0x78909C), alignment: TextAlignment.Left, order: 0);
        var gain = Kit.Label(title + "GainText", t, new(160, y - 115, 4), "0", 34, C(0xD81B60), alignment: TextAlignment.Left, order: 0, bold: true);
        return new LifeLineView(level, description, nextStep, gain, image, pictures);
    }

    /// <summary>
    /// Both texts start empty, since LifeLevels writes the category and name of the step it shows
    /// each time the popup opens.
    /// </summary>
    public static LifeEventPopupView EventPopup(Transform canvas, LifeLevels events)
    {
        var popup = Popup("LifeEventPopup", canvas, new(900, 760), Phrase.Of("life event title"), C(0xD81B60));
        var t = popup.transform;
        var category = Kit.Label("LifeEventCategoryText", t, new(0, 130, 4), "", 56, C(0xD81B60), order: 0, bold: true);
        var name = Kit.Label("LifeEventName", t, new(0, 0, 4), "", 42, ink, wrapWidth: 760, order: 0);
        Button("NextStageButton", t, new(0, -230, 3), new(360, 130), C(0x43A047), Phrase.Of("popup great"), 56, events.CloseLifeEventPopup);
        return new LifeEventPopupView(popup, category, name);
    }
}
