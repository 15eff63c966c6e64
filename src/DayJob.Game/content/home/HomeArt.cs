/*
 * Wraps the creation of game objects for the home so that callers need one call for each part.
 * World shapes go through Shape, which Box, Cyl and Ball narrow to one primitive, and the flat HUD
 * pieces are Panel, Label and Button. Button puts the others together: an empty root with face,
 * shadow and caption below it, a collider and the bound action. Places are always local to the
 * parent.
 */
using DayJob.Engine;

namespace DayJob.Game;

/// <summary>Small builders for the home's primitives, texts and buttons.</summary>
internal static class HomeArt
{
    /// <summary>
    /// World builders default to this layer and HUD builders to HudLayer, so a caller names a layer
    /// only to depart from that.
    /// </summary>
    public const int WorldLayer = 0;
    public const int HudLayer = 5;
    public const int RoomCanvasLayer = 6;

    /// <summary>Adds a ray-cast box to a button; the physics layer's box collider plugs in here.</summary>
    public static void addBoxCollider(GameObject go, Vector3 size)
    {
        // Reuses a box that is already there, so a second call only resizes it.
        var box = go.GetComponent<BoxCollider>() ?? go.AddComponent<BoxCollider>();
        box.size = size;
    }

    public static GameObject Empty(string name, Transform? parent, Vector3 localPosition, int layer = WorldLayer)
    {
        var go = new GameObject(name, parent) { layer = layer };
        go.transform.localPosition = localPosition;
        return go;
    }

    public static GameObject Shape(Transform parent, PrimitiveType type, Vector3 position, Vector3 scale, Color color,
        string name = "Part", Vector3? euler = null, bool unlit = false, int layer = WorldLayer)
    {
        // Without an euler angle the new object keeps its default rotation.
        var go = new GameObject(name, parent) { layer = layer };
        go.transform.localPosition = position;
        go.transform.localScale = scale;
        if (euler is { } e) go.transform.localEulerAngles = e;
        var r = go.AddComponent<MeshRenderer>();
        r.primitive = type;
        r.color = color;
        r.unlit = unlit;
        return go;
    }

    public static GameObject Box(Transform parent, Vector3 position, Vector3 scale, Color color, string name = "Part", Vector3? euler = null)
        => Shape(parent, PrimitiveType.Cube, position, scale, color, name, euler);

    public static GameObject Cyl(Transform parent, Vector3 position, Vector3 scale, Color color, string name = "Part", Vector3? euler = null)
        => Shape(parent, PrimitiveType.Cylinder, position, scale, color, name, euler);

    public static GameObject Ball(Transform parent, Vector3 position, Vector3 scale, Color color, string name = "Part")
        => Shape(parent, PrimitiveType.Sphere, position, scale, color, name);

    /// <summary>A flat, unlit HUD rectangle in canvas units.</summary>
    public static GameObject Panel(Transform parent, string name, Vector3 position, Vector2 size, Color color, int layer = HudLayer)
        => Shape(parent, PrimitiveType.Quad, position, new Vector3(size.x, size.y, 1f), color, name, unlit: true, layer: layer);

    public static Text Label(Transform parent, string name, Vector3 position, string text, float size, Color color,
        TextAlignment alignment = TextAlignment.Center, float wrapWidth = 0f, int layer = HudLayer, bool bold = false)
    {
        var go = new GameObject(name, parent) { layer = layer };
        go.transform.localPosition = position;
        var t = go.AddComponent<Text>();
        t.text = text;
        t.fontSize = size;
        t.color = color;
        t.alignment = alignment;
        t.wrapWidth = wrapWidth;
        t.bold = bold;
        return t;
    }

    /// <summary>A pressable HUD button: tagged "Button", with its caption and its bound action.</summary>
    public static GameObject Button(Transform parent, string name, Vector3 position, Vector2 size, Color color,
        string caption, float captionSize, Action action, Color? captionColor = null, int layer = HudLayer)
    {
        var go = Empty(name, parent, position, layer);
        go.tag = "Button";
        Panel(go.transform, "Face", new Vector3(0, 0, 0), size, color, layer);
        // The shadow is the face's colour drawn 45% towards black, moved down by 6% of the height:
        // for a button 100 high, a 6-unit strip shows below. Its z of 0.5 puts it behind the face,
        // as the caption's −0.5 puts that in front.
        Panel(go.transform, "Shadow", new Vector3(0, -size.y * 0.06f, 0.5f), size, Color.Lerp(color, Color.black, 0.45f), layer);
        // An empty caption makes no text object, which suits buttons that get a picture instead;
        // null is not accepted.
        if (caption.Length > 0) Label(go.transform, "Caption", new Vector3(0, 0, -0.5f), caption, captionSize, captionColor ?? Color.white, layer: layer, bold: true);
        // The box belongs to the root, which also carries the tag and the action, and matches the
        // face, not the shadow.
        addBoxCollider(go, new Vector3(size.x, size.y, 0.2f));
        HomeButtons.Bind(go, action);
        return go;
    }

    public static Color C(uint rgb) => Color.Hex(rgb);
}
