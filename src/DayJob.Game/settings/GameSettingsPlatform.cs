using DayJob.Engine;

namespace DayJob.Game.Settings;

/// <summary>
/// What the settings screen needs of the program around the game: the window, the mixer and the
/// player's settings file. The desktop fills it in; tests pass a fake. Every set applies at once and
/// is kept in the player's settings, never in the save. The language is the game's own
/// (<see cref="Localization.LanguageSwitch"/>): the desktop keeps what it switches to.
/// </summary>
public interface IGameSettingsPlatform
{
    AudioMix mix { get; }
    bool fullscreen { get; set; }
    /// <summary>Window sizes the screen has room for, as shares of the portrait view; 0 is "fit".</summary>
    IReadOnlyList<float> windowScales { get; }
    float windowScale { get; set; }
    bool hints { get; set; }
    /// <summary>Opens the settings screen over the game (from the home's Settings panel).</summary>
    void OpenSettings();
    /// <summary>A short tone through the effects, at their level now: what a change of volume sounds like.</summary>
    void PreviewEffects();
}

/// <summary>What the settings offer, whatever the program.</summary>
public static class GameSettings
{
    /// <summary>The eight languages of the string table, in its column order.</summary>
    public static readonly SystemLanguage[] languages =
    {
        SystemLanguage.English, SystemLanguage.French, SystemLanguage.German, SystemLanguage.Spanish,
        SystemLanguage.Russian, SystemLanguage.Japanese, SystemLanguage.Korean, SystemLanguage.Chinese,
    };

    /// <summary>The window scales the settings offer where the screen has room: fit, 1×, 1.5×, 2×.</summary>
    public static readonly float[] windowScaleChoices = { 0f, 1f, 1.5f, 2f };
}
