using DayJob.Engine;
using DayJob.Game.Figures;
using DayJob.Game.Localization;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Work.EndOfDay;

/// <summary>
/// The end-of-day screens in the HUD region: the backdrop and confetti, payday, the festival pay,
/// the business progression and the promotion with its ribbon. Screens are built at twice their
/// shown size and grow to scale 0.5; every button is tagged "Button" and bound to its operation.
/// </summary>
public static class WorkEndScreens
{
    static readonly Vector3 Centre = new(0f, 50f, 0.5f);
    internal static readonly Color Card = Prim.Rgb(255, 250, 240);
    internal static readonly Color Ink = Prim.Rgb(45, 40, 60);
    internal static readonly Color Gold = Prim.Rgb(255, 190, 50);
    internal static readonly Color Video = Prim.Rgb(70, 185, 100);
    internal static readonly Color Grey = Prim.Rgb(150, 150, 160);

    /// <summary>
    /// An end-screen button named as the press animation expects, for its flow to bind. It rests at the
    /// scale its press animation comes back to (2 for "NoThanksButton"), so its contents are drawn at 1 / that scale.
    /// </summary>
    internal static GameObject Button(string name, Transform parent, Vector3 pos, Vector2 size, Color color, Phrase caption, out Text label)
    {
        var go = Kit.Node(name, parent, pos, Layers.Hud);
        go.tag = "Button";
        float rest = ButtonMotion.ByName.TryGetValue(name, out var motion) ? motion.releaseScale.x : 1f;
        go.transform.localScale = Vector3.one * rest;
        size /= rest;
        Kit.Picture("Face", go.transform, Vector3.zero, HudArt.Rounded("end button", size, color, 0.35f, border: color * 0.75f), Color.white, 51);
        label = Kit.Label("Caption", go.transform, new Vector3(0f, 0f, -0.05f), caption, 0.5f / rest, Color.white, wrapWidth: size.x - 0.4f / rest, order: 53, bold: true);
        go.AddComponent<BoxCollider>().size = new Vector3(size.x, size.y, 0.2f);
        go.AddComponent<CustomButton>();
        return go;
    }

    /// <summary>A video button whose amount stands at its right end: the caption keeps to the left of it, wrapping or shrinking as its language needs.</summary>
    static void LeaveRoomForTheAmount(Text caption)
    {
        caption.transform.localPosition = new Vector3(-1.05f, 0f, -0.05f);
        caption.wrapWidth = 5.3f;
    }

    internal static GameObject Screen(string name, Transform parent, Vector2 size, Phrase title)
    {
        var go = Kit.Node(name, parent, Centre, Layers.Hud);
        go.transform.localScale = Vector3.zero;
        // Over the dimmed backdrop that hides the HUD behind the end of the day.
        Stacking.StaysOver(go, Stacking.Card + 1);
        Kit.Picture("Card", go.transform, new Vector3(0f, 0f, 0.1f), HudArt.Rounded("card", size, Card, 0.6f, border: Gold), Color.white, 50);
        Kit.Label("Title", go.transform, new Vector3(0f, size.y / 2f - 1f, 0f), title, 0.95f, Ink, order: 52, bold: true);
        go.SetActive(false);
        return go;
    }

