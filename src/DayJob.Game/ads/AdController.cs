using System.Globalization;
using DayJob.Engine;
using DayJob.Game.Core;
using DayJob.Game.Home.Shared;

namespace DayJob.Game.Ads;

/// <summary>
/// The ad service: created with the start-up scene and kept for the whole run. It starts the
/// ad-mediation service and the analytics sinks, paces interstitials, owns the rewarded placements
/// and holds the consent state and the tuning values other scenes read.
/// </summary>
[Unique]
public sealed partial class AdController : Behaviour
{
    // The scenes the service reaches, through this host's links.
    static WorkDayHooks workDay => GameServices.current.workDay;
    static HomeSceneLink homeScene => GameServices.current.homeScene;

    public int INTERSTITIAL_AD_INTERVAL_SEC = 30;
    public int INTERSTITIAL_AD_MINIMUM_LEVEL = 2;
    public int SHOWING_MINIGAMES = 0;
    public string EXPERIMENT_GROUP = "EMPTY";
    public int SHOWING_BANNER_AD = 1;
    public int PREMIUM_FREQUENCY = 1;
    public int SPECIALJOB_FREQUENCY = 5;
    public DateTime interstitialShownAt;
    public DateTime currentDate;
    public int numberOfInterVideosWatched;
    public GameObject? gdprPopup;
    public GameObject? gdprExclamation;
    public string _bannerAdUnit = "";
    public string _interstitialAdUnit = "";
    public string _rewardedVideoAdUnit = "";

    /// <summary>Raised after the remote configuration has been read, if anyone listens.</summary>
    public event Action? remoteConfigsUpdated;

    /// <summary>The mediation service; content may set it before the object wakes, else the local one is made.</summary>
    public IAdMediation? mediation;
    /// <summary>Where analytics go; content may set it, else the journal in the data folder.</summary>
    public IAnalyticsSink? analyticsSink;
    /// <summary>Draws the cross-promotion square (content).</summary>
    public Action<CrossPromoWidget>? crossPromoPresenter;
    /// <summary>The cross-promotion square, once the service has started it.</summary>
    public CrossPromoWidget? crossPromo { get; private set; }

    /// <summary>Starts the cross-promotion square (once; later calls return the same one).</summary>
    public CrossPromoWidget StartCrossPromo()
    {
        crossPromo ??= new CrossPromoWidget();
        if (crossPromoPresenter is not null) crossPromo.changed = crossPromoPresenter;
        return crossPromo;
    }
    public AdSettings settings = GameServices.current.adSettings;

    bool isTheService;
    bool handlersRegistered;

    protected override void Awake()
    {
        // 1. One ad service for the whole run: a second one (a content fault, logged by the host) goes.
        if (host.Get<AdController>() != this)
        {
            Destroy(gameObject);
            return;
        }
        isTheService = true;
        DontDestroyOnLoad(gameObject);
        _bannerAdUnit = settings.bannerAdUnit;
        _interstitialAdUnit = settings.interstitialAdUnit;
        _rewardedVideoAdUnit = settings.rewardedVideoAdUnit;

        // 2. The native-services module (store review) is a platform service of the engine: nothing to start.

        // 3. Social logger and attribution; the analytics sink comes first so their first events land.
        string dataPath = Application.persistentDataPath;
        analyticsSink ??= string.IsNullOrEmpty(dataPath)
            ? new MemoryAnalyticsSink()
            : new JsonLinesAnalyticsSink(Path.Combine(dataPath, JsonLinesAnalyticsSink.FileName));
        GameServices.current.analyticsSink = analyticsSink;
        InitSocialLogger();

        // 5. (done before 4 here, so the attribution has its user.) The analytics event service and its user id.
        userId = AnalyticsUserId.LoadOrCreate(dataPath, out bool freshInstall, keep: !AnalyticsHub.isSwitchedOff);
        InitAttribution(freshInstall);

        // 4. Mediation: handlers, account key, start.
        mediation ??= new LocalAdMediation(settings, string.IsNullOrEmpty(dataPath) ? null : Path.Combine(dataPath, RemoteConfigFileName));
        RegisterHandlers();
        mediation.SetAccountKey(settings.accountKey);
        // The player's last adverts choice stands until the consent screen changes it.
        mediation.SetHasUserConsent(SavedState.GetInt(SaveKeys.Adverts, 0) == 0);
        mediation.Initialize();

        // 6. Saved counters.
        numberOfRewardedVideosWatched = SavedState.GetInt(SaveKeys.RVWatched, 0);
        numberOfInterVideosWatched = SavedState.GetInt(SaveKeys.InterWatched, 0);
        amountOfRVClicked = SavedState.GetInt(SaveKeys.RVClicked, 0);
    }

