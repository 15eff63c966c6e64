namespace DayJob.Game.Ads;

/// <summary>What the mediation reports once it has initialised.</summary>
public readonly record struct AdSdkConfiguration(bool consentApplies, bool hasUserConsent);

/// <summary>
/// The ad-mediation service the ad service talks to. Every event is raised on the main thread, from
/// the service's own per-frame step, never from inside the call that caused it.
/// </summary>
public interface IAdMediation
{
    void SetAccountKey(string key);
    void Initialize();
    bool isInitialized { get; }
    /// <summary>Whether data-protection consent applies to this player; known only once initialised.</summary>
    bool consentApplies { get; }
    void SetHasUserConsent(bool consent);
    bool hasUserConsent { get; }

    bool IsRewardedAdReady(string adUnit);
    void LoadRewardedAd(string adUnit);
    void ShowRewardedAd(string adUnit);

    bool IsInterstitialReady(string adUnit);
    void LoadInterstitial(string adUnit);
    void ShowInterstitial(string adUnit);

    void CreateBanner(string adUnit);
    void ShowBanner(string adUnit);
    void SetBannerBackgroundColor(string adUnit, DayJob.Engine.Color color);
    void DestroyBanner(string adUnit);

    /// <summary>A remote variable as text, or <paramref name="fallback"/> when it is not set.</summary>
    string GetVariable(string name, string fallback);

    void ShowMediationDebugger();

    event Action<AdSdkConfiguration>? initialized;
    /// <summary>A full-screen advert covers the game (true) or has left it (false), as the system hides and shows an app.</summary>
    event Action<bool>? gameCovered;
    bool isCoveringGame { get; }

    event Action<string>? bannerLoaded;
    event Action<string, int>? bannerLoadFailed;
    event Action<string>? bannerClicked;
    event Action<string>? bannerExpanded;
    event Action<string>? bannerCollapsed;

    event Action<string>? interstitialLoaded;
    event Action<string, int>? interstitialLoadFailed;
    event Action<string>? interstitialDisplayed;
    event Action<string, int>? interstitialDisplayFailed;
    event Action<string>? interstitialHidden;
    event Action<string>? interstitialClicked;
    event Action<string>? interstitialExpired;

    event Action<string>? rewardedLoaded;
    event Action<string, int>? rewardedLoadFailed;
    event Action<string>? rewardedDisplayed;
    event Action<string>? rewardedClicked;
    event Action<string, int>? rewardedDisplayFailed;
    event Action<string, string, int>? rewardedReceivedReward;
    event Action<string>? rewardedHidden;
}
