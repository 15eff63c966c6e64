using DayJob.Engine;
using DayJob.Game.Home.Shared;
using DayJob.Game.Localization;
using DayJob.Game.Toolkit;
using static DayJob.Game.Home.Shared.HomeArt;

namespace DayJob.Game.Home;

/// <summary>The home HUD in canvas units: balance, happiness, calendar, start button and menu buttons.</summary>
internal static class HomeHudArt
{
    static readonly (string name, string titleKey, uint color, string tag)[] businesses =
    [
        ("Shop", "calendar business 0", 0x4CAF50, "ShopPD"),
        ("Airport", "calendar business 1", 0x2196F3, "APPD"),
        ("HardwareStore", "calendar business 2", 0xFF9800, "HWSPD"),
        ("Restaurant", "calendar business 3", 0xE91E63, "RESPD"),
    ];

    /// <summary>Builds the HUD into the canvas, its buttons bound to the home's operations.</summary>
    public static HomeHudView Build(Transform canvas, HomeMenu menu)
    {
        var hud = Kit.Node("HomeScreen", canvas, Vector3.zero, Layers.Hud);
        var t = hud.transform;

        // Balance (top left) and happiness (top right).
        Kit.Panel("BalanceBack", t, new(-280, 860, 2), new(440, 110), C(0x263238).WithAlpha(0.85f), corner: Corner, maxRadius: MaxCorner);
        Kit.Picture("Coin", t, new(-450, 860, 1), HomeSprites.Coin(), Color.white, size: new(90, 90));
        var balance = ScaledLabel(t, "TotalBalanceText", new(-250, 860, 0), "0", 10f, C(0xFFE082));
        balance.alignment = TextAlignment.Center;

        Kit.Panel("HappinessBack", t, new(280, 860, 2), new(440, 110), C(0x263238).WithAlpha(0.85f), corner: Corner, maxRadius: MaxCorner);
        Kit.Picture("Heart", t, new(110, 860, 1), HomeSprites.Heart(C(0xFF5C7A)), Color.white, size: new(90, 90));
        var happiness = ScaledLabel(t, "OverallHappinessText", new(310, 860, 0), "0", 10f, C(0xFFCDD2));
        // The balance and happiness stay in sight over an open panel (a purchase is made against them), under the popups.
        foreach (var name in new[] { "BalanceBack", "Coin", "TotalBalanceTextHolder", "HappinessBack", "Heart", "OverallHappinessTextHolder" })
            Stacking.StaysOver(t.Find(name)!.gameObject, Stacking.Panel + 1);

        // Calendar: three entries, their day numbers, the arrow under today.
        Kit.Panel("CalendarBack", t, new(0, 620, 3), new(760, 400), C(0xFFF8E1).WithAlpha(0.92f), corner: Corner, maxRadius: MaxCorner);
        var calendar = Kit.Node("Calendar", t, new(0, 600, 0), Layers.Hud);
        calendar.transform.localScale = Vector3.one * 110f;
        var entries = businesses.Select((b, i) => CalendarEntry(b.name, Phrase.Of(b.titleKey), C(b.color), b.tag, i)).ToArray();
        var days = new Text[3];
        days[0] = Kit.Label("FirstSlotText", calendar.transform, new(-2, 1.35f, 0), "", 0.42f, C(0x37474F), order: 0, bold: true);
        days[1] = Kit.Label("SecondSlotText", calendar.transform, new(0, 1.35f, 0), "", 0.42f, C(0x37474F), order: 0, bold: true);
        days[2] = Kit.Label("ThirdSlotText", calendar.transform, new(2, 1.35f, 0), "", 0.42f, C(0x37474F), order: 0, bold: true);
        var arrow = Kit.Node("CalendarArrow", calendar.transform, new(-2, -1.45f, 0), Layers.Hud);
        Kit.Shape("Arrow", PrimitiveType.Cone, C(0xE53935), arrow.transform, Vector3.zero, new(0.4f, 0.35f, 0.01f), layer: Layers.Hud, unlit: true);

        // Start button and its caption.
        // Clear of the banner along the bottom of the screen.
        var start = MotionButton("NextDayButton", t, new(0, -715, 0), new(640, 170), C(0x43A047), "", 60, menu.startWorkDay);
        // The button rests at its press animation's end scale; the caption keeps its size.
        var startCaption = Kit.Label("StartButtonText", start.transform, new(0, 0, -1), Phrase.Of("home button start", 1), 70f / start.transform.localScale.y, Color.white, order: 0, bold: true);
        KeyBinding.HintOn(start, KeyCode.Space, KeyCode.Return);

        // Menu buttons down the left side, each with its number key shown; settings and debug at the top right.
        KeyBinding.HintOn(MenuButton(t, "DecoButton", Phrase.Of("home menu deco"), new(-430, 330), C(0x8E24AA), menu.deco, HomeIcons.Sofa()), KeyCode.Alpha1);
        KeyBinding.HintOn(MenuButton(t, "PetsButton", Phrase.Of("home menu pets"), new(-430, 170), C(0xF4511E), menu.pets, HomeIcons.Pet(0, C(0xFFB74D))), KeyCode.Alpha2);
        KeyBinding.HintOn(MenuButton(t, "TradingButton", Phrase.Of("home menu trade"), new(-430, 10), C(0x00897B), menu.trading, HomeIcons.Investment(3, C(0x1E88E5))), KeyCode.Alpha3);
        KeyBinding.HintOn(MenuButton(t, "LifeButton", Phrase.Of("home menu life"), new(-430, -150), C(0xD81B60), menu.life, HomeIcons.Relationship(2)), KeyCode.Alpha4);
        KeyBinding.HintOn(MenuButton(t, "CareerButton", Phrase.Of("career button"), new(-430, -310), C(0x3949AB), menu.career, HomeIcons.Business(0, C(0x4CAF50))), KeyCode.Alpha5);
        MenuButton(t, "SettingsButton", Phrase.Of("settings button"), new(430, 330), C(0x546E7A), menu.settings, HomeIcons.Gear());
        // Named for the instant dispatch: the developer's tool needs no press animation.
        var debugButton = MenuButton(t, "Button", Phrase.Of("home menu debug"), new(430, 170), C(0x6D4C41), menu.debug);

        // The square's top-left corner, in the free room on the right between the Debug button and Start Day:
        // turned 7° it stays clear of both, of the screen's edge and of the banner.
        var crossPromoSpot = Kit.Node("CrossPromoSpot", t, new(CrossPromoLeft, CrossPromoTop, 0), Layers.Hud).transform;
        return new HomeHudView(hud, balance, happiness, new CalendarView(calendar.transform, entries, days, arrow), startCaption, debugButton, crossPromoSpot);
    }

