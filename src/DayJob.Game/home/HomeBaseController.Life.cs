/*
 * Turns saved happiness into relationship and hobby levels and shows those levels, with the car's,
 * on the life screen. CheckLifeThresholds walks the LifeStep table, writes every promotion to
 * SavedState and announces the last one through the life event popup. ToggleLifeScreen opens the
 * panel, and FillLifeScreen then reloads the level, next-step and gain fields from SavedState, so
 * a value must be saved before the screen opens to be seen there. The flags popUpOpen and menuOpen
 * are shared with the rest of the class: purchases and pet walks are refused while popUpOpen is
 * set.
 */
using DayJob.Engine;
using DayJob.Game.Core;
using DayJob.Game.Home.Shared;
using DayJob.Game.Localization;

namespace DayJob.Game.Home;

public sealed partial class HomeBaseController
{
    public GameObject? lifeScreen;
    public Text? hudHapinessText;
    public int relationShipLevel = 1;
    public Text? relationShipLevelText, relationShipStatusText;
    public int relationShipNextStep = 150;
    public Text? relationShipNextStepText;
    public int relationShipHappinesGain;
    public Text? relationShipHappinesGainText;
    public int hobbieLevel = 1;
    public Text? hobbieLevelText, hobbieText;
    public int hobbieNextStep = 300;
    public Text? hobbieNextStepText;
    public int hobbieHappinesGain;
    public Text? hobbieHappinesGainText;
    public Sprite[] activeRelationshipActivity = [];
    public SpriteRenderer? relationshipImage;
    public Sprite[] activeHobby = [];
    public SpriteRenderer? hobbyImage;
    public Sprite[] activeCar = [];
    public SpriteRenderer? carImage;
    public int carLevel = -1;
    public Text? carLevelText, carText;
    public int carHappinesGain;
    public Text? carHappinesGainText;
    public GameObject? lifeEventPopup;
    public Text? lifeEventCategoryText, lifeEventName;

    /// <summary>
    /// Applies each step whose level and happiness conditions hold, in table order. The two local
    /// levels are updated inside the loop, so one call can climb several levels: at relationship
    /// level 1, with happiness past the steps from 1 and from 2, the level ends at 3, provided the
    /// step from 1 comes first in the table.
    /// </summary>
    public void CheckLifeThresholds()
    {
        int h = SavedState.GetInt(SaveKeys.OverallHappiness, 0);
        int relationship = SavedState.GetInt(SaveKeys.RelationshipLevel, 1);
        int hobby = SavedState.GetInt(SaveKeys.HobbieLevel, 1);
        LifeStep? shown = null;
        foreach (var step in LifeStep.all)
        {
            int level = step.relationship ? relationship : hobby;
            // The level must equal fromLevel exactly, so a step already taken no longer matches
            // and its rewards are not written again on later calls.
            if (level != step.fromLevel || h < step.threshold) continue;
            level = step.fromLevel + 1;
            if (step.relationship)
            {
                relationship = relationShipLevel = level;
                SavedState.SetInt(SaveKeys.RelationshipLevel, level);
                // The next goal and the gain are saved beside the level because FillLifeScreen
                // reads them back without looking at the step table.
                SavedState.SetInt(SaveKeys.RelationshipNextStep, step.nextStep);
                SavedState.SetInt(SaveKeys.RelationshipGain, step.gain);
                if (step.fromLevel == 1) SavedState.SetInt(SaveKeys.SocialEventUnlocked, 1);
                SavedState.SetInt(SaveKeys.ActiveSocialStage, step.sceneIndex);
                SavedState.SetInt(SaveKeys.WhichSocialEvent, 0);
            }
            else
            {
                hobby = hobbieLevel = level;
                SavedState.SetInt(SaveKeys.HobbieLevel, level);
                SavedState.SetInt(SaveKeys.HobbieNextStep, step.nextStep);
                SavedState.SetInt(SaveKeys.HobbieGain, step.gain);
                if (step.fromLevel == 1) SavedState.SetInt(SaveKeys.HobbyUnlocked, 1);
                SavedState.SetInt(SaveKeys.ActiveHobby, step.sceneIndex);
                // Both branches write this same key, 0 for a relationship step and 1 for a hobby
                // step, so the last step applied in the pass decides its value.
                SavedState.SetInt(SaveKeys.WhichSocialEvent, 1);
            }
            shown = step;
        }
        // One popup at most per call: after several promotions, the last step applied is the one
        // announced.
        if (shown is not null) ShowLifeEventPopup(shown);
    }

