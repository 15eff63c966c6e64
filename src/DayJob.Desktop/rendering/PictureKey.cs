using System.Runtime.CompilerServices;
using DayJob.Engine;
using M4 = System.Numerics.Matrix4x4;

namespace DayJob.Desktop.Rendering;

/// <summary>
/// A 64-bit digest of everything a frame's picture is drawn from. Two frames with the same key draw
/// the same pixels, so the window can keep the picture it has instead of drawing it again.
/// </summary>
struct PictureKey
{
    ulong h;

    public PictureKey(ulong seed) => h = seed ^ 0x9E3779B97F4A7C15UL;

    public readonly ulong value
    {
        get
        {
            // A final mix, so keys that differ in one late word still differ in every bit.
            ulong x = h;
            x ^= x >> 33; x *= 0xFF51AFD7ED558CCDUL;
            x ^= x >> 33; x *= 0xC4CEB9FE1A85EC53UL;
            return x ^ (x >> 33);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Add(ulong word)
    {
        h ^= word;
        h = (h << 27 | h >> 37) * 0x100000001B3UL + 0x9E3779B97F4A7C15UL;
    }

    public void Add(int v) => Add((ulong)(uint)v);
    public void Add(int a, int b) => Add((ulong)(uint)a << 32 | (uint)b);
    public void Add(bool v) => Add(v ? 1UL : 2UL);
    public void Add(float v) => Add((ulong)(uint)BitConverter.SingleToInt32Bits(v));
    public void Add(float a, float b) => Add((ulong)(uint)BitConverter.SingleToInt32Bits(a) << 32 | (uint)BitConverter.SingleToInt32Bits(b));
    public void Add(Vector2 v) => Add(v.x, v.y);
    public void Add(Color c) { Add(c.r, c.g); Add(c.b, c.a); }
    /// <summary>Which object: the same instance gives the same word for its whole life.</summary>
    public void AddIdentity(object? o) => Add(o is null ? 0UL : (ulong)(uint)RuntimeHelpers.GetHashCode(o) | 1UL << 40);

    public void Add(string s) => Add((ulong)(uint)s.Length << 32 | (uint)s.GetHashCode());

    public void Add(in M4 m)
    {
        Add(m.M11, m.M12); Add(m.M13, m.M14);
        Add(m.M21, m.M22); Add(m.M23, m.M24);
        Add(m.M31, m.M32); Add(m.M33, m.M34);
        Add(m.M41, m.M42); Add(m.M43, m.M44);
    }
}
