/*
 * Builds the paper-plane scene in one call to Build: plane, camera, course, HUD and controller,
 * wired to one another. The helpers each make one kind of prop, and what belongs to the course is
 * handed to a shared CourseLoop: rings in one list, tiles, sparkles, balloons and windmill as
 * scenery, mountains as the horizon. From then on the components run the play: DragSteering feeds
 * the plane, and the plane reports its rings to the controller. The flight runs along +z, with the
 * ground's surface at height 0.
 */
using DayJob.Engine;
using DayJob.Game.LifeEvents;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Hobbies;

/// <summary>
/// The paper-plane hobby: a folded plane gliding over hills and a river, five floating rings to fly
/// through, balloons and windmills to dodge and stars twinkling around the rings. The course repeats
/// every <see cref="CourseLength"/> units so the flight never runs out of world: everything starts between
/// 20 units behind the plane and 80 ahead.
/// </summary>
public static class PaperPlaneSet
{
    /// <summary>
    /// Tiles and sparkles are spaced from this length, but rings, balloons and the windmill have
    /// fixed places up to z = 75, so a shorter course means moving those too.
    /// </summary>
    public const float CourseLength = 100f;
    public static readonly Vector3 PlaneStart = new(0f, 6f, 0f);
    /// <summary>
    /// The follow camera looks at a point ahead of the plane, from behind and above it, so the plane
    /// flies in the lower part of the view and the rings ahead fill the middle.
    /// </summary>
    public static readonly Vector3 LookAhead = new(0f, 0.6f, 6f);
    /// <summary>
    /// This runs from the camera to its target, so it is subtracted: (0, 0.6, 6) minus (0, -0.7,
    /// 10.5) puts the camera 1.3 above the plane and 4.5 behind it.
    /// </summary>
    public static readonly Vector3 CameraOffset = new(0f, -0.7f, 10.5f);

    static readonly Color accent = Color.Hex(0x3FA9F5);

    public static void Build()
    {
        var world = Kit.Node("Set").transform;
        var loop = Kit.Node("Course").AddComponent<CourseLoop>();
        loop.length = CourseLength;

        var plane = Plane(PlaneStart);
        plane.ringBurst = Effects.StarsUpright(Layers.World, 0.9f);
        loop.plane = plane.transform;
        plane.steering = Kit.Node("DragSteering").AddComponent<DragSteering>();

        // As a child of the plane the target swings with its heading, so the view turns towards
        // where the plane is going.
        var ahead = Kit.Node("CameraTarget", plane.transform, LookAhead).transform;
        // The zero rotation is only a start: LookAt below aims the camera once its target is
        // known.
        var cam = Kit.MainCamera(ahead.TransformPoint(-CameraOffset), Vector3.zero, 60f, Color.Hex(0x8FD3FF));
        var follow = cam.gameObject.AddComponent<FollowCamera>();
        follow.target = ahead;
        follow.offsetPosition = CameraOffset;
        cam.transform.LookAt(ahead);
        cam.farClipPlane = 200f;

        Landscape(world, loop);
        // The rings stand 15 units apart and wander from side to side and up and down. The plane
        // destroys a ring as it counts it and the controller ends the flight at the fifth, so
        // change this number and that limit together.
        var ringPlaces = new[] { new Vector3(0f, 6.5f, 15f), new Vector3(-3.5f, 7.5f, 30f), new Vector3(3f, 5f, 45f), new Vector3(-1.5f, 8.5f, 60f), new Vector3(4f, 6f, 75f) };
        foreach (var at in ringPlaces) loop.rings.Add(Target(world, at).transform);
        Obstacles(world, loop);
        FreeStars(world, loop);

        var c = Kit.Node(nameof(PaperPlaneGameController)).AddComponent<PaperPlaneGameController>();
        // Plane and controller need each other: the plane reports rings through flight, and the
        // controller sets the plane's speed through its view. The view has to be handed over
        // before the controller's Start, which already reads it to hold the plane still.
        plane.flight = c;
        c.Take(cam, HobbyHud.Build(HobbySettings.PaperPlane, accent, CardPicture(), c.LoadNextStage), new PaperPlaneView(plane));
        // A press hides the card through the controller's Update; steering by keys makes no press
        // there, so the first key use is hooked up separately.
        plane.steering.firstKeyUse = c.HideInstructions;
    }

