/*
 * Builds the whole draw-way scene in code and wires its actors together. Build lays out the park,
 * hedges, start pad and targets, then makes the walker, the path drawer and the controller, which
 * hold references to one another. Places are told apart by tag: "Wall", "Start", "End", and "1" to
 * "3" for the targets, which match the controller's wantedTag. The order of TargetPlaces, the icon
 * array in Build and the switch in Target must agree, or the bubble shows one place while another
 * counts.
 */
using DayJob.Engine;
using DayJob.Game.Core;
using DayJob.Game.LifeEvents;
using DayJob.Game.Localization;
using DayJob.Game.Toolkit;

namespace DayJob.Game.MiniGames;

/// <summary>
/// The draw-way mini-game: a little park seen from above, hedges for walls, a start pad at the bottom and
/// three places to walk to (a house, a tree, a shop), each on a doormat where a slipped finger may let go.
/// Everything a drawn route can touch is flat and within a few hundredths of the ground, because the
/// walker's feet stay at ground level and must come within 0.05 of every point.
/// </summary>
public static class DrawWaySet
{
    /// <summary>
    /// Shared by the pad, the walker and the cursor's starting point, so moving it moves all three.
    /// </summary>
    public static readonly Vector3 StartPlace = new(0f, 0f, -4.2f);
    /// <summary>The targets in the order they are asked for; each is tagged with its number.</summary>
    public static readonly Vector3[] TargetPlaces = { new(2.6f, 0f, 0.3f), new(-2.6f, 0f, 0.3f), new(-2.5f, 0f, 4.6f) };
    /// <summary>The walker's root height; its feet are this far below it.</summary>
    public const float WalkHeight = 1.1f;

    static readonly Color accent = Color.Hex(0x5BBF6A);

    /// <summary>
    /// The later steps depend on each other: the HUD needs the controller, the bubble needs the
    /// HUD's root, and the view needs the bubble, so Take can only come after all of them.
    /// </summary>
    public static void Build()
    {
        var world = Kit.Node("Set").transform;
        var cam = Kit.MainCamera(new Vector3(0f, 14f, -5.2f), new Vector3(70f, 0f, 0f), 55f, Color.Hex(0x9ED17F));
        Park(world);
        Hedges(world);
        StartPad(world);
        // One icon per entry of TargetPlaces, in the same order; a fourth place without an icon
        // would fail at icons[i].
        var icons = new[] { HouseIcon(), TreeIcon(), ShopIcon() };
        for (int i = 0; i < TargetPlaces.Length; i++) Target(world, i, icons[i]);

        // The root stands 1.1 above the pad and the figure is offset by -1.1, which puts its feet
        // at ground level; the Feet node below marks the same point for the follower.
        var walker = PersonFigure.Build(null, "Walker", StartPlace + new Vector3(0f, WalkHeight, 0f), PersonFigure.Looks[0], 1.4f, -WalkHeight);
        // Only the Body child is turned, so the root keeps its own rotation. The lookup relies on
        // PersonFigure naming that child "Body".
        walker.transform.Find("Body")!.localEulerAngles = new Vector3(0f, 180f, 0f);
        var follower = walker.AddComponent<PathFollower>();
        follower.feet = Kit.Node("Feet", walker.transform, new Vector3(0f, -WalkHeight, 0f));
        follower.confetti = Effects.Confetti(Layers.World, 2.5f);

        var drawer = Kit.Node("PathCreator").AddComponent<PathCreator>();
        drawer.drawCamera = cam;
        drawer.dot = new Template("PathSphere", () =>
        {
            // The node's origin is the drawn point itself and only the visible disc is lifted by
            // 0.03, so the flat tiles don't cover it. The layer is meant to keep rays from landing
            // on dots already drawn.
            var dot = Kit.Node("PathSphere", layer: Layers.IgnoreRaycast);
            Kit.Shape("Dot", PrimitiveType.Cylinder, Color.Hex(0xFFD54A), dot.transform, new Vector3(0f, 0.03f, 0f), new Vector3(0.16f, 0.01f, 0.16f)).unlit = true;
            return dot;
        });

        var c = Kit.Node(nameof(DrawWayGameController)).AddComponent<DrawWayGameController>();
        drawer.game = follower.game = c;
        drawer.walker = follower;
        follower.drawer = drawer;
        // The 0.05 is the same scale the controller's StartPlay grows the instructions to; change
        // both together.
        var hud = MiniGameHud.Build(accent, new CardLook("draw way instructions", 0.05f, CardPicture(), "keys draw way"), c.LoadNextStage);
        var (bubble, wanted) = Bubble(hud.common.root);
        c.Take(cam, hud, new DrawWayView(bubble, wanted, icons, drawer, follower));
        // The position is a callback, so the pad's screen point is worked out from the camera when
        // it is asked for, not fixed here.
        drawer.cursor = LifeEventHudArt.Cursor(hud, CursorPress.Grab, c, () => cam.WorldToScreenPoint(StartPlace));
    }

