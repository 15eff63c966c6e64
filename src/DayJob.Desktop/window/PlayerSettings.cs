using System.Text.Json;
using System.Text.Json.Serialization;
using DayJob.Engine;

namespace DayJob.Desktop.Window;

/// <summary>
/// The player's own settings (window placement and mode, the sound mixer), kept in
/// player-settings.json apart from the save: a broken file is logged and ignored, never in the way of
/// starting.
/// </summary>
public sealed class PlayerSettings
{
    public const string FileName = "player-settings.json";

    public WindowPlacement? window { get; set; }
    public SoundLevels? sound { get; set; }
    /// <summary>The language chosen in the settings (a column of the string table); --language overrides it for one run.</summary>
    public string? language { get; set; }
    /// <summary>Key and button hints; unset means on.</summary>
    public bool? hints { get; set; }
    /// <summary>The window size chosen in the settings, as a share of the portrait view; 0 fits the screen.</summary>
    public float windowScale { get; set; }

    /// <summary>The kept language, when it is one the game speaks.</summary>
    public SystemLanguage? Language()
        => Enum.TryParse<SystemLanguage>(language, out var l) && Array.IndexOf(DayJob.Game.Settings.GameSettings.languages, l) >= 0 ? l : null;

    /// <summary>The mixer as the file keeps it: volumes 0–100 and the mute.</summary>
    public sealed class SoundLevels
    {
        public int master { get; set; } = AudioMix.DefaultMaster;
        public int music { get; set; } = AudioMix.DefaultMusic;
        public int effects { get; set; } = AudioMix.DefaultEffects;
        public bool muted { get; set; }

        public static SoundLevels From(AudioMix mix) => new()
        {
            master = mix.GetVolume(AudioChannel.Master),
            music = mix.GetVolume(AudioChannel.Music),
            effects = mix.GetVolume(AudioChannel.Effects),
            muted = mix.muted,
        };

        /// <summary>Sets the mixer from the file (whose numbers <see cref="Check"/> brought into range).</summary>
        public void ApplyTo(AudioMix mix)
        {
            mix.SetVolume(AudioChannel.Master, master);
            mix.SetVolume(AudioChannel.Music, music);
            mix.SetVolume(AudioChannel.Effects, effects);
            mix.muted = muted;
        }
    }

    public sealed class WindowPlacement
    {
        public int width { get; set; }
        public int height { get; set; }
        public int x { get; set; }
        public int y { get; set; }
        public bool fullscreen { get; set; }
    }

    /// <summary>The file holds a few hundred bytes; a bigger one is not read.</summary>
    public const int MaxBytes = 64 * 1024;

    /// <summary>
    /// The settings in the folder, every value checked: one out of range is logged and takes its default.
    /// A file that does not parse, or is too large to be ours, is logged and set aside as
    /// <c>player-settings.json.corrupt-&lt;time&gt;</c>, so the next save starts a good one; one that
    /// cannot be read is logged and left. Never in the way of starting.
    /// </summary>
    public static PlayerSettings Load(string folder, ILogSink log)
    {
        var path = Path.Combine(folder, FileName);
        void Warn(string message) => log.Write(new LogEntry(LogLevel.Warning, message, 0));
        var kind = PrivateFile.Kind(path);
        if (kind == EntryKind.Missing) return new PlayerSettings();
        if (kind != EntryKind.File)
        {
            Warn($"Ignoring the player settings in {path}: it is {PrivateFile.Describe(kind)}, not a plain file.");
            return new PlayerSettings();
        }
        PlayerSettings s;
        try
        {
            long length = new FileInfo(path).Length;
            if (length > MaxBytes) throw new JsonException($"it is {length} bytes, larger than {MaxBytes / 1024} KB");
            var bytes = PrivateFile.ReadLimited(path, MaxBytes);
            // A byte-order mark from an editor is not part of the text.
            var text = bytes.AsSpan().StartsWith("\uFEFF"u8) ? bytes.AsSpan(3) : bytes;
            s = JsonSerializer.Deserialize(text, PlayerSettingsJson.Default.PlayerSettings) ?? new PlayerSettings();
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or NotSupportedException)
        {
            string kept;
            try { kept = "kept as " + Path.GetFileName(PrivateFile.SetAside(path)); }
            catch (Exception f) when (f is IOException or UnauthorizedAccessException) { kept = $"and could not be set aside ({f.Message})"; }
            Warn($"Ignoring the player settings in {path}, {kept}: {e.Message}");
            return new PlayerSettings();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Warn($"Ignoring the player settings in {path}: {e.Message}");
            return new PlayerSettings();
        }
        s.Check(problem => Warn($"Player settings: {problem}."));
        return s;
    }

    /// <summary>Brings every value into its range; each one that was not is named and takes its default.</summary>
    internal void Check(Action<string> problem)
    {
        if (!float.IsFinite(windowScale) || Array.IndexOf(DayJob.Game.Settings.GameSettings.windowScaleChoices, windowScale) < 0)
        {
            problem($"windowScale {windowScale.ToString(System.Globalization.CultureInfo.InvariantCulture)} is not one of the window sizes, so the window fits the screen");
            windowScale = 0f;
        }
        if (window is { } w && (w.width is < 100 or > 20000 || w.height is < 100 or > 20000 || w.x is < -100_000 or > 100_000 || w.y is < -100_000 or > 100_000))
        {
            problem($"the window's place {w.x},{w.y} and size {w.width}×{w.height} are out of range, so it opens where the system puts it");
            window = null;
        }
        if (sound is { } v)
        {
            int Volume(string name, int value, int fallback)
            {
                if (value is >= 0 and <= 100) return value;
                problem($"the {name} volume {value} is not between 0 and 100, so it is {fallback}");
                return fallback;
            }
            v.master = Volume("master", v.master, AudioMix.DefaultMaster);
            v.music = Volume("music", v.music, AudioMix.DefaultMusic);
            v.effects = Volume("effects", v.effects, AudioMix.DefaultEffects);
        }
        if (language is not null && Language() is null)
        {
            problem($"the language \"{LogText.Escape(language)}\" is not one the game speaks, so the system's is used");
            language = null;
        }
    }

    public void Save(string folder, ILogSink log)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            // Owner-only, and never through a link planted at the file or its temporary.
            PrivateFile.WriteAllText(path, JsonSerializer.Serialize(this, PlayerSettingsJson.Default.PlayerSettings));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Write(new LogEntry(LogLevel.Warning, $"Could not keep the player settings: {e.Message}", 0));
        }
    }
}
