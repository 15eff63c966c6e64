/*
 * Builds seats and table dressing from primitive shapes parented to a transform the caller passes
 * in. Seat measures its parts from the partner's root and from PartnerFigure.SeatHeight, so a seat
 * placed with her position and yaw fits under her; upholstered parts go through Soft, hard ones
 * straight to Kit.Shape. Candle and Rose stack their parts upward from a foot point on the surface
 * that carries them. Nothing is remembered between calls, so a set can call these in any order.
 */
using DayJob.Engine;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Dates;

/// <summary>
/// Pieces the date sets share: a seat made to fit the partner sitting on it (its top level with the
/// back of her thighs, its back behind her), a plate of food, a wine glass, a candle and a rose.
/// </summary>
public static class DateProps
{
    /// <summary>
    /// Selects the branch in Seat. Car has no case of its own and falls to the default, so a kind
    /// added here without a case would come out as a car seat.
    /// </summary>
    public enum SeatKind { Chair, Cinema, Car }

    /// <summary>
    /// The seat under the partner whose root stands at <paramref name="at"/> turned <paramref name="yaw"/>:
    /// she faces −z in her own frame, her thighs run forward from the hip and her back is at +z.
    /// </summary>
    public static Transform Seat(Transform world, Vector3 at, float yaw, SeatKind kind, Color frame, Color cushion)
    {
        var seat = Kit.Node("Seat", world, at);
        seat.transform.localEulerAngles = new Vector3(0f, yaw, 0f);
        var t = seat.transform;
        // Cushion and back offsets hang from this height and the supports are computed from it, so
        // a change to the partner's body moves the seat and its legs still reach the floor.
        float top = PartnerFigure.SeatHeight;
        switch (kind)
        {
            case SeatKind.Chair:
                Soft(t, "Cushion", cushion, new Vector3(0f, top - 0.03f, -0.1f), new Vector3(0.5f, 0.07f, 0.5f));
                Kit.Shape("Seat Board", PrimitiveType.Cube, frame, t, new Vector3(0f, top - 0.08f, -0.1f), new Vector3(0.52f, 0.04f, 0.52f));
                // A cylinder is two units tall at scale 1, so half the height serves as both
                // centre and scale: the legs run from 0 to top - 0.1, exactly the underside of the
                // seat board.
                foreach (var (x, z) in new[] { (-0.22f, -0.32f), (0.22f, -0.32f), (-0.22f, 0.12f), (0.22f, 0.12f) })
                    Kit.Shape("Chair Leg", PrimitiveType.Cylinder, frame, t, new Vector3(x, (top - 0.1f) / 2f, z), new Vector3(0.05f, (top - 0.1f) / 2f, 0.05f));
                // The posts run from top - 0.05 to top + 0.85 and end inside the crest, which
                // starts at top + 0.83, so no gap shows between them.
                foreach (int side in new[] { -1, 1 })
                    Kit.Shape("Back Post", PrimitiveType.Cube, frame, t, new Vector3(side * 0.22f, top + 0.4f, 0.15f), new Vector3(0.05f, 0.9f, 0.05f));
                Soft(t, "Back", cushion, new Vector3(0f, top + 0.55f, 0.16f), new Vector3(0.42f, 0.5f, 0.06f));
                Kit.Shape("Crest", PrimitiveType.Cube, frame, t, new Vector3(0f, top + 0.86f, 0.15f), new Vector3(0.5f, 0.06f, 0.06f));
                break;
            case SeatKind.Cinema:
                Soft(t, "Cushion", cushion, new Vector3(0f, top - 0.05f, -0.08f), new Vector3(0.56f, 0.12f, 0.5f));
                Soft(t, "Back", cushion.Shade(0.9f), new Vector3(0f, top + 0.42f, 0.2f), new Vector3(0.56f, 0.85f, 0.14f));
                Kit.Shape("Base", PrimitiveType.Cube, frame, t, new Vector3(0f, (top - 0.1f) / 2f, 0.05f), new Vector3(0.5f, top - 0.1f, 0.3f));
                // Side mirrors x. Each stand rises from the floor to top + 0.14, just into the
                // armrest, whose underside is at top + 0.13.
                foreach (int side in new[] { -1, 1 })
                {
                    Soft(t, "Armrest", frame, new Vector3(side * 0.33f, top + 0.16f, -0.05f), new Vector3(0.09f, 0.06f, 0.52f));
                    Kit.Shape("Arm Stand", PrimitiveType.Cube, frame.Shade(0.8f), t, new Vector3(side * 0.33f, (top + 0.14f) / 2f, 0.05f), new Vector3(0.07f, top + 0.14f, 0.1f));
                }
                // Placed outside the loop, so only the +x armrest carries a holder.
                Kit.Shape("Cup Holder", PrimitiveType.Cylinder, Color.Hex(0x222222), t, new Vector3(0.33f, top + 0.2f, -0.26f), new Vector3(0.09f, 0.02f, 0.09f));
                break;
            default:
                Soft(t, "Cushion", cushion, new Vector3(0f, top - 0.05f, -0.1f), new Vector3(0.52f, 0.12f, 0.55f));
                Soft(t, "Back", cushion.Shade(0.9f), new Vector3(0f, top + 0.38f, 0.2f), new Vector3(0.5f, 0.8f, 0.14f), new Vector3(-8f, 0f, 0f));
                // Uses the same -8 degree tilt as the back, so the two stay in line; change them
                // together.
                Soft(t, "Headrest", cushion.Shade(0.85f), new Vector3(0f, top + 0.9f, 0.25f), new Vector3(0.3f, 0.18f, 0.12f), new Vector3(-8f, 0f, 0f));
                Kit.Shape("Rail", PrimitiveType.Cube, frame, t, new Vector3(0f, (top - 0.1f) / 2f, -0.05f), new Vector3(0.46f, top - 0.1f, 0.5f));
                break;
        }
        return t;
    }