    /// <summary>The grass the rays land on, paths and flower beds around it.</summary>
    static void Park(Transform world)
    {
        // Centred at -0.1 and 0.2 thick, so the top lies exactly at y = 0, the level every place
        // and height in this set is measured from.
        var ground = Kit.Shape("Ground", PrimitiveType.Cube, Color.Hex(0x7CC56B), world, new Vector3(0f, -0.1f, 0.2f), new Vector3(7.8f, 0.2f, 11.6f));
        Kit.Box(ground.gameObject, Vector3.one);
        // Its top is at -0.15, below the grass, so the two surfaces don't flicker through each
        // other.
        Kit.Shape("Surroundings", PrimitiveType.Cube, Color.Hex(0x5FA653), world, new Vector3(0f, -0.25f, 0.2f), new Vector3(30f, 0.2f, 30f));
        // The fixed seed scatters the tufts the same way in every run.
        var rng = new System.Random(3);
        for (int i = 0; i < 40; i++)
        {
            var tuft = Kit.Shape("Tuft", PrimitiveType.Sphere, Color.Hex(0x6AB85B), world,
                new Vector3((float)rng.NextDouble() * 7f - 3.5f, 0.005f, (float)rng.NextDouble() * 10.8f - 5.2f), new Vector3(0.3f, 0.01f, 0.2f));
            tuft.unlit = true;
        }
        var petals = new[] { Color.Hex(0xFF6F91), Color.Hex(0xFFD54A), Color.white };
        for (int i = 0; i < 18; i++)
            Kit.Shape("Flower", PrimitiveType.Sphere, petals[i % 3], world,
                new Vector3(i % 2 == 0 ? -4.4f : 4.4f, 0.1f, -5.5f + i * 0.65f), new Vector3(0.18f, 0.18f, 0.18f));
    }

    /// <summary>The walls: a fence of hedges round the park and three hedges inside that make the routes bend.</summary>
    static void Hedges(Transform world)
    {
        // The three inner hedges shape the routes. The first runs from x = -3.8 to 1, so the way
        // up from the start is on the right. The second runs from -1.8 to 3.8, so the third target
        // is reached through a gap on the left. The short one at x = 0.4 stands between the first
        // two targets, with 0.85 free at either end. The last four entries are the outer fence,
        // whose side hedges have their inner faces at x = -3.6 and 3.6.
        var walls = new (Vector3 centre, Vector3 size)[]
        {
            (new Vector3(-1.4f, 0f, -2f), new Vector3(4.8f, 0.6f, 0.3f)),
            (new Vector3(1f, 0f, 2.6f), new Vector3(5.6f, 0.6f, 0.3f)),
            (new Vector3(0.4f, 0f, 0.3f), new Vector3(0.3f, 0.6f, 2.6f)),
            (new Vector3(0f, 0f, 5.85f), new Vector3(7.8f, 0.6f, 0.3f)),
            (new Vector3(0f, 0f, -5.45f), new Vector3(7.8f, 0.6f, 0.3f)),
            (new Vector3(-3.75f, 0f, 0.2f), new Vector3(0.3f, 0.6f, 11.6f)),
            (new Vector3(3.75f, 0f, 0.2f), new Vector3(0.3f, 0.6f, 11.6f)),
        };
        foreach (var (centre, size) in walls)
        {
            var hedge = Kit.Node("Hedge", world, centre);
            hedge.tag = "Wall";
            // The node sits at ground level, so box and leaves are raised by half the height to
            // stand on the grass.
            Kit.Box(hedge, size, new Vector3(0f, size.y / 2f, 0f));
            Kit.Shape("Leaves", PrimitiveType.Cube, Color.Hex(0x2E7D32), hedge.transform, new Vector3(0f, size.y / 2f, 0f), size);
            float length = MathF.Max(size.x, size.z);
            // The count is rounded down and the bumps then spread evenly: a 4.8 hedge gets 10 of
            // them, 0.48 apart, the first at -2.16 from the centre.
            int bumps = (int)(length / 0.45f);
            for (int b = 0; b < bumps; b++)
            {
                float along = -length / 2f + (b + 0.5f) * length / bumps;
                // The longer side decides the direction of the row, so a hedge may run along x or
                // z.
                var at = size.x > size.z ? new Vector3(along, size.y, 0f) : new Vector3(0f, size.y, along);
                Kit.Shape("Bump", PrimitiveType.Sphere, Color.Hex(0x388E3C), hedge.transform, at, new Vector3(0.42f, 0.25f, 0.42f));
            }
        }
    }

