using DayJob.Engine;
using DayJob.Game.Audio;
using DayJob.Game.Core;
using DayJob.Game.LifeEvents;
using DayJob.Game.Localization;

namespace DayJob.Game.MiniGames;

/// <summary>
/// The mini-game skeleton: a stage caption, the play, an ending screen whose contents bounce in,
/// and a leaving step that advances the day and the mini-game counter. No happiness is granted.
/// </summary>
public abstract class MiniGameController : CardSceneController
{
    bool dayCounted;

    /// <summary>Scales the card in and starts the play, on the first frame.</summary>
    protected abstract void StartPlay();

    protected override void Awake() => SetUpScene(fitHud: false);

    protected override void Start()
    {
        day = SavedState.GetInt(SaveKeys.OverallLevel, 0);
        hud.title.Show("minigame stage", day + 1);
        StartPlay();
    }

    protected void PressButtons()
    {
        if (PressBegan(out var position)) CastPress(position, out _);
    }

    public void ShowEnding()
    {
        host.Get<KeyCursor>()?.StandDown();
        Sounds.Play(Sounds.HobbyDone);
        ScaleInEndingScreen(0.25f);
        Tween.Scale(hud.endingContents, Vector3.one, 2f).SetEase(Ease.OutBounce).SetDelay(0.26f).OnComplete(ShowConfetti);
    }

    public void ShowConfetti() => Show(hud.confetti);

    /// <summary>The ending screen's button: next mini-game stage, next day, then an interstitial or home.</summary>
    public void LoadNextStage()
    {
        // After an interstitial the button is still the way out: a second press goes home, the day already counted.
        if (dayCounted)
        {
            Invoke(GoHome, 0.25f);
            return;
        }
        dayCounted = true;
        SavedState.SetInt(SaveKeys.MiniGameCounter, NextCounter(SavedState.GetInt(SaveKeys.MiniGameCounter, 1)));
        day++;
        SavedState.SetInt(SaveKeys.OverallLevel, day);
        LogCompletedLevel(day);
        SavedState.SetInt(SaveKeys.MiniGame, 0);
        if (LifeEventServices.InterstitialDue())
        {
            LifeEventServices.Ads!.ShowInterstitial(0.15f);
            return;
        }
        Invoke(GoHome, 0.25f);
    }

    /// <summary>The mini-game counter after one more is played: it runs 1, 2, 3 and starts again.</summary>
    public static int NextCounter(int counter) => counter + 1 >= 4 ? 1 : counter + 1;

    public static void LogCompletedLevel(int level) => LifeEventServices.LogAchievedLevel(DecimalText.Of(level));
}
