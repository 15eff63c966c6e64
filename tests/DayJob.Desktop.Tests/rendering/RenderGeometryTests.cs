/*
 * Checks the arithmetic behind the picture without drawing anything. Primitive meshes are built
 * and tested for facing, size and vertex count; camera projection is tested by sending world
 * points to a 540 by 960 screen; text layout is tested with a made-up font whose widths are easy
 * to add up. The layout tests follow the order callers need: turn the text into code points, find
 * the scale at which the longest piece fits, then break the lines.
 */
using DayJob.Desktop.Rendering;
using DayJob.Engine;

namespace DayJob.Desktop.Tests.Rendering;

public sealed class RenderGeometryTests
{
    /// <summary>
    /// Taken from the enum itself, so a primitive added later is tested without touching this list.
    /// </summary>
    public static TheoryData<PrimitiveType> Primitives => new(Enum.GetValues<PrimitiveType>());

    /// <summary>Culling relies on every triangle facing the way its normals point; a flipped one vanishes on screen.</summary>
    [Theory]
    [MemberData(nameof(Primitives))]
    public void Primitive_triangles_face_outward(PrimitiveType type)
    {
        var m = PrimitiveMeshes.Build(type);
        Assert.Equal(m.vertices.Length, m.normals.Length);
        Assert.Equal(m.vertices.Length, m.uv.Length);
        Assert.True(m.triangles.Length % 3 == 0 && m.triangles.Length > 0);
        Assert.All(m.triangles, i => Assert.InRange(i, 0, m.vertices.Length - 1));
        Assert.All(m.normals, n => Assert.InRange(n.magnitude, 0.999f, 1.001f));
        for (int i = 0; i < m.triangles.Length; i += 3)
        {
            var (a, b, c) = (m.vertices[m.triangles[i]], m.vertices[m.triangles[i + 1]], m.vertices[m.triangles[i + 2]]);
            // The order of the corners sets the direction: a = (0,0,0), b = (1,0,0), c = (0,1,0)
            // gives (0,0,1), and swapping b and c gives (0,0,-1).
            var cross = Vector3.Cross(b - a, c - a);
            if (cross.magnitude < 1e-7f) continue; // the cone's apex ring
            // The sum is not divided by three because only the sign of the dot product matters.
            // Using all three corners gives a fair facing on curved shapes, where the normals
            // differ.
            var n = m.normals[m.triangles[i]] + m.normals[m.triangles[i + 1]] + m.normals[m.triangles[i + 2]];
            Assert.True(Vector3.Dot(cross, n) > 0f, $"{type}: triangle {i / 3} faces inward");
        }
    }

    [Theory]
    [InlineData(PrimitiveType.Cube, 0.5f, 0.5f)]
    [InlineData(PrimitiveType.Sphere, 0.5f, 0.5f)]
    [InlineData(PrimitiveType.Cylinder, 0.5f, 1f)]
    [InlineData(PrimitiveType.Capsule, 0.5f, 1f)]
    [InlineData(PrimitiveType.Quad, 0.5f, 0.5f)]
    [InlineData(PrimitiveType.Plane, 5f, 0f)]
    [InlineData(PrimitiveType.Cone, 0.5f, 0.5f)]
    [InlineData(PrimitiveType.Torus, 0.5f, 0.15f)]
    public void Primitive_extents(PrimitiveType type, float halfWidth, float halfHeight)
    {
        var m = PrimitiveMeshes.Build(type);
        // For a shape centred on the origin the largest coordinate is half its size: a cylinder of
        // 0.5 and 1 is 1 wide and 2 high. The plane lies flat, so its height is 0.
        Assert.Equal(halfWidth, m.vertices.Max(v => v.x), 3);
        Assert.Equal(halfHeight, m.vertices.Max(v => v.y), 3);
    }

    /// <summary>
    /// A grid of rings and slices needs one extra row to close at the far pole and one extra column
    /// for the texture seam; 4 rings and 6 slices would allow 5 * 7 = 35 vertices.
    /// </summary>
    [Fact]
    public void Spheres_stay_low_poly()
        => Assert.True(PrimitiveMeshes.Build(PrimitiveType.Sphere).vertices.Length <= (PrimitiveMeshes.SphereRings + 1) * (PrimitiveMeshes.SphereSlices + 1));