    static void StartPad(Transform world)
    {
        var pad = Kit.Node("Start", world, StartPlace);
        pad.tag = "Start";
        Kit.Box(pad, new Vector3(1.8f, 0.02f, 1.4f), new Vector3(0f, 0.01f, 0f));
        Kit.Shape("Pad", PrimitiveType.Cube, Color.Hex(0x4A90E2), pad.transform, new Vector3(0f, 0.01f, 0f), new Vector3(1.8f, 0.02f, 1.4f));
        // It is 0.15 larger than the pad each way and 0.01 lower, so only a white border of 0.075
        // shows round it.
        Kit.Shape("Rim", PrimitiveType.Cube, Color.white, pad.transform, new Vector3(0f, 0.005f, 0f), new Vector3(1.95f, 0.01f, 1.55f));
        var label = Kit.Label("StartText", pad.transform, new Vector3(0f, 0.03f, -0.5f), Phrase.Of("draw way start"), 0.3f, Color.white, bold: true);
        label.transform.localEulerAngles = new Vector3(90f, 0f, 0f);
    }

    /// <summary>A target: a flat tile tagged with its number (what the route must reach) on a doormat tagged "End".</summary>
    static void Target(Transform world, int index, Sprite icon)
    {
        // The mats are 2 wide, so those at x = 2.6 and -2.6 just touch the fence's inner faces;
        // moving them outward would push them into the hedge.
        var at = TargetPlaces[index];
        var mat = Kit.Node("Doormat", world, at);
        mat.tag = "End";
        Kit.Box(mat, new Vector3(2f, 0.02f, 2f), new Vector3(0f, 0.01f, 0f));
        Kit.Shape("Mat", PrimitiveType.Cube, Color.Hex(0xE8D8B0), mat.transform, new Vector3(0f, 0.01f, 0f), new Vector3(2f, 0.02f, 2f));

        var target = Kit.Node("Target" + DecimalText.Of(index + 1), world, at);
        // The controller raises placesAsked as it asks, so its first wantedTag is "1"; index 0
        // therefore needs index + 1 here.
        target.tag = DecimalText.Of(index + 1);
        // The tile's top is at 0.03 and the mat's at 0.02, so a ray from above meets the numbered
        // tile first and finds the mat only in the 0.35 border around it.
        Kit.Box(target, new Vector3(1.3f, 0.03f, 1.3f), new Vector3(0f, 0.015f, 0f));
        var t = target.transform;
        switch (index)
        {
            case 0:
                Kit.Shape("Walls", PrimitiveType.Cube, Color.Hex(0xFFF1D6), t, new Vector3(0f, 0.35f, 0.2f), new Vector3(1f, 0.7f, 0.8f));
                // A cube turned by 45 degrees makes the gable: half its diagonal is about 0.57, so
                // the ridge is at about 1.32 and the eaves reach just past the walls.
                Kit.Shape("Roof", PrimitiveType.Cube, Color.Hex(0xD84C3C), t, new Vector3(0f, 0.75f, 0.2f), new Vector3(0.8f, 0.8f, 0.85f), new Vector3(0f, 0f, 45f));
                Kit.Shape("Door", PrimitiveType.Cube, Color.Hex(0x8B5A2B), t, new Vector3(0f, 0.22f, -0.21f), new Vector3(0.25f, 0.42f, 0.02f));
                break;
            case 1:
                Kit.Shape("Trunk", PrimitiveType.Cylinder, Color.Hex(0x7A4E2D), t, new Vector3(0f, 0.3f, 0.2f), new Vector3(0.18f, 0.3f, 0.18f));
                Kit.Shape("Crown", PrimitiveType.Sphere, Color.Hex(0x2E8B47), t, new Vector3(0f, 0.9f, 0.2f), new Vector3(1f, 0.9f, 1f));
                Kit.Shape("Apple", PrimitiveType.Sphere, Color.Hex(0xE53935), t, new Vector3(0.3f, 0.9f, -0.15f), new Vector3(0.12f, 0.12f, 0.12f));
                Kit.Shape("Bench", PrimitiveType.Cube, Color.Hex(0xA0522D), t, new Vector3(0f, 0.12f, -0.35f), new Vector3(0.8f, 0.06f, 0.22f));
                break;
            default:
                Kit.Shape("Shop", PrimitiveType.Cube, Color.Hex(0xE3F2FD), t, new Vector3(0f, 0.35f, 0.2f), new Vector3(1.1f, 0.7f, 0.8f));
                // Four strips of 0.275 make up the shop's width of 1.1, alternating blue and
                // white.
                for (int s = 0; s < 4; s++)
                    Kit.Shape("Awning", PrimitiveType.Cube, s % 2 == 0 ? Color.Hex(0x1E88E5) : Color.white, t,
                        new Vector3(-0.41f + s * 0.275f, 0.68f, -0.3f), new Vector3(0.275f, 0.05f, 0.4f), new Vector3(-25f, 0f, 0f));
                Kit.Shape("Window", PrimitiveType.Cube, Color.Hex(0x90CAF9), t, new Vector3(0.25f, 0.35f, -0.21f), new Vector3(0.35f, 0.3f, 0.02f));
                break;
        }
        // The number on the ground in front, read from above.
        var number = Kit.Label("Number", t, new Vector3(0f, 0.04f, -0.8f), DecimalText.Of(index + 1), 0.4f, Palette.Ink, bold: true);
        // Turned to lie flat, 0.04 up to clear the mat; at z = -0.8 it is beyond the tile's edge
        // at -0.65 but still on the mat.
        number.transform.localEulerAngles = new Vector3(90f, 0f, 0f);
    }

