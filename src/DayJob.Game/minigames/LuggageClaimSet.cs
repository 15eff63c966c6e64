using DayJob.Engine;
using DayJob.Game.Core;
using DayJob.Game.Figures;
using DayJob.Game.LifeEvents;
using DayJob.Game.Localization;
using DayJob.Game.Toolkit;

namespace DayJob.Game.MiniGames;

/// <summary>
/// The luggage-claim mini-game: an arrivals hall with a baggage carousel where six numbered suitcases
/// ride the belt, and a queue of travellers stepping up to it, the one in front thinking of their
/// suitcase. The queue's own frame has the travellers step along +z, the front place at z = −6.
/// </summary>
public static class LuggageClaimSet
{
    public static readonly Color[] SuitcaseColors =
    {
        Color.Hex(0xE53935), Color.Hex(0x1E88E5), Color.Hex(0xFDD835), Color.Hex(0x43A047), Color.Hex(0x8E24AA), Color.Hex(0xFB8C00),
    };
    /// <summary>The travellers' suitcase numbers, front of the queue first.</summary>
    public static readonly int[] TravellerSuitcases = { 3, 0, 5 };
    public const float FrontPlace = -6f;
    public const float Step = 2f;
    /// <summary>Height of the belt's top, where the suitcases ride.</summary>
    public const float BeltTop = 0.58f;
    /// <summary>The carousel runs away from the camera: two straights along z joined by half circles.</summary>
    static readonly Vector3 carouselCentre = new(0f, 0f, 6.4f);
    const float straight = 2.4f, radius = 1.3f;
    const int beltPoints = 26;

    static readonly Color accent = Color.Hex(0x3F7FBF);

    public static void Build()
    {
        var world = Kit.Node("Set").transform;
        var cam = Kit.MainCamera(new Vector3(-0.8f, 11f, -2.5f), Vector3.zero, 45f, Color.Hex(0xDDE6EE));
        cam.transform.LookAt(new Vector3(0.5f, 0.5f, 4.8f));
        Hall(world);
        var points = BeltPoints();
        Carousel(world, points);
        var suitcaseSprites = SuitcaseColors.Select((_, n) => SuitcaseSprite(n)).ToArray();
        for (int n = 0; n < SuitcaseColors.Length; n++) Suitcase(world, n, points, n * beltPoints / SuitcaseColors.Length);

        var c = Kit.Node(nameof(LuggageClaimGameController)).AddComponent<LuggageClaimGameController>();
        var burst = Effects.ConfettiUpright(Layers.World, 2.4f);
        var travellers = new List<LuggageTraveller>();
        var queue = Kit.Node("Queue", world, new Vector3(-0.3f + FrontPlace, 0f, 2.4f));
        // The queue's +z points along world −x, so travellers walk off (local −x) toward the camera.
        queue.transform.localEulerAngles = new Vector3(0f, -90f, 0f);
        var happy = new[] { SpriteArt.Emoji(SpriteArt.Mood.Happy), SpriteArt.Emoji(SpriteArt.Mood.Joy), SpriteArt.Emoji(SpriteArt.Mood.Love) };
        var angry = new[] { SpriteArt.Emoji(SpriteArt.Mood.Angry), SpriteArt.Emoji(SpriteArt.Mood.Grumpy) };
        for (int i = 0; i < TravellerSuitcases.Length; i++)
        {
            // Traveller i reaches the front after i + 1 steps: the first step at the start, one per traveller served.
            var place = new Vector3(0f, 0f, FrontPlace - Step * (i + 1));
            var figure = PersonFigure.Build(queue.transform, "Traveller" + DecimalText.Of(i + 1), place, PersonFigure.Looks[(i + 1) % PersonFigure.Looks.Length]);
            Trolley(figure.transform, SuitcaseColors[TravellerSuitcases[i]]);
            // The mini-game person is jointed only at its body and head: it gets the clips made for that.
            FigureClips.Traveller(figure.AddComponent<Animator>());
            var traveller = figure.AddComponent<LuggageTraveller>();
            traveller.claim = c;
            traveller.suitcase = TravellerSuitcases[i];
            traveller.suitcaseSprites = suitcaseSprites;
            traveller.happyEmojis = happy;
            traveller.angryEmojis = angry;
            ThoughtBubble(traveller, cam);
            travellers.Add(traveller);
        }

        var hud = MiniGameHud.Build(accent, new CardLook("luggage instructions", 1f, CardPicture(), "keys luggage"), c.LoadNextStage);
        c.Take(cam, hud, new LuggageClaimView(burst, travellers));
        var cursor = LifeEventHudArt.Cursor(hud, CursorPress.Tap, c);
        cursor.snapCamera = cam;
        cursor.snapTargets = () => cursor.host.All<SuitcaseController>().Select(s => s.gameObject);
    }

