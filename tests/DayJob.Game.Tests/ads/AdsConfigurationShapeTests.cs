/*
 * Checks the form of a default AdSettings, not its values: 86 letters, digits or hyphens, 16
 * lowercase hex digits, and 12 characters.
 */
using DayJob.Game.Ads;

namespace DayJob.Game.Tests.Ads;

public class AdsConfigurationShapeTests
{
    [Fact]
    public void Configuration_values_have_their_account_shapes()
    {
        var s = new AdSettings();
        Assert.Matches("^[A-Za-z0-9-]{86}$", s.accountKey);
        Assert.All(new[] { s.bannerAdUnit, s.interstitialAdUnit, s.rewardedVideoAdUnit }, u => Assert.Matches("^[0-9a-f]{16}$", u));
        Assert.Equal(12, s.attributionAppToken.Length);
    }
}
