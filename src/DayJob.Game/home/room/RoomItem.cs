using DayJob.Game.Core;

namespace DayJob.Game.Home.Room;

/// <summary>One room item's fixed values; everything else is the same for all seven.</summary>
public sealed record RoomItem(
    string name, string indexKey, string priceKey, float firstPrice,
    int zoomNumber, float cameraYaw, string economyContext, string roomEventName)
{
    public static readonly RoomItem Bed = new("bed", SaveKeys.Bed, SaveKeys.BedUpgradePrice, 300, 2, 156, "bedUpgrade", "Bed");
    public static readonly RoomItem Table = new("table", SaveKeys.Table, SaveKeys.TableUpgradePrice, 350, 3, 50, "tableUpgrade", "Table");
    public static readonly RoomItem Decoration = new("decoration", SaveKeys.Deko, SaveKeys.DekoUpgradePrice, 250, 1, 81, "dekoUpgrade", "Decoration");
    public static readonly RoomItem Couch = new("couch", SaveKeys.Couch, SaveKeys.CouchUpgradePrice, 400, 4, 75, "couchUpgrade", "Couch");
    public static readonly RoomItem Floor = new("floor", SaveKeys.Floor, SaveKeys.FloorUpgradePrice, 550, 7, 63.5f, "floorUpgrade", "Floor");
    public static readonly RoomItem Wall = new("wall", SaveKeys.Wall, SaveKeys.WallUpgradePrice, 500, 6, 63.5f, "wallUpgrade", "Wall");
    public static readonly RoomItem Kitchen = new("kitchen", SaveKeys.Kitchen, SaveKeys.KitchenUpgradePrice, 450, 5, 0, "kitchenUpgrade", "Kitchen");

    public static readonly IReadOnlyList<RoomItem> all = [Bed, Table, Decoration, Couch, Floor, Wall, Kitchen];

    /// <summary>The last index of the small room; the bigger room lifts every item from here to the next.</summary>
    public const int SmallRoomLastIndex = 3;
    public const int VariantCount = 8;
    public const float BiggerRoomPrice = 4500;
    /// <summary>Happiness an upgrade adds, and the bigger room.</summary>
    public const int Happiness = 60, BiggerRoomHappiness = 200;
}
