/*
 * Builds the work scene's display once and hands it back as a WorkHudView. Build lays out the
 * panel, bars, bubbles and buttons through the small helpers below it, then groups the parts into
 * three views: the score board, the counter and the specials' counter. Value, question and name
 * texts start empty, and the moving parts start out of sight (at zero scale, inactive or far to
 * the side), so whoever takes the view has to fill and show them. The class holds constants but no
 * built objects, so a second Build makes a second HUD. WorkScene creates the camera from the
 * position and size given here.
 */
using DayJob.Engine;
using DayJob.Game.Figures;
using DayJob.Game.Localization;
using DayJob.Game.Toolkit;
using DayJob.Game.Work.Specials;

namespace DayJob.Game.Work;

/// <summary>
/// The heads-up display of the work scene, built in the HUD region around y = 50 and drawn by the
/// orthographic camera tagged "HUD": the three value bars with their texts, the day caption, the
/// change numbers, the milestone notice, the speech bubble with the name tag, and the answer buttons.
/// </summary>
public static class WorkHud
{
    /// <summary>
    /// With the orthographic size of 5 this camera sees y from 45 to 55, so every HUD height below
    /// has to fall in that band to be visible. It looks along +z from −10, so a smaller z is nearer
    /// to it.
    /// </summary>
    public static readonly Vector3 CameraPosition = new(0f, 50f, -10f);
    public const float OrthographicSize = 5f;

    static readonly Color Panel = new(0.1f, 0.12f, 0.2f, 0.78f);
    static readonly Color Track = new(0f, 0f, 0f, 0.45f);
    /// <summary>
    /// Each value's colour is shared by its icon and its bar; cash and brand also use theirs for
    /// the icons that fly, so changing one here keeps them matched.
    /// </summary>
    static readonly Color BusinessColor = Prim.Rgb(255, 190, 50);
    static readonly Color CashColor = Prim.Rgb(70, 200, 110);
    static readonly Color BrandColor = Prim.Rgb(90, 160, 255);

