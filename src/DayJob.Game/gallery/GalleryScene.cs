/*
 * Builds the whole gallery in code: Build sets up the cameras, then the room, counter and customer
 * near the world's origin, and last the HUD around HudOrigin. Layers keep the two views apart: HUD
 * pieces are made through helpers that put them on the HUD layer, which the main camera leaves
 * out. Within the HUD, pieces share one depth, and their sorting order decides what covers what.
 * Hud also ties the mood bar, caption and buttons to the GalleryController, which changes them
 * once the scene runs.
 */
using DayJob.Engine;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Gallery;

/// <summary>
/// The renderer's gallery: a lit room corner with a customer at the counter under a perspective
/// main camera, and a HUD far above the set (around y = 50) under an orthographic camera drawn
/// after it: a title card, a mood bar that fills and empties, a speech card in two scripts and
/// two buttons that pulse when pressed.
/// </summary>
public static class GalleryScene
{
    /// <summary>
    /// Both the HUD's root and its camera are placed from this point, so moving it moves them
    /// together.
    /// </summary>
    public static readonly Vector3 HudOrigin = new(0f, 50f, 0f);

    public static readonly FontAsset BodyFont = FontAsset.Default;
    public static readonly FontAsset TitleFont = new("Bold");

    // Palette.
    static readonly Color Ink = Color.Hex(0x2F2A3D);
    static readonly Color Cream = Color.Hex(0xFFF9F0);
    static readonly Color Teal = Color.Hex(0x3FA08C);
    static readonly Color Coral = Color.Hex(0xE8735F);
    static readonly Color Leaf = Color.Hex(0x5BA65E);
    static readonly Color LeafDark = Color.Hex(0x3E8A4E);

    /// <summary>
    /// Makes new objects on each call and looks for none made earlier, so a second call in the same
    /// scene would add a second set, main camera included.
    /// </summary>
    public static void Build()
    {
        var main = Cameras();
        Room();
        Counter();
        // Stands at z = 1.05, behind the counter, whose body ends at z = 0.6.
        var customer = Figures.Customer(new Vector3(-0.1f, 0f, 1.05f));
        customer.AddComponent<IdleSway>();
        Hud(main);
    }

    static GameObject Cameras()
    {
        var main = new GameObject("Main Camera") { tag = "MainCamera" };
        var cam = main.AddComponent<Camera>();
        cam.fieldOfView = 46f;
        cam.backgroundColor = Color.Hex(0xF6E7D8);
        // Every layer but the HUD's: the shift makes the layer's single bit and the complement
        // turns it off.
        cam.cullingMask = ~(1 << Layers.Hud);
        cam.depth = 0f;
        main.transform.position = new Vector3(1.1f, 2.5f, -6.6f);
        // Must follow the position, because the rotation is worked out from where the camera
        // stands at the time of the call.
        main.transform.LookAt(new Vector3(-0.2f, 1.55f, 1.6f));

        // The camera sits 10 units in front of the HUD's plane, well within its 0.1 to 40 range.
        Kit.OverlayCamera("HUD Camera", "HUD", null, HudOrigin + new Vector3(0f, 0f, -10f), 8f, Layers.HudMask, 1f, near: 0.1f, far: 40f);
        return main;
    }

    // ---------------------------------------------------------------- the set