    /// <summary>The cross-promotion square's top-left corner in canvas units.</summary>
    public const float CrossPromoLeft = 300f, CrossPromoTop = -120f;

    /// <summary>
    /// A menu button rests at the scale its press animation ends at, so a press leaves its size alone. With
    /// a picture (the one its panel shows) the picture stands over the caption; its face lightens under the
    /// pointer and darkens while pressed.
    /// </summary>
    static GameObject MenuButton(Transform t, string name, Phrase caption, Vector2 at, Color color, Action action, Sprite? icon = null)
    {
        var button = MotionButton(name, t, new(at.x, at.y, 0), new(170, 140), color, caption, icon is null ? 36 : 28, action);
        if (icon is not null)
        {
            var rest = RestScale(name);
            var size = new Vector2(76f / MathF.Abs(rest.x), 76f / MathF.Abs(rest.y));
            var picture = Kit.Picture("Icon", button.transform, new(0, 22f / MathF.Abs(rest.y), -0.4f), icon, Color.white, size: size);
            // A mirrored rest scale would mirror the picture too.
            if (rest.x < 0f) picture.transform.localScale = new Vector3(-1f, 1f, 1f);
            button.transform.Find("Caption")!.localPosition = new(0, -42f / MathF.Abs(rest.y), -0.5f);
        }
        ButtonLook.On(button);
        return button;
    }

    /// <summary>A text whose font size is in tens of canvas units (the balance shrinks to 9 at six digits).</summary>
    static Text ScaledLabel(Transform t, string name, Vector3 at, Phrase text, float size, Color color)
    {
        var holder = Kit.Node(name + "Holder", t, at, Layers.Hud);
        holder.transform.localScale = Vector3.one * 6f;
        return Kit.Label(name, holder.transform, Vector3.zero, text, size, color, order: 0, bold: true);
    }

    /// <summary>One calendar entry per business; its payday marker is active at scale zero until the home shows it.</summary>
    static Template CalendarEntry(string name, Phrase title, Color color, string markerTag, int business) => new(name + "CalendarEntry", () =>
    {
        var entry = new GameObject(name + "CalendarEntry") { layer = Layers.Hud };
        Kit.Panel("Card", entry.transform, new(0, 0, 0.02f), new(1.8f, 2.0f), Color.white, corner: Corner, maxRadius: MaxCorner);
        Kit.Panel("Band", entry.transform, new(0, 0.7f, 0.01f), new(1.8f, 0.6f), color, corner: Corner, maxRadius: MaxCorner);
        Kit.Label("Business", entry.transform, new(0, 0.7f, 0), title, 0.3f, Color.white, order: 0, bold: true);
        Kit.Picture("Icon", entry.transform, new(0, -0.25f, 0.01f), HomeIcons.Business(business, color), Color.white, size: new(1.1f, 1.1f));
        var marker = Kit.Node(name + "PayDay", entry.transform, new(0.7f, -0.75f, -0.01f), Layers.Hud);
        marker.tag = markerTag;
        marker.transform.localScale = Vector3.zero;
        // The pulse beats around a rest scale of 0.3, so its contents are drawn at 1 / 0.3.
        var pulse = Kit.Node("Pulse", marker.transform, Vector3.zero, Layers.Hud);
        pulse.transform.localScale = Vector3.one * 0.3f;
        pulse.AddComponent<PulsateMe>();
        var coin = pulse.AddComponent<SpriteRenderer>();
        coin.sprite = HomeSprites.Coin();
        coin.size = new(2.5f, 2.5f);
        Kit.Label("PayDayText", pulse.transform, new(0, -1.8f, -0.001f), Phrase.Of("home payday"), 0.8f, C(0xC62828), order: 0, bold: true);
        return entry;
    });

    /// <summary>The gain popup, in world units of the HUD region (the home places it at y 53.25).</summary>
    public static Template GainPopupTemplate() => new("GainedHappinessPopup", () =>
    {
        var popup = new GameObject("GainedHappinessPopup") { layer = Layers.Hud };
        Kit.Picture("Heart", popup.transform, new(-1.1f, 0, -0.5f), HomeSprites.Heart(C(0xFF5C7A)), Color.white, size: new(1.2f, 1.2f));
        var text = Kit.Label("GainsText", popup.transform, new(0.5f, 0, -0.5f), "+0", 1.3f, C(0xFF5C7A), order: 0, bold: true);
        text.outlineColor = Color.white;
        text.outlineWidth = 0.06f;
        EngineObject.Destroy(popup, 2.5f); // a short-lived sign
        return popup;
    });
}
