using System.Runtime.InteropServices;

namespace DayJob.Desktop.App;

/// <summary>
/// What the Linux build needs of the system, looked at before anything else runs: the window library
/// was built against a newer C library than some systems have, and the save's encryption needs
/// OpenSSL. Without the check the first would end the game with its reason only in the log, and the
/// second would abort the process from inside the runtime.
/// </summary>
public static partial class SystemRequirements
{
    /// <summary>The GNU C library the window library (libraylib.so) asks for; the README and the READ-ME say the same.</summary>
    public static readonly Version MinimumGlibc = new(2, 35);

    /// <summary>The OpenSSL libraries the runtime's cryptography looks for, in its own order.</summary>
    static readonly string[] Libssl = ["libssl.so.3", "libssl.so.1.1", "libssl.so.1.0.2", "libssl.so.1.0.0", "libssl.so.10"];

    /// <summary>What the window needs: X11 (the window library speaks X11, Wayland desktops carry it) and OpenGL.</summary>
    static readonly (string library, string what)[] WindowLibraries =
        [("libX11.so.6", "the X11 client library (libX11.so.6, package libx11-6)"), ("libGL.so.1", "OpenGL (libGL.so.1, package libgl1)")];

    /// <summary>The missing or too old libraries of this system, as sentences; empty where all is there, or off Linux.</summary>
    public static IReadOnlyList<string> Missing(bool window)
        => OperatingSystem.IsLinux() ? Missing(window, GlibcVersion(), CanLoad, Environment.GetEnvironmentVariable) : [];

    /// <summary>The check itself, with the system's answers given.</summary>
    /// <param name="glibc">The C library's version ("2.31"), or null where the C library is not glibc.</param>
    public static IReadOnlyList<string> Missing(bool window, string? glibc, Func<string, bool> canLoad, Func<string, string?> env)
    {
        var missing = new List<string>();
        if (glibc is not null && Version.TryParse(glibc, out var have) && have < MinimumGlibc)
            missing.Add($"DayJob needs the GNU C library (glibc) {MinimumGlibc} or newer, and this system has {glibc}. " +
                        "Ubuntu 22.04, Debian 12, Fedora 36 and later systems have it.");
        var candidates = env("DOTNET_OPENSSL_VERSION_OVERRIDE") is { Length: > 0 } pinned ? Libssl.Prepend("libssl.so." + pinned) : Libssl;
        if (!candidates.Any(canLoad))
            missing.Add("DayJob needs OpenSSL (libssl 3 or 1.1) to keep your save safe, and this system has none. " +
                        "Install the libssl3 package (on older systems libssl1.1).");
        if (window)
            foreach (var (library, what) in WindowLibraries)
                if (!canLoad(library)) missing.Add($"DayJob needs {what} to open its window, and this system does not have it.");
        return missing;
    }

    static bool CanLoad(string library)
    {
        if (!NativeLibrary.TryLoad(library, out var handle)) return false;
        NativeLibrary.Free(handle);
        return true;
    }

    static string? GlibcVersion()
    {
        try { return Marshal.PtrToStringUTF8(gnu_get_libc_version()); }
        catch (EntryPointNotFoundException) { return null; } // another C library
    }

    [LibraryImport("libc")]
    private static partial nint gnu_get_libc_version();
}