    /// <summary>The belt's centre line: a stadium of two straights and two half circles, evenly spaced, at belt height.</summary>
    public static Vector3[] BeltPoints()
    {
        float arc = MathF.PI * radius;
        float perimeter = 2f * straight + 2f * arc;
        var points = new Vector3[beltPoints];
        for (int i = 0; i < beltPoints; i++)
        {
            // u runs along the carousel (world z), w across it (world x).
            float s = perimeter * i / beltPoints;
            (float u, float w) p;
            if (s < straight) p = (-straight / 2f + s, radius);
            else if ((s -= straight) < arc) p = RoundEnd(straight / 2f, MathF.PI / 2f - s / radius);
            else if ((s -= arc) < straight) p = (straight / 2f - s, -radius);
            else p = RoundEnd(-straight / 2f, -MathF.PI / 2f - (s - straight) / radius);
            points[i] = carouselCentre + new Vector3(p.w, BeltTop, p.u);
        }
        return points;

        static (float, float) RoundEnd(float u, float angle) => (u + MathF.Cos(angle) * radius, MathF.Sin(angle) * radius);
    }

    static void Hall(Transform world)
    {
        Kit.Shape("Floor", PrimitiveType.Cube, Color.Hex(0xCFD8DC), world, new Vector3(0f, -0.05f, 4f), new Vector3(24f, 0.1f, 24f));
        for (int i = -5; i <= 5; i++)
            Kit.Shape("Tile", PrimitiveType.Cube, Color.Hex(0xB0BEC5), world, new Vector3(i * 2f, 0.002f, 4f), new Vector3(0.04f, 0.004f, 24f)).unlit = true;
        Kit.Shape("BackWall", PrimitiveType.Cube, Color.Hex(0xECEFF1), world, new Vector3(0f, 3f, 10.5f), new Vector3(24f, 6f, 0.3f));
        var sign = Kit.Shape("Sign", PrimitiveType.Cube, Color.Hex(0xFFC107), world, new Vector3(0f, 3.6f, 10.3f), new Vector3(5f, 1f, 0.1f));
        sign.emission = Color.Hex(0xFFC107) * 0.3f;
        Kit.Label("SignText", world, new Vector3(0.3f, 3.6f, 10.22f), Phrase.Of("luggage sign"), 0.5f, Palette.Ink, 4.4f, bold: true);
        // A pictogram of a suitcase beside the words.
        Kit.Shape("Pictogram", PrimitiveType.Cube, Palette.Ink, world, new Vector3(-2f, 3.55f, 10.22f), new Vector3(0.5f, 0.4f, 0.02f));
        Kit.Shape("PictogramHandle", PrimitiveType.Cube, Palette.Ink, world, new Vector3(-2f, 3.82f, 10.22f), new Vector3(0.2f, 0.08f, 0.02f));
        // The arrivals board.
        var board = Kit.Shape("ArrivalsBoard", PrimitiveType.Cube, Color.Hex(0x263238), world, new Vector3(-5.2f, 3.4f, 10.3f), new Vector3(3f, 1.8f, 0.1f));
        board.emission = Color.Hex(0x102027) * 0.5f;
        for (int r = 0; r < 4; r++)
        {
            var line = Kit.Shape("Flight", PrimitiveType.Cube, r % 2 == 0 ? Color.Hex(0xFFD54F) : Color.Hex(0x80CBC4), world,
                new Vector3(-5.5f, 3.95f - r * 0.36f, 10.24f), new Vector3(1.9f, 0.12f, 0.01f));
            line.unlit = true;
        }
        // Pillars and a potted palm.
        for (int side = -1; side <= 1; side += 2)
            Kit.Shape("Pillar", PrimitiveType.Cylinder, Color.Hex(0xB0BEC5), world, new Vector3(side * 4.8f, 3f, 8.8f), new Vector3(0.6f, 3f, 0.6f));
        Kit.Shape("PalmPot", PrimitiveType.Cylinder, Color.Hex(0x8D6E63), world, new Vector3(4.2f, 0.3f, 7.6f), new Vector3(0.6f, 0.3f, 0.6f));
        for (int i = 0; i < 5; i++)
            Kit.Shape("Frond", PrimitiveType.Sphere, Color.Hex(0x43A047), world, new Vector3(4.2f + MathF.Cos(i * 1.26f) * 0.35f, 1.1f, 7.6f + MathF.Sin(i * 1.26f) * 0.35f),
                new Vector3(0.25f, 0.7f, 0.15f), new Vector3(MathF.Sin(i * 1.26f) * 40f, i * 72f, MathF.Cos(i * 1.26f) * 40f));
    }

