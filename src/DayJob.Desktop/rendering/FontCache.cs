using DayJob.Engine;
using Raylib_cs;

namespace DayJob.Desktop.Rendering;

/// <summary>
/// Baked fonts by asset name. Atlases are baked large and mip-mapped so world-space text stays
/// crisp from a small label to a title; a name without a face falls back to raylib's own font.
/// </summary>
sealed class FontCache(ILogSink log, string? cacheFolder = null) : IDisposable
{
    /// <summary>Pixel height the atlases are baked at.</summary>
    public const int BakeSize = 64;

    readonly Dictionary<string, Font> fonts = new(StringComparer.Ordinal);
    readonly List<Font> owned = new();
    Font? fallback;
    Prefetched? ready;

    /// <summary>
    /// The folder for baked copies, made ready: <c>fonts</c> in the platform's cache folder (in
    /// <c>DIR/cache</c> with <c>--data-dir DIR</c>), owner-only. Null, with a line in the log, when it
    /// cannot be used: the fonts are then baked at every launch.
    /// </summary>
    public static string? PrepareFolder(string? dataFolderOverride, ILogSink log)
    {
        string fonts;
        try { fonts = Path.Combine(CacheFolder.Resolve(DayJob.Game.Core.GameInfo.Name, dataFolderOverride), "fonts"); }
        catch (DataFolderException e)
        {
            log.Write(new LogEntry(LogLevel.Warning, $"Baked fonts are not kept: {e.Message}", 0));
            return null;
        }
        if ((CacheFolder.Prepare(Path.GetDirectoryName(fonts)!) ?? CacheFolder.Prepare(fonts)) is { } problem)
        {
            log.Write(new LogEntry(LogLevel.Warning, $"Baked fonts are not kept: {problem}.", 0));
            return null;
        }
        return fonts;
    }

    /// <summary>A font's baked copy read ahead of the window, keyed by the file it came from.</summary>
    public sealed record Prefetched(string path, FontAtlasFile.Stored stored);

    /// <summary>
    /// Reads the named font's baked copy without touching GL, so another thread can do it while the
    /// window opens; null when there is none yet (the first launch bakes it).
    /// </summary>
    public static Prefetched? Prefetch(string name, string? cacheFolder)
    {
        if (FontSource.Resolve(name) is not { } s || !File.Exists(s.path) || CachePath(s, cacheFolder) is not { } path) return null;
        return FontAtlasFile.Read(path) is { } stored ? new Prefetched(path, stored) : null;
    }

    /// <summary>Hands over a prefetched copy; the first <see cref="Get(string)"/> of its font uploads it.</summary>
    public void Offer(Prefetched? prefetched)
    {
        ready?.stored.Dispose();
        ready = prefetched;
    }

    static string? CachePath((string path, int[] codepoints) s, string? cacheFolder)
    {
        if (cacheFolder is null) return null;
        try { return Path.Combine(cacheFolder, FontAtlasFile.NameFor(s.path, s.codepoints, BakeSize)); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return null; }
    }

    public Font Get(FontAsset asset) => Get(asset.name);

    public Font Get(string name)
    {
        if (fonts.TryGetValue(name, out var f)) return f;
        f = Load(name) ?? Fallback(name);
        fonts[name] = f;
        return f;
    }

    // The one subset asked for (the window's card titles), and the texts it was made for.
    Font? subset;
    string? subsetName, subsetFirst, subsetSecond;
    bool subsetOwned;

    /// <summary>
    /// The named face with only the characters of <paramref name="first"/> and <paramref name="second"/>:
    /// a title drawn in one face in one place needs a few dozen glyphs, not the language's hundreds,
    /// so its atlas is a small fraction of the whole face's (baking all of it stepped the heap up for
    /// the rest of the run). Asked every frame it is drawn: the same texts give the font made for them.
    /// </summary>
    public Font Subset(string name, string first, string second)
    {
        if (subset is { } made && ReferenceEquals(subsetName, name) && ReferenceEquals(subsetFirst, first) && ReferenceEquals(subsetSecond, second)) return made;
        subsetName = name; subsetFirst = first; subsetSecond = second;
        var wanted = new SortedSet<int>(TextLayout.Codepoints(first + second)) { ' ' };
        // A subset of texts that changed (a new language) replaces the last one.
        if (subset is { } old && subsetOwned && owned.Remove(old)) Raylib.UnloadFont(old);
        var baked = Load(name, wanted);
        subsetOwned = baked is not null;
        subset = baked ?? Get(name);
        return subset.Value;
    }

