/*
 * Covers baked font files from naming to reuse. The quick tests feed FontAtlasFile small hand-made
 * files: NameFor must give a name that follows its inputs, and TryRead must turn down broken
 * copies. The last test runs the whole program twice on one data folder; the first run has to bake
 * and leave atlas files behind, the second has to read them and give the same screenshot.
 * Everything is written under one temporary folder made per test.
 */
using DayJob.Desktop.Rendering;
using Raylib_cs;

namespace DayJob.Desktop.Tests.Rendering;

/// <summary>Baked fonts kept in the data folder: used again while the face and the characters stay, baked anew when either changes.</summary>
public sealed class FontAtlasCacheTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("dayjob-fonts-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Three arbitrary bytes are no real font, so the naming test only passes if NameFor can work
    /// without parsing the face.
    /// </summary>
    string Face(string name, byte[] bytes)
    {
        var path = Path.Combine(folder, name);
        File.WriteAllBytes(path, bytes);
        return path;
    }

    [Fact]
    public void The_name_follows_the_face_the_characters_and_the_size()
    {
        var face = Face("a.ttf", [1, 2, 3]);
        var other = Face("b.ttf", [1, 2, 4]);
        int[] latin = [65, 66, 67], more = [65, 66, 67, 0x416];
        var name = FontAtlasFile.NameFor(face, latin, 64);
        // The characters come in a new array with equal values, so the name must depend on the
        // contents and not on the array instance.
        Assert.Equal(name, FontAtlasFile.NameFor(face, [65, 66, 67], 64));
        Assert.NotEqual(name, FontAtlasFile.NameFor(other, latin, 64));
        Assert.NotEqual(name, FontAtlasFile.NameFor(face, more, 64));
        Assert.NotEqual(name, FontAtlasFile.NameFor(face, latin, 48));
        Assert.EndsWith(".atlas", name);
    }

    /// <summary>
    /// "missing" has no case in the switch below, so no file is written and TryRead must return
    /// false instead of throwing.
    /// </summary>
    public static TheoryData<string> Damage => new() { "missing", "empty", "foreign", "truncated" };

    /// <summary>A copy that cannot be trusted is never uploaded: the font is baked again (no window is needed to find that out).</summary>
    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_copy_is_refused(string damage)
    {
        var path = Path.Combine(folder, "x.atlas");
        switch (damage)
        {
            case "empty": File.WriteAllBytes(path, []); break;
            case "foreign": File.WriteAllBytes(path, new byte[4096]); break;
            case "truncated":
                // The writer's block ends before TryRead runs, so the bytes are flushed and the
                // file is closed by then. The header promises 256 * 256 = 65536 bytes of pixels
                // and only 100 follow.
                using (var w = new BinaryWriter(File.Create(path)))
                {
                    w.Write(FontAtlasFile.Magic); w.Write(FontAtlasFile.Version); w.Write(64); w.Write(10); w.Write(4);
                    w.Write(256); w.Write(256); w.Write((int)PixelFormat.UncompressedGrayscale); w.Write(1); w.Write(256 * 256);
                    w.Write(new byte[100]);
                }
                break;
        }
        Assert.False(FontAtlasFile.TryRead(path, out _));
    }

    [RenderDisplayFact]
    public void A_second_launch_reads_the_baked_fonts_and_draws_the_same_picture()
    {
        var data = Path.Combine(folder, "data");
        string Shot(string name)
        {
            var png = Path.Combine(folder, name);
            // Scene, seed and duration are the same for both launches, and only the picture's name
            // differs, so a changed picture points to the fonts.
            var (exit, output) = RenderSmokeTests.RunProgram("--data-dir", data, "--scene", "99", "--screenshot", png, "--seconds", "1", "--seed", "3");
            Assert.True(exit == 0, $"exit {exit}\n{output}");
            return output;
        }
        var first = Shot("first.png");
        Assert.Contains("baked from", first);
        var atlases = Directory.GetFiles(Path.Combine(data, "cache", "fonts"), "*.atlas");
        Assert.NotEmpty(atlases);
        // One byte of coverage a pixel: raylib's grey channel is always white, so it is not kept.
        foreach (var atlas in atlases)
            using (var r = new BinaryReader(File.OpenRead(atlas)))
            {
                // The header is ten ints in the order the truncated case above writes them: index
                // 7 is the pixel format and index 9 the byte count of the data, which must agree
                // with the DataSize worked out from 5, 6 and 8.
                var header = Enumerable.Range(0, 10).Select(_ => r.ReadInt32()).ToArray();
                Assert.Equal((int)PixelFormat.UncompressedGrayscale, header[7]);
                Assert.Equal(FontAtlasFile.DataSize(header[5], header[6], header[8], PixelFormat.UncompressedGrayscale), header[9]);
            }
        var second = Shot("second.png");
        Assert.Contains("read from its baked copy", second);
        // Both messages are checked, because a launch that read one font and baked another would
        // print the two of them.
        Assert.DoesNotContain("baked from", second);
        Assert.Equal(File.ReadAllBytes(Path.Combine(folder, "first.png")), File.ReadAllBytes(Path.Combine(folder, "second.png")));
    }
}
