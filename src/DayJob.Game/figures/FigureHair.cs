using DayJob.Engine;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Figures;

/// <summary>
/// Hair on the skull of <see cref="FigureBody"/>, by style. Seen from the counter only the face and its
/// frame show, so what falls beside the face says most: a man's hair stops at his eyes, a woman's goes
/// on down to her cheeks and shoulders. The parts that frame the face ("Hair", "Hair Back", "Lock",
/// "Bun", "Ponytail", "Curl", "Spike") sit right on the head.
/// </summary>
public static class FigureHair
{
    public static void Build(Transform head, FigureLook look)
    {
        var c = look.hair;
        var shade = c.Shade(0.86f);
        switch (look.hairStyle)
        {
            case HairStyle.Short:
                Crown(head, c, 0.365f, 0.26f);
                Kit.Shape("Nape", PrimitiveType.Sphere, c, head, new Vector3(0f, -0.005f, 0.05f), new Vector3(0.335f, 0.3f, 0.28f));
                // A side parting swept up over the forehead.
                Kit.Shape("Fringe", PrimitiveType.Sphere, shade, head, new Vector3(0.025f, 0.125f, -0.085f), new Vector3(0.27f, 0.1f, 0.17f), new Vector3(-28f, 0f, -8f));
                Sideburns(head, c);
                break;
            case HairStyle.Long:
                Crown(head, c, 0.38f, 0.28f);
                Kit.Shape("Hair Back", PrimitiveType.Capsule, c, head, new Vector3(0f, -0.13f, 0.085f), new Vector3(0.37f, 0.2f, 0.17f));
                Kit.Shape("Fringe", PrimitiveType.Sphere, shade, head, new Vector3(-0.03f, 0.12f, -0.1f), new Vector3(0.3f, 0.1f, 0.15f), new Vector3(-30f, 0f, 10f));
                Locks(head, c, 0.32f);
                break;
            case HairStyle.Bun:
                Crown(head, c, 0.37f, 0.25f);
                Kit.Shape("Bun", PrimitiveType.Sphere, c, head, new Vector3(0f, 0.2f, 0.08f), new Vector3(0.16f, 0.15f, 0.16f));
                Kit.Shape("Band", PrimitiveType.Torus, shade.Shade(0.8f), head, new Vector3(0f, 0.15f, 0.06f), new Vector3(0.15f, 0.2f, 0.15f), new Vector3(-20f, 0f, 0f));
                Kit.Shape("Fringe", PrimitiveType.Sphere, shade, head, new Vector3(0f, 0.13f, -0.09f), new Vector3(0.28f, 0.08f, 0.14f), new Vector3(-30f, 0f, 0f));
                Locks(head, c, 0.2f);
                break;
            case HairStyle.Ponytail:
                Crown(head, c, 0.37f, 0.25f);
                Kit.Shape("Ponytail", PrimitiveType.Capsule, c, head, new Vector3(0f, -0.06f, 0.2f), new Vector3(0.1f, 0.24f, 0.1f), new Vector3(-25f, 0f, 0f));
                Kit.Shape("Band", PrimitiveType.Torus, shade.Shade(0.7f), head, new Vector3(0f, 0.12f, 0.17f), new Vector3(0.1f, 0.14f, 0.1f), new Vector3(-65f, 0f, 0f));
                Kit.Shape("Fringe", PrimitiveType.Sphere, shade, head, new Vector3(0.02f, 0.125f, -0.09f), new Vector3(0.29f, 0.09f, 0.15f), new Vector3(-30f, 0f, -10f));
                Locks(head, c, 0.2f);
                break;
            case HairStyle.Spiky:
                Crown(head, c, 0.355f, 0.2f);
                for (int i = 0; i < 6; i++)
                {
                    float x = -0.125f + i * 0.05f;
                    Kit.Shape("Spike", PrimitiveType.Cone, i % 2 == 0 ? c : shade, head, new Vector3(x, 0.17f + (i % 2) * 0.015f, 0.01f - (i % 3) * 0.03f), new Vector3(0.085f, 0.15f, 0.085f),
                        new Vector3(-12f, 0f, x * -130f));
                }
                Kit.Shape("Nape", PrimitiveType.Sphere, c, head, new Vector3(0f, 0f, 0.05f), new Vector3(0.33f, 0.28f, 0.27f));
                Sideburns(head, c);
                break;
            case HairStyle.Curly:
                for (int i = 0; i < 9; i++)
                {
                    float a = i / 8f * MathF.PI;
                    Kit.Shape("Curl", PrimitiveType.Sphere, i % 2 == 0 ? c : shade, head, new Vector3(MathF.Cos(a) * 0.15f, 0.07f + MathF.Sin(a) * 0.105f, 0.02f + (i % 3) * 0.01f), new Vector3(0.13f, 0.13f, 0.13f));
                }
                for (int i = 0; i < 3; i++)
                    Kit.Shape("Curl", PrimitiveType.Sphere, i % 2 == 0 ? shade : c, head, new Vector3(-0.07f + i * 0.07f, 0.17f, -0.06f), new Vector3(0.12f, 0.1f, 0.12f));
                Kit.Shape("Nape", PrimitiveType.Sphere, c, head, new Vector3(0f, 0.02f, 0.06f), new Vector3(0.34f, 0.3f, 0.28f));
                // A woman's curls go on down beside her face.
                if (look.isWoman)
                    foreach (float x in new[] { -0.17f, 0.17f })
                        for (int i = 1; i <= 3; i++)
                            Kit.Shape("Curl", PrimitiveType.Sphere, i % 2 == 0 ? shade : c, head, new Vector3(x * (1f - i * 0.03f), 0.07f - i * 0.085f, 0.02f), new Vector3(0.12f, 0.12f, 0.12f));
                break;
            case HairStyle.Bald:
                Kit.Shape("Shine", PrimitiveType.Sphere, look.skin.Shade(1.12f), head, new Vector3(-0.05f, 0.15f, -0.08f), new Vector3(0.06f, 0.03f, 0.04f));
                // What is left round the back, from ear to ear.
                Kit.Shape("Rim", PrimitiveType.Sphere, c, head, new Vector3(0f, -0.01f, 0.045f), new Vector3(0.355f, 0.17f, 0.3f));
                break;
        }
    }

    /// <summary>The hair over the top of the skull: a dome tipped back, so it sits on the forehead and covers the back.</summary>
    static void Crown(Transform head, Color c, float size, float height)
        => Kit.Shape("Hair", PrimitiveType.HemiSphere, c, head, new Vector3(0f, 0.045f, 0.012f), new Vector3(size, height, size * 1.02f), new Vector3(10f, 0f, 0f));

    static void Sideburns(Transform head, Color c)
    {
        foreach (float x in new[] { -0.163f, 0.163f })
            Kit.Shape("Sideburn", PrimitiveType.Capsule, c, head, new Vector3(x, 0.03f, -0.03f), new Vector3(0.03f, 0.045f, 0.05f));
    }

    /// <summary>Two locks falling beside the face, in front of the ears, from the crown to <paramref name="length"/> below it.</summary>
    static void Locks(Transform head, Color c, float length)
    {
        foreach (float x in new[] { -0.175f, 0.175f })
            Kit.Shape("Lock", PrimitiveType.Capsule, c, head, new Vector3(x, 0.08f - length / 2f, -0.01f), new Vector3(0.085f, length / 2f, 0.12f));
    }
}
