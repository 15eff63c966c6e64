using DayJob.Engine;
using DayJob.Game.Figures;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Work.Specials.Alien;

/// <summary>
/// The alien's props: its beam, the four things it takes (one a business) and the same four as the
/// player's right hand holds them out.
/// </summary>
public static class AlienProps
{
    /// <summary>A soft translucent column of light from above the figure down to the floor.</summary>
    public static GameObject Beam(Transform parent)
    {
        var beam = Kit.Node("Beam", parent, Vector3.zero, parent.gameObject.layer);
        // Light, not a solid: unlit, see-through, glowing.
        void Glow(MeshRenderer r, uint emission) { r.unlit = true; r.emission = Color.Hex(emission); }
        Glow(Kit.Shape("Core", PrimitiveType.Cylinder, Color.Hex(0xB8FFD0, 0.32f), beam.transform, new Vector3(0f, 5f, 0f), new Vector3(1.1f, 5f, 1.1f)), 0x5CFF9A);
        Glow(Kit.Shape("Glow", PrimitiveType.Cone, Color.Hex(0xE6FFEE, 0.2f), beam.transform, new Vector3(0f, 4.5f, 0f), new Vector3(1.9f, 9f, 1.9f)), 0x3FD97A);
        Glow(Kit.Shape("Pool", PrimitiveType.Cylinder, Color.Hex(0xC8FFDC, 0.45f), beam.transform, new Vector3(0f, 0.01f, 0f), new Vector3(1.5f, 0.005f, 1.5f)), 0x5CFF9A);
        return beam;
    }

    /// <summary>A roll of toilet paper with a loose end.</summary>
    public static GameObject ToiletPaper(Transform parent, Vector3 localPosition)
    {
        var item = Kit.Node("ToiletPaper", parent, localPosition, parent.gameObject.layer);
        Kit.Shape("Roll", PrimitiveType.Cylinder, Color.Hex(0xF7F7F2), item.transform, Vector3.zero, new Vector3(0.26f, 0.13f, 0.26f), new Vector3(90f, 0f, 0f));
        Kit.Shape("Core", PrimitiveType.Cylinder, Color.Hex(0xA88B6A), item.transform, Vector3.zero, new Vector3(0.1f, 0.135f, 0.1f), new Vector3(90f, 0f, 0f));
        Kit.Shape("Sheet", PrimitiveType.Cube, Color.Hex(0xF7F7F2), item.transform, new Vector3(0.1f, -0.17f, 0f), new Vector3(0.02f, 0.2f, 0.24f));
        return item;
    }

    /// <summary>A flight recorder: a black box with a bright band and a handle.</summary>
    public static GameObject BlackBox(Transform parent, Vector3 localPosition)
    {
        var item = Kit.Node("BlackBox", parent, localPosition, parent.gameObject.layer);
        Kit.Shape("Box", PrimitiveType.Cube, Color.Hex(0x1E1E22), item.transform, Vector3.zero, new Vector3(0.34f, 0.24f, 0.22f));
        Kit.Shape("Band", PrimitiveType.Cube, Color.Hex(0xFF8A1E), item.transform, Vector3.zero, new Vector3(0.35f, 0.06f, 0.225f));
        Kit.Shape("Handle", PrimitiveType.Torus, Color.Hex(0x9A9AA2), item.transform, new Vector3(0f, 0.13f, 0f), new Vector3(0.16f, 0.16f, 0.16f), new Vector3(90f, 0f, 0f));
        return item;
    }

    /// <summary>A plunger: a red rubber cup on a wooden stick.</summary>
    public static GameObject Plunger(Transform parent, Vector3 localPosition)
    {
        var item = Kit.Node("Poempel", parent, localPosition, parent.gameObject.layer);
        Kit.Shape("Stick", PrimitiveType.Cylinder, Color.Hex(0xC08A4E), item.transform, new Vector3(0f, 0.2f, 0f), new Vector3(0.05f, 0.26f, 0.05f));
        Kit.Shape("Cup", PrimitiveType.HemiSphere, Color.Hex(0xD8322E), item.transform, new Vector3(0f, -0.08f, 0f), new Vector3(0.26f, 0.26f, 0.26f), new Vector3(180f, 0f, 0f));
        return item;
    }

    /// <summary>A pepperoni pizza, held flat.</summary>
    public static GameObject Pizza(Transform parent, Vector3 localPosition)
    {
        var item = Kit.Node("Pizza", parent, localPosition, parent.gameObject.layer);
        Kit.Shape("Crust", PrimitiveType.Cylinder, Color.Hex(0xE2B26A), item.transform, Vector3.zero, new Vector3(0.55f, 0.02f, 0.55f));
        Kit.Shape("Sauce", PrimitiveType.Cylinder, Color.Hex(0xD9482B), item.transform, new Vector3(0f, 0.012f, 0f), new Vector3(0.47f, 0.012f, 0.47f));
        Kit.Shape("Cheese", PrimitiveType.Cylinder, Color.Hex(0xFFD871), item.transform, new Vector3(0f, 0.02f, 0f), new Vector3(0.42f, 0.01f, 0.42f));
        for (int i = 0; i < 6; i++)
        {
            float a = i * MathF.PI / 3f + 0.4f, r = i % 2 == 0 ? 0.13f : 0.08f;
            Kit.Shape("Pepperoni", PrimitiveType.Cylinder, Color.Hex(0xA8261C), item.transform,
                new Vector3(MathF.Cos(a) * r, 0.03f, MathF.Sin(a) * r), new Vector3(0.07f, 0.008f, 0.07f));
        }
        return item;
    }

    /// <summary>
    /// The business's item in the player's hand, hidden until handed over: toilet paper at the Shop, a
    /// black box at the Airport, a plunger at the HardwareStore, a pizza anywhere else.
    /// </summary>
    public static GameObject[] HandedItems(Transform hand)
    {
        var toiletPaper = PlayerArms.Prop("Toilet Paper", hand, PrimitiveType.Cylinder, new Vector3(0.12f, 0.12f, 0.12f), Color.white);
        var blackBox = PlayerArms.Prop("Black Box", hand, PrimitiveType.Cube, new Vector3(0.16f, 0.12f, 0.12f), Prim.Rgb(240, 120, 30));
        var plunger = PlayerArms.Prop("Plunger", hand, PrimitiveType.HemiSphere, new Vector3(0.14f, 0.08f, 0.14f), Prim.Rgb(200, 40, 40));
        Kit.Shape("Stick", PrimitiveType.Cylinder, Prim.Rgb(150, 100, 60), plunger.transform, new Vector3(0f, 2f, 0f), new Vector3(0.2f, 3f, 0.2f));
        var pizza = PlayerArms.Prop("Pizza", hand, PrimitiveType.Cylinder, new Vector3(0.26f, 0.02f, 0.26f), Prim.Rgb(240, 170, 60));
        return new[] { toiletPaper, blackBox, plunger, pizza };
    }
}
