/*
 * Checks the shelf-sorting rules at two levels: the pure grid functions on plain values, and the
 * controller in a bare scene without finger input. The constructor builds that scene in a host
 * shared by the helpers, and disposal tears it down after the test. Controller tests fill the
 * shelf lists by hand, then either report a drop and let time run or call the shelf checks
 * directly.
 */
using DayJob.Engine;
using DayJob.Game.Hobbies;
using DayJob.Game.Tests.LifeEvents;

namespace DayJob.Game.Tests.Hobbies;

public sealed class ShelfSortingTests : IDisposable
{
    /// <summary>
    /// The inputs sit on or beside the borders: x = -0.7 still belongs to the left column while 0
    /// and 0.7 go to the column on their right, and y = -0.25 stays on shelf 1 where -0.26 falls to
    /// shelf 2.
    /// </summary>
    [Theory]
    [InlineData(-1.2f, 0.74f, -1.05f, 1.05f, 0)]
    [InlineData(-0.7f, 0.2f, -1.05f, 0.05f, 1)]
    [InlineData(-0.69f, -0.25f, -0.35f, 0.05f, 1)]
    [InlineData(0f, -0.26f, 0.35f, -0.95f, 2)]
    [InlineData(0.69f, -1.25f, 0.35f, -0.95f, 2)]
    [InlineData(0.7f, -1.26f, 1.05f, -1.95f, 3)]
    public void Drops_snap_to_the_grid_and_pick_their_shelf(float x, float y, float gx, float gy, int shelf)
        => Assert.Equal((new Vector3(gx, gy, 7f), shelf), ShelfGrid.Snap(x, y));

    [Theory]
    [InlineData(new[] { "Apple", "Apple", "Apple", "Apple" }, true)]
    [InlineData(new[] { "Apple", "Apple", "Pear", "Apple" }, false)]
    [InlineData(new[] { "Apple", "Apple", "Apple", "Apple", "Apple" }, false)]
    [InlineData(new[] { "Apple", "Apple", "Apple" }, false)]
    public void A_shelf_is_sorted_with_exactly_four_of_a_kind(string[] kinds, bool sorted)
        => Assert.Equal(sorted, ShelfGrid.IsSorted(kinds));

    readonly EngineHost host = new();
    readonly ShelfSortingGameController game;

    public ShelfSortingTests()
    {
        game = host.Build(() =>
        {
            var c = new GameObject("Sorting").AddComponent<ShelfSortingGameController>();
            c.Take(BareHud.Camera(), BareHud.Card(), new ShelfSortingView(new Template("Burst", () => new GameObject("Burst"))));
            return c;
        });
    }

    public void Dispose() => host.Dispose();

    void RunFor(float seconds)
    {
        for (float t = 0; t < seconds; t += 1f / 60f) host.Tick(1f / 60f);
    }

    /// <summary>
    /// The kind is carried by the object's name, the one thing that differs between these items.
    /// </summary>
    List<GameObject> Items(params string[] kinds)
        => host.Build(() => kinds.Select(k =>
        {
            var go = new GameObject(k) { tag = "ShelfFood" };
            go.AddComponent<FoodItem>();
            return go;
        }).ToList());

    [Fact]
    public void A_drop_checks_the_shelf_it_lands_on_a_moment_later_and_locks_it_when_sorted()
    {
        var items = Items("Milk", "Milk", "Cheese", "Milk", "Milk");
        for (int i = 0; i < 4; i++) game.AddToShelf(items[i], 0);
        // The drop schedules the check but does not list an item, so the lists must be filled
        // beforehand.
        game.SnapDrop(0.2f, 0.9f);
        Assert.True(game.IsInvoking(game.CheckFirstShelf));
        RunFor(0.2f);
        Assert.Equal(0, game.sortedShelves);

        // Swapping the odd item sorts the shelf: its items lock.
        game.RemoveFromShelf(items[2], 0);
        game.AddToShelf(items[4], 0);
        game.SnapDrop(0.2f, 0.9f);
        RunFor(0.2f);
        Assert.Equal(1, game.sortedShelves);
        Assert.All(game.shelves[0], i => Assert.False(i.GetComponent<FoodItem>()!.movable));
        Assert.True(items[2].GetComponent<FoodItem>()!.movable);
    }

    [Fact]
    public void The_third_sorted_shelf_ends_the_play()
    {
        for (int shelf = 0; shelf < 3; shelf++)
            foreach (var item in Items("Egg", "Egg", "Egg", "Egg")) game.AddToShelf(item, shelf);
        game.CheckFirstShelf();
        game.CheckSecondShelf();
        // No tick runs in this test, so a scheduled ending stays pending and can be observed.
        Assert.False(game.IsInvoking(game.ShowEnding));
        game.CheckThirdShelf();
        Assert.True(game.IsInvoking(game.ShowEnding));
    }
}
