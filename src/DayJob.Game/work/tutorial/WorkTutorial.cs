using DayJob.Engine;
using DayJob.Game.Figures;
using DayJob.Game.Localization;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Work.Tutorial;

/// <summary>
/// The first day's tutorial in the HUD region: a dark layer over the counter (tapping it steps the
/// tutorial), a highlight that moves over the claim, the answers and the three value bars, and a
/// bubble with the step's text and emoji whose done button ends it. All hidden until it starts.
/// </summary>
public static class WorkTutorial
{
    /// <summary>The highlight's frame: its local units are a tenth of the HUD's, centred between the claim and the bars.</summary>
    static readonly Vector3 MaskFramePosition = new(0.5f, 50f, 0.85f);
    const float MaskFrameScale = 10f;
    /// <summary>Where the highlight starts: over the customer's claim.</summary>
    static readonly Vector3 MaskStart = new(-0.035f, -0.04f, 0f);
    static readonly Color Ink = Prim.Rgb(35, 35, 55);
    static readonly Vector2 HighlightSize = new(5f, 2.9f);

    /// <summary>A tap on it steps the tutorial (the flow binds the step).</summary>
    static void TapTarget(GameObject go, Vector2 size)
    {
        go.tag = "Button";
        go.AddComponent<BoxCollider>().size = new Vector3(size.x, size.y, 0.1f);
        go.AddComponent<TutorialButton>();
    }

    public static TutorialView Build()
    {
        var root = Kit.Node("Tutorial", null, Vector3.zero, Layers.Hud).transform;

        var layer = Kit.Node("Tutorial Layer", root, new Vector3(0f, 50f, 0.9f), Layers.Hud);
        var dimSize = new Vector2(8f, 11f);
        var dim = Kit.Picture("Dim", layer.transform, Vector3.zero, HudArt.Plain("tutorial dim", dimSize), Color.white, 30);
        dim.color = WorkTutorialArt.DimColor;
        TapTarget(layer, dimSize);

        var frame = Kit.Node("Tutorial Mask Frame", layer.transform, MaskFramePosition - layer.transform.localPosition, Layers.Hud);
        frame.transform.localScale = new Vector3(MaskFrameScale, MaskFrameScale, 1f);
        var mask = Kit.Node("Tutorial Mask", frame.transform, MaskStart, Layers.Hud);
        mask.transform.localScale = Vector3.zero;
        var ring = mask.AddComponent<SpriteRenderer>();
        ring.sprite = WorkTutorialArt.Highlight(HighlightSize);
        ring.sortingOrder = 31;
        mask.SetActive(false);

        // Around the highlight the layer is dimmed by four panels, so what it frames shows at full strength.
        var spotlight = layer.AddComponent<TutorialSpotlight>();
        spotlight.dim = dim;
        spotlight.area = dimSize;
        spotlight.highlight = mask.transform;
        spotlight.highlightSize = HighlightSize;
        spotlight.panels = new[] { "Left", "Right", "Top", "Bottom" }.Select(side =>
        {
            var panel = Kit.Picture("Dim " + side, layer.transform, Vector3.zero, HudArt.Plain("tutorial dim panel", Vector2.one), Color.white, 30);
            panel.color = WorkTutorialArt.DimColor;
            panel.enabled = false;
            return panel;
        }).ToArray();
        // Over the dimmed answers: they wait for the tour to end, they are not broken.
        var wait = Kit.Node("Tutorial Answers Wait", layer.transform, new Vector3(0f, -2.85f, -0.1f), Layers.Hud);
        var pill = Kit.Picture("Back", wait.transform, Vector3.zero, HudArt.Rounded("tutorial wait", new Vector2(3.6f, 0.38f), Prim.Rgb(40, 40, 60), 0.19f), Color.white, 32);
        pill.color = new Color(1f, 1f, 1f, 0.9f);
        Kit.Label("Text", wait.transform, new Vector3(0f, 0f, -0.02f), Phrase.Of("tut answers wait"), 0.19f, Color.white, order: 33);
        layer.SetActive(false);

        var bubble = Kit.Node("Tutorial Bubble", root, new Vector3(0f, 51.68f, 0.7f), Layers.Hud);
        bubble.transform.localScale = Vector3.zero;
        var bubbleSize = new Vector2(5.3f, 1.75f);
        Kit.Picture("Bubble", bubble.transform, new Vector3(0f, 0f, 0.02f), HudArt.Rounded("tutorial bubble", bubbleSize, Color.white, 0.4f, border: Prim.Rgb(255, 190, 50)), Color.white, 33);
        TapTarget(bubble, bubbleSize);
        var emoji = Kit.Picture("Emoji", bubble.transform, new Vector3(-1.95f, 0.05f, 0f), WorkTutorialArt.Emojis[0], Color.white, 34);
        emoji.transform.localScale = new Vector3(0.38f, 0.38f, 1f);
        var text = Kit.Label("Tutorial Text", bubble.transform, new Vector3(0.55f, 0.17f, -0.02f), "", 0.26f, Ink, wrapWidth: 3.9f, order: 35, bold: true);

        // How to go on, for a player who has not yet tapped anything; it gives way to the done button, which says it.
        var goOn = Kit.Label("Tutorial Go On", bubble.transform, new Vector3(-0.75f, -0.63f, -0.02f), Phrase.Of("tut go on"), 0.18f, Prim.Rgb(120, 120, 140),
            wrapWidth: 2.4f, order: 35);
        var names = goOn.gameObject.AddComponent<ControlsLine>();
        names.keyboardKey = "tut go on";
        names.padKey = "tut go on pad";

        // The done button rests at its shown scale of 0.12, so its parts are built at 1 / 0.12.
        const float k = 1f / TutorialFlow.DoneButtonScale;
        var done = Kit.Node(TutorialFlow.DoneButtonName, bubble.transform, new Vector3(1.2f, -0.52f, -0.04f), Layers.Hud);
        done.transform.localScale = Vector3.zero;
        var doneSize = new Vector2(2.1f, 0.5f) * k;
        var green = Prim.Rgb(70, 185, 100);
        Kit.Picture("Face", done.transform, Vector3.zero, HudArt.Rounded("tutorial done", doneSize, green, 0.25f * k, border: green * 0.75f), Color.white, 36);
        Kit.Label("Caption", done.transform, new Vector3(0f, 0f, -0.05f), Phrase.Of("tut done"), 0.26f * k, Color.white, order: 37, bold: true);
        done.tag = "Button";
        done.AddComponent<BoxCollider>().size = new Vector3(doneSize.x, doneSize.y, 1f);
        done.AddComponent<CustomButton>();
        var givesWay = goOn.gameObject.AddComponent<GivesWayTo>();
        givesWay.other = done;
        givesWay.text = goOn;
        bubble.SetActive(false);

        return new TutorialView(layer, mask, bubble, text, emoji, WorkTutorialArt.Emojis.Skip(1).ToArray(), done);
    }
}
