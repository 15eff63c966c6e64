/*
 * Assembles the object tree through which adverts are paced, served and drawn. Build makes the
 * mediation, has BuildOverlay lay out the overlay's nodes under the same root, links the two both
 * ways, and then hands both to the controller. Control later runs from controller to mediation to
 * overlay, while taps go back from the overlay to the mediation. The layout shares its coordinates
 * with the click rectangles in AdOverlay, so a part that moves here needs its rectangle moved too.
 */
using DayJob.Engine;
using DayJob.Game.Core;
using DayJob.Game.Localization;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Ads;

/// <summary>Builds the ad service's object: the controller, its local mediation and the overlay that draws it.</summary>
public static class AdServiceContent
{
    /// <summary>Where the overlay lives, far from every scene's set and HUD.</summary>
    public static readonly Vector3 OverlayOrigin = new(0f, -5000f, 0f);

    /// <summary>
    /// Returns the controller with its fields filled for Awake, which reads the ad units and
    /// account key from settings and makes another mediation, without this presenter, if it finds
    /// none set.
    /// </summary>
    public static AdController Build(AdSettings settings)
    {
        string dataPath = Application.persistentDataPath;
        var root = new GameObject("AdController");
        // An empty data path gives a null configuration path, so no file name is built relative to
        // the working directory.
        var mediation = new LocalAdMediation(settings,
            string.IsNullOrEmpty(dataPath) ? null : Path.Combine(dataPath, AdController.RemoteConfigFileName))
        {
            adverts = HouseAdverts.all,
        };

        var overlay = BuildOverlay(root.transform);
        overlay.mediation = mediation;
        // The mediation shows cards through this link, and AdOverlay.TakesEscape also finds the
        // overlay by it.
        mediation.presenter = overlay;

        var ads = root.AddComponent<AdController>();
        ads.settings = settings;
        ads.mediation = mediation;
        ads.noRVPopup = NoVideoPopup.CreateTemplate();
        // StartCrossPromo copies this delegate into the widget's changed callback, so it has to be
        // set before the ads start loading.
        ads.crossPromoPresenter = overlay.DrawCrossPromo;
        ads.japaneseTextMat = FontLookup.load("Japanese SDF");
        ads.koreanTextMat = FontLookup.load("Korean SDF");
        ads.russianTextMat = FontLookup.load("Russian SDF");
        OverlayArt.UseLanguageFonts(root, ads);
        return ads;
    }