    public static EndScreensView Build()
    {
        var root = Kit.Node("End Of Day", null, Vector3.zero, Layers.Hud);
        var rt = root.transform;

        var backdrop = Kit.Node("Level Ending Screen", rt, new Vector3(0f, 50f, 0.8f), Layers.Hud);
        backdrop.transform.localScale = Vector3.zero;
        Kit.Picture("Dim", backdrop.transform, Vector3.zero, HudArt.Plain("dim", new Vector2(7f, 11f)), Color.white, 40).color = new Color(0.05f, 0.05f, 0.12f, 0.75f);
        // While it shows, the HUD behind it (the answers, their key hints) is neither drawn nor pressed.
        Stacking.Covering(backdrop, Stacking.Card);
        backdrop.SetActive(false);
        var confetti = Confetti(rt);

        // Payday.
        var pay = Screen("Pay Day Screen", rt, new Vector2(10f, 9f), Phrase.Of("eod payday title"));
        var payInfo = Kit.Label("Info", pay.transform, new Vector3(0f, 2.2f, 0f), Phrase.Of("eod payday info"), 0.5f, Grey, wrapWidth: 8.5f, order: 52, bold: true);
        Kit.Picture("Coin", pay.transform, new Vector3(-2.1f, 0.7f, 0f), HudArt.Icon("$", Prim.Rgb(70, 200, 110)), Color.white, 51).transform.localScale = new Vector3(2.4f, 2.4f, 1f);
        var salary = Kit.Label("Salary", pay.transform, new Vector3(0.6f, 0.7f, 0f), "", 1.5f, Ink, order: 52, bold: true);
        var tripleSalary = Button("TripleButton", pay.transform, new Vector3(0f, -1.6f, 0f), new Vector2(8f, 1.5f), Video, Phrase.Of("eod triple"), out var paydayOffer);
        LeaveRoomForTheAmount(paydayOffer);
        var tripleSalaryAmount = Kit.Label("Triple Salary", pay.transform, new Vector3(2.9f, -1.6f, -0.1f), "", 0.6f, Gold, order: 54, bold: true);
        var payNoThanks = NoThanks(pay.transform, new Vector3(0f, -3.3f, 0f));

        // The festival's pay.
        var gig = Screen("Special Gig Screen", rt, new Vector2(10f, 9f), Phrase.Of("eod special gig title"));
        Kit.Label("Info", gig.transform, new Vector3(0f, 2.2f, 0f), Phrase.Of("eod special gig info"), 0.5f, Grey, wrapWidth: 8.5f, order: 52, bold: true);
        var gigPay = Kit.Label("Gig Salary", gig.transform, new Vector3(0f, 0.7f, 0f), "", 1.5f, Ink, order: 52, bold: true);
        var doubleGigPay = Button("TripleButton", gig.transform, new Vector3(0f, -1.6f, 0f), new Vector2(8f, 1.5f), Video, Phrase.Of("eod double"), out var gigOffer);
        LeaveRoomForTheAmount(gigOffer);
        var doubleGigPayAmount = Kit.Label("Gig Double Salary", gig.transform, new Vector3(2.9f, -1.6f, -0.1f), "", 0.6f, Gold, order: 54, bold: true);
        var gigNoThanks = NoThanks(gig.transform, new Vector3(0f, -3.3f, 0f));

        // Business progression: the bar fills from the day's start value.
        var prog = Screen("Business Progression Screen", rt, new Vector2(10f, 6.4f), Phrase.Of("eod progression title"));
        Kit.Picture("Track", prog.transform, new Vector3(0f, -0.6f, 0.05f), HudArt.Rounded("progress track", new Vector2(8.6f, 1.4f), Prim.Rgb(60, 60, 80), 0.5f), Color.white, 51);
        var bar = Kit.Node("Progress Bar", prog.transform, new Vector3(-4.1f, -0.6f, 0f), Layers.Hud).AddComponent<SpriteRenderer>();
        bar.sprite = HudArt.Rounded("bar", new Vector2(1f, 1f), Color.white, 0.45f, pivotLeft: true);
        bar.color = Gold;
        bar.size = new Vector2(1.15f, 1.15f);
        bar.sortingOrder = 52;
        var count = Kit.Label("Progress Text", prog.transform, new Vector3(0f, -0.6f, -0.1f), "", 0.6f, Color.white, order: 54, bold: true);
        // What the day earned, under the bar.
        var summary = Kit.Label("Day Summary", prog.transform, new Vector3(0f, -2.05f, 0f), "", 0.5f, Ink, wrapWidth: 9f, order: 52, bold: true);

        // Promotion.
        var promo = Screen("Promotion Screen", rt, new Vector2(10f, 11f), Phrase.Of("eod promotion title"));
        var ribbon = Kit.Node("Level Ribbon", promo.transform, new Vector3(0f, 2.9f, -0.1f), Layers.Hud);
        ribbon.transform.localScale = Vector3.zero;
        Kit.Picture("Ribbon", ribbon.transform, Vector3.zero, HudArt.Rounded("ribbon", new Vector2(6f, 1.3f), Prim.Rgb(220, 60, 70), 0.3f), Color.white, 55);
        Kit.Label("Ribbon Text", ribbon.transform, new Vector3(-0.9f, 0f, -0.05f), Phrase.Of("eod level"), 0.6f, Color.white, order: 56, bold: true);
        var level = Kit.Label("Level", ribbon.transform, new Vector3(1.4f, 0f, -0.05f), "", 0.8f, Color.white, order: 56, bold: true);
        var title = Kit.Label("Title", promo.transform, new Vector3(0f, 1.5f, 0f), "", 0.6f, Ink, order: 52, bold: true);
        Kit.Label("Salary Label", promo.transform, new Vector3(-2.2f, 0.4f, 0f), Phrase.Of("eod new salary"), 0.5f, Grey, order: 52, bold: true);
        var newSalary = Kit.Label("New Salary", promo.transform, new Vector3(2.2f, 0.4f, 0f), "", 0.7f, Ink, order: 52, bold: true);
        Kit.Label("Bonus Label", promo.transform, new Vector3(-2.2f, -0.6f, 0f), Phrase.Of("eod bonus"), 0.5f, Grey, order: 52, bold: true);
        var bonus = Kit.Label("Bonus", promo.transform, new Vector3(2.2f, -0.6f, 0f), "", 0.7f, Ink, order: 52, bold: true);
        var tripleBonus = Button("TripleButton", promo.transform, new Vector3(0f, -2.3f, 0f), new Vector2(8f, 1.5f), Video, Phrase.Of("eod triple bonus"), out var bonusOffer);
        LeaveRoomForTheAmount(bonusOffer);
        var tripleBonusAmount = Kit.Label("Triple Bonus", promo.transform, new Vector3(3.1f, -2.3f, -0.1f), "", 0.6f, Gold, order: 54, bold: true);
        var promoNoThanks = NoThanks(promo.transform, new Vector3(0f, -4f, 0f));

        return new EndScreensView(backdrop, confetti,
            new PayScreen(pay, salary, tripleSalary, tripleSalaryAmount, payNoThanks, payInfo),
            new PayScreen(gig, gigPay, doubleGigPay, doubleGigPayAmount, gigNoThanks),
            new ProgressionScreen(prog, bar, count, summary),
            new PromotionScreen(promo, ribbon, level, title, newSalary, bonus, tripleBonus, tripleBonusAmount, promoNoThanks));
    }

