/*
 * Builds the publisher panel without the rest of the game, presses its page buttons and then its
 * close button, and reads the requested addresses from the rig's opener.
 */
using DayJob.Engine;
using DayJob.Game.Ads;
using DayJob.Game.Ads.Consent;
using DayJob.Game.Toolkit;
using DayJob.TestSupport;

namespace DayJob.Game.Tests.Ads.Consent;

public class ConsentPublisherPanelTests
{
    [Fact]
    public void The_publisher_panels_buttons_open_its_pages()
    {
        using var rig = new AdsRig();
        var panel = rig.host.Build(() => PublisherPanelContent.Build(null, Vector3.zero, rig.settings));
        panel.Show();
        foreach (var b in panel.GetComponentsInChildren<CustomButton>().Where(b => b.gameObject.name == "Button")) ButtonHook.press(b.gameObject);
        Assert.Equal(6, rig.opener.opened.Count);
        // Bundled pages must reach the opener already resolved to file addresses, not in their
        // doc: form.
        Assert.All(rig.opener.opened, a => Assert.Matches("^(https|file)://", a));
        ButtonHook.press(panel.GetComponentsInChildren<CustomButton>().Single(b => b.gameObject.name == "CloseButton").gameObject);
        Assert.False(panel.gameObject.activeSelf);
    }
}
