using DayJob.Engine;
using DayJob.Game.Localization;

namespace DayJob.Game.Home.Room;

/// <summary>The price under a room item's "+": what its next step costs, as the save has it now.</summary>
public sealed class RoomPriceTag : Behaviour
{
    RoomItemSlot? slot;
    Text? text;
    float shown = float.NaN;

    public void Watch(RoomItemSlot item, Text label)
    {
        slot = item;
        text = label;
    }

    protected override void Update()
    {
        if (slot is null || text is null) return;
        float price = SavedState.GetFloat(slot.item.priceKey, slot.item.firstPrice);
        if (price == shown) return;
        shown = price;
        text.text = Money.Of(price);
    }
}
