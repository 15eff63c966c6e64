/*
 * Shows the saved state of the player's life and changes none of it. ToggleLifeScreen slides the
 * panel, and when TogglePanel returns true the parameterless Fill reads the saved values again and
 * passes each line to the static Fill. What is shown is therefore a snapshot from that moment, not
 * a live display. Attach must run before the first toggle.
 */
using DayJob.Engine;
using DayJob.Game.Core;
using DayJob.Game.Home.Shared;
using DayJob.Game.Localization;

namespace DayJob.Game.Home.Life;

/// <summary>The life screen: the happiness, and the relationship, hobby and car lines with their level, description, next step, gain and picture.</summary>
public sealed class LifeScreen : Behaviour
{
    HomeScene scene = null!;
    LifeScreenView view = null!;

    public GameObject screen => view.screen;
    public LifeScreenView screenView => view;

    static IHomeAds Ads => HomeScene.ads;

    public void Attach(HomeScene shared, LifeScreenView lifeScreen)
    {
        scene = shared;
        view = lifeScreen;
    }

    public void ToggleLifeScreen()
    {
        if (scene.layers.TogglePanel(view.screen, alongX: true, closed: -1000f, open: 0f, homeAside: -15f, DisableLifeScreen)) Fill();
    }

    /// <summary>
    /// Handed to TogglePanel as its callback; it deactivates the panel and clears the scene's
    /// menuOpen flag together.
    /// </summary>
    void DisableLifeScreen()
    {
        view.screen.SetActive(false);
        scene.menuOpen = false;
    }

    void Fill()
    {
        view.happinessText.Show("life happiness", scene.happiness.value);

        int relationship = SavedState.GetInt(SaveKeys.RelationshipLevel, 1);
        // Description keys count from 0 and pictures start at level 2: level 3 reads "relationInfo
        // 2" and picture 1, level 1 reads "relationInfo 0" and picture -1, which changes no
        // picture. The default next step, 150, equals the first relationship threshold in
        // LifeStep.
        Fill(view.relationship, relationship, "life screen relationInfo " + HomeText.Number(relationship - 1),
            SavedState.GetInt(SaveKeys.RelationshipNextStep, 150), SavedState.GetInt(SaveKeys.RelationshipGain, 0), relationship - 2);

        int hobby = SavedState.GetInt(SaveKeys.HobbieLevel, 1);
        Fill(view.hobby, hobby, "life screen hobbyInfo " + HomeText.Number(hobby - 1),
            SavedState.GetInt(SaveKeys.HobbieNextStep, 300), SavedState.GetInt(SaveKeys.HobbieGain, 0), hobby - 2);

        // No car reads level 1; the car line has no next step.
        int car = SavedState.GetInt(SaveKeys.MyCar, -1);
        // The saved car counts from -1: no car gives level 1, "carInfo 0" and no new picture,
        // while car 0 gives level 2, "carInfo 1" and picture 0.
        Fill(view.car, car + 2, "life screen carInfo " + HomeText.Number(car + 1), null, SavedState.GetInt(SaveKeys.CarGain, 0), car);
    }

    static void Fill(LifeLineView line, int level, string descriptionKey, int? nextStep, int gain, int picture)
    {
        line.level.Show("home level", level);
        line.description.Show(descriptionKey);
        Ads.CheckLanguage(line.description);
        if (nextStep is { } next && line.nextStep is { } nextText) nextText.text = HomeText.Number(next);
        line.gain.text = HomeText.Number(gain);
        // Below the first picture (or past the last) the content's picture stays.
        if (picture >= 0 && picture < line.pictures.Count) line.picture.sprite = line.pictures[picture];
    }
}
