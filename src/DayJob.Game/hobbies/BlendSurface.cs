using DayJob.Engine;

namespace DayJob.Game.Hobbies;

/// <summary>
/// The floor's dirt mask: a square of cells, each dirty or clean, shown through the floor's texture.
/// Cleaning touches only a small disc, so only that rectangle is re-uploaded and the clean-cell
/// count is kept up to date as cells change; the answers are those of counting every cell.
/// </summary>
public sealed class BlendSurface : Behaviour
{
    public int blendSpaceSize = 1024;
    public string blendTextureShaderVariable = "_Mask";
    public Color blendTextureDirty = new(0.42f, 0.33f, 0.22f);
    public Color blendTextureClean = new(0.93f, 0.9f, 0.82f);
    public MeshRenderer? material;
    public Texture2D? blendTexture;
    public MeshRenderer? renderer;
    public Color[] pixels = Array.Empty<Color>();

    long cleanCells;

    protected override void Awake()
    {
        renderer = GetComponent<MeshRenderer>();
        material = renderer;
        int n = blendSpaceSize;
        pixels = new Color[n * n];
        Array.Fill(pixels, blendTextureDirty);
        blendTexture = new Texture2D(n, n) { name = blendTextureShaderVariable };
        blendTexture.Fill(blendTextureDirty);
        blendTexture.Apply();
        cleanCells = CountCleanCells();
        if (renderer is not null) renderer.texture = blendTexture;
    }

    /// <summary>Paints a clean disc centred on texture coordinates (x, y), radius in world units.</summary>
    public void CleanAt(float x, float y, float radius)
    {
        int n = blendSpaceSize;
        int cx = (int)MathF.Round(x * n, MidpointRounding.ToEven);
        int cy = (int)MathF.Round(y * n, MidpointRounding.ToEven);
        int r = RadiusInCells(radius);
        if (r < 0) return;

        int minX = Math.Max(0, cx - r), maxX = Math.Min(n - 1, cx + r);
        int minY = Math.Max(0, cy - r), maxY = Math.Min(n - 1, cy + r);
        if (minX > maxX || minY > maxY) return;

        float rr = (float)r * r;
        var tex = blendTexture!;
        var bytes = tex.pixels;
        var (cr, cg, cb, ca) = Bytes(blendTextureClean);
        for (int py = minY; py <= maxY; py++)
        {
            int j = py - cy;
            for (int px = minX; px <= maxX; px++)
            {
                int i = px - cx;
                if ((float)i * i + (float)j * j > rr) continue;
                int idx = px + py * n;
                if (!IsClean(pixels[idx])) cleanCells++;
                pixels[idx] = blendTextureClean;
                int b = idx * 4;
                bytes[b] = cr; bytes[b + 1] = cg; bytes[b + 2] = cb; bytes[b + 3] = ca;
            }
        }
        tex.MarkDirty(minX, minY, maxX, maxY);
        tex.Apply();
    }

    /// <summary>The disc's radius in cells: the brush measured against the floor's largest extent.</summary>
    public int RadiusInCells(float radius)
    {
        var size = WorldSize();
        float qx = radius / size.x, qy = radius / size.y, qz = radius / size.z;
        float q = MathF.Min(MathF.Min(qy, qx), qz);
        return (int)MathF.Round(q * blendSpaceSize, MidpointRounding.ToEven);
    }

    /// <summary>Size of the floor's world-space bounding box.</summary>
    Vector3 WorldSize()
    {
        if (renderer is null) return Vector3.one;
        var local = PrimitiveBounds.LocalSize(renderer.primitive);
        var half = local / 2f;
        var m = renderer.transform.localToWorldMatrix;
        var min = new Vector3(float.MaxValue, float.MaxValue, float.MaxValue);
        var max = -min;
        for (int c = 0; c < 8; c++)
        {
            var corner = new System.Numerics.Vector3((c & 1) == 0 ? -half.x : half.x, (c & 2) == 0 ? -half.y : half.y, (c & 4) == 0 ? -half.z : half.z);
            var w = System.Numerics.Vector3.Transform(corner, m);
            min = Vector3.Min(min, new Vector3(w.X, w.Y, w.Z));
            max = Vector3.Max(max, new Vector3(w.X, w.Y, w.Z));
        }
        return max - min;
    }

    /// <summary>Sets one cell, keeping the count (tests and effects that paint single cells).</summary>
    internal void SetCell(int index, Color c)
    {
        bool was = IsClean(pixels[index]);
        pixels[index] = c;
        bool now = IsClean(c);
        if (now && !was) cleanCells++;
        else if (was && !now) cleanCells--;
    }

    public float CleanShare() => (float)(cleanCells / (double)pixels.Length);

    public float DirtyShare() => 1f - CleanShare();

    /// <summary>Counts every clean cell: the slow answer the kept count must always equal.</summary>
    public long CountCleanCells()
    {
        double count = 0;
        foreach (var c in pixels)
            if (IsClean(c)) count++;
        return (long)count;
    }

    bool IsClean(Color c) => c == blendTextureClean;

    static (byte, byte, byte, byte) Bytes(Color c)
        => (ToByte(c.r), ToByte(c.g), ToByte(c.b), ToByte(c.a));

    static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
