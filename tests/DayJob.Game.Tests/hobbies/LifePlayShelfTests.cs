using DayJob.Engine;
using DayJob.Game.Core;
using DayJob.Game.Hobbies;
using DayJob.Game.Tests.LifeEvents;

namespace DayJob.Game.Tests.Hobbies;

/// <summary>Food dragged between slots with the finger, through the main camera.</summary>
public sealed class LifePlayShelfTests : LifePlayFixture
{
    readonly ShelfSortingGameController game;

    public LifePlayShelfTests() : base(SceneIndex.ShelfSorting)
    {
        game = EngineHost.current!.Get<ShelfSortingGameController>()!;
        RunFor(2.6f);
    }

    static Vector3 Slot(int shelf, int col) => new(ShelfGrid.Columns[col], ShelfGrid.Shelves[shelf], ShelfGrid.ItemDepth);

    /// <summary>The item standing at a grid point (shelves 0–3) or in the crate (shelf 4).</summary>
    static GameObject ItemAt(int shelf, int col)
    {
        var at = shelf < 4 ? Slot(shelf, col) : new Vector3(ShelfGrid.Columns[col], -3.1f, 6.6f);
        return GameObject.FindGameObjectsWithTag("ShelfFood").Single(f => (f.transform.position - at).magnitude < 0.05f);
    }

    List<GameObject> Listed(int shelf) => game.shelves[shelf];

    /// <summary>Picks the item up where it shows, carries it over the slot and lets go.</summary>
    GameObject Drag(GameObject item, int shelf, int col)
    {
        var cam = MainCamera;
        // The finger takes the item by its middle, and carries that grip over the slot.
        var grip = new Vector3(0f, ShelfSortingSet.ItemBox.y / 2f, 0f);
        Stroke(Line(ScreenOf(cam, item.transform.position + grip), ScreenOf(cam, Slot(shelf, col) + grip), 8), holdFrames: 3);
        RunFor(0.3f);
        return item;
    }

    [Fact]
    public void A_drop_on_a_free_slot_snaps_and_moves_the_item_between_shelf_lists()
    {
        var milk = ItemAt(0, 0);
        Assert.Contains(milk, game.shelves[0]);
        var slot = GameObject.FindGameObjectsWithTag("PlaceHolder").Select(s => s.GetComponent<ShelfSlot>()!)
            .Single(s => MathF.Abs(s.transform.position.x - ShelfGrid.Columns[0]) < 0.01f && MathF.Abs(s.transform.position.y - ShelfGrid.Shelves[1] - 0.32f) < 0.01f);
        Assert.True(slot.isFree);

        Drag(milk, 1, 0);
        Assert.Equal(Slot(1, 0), milk.transform.position);
        Assert.DoesNotContain(milk, game.shelves[0]);
        Assert.Contains(milk, game.shelves[1]);
        Assert.False(slot.isFree);
        Assert.False(game.dragging);
        AssertNoErrors();
    }

    [Fact]
    public void A_drop_on_a_taken_slot_returns_the_item()
    {
        var milk = ItemAt(0, 0);
        var apple = ItemAt(0, 1);
        Drag(milk, 1, 1);                               // the second shelf's cheese stands there
        Assert.Equal(Slot(0, 0), milk.transform.position);
        Assert.Equal(Slot(0, 1), apple.transform.position);
        Assert.Contains(milk, game.shelves[0]);
        Assert.DoesNotContain(milk, game.shelves[1]);
        Assert.Equal(3, game.shelves[0].Count);
        Assert.Equal(3, game.shelves[1].Count);
    }

    [Fact]
    public void Three_shelves_sorted_by_drags_end_the_play()
    {
        // (from shelf, from column) → (to shelf, to column); shelf 4 is the crate. The first shelf
        // ends with milk, the second with apples, the third with cheese.
        var moves = new (int fs, int fc, int ts, int tc)[]
        {
            (4, 3, 0, 3), (0, 1, 1, 0), (1, 3, 0, 1), (4, 1, 1, 3), (0, 2, 3, 1), (2, 1, 0, 2),
            (1, 1, 2, 1), (3, 0, 1, 1), (2, 0, 3, 0), (4, 0, 2, 0), (3, 2, 2, 2),
        };
        var sortedAfter = new[] { 0, 0, 0, 0, 0, 1, 1, 2, 2, 2, 3 };
        for (int m = 0; m < moves.Length; m++)
        {
            var (fs, fc, ts, tc) = moves[m];
            var item = Drag(ItemAt(fs, fc), ts, tc);
            Assert.Equal(Slot(ts, tc), item.transform.position);
            Assert.Contains(item, Listed(ts));
            Assert.Equal(sortedAfter[m], game.sortedShelves);
        }
        foreach (var (shelf, kind) in new[] { (0, "Milk"), (1, "Apple"), (2, "Cheese") })
            Assert.All(Listed(shelf), i =>
            {
                Assert.Equal(kind, i.name);
                Assert.False(i.GetComponent<FoodItem>()!.movable);
            });

        // A locked item no longer lifts.
        var locked = ItemAt(0, 0);
        Drag(locked, 3, 3);
        Assert.Equal(Slot(0, 0), locked.transform.position);

        RunFor(1f);
        AssertEndingShown(game.hud.endingScreen);
        RunFor(2.5f);
        Assert.True(game.hud.confetti.activeSelf);

        // The ending's button banks +10, hands the next life event to a date and moves on to floor cleaning.
        SavedState.SetInt(SaveKeys.HobbieLevel, 3);
        TapOn("NextStageButton");
        RunFor(1f);
        Assert.Equal(10, SavedState.GetInt(SaveKeys.OverallHappiness, 0));
        Assert.Equal(0, SavedState.GetInt(SaveKeys.WhichSocialEvent, 1));
        Assert.Equal(SceneIndex.FloorCleaning, SavedState.GetInt(SaveKeys.ActiveHobby, 3));
        Assert.Equal(SceneIndex.Home, host.activeScene);
        AssertNoErrors();
    }
}
