using DayJob.Engine;
using DayJob.Game.Toolkit;
using static DayJob.Game.Home.Shared.HomeArt;

namespace DayJob.Game.Home.Room;

/// <summary>
/// The eight variants of each room item, in room coordinates (the room object sits at the origin).
/// Each level keeps the item's place and grows richer: more parts, better materials, warmer colours.
/// </summary>
internal static class RoomItemArt
{
    // Where the items stand, seen from the room camera at (-1.35, 0.85, 4.15).
    // Each stands in the direction the camera turns to when the item is upgraded, and none stands in
    // front of another from the camera's place: the couch and its pictures face the camera's resting
    // view, the table sits to its left by the kitchen, the bed behind.
    public static readonly Vector3 bedAt = new(-0.2f, -0.5f, 1.55f);
    public static readonly Vector3 tableAt = new(0.6f, -0.5f, 5.9f);
    public static readonly Vector3 couchAt = new(2.0f, -0.5f, 4.7f);
    public static readonly Vector3 decorationAt = new(2.5f, -0.5f, 4.7f);
    public static readonly Vector3 kitchenAt = new(-1.35f, -0.5f, 7.1f);
    public const float FloorY = -0.5f, CeilingY = 2.3f;
    public const float LeftX = -3.0f, RightX = 2.5f, FrontZ = 0.5f, BackZ = 7.4f;
    /// <summary>Where the bigger room's alcove opens in the right wall.</summary>
    public const float AlcoveZ = 5.9f;

    /// <summary>
    /// The room's own warm light on top of the scene's key light: it lifts the faces the key light
    /// misses (the right wall and the couch front face away from it) so the room does not read grey.
    /// </summary>
    internal static readonly Color roomGlow = new(0.22f, 0.18f, 0.12f, 0f);

    internal static readonly Color gold = C(0xD4AF37), wood = C(0x9B6B3F), darkWood = C(0x5A3A22), lightWood = C(0xC9A26B),
        marble = C(0xF1EEE8), steel = C(0xB8BEC6), white = C(0xF6F6F2), plastic = C(0xE8E2D4);

    public static Template[] Variants(RoomItem item) => Enumerable.Range(0, RoomItem.VariantCount)
        .Select(level => new Template($"{item.roomEventName} {level + 1}", () => Build(item, level))).ToArray();

    static GameObject Build(RoomItem item, int level)
    {
        var root = new GameObject($"{item.roomEventName}{level + 1}");
        if (item == RoomItem.Bed) FurnitureArt.Bed(Kit.Node("Bed", root.transform, bedAt).transform, level);
        else if (item == RoomItem.Table) FurnitureArt.Table(Kit.Node("Table", root.transform, tableAt).transform, level);
        else if (item == RoomItem.Couch) FurnitureArt.Couch(Kit.Node("Couch", root.transform, couchAt).transform, level);
        else if (item == RoomItem.Decoration) FurnitureArt.Decoration(Kit.Node("Deko", root.transform, decorationAt).transform, level);
        else if (item == RoomItem.Kitchen) FurnitureArt.Kitchen(Kit.Node("Kitchen", root.transform, kitchenAt).transform, level);
        else if (item == RoomItem.Floor) RoomShellArt.Floor(root.transform, level);
        else RoomShellArt.Walls(root.transform, level);
        RoomItemFinish.Apply(root, item, level);
        foreach (var r in root.GetComponentsInChildren<MeshRenderer>(true))
            if (!r.unlit && r.emission == Color.black) r.emission = r.color * roomGlow;
        return root;
    }

    /// <summary>A rug lies in the key light already: it takes almost none of the room glow, or it would read white.</summary>
    internal static void Rug(Transform t, Vector3 at, Vector3 size, Color color)
        => Kit.Shape("Rug", PrimitiveType.Cube, color, t, at, size).GetComponent<MeshRenderer>()!.emission = color * 0.03f;
}