    /// <summary>The carousel: a belt of slats along the loop round a steel island, on a skirt.</summary>
    static void Carousel(Transform world, Vector3[] points)
    {
        var belt = Kit.Node("Carousel", world, Vector3.zero).transform;
        for (int i = 0; i < points.Length; i++)
        {
            var a = points[i];
            var b = points[(i + 1) % points.Length];
            var mid = (a + b) / 2f;
            float length = Vector3.Distance(a, b) + 0.06f;
            var slat = Kit.Shape("Slat", PrimitiveType.Cube, i % 2 == 0 ? Color.Hex(0x37474F) : Color.Hex(0x455A64), belt,
                new Vector3(mid.x, BeltTop - 0.05f, mid.z), new Vector3(1.1f, 0.1f, length));
            slat.transform.rotation = Quaternion.LookRotation(b - a);
            var skirt = Kit.Shape("Skirt", PrimitiveType.Cube, Color.Hex(0x90A4AE), belt, new Vector3(mid.x, (BeltTop - 0.1f) / 2f, mid.z), new Vector3(1.3f, BeltTop - 0.1f, length));
            skirt.transform.rotation = slat.transform.rotation;
        }
        var steel = Color.Hex(0xB0BEC5);
        float island = 2f * (radius - 0.6f);
        Kit.Shape("Island", PrimitiveType.Cube, steel, belt, carouselCentre + new Vector3(0f, 0.45f, 0f), new Vector3(island, 0.9f, straight));
        for (int side = -1; side <= 1; side += 2)
            Kit.Shape("IslandEnd", PrimitiveType.Cylinder, steel, belt, carouselCentre + new Vector3(0f, 0.45f, side * straight / 2f), new Vector3(island, 0.45f, island));
        // A warning stripe and a beacon that spins while the belt runs.
        Kit.Shape("Stripe", PrimitiveType.Cube, Color.Hex(0xFFC107), belt, carouselCentre + new Vector3(0f, 0.91f, 0f), new Vector3(island * 0.6f, 0.02f, straight * 0.9f));
        var beacon = Kit.Shape("Beacon", PrimitiveType.HemiSphere, Color.Hex(0xFF9800), belt, carouselCentre + new Vector3(0f, 0.92f, straight / 2f), new Vector3(0.35f, 0.35f, 0.35f));
        beacon.emission = Color.Hex(0xFF9800) * 0.6f;
        beacon.gameObject.AddComponent<Rotator>().eulersPerSecond = new Vector3(0f, 180f, 0f);
    }

    /// <summary>A suitcase on the belt: lying along its way, its number on the lid, tagged for the tap.</summary>
    static void Suitcase(Transform world, int number, Vector3[] points, int at)
    {
        var go = Kit.Node("Suitcase" + DecimalText.Of(number), world, points[at]);
        go.tag = "SuitCase";
        Kit.Box(go, new Vector3(0.7f, 0.45f, 0.95f), new Vector3(0f, 0.22f, 0f));
        var next = points[(at + 1) % points.Length];
        go.transform.rotation = Quaternion.LookRotation(next - points[at]);
        var t = go.transform;
        var colour = SuitcaseColors[number];
        Kit.Shape("Shell", PrimitiveType.Cube, colour, t, new Vector3(0f, 0.17f, 0f), new Vector3(0.62f, 0.32f, 0.88f));
        Kit.Shape("Seam", PrimitiveType.Cube, colour.Shade(0.75f), t, new Vector3(0f, 0.17f, 0f), new Vector3(0.64f, 0.03f, 0.9f));
        for (int side = -1; side <= 1; side += 2)
            Kit.Shape("Strap", PrimitiveType.Cube, Color.Hex(0x3E2723), t, new Vector3(0f, 0.17f, side * 0.22f), new Vector3(0.65f, 0.34f, 0.06f));
        Kit.Shape("Handle", PrimitiveType.Cube, Color.Hex(0x212121), t, new Vector3(0.33f, 0.17f, 0f), new Vector3(0.05f, 0.06f, 0.3f));
        Kit.Shape("Tag", PrimitiveType.Cube, Color.white, t, new Vector3(0f, 0.335f, 0f), new Vector3(0.36f, 0.01f, 0.36f));
        var label = Kit.Label("Number", t, new Vector3(0f, 0.345f, 0f), DecimalText.Of(number), 0.34f, Palette.Ink, bold: true);
        label.transform.localEulerAngles = new Vector3(90f, 0f, 0f);
        // The number lies face up and stays the right way round for the camera as the case turns.
        label.gameObject.AddComponent<HoldRotation>().worldEuler = new Vector3(90f, 0f, 0f);
        var suitcase = go.AddComponent<SuitcaseController>();
        suitcase.number = number;
        suitcase.wayPointList = points;
        suitcase.currentWayPoint = (at + 1) % points.Length;
    }

