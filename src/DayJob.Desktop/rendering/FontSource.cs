namespace DayJob.Desktop.Rendering;

/// <summary>
/// Where a font asset's name finds its face file and the characters to bake. The game's font
/// catalogue plugs in through <see cref="resolve"/>; until then the data folder next to the program
/// is searched for "NAME.ttf"/"NAME.otf".
/// </summary>
public static class FontSource
{
    /// <summary>Name → (face file, codepoints), or null when the name has no face.</summary>
    public static Func<string, (string path, int[] codepoints)?> resolve = FromDataFolder;

    /// <summary>Development builds may borrow an installed face when the game ships none yet.</summary>
    public static bool allowSystemFonts;

    public static (string path, int[] codepoints)? Resolve(string name)
    {
        var found = resolve(name);
        if (found is not null || !allowSystemFonts) return found;
        return InstalledFace(name) is { } path ? (path, DefaultCodepoints) : null;
    }

    public static (string path, int[] codepoints)? FromDataFolder(string name)
    {
        // A font name is a file name in the fonts folder, never a path out of it.
        if (name.Length == 0 || name.IndexOfAny(['/', '\\', ':']) >= 0 || name.Contains("..")) return null;
        var folder = DayJob.Engine.Resources.PathOf(DayJob.Engine.Resources.fontFolder)!;
        foreach (var ext in new[] { ".ttf", ".otf" })
        {
            var p = Path.Combine(folder, name + ext);
            if (File.Exists(p)) return (p, DefaultCodepoints);
        }
        return null;
    }

    /// <summary>Latin with its accents, Cyrillic, common punctuation and currency signs.</summary>
    public static readonly int[] DefaultCodepoints = Ranges((0x20, 0x7E), (0xA0, 0x17F), (0x400, 0x45F), (0x490, 0x491),
        (0x2010, 0x2026), (0x2030, 0x203A), (0x20AC, 0x20AC), (0x20BD, 0x20BD), (0x2116, 0x2116), (0x2122, 0x2122));

    public static int[] Ranges(params (int from, int to)[] ranges)
    {
        var list = new List<int>();
        foreach (var (a, b) in ranges) for (int c = a; c <= b; c++) list.Add(c);
        return list.ToArray();
    }

    // Only for development runs: which installed faces stand in for the game's names.
    static string? InstalledFace(string name)
    {
        bool bold = name.Contains("Bold", StringComparison.OrdinalIgnoreCase) || name.Contains("Title", StringComparison.OrdinalIgnoreCase);
        string[] wanted = bold ? ["NotoSans-Bold.ttf", "DejaVuSans-Bold.ttf"] : ["NotoSans-Regular.ttf", "DejaVuSans.ttf"];
        foreach (var root in new[] { "/usr/share/fonts", "/usr/local/share/fonts" })
        {
            if (!Directory.Exists(root)) continue;
            foreach (var file in wanted)
            {
                try
                {
                    var hit = Directory.EnumerateFiles(root, file, SearchOption.AllDirectories).FirstOrDefault();
                    if (hit is not null) return hit;
                }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
            }
        }
        return null;
    }
}
