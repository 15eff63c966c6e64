/*
 * Checks where the data and cache folders are placed and how they are created, protected or
 * refused. The path tests give the resolvers their environment as arguments, so Linux and macOS
 * rules can be checked on either system. The remaining tests work in a StoreTestFolder and look at
 * modes, links and leftovers on the real file system. Data folder failures surface as
 * DataFolderException, while CacheFolder.Prepare reports a refusal as a returned string.
 */
using System.Runtime.InteropServices;

namespace DayJob.Engine.Tests;

public class StoreDataFolderTests
{
    /// <summary>
    /// An XDG variable counts when it holds an absolute path; unset, empty and relative values fall
    /// back to the folder under home. With a usable value home may be null. The osx rows set the
    /// variable as well, to show that it is ignored there.
    /// </summary>
    [Theory]
    [InlineData("data", "linux", "/data/xdg", "/home/ann", "/data/xdg/DayJob")]
    [InlineData("data", "linux", null, "/home/ann", "/home/ann/.local/share/DayJob")]
    [InlineData("data", "linux", "", "/home/ann", "/home/ann/.local/share/DayJob")]
    [InlineData("data", "linux", "relative/xdg", "/home/ann", "/home/ann/.local/share/DayJob")]
    [InlineData("data", "linux", "/data/xdg", null, "/data/xdg/DayJob")]
    [InlineData("data", "osx", "/data/xdg", "/Users/ann", "/Users/ann/Library/Application Support/DayJob")]
    [InlineData("cache", "linux", "/cache/xdg", "/home/ann", "/cache/xdg/DayJob")]
    [InlineData("cache", "linux", null, "/home/ann", "/home/ann/.cache/DayJob")]
    [InlineData("cache", "linux", "relative/xdg", "/home/ann", "/home/ann/.cache/DayJob")]
    [InlineData("cache", "linux", "/cache/xdg", null, "/cache/xdg/DayJob")]
    [InlineData("cache", "osx", "/cache/xdg", "/Users/ann", "/Users/ann/Library/Caches/DayJob")]
    public void The_default_folder_follows_the_platform_convention(string what, string os, string? xdg, string? home, string expected)
    {
        if (OperatingSystem.IsWindows()) return; // Unix paths; Windows uses %LOCALAPPDATA% directly.
        var platform = os == "osx" ? OSPlatform.OSX : OSPlatform.Linux;
        // The lookup answers to one variable name and gives null for others, so a resolver that
        // asked for the wrong one would fall back to home and miss the expected path.
        Assert.Equal(expected, what == "data"
            ? DataFolder.DefaultUnixPath("DayJob", platform, name => name == "XDG_DATA_HOME" ? xdg : null, home)
            : CacheFolder.DefaultUnixPath("DayJob", platform, name => name == "XDG_CACHE_HOME" ? xdg : null, home));
    }

    /// <summary>A data folder named on the command line holds its own cache, so tests and tools stay inside it.</summary>
    [Fact]
    public void The_cache_of_a_named_data_folder_is_inside_it()
    {
        Assert.Equal(Path.Combine(Path.GetFullPath("some/dir"), "cache"), CacheFolder.Resolve("DayJob", "some/dir"));
        // Without an override the cache must not sit directly inside the data folder, unlike the
        // named folder above.
        Assert.NotEqual(DataFolder.DefaultPath("DayJob"), Path.GetDirectoryName(CacheFolder.Resolve("DayJob", null)));
    }

    /// <summary>
    /// The second value is a piece of the expected refusal text; null means the folder must be
    /// accepted.
    /// </summary>
    public static TheoryData<string, string?> CacheFolderCases => new()
    {
        { "made new", null },
        { "ours but open to others", null },
        { "a link", "is a link" },
        { "a file", "is a file" },
        { "another user's", "belongs to another user" },
    };

