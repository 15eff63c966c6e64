using DayJob.TestSupport;

namespace DayJob.Game.Tests.Home.Shared;

public class PanelScrollTests
{
    [Fact]
    public void The_wheel_scrolls_a_panel_taller_than_the_view_until_its_foot_shows_and_leaves_one_that_fits()
    {
        using var f = new HomeFixture();
        var h = f.Start();
        var deco = f.OpenDecorate(h);
        float opened = deco.localPosition.y;
        f.host.input.Scroll(-1f);
        f.Run(0.1f);
        Assert.Equal(opened, deco.localPosition.y); // it fits the view

        // A shorter view (a wide window): the list's foot falls below it until the wheel brings it up.
        var (view, foot) = HomeFixture.ShortView(h, deco);
        for (int i = 0; i < 20; i++) { f.host.input.Scroll(-1f); f.Run(0.05f); }
        Assert.True(foot() >= -view, $"foot {foot()} against the view's {-view}");
        Assert.True(foot() < -view + 100f, "no further than the foot");
        for (int i = 0; i < 20; i++) { f.host.input.Scroll(1f); f.Run(0.05f); }
        Assert.Equal(opened, deco.localPosition.y, 3);
    }
}
