using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace DayJob.Engine;

/// <summary>
/// The on-disk form of the saved-state store. All numbers are little-endian.
/// <code>
/// offset size  field
///      0    4  magic "DJSV"                       ┐
///      4    4  format version (u32, = 1)          ├ header: authenticated as associated data
///      8    8  generation (u64, +1 every write)   ┘
///     16   12  nonce (random, fresh every write)
///     28    n  ciphertext (AES-256-GCM of the plaintext below)
///   28+n   16  tag
/// </code>
/// Plaintext: entry count (u32), then per entry in ordinal key order, keys unique:
/// key (7-bit-encoded byte length in its shortest form + UTF-8), type (u8: 1 int, 2 float, 3 string), value
/// (int: i32; float: the 32 bits of the IEEE value, so NaN payloads survive; string: 7-bit-encoded
/// byte length + UTF-8). Nothing may follow the last entry. Any deviation makes the file corrupt, and so
/// does a file past the caps below: a real save holds a few hundred short entries, and a crafted one
/// must not cost the game its memory or its speed.
/// </summary>
internal static class SaveFormat
{
    public const int version = 1;
    public const int headerSize = 16;
    public const int nonceSize = 12;
    public const int tagSize = 16;
    public const int keySize = 32;
    public const int overhead = headerSize + nonceSize + tagSize;

    /// <summary>Entries a save may hold; the game writes a few hundred.</summary>
    public const int maxEntries = 4096;
    /// <summary>Bytes of UTF-8 a key may take; the longest key is about thirty.</summary>
    public const int maxKeyBytes = 128;
    /// <summary>Bytes of UTF-8 a string value may take; the game's only string is a number of twenty digits.</summary>
    public const int maxStringBytes = 1024;

    /// <summary>The largest file the caps allow (about 4.6 MB); a bigger one is damaged and is not read into memory.</summary>
    public const int maxFileSize = overhead + 4 + maxEntries * (2 + maxKeyBytes + 1 + 2 + maxStringBytes);

    static ReadOnlySpan<byte> Magic => "DJSV"u8;

    static readonly UTF8Encoding strictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>Serializes and encrypts the entries; returns the file's bytes.</summary>
    public static byte[] Encode(AesGcm aes, ulong generation, IEnumerable<KeyValuePair<string, SavedValue>> sortedEntries, int count)
        => Encode(aes, generation, sortedEntries, count, version);

    /// <summary>The same under another format version (tests make a later version's file with it).</summary>
    internal static byte[] Encode(AesGcm aes, ulong generation, IEnumerable<KeyValuePair<string, SavedValue>> sortedEntries, int count, uint fileVersion)
    {
        var plain = new ArrayBufferWriterLite(4096);
        plain.WriteUInt32((uint)count);
        foreach (var (key, value) in sortedEntries)
        {
            plain.WriteString(key);
            plain.WriteByte((byte)value.type);
            switch (value.type)
            {
                case SavedType.Int: plain.WriteInt32(value.intValue); break;
                case SavedType.Float: plain.WriteInt32(BitConverter.SingleToInt32Bits(value.floatValue)); break;
                case SavedType.String: plain.WriteString(value.stringValue ?? ""); break;
                default: throw new InvalidOperationException($"Saved value of '{key}' has no type.");
            }
        }

        var plaintext = plain.WrittenSpan;
        var file = new byte[overhead + plaintext.Length];
        var span = file.AsSpan();
        WriteHeader(span[..headerSize], generation, fileVersion);
        var nonce = span.Slice(headerSize, nonceSize);
        RandomNumberGenerator.Fill(nonce);
        var cipher = span.Slice(headerSize + nonceSize, plaintext.Length);
        var tag = span.Slice(headerSize + nonceSize + plaintext.Length, tagSize);
        aes.Encrypt(nonce, plaintext, cipher, tag, span[..headerSize]);
        CryptographicOperations.ZeroMemory(plain.RawBuffer);
        return file;
    }

    static void WriteHeader(Span<byte> header, ulong generation, uint fileVersion)
    {
        Magic.CopyTo(header);
        BinaryPrimitives.WriteUInt32LittleEndian(header[4..], fileVersion);
        BinaryPrimitives.WriteUInt64LittleEndian(header[8..], generation);
    }

