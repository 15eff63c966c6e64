using DayJob.Engine;
using DayJob.Game.Core;
using DayJob.Game.Dates;

namespace DayJob.Game.Ads;

public sealed partial class AdController
{
    // The reward placements in dispatch order; at most one is set: the one last requested.
    public bool showingRewardedForTripleSalary;
    public bool showingRewardedForTripleBonus;
    public bool showingRewardedForCarUnlock;
    public bool showingRewardedForMoney;
    public bool showingRewardedForPremiumAnswer;
    public bool showingRewardedForSpecialGig;
    public bool showingRewardedForDoubleSpecialGigSalary;
    public bool showingRewardedForDoubleTradingEarnings;
    public bool showingRewardedForFoundMoney;
    public bool showingRewardedForFreeBed;
    public bool showingRewardedForRestaurant;
    public bool showingRewardedForClub;
    public bool showingRewardedForMovies;
    public bool showingRewardedForCar;
    public bool showingRewardedForBusinessValue;
    public bool showingRewardedForCustomerDate;

    /// <summary>The no-video pop-up; its own content tells the player and removes itself.</summary>
    public Template? noRVPopup;
    public int numberOfRewardedVideosWatched;
    public int amountOfRVClicked;

    /// <summary>Where the no-video pop-up appears.</summary>
    public static readonly Vector3 NoRVPopupPosition = new(0f, 52f, 0f);

    // ------------------------------------------------------------------ requests

    public void ShowVideoAdForTripleSalary() => RequestRewarded(pausesDayTimer: true, () => showingRewardedForTripleSalary = true);
    public void ShowVideoAdForTripleBonus() => RequestRewarded(pausesDayTimer: true, () => showingRewardedForTripleBonus = true);
    public void ShowVideoAdForCarUnlock() => RequestRewarded(pausesDayTimer: true, () => showingRewardedForCarUnlock = true);
    public void ShowVideoAdForMoney() => RequestRewarded(pausesDayTimer: false, () => showingRewardedForMoney = true);
    public void ShowVideoAdForPremiumAnswer() => RequestRewarded(pausesDayTimer: true, () => showingRewardedForPremiumAnswer = true);
    public void ShowVideoAdForSpecialGig() => RequestRewarded(pausesDayTimer: false, () => showingRewardedForSpecialGig = true);
    public void ShowVideoAdForDoubleSpecialGigSalary() => RequestRewarded(pausesDayTimer: true, () => showingRewardedForDoubleSpecialGigSalary = true);
    public void ShowVideoAdForDoubleTradingEarnings() => RequestRewarded(pausesDayTimer: false, () => showingRewardedForDoubleTradingEarnings = true);
    public void ShowVideoAdForFoundMoney() => RequestRewarded(pausesDayTimer: false, () => showingRewardedForFoundMoney = true);
    public void ShowVideoAdForFreeBedUpgrade() => RequestRewarded(pausesDayTimer: false, () => showingRewardedForFreeBed = true);
    public void ShowVideoAdForPremiumRestaurant() => RequestRewarded(pausesDayTimer: false, () => showingRewardedForRestaurant = true);
    public void ShowVideoAdForPremiumClub() => RequestRewarded(pausesDayTimer: false, () => showingRewardedForClub = true);
    public void ShowVideoAdForPremiumMovies() => RequestRewarded(pausesDayTimer: false, () => showingRewardedForMovies = true);
    public void ShowVideoAdForPremiumCar() => RequestRewarded(pausesDayTimer: false, () => showingRewardedForCar = true);
    public void ShowVideoAdForBusinessValue() => RequestRewarded(pausesDayTimer: false, () => showingRewardedForBusinessValue = true);
    public void ShowVideoAdForCustomerDate() => RequestRewarded(pausesDayTimer: false, () => showingRewardedForCustomerDate = true);

    void RequestRewarded(bool pausesDayTimer, Action setPlacement)
    {
        if (!CheckIncentivizedAvailable()) return;
        if (pausesDayTimer && workDay.exists()) workDay.setMustCount(false);
        ClearPlacements();
        setPlacement();
        mediation!.ShowRewardedAd(_rewardedVideoAdUnit);
    }

