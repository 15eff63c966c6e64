using DayJob.Engine;
using DayJob.Game.Home.Shared;
using DayJob.Game.Toolkit;
using static DayJob.Game.Home.Shared.HomeArt;

namespace DayJob.Game.Home.Room;

/// <summary>The world-space buttons over the room items, pressed by a short tap from the canvas camera.</summary>
internal static class RoomButtonArt
{
    /// <summary>Builds the pairs, each turned to face a camera at <paramref name="seenFrom"/>; returns their canvas.</summary>
    public static GameObject Build(RoomUpgrades room, Vector3 seenFrom)
    {
        var canvas = Kit.Node("RoomCanvas", null, Vector3.zero, Layers.RoomCanvas);
        // Each pair sits just in front of its item; from the resting view the couch, picture, floor and
        // wall buttons all fall between the HUD's side columns and below the calendar.
        Place(room, canvas.transform, room.bed, new(-1.45f, 0.1f, 1.75f), seenFrom);
        Place(room, canvas.transform, room.table, new(0.6f, 0.9f, 5.7f), seenFrom);
        Place(room, canvas.transform, room.couch, new(1.55f, 0.45f, 4.0f), seenFrom);
        Place(room, canvas.transform, room.decoration, new(2.4f, 0.85f, 4.3f), seenFrom);
        Place(room, canvas.transform, room.kitchen, new(-1.35f, 1.05f, 6.6f), seenFrom);
        Place(room, canvas.transform, room.floor, new(0.9f, -0.35f, 4.25f), seenFrom);
        Place(room, canvas.transform, room.wall, new(2.4f, 1.35f, 5.15f), seenFrom);
        return canvas;
    }

    static void Place(RoomUpgrades room, Transform canvas, RoomItemSlot slot, Vector3 at, Vector3 seenFrom)
    {
        Action upgrade = () => room.Upgrade(slot);
        var pair = Kit.Node(slot.item.roomEventName + "Buttons", canvas, at, Layers.RoomCanvas);
        // Quads show their face to -z: turn the pair so that face looks at the room camera.
        pair.transform.LookAt(at * 2f - seenFrom);

        var up = Kit.Node("UpgradeButton", pair.transform, Vector3.zero, Layers.RoomCanvas);
        up.tag = "UpgradeButton";
        // An outline with a "+" and the price under it: an offer to add to the room, not a piece of furniture.
        var face = Kit.Panel("Face", up.transform, Vector3.zero, new(0.4f, 0.4f), C(0x3FBF5A), maxRadius: 0.1f);
        face.fillCenter = false;
        Kit.Panel("Glass", up.transform, new(0, 0, 0.01f), new(0.4f, 0.4f), Color.white.WithAlpha(0.28f), maxRadius: 0.1f);
        Kit.Label("Plus", up.transform, new(0, 0.03f, -0.01f), "+", 0.3f, C(0x2E9E48), order: 0, bold: true);
        var price = Kit.Label("Price", up.transform, new(0, -0.27f, -0.01f), "", 0.1f, Color.white, order: 0, bold: true);
        price.outlineColor = C(0x263238);
        price.outlineWidth = 0.012f;
        Affordable.On(up, () => room.CanAfford(slot));
        Kit.Box(up, new(0.4f, 0.4f, 0.05f));
        HomeButtons.Bind(up, upgrade);
        RestAtReleaseScale(up);

        var locked = Kit.Node("Locked", pair.transform, Vector3.zero, Layers.RoomCanvas);
        locked.tag = "UpgradeButton";
        Kit.Panel("Face", locked.transform, Vector3.zero, new(0.34f, 0.34f), C(0x8A8F99), maxRadius: 0.07f);
        Kit.Shape("LockBody", PrimitiveType.Quad, C(0xF2C94C), locked.transform, new(0, -0.03f, -0.005f), new(0.16f, 0.13f, 1f), layer: Layers.RoomCanvas, unlit: true);
        Kit.Shape("Shackle", PrimitiveType.Torus, C(0xF2C94C), locked.transform, new(0, 0.05f, -0.005f), new(0.09f, 0.09f, 0.02f), new(90, 0, 0), layer: Layers.RoomCanvas, unlit: true);
        Kit.Box(locked, new(0.4f, 0.4f, 0.05f));
        HomeButtons.Bind(locked, upgrade); // at the small room's end the upgrade shows the right popup
        RestAtReleaseScale(locked);
        locked.SetActive(false);

        up.AddComponent<RoomPriceTag>().Watch(slot, price);

        var lockState = pair.AddComponent<RoomButtonLock>();
        lockState.slot = slot;
        lockState.upgradeButton = up;
        lockState.lockedButton = locked;
    }

    /// <summary>
    /// A press leaves a button at its animation's release scale; the button rests there from the start,
    /// its parts drawn larger by the inverse, so a press never changes its size.
    /// </summary>
    static void RestAtReleaseScale(GameObject button)
    {
        var rest = RestScale(button.name);
        static Vector3 Over(Vector3 v, Vector3 by) => new(v.x / by.x, v.y / by.y, v.z / by.z);
        for (int i = 0; i < button.transform.childCount; i++)
        {
            var part = button.transform.GetChild(i);
            part.localPosition = Over(part.localPosition, rest);
            part.localScale = Over(part.localScale, rest);
        }
        if (button.GetComponent<BoxCollider>() is { } box) box.size = Over(box.size, rest);
        button.transform.localScale = rest;
    }
}
