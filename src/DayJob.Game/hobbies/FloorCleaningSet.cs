using DayJob.Engine;
using DayJob.Game.LifeEvents;
using DayJob.Game.Localization;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Hobbies;

/// <summary>
/// The floor-cleaning hobby: a grimy tiled kitchen floor seen from above, a mop that follows the finger,
/// and crumbs that vanish where it wipes. The floor's mask is the floor's own texture.
/// </summary>
public static class FloorCleaningSet
{
    /// <summary>The grime: a dull brown-grey.</summary>
    public static readonly Color Dirty = Color.Hex(0x6B604F);
    /// <summary>Clean tiles: a pale, cool cream.</summary>
    public static readonly Color Clean = Color.Hex(0xD8E8E6);
    /// <summary>The floor: 6 wide and 10 deep, exactly the rectangle the mop may clean.</summary>
    public static readonly Vector3 FloorSize = new(6f, 1f, 10f);

    static readonly Color accent = Color.Hex(0x2FA7A0);

    public static void Build()
    {
        var world = Kit.Node("Set").transform;
        Room(world);
        var cam = Kit.MainCamera(new Vector3(0f, 11.5f, -6.2f), new Vector3(60f, 0f, 0f), 60f, Color.Hex(0xBFD9DF));

        var floor = Kit.Shape("Floor", PrimitiveType.Plane, Color.white, world, Vector3.zero, FloorSize);
        // Drawn exactly over its bounds (6 × 10): the mask then covers the room's floor and nothing past its walls.
        floor.mesh = Meshes.UnitPlane();
        floor.gameObject.layer = Layers.Surface;
        // A flat collider that reports where on the floor a ray lands, for the mask.
        floor.gameObject.AddComponent<PlaneCollider>();
        var surface = floor.gameObject.AddComponent<BlendSurface>();
        surface.blendTextureShaderVariable = "_Mask";
        surface.blendTextureDirty = Dirty;
        surface.blendTextureClean = Clean;
        Grout(world);
        Specks(world, surface);

        var mop = Mop(world, new Vector3(0.8f, 0f, -3.2f));
        var tool = mop.AddComponent<CleaningTool>();
        tool.mainCamera = cam;
        tool.surfaceLayer = Layers.SurfaceMask;
        tool.radius = 0.3f;

        var c = Kit.Node(nameof(FloorCleaningGameController)).AddComponent<FloorCleaningGameController>();
        var hud = HobbyHud.Build(HobbySettings.FloorCleaning, accent, CardPicture(), c.LoadNextStage);
        var cleaned = CleanedEffect(hud.common.root);
        Readout(hud.common.root, surface);
        c.Take(cam, hud, new FloorCleaningView(surface, tool, cleaned));
        LifeEventHudArt.Cursor(hud, CursorPress.Wipe, c, () => cam.WorldToScreenPoint(tool.transform.position));
    }

    /// <summary>Tile joints over the whole floor: they show through grime and shine alike.</summary>
    static void Grout(Transform world)
    {
        var joint = Color.Hex(0x8C938F);
        for (int z = -4; z <= 4; z++)
            Kit.Shape("Joint", PrimitiveType.Cube, joint, world, new Vector3(0f, 0.012f, z), new Vector3(6f, 0.01f, 0.035f)).unlit = true;
        for (int x = -2; x <= 2; x++)
            Kit.Shape("Joint", PrimitiveType.Cube, joint, world, new Vector3(x, 0.012f, 0f), new Vector3(0.035f, 0.01f, 10f)).unlit = true;
    }

    static void Specks(Transform world, BlendSurface surface)
    {
        var colors = new[] { Color.Hex(0x4A3B2A), Color.Hex(0x5C4A33), Color.Hex(0x3B3127), Color.Hex(0x7A5C3A) };
        var rng = new System.Random(7);
        for (int i = 0; i < 46; i++)
        {
            float x = (float)(rng.NextDouble() * 5.4 - 2.7), z = (float)(rng.NextDouble() * 9.2 - 4.6);
            float s = 0.06f + (float)rng.NextDouble() * (i % 5 == 0 ? 0.3f : 0.1f);
            var speck = Kit.Shape(i % 5 == 0 ? "Stain" : "Crumb", i % 5 == 0 ? PrimitiveType.Cylinder : PrimitiveType.Sphere,
                colors[i % colors.Length], world, new Vector3(x, 0.01f, z),
                i % 5 == 0 ? new Vector3(s * 1.4f, 0.004f, s) : new Vector3(s, s * 0.5f, s * 0.8f),
                new Vector3(0f, (float)rng.NextDouble() * 180f, 0f));
            var d = speck.gameObject.AddComponent<DirtCrumb>();
            d.surface = surface;
            d.uv = new Vector2((x + FloorSize.x / 2f) / FloorSize.x, (z + FloorSize.z / 2f) / FloorSize.z);
        }
    }

