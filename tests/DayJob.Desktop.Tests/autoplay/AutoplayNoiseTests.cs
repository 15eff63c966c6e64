/*
 * Runs a whole headless session in the test process and disturbs its random AutoPlayer with stray
 * input. Each turn of the loop may inject a key or a tap, then lets the bot act, ticks the host
 * one fixed step and asks the bot whether to go on. The bot also follows the game through BotSink,
 * which passes log entries to it and collects the warnings for the failure message. The save is
 * examined only after session and store are closed.
 */
using DayJob.Desktop.App;
using DayJob.Desktop.Autoplay;
using DayJob.Desktop.CommandLine;
using DayJob.Engine;

namespace DayJob.Desktop.Tests.Autoplay;

/// <summary>
/// The random player with a restless hand: between its own presses, taps land anywhere on the screen
/// and keys are struck at random. Nothing may raise an error, the days must still end, and the save
/// must stay sound.
/// </summary>
public sealed class AutoplayNoiseTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("dayjob-noise-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    sealed class BotSink(List<string> warnings) : ILogSink
    {
        /// <summary>
        /// Null at first: the session needs the sink to open, and the bot needs the session's host,
        /// so entries logged before the bot exists go only to the warning list.
        /// </summary>
        public AutoPlayer? bot;
        public void Write(in LogEntry entry)
        {
            if (entry.level >= LogLevel.Warning) warnings.Add(entry.message);
            bot?.Saw(entry);
        }
    }

    static readonly KeyCode[] Keys = { KeyCode.Y, KeyCode.N, KeyCode.LeftArrow, KeyCode.RightArrow, KeyCode.Space, KeyCode.Return, KeyCode.Escape };

    [Theory]
    [InlineData(31, "instant", "none", 8)]
    [InlineData(32, "ready", "applies", 6)]
    public void Stray_taps_and_keys_break_nothing(int seed, string ads, string consent, int days)
    {
        var options = Cli.TryParse(["--headless", "--seed", $"{seed}", "--ads", ads, "--consent", consent, "--data-dir", folder], out var errors);
        Assert.Empty(errors);
        var warnings = new List<string>();
        var sink = new BotSink(warnings);
        var links = new RecordingWebOpener();
        var output = new StringWriter();
        AutoPlayer bot;
        using (var store = FileSavedStateStore.Open(folder))
        using (var session = GameSession.Open(options!, folder, store, sink, null, headlessClock: true, links))
        {
            var host = session.host;
            bot = sink.bot = new AutoPlayer(host, AutoPolicy.Random, days, seed, output);
            // The noise draws from a generator of its own, seeded like the run, so a failing row
            // can be played again with the same strays.
            var noise = new System.Random(seed);
            host.LoadSceneImmediately(session.firstScene);
            do
            {
                // About one frame in twenty is disturbed: a third of those get a key, the others a
                // tap at a random point of the screen.
                if (noise.NextDouble() < 0.05)
                {
                    if (noise.Next(3) == 0) host.input.PressKey(Keys[noise.Next(Keys.Length)]);
                    else
                    {
                        var p = new Vector2((float)noise.NextDouble() * Screen.width, (float)noise.NextDouble() * Screen.height);
                        host.input.PointerDown(p);
                        host.input.PointerUp(p);
                    }
                }
                bot.BeforeFrame();
                host.Tick(HeadlessRunner.Step);
            } while (bot.AfterFrame());
            // Pending saved state is written out while the session and store are still open,
            // because the dump below reads the folder.
            host.FlushStore();
        }
        // An empty outcome is the bot's success; anything else is its reason for stopping.
        Assert.True(bot.outcome == "", $"{bot.outcome}\n{output}\n{string.Join("\n", warnings.Distinct().Take(8))}");
        // Whatever links the stray taps opened are ones the desktop's opener takes: pages and the game's own documents.
        var opener = new SystemWebOpener(new MemoryLog());
        Assert.All(links.opened, a => Assert.True(opener.Allowed(a) is not null, a));

        var save = SaveInvariants.Dump(folder);
        // OverallLevel counts the days played from a fresh folder, so stray input may neither skip
        // a day nor add one.
        Assert.Equal(days, SaveInvariants.Number(save, "OverallLevel"));
        SaveInvariants.Hold(save, $"noise seed {seed}");
    }
}
