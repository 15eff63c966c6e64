/*
 * Checks how the clean share of a floor turns into the progress shown, and what the controller
 * does at each stage of it. The two table tests call FloorProgress alone. The others use the
 * controller wired up in the constructor with a bare HUD and a small mask: they set cells
 * directly, call CheckProgress by hand and look at the title, the brush, the effect and the
 * pending ending.
 */
using DayJob.Engine;
using DayJob.Game.Hobbies;
using DayJob.Game.Tests.LifeEvents;

namespace DayJob.Game.Tests.Hobbies;

public sealed class FloorProgressTests : IDisposable
{
    /// <summary>
    /// The reading is the share times 182, held at 100: 0.4 gives 72.8, while 0.9 would give 163.8
    /// and reads 100. A floor thus counts as done with little more than half of its cells clean.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, FloorOutcome.Going)]
    [InlineData(0.4f, 72.8f, FloorOutcome.Going)]
    [InlineData(0.462f, 84.084f, FloorOutcome.FinishWithBigBrush)]   // the band: 84 up to, not at, 88
    [InlineData(0.4835f, 87.997f, FloorOutcome.FinishWithBigBrush)]
    [InlineData(0.4836f, 88.0152f, FloorOutcome.Going)]               // past the band the play goes on to 98
    [InlineData(0.5f, 91f, FloorOutcome.Going)]
    [InlineData(0.54f, 98.28f, FloorOutcome.Done)]
    [InlineData(0.9f, 100f, FloorOutcome.Done)]                       // the reading stops at 100
    public void The_clean_share_reads_as_progress_and_its_outcome(float share, float percent, FloorOutcome outcome)
    {
        Assert.Equal(percent, FloorProgress.Percent(share), 2);
        Assert.Equal(outcome, FloorProgress.Judge(FloorProgress.Percent(share)));
    }

    /// <summary>
    /// The borders lie at 20, 40, 60 and 80, and a chime needs the two readings to fall in
    /// different fifths. From 79 to 97 crosses 80 and chimes; from 79 to 98.3 crosses it too but is
    /// silent, because 98 already ends the play.
    /// </summary>
    [Theory]
    [InlineData(15f, 25f, true)]      // into the second fifth
    [InlineData(21f, 39f, false)]     // still the second
    [InlineData(0f, 45f, true)]       // two fifths at once chime once
    [InlineData(79f, 97f, true)]
    [InlineData(79f, 98.3f, false)]   // done: the ending's own sound follows
    public void A_chime_marks_each_fifth_of_the_floor(float before, float now, bool chimes)
        => Assert.Equal(chimes, FloorProgress.Chimes(before, now));

    readonly EngineHost host = new();
    readonly FloorCleaningGameController floor;
    readonly BlendSurface surface;
    readonly CleaningTool tool;

    public FloorProgressTests()
    {
        (floor, surface, tool) = host.Build(() =>
        {
            var c = new GameObject("FloorCleaning").AddComponent<FloorCleaningGameController>();
            var f = new GameObject("Floor");
            f.transform.localScale = new Vector3(6, 1, 10);
            f.AddComponent<MeshRenderer>().primitive = PrimitiveType.Plane;
            var s = f.AddComponent<BlendSurface>();
            // 100 × 100 makes 10,000 cells, so 100 cells are one percent of the floor and the
            // tests can set a share exactly.
            s.blendSpaceSize = 100;
            var mop = new GameObject("Mop").AddComponent<CleaningTool>();
            var effect = new GameObject("Sparkle");
            // Starts hidden, so that finding it active later proves that the finish switched it
            // on.
            effect.SetActive(false);
            c.Take(BareHud.Camera(), BareHud.Card(), new FloorCleaningView(s, mop, effect));
            return (c, s, mop);
        });
    }

    public void Dispose() => host.Dispose();

    /// <summary>Cleans exactly <paramref name="cells"/> cells of the 100 × 100 mask.</summary>
    void CleanCells(int cells)
    {
        // Starts from cell 0 on each call, so the number is the total cleaned and not an addition
        // to earlier calls.
        for (int i = 0; i < cells; i++) surface.SetCell(i, surface.blendTextureClean);
    }

    [Fact]
    public void The_title_shows_the_reading()
    {
        floor.CheckProgress();
        Assert.Equal("0%/100%", floor.hud.title.text);
        CleanCells(5000);                       // p = 91
        floor.CheckProgress();
        Assert.Equal("91%/100%", floor.hud.title.text);
        Assert.True(floor.cleaning);
    }

    /// <summary>
    /// Inside the band the controller widens the brush to 7, shows 100 although the share is only
    /// 46.2 %, and schedules the ending.
    /// </summary>
    [Fact]
    public void The_band_finishes_with_the_big_brush_and_ends_once()
    {
        CleanCells(4620);                       // 46.2 % → p ≈ 84.1
        floor.CheckProgress();
        Assert.Equal(7f, tool.radius);
        Assert.Equal(100f, floor.shownPercent);
        Assert.False(floor.cleaning);
        Assert.True(floor.view.cleanedEffect.activeSelf);
        Assert.True(floor.IsInvoking(floor.ShowEnding));

        // A later check in the band widens again but does not end the play a second time.
        floor.CancelInvoke();
        // With the pending ending cancelled and the brush small again, the second check has to
        // show by itself what it repeats and what it leaves alone.
        tool.radius = 0.3f;
        floor.CheckProgress();
        Assert.Equal(7f, tool.radius);
        Assert.False(floor.IsInvoking(floor.ShowEnding));
    }

    [Fact]
    public void At_98_the_floor_is_done_as_it_is()
    {
        CleanCells(5400);                       // p = 98.28
        floor.CheckProgress();
        Assert.False(floor.cleaning);
        // Unlike in the band, the brush keeps its starting radius: at 98 there is nothing left to
        // widen it for.
        Assert.Equal(0.3f, tool.radius);
        Assert.True(floor.IsInvoking(floor.ShowEnding));
    }
}