    /// <summary>The walls, skirting and the props in the corners.</summary>
    static void Room(Transform world)
    {
        var wall = Color.Hex(0xF4E3C8);
        var skirting = Color.Hex(0x9B6B43);
        Kit.Shape("BackWall", PrimitiveType.Cube, wall, world, new Vector3(0f, 1.5f, 5.15f), new Vector3(6.6f, 3f, 0.3f));
        Kit.Shape("LeftWall", PrimitiveType.Cube, wall.Shade(0.93f), world, new Vector3(-3.15f, 1.5f, 0f), new Vector3(0.3f, 3f, 10.6f));
        Kit.Shape("RightWall", PrimitiveType.Cube, wall.Shade(0.93f), world, new Vector3(3.15f, 1.5f, 0f), new Vector3(0.3f, 3f, 10.6f));
        Kit.Shape("BackSkirting", PrimitiveType.Cube, skirting, world, new Vector3(0f, 0.08f, 4.98f), new Vector3(6f, 0.16f, 0.05f));
        Kit.Shape("LeftSkirting", PrimitiveType.Cube, skirting, world, new Vector3(-2.98f, 0.08f, 0f), new Vector3(0.05f, 0.16f, 10f));
        Kit.Shape("RightSkirting", PrimitiveType.Cube, skirting, world, new Vector3(2.98f, 0.08f, 0f), new Vector3(0.05f, 0.16f, 10f));
        Kit.Shape("Doorstep", PrimitiveType.Cube, Color.Hex(0x7A5C40), world, new Vector3(0f, -0.06f, -6.05f), new Vector3(6.6f, 0.1f, 2.1f));

        // A window with daylight on the back wall.
        Kit.Shape("WindowFrame", PrimitiveType.Cube, Color.white, world, new Vector3(-1f, 1.9f, 4.98f), new Vector3(1.7f, 1.2f, 0.06f));
        var glass = Kit.Shape("WindowGlass", PrimitiveType.Cube, Color.Hex(0x9FD8F0), world, new Vector3(-1f, 1.9f, 4.94f), new Vector3(1.5f, 1f, 0.04f));
        glass.emission = Color.Hex(0x6FB6D6) * 0.5f;
        Kit.Shape("WindowBar", PrimitiveType.Cube, Color.white, world, new Vector3(-1f, 1.9f, 4.92f), new Vector3(0.06f, 1f, 0.03f));

        // Kitchen counter along the back wall on the right.
        Kit.Shape("Counter", PrimitiveType.Cube, Color.Hex(0x5E8FA8), world, new Vector3(1.9f, 0.5f, 4.65f), new Vector3(2f, 1f, 0.6f));
        Kit.Shape("CounterTop", PrimitiveType.Cube, Color.Hex(0xE8E1D6), world, new Vector3(1.9f, 1.03f, 4.63f), new Vector3(2.1f, 0.06f, 0.7f));
        for (int i = 0; i < 2; i++)
            Kit.Shape("Knob", PrimitiveType.Sphere, Color.Hex(0xD9B45A), world, new Vector3(1.45f + i * 0.9f, 0.75f, 4.33f), new Vector3(0.07f, 0.07f, 0.05f));

        // The bucket in the front right corner, off the floor's cleaning area.
        var bucket = Kit.Node("Bucket", world, new Vector3(2.55f, 0f, -4.45f));
        Kit.Shape("Pail", PrimitiveType.Cylinder, Color.Hex(0xE64B4B), bucket.transform, new Vector3(0f, 0.25f, 0f), new Vector3(0.55f, 0.25f, 0.55f));
        var water = Kit.Shape("Water", PrimitiveType.Cylinder, Color.Hex(0x7FC8F8), bucket.transform, new Vector3(0f, 0.47f, 0f), new Vector3(0.48f, 0.01f, 0.48f));
        water.emission = Color.Hex(0x3A88C0) * 0.25f;
        for (int i = 0; i < 3; i++)
            Kit.Shape("Foam", PrimitiveType.Sphere, Color.white, bucket.transform, new Vector3(-0.1f + i * 0.1f, 0.5f, (i % 2) * 0.08f), new Vector3(0.12f, 0.06f, 0.12f));

        // A potted plant in the back left corner.
        var plant = Kit.Node("Plant", world, new Vector3(-2.55f, 0f, 4.5f));
        Kit.Shape("Pot", PrimitiveType.Cylinder, Color.Hex(0xC2703D), plant.transform, new Vector3(0f, 0.2f, 0f), new Vector3(0.45f, 0.2f, 0.45f));
        for (int i = 0; i < 5; i++)
            Kit.Shape("Leaf", PrimitiveType.Sphere, Color.Hex(0x3E9B4F), plant.transform, new Vector3(MathF.Cos(i * 1.26f) * 0.15f, 0.6f + (i % 2) * 0.15f, MathF.Sin(i * 1.26f) * 0.15f),
                new Vector3(0.18f, 0.45f, 0.12f), new Vector3(MathF.Sin(i * 1.26f) * 25f, i * 72f, MathF.Cos(i * 1.26f) * 25f));
    }