    /// <summary>A no-thanks button, hidden until its screen shows it; Space and Enter press it.</summary>
    internal static GameObject NoThanks(Transform screen, Vector3 pos)
    {
        var button = Button("NoThanksButton", screen, pos, new Vector2(5f, 1f), Grey, Phrase.Of("eod no thanks"), out _);
        KeyBinding.HintOn(button, KeyCode.Space, KeyCode.Return);
        // Every card with a no-thanks offers a video: the ring starts on the way out.
        button.AddComponent<FocusStart>();
        button.SetActive(false);
        return button;
    }

    static GameObject Confetti(Transform parent)
    {
        // It rains over the dim and behind the card (drawn under its sorting order), never over the card's text.
        var go = Kit.Node("Confetti", parent, new Vector3(0f, 50f, 0.3f), Layers.Hud);
        Stacking.StaysOver(go, Stacking.Card + 1);
        Color[] colors = { Prim.Rgb(240, 80, 80), Prim.Rgb(255, 200, 50), Prim.Rgb(80, 180, 240), Prim.Rgb(120, 210, 110), Prim.Rgb(220, 110, 220) };
        var rng = new System.Random(7);
        for (int i = 0; i < 60; i++)
        {
            var piece = Kit.Picture("Piece", go.transform, new Vector3((float)rng.NextDouble() * 5.4f - 2.7f, (float)rng.NextDouble() * 9f - 4f, 0f), HudArt.Plain("confetti", new Vector2(0.12f, 0.22f)), Color.white, 45);
            piece.color = colors[i % colors.Length];
            piece.transform.localRotation = Quaternion.Euler(0f, 0f, (float)rng.NextDouble() * 360f);
        }
        go.AddComponent<ConfettiFall>();
        go.SetActive(false);
        return go;
    }
}
