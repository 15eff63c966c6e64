/*
 * Loads the floor, shelf and paper plane scenes through LifePlayFixture and checks that their
 * objects are wired as play needs them: layers, tags, colliders, depths and button bindings. Load
 * starts a scene, runs a few frames and hands back its controller, on which the tests then work.
 * AssertHobbyHud covers what the three scenes have in common. The fixture holds the host, so host
 * and AssertNoErrors can be used only after Load; the burst test needs no scene and makes a host
 * of its own.
 */
using DayJob.Engine;
using DayJob.Game.Core;
using DayJob.Game.Hobbies;
using DayJob.Game.LifeEvents;
using DayJob.Game.Tests.LifeEvents;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Tests.Hobbies;

/// <summary>Each hobby scene, loaded from the scene table, wired and running without errors.</summary>
public sealed class HobbySceneTests : IDisposable
{
    /// <summary>
    /// Null until Load runs. Dispose allows for that, since a test may load no scene.
    /// </summary>
    LifePlayFixture? play;
    EngineHost host => play!.host;

    public void Dispose() => play?.Dispose();

    /// <summary>Loads a scene, then runs a few frames.</summary>
    T Load<T>(int scene, Func<T?> controller) where T : class
    {
        // To be called once in a test: the field holds one fixture, and Dispose ends only that
        // one.
        play = new LifePlayFixture(scene);
        play.RunFor(5f / 60f);
        // Asked for after the frames have run, so a controller made during start-up is found. The
        // lookup goes through the current host, which the fixture has set up by then.
        return controller() ?? throw new InvalidOperationException("The scene made no controller.");
    }

    void AssertNoErrors() => play!.AssertNoErrors();

    /// <summary>The hobby skeleton's fields, the HUD's layering and the ending button's binding.</summary>
    static void AssertHobbyHud(HobbyGameController c, bool hint)
    {
        Assert.NotNull(c.mainCamera);
        Assert.Equal("MainCamera", c.mainCamera!.gameObject.tag);
        Assert.Equal("HUD", c.hud.camera.gameObject.tag);
        Assert.True(c.hud.camera.orthographic);
        // The two cameras split the picture: the HUD layer belongs to the HUD camera alone. If the
        // main camera drew it too, the HUD could show up inside the scene.
        Assert.False(c.mainCamera.DrawsLayer(Layers.Hud));
        Assert.True(c.hud.camera.DrawsLayer(Layers.Hud));
        // The HUD stands near height 50, well away from the play area around the origin.
        Assert.InRange(c.hud.camera.transform.position.y, 49f, 51f);
        Assert.Equal(hint, c.cardHud.hint is not null);
        // The instructions exist from the start but are shrunk to nothing; the ending screen is
        // checked for the same below.
        Assert.Equal(Vector3.zero, c.cardHud.instructions.transform.localScale);
        Assert.NotNull(c.hud.cover);
        Assert.NotNull(c.hud.gainPopup);
        Assert.False(c.hud.confetti.activeSelf);
        AssertEndingButton(c.hud.endingScreen, c.LoadNextStage);
        // Checks the top object of each piece only, not its children.
        foreach (var t in new[] { c.hud.title.gameObject, c.cardHud.instructions, c.hud.endingScreen, c.hud.cover! })
            Assert.Equal(Layers.Hud, t.layer);
    }

    /// <summary>
    /// Takes the leaving method as a parameter, so the check suits any controller whose ending
    /// screen has exactly one button.
    /// </summary>
    internal static void AssertEndingButton(GameObject? endingScreen, Action leave)
    {
        Assert.NotNull(endingScreen);
        Assert.Equal(Vector3.zero, endingScreen!.transform.localScale);
        // Inactive buttons are included so that a hidden second one would also break the count of
        // one.
        var buttons = endingScreen.GetComponentsInChildren<CustomButton>(includeInactive: true);
        var button = Assert.Single(buttons);
        Assert.Equal("Button", button.gameObject.tag);
        Assert.NotNull(button.GetComponent<BoxCollider>());
        // Delegates are equal when both target and method match, so this proves that the button
        // calls this very controller and not another instance.
        Assert.Contains(leave, button.myBoundEvent);
    }

