using DayJob.Engine;
using DayJob.Game.Home.Shared;
using DayJob.Game.Localization;
using DayJob.Game.Toolkit;
using static DayJob.Game.Home.Shared.HomeArt;

namespace DayJob.Game.Home.Room;

/// <summary>The deco screen in canvas units: a row per room item with its level, next price and upgrade button. It starts closed.</summary>
internal static class DecoScreenArt
{
    public static DecoScreenView Build(Transform canvas, RoomUpgrades room)
    {
        var panel = Frame("DecorationScreen", canvas, new(0, -1500, -10), new(1000, 1150), Phrase.Of("deco title"), C(0x8E24AA), room.ToggleDecoScreen);
        var t = panel.transform;
        // Object names stay the item's own; what the player reads comes from the table.
        string[] titles = ["Bed", "Table", "Decoration", "Couch", "Floor", "Walls", "Kitchen"];
        var rows = new RoomItemRow[titles.Length];
        GameObject? bedButton = null, freeBedButton = null;
        for (int i = 0; i < rows.Length; i++)
        {
            var slot = room.items[i];
            string title = titles[i];
            float y = 380 - i * 130;
            Kit.Panel("Row", t, new(0, y, 5), new(940, 118), i % 2 == 0 ? paper : line, corner: Corner, maxRadius: MaxCorner);
            Kit.Label(title + "Name", t, new(-440, y + 18, 4), Phrase.Of("deco item " + i), 46, ink, alignment: TextAlignment.Left, order: 0, bold: true);
            var level = Kit.Label(title + "LevelText", t, new(-440, y - 30, 4), Phrase.Of("home level", 1), 34, C(0x7E57C2), alignment: TextAlignment.Left, order: 0);
            var tag = Kit.Node(title + "PriceTag", t, new(150, y, 4), Layers.Hud);
            Kit.Picture("Coin", tag.transform, new(-90, 0, 0), HomeSprites.Coin(), Color.white, size: new(60, 60));
            var price = Kit.Label(title + "PriceText", tag.transform, new(20, 0, 0), "", 44, C(0x8D6E00), order: 0, bold: true);
            var button = Button("Button", t, new(370, y, 3), new(200, 96), C(0x43A047), Phrase.Of("deco upgrade"), 34, () => room.Upgrade(slot));
            // Greyed while the cash falls short (a press then offers free money).
            Affordable.On(button, () => room.CanAfford(slot));
            rows[i] = new RoomItemRow(level, price, button);
            if (slot == room.bed)
            {
                bedButton = button;
                freeBedButton = Button("Button", t, new(370, y, 3), new(200, 96), C(0xFFA000), Phrase.Of("deco free"), 32, room.WatchAdForFreeBedUpgrade);
                freeBedButton.SetActive(false);
            }
        }
        return new DecoScreenView(panel, rows, bedButton!, freeBedButton!);
    }
}
