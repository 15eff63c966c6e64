/*
 * Builds confetti, hearts, drops and stars as groups of small sprite pieces under one root that
 * carries a BurstMotion. Most methods return a Template wrapping a builder lambda, and the common
 * path for these is BuildBurst, which asks a callback for the look of each piece. The upright
 * variants run the same builders and put the result under an extra node. The two showers are built
 * at once under a given parent instead, and come back inactive with no DestroyMe, so the caller
 * decides when they show.
 */
using DayJob.Engine;

namespace DayJob.Game;

/// <summary>Templates of the short effects: confetti bursts, heart sprinkles, sad clouds, star bursts.</summary>
public static class Effects
{
    static Template Burst(string name, int layer, int count, Func<int, (Sprite sprite, Color color, float size)> piece,
        float speed, float gravity, float upward)
        => new(name, () => BuildBurst(name, layer, count, piece, speed, gravity, upward));

    /// <summary>
    /// Calls piece once per index, so random sizes differ from piece to piece and the index can
    /// pick shape and colour. The layer has to be set on the root first, because Kit.Picture copies
    /// its parent's layer to each piece.
    /// </summary>
    static GameObject BuildBurst(string name, int layer, int count, Func<int, (Sprite sprite, Color color, float size)> piece,
        float speed, float gravity, float upward)
    {
        var root = Kit.Node(name, layer: layer);
        for (int i = 0; i < count; i++)
        {
            var (sprite, color, size) = piece(i);
            var p = Kit.Picture("Piece", root.transform, Vector3.zero, sprite, color, 40, new Vector2(size, size));
            p.transform.localEulerAngles = new Vector3(0f, 0f, Random.Range(0f, 360f));
        }
        var m = root.AddComponent<BurstMotion>();
        m.speed = speed;
        m.gravity = gravity;
        m.upward = upward;
        root.AddComponent<DestroyMe>();
        return root;
    }

    public static Template Confetti(int layer = Layers.Hud, float scale = 1f)
        => new("ConfettiBlast", () => ConfettiPieces(layer, scale));

    /// <summary>
    /// Of 36 pieces, indices 0, 3, 6 and so on give 12 discs and the other 24 are strips; the
    /// modulo wraps colours round the palette, which must not be empty. Scale multiplies size,
    /// speed and gravity but not upward: at 2, speed is 9 and gravity -12.
    /// </summary>
    static GameObject ConfettiPieces(int layer, float scale)
        => BuildBurst("ConfettiBlast", layer, 36, i => (
            i % 3 == 0 ? SpriteArt.Disc(1f) : SpriteArt.RoundedRect(new Vector2(1f, 0.5f), 0.1f),
            Palette.Confetti[i % Palette.Confetti.Length],
            Random.Range(0.08f, 0.16f) * scale), 4.5f * scale, -6f * scale, 0.7f);

    public static Template Hearts(int layer = Layers.Hud)
        => Burst("HappinessSprinkle", layer, 10, _ => (SpriteArt.Heart(1f), Color.Hex(0xFF4F7B), Random.Range(0.18f, 0.32f)), 2.2f, -1f, 0.9f);

    public static Template SadDrops(int layer = Layers.Hud)
        => Burst("SadnessSprinkle", layer, 10, _ => (SpriteArt.Disc(1f), Color.Hex(0x7FA7D9), Random.Range(0.08f, 0.14f)), 1.6f, -4f, 0.5f);

    public static Template Stars(int layer = Layers.World, float scale = 1f)
        => new("StarExplosion", () => StarPieces(layer, scale));

    /// <summary>
    /// Scale multiplies size and speed only: at 2, pieces measure 0.6 to 1.1 and speed is 10, while
    /// gravity stays -3.
    /// </summary>
    static GameObject StarPieces(int layer, float scale)
        => BuildBurst("StarExplosion", layer, 14, _ => (SpriteArt.Star(1f), Color.Hex(0xFFD54A), Random.Range(0.3f, 0.55f) * scale), 5f * scale, -3f, 0.4f);

    /// <summary>A standing confetti shower for ending screens (shown, not spawned).</summary>
    public static GameObject ConfettiShower(Transform parent, Vector3 localPosition)
    {
        var root = Kit.Node("EndingConfetti", parent, localPosition, parent.gameObject.layer);
        for (int i = 0; i < 60; i++)
        {
            var p = Kit.Picture("Piece", root.transform, new Vector3(Random.Range(-2.6f, 2.6f), Random.Range(0f, 1.5f), 0f),
                i % 2 == 0 ? SpriteArt.RoundedRect(new Vector2(1f, 0.5f), 0.1f) : SpriteArt.Disc(1f),
                Palette.Confetti[i % Palette.Confetti.Length], 60, new Vector2(0.13f, 0.13f));
            p.transform.localEulerAngles = new Vector3(0f, 0f, Random.Range(0f, 360f));
        }
        var m = root.AddComponent<BurstMotion>();
        m.speed = 2f;
        m.gravity = -2.5f;
        m.upward = 0.3f;
        // Only the showers set a lifetime; BuildBurst leaves the component's own default.
        m.lifetime = 4f;
        root.SetActive(false);
        return root;
    }

    /// <summary>
    /// Confetti stood upright when spawned rotated −90° about x (as the scenes spawn their bursts): an
    /// inner node turns it back, so its flat pieces face a camera looking along +z.
    /// </summary>
    public static Template ConfettiUpright(int layer = Layers.World, float scale = 1f)
        => Upright("ConfettiBlast", () => ConfettiPieces(layer, scale));

    /// <summary>The star burst stood upright, like <see cref="ConfettiUpright"/>.</summary>
    public static Template StarsUpright(int layer = Layers.World, float scale = 1f)
        => Upright("StarExplosion", () => StarPieces(layer, scale));

    static Template Upright(string name, Func<GameObject> inner) => new(name, () =>
    {
        // Built first because the wrapper takes its layer from the finished effect.
        var effect = inner();
        var root = Kit.Node(name, layer: effect.layer);
        effect.transform.SetParent(root.transform, false);
        // The turn sits on the inner node, so a spawner can set the root's rotation without losing
        // it: -90° outside and 90° inside cancel out.
        effect.transform.localEulerAngles = new Vector3(90f, 0f, 0f);
        root.AddComponent<DestroyMe>();
        return root;
    });

    /// <summary>A standing shower of sparkles (shown, not spawned): the "all clean" shine.</summary>
    public static GameObject Sparkles(Transform parent, Vector3 localPosition, float spread = 2.4f, int count = 24)
    {
        var root = Kit.Node("Sparkles", parent, localPosition, parent.gameObject.layer);
        for (int i = 0; i < count; i++)
        {
            // Spread is a half-width: 2.4 scatters the stars over 4.8 units. With 24 pieces, 8 are
            // white and 16 yellow.
            var p = Kit.Picture("Sparkle", root.transform, new Vector3(Random.Range(-spread, spread), Random.Range(-0.4f, 0.6f), 0f),
                SpriteArt.Star(1f), i % 3 == 0 ? Color.white : Color.Hex(0xFFE66D), 60, Vector2.one * Random.Range(0.18f, 0.4f));
            p.transform.localEulerAngles = new Vector3(0f, 0f, Random.Range(0f, 72f));
        }
        var m = root.AddComponent<BurstMotion>();
        m.speed = 2.5f;
        m.gravity = -1.5f;
        m.upward = 0.8f;
        m.spin = 180f;
        m.lifetime = 3f;
        root.SetActive(false);
        return root;
    }
}
