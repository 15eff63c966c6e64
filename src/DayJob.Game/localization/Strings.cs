using DayJob.Engine;
using DayJob.Game.Core;

namespace DayJob.Game.Localization;

/// <summary>
/// The string table: loads the resource "Strings" once, keeps the column of the device's language
/// and answers <see cref="Get"/> for every text the player reads. Lives on an object of its own that
/// survives scene loads; one is made on first use when the scene content has none.
/// </summary>
public sealed class Strings : Behaviour
{
    public const string generatedObjectName = "LocalizationController (generated)";
    public const string missingText = "<err-localization>";

    /// <summary>The loaded texts of the chosen language (none while the current game has loaded none).</summary>
    public static Dictionary<string, string> strings => EngineHost.current?.Attached<LoadedTable>().map ?? new(StringComparer.Ordinal);
    public const string stringsResourceFileName = "Strings";

    /// <summary>One game's table: a new host (a new run, a new test) starts afresh.</summary>
    sealed class LoadedTable
    {
        public Strings? owner;
        public Dictionary<string, string> map = new(StringComparer.Ordinal);
        public Dictionary<string, string> english = new(StringComparer.Ordinal);
        // Each problem key is logged once a run: a text looked up every frame must not flood the log.
        public readonly HashSet<string> reported = new(StringComparer.Ordinal);
        public SystemLanguage language = SystemLanguage.English;
    }

    LoadedTable? hostTable;
    LoadedTable table => hostTable ??= host.Attached<LoadedTable>();

    /// <summary>Development builds only: read <see cref="languageOverride"/>'s column instead of the device's.</summary>
    public bool overrideDeviceLanguage;
    public SystemLanguage languageOverride = SystemLanguage.English;
    public int idIdx = -1;
    public int translationIdx = -1;

    bool startedUp;

    /// <summary>The table's behaviour: the one in the scene, or a new one made and loaded now.</summary>
    public static Strings Instance
    {
        get
        {
            // Kept by the host as soon as it is found or made: content built in one batch asks for
            // texts before the batch wakes its behaviours.
            var table = (EngineHost.current ?? throw new InvalidOperationException("No game is running.")).Attached<LoadedTable>();
            if (table.owner is not { isDestroyed: false } instance)
                table.owner = instance = FindObjectOfType<Strings>() ?? new GameObject(generatedObjectName).AddComponent<Strings>();
            instance.StartUp();
            return instance;
        }
    }

    /// <summary>The text of <paramref name="key"/> in the chosen language, or "&lt;err-localization&gt;".</summary>
    public static string Get(string key) => Instance.GetImpl(key);

    protected override void Awake()
    {
        if (table.owner is null || table.owner.isDestroyed) table.owner = this;
    }

    protected override void Start() => StartUp();

    protected override void OnDestroy()
    {
        if (ReferenceEquals(table.owner, this)) table.owner = null;
    }

    /// <summary>Runs once: keep the object across scene loads and load the table.</summary>
    void StartUp()
    {
        if (startedUp) return;
        startedUp = true;
        DontDestroyOnLoad(gameObject);
        ParseStringsFile();
    }

    /// <summary>
    /// The chosen language's text; an empty cell shows the row's English; a key the table lacks shows
    /// "&lt;err-localization&gt;". Either problem is logged once per key.
    /// </summary>
    public string GetImpl(string key)
    {
        key ??= "";
        var t = table;
        if (t.map.TryGetValue(key, out var text) && text.Length > 0) return text;
        if (t.english.TryGetValue(key, out var english))
        {
            if (t.reported.Add(key)) Debug.LogError($"Localization error: No {t.language} text for keyword: \"{key}\"; showing the English.");
            return english;
        }
        if (text is not null) return text;
        if (t.reported.Add(key)) Debug.LogError($"Localization error: Could not find id key for requested keyword: \"{key}\"");
        return missingText;
    }

    /// <summary>The English texts of the loaded rows (an empty language cell falls back to these).</summary>
    public static IReadOnlyDictionary<string, string> englishStrings
    {
        get => Instance.table.english;
    }

    /// <summary>Whether the table has a row for <paramref name="key"/>.</summary>
    public static bool Has(string key)
    {
        var t = Instance.table;
        return t.map.ContainsKey(key) || t.english.ContainsKey(key);
    }

