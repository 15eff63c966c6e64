using DayJob.Engine;
using DayJob.Game.Core;
using DayJob.Game.Hobbies;
using DayJob.Game.Tests.LifeEvents;
using DayJob.TestSupport;

namespace DayJob.Game.Tests.Hobbies;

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
        var c = EngineHost.current!.Get<FloorCleaningGameController>()!;
        var surface = c.view.floor;
        var mop = c.view.mop;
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
                    if (mop.radius == 7f) bandReading = c.hud.title.text;
                }
        }
        Assert.NotNull(bandReading);
        Assert.InRange(float.Parse(bandReading!.Split('%')[0], System.Globalization.CultureInfo.InvariantCulture), 84f, 88f);
        Assert.InRange(surface.CleanShare() * 182f, 84f, 88f);
        Assert.Equal(100f, c.shownPercent);
        Assert.False(c.cleaning);
        Assert.True(c.view.cleanedEffect.activeSelf);

        // The big brush wipes what is left in a stroke or two.
        var far = ScreenOf(cam, new Vector3(0f, 0f, 3f));
        host.input.PointerMove(far);
        host.Tick(1f / 60f);
        Rig.Near(new Vector3(0f, 0f, 3f), mop.transform.position, 0.05f);
        Assert.True(surface.CleanShare() > 0.9f);
        host.input.PointerUp(far);
        RunFor(2.7f);
        AssertEndingShown(c.hud.endingScreen);
        Assert.Equal(surface.CountCleanCells(), (long)Math.Round(surface.CleanShare() * (double)surface.pixels.Length));
        AssertNoErrors();
    }

    [Fact]
    public void The_mask_is_drawn_exactly_over_the_floor_and_nowhere_past_its_walls()
    {
        var surface = EngineHost.current!.Get<FloorCleaningGameController>()!.view.floor;
        var floor = surface.GetComponent<MeshRenderer>()!;
        var collider = surface.GetComponent<PlaneCollider>()!;
        // The drawn mesh (not the primitive's stand-in) carries the mask; each corner is where the
        // collider reports the same texture coordinates, and all of it lies inside the room's floor.
        var mesh = floor.mesh;
        Assert.NotNull(mesh);
        Assert.Same(surface.blendTexture, floor.texture);
        for (int i = 0; i < mesh!.vertices.Length; i++)
        {
            var world = floor.transform.TransformPoint(mesh.vertices[i]);
            Assert.InRange(world.x, -FloorCleaningSet.FloorSize.x / 2f - 1e-4f, FloorCleaningSet.FloorSize.x / 2f + 1e-4f);
            Assert.InRange(world.z, -FloorCleaningSet.FloorSize.z / 2f - 1e-4f, FloorCleaningSet.FloorSize.z / 2f + 1e-4f);
            // A point a hair inside the corner, seen from above.
            var inside = Vector3.Lerp(world, floor.transform.position, 0.01f);
            Assert.True(collider.Raycast(new Ray(inside + Vector3.up, Vector3.down), out var hit, 5f));
            var uv = Vector2.Lerp(mesh.uv[i], new Vector2(0.5f, 0.5f), 0.01f);
            Assert.Equal(uv.x, hit.textureCoord.x, 3);
            Assert.Equal(uv.y, hit.textureCoord.y, 3);
        }
    }

    [Fact]
    public void A_crumb_the_mop_wipes_over_disappears()
    {
        var crumbs = GameObject.FindObjectsOfType<DirtCrumb>();
        var crumb = crumbs.OrderBy(d => d.transform.position.magnitude).First();
        var at = crumb.transform.position;
        RunFor(2.5f);
        var cam = MainCamera;
        Stroke(Line(ScreenOf(cam, at + new Vector3(-0.4f, 0f, 0f)), ScreenOf(cam, at + new Vector3(0.4f, 0f, 0f)), 12));
        RunFor(0.8f);
        Assert.False(crumb.gameObject.activeSelf);
        // Crumbs away from the stroke stay.
        Assert.Contains(crumbs, d => d.gameObject.activeSelf && (d.transform.position - at).magnitude > 2f);
    }
}