    /// <summary>The generation in a file's header (read only from a file that decoded).</summary>
    public static ulong Generation(ReadOnlySpan<byte> file) => BinaryPrimitives.ReadUInt64LittleEndian(file[8..]);

    /// <summary>A file whose header names a later format. Whether it really is one only its check can say (<see cref="Authenticates"/>).</summary>
    public static bool IsFromNewerVersion(ReadOnlySpan<byte> file, out uint fileVersion)
    {
        fileVersion = 0;
        if (file.Length < headerSize || !file[..4].SequenceEqual(Magic)) return false;
        fileVersion = BinaryPrimitives.ReadUInt32LittleEndian(file[4..]);
        return fileVersion > version;
    }

    /// <summary>
    /// The file passes its check under this key: its header (version included) is the one it was written
    /// with. A flipped byte in the version field fails here like any other damage.
    /// </summary>
    public static bool Authenticates(AesGcm aes, ReadOnlySpan<byte> file)
    {
        if (file.Length < overhead || !file[..4].SequenceEqual(Magic)) return false;
        var plain = new byte[file.Length - overhead];
        try
        {
            return TryDecrypt(aes, file, plain);
        }
        finally
        {
            CryptographicOperations.ZeroMemory(plain);
        }
    }

    static bool TryDecrypt(AesGcm aes, ReadOnlySpan<byte> file, Span<byte> plain)
    {
        try
        {
            aes.Decrypt(file.Slice(headerSize, nonceSize), file.Slice(headerSize + nonceSize, plain.Length),
                file.Slice(headerSize + nonceSize + plain.Length, tagSize), plain, file[..headerSize]);
            return true;
        }
        catch (AuthenticationTagMismatchException)
        {
            return false;
        }
    }

    /// <summary>Checks, decrypts and parses a file. Returns null and the reason when the file is not a good save.</summary>
    public static SortedDictionary<string, SavedValue>? Decode(AesGcm aes, ReadOnlySpan<byte> file, out ulong generation, out string? problem)
    {
        generation = 0;
        if (file.Length < overhead + 4) { problem = $"too short ({file.Length} bytes)"; return null; }
        if (file.Length > maxFileSize) { problem = $"too large ({file.Length} bytes)"; return null; }
        if (!file[..4].SequenceEqual(Magic)) { problem = "not a save file (wrong magic)"; return null; }
        var fileVersion = BinaryPrimitives.ReadUInt32LittleEndian(file[4..]);
        if (fileVersion > version)
        {
            problem = Authenticates(aes, file)
                ? $"this save is from a newer DayJob (format version {fileVersion})"
                : $"damaged: its version field reads {fileVersion} and it fails its check";
            return null;
        }
        if (fileVersion != version) { problem = $"unknown format version {fileVersion}"; return null; }
        var gen = BinaryPrimitives.ReadUInt64LittleEndian(file[8..]);

        var plain = new byte[file.Length - overhead];
        try
        {
            if (!TryDecrypt(aes, file, plain))
            {
                problem = "damaged or written with another key (authentication failed)";
                return null;
            }
            var entries = Parse(plain, out problem);
            if (entries is not null) generation = gen;
            return entries;
        }
        finally
        {
            CryptographicOperations.ZeroMemory(plain);
        }
    }

