using System.Globalization;
using DayJob.Engine;
using DayJob.Game.Localization;

namespace DayJob.Game.Settings;

/// <summary>
/// The settings screen's rows and what pressing them does: the window draws it, the keys and pad move
/// its focus, and every change goes straight to the platform, which keeps it; a new language goes to
/// the game's language switch, whose listeners keep it.
/// </summary>
public sealed class SettingsMenu
{
    public enum Row { Master, Music, Effects, Sound, Fullscreen, Window, Language, Hints, Back }

    public const int VolumeStep = 10;
    public static readonly Row[] rows = Enum.GetValues<Row>();

    readonly IGameSettingsPlatform platform;
    readonly LanguageSwitch languages;
    public int focus;
    /// <summary>Set when Back was pressed: the window closes the screen.</summary>
    public bool closed;

    public SettingsMenu(IGameSettingsPlatform platform, LanguageSwitch languages)
    {
        this.platform = platform;
        this.languages = languages;
    }

    public Row focused => rows[focus];

    public void MoveFocus(int step) => focus = ((focus + step) % rows.Length + rows.Length) % rows.Length;

    public static string Label(Row row) => Strings.Get(row switch
    {
        Row.Master => "game settings master",
        Row.Music => "game settings music",
        Row.Effects => "game settings effects",
        Row.Sound => "game settings mute",
        Row.Fullscreen => "game settings fullscreen",
        Row.Window => "game settings window",
        Row.Language => "game settings language",
        Row.Hints => "game settings hints",
        _ => "game settings back",
    });

    /// <summary>The row's value as the player reads it; empty for Back.</summary>
    public string Value(Row row) => row switch
    {
        Row.Master => Percent(platform.mix.GetVolume(AudioChannel.Master)),
        Row.Music => Percent(platform.mix.GetVolume(AudioChannel.Music)),
        Row.Effects => Percent(platform.mix.GetVolume(AudioChannel.Effects)),
        Row.Sound => OnOff(!platform.mix.muted),
        Row.Fullscreen => OnOff(platform.fullscreen),
        Row.Window => platform.windowScale <= 0f ? Strings.Get("game settings fit") : Percent((int)MathF.Round(platform.windowScale * 100f)),
        Row.Language => Strings.Get("language " + Strings.language),
        Row.Hints => OnOff(platform.hints),
        _ => "",
    };

    /// <summary>A volume row and the window size step by <paramref name="direction"/>; the others ignore it (see <see cref="Press"/>).</summary>
    public void Change(Row row, int direction)
    {
        switch (row)
        {
            case Row.Master: Step(AudioChannel.Master, direction); break;
            case Row.Music: Step(AudioChannel.Music, direction); break;
            case Row.Effects: Step(AudioChannel.Effects, direction); break;
            case Row.Window:
                if (platform.fullscreen) return;
                var scales = platform.windowScales;
                if (scales.Count == 0) return;
                int at = Math.Max(0, IndexOf(scales, platform.windowScale));
                platform.windowScale = scales[((at + direction) % scales.Count + scales.Count) % scales.Count];
                break;
            case Row.Language:
                var all = GameSettings.languages;
                int i = Math.Max(0, Array.IndexOf(all, Strings.language));
                languages.To(all[((i + direction) % all.Length + all.Length) % all.Length]);
                break;
            default:
                Press(row);
                break;
        }
    }

    /// <summary>
    /// Enter, Space, A or a click: toggles flip, a volume goes one step up and stays at 100 %, the
    /// other steppers go one step on (round again at the end of their list), Back closes.
    /// </summary>
    public void Press(Row row)
    {
        switch (row)
        {
            case Row.Sound: platform.mix.ToggleMute(); break;
            case Row.Fullscreen: platform.fullscreen = !platform.fullscreen; break;
            case Row.Hints: platform.hints = !platform.hints; break;
            case Row.Back: closed = true; break;
            case Row.Master: Step(AudioChannel.Master, 1); break;
            case Row.Music: Step(AudioChannel.Music, 1); break;
            case Row.Effects: Step(AudioChannel.Effects, 1); break;
            default: Change(row, 1); break;
        }
    }

    /// <summary>A volume one step up or down, held within 0–100 %; a change the effects are heard at plays a preview at the new level.</summary>
    void Step(AudioChannel channel, int direction)
    {
        int before = platform.mix.GetVolume(channel);
        platform.mix.SetVolume(channel, before + direction * VolumeStep);
        if (channel != AudioChannel.Music && platform.mix.GetVolume(channel) != before) platform.PreviewEffects();
    }

    static int IndexOf(IReadOnlyList<float> list, float value)
    {
        for (int i = 0; i < list.Count; i++) if (MathF.Abs(list[i] - value) < 0.01f) return i;
        return -1;
    }

    static string Percent(int v) => Strings.Compose("percent", [v]);
    static string OnOff(bool on) => Strings.Get(on ? "game settings on" : "game settings off");
}
