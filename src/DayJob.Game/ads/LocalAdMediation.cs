using System.Globalization;
using System.Text;
using System.Text.Json;
using DayJob.Engine;

namespace DayJob.Game.Ads;

/// <summary>
/// The ad-mediation service of the desktop build. No network is involved: a rewarded video is a
/// sponsored card for one of the game's own features with a countdown, a close button and a click
/// target; an interstitial is a shorter card that can be skipped; the banner is a house banner.
/// It runs on unscaled time (<see cref="Tick"/>), because the game stands still under its cards.
/// Events caused by a call are delivered at the next step, never from inside the call.
/// </summary>
public sealed class LocalAdMediation : IAdMediation
{
    /// <summary>
    /// Sent with the load-failed events when the mode is None.
    /// </summary>
    public const int ErrorNoFill = 204;
    /// <summary>
    /// Sent with the display-failed events when a show call finds no advert ready or a card already
    /// up.
    /// </summary>
    public const int ErrorNotReady = -24;

    enum Showing { Nothing, Rewarded, Interstitial }

    readonly AdSettings settings;
    readonly string? remoteConfigPath;
    /// <summary>
    /// Events waiting for the next Tick, in order. The label is also a key: EndCard finds the
    /// pending cover event by its text, so the two strings must stay equal.
    /// </summary>
    readonly List<(string label, Action raise)> queued = new();
    readonly List<string> recentEvents = new();
    /// <summary>
    /// Null means that no remote file was accepted, and GetVariable then returns the caller's
    /// fallback.
    /// </summary>
    Dictionary<string, string>? remoteVariables;

    bool initialising;
    string accountKey = "";
    /// <summary>
    /// Seconds until a load finishes. A negative value means no load is running, so zero still
    /// counts as loading.
    /// </summary>
    float rewardedLoadLeft = -1f, interstitialLoadLeft = -1f;
    bool rewardedReady, interstitialReady;
    Showing showing;
    float shownFor;
    /// <summary>
    /// Counts the adverts handed out, for cards and banner together; the list index is this count
    /// modulo the list's length.
    /// </summary>
    int advertCursor;
    bool bannerCreated, bannerShown;
    Color bannerBackground = Color.black;
    bool debuggerOpen;

    public IAdPresenter? presenter;
    /// <summary>The house adverts the cards rotate through (content fills them).</summary>
    public IReadOnlyList<HouseAdvert> adverts = new[] { new HouseAdvert("DayJob", "Another day, another customer.", "Play", Color.Hex(0x2B6CB0), Color.Hex(0xF6AD55)) };

    public LocalAdMediation(AdSettings settings, string? remoteConfigPath = null)
    {
        this.settings = settings;
        this.remoteConfigPath = remoteConfigPath;
    }

    public bool isInitialized { get; private set; }
    /// <summary>
    /// Reads false until initialisation is delivered, whatever the settings say.
    /// </summary>
    public bool consentApplies => isInitialized && settings.consentApplies;
    public bool hasUserConsent { get; private set; }
    public AdMode mode => settings.mode;
    public bool isShowingCard => showing != Showing.Nothing;
    public bool isShowingRewarded => showing == Showing.Rewarded;
    public bool isShowingInterstitial => showing == Showing.Interstitial;
    public bool isBannerShown => bannerShown;
    public bool isDebuggerOpen => debuggerOpen;
    public IReadOnlyList<string> lastEvents => recentEvents;

    public event Action<AdSdkConfiguration>? initialized;
    public event Action<bool>? gameCovered;
    /// <summary>
    /// Turns true as soon as a card is presented, while the gameCovered event follows at the next
    /// Tick.
    /// </summary>
    public bool isCoveringGame => showing != Showing.Nothing || debuggerOpen;
    public event Action<string>? bannerLoaded;
    public event Action<string, int>? bannerLoadFailed;
    public event Action<string>? bannerClicked;
    // The house banner never expands, and a local advert never expires.
    public event Action<string>? bannerExpanded { add { } remove { } }
    public event Action<string>? bannerCollapsed { add { } remove { } }
    public event Action<string>? interstitialLoaded;
    public event Action<string, int>? interstitialLoadFailed;
    public event Action<string>? interstitialDisplayed;
    public event Action<string, int>? interstitialDisplayFailed;
    public event Action<string>? interstitialHidden;
    public event Action<string>? interstitialClicked;
    public event Action<string>? interstitialExpired { add { } remove { } }
    public event Action<string>? rewardedLoaded;
    public event Action<string, int>? rewardedLoadFailed;
    public event Action<string>? rewardedDisplayed;
    public event Action<string>? rewardedClicked;
    public event Action<string, int>? rewardedDisplayFailed;
    public event Action<string, string, int>? rewardedReceivedReward;
    public event Action<string>? rewardedHidden;

