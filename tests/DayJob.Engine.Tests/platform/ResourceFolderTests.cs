namespace DayJob.Engine.Tests;

/// <summary>Where the program finds its content: beside itself, or in a macOS bundle's Resources.</summary>
public sealed class ResourceFolderTests : IDisposable
{
    readonly DirectoryInfo root = Directory.CreateTempSubdirectory("dayjob-resources-");

    public void Dispose() => root.Delete(recursive: true);

    string Make(string relative)
    {
        var path = Path.Combine(root.FullName, relative);
        Directory.CreateDirectory(path);
        return path;
    }

    [Theory]
    // A plain folder, and a bundle's program folder with and without a trailing separator.
    [InlineData("game", "game/data", "game/data")]
    [InlineData("DayJob.app/Contents/MacOS", "DayJob.app/Contents/Resources/data", "DayJob.app/Contents/Resources/data")]
    [InlineData("DayJob.app/Contents/MacOS/", "DayJob.app/Contents/Resources/data", "DayJob.app/Contents/Resources/data")]
    // A bundle still laid out the old way keeps its content beside the program.
    [InlineData("DayJob.app/Contents/MacOS", "DayJob.app/Contents/MacOS/data", "DayJob.app/Contents/MacOS/data")]
    // A folder that is only called MacOS is not a bundle.
    [InlineData("MacOS", "Resources/data", "MacOS/data")]
    public void The_content_is_found_where_the_layout_puts_it(string program, string content, string expected)
    {
        Make(content);
        var found = EngineServices.ResourceFolderOf(Path.Combine(root.FullName, program));
        Assert.Equal(Path.GetFullPath(Path.Combine(root.FullName, expected)), Path.GetFullPath(found));
    }
}