    /// <summary>The plane: folded white wings with a red stripe, a keel underneath, a body that flies and bumps.</summary>
    static PaperPlane Plane(Vector3 position)
    {
        var go = Kit.Node("PaperPlane", null, position);
        // The body must exist before PaperPlane is added, because its Awake looks the body up. It
        // is not kinematic, so collisions can push it, and has no gravity, so the plane holds its
        // height without steering.
        Kit.Body(go, kinematic: false, gravity: false);
        Kit.Box(go, new Vector3(0.9f, 0.3f, 1.1f));
        var t = go.transform;
        var paper = Color.Hex(0xFBFBF7);
        for (int side = -1; side <= 1; side += 2)
        {
            // The right wing is the wedge as made; the left one is the same wedge turned over.
            var wing = Kit.Node(side < 0 ? "LeftWing" : "RightWing", t, Vector3.zero);
            // Turning by 172 degrees about z points the wedge left and still keeps its front
            // forward. Both wing tips end up raised by 8 degrees, a shallow V.
            wing.transform.localEulerAngles = new Vector3(0f, 0f, side < 0 ? 180f - 8f : 8f);
            var w = Kit.Shape("Paper", PrimitiveType.Cube, paper, wing.transform, new Vector3(0.26f, 0f, 0f), new Vector3(0.52f, 0.02f, 1.2f));
            w.mesh = Meshes.Wedge();
            var stripe = Kit.Shape("Stripe", PrimitiveType.Cube, Color.Hex(0xE8453C), wing.transform, new Vector3(0.1f, 0.012f, -0.33f), new Vector3(0.2f, 0.005f, 0.4f));
            stripe.mesh = Meshes.Wedge();
        }
        // The turn of -90 degrees about z points the wedge's width downwards; 0.16 wide and
        // centred at -0.08, the keel hangs from the fold at 0 to -0.16.
        var keel = Kit.Shape("Keel", PrimitiveType.Cube, Color.Hex(0xE9E9E2), t, new Vector3(0f, -0.08f, 0f), new Vector3(0.16f, 0.02f, 1.2f), new Vector3(0f, 0f, -90f));
        keel.mesh = Meshes.Wedge();
        return go.AddComponent<PaperPlane>();
    }

    /// <summary>A ring to fly through: its trigger volume fills the hole and the rim, named as the plane expects.</summary>
    static GameObject Target(Transform world, Vector3 at)
    {
        // PaperPlane compares this name before it counts a hit, so renaming the node stops rings
        // from counting.
        var target = Kit.Node("Target", world, at);
        Kit.Box(target, new Vector3(2.6f, 2.6f, 0.6f), trigger: true);
        // A slim striped hoop of short segments round the hole.
        const int segments = 20;
        const float hoop = 1.25f;
        // Each piece is 8 % longer than its share of the circle, so neighbours overlap and leave
        // no gaps: 7.85 / 20 = 0.39, made 0.42.
        float piece = 2f * MathF.PI * hoop / segments * 1.08f;
        for (int i = 0; i < segments; i++)
        {
            float a = i * 2f * MathF.PI / segments;
            // A cylinder is two units tall at scale 1, hence half the length. Its axis points up,
            // so a turn by the segment's own angle lays it along the rim. An even number of
            // segments keeps the two colours alternating where the hoop closes.
            var seg = Kit.Shape("Hoop", PrimitiveType.Cylinder, i % 2 == 0 ? Color.Hex(0xFF7043) : Color.white, target.transform,
                new Vector3(MathF.Cos(a) * hoop, MathF.Sin(a) * hoop, 0f), new Vector3(0.2f, piece / 2f, 0.2f), new Vector3(0f, 0f, a * Mathf.Rad2Deg));
            seg.emission = new Color(0.12f, 0.12f, 0.12f);
        }
        for (int i = 0; i < 3; i++)
        {
            // Steps of 2.1 radians are about 120 degrees, which spreads three stars evenly; radius
            // 1.75 keeps their centres outside the hoop's 1.25.
            float a = i * 2.1f + 0.5f;
            Star(target.transform, new Vector3(MathF.Cos(a) * 1.75f, MathF.Sin(a) * 1.75f, -0.2f), 0.5f);
        }
        return target;
    }