    /// <summary>
    /// Makes a rounded box: Kit.Shape supplies the placed and coloured renderer, then its sphere
    /// mesh is swapped. The size goes into the mesh and the scale stays at one, because scaling
    /// would stretch the rounded corners unevenly.
    /// </summary>
    static void Soft(Transform t, string name, Color c, Vector3 at, Vector3 size, Vector3? euler = null)
    {
        var r = Kit.Shape(name, PrimitiveType.Sphere, c, t, at, Vector3.one, euler);
        // The radius is 0.4 of the thinnest side, capped at 0.05, which stays below half a side so
        // opposite corners never meet: a 0.07 thick cushion gets 0.028, a 0.14 thick back would
        // get 0.056 and is held at 0.05.
        r.mesh = Meshes.RoundedBox(name, size, MathF.Min(0.05f, MathF.Min(size.x, MathF.Min(size.y, size.z)) * 0.4f), 2);
    }

    public static void Candle(Transform t, Vector3 foot)
    {
        Kit.Shape("Candlestick", PrimitiveType.Cylinder, Color.Hex(0xD4AF37), t, foot + new Vector3(0f, 0.02f, 0f), new Vector3(0.07f, 0.02f, 0.07f));
        Kit.Shape("Candle", PrimitiveType.Cylinder, Color.Hex(0xFFF6DA), t, foot + new Vector3(0f, 0.1f, 0f), new Vector3(0.045f, 0.08f, 0.045f));
        // The candle's top is at 0.18 above the foot and the flame spans 0.18 to 0.24, so it sits
        // right on it.
        var flame = Kit.Shape("Flame", PrimitiveType.Sphere, Color.Hex(0xFFC64A), t, foot + new Vector3(0f, 0.21f, 0f), new Vector3(0.035f, 0.06f, 0.035f));
        flame.unlit = true;
    }

    public static void Rose(Transform t, Vector3 foot)
    {
        Kit.Shape("Vase", PrimitiveType.Cylinder, Color.Hex(0xCFE9F2), t, foot + new Vector3(0f, 0.08f, 0f), new Vector3(0.07f, 0.08f, 0.07f));
        // The stem spans 0.12 to 0.28: it starts inside the vase, which ends at 0.16, and ends
        // inside the bloom.
        Kit.Shape("Stem", PrimitiveType.Cylinder, Color.Hex(0x2E7D32), t, foot + new Vector3(0f, 0.2f, 0f), new Vector3(0.012f, 0.08f, 0.012f));
        Kit.Shape("Bloom", PrimitiveType.Sphere, Color.Hex(0xC62828), t, foot + new Vector3(0f, 0.3f, 0f), new Vector3(0.08f, 0.07f, 0.08f));
        Kit.Shape("Leaf", PrimitiveType.Sphere, Color.Hex(0x43A047), t, foot + new Vector3(0.03f, 0.22f, 0f), new Vector3(0.05f, 0.015f, 0.03f), new Vector3(0f, 0f, -20f));
    }
}
