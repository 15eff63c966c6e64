using System.Collections.Concurrent;
using DayJob.Engine;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Home.Room;

/// <summary>
/// The last touches on a built room item: soft, rounded edges on what is upholstered or stuffed
/// (mattresses, pillows, cushions, seats), pictures in the paintings' frames, and a soft shadow on
/// the floor under each piece of furniture.
/// </summary>
internal static class RoomItemFinish
{
    static readonly HashSet<string> Soft = new(StringComparer.Ordinal)
    {
        "Mattress", "Pillow", "Blanket", "Throw", "Seat", "Back", "Arm", "Cushion", "Upholstery", "Ottoman", "Headboard",
    };

    // Rounded boxes by size (in millimetres), read-only once made.
    static readonly ConcurrentDictionary<(int, int, int), Mesh> rounded = new();

    static Mesh Rounded(Vector3 size)
        => rounded.GetOrAdd(((int)MathF.Round(size.x * 1000f), (int)MathF.Round(size.y * 1000f), (int)MathF.Round(size.z * 1000f)), k =>
        {
            var s = new Vector3(k.Item1, k.Item2, k.Item3) / 1000f;
            float radius = MathF.Min(0.06f, MathF.Min(s.x, MathF.Min(s.y, s.z)) * 0.35f);
            return Meshes.RoundedBox("Soft", s, radius, 2);
        });

    public static void Apply(GameObject root, RoomItem item, int level)
    {
        int painting = 0;
        foreach (var r in root.GetComponentsInChildren<MeshRenderer>(true))
        {
            if (r.mesh is null && r.primitive == PrimitiveType.Cube && Soft.Contains(r.name))
            {
                var size = r.transform.localScale;
                if (size.x > 0f && size.y > 0f && size.z > 0f)
                {
                    r.mesh = Rounded(size);
                    r.transform.localScale = Vector3.one;
                }
            }
            if (r.name == "Art")
            {
                // The main painting is the best of its level; the smaller ones beside it take the ones before.
                r.texture = Paintings.For(Math.Max(0, level - painting * 2));
                r.color = Color.white;
                painting++;
            }
        }
        if (item == RoomItem.Floor || item == RoomItem.Wall || item == RoomItem.Decoration) return;
        foreach (Transform piece in root.transform)
            ShadowUnder(piece);
    }

    /// <summary>A soft shadow under what stands on the floor of <paramref name="piece"/> (its own floor is at y 0).</summary>
    static void ShadowUnder(Transform piece)
    {
        float x0 = float.MaxValue, x1 = float.MinValue, z0 = float.MaxValue, z1 = float.MinValue;
        foreach (var r in piece.GetComponentsInChildren<MeshRenderer>(true))
        {
            var p = piece.InverseTransformPoint(r.transform.position);
            // Only what stands low: legs, bases, frames; not what hangs on the wall above.
            if (p.y > 1.1f) continue;
            var half = r.mesh is { } m ? Extent(m) : r.transform.localScale / 2f;
            // Rugs and mats lie flat: they are the floor, not on it.
            if (half.y < 0.02f) continue;
            x0 = MathF.Min(x0, p.x - half.x); x1 = MathF.Max(x1, p.x + half.x);
            z0 = MathF.Min(z0, p.z - half.z); z1 = MathF.Max(z1, p.z + half.z);
        }
        if (x0 > x1) return;
        var size = new Vector2((x1 - x0) * 1.12f + 0.1f, (z1 - z0) * 1.12f + 0.1f);
        Shadows.Under(piece, size, 0.4f, roundShape: false, height: 0.012f, offset: new Vector3((x0 + x1) / 2f, 0f, (z0 + z1) / 2f));
    }

    static Vector3 Extent(Mesh m)
    {
        var max = Vector3.zero;
        foreach (var v in m.vertices) max = Vector3.Max(max, new Vector3(MathF.Abs(v.x), MathF.Abs(v.y), MathF.Abs(v.z)));
        return max;
    }
}