    /// <summary>
    /// The root and the values node both sit at zero with no scale, so the positions given to their
    /// children are also world positions. Within a bar, z and the sort order agree: track at 1.6,
    /// fill at 1.5, text at 1.3.
    /// </summary>
    public static WorkHudView Build()
    {
        var root = Kit.Node("HUD", null, Vector3.zero, Layers.Hud);
        // Whatever is parented here disappears when the values panel is hidden, which includes the
        // change numbers and the milestone notice. The caption, bubbles and buttons hang from the
        // root instead and stay usable on a gig.
        var values = Kit.Node("IngameHUD", root.transform, Vector3.zero, Layers.Hud);
        var vt = values.transform;

        // Centred at 53.75 and 2.35 high, the panel covers y from 52.575 to 54.925; the rows
        // inside it are placed by hand against those edges.
        Kit.Picture("Top Panel", vt, new Vector3(0f, 53.75f, 2f), HudArt.Rounded("panel", new Vector2(5.5f, 2.35f), Panel, 0.3f), Color.white, -2);

        var dayCaption = Kit.Label("Day Caption", root.transform, new Vector3(0f, 54.68f, 1.5f), "", 0.3f, Color.white, order: 5, bold: true);

        // The bars' starting width (at an empty value) sits under their icons, so an empty bar reads as empty
        // and the fill grows inside its track.
        // Business value: the wide bar on top.
        Kit.Picture("Business Icon", vt, new Vector3(-2.38f, 54.1f, 1.5f), HudArt.Icon("case", BusinessColor), Color.white, 2).transform.localScale = Vector3.one * 1.5f;
        Kit.Picture("Business Track", vt, new Vector3(-0.3f, 54.1f, 1.6f), HudArt.Rounded("track", new Vector2(4.15f, 0.46f), Track, 0.2f), Color.white, -1);
        // The x is the bar's left edge, because its sprite pivots there. The starting width is
        // scale times size, 0.55 × 1.2 = 0.66, so the empty bar runs from −2.71 to −2.05, while
        // the track begins at −2.375.
        var businessBar = Bar("Business Bar", vt, new Vector3(-2.71f, 54.1f, 1.5f), new Vector3(0.55f, 0.4f, 1f), BusinessColor, new Vector2(1.2f, 1.15f));
        var businessValue = Kit.Label("Business Value", vt, new Vector3(-0.14f, 54.1f, 1.3f), "", 0.26f, Color.white, order: 5, bold: true);

        // Cash and brand side by side; the money effects fly to their icons.
        Kit.Picture("Cash Icon", vt, ScoreBoard.CashEffectTarget + new Vector3(0f, 0f, 0.5f), HudArt.Icon("$", CashColor), Color.white, 2);
        Kit.Picture("Cash Track", vt, new Vector3(-0.975f, 53.12f, 1.6f), HudArt.Rounded("track", new Vector2(1.35f, 0.4f), Track, 0.18f), Color.white, -1);
        // The same sum gives 0.3 × 1 = 0.3: the empty fill ends at −1.5, just inside a track that
        // starts at −1.65. The brand bar repeats this 1.95 further right.
        var cashBar = Bar("Cash Bar", vt, new Vector3(-1.8f, 53.12f, 1.5f), new Vector3(0.3f, 0.3f, 1f), CashColor, new Vector2(1f, 1.275f));
        var cashValue = Kit.Label("Cash Value", vt, new Vector3(-0.9f, 53.12f, 1.3f), "", 0.2f, Color.white, order: 5, bold: true);

        // The place comes from the score board's own target, so the icon and the end of the
        // effect's flight move together. The extra 0.5 in z puts the icon behind the arriving
        // effect.
        Kit.Picture("Brand Icon", vt, ScoreBoard.BrandEffectTarget + new Vector3(0f, 0f, 0.5f), HudArt.Icon("star", BrandColor), Color.white, 2);
        Kit.Picture("Brand Track", vt, new Vector3(0.975f, 53.12f, 1.6f), HudArt.Rounded("track", new Vector2(1.35f, 0.4f), Track, 0.18f), Color.white, -1);
        var brandBar = Bar("Brand Bar", vt, new Vector3(0.15f, 53.12f, 1.5f), new Vector3(0.3f, 0.3f, 1f), BrandColor, new Vector2(1f, 1.275f));
        var brandValue = Kit.Label("Brand Value", vt, new Vector3(1.05f, 53.12f, 1.3f), "", 0.2f, Color.white, order: 5, bold: true);

        // Change numbers float down from under their bars; the anchors' scale turns −4.5 into a short drop.
        var cashChange = ChangeText("Cash Change", vt, new Vector3(-0.9f, 52.85f, 1.2f));
        var brandChange = ChangeText("Brand Change", vt, new Vector3(1.05f, 52.85f, 1.2f));

        // Just under the top panel, above the faces of the customers (it used to cross their eyes).
        var notice = Kit.Node("Milestone Notice", vt, new Vector3(0f, 52.28f, 1.2f), Layers.Hud);
        var noticeBg = Kit.Picture("Notice Panel", notice.transform, Vector3.zero, HudArt.Rounded("notice", new Vector2(4.4f, 0.5f), Prim.Rgb(255, 200, 60), 0.22f), Color.white, 1);
        _ = noticeBg;
        Kit.Label("Notice Text", notice.transform, new Vector3(0f, 0f, -0.05f), Phrase.Of("hud milestone"), 0.24f, Prim.Rgb(90, 50, 0), order: 6, bold: true);
        // The notice already has its wording, so it is switched off as a whole rather than left
        // empty.
        notice.SetActive(false);

        var (bubble, question, nameTag, womanTag, manTag, customerName) = BuildBubble(root.transform);
        // At x = ±10 a button 4.7 wide has its inner edge at 7.65, well outside a portrait view
        // that is only 10 units high. Yes waits on the right and no on the left, at different
        // heights so that they do not overlap once slid in.
        var yes = AnswerButton(QueueFlow.YesButtonName, root.transform, new Vector3(10f, 47.6f, 1f), Prim.Rgb(70, 185, 100), out var yesText);
        var no = AnswerButton(QueueFlow.NoButtonName, root.transform, new Vector3(-10f, 46.7f, 1f), Prim.Rgb(225, 90, 80), out var noText);
        var (specialBubble, specialQuestion, specialName) = BuildSpecialBubble(root.transform);
        // The special buttons wait where they slide out to: the premium one on the left, the free one on the right.
        var premium = AnswerButton(SpecialsFlow.PremiumButtonName, root.transform, new Vector3(-10f, 47.6f, 1f), Palette.Premium, out var premiumText);
        // The badge's centre at −2.05 falls within the usual caption width of 4.4 (±2.2), which is
        // why the premium caption's wrap is narrowed to 3.7 (±1.85) below.
        var badge = Kit.Node("Video Badge", premium.transform, new Vector3(-2.05f, 0f, -0.08f), Layers.Hud);
        Kit.Picture("Back", badge.transform, Vector3.zero, SpriteArt.Disc(0.5f), Color.white, 12).color = Prim.Rgb(200, 120, 20);
        Kit.Picture("Play", badge.transform, new Vector3(0.03f, 0f, -0.01f), SpriteArt.PlayMark(0.26f), Color.white, 13);
        premiumText.wrapWidth = 3.7f;
        var free = AnswerButton(SpecialsFlow.FreeButtonName, root.transform, new Vector3(10f, 46.7f, 1f), Prim.Rgb(120, 130, 150), out var freeText);

        // Take care with the order: the value texts go brand, cash, business, the bars business,
        // cash, brand, and the change texts brand, cash. Neighbours share a type, so a swap would
        // still compile and show numbers in the wrong place.
        var score = new ScoreBoardView(brandValue, cashValue, businessValue, businessBar, cashBar, brandBar, brandChange, cashChange, notice,
            gain: Prim.Rgb(60, 210, 100), loss: Prim.Rgb(240, 80, 70),
            cashEffect: MoneyEffect("Cash", HudArt.Icon("$", CashColor)), brandEffect: MoneyEffect("Brand", HudArt.Icon("star", BrandColor)),
            clickEffect: ClickEffect(), happinessPopup: HappinessPopup());
        return new WorkHudView(values, dayCaption, score,
            new CounterView(bubble, question, nameTag, womanTag, manTag, customerName, yes, yesText, no, noText),
            new SpecialCounterView(specialBubble, specialQuestion, specialName, premium, premiumText, free, freeText));
    }