    static void Room()
    {
        var room = new GameObject("Room");
        var t = room.transform;
        // Centred at y = -0.1 and 0.2 thick, so the walking surface is at y = 0, the height the
        // set's other pieces are measured from.
        Kit.Shape("Floor", PrimitiveType.Cube, Color.Hex(0xC9976B), t, new(0f, -0.1f, 1f), new(9f, 0.2f, 9f));
        // Floorboards: slightly darker strips.
        for (int i = -4; i <= 4; i++)
            Kit.Shape("Board", PrimitiveType.Cube, Color.Hex(0xBC8A60), t, new(i * 0.9f + 0.45f, 0.002f, 1f), new(0.03f, 0.01f, 9f));
        Kit.Shape("Rug", PrimitiveType.Cylinder, Color.Hex(0xD98C8C), t, new(-0.3f, 0.01f, -0.9f), new(2.6f, 0.01f, 1.5f));
        // Lies 0.002 lower than the rug and is 0.25 wider and 0.2 deeper, so only a rim shows; at
        // equal heights the two surfaces would flicker.
        Kit.Shape("Rug Border", PrimitiveType.Cylinder, Color.Hex(0xF2C9B8), t, new(-0.3f, 0.008f, -0.9f), new(2.85f, 0.01f, 1.7f));

        // The wall's front face is at z = 3.0. Things hung on it use slightly smaller z values,
        // since the camera looks from the negative side.
        Kit.Shape("Back Wall", PrimitiveType.Cube, Color.Hex(0xB9D3BF), t, new(0f, 2.5f, 3.1f), new(9f, 5f, 0.2f));
        Kit.Shape("Side Wall", PrimitiveType.Cube, Color.Hex(0xF1D9C4), t, new(-2.6f, 2.5f, 1f), new(0.2f, 5f, 9f));
        Kit.Shape("Skirting Back", PrimitiveType.Cube, Color.Hex(0xFFFDF8), t, new(0f, 0.09f, 2.98f), new(9f, 0.18f, 0.06f));
        Kit.Shape("Skirting Side", PrimitiveType.Cube, Color.Hex(0xFFFDF8), t, new(-2.47f, 0.09f, 1f), new(0.06f, 0.18f, 9f));

        // The window on the back wall: a sky picture behind a white frame and cross bars.
        var window = new GameObject("Window", t);
        window.transform.localPosition = new(0.75f, 2.55f, 2.99f);
        var sky = new GameObject("Sky", window.transform);
        sky.transform.localPosition = new(0f, 0f, -0.005f);
        var skyRenderer = sky.AddComponent<SpriteRenderer>();
        // The picture lies 0.015 in front of the wall, and the frame pieces overlap its edges by
        // 0.01: it reaches 0.9 sideways, while the side pieces begin at 0.89.
        skyRenderer.sprite = GalleryArt.Sky(1.8f, 1.5f);
        var frame = Color.Hex(0xFFFDF8);
        Kit.Shape("Frame Top", PrimitiveType.Cube, frame, window.transform, new(0f, 0.8f, -0.04f), new(2f, 0.12f, 0.1f));
        Kit.Shape("Frame Bottom", PrimitiveType.Cube, frame, window.transform, new(0f, -0.8f, -0.06f), new(2.1f, 0.12f, 0.18f));
        Kit.Shape("Frame Left", PrimitiveType.Cube, frame, window.transform, new(-0.95f, 0f, -0.04f), new(0.12f, 1.7f, 0.1f));
        Kit.Shape("Frame Right", PrimitiveType.Cube, frame, window.transform, new(0.95f, 0f, -0.04f), new(0.12f, 1.7f, 0.1f));
        Kit.Shape("Bar V", PrimitiveType.Cube, frame, window.transform, new(0f, 0f, -0.03f), new(0.06f, 1.5f, 0.05f));
        Kit.Shape("Bar H", PrimitiveType.Cube, frame, window.transform, new(0f, 0.1f, -0.03f), new(1.8f, 0.06f, 0.05f));

        // A shop sign in two scripts, as 3D text on the wall.
        var sign = Kit.Shape("Sign", PrimitiveType.Cube, Color.Hex(0x2F6F68), t, new(-1.3f, 3.0f, 2.97f), new(1.3f, 0.5f, 0.06f)).gameObject;
        var signText = new GameObject("Sign Text", t);
        // The sign's front is at z = 2.94, so the text floats 0.01 before it. It hangs from the
        // room rather than the sign, which keeps it clear of the sign's uneven scale.
        signText.transform.localPosition = new(-1.3f, 3.0f, 2.93f);
        var st = signText.AddComponent<Text>();
        st.text = "OPEN · ОТКРЫТО";
        st.font = TitleFont;
        st.fontSize = 0.17f;
        st.color = Color.Hex(0xFFF3D6);
        _ = sign;

        // A plant on a little stand in the corner, high enough to show over the counter.
        Kit.Shape("Stand", PrimitiveType.Cylinder, Color.Hex(0xE9D3B0), t, new(-1.95f, 0.45f, 2.3f), new(0.55f, 0.45f, 0.55f));
        Kit.Shape("Stand Top", PrimitiveType.Cylinder, Color.Hex(0xF4E4C8), t, new(-1.95f, 0.91f, 2.3f), new(0.66f, 0.02f, 0.66f));
        Plant(new Vector3(-1.95f, 0.92f, 2.3f), t);
    }