    /// <summary>
    /// The text a key and its values make in the chosen language: the row's pattern with each "{n}"
    /// replaced by value n, so each language puts the number where it reads. A value is written in the
    /// game's plain form (numbers without grouping, floats to 7 significant digits), or in the
    /// language's own where the cell asks for a form ("{0:N0}"); a phrase among the values is written
    /// from its own key. A cell holds no line break, so a text of paragraphs is the rows "KEY p1",
    /// "KEY p2" ... joined by blank lines.
    /// </summary>
    public static string Compose(string key, IReadOnlyList<object>? values = null)
    {
        _ = Instance;
        values ??= [];
        // A row of its own is looked up at once; only a key the table lacks is tried as paragraph rows.
        var pattern = Has(key) || !Has(key + " p1") ? Get(key) : JoinParagraphs(key);
        return values.Count == 0 || !pattern.Contains('{') ? pattern : Fill(pattern, values);
    }

    static string JoinParagraphs(string key)
    {
        var parts = new List<string>();
        for (int i = 1; Has($"{key} p{i}"); i++) parts.Add(Get($"{key} p{i}"));
        return string.Join("\n\n", parts);
    }

    static string Fill(string pattern, IReadOnlyList<object> values)
    {
        var text = new System.Text.StringBuilder(pattern.Length + 16);
        int i = 0;
        while (i < pattern.Length)
        {
            int close;
            if (pattern[i] == '{' && (close = pattern.IndexOf('}', i + 1)) > i + 1 && Slot(pattern.AsSpan(i + 1, close - i - 1)) is (int index, var form) && index < values.Count)
            {
                text.Append(Written(values[index], form));
                i = close + 1;
                continue;
            }
            text.Append(pattern[i++]);
        }
        return text.ToString();
    }

    /// <summary>"0" or "0:N0" between braces: the value's index and the form it asks for.</summary>
    static (int index, string? form)? Slot(ReadOnlySpan<char> inside)
    {
        int colon = inside.IndexOf(':');
        var digits = colon < 0 ? inside : inside[..colon];
        if (digits.Length == 0 || !int.TryParse(digits, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int index)) return null;
        return (index, colon < 0 ? null : inside[(colon + 1)..].ToString());
    }

    static string Written(object value, string? form) => value switch
    {
        string s => s,
        Phrase p => p.ToString(),
        float f when form is null => DecimalText.Of(f),
        IFormattable n when form is not null => n.ToString(form, NumberForms.For(language)),
        IFormattable n => n.ToString(null, System.Globalization.CultureInfo.InvariantCulture),
        _ => Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture) ?? "",
    };

    /// <summary>The language whose column was loaded.</summary>
    public static SystemLanguage language => EngineHost.current?.Attached<LoadedTable>().language ?? SystemLanguage.English;

    /// <summary>Loads the resource and keeps the chosen language's column; every problem is a log line.</summary>
    public void ParseStringsFile()
    {
        var t = this.table;
        t.map = new Dictionary<string, string>(StringComparer.Ordinal);
        var device = overrideDeviceLanguage && Application.isDevelopmentBuild ? languageOverride : Application.systemLanguage;
        var table = StringTable.Parse(Resources.LoadText(stringsResourceFileName), device);
        idIdx = table.idIdx;
        translationIdx = table.translationIdx;
        t.map = table.strings;
        t.english = table.english;
        t.language = table.translationIdx == table.englishIdx ? SystemLanguage.English : table.language;
        foreach (var note in table.notes) Debug.Log(note);
        foreach (var error in table.errors) Debug.LogError(error);
    }

    /// <summary>Chooses the key and language columns of a header row (errors go to the log).</summary>
    public void SetIndices(string[] header, SystemLanguage language)
    {
        var table = new StringTable();
        table.SetIndices(header, language);
        idIdx = table.idIdx;
        translationIdx = table.translationIdx;
        foreach (var note in table.notes) Debug.Log(note);
        foreach (var error in table.errors) Debug.LogError(error);
    }

    public static List<string> GetLanguagesFromHeaderRow(string[] header) => StringTable.GetLanguagesFromHeaderRow(header);

    public static string FormatKey(string cell) => StringTable.FormatKey(cell);

    public static SystemLanguage UnifyChineseLanguageDesignations(SystemLanguage language)
        => StringTable.UnifyChineseLanguageDesignations(language);
}
