namespace DayJob.Engine;

/// <summary>
/// A picture made at run time from colours. Writes mark a dirty rectangle, so the renderer uploads
/// only what changed; <see cref="version"/> moves on every <see cref="Apply"/>.
/// </summary>
public sealed class Texture2D
{
    public readonly int width;
    public readonly int height;
    public string name = "Texture";
    public bool smooth = true;
    public int version { get; private set; }

    // Scenes may be built off the window's thread while it draws another.
    static readonly object painter = new();

    byte[]? data, canvas;
    Action<Texture2D>? paint;
    bool painting;

    int dirtyMinX = int.MaxValue, dirtyMinY = int.MaxValue, dirtyMaxX = -1, dirtyMaxY = -1;
    RectInt pendingUpload;
    bool hasPendingUpload;

    public Texture2D(int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width));
        this.width = width;
        this.height = height;
        data = new byte[width * height * 4];
    }

    /// <summary>
    /// A picture painted by <paramref name="paint"/> the first time its pixels are wanted. A scene
    /// builds panels it may never show, so until then it holds no memory; once the renderer has its
    /// own copy it may <see cref="Forget"/> them, and they are painted again if wanted again.
    /// </summary>
    public Texture2D(int width, int height, Action<Texture2D> paint)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width));
        this.width = width;
        this.height = height;
        this.paint = paint;
    }

    /// <summary>RGBA8 pixels, row 0 at the bottom.</summary>
    public byte[] pixels => data ?? Paint();

    /// <summary>Whether the pixels are in memory now (a painted picture's may not be yet, or any more).</summary>
    public bool holdsPixels => data is not null;

    byte[] Paint()
    {
        lock (painter)
        {
            if (data is not null) return data;
            // The painter's own writes land here; other threads see the pixels only once painted.
            if (painting) return canvas!;
            var fresh = canvas = new byte[width * height * 4];
            painting = true;
            try { paint!(this); }
            finally { painting = false; canvas = null; }
            // The painted picture is the texture as made: nothing of it is pending.
            dirtyMinX = dirtyMinY = int.MaxValue;
            dirtyMaxX = dirtyMaxY = -1;
            hasPendingUpload = false;
            Volatile.Write(ref data, fresh);
            return fresh;
        }
    }

    /// <summary>
    /// Lets go of a painted picture's pixels, when nothing has changed it since it was painted;
    /// false for any other texture, whose pixels are the only record of what was written.
    /// </summary>
    public bool Forget()
    {
        if (paint is null || data is null || hasPendingUpload || dirtyMaxX >= 0) return false;
        data = null;
        return true;
    }

    public void SetPixel(int x, int y, Color c)
    {
        if ((uint)x >= (uint)width || (uint)y >= (uint)height) return;
        int i = (y * width + x) * 4;
        var p = pixels;
        p[i] = ToByte(c.r);
        p[i + 1] = ToByte(c.g);
        p[i + 2] = ToByte(c.b);
        p[i + 3] = ToByte(c.a);
        if (!painting) MarkDirty(x, y, x, y); // a painting is uploaded whole
    }

    public void SetPixel32(int x, int y, byte r, byte g, byte b, byte a)
    {
        if ((uint)x >= (uint)width || (uint)y >= (uint)height) return;
        int i = (y * width + x) * 4;
        var p = pixels;
        p[i] = r; p[i + 1] = g; p[i + 2] = b; p[i + 3] = a;
        if (!painting) MarkDirty(x, y, x, y); // a painting is uploaded whole
    }

    public Color GetPixel(int x, int y)
    {
        x = Math.Clamp(x, 0, width - 1);
        y = Math.Clamp(y, 0, height - 1);
        int i = (y * width + x) * 4;
        var p = pixels;
        return new Color(p[i] / 255f, p[i + 1] / 255f, p[i + 2] / 255f, p[i + 3] / 255f);
    }

    /// <summary>Bilinear read at texture coordinates (0..1, v up).</summary>
    public Color GetPixelBilinear(float u, float v)
    {
        float fx = u * width - 0.5f, fy = v * height - 0.5f;
        int x0 = (int)MathF.Floor(fx), y0 = (int)MathF.Floor(fy);
        float tx = fx - x0, ty = fy - y0;
        var a = Color.Lerp(GetPixel(x0, y0), GetPixel(x0 + 1, y0), tx);
        var b = Color.Lerp(GetPixel(x0, y0 + 1), GetPixel(x0 + 1, y0 + 1), tx);
        return Color.Lerp(a, b, ty);
    }

    public void SetPixels(Color[] colors)
    {
        if (colors.Length != width * height) throw new ArgumentException("Colour count must equal width × height.", nameof(colors));
        var p = pixels;
        for (int i = 0; i < colors.Length; i++)
        {
            p[i * 4] = ToByte(colors[i].r);
            p[i * 4 + 1] = ToByte(colors[i].g);
            p[i * 4 + 2] = ToByte(colors[i].b);
            p[i * 4 + 3] = ToByte(colors[i].a);
        }
        MarkDirty(0, 0, width - 1, height - 1);
    }

    public void Fill(Color c)
    {
        byte r = ToByte(c.r), g = ToByte(c.g), b = ToByte(c.b), a = ToByte(c.a);
        var p = pixels;
        for (int i = 0; i < p.Length; i += 4) { p[i] = r; p[i + 1] = g; p[i + 2] = b; p[i + 3] = a; }
        MarkDirty(0, 0, width - 1, height - 1);
    }

    /// <summary>Marks a rectangle (inclusive pixel bounds) as changed after writing <see cref="pixels"/> directly.</summary>
    public void MarkDirty(int minX, int minY, int maxX, int maxY)
    {
        // Written to after it was painted: it can no longer be painted again from scratch.
        if (!painting) paint = null;
        dirtyMinX = Math.Min(dirtyMinX, Math.Max(0, minX));
        dirtyMinY = Math.Min(dirtyMinY, Math.Max(0, minY));
        dirtyMaxX = Math.Max(dirtyMaxX, Math.Min(width - 1, maxX));
        dirtyMaxY = Math.Max(dirtyMaxY, Math.Min(height - 1, maxY));
    }

    /// <summary>Publishes the changes since the last Apply to the renderer.</summary>
    public void Apply()
    {
        if (dirtyMaxX < dirtyMinX || dirtyMaxY < dirtyMinY) { version++; return; }
        var rect = new RectInt(dirtyMinX, dirtyMinY, dirtyMaxX - dirtyMinX + 1, dirtyMaxY - dirtyMinY + 1);
        pendingUpload = hasPendingUpload ? RectInt.Union(pendingUpload, rect) : rect;
        hasPendingUpload = true;
        dirtyMinX = dirtyMinY = int.MaxValue;
        dirtyMaxX = dirtyMaxY = -1;
        version++;
    }

    /// <summary>The renderer takes the rectangle to upload (if any) since it last looked.</summary>
    public bool TakePendingUpload(out RectInt rect)
    {
        rect = pendingUpload;
        bool had = hasPendingUpload;
        hasPendingUpload = false;
        return had;
    }

    /// <summary>Copies a rectangle's pixels tightly packed (what a partial GPU upload wants).</summary>
    public void CopyRect(RectInt r, byte[] into)
    {
        int row = r.width * 4;
        for (int y = 0; y < r.height; y++)
            Buffer.BlockCopy(pixels, ((r.y + y) * width + r.x) * 4, into, y * row, row);
    }

    static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}

public readonly record struct RectInt(int x, int y, int width, int height)
{
    public static RectInt Union(RectInt a, RectInt b)
    {
        int x0 = Math.Min(a.x, b.x), y0 = Math.Min(a.y, b.y);
        int x1 = Math.Max(a.x + a.width, b.x + b.width), y1 = Math.Max(a.y + a.height, b.y + b.height);
        return new RectInt(x0, y0, x1 - x0, y1 - y0);
    }
}