    /// <summary>The mop: a blue head with a fringe of strings, its handle trailing behind the way it goes.</summary>
    static GameObject Mop(Transform world, Vector3 position)
    {
        var mop = Kit.Node("Mop", world, position);
        var t = mop.transform;
        Kit.Shape("Head", PrimitiveType.Cube, Color.Hex(0x2F6FD6), t, new Vector3(0f, 0.1f, 0f), new Vector3(0.85f, 0.09f, 0.3f));
        for (int i = 0; i < 9; i++)
        {
            float x = -0.4f + i * 0.1f;
            Kit.Shape("String", PrimitiveType.Capsule, Color.Hex(0xE9ECEF), t, new Vector3(x, 0.04f, 0.1f), new Vector3(0.07f, 0.05f, 0.07f), new Vector3(70f, 0f, 0f));
            Kit.Shape("String", PrimitiveType.Capsule, Color.Hex(0xD6DBE0), t, new Vector3(x + 0.05f, 0.04f, -0.1f), new Vector3(0.07f, 0.05f, 0.07f), new Vector3(-70f, 0f, 0f));
        }
        // The handle leans back (toward −z) so it trails behind the head's direction of travel.
        Kit.Shape("Handle", PrimitiveType.Cylinder, Color.Hex(0xC9A26B), t, new Vector3(0f, 0.95f, -0.5f), new Vector3(0.06f, 0.92f, 0.06f), new Vector3(-29f, 0f, 0f));
        Kit.Shape("Grip", PrimitiveType.Capsule, Color.Hex(0xE64B4B), t, new Vector3(0f, 1.82f, -0.99f), new Vector3(0.1f, 0.16f, 0.1f), new Vector3(-29f, 0f, 0f));
        Kit.Shape("Socket", PrimitiveType.Cylinder, Color.Hex(0x1E4FA0), t, new Vector3(0f, 0.2f, -0.02f), new Vector3(0.12f, 0.08f, 0.12f), new Vector3(-29f, 0f, 0f));
        return mop;
    }

    /// <summary>The card's picture: a little mop over a clean streak on grime.</summary>
    static CardPiece[] CardPicture() =>
    [
        new("Grime", Vector3.zero, SpriteArt.RoundedRect(new Vector2(1.5f, 1.3f), 0.15f), Dirty, 35),
        new("Streak", new Vector3(-0.15f, -0.1f, -0.01f), SpriteArt.RoundedRect(new Vector2(1.1f, 0.4f), 0.5f), Clean, 36),
        new("Handle", new Vector3(0.4f, 0.3f, -0.02f), SpriteArt.RoundedRect(new Vector2(0.08f, 0.9f), 0.5f), Color.Hex(0xC9A26B), 37, tilt: -30f),
        new("MopHead", new Vector3(0.18f, -0.08f, -0.03f), SpriteArt.RoundedRect(new Vector2(0.55f, 0.18f), 0.4f), Color.Hex(0x2F6FD6), 38),
        new("Sparkle", new Vector3(-0.5f, 0.35f, -0.03f), SpriteArt.Star(0.3f), Color.Hex(0xFFE66D), 38),
    ];

    /// <summary>What shows when the floor counts as clean: sparkles and a word of praise.</summary>
    static GameObject CleanedEffect(Transform hud)
    {
        var effect = Kit.Node("CleanedEffect", hud, new Vector3(0f, 0.6f, -0.8f), Layers.Hud);
        var sparkles = Effects.Sparkles(effect.transform, Vector3.zero);
        sparkles.SetActive(true);
        var badge = Kit.Panel("Badge", effect.transform, new Vector3(0f, 0f, -0.01f), new Vector2(3.4f, 0.95f), accent, 62, 0.5f);
        Kit.Label("Spotless", badge.transform, new Vector3(0f, 0f, -0.01f), Phrase.Of("floor cleaning clean"), 0.42f, Color.white, 3.2f, order: 63, bold: true);
        // The ending screen scales in 2 s after this shows; the praise makes way for it.
        effect.AddComponent<ShowFor>().seconds = 1.9f;
        effect.SetActive(false);
        return effect;
    }

    /// <summary>A development readout of the raw share of clean cells, next to the title's scaled progress.</summary>
    static void Readout(Transform hud, BlendSurface surface)
    {
        var panel = Kit.Panel("CleanReadout", hud, new Vector3(2.2f, -4.4f, 0f), new Vector2(1.3f, 0.45f), Palette.Ink.WithAlpha(0.6f), 2, 0.5f);
        var ui = panel.gameObject.AddComponent<CleanShareReadout>();
        ui.surface = surface;
        ui.text = Kit.Label("Value", panel.transform, new Vector3(0f, 0f, -0.01f), "", 0.2f, Palette.Paper, order: 3);
        panel.gameObject.AddComponent<HideInProduction>();
    }
}
