/*
 * Compares StoreNoticeText.For with load reports built by hand. Each report is read first under an
 * English host, where the text must equal the report's own message, and then under Russian,
 * Japanese and German hosts, where it must differ from the English and still name the kept files.
 * The language comes from the EngineHost that is alive during the call, so the lookups run within
 * a host's lifetime. A plain load from the main copy must give null.
 */
using DayJob.Desktop.Window;
using DayJob.Engine;
using DayJob.Game.Localization;

namespace DayJob.Desktop.Tests.Window;

/// <summary>The window's save notices come from the table: English word for word as the store says it, and every other language its own.</summary>
public class StoreNoticeTextTests
{
    /// <summary>
    /// Kept("save.dat") is kept as "/d/save.dat.corrupt-1"; the notice has to contain just the last
    /// part, "save.dat.corrupt-1".
    /// </summary>
    static QuarantinedFile Kept(string file) => new("/d/" + file, "/d/" + file + ".corrupt-1", "damaged");

    public static TheoryData<string, SaveLoadReport> Reports => new()
    {
        { "backup, main unreadable", new() { copyUsed = SaveCopy.Backup, folder = "/d", generation = 3, quarantined = [Kept(FileSavedStateStore.saveFileName)] } },
        { "backup, main missing", new() { copyUsed = SaveCopy.Backup, folder = "/d", generation = 3 } },
        { "defaults, key lost", new() { copyUsed = SaveCopy.Defaults, folder = "/d", generation = 0, createdKey = true, quarantined = [Kept("save.dat"), Kept("save.dat.bak")] } },
        { "defaults", new() { copyUsed = SaveCopy.Defaults, folder = "/d", generation = 0, quarantined = [Kept("save.dat")] } },
        { "main, a stray file set aside", new() { copyUsed = SaveCopy.Main, folder = "/d", generation = 5, quarantined = [Kept("save.dat.bak")] } },
    };

    [Theory]
    [MemberData(nameof(Reports))]
    public void Each_notice_reads_in_the_players_language(string what, SaveLoadReport report)
    {
        // Declared outside the using block because the English host must be gone before the loop
        // makes hosts in other languages.
        string english;
        using (new EngineHost(new EngineServices { language = SystemLanguage.English }))
        {
            english = StoreNoticeText.For(report)!;
            Assert.True(report.message == english, what);
        }
        foreach (var language in new[] { SystemLanguage.Russian, SystemLanguage.Japanese, SystemLanguage.German })
        {
            using var host = new EngineHost(new EngineServices { language = language });
            var shown = StoreNoticeText.For(report)!;
            Assert.NotEqual(english, shown);
            // A text missing from the table would also differ from the English, so the inequality
            // alone would let it pass.
            Assert.DoesNotContain(Strings.missingText, shown);
            // Passes trivially for a report with nothing quarantined, such as "backup, main
            // missing".
            Assert.All(report.quarantined, q => Assert.Contains(Path.GetFileName(q.keptAs), shown));
            Assert.NotEqual(english, StoreNoticeText.WriteFailed);
        }
    }

    [Fact]
    public void A_save_that_loaded_as_it_should_has_no_notice()
    {
        using var host = new EngineHost(new EngineServices { language = SystemLanguage.Russian });
        Assert.Null(StoreNoticeText.For(new SaveLoadReport { copyUsed = SaveCopy.Main, folder = "/d", generation = 2 }));
    }
}