    static void Star(Transform parent, Vector3 localPosition, float size)
    {
        var star = Kit.Picture("Star", parent, localPosition, SpriteArt.Star(1f), Color.Hex(0xFFD54A), 5);
        star.transform.localScale = Vector3.one * size;
        star.gameObject.AddComponent<TwinklingStar>();
    }

    /// <summary>
    /// Scatters 14 sparkles evenly along the course, from z = -15 to about 78, at random heights of
    /// 3 to 11 and up to 10 units to either side.
    /// </summary>
    static void FreeStars(Transform world, CourseLoop loop)
    {
        // The fixed seed gives the same sky each time; an extra draw inside the loop would shift
        // every value after it.
        var rng = new System.Random(11);
        for (int i = 0; i < 14; i++)
        {
            var holder = Kit.Node("Sparkle", world, new Vector3((float)rng.NextDouble() * 20f - 10f, 3f + (float)rng.NextDouble() * 8f, i * CourseLength / 14f - 15f));
            Star(holder.transform, Vector3.zero, 0.35f + (float)rng.NextDouble() * 0.3f);
            loop.scenery.Add(holder.transform);
        }
    }

    /// <summary>Four tiles of countryside, each with its own ground and ceiling so the plane bumps back into the sky band.</summary>
    static void Landscape(Transform world, CourseLoop loop)
    {
        const int tiles = 4;
        float tileLength = CourseLength / tiles;
        var grass = new[] { Color.Hex(0x7CC56B), Color.Hex(0x6DB85C) };
        var rng = new System.Random(5);
        for (int i = 0; i < tiles; i++)
        {
            // Tile centres fall at -7.5, 17.5, 42.5 and 67.5, so four tiles of 25 cover z from -20
            // to 80 without a gap.
            var tile = Kit.Node("Countryside", world, new Vector3(0f, 0f, (i + 0.5f) * tileLength - 20f));
            var tt = tile.transform;
            var ground = Kit.Shape("Ground", PrimitiveType.Cube, grass[i % 2], tt, new Vector3(0f, -0.5f, 0f), new Vector3(60f, 1f, tileLength));
            // The ground is itself scaled, so a unit box fills it; the ceiling node below is
            // unscaled and needs its full size.
            Kit.Box(ground.gameObject, Vector3.one);
            // The ceiling's underside is at 16 and the ground's top at 0, which bounds the height
            // the plane can fly in.
            var ceiling = Kit.Node("Ceiling", tt, new Vector3(0f, 16.5f, 0f));
            Kit.Box(ceiling, new Vector3(60f, 1f, tileLength));
            // A river across every other tile, with a little bridge.
            if (i % 2 == 1)
            {
                // The river covers z from 1.5 to 4.5 within its tile. Fields move one unit further
                // per tile, and the last tile's end at 1.5, just where its river starts.
                var river = Kit.Shape("River", PrimitiveType.Cube, Color.Hex(0x4FA3E0), tt, new Vector3(0f, 0.01f, 3f), new Vector3(60f, 0.02f, 3f));
                river.emission = Color.Hex(0x2F6FA0) * 0.2f;
                Kit.Shape("Bridge", PrimitiveType.Cube, Color.Hex(0x9B6B43), tt, new Vector3(-7f, 0.15f, 3f), new Vector3(1.6f, 0.2f, 3.6f));
            }
            // Fields in stripes of crops.
            for (int f = 0; f < 3; f++)
                Kit.Shape("Field", PrimitiveType.Cube, f % 2 == 0 ? Color.Hex(0xE8C15A) : Color.Hex(0x9ACD5A), tt,
                    new Vector3(12f + f * 3.2f, 0.005f, -6f + i), new Vector3(3f, 0.01f, 9f));
            for (int h = 0; h < 3; h++)
            {
                float x = (h - 1) * 17f + (float)rng.NextDouble() * 6f - 3f;
                float r = 5f + (float)rng.NextDouble() * 5f;
                // Most of the sphere is sunk: its top stands at 0.2 r, so radii of 5 to 10 give
                // low hills 1 to 2 units high.
                Kit.Shape("Hill", PrimitiveType.Sphere, Color.Hex(0x5DAE4E), tt, new Vector3(x, -r * 0.35f, (float)rng.NextDouble() * tileLength - tileLength / 2f), new Vector3(r * 2f, r * 1.1f, r * 2f));
            }
            for (int k = 0; k < 7; k++)
            {
                float x = (float)rng.NextDouble() * 36f - 18f;
                // Trees are kept out of the middle lane: x = -2 becomes 4 and x = 2 becomes 8.
                if (MathF.Abs(x) < 3f) x += 6f;
                Tree(tt, new Vector3(x, 0f, (float)rng.NextDouble() * tileLength - tileLength / 2f), 0.8f + (float)rng.NextDouble() * 0.6f);
            }
            for (int k = 0; k < 2; k++)
                Cloud(tt, new Vector3((float)rng.NextDouble() * 40f - 20f, 13f + (float)rng.NextDouble() * 2f, (float)rng.NextDouble() * tileLength - tileLength / 2f));
            loop.scenery.Add(tt);
        }
        // Far mountains that stay ahead of the plane.
        var horizon = Kit.Node("Horizon", world, new Vector3(0f, 0f, loop.horizonDistance));
        for (int m = -2; m <= 2; m++)
        {
            // The outer peaks are set further back, 12 units for the last pair, so the range
            // curves away at its ends.
            var peak = Kit.Shape("Mountain", PrimitiveType.Cone, Color.Hex(0x8AA6C8), horizon.transform, new Vector3(m * 24f, 11f, MathF.Abs(m) * 6f), new Vector3(30f, 22f, 14f));
            peak.unlit = true;
            // The snow is sized in the mountain's own stretched space: it reaches from 0.22 to
            // 0.5, the very tip, and is a little wider than the cone there, so it covers the rock.
            Kit.Shape("Snow", PrimitiveType.Cone, Color.white, peak.transform, new Vector3(0f, 0.36f, -0.02f), new Vector3(0.35f, 0.28f, 0.35f)).unlit = true;
        }
        // The horizon goes in its own field and not in scenery, since it has to keep its distance
        // and not be passed.
        loop.horizon = horizon.transform;
    }

