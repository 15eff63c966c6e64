using DayJob.Engine;
using DayJob.Game.Figures;
using DayJob.Game.Toolkit;

namespace DayJob.Game.MiniGames;

/// <summary>A person for the mini-games' walkers and travellers: one of the game's figures in travelling clothes, facing +z.</summary>
public static class PersonFigure
{
    public sealed record Look(FigureLook person, Color? hat = null, Color? bag = null);

    public static readonly Look[] Looks =
    {
        new(new FigureLook("Traveller", true, Color.Hex(0xF2C9A5), Color.Hex(0x4A2E1E), HairStyle.Ponytail, Color.Hex(0xE65A5A), Color.Hex(0x2F4A73),
            outfit: Outfit.Trousers, shoes: Color.Hex(0x2B2B2B)), bag: Color.Hex(0xF5B53D)),
        new(new FigureLook("Traveller", false, Color.Hex(0xC68A5E), Color.Hex(0x1E1410), HairStyle.Short, Color.Hex(0x3DBE7A), Color.Hex(0x3B3B3B),
            shoes: Color.Hex(0xFFFFFF), sleeves: Sleeves.Short), hat: Color.Hex(0xF5B53D)),
        new(new FigureLook("Traveller", true, Color.Hex(0xE8B891), Color.Hex(0xC9872E), HairStyle.Bun, Color.Hex(0x8E6BD8), Color.Hex(0x4A4A4A),
            shoes: Color.Hex(0x7A3B2A))),
        new(new FigureLook("Traveller", false, Color.Hex(0x8D5B3E), Color.Hex(0x111111), HairStyle.Curly, Color.Hex(0x4A90E2), Color.Hex(0xD9C9A8),
            shoes: Color.Hex(0x2B2B2B)), bag: Color.Hex(0xE65A5A)),
    };

    /// <summary>
    /// Builds the figure under <paramref name="parent"/>, facing +z, about <paramref name="height"/> tall, its feet
    /// <paramref name="feetY"/> below (negative) or above its root. The body sits under a "Body" node so it can
    /// be turned without moving the root.
    /// </summary>
    public static GameObject Build(Transform? parent, string name, Vector3 localPosition, Look look, float height = 1.7f, float feetY = 0f)
    {
        var person = look.person with { height = height / 1.79f };
        GameObject root;
        FigureParts p;
        if (feetY == 0f)
        {
            p = FigureBuilder.Person(person, parent, localPosition, name, out _);
            root = p.root;
        }
        else
        {
            // The figure stands on a "Body" of its own below the root, which the caller may turn.
            root = Kit.Node(name, parent, localPosition);
            var body = Kit.Node("Body", root.transform, new Vector3(0f, feetY, 0f));
            p = FigureBuilder.Person(person, body.transform, Vector3.zero, "Person", out _);
        }
        var head = p.head;
        if (look.hat is { } hat)
        {
            Kit.Shape("Brim", PrimitiveType.Cylinder, hat, head, new Vector3(0f, 0.13f, 0.0f), new Vector3(0.46f, 0.012f, 0.46f));
            Kit.Shape("Crown", PrimitiveType.Cylinder, hat, head, new Vector3(0f, 0.2f, 0.01f), new Vector3(0.3f, 0.07f, 0.3f));
            Kit.Shape("Ribbon", PrimitiveType.Cylinder, hat.Shade(0.6f), head, new Vector3(0f, 0.15f, 0.01f), new Vector3(0.305f, 0.02f, 0.305f));
        }
        if (look.bag is { } bag)
        {
            Kit.Shape("Backpack", PrimitiveType.Cube, bag, p.torso, new Vector3(0f, 0.32f, 0.19f), new Vector3(0.3f, 0.36f, 0.14f));
            Kit.Shape("Pocket", PrimitiveType.Cube, bag.Shade(0.85f), p.torso, new Vector3(0f, 0.24f, 0.27f), new Vector3(0.2f, 0.14f, 0.04f));
        }
        FigureBody.TurnAround(p.root.transform);
        return root;
    }
}
