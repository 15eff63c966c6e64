/*
 * Calls the ad controller's interstitial handlers directly, one event per case, and checks what
 * each does to the time scale, the day timer and the interstitial_video records. No ad is shown,
 * so each effect comes from the handler alone.
 */
using DayJob.Engine;
using DayJob.Game.Ads;
using DayJob.TestSupport;

namespace DayJob.Game.Tests.Ads;

public class AdsInterstitialEventTests
{
    // event, whether it resumes the day timer, the interstitial_video record it sends (null: none)
    public static TheoryData<string, bool, bool?> Events => new()
    {
        { "displayed", true, false },
        { "display failed", true, true },
        { "clicked", false, null },
        { "hidden", true, false },
        { "load failed", true, null },
    };

    [Theory, MemberData(nameof(Events))]
    public void Every_later_event_of_an_interstitial_sets_the_time_scale_back_to_one(string evt, bool resumesDay, bool? failRecord)
    {
        using var rig = new AdsRig(AdMode.None) { workDayExists = true };
        rig.Frame();
        // Start-up events are cleared so that only the handler's records are counted.
        rig.sink.events.Clear();
        // Frozen by hand, so a handler that left the time scale alone would fail.
        Time.timeScale = 0f;
        // Null marks the day timer as untouched, which a false could not tell from being stopped.
        rig.mustCount = null;
        string unit = rig.settings.interstitialAdUnit;
        switch (evt)
        {
            case "displayed": rig.ads.OnInterstitialShownEvent(unit); break;
            case "display failed": rig.ads.OnInterstitialDisplayFailedEvent(unit, -1); break;
            case "clicked": rig.ads.OnInterstitialClickedEvent(unit); break;
            case "hidden": rig.ads.OnInterstitialDismissedEvent(unit); break;
            case "load failed": rig.ads.OnInterstitialFailedEvent(unit, 204); break;
        }
        Assert.Equal(1f, Time.timeScale);
        Assert.Equal(resumesDay ? true : null, rig.mustCount);
        var records = rig.sink.Named("interstitial_video").ToArray();
        if (failRecord is null) Assert.Empty(records);
        else Assert.Equal(failRecord, (bool)Assert.Single(records).Param("is_ad_view_fail")!.Value.value);
    }
}
