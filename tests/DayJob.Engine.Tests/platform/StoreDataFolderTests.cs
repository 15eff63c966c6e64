using System.Runtime.InteropServices;

namespace DayJob.Engine.Tests;

public class StoreDataFolderTests
{
    [Theory]
    [InlineData("linux", "/data/xdg", "/home/ann", "/data/xdg/DayJob")]
    [InlineData("linux", null, "/home/ann", "/home/ann/.local/share/DayJob")]
    [InlineData("linux", "", "/home/ann", "/home/ann/.local/share/DayJob")]
    [InlineData("linux", "relative/xdg", "/home/ann", "/home/ann/.local/share/DayJob")]
    [InlineData("linux", "/data/xdg", null, "/data/xdg/DayJob")]
    [InlineData("osx", "/data/xdg", "/Users/ann", "/Users/ann/Library/Application Support/DayJob")]
    public void The_default_folder_follows_the_platform_convention(string os, string? xdg, string? home, string expected)
    {
        if (OperatingSystem.IsWindows()) return; // Unix paths; Windows uses %LOCALAPPDATA% directly.
        var platform = os == "osx" ? OSPlatform.OSX : OSPlatform.Linux;
        Assert.Equal(expected, DataFolder.DefaultUnixPath("DayJob", platform, name => name == "XDG_DATA_HOME" ? xdg : null, home));
    }

    [Fact]
    public void Without_a_home_or_a_data_home_the_folder_cannot_be_found()
    {
        var e = Assert.Throws<DataFolderException>(() => DataFolder.DefaultUnixPath("DayJob", OSPlatform.Linux, _ => null, null));
        Assert.Contains("--data-dir", e.Message);
    }

    [Fact]
    public void The_override_wins_and_is_made_absolute()
    {
        Assert.Equal(Path.GetFullPath("some/dir"), DataFolder.Resolve("DayJob", "some/dir"));
        Assert.Throws<DataFolderException>(() => DataFolder.Resolve("DayJob", "  "));
        Assert.Equal(DataFolder.DefaultPath("DayJob"), DataFolder.Resolve("DayJob", null));
        Assert.EndsWith("DayJob", DataFolder.DefaultPath("DayJob"));
    }

    [Fact]
    public void Prepare_creates_the_folder_and_its_parents_owner_only()
    {
        using var folder = new StoreTestFolder();
        var nested = Path.Combine(folder.path, "a", "b");
        Assert.Equal(nested, DataFolder.Prepare("DayJob", nested));
        Assert.True(Directory.Exists(nested));
        if (!OperatingSystem.IsWindows()) Assert.Equal(DataFolder.folderMode, File.GetUnixFileMode(nested));
        Assert.Equal(nested, DataFolder.Ensure(nested)); // an existing folder is fine
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_a_data_folder_error_naming_it()
    {
        using var folder = new StoreTestFolder();
        Directory.CreateDirectory(folder.path);
        var file = folder.File("in-the-way");
        File.WriteAllText(file, "");

        var underFile = Path.Combine(file, "DayJob");
        var e = Assert.Throws<DataFolderException>(() => DataFolder.Ensure(underFile));
        Assert.Equal(underFile, e.path);
        Assert.Contains(underFile, e.Message);

        Assert.Throws<DataFolderException>(() => DataFolder.Ensure(file));
        Assert.Throws<DataFolderException>(() => FileSavedStateStore.Open(underFile));
    }
}
