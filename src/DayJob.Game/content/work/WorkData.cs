using DayJob.Engine;

namespace DayJob.Game;

/// <summary>
/// The work day's question sheets, read from the game's data folder next to the program.
/// </summary>
public static class WorkData
{
    /// <summary>The sheets folder beside the program: "data/sheets", or the source layout "content/data/sheets" where the build keeps it.</summary>
    public static string SheetsFolder => sheetsFolder ??= FindSheets();
    static string? sheetsFolder;

    static string FindSheets()
    {
        var packaged = Path.Combine(AppContext.BaseDirectory, "data", "sheets");
        var source = Path.Combine(AppContext.BaseDirectory, "content", "data", "sheets");
        return Directory.Exists(packaged) || !Directory.Exists(source) ? packaged : source;
    }

    public static readonly string[] SheetNames =
        { "shop", "airport", "hardware", "restaurant", "festival", "thief", "karen", "stuntman", "manager", "douche", "alien" };

    static readonly Dictionary<string, string> sheets = new();

    /// <summary>A sheet's whole text; a missing file is logged once and reads as empty.</summary>
    public static string Sheet(string name)
    {
        if (sheets.TryGetValue(name, out var text)) return text;
        var path = Path.Combine(SheetsFolder, name + ".csv");
        if (File.Exists(path)) text = File.ReadAllText(path);
        else
        {
            text = "";
            Debug.LogWarning($"Question sheet {name}.csv is missing from {SheetsFolder}.");
        }
        sheets[name] = text;
        return text;
    }

    /// <summary>Checks every sheet the work day reads against its shape; the faults go to the debug log.</summary>
    public static List<string> CheckSheets()
    {
        var faults = new List<string>();
        foreach (var b in Business.all)
            faults.AddRange(QuestionSheet.Check(b.sheetFile, QuestionSheet.Parse(Sheet(b.sheetFile)), b.questionLines, numbers: true));
        foreach (var k in SpecialKind.all)
            faults.AddRange(QuestionSheet.Check(k.sheetFile, QuestionSheet.Parse(Sheet(k.sheetFile)), k.lastCounter, numbers: false));
        foreach (var f in faults) Debug.LogWarning("Question sheet fault: " + f);
        return faults;
    }
}