    /// <summary>A luggage trolley at the traveller's side, with a bag in the colour of the suitcase they wait for.</summary>
    static void Trolley(Transform traveller, Color bag)
    {
        var trolley = Kit.Node("Trolley", traveller, new Vector3(0.45f, 0f, 0.35f));
        var metal = Color.Hex(0x9E9E9E);
        Kit.Shape("Deck", PrimitiveType.Cube, metal, trolley.transform, new Vector3(0f, 0.15f, 0f), new Vector3(0.4f, 0.04f, 0.55f));
        Kit.Shape("Frame", PrimitiveType.Cube, metal, trolley.transform, new Vector3(0f, 0.5f, -0.26f), new Vector3(0.4f, 0.7f, 0.03f));
        for (int i = 0; i < 2; i++)
            Kit.Shape("Wheel", PrimitiveType.Cylinder, Color.Hex(0x212121), trolley.transform, new Vector3(i == 0 ? -0.17f : 0.17f, 0.06f, 0.2f), new Vector3(0.1f, 0.02f, 0.1f), new Vector3(0f, 0f, 90f));
        Kit.Shape("Carryon", PrimitiveType.Cube, bag, trolley.transform, new Vector3(0f, 0.32f, 0f), new Vector3(0.3f, 0.3f, 0.4f));
    }

    /// <summary>
    /// The bubble over the traveller's head: the part that scales in holds the cloud outline and the
    /// picture, so a reaction can hide the cloud and keep the emoji. It faces the camera.
    /// </summary>
    static void ThoughtBubble(LuggageTraveller traveller, Camera cam)
    {
        var holder = Kit.Node("Bubble", traveller.transform, new Vector3(0f, 2.35f, 0f));
        Kit.FaceCamera(holder.transform, cam);
        var content = Kit.Node("BubbleContent", holder.transform, Vector3.zero);
        var cloud = Kit.Picture("ThinkBubble", content.transform, new Vector3(0.1f, 0.05f, 0.01f), SpriteArt.ThoughtBubble(new Vector2(1.6f, 1.35f)), Color.white, 20);
        traveller.cloud = cloud.gameObject;
        traveller.bubblePicture = Kit.Picture("Wanted", content.transform, new Vector3(0.22f, 0.2f, 0f), SpriteArt.Disc(0.1f), Color.white, 21, new Vector2(0.8f, 0.8f));
        content.transform.localScale = Vector3.zero;
        traveller.bubble = content;
    }

    /// <summary>Suitcase <paramref name="number"/> as the thought bubble shows it: its colour, handle and number.</summary>
    public static Sprite SuitcaseSprite(int number)
    {
        var colour = SuitcaseColors[number];
        var dark = colour.Shade(0.7f);
        dark.a = 1f;
        return SpriteArt.Painted("suitcase" + DecimalText.Of(number), 96, 96, new Vector2(1f, 1f), (x, y) =>
        {
            var c = SpriteArt.Over(Color.clear, Color.Hex(0x212121), SpriteArt.BoxCoverage(x, y, 34, 70, 62, 84) - SpriteArt.BoxCoverage(x, y, 40, 70, 56, 78));
            c = SpriteArt.Over(c, dark, SpriteArt.BoxCoverage(x, y, 8, 10, 88, 72));
            c = SpriteArt.Over(c, colour, SpriteArt.BoxCoverage(x, y, 11, 13, 85, 69));
            c = SpriteArt.Over(c, Color.Hex(0x3E2723), SpriteArt.BoxCoverage(x, y, 22, 13, 28, 69));
            c = SpriteArt.Over(c, Color.Hex(0x3E2723), SpriteArt.BoxCoverage(x, y, 68, 13, 74, 69));
            c = SpriteArt.Over(c, Color.white, SpriteArt.BoxCoverage(x, y, 34, 22, 62, 62));
            // The number in chunky figures on the white tag.
            if (SpriteArt.DigitInk(number, (x - 39f) / 18f, (y - 27f) / 30f)) c = SpriteArt.Over(c, Palette.Ink, 1f);
            return c;
        });
    }

    /// <summary>The card's picture: a thought cloud with a suitcase and a finger tapping.</summary>
    static CardPiece[] CardPicture() =>
    [
        new("Cloud", new Vector3(0f, 0.25f, 0f), SpriteArt.ThoughtBubble(new Vector2(1.3f, 1.1f)), Color.white, 35),
        new("Suitcase", new Vector3(0.08f, 0.35f, -0.01f), SuitcaseSprite(TravellerSuitcases[0]), Color.white, 36, new Vector2(0.6f, 0.6f)),
        new("Finger", new Vector3(0.45f, -0.55f, -0.02f), SpriteArt.RoundedRect(new Vector2(0.22f, 0.55f), 0.5f), Color.Hex(0xF2C9A5), 37),
    ];
}
