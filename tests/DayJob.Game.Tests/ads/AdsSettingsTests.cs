namespace DayJob.Game.Tests;

public class AdsSettingsTests
{
    [Theory]
    [InlineData(null, AdMode.Ready)]
    [InlineData("ready", AdMode.Ready)]
    [InlineData("Instant", AdMode.Instant)]
    [InlineData(" none ", AdMode.None)]
    public void TheCommandLineChoosesTheMode(string? value, AdMode expected)
        => Assert.Equal(expected, AdSettings.FromCommandLine(value).mode);

    [Fact]
    public void AnUnknownModeIsRefusedAndConsentDefaultsToApplying()
    {
        Assert.Throws<ArgumentException>(() => AdSettings.FromCommandLine("sometimes"));
        Assert.True(AdSettings.FromCommandLine(null).consentApplies);
        Assert.False(AdSettings.FromCommandLine(null, false).consentApplies);
    }
}
