/*
 * Turns saved happiness into life levels. CheckLifeThresholds reads the saved happiness and
 * levels, lets LifeThresholds.Taken work out which steps are due, and writes each step's results
 * back to SavedState. The raised levels are saved too, so a second check at the same happiness
 * finds nothing new. Only then does it open the popup, which stays flagged in scene.popupOpen
 * until CloseLifeEventPopup runs. Attach must come first, as the popup methods use the scene and
 * view.
 */
using DayJob.Engine;
using DayJob.Game.Core;
using DayJob.Game.Home.Shared;
using DayJob.Game.Localization;

namespace DayJob.Game.Home.Life;

/// <summary>
/// The happiness thresholds: each step taken raises its line's level, sets the line's daily gain, tells
/// the work day which life-event scene follows, and announces itself in the life-event popup.
/// </summary>
public sealed class LifeLevels : Behaviour
{
    HomeScene scene = null!;
    LifeEventPopupView view = null!;

    public GameObject popup => view.popup;
    public LifeEventPopupView popupView => view;

    static IHomeAds Ads => HomeScene.ads;

    public void Attach(HomeScene shared, LifeEventPopupView lifeEventPopup)
    {
        scene = shared;
        view = lifeEventPopup;
    }

    /// <summary>Takes every step the saved happiness reaches; the popup shows the last one.</summary>
    public void CheckLifeThresholds()
    {
        int happiness = SavedState.GetInt(SaveKeys.OverallHappiness, 0);
        int relationship = SavedState.GetInt(SaveKeys.RelationshipLevel, 1);
        int hobby = SavedState.GetInt(SaveKeys.HobbieLevel, 1);
        LifeStep? shown = null;
        // Several steps can fall due at once. With happiness 700 and both levels at 1, the
        // relationship climbs to 3 and the hobby to 2; the later hobby step leaves
        // WhichSocialEvent at 1 and is the one the popup shows.
        foreach (var step in LifeThresholds.Taken(happiness, relationship, hobby))
        {
            int level = step.fromLevel + 1;
            if (step.relationship)
            {
                SavedState.SetInt(SaveKeys.RelationshipLevel, level);
                SavedState.SetInt(SaveKeys.RelationshipNextStep, step.nextStep);
                SavedState.SetInt(SaveKeys.RelationshipGain, step.gain);
                // Only the step out of level 1 sets the unlock flag; later steps just replace the
                // scene that follows.
                if (step.fromLevel == 1) SavedState.SetInt(SaveKeys.SocialEventUnlocked, 1);
                SavedState.SetInt(SaveKeys.ActiveSocialStage, step.sceneIndex);
                SavedState.SetInt(SaveKeys.WhichSocialEvent, 0);
            }
            else
            {
                SavedState.SetInt(SaveKeys.HobbieLevel, level);
                SavedState.SetInt(SaveKeys.HobbieNextStep, step.nextStep);
                SavedState.SetInt(SaveKeys.HobbieGain, step.gain);
                if (step.fromLevel == 1) SavedState.SetInt(SaveKeys.HobbyUnlocked, 1);
                SavedState.SetInt(SaveKeys.ActiveHobby, step.sceneIndex);
                SavedState.SetInt(SaveKeys.WhichSocialEvent, 1);
            }
            shown = step;
        }
        if (shown is not null) ShowLifeEventPopup(shown);
    }

    void ShowLifeEventPopup(LifeStep step)
    {
        scene.layers.ShowPopup(view.popup, 0.35f).SetDelay(1f);
        // Set at once rather than after the delayed opening, so readers of the flag already count
        // the popup as open while it waits.
        scene.popupOpen = true;
        view.categoryText.Show(step.categoryKey);
        Ads.CheckLanguage(view.categoryText);
        view.nameText.Show(step.nameKey);
        Ads.CheckLanguage(view.nameText);
        scene.crossPromo.Hide();
    }

    public void CloseLifeEventPopup()
    {
        scene.layers.HidePopup(view.popup, 0.15f);
        scene.popupOpen = false;
    }
}
