/*
 * Builds the wearable extras of a figure out of simple shapes, one parent object per entry in the
 * look's list. Build picks the head or the torso as parent, makes an empty node at that part's
 * origin, then fills it with shapes placed in the part's own coordinates. Pieces on the torso
 * stretch with the look's height and build, while pieces on the head use fixed sizes, as the skull
 * has one size for all figures. The headphone band is the only mesh kept here and is shared
 * between figures, so it must not be altered after it is made.
 */
using DayJob.Engine;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Figures;

/// <summary>The extras a figure's alternative looks wear: each on the part that carries it, one object per extra.</summary>
public static class FigureExtras
{
    /// <summary>
    /// Used for glasses and the headphone band. It is separate from FigureFace.Ink, so changing one
    /// leaves the other as it was.
    /// </summary>
    static readonly Color Ink = Color.Hex(0x23201F);
    // The headphones' band over the top of the head from ear to ear: made once.
    static readonly Lazy<Mesh> band = new(() => Meshes.Tube("Band", Meshes.Arc(0.2f, 0f, 180f, 14), 0.016f, 6));

    /// <summary>
    /// The result has the same order and length as the list of extras, so an index into one fits
    /// the other. Nothing is hidden here, even when several extras are built.
    /// </summary>
    public static GameObject[] Build(FigureLook look, FigureParts p)
    {
        // A null or empty list becomes a single None, so the array returned has at least one
        // object, even for a plain figure.
        var extras = look.extras is { Length: > 0 } e ? e : new[] { Accessory.None };
        var list = new List<GameObject>();
        float h = look.height, w = look.build;
        foreach (var extra in extras)
        {
            // A new extra meant for the body has to be added to this test, or it will hang from
            // the head.
            bool worn = extra is Accessory.Scarf or Accessory.Bag or Accessory.Bowtie;
            var g = Kit.Node("Look " + extra, worn ? p.torso : p.head, Vector3.zero);
            var t = g.transform;
            // None has no case, so its node stays empty and stands for the look without extras.
            switch (extra)
            {
                case Accessory.Glasses:
                    foreach (int side in new[] { 1, -1 })
                    {
                        // The same x and y as the eyes in FigureFace.Eyes, so the rims ring them.
                        // The lift of 0.03 holds them in front of the glint, the foremost part of
                        // the eye.
                        var at = FigureMeshes.OnFace(0.068f * side, 0.03f, 0.03f);
                        Kit.Shape("Rim", PrimitiveType.Torus, Ink, t, at, new Vector3(0.11f, 0.11f, 0.12f), new Vector3(90f, 0f, 0f));
                        Kit.Shape("Arm", PrimitiveType.Cube, Ink, t, new Vector3(0.158f * side, 0.04f, -0.06f), new Vector3(0.008f, 0.01f, 0.13f));
                    }
                    Kit.Shape("Bridge", PrimitiveType.Cube, Ink, t, FigureMeshes.OnFace(0f, 0.038f, 0.03f), new Vector3(0.04f, 0.01f, 0.01f));
                    break;
                case Accessory.Cap:
                    var red = Color.Hex(0xD23C3C);
                    Kit.Shape("Cap", PrimitiveType.HemiSphere, red, t, new Vector3(0f, 0.07f, 0.005f), new Vector3(0.37f, 0.25f, 0.375f), new Vector3(8f, 0f, 0f));
                    Kit.Shape("Peak", PrimitiveType.Cylinder, red.Shade(0.85f), t, new Vector3(0f, 0.085f, -0.19f), new Vector3(0.24f, 0.012f, 0.16f), new Vector3(-8f, 0f, 0f));
                    Kit.Shape("Button", PrimitiveType.Sphere, red.Shade(0.8f), t, new Vector3(0f, 0.185f, 0.03f), new Vector3(0.035f, 0.025f, 0.035f));
                    break;
                case Accessory.Beanie:
                    var green = Color.Hex(0x3C8C6A);
                    Kit.Shape("Beanie", PrimitiveType.HemiSphere, green, t, new Vector3(0f, 0.07f, 0.005f), new Vector3(0.38f, 0.3f, 0.385f), new Vector3(6f, 0f, 0f));
                    Kit.Shape("Turn-up", PrimitiveType.Cylinder, green.Shade(0.85f), t, new Vector3(0f, 0.085f, 0.005f), new Vector3(0.39f, 0.035f, 0.395f), new Vector3(6f, 0f, 0f));
                    Kit.Shape("Pompom", PrimitiveType.Sphere, Color.Hex(0xF4F1EA), t, new Vector3(0f, 0.245f, 0.02f), new Vector3(0.09f, 0.09f, 0.09f));
                    break;
                case Accessory.Scarf:
                    var yellow = Color.Hex(0xE6B428);
                    // Height moves the scarf up and build widens it: at height 1.1 and build 1.2
                    // it sits at y 0.66 and is scaled 0.36 by 0.288 across.
                    Kit.Shape("Scarf", PrimitiveType.Torus, yellow, t, new Vector3(0f, 0.6f * h, 0f), new Vector3(0.3f * w, 0.22f, 0.24f * w));
                    Kit.Shape("Scarf End", PrimitiveType.Cube, yellow.Shade(0.9f), t, new Vector3(0.06f * w, 0.47f * h, -0.085f * w), new Vector3(0.06f, 0.18f, 0.02f), new Vector3(0f, 0f, 6f));
                    break;
                case Accessory.Bag:
                    // A shoulder bag hanging at the left hip by a strap across the chest.
                    var leather = Color.Hex(0x7C4A2C);
                    Kit.Shape("Bag", PrimitiveType.Cube, leather, t, new Vector3(0.25f * w, 0.05f * h, 0f), new Vector3(0.07f, 0.2f, 0.26f));
                    Kit.Shape("Flap", PrimitiveType.Cube, leather.Shade(0.85f), t, new Vector3(0.288f * w, 0.1f * h, 0f), new Vector3(0.01f, 0.1f, 0.262f));
                    Kit.Shape("Strap", PrimitiveType.Cube, leather.Shade(0.7f), t, new Vector3(0f, 0.33f * h, -0.1f * w), new Vector3(0.03f, 0.62f * h, 0.012f), new Vector3(0f, 0f, 38f));
                    break;
                case Accessory.Headphones:
                    // The sphere is only a carrier for the band's mesh. Scale one keeps the size
                    // the arc was made with.
                    Kit.Shape("Band", PrimitiveType.Sphere, Ink, t, new Vector3(0f, 0f, 0.01f), Vector3.one).mesh = band.Value;
                    foreach (int side in new[] { 1, -1 })
                        Kit.Shape("Cup", PrimitiveType.Cylinder, Color.Hex(0xDC3C78), t, new Vector3(0.182f * side, 0f, 0.005f), new Vector3(0.1f, 0.025f, 0.11f), new Vector3(0f, 0f, 90f));
                    break;
                case Accessory.Bowtie:
                    var bow = Color.Hex(0xB41E3C);
                    foreach (int side in new[] { 1, -1 })
                        Kit.Shape("Bow", PrimitiveType.Cone, bow, t, new Vector3(0.035f * side, 0.575f * h, -0.112f * w), new Vector3(0.06f, 0.06f, 0.025f), new Vector3(0f, 0f, 90f * side));
                    Kit.Shape("Knot", PrimitiveType.Sphere, bow.Shade(0.85f), t, new Vector3(0f, 0.575f * h, -0.118f * w), new Vector3(0.028f, 0.028f, 0.02f));
                    break;
            }
            list.Add(g);
        }
        return list.ToArray();
    }
}
