namespace DayJob.Engine.Tests;

/// <summary>Pictures painted on first use: nothing held before, the same pixels every time, and written pictures never thrown away.</summary>
public sealed class PaintedTextureTests
{
    static int paints;

    static Texture2D Gradient() => new(5, 3, p =>
    {
        paints++;
        for (int y = 0; y < p.height; y++)
            for (int x = 0; x < p.width; x++)
                p.SetPixel(x, y, new Color(x / 4f, y / 2f, 0.5f, 1f));
    });

    [Fact]
    public void Painted_on_first_read_and_again_after_it_is_forgotten()
    {
        paints = 0;
        var t = Gradient();
        Assert.False(t.holdsPixels);
        Assert.Equal(0, paints);
        var first = t.pixels.ToArray();
        Assert.Equal(1, paints);
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 1f).r, t.GetPixel(2, 1).r, 2);
        // Nothing of the painting is pending: the renderer takes it whole on first use.
        Assert.False(t.TakePendingUpload(out _));

        Assert.True(t.Forget());
        Assert.False(t.holdsPixels);
        Assert.Equal(first, t.pixels);
        Assert.Equal(2, paints);
    }

    [Fact]
    public void Another_thread_never_sees_a_half_painted_picture()
    {
        bool seenMidway = true;
        Texture2D? t = null;
        t = new Texture2D(4, 4, p =>
        {
            p.SetPixel(0, 0, Color.white);
            // Asked from elsewhere while the painter is halfway: the pixels are not there yet.
            seenMidway = Task.Run(() => t!.holdsPixels).Result;
            p.SetPixel(3, 3, Color.white);
        });
        Assert.Equal(255, t.pixels[(3 * 4 + 3) * 4]);
        Assert.False(seenMidway);
        Assert.True(t.holdsPixels);
    }

    public static TheoryData<string> Writes => new() { "SetPixel", "SetPixel32", "Fill", "written directly and marked" };

    /// <summary>A picture written to after it was painted is the only record of that write, so it is kept.</summary>
    [Theory]
    [MemberData(nameof(Writes))]
    public void A_picture_written_after_painting_is_never_forgotten(string write)
    {
        var t = Gradient();
        _ = t.pixels;
        switch (write)
        {
            case "SetPixel": t.SetPixel(0, 0, Color.red); break;
            case "SetPixel32": t.SetPixel32(0, 0, 255, 0, 0, 255); break;
            case "Fill": t.Fill(Color.red); break;
            default: t.pixels[0] = 255; t.MarkDirty(0, 0, 0, 0); break;
        }
        t.Apply();
        Assert.True(t.TakePendingUpload(out var rect));
        Assert.Equal(0, rect.x);
        Assert.False(t.Forget());
        Assert.Equal(255, t.pixels[0]);
    }

    [Fact]
    public void A_plain_texture_and_an_unpainted_one_are_not_forgotten()
    {
        Assert.False(new Texture2D(2, 2).Forget());
        var t = Gradient();
        Assert.False(t.Forget());
        Assert.False(t.holdsPixels);
    }
}
