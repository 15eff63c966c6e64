using DayJob.Engine;
using DayJob.Game.Ads;
using DayJob.Game.Audio;
using DayJob.Game.Core;
using DayJob.Game.LifeEvents;
using DayJob.Game.Localization;

namespace DayJob.Game.MiniGames;

/// <summary>
/// The mini-game skeleton: a stage caption, the play, an ending screen whose contents bounce in,
/// and a leaving step that advances the day and the mini-game counter. No happiness is granted.
/// </summary>
public abstract class MiniGameController : LifeEventController
{
    public GameObject? instructions;
    public Template? confettiBlast;

    /// <summary>Scales the card in and starts the play, on the first frame.</summary>
    protected abstract void StartPlay();

    protected override void Awake()
    {
        SetUpScene(fitHud: false);
    }

    protected override void Start()
    {
        day = SavedState.GetInt(SaveKeys.OverallLevel, 0);
        hud.title.text = Strings.Format("minigame stage", DecimalText.Of(day + 1));
        StartPlay();
    }

    protected void PressButtons()
    {
        if (PressBegan(out var position)) CastPress(position, out _);
    }

    protected void HideInstructions()
    {
        if (instructions is not null && instructions.activeSelf) instructions.SetActive(false);
    }

    public void ShowLevelEndingScreen()
    {
        Sounds.Play(Sounds.HobbyDone);
        ScaleInEndingScreen(0.25f);
        Tween.Scale(hud.endingContents, Vector3.one, 2f).SetEase(Ease.OutBounce).SetDelay(0.26f).OnComplete(ShowEndingConfetti);
    }

    public void ShowEndingConfetti() => Show(hud.confetti);

    bool stageCounted;

    /// <summary>The ending screen's button: next mini-game stage, next day, then an interstitial or home.</summary>
    public void LoadNextStage()
    {
        // After an interstitial the button is still the way out: a second press goes home, the day already counted.
        if (stageCounted)
        {
            Invoke(GoHome, 0.25f);
            return;
        }
        stageCounted = true;
        int n = SavedState.GetInt(SaveKeys.MiniGameCounter, 1) + 1;
        SavedState.SetInt(SaveKeys.MiniGameCounter, n >= 4 ? 1 : n);
        day++;
        SavedState.SetInt(SaveKeys.OverallLevel, day);
        LogCompletedLevel(day);
        SavedState.SetInt(SaveKeys.MiniGame, 0);
        if (LifeEventServices.InterstitialDue())
        {
            host.Get<AdController>()!.ShowInterstitial(0.15f);
            return;
        }
        Invoke(GoHome, 0.25f);
    }

    public void LogCompletedLevel(int level) => LifeEventServices.LogAchievedLevel(DecimalText.Of(level));
}
