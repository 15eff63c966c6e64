using DayJob.Engine;
using DayJob.Game.Audio;
using DayJob.Game.Localization;

namespace DayJob.Game.Ads;

/// <summary>
/// Draws the local ad service on its own camera over every scene: the sponsored card with its
/// countdown, close button and click target, the banner, the cross-promotion square and the
/// debugging screen. Its taps are read here in screen space, on unscaled time, since the game may
/// stand still under the card.
/// </summary>
[Unique]
public sealed class AdOverlay : Behaviour, IAdPresenter
{
    public LocalAdMediation? mediation;
    public Camera? overlayCamera;

    public GameObject? card;
    public SpriteRenderer? cardBackground;
    public SpriteRenderer? cardHero;
    public SpriteRenderer? cardButton;
    public Text? cardKind;
    public Text? cardTitle;
    public Text? cardTagline;
    public Text? cardCallToAction;
    public Text? cardCountdown;
    public Text? cardClose;
    public GameObject? cardCloseBackdrop;
    public SpriteRenderer? cardProgressFill;
    public float progressWidth = 4.4f;

    public GameObject? banner;
    public SpriteRenderer? bannerBackground;
    public Text? bannerText;

    public GameObject? square;
    public Text? squareText;
    public SpriteRenderer? squareBackground;

    public GameObject? debugger;
    public Text? debuggerText;

    /// <summary>Click rectangles in the overlay's own units (centre, size).</summary>
    public static readonly Rect CloseArea = new(2.25f - 0.45f, 4.45f - 0.45f, 0.9f, 0.9f);
    public static readonly Rect ClickArea = new(-1.8f, -2.6f - 0.55f, 3.6f, 1.1f);
    public static readonly Rect BannerArea = new(-4f, -5f, 8f, 0.85f);
    public static readonly Rect DebuggerCloseArea = new(-1.2f, -3.5f - 0.4f, 2.4f, 0.8f);

    bool rewardedCard;
    float cardLength = 1f;

    /// <summary>
    /// The running host's overlay, or null: behaviours that follow the banner every frame read it here
    /// rather than scan the scene for an overlay a scene opened on its own never has.
    /// </summary>
    public static AdOverlay? current
        => EngineHost.current?.Get<AdOverlay>() is { } o && o.gameObject.activeInHierarchy ? o : null;

    protected override void Update()
    {
        bool covering = mediation is { isCoveringGame: true };
        for (int i = 0; i < Input.touchCount; i++)
        {
            var t = Input.GetTouch(i);
            if (t.phase == TouchPhase.Began) Tap(ScreenToOverlay(t.position));
        }
        if (!covering) return;
        // Esc and the pad's B are the card's close, once it shows.
        bool back = Input.GetKeyDown(KeyCode.Escape) || Input.GetKeyDown(KeyCode.PadB);
        if (back && closeShown) { Sounds.Play(Sounds.Press); mediation!.CloseAd(); }
        else if (back && debugger is { activeSelf: true }) mediation!.CloseDebugger();
        // The card or the debugger covers the game: what the player did was aimed at it, not at the
        // game behind it. (The overlay was made before any scene, so it reads the frame first.)
        EngineHost.current?.input.Consume();
    }

    bool closeShown => card is { activeSelf: true } && cardCloseBackdrop is { activeSelf: true };

    /// <summary>True while a card's close or the debugger is on screen: Esc (or B) closes it instead of pausing.</summary>
    public static bool TakesEscape()
        => EngineHost.current?.Get<AdController>()?.mediation is LocalAdMediation { presenter: AdOverlay o }
           && !o.isDestroyed && (o.closeShown || o.debugger is { activeSelf: true });

    /// <summary>A tap at overlay coordinates (units from the overlay camera's centre).</summary>
    public void Tap(Vector2 p)
    {
        if (mediation is null) return;
        if (debugger is { activeSelf: true })
        {
            if (DebuggerCloseArea.Contains(p)) mediation.CloseDebugger();
            return;
        }
        if (card is { activeSelf: true })
        {
            if (CloseArea.Contains(p)) { Sounds.Play(Sounds.Press); mediation.CloseAd(); }
            else if (ClickArea.Contains(p)) { Sounds.Play(Sounds.Press); mediation.ClickAd(); }
            return;
        }
        if (banner is { activeSelf: true } && BannerArea.Contains(p)) mediation.ClickBanner();
    }

    Vector2 ScreenToOverlay(Vector2 pixel)
    {
        float height = 2f * (overlayCamera?.orthographicSize ?? 5f);
        float width = height * Screen.width / Screen.height;
        return new Vector2((pixel.x / Screen.width - 0.5f) * width, (pixel.y / Screen.height - 0.5f) * height);
    }

    // ------------------------------------------------------------------ IAdPresenter