    /// <summary>
    /// The cache is owner-only whatever the umask; one of ours that others could write to is tightened and
    /// emptied, since anything in it may have been planted (links go, never what they point to).
    /// </summary>
    [Theory]
    [MemberData(nameof(CacheFolderCases))]
    public void The_cache_folder_is_the_owners_alone_or_not_used(string what, string? refused)
    {
        if (OperatingSystem.IsWindows()) return;
        // Returning here passes the case without checking anything, so it is covered just when the
        // tests run as root.
        if (what == "another user's" && Environment.UserName != "root") return; // only root can give a folder away
        using var folder = new StoreTestFolder();
        Directory.CreateDirectory(folder.path);
        var cache = folder.File("cache");
        // Lies outside the cache and is the target of the planted link, so it would lose its text
        // if emptying the cache followed links.
        var victim = folder.File("victim");
        File.WriteAllText(victim, "keep me");
        switch (what)
        {
            case "ours but open to others":
                Directory.CreateDirectory(cache);
                // Set after creation because the umask trims the mode of a new directory but not
                // an explicit change. Octal 777 lets everyone write.
                File.SetUnixFileMode(cache, (UnixFileMode)Convert.ToInt32("777", 8));
                File.CreateSymbolicLink(Path.Combine(cache, "planted.atlas.tmp"), victim);
                File.WriteAllText(Path.Combine(cache, "planted.atlas"), "not ours");
                break;
            case "a link": Directory.CreateDirectory(folder.File("elsewhere")); File.CreateSymbolicLink(cache, folder.File("elsewhere")); break;
            case "a file": File.WriteAllText(cache, ""); break;
            case "another user's":
                Directory.CreateDirectory(cache);
                // Waits for chown to end, since Prepare must see the new owner.
                using (var chown = System.Diagnostics.Process.Start("chown", ["65534", cache])) chown.WaitForExit();
                break;
        }

        // Null means the folder is ready to use; otherwise the string says why it was refused. In
        // the "made new" case nothing exists yet and Prepare creates the folder.
        var problem = CacheFolder.Prepare(cache);
        if (refused is not null)
        {
            Assert.Contains(refused, problem);
            return;
        }
        Assert.Null(problem);
        Assert.Equal(DataFolder.folderMode, File.GetUnixFileMode(cache));
        // The listing includes links themselves, so both planted entries must be gone, while the
        // next line shows that the link's target was left alone.
        Assert.Empty(Directory.EnumerateFileSystemEntries(cache));
        Assert.Equal("keep me", File.ReadAllText(victim));
    }

    [Fact]
    public void Without_a_home_or_a_data_home_the_folder_cannot_be_found()
    {
        // With no variable and no home there is nothing to build a path from. The message has to
        // name the option that gets the user out of this.
        var e = Assert.Throws<DataFolderException>(() => DataFolder.DefaultUnixPath("DayJob", OSPlatform.Linux, _ => null, null));
        Assert.Contains("--data-dir", e.Message);
    }

    [Fact]
    public void The_override_wins_and_is_made_absolute()
    {
        Assert.Equal(Path.GetFullPath("some/dir"), DataFolder.Resolve("DayJob", "some/dir"));
        // A blank override is an error, not a request for the default; null alone means that none
        // was given.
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
        // Checks the parents too, because setting the mode on the last folder alone would leave
        // the levels above it with whatever the umask allows.
        if (!OperatingSystem.IsWindows())
            foreach (var level in new[] { folder.path, Path.Combine(folder.path, "a"), nested })
                Assert.Equal(DataFolder.folderMode, File.GetUnixFileMode(level));
        Assert.Equal(nested, DataFolder.Ensure(nested)); // an existing folder is fine
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_a_data_folder_error_naming_it()
    {
        // A plain file in the path blocks folder creation even for root, whom missing permissions
        // would not stop.
        using var folder = new StoreTestFolder();
        Directory.CreateDirectory(folder.path);
        var file = folder.File("in-the-way");
        File.WriteAllText(file, "");

        var underFile = Path.Combine(file, "DayJob");
        var e = Assert.Throws<DataFolderException>(() => DataFolder.Ensure(underFile));
        Assert.Equal(underFile, e.path);
        Assert.Contains(underFile, e.Message);

        // Here the file is the requested folder itself, not its parent. The store's Open must pass
        // on the same exception type.
        Assert.Throws<DataFolderException>(() => DataFolder.Ensure(file));
        Assert.Throws<DataFolderException>(() => FileSavedStateStore.Open(underFile));
    }
}
