using DayJob.Desktop.Autoplay;
using DayJob.Engine;

namespace DayJob.Desktop.CommandLine;

/// <summary>How the local ad service behaves: videos always ready, finished at once, or never available.</summary>
public enum AdsMode { Ready, Instant, None }

/// <summary>Everything the command line decided for this launch.</summary>
public sealed record LaunchOptions
{
    public string? dataDir { get; init; }
    public int? seed { get; init; }
    public AdsMode ads { get; init; } = AdsMode.Ready;
    public bool consentApplies { get; init; } = true;
    public SystemLanguage? language { get; init; }
    /// <summary>True: windowed, false: fullscreen, null: what the player had last time.</summary>
    public bool? windowed { get; init; }
    public bool dev { get; init; }
    public int? scene { get; init; }
    public string? screenshot { get; init; }
    public float? seconds { get; init; }
    public bool headless { get; init; }
    public bool dumpSave { get; init; }
    /// <summary>Silent for this run only; the player's sound settings stay as they were.</summary>
    public bool mute { get; init; }
    /// <summary>Print the texts on screen after --seconds as JSON lines (implies --headless).</summary>
    public bool dumpTexts { get; init; }
    public bool timing { get; init; }
    /// <summary>Where the window loop writes its record of every frame at exit.</summary>
    public string? frameStats { get; init; }
    public bool benchRender { get; init; }
    public int benchFrames { get; init; } = 300;
    /// <summary>Play headless with this policy (implies --headless).</summary>
    public AutoPolicy? autoplay { get; init; }
    /// <summary>Work days the autoplay plays before it stops.</summary>
    public int days { get; init; } = 1;
    /// <summary>Write the icon files into this folder and exit.</summary>
    public string? writeIcons { get; init; }
    /// <summary>Write every sound as a WAV file into this folder and exit.</summary>
    public string? renderSounds { get; init; }
    /// <summary>Development steps of a screenshot run: operations called at given times.</summary>
    public IReadOnlyList<DevCall> calls { get; init; } = [];
    /// <summary>Show the pause card at this many seconds of game time (development).</summary>
    public float? pauseAt { get; init; }
}