    void ShowLifeEventPopup(LifeStep step)
    {
        ShowPopup(lifeEventPopup, 0.35f).SetDelay(1f);
        // Set at once although the popup waits a second, so no purchase or pet walk can start in
        // between.
        popUpOpen = true;
        if (lifeEventCategoryText is not null) { lifeEventCategoryText.Show(step.categoryKey); Ads.CheckLanguage(lifeEventCategoryText); }
        if (lifeEventName is not null) { lifeEventName.Show(step.nameKey); Ads.CheckLanguage(lifeEventName); }
        HideCrossPromoSquare();
    }

    public void CloseLifeEventPopup()
    {
        HidePopup(lifeEventPopup, 0.15f);
        popUpOpen = false;
    }

    public void ToggleLifeScreen()
    {
        // The content is filled when TogglePanel returns true; DisableLifeScreen is handed over as
        // the panel's disable action.
        if (TogglePanel(lifeScreen, alongX: true, closed: -1000f, open: 0f, homeAside: -15f, DisableLifeScreen)) FillLifeScreen();
    }

    void FillLifeScreen()
    {
        SetText(hudHapinessText, Phrase.Of("life happiness", overallHappines));

        relationShipLevel = SavedState.GetInt(SaveKeys.RelationshipLevel, 1);
        SetText(relationShipLevelText, Phrase.Of("home level", relationShipLevel));
        // Text keys count from 0 while levels count from 1: level 1 uses "life screen relationInfo
        // 0".
        SetLocalized(relationShipStatusText, "life screen relationInfo " + HomeText.Number(relationShipLevel - 1));
        relationShipNextStep = SavedState.GetInt(SaveKeys.RelationshipNextStep, 150);
        SetText(relationShipNextStepText, HomeText.Number(relationShipNextStep));
        relationShipHappinesGain = SavedState.GetInt(SaveKeys.RelationshipGain, 0);
        SetText(relationShipHappinesGainText, HomeText.Number(relationShipHappinesGain));
        // Level 1 has no picture of its own: it gives element -1, which SetPicture ignores. Level
        // 2 gives element 0.
        SetPicture(relationshipImage, activeRelationshipActivity, relationShipLevel - 2);

        hobbieLevel = SavedState.GetInt(SaveKeys.HobbieLevel, 1);
        SetText(hobbieLevelText, Phrase.Of("home level", hobbieLevel));
        SetLocalized(hobbieText, "life screen hobbyInfo " + HomeText.Number(hobbieLevel - 1));
        hobbieNextStep = SavedState.GetInt(SaveKeys.HobbieNextStep, 300);
        SetText(hobbieNextStepText, HomeText.Number(hobbieNextStep));
        hobbieHappinesGain = SavedState.GetInt(SaveKeys.HobbieGain, 0);
        SetText(hobbieHappinesGainText, HomeText.Number(hobbieHappinesGain));
        SetPicture(hobbyImage, activeHobby, hobbieLevel - 2);

        // The saved car number starts at -1 for no saved car, hence the different offsets below:
        // -1 shows level 1, info text 0 and no new picture, while 0 shows level 2, info text 1 and
        // picture 0.
        carLevel = SavedState.GetInt(SaveKeys.MyCar, -1);
        SetText(carLevelText, Phrase.Of("home level", carLevel + 2));
        SetLocalized(carText, "life screen carInfo " + HomeText.Number(carLevel + 1));
        carHappinesGain = SavedState.GetInt(SaveKeys.CarGain, 0);
        SetText(carHappinesGainText, HomeText.Number(carHappinesGain));
        SetPicture(carImage, activeCar, carLevel);
    }

    /// <summary>
    /// Clears menuOpen together with the panel, so the two stay in step.
    /// </summary>
    public void DisableLifeScreen()
    {
        lifeScreen?.SetActive(false);
        menuOpen = false;
    }

    static void SetText(Text? text, Phrase value) => text?.Show(value);

    static void SetLocalized(Text? text, string key)
    {
        if (text is null) return;
        text.Show(key);
        Ads.CheckLanguage(text);
    }

    /// <summary>Below the first picture (or past the last) the content's picture stays.</summary>
    static void SetPicture(SpriteRenderer? image, Sprite[] pictures, int element)
    {
        if (image is null || element < 0 || element >= pictures.Length) return;
        image.sprite = pictures[element];
    }
}
