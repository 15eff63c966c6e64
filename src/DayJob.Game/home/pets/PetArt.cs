/*
 * Builds the pets screen, with one row per slot of PetsScreen, and the popup for money found on a
 * walk. Each row holds a meter, a walk button and a cover with the buy button for a pet still
 * locked. Presses go to PetsScreen for buying and to PetWalk for walking, with the row's slot
 * passed along. The parts that change later come back as PetRow entries in slot order, while
 * MeterFill redraws each bar by itself from its marker's position.
 */
using DayJob.Engine;
using DayJob.Game.Home.Shared;
using DayJob.Game.Localization;
using DayJob.Game.Toolkit;
using static DayJob.Game.Home.Shared.HomeArt;

namespace DayJob.Game.Home.Pets;

/// <summary>The pets screen and the walk's found-money popup, in canvas units; the screen starts closed, the popup at scale zero.</summary>
internal static class PetArt
{
    public static PetsScreenView Screen(Transform canvas, PetsScreen pets, PetWalk walk)
    {
        var panel = Frame("PetsScreen", canvas, new(0, -1500, -12), new(1000, 1600), Phrase.Of("home menu pets"), C(0xF4511E), pets.TogglePetsScreen);
        var t = panel.transform;
        var rows = new PetRow[pets.slots.Length];
        for (int i = 0; i < pets.slots.Length; i++)
        {
            // Declared inside the loop so that each row's button lambdas capture their own slot.
            // Names, icons and colours use i while node names use the pet number, so slots must be
            // in pet order, and more than ten would overrun petColors.
            var slot = pets.slots[i];
            // Rows are 132 apart and 122 high, leaving a gap of 10; ten of them run from y 590
            // down to -598.
            float y = 590 - i * 132;
            var row = Kit.Node("Pet" + slot.pet.number + "Row", t, new(0, y, 0), Layers.Hud).transform;
            Kit.Panel("Row", row, new(0, 0, 5), new(940, 122), i % 2 == 0 ? paper : line, corner: Corner, maxRadius: MaxCorner);
            Kit.Picture("PetIcon", row, new(-410, 0, 4), HomeIcons.Pet(i, PetFigureArt.petColors[i]), Color.white, size: new(108, 108));
            Kit.Label("Name", row, new(-340, 28, 4), Phrase.Of("pet name " + i), 38, ink, alignment: TextAlignment.Left, order: 0, bold: true);
            // The meter: its marker slides from -550 (empty) to 0 (full), and the bar fills the track up to it.
            Kit.Panel("TrackRim", row, new(-80, -25, 4.2f), new(432, 46), C(0xB0BEC5), corner: Corner, maxRadius: MaxCorner);
            Kit.Panel("Track", row, new(-80, -25, 4), new(420, 34), C(0xECEFF1), corner: Corner, maxRadius: MaxCorner);
            var barHolder = Kit.Node("BarHolder", row, new(130, -25, 3.5f), Layers.Hud);
            // Squeezes the marker's travel of 550 into the track's 420. Marker -550 then lies at
            // 130 - 420 = -290, the track's left end, and marker 0 at 130, its right end.
            barHolder.transform.localScale = new(420f / 550f, 1, 1);
            var bar = Kit.Node("PooBar", barHolder.transform, new(-550, 0, 0), Layers.Hud);
            var fill = Kit.Shape("Fill", PrimitiveType.Quad, C(0x8BC34A), row, new(-290, -25, 3.8f), new(1, 34, 1f), unlit: true).gameObject;
            var meter = fill.AddComponent<MeterFill>();
            meter.marker = bar.transform;
            // MeterFill reads the marker's local position, before the holder's scale, so these
            // limits are -550 and 0 while the track values are in row units. A marker at -275
            // gives a fraction of 0.5, a bar 210 wide and a centre at -290 + 105 = -185.
            meter.emptyX = -550f;
            meter.fullX = 0f;
            meter.trackLeft = -290f;
            meter.trackWidth = 420f;
            var meterText = Kit.Label("PooText", row, new(200, -25, 3), "0/100%", 30, ink, order: 0, bold: true);
            Button("Button", row, new(380, 0, 3), new(170, 90), C(0x43A047), Phrase.Of("pets walk"), 34, () => walk.Walk(slot));
            // Lies in front of the walk button, as a smaller z is nearer, and is slightly larger
            // so that no edge shows. The row returns it so it can be switched separately from the
            // button.
            var walkCover = Kit.Panel("WalkCover", row, new(380, 0, 2), new(176, 96), C(0xB0BEC5).WithAlpha(0.9f), corner: Corner, maxRadius: MaxCorner).gameObject;

            // Groups the cover, name and buy button under one node, so a single reference in
            // PetRow controls the whole locked look. Its parts sit at z 1 and below, in front of
            // the row's own contents at z 2 to 5.
            var locked = Kit.Node("Pet" + slot.pet.number + "Locked", row, new(0, 0, 0), Layers.Hud);
            // Opaque: the cover carries the pet's name itself, and the row behind would read as a second one.
            Kit.Panel("Cover", locked.transform, new(0, 0, 1), new(940, 122), C(0x455A64), corner: Corner, maxRadius: MaxCorner);
            Kit.Picture("PetIcon", locked.transform, new(-410, 0, 0.5f), HomeIcons.Pet(i, PetFigureArt.petColors[i]), Color.white, size: new(100, 100)).color = new Color(1f, 1f, 1f, 0.75f);
            Kit.Label("Name", locked.transform, new(-340, 0, 0.5f), Phrase.Of("pet name " + i), 40, Color.white, alignment: TextAlignment.Left, order: 0, bold: true);
            var buy = Button("Button", locked.transform, new(330, 0, 0), new(260, 90), C(0xFFA000), Money.Of(slot.pet.price), 38, () => pets.Buy(slot));
            // Passed as a function rather than a result, because whether the price can be paid may
            // change after the screen is built.
            Affordable.On(buy, () => pets.CanAfford(slot));
            rows[i] = new PetRow(locked, meterText, bar, walkCover, buy);
        }
        return new PetsScreenView(panel, rows);
    }

    /// <summary>
    /// Returns the amount text with the popup because the sum is not known at build time; "0" only
    /// holds its place.
    /// </summary>
    public static (GameObject popup, Text amount) FoundMoneyPopup(Transform canvas, PetWalk walk)
    {
        var popup = Popup("FoundMoneyPopup", canvas, new(900, 800), Phrase.Of("found money title"), C(0xF4511E));
        var t = popup.transform;
        var amount = Kit.Label("FoundMoneyText", t, new(0, 100, 4), "0", 100, C(0x2E7D32), order: 0, bold: true);
        Button("NextStageButton", t, new(0, -110, 3), new(480, 130), C(0xFFA000), Phrase.Of("found money keep"), 36, walk.WatchAdForFoundMoney);
        Button("NextStageButton", t, new(0, -270, 3), new(300, 90), C(0x90A4AE), Phrase.Of("popup go home"), 36, walk.EndWalk).AddComponent<FocusStart>();
        return (popup, amount);
    }
}
