using DayJob.Engine;
using DayJob.Game.Core;

namespace DayJob.Game.Ads.Consent;

/// <summary>
/// The consent screen: two consents (analytics and adverts) on a few pages, shown at launch where
/// consent applies and later from the scenes' settings. It lives as long as the ad service.
/// </summary>
[Unique]
public sealed class GDPR : Behaviour
{
    public const float KnobOnX = 0.32f;
    public const float KnobZ = -0.01f;

    public GameObject[] pages = Array.Empty<GameObject>();
    public bool analyticsConsent = true;
    public bool advertsConsent = true;
    /// <summary>Switch backgrounds: 0 analytics, 1 adverts.</summary>
    public SpriteRenderer?[] consentSwitchBGs = new SpriteRenderer?[2];
    /// <summary>Switch knobs: 0 analytics, 1 adverts.</summary>
    public Transform?[] consentSwitches = new Transform?[2];
    /// <summary>0 the colour of a switch that is off, 1 of one that is on.</summary>
    public Color[] consentSwitchBGColors = { Color.Hex(0xB8BEC6), Color.Hex(0x38A169) };
    public int analyticsAllowed;
    public int advertsAllowed;

    /// <summary>The partner privacy pages, by number (settings).</summary>
    public AdSettings settings = GameServices.current.adSettings;

    /// <summary>The screen is made with the start-up scene but stays hidden until the ad service shows it.</summary>
    public bool hiddenAtCreation = true;

    protected override void Awake()
    {
        DontDestroyOnLoad(gameObject);
        if (hiddenAtCreation) gameObject.SetActive(false);
    }

    protected override void Start()
    {
        analyticsAllowed = SavedState.GetInt(SaveKeys.Analytics, 0);
        advertsAllowed = SavedState.GetInt(SaveKeys.Adverts, 0);
        analyticsConsent = analyticsAllowed == 0;
        advertsConsent = advertsAllowed == 0;
        DrawSwitch(0, analyticsConsent);
        DrawSwitch(1, advertsConsent);
    }

    /// <summary>A page of the consent screen is up: it takes Esc and the taps, not what lies behind it.</summary>
    public bool isOpen => pages.Any(p => p is { isDestroyed: false, activeInHierarchy: true });

    public void ClosePages()
    {
        foreach (var p in pages)
            if (p is not null && p.activeSelf) p.SetActive(false);
    }

    public void OpenPage(int number)
    {
        ClosePages();
        if (number >= 0 && number < pages.Length) pages[number]?.SetActive(true);
    }

    public void ToggleAnalyticsConsent()
    {
        bool wasOn = analyticsConsent;
        DrawSwitch(0, !wasOn);
        SavedState.SetInt(SaveKeys.Analytics, wasOn ? 1 : 0);
        analyticsConsent = !wasOn;
    }

    public void ToggleAdvertsConsent()
    {
        bool wasOn = advertsConsent;
        DrawSwitch(1, !wasOn);
        SavedState.SetInt(SaveKeys.Adverts, wasOn ? 1 : 0);
        advertsConsent = !wasOn;
    }

    /// <summary>Both consents on, then close.</summary>
    public void AwesomeButtonPressed()
    {
        if (!analyticsConsent) ToggleAnalyticsConsent();
        if (!advertsConsent) ToggleAdvertsConsent();
        CloseGDPR();
    }

    /// <summary>Closes when both consents are on; otherwise shows the page that explains what is lost.</summary>
    public void AcceptBtnPressed()
    {
        if (analyticsConsent && advertsConsent) CloseGDPR();
        else OpenPage(3);
    }

    public void CloseGDPR()
    {
        var ads = host.Get<AdController>();
        ads?.GDPRConsent(advertsConsent);
        SavedState.SetInt(SaveKeys.GDPR, analyticsConsent && advertsConsent ? 0 : 1);
        ads?.CheckGDPRExclamation();
        if (SavedState.GetInt(SaveKeys.DidShowGDPR, 0) == 0)
        {
            SavedState.SetInt(SaveKeys.DidShowGDPR, 1);
            Invoke(LoadGameScene, 1f);
        }
        var links = GameServices.current;
        if (links.workDay.exists()) links.workDay.EnableHUDforGDPR();
        if (links.homeScene.exists()) links.homeScene.EnableHUDforGDPR();
        gameObject.SetActive(false);
    }

    public void LoadGameScene() => SceneManager.LoadScene(SceneIndex.Work);

    /// <summary>Opens ad partner <paramref name="number"/>'s privacy page; any other number does nothing.</summary>
    public void ClickedPrivacyLink(int number)
    {
        var addresses = settings.partnerPrivacyAddresses;
        if (number < 0 || number >= addresses.Length) return;
        SafeLinks.Open(addresses[number]);
    }

    void DrawSwitch(int index, bool on)
    {
        var knob = index < consentSwitches.Length ? consentSwitches[index] : null;
        if (knob is not null) knob.localPosition = new Vector3(on ? KnobOnX : -KnobOnX, 0f, KnobZ);
        var bg = index < consentSwitchBGs.Length ? consentSwitchBGs[index] : null;
        if (bg is not null && consentSwitchBGColors.Length >= 2) bg.color = consentSwitchBGColors[on ? 1 : 0];
    }
}
