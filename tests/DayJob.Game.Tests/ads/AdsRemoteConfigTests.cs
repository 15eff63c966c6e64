/*
 * Writes a remote-config.json into a temporary data folder, starts the ad service on it and checks
 * which of its seven variables changed. Good values replace the defaults one by one; a value of
 * the wrong kind or out of range keeps its own default and is named in the log. A file that is too
 * large, malformed or not text leaves the defaults in place. The file has to exist before the rig
 * runs, because the read happens during the first 0.3 seconds. The remaining cases cover the
 * update event and the escaping of file text in the log.
 */
using DayJob.Engine;
using DayJob.Game.Ads;
using DayJob.Game.Core;
using DayJob.TestSupport;

namespace DayJob.Game.Tests.Ads;

public sealed class AdsRemoteConfigTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each one gets its own folder and no file
    /// is left over from another.
    /// </summary>
    readonly string folder = Path.Combine(Path.GetTempPath(), "dayjob-remote-" + Guid.NewGuid().ToString("N"));

    public AdsRemoteConfigTests() => Directory.CreateDirectory(folder);
    /// <summary>
    /// The rigs are declared with using inside the tests, so they are disposed before their data
    /// folder is deleted.
    /// </summary>
    public void Dispose() => Directory.Delete(folder, true);

    /// <summary>
    /// Null writes no file at all, which differs from an empty one. The caller owns the returned
    /// rig and must dispose it.
    /// </summary>
    AdsRig Start(string? json)
    {
        if (json is not null) File.WriteAllText(Path.Combine(folder, "remote-config.json"), json);
        var rig = new AdsRig(AdMode.Instant, dataPath: folder);
        rig.Run(0.3f);
        return rig;
    }

    [Fact]
    public void No_file_keeps_the_defaults()
    {
        using var rig = Start(null);
        var a = rig.ads;
        // These are the defaults the other cases rely on, the interval of 30 seconds above all.
        Assert.Equal(("EMPTY", 0, 2, 30, 1, 1, 5),
            (a.EXPERIMENT_GROUP, a.SHOWING_MINIGAMES, a.INTERSTITIAL_AD_MINIMUM_LEVEL, a.INTERSTITIAL_AD_INTERVAL_SEC, a.SHOWING_BANNER_AD, a.PREMIUM_FREQUENCY, a.SPECIALJOB_FREQUENCY));
    }

    [Fact]
    public void Every_seven_variables_are_read()
    {
        // Numbers are given both bare and as strings, since both forms must be accepted, and each
        // value differs from its default so that an unread one would show.
        using var rig = Start("""
            { "experiment_group": "B", "minigame_status": "1", "ad_start": 3, "ad_delay": "45",
              "banner_ads": 0, "premium_frequency": 4, "specialjob_frequency": "7" }
            """);
        var a = rig.ads;
        Assert.Equal(("B", 1, 3, 45, 0, 4, 7),
            (a.EXPERIMENT_GROUP, a.SHOWING_MINIGAMES, a.INTERSTITIAL_AD_MINIMUM_LEVEL, a.INTERSTITIAL_AD_INTERVAL_SEC, a.SHOWING_BANNER_AD, a.PREMIUM_FREQUENCY, a.SPECIALJOB_FREQUENCY));
    }

    /// <summary>
    /// The four values are a word, a fraction, a boolean and a whole number above the int limit of
    /// 2147483647. None of them can become an int.
    /// </summary>
    [Theory]
    [InlineData("{\"ad_delay\": \"soon\"}", "ad_delay")]
    [InlineData("{\"ad_delay\": 12.5}", "ad_delay")]
    [InlineData("{\"ad_delay\": true}", "ad_delay")]
    [InlineData("{\"ad_delay\": 99999999999}", "ad_delay")]
    public void A_malformed_value_keeps_its_default_and_the_log_names_it(string json, string key)
    {
        using var rig = Start(json);
        Assert.Equal(30, rig.ads.INTERSTITIAL_AD_INTERVAL_SEC);
        Assert.Contains(rig.log.entries, e => e.message.Contains($"\"{key}\""));
    }

    /// <summary>Each value is checked against the range the game can use; one outside keeps its default and is logged.</summary>
    [Theory]
    [InlineData("{\"ad_delay\": -5}", "ad_delay")]
    [InlineData("{\"ad_delay\": \"-1\"}", "ad_delay")]
    [InlineData("{\"ad_delay\": 86401}", "ad_delay")]
    [InlineData("{\"ad_start\": -1}", "ad_start")]
    [InlineData("{\"minigame_status\": 2}", "minigame_status")]
    [InlineData("{\"banner_ads\": -1}", "banner_ads")]
    [InlineData("{\"premium_frequency\": -4}", "premium_frequency")]
    [InlineData("{\"specialjob_frequency\": -5}", "specialjob_frequency")]
    [InlineData("{\"experiment_group\": \"B; rm -rf ~\"}", "experiment_group")]
    [InlineData("{\"experiment_group\": \"$(touch x)\"}", "experiment_group")]
    public void A_value_out_of_range_keeps_its_default_and_the_log_names_it(string json, string key)
    {
        using var rig = Start(json);
        var a = rig.ads;
        // All seven are compared, so a refused value must not disturb its neighbours either. For
        // example, an ad_delay of 86401, one more than the seconds in a day, leaves the interval
        // at 30.
        Assert.Equal(("EMPTY", 0, 2, 30, 1, 1, 5),
            (a.EXPERIMENT_GROUP, a.SHOWING_MINIGAMES, a.INTERSTITIAL_AD_MINIMUM_LEVEL, a.INTERSTITIAL_AD_INTERVAL_SEC, a.SHOWING_BANNER_AD, a.PREMIUM_FREQUENCY, a.SPECIALJOB_FREQUENCY));
        Assert.Contains(rig.log.Messages(LogLevel.Warning), m => m.Contains($"\"{key}\""));
    }

    /// <summary>A huge file is not read into memory: past 1 MB every default stands.</summary>
    [Fact]
    public void A_file_over_one_megabyte_is_not_read_and_keeps_every_default()
    {
        // The padding alone is as long as the limit, so the JSON around it pushes the file over.
        // The spaces sit between two members and the JSON is still valid, which leaves size as the
        // only reason for 45 to be ignored.
        var padding = new string(' ', LocalAdMediation.MaxRemoteConfigBytes);
        using var rig = Start("{\"ad_delay\": 45," + padding + "\"ad_start\": 3}");
        Assert.Equal(30, rig.ads.INTERSTITIAL_AD_INTERVAL_SEC);
        Assert.Contains(rig.log.Messages(LogLevel.Warning), m => m.Contains("remote-config.json") && m.Contains("larger than 1 MB"));
    }

    [Fact]
    public void A_file_just_under_one_megabyte_is_read()
    {
        var body = "{\"ad_delay\": 45}";
        // ASCII takes one byte per character and WriteAllText adds no byte order mark, so the file
        // is exactly MaxRemoteConfigBytes long. A file of the limit's own size is therefore still
        // read.
        using var rig = Start(body + new string(' ', LocalAdMediation.MaxRemoteConfigBytes - body.Length));
        Assert.Equal(45, rig.ads.INTERSTITIAL_AD_INTERVAL_SEC);
    }

    /// <summary>
    /// The second text is valid JSON, but its root is an array, so there are no named variables to
    /// look up.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("[1, 2]")]
    public void A_malformed_file_keeps_every_default(string json)
    {
        using var rig = Start(json);
        Assert.Equal(30, rig.ads.INTERSTITIAL_AD_INTERVAL_SEC);
        Assert.Equal("EMPTY", rig.ads.EXPERIMENT_GROUP);
        Assert.True(rig.log.Contains("remote-config.json"));
    }

    [Fact]
    public void The_update_event_is_raised_after_the_read()
    {
        File.WriteAllText(Path.Combine(folder, "remote-config.json"), "{\"ad_delay\": 10}");
        using var rig = new AdsRig(AdMode.Instant, dataPath: folder);
        int raised = 0;
        // Subscribing after construction is early enough, because the read only takes place in the
        // Run below.
        rig.ads.remoteConfigsUpdated += () => raised++;
        rig.Run(0.3f);
        Assert.Equal(1, raised);
        Assert.Equal(10, rig.ads.INTERSTITIAL_AD_INTERVAL_SEC);
    }

    /// <summary>
    /// 0xFF never occurs in UTF-8, and 0xC3 opens a two-byte sequence that 0x28 cannot continue.
    /// The escaped surrogates are plain ASCII in the file and pass as UTF-8; they fail only when
    /// the escape is turned into text. The last column is a piece of the expected warning.
    /// </summary>
    public static TheoryData<string, byte[], string> UnreadableFiles => new()
    {
        { "a byte that is not UTF-8", [.. "{\"ad_delay\": \""u8, 0xFF, .. "\"}"u8], "not UTF-8" },
        { "a key that is not UTF-8", [.. "{\""u8, 0xC3, 0x28, .. "\": 45}"u8], "not UTF-8" },
        { "an escaped lone surrogate", "{\"experiment_group\": \"\\ud800\"}"u8.ToArray(), "does not exist" },
        { "an escaped lone surrogate in a key", "{\"\\udc00\": 1}"u8.ToArray(), "does not exist" },
    };

    /// <summary>
    /// A file that cannot be read as text is ignored with one line naming why, and the ad service starts
    /// all the same: the mediation is up and the saved counters are loaded.
    /// </summary>
    [Theory]
    [MemberData(nameof(UnreadableFiles))]
    public void A_file_that_is_not_text_is_ignored_with_one_line_and_the_ad_service_starts(string what, byte[] bytes, string why)
    {
        File.WriteAllBytes(Path.Combine(folder, "remote-config.json"), bytes);
        // The saved count of 4 is set before the start, so finding it again later shows that
        // start-up went on past the unreadable file.
        using var rig = new AdsRig(AdMode.Instant, dataPath: folder, beforeStart: () => SavedState.SetInt(SaveKeys.RVWatched, 4));
        rig.Run(0.3f);
        Assert.Empty(rig.log.Messages(LogLevel.Error));
        Assert.Single(rig.log.Messages(LogLevel.Warning), m => m.Contains("remote-config.json") && m.Contains(why));
        Assert.True(rig.mediation.isInitialized, what);
        Assert.Equal(4, rig.ads.numberOfRewardedVideosWatched);
        Assert.Equal(("EMPTY", 30), (rig.ads.EXPERIMENT_GROUP, rig.ads.INTERSTITIAL_AD_INTERVAL_SEC));
    }

    [Fact]
    public void A_file_with_a_byte_order_mark_is_read()
    {
        // The three leading bytes are the UTF-8 byte order mark. They are not part of JSON and
        // have to be skipped before parsing.
        File.WriteAllBytes(Path.Combine(folder, "remote-config.json"), [0xEF, 0xBB, 0xBF, .. "{\"ad_delay\": 45}"u8]);
        using var rig = new AdsRig(AdMode.Instant, dataPath: folder);
        rig.Run(0.3f);
        Assert.Equal(45, rig.ads.INTERSTITIAL_AD_INTERVAL_SEC);
    }

    /// <summary>What the file says is quoted in the log with its control characters escaped, so it cannot forge a line.</summary>
    [Theory]
    [InlineData("{\"ad_delay\": \"1\\n2027-01-01 ERROR forged\"}")]
    [InlineData("{\"experiment_group\": \"B\\r\\u001b[2J\\u2028forged\"}")]
    [InlineData("{\"x\\nERROR forged\": true}")]
    public void Text_from_the_file_is_escaped_in_the_log(string json)
    {
        using var rig = Start(json);
        // Exactly one warning may carry the file's text; had a line break split it, the control
        // character check below would fail.
        var line = Assert.Single(rig.log.Messages(LogLevel.Warning), m => m.Contains("forged"));
        // U+2028 is a line separator, not a control character, so IsControl misses it and it is
        // tested by name.
        Assert.DoesNotContain(line, c => char.IsControl(c) || c is '\u2028');
    }
}
