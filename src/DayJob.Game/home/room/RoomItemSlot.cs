using DayJob.Engine;

namespace DayJob.Game.Home.Room;

/// <summary>One room item in the scene: its variants, current index and price, the variant shown and its row on the deco screen.</summary>
public sealed class RoomItemSlot(RoomItem item)
{
    public readonly RoomItem item = item;
    public Template[] variants = [];
    public int index;
    public float price = item.firstPrice;
    /// <summary>The variant standing in the room.</summary>
    public GameObject? shown;
    public RoomItemRow? row;
    /// <summary>The price has been read from its key in this scene.</summary>
    internal bool priceLoaded;

    /// <summary>At the last variant: nothing further to buy.</summary>
    public bool atLastVariant => variants.Length > 0 && index >= variants.Length - 1;
}