    /// <summary>
    /// Builds the plant around its own origin, the bottom of the pot, so the caller gives the
    /// height of the surface it stands on, here the stand's top.
    /// </summary>
    static void Plant(Vector3 at, Transform parent)
    {
        var plant = new GameObject("Plant", parent);
        plant.transform.localPosition = at;
        var p = plant.transform;
        Kit.Shape("Pot", PrimitiveType.Cylinder, Color.Hex(0xD0704E), p, new(0f, 0.3f, 0f), new(0.62f, 0.3f, 0.62f));
        Kit.Shape("Pot Rim", PrimitiveType.Torus, Color.Hex(0xE08462), p, new(0f, 0.6f, 0f), new(0.7f, 0.5f, 0.7f));
        Kit.Shape("Soil", PrimitiveType.Cylinder, Color.Hex(0x5A3E2E), p, new(0f, 0.59f, 0f), new(0.52f, 0.01f, 0.52f));
        Kit.Shape("Stem", PrimitiveType.Cylinder, LeafDark, p, new(0f, 0.82f, 0f), new(0.05f, 0.24f, 0.05f));
        // Leaves fan out from the top of the stem: long flattened ovals, tilted out and turned around it.
        var top = new Vector3(0f, 1.05f, 0f);
        (float tilt, float yaw, float length)[] leaves =
        [
            (8f, 0f, 0.75f), (38f, 20f, 0.62f), (42f, 95f, 0.66f), (48f, 170f, 0.6f), (40f, 245f, 0.64f),
            (55f, 310f, 0.52f), (62f, 60f, 0.48f), (66f, 205f, 0.46f),
        ];
        for (int i = 0; i < leaves.Length; i++)
        {
            var (tilt, yaw, length) = leaves[i];
            var euler = new Vector3(tilt, yaw, 0f);
            // The leaf's own long axis after the turn: up, tilted away from the vertical, then
            // swung round the stem by the yaw.
            var dir = Quaternion.Euler(euler) * Vector3.up;
            // The centre is moved 0.48 of the length along that axis, not half, so the lower tip
            // reaches slightly past the meeting point and no gap opens. The first leaf, 0.75 long,
            // is centred 0.36 out. The same angles turn the shape, so it points the way it was
            // moved.
            Kit.Shape("Leaf", PrimitiveType.Sphere, i % 2 == 0 ? Leaf : LeafDark, p, top + dir * (length * 0.48f), new(0.26f, length, 0.09f), euler);
        }
    }