    // ------------------------------------------------------------------ start-up and consent

    public void SetAccountKey(string key) => accountKey = key ?? "";

    public void Initialize()
    {
        // The second flag covers the time between this call and the Tick that completes it, so a
        // repeated call cannot queue the event twice.
        if (isInitialized || initialising) return;
        initialising = true;
        // Read right away, so remote variables are available before the initialised event arrives.
        LoadRemoteVariables();
        Queue("initialised", () =>
        {
            initialising = false;
            isInitialized = true;
            // Both consent values are read at delivery, so consent set after Initialize but before
            // the next Tick is included.
            initialized?.Invoke(new AdSdkConfiguration(consentApplies, hasUserConsent));
        });
    }

    public void SetHasUserConsent(bool consent)
    {
        hasUserConsent = consent;
        Note($"user consent {(consent ? "given" : "refused")}");
    }

    // ------------------------------------------------------------------ rewarded videos

    // One advert at a time: nothing is ready while a card is on screen.
    public bool IsRewardedAdReady(string adUnit) => isInitialized && rewardedReady && showing == Showing.Nothing && adUnit == settings.rewardedVideoAdUnit;

    public void LoadRewardedAd(string adUnit)
    {
        // An ignored call raises no event. A caller waiting for one gets it from the load already
        // running, or must ask whether an advert is ready.
        if (!isInitialized || rewardedReady || rewardedLoadLeft >= 0f) return;
        StartLoad(ref rewardedLoadLeft, ref rewardedReady, adUnit, a => rewardedLoaded?.Invoke(a), "rewarded");
    }

    public void ShowRewardedAd(string adUnit)
    {
        if (showing != Showing.Nothing || !IsRewardedAdReady(adUnit))
        {
            Queue("rewarded failed to display", () => rewardedDisplayFailed?.Invoke(adUnit, ErrorNotReady));
            return;
        }
        // Showing uses up the loaded advert; the next one needs a new LoadRewardedAd call.
        rewardedReady = false;
        // Queued before Present queues the cover event, so listeners hear "displayed" first.
        Queue("rewarded displayed", () => rewardedDisplayed?.Invoke(adUnit));
        if (mode == AdMode.Instant)
        {
            // Instant mode puts up no card and does not cover the game. Displayed, reward and
            // hidden all arrive in that order in one Tick.
            Queue("rewarded reward received", () => rewardedReceivedReward?.Invoke(adUnit, "Reward", 1));
            Queue("rewarded hidden", () => rewardedHidden?.Invoke(adUnit));
            return;
        }
        Present(Showing.Rewarded);
    }

    // ------------------------------------------------------------------ interstitials

    public bool IsInterstitialReady(string adUnit) => isInitialized && interstitialReady && showing == Showing.Nothing && adUnit == settings.interstitialAdUnit;

    public void LoadInterstitial(string adUnit)
    {
        if (!isInitialized || interstitialReady || interstitialLoadLeft >= 0f) return;
        StartLoad(ref interstitialLoadLeft, ref interstitialReady, adUnit, a => interstitialLoaded?.Invoke(a), "interstitial");
    }

    public void ShowInterstitial(string adUnit)
    {
        // A refused show leaves a loaded advert loaded, so it can be shown once the current card
        // is gone.
        if (showing != Showing.Nothing || !IsInterstitialReady(adUnit))
        {
            Queue("interstitial failed to display", () => interstitialDisplayFailed?.Invoke(adUnit, ErrorNotReady));
            return;
        }
        interstitialReady = false;
        Queue("interstitial displayed", () => interstitialDisplayed?.Invoke(adUnit));
        if (mode == AdMode.Instant)
        {
            // No reward event here: an interstitial only reports that it was displayed and hidden.
            Queue("interstitial hidden", () => interstitialHidden?.Invoke(adUnit));
            return;
        }
        Present(Showing.Interstitial);
    }

    // ------------------------------------------------------------------ banner

    public void CreateBanner(string adUnit)
    {
        // One banner at a time; further calls are ignored until DestroyBanner clears the flag.
        if (bannerCreated) return;
        bannerCreated = true;
        if (mode == AdMode.None) Queue("banner load failed", () => bannerLoadFailed?.Invoke(adUnit, ErrorNoFill));
        else Queue("banner loaded", () => bannerLoaded?.Invoke(adUnit));
    }

