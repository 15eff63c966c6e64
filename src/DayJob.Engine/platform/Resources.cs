using System.Collections.Concurrent;
namespace DayJob.Engine;

/// <summary>
/// Text resources and font assets by name, read from the host's resource folder
/// (<see cref="EngineServices.resourcePath"/>). Names are relative to that folder, without an
/// extension, and may use '/' for subfolders; a name that would leave the folder is refused.
/// </summary>
public static class Resources
{
    /// <summary>Extensions a text resource may have, in the order they are tried.</summary>
    public static readonly IReadOnlyList<string> textExtensions = [".tsv", ".txt", ".csv"];

    /// <summary>The folder font files live in, under the resource folder.</summary>
    public const string fontFolder = "fonts";

    static readonly ConcurrentDictionary<string, (string file, FontAsset asset)> fonts = new(StringComparer.Ordinal);
    static readonly Lock fontsLock = new();

    /// <summary>The resource folder of the current host (the program's data folder when no host runs).</summary>
    public static string root => EngineHost.current?.services.resourcePath ?? EngineServices.defaultResourcePath;

    /// <summary>
    /// The whole text of the resource <paramref name="name"/> (a file <c>name.tsv</c>, <c>.txt</c> or
    /// <c>.csv</c>), or null when there is none or the name is not a plain relative name.
    /// </summary>
    public static string? LoadText(string name)
    {
        if (!IsPlainRelativeName(name)) return null;
        foreach (var ext in textExtensions)
        {
            var path = PathOf(name + ext);
            if (path is null) return null;
            if (!File.Exists(path)) continue;
            try
            {
                return File.ReadAllText(path);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Debug.LogError($"Could not read resource {name}{ext}: {e.Message}");
                return null;
            }
        }
        return null;
    }

    /// <summary>Makes a font asset name known, with the face file (under <see cref="fontFolder"/>) that draws it.</summary>
    public static void RegisterFont(string name, string fileName)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentException.ThrowIfNullOrEmpty(fileName);
        lock (fontsLock)
        {
            // Keep the asset object a name already has, so fonts compare by reference too.
            var asset = fonts.TryGetValue(name, out var known) ? known.asset
                : name == FontAsset.Default.name ? FontAsset.Default : new FontAsset(name);
            fonts[name] = (fileName, asset);
        }
    }

    /// <summary>The font asset registered under <paramref name="name"/>; null for a name no one registered.</summary>
    public static FontAsset? LoadFont(string name)
    {
        if (string.IsNullOrEmpty(name)) return null;
        lock (fontsLock) return fonts.TryGetValue(name, out var f) ? f.asset : null;
    }

    /// <summary>Every registered font name with its face file name.</summary>
    public static IReadOnlyDictionary<string, string> registeredFonts
    {
        get
        {
            lock (fontsLock) return fonts.ToDictionary(kv => kv.Key, kv => kv.Value.file, StringComparer.Ordinal);
        }
    }

    /// <summary>Full path of the face file of a registered font, or null when the name is unknown.</summary>
    public static string? FontPath(string name)
    {
        string file;
        lock (fontsLock)
        {
            if (!fonts.TryGetValue(name, out var f)) return null;
            file = f.file;
        }
        return PathOf(fontFolder + "/" + file);
    }

    /// <summary>
    /// The full path of a relative resource name inside <see cref="root"/>, or null when the name is
    /// empty, rooted, climbs with "..", or would otherwise resolve outside the folder.
    /// </summary>
    public static string? PathOf(string relativeName)
    {
        if (!IsPlainRelativeName(relativeName)) return null;
        var rootFull = Path.GetFullPath(root);
        var full = Path.GetFullPath(Path.Combine(rootFull, relativeName));
        var prefix = Path.EndsInDirectorySeparator(rootFull) ? rootFull : rootFull + Path.DirectorySeparatorChar;
        return full.StartsWith(prefix, StringComparison.Ordinal) ? full : null;
    }

    /// <summary>A name of path segments joined by '/' or '\', none empty, "." or "..", not rooted, no control characters.</summary>
    public static bool IsPlainRelativeName(string? name)
    {
        if (string.IsNullOrWhiteSpace(name)) return false;
        if (Path.IsPathRooted(name) || name.Contains(':')) return false;
        foreach (var ch in name)
            if (char.IsControl(ch)) return false;
        foreach (var segment in name.Split('/', '\\'))
            if (segment.Length == 0 || segment == "." || segment == "..") return false;
        return true;
    }
}
