using System.Text;
using DayJob.Engine;

namespace DayJob.Game.Localization;

/// <summary>
/// The string table's text parsed for one language: rows at carriage returns, cells at tabs, the
/// "id" column for keys and the language's column (or English) for texts. Pure: it needs no host,
/// and collects its error lines in <see cref="errors"/> for <see cref="Strings"/> to log.
/// </summary>
public sealed class StringTable
{
    public const string idHeader = "id";
    public const string englishHeader = "English";

    public const string missingFileError =
        "Localization error: Could not load your translation file.  Please make sure there is a valid file located in Assets/Resources/Strings.tsv.  Please consult the Readme in Packages/Localization for setup details.";
    public const string tooFewRowsError =
        "Localization error: Your translation file (Assets/Resources/Strings.tsv) must have at least 2 rows, including the header row and at least one row of translations. Please consult the Readme in Packages/Localization for setup details.";
    public const string missingIdHeaderError =
        "Localization error: Your Resources/Strings.txt file does not contain the \"id\" header in the first row";
    public const string fallbackSucceededLine =
        "Localization error: Your Resources/Strings.txt file may have a typo in the language header. SUCCEEDED to fallback to English translations.\n";
    public const string fallbackFailedLine =
        "Localization error: Your Resources/Strings.txt file may have a typo in the language header. FAILED to fallback to English translations.\n";

    static readonly string[] systemLanguageNames = Enum.GetNames<SystemLanguage>();
    static readonly HashSet<string> systemLanguageNameSet = new(systemLanguageNames, StringComparer.Ordinal);

    /// <summary>Key → text of the chosen column, for every row loaded before the first bad key.</summary>
    public readonly Dictionary<string, string> strings = new(StringComparer.Ordinal);
    /// <summary>Key → English text, for the rows loaded; a language cell left empty falls back to it.</summary>
    public readonly Dictionary<string, string> english = new(StringComparer.Ordinal);
    /// <summary>Every error line the parse produced, in order.</summary>
    public readonly List<string> errors = new();
    /// <summary>
    /// Lines that are news, not faults: a language without a column of its own falls back to English,
    /// which is what the player of an untranslated system should get.
    /// </summary>
    public readonly List<string> notes = new();
    public int idIdx = -1;
    public int translationIdx = -1;
    public int englishIdx = -1;
    /// <summary>The language the column was chosen for (Chinese variants unified).</summary>
    public SystemLanguage language { get; private set; }

    public static StringTable Parse(string? text, SystemLanguage language)
    {
        var table = new StringTable();
        table.Load(text, language);
        return table;
    }

    /// <summary>Rows of the text: split at every carriage return. An empty text has none.</summary>
    public static string[] SplitRows(string text) => text.Length == 0 ? [] : text.Split('\r');

    public static string[] SplitCells(string row) => row.Split('\t');

    /// <summary>The key of a key cell: the cell without its leading line feeds (left over from CR LF rows).</summary>
    public static string FormatKey(string cell) => cell.TrimStart('\n');

    /// <summary>Simplified and traditional Chinese both read the one "Chinese" column.</summary>
    public static SystemLanguage UnifyChineseLanguageDesignations(SystemLanguage language)
        => language is SystemLanguage.ChineseSimplified or SystemLanguage.ChineseTraditional ? SystemLanguage.Chinese : language;

    /// <summary>The header cells that name a system language, in header order.</summary>
    public static List<string> GetLanguagesFromHeaderRow(IEnumerable<string> header)
        => header.Where(IsSystemLanguageName).ToList();

    public static bool IsSystemLanguageName(string cell) => systemLanguageNameSet.Contains(cell);

    /// <summary>Every system language name, in the platform's order.</summary>
    public static IReadOnlyList<string> SystemLanguageNames => systemLanguageNames;

    void Load(string? text, SystemLanguage deviceLanguage)
    {
        language = UnifyChineseLanguageDesignations(deviceLanguage);
        if (text is null)
        {
            errors.Add(missingFileError);
            return;
        }
        var rows = SplitRows(text);
        if (rows.Length == 0)
        {
            errors.Add(tooFewRowsError);
            return;
        }
        SetIndices(SplitCells(rows[0]), language);
        for (int i = 1; i < rows.Length; i++)
        {
            var cells = SplitCells(rows[i]);
            var key = FormatKey(CellAt(cells, idIdx) ?? "");
            if (key.Length == 0)
            {
                errors.Add($"Localization error: Your Resources/Strings.txt file has a blank or empty key on line: {i}.");
                return;
            }
            if (strings.ContainsKey(key))
            {
                errors.Add($"Localization error: Your Resources/Strings.txt file has a duplicate element: {key}.  Each id must be unique.");
                return;
            }
            // A row too short for the chosen column (or no column at all) loads nothing: its lookups report the key.
            if (CellAt(cells, translationIdx) is { } value) strings[key] = value;
            if (CellAt(cells, englishIdx) is { Length: > 0 } englishText) english[key] = englishText;
        }
    }

    static string? CellAt(string[] cells, int index) => index >= 0 && index < cells.Length ? cells[index] : null;

    /// <summary>Finds the key column and the column of <paramref name="language"/>, falling back to English.</summary>
    public void SetIndices(string[] header, SystemLanguage language)
    {
        var name = language.ToString();
        int english = -1;
        for (int i = 0; i < header.Length; i++)
        {
            if (header[i] == idHeader) idIdx = i;
            else if (header[i] == name) translationIdx = i;
            if (header[i] == englishHeader) english = i;
        }
        englishIdx = english;
        if (idIdx == -1) errors.Add(missingIdHeaderError);
        if (translationIdx != -1) return;
        if (english != -1)
        {
            translationIdx = english;
            notes.Add(FallbackMessage(fallbackSucceededLine, name, header));
        }
        else
        {
            errors.Add(FallbackMessage(fallbackFailedLine, name, header));
        }
    }

    static string FallbackMessage(string firstLine, string languageName, string[] header)
    {
        var text = new StringBuilder(firstLine);
        text.Append("Language name: \"").Append(languageName).Append("\". Valid language names include:\n");
        text.Append("\nIncluded translations include:\n");
        foreach (var included in GetLanguagesFromHeaderRow(header)) text.Append(included).Append('\n');
        text.Append("\nSupported System languages include:\n");
        foreach (var supported in systemLanguageNames) text.Append(supported).Append('\n');
        return text.ToString();
    }
}