    [Fact]
    public void The_floor_is_a_dirty_mask_the_mop_cleans_on_its_own_layer()
    {
        var c = Load(SceneIndex.FloorCleaning, () => EngineHost.current!.Get<FloorCleaningGameController>());
        AssertHobbyHud(c, hint: true);
        var surface = c.view.floor;
        Assert.Equal(FloorCleaningSet.Dirty, surface.blendTextureDirty);
        Assert.Equal(FloorCleaningSet.Clean, surface.blendTextureClean);
        Assert.NotEqual(surface.blendTextureDirty, surface.blendTextureClean);
        var floor = surface.GetComponent<MeshRenderer>()!;
        // The very same texture object, so what the mop paints into the mask is what the floor
        // shows.
        Assert.Same(surface.blendTexture, floor.texture);
        // White leaves the mask's two colours untinted.
        Assert.Equal(Color.white, floor.color);
        // The plane collider that reports texture coordinates is solid, so the mop's ray stops on it.
        Assert.False(surface.GetComponent<Collider>()!.isTrigger);
        // The mop's ray sees the floor and nothing else; a 6 × 10 floor gives the 31-cell brush.
        Assert.Equal(1 << surface.gameObject.layer, c.view.mop.surfaceLayer);
        Assert.Same(c.mainCamera, c.view.mop.mainCamera);
        Assert.Equal(31, surface.RadiusInCells(c.view.mop.radius));
        Assert.False(c.view.cleanedEffect.activeSelf);
        Assert.Equal(0f, surface.CleanShare());
        AssertNoErrors();
    }

    [Fact]
    public void Crumbs_vanish_where_the_floor_is_wiped()
    {
        var c = Load(SceneIndex.FloorCleaning, () => EngineHost.current!.Get<FloorCleaningGameController>());
        var specks = GameObject.FindObjectsOfType<DirtCrumb>();
        Assert.NotEmpty(specks);
        var speck = specks[0];
        // Wipes at the crumb's own place on the mask. The brush covers 31 of 1024 cells, about
        // 0.03 of the floor to each side.
        c.view.floor.CleanAt(speck.uv.x, speck.uv.y, 0.3f);
        // A crumb looks at the floor on a repeating call and not at each stroke, so a third of a
        // second passes before the result is read.
        for (int i = 0; i < 20; i++) host.Tick(1f / 60f);
        Assert.False(speck.IsInvoking(speck.Check));
        // Crumbs nearer than 0.1 are left out because the same wipe may have reached them. The
        // others must still be checking, which shows that the wipe did not clear the whole floor.
        Assert.All(specks.Skip(1).Where(s => Vector2.Distance(s.uv, speck.uv) > 0.1f), s => Assert.True(s.IsInvoking(s.Check)));
    }

    [Fact]
    public void The_shelf_unit_has_four_volumes_sixteen_slots_and_four_of_each_food()
    {
        var c = Load(SceneIndex.ShelfSorting, () => EngineHost.current!.Get<ShelfSortingGameController>());
        AssertHobbyHud(c, hint: true);
        for (int s = 0; s < 4; s++)
        {
            var shelf = GameObject.Find(ShelfSortingSet.ShelfNames[s]);
            Assert.NotNull(shelf);
            var volume = shelf!.GetComponent<ShelfVolume>()!;
            // Each volume must carry its own shelf number and this controller; two volumes with
            // swapped numbers would fail here.
            Assert.Equal((s, c), (volume.shelf, volume.sorting));
            Assert.True(shelf.GetComponent<BoxCollider>()!.isTrigger);
        }

        var slots = GameObject.FindGameObjectsWithTag("PlaceHolder");
        Assert.Equal(16, slots.Length);
        Assert.All(slots, s =>
        {
            var holder = s.GetComponent<ShelfSlot>()!;
            Assert.NotNull(holder.outline);
            Assert.NotNull(holder.outline!.sprite);
            Assert.True(s.GetComponent<BoxCollider>()!.isTrigger);
        });

        var food = GameObject.FindGameObjectsWithTag("ShelfFood");
        Assert.Equal(16, food.Length);
        // Grouped by name, so this fixes the number of kinds as well as the four of each: a fifth
        // kind or an uneven split fails.
        Assert.Equal(new[] { 4, 4, 4, 4 }, food.GroupBy(f => f.name).Select(g => g.Count()).ToArray());
        Assert.All(food, f =>
        {
            Assert.NotNull(f.GetComponent<FoodItem>()!.rayPoint);
            Assert.NotNull(f.GetComponent<BoxCollider>());
            // Kinematic, so physics does not make the food fall or slide from its place.
            Assert.True(f.GetComponent<Rigidbody>()!.isKinematic);
        });
        AssertNoErrors();
    }