    static void Tree(Transform parent, Vector3 at, float size)
    {
        var tree = Kit.Node("Tree", parent, at);
        // The parts are placed upwards from the node's origin, so scaling the node keeps the
        // trunk's foot on the ground.
        tree.transform.localScale = Vector3.one * size;
        Kit.Shape("Trunk", PrimitiveType.Cylinder, Color.Hex(0x7A4E2D), tree.transform, new Vector3(0f, 0.5f, 0f), new Vector3(0.3f, 0.5f, 0.3f));
        Kit.Shape("Crown", PrimitiveType.Cone, Color.Hex(0x2E8B47), tree.transform, new Vector3(0f, 1.8f, 0f), new Vector3(1.6f, 2.2f, 1.6f));
        Kit.Shape("Top", PrimitiveType.Cone, Color.Hex(0x3BA55A), tree.transform, new Vector3(0f, 2.7f, 0f), new Vector3(1.1f, 1.5f, 1.1f));
    }

    static void Cloud(Transform parent, Vector3 at)
    {
        var cloud = Kit.Node("Cloud", parent, at);
        for (int i = 0; i < 4; i++)
            Kit.Shape("Puff", PrimitiveType.Sphere, Color.white, cloud.transform, new Vector3(i * 1.3f - 2f, (i % 2) * 0.5f, 0f), new Vector3(2.2f, 1.6f, 1.8f)).unlit = true;
    }

