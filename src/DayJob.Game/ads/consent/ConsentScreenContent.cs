/*
 * Assembles one object tree: a GDPR component on the root, five page nodes under it, and a
 * separate reminder mark; root and mark are then stored in the ad controller. One method per page
 * adds its buttons, whose callbacks go back to GDPR to change page, flip a consent, open a link or
 * close. The two classes are tied by index: OpenPage takes a position in the pages array, and
 * Switch fills the slots that GDPR redraws from the saved choices when it starts. Every page is
 * left inactive, so a later OpenPage call has to bring one up.
 */
using DayJob.Engine;
using DayJob.Game.Localization;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Ads.Consent;

/// <summary>
/// Builds the consent screen (its pages, the two switches, the partner list) and the reminder mark.
/// Both outlive the start-up scene with the ad service.
/// </summary>
public static class ConsentScreenContent
{
    /// <summary>
    /// Sheet size in the root's own units, before GdprSettingsScale applies. Only the sheet and
    /// header follow these; the page contents use fixed positions laid out for 8 by 14.
    /// </summary>
    public const float Width = 8f;
    public const float Height = 14f;

    static readonly Color Paper = Color.Hex(0xFFFDF7);
    static readonly Color Ink = Color.Hex(0x1A202C);
    static readonly Color Soft = Color.Hex(0x4A5568);
    static readonly Color Brand = Color.Hex(0x2B6CB0);
    static readonly Color Light = Color.Hex(0xE2E8F0);

    /// <summary>The partners named on the partner page ("gdpr partner N"), by the number their privacy link takes.</summary>
    public const int PartnerCount = 25;

    public static GDPR Build(AdController ads, AdSettings settings)
    {
        // The root needs no DontDestroyOnLoad here because GDPR calls it on its own object in
        // Awake.
        var root = new GameObject("GDPRPopup");
        root.transform.localPosition = AdController.GdprSettingsPosition;
        root.transform.localScale = Vector3.one * AdController.GdprSettingsScale;
        var gdpr = root.AddComponent<GDPR>();
        gdpr.settings = settings;

        OverlayArt.Panel("Dim", root.transform, new Vector3(0f, 0f, 0.5f), new Vector2(40f, 40f), new Color(0.05f, 0.07f, 0.1f, 0.6f), 100);
        OverlayArt.Panel("Sheet", root.transform, Vector3.zero, new Vector2(Width, Height), Paper, 101);
        // Centred 1.1 below the sheet's top edge and 2.2 high, so it fills y 4.8 to 7 and ends
        // flush with the sheet; page titles start below it, at 3.9.
        OverlayArt.Panel("Header", root.transform, new Vector3(0f, Height / 2f - 1.1f, -0.01f), new Vector2(Width, 2.2f), Brand, 102);
        OverlayArt.Label("Brand", root.transform, new Vector3(0f, Height / 2f - 1.1f, -0.02f), Phrase.Of("game name"), 0.9f, Color.white, 103, bold: true);

        // The positions are the numbers used by the OpenPage calls here and by
        // GDPR.AcceptBtnPressed, which opens 3, so reordering them means changing those calls too.
        var pages = new GameObject[5];
        pages[0] = Welcome(root.transform, gdpr, settings);
        pages[1] = WhatIsKept(root.transform, gdpr);
        pages[2] = Manage(root.transform, gdpr);
        pages[3] = Refused(root.transform, gdpr);
        pages[4] = Partners(root.transform, gdpr);
        gdpr.pages = pages;
        foreach (var p in pages) p.SetActive(false);
        // The screen hides itself once woken, so its slot is filled as soon as it exists.
        gdpr.hiddenAtCreation = true;

        // Comes after the pages are built, so that their labels already hang under the root; the
        // mark is made afterwards and stays outside that tree.
        OverlayArt.UseLanguageFonts(root, ads);
        var mark = BuildReminderMark(ads);
        ads.gdprPopup = root;
        ads.gdprExclamation = mark;
        return gdpr;
    }

