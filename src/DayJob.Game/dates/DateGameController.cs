using DayJob.Engine;
using DayJob.Game.Audio;
using DayJob.Game.Core;
using DayJob.Game.LifeEvents;
using DayJob.Game.Localization;

namespace DayJob.Game.Dates;

/// <summary>
/// A date: the girl thinks aloud, the player answers Yes, No or with the premium answer of a video,
/// and the ending screen's button banks the happiness and moves to the next date stage.
/// The four scenes subclass this with their own props and the girl's reactions.
/// </summary>
public abstract class DateGameController : LifeEventController
{
    public GameObject? thoughts;
    public Template? happinessSprinkle;
    public Template? sadnessSprinkle;
    public GameObject? endingPopup;
    public GameObject? yesButton;
    public GameObject? noButton;
    public Text? yesButtonText;
    public Text? noButtonText;
    public Text? thoughtsText;
    public bool canAnswer = true;
    public GameObject? rvButton;
    public Vector3 hitPoint;
    public bool watchedRV;
    public Text? gainedText;

    protected abstract DateSettings settings { get; }

    /// <summary>The girl's reaction to Yes, No and the premium answer, and the props each brings.</summary>
    protected abstract void GirlOnYes();
    protected virtual void GirlOnNo() { }
    protected abstract void GirlOnPremium();
    protected virtual void PropOnYes() { }
    protected virtual void PropOnPremium() { }
    /// <summary>Asks the ad service for this scene's premium video.</summary>
    protected abstract void AskForPremiumVideo();
    /// <summary>The operation run 2 s after the first frame.</summary>
    protected abstract Action stageStart { get; }

    protected override void Awake()
    {
        SetUpScene();
    }

    protected override void Start() => Invoke(stageStart, 2f);

    /// <summary>Brings the question on screen.</summary>
    protected void ShowQuestion()
    {
        Hide(transitionScreen);
        if (thoughts is not null) Tween.Scale(thoughts, Vector3.one, 0.5f).SetEase(Ease.OutBack).SetDelay(0.5f);
        overallLevel = SavedState.GetInt(SaveKeys.OverallLevel, 0);
        if (stageText is not null)
        {
            stageText.text = Strings.Get(settings.titleKey);
            stageText.gameObject.SetActive(true);
            LifeEventServices.CheckLanguage(stageText.gameObject);
        }
        if (yesButton is not null) Tween.MoveX(yesButton, settings.answerButtonsX, 0.5f).SetEase(Ease.OutBack).SetDelay(1f);
        if (noButton is not null) Tween.MoveX(noButton, settings.answerButtonsX, 0.5f).SetEase(Ease.OutBack).SetDelay(1f);
        if (rvButton is not null) Tween.MoveY(rvButton, 46.75f, 0.5f).SetEase(Ease.OutBack).SetDelay(1f);
        string p = settings.keyPrefix;
        SetText(thoughtsText, Strings.Get(p + " " + DecimalText.Of(Random.Range(0, 4))));
        SetText(yesButtonText, Strings.Get(p + " a" + DecimalText.Of(Random.Range(1, 5))));
        SetText(noButtonText, Strings.Get(p + " b" + DecimalText.Of(Random.Range(1, 5))));
    }

    protected override void Update()
    {
        if (!PressBegan(out var position)) return;
        if (CastPress(position, out var hit))
        {
            string name = hit.collider.gameObject.name;
            var at = new Vector3(hit.point.x, hit.point.y, 1f);
            if (canAnswer && name == "YesButton")
            {
                canAnswer = false;
                Spawn(happinessSprinkle, at);
                GirlOnYes();
                SlideButtonsOut(0.45f, 0.1f);
                Sounds.Play(Sounds.GoodSmall);
                Invoke(ShowLevelEndingScreen, settings.yesEndingDelay);
                PropOnYes();
            }
            if (canAnswer && name == "NoButton")
            {
                canAnswer = false;
                Spawn(sadnessSprinkle, at);
                GirlOnNo();
                SlideButtonsOut(0.45f, settings.rvSlideOutAfterNo);
                Sounds.Play(Sounds.BadSmall);
                Invoke(ShowLevelEndingScreen2, 2f);
            }
            if (name == "RVBUTTON")
            {
                canAnswer = false;
                hitPoint = at;
                AskForPremiumVideo();
            }
        }
        if (thoughts is not null && thoughts.activeSelf) thoughts.SetActive(false);
    }

