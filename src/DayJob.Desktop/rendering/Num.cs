/*
 * Copies vectors and quaternions component by component; colour channels all become bytes through
 * one shared helper.
 */
using DayJob.Engine;

namespace DayJob.Desktop.Rendering;

/// <summary>Engine values to System.Numerics ones.</summary>
static class Num
{
    public static System.Numerics.Vector3 V(Vector3 v) => new(v.x, v.y, v.z);
    public static System.Numerics.Quaternion Q(Quaternion q) => new(q.x, q.y, q.z, q.w);
    public static Raylib_cs.Color C(Color c) => new(B(c.r), B(c.g), B(c.b), B(c.a));
    public static Raylib_cs.Color C(Color c, float alpha) => new(B(c.r), B(c.g), B(c.b), B(c.a * alpha));
    /// <summary>
    /// Clamping comes before the byte cast, so 1.2 gives 306, then 255, instead of wrapping to 50.
    /// </summary>
    static byte B(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