    /// <summary>
    /// Makes a fill that grows to the right only: the sprite is a white unit square pivoted at its
    /// left edge, tinted by colour and stretched by size, so widening it leaves the left end where
    /// it is.
    /// </summary>
    static SpriteRenderer Bar(string name, Transform parent, Vector3 pos, Vector3 scale, Color color, Vector2 size)
    {
        var go = Kit.Node(name, parent, pos, Layers.Hud);
        go.transform.localScale = scale;
        var sr = go.AddComponent<SpriteRenderer>();
        sr.sprite = HudArt.Rounded("bar", new Vector2(1f, 1f), Color.white, 0.45f, pivotLeft: true);
        sr.color = color;
        sr.size = size;
        return sr;
    }

    /// <summary>
    /// The anchor holds the place and the 0.1 scale, while the text inside is free to move and
    /// scale. Size 3 therefore shows as 0.3, and a move of −4.5 as a drop of 0.45. The text starts
    /// at zero scale and stays unseen until it is animated.
    /// </summary>
    static Text ChangeText(string name, Transform parent, Vector3 anchorPos)
    {
        var anchor = Kit.Node(name + " Anchor", parent, anchorPos, Layers.Hud, scale: 0.1f);
        var t = Kit.Label(name, anchor.transform, new Vector3(0f, 0f, -0.22f), "", 3f, Color.white, order: 7, bold: true);
        t.outlineColor = new Color(0f, 0f, 0f, 0.7f);
        t.outlineWidth = 0.15f;
        t.transform.localScale = Vector3.zero;
        return t;
    }

