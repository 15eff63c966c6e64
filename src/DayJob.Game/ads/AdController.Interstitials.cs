/*
 * Paces, shows and follows up interstitial ads, and forwards banner requests to the mediation
 * layer. ShowInterstitial checks only that an ad is ready; the interval and minimum-level tests
 * are separate methods that a caller must ask first. Showing stops game time, and the ad's failed,
 * shown, clicked or dismissed event starts it again. The interval runs from interstitialShownAt,
 * which the rewarded-video handlers restart too.
 */
using DayJob.Engine;
using DayJob.Game.Core;
using DayJob.Game.Home.Shared;

namespace DayJob.Game.Ads;

public sealed partial class AdController
{
    /// <summary>More than <see cref="INTERSTITIAL_AD_INTERVAL_SEC"/> seconds since the last interstitial (or rewarded video).</summary>
    public bool IsTimeToShowInterstitial()
    {
        var now = Now();
        // The clock went back past the last interstitial: pace from now, not from a moment still to come.
        if (interstitialShownAt > now) MarkInterstitialShown();
        // After a clock correction the mark is no earlier than now, so elapsed is zero or slightly
        // negative and the answer is false until a full interval has passed.
        double elapsed = (now - interstitialShownAt).TotalSeconds;
        if (elapsed > INTERSTITIAL_AD_INTERVAL_SEC) return true;
        Debug.Log("ADS: Not showing interstitial: waiting from pervious ad");
        return false;
    }

    /// <summary>
    /// A save without the Triplet key counts as 0.
    /// </summary>
    public bool MinimumLevelForInterstitial() => SavedState.GetInt(SaveKeys.Triplet, 0) >= INTERSTITIAL_AD_MINIMUM_LEVEL;

    /// <summary>Shows an interstitial after <paramref name="waitTime"/> seconds.</summary>
    public void ShowInterstitial(float waitTime) => StartCoroutine(DelayedInterstitial(waitTime));

    IEnumerator<Wait> DelayedInterstitial(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        // Readiness is tested after the wait, so an ad that loads during the delay can still be
        // shown.
        ShowInterstitial();
    }

    /// <summary>Shows an interstitial now if one is ready; the game stands still until its first event.</summary>
    public void ShowInterstitial()
    {
        // Leaving here touches neither game time nor the counter; stopping time with no ad on its
        // way would leave no event to restart it.
        if (mediation is null || !mediation.IsInterstitialReady(_interstitialAdUnit)) return;
        mediation.ShowInterstitial(_interstitialAdUnit);
        Time.timeScale = 0f;
        FetchInterstitial();
        // Counted when the show is requested, not when the ad is dismissed. The exact comparisons
        // below let each milestone fire once as the rising count passes it.
        numberOfInterVideosWatched++;
        SavedState.SetInt(SaveKeys.InterWatched, numberOfInterVideosWatched);
        if (numberOfInterVideosWatched == 10)
        {
            WatchedInter10("");
            TrackWatchInter10();
        }
        else if (numberOfInterVideosWatched == 25)
        {
            WatchedInter25("");
            TrackWatchInter25();
        }
    }

    /// <summary>Restarts the pacing interval now, in memory and in the saved <c>DateString</c>.</summary>
    public void MarkInterstitialShown()
    {
        interstitialShownAt = Now();
        // Stored along with the field so that the saved date matches the one in memory.
        SerializedDate.Store(interstitialShownAt);
    }

    public void FetchInterstitial() => mediation?.LoadInterstitial(_interstitialAdUnit);

    public void OnInterstitialLoadedEvent(string adUnit) { }

    public void OnInterstitialFailedEvent(string adUnit, int errorCode)
    {
        // A failed retry ends up here again, so loading repeats; the half second keeps it from
        // looping without a pause.
        Invoke(FetchInterstitial, 0.5f);
        Time.timeScale = 1f;
        if (workDay.exists()) workDay.setMustCount(true);
    }

    public void OnInterstitialShownEvent(string adUnit)
    {
        Time.timeScale = 1f;
        if (workDay.exists()) workDay.setMustCount(true);
        RecordWatchedInterstitial("Interstitial_During_Gameplay", false);
    }

    public void OnInterstitialDisplayFailedEvent(string adUnit, int errorCode)
    {
        // No shown event can be relied on after a failed display, so time and the day timer are
        // restarted here, and the interval is left unmarked.
        Time.timeScale = 1f;
        FetchInterstitial();
        if (workDay.exists()) workDay.setMustCount(true);
        RecordWatchedInterstitial("Interstitial_During_Gameplay", true);
    }

    public void OnInterstitialClickedEvent(string adUnit) => Time.timeScale = 1f;

    public void OnInterstitialDismissedEvent(string adUnit)
    {
        Time.timeScale = 1f;
        if (workDay.exists()) workDay.setMustCount(true);
        RecordWatchedInterstitial("Interstitial_During_Gameplay", false);
        // The interval starts when the player closes the ad, so time spent watching does not count
        // towards it.
        MarkInterstitialShown();
        FetchInterstitial();
    }

    public void OnInterstitialExpiredEvent(string adUnit) { }

    // ------------------------------------------------------------------ banner

    public void CreateBanner() => mediation?.CreateBanner(_bannerAdUnit);

    public void ShowBanner()
    {
        // One check covers both calls below, which need the same mediation object.
        if (mediation is null) return;
        mediation.ShowBanner(_bannerAdUnit);
        mediation.SetBannerBackgroundColor(_bannerAdUnit, Color.black);
    }

    public void DestroyBanner() => mediation?.DestroyBanner(_bannerAdUnit);

    public void OnBannerAdLoadedEvent(string adUnit) { }
    public void OnBannerAdLoadFailedEvent(string adUnit, int errorCode) { }
    public void OnBannerAdClickedEvent(string adUnit) { }
    public void OnBannerAdExpandedEvent(string adUnit) { }
    public void OnBannerAdCollapsedEvent(string adUnit) { }
}
