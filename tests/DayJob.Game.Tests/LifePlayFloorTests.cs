using DayJob.Engine;
using DayJob.Game;

namespace DayJob.Game.Tests;

/// <summary>The floor wiped with the finger through the main camera until the ending screen shows.</summary>
public sealed class LifePlayFloorTests : LifePlayFixture
{
    public LifePlayFloorTests() : base(SceneIndex.FloorCleaning) { }

    /// <summary>Rows across the floor, near to far, each row the way back from the last.</summary>
    static IEnumerable<Vector3> Serpentine()
    {
        int row = 0;
        for (float z = -4.7f; z <= 4.7f; z += 0.55f, row++)
            for (int i = 0; i <= 34; i++)
            {
                float x = -2.85f + 5.7f * i / 34f;
                yield return new Vector3(row % 2 == 0 ? x : -x, 0f, z);
            }
    }

    [Fact]
    public void Wiping_the_floor_brings_the_big_brush_in_the_84_to_88_band_then_the_ending()
    {
        var c = FloorCleaningGameController.floorCInstance!;
        var surface = c.surface!;
        var mop = c.cleaner!;
        RunFor(2.5f);
        var cam = MainCamera;
        var path = Serpentine().ToList();

        host.input.PointerDown(ScreenOf(cam, path[0]));
        host.Tick(1f / 60f);
        string? bandReading = null;
        for (int i = 1; i < path.Count && bandReading is null; i++)
        {
            host.input.PointerMove(ScreenOf(cam, path[i]));
            host.Tick(1f / 60f);
            // Short wipes and a pause between them, so a progress check falls in every narrow band.
            if (i % 4 == 0)
                for (int f = 0; f < 31 && bandReading is null; f++)
                {
                    host.Tick(1f / 60f);
                    if (mop.radius == 7f) bandReading = c.stageText!.text;
                }
        }
        Assert.NotNull(bandReading);
        Assert.InRange(float.Parse(bandReading!.Split('%')[0], System.Globalization.CultureInfo.InvariantCulture), 84f, 88f);
        Assert.InRange(surface.getCleanPercentage() * 182f, 84f, 88f);
        Assert.Equal(100f, c.cleanedPercentage);
        Assert.False(c.canMove);
        Assert.True(c.cleanedEffect!.activeSelf);

        // The big brush wipes what is left in a stroke or two.
        var far = ScreenOf(cam, new Vector3(0f, 0f, 3f));
        host.input.PointerMove(far);
        host.Tick(1f / 60f);
        Rig.Near(new Vector3(0f, 0f, 3f), mop.transform.position, 0.05f);
        Assert.True(surface.getCleanPercentage() > 0.9f);
        host.input.PointerUp(far);
        RunFor(2.7f);
        AssertEndingShown(c.endingScreen);
        Assert.Equal(surface.CountCleanCells(), (long)Math.Round(surface.getCleanPercentage() * (double)surface.pixels.Length));
        AssertNoErrors();
    }
}
