using DayJob.Engine;
using DayJob.Game.Figures;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Work.Specials;

/// <summary>What the special customers' figures share: the flames over Karen's and the Boss's heads (and the healed Stuntman's).</summary>
public static class SpecialCustomerArt
{
    static readonly Color Flame = Prim.Rgb(255, 120, 30);
    static readonly Color FlameCore = Prim.Rgb(255, 220, 70);

    /// <summary>
    /// A hidden crown of flames <paramref name="height"/> over <paramref name="head"/>: the customer
    /// fuming, or the Boss fired up. It rides on the head, so it follows the clips.
    /// </summary>
    public static GameObject Flames(Transform head, float height)
    {
        var flames = Kit.Node("KarenFlames", head, new Vector3(0f, height, 0f));
        for (int i = 0; i < 5; i++)
        {
            float a = i / 5f * MathF.PI * 2f;
            var pos = new Vector3(MathF.Cos(a) * 0.14f, 0f, MathF.Sin(a) * 0.14f);
            Kit.Shape("Flame", PrimitiveType.Cone, Flame, flames.transform, pos, new Vector3(0.1f, 0.22f, 0.1f)).unlit = true;
            Kit.Shape("Core", PrimitiveType.Cone, FlameCore, flames.transform, pos + new Vector3(0f, -0.03f, -0.02f), new Vector3(0.05f, 0.12f, 0.05f)).unlit = true;
        }
        flames.SetActive(false);
        return flames;
    }
}
