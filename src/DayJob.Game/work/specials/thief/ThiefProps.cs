using DayJob.Engine;
using DayJob.Game.Figures;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Work.Specials.Thief;

/// <summary>The robber's props: the sacks he runs off with and the player throws, and the money bag the arms hand over.</summary>
public static class ThiefProps
{
    static readonly Color Burlap = Color.Hex(0xB08A5A);
    static readonly Color Twine = Color.Hex(0x6E5232);

    /// <summary>A tied sack with a dollar sign on its front; <paramref name="size"/> is its height.</summary>
    public static GameObject MoneyBag(string name, Transform? parent, Vector3 localPosition, float size)
        => Sack(name, parent, localPosition, size, Burlap, withSign: true);

    /// <summary>A tied sack of any cloth, with or without the dollar sign.</summary>
    public static GameObject Sack(string name, Transform? parent, Vector3 localPosition, float size, Color cloth, bool withSign)
    {
        var bag = Kit.Node(name, parent, localPosition, parent?.gameObject.layer ?? Layers.World);
        float s = size;
        Kit.Shape("Sack", PrimitiveType.Sphere, cloth, bag.transform, new Vector3(0f, 0.38f * s, 0f), new Vector3(0.8f * s, 0.76f * s, 0.7f * s));
        Kit.Shape("Neck", PrimitiveType.Cone, cloth, bag.transform, new Vector3(0f, 0.78f * s, 0f), new Vector3(0.3f * s, 0.22f * s, 0.3f * s));
        Kit.Shape("Tie", PrimitiveType.Torus, Twine, bag.transform, new Vector3(0f, 0.82f * s, 0f), new Vector3(0.2f * s, 0.2f * s, 0.2f * s));
        Kit.Shape("Tuft", PrimitiveType.Sphere, cloth, bag.transform, new Vector3(0f, 0.95f * s, 0f), new Vector3(0.28f * s, 0.14f * s, 0.26f * s));
        // The sign faces the viewer on both sides of the sack.
        for (int side = -1; withSign && side <= 1; side += 2)
        {
            var sign = Kit.Picture("Sign", bag.transform, new Vector3(0f, 0.38f * s, 0.355f * s * side), SpriteArt.DollarSign(0.42f * s, 0x2F7D46), Color.white, 5);
            if (side > 0) sign.transform.localEulerAngles = new Vector3(0f, 180f, 0f);
        }
        return bag;
    }

    /// <summary>The money bag the player's right hand holds out across the counter, hidden until it does.</summary>
    public static GameObject HandedMoneyBag(Transform hand)
        => PlayerArms.Prop("Money Bag", hand, PrimitiveType.Sphere, new Vector3(0.16f, 0.18f, 0.16f), Prim.Rgb(170, 130, 70));
}
