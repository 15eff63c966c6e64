using System.Buffers.Binary;
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace DayJob.Desktop.Window;

/// <summary>
/// Every mouse-button, wheel and key transition of the window, in order. raylib keeps only each
/// button's state at the end of a frame's event poll, so a click whose press and release arrive in
/// one poll (a touchpad tap, a synthetic click) leaves no trace; its windowing layer does call back
/// on each transition. raylib does not export the calls that install those callbacks, but its Linux
/// build keeps them in its symbol table: this finds them there, checks the finding against an
/// exported function, installs its own callbacks and hands every event on to raylib's.
/// Where that is not possible <see cref="TryInstall"/> says no and the window polls instead.
/// </summary>
static unsafe class GlfwEventTap
{
    static readonly List<WindowEvent> pending = new();
    static nint previousMouse, previousScroll, previousKey, previousRefresh;
    static bool installed;
    static bool seesDamage;
    static bool damaged;
    static delegate* unmanaged[Cdecl]<nint, int, int> getAttrib;
    static nint windowHandle;
    const int Visible = 0x00020004;

    public static bool isInstalled => installed;

    /// <summary>Whether the system's requests to draw the window again (after it was covered) reach us.</summary>
    public static bool hearsDamage => seesDamage;

    /// <summary>Whether the system asked for the window to be drawn again since the last call.</summary>
    public static bool TakeDamage()
    {
        bool was = damaged;
        damaged = false;
        return was;
    }

    /// <summary>
    /// Whether the window is mapped on the screen, as its windowing layer knows it (an unmapped window is
    /// hidden without being minimised); null where that cannot be asked.
    /// </summary>
    public static bool? IsMapped() => getAttrib != null && windowHandle != 0 ? getAttrib(windowHandle, Visible) != 0 : null;

    /// <summary>Installs the callbacks on raylib's window; false (with the reason) when this build cannot.</summary>
    public static bool TryInstall(out string why)
    {
        why = "";
        if (installed) return true;
        if (!OperatingSystem.IsLinux()) { why = "not on Linux"; return false; }
        try
        {
            if (FindLibrary() is not { } lib) { why = "raylib's library is not mapped"; return false; }
            var symbols = ElfSymbols.Read(lib.path, "glfwSetMouseButtonCallback", "glfwSetScrollCallback", "glfwSetKeyCallback", "GetWindowHandle", "glfwSetWindowRefreshCallback", "glfwGetWindowAttrib");
            if (!symbols.ContainsKey("glfwSetMouseButtonCallback") || !symbols.ContainsKey("glfwSetScrollCallback") || !symbols.ContainsKey("glfwSetKeyCallback") || !symbols.ContainsKey("GetWindowHandle"))
            {
                why = "raylib's symbol table lacks the window callbacks";
                return false;
            }
            // The symbol table must describe the library as loaded: its exported entry must sit where the table says.
            if (!NativeLibrary.TryLoad(lib.path, out var handle) || !NativeLibrary.TryGetExport(handle, "GetWindowHandle", out var exported)
                || exported != lib.baseAddress + (nint)symbols["GetWindowHandle"])
            {
                why = "raylib's symbol table does not match the loaded library";
                return false;
            }
            var window = (nint)Raylib.GetWindowHandle();
            if (window == 0) { why = "no window"; return false; }

            var setMouse = (delegate* unmanaged[Cdecl]<nint, nint, nint>)(lib.baseAddress + (nint)symbols["glfwSetMouseButtonCallback"]);
            var setScroll = (delegate* unmanaged[Cdecl]<nint, nint, nint>)(lib.baseAddress + (nint)symbols["glfwSetScrollCallback"]);
            var setKey = (delegate* unmanaged[Cdecl]<nint, nint, nint>)(lib.baseAddress + (nint)symbols["glfwSetKeyCallback"]);
            previousMouse = setMouse(window, (nint)(delegate* unmanaged[Cdecl]<nint, int, int, int, void>)&OnMouseButton);
            previousScroll = setScroll(window, (nint)(delegate* unmanaged[Cdecl]<nint, double, double, void>)&OnScroll);
            previousKey = setKey(window, (nint)(delegate* unmanaged[Cdecl]<nint, int, int, int, int, void>)&OnKey);
            if (symbols.TryGetValue("glfwSetWindowRefreshCallback", out var setRefreshAt))
            {
                var setRefresh = (delegate* unmanaged[Cdecl]<nint, nint, nint>)(lib.baseAddress + (nint)setRefreshAt);
                previousRefresh = setRefresh(window, (nint)(delegate* unmanaged[Cdecl]<nint, void>)&OnRefresh);
                seesDamage = true;
            }
            if (symbols.TryGetValue("glfwGetWindowAttrib", out var attribAt))
            {
                getAttrib = (delegate* unmanaged[Cdecl]<nint, int, int>)(lib.baseAddress + (nint)attribAt);
                windowHandle = window;
            }
            installed = true;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException or BadImageFormatException or ArgumentException)
        {
            why = e.Message;
            return false;
        }
    }

    /// <summary>Moves the events gathered since the last call into <paramref name="into"/>.</summary>
    public static void Take(List<WindowEvent> into)
    {
        into.AddRange(pending);
        pending.Clear();
    }

