/*
 * Feeds generated and damaged text to QuestionSheet and checks the table, and the values read from
 * it, against answers worked out separately from the same text. Two tests write a table, parse it,
 * and expect the same cells or the same float bits back. The third starts from a shipped or
 * generated sheet, sends it through a chain of Mutate steps and reads the result cell by cell,
 * absent positions included. The static fields build on one another in declaration order, so
 * sheetsFolder, cellText and lines must stay above the fields that use them.
 */
using System.Globalization;
using System.Text;
using CsCheck;
using DayJob.Engine;
using DayJob.Game.Work;

namespace DayJob.Game.Tests.Work;

/// <summary>
/// Any text, however damaged, parses into a table; reading a cell gives its value or the logged
/// fallback (absent, 0, empty text), never an exception.
/// </summary>
public class SheetPropertyTests
{
    const long Iterations = 300;

    static readonly string sheetsFolder = Path.Combine(AppContext.BaseDirectory, "data", "sheets");
    /// <summary>
    /// Ordinal order ties an index to the same sheet however the file system lists the folder, so a
    /// repeated seed picks the same text.
    /// </summary>
    static readonly string[] shippedSheets = Directory.GetFiles(sheetsFolder, "*.csv").Order(StringComparer.Ordinal)
        .Select(File.ReadAllText).ToArray();

    // Cells that look like numbers to someone and not to someone else.
    static readonly string[] awkwardCells =
    [
        "", " ", "\r", "NaN", "-NaN", "Infinity", "-Infinity", "∞", "1e39", "-1e39", "3.5e38", "1e-50", "0x10", "1_000",
        "+.5", "-0", "٣", ".", "-", "e5", "1e", " 7 ", "7\r", "\u00a07", "12345678901234567890123456789012345678901",
    ];

    /// <summary>
    /// Commas and line feeds are left out because the parser would split the cell there; a carriage
    /// return can occur and must survive as cell text.
    /// </summary>
    static readonly Gen<string> cellText = Gen.String[Gen.Char.Where(c => c != ',' && c != '\n'), 0, 8];

    static readonly Gen<string[][]> lines = cellText.Array[1, 9].Array[1, 15];

    static string Join(string[][] table) => string.Join("\n", table.Select(l => string.Join(",", l)));

    [Fact]
    public void Written_sheets_parse_back_cell_for_cell()
    {
        lines.Sample(table =>
        {
            var grid = QuestionSheet.Parse(Join(table));
            // Lines of 2 and 3 cells must give a table 4 wide and 3 high; positions the text did
            // not supply must be null, not empty text.
            int width = table.Max(l => l.Length) + 1;
            if (grid.GetLength(0) != width || grid.GetLength(1) != table.Length + 1) return false;
            for (int l = 0; l <= table.Length; l++)
                for (int f = 0; f < width; f++)
                    if (grid[f, l] != (l < table.Length && f < table[l].Length ? table[l][f] : null)) return false;
            return true;
        }, iter: Iterations);
    }

    [Fact]
    public void Written_numbers_read_back_exactly_with_either_line_ending()
    {
        using var host = new EngineHost();
        var number = Gen.Float.Where(float.IsFinite);
        var gen = from rows in number.Array[8].Array[1, 12] from crlf in Gen.Bool select (rows, crlf);
        // Samples share one host and one log, so they run on a single thread; otherwise the count
        // below would include entries from other samples.
        gen.Sample(t =>
        {
            // The invariant culture keeps a decimal comma from splitting a cell. The last row gets
            // no line ending, so with CRLF only the rows before it end in a carriage return.
            var text = string.Join(t.crlf ? "\r\n" : "\n",
                t.rows.Select(r => string.Join(",", r.Select(v => v.ToString("R", CultureInfo.InvariantCulture)))));
            var grid = QuestionSheet.Parse(text);
            // Bits are compared because == would accept 0 for -0.
            for (int l = 0; l < t.rows.Length; l++)
                for (int f = 0; f < 8; f++)
                    if (BitConverter.SingleToInt32Bits(QuestionSheet.Number(grid, f, l, "written")) != BitConverter.SingleToInt32Bits(t.rows[l][f]))
                        return false;
            // An empty log shows that no zero came from the fallback.
            return ((MemoryLog)host.services.log).entries.Count == 0;
        }, iter: Iterations, threads: 1);
    }

    enum Cut { FlipByte, DropLine, CutRest, AddComma, RemoveComma, AddLineFeed, AwkwardCell, Empty }