    /// <summary>
    /// Pieces are placed relative to the counter, so moving its root takes the mug, plate and cone
    /// along.
    /// </summary>
    static void Counter()
    {
        var counter = new GameObject("Counter");
        var t = counter.transform;
        counter.transform.localPosition = new(0f, 0f, 0.2f);
        Kit.Shape("Counter Body", PrimitiveType.Cube, Color.Hex(0x2F7F86), t, new(0f, 0.5f, 0f), new(3.4f, 1f, 0.8f));
        Kit.Shape("Counter Panel", PrimitiveType.Cube, Color.Hex(0x3A939A), t, new(0f, 0.5f, -0.41f), new(3.1f, 0.7f, 0.02f));
        // Spans y = 1.0 to 1.08: it rests on the body, and the things on the counter start at
        // 1.08. Changing its height or thickness means changing theirs.
        Kit.Shape("Counter Top", PrimitiveType.Cube, Color.Hex(0xF0DDBE), t, new(0f, 1.04f, -0.02f), new(3.6f, 0.08f, 0.95f));

        // On the counter: a mug, a plate with a doughnut, an ice-cream cone.
        var mug = new GameObject("Mug", t);
        mug.transform.localPosition = new(0.95f, 1.08f, -0.1f);
        Kit.Shape("Mug Body", PrimitiveType.Cylinder, Color.Hex(0xF7F2EA), mug.transform, new(0f, 0.14f, 0f), new(0.24f, 0.14f, 0.24f));
        Kit.Shape("Coffee", PrimitiveType.Cylinder, Color.Hex(0x6B4430), mug.transform, new(0f, 0.279f, 0f), new(0.2f, 0.005f, 0.2f));
        // The quarter turn stands the flat ring upright. Its centre is 0.14 from the mug's axis
        // and the mug's radius is 0.12, so the inner part is hidden and the rest forms the handle.
        Kit.Shape("Mug Handle", PrimitiveType.Torus, Color.Hex(0xF7F2EA), mug.transform, new(0.14f, 0.15f, 0f), new(0.22f, 0.22f, 0.22f), new(90f, 0f, 0f));

        var plate = new GameObject("Plate", t);
        plate.transform.localPosition = new(-0.95f, 1.08f, -0.15f);
        Kit.Shape("Plate Disc", PrimitiveType.Cylinder, Color.Hex(0xFFFFFF), plate.transform, new(0f, 0.01f, 0f), new(0.55f, 0.01f, 0.55f));
        Kit.Shape("Doughnut", PrimitiveType.Torus, Color.Hex(0xD9A066), plate.transform, new(0f, 0.07f, 0f), new(0.42f, 0.5f, 0.42f));
        Kit.Shape("Icing", PrimitiveType.Torus, Color.Hex(0xF29BB5), plate.transform, new(0f, 0.09f, 0f), new(0.42f, 0.4f, 0.42f));

        var cone = new GameObject("Ice Cream", t);
        cone.transform.localPosition = new(1.42f, 1.08f, -0.1f);
        // Turned over so the point is down. It reaches 0.34 up and the scoop begins at 0.28, so
        // the ice cream sits in the mouth of the cone.
        Kit.Shape("Cone", PrimitiveType.Cone, Color.Hex(0xE3B574), cone.transform, new(0f, 0.17f, 0f), new(0.2f, 0.34f, 0.2f), new(180f, 0f, 0f));
        Kit.Shape("Scoop", PrimitiveType.Sphere, Color.Hex(0xF7C6D9), cone.transform, new(0f, 0.38f, 0f), new(0.22f, 0.2f, 0.22f));
    }

    // ---------------------------------------------------------------- the HUD

    static GameObject HudObject(string name, Transform parent, Vector3 local)
    {
        // The layer is what shows an object to the HUD's camera and hides it from the main one, so
        // HUD pieces should be made here rather than with a bare GameObject.
        var go = new GameObject(name, parent) { layer = Layers.Hud };
        go.transform.localPosition = local;
        return go;
    }

    /// <summary>
    /// Returns the renderer rather than the object, so callers can keep it, as the mood bar does
    /// with its fill pieces. A higher order is drawn over a lower one.
    /// </summary>
    internal static SpriteRenderer HudSprite(string name, Transform parent, Vector3 local, Sprite sprite, Color color, int order)
    {
        var go = HudObject(name, parent, local);
        var r = go.AddComponent<SpriteRenderer>();
        r.sprite = sprite;
        r.color = color;
        r.sortingOrder = order;
        return r;
    }