    /// <summary>
    /// An item dropped on a grid point lies in that point's shelf band, its slot's volume holds it, and
    /// the volumes are layered in depth the way the rays need them.
    /// </summary>
    [Fact]
    public void Every_grid_point_lines_up_with_its_slot_and_shelf()
    {
        var c = Load(SceneIndex.ShelfSorting, () => EngineHost.current!.Get<ShelfSortingGameController>());
        var slots = GameObject.FindGameObjectsWithTag("PlaceHolder");
        var item = GameObject.FindGameObjectsWithTag("ShelfFood")[0].GetComponent<FoodItem>()!;
        for (int s = 0; s < 4; s++)
            for (int col = 0; col < 4; col++)
            {
                // One item is carried round all 16 grid points in turn, since only its position
                // matters to the checks.
                item.transform.position = new Vector3(ShelfGrid.Columns[col], ShelfGrid.Shelves[s], ShelfGrid.ItemDepth);
                var ray = item.rayPoint!.position;
                // Snapping from the ray point gives back the very same grid point.
                Assert.Equal(item.transform.position, c.SnapDrop(ray.x, ray.y));
                // The depth is replaced by 7.1, which lies inside both the slot and shelf volumes,
                // so only x and y decide. Exactly one slot may match: neighbours that overlap
                // would make a drop ambiguous.
                var hits = slots.Where(slot => Contains(slot.GetComponent<BoxCollider>()!, ray with { z = 7.1f })).ToList();
                Assert.Single(hits);
                var shelf = GameObject.Find(ShelfSortingSet.ShelfNames[s])!.GetComponent<BoxCollider>()!;
                Assert.True(Contains(shelf, ray with { z = 7.1f }));
                // Depth order: the item's front face, then the slot's, then the shelf's.
                var slotBox = hits[0].GetComponent<BoxCollider>()!;
                // A ray toward +z meets the smallest z first, so an item hides its slot and a slot
                // hides its shelf. The item's collider centre is not added here, unlike for the
                // other two, so the item's box has to be centred on it in depth.
                float itemFront = item.transform.position.z - ShelfSortingSet.ItemBox.z / 2f;
                float slotFront = hits[0].transform.position.z + slotBox.center.z - slotBox.size.z / 2f;
                float shelfFront = shelf.transform.position.z + shelf.center.z - shelf.size.z / 2f;
                Assert.True(itemFront < slotFront && slotFront < shelfFront);
            }
        c.CancelInvoke();
    }

