namespace DayJob.Game.Ads;

/// <summary>
/// Configuration of the ad service, its analytics and its consent screen. The desktop program fills
/// the host's <see cref="Core.GameServices.adSettings"/> from its command line before the first scene loads;
/// tests set what they need on their own host.
/// </summary>
public sealed class AdSettings
{
    public AdMode mode = AdMode.Ready;
    /// <summary>Whether data-protection consent applies to this player (the mediation reports it).</summary>
    public bool consentApplies = true;
    /// <summary>Seconds a load takes in <see cref="AdMode.Ready"/> (unscaled time).</summary>
    public float loadSeconds = 1f;
    /// <summary>Length of a rewarded video in <see cref="AdMode.Ready"/>.</summary>
    public float rewardedSeconds = 5f;
    /// <summary>Length of an interstitial, and when it may be skipped.</summary>
    public float interstitialSeconds = 5f;
    public float interstitialSkipAfterSeconds = 3f;

    // The mediation account: key and ad units.
    public string accountKey = "dayjob-local-mediation-account-0000000000000000000000000000000000000000000000000000000";
    public string bannerAdUnit = "b4a5e1d0c3f20001";
    public string interstitialAdUnit = "1e7a5c0d9b3f0002";
    public string rewardedVideoAdUnit = "9c2e4b6a8d0f0003";

    // The attribution service: app token and the sixteen event tokens.
    public string attributionAppToken = "dj0local0app";
    public string tokenWatchInter10 = "wi10aa";
    public string tokenWatchInter25 = "wi25aa";
    public string tokenWatchRewarded5 = "wr05aa";
    public string tokenWatchRewarded15 = "wr15aa";
    public string tokenClickRewarded5 = "cr05aa";
    public string tokenClickRewarded15 = "cr15aa";
    public string tokenD3Retained = "d3rtaa";
    public string tokenD7Retained = "d7rtaa";
    public string tokenLevelAchieved10 = "la10aa";
    public string tokenLevelAchieved20 = "la20aa";
    public string tokenCompletedAllLevels = "allvaa";
    public string tokenLineCutterPremium = "dchaaa";
    public string tokenSpecialGig = "sgigaa";
    public string tokenTripleBonus = "tbonaa";
    public string tokenFreeBed = "fbedaa";
    public string tokenFirstCar = "fcaraa";

    /// <summary>Public privacy pages of the ad partners, by the number the consent screen passes.</summary>
    public string[] partnerPrivacyAddresses =
    {
        SafeLinks.DocumentPrefix + "privacy-policy.html#ads", // the ad service is local to the game
        "https://policies.google.com/privacy",
        "https://www.adcolony.com/privacy-policy/",
        "https://advertising.amazon.com/legal/privacy-notice",
        "https://www.fyber.com/privacy-policy/",
        "https://www.is.com/privacy-policy/",
        "https://www.mintegral.com/en/privacy",
        "https://www.tapjoy.com/legal/players/privacy-policy/",
        SafeLinks.DocumentPrefix + "privacy-policy.html#engine", // the engine is the game's own
        "https://vungle.com/privacy/",
        "https://ogury.com/privacy-policy/",
        "https://www.tiktok.com/legal/page/global/privacy-policy/en",
        "https://www.inmobi.com/privacy-policy",
        "https://answers.chartboost.com/en-us/articles/200780269",
        "https://www.smaato.com/privacy/",
        "https://privacy.qq.com/",
        "https://www.verizon.com/about/privacy/",
        "https://www2.i-mobile.co.jp/en/privacy.aspx",
        "https://legal.my.com/us/mytarget/privacy/",
        "https://www.fancs.com/privacy",
        "https://yandex.com/legal/confidential/",
        "https://www.voodoo.io/privacy",
        "https://www.oceanengine.com/privacy",
        SafeLinks.DocumentPrefix + "privacy-policy.html#analytics", // attribution is recorded locally
        "https://policies.google.com/privacy",
    };

    /// <summary>The publisher's privacy policy: the document that ships with the game.</summary>
    public string publisherPrivacyPolicy = SafeLinks.DocumentPrefix + "privacy-policy.html";
    public string publisherHomePage = "https://github.com/dayjob-game";
    public string publisherTwitter = "https://twitter.com/dayjob_game";
    public string publisherInstagram = "https://www.instagram.com/dayjob_game/";
    public string publisherYoutube = "https://www.youtube.com/@dayjob_game";
    public string publisherSocialPage = "https://www.reddit.com/r/dayjobgame/";

    /// <summary>
    /// The settings for a command line's <c>--ads</c> value (ready, instant or none; ready when absent)
    /// and consent applicability (applies when absent). An unknown mode is an error for the caller to report.
    /// </summary>
    public static AdSettings FromCommandLine(string? ads, bool? consentApplies = null)
    {
        var settings = new AdSettings();
        if (ads is not null)
            settings.mode = ParseMode(ads) ?? throw new ArgumentException($"--ads must be ready, instant or none, not \"{ads}\".", nameof(ads));
        if (consentApplies is { } applies) settings.consentApplies = applies;
        return settings;
    }

    /// <summary>Reads the <c>--ads</c> value; null when it is not one of ready, instant, none.</summary>
    public static AdMode? ParseMode(string? text) => text?.Trim().ToLowerInvariant() switch
    {
        "ready" => AdMode.Ready,
        "instant" => AdMode.Instant,
        "none" => AdMode.None,
        _ => null,
    };
}