    /// <summary>
    /// Makes the frame shared by the pages: a node just in front of the sheet, a title and, unless
    /// bodyKey is null, a body text.
    /// </summary>
    static GameObject Page(Transform root, int number, string titleKey, string? bodyKey)
    {
        var page = OverlayArt.Node("Page" + number, root, new Vector3(0f, 0f, -0.05f));
        OverlayArt.Label("Title", page.transform, new Vector3(0f, 3.9f, 0f), Phrase.Of(titleKey), 0.62f, Ink, 110, wrapWidth: 7f, bold: true);
        if (bodyKey is not null)
        {
            // Left-aligned from x -3.4 with a wrap of 6.8, so the text block is centred on the
            // sheet.
            var t = OverlayArt.Label("Body", page.transform, new Vector3(-3.4f, 3.05f, 0f), Phrase.Of(bodyKey), 0.36f, Soft, 110,
                wrapWidth: 6.8f, alignment: TextAlignment.Left);
            // Makes 3.05 the top edge, so longer translations grow downwards only. On page 2 the
            // first switch row begins at y 2.1, which leaves 0.95 for the body.
            t.verticalAlignment = TextVerticalAlignment.Top;
        }
        return page;
    }

    static GameObject Welcome(Transform root, GDPR gdpr, AdSettings settings)
    {
        var page = Page(root, 0, "gdpr title 0", "gdpr body 0");
        // Turns on whichever consent is off and closes, so this button accepts everything whatever
        // the switches say.
        Primary(OverlayArt.Button("ConsentButton", page.transform, new Vector3(0f, -3.2f, 0f), new Vector2(6f, 1.2f),
            Phrase.Of("gdpr awesome"), 0.5f, Brand, Color.white, 112, 0, gdpr.AwesomeButtonPressed));
        OverlayArt.Button("ManageBtn", page.transform, new Vector3(0f, -4.7f, 0f), new Vector2(6f, 1f),
            Phrase.Of("gdpr manage"), 0.42f, Light, Ink, 112, 0, () => gdpr.OpenPage(2));
        // Painted in the sheet's own colour, so that it reads as a text link. The address comes
        // from the settings passed to Build, read when pressed; replacing gdpr.settings later does
        // not reach this button, though it does reach the partner links.
        OverlayArt.Button("Button", page.transform, new Vector3(0f, -5.9f, 0f), new Vector2(5f, 0.7f),
            Phrase.Of("gdpr policy link"), 0.32f, Paper, Brand, 112, 0,
            () => SafeLinks.Open(settings.publisherPrivacyPolicy));
        return page;
    }

    /// <summary>
    /// Reached from page 2 and leads on to the partners on page 4. It has no separate back button,
    /// so its filled button takes Escape as well.
    /// </summary>
    static GameObject WhatIsKept(Transform root, GDPR gdpr)
    {
        var page = Page(root, 1, "gdpr title 1", "gdpr body 1");
        OverlayArt.Button("NextBtn", page.transform, new Vector3(0f, -3.9f, 0f), new Vector2(6f, 1f),
            Phrase.Of("gdpr partners"), 0.42f, Light, Ink, 112, 0, () => gdpr.OpenPage(4));
        Primary(OverlayArt.Button("BackBtn", page.transform, new Vector3(0f, -5.3f, 0f), new Vector2(6f, 1f),
            Phrase.Of("gdpr back"), 0.42f, Brand, Color.white, 112, 0, () => gdpr.OpenPage(2)), KeyCode.Escape);
        return page;
    }

