using DayJob.Engine;
using DayJob.Game.Hobbies;
using DayJob.Game.Tests.LifeEvents;

namespace DayJob.Game.Tests.Hobbies;

public sealed class ShelfSortingTests : IDisposable
{
    readonly EngineHost host = new();
    readonly ShelfSortingGameController game;

    public ShelfSortingTests()
    {
        game = host.Build(() =>
        {
            var c = new GameObject("Sorting").AddComponent<ShelfSortingGameController>();
            BareHud.Give(c);
            return c;
        });
    }

    public void Dispose() => host.Dispose();

    void RunFor(float seconds)
    {
        for (float t = 0; t < seconds; t += 1f / 60f) host.Tick(1f / 60f);
    }

    List<GameObject> Items(params string[] kinds)
        => host.Build(() => kinds.Select(k =>
        {
            var go = new GameObject(k) { tag = "ShelfFood" };
            go.AddComponent<FoodController>();
            return go;
        }).ToList());

    [Theory]
    [InlineData(-1.2f, 0.74f, -1.05f, 1.05f)]
    [InlineData(-0.7f, 0.2f, -1.05f, 0.05f)]
    [InlineData(-0.69f, -0.25f, -0.35f, 0.05f)]
    [InlineData(0f, -0.26f, 0.35f, -0.95f)]
    [InlineData(0.69f, -1.25f, 0.35f, -0.95f)]
    [InlineData(0.7f, -1.26f, 1.05f, -1.95f)]
    public void Drops_snap_to_the_grid(float x, float y, float gx, float gy)
    {
        var p = game.GetSnapPosition(x, y);
        Assert.Equal(new Vector3(gx, gy, 7f), p);
    }

    [Theory]
    [InlineData(0.74f, "First")]
    [InlineData(-0.26f, "Third")]
    [InlineData(-1.26f, "Fourth")]
    public void The_drop_height_picks_the_shelf_that_is_checked(float y, string shelf)
    {
        game.GetSnapPosition(0f, y);
        var check = shelf switch
        {
            "First" => (Action)game.FirstShelfCompletion,
            "Third" => game.ThirdShelfCompletion,
            _ => game.FourthShelfCompletion,
        };
        Assert.True(game.IsInvoking(check));
    }

    [Theory]
    [InlineData(new[] { "Apple", "Apple", "Apple", "Apple" }, true)]
    [InlineData(new[] { "Apple", "Apple", "Pear", "Apple" }, false)]
    [InlineData(new[] { "Apple", "Apple", "Apple", "Apple", "Apple" }, false)]
    [InlineData(new[] { "Apple", "Apple", "Apple" }, false)]
    public void A_shelf_is_sorted_with_exactly_four_of_a_kind(string[] kinds, bool sorted)
    {
        foreach (var item in Items(kinds)) game.AddToShelf(item, 2);
        game.SecondShelfCompletion();
        Assert.Equal(sorted ? 1 : 0, game.completionCounter);
        Assert.Equal(sorted, game.secondShelf.All(i => !i.GetComponent<FoodController>()!.canBeMoved));
    }

    [Fact]
    public void Swapping_the_odd_item_sorts_the_shelf()
    {
        var items = Items("Milk", "Milk", "Cheese", "Milk", "Milk");
        for (int i = 0; i < 4; i++) game.AddToShelf(items[i], 1);
        game.FirstShelfCompletion();
        Assert.Equal(0, game.completionCounter);
        game.RemoveFromShelf(items[2], 1);
        game.AddToShelf(items[4], 1);
        game.GetSnapPosition(0.2f, 0.9f);
        RunFor(0.2f);
        Assert.Equal(1, game.completionCounter);
    }

    [Fact]
    public void The_third_sorted_shelf_ends_the_play()
    {
        for (int shelf = 1; shelf <= 3; shelf++)
            foreach (var item in Items("Egg", "Egg", "Egg", "Egg")) game.AddToShelf(item, shelf);
        game.FirstShelfCompletion();
        game.SecondShelfCompletion();
        Assert.False(game.IsInvoking(game.ShowLevelEndingScreen));
        game.ThirdShelfCompletion();
        Assert.True(game.IsInvoking(game.ShowLevelEndingScreen));
    }
}
