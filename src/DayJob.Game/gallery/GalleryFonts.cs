using DayJob.Engine;

namespace DayJob.Game.Gallery;

/// <summary>Faces the gallery shows when they ship.</summary>
static class GalleryFonts
{
    public static readonly FontAsset Japanese = new("NotoSansJP");

    /// <summary>True when a Japanese face ships with the game (a single-face file in the resource folder's fonts).</summary>
    public static bool HasJapanese
    {
        get
        {
            var dir = Resources.PathOf(Resources.fontFolder)!;
            return Directory.Exists(dir) && Directory.EnumerateFiles(dir, "NotoSansJP*").Any(f => f.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || f.EndsWith(".otf", StringComparison.OrdinalIgnoreCase));
        }
    }
}