    /// <summary>The view mirrors z for GL; a wrong sign shows the world flipped left-right or upside down.</summary>
    [Theory]
    [InlineData(false, 0f, 0f, 5f, 0, 0)]
    [InlineData(false, 1f, 0f, 5f, 1, 0)]
    [InlineData(false, -1f, 0.5f, 5f, -1, 1)]
    [InlineData(true, 2f, -1f, 5f, 1, -1)]
    [InlineData(true, -2f, 3f, 50f, -1, 1)]
    public void World_points_land_where_the_camera_sees_them(bool orthographic, float x, float y, float z, int sideX, int sideY)
    {
        using var host = new EngineHost();
        var go = new GameObject("cam");
        var cam = go.AddComponent<Camera>();
        cam.orthographic = orthographic;
        // The camera looks along +z, so from z = -5 a point at z = 5 lies 10 units ahead.
        go.transform.position = new Vector3(0f, 0f, -5f);
        var p = CameraView.WorldToScreen(cam, new Vector3(x, y, z), 540, 960);
        Assert.NotNull(p);
        // The screen's centre is (270, 480). Rounding first turns float noise around it into 0, so
        // that a centred point gives sign 0 and not 1 or -1.
        Assert.Equal(sideX, Math.Sign(MathF.Round(p.Value.x - 270f, 3)));
        // Screen y grows upward here: a point above the camera's axis must land above 480.
        Assert.Equal(sideY, Math.Sign(MathF.Round(p.Value.y - 480f, 3)));
    }

    [Fact]
    public void Perspective_field_of_view_is_vertical()
    {
        using var host = new EngineHost();
        var cam = new GameObject("cam").AddComponent<Camera>();
        cam.fieldOfView = 90f;
        // At 90° a point as high as it is far sits on the top edge, whatever the aspect.
        var p = CameraView.WorldToScreen(cam, new Vector3(0f, 10f, 10f), 540, 960)!.Value;
        // Half of 90° is 45°, whose tangent is 1, so height 10 at distance 10 reaches the full
        // half-height: 480 + 480 = 960.
        Assert.Equal(960f, p.y, 1);
    }

    [Fact]
    public void Orthographic_size_is_half_the_height()
    {
        using var host = new EngineHost();
        var cam = new GameObject("cam").AddComponent<Camera>();
        cam.orthographic = true;
        cam.orthographicSize = 8f;
        cam.transform.position = new Vector3(0f, 50f, -10f);
        var top = CameraView.WorldToScreen(cam, new Vector3(0f, 58f, 0f), 540, 960)!.Value;
        // Half the width is the half-height times the aspect: 8 * 540 / 960 = 4.5 units, which
        // must land on the right edge at 540.
        var right = CameraView.WorldToScreen(cam, new Vector3(8f * 540f / 960f, 50f, 0f), 540, 960)!.Value;
        Assert.Equal((960f, 540f), (MathF.Round(top.y, 2), MathF.Round(right.x, 2)));
    }

    static float Adv(int c) => c == ' ' ? 5f : 10f;

