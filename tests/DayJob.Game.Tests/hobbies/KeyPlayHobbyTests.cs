using DayJob.Engine;
using DayJob.Game.Core;
using DayJob.Game.Hobbies;
using DayJob.Game.LifeEvents;
using DayJob.Game.Tests.LifeEvents;
using DayJob.TestSupport;
using Raylib_cs;

namespace DayJob.Game.Tests.Hobbies;

/// <summary>Each hobby played to its end and left with the keyboard alone, through the window's key mapping.</summary>
public sealed class KeyPlayHobbyTests
{
    /// <summary>The ending's button by Enter: +10 happiness banked, and home.</summary>
    static void LeaveByEnter(LifePlayFixture play, KeyPlayer keys, GameObject endingScreen)
    {
        LifePlayFixture.AssertEndingShown(endingScreen);
        keys.Run(2.5f);
        keys.Tap(KeyboardKey.Enter, settle: 1f);
        Assert.Equal(10, SavedState.GetInt(SaveKeys.OverallHappiness, 0));
        Assert.Equal(SceneIndex.Home, play.host.activeScene);
        play.AssertNoErrors();
    }

    [Fact]
    public void The_floor_is_wiped_clean_with_the_arrows_and_left_with_Enter()
    {
        using var play = new LifePlayFixture(SceneIndex.FloorCleaning);
        var keys = new KeyPlayer(play.host);
        var c = play.host.Get<FloorCleaningGameController>()!;
        keys.Run(2.6f);
        Assert.True(c.cardHud.instructions.activeSelf);
        // The first arrow puts the card away and takes the mop where the cursor goes.
        keys.Tap(KeyboardKey.Up);
        Assert.False(c.cardHud.instructions.activeSelf);
        Assert.True(keys.cursor.inUse);

        var cam = LifePlayFixture.MainCamera;
        // Rows across the floor, near to far, each the way back from the last, until the floor counts as clean.
        for (int row = 0; row < 40 && c.cleaning; row++)
        {
            float z = -4.6f + 0.5f * (row % 19);
            float x = row % 2 == 0 ? 2.8f : -2.8f;
            keys.CursorTo(LifePlayFixture.ScreenOf(cam, new Vector3(x, 0f, z)), slack: 6f);
            keys.Run(0.2f);
        }
        Assert.False(c.cleaning);
        Assert.True(c.view.floor.CleanShare() * 182f >= 84f);
        keys.Run(2.6f);
        Assert.False(keys.cursor.enabled); // the ending's card has the keys now
        LeaveByEnter(play, keys, c.hud.endingScreen);
    }

    static Vector3 Slot(int shelf, int col) => new(ShelfGrid.Columns[col], ShelfGrid.Shelves[shelf], ShelfGrid.ItemDepth);

    static GameObject ItemAt(int shelf, int col)
    {
        var at = shelf < 4 ? Slot(shelf, col) : new Vector3(ShelfGrid.Columns[col], -3.1f, 6.6f);
        return GameObject.FindGameObjectsWithTag("ShelfFood").Single(f => (f.transform.position - at).magnitude < 0.05f);
    }

    [Fact]
    public void Three_shelves_are_sorted_by_picking_up_and_putting_down_with_Space()
    {
        using var play = new LifePlayFixture(SceneIndex.ShelfSorting);
        var keys = new KeyPlayer(play.host);
        var game = play.host.Get<ShelfSortingGameController>()!;
        keys.Run(2.6f);
        var cam = LifePlayFixture.MainCamera;
        var grip = new Vector3(0f, ShelfSortingSet.ItemBox.y / 2f, 0f);
        Vector2 Screen(Vector3 world) => LifePlayFixture.ScreenOf(cam, world);

        // (from shelf, from column) → (to shelf, to column); shelf 4 is the crate. Milk, apples and cheese end sorted.
        var moves = new (int fs, int fc, int ts, int tc)[]
        {
            (4, 3, 0, 3), (0, 1, 1, 0), (1, 3, 0, 1), (4, 1, 1, 3), (0, 2, 3, 1), (2, 1, 0, 2),
            (1, 1, 2, 1), (3, 0, 1, 1), (2, 0, 3, 0), (4, 0, 2, 0), (3, 2, 2, 2),
        };
        foreach (var (fs, fc, ts, tc) in moves)
        {
            var item = ItemAt(fs, fc);
            keys.CursorTo(Screen(item.transform.position + grip));
            keys.Tap(KeyboardKey.Space);
            Assert.Same(item, game.held);
            Assert.True(keys.cursor.fingerDown);
            // The item rides with the cursor; it is let go once it hangs over the free slot.
            keys.Steer(() => Screen(Slot(ts, tc) + grip) - Screen(item.transform.position + grip + new Vector3(0f, 0f, 1f)), slack: 4f);
            keys.Tap(KeyboardKey.Space, settle: 0.3f);
            Assert.False(keys.cursor.fingerDown);
            Rig.Near(Slot(ts, tc), item.transform.position, 1e-3f);
        }
        Assert.Equal(3, game.sortedShelves);
        keys.Run(1f);
        LeaveByEnter(play, keys, game.hud.endingScreen);
    }

    [Fact]
    public void The_plane_is_steered_through_five_rings_with_the_arrows()
    {
        using var play = new LifePlayFixture(SceneIndex.PaperPlane);
        var keys = new KeyPlayer(play.host);
        var c = play.host.Get<PaperPlaneGameController>()!;
        var plane = c.view.plane.transform;
        keys.Run(2.6f);
        var rings = play.host.allObjects.Where(o => o.name == "Target").Select(o => o.transform).ToList();
        // The player aims where the plane is heading at the next ring's distance, as one does watching it fly.
        for (int f = 0; f < 60 * 90 && c.ringsFlownThrough < 5; f++)
        {
            var next = rings.Where(r => !r.isDestroyed && r.position.z > plane.position.z + 0.5f).OrderBy(r => r.position.z).FirstOrDefault();
            if (next is null) { keys.Push(0f, 0f, 1f); continue; }
            var forward = plane.forward;
            float ahead = (next.position.z - plane.position.z) / MathF.Max(0.2f, forward.z);
            var heading = plane.position + forward * ahead;
            keys.Push(next.position.x - heading.x, next.position.y - heading.y, 0.4f);
        }
        keys.ReleaseAll();
        Assert.Equal(5, c.ringsFlownThrough);
        Assert.False(c.cardHud.instructions.activeSelf);
        keys.Run(1f);
        LeaveByEnter(play, keys, c.hud.endingScreen);
    }
}