    protected override void Start()
    {
        currentDate = Now();
        // A date ahead of now (the clock was set forward once, or put back) would hold back every
        // interstitial until it came: pacing starts from now. The kept moment moves only as the
        // check-in's rule allows.
        if (SerializedDate.Saved() is { } saved && saved <= currentDate)
        {
            interstitialShownAt = saved;
        }
        else
        {
            interstitialShownAt = currentDate;
            SerializedDate.Store(currentDate);
        }
        Invoke(LogGroup, 4f);
        Invoke(RecordGroupTracking, 4f);
        Invoke(RecordGameOpenBalance, 4f);
    }

    protected override void Update()
    {
        // The mediation runs on unscaled time: its cards play while the game stands still.
        if (mediation is LocalAdMediation local) local.Tick(Time.unscaledDeltaTime);
    }

    protected override void OnDestroy()
    {
        if (!isTheService) return;
        UnregisterHandlers();
        if (GameServices.current.analyticsSink == analyticsSink) GameServices.current.analyticsSink = null;
        crossPromo?.HideAd();
        crossPromo = null;
    }

    // ------------------------------------------------------------------ mediation handlers

    void RegisterHandlers()
    {
        if (handlersRegistered || mediation is null) return;
        handlersRegistered = true;
        var m = mediation;
        m.initialized += OnSdkInitializedEvent;
        m.initialized += OnSdkInitializedForRemoteConfig;
        m.gameCovered += OnGameCoveredByAd;
        m.bannerLoaded += OnBannerAdLoadedEvent;
        m.bannerLoadFailed += OnBannerAdLoadFailedEvent;
        m.bannerClicked += OnBannerAdClickedEvent;
        m.bannerExpanded += OnBannerAdExpandedEvent;
        m.bannerCollapsed += OnBannerAdCollapsedEvent;
        m.interstitialLoaded += OnInterstitialLoadedEvent;
        m.interstitialLoadFailed += OnInterstitialFailedEvent;
        m.interstitialDisplayed += OnInterstitialShownEvent;
        m.interstitialDisplayFailed += OnInterstitialDisplayFailedEvent;
        m.interstitialHidden += OnInterstitialDismissedEvent;
        m.interstitialClicked += OnInterstitialClickedEvent;
        m.rewardedLoaded += OnRewardedVideoLoadedEvent;
        m.rewardedLoadFailed += OnRewardedVideoFailedEvent;
        m.rewardedDisplayed += OnRewardedVideoShownEvent;
        m.rewardedClicked += OnRewardedVideoClickedEvent;
        m.rewardedDisplayFailed += OnRewardedVideoFailedToPlayEvent;
        m.rewardedReceivedReward += OnRewardedVideoReceivedRewardEvent;
        m.rewardedHidden += OnRewardedVideoClosedEvent;
    }

    void UnregisterHandlers()
    {
        if (!handlersRegistered || mediation is null) return;
        handlersRegistered = false;
        var m = mediation;
        m.initialized -= OnSdkInitializedEvent;
        m.initialized -= OnSdkInitializedForRemoteConfig;
        m.gameCovered -= OnGameCoveredByAd;
        m.bannerLoaded -= OnBannerAdLoadedEvent;
        m.bannerLoadFailed -= OnBannerAdLoadFailedEvent;
        m.bannerClicked -= OnBannerAdClickedEvent;
        m.bannerExpanded -= OnBannerAdExpandedEvent;
        m.bannerCollapsed -= OnBannerAdCollapsedEvent;
        m.interstitialLoaded -= OnInterstitialLoadedEvent;
        m.interstitialLoadFailed -= OnInterstitialFailedEvent;
        m.interstitialDisplayed -= OnInterstitialShownEvent;
        m.interstitialDisplayFailed -= OnInterstitialDisplayFailedEvent;
        m.interstitialHidden -= OnInterstitialDismissedEvent;
        m.interstitialClicked -= OnInterstitialClickedEvent;
        m.rewardedLoaded -= OnRewardedVideoLoadedEvent;
        m.rewardedLoadFailed -= OnRewardedVideoFailedEvent;
        m.rewardedDisplayed -= OnRewardedVideoShownEvent;
        m.rewardedClicked -= OnRewardedVideoClickedEvent;
        m.rewardedDisplayFailed -= OnRewardedVideoFailedToPlayEvent;
        m.rewardedReceivedReward -= OnRewardedVideoReceivedRewardEvent;
        m.rewardedHidden -= OnRewardedVideoClosedEvent;
    }

    public void OnSdkInitializedEvent(AdSdkConfiguration configuration)
    {
        Debug.Log("Is GDPR applicable: " + (configuration.consentApplies ? "Applies" : "DoesNotApply"));
        StartCoroutine(WaitAndLoadAds());
    }

    /// <summary>
    /// A full-screen advert hides the game the way the system hides an app on a phone: the game
    /// stands still under it (the same rule as the social logger's hide/show callback).
    /// </summary>
    public void OnGameCoveredByAd(bool covered) => OnGameHiddenOrShown(!covered);

