/*
 * Checks how Resources finds text files in the host's resource folder: by name without extension,
 * subfolders included, and with null for a name that is malformed or points elsewhere. Resources
 * is static, so each test first opens a host, directly or through StringsFixture, whose
 * resourcePath the lookups use.
 */
using DayJob.Engine;

namespace DayJob.Game.Tests.Localization;

/// <summary>The engine's resource lookup the string table reads through.</summary>
public class StringsResourcesTests
{
    [Theory]
    [InlineData("../Strings")]
    [InlineData("sheets/../../Strings")]
    [InlineData("sheets/./Shop")]
    [InlineData("/etc/passwd")]
    [InlineData("C:Strings")]
    [InlineData("\\\\server\\share\\Strings")]
    [InlineData("")]
    [InlineData(" ")]
    [InlineData("sheets//Shop")]
    [InlineData("Str\0ings")]
    public void Names_that_leave_the_folder_read_nothing(string name)
    {
        var outer = Directory.CreateTempSubdirectory("dayjob-resources-");
        try
        {
            var data = outer.CreateSubdirectory("data");
            // This file does exist one level above the host's folder, so for "../Strings" a null
            // means the name was refused, not that nothing was there.
            File.WriteAllText(Path.Combine(outer.FullName, "Strings.tsv"), "outside");
            using var host = new EngineHost(new EngineServices { resourcePath = data.FullName });

            Assert.Null(Resources.LoadText(name));
            Assert.Null(Resources.PathOf(name));
        }
        finally
        {
            outer.Delete(recursive: true);
        }
    }

    [Theory]
    [InlineData(new[] { ".csv", ".txt", ".tsv" }, "tsv")]
    [InlineData(new[] { ".csv", ".txt" }, "txt")]
    [InlineData(new[] { ".csv" }, "csv")]
    public void Text_resources_are_found_by_name_without_extension(string[] present, string expected)
    {
        using var f = new StringsFixture(null);
        var sheets = Directory.CreateDirectory(Path.Combine(f.folder.FullName, "sheets"));
        // Each file holds its own extension as text, so the result shows which one was read: .tsv
        // goes before .txt, and .txt before .csv.
        foreach (var ext in present) File.WriteAllText(Path.Combine(sheets.FullName, "Shop" + ext), ext[1..]);

        Assert.Equal(expected, Resources.LoadText("sheets/Shop"));
        Assert.Null(Resources.LoadText("sheets/Airport"));
    }

    [Fact]
    public void The_default_folder_is_the_programs_data_folder()
    {
        using var host = new EngineHost();

        Assert.Equal(Path.Combine(AppContext.BaseDirectory, "data"), Resources.root);
        // Reads the real table, so the data folder must lie beside the test program and its
        // Strings file must begin with the id column.
        Assert.StartsWith("id\t", Resources.LoadText("Strings"));
    }
}
