using System.Security.Cryptography;
using Raylib_cs;

namespace DayJob.Desktop;

/// <summary>
/// A baked font kept on disk: the glyph metrics and the atlas pixels, so a later launch uploads
/// them instead of rasterising every glyph again. The file's name is a hash of the face file, the
/// characters and the bake size, so a new font or a string table with new characters bakes anew.
/// </summary>
static class FontAtlasFile
{
    const int Magic = 0x41464A44; // "DJFA"
    const int Version = 2;

    public static string NameFor(string facePath, int[] codepoints, int bakeSize)
    {
        using var sha = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        sha.AppendData(BitConverter.GetBytes(Version));
        sha.AppendData(BitConverter.GetBytes(bakeSize));
        sha.AppendData(File.ReadAllBytes(facePath));
        foreach (int c in codepoints) sha.AppendData(BitConverter.GetBytes(c));
        return Convert.ToHexString(sha.GetHashAndReset(), 0, 12).ToLowerInvariant() + ".atlas";
    }

    /// <summary>
    /// The atlas with its smaller sizes made here rather than on the GPU (software GL takes over a
    /// hundred milliseconds for a large atlas); the caller unloads it.
    /// </summary>
    public static Image AtlasWithMipmaps(Font font)
    {
        var image = Raylib.LoadImageFromTexture(font.Texture);
        Raylib.ImageMipmaps(ref image);
        return image;
    }

    public static int DataSize(int width, int height, int mipmaps, PixelFormat format)
    {
        int total = 0;
        for (int level = 0; level < mipmaps; level++)
            total += Raylib.GetPixelDataSize(Math.Max(1, width >> level), Math.Max(1, height >> level), format);
        return total;
    }

    /// <summary>Writes the font's metrics and its atlas (with every mip level).</summary>
    public static unsafe void Write(string path, Font font, Image atlas)
    {
        int bytes = DataSize(atlas.Width, atlas.Height, atlas.Mipmaps, atlas.Format);
        if (atlas.Data == null || bytes <= 0) return;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var tmp = path + ".tmp";
        using (var w = new BinaryWriter(File.Create(tmp)))
        {
            w.Write(Magic); w.Write(Version);
            w.Write(font.BaseSize); w.Write(font.GlyphCount); w.Write(font.GlyphPadding);
            w.Write(atlas.Width); w.Write(atlas.Height); w.Write((int)atlas.Format); w.Write(atlas.Mipmaps); w.Write(bytes);
            for (int i = 0; i < font.GlyphCount; i++)
            {
                var g = font.Glyphs[i];
                var r = font.Recs[i];
                w.Write(g.Value); w.Write(g.OffsetX); w.Write(g.OffsetY); w.Write(g.AdvanceX);
                w.Write(r.X); w.Write(r.Y); w.Write(r.Width); w.Write(r.Height);
            }
            w.Write(new ReadOnlySpan<byte>(atlas.Data, bytes));
        }
        File.Move(tmp, path, overwrite: true);
    }

    /// <summary>The font from its file, uploaded; false when the file is missing, foreign or damaged.</summary>
    public static unsafe bool TryRead(string path, out Font font)
    {
        font = default;
        if (!File.Exists(path)) return false;
        byte[] data;
        try { data = File.ReadAllBytes(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return false; }
        using var r = new BinaryReader(new MemoryStream(data));
        try
        {
            if (r.ReadInt32() != Magic || r.ReadInt32() != Version) return false;
            int baseSize = r.ReadInt32(), count = r.ReadInt32(), padding = r.ReadInt32();
            int width = r.ReadInt32(), height = r.ReadInt32(), format = r.ReadInt32(), mipmaps = r.ReadInt32(), bytes = r.ReadInt32();
            if (count <= 0 || count > 1 << 16 || width <= 0 || height <= 0 || width > 16384 || height > 16384 || mipmaps < 1 || mipmaps > 15) return false;
            if (!Enum.IsDefined((PixelFormat)format) || bytes != DataSize(width, height, mipmaps, (PixelFormat)format)) return false;
            const int header = 40;
            if (data.Length != header + count * 32 + bytes) return false;
            var glyphs = (GlyphInfo*)Raylib.MemAlloc((uint)(count * sizeof(GlyphInfo)));
            var recs = (Rectangle*)Raylib.MemAlloc((uint)(count * sizeof(Rectangle)));
            for (int i = 0; i < count; i++)
            {
                glyphs[i] = new GlyphInfo { Value = r.ReadInt32(), OffsetX = r.ReadInt32(), OffsetY = r.ReadInt32(), AdvanceX = r.ReadInt32() };
                recs[i] = new Rectangle(r.ReadSingle(), r.ReadSingle(), r.ReadSingle(), r.ReadSingle());
            }
            Texture2D texture;
            fixed (byte* p = &data[header + count * 32])
            {
                var image = new Image { Data = p, Width = width, Height = height, Mipmaps = mipmaps, Format = (PixelFormat)format };
                texture = Raylib.LoadTextureFromImage(image);
            }
            font = new Font { BaseSize = baseSize, GlyphCount = count, GlyphPadding = padding, Glyphs = glyphs, Recs = recs, Texture = texture };
            return texture.Id != 0;
        }
        catch (EndOfStreamException) { return false; }
    }
}
