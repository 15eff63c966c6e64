/*
 * Checks how SoundSettings carries levels and mute between an AudioMix and the PlayerSettings that
 * are saved to a file. Constructing a keeper applies the loaded settings to the mixer; later
 * changes in the mixer reach the settings through WriteIfDue, which calls the save action it is
 * handed when a write is due. Time is passed in as a number, so the tests step through a second
 * without waiting. A next launch is played by loading the same folder into a new mixer and keeper.
 */
using DayJob.Desktop.Audio;
using DayJob.Desktop.CommandLine;
using DayJob.Desktop.Window;
using DayJob.Engine;

namespace DayJob.Desktop.Tests.Audio;

/// <summary>The mixer's levels kept in the player settings file, apart from the save.</summary>
public sealed class SoundSettingsTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("dayjob-soundset-").FullName;
    readonly MemoryLog log = new();

    public void Dispose() => Directory.Delete(folder, recursive: true);

    PlayerSettings Reload() => PlayerSettings.Load(folder, log);

    /// <summary>
    /// The save is passed as an action, so the keeper decides when to write and the caller decides
    /// where; the slider test passes a counter instead and touches no file.
    /// </summary>
    void Write(SoundSettings keeper, PlayerSettings settings, double time, bool force = false)
        => keeper.WriteIfDue(settings, time, () => settings.Save(folder, log), force);

    [Fact]
    public void Levels_and_mute_go_into_the_file_and_come_back_next_launch_beside_the_window()
    {
        // The window placement is there to prove that writing the sound levels keeps the other
        // settings of the same file.
        var settings = new PlayerSettings { window = new PlayerSettings.WindowPlacement { width = 540, height = 960 } };
        var mix = new AudioMix();
        var keeper = new SoundSettings(mix, settings, muteThisRun: false);
        Assert.Equal((AudioMix.DefaultMaster, AudioMix.DefaultMusic, AudioMix.DefaultEffects), (mix.GetVolume(AudioChannel.Master), mix.GetVolume(AudioChannel.Music), mix.GetVolume(AudioChannel.Effects)));
        mix.SetVolume(AudioChannel.Master, 55);
        mix.SetVolume(AudioChannel.Music, 10);
        mix.SetVolume(AudioChannel.Effects, 95);
        mix.ToggleMute();
        Write(keeper, settings, 1.0);

        var again = new AudioMix();
        var loaded = Reload();
        // The keeper is not kept: its constructor alone brings the loaded levels into the new
        // mixer.
        new SoundSettings(again, loaded, muteThisRun: false);
        Assert.Equal((55, 10, 95, true), (again.GetVolume(AudioChannel.Master), again.GetVolume(AudioChannel.Music), again.GetVolume(AudioChannel.Effects), again.muted));
        Assert.Equal(540, loaded.window!.width);
        // Nothing of the mixer is in the save: the store never saw it.
        Assert.False(File.Exists(Path.Combine(folder, FileSavedStateStore.saveFileName)));
    }

    [Fact]
    public void A_dragged_slider_writes_at_most_twice_a_second_and_the_last_value_always_lands()
    {
        var settings = new PlayerSettings();
        var mix = new AudioMix();
        var keeper = new SoundSettings(mix, settings, muteThisRun: false);
        int writes = 0;
        // Sixty frames cover the times 0 to 59/60 of a second, with the slider at a new value in
        // each, from 0 to 59.
        for (int frame = 0; frame < 60; frame++)
        {
            mix.SetVolume(AudioChannel.Music, frame);
            keeper.WriteIfDue(settings, frame / 60.0, () => writes++);
        }
        // With half a second between writes, one at 0 and one near 0.5 are expected; the range
        // allows one more. The frames after the last write are still pending, hence dirty.
        Assert.InRange(writes, 1, 3);
        Assert.True(keeper.dirty);
        // The forced call lands the value of the last frame, 59, and clears dirty.
        keeper.WriteIfDue(settings, 1.01, () => writes++, force: true);
        Assert.Equal(59, settings.sound!.music);
        Assert.False(keeper.dirty);
    }

    [Theory]
    // saved mute, --mute, M presses in the run → muted while playing, mute kept in the file
    [InlineData(false, true, 0, true, false)]   // one silent run leaves the player's setting alone
    [InlineData(true, true, 0, true, true)]
    [InlineData(false, true, 1, false, false)]  // unmuted in that run: the player's choice from then on
    [InlineData(false, true, 2, true, true)]
    [InlineData(false, false, 1, true, true)]
    [InlineData(true, false, 1, false, false)]
    public void The_mute_for_one_run_is_not_kept_unless_the_player_changes_it(bool savedMute, bool muteThisRun, int presses, bool mutedNow, bool mutedInFile)
    {
        // Tracing the third row: the file says unmuted and the run starts muted, so one press
        // unmutes the mixer and the file keeps false. With a second press the player has muted it
        // by hand, and the file gets true.
        var settings = new PlayerSettings { sound = new PlayerSettings.SoundLevels { muted = savedMute } };
        var mix = new AudioMix();
        var keeper = new SoundSettings(mix, settings, muteThisRun);
        for (int i = 0; i < presses; i++) mix.ToggleMute();
        Assert.Equal(mutedNow, mix.muted);
        // The levels are read from the keeper, so the rule is checked without writing a file.
        Assert.Equal(mutedInFile, keeper.levels.muted);
    }

    [Fact]
    public void A_file_with_wild_numbers_or_broken_text_gives_a_sound_mixer_and_never_stops_the_game()
    {
        // Each level is judged alone: 900 and -5 fall back to their defaults while 40 in the same
        // file is kept.
        File.WriteAllText(Path.Combine(folder, PlayerSettings.FileName), """{ "sound": { "master": 900, "music": -5, "effects": 40, "muted": false } }""");
        var mix = new AudioMix();
        new SoundSettings(mix, Reload(), muteThisRun: false);
        // A volume out of 0–100 takes its default, as every setting out of range does.
        Assert.Equal((AudioMix.DefaultMaster, AudioMix.DefaultMusic, 40), (mix.GetVolume(AudioChannel.Master), mix.GetVolume(AudioChannel.Music), mix.GetVolume(AudioChannel.Effects)));

        // The text breaks off in the middle of an object, so it cannot be parsed; the load must
        // still return usable settings and log a warning.
        File.WriteAllText(Path.Combine(folder, PlayerSettings.FileName), "{ \"sound\": { \"master\": ");
        var fresh = new AudioMix();
        new SoundSettings(fresh, Reload(), muteThisRun: false);
        Assert.Equal(AudioMix.DefaultMusic, fresh.GetVolume(AudioChannel.Music));
        Assert.Contains(log.entries, e => e.level == LogLevel.Warning && e.message.Contains("player settings"));
    }

    [Fact]
    public void The_command_line_takes_mute_for_one_run()
    {
        var o = Cli.TryParse(["--mute", "--windowed"], out var errors);
        Assert.Empty(errors);
        Assert.True(o!.mute);
        Assert.False(Cli.TryParse([], out _)!.mute);
    }
}
