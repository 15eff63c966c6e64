/*
 * Checks the mask of a BlendSurface: how a brush radius in world units becomes cells, how discs
 * are clipped at the edges, and whether the running count of clean cells stays true to a full
 * count. Floor builds the surface on a plane, and the tests call CleanAt directly with positions
 * from 0 to 1 across the mask.
 */
using DayJob.Engine;
using DayJob.Game.Hobbies;

namespace DayJob.Game.Tests.Hobbies;

public sealed class FloorCleaningTests : IDisposable
{
    readonly EngineHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The mask has size × size cells; the tests that count every cell ask for a small one.
    /// </summary>
    BlendSurface Floor(Vector3 scale, int size = 1024)
    {
        return host.Build(() =>
        {
            var go = new GameObject("Floor");
            go.transform.localScale = scale;
            // The renderer comes first because the surface shows its mask as this renderer's
            // texture.
            go.AddComponent<MeshRenderer>().primitive = PrimitiveType.Plane;
            var s = go.AddComponent<BlendSurface>();
            s.blendSpaceSize = size;
            return s;
        });
    }

    [Fact]
    public void A_fresh_mask_has_no_clean_cells()
    {
        var s = Floor(new Vector3(6, 1, 10));
        Assert.Equal(0f, s.CleanShare());
        Assert.Equal(1f, s.DirtyShare());
        Assert.Same(s.blendTexture, s.GetComponent<MeshRenderer>()!.texture);
    }

    /// <summary>
    /// The radius is divided by the longer side, multiplied by the mask size and rounded to the
    /// nearest cell: 7 / 10 × 1024 = 716.8 gives 717.
    /// </summary>
    [Theory]
    [InlineData(6f, 10f, 0.3f, 31)]   // the deepest side decides: 0.3 / 10 × 1024 = 30.72
    [InlineData(10f, 6f, 0.3f, 31)]
    [InlineData(6f, 6f, 0.3f, 51)]    // 0.05 × 1024 = 51.2
    [InlineData(6f, 10f, 7f, 717)]    // the big brush near the end of the play
    public void Brush_radius_follows_the_largest_extent(float width, float depth, float radius, int cells)
        => Assert.Equal(cells, Floor(new Vector3(width, 1, depth)).RadiusInCells(radius));

    [Fact]
    public void Kept_count_equals_a_full_count_on_random_strokes()
    {
        var s = Floor(new Vector3(6, 1, 10), size: 256);
        // A fixed seed repeats the same strokes on each run, so a failure can be reproduced.
        var rng = new System.Random(7);
        for (int stroke = 0; stroke < 300; stroke++)
        {
            // Some strokes run off the mask's edges; those discs are clipped.
            float x = (float)(rng.NextDouble() * 1.2 - 0.1), y = (float)(rng.NextDouble() * 1.2 - 0.1);
            // The radius stays under 0.8, which is at most 20 cells here: 0.8 / 10 × 256 = 20.48.
            s.CleanAt(x, y, (float)(rng.NextDouble() * 0.8));
            if (stroke % 25 == 0)
                Assert.Equal(s.CountCleanCells() / (double)s.pixels.Length, s.CleanShare(), 6);
        }
        Assert.Equal((float)(s.CountCleanCells() / (double)s.pixels.Length), s.CleanShare());
        // The lower bound shows that the strokes really cleaned something; two counts of zero
        // would also agree.
        Assert.InRange(s.CleanShare(), 0.05f, 1f);
    }

    [Fact]
    public void Cleaning_uploads_only_the_disc_rectangle()
    {
        var s = Floor(new Vector3(6, 1, 10));
        // Takes whatever is pending from making the mask, so the next upload holds the disc alone.
        s.blendTexture!.TakePendingUpload(out _);
        s.CleanAt(0.5f, 0.5f, 0.3f);
        Assert.True(s.blendTexture.TakePendingUpload(out var rect));
        // The centre is cell 0.5 × 1024 = 512 and the radius 31, so the rectangle starts at 481
        // and spans 2 × 31 + 1 = 63 cells.
        Assert.Equal(new RectInt(512 - 31, 512 - 31, 63, 63), rect);
        // Pixel bytes follow the cells, so the picture shows what the count counts.
        Assert.Equal(s.blendTextureClean.r, s.blendTexture.GetPixel(512, 512).r, 2);
        Assert.Equal(s.blendTextureDirty.r, s.blendTexture.GetPixel(0, 0).r, 2);
    }

    [Fact]
    public void A_disc_past_the_corner_is_clipped()
    {
        var s = Floor(new Vector3(6, 1, 10), size: 64);
        s.CleanAt(0f, 0f, 1f);          // r = 0.1 × 64 = 6.4 → 6 cells
        // Only the quarter disc inside the mask: cells with i, j ≥ 0 and i² + j² ≤ 36.
        int expected = 0;
        // Gives 35 cells: 7 for i = 0, then 6, 6, 6, 5, 4 and 1.
        for (int i = 0; i <= 6; i++)
            for (int j = 0; j <= 6; j++)
                if (i * i + j * j <= 36) expected++;
        Assert.Equal(expected, s.CountCleanCells());
    }
}
