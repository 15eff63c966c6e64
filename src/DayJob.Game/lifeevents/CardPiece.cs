using DayJob.Engine;
using DayJob.Game.Toolkit;

namespace DayJob.Game.LifeEvents;

/// <summary>
/// One piece of an instruction card's picture: a sprite placed on the card's picture area, tilted by
/// some degrees, and sized where it is not drawn at its own size. A picture is a list of them.
/// </summary>
public sealed record CardPiece(string name, Vector3 at, Sprite sprite, Color color, int order, Vector2? size = null, float tilt = 0f)
{
    public static void Draw(Transform picture, IEnumerable<CardPiece> pieces)
    {
        foreach (var p in pieces)
        {
            var r = Kit.Picture(p.name, picture, p.at, p.sprite, p.color, p.order, p.size);
            if (p.tilt != 0f) r.transform.localEulerAngles = new Vector3(0f, 0f, p.tilt);
        }
    }

    static readonly Color skin = Color.Hex(0xF2C9A5);

    /// <summary>A finger dragging along a dotted trail, its middle at <paramref name="at"/>: how a drag is shown.</summary>
    public static IEnumerable<CardPiece> Drag(Vector3 at, Color trail)
    {
        for (int i = 0; i < 5; i++)
            yield return new("Trail", at + new Vector3(-0.6f + i * 0.28f, -0.35f + MathF.Sin(i * 0.9f) * 0.18f, 0f), SpriteArt.Disc(0.12f), trail, 35);
        yield return new("Finger", at + new Vector3(0.55f, 0.05f, -0.01f), SpriteArt.RoundedRect(new Vector2(0.28f, 0.7f), 0.5f), skin, 36);
        yield return new("Hand", at + new Vector3(0.62f, -0.35f, -0.01f), SpriteArt.RoundedRect(new Vector2(0.55f, 0.5f), 0.35f), skin, 36);
        yield return new("Nail", at + new Vector3(0.55f, 0.33f, -0.02f), SpriteArt.RoundedRect(new Vector2(0.18f, 0.16f), 0.45f), Color.Hex(0xFFE6DA), 37);
    }
}
