using System.Runtime.InteropServices;
using System.Security.Cryptography;
using DayJob.Engine;
using Raylib_cs;

namespace DayJob.Desktop.Rendering;

/// <summary>
/// A baked font kept on disk: the glyph metrics and the atlas pixels, so a later launch uploads
/// them instead of rasterising every glyph again. The file's name is a hash of the face file, the
/// characters and the bake size, so a new font or a string table with new characters bakes anew.
/// </summary>
static class FontAtlasFile
{
    internal const int Magic = 0x41464A44; // "DJFA"
    // 3: the atlas is one channel of coverage.
    internal const int Version = 3;
    const int Header = 40;
    const int GlyphBytes = 32;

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
        var pairs = Raylib.LoadImageFromTexture(font.Texture);
        var image = pairs.Format == PixelFormat.UncompressedGrayAlpha ? CoverageTexture.FromGrayAlpha(pairs) : Raylib.ImageCopy(pairs);
        Raylib.UnloadImage(pairs);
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

    /// <summary>
    /// Writes the font's metrics and its atlas (with every mip level) into the prepared cache folder:
    /// owner-only, made new beside the name (so never through a link planted there) and moved into
    /// place; a write that fails leaves nothing, and none is tried that would leave the disk without
    /// the room the save needs.
    /// </summary>
    /// <exception cref="IOException">The disk is too full, or the file cannot be written.</exception>
    public static unsafe void Write(string path, Font font, Image atlas)
    {
        int bytes = DataSize(atlas.Width, atlas.Height, atlas.Mipmaps, atlas.Format);
        if (atlas.Data == null || bytes <= 0) return;
        long size = Header + (long)font.GlyphCount * GlyphBytes + bytes;
        if (!DiskSpace.Leaves(Path.GetDirectoryName(path)!, size))
            throw new IOException($"the disk has too little room for its {size / 1024} KB, and the save comes first");
        var tmp = path + ".tmp";
        if (PrivateFile.Kind(tmp) is EntryKind.File or EntryKind.Link or EntryKind.Other) File.Delete(tmp);
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, Share = FileShare.None };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = PrivateFile.ownerOnly;
        try
        {
            WriteNew(tmp, options, font, atlas, bytes);
            File.Move(tmp, path, overwrite: true);
        }
        catch
        {
            try { if (PrivateFile.Kind(tmp) == EntryKind.File) File.Delete(tmp); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
            throw;
        }
    }

    static unsafe void WriteNew(string tmp, FileStreamOptions options, Font font, Image atlas, int bytes)
    {
        using (var w = new BinaryWriter(new FileStream(tmp, options)))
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
    }

    /// <summary>The font from its file, uploaded; false when the file is missing, foreign or damaged.</summary>
    public static bool TryRead(string path, out Font font)
    {
        font = default;
        using var stored = Read(path);
        return stored is not null && stored.TryUpload(out font);
    }

    /// <summary>The file's bytes, checked, without touching GL: null when it is missing, foreign or damaged.</summary>
    public static unsafe Stored? Read(string path)
    {
        // Only a plain file of the cache's own: a link is not followed.
        if (PrivateFile.Kind(path) != EntryKind.File) return null;
        // Native memory, handed back the moment the atlas is on the GPU: as a managed array its
        // 5 MB would stay in the large-object heap until the next full collection.
        byte* data = null;
        try
        {
            using var file = File.OpenHandle(path);
            long length = RandomAccess.GetLength(file);
            if (length < Header || length > int.MaxValue) return null;
            data = (byte*)NativeMemory.Alloc((nuint)length);
            var span = new Span<byte>(data, (int)length);
            for (int read = 0, n; read < span.Length; read += n)
                if ((n = RandomAccess.Read(file, span[read..], read)) == 0) return Refuse(data);
            var stored = new Stored(data, (int)length);
            if (!stored.Check()) { stored.Dispose(); return null; }
            return stored;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return Refuse(data); }
    }

    static unsafe Stored? Refuse(byte* data)
    {
        NativeMemory.Free(data);
        return null;
    }

    /// <summary>A baked font read from disk and checked, waiting to go to the GPU; owns its native copy.</summary>
    public sealed unsafe class Stored : IDisposable
    {
        byte* data;
        readonly int length;
        int baseSize, count, padding, width, height, mipmaps;
        PixelFormat format;

        internal Stored(byte* data, int length)
        {
            this.data = data;
            this.length = length;
        }

        internal bool Check()
        {
            var h = new ReadOnlySpan<int>(data, Header / sizeof(int));
            if (h[0] != Magic || h[1] != Version) return false;
            (baseSize, count, padding, width, height, mipmaps) = (h[2], h[3], h[4], h[5], h[6], h[8]);
            format = (PixelFormat)h[7];
            int bytes = h[9];
            if (count <= 0 || count > 1 << 16 || width <= 0 || height <= 0 || width > 16384 || height > 16384 || mipmaps < 1 || mipmaps > 15) return false;
            if (!Enum.IsDefined(format) || bytes != DataSize(width, height, mipmaps, format)) return false;
            return length == Header + (long)count * GlyphBytes + bytes;
        }

        /// <summary>Uploads the atlas (GL thread only) and frees the native copy; false when GL refused it.</summary>
        public bool TryUpload(out Font font)
        {
            font = default;
            if (data == null) return false;
            var glyphs = (GlyphInfo*)Raylib.MemAlloc((uint)(count * sizeof(GlyphInfo)));
            var recs = (Rectangle*)Raylib.MemAlloc((uint)(count * sizeof(Rectangle)));
            for (int i = 0; i < count; i++)
            {
                var g = new ReadOnlySpan<int>(data + Header + i * GlyphBytes, 4);
                var r = new ReadOnlySpan<float>(data + Header + i * GlyphBytes + 16, 4);
                glyphs[i] = new GlyphInfo { Value = g[0], OffsetX = g[1], OffsetY = g[2], AdvanceX = g[3] };
                recs[i] = new Rectangle(r[0], r[1], r[2], r[3]);
            }
            var image = new Image { Data = data + Header + count * GlyphBytes, Width = width, Height = height, Mipmaps = mipmaps, Format = format };
            var texture = CoverageTexture.Upload(image);
            Dispose();
            if (texture.Id == 0)
            {
                Raylib.MemFree(glyphs);
                Raylib.MemFree(recs);
                return false;
            }
            font = new Font { BaseSize = baseSize, GlyphCount = count, GlyphPadding = padding, Glyphs = glyphs, Recs = recs, Texture = texture };
            return true;
        }

        public void Dispose()
        {
            NativeMemory.Free(data);
            data = null;
        }
    }
}