    static SortedDictionary<string, SavedValue>? Parse(ReadOnlySpan<byte> plain, out string? problem)
    {
        var reader = new Reader(plain);
        var entries = new SortedDictionary<string, SavedValue>(StringComparer.Ordinal);
        if (!reader.TryUInt32(out var count) || count > (uint)plain.Length) { problem = "bad entry count"; return null; }
        if (count > maxEntries) { problem = $"too many entries ({count}; a save holds at most {maxEntries})"; return null; }
        string? previous = null;
        for (uint i = 0; i < count; i++)
        {
            if (!reader.TryString(maxKeyBytes, out var key)) { problem = $"bad key of entry {i}"; return null; }
            if (previous is not null && string.CompareOrdinal(previous, key) >= 0) { problem = $"keys out of order at '{key}'"; return null; }
            if (!reader.TryByte(out var type)) { problem = $"missing type of '{key}'"; return null; }
            SavedValue value;
            switch ((SavedType)type)
            {
                case SavedType.Int when reader.TryInt32(out var n): value = SavedValue.Of(n); break;
                case SavedType.Float when reader.TryInt32(out var bits): value = SavedValue.Of(BitConverter.Int32BitsToSingle(bits)); break;
                case SavedType.String when reader.TryString(maxStringBytes, out var s): value = SavedValue.Of(s); break;
                default: problem = $"bad value of '{key}'"; return null;
            }
            entries.Add(key, value);
            previous = key;
        }
        if (!reader.atEnd) { problem = "data after the last entry"; return null; }
        problem = null;
        return entries;
    }

    ref struct Reader(ReadOnlySpan<byte> data)
    {
        readonly ReadOnlySpan<byte> data = data;
        int position;

        public readonly bool atEnd => position == data.Length;

        public bool TryByte(out byte b)
        {
            b = 0;
            if (position >= data.Length) return false;
            b = data[position++];
            return true;
        }

        public bool TryUInt32(out uint v)
        {
            v = 0;
            if (data.Length - position < 4) return false;
            v = BinaryPrimitives.ReadUInt32LittleEndian(data[position..]);
            position += 4;
            return true;
        }

        public bool TryInt32(out int v)
        {
            var ok = TryUInt32(out var u);
            v = (int)u;
            return ok;
        }

        bool TryLength(out int length)
        {
            length = 0;
            int shift = 0;
            while (true)
            {
                if (shift > 28 || !TryByte(out var b)) return false;
                // Only the spelling the writer uses: no bits past 31 (they would wrap the length
                // round to a small one) and no trailing zero group.
                if (shift == 28 && b > 0x07) return false;
                if (shift > 0 && b == 0) return false;
                length |= (b & 0x7F) << shift;
                if ((b & 0x80) == 0) break;
                shift += 7;
            }
            return length >= 0 && length <= data.Length - position;
        }

        /// <summary>A string of at most <paramref name="maxBytes"/> bytes; a longer one is damage.</summary>
        public bool TryString(int maxBytes, out string s)
        {
            s = "";
            if (!TryLength(out var length) || length > maxBytes) return false;
            try
            {
                s = strictUtf8.GetString(data.Slice(position, length));
            }
            catch (DecoderFallbackException)
            {
                return false;
            }
            position += length;
            return true;
        }
    }

    /// <summary>A growable byte buffer with the few writes the format needs.</summary>
    sealed class ArrayBufferWriterLite(int capacity)
    {
        byte[] buffer = new byte[capacity];
        int length;

        public ReadOnlySpan<byte> WrittenSpan => buffer.AsSpan(0, length);
        public byte[] RawBuffer => buffer;

        Span<byte> Reserve(int n)
        {
            if (length + n > buffer.Length)
            {
                var bigger = new byte[Math.Max(buffer.Length * 2, length + n)];
                buffer.AsSpan(0, length).CopyTo(bigger);
                CryptographicOperations.ZeroMemory(buffer);
                buffer = bigger;
            }
            var span = buffer.AsSpan(length, n);
            length += n;
            return span;
        }

        public void WriteByte(byte b) => Reserve(1)[0] = b;
        public void WriteUInt32(uint v) => BinaryPrimitives.WriteUInt32LittleEndian(Reserve(4), v);
        public void WriteInt32(int v) => BinaryPrimitives.WriteInt32LittleEndian(Reserve(4), v);

        public void WriteString(string s)
        {
            // Lone surrogates cannot be written as UTF-8; they become U+FFFD on disk (memory keeps the original).
            int byteCount = Encoding.UTF8.GetByteCount(s);
            uint n = (uint)byteCount;
            while (n >= 0x80)
            {
                WriteByte((byte)(n | 0x80));
                n >>= 7;
            }
            WriteByte((byte)n);
            Encoding.UTF8.GetBytes(s, Reserve(byteCount));
        }
    }
}
