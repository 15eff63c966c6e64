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

        /// <summary>Sets the mixer from the file; out-of-range numbers are brought into 0–100.</summary>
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

    public static PlayerSettings Load(string folder, ILogSink log)
    {
        var path = Path.Combine(folder, FileName);
        if (!File.Exists(path)) return new PlayerSettings();
        if (PrivateFile.Kind(path) != EntryKind.File)
        {
            log.Write(new LogEntry(LogLevel.Warning, $"Ignoring the player settings in {path}: it is {PrivateFile.Describe(PrivateFile.Kind(path))}, not a plain file.", 0));
            return new PlayerSettings();
        }
        try
        {
            var s = JsonSerializer.Deserialize(File.ReadAllText(path), PlayerSettingsJson.Default.PlayerSettings) ?? new PlayerSettings();
            if (s.window is { } w && (w.width < 100 || w.height < 100 || w.width > 20000 || w.height > 20000)) s.window = null;
            return s;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            log.Write(new LogEntry(LogLevel.Warning, $"Ignoring the player settings in {path}: {e.Message}", 0));
            return new PlayerSettings();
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