    [Fact]
    public void The_plane_waits_behind_its_follow_camera_with_five_rings_ahead()
    {
        var c = Load(SceneIndex.PaperPlane, () => EngineHost.current!.Get<PaperPlaneGameController>());
        AssertHobbyHud(c, hint: false);
        var plane = c.view.plane;
        // The plane stands still until play starts, so the positions checked below are still those
        // of the set.
        Assert.Equal(0f, plane.speed);
        Assert.NotNull(plane.ringBurst);
        Assert.Same(c, plane.flight);
        var body = plane.GetComponent<Rigidbody>()!;
        // A body that physics moves but that does not fall, with a solid collider; the rings are
        // triggers, so the plane passes through them, while the balloon is solid.
        Assert.False(body.isKinematic);
        Assert.False(body.useGravity);
        Assert.False(plane.GetComponent<BoxCollider>()!.isTrigger);
        Assert.NotNull(plane.steering);

        var follow = c.mainCamera!.GetComponent<FollowCamera>()!;
        // It follows a point ahead of the plane, from behind.
        Assert.True(follow.target!.IsChildOf(plane.transform));
        Assert.True(follow.target.localPosition.z > 0f);
        // The target already lies ahead of the plane, so the offset must be longer than that lead
        // for the camera to end up behind the plane itself.
        Assert.True(follow.offsetPosition.z > follow.target.localPosition.z);

        // Destroyed objects can still be in the host's list, so they are filtered out before
        // counting.
        var targets = host.allObjects.Where(o => !o.isDestroyed && o.name == "Target").ToList();
        Assert.Equal(5, targets.Count);
        Assert.All(targets, t =>
        {
            Assert.True(t.GetComponent<BoxCollider>()!.isTrigger);
            Assert.True(t.transform.position.z > plane.transform.position.z);
            Assert.InRange(t.transform.position.x, -16f, 16f);
        });
        Assert.NotEmpty(GameObject.FindObjectsOfType<TwinklingStar>());
        Assert.Contains(host.allObjects, o => o.name == "Balloon" && o.GetComponent<BoxCollider>() is { isTrigger: false });
        AssertNoErrors();
    }

    [Fact]
    public void A_missed_ring_comes_round_again_ahead_of_the_plane()
    {
        var plane = Load(SceneIndex.PaperPlane, () => EngineHost.current!.Get<PaperPlaneGameController>()).view.plane;
        var first = host.allObjects.First(o => o.name == "Target").transform;
        Assert.Equal(15f, first.position.z, 3);
        // Puts the plane 25 past the first ring at z = 15, far enough for the ring to count as
        // missed.
        plane.transform.position = new Vector3(0f, 6f, 40f);
        host.Tick(1f / 60f);
        // The ring moves on by one course, 100 units, from 15 to 115. Its height is only held to a
        // range, as it need not keep the old one.
        Assert.Equal(115f, first.position.z, 3);
        Assert.InRange(first.position.y, 4f, 9f);
        // Nothing the plane can still see is moved, and every piece stays within one course of it.
        var loop = GameObject.FindObjectOfType<CourseLoop>()!;
        // The window is one course long and starts loop.behind units behind the plane at 40. A
        // piece that falls out at the back returns at the front, so the course does not run out.
        Assert.All(loop.scenery.Concat(loop.rings), t =>
            Assert.InRange(t.position.z, 40f - loop.behind, 40f - loop.behind + PaperPlaneSet.CourseLength));
    }

    /// <summary>Bursts are spawned turned −90° about x; the upright ones turn back so their pieces face a camera looking along +z.</summary>
    [Fact]
    public void Upright_bursts_face_the_camera_when_spawned_as_the_scenes_spawn_them()
    {
        // Hides the class's host property, which would fail here because no scene has been loaded.
        using var host = new EngineHost();
        var burst = host.Build(() => EngineObject.Instantiate(Effects.ConfettiUpright(), new Vector3(0f, 1f, 7f), Quaternion.Euler(-90f, 0f, 0f)));
        var motion = burst.GetComponentInChildren<BurstMotion>()!;
        // The spawn turn and the burst's own turn must cancel out, leaving less than 0.01 degrees.
        Assert.True(Quaternion.Angle(Quaternion.identity, motion.transform.rotation) < 0.01f);
        Assert.Equal(new Vector3(0f, 1f, 7f), motion.transform.position);
    }

    /// <summary>
    /// Works on world axes from position and centre only, ignoring rotation and scale, so it suits
    /// only boxes that are neither turned nor scaled. A point exactly on a face counts as inside.
    /// </summary>
    static bool Contains(BoxCollider box, Vector3 world)
    {
        var local = world - (box.transform.position + box.center);
        return MathF.Abs(local.x) <= box.size.x / 2f && MathF.Abs(local.y) <= box.size.y / 2f && MathF.Abs(local.z) <= box.size.z / 2f;
    }
}
