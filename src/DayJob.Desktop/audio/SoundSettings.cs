using DayJob.Desktop.Window;
using DayJob.Engine;

namespace DayJob.Desktop.Audio;

/// <summary>
/// Keeps the mixer and the player's settings file in step: the file's levels go into the mixer at
/// start, every change marks the file for writing. <c>--mute</c> silences one run without touching the
/// saved mute, until the player unmutes in that run; from then on the mute is theirs again.
/// </summary>
public sealed class SoundSettings
{
    /// <summary>Changes are written at most this often, so a dragged slider does not write every frame.</summary>
    public const double WriteEverySeconds = 0.5;

    readonly AudioMix mix;
    readonly bool savedMute;
    bool muteIsForThisRun;
    double lastWrite = double.NegativeInfinity;

    public bool dirty { get; private set; }

    public SoundSettings(AudioMix mix, PlayerSettings settings, bool muteThisRun)
    {
        this.mix = mix;
        var levels = settings.sound ?? new PlayerSettings.SoundLevels();
        savedMute = levels.muted;
        levels.ApplyTo(mix);
        if (muteThisRun && !mix.muted)
        {
            muteIsForThisRun = true;
            mix.muted = true;
        }
        mix.changed += Changed;
    }

    void Changed()
    {
        if (!mix.muted) muteIsForThisRun = false;
        dirty = true;
    }

    /// <summary>What the file should say now.</summary>
    public PlayerSettings.SoundLevels levels
    {
        get
        {
            var l = PlayerSettings.SoundLevels.From(mix);
            if (muteIsForThisRun) l.muted = savedMute;
            return l;
        }
    }

    /// <summary>Writes the file when something changed and the last write is long enough ago (or <paramref name="now"/> forces it).</summary>
    public void WriteIfDue(PlayerSettings settings, double time, Action save, bool force = false)
    {
        if (!dirty || (!force && time - lastWrite < WriteEverySeconds)) return;
        settings.sound = levels;
        dirty = false;
        lastWrite = time;
        save();
    }
}
