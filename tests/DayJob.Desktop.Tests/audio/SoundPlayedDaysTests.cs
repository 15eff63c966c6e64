using DayJob.Desktop.App;
using DayJob.Desktop.Autoplay;
using DayJob.Desktop.CommandLine;
using DayJob.Engine;
using DayJob.Game.Audio;
using DayJob.Game.Core;

namespace DayJob.Desktop.Tests.Audio;

/// <summary>
/// Days played by the headless player through the real loop, heard through the recording fake: the
/// moments of a career each make their sound, every scene brings its music, and a frozen game makes
/// no sound but its own card's.
/// </summary>
public sealed class SoundPlayedDaysTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("dayjob-sound-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>Each scene the career passed through: its loop, and where in the list of sounds played it began.</summary>
    sealed record Career(RecordingAudio audio, List<(int scene, string? music, int from)> scenes, string output);

    Career Play(string policy, int days, int seed, string ads)
    {
        var options = Cli.TryParse(["--headless", "--seed", $"{seed}", "--ads", ads, "--consent", "none", "--data-dir", folder], out var errors);
        Assert.Empty(errors);
        var audio = new RecordingAudio();
        var scenes = new List<(int, string?, int)>();
        var output = new StringWriter();
        AutoPlayer bot;
        using (var store = FileSavedStateStore.Open(folder))
        using (var session = GameSession.Open(options!, folder, store, new MemoryLog(), null, headlessClock: true, new RecordingWebOpener(), audio))
        {
            var host = session.host;
            bot = new AutoPlayer(host, Choices.Parse(policy)!.Value, days, seed, output);
            host.LoadSceneImmediately(session.firstScene);
            int scene = -1;
            do
            {
                if (host.activeScene != scene) { scene = host.activeScene; scenes.Add((scene, audio.music, audio.played.Count)); }
                bot.BeforeFrame();
                host.Tick(HeadlessRunner.Step);
            } while (bot.AfterFrame());
        }
        Assert.True(bot.outcome == "", $"{bot.outcome}\n{output}");
        return new Career(audio, scenes, output.ToString());
    }

    /// <summary>The moments a random player's twenty days reach (the rest are heard in their scenes' own tests).</summary>
    static readonly string[] CareerMoments =
    {
        Sounds.Press, Sounds.Popup, Sounds.SlideIn, Sounds.SlideOut, Sounds.CardOpen, Sounds.CardClose,
        Sounds.GoodSmall, Sounds.GoodMedium, Sounds.GoodBig, Sounds.BadSmall, Sounds.BadMedium, Sounds.BadBig,
        Sounds.Coins, Sounds.CountUp, Sounds.Payday, Sounds.Promotion, Sounds.DoublePromotion, Sounds.CarMeter, Sounds.NewCar,
        Sounds.Purchase, Sounds.EnterRobber, Sounds.EnterAlien, Sounds.EnterLineCutter, Sounds.EnterKaren, Sounds.EnterStuntman,
        Sounds.EnterBoss, Sounds.BagThrow, Sounds.DateYes, Sounds.DateNo, Sounds.HobbyStep, Sounds.HobbyDone, Sounds.PickRight,
        Sounds.TutorialStep, Sounds.DayEnd,
    };

    /// <summary>What a card over a frozen game may sound: its own buttons and its coming and going.</summary>
    static readonly string[] FrozenSounds = { Sounds.Press, Sounds.CardOpen, Sounds.CardClose };

    [Fact]
    public void A_career_sounds_its_moments_each_scene_brings_its_music_and_a_frozen_game_is_silent_but_its_card()
    {
        var career = Play("random", 20, 8, "ready");
        var audio = career.audio;
        Assert.Empty(CareerMoments.Except(audio.effects));
        Assert.All(audio.effects, e => Assert.Contains(e, Sounds.allEffects));

        // Every scene the career passed through was playing its own loop from its first frame.
        Assert.Contains(career.scenes, s => s.scene == SceneIndex.Work);
        Assert.Contains(career.scenes, s => s.scene == SceneIndex.Home);
        Assert.Contains(career.scenes, s => Sounds.MusicFor(s.scene) == Sounds.DateMusic);
        Assert.Contains(career.scenes, s => Sounds.MusicFor(s.scene) == Sounds.HobbyMusic);
        Assert.All(career.scenes, s => Assert.Equal(Sounds.MusicFor(s.scene), s.music));
        // A change is made once per scene change, never repeated for the same loop.
        Assert.All(audio.musicChanges.Zip(audio.musicChanges.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));

        // Under an interstitial the game stands still (time scale 0): only the card and its buttons sound.
        var frozen = audio.played.Where(p => p.timeScale == 0f).ToList();
        Assert.NotEmpty(frozen);
        var stray = frozen.Where(p => !FrozenSounds.Contains(p.effect)).ToList();
        string around = stray.Count == 0 ? "" : string.Join(", ", audio.played.Where(p => Math.Abs(p.unscaledTime - stray[0].unscaledTime) < 1.5).Select(p => $"{p.effect}@{p.unscaledTime:F2}/{p.timeScale}"));
        Assert.True(stray.Count == 0, around);
        // The music ducks under every card and comes back when it goes.
        Assert.Equal(audio.Count(Sounds.CardOpen), audio.ducks.Count(d => d));
        Assert.Equal(audio.Count(Sounds.CardClose), audio.ducks.Count(d => !d));
        Assert.False(audio.isDucked);

        // The work day's music fills out customer by customer and thins out at the end of the day.
        Assert.All(audio.layers, l => Assert.InRange(l, 0f, 1f));
        Assert.True(audio.layers.Count(l => l == 1f) >= audio.Count(Sounds.DayEnd), "a finished day reached its last customer's fullness");
        Assert.True(audio.Count(Sounds.DayEnd) >= 15, $"{audio.Count(Sounds.DayEnd)} days ended on their cadence");
    }

    [Fact]
    public void Coins_climb_with_each_good_answer_in_a_row_and_start_low_again_after_a_bad_one()
    {
        var career = Play("random", 6, 3, "instant");
        var played = career.audio.played;
        int climbs = 0, checkedCoins = 0;
        foreach (var (scene, _, from) in career.scenes.Where(s => s.scene == SceneIndex.Work))
        {
            int end = career.scenes.Select(s => s.from).Where(f => f > from).DefaultIfEmpty(played.Count).Min();
            int run = 0;
            for (int i = from; i < end; i++)
            {
                string e = played[i].effect;
                if (e is Sounds.GoodSmall or Sounds.GoodMedium or Sounds.GoodBig) run++;
                else if (e is Sounds.BadSmall or Sounds.BadMedium or Sounds.BadBig) run = 0;
                else if (e == Sounds.Coins)
                {
                    Assert.Equal(Sounds.CoinSteps(run), played[i].semitones);
                    checkedCoins++;
                    if (played[i].semitones > 0f) climbs++;
                }
            }
        }
        Assert.True(checkedCoins > 10 && climbs > 0, $"{checkedCoins} coin sounds, {climbs} of them above the first step");
        // The steps themselves: a major scale up to the octave, held there.
        Assert.Equal(new[] { 0f, 0f, 2f, 4f, 5f, 7f, 9f, 11f, 12f, 12f }, Enumerable.Range(0, 10).Select(Sounds.CoinSteps));
    }
}
