using System.Globalization;
using DayJob.Engine;

namespace DayJob.Game.Work;

/// <summary>
/// Question sheets: comma-separated tables with no quoting. A parsed sheet is indexed [field, line];
/// a cell the sheet does not fill is null.
/// </summary>
public static class QuestionSheet
{
    /// <summary>
    /// Splits at line feeds only (a carriage return stays in the last field) and at every comma. The
    /// table is one field wider and one line taller than the text, and those extras stay empty.
    /// </summary>
    public static string?[,] Parse(string csvText)
    {
        var lines = (csvText ?? "").Split('\n');
        var fields = new string[lines.Length][];
        int width = 0;
        for (int l = 0; l < lines.Length; l++)
        {
            fields[l] = lines[l].Split(',');
            width = Math.Max(width, fields[l].Length);
        }
        var grid = new string?[width + 1, lines.Length + 1];
        for (int l = 0; l < lines.Length; l++)
            for (int f = 0; f < fields[l].Length; f++)
                grid[f, l] = fields[l][f];
        return grid;
    }

    /// <summary>The cell, or null outside the table.</summary>
    public static string? Cell(string?[,]? grid, int field, int line)
    {
        if (grid is null || field < 0 || line < 0 || field >= grid.GetLength(0) || line >= grid.GetLength(1)) return null;
        return grid[field, line];
    }

    /// <summary>
    /// The standard float parse, white space (a trailing carriage return too) ignored. "NaN", "Infinity"
    /// and numbers beyond the float range parse there but would poison every sum they reach, so they
    /// count as not a number.
    /// </summary>
    public static bool TryNumber(string? cell, out float value)
    {
        if (float.TryParse(cell?.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value)) return true;
        value = 0f;
        return false;
    }

    /// <summary>
    /// A number cell the work day reads. Content faults never stop a day: a missing or non-numeric
    /// cell is logged with sheet, line and field and counts as 0.
    /// </summary>
    public static float Number(string?[,]? grid, int field, int line, string sheetName)
    {
        var cell = Cell(grid, field, line);
        if (TryNumber(cell, out var v)) return v;
        Debug.LogWarning(cell is null
            ? $"Sheet {sheetName}: line {line} has no field {field}; counting it as 0."
            : $"Sheet {sheetName}: line {line} field {field} is not a number (\"{cell.Trim()}\"); counting it as 0.");
        return 0f;
    }

    /// <summary>A text cell the work day reads; a missing one is logged and reads as empty.</summary>
    public static string Text(string?[,]? grid, int field, int line, string sheetName)
    {
        var cell = Cell(grid, field, line);
        if (cell is not null) return cell.TrimEnd('\r');
        Debug.LogWarning($"Sheet {sheetName}: line {line} has no field {field}; using an empty text.");
        return "";
    }

    /// <summary>
    /// Checks a sheet against the shape the work day reads: <paramref name="lines"/> question lines,
    /// each with the text fields and, when <paramref name="numbers"/> is set, numbers in 3, 4, 6 and 7.
    /// Returns the faults as "sheet: line L field F: problem".
    /// </summary>
    public static List<string> Check(string sheetName, string?[,] grid, int lines, bool numbers)
    {
        var faults = new List<string>();
        for (int l = 0; l < lines; l++)
        {
            foreach (int f in new[] { 2, 5 })
                if (string.IsNullOrWhiteSpace(Cell(grid, f, l)))
                    faults.Add($"{sheetName}: line {l} field {f}: missing answer text");
            if (!numbers) continue;
            foreach (int f in new[] { 3, 4, 6, 7 })
            {
                var cell = Cell(grid, f, l);
                if (cell is null) faults.Add($"{sheetName}: line {l} field {f}: missing number");
                else if (!TryNumber(cell, out _)) faults.Add($"{sheetName}: line {l} field {f}: not a number");
            }
        }
        return faults;
    }
}
