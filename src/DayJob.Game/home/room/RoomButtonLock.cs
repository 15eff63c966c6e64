using DayJob.Engine;

namespace DayJob.Game.Home.Room;

/// <summary>
/// Sits on a room item's button pair: the upgrade button while the item can grow, the lock while it
/// waits for the bigger room, neither once it is at its last variant.
/// </summary>
public sealed class RoomButtonLock : Behaviour
{
    public RoomItemSlot? slot;
    public GameObject? upgradeButton;
    public GameObject? lockedButton;

    protected override void LateUpdate()
    {
        if (slot is null) return;
        bool last = slot.atLastVariant;
        bool waiting = slot.index == RoomItem.SmallRoomLastIndex;
        upgradeButton?.SetActive(!last && !waiting);
        lockedButton?.SetActive(!last && waiting);
    }
}
