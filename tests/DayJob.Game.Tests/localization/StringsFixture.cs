using DayJob.Engine;

namespace DayJob.Game.Tests.Localization;

/// <summary>A resource folder of its own holding one string table, and a host that reads from it.</summary>
public sealed class StringsFixture : IDisposable
{
    public readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("dayjob-strings-");
    public readonly MemoryLog log = new();
    public EngineHost host { get; private set; } = null!;

    /// <summary>Rows joined with CR LF, cells with tabs, as a spreadsheet exports them.</summary>
    public static string Table(params string[][] rows) => string.Join("\r\n", rows.Select(r => string.Join('\t', r)));

    public StringsFixture(string? table, SystemLanguage language = SystemLanguage.English, bool development = false)
    {
        if (table is not null) File.WriteAllText(Path.Combine(folder.FullName, "Strings.tsv"), table);
        Start(language, development);
    }

    public EngineHost Start(SystemLanguage language, bool development = false)
    {
        host?.Dispose();
        host = new EngineHost(new EngineServices
        {
            resourcePath = folder.FullName,
            language = language,
            isDevelopmentBuild = development,
            log = log,
        });
        return host;
    }

    public string[] Errors => log.Messages(LogLevel.Error).ToArray();
    public string[] Warnings => log.Messages(LogLevel.Warning).ToArray();

    public void Dispose()
    {
        host.Dispose();
        folder.Delete(recursive: true);
    }
}
