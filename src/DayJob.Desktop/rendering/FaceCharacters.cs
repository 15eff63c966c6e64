/*
 * Answers whether a font face maps a code point to a real glyph, working from the file's bytes
 * alone. The constructor finds the character map, picks one Unicode subtable and has the reader
 * for its format fill the range list. Each reader ends by sorting and joining those ranges, which
 * the binary search in the lookup depends on. Parsed faces are shared by path for the life of the
 * process.
 */
using System.Buffers.Binary;

namespace DayJob.Desktop.Rendering;

/// <summary>
/// The characters a TrueType / OpenType face has glyphs for, read from its character map (formats 4
/// and 12), so a text can be checked against its face without a window or a baked atlas.
/// </summary>
public sealed class FaceCharacters
{
    readonly List<(int from, int to)> ranges = new();
    static readonly Dictionary<string, FaceCharacters> byPath = new(StringComparer.Ordinal);

    public static FaceCharacters Of(string path)
    {
        // The lock is held through the read and parse, so threads asking for one path parse it
        // once. A parse that throws stores nothing, and the next call tries again.
        lock (byPath)
        {
            if (!byPath.TryGetValue(path, out var face)) byPath[path] = face = new FaceCharacters(File.ReadAllBytes(path));
            return face;
        }
    }

    public FaceCharacters(byte[] file)
    {
        var data = file.AsSpan();
        int tables = U16(data, 4);
        int cmap = -1;
        for (int i = 0; i < tables; i++)
        {
            // Table records are 16 bytes after a 12-byte header; the offset at +8 counts from the
            // start of the file.
            int rec = 12 + 16 * i;
            if (data.Slice(rec, 4).SequenceEqual("cmap"u8)) { cmap = (int)U32(data, rec + 8); break; }
        }
        if (cmap < 0) throw new InvalidDataException("The face has no character map.");
        int best = -1, bestFormat = 0;
        int subtables = U16(data, cmap + 2);
        for (int i = 0; i < subtables; i++)
        {
            int rec = cmap + 4 + 8 * i;
            int platform = U16(data, rec), encoding = U16(data, rec + 2);
            int at = cmap + (int)U32(data, rec + 4);
            int format = U16(data, at);
            bool unicode = platform == 0 || (platform == 3 && (encoding == 1 || encoding == 10));
            if (!unicode || (format != 4 && format != 12)) continue;
            // Format 12 wins over 4 because it reaches past U+FFFF; between equals the first
            // stays.
            if (format > bestFormat) { best = at; bestFormat = format; }
        }
        if (best < 0) throw new InvalidDataException("The face has no Unicode character map.");
        if (bestFormat == 12) ReadFormat12(data, best); else ReadFormat4(data, best);
    }

    public bool Has(int codepoint)
    {
        int lo = 0, hi = ranges.Count - 1;
        while (lo <= hi)
        {
            int mid = (lo + hi) / 2;
            if (codepoint < ranges[mid].from) hi = mid - 1;
            else if (codepoint > ranges[mid].to) lo = mid + 1;
            else return true;
        }
        return false;
    }

    void ReadFormat12(ReadOnlySpan<byte> d, int at)
    {
        long groups = U32(d, at + 12);
        for (int g = 0; g < groups; g++)
        {
            int rec = at + 16 + 12 * g;
            int from = (int)U32(d, rec), to = (int)U32(d, rec + 4);
            if (U32(d, rec + 8) == 0) from++; // the first of the group maps to the missing glyph
            if (from <= to) ranges.Add((from, to));
        }
        Merge();
    }

    void ReadFormat4(ReadOnlySpan<byte> d, int at)
    {
        int segments = U16(d, at + 6) / 2;
        // The extra 2 skips a padding word between the end and start codes.
        int ends = at + 14, starts = ends + 2 * segments + 2, deltas = starts + 2 * segments, offsets = deltas + 2 * segments;
        for (int s = 0; s < segments; s++)
        {
            int end = U16(d, ends + 2 * s), start = U16(d, starts + 2 * s);
            int delta = (short)U16(d, deltas + 2 * s), offset = U16(d, offsets + 2 * s);
            // 0xFFFF closes the segment list and is no character.
            for (int c = start; c <= end && c != 0xFFFF; c++)
            {
                // A non-zero offset counts bytes from its own word in the table. Otherwise the sum
                // wraps at 16 bits: 65 with delta -29 gives glyph 36.
                int glyph = offset == 0 ? (c + delta) & 0xFFFF : Indexed(d, offsets + 2 * s + offset + 2 * (c - start), delta);
                if (glyph != 0) ranges.Add((c, c));
            }
        }
        Merge();
    }

    static int Indexed(ReadOnlySpan<byte> d, int at, int delta)
    {
        // A stored 0 means no glyph, so delta must not be added to it.
        int g = U16(d, at);
        return g == 0 ? 0 : (g + delta) & 0xFFFF;
    }

    void Merge()
    {
        ranges.Sort();
        var merged = new List<(int from, int to)>();
        foreach (var r in ranges)
        {
            // Touching ranges join too: 65-65, 66-66 and 68-68 become 65-66 and 68-68. Max keeps
            // the longer end when one range lies inside another.
            if (merged.Count > 0 && r.from <= merged[^1].to + 1) merged[^1] = (merged[^1].from, Math.Max(merged[^1].to, r.to));
            else merged.Add(r);
        }
        ranges.Clear();
        ranges.AddRange(merged);
    }

    /// <summary>
    /// Slice throws when a read would pass the end of the data, so a truncated file fails here.
    /// </summary>
    static int U16(ReadOnlySpan<byte> d, int at) => BinaryPrimitives.ReadUInt16BigEndian(d.Slice(at, 2));
    static long U32(ReadOnlySpan<byte> d, int at) => BinaryPrimitives.ReadUInt32BigEndian(d.Slice(at, 4));
}