    /// <summary>Hot-air balloons and a windmill to steer around; solid, so the plane bumps off them.</summary>
    static void Obstacles(Transform world, CourseLoop loop)
    {
        var colours = new[] { Color.Hex(0xE64B4B), Color.Hex(0x8E44AD), Color.Hex(0xF39C12), Color.Hex(0x16A085) };
        // Balloons hang roughly midway between rings, such as z = 22 between 15 and 30. Each place
        // takes the colour at its own index, so a fifth place needs a fifth colour.
        var places = new[] { new Vector3(4.5f, 7f, 22f), new Vector3(-5f, 5f, 37f), new Vector3(5.5f, 9f, 52f), new Vector3(-4.5f, 7.5f, 67f) };
        for (int i = 0; i < places.Length; i++)
        {
            var balloon = Kit.Node("Balloon", world, places[i]);
            // One box, from 2.2 below the node to 1.4 above it, stands for envelope, ropes and
            // basket together.
            Kit.Box(balloon, new Vector3(2.2f, 3.6f, 2.2f), new Vector3(0f, -0.4f, 0f));
            var b = balloon.transform;
            Kit.Shape("Envelope", PrimitiveType.Sphere, colours[i], b, new Vector3(0f, 0.4f, 0f), new Vector3(2.2f, 2.5f, 2.2f));
            Kit.Shape("Band", PrimitiveType.Cylinder, Color.Hex(0xFFE08A), b, new Vector3(0f, 0.4f, 0f), new Vector3(2.25f, 0.2f, 2.25f));
            Kit.Shape("Skirt", PrimitiveType.Cone, colours[i].Shade(0.8f), b, new Vector3(0f, -1f, 0f), new Vector3(1f, 0.8f, 1f), new Vector3(180f, 0f, 0f));
            for (int r = 0; r < 4; r++)
                Kit.Shape("Rope", PrimitiveType.Cylinder, Color.Hex(0x5A4632), b, new Vector3((r % 2 == 0 ? 0.3f : -0.3f), -1.6f, (r < 2 ? 0.3f : -0.3f)), new Vector3(0.03f, 0.3f, 0.03f));
            Kit.Shape("Basket", PrimitiveType.Cube, Color.Hex(0x9B6B43), b, new Vector3(0f, -2f, 0f), new Vector3(0.7f, 0.5f, 0.7f));
            loop.scenery.Add(b);
        }
        var mill = Kit.Node("Windmill", world, new Vector3(-7f, 0f, 41f));
        // The box covers tower and cap only, 0 to 7 high; the sails reach 2.5 from the hub and
        // sweep beyond it.
        Kit.Box(mill, new Vector3(1.6f, 7f, 1.6f), new Vector3(0f, 3.5f, 0f));
        Kit.Shape("Tower", PrimitiveType.Cylinder, Color.Hex(0xF2E6D0), mill.transform, new Vector3(0f, 2.8f, 0f), new Vector3(1.4f, 2.8f, 1.4f));
        Kit.Shape("Cap", PrimitiveType.Cone, Color.Hex(0xB5473A), mill.transform, new Vector3(0f, 6.1f, 0f), new Vector3(1.7f, 1f, 1.7f));
        // The hub sits just in front of the tower, whose radius is 0.7, on the side the plane
        // comes from.
        var rotor = Kit.Node("Rotor", mill.transform, new Vector3(0f, 5.2f, -0.85f));
        rotor.AddComponent<Rotator>().eulersPerSecond = new Vector3(0f, 0f, 60f);
        for (int i = 0; i < 4; i++)
        {
            var blade = Kit.Node("Arm", rotor.transform, Vector3.zero);
            blade.transform.localEulerAngles = new Vector3(0f, 0f, i * 90f);
            Kit.Shape("Sail", PrimitiveType.Cube, Color.Hex(0xFFFDF5), blade.transform, new Vector3(0f, 1.3f, 0f), new Vector3(0.45f, 2.4f, 0.05f));
        }
        loop.scenery.Add(mill.transform);
    }

    /// <summary>The card's picture: a little plane swooping through a ring, and a finger dragging.</summary>
    static CardPiece[] CardPicture()
    {
        var plane = SpriteArt.Painted("paperplaneicon", 96, 64, new Vector2(0.75f, 0.5f), (x, y) =>
        {
            // A dart pointing right: the upper wing light, the fold below it shaded.
            float half = 30f * (1f - x / 92f);
            // The fold lies at y = 34 and the outline narrows to a point at x = 92. At x = 46 the
            // half height is 15: white above the fold, grey down to 6.75 below it, red for the
            // rest.
            float dy = y - 34f;
            if (x < 4f || x > 92f || MathF.Abs(dy) > half) return Color.clear;
            return dy >= 0f ? Color.white : dy > -half * 0.45f ? Color.Hex(0xD9DEE6) : Color.Hex(0xE8453C);
        });
        return
        [
            new("Ring", new Vector3(0.3f, 0.15f, 0f), SpriteArt.Ring(1f, 0.16f), Color.Hex(0xFF7043), 35),
            new("Plane", new Vector3(-0.35f, -0.2f, -0.01f), plane, Color.white, 36, tilt: 20f),
            .. CardPiece.Drag(new Vector3(0.1f, -0.6f, -0.02f), Color.Hex(0x3FA9F5)),
        ];
    }
}