    /// <summary>The question bubbles draw over the drifting offer bubbles, which may pass behind them.</summary>
    const int BubbleOrder = 23;

    /// <summary>
    /// Both tag pictures are made up front and returned, so the tag can change with the customer
    /// without drawing a new one; it starts with the man's. The layers stack upwards from
    /// BubbleOrder: bubble 23, question 24, tag 25, name 26.
    /// </summary>
    static (GameObject bubble, Text question, SpriteRenderer nameTag, Sprite womanTag, Sprite manTag, Text name) BuildBubble(Transform root)
    {
        var bubble = Kit.Node("Speech Bubble", root, new Vector3(0.15f, 49.05f, 1.2f), Layers.Hud);
        bubble.transform.localScale = Vector3.zero;
        Kit.Picture("Bubble", bubble.transform, Vector3.zero, HudArt.Bubble(new Vector2(11f, 5.6f)), Color.white, BubbleOrder);
        var text = Kit.Label("Question", bubble.transform, new Vector3(0f, 0.55f, -0.05f), "", 0.7f, Prim.Rgb(30, 30, 45), wrapWidth: 9.8f, order: BubbleOrder + 1);

        var tag = Kit.Node("Name Tag", bubble.transform, new Vector3(-3.3f, 2.55f, -0.1f), Layers.Hud);
        var woman = HudArt.Rounded("name tag woman", new Vector2(3.6f, 1.05f), Prim.Rgb(235, 110, 160), 0.4f);
        var man = HudArt.Rounded("name tag man", new Vector2(3.6f, 1.05f), Prim.Rgb(80, 140, 230), 0.4f);
        var nameTag = Kit.Picture("Name Tag Picture", tag.transform, Vector3.zero, man, Color.white, BubbleOrder + 2);
        var name = Kit.Label("Name", tag.transform, new Vector3(0f, 0f, -0.05f), "", 0.62f, Color.white, order: BubbleOrder + 3, bold: true);
        return (bubble, text, nameTag, woman, man, name);
    }

    /// <summary>
    /// The special question bubble, with the name above it. Its question is sized like the sheets'
    /// special texts (2 to 2.2) inside a holder that brings them to the bubble's scale.
    /// </summary>
    static (GameObject bubble, Text question, Text name) BuildSpecialBubble(Transform root)
    {
        var bubble = Kit.Node("Special Bubble", root, new Vector3(0.15f, 49.05f, 1.15f), Layers.Hud);
        bubble.transform.localScale = Vector3.zero;
        Kit.Picture("Bubble", bubble.transform, Vector3.zero, HudArt.Bubble(new Vector2(11f, 5.6f)), Color.white, BubbleOrder);
        var holder = Kit.Node("Text Holder", bubble.transform, new Vector3(0f, 0.55f, -0.05f), Layers.Hud, scale: 0.32f);
        // Sizes inside the holder shrink by 0.32: 2.2 shows as about 0.7, like the normal
        // question. The wrap width is divided by the same 0.32 (about 30.6) so that lines still
        // break at 9.8 in the bubble; change both together.
        var question = Kit.Label("Special Question", holder.transform, Vector3.zero, "", 2.2f, Prim.Rgb(30, 30, 45), wrapWidth: 9.8f / 0.32f, order: BubbleOrder + 1);

        var tag = Kit.Node("Special Name Tag", bubble.transform, new Vector3(-3.3f, 2.55f, -0.1f), Layers.Hud);
        Kit.Picture("Special Name Tag Picture", tag.transform, Vector3.zero, HudArt.Rounded("special name tag", new Vector2(3.6f, 1.05f), Prim.Rgb(235, 85, 60), 0.4f), Color.white, BubbleOrder + 2);
        var name = Kit.Label("Special Name", tag.transform, new Vector3(0f, 0f, -0.05f), "", 0.62f, Color.white, order: BubbleOrder + 3, bold: true);
        return (bubble, question, name);
    }