    /// <summary>True while an advert or the debugging screen covers the game: scenes ignore taps then.</summary>
    public bool isShowingFullScreenAd => mediation?.isCoveringGame ?? false;

    /// <summary>Reads the remote configuration once the mediation is up.</summary>
    public void OnSdkInitializedForRemoteConfig(AdSdkConfiguration configuration)
    {
        Debug.Log("ADS: reading the remote configuration");
        StartCoroutine(OnRemoteConfigCall());
    }

    IEnumerator<Wait> WaitAndLoadAds()
    {
        // Ads wait for the consent screen to be closed where consent applies.
        while (mediation!.consentApplies && SavedState.GetInt(SaveKeys.DidShowGDPR, 0) == 0)
            yield return Wait.Seconds(1f);
        yield return Wait.Seconds(0.1f);
        FetchInterstitial();
        FetchRewarded();
        if (SHOWING_BANNER_AD == 1)
        {
            CreateBanner();
            ShowBanner();
        }
        StartCrossPromo();
    }

    // ------------------------------------------------------------------ remote configuration

    public const string RemoteConfigFileName = "remote-config.json";

    public IEnumerator<Wait> OnRemoteConfigCall()
    {
        yield return Wait.NextFrame;
        var m = mediation!;
        EXPERIMENT_GROUP = RemoteText(m, "experiment_group", EXPERIMENT_GROUP);
        SHOWING_MINIGAMES = RemoteInt(m, "minigame_status", SHOWING_MINIGAMES, 0, 1);
        INTERSTITIAL_AD_MINIMUM_LEVEL = RemoteInt(m, "ad_start", INTERSTITIAL_AD_MINIMUM_LEVEL, 0, 1000);
        INTERSTITIAL_AD_INTERVAL_SEC = RemoteInt(m, "ad_delay", INTERSTITIAL_AD_INTERVAL_SEC, 0, 86400);
        SHOWING_BANNER_AD = RemoteInt(m, "banner_ads", SHOWING_BANNER_AD, 0, 1);
        PREMIUM_FREQUENCY = RemoteInt(m, "premium_frequency", PREMIUM_FREQUENCY, 0, 1000);
        SPECIALJOB_FREQUENCY = RemoteInt(m, "specialjob_frequency", SPECIALJOB_FREQUENCY, 0, 1000);
        yield return Wait.NextFrame;
        remoteConfigsUpdated?.Invoke();
    }

    /// <summary>A whole number from <paramref name="min"/> to <paramref name="max"/>; anything else keeps the current value.</summary>
    static int RemoteInt(IAdMediation m, string name, int current, int min, int max)
    {
        string fallback = current.ToString(CultureInfo.InvariantCulture);
        string text = m.GetVariable(name, fallback);
        if (!int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value))
            Debug.LogWarning($"ADS: remote variable \"{name}\" is not a whole number (\"{LogText.Escape(text)}\"); keeping {fallback}.");
        else if (value < min || value > max)
            Debug.LogWarning($"ADS: remote variable \"{name}\" is {value}, outside {min} to {max}; keeping {fallback}.");
        else return value;
        return current;
    }

    /// <summary>Longest experiment group name taken; it goes into every analytics line.</summary>
    public const int MaxExperimentGroupLength = 64;

    /// <summary>A short name of letters, digits, '-', '_' and '.'; anything else keeps the current value.</summary>
    static string RemoteText(IAdMediation m, string name, string current)
    {
        string text = m.GetVariable(name, current);
        if (text.Length <= MaxExperimentGroupLength && text.All(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_' or '.')) return text;
        Debug.LogWarning($"ADS: remote variable \"{name}\" (\"{LogText.Escape(text)}\") is not a short plain name; keeping \"{current}\".");
        return current;
    }

    // ------------------------------------------------------------------ consent state and debugging

    /// <summary>True only once the mediation has initialised and reports that consent applies to this player.</summary>
    public bool CheckConsentDialogState() => mediation is { isInitialized: true, consentApplies: true };

    public void GDPRConsent(bool consent) => mediation?.SetHasUserConsent(consent);

    public void ShowDebugger() => mediation?.ShowMediationDebugger();

    // ------------------------------------------------------------------ clock

    /// <summary>Now in universal time, as the kept moment is.</summary>
    static DateTime Now() => SerializedDate.Universal(EngineHost.current?.services.clock.Now ?? DateTime.Now);

    /// <summary>
    /// The decimal text of the 64-bit serialized date. The home's check-in reads and writes the same
    /// value, so both go through <see cref="SerializedDate"/>: a local time kept as local ticks, not
    /// shifted to universal time, or the two clocks would disagree by the zone's offset.
    /// </summary>
    public static string WriteDate(DateTime moment) => SerializedDate.Write(moment);

    public static bool TryReadDate(string text, out DateTime moment) => SerializedDate.TryRead(text, out moment);
}
