using DayJob.Engine;

namespace DayJob.Game.Toolkit;

/// <summary>The dollar sprites: notes in two greens, a coin and a plain sign, and a piece that picks one.</summary>
public static class Dollars
{
    public static Sprite[] Sprites() => new[]
    {
        SpriteArt.Banknote(0.5f),
        SpriteArt.Banknote(0.5f, 0x2F7D46),
        SpriteArt.Coin(0.3f),
        SpriteArt.DollarSign(0.36f, 0x3DBE7A),
    };

    /// <summary>A dollar under <paramref name="parent"/>; its look is drawn when it is made.</summary>
    public static GameObject Build(Transform? parent, Vector3 localPosition, int order = 0, int layer = Layers.Hud)
    {
        var go = Kit.Node("Dollar", parent, localPosition, parent?.gameObject.layer ?? layer);
        var sprites = Sprites();
        var s = go.AddComponent<SpriteRenderer>();
        s.sprite = sprites[0];
        s.sortingOrder = order;
        var d = go.AddComponent<DollarController>();
        d.mySprite = s;
        d.dollarSprites = sprites;
        return go;
    }

    /// <summary>A lone dollar, for scenes that sprinkle money.</summary>
    public static Template Dollar(int layer = Layers.Hud) => new("Dollar", () => Build(null, Vector3.zero, 40, layer));
}
