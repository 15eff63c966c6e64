using System.Collections.Concurrent;
using DayJob.Engine;
using DayJob.Game.Work.Specials;
using DayJob.Game.Work.Specials.Cast;

namespace DayJob.Game.Work;

/// <summary>
/// The work day's question sheets, read from the resource folder.
/// </summary>
public static class WorkData
{
    /// <summary>The sheets folder under the resource folder.</summary>
    public static string SheetsFolder => Resources.PathOf("sheets")!;

    public static readonly string[] SheetNames =
        { "shop", "airport", "hardware", "restaurant", "festival", "thief", "karen", "stuntman", "manager", "douche", "alien" };

    static readonly ConcurrentDictionary<string, string> sheets = new();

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
        foreach (var k in SpecialCast.kinds)
            faults.AddRange(QuestionSheet.Check(k.sheetFile, QuestionSheet.Parse(Sheet(k.sheetFile)), k.lastCounter, numbers: false));
        foreach (var f in faults) Debug.LogWarning("Question sheet fault: " + f);
        return faults;
    }
}