    static void Spawn(Template? template, Vector3 at)
    {
        if (template is not null) Instantiate(template, at, Quaternion.Euler(-90f, 0f, 0f));
    }

    void SlideButtonsOut(float delay, float rvTime)
    {
        if (yesButton is not null) Tween.MoveX(yesButton, 5f, 0.1f).SetEase(Ease.OutBack).SetDelay(delay);
        if (noButton is not null) Tween.MoveX(noButton, -5f, 0.1f).SetEase(Ease.OutBack).SetDelay(delay);
        if (rvButton is not null) Tween.MoveY(rvButton, 43.75f, rvTime).SetEase(Ease.OutBack).SetDelay(delay);
    }

    /// <summary>
    /// A premium video that never came (none loaded) or was closed before its reward: the question is
    /// open again, or the date could never be answered.
    /// </summary>
    public void ReopenQuestion()
    {
        if (!watchedRV) canAnswer = true;
    }

    /// <summary>The premium answer, run when the scene's video ends with its reward.</summary>
    protected void PremiumAnswer()
    {
        watchedRV = true;
        PropOnPremium();
        Spawn(happinessSprinkle, hitPoint);
        GirlOnPremium();
        Invoke(ShowLevelEndingScreen3, settings.premiumEndingDelay);
        SlideButtonsOut(0.15f, 0.1f);
        LifeEventServices.RecordWatchedRewarded(settings.premiumReason, false, "Premium Answer", 1);
        LogWatched_RVEvent(settings.premiumReason, DecimalText.Of(overallLevel));
    }

    /// <summary>After Yes: ending screen, confetti, maybe an interstitial.</summary>
    public void ShowLevelEndingScreen()
    {
        Sounds.Play(Sounds.DateYes);
        ScaleInEndingScreen(0.5f);
        Invoke(ShowEndingConfetti, 1f);
        ShowInterstitialIfDue();
    }

    /// <summary>After No: the ending screen without its gain.</summary>
    public void ShowLevelEndingScreen2()
    {
        Sounds.Play(Sounds.DateNo);
        ScaleInEndingScreen(0.5f);
        Hide(endingPopup);
        ShowInterstitialIfDue();
    }

    /// <summary>After the premium answer: never an interstitial.</summary>
    public void ShowLevelEndingScreen3()
    {
        Sounds.Play(Sounds.DateYes);
        ScaleInEndingScreen(0.5f);
        Invoke(ShowEndingConfetti2, 1f);
        if (gainedText is not null) gainedText.text = "+ 125";
    }

    public void ShowEndingConfetti()
    {
        Show(endingConfetti);
        UpdateHappiness(25);
    }

    public void ShowEndingConfetti2()
    {
        Show(endingConfetti);
        UpdateHappiness(125);
    }

    /// <summary>The ending screen's button: bank the gain, pick the next date stage, go home.</summary>
    public void LoadNextStage()
    {
        LogCompletedSocialEvent(settings.socialEventName, overallLevel);
        BankAndGoHome(watchedRV ? 125 : 25, 1, SaveKeys.RelationshipLevel, 1, SaveKeys.ActiveSocialStage, SceneIndex.Club);
    }

    public void LogCompletedSocialEvent(string name, int level)
        => LifeEventServices.LogSocial("Completed_SocialEvent", ("socialEvent_name", name), ("current_day", DecimalText.Of(level)));

    public void LogWatched_RVEvent(string placement_name, string current_day)
        => LifeEventServices.LogSocial("Watched_RV", ("placement_name", placement_name), ("current_day", current_day));
}