    /// <summary>
    /// The name decides more than the label of the object: it also picks the key hint below, so a
    /// new button meaning yes must be added to that test or it will show N and the left arrow.
    /// </summary>
    static GameObject AnswerButton(string name, Transform root, Vector3 pos, Color color, out Text caption)
    {
        var go = Kit.Node(name, root, pos, Layers.Hud);
        go.tag = "Button";
        Kit.Picture("Face", go.transform, Vector3.zero, HudArt.Rounded("answer", new Vector2(4.7f, 0.8f), color, 0.3f, border: color * 0.7f), Color.white, 3);
        var t = Kit.Label("Caption", go.transform, new Vector3(0f, 0f, -0.05f), "", 0.25f, Color.white, wrapWidth: 4.4f, order: 11, bold: true);
        caption = t;
        // The collider matches the face's 4.7 by 0.8, so the area that takes a press is the area
        // drawn; resize the two together.
        go.AddComponent<BoxCollider>().size = new Vector3(4.7f, 0.8f, 0.2f);
        go.AddComponent<CustomButton>();
        // The hint names the keys the work day reads for this answer; it shows once the keyboard or the pad is used.
        var binding = go.AddComponent<KeyBinding>();
        binding.shownKeys = name is QueueFlow.YesButtonName or SpecialsFlow.PremiumButtonName
            ? new[] { KeyCode.Y, KeyCode.RightArrow } : new[] { KeyCode.N, KeyCode.LeftArrow };
        binding.hint = Kit.Label("KeyHint", go.transform, new Vector3(2.05f, 0.26f, -0.06f), "", 0.15f, Color.white.WithAlpha(0.85f), order: 12);
        binding.hint.alignment = TextAlignment.Right;
        return go;
    }

    /// <summary>
    /// The sprite is drawn once, when the template is made, and is shared by the effects built from
    /// it. The tag, "Cash" or "Brand", is set on the object as well as in its name, so the two
    /// kinds can be told apart.
    /// </summary>
    static Template MoneyEffect(string tag, Sprite sprite) => new($"{tag} Effect", () =>
    {
        var go = new GameObject($"{tag} Effect") { layer = Layers.Hud, tag = tag };
        go.transform.localScale = new Vector3(0.55f, 0.55f, 0.55f);
        var sr = go.AddComponent<SpriteRenderer>();
        sr.sprite = sprite;
        sr.sortingOrder = 20;
        return go;
    });

    static Template ClickEffect() => new("Click Effect", () =>
    {
        var go = new GameObject("Click Effect") { layer = Layers.Hud };
        var sr = go.AddComponent<SpriteRenderer>();
        sr.sprite = HudArt.Icon("ring", new Color(1f, 1f, 1f, 0.6f));
        sr.sortingOrder = 19;
        // Growth and removal are started inside the factory, so a ring needs no owner: it reaches
        // double size after 0.3 seconds and is destroyed at 0.4, once the tween has ended.
        Tween.Scale(go, 2f, 0.3f).SetEase(Ease.OutSine);
        EngineObject.Destroy(go, 0.4f);
        return go;
    });

    /// <summary>
    /// The heart and the gain text sit on either side of the popup's own origin, so whoever spawns
    /// it places the pair as one. The text starts empty and is reached through the controller's
    /// gainsText.
    /// </summary>
    static Template HappinessPopup() => new("Happiness Popup", () =>
    {
        var go = new GameObject("Happiness Popup") { layer = Layers.Hud };
        var popup = go.AddComponent<HappinessPopupController>();
        var heart = Kit.Node("Heart", go.transform, new Vector3(-1.1f, 0f, 0f), Layers.Hud);
        var sr = heart.AddComponent<SpriteRenderer>();
        sr.sprite = FigureArt.Heart;
        sr.sortingOrder = 21;
        heart.transform.localScale = new Vector3(1.4f, 1.4f, 1f);
        popup.gainsText = Kit.Label("Gain", go.transform, new Vector3(0.4f, 0f, -0.05f), "", 1.1f, Prim.Rgb(235, 60, 95), order: 22, bold: true);
        return go;
    });
}