    static GameObject Manage(Transform root, GDPR gdpr)
    {
        var page = Page(root, 2, "gdpr title 2", "gdpr body 2");
        // Each index must go with its own toggle, since GDPR draws analytics in slot 0 and adverts
        // in slot 1. Rows are 1.8 high, so centres at 1.2 and -0.9 leave a gap of 0.3.
        Switch(page.transform, gdpr, 0, 1.2f, Phrase.Of("gdpr analytics"),
            Phrase.Of("gdpr analytics hint"), "switch", gdpr.ToggleAnalyticsConsent);
        Switch(page.transform, gdpr, 1, -0.9f, Phrase.Of("gdpr adverts"),
            Phrase.Of("gdpr adverts hint"), "switch1", gdpr.ToggleAdvertsConsent);
        // The switches have already saved their values when tapped; this only decides between
        // closing, when both are on, and page 3.
        Primary(OverlayArt.Button("ConsentBtn", page.transform, new Vector3(0f, -3.2f, 0f), new Vector2(6f, 1.2f),
            Phrase.Of("gdpr accept"), 0.5f, Brand, Color.white, 112, 0, gdpr.AcceptBtnPressed));
        // The two lower buttons span -3 to -0.2 and 0.2 to 3, together as wide as the button
        // above.
        Back(OverlayArt.Button("Back", page.transform, new Vector3(-1.6f, -4.7f, 0f), new Vector2(2.8f, 1f),
            Phrase.Of("gdpr back"), 0.42f, Light, Ink, 112, 0, () => gdpr.OpenPage(0)));
        OverlayArt.Button("NextBtn", page.transform, new Vector3(1.6f, -4.7f, 0f), new Vector2(2.8f, 1f),
            Phrase.Of("gdpr learn more"), 0.42f, Light, Ink, 112, 0, () => gdpr.OpenPage(1));
        return page;
    }

    static void Switch(Transform page, GDPR gdpr, int index, float y, Phrase title, Phrase hint, string name, Action toggle)
    {
        var row = OverlayArt.Node("Row" + index, page, new Vector3(0f, y, 0f));
        OverlayArt.Panel("RowBackground", row.transform, Vector3.zero, new Vector2(7f, 1.8f), Light, 110);
        OverlayArt.Label("RowTitle", row.transform, new Vector3(-3.2f, 0.35f, -0.01f), title, 0.46f, Ink, 111, alignment: TextAlignment.Left, bold: true);
        // Wrapping at 4.2 ends the hint at x 1.0, short of the switch, whose scaled background
        // starts at about 1.27.
        OverlayArt.Label("RowHint", row.transform, new Vector3(-3.2f, -0.4f, -0.01f), hint, 0.26f, Soft, 111, wrapWidth: 4.2f, alignment: TextAlignment.Left);
        // The switch: a background and a knob that sits at ±0.32 of it.
        var sw = OverlayArt.Node(name, row.transform, new Vector3(2.3f, 0f, -0.02f));
        sw.transform.localScale = new Vector3(1.8f, 1.8f, 1f);
        // Background and knob are first drawn as on; GDPR.Start redraws both from the saved
        // values.
        var bg = OverlayArt.Panel("SwitchBackground", sw.transform, Vector3.zero, new Vector2(1.15f, 0.5f), gdpr.consentSwitchBGColors[1], 112);
        var knob = OverlayArt.Panel("Knob", sw.transform, new Vector3(GDPR.KnobOnX, 0f, GDPR.KnobZ), new Vector2(0.42f, 0.42f), Color.white, 113);
        ButtonHook.Bind(sw, toggle);
        // Same size as the background and on the same node, so the whole switch takes the tap and
        // not just the knob.
        ButtonHook.addCollider(sw, new Vector3(1.15f, 0.5f, 0.1f));
        // DrawSwitch skips an empty slot, so without these two lines a tap would still change the
        // consent but the switch would not move.
        gdpr.consentSwitchBGs[index] = bg;
        gdpr.consentSwitches[index] = knob.transform;
    }

    /// <summary>
    /// Opened by AcceptBtnPressed while a consent is off. The filled button closes with the choices
    /// as they stand; the other returns to the switches.
    /// </summary>
    static GameObject Refused(Transform root, GDPR gdpr)
    {
        var page = Page(root, 3, "gdpr title 3", "gdpr body 3");
        Primary(OverlayArt.Button("UnderstandBtn", page.transform, new Vector3(0f, -3.2f, 0f), new Vector2(6f, 1.2f),
            Phrase.Of("gdpr understand"), 0.5f, Brand, Color.white, 112, 0, gdpr.CloseGDPR));
        Back(OverlayArt.Button("BackBtn", page.transform, new Vector3(0f, -4.7f, 0f), new Vector2(6f, 1f),
            Phrase.Of("gdpr back"), 0.42f, Light, Ink, 112, 0, () => gdpr.OpenPage(2)));
        return page;
    }