    public void ShowBanner(string adUnit)
    {
        // Needs CreateBanner first, but does not wait for its loaded event.
        if (!bannerCreated || mode == AdMode.None) return;
        bannerShown = true;
        // Each call moves on to the next advert, even if the banner is already visible.
        presenter?.ShowBanner(NextAdvert(), bannerBackground);
        Note("banner shown");
    }

    public void SetBannerBackgroundColor(string adUnit, Color color)
    {
        bannerBackground = color;
        // Redraws with CurrentAdvert so that a colour change does not advance the rotation.
        if (bannerShown) presenter?.ShowBanner(CurrentAdvert(), bannerBackground);
    }

    public void DestroyBanner(string adUnit)
    {
        bannerCreated = false;
        // A banner that was created but not shown has nothing to hide, so clearing the created
        // flag is enough.
        if (!bannerShown) return;
        bannerShown = false;
        presenter?.HideBanner();
        Note("banner destroyed");
    }

    /// <summary>The player tapped the banner.</summary>
    public void ClickBanner()
    {
        if (bannerShown) Raise("banner clicked", () => bannerClicked?.Invoke(settings.bannerAdUnit));
    }

    // ------------------------------------------------------------------ remote variables

    public string GetVariable(string name, string fallback)
        => remoteVariables is not null && remoteVariables.TryGetValue(name, out var v) ? v : fallback;