    /// <summary>The speech bubble that asks for the next place; the scene scales it to 0.05, so it is built twenty times larger.</summary>
    static (GameObject bubble, SpriteRenderer picture) Bubble(Transform hud)
    {
        var bubble = Kit.Node("CustomerBubble", hud, new Vector3(0.6f, 2.55f, -0.3f), Layers.Hud);
        var content = Kit.Node("Content", bubble.transform, Vector3.zero, Layers.Hud).transform;
        // 20 times 0.05 is 1, so the sizes and offsets below read as final HUD units once the
        // bubble is fully grown.
        content.localScale = Vector3.one * 20f;
        Kit.Picture("Bubble", content, Vector3.zero, SpriteArt.SpeechBubble(new Vector2(3.4f, 1.7f)), Color.white, 20);
        Kit.Label("Ask", content, new Vector3(-0.65f, 0.15f, -0.01f), Phrase.Of("draw way bubble"), 0.26f, Palette.Ink, 1.8f, order: 21, bold: true);
        // The house is only a first picture; AskForNextPlace sets the sprite for the place asked
        // for.
        var picture = Kit.Picture("Target", content, new Vector3(0.95f, 0.15f, -0.01f), HouseIcon(), Color.white, 21, new Vector2(1.1f, 1.1f));
        // Starts at nothing, so the bubble stays unseen until AskForNextPlace grows it.
        bubble.transform.localScale = Vector3.zero;
        return (bubble, picture);
    }