    static GameObject Partners(Transform root, GDPR gdpr)
    {
        var page = Page(root, 4, "gdpr title 4", null);
        OverlayArt.Label("Hint", page.transform, new Vector3(0f, 3.2f, 0f),
            Phrase.Of("gdpr partners hint"), 0.3f, Soft, 110, wrapWidth: 7f);
        for (int i = 0; i < PartnerCount; i++)
        {
            // A copy for each pass: the lambda would otherwise share the loop variable, and every
            // button would send its final value, 25, when pressed.
            int number = i;
            int col = i % 2, rowIndex = i / 2;
            // Two columns with rows 0.55 apart. The last partner, i = 24, lands in the left column
            // of row 12 at y -4.15, above the back button, whose top is at -5.15.
            var pos = new Vector3(col == 0 ? -1.8f : 1.8f, 2.45f - rowIndex * 0.55f, 0f);
            OverlayArt.Button("Button", page.transform, pos, new Vector2(3.4f, 0.48f), Phrase.Of("gdpr partner " + i), 0.24f, Light, Brand, 112, 0,
                () => gdpr.ClickedPrivacyLink(number));
        }
        Primary(OverlayArt.Button("BackBtn", page.transform, new Vector3(0f, -5.6f, 0f), new Vector2(6f, 0.9f),
            Phrase.Of("gdpr back"), 0.42f, Brand, Color.white, 112, 0, () => gdpr.OpenPage(1)), KeyCode.Escape);
        return page;
    }

    /// <summary>The filled button of a page: Enter and Space press it until the focus ring takes them.</summary>
    static void Primary(GameObject button, params KeyCode[] more) => button.AddComponent<KeyBinding>().keys = [KeyCode.Return, KeyCode.Space, .. more];

    /// <summary>A page's way back: Esc (and the pad's B) steps back one page.</summary>
    static void Back(GameObject button) => button.AddComponent<KeyBinding>().keys = [KeyCode.Escape];

    /// <summary>The reminder mark: shown while a consent is refused; tapping it opens the settings page.</summary>
    static GameObject BuildReminderMark(AdController ads)
    {
        var mark = OverlayArt.Node("GDPRExclamation", null, new Vector3(0f, 54.35f, 1f));
        var disc = OverlayArt.Panel("Disc", mark.transform, Vector3.zero, new Vector2(0.6f, 0.6f), Color.Hex(0xE53E3E), 80);
        // Swaps the panel's square sprite for a round one of equal size; the red stays on the
        // renderer and tints the white texture.
        disc.sprite = new Sprite("Disc", DiscTexture(), new Vector2(0.6f, 0.6f));
        OverlayArt.Label("Mark", mark.transform, new Vector3(0f, 0f, -0.01f), "!", 0.42f, Color.white, 81, bold: true);
        ButtonHook.Bind(mark, ads.EnableGdpr);
        ButtonHook.addCollider(mark, new Vector3(0.6f, 0.6f, 0.1f));
        // The mark has no parent and no GDPR component, so it must be kept across scene loads
        // here.
        EngineObject.DontDestroyOnLoad(mark);
        mark.SetActive(false);
        return mark;
    }

    /// <summary>
    /// Draws a white circle whose alpha fades over the last pixel of its radius, giving a smooth
    /// edge.
    /// </summary>
    static Texture2D DiscTexture()
    {
        const int n = 32;
        var tex = new Texture2D(n, n) { name = "Disc" };
        for (int y = 0; y < n; y++)
            for (int x = 0; x < n; x++)
            {
                // Measured from pixel centres to the middle at 16. Pixel (0, 16) is about 15.51
                // away, giving alpha 0.49 and byte 125; corner (0, 0) is about 21.9 away and
                // clamps to 0.
                float dx = x + 0.5f - n / 2f, dy = y + 0.5f - n / 2f;
                float a = Mathf.Clamp01(n / 2f - MathF.Sqrt(dx * dx + dy * dy));
                tex.SetPixel32(x, y, 255, 255, 255, (byte)(a * 255f));
            }
        tex.Apply();
        return tex;
    }
}
