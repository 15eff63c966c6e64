using DayJob.Engine;
using Raylib_cs;
using EngineTexture = DayJob.Engine.Texture2D;
using RlTexture = Raylib_cs.Texture2D;

namespace DayJob.Desktop.Rendering;

/// <summary>
/// Engine textures on the GPU: uploaded whole on first use, then only the rectangle that changed
/// (tightly packed, as UpdateTextureRec wants). A smooth picture gets mipmaps and trilinear filtering,
/// so a shape's soft edge stays soft when it is drawn smaller than it was painted (a button's rim, a
/// bubble's tail at a small window); one that is painted again as it is shown keeps bilinear filtering
/// on its one level, since its mipmaps would go stale with every change.
/// </summary>
sealed class GpuTextures : IDisposable
{
    readonly Dictionary<EngineTexture, Entry> textures = new(ReferenceEqualityComparer.Instance);
    readonly List<EngineTexture> stale = new();
    /// <summary>
    /// Reused between partial uploads; it grows to the largest rectangle seen and does not shrink.
    /// </summary>
    byte[] scratch = new byte[64 * 64 * 4];
    long frame;

    sealed class Entry
    {
        public RlTexture texture;
        public bool smooth;
        public bool mipmapped;
        public long lastUsed;
    }

    public int fullUploads { get; private set; }
    public int partialUploads { get; private set; }

    public unsafe RlTexture For(EngineTexture t)
    {
        if (!textures.TryGetValue(t, out var e))
        {
            t.TakePendingUpload(out _); // the whole picture goes up now
            RlTexture tex;
            fixed (byte* p = t.pixels)
            {
                var image = new Image { Data = p, Width = t.width, Height = t.height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
                tex = Raylib.LoadTextureFromImage(image);
            }
            Raylib.SetTextureWrap(tex, TextureWrap.Clamp);
            bool mipmapped = t.smooth && Math.Max(t.width, t.height) > 1;
            if (mipmapped) Raylib.GenTextureMipmaps(ref tex);
            // A painted picture can be painted again should it go up again; until then the GPU's copy is enough.
            t.Forget();
            e = new Entry { texture = tex, smooth = !t.smooth, mipmapped = mipmapped && tex.Mipmaps > 1 };
            textures[t] = e;
            fullUploads++;
        }
        else if (t.TakePendingUpload(out var rect))
        {
            int need = rect.width * rect.height * 4;
            if (scratch.Length < need) scratch = new byte[need];
            t.CopyRect(rect, scratch);
            Raylib.UpdateTextureRec(e.texture, new Rectangle(rect.x, rect.y, rect.width, rect.height), new ReadOnlySpan<byte>(scratch, 0, need));
            partialUploads++;
            if (e.mipmapped)
            {
                e.mipmapped = false;
                e.smooth = !t.smooth; // the filter is set again below, without the stale levels
            }
        }
        if (e.smooth != t.smooth)
        {
            Raylib.SetTextureFilter(e.texture, !t.smooth ? TextureFilter.Point : e.mipmapped ? TextureFilter.Trilinear : TextureFilter.Bilinear);
            e.smooth = t.smooth;
        }
        e.lastUsed = frame;
        return e.texture;
    }

    public void EndFrame()
    {
        frame++;
        // Sweeps every 120 frames and drops textures last used more than 600 frames ago.
        if (frame % 120 != 0) return;
        stale.Clear();
        foreach (var (t, e) in textures)
            if (frame - e.lastUsed > 600) stale.Add(t);
        foreach (var t in stale)
        {
            Raylib.UnloadTexture(textures[t].texture);
            textures.Remove(t);
        }
    }

    public void Dispose()
    {
        foreach (var e in textures.Values) Raylib.UnloadTexture(e.texture);
        textures.Clear();
    }
}