    /// <summary>
    /// Works out the colour of each pixel; y grows upward, and each Over paints on top of the ones
    /// before.
    /// </summary>
    static Sprite HouseIcon() => SpriteArt.Painted("icon-house", 96, 96, new Vector2(1f, 1f), (x, y) =>
    {
        var c = Color.clear;
        c = SpriteArt.Over(c, Color.Hex(0xFFF1D6), SpriteArt.BoxCoverage(x, y, 20, 8, 76, 52));
        // The roof: a triangle over the walls.
        float half = 40f * (1f - (y - 50f) / 38f);
        // The half width shrinks from 40 at y = 50 to 20 at y = 69 and 0 at y = 88. The added 0.5
        // and the clamp give the slopes a soft edge one pixel wide. The range check is needed
        // because below y = 50 the formula would go on widening.
        if (y >= 50f && y <= 88f) c = SpriteArt.Over(c, Color.Hex(0xD84C3C), Mathf.Clamp01(half - MathF.Abs(x - 48f) + 0.5f));
        c = SpriteArt.Over(c, Color.Hex(0x8B5A2B), SpriteArt.BoxCoverage(x, y, 40, 8, 56, 34));
        c = SpriteArt.Over(c, Color.Hex(0x90CAF9), SpriteArt.BoxCoverage(x, y, 62, 26, 72, 40));
        return c;
    });

    static Sprite TreeIcon() => SpriteArt.Painted("icon-tree", 96, 96, new Vector2(1f, 1f), (x, y) =>
    {
        var c = SpriteArt.Over(Color.clear, Color.Hex(0x7A4E2D), SpriteArt.BoxCoverage(x, y, 42, 6, 54, 40));
        // Taking the largest coverage joins the three discs into one crown before it is painted,
        // so their soft edges leave no seams where they overlap.
        c = SpriteArt.Over(c, Color.Hex(0x2E8B47), MathF.Max(SpriteArt.DiscCoverage(x, y, 48, 58, 30), MathF.Max(SpriteArt.DiscCoverage(x, y, 28, 46, 18), SpriteArt.DiscCoverage(x, y, 68, 46, 18))));
        c = SpriteArt.Over(c, Color.Hex(0xE53935), SpriteArt.DiscCoverage(x, y, 62, 60, 6));
        return SpriteArt.Over(c, Color.Hex(0xE53935), SpriteArt.DiscCoverage(x, y, 36, 50, 5));
    });

    static Sprite ShopIcon() => SpriteArt.Painted("icon-shop", 96, 96, new Vector2(1f, 1f), (x, y) =>
    {
        var c = SpriteArt.Over(Color.clear, Color.Hex(0xE3F2FD), SpriteArt.BoxCoverage(x, y, 14, 8, 82, 62));
        // Stripes are 12.7 wide from x = 10, which makes six across the awning's 76: x = 30 gives
        // 1.57, cut to 1, so white.
        bool stripe = ((int)((x - 10f) / 12.7f)) % 2 == 0;
        c = SpriteArt.Over(c, stripe ? Color.Hex(0x1E88E5) : Color.white, SpriteArt.BoxCoverage(x, y, 10, 60, 86, 80));
        c = SpriteArt.Over(c, Color.Hex(0x90CAF9), SpriteArt.BoxCoverage(x, y, 52, 24, 74, 48));
        return SpriteArt.Over(c, Color.Hex(0x1565C0), SpriteArt.BoxCoverage(x, y, 22, 8, 42, 44));
    });

    /// <summary>The card's picture: a dotted route from a blue pad to a little house.</summary>
    static CardPiece[] CardPicture() =>
    [
        new("Start", new Vector3(-0.5f, -0.55f, 0f), SpriteArt.RoundedRect(new Vector2(0.5f, 0.35f), 0.3f), Color.Hex(0x4A90E2), 35),
        .. Enumerable.Range(0, 6).Select(i =>
            new CardPiece("Dot", new Vector3(-0.45f + i * 0.15f, -0.3f + i * 0.14f + MathF.Sin(i) * 0.06f, -0.01f), SpriteArt.Disc(0.09f), Color.Hex(0xFFB300), 36)),
        new("House", new Vector3(0.45f, 0.45f, -0.01f), HouseIcon(), Color.white, 36, new Vector2(0.6f, 0.6f)),
    ];
}
