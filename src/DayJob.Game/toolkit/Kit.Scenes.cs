using DayJob.Engine;
using DayJob.Game.Localization;

namespace DayJob.Game.Toolkit;

/// <summary>Builders the hobby and mini-game scenes share: volumes, bodies, cards, ribbons and ending screens.</summary>
public static partial class Kit
{
    /// <summary>A box volume on the object, in its local space; triggers report overlaps instead of blocking.</summary>
    public static BoxCollider Box(GameObject go, Vector3 size, Vector3? center = null, bool trigger = false)
    {
        var box = go.AddComponent<BoxCollider>();
        box.size = size;
        box.center = center ?? Vector3.zero;
        box.isTrigger = trigger;
        return box;
    }

    /// <summary>A physics body; kinematic ones are moved by code and tweens and only set off triggers.</summary>
    public static Rigidbody Body(GameObject go, bool kinematic, bool gravity = false)
    {
        var body = go.AddComponent<Rigidbody>();
        body.isKinematic = kinematic;
        body.useGravity = gravity;
        return body;
    }

    /// <summary>Turns a flat picture or label so it faces the camera squarely.</summary>
    public static void FaceCamera(Transform t, Camera cam) => t.rotation = cam.transform.rotation;

    /// <summary>The title ribbon at the top of the HUD; its text starts hidden until the scene shows it.</summary>
    public static Text TitleRibbon(Transform hud, Color color, float y = 4.25f)
    {
        var ribbon = Panel("TitleRibbon", hud, new Vector3(0f, y, 0f), new Vector2(5.3f, 0.85f), color, 1, 0.5f);
        var text = Label("StageText", ribbon.transform, new Vector3(0f, 0f, -0.01f), "", 0.34f, Palette.Paper, 5f, bold: true);
        text.gameObject.SetActive(false);
        return text;
    }

    /// <summary>A hint line under the title: a soft paper strip with the text.</summary>
    public static Text HintStrip(Transform hud, float y = 3.45f)
    {
        var strip = Panel("Hint", hud, new Vector3(0f, y, 0f), new Vector2(4.6f, 0.6f), Palette.Paper.WithAlpha(0.9f), 1, 0.5f);
        return Label("ThoughtsText", strip.transform, new Vector3(0f, 0f, -0.01f), "", 0.24f, Palette.Ink, 4.3f, order: 3);
    }

    /// <summary>
    /// The instruction card, built at the size it shows at: the scene scales the card from zero up to
    /// <paramref name="shownScale"/>, so its contents sit under a node that undoes that scale.
    /// <paramref name="picture"/> draws a small illustration in the card's left half.
    /// </summary>
    public static GameObject InstructionCard(Transform hud, float shownScale, Phrase body, Color accent, Action<Transform>? picture = null,
        Vector3? localPosition = null)
    {
        var card = Node("Instructions", hud, localPosition ?? new Vector3(0f, -0.2f, -0.5f), hud.gameObject.layer);
        var content = Node("Content", card.transform, Vector3.zero, hud.gameObject.layer);
        content.transform.localScale = Vector3.one * (1f / shownScale);
        var c = content.transform;
        Panel("Shadow", c, new Vector3(0.06f, -0.08f, 0.01f), new Vector2(4.8f, 3.2f), Palette.Shadow, 30, 0.12f);
        Panel("Card", c, Vector3.zero, new Vector2(4.8f, 3.2f), Palette.Paper, 31, 0.12f);
        Panel("Band", c, new Vector3(0f, 1.2f, -0.01f), new Vector2(4.8f, 0.8f), accent, 32, 0.4f);
        Label("Title", c, new Vector3(0f, 1.2f, -0.02f), Phrase.Of("instructions title"), 0.34f, Color.white, 4.4f, order: 33, bold: true);
        if (picture is not null)
        {
            var art = Node("Picture", c, new Vector3(-1.45f, -0.35f, -0.02f), hud.gameObject.layer);
            picture(art.transform);
        }
        Label("Body", c, new Vector3(picture is null ? 0f : 0.75f, -0.35f, -0.02f), body, 0.25f, Palette.Ink,
            picture is null ? 4.2f : 2.8f, order: 34);
        Label("TapToStart", c, new Vector3(0f, -1.3f, -0.02f), Phrase.Of("instructions tap"), 0.18f, Palette.Ink.WithAlpha(0.6f), 4.2f, order: 34);
        card.transform.localScale = Vector3.zero;
        return card;
    }

    /// <summary>
    /// An ending screen: a dimmed backdrop, a card with a coloured band and title, a contents node (the
    /// caller fills it; mini-games bounce it in) and the "NextStageButton" that leaves the scene.
    /// The screen starts at scale zero, as the scenes scale it in. Without <paramref name="dimmed"/> the set
    /// behind stays as bright as it was.
    /// </summary>
    public static (GameObject screen, GameObject contents, GameObject button) EndingScreen(Transform hud, Color accent, Phrase title,
        Phrase buttonCaption, Action onNext, bool dimmed = true, string contentsName = "EndingStuff", float contentsY = 0.35f)
    {
        var ending = Node("EndingScreen", hud, new Vector3(0f, 0.2f, -1f), hud.gameObject.layer);
        // The dimmer lies just behind the HUD's own plane: it darkens the set but not the gain popup the
        // scene pops at the HUD's depth above the card.
        if (dimmed) Panel("Backdrop", ending.transform, new Vector3(0f, 0f, 1.1f), new Vector2(14f, 14f), Palette.Dim, 48, 0f);
        Panel("Card", ending.transform, Vector3.zero, new Vector2(5f, 5.2f), Palette.Paper, 50, 0.12f);
        Panel("Band", ending.transform, new Vector3(0f, 2.05f, -0.01f), new Vector2(5f, 1.1f), accent, 51, 0.4f);
        Label("Title", ending.transform, new Vector3(0f, 2.05f, -0.02f), title, 0.42f, Color.white, 4.6f, order: 52, bold: true);
        var contents = Node(contentsName, ending.transform, new Vector3(0f, contentsY, -0.02f), hud.gameObject.layer);
        var next = Button("NextStageButton", ending.transform, new Vector3(0f, -1.85f, -0.02f), new Vector2(3.4f, 0.8f), Palette.Accent,
            buttonCaption, 0.32f, new[] { onNext }, order: 55);
        next.AddComponent<KeyBinding>().keys = new[] { KeyCode.Return, KeyCode.Space };
        ending.transform.localScale = Vector3.zero;
        return (ending, contents, next);
    }
}