    // The callbacks run inside raylib's event poll, on the window's thread. raylib's own run first, so
    // the mouse position read here is the one that event left.

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    static void OnMouseButton(nint window, int button, int action, int mods)
    {
        if (previousMouse != 0) ((delegate* unmanaged[Cdecl]<nint, int, int, int, void>)previousMouse)(window, button, action, mods);
        if (button != 0) return;
        var at = Raylib.GetMousePosition();
        if (action == 1) pending.Add(WindowEvent.Down(at.X, at.Y));
        else if (action == 0) pending.Add(WindowEvent.Up(at.X, at.Y));
    }

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    static void OnScroll(nint window, double x, double y)
    {
        if (previousScroll != 0) ((delegate* unmanaged[Cdecl]<nint, double, double, void>)previousScroll)(window, x, y);
        if (y != 0) pending.Add(WindowEvent.Scroll((float)y));
    }

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    static void OnKey(nint window, int key, int scancode, int action, int mods)
    {
        if (previousKey != 0) ((delegate* unmanaged[Cdecl]<nint, int, int, int, int, void>)previousKey)(window, key, scancode, action, mods);
        // raylib's key numbers are its windowing layer's; a held key's repeats are not new presses.
        if (key < 0) return;
        if (action == 1) pending.Add(WindowEvent.KeyPress(key));
        else if (action == 0) pending.Add(WindowEvent.KeyRelease(key));
    }

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    static void OnRefresh(nint window)
    {
        if (previousRefresh != 0) ((delegate* unmanaged[Cdecl]<nint, void>)previousRefresh)(window);
        damaged = true;
    }

    /// <summary>raylib's file and where it is loaded, from this process's memory map.</summary>
    static (string path, nint baseAddress)? FindLibrary()
    {
        foreach (var line in File.ReadLines("/proc/self/maps"))
        {
            // start-end perms offset dev inode path
            var parts = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length < 6) continue;
            var path = parts[5].Trim();
            if (!Path.GetFileName(path).StartsWith("libraylib.so", StringComparison.Ordinal)) continue;
            if (long.Parse(parts[2], NumberStyles.HexNumber, CultureInfo.InvariantCulture) != 0) continue;
            var start = long.Parse(parts[0].Split('-')[0], NumberStyles.HexNumber, CultureInfo.InvariantCulture);
            return (path, (nint)start);
        }
        return null;
    }

    /// <summary>The values of named entries of an ELF64 shared object's symbol table.</summary>
    static class ElfSymbols
    {
        const uint SymbolTable = 2;

        public static Dictionary<string, ulong> Read(string path, params string[] names)
        {
            var file = File.ReadAllBytes(path);
            var span = file.AsSpan();
            if (file.Length < 64 || span[0] != 0x7F || span[1] != (byte)'E' || span[2] != (byte)'L' || span[3] != (byte)'F' || span[4] != 2 || span[5] != 1)
                throw new FormatException("raylib's library is not a little-endian ELF64 file.");
            ulong sectionsAt = BinaryPrimitives.ReadUInt64LittleEndian(span[0x28..]);
            int entrySize = BinaryPrimitives.ReadUInt16LittleEndian(span[0x3A..]);
            int count = BinaryPrimitives.ReadUInt16LittleEndian(span[0x3C..]);
            var wanted = new HashSet<string>(names, StringComparer.Ordinal);
            var found = new Dictionary<string, ulong>(StringComparer.Ordinal);
            for (int i = 0; i < count; i++)
            {
                var section = Slice(span, sectionsAt + (ulong)(i * entrySize), 64);
                if (BinaryPrimitives.ReadUInt32LittleEndian(section[4..]) != SymbolTable) continue;
                ulong tableAt = BinaryPrimitives.ReadUInt64LittleEndian(section[0x18..]);
                ulong tableSize = BinaryPrimitives.ReadUInt64LittleEndian(section[0x20..]);
                int link = (int)BinaryPrimitives.ReadUInt32LittleEndian(section[0x28..]);
                var strings = Slice(span, sectionsAt + (ulong)(link * entrySize), 64);
                var names_ = Slice(span, BinaryPrimitives.ReadUInt64LittleEndian(strings[0x18..]), BinaryPrimitives.ReadUInt64LittleEndian(strings[0x20..]));
                var table = Slice(span, tableAt, tableSize);
                for (int s = 0; s + 24 <= table.Length; s += 24)
                {
                    var entry = table.Slice(s, 24);
                    int nameAt = (int)BinaryPrimitives.ReadUInt32LittleEndian(entry);
                    if (nameAt <= 0 || nameAt >= names_.Length) continue;
                    var rest = names_[nameAt..];
                    int end = rest.IndexOf((byte)0);
                    if (end <= 0) continue;
                    var name = System.Text.Encoding.ASCII.GetString(rest[..end]);
                    if (!wanted.Contains(name)) continue;
                    ulong value = BinaryPrimitives.ReadUInt64LittleEndian(entry[8..]);
                    if (value != 0) found[name] = value;
                }
            }
            return found;
        }

        static Span<byte> Slice(Span<byte> file, ulong at, ulong length)
        {
            if (at > (ulong)file.Length || length > (ulong)file.Length - at) throw new FormatException("raylib's library is cut short.");
            return file.Slice((int)at, (int)length);
        }
    }
}
