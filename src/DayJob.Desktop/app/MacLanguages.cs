/*
 * Reads the language list through CoreFoundation's C functions and copies it into managed strings.
 * Preferred owns the native array it gets and releases it on the way out, whatever happens in
 * between. An empty result means the system gave nothing, and the caller can turn to other
 * sources.
 */
using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace DayJob.Desktop.App;

/// <summary>The macOS preferred languages, best first ("ru-RU", "zh-Hans-CN"), from the system's own settings.</summary>
[SupportedOSPlatform("macos")]
static unsafe partial class MacLanguages
{
    const string CoreFoundation = "/System/Library/Frameworks/CoreFoundation.framework/CoreFoundation";
    const uint Utf8 = 0x08000100;

    public static IReadOnlyList<string> Preferred()
    {
        try
        {
            nint list = CFLocaleCopyPreferredLanguages();
            if (list == 0) return [];
            try
            {
                var tags = new List<string>();
                // Allocated once outside the loop, because stack memory is freed only when the
                // method returns.
                var text = stackalloc byte[64];
                long count = CFArrayGetCount(list);
                for (long i = 0; i < count; i++)
                {
                    // Borrowed from the list, which the release below frees.
                    nint tag = CFArrayGetValueAtIndex(list, i);
                    // The call fails for a tag that does not fit 64 bytes with its terminator, and
                    // that tag is skipped. The managed copy outlives both the buffer's reuse and
                    // the release.
                    if (tag != 0 && CFStringGetCString(tag, text, 64, Utf8))
                        tags.Add(Marshal.PtrToStringUTF8((nint)text) ?? "");
                }
                return tags;
            }
            finally { CFRelease(list); }
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            return [];
        }
    }

    [LibraryImport(CoreFoundation)]
    private static partial nint CFLocaleCopyPreferredLanguages();

    [LibraryImport(CoreFoundation)]
    private static partial long CFArrayGetCount(nint array);

    [LibraryImport(CoreFoundation)]
    private static partial nint CFArrayGetValueAtIndex(nint array, long index);

    /// <summary>
    /// The native Boolean is one byte, so the return value is read as U1.
    /// </summary>
    [LibraryImport(CoreFoundation)]
    [return: MarshalAs(UnmanagedType.U1)]
    private static partial bool CFStringGetCString(nint text, byte* buffer, long size, uint encoding);

    [LibraryImport(CoreFoundation)]
    private static partial void CFRelease(nint value);
}
