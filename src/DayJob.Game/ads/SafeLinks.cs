using DayJob.Engine;

namespace DayJob.Game.Ads;

/// <summary>
/// Opens web addresses and the game's own documents, and nothing else: only absolute https
/// addresses, and documents bundled in the data folder's <c>docs</c>, addressed by plain file name.
/// The platform's opener gets the address as one argument.
/// </summary>
public static class SafeLinks
{
    public const string DocumentPrefix = "doc:";

    /// <summary>Folder of the bundled documents, under the resource folder.</summary>
    public static string documentsFolder => Resources.PathOf("docs")!;

    /// <summary>What would be opened for <paramref name="address"/>, or null when it is refused.</summary>
    public static string? Resolve(string? address)
    {
        if (string.IsNullOrWhiteSpace(address)) return null;
        if (address.StartsWith(DocumentPrefix, StringComparison.Ordinal))
        {
            string name = address[DocumentPrefix.Length..];
            int hash = name.IndexOf('#');
            if (hash >= 0) name = name[..hash];
            if (name.Length == 0 || name != Path.GetFileName(name) || name.StartsWith('.') ||
                name.IndexOfAny(Path.GetInvalidFileNameChars()) >= 0 || name.Contains('\\'))
                return null;
            string full = Path.Combine(documentsFolder, name);
            return File.Exists(full) ? new Uri(full).AbsoluteUri : null;
        }
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri)) return null;
        // Plain http could be read or changed on the way.
        if (uri.Scheme != Uri.UriSchemeHttps) return null;
        if (address.Any(char.IsControl) || address.Any(char.IsWhiteSpace)) return null;
        return uri.AbsoluteUri;
    }

    /// <summary>Opens the address when it is allowed; a refused one is logged and opens nothing.</summary>
    public static bool Open(string? address)
    {
        string? target = Resolve(address);
        if (target is null)
        {
            Debug.LogWarning($"Not opening \"{address}\": only https pages and the game's own documents are opened.");
            return false;
        }
        Application.OpenURL(target);
        return true;
    }
}
