using System.Buffers.Binary;

namespace DayJob.Desktop.Window;

/// <summary>
/// Writes the icon art as the files the desktop systems want: PNGs at the usual sizes (the Linux
/// desktop entry's), a Windows .ico and a macOS .icns. Both containers hold PNG images.
/// </summary>
static class IconFiles
{
    public static readonly int[] pngSizes = [16, 24, 32, 48, 64, 128, 256, 512];
    static readonly int[] icoSizes = [16, 24, 32, 48, 64, 256];
    // The icns entry types that carry PNG data, with their pixel sizes.
    static readonly (string type, int size)[] icnsEntries =
    [
        ("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024),
        ("ic11", 32), ("ic12", 64), ("ic13", 256), ("ic14", 512),
    ];

    /// <summary>Writes dayjob-N.png for every size, dayjob.ico and DayJob.icns into <paramref name="folder"/>,
    /// which must exist. Returns the files written.</summary>
    public static IReadOnlyList<string> Write(string folder)
    {
        if (!Directory.Exists(folder)) throw new DirectoryNotFoundException($"The folder '{folder}' does not exist.");
        var pngs = new Dictionary<int, byte[]>();
        byte[] Png(int size) => pngs.TryGetValue(size, out var p) ? p : pngs[size] = IconArt.Png(size);

        var written = new List<string>();
        foreach (var size in pngSizes)
            written.Add(Save(folder, $"dayjob-{size}.png", Png(size)));
        written.Add(Save(folder, "dayjob.ico", Ico(icoSizes.Select(s => (s, Png(s))).ToList())));
        written.Add(Save(folder, "DayJob.icns", Icns(icnsEntries.Select(e => (e.type, Png(e.size))).ToList())));
        return written;
    }

    static string Save(string folder, string name, byte[] bytes)
    {
        var path = Path.Combine(folder, name);
        File.WriteAllBytes(path, bytes);
        return path;
    }

    /// <summary>An .ico file: a directory of entries, each a whole PNG (a width of 0 means 256).</summary>
    internal static byte[] Ico(IReadOnlyList<(int size, byte[] png)> images)
    {
        const int header = 6, entry = 16;
        var output = new MemoryStream();
        Span<byte> b = stackalloc byte[entry];
        BinaryPrimitives.WriteUInt16LittleEndian(b, 0);
        BinaryPrimitives.WriteUInt16LittleEndian(b[2..], 1);
        BinaryPrimitives.WriteUInt16LittleEndian(b[4..], (ushort)images.Count);
        output.Write(b[..header]);
        int offset = header + entry * images.Count;
        foreach (var (size, png) in images)
        {
            b.Clear();
            b[0] = (byte)(size >= 256 ? 0 : size);
            b[1] = (byte)(size >= 256 ? 0 : size);
            BinaryPrimitives.WriteUInt16LittleEndian(b[4..], 1);   // colour planes
            BinaryPrimitives.WriteUInt16LittleEndian(b[6..], 32);  // bits per pixel
            BinaryPrimitives.WriteUInt32LittleEndian(b[8..], (uint)png.Length);
            BinaryPrimitives.WriteUInt32LittleEndian(b[12..], (uint)offset);
            output.Write(b);
            offset += png.Length;
        }
        foreach (var (_, png) in images) output.Write(png);
        return output.ToArray();
    }

    /// <summary>An .icns file: "icns", the total length, then typed entries with their lengths (big-endian).</summary>
    internal static byte[] Icns(IReadOnlyList<(string type, byte[] png)> images)
    {
        var output = new MemoryStream();
        Span<byte> b = stackalloc byte[8];
        int total = 8 + images.Sum(i => 8 + i.png.Length);
        "icns"u8.CopyTo(b);
        BinaryPrimitives.WriteUInt32BigEndian(b[4..], (uint)total);
        output.Write(b);
        foreach (var (type, png) in images)
        {
            if (type.Length != 4) throw new ArgumentException($"An icns type has four letters: '{type}'.");
            for (int i = 0; i < 4; i++) b[i] = (byte)type[i];
            BinaryPrimitives.WriteUInt32BigEndian(b[4..], (uint)(8 + png.Length));
            output.Write(b);
            output.Write(png);
        }
        return output.ToArray();
    }
}
