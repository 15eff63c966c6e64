using DayJob.Engine;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Work;

/// <summary>
/// The two tappable offer bubbles of the work scene's HUD: a see-through bubble that wobbles, with
/// what it offers inside and a small "play a video" badge. Each is a button by its name.
/// </summary>
public static class OfferBubbles
{
    const float Diameter = 1.15f;
    /// <summary>The wobbler breathes around this scale; the art under it is drawn larger by its inverse.</summary>
    const float WobbleScale = 0.4f;

    /// <summary>The date offer, hidden at scale 0 until the work day pops it up over a customer.</summary>
    public static Template DateBubble(int layer = Layers.Hud) => new("DateBubble", () =>
    {
        var root = Bubble("DateBubble", layer, Color.Hex(0xFFB3C8), out var container, out var art);
        Kit.Picture("Heart", art, new Vector3(0f, 0.1f, -0.02f), SpriteArt.Heart(1.45f), Color.Hex(0xFF3F6E), 15);
        Kit.Picture("Shine", art, new Vector3(-0.3f, 0.45f, -0.03f), SpriteArt.Disc(0.3f), Color.white.WithAlpha(0.7f), 16);
        var bubble = root.AddComponent<DateBubbleController>();
        bubble.heartBlast = Effects.HeartBlast(layer);
        bubble.container = container;
        root.transform.localScale = Vector3.zero;
        root.SetActive(false);
        return root;
    });

    /// <summary>The business-value offer that drifts above the counter from the start of the day.</summary>
    public static Template BusinessValueBubble(int layer = Layers.Hud) => new("RVBubble", () =>
    {
        var root = Bubble("RVBubble", layer, Color.Hex(0xA8E6B8), out var container, out var art);
        Kit.Picture("Note", art, new Vector3(-0.12f, 0.2f, -0.02f), SpriteArt.Banknote(1.5f), Color.white, 33).transform.localEulerAngles = new Vector3(0f, 0f, 12f);
        Kit.Picture("Coin", art, new Vector3(0.35f, -0.25f, -0.03f), SpriteArt.Coin(0.75f), Color.white, 16);
        Kit.Picture("Coin", art, new Vector3(-0.25f, -0.35f, -0.035f), SpriteArt.Coin(0.6f), Color.white, 17);
        var bubble = root.AddComponent<BusinessValueBubbleController>();
        bubble.moneyBlast = Effects.MoneyBlast(layer);
        bubble.container = container;
        return root;
    });

    static GameObject Bubble(string name, int layer, Color tint, out GameObject container, out Transform art)
    {
        var root = Kit.Node(name, layer: layer);
        root.tag = "Button";
        root.AddComponent<CustomButton>();
        var box = root.AddComponent<BoxCollider>();
        box.size = new Vector3(Diameter, Diameter, 0.2f);

        container = Kit.Node("Container", root.transform, Vector3.zero, layer);
        var wobble = Kit.Node("Wobble", container.transform, Vector3.zero, layer);
        wobble.transform.localScale = Vector3.one * WobbleScale;
        wobble.AddComponent<BubbleWobbler>();
        art = wobble.transform;
        float d = Diameter / WobbleScale;
        Kit.Picture("Fill", art, Vector3.zero, SpriteArt.Disc(d), tint.WithAlpha(0.45f), 12);
        Kit.Picture("Rim", art, new Vector3(0f, 0f, -0.01f), SpriteArt.Ring(d, 0.05f), Color.white.WithAlpha(0.9f), 13);
        Kit.Picture("Gleam", art, new Vector3(-0.32f * d, 0.3f * d, -0.04f), SpriteArt.Disc(0.18f * d), Color.white.WithAlpha(0.8f), 18);

        // The badge says a video is behind the offer.
        var badge = Kit.Node("VideoBadge", art, new Vector3(0.32f * d, -0.32f * d, -0.05f), layer);
        Kit.Picture("Back", badge.transform, Vector3.zero, SpriteArt.Disc(0.3f * d), Palette.Premium, 19);
        Kit.Picture("Play", badge.transform, new Vector3(0.015f * d, 0f, -0.01f), SpriteArt.PlayMark(0.17f * d), Color.white, 20);
        return root;
    }
}
