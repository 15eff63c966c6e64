using DayJob.Engine;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Work.Sets;

/// <summary>
/// Pieces the businesses' sets share: the counter's monitor with its picture and what hangs on the
/// walls (framed pictures, a clock, windows).
/// </summary>
public static class SetPieces
{
    /// <summary>
    /// A flat screen on a short stand, turned to the clerk: a dark bezel round a lit picture.
    /// <paramref name="euler"/> turns the whole monitor; the picture faces the bezel's front (−z before turning).
    /// </summary>
    public static void Monitor(Transform parent, Vector3 foot, Vector3 euler, Texture2D picture, Vector2 size, float stand = 0.13f)
    {
        var m = Kit.Node("Monitor", parent, foot);
        m.transform.localEulerAngles = euler;
        var t = m.transform;
        var dark = Color.Hex(0x23252B);
        Kit.Shape("Foot", PrimitiveType.Cylinder, dark, t, new Vector3(0f, 0.008f, 0.02f), new Vector3(0.16f, 0.008f, 0.12f));
        Kit.Shape("Stand", PrimitiveType.Cube, dark.Shade(1.2f), t, new Vector3(0f, stand / 2f + 0.01f, 0.03f), new Vector3(0.04f, stand + 0.02f, 0.025f));
        var bezel = Kit.Shape("Bezel", PrimitiveType.Sphere, dark, t, new Vector3(0f, stand + size.y / 2f, 0f), Vector3.one, new Vector3(-14f, 0f, 0f));
        bezel.mesh = Meshes.RoundedBox("Bezel", new Vector3(size.x + 0.03f, size.y + 0.03f, 0.035f), 0.012f, 1);
        var screen = Kit.Shape("Screen", PrimitiveType.Quad, Color.white, bezel.transform, new Vector3(0f, 0f, -0.0185f), new Vector3(size.x, size.y, 1f), unlit: true);
        screen.texture = picture;
    }

    /// <summary>The till's screen, on top of the till and turned to the clerk, showing the basket rung up so far.</summary>
    public static void Till(Transform counter, Texture2D? picture = null)
        => Monitor(counter, new Vector3(-0.6f, 1.11f, 0.56f), new Vector3(0f, -50f, 0f), picture ?? SetPictures.Till, new Vector2(0.27f, 0.19f), 0.05f);

    /// <summary>A framed picture on a wall: <paramref name="yaw"/> turns it from facing −z.</summary>
    public static void Framed(Transform parent, Vector3 centre, float yaw, Vector2 size, Texture2D picture, Color frame)
    {
        var f = Kit.Node("Picture", parent, centre);
        f.transform.localEulerAngles = new Vector3(0f, yaw, 0f);
        var t = f.transform;
        var r = Kit.Shape("Frame", PrimitiveType.Sphere, frame, t, Vector3.zero, Vector3.one);
        r.mesh = Meshes.RoundedBox("Frame", new Vector3(size.x + 0.1f, size.y + 0.1f, 0.05f), 0.015f, 1);
        var p = Kit.Shape("Print", PrimitiveType.Quad, Color.white, t, new Vector3(0f, 0f, -0.026f), new Vector3(size.x, size.y, 1f));
        p.texture = picture;
    }