    internal static Text HudText(string name, Transform parent, Vector3 local, string text, float size, Color color, int order,
        FontAsset? font = null, TextAlignment align = TextAlignment.Center, float wrap = 0f)
    {
        var go = HudObject(name, parent, local);
        var t = go.AddComponent<Text>();
        t.text = text;
        t.fontSize = size;
        t.color = color;
        t.sortingOrder = order;
        // Text without a font of its own takes BodyFont; titles, button labels and the Japanese
        // line pass theirs.
        t.font = font ?? BodyFont;
        t.alignment = align;
        t.wrapWidth = wrap;
        return t;
    }

    static void Hud(GameObject main)
    {
        var hud = new GameObject("HUD") { layer = Layers.Hud };
        hud.transform.position = HudOrigin;
        var t = hud.transform;
        // Its fields are filled as the pieces are made and must be set before its Start runs,
        // since Start hooks Serve and Decline only to buttons it finds.
        var controller = hud.AddComponent<GalleryController>();

        // Title card.
        var title = HudObject("Title Card", t, new(0f, 6.75f, 0f));
        HudSprite("Card", title.transform, Vector3.zero, GalleryArt.RoundedRect(6.6f, 1.6f, 0.35f), Cream.WithAlpha(0.96f), 0);
        HudText("Title", title.transform, new(0f, 0.22f, 0f), "DayJob Gallery", 0.72f, Ink, 2, TitleFont);
        HudText("Subtitle", title.transform, new(0f, -0.42f, 0f), "Meshes, sprites and text · Проверка", 0.34f, Color.Hex(0x6C6478), 2);

        // Mood bar with a heart and a percentage.
        var bar = HudObject("Mood Bar", t, new(0.25f, 5.25f, 0f));
        HudSprite("Bar Shadow", bar.transform, new(0f, -0.04f, 0f), GalleryArt.RoundedRect(5.2f, 0.62f, 0.31f), new Color(0f, 0f, 0f, 0.18f), 0);
        HudSprite("Bar Back", bar.transform, Vector3.zero, GalleryArt.RoundedRect(5.2f, 0.56f, 0.28f), Cream.WithAlpha(0.95f), 1);
        var fillColor = Color.Hex(0xF0607A);
        // As wide as the fill is high, so a disc at each end rounds the bar off.
        var cap = GalleryArt.Disc(0.4f);
        var barBehaviour = bar.AddComponent<ValueBar>();
        // Leaves a margin of 0.12 at each end of the 5.2 wide back; the height leaves 0.08 above
        // and below.
        barBehaviour.width = 4.96f;
        barBehaviour.height = 0.4f;
        barBehaviour.leftCap = HudSprite("Fill Left", bar.transform, Vector3.zero, cap, fillColor, 2);
        barBehaviour.middle = HudSprite("Fill", bar.transform, Vector3.zero, GalleryArt.RoundedRect(0.5f, 0.4f, 0f), fillColor, 2);
        barBehaviour.rightCap = HudSprite("Fill Right", bar.transform, Vector3.zero, cap, fillColor, 2);
        // The starting mood, matched by the label's first text. Pressing Serve from here would
        // move the target to 0.55.
        barBehaviour.target = 0.35f;
        HudSprite("Heart Back", bar.transform, new(-2.75f, 0f, 0f), GalleryArt.Disc(0.95f), Cream, 3);
        HudSprite("Heart", bar.transform, new(-2.75f, -0.02f, 0f), GalleryArt.Heart(0.62f), Color.Hex(0xE84A66), 4);
        barBehaviour.label = HudText("Percent", bar.transform, new(0f, 0.0f, 0f), "35%", 0.34f, Ink, 5, TitleFont);
        controller.moodBar = barBehaviour;

        // A speech card in two scripts (and Japanese when a face for it ships).
        var speech = HudObject("Speech Card", t, new(0f, -3.55f, 0f));
        HudSprite("Card", speech.transform, Vector3.zero, GalleryArt.RoundedRect(6.6f, 2.05f, 0.4f), Cream.WithAlpha(0.97f), 0);
        // A square turned by 45 degrees and centred just under the card's top edge at 1.025: its
        // upper corner sticks out about 0.3 toward the customer, and the rest merges with the
        // card.
        HudSprite("Tail", speech.transform, new(-0.3f, 1.0f, 0f), GalleryArt.RoundedRect(0.5f, 0.5f, 0.08f), Cream.WithAlpha(0.97f), 0)
            .transform.localEulerAngles = new(0f, 0f, 45f);
        // Read once, because each read searches the font folder, and so that spacing, the third
        // line and the caption all follow the same answer.
        bool japanese = GalleryFonts.HasJapanese;
        // With the third line the text sits at 0.62, 0.18 and -0.26 and the caption drops to
        // -0.74; without it the lines are at 0.5 and 0 and the caption at -0.55.
        float top = japanese ? 0.62f : 0.5f, step = japanese ? 0.44f : 0.5f;
        HudText("Line Latin", speech.transform, new(0f, top, 0f), "Hello! One coffee, please.", 0.4f, Ink, 2);
        HudText("Line Cyrillic", speech.transform, new(0f, top - step, 0f), "Здравствуйте! Один кофе, пожалуйста.", 0.34f, Color.Hex(0x4A4458), 2);
        if (japanese)
            HudText("Line Japanese", speech.transform, new(0f, top - 2 * step, 0f), "コーヒーをひとつください。", 0.34f, Color.Hex(0x4A4458), 2, GalleryFonts.Japanese);
        // The controller replaces this text with its reply at each press.
        controller.caption = HudText("Caption", speech.transform, new(0f, japanese ? -0.74f : -0.55f, 0f), "Tap a button · Нажмите кнопку", 0.3f, Teal, 2, TitleFont);

        // Buttons.
        controller.serveButton = Button("Serve Button", t, new(-1.7f, -5.7f, 0f), "Serve", Teal);
        controller.declineButton = Button("Decline Button", t, new(1.7f, -5.7f, 0f), "Отказать", Coral);

        HudText("Footer", t, new(0f, -7.2f, 0f), "Esc pauses · F11 fullscreen", 0.28f, Color.Hex(0x6C6478), 2);
        // Made last but drawn first, because its order is -1. It spans y from -7.85 to -5.25,
        // behind the footer and nearly all of the buttons.
        var footerBack = HudSprite("Footer Back", t, new(0f, -6.55f, 0f), GalleryArt.RoundedRect(6.7f, 2.6f, 0.5f), Cream.WithAlpha(0.72f), -1);
        _ = footerBack;
        _ = main;
    }

