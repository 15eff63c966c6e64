using DayJob.Engine;
using DayJob.Game.Core;
using DayJob.Game.Dates;

namespace DayJob.Game.Ads;

public sealed partial class AdController
{
    /// <summary>The placement whose video was asked for and whose reward is not yet paid; one at a time.</summary>
    public RewardedPlacement? pendingPlacement { get; private set; }

    /// <summary>The no-video pop-up; its own content tells the player and removes itself.</summary>
    public Template? noRVPopup;
    /// <summary>
    /// Both counters are totals across runs: Awake restores them from saved state, and the handlers
    /// save them after each increment.
    /// </summary>
    public int numberOfRewardedVideosWatched;
    public int amountOfRVClicked;

    /// <summary>Where the no-video pop-up appears.</summary>
    public static readonly Vector3 NoRVPopupPosition = new(0f, 52f, 0f);

    // ------------------------------------------------------------------ requests

    /// <summary>
    /// Asks for <paramref name="placement"/>'s video: with one ready, the day timer stops if the
    /// placement says so, the placement becomes the pending one (replacing any other) and the video plays.
    /// </summary>
    public void ShowRewarded(RewardedPlacement placement)
    {
        if (!CheckIncentivizedAvailable()) return;
        if (placement.pausesDayTimer && workDay.exists()) workDay.setMustCount(false);
        pendingPlacement = placement;
        mediation!.ShowRewardedAd(_rewardedVideoAdUnit);
    }

    /// <summary>Whether a rewarded video can be shown now; if not, the no-video pop-up and a new load.</summary>
    public bool CheckIncentivizedAvailable()
    {
        if (mediation is not null && mediation.IsRewardedAdReady(_rewardedVideoAdUnit)) return true;
        if (noRVPopup is not null) Instantiate(noRVPopup, NoRVPopupPosition, Quaternion.identity);
        FetchRewarded();
        if (workDay.exists()) workDay.CanAnswerSpecialAgain();
        host.Get<DateController>()?.ReopenQuestion();
        return false;
    }

    public void FetchRewarded() => mediation?.LoadRewardedAd(_rewardedVideoAdUnit);

    // ------------------------------------------------------------------ events

    public void OnRewardedVideoLoadedEvent(string adUnit) { }

    /// <summary>
    /// Each failed load schedules the next attempt, half a second later.
    /// </summary>
    public void OnRewardedVideoFailedEvent(string adUnit, int errorCode) => Invoke(FetchRewarded, 0.5f);

    public void OnRewardedVideoShownEvent(string adUnit)
    {
        // A rewarded video also holds back interstitials. The shown, reward and closed events each
        // restart the interval, so the last one counts: with the default 30 seconds, a video
        // closed at second 40 keeps interstitials away until after second 70.
        MarkInterstitialShown();
        if (workDay.exists()) workDay.setMustCount(true);
    }

    public void OnRewardedVideoClickedEvent(string adUnit)
    {
        amountOfRVClicked++;
        SavedState.SetInt(SaveKeys.RVClicked, amountOfRVClicked);
        // Equality makes each milestone fire once, on the fifth and the fifteenth click of the
        // saved total.
        if (amountOfRVClicked == 5)
        {
            ClickRewarded5("");
            TrackClickRewarded5();
        }
        else if (amountOfRVClicked == 15)
        {
            ClickRewarded15("");
            TrackClickRewarded15();
        }
    }

    public void OnRewardedVideoFailedToPlayEvent(string adUnit, int errorCode)
    {
        // No reward is dispatched for a video that could not play. Its placement flag stays set
        // until the next request clears it.
        FetchRewarded();
        if (workDay.exists()) workDay.setMustCount(true);
    }

    public void OnRewardedVideoReceivedRewardEvent(string adUnit, string rewardLabel, int rewardAmount)
    {
        // The reward depends on the placement flags alone; the label and amount sent with the
        // event are not used.
        DispatchReward();
        if (workDay.exists()) workDay.setMustCount(true);
        MarkInterstitialShown();
        numberOfRewardedVideosWatched++;
        SavedState.SetInt(SaveKeys.RVWatched, numberOfRewardedVideosWatched);
        // The total was raised just above, so the fifth video itself triggers the first milestone,
        // and each milestone fires once.
        if (numberOfRewardedVideosWatched == 5)
        {
            WatchedRewarded5("");
            TrackWatchRewarded5();
        }
        else if (numberOfRewardedVideosWatched == 15)
        {
            WatchedRewarded15("");
            TrackWatchRewarded15();
        }
    }

    /// <summary>Pays the pending placement's reward, once: a repeated or late reward event finds none pending.</summary>
    void DispatchReward()
    {
        if (pendingPlacement is not { } placement) return;
        pendingPlacement = null;
        GameServices.current.payReward(placement, host);
    }

    public void OnRewardedVideoClosedEvent(string adUnit)
    {
        if (workDay.exists()) workDay.setCanAnswerSpecial();
        host.Get<DateController>()?.ReopenQuestion();
        Time.timeScale = 1f;
        if (workDay.exists()) workDay.setMustCount(true);
        MarkInterstitialShown();
        FetchRewarded();
    }
}