    /// <summary>A round wall clock, its face toward −z turned by <paramref name="yaw"/>.</summary>
    public static void Clock(Transform parent, Vector3 centre, float yaw, float diameter, Color rim)
    {
        var c = Kit.Node("Clock", parent, centre);
        c.transform.localEulerAngles = new Vector3(0f, yaw, 0f);
        var t = c.transform;
        Kit.Shape("Rim", PrimitiveType.Cylinder, rim, t, Vector3.zero, new Vector3(diameter, 0.025f, diameter), new Vector3(90f, 0f, 0f));
        Kit.Shape("Face", PrimitiveType.Cylinder, Color.Hex(0xFBFAF5), t, new Vector3(0f, 0f, -0.02f), new Vector3(diameter * 0.86f, 0.01f, diameter * 0.86f), new Vector3(90f, 0f, 0f));
        Kit.Shape("Hour", PrimitiveType.Cube, Color.Hex(0x222222), t, new Vector3(diameter * 0.08f, diameter * 0.1f, -0.035f), new Vector3(diameter * 0.05f, diameter * 0.26f, 0.01f), new Vector3(0f, 0f, -35f));
        Kit.Shape("Minute", PrimitiveType.Cube, Color.Hex(0x222222), t, new Vector3(-diameter * 0.13f, diameter * 0.05f, -0.038f), new Vector3(diameter * 0.035f, diameter * 0.36f, 0.01f), new Vector3(0f, 0f, 70f));
        for (int i = 0; i < 12; i++)
        {
            float a = i * MathF.PI / 6f;
            Kit.Shape("Tick", PrimitiveType.Cube, Color.Hex(0x444444), t, new Vector3(MathF.Sin(a) * diameter * 0.36f, MathF.Cos(a) * diameter * 0.36f, -0.03f),
                new Vector3(0.012f, i % 3 == 0 ? 0.05f : 0.025f, 0.01f) * (diameter / 0.5f), new Vector3(0f, 0f, -i * 30f));
        }
    }

    /// <summary>A window in a wall, looking out on <paramref name="view"/>: the picture behind a frame and glazing bars.</summary>
    public static void Window(Transform parent, Vector3 centre, float yaw, Vector2 size, Texture2D view, Color frame)
    {
        var w = Kit.Node("Window", parent, centre);
        w.transform.localEulerAngles = new Vector3(0f, yaw, 0f);
        var t = w.transform;
        var glass = Kit.Shape("View", PrimitiveType.Quad, Color.white, t, new Vector3(0f, 0f, 0.01f), new Vector3(size.x, size.y, 1f), unlit: true);
        glass.texture = view;
        float bar = 0.08f;
        Kit.Shape("Sill", PrimitiveType.Cube, frame, t, new Vector3(0f, -size.y / 2f - bar / 2f, -0.06f), new Vector3(size.x + 0.24f, bar, 0.16f));
        Kit.Shape("Head", PrimitiveType.Cube, frame, t, new Vector3(0f, size.y / 2f + bar / 2f, -0.03f), new Vector3(size.x + 0.16f, bar, 0.08f));
        foreach (int side in new[] { -1, 1 })
            Kit.Shape("Jamb", PrimitiveType.Cube, frame, t, new Vector3(side * (size.x / 2f + bar / 2f), 0f, -0.03f), new Vector3(bar, size.y + bar * 2f, 0.08f));
        int panes = Math.Max(1, (int)MathF.Round(size.x / 1.2f));
        for (int i = 1; i < panes; i++)
            Kit.Shape("Mullion", PrimitiveType.Cube, frame, t, new Vector3(-size.x / 2f + i * size.x / panes, 0f, -0.02f), new Vector3(0.05f, size.y, 0.05f));
    }

    public const float BackHeight = 2f;
}

/// <summary>
/// The free-standing shelf units of a room: each is <c>length</c> long along its z, open on both faces
/// (±x), with four boards a side. Every unit is put up first and stocked after, so stock that the
/// backs of the units hide from the clerk (its own, or another's in front of it) can be left out.
/// </summary>
public sealed class Shelving(Transform room)
{
    readonly List<(Transform unit, float length, Action<Transform, Board> fill)> units = new();