    /// <summary>
    /// Stacks shadow, face, shine and label by order under one root, so the parts move together.
    /// What a press does is not set here: the controller assigns it in Start.
    /// </summary>
    static PulseButton Button(string name, Transform parent, Vector3 at, string label, Color color)
    {
        var root = HudObject(name, parent, at);
        HudSprite("Shadow", root.transform, new(0f, -0.08f, 0f), GalleryArt.RoundedRect(2.9f, 1.05f, 0.5f), new Color(0f, 0f, 0f, 0.2f), 1);
        // Has the same size and radius as the shadow, so both use one cached sprite and differ
        // only in tint and place.
        HudSprite("Face", root.transform, Vector3.zero, GalleryArt.RoundedRect(2.9f, 1.05f, 0.5f), color, 2);
        HudSprite("Shine", root.transform, new(0f, 0.22f, 0f), GalleryArt.RoundedRect(2.5f, 0.34f, 0.17f), Color.white.WithAlpha(0.16f), 3);
        HudText("Label", root.transform, new(0f, 0.02f, 0f), label, 0.44f, Color.white, 4, TitleFont);
        var hit = HudObject("Hit Box", root.transform, Vector3.zero);
        // The box is sized by the scale of an object of its own, to match the face, so the
        // pictures and label are not stretched with it. A new face size must be repeated here.
        hit.transform.localScale = new(2.9f, 1.05f, 0.2f);
        GalleryHitBox.Add(hit);
        return root.AddComponent<PulseButton>();
    }
}