    /// <summary>
    /// A width of 35 holds three ideographs (30) but not four (40). "あいう" would fit, but "。" would
    /// then open the next line, so "う" goes down with it. A wrap width of 0 means no wrapping, and
    /// an empty text still gives one empty line.
    /// </summary>
    [Theory]
    // text, wrap width, expected lines
    [InlineData("abc", 0f, new[] { "abc" })]
    [InlineData("ab cd ef", 55f, new[] { "ab cd", "ef" })]
    [InlineData("ab cd ef", 25f, new[] { "ab", "cd", "ef" })]
    [InlineData("abcdefgh", 35f, new[] { "abcdefgh" })] // never inside a word: the text shrinks instead
    [InlineData("ab питомцы", 55f, new[] { "ab", "питомцы" })]
    [InlineData("一日を始める", 35f, new[] { "一日を", "始める" })]
    [InlineData("あいう。え", 35f, new[] { "あい", "う。え" })] // no line starts with a closing mark
    [InlineData("第2天 开始", 35f, new[] { "第2天", "开始" })]
    [InlineData("하루 시작", 25f, new[] { "하루", "시작" })] // Korean breaks at its spaces only
    [InlineData("ab\ncd", 0f, new[] { "ab", "cd" })]
    [InlineData("ab  ", 0f, new[] { "ab" })]
    [InlineData("", 0f, new[] { "" })]
    public void TextWrapsAtSpacesAndBetweenIdeographsButNeverInsideAWord(string text, float wrap, string[] expected)
    {
        // Layout counts code points, not chars, so a character stored as a surrogate pair is
        // measured once and cannot be split.
        var cps = TextLayout.Codepoints(text);
        float fit = TextLayout.FitScale(cps, Adv, wrap);
        // Layout works at full size, so the width is enlarged by the scale instead. "abcdefgh" is
        // 80 wide; in 35 the scale is 0.4375, and 35 / 0.4375 = 80 lets the word stay whole.
        var lines = TextLayout.Layout(cps, Adv, 20f, wrap / fit, TextAlignment.Left, TextVerticalAlignment.Top);
        var got = lines.Select(l => string.Concat(cps.Skip(l.start).Take(l.length).Select(char.ConvertFromUtf32))).ToArray();
        Assert.Equal(expected, got);
        // Widths are scaled back before the comparison, with 0.001 allowed for float rounding.
        Assert.All(lines, l => Assert.True(wrap == 0f || l.width * fit <= wrap + 0.001f, $"line of {l.width * fit} over {wrap}"));
    }

    /// <summary>
    /// The scale is the wrap width over the longest unbreakable piece, and at most 1: 40 / 80 =
    /// 0.5, while "ab cd" has room to spare and is not enlarged. Ideographs can break between one
    /// another, so a width of 20 needs no shrinking.
    /// </summary>
    [Theory]
    [InlineData("abcdefgh", 40f, 0.5f)]
    [InlineData("ab cd", 55f, 1f)]
    [InlineData("abcdefgh", 0f, 1f)]
    [InlineData("一日を始める", 20f, 1f)]
    public void A_word_longer_than_its_line_shrinks_the_text(string text, float wrap, float fit)
        => Assert.Equal(fit, TextLayout.FitScale(TextLayout.Codepoints(text), Adv, wrap), 3);

    /// <summary>
    /// "abc" is 30 wide, so centring starts it at -15 and right alignment at -30. The same x is
    /// expected with a wrap width of 100, since lines are placed from the anchor and not from the
    /// edge of a box.
    /// </summary>
    [Theory]
    [InlineData(TextAlignment.Left, 0f, 0f)]
    [InlineData(TextAlignment.Center, 0f, -15f)]
    [InlineData(TextAlignment.Right, 0f, -30f)]
    [InlineData(TextAlignment.Left, 100f, 0f)]
    [InlineData(TextAlignment.Center, 100f, -15f)]
    [InlineData(TextAlignment.Right, 100f, -30f)]
    public void Text_aligns_to_its_anchor_or_box(TextAlignment align, float wrap, float x)
        => Assert.Equal(x, TextLayout.Layout(TextLayout.Codepoints("abc"), Adv, 20f, wrap, align, TextVerticalAlignment.Middle)[0].x);

    /// <summary>
    /// Two lines of height 20 make a block of 40. Here y runs downward from the anchor to the first
    /// line's top, so the middle starts at -20 and the bottom at -40.
    /// </summary>
    [Theory]
    [InlineData(TextVerticalAlignment.Top, 0f)]
    [InlineData(TextVerticalAlignment.Middle, -20f)]
    [InlineData(TextVerticalAlignment.Bottom, -40f)]
    public void Text_blocks_sit_on_their_anchor(TextVerticalAlignment vertical, float top)
        => Assert.Equal(top, TextLayout.Layout(TextLayout.Codepoints("a\nb"), Adv, 20f, 0f, TextAlignment.Left, vertical)[0].y);
}
