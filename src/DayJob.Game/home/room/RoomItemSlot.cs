using DayJob.Engine;

namespace DayJob.Game.Home.Room;

/// <summary>One room item in the scene: its variants, current index and price, the object shown and its texts.</summary>
public sealed class RoomItemSlot(RoomItem item)
{
    public readonly RoomItem item = item;
    public Template[] upgrades = [];
    public int index;
    public float price = item.firstPrice;
    public GameObject? activeGO;
    public Text? levelText;
    public Text? priceText;
    /// <summary>The price has been read from its key in this scene.</summary>
    internal bool priceLoaded;
}
