using DayJob.Engine;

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

    /// <summary>The loaded texts of the chosen language.</summary>
    public static Dictionary<string, string> strings
    {
        get
        {
            ResetIfNewHost();
            return map;
        }
        private set => map = value;
    }
    static Dictionary<string, string> map = new(StringComparer.Ordinal);
    static Dictionary<string, string> englishMap = new(StringComparer.Ordinal);
    // Each problem key is logged once a run: a text looked up every frame must not flood the log.
    static HashSet<string> reported = new(StringComparer.Ordinal);
    public const string stringsResourceFileName = "Strings";

    /// <summary>Development builds only: read <see cref="languageOverride"/>'s column instead of the device's.</summary>
    public bool overrideDeviceLanguage;
    public SystemLanguage languageOverride = SystemLanguage.English;
    public int idIdx = -1;
    public int translationIdx = -1;

    static Strings? instance;
    // The host the class-wide state belongs to: a new host (a new run, a new test) starts afresh.
    static EngineHost? stateHost;
    bool startedUp;

    /// <summary>The table's behaviour: the one in the scene, or a new one made and loaded now.</summary>
    public static Strings Instance
    {
        get
        {
            ResetIfNewHost();
            if (instance is { isDestroyed: false })
            {
                instance.StartUp();
                return instance;
            }
            instance = FindObjectOfType<Strings>();
            if (instance is null)
            {
                var go = new GameObject(generatedObjectName);
                instance = go.AddComponent<Strings>();
            }
            instance.StartUp();
            return instance;
        }
    }

    /// <summary>The text of <paramref name="key"/> in the chosen language, or "&lt;err-localization&gt;".</summary>
    public static string Get(string key) => Instance.GetImpl(key);

    static void ResetIfNewHost()
    {
        var host = EngineHost.current;
        if (ReferenceEquals(host, stateHost)) return;
        stateHost = host;
        instance = null;
        map = new Dictionary<string, string>(StringComparer.Ordinal);
        englishMap = new Dictionary<string, string>(StringComparer.Ordinal);
        reported = new HashSet<string>(StringComparer.Ordinal);
    }

    protected override void Awake()
    {
        ResetIfNewHost();
        if (instance is null || instance.isDestroyed) instance = this;
    }

    protected override void Start() => StartUp();

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this)) instance = null;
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
        if (map.TryGetValue(key, out var text) && text.Length > 0) return text;
        if (englishMap.TryGetValue(key, out var english))
        {
            if (reported.Add(key)) Debug.LogError($"Localization error: No {language} text for keyword: \"{key}\"; showing the English.");
            return english;
        }
        if (text is not null) return text;
        if (reported.Add(key)) Debug.LogError($"Localization error: Could not find id key for requested keyword: \"{key}\"");
        return missingText;
    }

    /// <summary>The English texts of the loaded rows (an empty language cell falls back to these).</summary>
    public static IReadOnlyDictionary<string, string> englishStrings
    {
        get
        {
            _ = Instance;
            return englishMap;
        }
    }

    /// <summary>Whether the table has a row for <paramref name="key"/>.</summary>
    public static bool Has(string key)
    {
        _ = Instance;
        return map.ContainsKey(key) || englishMap.ContainsKey(key);
    }

    /// <summary>
    /// A text that joins words and numbers: the key's pattern in the chosen language with "{0}", "{1}" ...
    /// replaced by the values in the invariant form, so each language puts the number where it reads.
    /// </summary>
    public static string Format(string key, params object[] values)
    {
        var text = Get(key);
        for (int i = 0; i < values.Length; i++)
            text = text.Replace("{" + i + "}", Convert.ToString(values[i], System.Globalization.CultureInfo.InvariantCulture));
        return text;
    }

    /// <summary>
    /// A text of several paragraphs: a cell holds no line break, so paragraph n is the row "<paramref name="key"/> pn";
    /// a key with no paragraph rows is one paragraph under the key itself.
    /// </summary>
    public static string Paragraphs(string key)
    {
        if (!Has(key + " p1")) return Get(key);
        var parts = new List<string>();
        for (int i = 1; Has($"{key} p{i}"); i++) parts.Add(Get($"{key} p{i}"));
        return string.Join("\n\n", parts);
    }

    /// <summary>The language whose column was loaded.</summary>
    public static SystemLanguage language { get; private set; } = SystemLanguage.English;

    /// <summary>Loads the resource and keeps the chosen language's column; every problem is a log line.</summary>
    public void ParseStringsFile()
    {
        strings = new Dictionary<string, string>(StringComparer.Ordinal);
        var device = overrideDeviceLanguage && Application.isDevelopmentBuild ? languageOverride : Application.systemLanguage;
        var table = StringTable.Parse(Resources.LoadText(stringsResourceFileName), device);
        idIdx = table.idIdx;
        translationIdx = table.translationIdx;
        strings = table.strings;
        englishMap = table.english;
        language = table.translationIdx == table.englishIdx ? SystemLanguage.English : table.language;
        foreach (var note in table.notes) Debug.Log(note);
        foreach (var error in table.errors) Debug.LogError(error);
    }

    /// <summary>Chooses the key and language columns of a header row (errors go to the log).</summary>
    public void SetIndicies(string[] header, SystemLanguage language)
    {
        var table = new StringTable();
        table.SetIndicies(header, language);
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