    Font Fallback(string name)
    {
        log.Write(new LogEntry(LogLevel.Warning, $"No face for font '{name}': drawing it with the built-in font (ASCII only).", 0));
        fallback ??= Raylib.GetFontDefault();
        return fallback.Value;
    }

    /// <param name="only">Bake just these of the face's characters (none: all the language needs).</param>
    unsafe Font? Load(string name, IReadOnlySet<int>? only = null)
    {
        var source = FontSource.Resolve(name);
        if (source is not { } s) return null;
        if (only is not null) s = (s.path, s.codepoints.Where(only.Contains).ToArray());
        if (s.codepoints.Length == 0) return null;
        if (!File.Exists(s.path) || s.path.EndsWith(".ttc", StringComparison.OrdinalIgnoreCase))
        {
            log.Write(new LogEntry(LogLevel.Warning, $"Font '{name}': '{s.path}' is missing or a collection (.ttc), which cannot be loaded.", 0));
            return null;
        }
        long started = System.Diagnostics.Stopwatch.GetTimestamp();
        string? cached = CachePath(s, cacheFolder);
        if (cached is not null && ReadBaked(cached, out var stored))
        {
            Finish(ref stored);
            log.Write(new LogEntry(LogLevel.Info, $"Font '{name}' read from its baked copy: {stored.GlyphCount} glyphs, in {System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalMilliseconds:F0} ms.", 0));
            return stored;
        }
        var font = Raylib.LoadFontEx(s.path, BakeSize, s.codepoints, s.codepoints.Length);
        if (font.GlyphCount == 0 || font.Texture.Id == 0 || font.Texture.Id == Raylib.GetFontDefault().Texture.Id)
        {
            log.Write(new LogEntry(LogLevel.Warning, $"Font '{name}': '{s.path}' did not load.", 0));
            return null;
        }
        // raylib keeps a picture of every glyph beside the atlas; only the atlas is drawn from.
        for (int i = 0; i < font.GlyphCount; i++)
        {
            Raylib.UnloadImage(font.Glyphs[i].Image);
            font.Glyphs[i].Image = default;
        }
        var atlas = FontAtlasFile.AtlasWithMipmaps(font);
        Raylib.UnloadTexture(font.Texture);
        font.Texture = CoverageTexture.Upload(atlas);
        if (cached is not null)
        {
            try { FontAtlasFile.Write(cached, font, atlas); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                log.Write(new LogEntry(LogLevel.Warning, $"Font '{name}': could not keep the baked copy ({e.Message}).", 0));
            }
        }
        Raylib.UnloadImage(atlas);
        var missing = new List<int>();
        for (int i = 0; i < font.GlyphCount; i++)
            if (font.Recs[i].Width <= 0 && !IsBlank(font.Glyphs[i].Value)) missing.Add(font.Glyphs[i].Value);
        if (missing.Count > 0)
            log.Write(new LogEntry(LogLevel.Warning,
                $"Font '{name}': {missing.Count} glyphs did not pack, e.g. {string.Join(" ", missing.Take(8).Select(c => $"U+{c:X4}"))}.", 0));
        Finish(ref font);
        log.Write(new LogEntry(LogLevel.Info, $"Font '{name}' baked from {Path.GetFileName(s.path)}: {font.GlyphCount} glyphs, atlas {font.Texture.Width}×{font.Texture.Height}, in {System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalMilliseconds:F0} ms.", 0));
        return font;
    }

    // The copy read ahead while the window opened, else the file itself.
    bool ReadBaked(string path, out Font font)
    {
        if (ready is { } r && r.path == path)
        {
            ready = null;
            if (r.stored.TryUpload(out font)) return true;
        }
        return FontAtlasFile.TryRead(path, out font);
    }

    void Finish(ref Font font)
    {
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Trilinear);
        owned.Add(font);
    }

    static bool IsBlank(int c) => c == ' ' || c == 0xA0 || char.IsWhiteSpace((char)c) || (c >= 0x2000 && c <= 0x200F) || c == 0xAD;

    public void Dispose()
    {
        Offer(null);
        foreach (var f in owned) Raylib.UnloadFont(f);
        owned.Clear();
        fonts.Clear();
    }
}
