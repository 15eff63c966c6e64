using DayJob.Desktop.App;
using DayJob.Desktop.Autoplay;
using DayJob.Desktop.CommandLine;
using DayJob.Engine;
using DayJob.Game.Ads.Consent;
using DayJob.Game.Core;
using DayJob.Game.Home;
using DayJob.Game.Localization;

namespace DayJob.Game.Tests.Localization;

/// <summary>
/// Every screen in each of the eight languages: the start-up and consent pages, work days with their
/// end screens, the home with every panel and popup, and every other scene. A text on screen fails when
/// it is a raw key, "&lt;err-localization&gt;", a row's text (or any words) shown without the key it came
/// from, a keyed text that is not what its key says in the language, a character its font cannot draw,
/// or a size too small to read in the smallest window.
/// </summary>
public sealed class PlayersLanguageTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("dayjob-language-").FullName;

    public void Dispose()
    {
        Directory.Delete(folder, recursive: true);
    }

    public static TheoryData<SystemLanguage> Languages => new(
        SystemLanguage.English, SystemLanguage.French, SystemLanguage.German, SystemLanguage.Spanish,
        SystemLanguage.Russian, SystemLanguage.Japanese, SystemLanguage.Korean, SystemLanguage.Chinese);

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_screen_speaks_the_players_language(SystemLanguage language)
    {
        var audit = new TextAudit();
        using (var session = Session(language, seed: 3))
        {
            var host = session.host;
            var bot = new AutoPlayer(host, AutoPolicy.Random, 4, 3, TextWriter.Null);
            host.LoadSceneImmediately(SceneIndex.Startup);
            bool consentSeen = false;
            for (int frame = 0; frame < 60 * 60 * 30; frame++)
            {
                if (!consentSeen && EngineHost.current!.Get<GDPR>() is { } gdpr && gdpr.gameObject.activeInHierarchy)
                {
                    consentSeen = true;
                    for (int page = 1; page <= 4; page++)
                    {
                        gdpr.OpenPage(page);
                        Run(host, 0.5f);
                        audit.Look(host, $"consent page {page}");
                    }
                    gdpr.OpenPage(0);
                    Run(host, 0.3f);
                }
                bot.BeforeFrame();
                host.Tick(HeadlessRunner.Step);
                if (!bot.AfterFrame()) break;
                if (frame % 20 == 0) audit.Look(host, AutoPlayer.SceneName(host.activeScene));
            }
            Assert.True(consentSeen, "the consent screen never showed");
            Assert.True(bot.daysPlayed >= 4, $"played {bot.daysPlayed} days: {bot.outcome}");
            Assert.Contains("work", audit.places);
            Assert.Contains("home", audit.places);
        }

        using (var session = Session(language, seed: 5))
        {
            var host = session.host;
            SavedState.SetInt(SaveKeys.OverallLevel, 3);
            SavedState.SetFloat(SaveKeys.TotalBalance, 900000f);
            SavedState.SetInt(SaveKeys.OverallHappiness, 5000);
            host.LoadSceneImmediately(SceneIndex.Home);
            Run(host, 2f);
            audit.Look(host, "home: check-in");
            var h = EngineHost.current!.Get<HomeBaseController>()!;
            h.checkIn.ClaimDailyCash();
            Run(host, 2f);
            // The happiness reached a life step: its popup is read, then put away, so it covers no panel.
            audit.Look(host, "home: life step");
            h.lifeLevels.CloseLifeEventPopup();
            Run(host, 1f);
            foreach (var (name, toggle) in new (string, Action)[]
            {
                ("deco", h.room.ToggleDecoScreen), ("pets", h.pets.TogglePetsScreen), ("trading", h.trading.ToggleTradingScreen),
                ("life", h.life.ToggleLifeScreen), ("career", h.career.ToggleCareerScreen), ("settings", h.settings.ToggleSettingsScreen),
            })
            {
                toggle();
                Run(host, 1.5f);
                audit.Look(host, "home: " + name);
                if (name == "settings")
                {
                    h.settings.ShowPublisherPanel();
                    Run(host, 1f);
                    audit.Look(host, "home: publisher panel");
                    h.settings.screenView.publisherPanel!.Hide();
                    Run(host, 0.5f);
                }
                toggle();
                Run(host, 1.5f);
            }
            // Each popup on a fresh home, so none stands in front of another.
            foreach (var (name, show) in new (string, Action<HomeBaseController>)[]
            {
                ("free money", c => c.freeMoney.ShowFreeMoneyPopup()), ("special gig", c => c.departure.ShowSpecialGigPopup()), ("trading earnings", c => c.tradingEarnings.ShowTradingPopup()),
                ("found money", c => c.petWalk.ShowFoundMoneyPopup()), ("more to come", c => c.room.ShowMoreToComePopup()),
            })
            {
                show(h);
                Run(host, 1f);
                audit.Look(host, "home: " + name);
                Run(host, 2.5f);
                audit.Look(host, "home: " + name + ", later");
                host.LoadSceneImmediately(SceneIndex.Home);
                Run(host, 2f);
                h = EngineHost.current!.Get<HomeBaseController>()!;
            }
            foreach (var popup in new[] { h.room.biggerRoomPopup, h.lifeLevels.popup })
            {
                popup!.transform.localScale = Vector3.one;
                Run(host, 0.5f);
                audit.Look(host, "home: " + popup.name);
                popup.transform.localScale = Vector3.zero;
            }
            // Every other scene, played by the headless hand to its ending screen and back home.
            foreach (var scene in SceneTable.Builders.Keys.Where(s => s is not SceneIndex.Gallery and not SceneIndex.Startup and not SceneIndex.Home and not SceneIndex.Work))
            {
                host.LoadSceneImmediately(scene);
                var bot = new AutoPlayer(host, AutoPolicy.Random, 100, scene, TextWriter.Null);
                for (int frame = 0; frame < 60 * 120 && host.activeScene == scene; frame++)
                {
                    bot.BeforeFrame();
                    host.Tick(HeadlessRunner.Step);
                    bot.AfterFrame();
                    if (frame % 15 == 0) audit.Look(host, AutoPlayer.SceneName(scene));
                }
            }
        }
        // The run reached what it set out to open: the consent pages, the tutorial, every end screen, every home panel and popup.
        string[] expected =
        [
            "gdpr title 0", "gdpr title 1", "gdpr title 2", "gdpr title 3", "tut 1", "eod payday title", "eod progression title",
            "eod promotion title", "eod car title", "checkin title", "deco title", "life title", "trading title", "publisher title",
            "free money title", "special gig title", "trading popup title", "found money title", "more to come title",
            "bigger room title", "life event title", "instructions title", "date ending title", "hobby ending title",
        ];
        Assert.Empty(expected.Except(audit.keys));
        Assert.True(audit.faults.Count == 0, $"{language}:\n" + string.Join("\n", audit.faults));
    }

    GameSession Session(SystemLanguage language, int seed)
    {
        var options = new LaunchOptions { language = language, ads = AdsMode.Instant, consentApplies = true, seed = seed };
        var dir = Directory.CreateDirectory(Path.Combine(folder, $"{language}-{seed}")).FullName;
        var session = GameSession.Open(options, dir, new MemorySavedStateStore(), new MemoryLog(), null, headlessClock: true);
        return session;
    }

    static void Run(EngineHost host, float seconds)
    {
        for (float t = 0; t < seconds; t += HeadlessRunner.Step) host.Tick(HeadlessRunner.Step);
    }

    /// <summary>The least height of a text on screen in the smallest window the settings offer (the 540 × 960 view).</summary>
    const float ReadablePixels = 11f;

    /// <summary>Collects what is wrong with the texts on screen, once per text and place.</summary>
    sealed class TextAudit
    {
        public readonly List<string> faults = new();
        public readonly HashSet<string> places = new();
        public readonly HashSet<string> keys = new();
        readonly HashSet<string> seen = new();

        public void Look(EngineHost host, string place)
        {
            places.Add(place);
            foreach (var t in TextDump.Collect(host))
            {
                if (t.key is not null) keys.Add(t.key);
                // A text still growing in (or popping) is measured once it has settled.
                if (t.pixels < ReadablePixels && Settling(t.component)) continue;
                if (!seen.Add(t.text + "\u0001" + t.font)) continue;
                if (Fault(t) is { } why) faults.Add($"{place}: {why}: \"{t.text}\" ({t.font}, {t.objectPath})");
            }
        }

        static string? Fault(DrawnText t)
        {
            if (t.text.Contains(Strings.missingText)) return "missing text";
            if (t.pixels < ReadablePixels) return $"{t.pixels} px tall, under the {ReadablePixels} px a player reads at the smallest window";
            if (t.face is null) return "its font name resolves to no face";
            if (!t.glyphs) return "glyph missing from its font";
            if (t.key is not null) return t.text == Strings.Compose(t.key, t.arguments) ? null : "not what its key says in this language";
            if (Strings.Has(t.text)) return "a raw key";
            if (Strings.strings.ContainsValue(t.text) || Strings.englishStrings.Values.Contains(t.text)) return "a row's text shown without its key";
            if (HasWord(t.text)) return "words without a key";
            return null;
        }

        static bool Settling(Text? text)
        {
            for (var at = text?.transform; at is not null; at = at.parent)
                if (Tween.IsTweening(at.gameObject)) return true;
            return false;
        }

        /// <summary>Two letters in a row: a word, not a number, a sign or a single initial.</summary>
        static bool HasWord(string text)
        {
            for (int i = 1; i < text.Length; i++)
                if (char.IsLetter(text[i]) && char.IsLetter(text[i - 1])) return true;
            return false;
        }
    }
}
