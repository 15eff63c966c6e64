/*
 * Exercises the analytics journal and the stored user id against real files in a temporary folder.
 * Session starts the ad service over that folder with the game's own sink, so events recorded
 * through the service or the hub end up as lines that the tests read back. Most tests dispose the
 * rig first and then read the file, so they see what a finished session leaves behind. The
 * rotation test does without a rig and feeds one sink directly.
 */
using System.Text.Json;
using DayJob.Engine;
using DayJob.Game.Ads;
using DayJob.Game.Core;
using DayJob.TestSupport;

namespace DayJob.Game.Tests.Ads;

public sealed class AnalyticsJournalTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so the fresh Guid keeps the
    /// cases from seeing each other's journal or user id.
    /// </summary>
    readonly string folder = Path.Combine(Path.GetTempPath(), "dayjob-journal-" + Guid.NewGuid().ToString("N"));

    public AnalyticsJournalTests() => Directory.CreateDirectory(folder);
    /// <summary>
    /// Deletes recursively because the tests leave files behind, and one of them a directory. It
    /// runs after the test method has returned, when the rigs declared with using are already
    /// disposed.
    /// </summary>
    public void Dispose() => Directory.Delete(folder, true);

    string Journal => Path.Combine(folder, JsonLinesAnalyticsSink.FileName);

    /// <summary>A session with the journal sink the game uses: ad service built without a test sink.</summary>
    AdsRig Session(Action? beforeStart = null)
    {
        // With buildAds false the rig leaves the service unbuilt, so ads and mediation must be
        // filled in here before a test touches them.
        var rig = new AdsRig(AdMode.Instant, dataPath: folder, beforeStart: beforeStart, buildAds: false);
        rig.host.Build(() =>
        {
            rig.ads = AdServiceContent.Build(rig.settings);
            rig.mediation = (LocalAdMediation)rig.ads.mediation!;
        });
        return rig;
    }

    /// <summary>While analytics is off nothing about the player is written, not even the random id; with it on, the id is kept owner-only.</summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(0, true)]
    public void The_user_id_is_kept_only_while_analytics_is_on(int analyticsOff, bool kept)
    {
        // The saved flag is inverted: 1 means analytics is off and 0 means it is on. It has to be
        // set in beforeStart so that the service finds it when it starts.
        using var rig = Session(() => SavedState.SetInt(SaveKeys.Analytics, analyticsOff));
        rig.Run(5f);
        var id = Path.Combine(folder, AnalyticsUserId.FileName);
        Assert.Equal(kept, File.Exists(id));
        Assert.Equal(kept, File.Exists(Journal));
        // An id of 32 characters is handed out in both cases; with analytics off it exists without
        // a file behind it.
        Assert.Equal(32, rig.ads.GetUserID().Length);
        // Unix file modes can't be read on Windows, where the call throws, so the owner-only check
        // is left out there.
        if (kept && !OperatingSystem.IsWindows()) Assert.Equal(PrivateFile.ownerOnly, File.GetUnixFileMode(id));
    }

    [Fact]
    public void A_short_session_writes_typed_json_lines()
    {
        using (var rig = Session())
        {
            rig.StartAndLoad();
            rig.ads.ShowRewarded(RewardedPlacement.Money);
            rig.Run(4.5f);
            rig.ads.RecordLevelComplete(12.5f);
            rig.ads.RecordQuestionComplete(1, 250f, 0, "A", "Of course", false);
        }
        var lines = File.ReadAllLines(Journal);
        var events = lines.Select(l => JsonDocument.Parse(l).RootElement).ToArray();
        var names = events.Select(e => e.GetProperty("event").GetString()).ToArray();
        // The order is part of the check. The first four events come from starting and running the
        // session, the last two from the Record calls above; showing the rewarded advert adds no
        // line.
        Assert.Equal(new[] { "adjustAttribution", "Experiment_Group", "ab_cohort", "game_open_balance", "level_complete", "question_complete" }, names);
        // EnumerateObject yields properties in document order, so this fixes the order of the four
        // fields as well as their names.
        Assert.All(events, e => Assert.Equal(new[] { "sink", "event", "params", "time" }, e.EnumerateObject().Select(p => p.Name)));

        var balance = events[3].GetProperty("params").EnumerateArray().ToArray();
        Assert.Equal(("balance_sc", "float", JsonValueKind.Number),
            (balance[1].GetProperty("name").GetString(), balance[1].GetProperty("type").GetString(), balance[1].GetProperty("value").ValueKind));
        var duration = events[4].GetProperty("params")[1];
        // The recorded 12.5 is written as the whole number 12; GetInt32 would throw if the
        // fraction had been kept.
        Assert.Equal(12, duration.GetProperty("value").GetInt32());
        Assert.Equal("int", duration.GetProperty("type").GetString());
        var premium = events[5].GetProperty("params")[5];
        Assert.Equal(JsonValueKind.False, premium.GetProperty("value").ValueKind);
        Assert.Equal("events", events[4].GetProperty("sink").GetString());
        Assert.Equal("social", events[1].GetProperty("sink").GetString());
        // Only the start of the timestamp is compared, down to the second, which leaves any
        // fraction or offset after it free.
        Assert.StartsWith("2026-01-05T09:00:04", events[2].GetProperty("time").GetString());
    }

    [Fact]
    public void A_session_with_analytics_off_leaves_the_journal_untouched()
    {
        // The seeded line lets the final comparison catch a journal that was emptied or recreated
        // as well as one that was appended to.
        File.WriteAllText(Journal, "earlier line\n");
        using (var rig = Session(() => SavedState.SetInt("Analytics", 1)))
        {
            rig.Run(5f);
            rig.ads.RecordLevelStart();
            // This event goes straight to the hub rather than through the ad service, so both ways
            // in are covered.
            AnalyticsHub.LogAppEvent("Watched_RV", ("Name", ""));
        }
        Assert.Equal("earlier line\n", File.ReadAllText(Journal));
    }

    [Fact]
    public void The_journal_appends_across_sessions_and_the_user_id_is_kept()
    {
        string first, second;
        // Each session runs a single frame, too short for the experiment and balance events of a
        // longer one, which keeps the expected list down to three names.
        using (var rig = Session()) { rig.Frame(); rig.ads.RecordLevelStart(); first = rig.ads.GetUserID(); }
        using (var rig = Session()) { rig.Frame(); rig.ads.RecordLevelStart(); second = rig.ads.GetUserID(); }
        Assert.Equal(first, second);
        Assert.Matches("^[0-9a-f]{32}$", first);
        var names = File.ReadAllLines(Journal).Select(l => JsonDocument.Parse(l).RootElement.GetProperty("event").GetString()).ToArray();
        // The install's attribution is reported once, on the first launch only.
        Assert.Equal(new[] { "adjustAttribution", "level_start", "level_start" }, names);
    }

    [Fact]
    public void An_unwritable_journal_is_logged_once_and_the_game_goes_on()
    {
        Directory.CreateDirectory(Journal); // a folder where the file should be
        using var rig = Session();
        rig.Frame();
        rig.ads.RecordLevelStart();
        rig.ads.RecordLevelStart();
        // Single fails on no match as well as on two, so the failure must be reported, yet not
        // again for the second event. An exception escaping from either call would fail the test
        // too.
        Assert.Single(rig.log.entries, e => e.message.Contains("analytics.jsonl"));
    }

    /// <summary>
    /// The journal is bounded: past its size it becomes the older part (replacing the one before) and a
    /// new one starts, so the two never hold more than twice the bound; every line stays whole JSON,
    /// a balance that is not a number included.
    /// </summary>
    [Fact]
    public void The_journal_is_rotated_at_its_bound_and_every_line_stays_whole()
    {
        var sink = new JsonLinesAnalyticsSink(Journal);
        // Long lines, so a few hundred events pass the bound twice over.
        var balance = new AnalyticsEvent(AnalyticsSinkKind.Events, "balance",
            [AnalyticsParam.Float("total_balance", float.NaN), AnalyticsParam.Text("padding", new string('x', 8000))], DateTime.Now);
        int lineBytes = JsonLinesAnalyticsSink.Encode(balance).Length;
        long total = 0;
        // Three bounds' worth of lines go in while at most two may be kept, so the older part has
        // to be replaced along the way. The size is checked after each event, which also catches
        // an excess that a later rotation would hide.
        for (int i = 0; total < 3 * JsonLinesAnalyticsSink.MaxBytes; i++, total += lineBytes)
        {
            sink.Record(balance);
            var older = Path.Combine(folder, JsonLinesAnalyticsSink.OlderFileName);
            // The older part doesn't exist until the first rotation and counts as zero until then.
            long kept = new FileInfo(Journal).Length + (File.Exists(older) ? new FileInfo(older).Length : 0);
            Assert.True(kept <= 2 * JsonLinesAnalyticsSink.MaxBytes, $"{kept} bytes kept after {i + 1} events");
        }
        Assert.True(File.Exists(Path.Combine(folder, JsonLinesAnalyticsSink.OlderFileName)));
        // Parse throws on a line cut by a rotation. JSON has no number for NaN, so the value is
        // expected as the string "NaN".
        foreach (var line in File.ReadLines(Journal).Concat(File.ReadLines(Path.Combine(folder, JsonLinesAnalyticsSink.OlderFileName))))
            using (var doc = JsonDocument.Parse(line))
                Assert.Equal("NaN", doc.RootElement.GetProperty("params")[0].GetProperty("value").GetString());
    }
}
