using DayJob.Engine;
using DayJob.Game.Ads;
using DayJob.Game.Audio;
using DayJob.Game.Core;
using DayJob.Game.LifeEvents;
using DayJob.Game.Localization;

namespace DayJob.Game.Dates;

/// <summary>
/// A date, whichever it is: the partner thinks aloud, the player answers Yes, No or with the premium
/// answer of a video, and the ending screen's button banks the happiness and moves on to the next date.
/// What sets one date apart is its <see cref="DateSettings"/> row.
/// </summary>
public sealed class DateController : LifeEventController
{
    DateSettings? row;

    public bool canAnswer = true;
    /// <summary>A premium answer was granted.</summary>
    public bool premiumGranted;
    /// <summary>Where the premium button was pressed: the premium answer's effect bursts there.</summary>
    Vector3 premiumPressPoint;

    public DateSettings settings => row ?? throw new InvalidOperationException("The date has no settings: DateScene hands them over.");
    public DateView view => ViewAs<DateView>();
    DateHudView answers => view.hud;

    /// <summary>The date's row and what its builder made; handed over before the scene wakes.</summary>
    public void Take(DateSettings settings, Camera mainCamera, DateView view)
    {
        row = settings;
        Take(mainCamera, view.hud.common, view);
    }

    protected override void Awake() => SetUpScene();

    protected override void Start() => Invoke(ShowQuestion, 2f);

    /// <summary>Brings the question on screen, 2 s after the first frame.</summary>
    public void ShowQuestion()
    {
        Hide(hud.cover);
        Tween.Scale(answers.thoughts, Vector3.one, 0.5f).SetEase(Ease.OutBack).SetDelay(0.5f);
        day = SavedState.GetInt(SaveKeys.OverallLevel, 0);
        ShowTitle(settings.titleKey);
        Tween.MoveX(answers.yesButton, settings.answerButtonsX, 0.5f).SetEase(Ease.OutBack).SetDelay(1f);
        Tween.MoveX(answers.noButton, settings.answerButtonsX, 0.5f).SetEase(Ease.OutBack).SetDelay(1f);
        Tween.MoveY(answers.premiumButton, 46.75f, 0.5f).SetEase(Ease.OutBack).SetDelay(1f);
        string p = settings.keyPrefix;
        SetText(answers.thoughtsText, Phrase.Of(p + " " + DecimalText.Of(Random.Range(0, 4))));
        SetText(answers.yesText, Phrase.Of(p + " a" + DecimalText.Of(Random.Range(1, 5))));
        SetText(answers.noText, Phrase.Of(p + " b" + DecimalText.Of(Random.Range(1, 5))));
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
                Spawn(answers.happinessSprinkle, at);
                view.partner.React(settings.partnerOnYes);
                SlideButtonsOut(0.45f, 0.1f);
                Sounds.Play(Sounds.GoodSmall);
                Invoke(ShowYesEnding, settings.yesEndingDelay);
                settings.propOnYes?.Play(view.prop);
            }
            if (canAnswer && name == "NoButton")
            {
                canAnswer = false;
                Spawn(answers.sadnessSprinkle, at);
                if (settings.partnerOnNo is { } sad) view.partner.React(sad);
                SlideButtonsOut(0.45f, settings.premiumSlideOutAfterNo);
                Sounds.Play(Sounds.BadSmall);
                Invoke(ShowNoEnding, 2f);
            }
            if (name == "RVBUTTON")
            {
                canAnswer = false;
                premiumPressPoint = at;
                host.Get<AdController>()?.ShowRewarded(settings.premiumPlacement);
            }
        }
        if (answers.thoughts.activeSelf) answers.thoughts.SetActive(false);
    }

    static void Spawn(Template template, Vector3 at) => Instantiate(template, at, Quaternion.Euler(-90f, 0f, 0f));

    void SlideButtonsOut(float delay, float premiumTime)
    {
        Tween.MoveX(answers.yesButton, 5f, 0.1f).SetEase(Ease.OutBack).SetDelay(delay);
        Tween.MoveX(answers.noButton, -5f, 0.1f).SetEase(Ease.OutBack).SetDelay(delay);
        Tween.MoveY(answers.premiumButton, 43.75f, premiumTime).SetEase(Ease.OutBack).SetDelay(delay);
    }

    /// <summary>
    /// A premium video that never came (none loaded) or was closed before its reward: the question is
    /// open again, or the date could never be answered.
    /// </summary>
    public void ReopenQuestion()
    {
        if (!premiumGranted) canAnswer = true;
    }

    /// <summary>The premium answer, run when the date's video ends with its reward.</summary>
    public void GivePremiumAnswer()
    {
        premiumGranted = true;
        settings.propOnPremium?.Play(view.prop);
        Spawn(answers.happinessSprinkle, premiumPressPoint);
        view.partner.React(settings.partnerOnPremium);
        Invoke(ShowPremiumEnding, settings.premiumEndingDelay);
        SlideButtonsOut(0.15f, 0.1f);
        LifeEventServices.RecordWatchedRewarded(settings.premiumReason, false, "Premium Answer", 1);
        LogWatchedPremium(settings.premiumReason, DecimalText.Of(day));
    }

    /// <summary>After Yes: ending screen, confetti, maybe an interstitial.</summary>
    public void ShowYesEnding()
    {
        Sounds.Play(Sounds.DateYes);
        ScaleInEndingScreen(0.5f);
        Invoke(ShowAnswerConfetti, 1f);
        ShowInterstitialIfDue();
    }

    /// <summary>After No: the ending screen without its gain.</summary>
    public void ShowNoEnding()
    {
        Sounds.Play(Sounds.DateNo);
        ScaleInEndingScreen(0.5f);
        Hide(hud.endingContents);
        ShowInterstitialIfDue();
    }

    /// <summary>After the premium answer: never an interstitial.</summary>
    public void ShowPremiumEnding()
    {
        Sounds.Play(Sounds.DateYes);
        ScaleInEndingScreen(0.5f);
        Invoke(ShowPremiumConfetti, 1f);
        answers.gainText.text = "+ 125";
    }

    public void ShowAnswerConfetti()
    {
        Show(hud.confetti);
        PopHappinessGain(25);
    }

    public void ShowPremiumConfetti()
    {
        Show(hud.confetti);
        PopHappinessGain(125);
    }

    /// <summary>The ending screen's button: bank the gain, pick the next date, go home.</summary>
    public void LoadNextStage()
    {
        LogCompletedSocialEvent(settings.socialEventName, day);
        BankAndGoHome(premiumGranted ? 125 : 25, LifeEventTrack.Dates);
    }

    public static void LogCompletedSocialEvent(string name, int day)
        => LifeEventServices.LogSocial("Completed_SocialEvent", ("socialEvent_name", name), ("current_day", DecimalText.Of(day)));

    public static void LogWatchedPremium(string placementName, string currentDay)
        => LifeEventServices.LogSocial("Watched_RV", ("placement_name", placementName), ("current_day", currentDay));
}