    public void ShowCard(HouseAdvert advert, bool rewarded)
    {
        rewardedCard = rewarded;
        cardLength = 1f;
        if (card is null) return;
        WriteCard(advert);
        if (!card.activeSelf) { Sounds.Play(Sounds.CardOpen); Sounds.Ducked(true); }
        card.SetActive(true);
    }

    void WriteCard(HouseAdvert advert)
    {
        if (cardBackground is not null) cardBackground.color = advert.background;
        if (cardHero is not null) cardHero.color = advert.accent.WithAlpha(0.25f);
        if (cardButton is not null) cardButton.color = advert.accent;
        cardTitle?.Show(advert.title);
        cardTagline?.Show(advert.tagline);
        if (cardCallToAction is not null) { cardCallToAction.Show(advert.callToAction); cardCallToAction.color = advert.background; }
        cardKind?.Show(rewardedCard ? "ad card rewarded" : "ad card interstitial");
    }

    public void UpdateCard(float secondsLeft, float skipIn)
    {
        if (secondsLeft > cardLength) cardLength = secondsLeft;
        bool canSkip = skipIn <= 1e-4f;
        if (cardCountdown is not null)
        {
            if (rewardedCard) cardCountdown.Show("ad card reward in", Whole(secondsLeft));
            else if (canSkip) cardCountdown.text = "";
            else cardCountdown.Show("ad card skip in", Whole(skipIn));
        }
        if (cardClose is not null)
        {
            cardClose.text = rewardedCard || canSkip ? "X" : "";
        }
        cardCloseBackdrop?.SetActive(rewardedCard || canSkip);
        if (cardProgressFill is not null)
        {
            float done = Mathf.Clamp01(1f - secondsLeft / Math.Max(cardLength, 0.001f));
            float w = Math.Max(0.001f, progressWidth * done);
            cardProgressFill.size = new Vector2(w, cardProgressFill.size.y);
            var lp = cardProgressFill.transform.localPosition;
            cardProgressFill.transform.localPosition = new Vector3(-progressWidth / 2f + w / 2f, lp.y, lp.z);
        }
    }

    static int Whole(float seconds) => (int)MathF.Ceiling(seconds - 1e-3f);

    public void HideCard()
    {
        if (card is not { activeSelf: true }) return;
        Sounds.Play(Sounds.CardClose);
        Sounds.Ducked(false);
        card.SetActive(false);
    }

    public void ShowBanner(HouseAdvert advert, Color background)
    {
        if (banner is null) return;
        if (bannerBackground is not null) bannerBackground.color = background;
        bannerText?.Show("ad banner", advert.title, advert.callToAction);
        banner.SetActive(true);
    }

    public void HideBanner() => banner?.SetActive(false);

    public void ShowDebugger(IReadOnlyList<string> lines)
    {
        if (debugger is null) return;
        if (debuggerText is not null) debuggerText.text = string.Join("\n", lines);
        debugger.SetActive(true);
    }

    public void HideDebugger() => debugger?.SetActive(false);

    /// <summary>Places the cross-promotion square from its percentages of the screen.</summary>
    public void DrawCrossPromo(CrossPromoWidget widget)
    {
        if (square is null) return;
        if (!widget.isShown) { square.SetActive(false); return; }
        float height = 2f * (overlayCamera?.orthographicSize ?? 5f);
        float width = height * Screen.width / Screen.height;
        float w = widget.widthPercent / 100f * width, h = widget.heightPercent / 100f * height;
        // The percentages name the square's top-left corner, measured from the top-left of the screen.
        float x = (widget.xPercent / 100f - 0.5f) * width + w / 2f;
        float y = (0.5f - widget.yPercent / 100f) * height - h / 2f;
        square.transform.localPosition = new Vector3(x, y, square.transform.localPosition.z);
        square.transform.localEulerAngles = new Vector3(0f, 0f, widget.rotation);
        if (squareBackground is not null) squareBackground.size = new Vector2(w, h);
        if (squareText is not null)
        {
            squareText.fontSize = Math.Max(0.12f, h * 0.2f);
            squareText.wrapWidth = w * 0.9f;
            squareText.Show(CrossPromoPhrase());
        }
        square.SetActive(true);
    }

    /// <summary>
    /// "New: pets at home!" while the pets are new to the player (none bought yet); after that the
    /// square names one of the game's other features, a different one each time it shows.
    /// </summary>
    Phrase CrossPromoPhrase()
    {
        bool anyPet = false;
        for (int n = 1; n <= 10 && !anyPet; n++) anyPet = SavedState.GetInt(Core.SaveKeys.PetUnlocked(n), 0) == 1;
        if (!anyPet) return Phrase.Of("cross promo text");
        return Phrase.Of($"house ad title {NotPetsAdverts[crossPromoShows++ % NotPetsAdverts.Length]}");
    }

    // The house adverts but the pets' own (the second).
    static readonly int[] NotPetsAdverts = [0, 2, 3, 4];
    int crossPromoShows;
}
