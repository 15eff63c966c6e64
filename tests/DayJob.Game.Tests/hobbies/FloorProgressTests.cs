using DayJob.Engine;
using DayJob.Game.Hobbies;
using DayJob.Game.Tests.LifeEvents;

namespace DayJob.Game.Tests.Hobbies;

public sealed class FloorProgressTests : IDisposable
{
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
            c.surface = f.AddComponent<BlendSurface>();
            c.surface.blendSpaceSize = 100;
            c.cleaner = new GameObject("Mop").AddComponent<CleaningTool>();
            BareHud.Give(c);
            c.cleanedEffect = new GameObject("Sparkle");
            c.cleanedEffect.SetActive(false);
            return (c, c.surface, c.cleaner);
        });
    }

    public void Dispose() => host.Dispose();

    /// <summary>Cleans exactly <paramref name="cells"/> cells of the 100 × 100 mask.</summary>
    void CleanCells(int cells)
    {
        for (int i = 0; i < cells; i++) surface.SetCell(i, surface.blendTextureClean);
    }

    [Fact]
    public void A_fresh_floor_reads_zero()
    {
        floor.GetCleanedPercentage();
        Assert.Equal("0%/100%", floor.hud.title.text);
        Assert.True(floor.canMove);
    }

    [Fact]
    public void The_84_to_88_band_finishes_with_the_big_brush()
    {
        CleanCells(4620);                       // 46.2 % → p ≈ 84.1
        floor.GetCleanedPercentage();
        Assert.Equal(7f, tool.radius);
        Assert.Equal(100f, floor.cleanedPercentage);
        Assert.False(floor.canMove);
        Assert.True(floor.cleanedEffect!.activeSelf);
        Assert.True(floor.IsInvoking(floor.ShowLevelEndingScreen));
    }

    [Fact]
    public void Between_88_and_98_the_play_goes_on_until_98()
    {
        CleanCells(4000);                       // p = 72.8
        floor.GetCleanedPercentage();
        CleanCells(5000);                       // p = 91
        floor.GetCleanedPercentage();
        Assert.True(floor.canMove);
        Assert.Equal("91%/100%", floor.hud.title.text);
        CleanCells(5400);                       // p = 98.28
        floor.GetCleanedPercentage();
        Assert.False(floor.canMove);
    }

    [Fact]
    public void A_later_check_in_the_band_does_not_end_twice()
    {
        CleanCells(4620);
        floor.GetCleanedPercentage();
        floor.CancelInvoke();
        tool.radius = 0.3f;
        floor.GetCleanedPercentage();
        Assert.Equal(7f, tool.radius);
        Assert.False(floor.IsInvoking(floor.ShowLevelEndingScreen));
    }
}