    /// <summary>Puts up a unit; <paramref name="fill"/> stocks each of its boards when <see cref="Stock"/> runs.</summary>
    public Transform Unit(Vector3 pos, float length, float yaw, Color frame, Action<Transform, Board> fill)
    {
        const float back = SetPieces.BackHeight;
        var unit = Kit.Node("Shelf", room, pos);
        unit.transform.localRotation = Quaternion.Euler(0f, yaw, 0f);
        var ut = unit.transform;
        Kit.Shape("Shelf Back", PrimitiveType.Cube, frame.Shade(0.9f), ut, new Vector3(0f, back / 2f, 0f), new Vector3(0.08f, back, length));
        Kit.Shape("Plinth", PrimitiveType.Cube, frame.Shade(0.7f), ut, new Vector3(0f, 0.06f, 0f), new Vector3(0.98f, 0.12f, length));
        foreach (float end in new[] { -1f, 1f })
            Kit.Shape("Upright", PrimitiveType.Cube, frame.Shade(0.8f), ut, new Vector3(0f, back / 2f, end * (length / 2f - 0.02f)), new Vector3(0.98f, back, 0.04f));
        for (int level = 0; level < 4; level++)
            foreach (float side in new[] { -1f, 1f })
            {
                float y = 0.15f + level * 0.5f;
                Kit.Shape("Board", PrimitiveType.Cube, frame, ut, new Vector3(side * 0.25f, y, 0f), new Vector3(0.45f, 0.04f, length));
                // The price rail along the board's front edge.
                Kit.Shape("Rail", PrimitiveType.Cube, Color.Hex(0xF2F2EE), ut, new Vector3(side * 0.475f, y - 0.02f, 0f), new Vector3(0.012f, 0.05f, length));
            }
        units.Add((ut, length, fill));
        return ut;
    }

    /// <summary>
    /// A unit too far back to stock piece by piece: the face the clerk sees carries a picture of full
    /// shelves between its boards, a picture of goods <paramref name="stock"/> paints.
    /// </summary>
    public Transform Far(Vector3 pos, float length, float yaw, Color frame, Texture2D stock)
    {
        var ut = Unit(pos, length, yaw, frame, (_, _) => { });
        float side = MathF.Sign(ut.InverseTransformPoint(WorkScene.EyePosition).x);
        var picture = Kit.Shape("Stock", PrimitiveType.Quad, Color.white, ut, new Vector3(side * 0.2f, 1.07f, 0f), new Vector3(length, 1.8f, 1f), new Vector3(0f, side > 0 ? -90f : 90f, 0f));
        picture.texture = stock;
        return ut;
    }

    /// <summary>Stocks every unit put up.</summary>
    public void Stock()
    {
        foreach (var (unit, length, fill) in units)
            for (int level = 0; level < 4; level++)
                foreach (float side in new[] { -1f, 1f })
                    fill(unit, new Board(level, side, 0.17f + level * 0.5f, length, unit, this));
    }

    /// <summary>
    /// True when every corner of the box (centre, half size, in <paramref name="unit"/>'s frame) is seen from
    /// the clerk through the back of one of the units: the whole box is hidden.
    /// </summary>
    public bool Hidden(Transform unit, Vector3 centre, Vector3 half)
    {
        var eye = WorkScene.EyePosition;
        for (int i = 0; i < 8; i++)
        {
            var local = centre + new Vector3((i & 1) == 0 ? -half.x : half.x, (i & 2) == 0 ? -half.y : half.y, (i & 4) == 0 ? -half.z : half.z);
            var corner = unit.TransformPoint(local);
            bool behind = false;
            foreach (var (other, length, _) in units)
                if (Blocks(other, length, corner, eye)) { behind = true; break; }
            if (!behind) return false;
        }
        return true;
    }

    /// <summary>True when the back of <paramref name="unit"/> stands between <paramref name="point"/> and the eye.</summary>
    static bool Blocks(Transform unit, float length, Vector3 point, Vector3 eye)
    {
        const float margin = 0.02f;
        var p = unit.InverseTransformPoint(point);
        var e = unit.InverseTransformPoint(eye);
        // The back is the rectangle x = 0 of the unit; the point and the eye must be on either side of it.
        if (MathF.Sign(p.x) == MathF.Sign(e.x) || MathF.Abs(p.x) < 1e-4f) return false;
        float k = p.x / (p.x - e.x);
        var hit = p + (e - p) * k;
        return hit.y > margin && hit.y < SetPieces.BackHeight - margin && MathF.Abs(hit.z) < length / 2f - margin;
    }
}

/// <summary>One board of a shelf unit as its stock sees it: its level, the side it faces, its top and length.</summary>
public readonly record struct Board(int level, float side, float top, float length, Transform unit, Shelving shelving)
{
    /// <summary>True when the whole box (centre, half size, in the unit's frame) is hidden from the clerk behind a shelf's back.</summary>
    public bool Hidden(Vector3 centre, Vector3 half) => shelving.Hidden(unit, centre, half);
}
