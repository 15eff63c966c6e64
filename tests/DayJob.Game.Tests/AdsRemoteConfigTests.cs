/*
 * Drives the ad service's reading of remote-config.json from a throwaway folder and checks the
 * values the controller ends up with. Each test calls Start, which writes the file if there is
 * one, then builds an AdsRig on that folder and runs it briefly, so the file must exist before the
 * rig does. A bad value costs only its own default and a bad file costs them all, with a log entry
 * in both cases.
 */
namespace DayJob.Game.Tests;

public sealed class AdsRemoteConfigTests : IDisposable
{
    readonly string folder = Path.Combine(Path.GetTempPath(), "dayjob-remote-" + Guid.NewGuid().ToString("N"));

    public AdsRemoteConfigTests() => Directory.CreateDirectory(folder);
    /// <summary>
    /// The tests hold their rig in a using, so the host is already gone when the folder is deleted.
    /// </summary>
    public void Dispose() => Directory.Delete(folder, true);

    AdsRig Start(string? json)
    {
        // Null leaves the folder empty, which is how the missing-file case is made.
        if (json is not null) File.WriteAllText(Path.Combine(folder, "remote-config.json"), json);
        var rig = new AdsRig(AdMode.Instant, dataPath: folder);
        // 0.3 s at the rig's 0.05 s step is six frames, and the read has to finish within them for
        // the assertions to hold.
        rig.Run(0.3f);
        return rig;
    }

    [Fact]
    public void NoFileKeepsTheDefaults()
    {
        using var rig = Start(null);
        var a = rig.ads;
        Assert.Equal(("EMPTY", 0, 2, 30, 1, 1, 5),
            (a.EXPERIMENT_GROUP, a.SHOWING_MINIGAMES, a.INTERSTITIAL_AD_MINIMUM_LEVEL, a.INTERSTITIAL_AD_INTERVAL_SEC, a.SHOWING_BANNER_AD, a.PREMIUM_FREQUENCY, a.SPECIALJOB_FREQUENCY));
    }

    [Fact]
    public void EverySevenVariablesAreRead()
    {
        using var rig = Start("""
            { "experiment_group": "B", "minigame_status": "1", "ad_start": 3, "ad_delay": "45",
              "banner_ads": 0, "premium_frequency": 4, "specialjob_frequency": "7" }
            """);
        var a = rig.ads;
        Assert.Equal(("B", 1, 3, 45, 0, 4, 7),
            (a.EXPERIMENT_GROUP, a.SHOWING_MINIGAMES, a.INTERSTITIAL_AD_MINIMUM_LEVEL, a.INTERSTITIAL_AD_INTERVAL_SEC, a.SHOWING_BANNER_AD, a.PREMIUM_FREQUENCY, a.SPECIALJOB_FREQUENCY));
    }

    /// <summary>
    /// The four cases are a word, a fraction, a boolean and a whole number above int's 2147483647,
    /// and each must leave the interval at 30.
    /// </summary>
    [Theory]
    [InlineData("{\"ad_delay\": \"soon\"}", "ad_delay")]
    [InlineData("{\"ad_delay\": 12.5}", "ad_delay")]
    [InlineData("{\"ad_delay\": true}", "ad_delay")]
    [InlineData("{\"ad_delay\": 99999999999}", "ad_delay")]
    public void AMalformedValueKeepsItsDefaultAndTheLogNamesIt(string json, string key)
    {
        using var rig = Start(json);
        Assert.Equal(30, rig.ads.INTERSTITIAL_AD_INTERVAL_SEC);
        Assert.Contains(rig.log.entries, e => e.message.Contains($"\"{key}\""));
    }

    [Theory]
    [InlineData("{ not json")]
    [InlineData("[1, 2]")]
    public void AMalformedFileKeepsEveryDefault(string json)
    {
        using var rig = Start(json);
        Assert.Equal(30, rig.ads.INTERSTITIAL_AD_INTERVAL_SEC);
        Assert.Equal("EMPTY", rig.ads.EXPERIMENT_GROUP);
        Assert.True(rig.log.Contains("remote-config.json"));
    }

    [Fact]
    public void TheUpdateEventIsRaisedAfterTheRead()
    {
        int raised = 0;
        void Count() => raised++;
        // The event is static, so it is subscribed before the rig starts and released in the
        // finally; otherwise the handler would outlive this test.
        AdController.OnRemoteConfigsUpdate += Count;
        try
        {
            using var rig = Start("{\"ad_delay\": 10}");
            Assert.Equal(1, raised);
        }
        finally { AdController.OnRemoteConfigsUpdate -= Count; }
    }
}
