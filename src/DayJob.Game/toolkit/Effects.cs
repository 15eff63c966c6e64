using DayJob.Engine;

namespace DayJob.Game.Toolkit;

/// <summary>Templates of the short effects: confetti bursts, heart sprinkles, sad clouds, star bursts.</summary>
public static class Effects
{
    static Template Burst(string name, int layer, int count, Func<int, (Sprite sprite, Color color, float size)> piece,
        float speed, float gravity, float upward, bool emitter = false)
        => Spray(name, layer, count, (parent, i) =>
        {
            var (sprite, color, size) = piece(i);
            var p = Kit.Picture("Piece", parent, Vector3.zero, sprite, color, 40, new Vector2(size, size));
            p.transform.localEulerAngles = new Vector3(0f, 0f, Random.Range(0f, 360f));
        }, speed, gravity, upward, emitter);

    /// <summary>
    /// A burst of pieces made by <paramref name="piece"/>. An <paramref name="emitter"/> burst is meant to be
    /// created turned −90° about x, as emitters that spray upward are: its pieces sit on a child turned back,
    /// so they still face the camera and fly up.
    /// </summary>
    static Template Spray(string name, int layer, int count, Action<Transform, int> piece,
        float speed, float gravity, float upward, bool emitter)
        => new(name, () =>
        {
            var root = Kit.Node(name, layer: layer);
            var holder = root;
            if (emitter)
            {
                holder = Kit.Node("Spray", root.transform, Vector3.zero, layer);
                holder.transform.localEulerAngles = new Vector3(90f, 0f, 0f);
            }
            for (int i = 0; i < count; i++) piece(holder.transform, i);
            var m = holder.AddComponent<BurstMotion>();
            m.speed = speed;
            m.gravity = gravity;
            m.upward = upward;
            root.AddComponent<DestroyMe>();
            return root;
        });

    public static Template Confetti(int layer = Layers.Hud, float scale = 1f, bool emitter = false)
        => Burst("ConfettiBlast", layer, 36, i => (
            i % 3 == 0 ? SpriteArt.Disc(1f) : SpriteArt.RoundedRect(new Vector2(1f, 0.5f), 0.1f),
            Palette.Confetti[i % Palette.Confetti.Length],
            Random.Range(0.08f, 0.16f) * scale), 4.5f * scale, -6f * scale, 0.7f, emitter);

    /// <summary>Confetti to be spawned turned −90° about x, as the scenes spawn their bursts.</summary>
    public static Template ConfettiUpright(int layer = Layers.World, float scale = 1f) => Confetti(layer, scale, emitter: true);

    public static Template Hearts(int layer = Layers.Hud)
        => Burst("HappinessSprinkle", layer, 10, _ => (SpriteArt.Heart(1f), Color.Hex(0xFF4F7B), Random.Range(0.18f, 0.32f)), 2.2f, -1f, 0.9f);

    public static Template SadDrops(int layer = Layers.Hud)
        => Burst("SadnessSprinkle", layer, 10, _ => (SpriteArt.Disc(1f), Color.Hex(0x7FA7D9), Random.Range(0.08f, 0.14f)), 1.6f, -4f, 0.5f);

    public static Template Stars(int layer = Layers.World, float scale = 1f, bool emitter = false)
        => Burst("StarExplosion", layer, 14, _ => (SpriteArt.Star(1f), Color.Hex(0xFFD54A), Random.Range(0.3f, 0.55f) * scale), 5f * scale, -3f, 0.4f, emitter);

    /// <summary>The star burst to be spawned turned −90° about x, like <see cref="ConfettiUpright"/>.</summary>
    public static Template StarsUpright(int layer = Layers.World, float scale = 1f) => Stars(layer, scale, emitter: true);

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
        m.lifetime = 4f;
        root.SetActive(false);
        return root;
    }

    /// <summary>The thrown bag's hit: stars and dust spraying up from the point of impact.</summary>
    public static Template Impact(int layer = Layers.World)
        => Burst("ImpactFX", layer, 16, i => i % 2 == 0
            ? (SpriteArt.Star(1f), Color.Hex(0xFFD54A), Random.Range(0.12f, 0.22f))
            : (SpriteArt.Disc(1f), Color.Hex(0xD9CBB0, 0.85f), Random.Range(0.1f, 0.2f)), 3.2f, -6f, 0.75f, emitter: true);

    /// <summary>A comic "pow" that pops where something is knocked over, with a few stars around it.</summary>
    public static Template Bump(int layer = Layers.World)
        => new("BumpEffect", () =>
        {
            var root = Kit.Node("BumpEffect", layer: layer);
            var pow = Kit.Node("Pow", root.transform, Vector3.zero, layer);
            Kit.Picture("Outer", pow.transform, Vector3.zero, SpriteArt.Burst(0.9f, 11), Color.Hex(0xFFD54A), 50);
            Kit.Picture("Inner", pow.transform, new Vector3(0f, 0f, -0.01f), SpriteArt.Burst(0.55f, 9), Color.Hex(0xF0563C), 51);
            pow.AddComponent<PopOut>();
            var stars = Kit.Node("Stars", root.transform, Vector3.zero, layer);
            for (int i = 0; i < 6; i++)
                Kit.Picture("Star", stars.transform, Vector3.zero, SpriteArt.Star(1f), Color.Hex(0xFFF1A8), 52, new Vector2(0.16f, 0.16f));
            var m = stars.AddComponent<BurstMotion>();
            m.speed = 2.4f;
            m.gravity = -3f;
            m.upward = 0.3f;
            root.AddComponent<DestroyMe>();
            return root;
        });

    /// <summary>The date bubble's burst of hearts, an emitter burst.</summary>
    public static Template HeartBlast(int layer = Layers.Hud)
        => Burst("HeartBlast", layer, 16, i => (SpriteArt.Heart(1f), i % 3 == 0 ? Color.Hex(0xFF8FB1) : Color.Hex(0xFF3F6E),
            Random.Range(0.22f, 0.42f)), 4f, -3f, 0.8f, emitter: true);

    /// <summary>The business-value bubble's burst of money: notes and coins that pick their own looks, an emitter burst.</summary>
    public static Template MoneyBlast(int layer = Layers.Hud)
        => Spray("MoneyBlast", layer, 18, (parent, _) =>
        {
            var dollar = Dollars.Build(parent, Vector3.zero, 40);
            dollar.transform.localScale = Vector3.one * Random.Range(0.7f, 1.15f);
            dollar.transform.localEulerAngles = new Vector3(0f, 0f, Random.Range(0f, 360f));
        }, 4.2f, -5f, 0.8f, emitter: true);

    /// <summary>A standing shower of sparkles (shown, not spawned): the "all clean" shine.</summary>
    public static GameObject Sparkles(Transform parent, Vector3 localPosition, float spread = 2.4f, int count = 24)
    {
        var root = Kit.Node("Sparkles", parent, localPosition, parent.gameObject.layer);
        for (int i = 0; i < count; i++)
        {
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
