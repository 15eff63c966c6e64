using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace DayJob.Desktop.App;

/// <summary>The Windows display languages the player chose, best first ("ru-RU", "en-US"), from the system's own settings.</summary>
internal static partial class WindowsLanguages
{
    const uint MuiLanguageName = 0x8;

    [SupportedOSPlatform("windows")]
    public static unsafe IReadOnlyList<string> Preferred()
    {
        try
        {
            uint length = 0;
            if (GetUserPreferredUILanguages(MuiLanguageName, out _, null, ref length) && length > 0)
            {
                var buffer = new char[length];
                bool read;
                fixed (char* start = buffer) read = GetUserPreferredUILanguages(MuiLanguageName, out _, start, ref length);
                if (read)
                {
                    // A list of names, each ended by a NUL, the whole ended by another.
                    var names = new string(buffer, 0, (int)Math.Min(length, (uint)buffer.Length)).Split('\0', StringSplitOptions.RemoveEmptyEntries);
                    if (names.Length > 0) return names;
                }
            }
            // Older systems and some stand-ins answer only the one display language, as a language id.
            return [LanguageIdToTag(GetUserDefaultUILanguage())];
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            return [];
        }
    }

    /// <summary>A language id's primary language as a two-letter code ("ru" for 0x0419); the few the game reads, else "".</summary>
    public static string LanguageIdToTag(ushort id) => (id & 0x3FF) switch
    {
        0x09 => "en",
        0x0C => "fr",
        0x07 => "de",
        0x0A => "es",
        0x19 => "ru",
        0x11 => "ja",
        0x12 => "ko",
        0x04 => "zh",
        _ => "",
    };

    [LibraryImport("kernel32.dll", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static unsafe partial bool GetUserPreferredUILanguages(uint flags, out uint count, char* buffer, ref uint length);

    [LibraryImport("kernel32.dll")]
    private static partial ushort GetUserDefaultUILanguage();
}