    /// <summary>
    /// Positions are in units from the camera's centre, the same space AdOverlay.Tap works in: with
    /// a half-height of 5, the screen runs from -5 to 5 vertically. The order numbers rise from
    /// banner (30) through square (35) and card (50) to debugger (60), matching Tap, which asks the
    /// debugger first, then the card, then the banner.
    /// </summary>
    static AdOverlay BuildOverlay(Transform parent)
    {
        const int L = Layers.Overlay;
        var origin = OverlayArt.Node("AdOverlay", parent, OverlayOrigin, L);
        var cam = Kit.OverlayCamera("AdOverlayCamera", "AdOverlayCamera", origin.transform, Vector3.zero, 5f, 1 << L, 100f, L);

        var overlay = origin.AddComponent<AdOverlay>();
        overlay.overlayCamera = cam;
        var white = Color.white;

        // The sponsored card.
        var card = OverlayArt.Node("SponsoredCard", origin.transform, new Vector3(0f, 0f, 10f), L);
        overlay.card = card;
        // WriteCard recolours the backdrop, hero and button from each advert, so these colours
        // last only until the first card.
        overlay.cardBackground = OverlayArt.Panel("Backdrop", card.transform, Vector3.zero, new Vector2(16f, 12f), Color.Hex(0x1F4E79), 50, L);
        overlay.cardHero = OverlayArt.Panel("Hero", card.transform, new Vector3(0f, 1.6f, -0.01f), new Vector2(4.6f, 3.4f), white.WithAlpha(0.25f), 51, L);
        // The kind over the countdown, each on a line of its own: side by side, a longer language ran them together.
        overlay.cardKind = OverlayArt.Label("Kind", card.transform, new Vector3(-2.35f, 4.62f, -0.02f), "SPONSORED", 0.22f, white.WithAlpha(0.8f), 52, L, alignment: TextAlignment.Left);
        overlay.cardCountdown = OverlayArt.Label("Countdown", card.transform, new Vector3(-2.35f, 4.27f, -0.02f), "", 0.28f, white, 52, L, alignment: TextAlignment.Left, bold: true);
        // UpdateCard switches this object on when the card may be closed, and closeShown reads it
        // to let Esc close the card. Its 0.7 square sits centred in the 0.9 CloseArea, leaving 0.1
        // of tap margin on each side.
        overlay.cardCloseBackdrop = OverlayArt.Panel("CloseButton", card.transform, new Vector3(2.25f, 4.45f, -0.015f), new Vector2(0.7f, 0.7f), new Color(0f, 0f, 0f, 0.35f), 52, L).gameObject;
        overlay.cardClose = OverlayArt.Label("CloseMark", card.transform, new Vector3(2.25f, 4.45f, -0.03f), "X", 0.34f, white, 53, L, bold: true);
        overlay.cardTitle = OverlayArt.Label("Title", card.transform, new Vector3(0f, 2.2f, -0.02f), "", 0.62f, white, 53, L, wrapWidth: 4.3f, bold: true);
        OverlayArt.Label("Brand", card.transform, new Vector3(0f, 0.75f, -0.02f), GameInfo.Name, 0.42f, white.WithAlpha(0.85f), 53, L);
        overlay.cardTagline = OverlayArt.Label("Tagline", card.transform, new Vector3(0f, -0.75f, -0.02f), "", 0.32f, white, 53, L, wrapWidth: 4.4f);
        overlay.cardButton = OverlayArt.Panel("CallToAction", card.transform, new Vector3(0f, -2.6f, -0.01f), new Vector2(3.4f, 0.95f), Color.Hex(0xF6AD55), 52, L);
        overlay.cardCallToAction = OverlayArt.Label("CallToActionLabel", card.transform, new Vector3(0f, -2.6f, -0.03f), "", 0.38f, Color.Hex(0x1F4E79), 53, L, bold: true);
        OverlayArt.Panel("ProgressTrack", card.transform, new Vector3(0f, -3.65f, -0.01f), new Vector2(4.4f, 0.12f), white.WithAlpha(0.25f), 52, L);
        // The 4.4 track width must equal AdOverlay.progressWidth. UpdateCard sets the fill's
        // centre to -2.2 plus half its width, which pins the left end: half done, it is 2.2 wide,
        // centred at -1.1, and spans -2.2 to 0.
        overlay.cardProgressFill = OverlayArt.Panel("ProgressFill", card.transform, new Vector3(-2.2f, -3.65f, -0.02f), new Vector2(0.001f, 0.12f), white, 53, L);
        // Nine slices keep the growing fill's ends round.
        overlay.cardProgressFill.sprite = SpriteArt.RoundedRect(new Vector2(4.4f, 0.12f), 0.5f);
        OverlayArt.Label("Footer", card.transform, new Vector3(0f, -4.35f, -0.02f),
            Phrase.Of("ad card footer"), 0.18f, white.WithAlpha(0.7f), 53, L, wrapWidth: 4.8f);
        // Starts hidden because ShowCard plays the opening sound and ducks the audio only when the
        // card was inactive.
        card.SetActive(false);

        // The banner along the bottom edge.
        var banner = OverlayArt.Node("Banner", origin.transform, new Vector3(0f, -4.58f, 12f), L);
        overlay.banner = banner;
        overlay.bannerBackground = OverlayArt.Panel("BannerBackground", banner.transform, Vector3.zero, new Vector2(8f, 0.84f), Color.black, 30, L);
        OverlayArt.Label("BannerTag", banner.transform, new Vector3(-2.45f, 0.25f, -0.01f), Phrase.Of("ad banner tag"), 0.14f, white.WithAlpha(0.6f), 31, L, alignment: TextAlignment.Left);
        overlay.bannerText = OverlayArt.Label("BannerText", banner.transform, new Vector3(0f, -0.02f, -0.01f), "", 0.26f, Color.Hex(0xF6E05E), 31, L, bold: true);
        banner.SetActive(false);

        // The cross-promotion square.
        var square = OverlayArt.Node("CrossPromoSquare", origin.transform, new Vector3(0f, 0f, 11f), L);
        overlay.square = square;
        // DrawCrossPromo resizes and places the square from the widget's percentages on each draw,
        // keeping the text's wrap at 0.9 of the width as here.
        overlay.squareBackground = OverlayArt.Panel("SquareBackground", square.transform, Vector3.zero, new Vector2(1f, 1f), Color.Hex(0xF6AD55), 35, L);
        overlay.squareText = OverlayArt.Label("SquareText", square.transform, new Vector3(0f, 0f, -0.01f),
            Phrase.Of("cross promo text"), 0.16f, Color.Hex(0x1A202C), 36, L, wrapWidth: 0.9f, bold: true);
        square.SetActive(false);

        // The mediation's debugging screen.
        var dbg = OverlayArt.Node("MediationDebugger", origin.transform, new Vector3(0f, 0f, 8f), L);
        overlay.debugger = dbg;
        OverlayArt.Panel("DebuggerBackground", dbg.transform, new Vector3(0f, 0.2f, 0f), new Vector2(5.2f, 8.6f), new Color(0.06f, 0.08f, 0.12f), 60, L);
        OverlayArt.Label("DebuggerTitle", dbg.transform, new Vector3(0f, 4.05f, -0.01f), "Ad service", 0.36f, white, 61, L, bold: true);
        var lines = OverlayArt.Label("DebuggerLines", dbg.transform, new Vector3(-2.4f, 3.6f, -0.01f), "", 0.19f, Color.Hex(0xC6F6D5), 61, L,
            wrapWidth: 4.8f, alignment: TextAlignment.Left);
        // The text is one string joined by line breaks, so anchoring its top keeps the first line
        // in place under the title however many follow.
        lines.verticalAlignment = TextVerticalAlignment.Top;
        overlay.debuggerText = lines;
        OverlayArt.Panel("DebuggerClose", dbg.transform, new Vector3(0f, -3.5f, -0.01f), new Vector2(2.4f, 0.8f), Color.Hex(0x4A5568), 61, L);
        OverlayArt.Label("DebuggerCloseLabel", dbg.transform, new Vector3(0f, -3.5f, -0.02f), "Close", 0.3f, white, 62, L, bold: true);
        // An active debugger takes every tap and claims Esc, so it must start hidden.
        dbg.SetActive(false);

        return overlay;
    }
}