    void ClearPlacements()
    {
        showingRewardedForTripleSalary = showingRewardedForTripleBonus = showingRewardedForCarUnlock = false;
        showingRewardedForMoney = showingRewardedForPremiumAnswer = showingRewardedForSpecialGig = false;
        showingRewardedForDoubleSpecialGigSalary = showingRewardedForDoubleTradingEarnings = false;
        showingRewardedForFoundMoney = showingRewardedForFreeBed = showingRewardedForRestaurant = false;
        showingRewardedForClub = showingRewardedForMovies = showingRewardedForCar = false;
        showingRewardedForBusinessValue = showingRewardedForCustomerDate = false;
    }

    /// <summary>Whether a rewarded video can be shown now; if not, the no-video pop-up and a new load.</summary>
    public bool CheckIncentivizedAvailable()
    {
        if (mediation is not null && mediation.IsRewardedAdReady(_rewardedVideoAdUnit)) return true;
        if (noRVPopup is not null) Instantiate(noRVPopup, NoRVPopupPosition, Quaternion.identity);
        FetchRewarded();
        if (workDay.exists()) workDay.CanAnswerSpecialAgain();
        FindObjectOfType<DateGameController>()?.ReopenQuestion();
        return false;
    }

    public void FetchRewarded() => mediation?.LoadRewardedAd(_rewardedVideoAdUnit);

    // ------------------------------------------------------------------ events

    public void OnRewardedVideoLoadedEvent(string adUnit) { }

    public void OnRewardedVideoFailedEvent(string adUnit, int errorCode) => Invoke(FetchRewarded, 0.5f);

    public void OnRewardedVideoShownEvent(string adUnit)
    {
        MarkInterstitialShown();
        if (workDay.exists()) workDay.setMustCount(true);
    }

    public void OnRewardedVideoClickedEvent(string adUnit)
    {
        amountOfRVClicked++;
        SavedState.SetInt(SaveKeys.RVClicked, amountOfRVClicked);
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
        FetchRewarded();
        if (workDay.exists()) workDay.setMustCount(true);
    }

    public void OnRewardedVideoReceivedRewardEvent(string adUnit, string rewardLabel, int rewardAmount)
    {
        DispatchReward();
        if (workDay.exists()) workDay.setMustCount(true);
        MarkInterstitialShown();
        numberOfRewardedVideosWatched++;
        SavedState.SetInt(SaveKeys.RVWatched, numberOfRewardedVideosWatched);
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

    /// <summary>Calls the reward of the first set placement, in dispatch order; at most one runs.</summary>
    void DispatchReward()
    {
        if (showingRewardedForTripleSalary) rewards.AddTripleSalary?.Invoke();
        else if (showingRewardedForTripleBonus) rewards.AddTripleBonus?.Invoke();
        else if (showingRewardedForCarUnlock) rewards.ClaimNewCar?.Invoke();
        else if (showingRewardedForMoney) rewards.AddFreeMoney?.Invoke();
        else if (showingRewardedForPremiumAnswer) rewards.GivePremiumAnswer?.Invoke();
        else if (showingRewardedForSpecialGig) rewards.LoadSpecialGig?.Invoke();
        else if (showingRewardedForDoubleSpecialGigSalary) rewards.AddDoubleSpecialGigSalary?.Invoke();
        else if (showingRewardedForDoubleTradingEarnings) rewards.AddDoubleTradingEarnings?.Invoke();
        else if (showingRewardedForFoundMoney) rewards.ClosePetSceneAndTakeMoney?.Invoke();
        else if (showingRewardedForFreeBed) rewards.UpgradeBedFree?.Invoke();
        else if (showingRewardedForRestaurant) rewards.EnableIceCup?.Invoke();
        else if (showingRewardedForClub) rewards.DanceDance?.Invoke();
        else if (showingRewardedForMovies) rewards.ComplimentHer?.Invoke();
        else if (showingRewardedForCar) rewards.GiveRoses?.Invoke();
        else if (showingRewardedForBusinessValue) rewards.AddBonusBusinessValue?.Invoke();
        else if (showingRewardedForCustomerDate) rewards.SetDatingCustomer?.Invoke();
    }

    public void OnRewardedVideoClosedEvent(string adUnit)
    {
        if (workDay.exists()) workDay.setCanAnswerSpecial();
        FindObjectOfType<DateGameController>()?.ReopenQuestion();
        Time.timeScale = 1f;
        if (workDay.exists()) workDay.setMustCount(true);
        MarkInterstitialShown();
        FetchRewarded();
    }
}
