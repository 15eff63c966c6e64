/*
 * Runs the program's command line against a temporary folder and checks what comes out: the
 * version text it reports, and the bytes of the icon files it writes. The icon test reads the
 * container headers by hand, so an offset or length that disagrees with the file fails here. xUnit
 * builds a new instance for each test, so the tests share no folder, and Dispose removes it
 * afterwards.
 */
using System.Buffers.Binary;
using DayJob.Desktop.Tests.CommandLine;
using DayJob.Desktop.Window;
using DayJob.Engine;
using DayJob.Game.Ads.Consent;
using DayJob.Game.Core;
using DayJob.TestSupport;

namespace DayJob.Desktop.Tests.App;

/// <summary>What a downloaded build carries: one version everywhere, and icons the desktop systems can read.</summary>
public sealed class ReleaseBuildTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("dayjob-release-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    static readonly byte[] pngSignature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    [Fact]
    public void The_version_option_the_log_and_the_about_panel_show_one_version()
    {
        Assert.Matches(@"^\d+\.\d+\.\d+", GameInfo.version);
        var (exit, stdout, _) = CliRunner.Run("--version");
        Assert.Equal(0, exit);
        Assert.Equal(GameInfo.version, stdout.Trim());

        var data = Path.Combine(folder, "data");
        var (headless, _, stderr) = CliRunner.Run("--headless", "--seconds", "0.1", "--data-dir", data);
        Assert.True(headless == 0, stderr);
        var first = File.ReadLines(Path.Combine(data, "log.txt")).First();
        // The opening bracket after the version pins its end: a log saying 1.2.34 would not pass
        // for 1.2.3.
        Assert.Contains($"DayJob {GameInfo.version} (", first);

        using var rig = new AdsRig();
        var panel = rig.host.Build(() => PublisherPanelContent.Build(null, Vector3.zero, rig.settings));
        var version = panel.transform.Find("PanelVersion")!.GetComponent<Text>()!;
        Assert.Equal($"Version {GameInfo.version}", version.text);
    }

    [Fact]
    public void Icon_files_hold_every_image_their_directories_name()
    {
        var (exit, stdout, stderr) = CliRunner.Run("--write-icons", folder);
        Assert.True(exit == 0, stderr);
        foreach (var size in IconFiles.pngSizes)
        {
            var png = File.ReadAllBytes(Path.Combine(folder, $"dayjob-{size}.png"));
            // A PNG starts with an 8-byte signature, then the IHDR chunk's 4-byte length and
            // 4-byte type, which puts the big-endian width at byte 16 and the height at 20.
            Assert.Equal(size, BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(16)));   // IHDR width
            Assert.Equal(size, BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(20)));   // IHDR height
        }

        // .ico: every directory entry points at a whole PNG inside the file.
        var ico = File.ReadAllBytes(Path.Combine(folder, "dayjob.ico"));
        // The .ico header is 6 bytes with the image count at byte 4, and little-endian, unlike PNG
        // and .icns.
        int count = BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(4));
        Assert.True(count >= 4);
        for (int i = 0; i < count; i++)
        {
            // Directory entries are 16 bytes each, so entry 2 starts at 6 + 32 = 38; its image
            // length is at byte 8 and its file offset at byte 12.
            var e = ico.AsSpan(6 + 16 * i);
            int length = (int)BinaryPrimitives.ReadUInt32LittleEndian(e[8..]);
            int offset = (int)BinaryPrimitives.ReadUInt32LittleEndian(e[12..]);
            Assert.True(offset + length <= ico.Length);
            Assert.True(ico.AsSpan(offset, 8).SequenceEqual(pngSignature), $"entry {i} is not a PNG");
        }

        // .icns: the length in the header is the file's, and the entries tile it exactly.
        var icns = File.ReadAllBytes(Path.Combine(folder, "DayJob.icns"));
        Assert.True(icns.AsSpan(0, 4).SequenceEqual("icns"u8));
        Assert.Equal(icns.Length, (int)BinaryPrimitives.ReadUInt32BigEndian(icns.AsSpan(4)));
        int at = 8, entries = 0;
        while (at < icns.Length)
        {
            // An entry's length counts its own 8-byte header of type and size, so adding it to the
            // position lands on the next entry. An entry at 8 with length 108 holds 100 bytes of
            // PNG and is followed by one at 116.
            int length = (int)BinaryPrimitives.ReadUInt32BigEndian(icns.AsSpan(at + 4));
            Assert.True(icns.AsSpan(at + 8, 8).SequenceEqual(pngSignature), $"entry at {at} is not a PNG");
            at += length;
            entries++;
        }
        Assert.Equal(icns.Length, at);
        Assert.True(entries >= 8);
        Assert.Contains(stdout.Split('\n'), l => l.Trim().EndsWith("DayJob.icns"));
    }
}
