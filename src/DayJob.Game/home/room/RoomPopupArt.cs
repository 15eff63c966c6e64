/*
 * Builds the two popups under a given canvas and returns their root objects. It keeps no state:
 * the buttons of the bigger-room offer call straight into the RoomUpgrades passed in, which does
 * the buying and closing.
 */
using DayJob.Engine;
using DayJob.Game.Home.Shared;
using DayJob.Game.Localization;
using DayJob.Game.Toolkit;
using static DayJob.Game.Home.Shared.HomeArt;

namespace DayJob.Game.Home.Room;

/// <summary>The two popups of the small room's end, in canvas units; each waits at scale zero.</summary>
internal static class RoomPopupArt
{
    public static GameObject MoreToCome(Transform canvas)
    {
        var popup = Popup("MoreToComePopUp", canvas, new(860, 520), Phrase.Of("more to come title"), C(0x5C6BC0));
        Kit.Label("Body", popup.transform, new(0, -40, 4), Phrase.Of("more to come body"), 44, ink, wrapWidth: 760, order: 0);
        return popup;
    }

    public static GameObject BiggerRoom(Transform canvas, RoomUpgrades room)
    {
        var popup = Popup("UnlockMoreUpgradesPopup", canvas, new(900, 820), Phrase.Of("bigger room title"), C(0x8E24AA));
        var t = popup.transform;
        Kit.Label("Body", t, new(0, 130, 4), Phrase.Of("bigger room body"), 42, ink, wrapWidth: 780, order: 0);
        // Written once from the constant 4500; nothing here refreshes it later.
        Kit.Label("Price", t, new(0, -30, 4), Money.Of(RoomItem.BiggerRoomPrice), 84, C(0x8D6E00), order: 0, bold: true);
        Button("NextStageButton", t, new(0, -220, 3), new(420, 130), C(0x43A047), Phrase.Of("popup buy"), 56, room.BuyBiggerRoom);
        // With the popup 900 by 820 and measured from its centre, this button ends 10 units inside
        // the right edge and 25 inside the top, so resizing the popup means moving it.
        KeyBinding.HintOn(Button("CloseButton", t, new(390, 335, 3), new(100, 100), C(0xE53935), "X", 56, room.CloseBiggerRoomPopup), KeyCode.Escape);
        return popup;
    }
}