    /// <summary>
    /// Applies one kind of damage. The arguments at and pick may be any non-negative numbers, since
    /// modulo brings them into range; a negative one would keep its sign and index out of bounds.
    /// </summary>
    static string Mutate(string text, Cut cut, int at, int pick)
    {
        switch (cut)
        {
            case Cut.FlipByte:
            {
                var bytes = Encoding.UTF8.GetBytes(text);
                if (bytes.Length == 0) return text;
                // Flips a single bit, so a comma (0x2C) with pick 0 becomes a minus (0x2D). Bytes
                // that are no longer valid UTF-8 decode to replacement characters instead of
                // throwing.
                bytes[at % bytes.Length] ^= (byte)(1 << (pick % 8));
                return Encoding.UTF8.GetString(bytes);
            }
            case Cut.DropLine:
            {
                var parts = text.Split('\n').ToList();
                parts.RemoveAt(at % parts.Count);
                return string.Join("\n", parts);
            }
            // The extra one lets the cut fall at the very end: with 5 characters, at 11 gives 5
            // and the text stays whole.
            case Cut.CutRest: return text[..(at % (text.Length + 1))];
            case Cut.AddComma: return text.Insert(at % (text.Length + 1), ",");
            case Cut.RemoveComma:
            {
                var commas = Enumerable.Range(0, text.Length).Where(i => text[i] == ',').ToArray();
                return commas.Length == 0 ? text : text.Remove(commas[at % commas.Length], 1);
            }
            case Cut.AddLineFeed: return text.Insert(at % (text.Length + 1), pick % 2 == 0 ? "\n" : "\r\n");
            case Cut.AwkwardCell:
            {
                var parts = text.Split('\n').Select(l => l.Split(',')).ToArray();
                var line = parts[at % parts.Length];
                // Split returns at least one part, so neither modulo divides by zero. Here pick
                // selects both cell and content: 27 on an eight-cell line puts entry 2, a lone
                // carriage return, into cell 3.
                line[pick % line.Length] = awkwardCells[pick % awkwardCells.Length];
                return string.Join("\n", parts.Select(l => string.Join(",", l)));
            }
            default: return "";
        }
    }

    /// <summary>
    /// One to six cuts are folded over the source in order, each working on the result of the one
    /// before.
    /// </summary>
    static readonly Gen<string> damagedSheets =
        from source in Gen.OneOf(Gen.Int[0, shippedSheets.Length - 1].Select(i => shippedSheets[i]), lines.Select(Join))
        from cuts in Gen.Select(Gen.Enum<Cut>(), Gen.Int[0, int.MaxValue], Gen.Int[0, int.MaxValue]).Array[1, 6]
        select cuts.Aggregate(source, (text, c) => Mutate(text, c.Item1, c.Item2, c.Item3));

    [Fact]
    public void Damaged_sheets_read_as_values_or_as_the_logged_fallback()
    {
        using var host = new EngineHost();
        var log = (MemoryLog)host.services.log;
        damagedSheets.Sample(text =>
        {
            log.entries.Clear();
            var grid = QuestionSheet.Parse(text);
            var split = text.Split('\n');
            if (grid.GetLength(1) != split.Length + 1 || grid.GetLength(0) != split.Max(l => l.Split(',').Length) + 1) return false;

            // One step past each edge as well, where every cell is absent.
            for (int l = -1; l <= grid.GetLength(1); l++)
                for (int f = -1; f <= grid.GetLength(0); f++)
                {
                    var cell = QuestionSheet.Cell(grid, f, l);
                    int before = log.entries.Count;
                    float number = QuestionSheet.Number(grid, f, l, "damaged");
                    // Exactly one new entry, and that a warning, counts as the fallback.
                    bool fellBack = log.entries.Count == before + 1 && log.entries[^1].level == LogLevel.Warning;
                    if (!float.IsFinite(number)) return false;
                    // A cell that TryNumber accepts must come back unchanged without a warning;
                    // any other must give 0 with one.
                    if (QuestionSheet.TryNumber(cell, out var parsed) ? number != parsed || fellBack : number != 0f || !fellBack)
                        return false;

                    before = log.entries.Count;
                    var words = QuestionSheet.Text(grid, f, l, "damaged");
                    // Empty text is a valid answer and stays unlogged; only an absent cell may add
                    // to the log.
                    if (words != (cell?.TrimEnd('\r') ?? "") || (log.entries.Count > before) != (cell is null)) return false;
                }
            // The faults found are ignored; the call only has to survive a table with more or
            // fewer than 72 lines.
            QuestionSheet.Check("damaged", grid, 72, numbers: true);
            return true;
        }, iter: Iterations, threads: 1);
    }
}
