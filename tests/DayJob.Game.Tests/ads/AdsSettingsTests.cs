/*
 * Checks how the command-line word picks the ad mode: none given means Ready, letter case and
 * outer spaces are ignored, and an unknown word throws instead of falling back. Consent applies
 * unless false is passed.
 */
using DayJob.Game.Ads;

namespace DayJob.Game.Tests.Ads;

public class AdsSettingsTests
{
    [Theory]
    [InlineData(null, AdMode.Ready)]
    [InlineData("ready", AdMode.Ready)]
    [InlineData("Instant", AdMode.Instant)]
    [InlineData(" none ", AdMode.None)]
    public void The_command_line_chooses_the_mode(string? value, AdMode expected)
        => Assert.Equal(expected, AdSettings.FromCommandLine(value).mode);

    [Fact]
    public void An_unknown_mode_is_refused_and_consent_defaults_to_applying()
    {
        Assert.Throws<ArgumentException>(() => AdSettings.FromCommandLine("sometimes"));
        Assert.True(AdSettings.FromCommandLine(null).consentApplies);
        Assert.False(AdSettings.FromCommandLine(null, false).consentApplies);
    }
}
