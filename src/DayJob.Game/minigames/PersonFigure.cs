using DayJob.Engine;
using DayJob.Game.Toolkit;

namespace DayJob.Game.MiniGames;

/// <summary>A simple person made of lit shapes, for the mini-games' walkers and travellers.</summary>
public static class PersonFigure
{
    public sealed record Look(Color skin, Color hair, Color top, Color legs, Color shoes, Color? hat = null, Color? bag = null);

    public static readonly Look[] Looks =
    {
        new(Color.Hex(0xF2C9A5), Color.Hex(0x4A2E1E), Color.Hex(0xE65A5A), Color.Hex(0x2F4A73), Color.Hex(0x2B2B2B), bag: Color.Hex(0xF5B53D)),
        new(Color.Hex(0xC68A5E), Color.Hex(0x1E1410), Color.Hex(0x3DBE7A), Color.Hex(0x3B3B3B), Color.Hex(0xFFFFFF), hat: Color.Hex(0xF5B53D)),
        new(Color.Hex(0xE8B891), Color.Hex(0xC9872E), Color.Hex(0x8E6BD8), Color.Hex(0x4A4A4A), Color.Hex(0x7A3B2A)),
        new(Color.Hex(0x8D5B3E), Color.Hex(0x111111), Color.Hex(0x4A90E2), Color.Hex(0xD9C9A8), Color.Hex(0x2B2B2B), bag: Color.Hex(0xE65A5A)),
    };

    /// <summary>
    /// Builds the figure under <paramref name="parent"/>, facing +z, <paramref name="height"/> tall, its feet
    /// <paramref name="feetY"/> below (negative) or above its root. The body sits under a "Body" node so it can
    /// be turned without moving the root.
    /// </summary>
    public static GameObject Build(Transform? parent, string name, Vector3 localPosition, Look look, float height = 1.7f, float feetY = 0f)
    {
        var root = Kit.Node(name, parent, localPosition);
        var body = Kit.Node("Body", root.transform, new Vector3(0f, feetY, 0f)).transform;
        body.localScale = Vector3.one * (height / 1.7f);
        for (int side = -1; side <= 1; side += 2)
        {
            Kit.Shape("Leg", PrimitiveType.Capsule, look.legs, body, new Vector3(0.1f * side, 0.42f, 0f), new Vector3(0.15f, 0.4f, 0.15f));
            Kit.Shape("Shoe", PrimitiveType.Sphere, look.shoes, body, new Vector3(0.1f * side, 0.05f, 0.04f), new Vector3(0.15f, 0.09f, 0.24f));
            Kit.Shape("Arm", PrimitiveType.Capsule, look.top, body, new Vector3(0.27f * side, 1.05f, 0f), new Vector3(0.11f, 0.24f, 0.11f), new Vector3(0f, 0f, 8f * side));
            Kit.Shape("Hand", PrimitiveType.Sphere, look.skin, body, new Vector3(0.31f * side, 0.78f, 0f), new Vector3(0.1f, 0.1f, 0.1f));
        }
        Kit.Shape("Torso", PrimitiveType.Capsule, look.top, body, new Vector3(0f, 1.08f, 0f), new Vector3(0.42f, 0.3f, 0.28f));
        Kit.Shape("Neck", PrimitiveType.Cylinder, look.skin, body, new Vector3(0f, 1.38f, 0f), new Vector3(0.1f, 0.05f, 0.1f));
        var head = Kit.Node("Head", body, new Vector3(0f, 1.55f, 0f)).transform;
        Kit.Shape("Skull", PrimitiveType.Sphere, look.skin, head, Vector3.zero, new Vector3(0.32f, 0.34f, 0.32f));
        Kit.Shape("Hair", PrimitiveType.Sphere, look.hair, head, new Vector3(0f, 0.05f, 0.03f), new Vector3(0.34f, 0.3f, 0.32f));
        for (int side = -1; side <= 1; side += 2)
            Kit.Shape("Eye", PrimitiveType.Sphere, Color.Hex(0x2A1E1A), head, new Vector3(0.06f * side, 0.0f, 0.15f), new Vector3(0.04f, 0.05f, 0.02f));
        Kit.Shape("Smile", PrimitiveType.HemiSphere, Color.Hex(0xB3263E), head, new Vector3(0f, -0.07f, 0.15f), new Vector3(0.08f, 0.05f, 0.02f), new Vector3(0f, 0f, 180f));
        if (look.hat is { } hat)
        {
            Kit.Shape("Brim", PrimitiveType.Cylinder, hat, head, new Vector3(0f, 0.13f, 0.02f), new Vector3(0.44f, 0.015f, 0.44f));
            Kit.Shape("Crown", PrimitiveType.Cylinder, hat, head, new Vector3(0f, 0.2f, 0f), new Vector3(0.28f, 0.07f, 0.28f));
        }
        if (look.bag is { } bag)
            Kit.Shape("Backpack", PrimitiveType.Cube, bag, body, new Vector3(0f, 1.08f, -0.2f), new Vector3(0.34f, 0.4f, 0.16f));
        return root;
    }
}