    /// <summary>
    /// Reads <c>remote-config.json</c>: one object of names and texts or numbers. A file that is not that
    /// (not UTF-8, not JSON, escapes that make no text) is ignored with one line naming why, and every
    /// value keeps its default; a byte-order mark is allowed. What the file says is escaped in the log.
    /// </summary>
    void LoadRemoteVariables()
    {
        remoteVariables = null;
        if (string.IsNullOrEmpty(remoteConfigPath) || !File.Exists(remoteConfigPath)) return;
        string fileName = Path.GetFileName(remoteConfigPath);
        try
        {
            var bytes = PrivateFile.ReadLimited(remoteConfigPath, MaxRemoteConfigBytes);
            var text = bytes.AsMemory(bytes.AsSpan().StartsWith("\uFEFF"u8) ? 3 : 0);
            try { strictUtf8.GetCharCount(text.Span); }
            catch (DecoderFallbackException) { throw new JsonException("it is not UTF-8 text"); }
            using var doc = JsonDocument.Parse(text);
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
            {
                Debug.LogWarning($"ADS: {fileName} must hold one object of names and values; using the defaults.");
                return;
            }
            var values = new Dictionary<string, string>(StringComparer.Ordinal);
            var ignored = new List<string>();
            foreach (var p in doc.RootElement.EnumerateObject())
            {
                switch (p.Value.ValueKind)
                {
                    case JsonValueKind.String: values[p.Name] = p.Value.GetString() ?? ""; break;
                    case JsonValueKind.Number: values[p.Name] = p.Value.GetRawText(); break;
                    default: ignored.Add(p.Name); break;
                }
            }
            foreach (var name in ignored)
                Debug.LogWarning($"ADS: remote variable \"{LogText.Escape(name)}\" in {fileName} is neither text nor a number; its default stands.");
            remoteVariables = values;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"ADS: {fileName} could not be read ({LogText.Escape(e.Message)}); using the defaults.");
        }
        catch (InvalidOperationException)
        {
            // An escape such as \ud800 stands for no character: the text cannot be read as text.
            Debug.LogWarning($"ADS: {fileName} could not be read (it escapes a character that does not exist); using the defaults.");
        }
    }

    static readonly UTF8Encoding strictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>A few names and numbers fit in far less; a bigger file is not read into memory at all.</summary>
    public const int MaxRemoteConfigBytes = 1024 * 1024;

    // ------------------------------------------------------------------ debugging screen

    public void ShowMediationDebugger()
    {
        // While this is set, Note redraws the screen after each event, so the list stays current.
        debuggerOpen = true;
        presenter?.ShowDebugger(DebuggerLines());
    }

    public void CloseDebugger()
    {
        if (!debuggerOpen) return;
        debuggerOpen = false;
        presenter?.HideDebugger();
    }

    public IReadOnlyList<string> DebuggerLines()
    {
        var lines = new List<string>
        {
            $"Mode: {mode.ToString().ToLowerInvariant()}",
            $"Initialised: {(isInitialized ? "yes" : "no")}  Account key: {(accountKey.Length > 0 ? "set" : "missing")}",
            $"Consent applies: {(consentApplies ? "yes" : "no")}  User consent: {(hasUserConsent ? "yes" : "no")}",
            $"Rewarded {settings.rewardedVideoAdUnit}: {LoadState(rewardedReady, rewardedLoadLeft)}",
            $"Interstitial {settings.interstitialAdUnit}: {LoadState(interstitialReady, interstitialLoadLeft)}",
            $"Banner {settings.bannerAdUnit}: {(bannerShown ? "shown" : bannerCreated ? "created" : "none")}",
            $"Remote variables: {(remoteVariables is null ? "defaults" : remoteVariables.Count.ToString(CultureInfo.InvariantCulture))}",
            "Last events:",
        };
        // Newest first. The 8 lines above count towards the limit of 24, which leaves room for 16
        // events.
        for (int i = recentEvents.Count - 1; i >= 0 && lines.Count < 24; i--) lines.Add("  " + recentEvents[i]);
        return lines;

        static string LoadState(bool ready, float loadLeft) => ready ? "ready" : loadLeft >= 0f ? "loading" : "not loaded";
    }

    // ------------------------------------------------------------------ the player's taps on a card

    /// <summary>The close button: a rewarded video closed before its end earns nothing.</summary>
    public void CloseAd()
    {
        switch (showing)
        {
            case Showing.Rewarded:
                // The card ends before the event is raised, so a handler sees no card on screen
                // and may show another advert.
                EndCard();
                Raise("rewarded hidden (closed early)", () => rewardedHidden?.Invoke(settings.rewardedVideoAdUnit));
                break;
            case Showing.Interstitial:
                // Goes through the skip check, so closing an interstitial too early does nothing.
                SkipInterstitial();
                break;
        }
    }

    /// <summary>The skip button of an interstitial, live once its skip time has passed.</summary>
    public void SkipInterstitial()
    {
        // The small tolerance absorbs rounding from adding up frame times: with a skip time of 3
        // seconds, 2.99995 already counts.
        if (showing != Showing.Interstitial || shownFor + 1e-4f < settings.interstitialSkipAfterSeconds) return;
        EndCard();
        Raise("interstitial hidden (skipped)", () => interstitialHidden?.Invoke(settings.interstitialAdUnit));
    }

    /// <summary>The card's click target.</summary>
    public void ClickAd()
    {
        switch (showing)
        {
            // A click only reports itself; the card stays up and its countdown goes on.
            case Showing.Rewarded: Raise("rewarded clicked", () => rewardedClicked?.Invoke(settings.rewardedVideoAdUnit)); break;
            case Showing.Interstitial: Raise("interstitial clicked", () => interstitialClicked?.Invoke(settings.interstitialAdUnit)); break;
        }
    }

    // ------------------------------------------------------------------ the step

    /// <summary>Advances loads and the card on screen by <paramref name="unscaledDelta"/> and delivers due events.</summary>
    Action<string>? raiseRewardedLoaded, raiseInterstitialLoaded;
    Action<string, int>? raiseRewardedFailed, raiseInterstitialFailed;

    public void Tick(float unscaledDelta)
    {
        if (unscaledDelta < 0f || float.IsNaN(unscaledDelta)) unscaledDelta = 0f;
        if (queued.Count > 0)
        {
            var due = queued.ToArray();
            queued.Clear();
            foreach (var (label, raise) in due) Raise(label, raise);
        }

        // The raisers are made once: this runs every frame, and a lambda over the events is a new delegate each time.
        raiseRewardedLoaded ??= a => rewardedLoaded?.Invoke(a);
        raiseRewardedFailed ??= (a, c) => rewardedLoadFailed?.Invoke(a, c);
        raiseInterstitialLoaded ??= a => interstitialLoaded?.Invoke(a);
        raiseInterstitialFailed ??= (a, c) => interstitialLoadFailed?.Invoke(a, c);
        AdvanceLoad(ref rewardedLoadLeft, ref rewardedReady, settings.rewardedVideoAdUnit, "rewarded",
            raiseRewardedLoaded, raiseRewardedFailed, unscaledDelta);
        AdvanceLoad(ref interstitialLoadLeft, ref interstitialReady, settings.interstitialAdUnit, "interstitial",
            raiseInterstitialLoaded, raiseInterstitialFailed, unscaledDelta);

        if (showing == Showing.Nothing) return;
        shownFor += unscaledDelta;
        if (showing == Showing.Rewarded)
        {
            float left = settings.rewardedSeconds - shownFor;
            if (left <= 1e-4f)
            {
                EndCard();
                Raise("rewarded reward received", () => rewardedReceivedReward?.Invoke(settings.rewardedVideoAdUnit, "Reward", 1));
                Raise("rewarded hidden", () => rewardedHidden?.Invoke(settings.rewardedVideoAdUnit));
                return;
            }
            presenter?.UpdateCard(left, 0f);
        }
        else
        {
            float left = settings.interstitialSeconds - shownFor;
            if (left <= 1e-4f)
            {
                EndCard();
                Raise("interstitial hidden", () => interstitialHidden?.Invoke(settings.interstitialAdUnit));
                return;
            }
            presenter?.UpdateCard(left, Math.Max(0f, settings.interstitialSkipAfterSeconds - shownFor));
        }
    }

    void StartLoad(ref float loadLeft, ref bool ready, string adUnit, Action<string> loaded, string kind)
    {
        switch (mode)
        {
            case AdMode.Instant:
                // Ready at once, so a show call may follow without waiting for the loaded event.
                ready = true;
                Queue(kind + " loaded", () => loaded(adUnit));
                break;
            default:
                // Ready and None both wait here; AdvanceLoad decides how the load ends. A negative
                // setting is raised to 0, because a negative value would mean no load is running.
                loadLeft = Math.Max(0f, settings.loadSeconds);
                Note(kind + " loading");
                break;
        }
    }

    void AdvanceLoad(ref float loadLeft, ref bool ready, string adUnit, string kind, Action<string> loaded, Action<string, int> failed, float dt)
    {
        if (loadLeft < 0f) return;
        loadLeft -= dt;
        if (loadLeft > 1e-4f) return;
        loadLeft = -1f;
        if (FinishLoad(adUnit, kind, loaded, failed)) ready = true;
    }

    // Apart from the countdown: its lambdas capture the arguments, and captured arguments are boxed
    // on every call of the method that declares them, which the countdown makes every frame.
    bool FinishLoad(string adUnit, string kind, Action<string> loaded, Action<string, int> failed)
    {
        if (mode == AdMode.None)
        {
            Raise(kind + " load failed (no fill)", () => failed(adUnit, ErrorNoFill));
            return false;
        }
        Raise(kind + " loaded", () => loaded(adUnit));
        return true;
    }

    void Present(Showing what)
    {
        // Set at once rather than at the next Tick, so a second show call in the same frame is
        // refused.
        showing = what;
        shownFor = 0f;
        Queue("game covered", () => gameCovered?.Invoke(true));
        presenter?.ShowCard(NextAdvert(), rewarded: what == Showing.Rewarded);
        // Fills in the card's first countdown, so it does not stand without times until the next
        // Tick.
        presenter?.UpdateCard(what == Showing.Rewarded ? settings.rewardedSeconds : settings.interstitialSeconds,
            what == Showing.Rewarded ? 0f : Math.Max(0f, settings.interstitialSkipAfterSeconds));
    }

    void EndCard()
    {
        // State is cleared before any event goes out, since handlers of "game shown" may ask
        // whether a card is up.
        showing = Showing.Nothing;
        shownFor = 0f;
        presenter?.HideCard();
        // A close right after the show can beat the queued cover: drop it so the game is not left frozen.
        queued.RemoveAll(q => q.label == "game covered");
        // Raised even when the cover event was dropped, so listeners must accept a false without a
        // true before it.
        Raise("game shown", () => gameCovered?.Invoke(false));
    }

    HouseAdvert NextAdvert()
    {
        if (adverts.Count == 0) return new HouseAdvert("DayJob", "", "", Color.black, Color.white);
        // With 3 adverts and a cursor of 4 this picks index 1, so the list starts over after its
        // last entry.
        var a = adverts[advertCursor % adverts.Count];
        advertCursor++;
        return a;
    }

    /// <summary>
    /// The advert NextAdvert returned last. Adding the count before subtracting 1 keeps the index
    /// from going negative: with 3 adverts, a cursor of 0 gives index 2.
    /// </summary>
    HouseAdvert CurrentAdvert()
        => adverts.Count == 0 ? new HouseAdvert("DayJob", "", "", Color.black, Color.white) : adverts[(advertCursor + adverts.Count - 1) % adverts.Count];

    void Queue(string label, Action raise) => queued.Add((label, raise));

    void Raise(string label, Action raise)
    {
        // Noted before the handlers run, so the event is listed even if one throws.
        Note(label);
        // A failing handler must not swallow the events after it.
        try { raise(); }
        catch (Exception e) { Debug.LogException(e); }
    }

    void Note(string label)
    {
        recentEvents.Add(label);
        // Keeps the latest 40 labels by dropping the oldest, so the list cannot grow through a
        // long session.
        if (recentEvents.Count > 40) recentEvents.RemoveAt(0);
        if (debuggerOpen) presenter?.ShowDebugger(DebuggerLines());
    }
}
