using DayJob.Engine;
using DayJob.Game.Localization;
using DayJob.Game.Settings;
using DayJob.Game.Toolkit;

namespace DayJob.Desktop.Window;

/// <summary>
/// The settings screen's platform on the desktop: the window's mode and size and the mixer, each
/// change kept in the player settings file at once, and the language the game switched to.
/// </summary>
sealed class DesktopSettings : IGameSettingsPlatform
{
    readonly PlayerSettings file;
    readonly IDesktopWindow window;
    readonly KeyHints keyHints;
    readonly Action save;
    readonly Action open;
    readonly Action preview;

    public DesktopSettings(AudioMix mixer, PlayerSettings file, IDesktopWindow window, KeyHints keyHints, LanguageSwitch languages, Action save, Action open, Action preview)
    {
        mix = mixer;
        this.file = file;
        this.window = window;
        this.keyHints = keyHints;
        this.save = save;
        this.open = open;
        this.preview = preview;
        languages.switched += Keep;
    }

    public AudioMix mix { get; }

    public void PreviewEffects() => preview();

    public bool fullscreen
    {
        get => window.fullscreen;
        set { if (value != window.fullscreen) window.fullscreen = value; }
    }

    public IReadOnlyList<float> windowScales
        => GameSettings.windowScaleChoices.Where(s => s <= 0f || window.Fits(s)).ToArray();

    public float windowScale
    {
        get => file.windowScale;
        set
        {
            file.windowScale = value;
            window.Resize(value);
            save();
        }
    }

    void Keep(SystemLanguage language)
    {
        file.language = language.ToString();
        save();
    }

    public bool hints
    {
        get => file.hints ?? true;
        set
        {
            file.hints = value;
            keyHints.enabled = value;
            save();
        }
    }

    public void OpenSettings() => open();

    /// <summary>The language a launch opens in, when not the device's: the kept one, unless the command line named one.</summary>
    public static SystemLanguage? LaunchLanguage(SystemLanguage? commandLine, PlayerSettings file)
        => commandLine is null ? file.Language() : null;
}

/// <summary>What the settings need of the window itself (a fake stands in for it in tests).</summary>
interface IDesktopWindow
{
    bool fullscreen { get; set; }
    /// <summary>Whether the monitor has room for the portrait view at <paramref name="scale"/>.</summary>
    bool Fits(float scale);
    /// <summary>Sizes the window to <paramref name="scale"/> of the portrait view, or fits it to the screen for 0.</summary>
    void Resize(float scale);
}
