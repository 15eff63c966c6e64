using DayJob.Engine;
using DayJob.Game.Audio;
using DayJob.Game.Core;
using DayJob.Game.LifeEvents;
using DayJob.Game.Localization;

namespace DayJob.Game.Hobbies;

/// <summary>
/// The hobby skeleton: an instruction card, the play, an ending screen with confetti and +10
/// happiness, then home. Each hobby subclasses it with its own play.
/// </summary>
public abstract class HobbyGameController : CardSceneController
{
    protected abstract HobbySettings settings { get; }

    /// <summary>The hobby's own play, started at the end of <see cref="ShowStage"/>.</summary>
    protected virtual void StartPlay() { }

    protected override void Awake() => SetUpScene();

    protected override void Start() => Invoke(ShowStage, 2f);

    /// <summary>2 s after the first frame: the cover lifts, the card scales in, the title and hint show, the play starts.</summary>
    public virtual void ShowStage()
    {
        Hide(hud.cover);
        Tween.Scale(cardHud.instructions, settings.cardScale, 0.5f).SetEase(Ease.OutBack).SetDelay(0.5f);
        day = SavedState.GetInt(SaveKeys.OverallLevel, 0);
        ShowTitle(settings.titleKey);
        if (settings.hintKey is { } hint) SetText(cardHud.hint, Phrase.Of(hint));
        StartPlay();
    }

    protected override void Update()
    {
        if (!PressBegan(out var position)) return;
        CastPress(position, out _);
        if (settings.pressHidesCard) HideInstructions();
    }

    public void ShowEnding()
    {
        host.Get<KeyCursor>()?.StandDown();
        Sounds.Play(Sounds.HobbyDone);
        ScaleInEndingScreen(settings.endingScreenTime);
        Invoke(ShowConfetti, settings.confettiDelay);
        ShowInterstitialIfDue();
    }

    public void ShowConfetti()
    {
        Show(hud.confetti);
        PopHappinessGain(10);
    }

    /// <summary>The ending screen's button: bank +10, let the hobbies take turns, go home.</summary>
    public void LoadNextStage()
    {
        LogCompletedHobby(settings.hobbyName, day);
        BankAndGoHome(10, LifeEventTrack.Hobbies);
    }

    public static void LogCompletedHobby(string name, int day)
        => LifeEventServices.LogSocial("Completed_Hobby", ("hobby_name", name), ("current_day", DecimalText.Of(day)));
}
