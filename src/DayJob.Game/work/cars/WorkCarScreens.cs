using DayJob.Engine;
using DayJob.Game.Figures;
using DayJob.Game.Home;
using DayJob.Game.Localization;
using DayJob.Game.Toolkit;
using static DayJob.Game.Work.EndOfDay.WorkEndScreens;

namespace DayJob.Game.Work.Cars;

/// <summary>
/// The car progression screen: a car-shaped meter that fills from below, the claim and no-thanks
/// buttons, and the new-car pop-up with the next car turning on its stand. The cars are the home
/// garage's own models, in the same order, since both scenes index them with <c>MyCar</c>.
/// </summary>
public static class WorkCarScreens
{
    const int L = Layers.Hud;
    /// <summary>Meter size in the meter's own units; its mask runs from <see cref="CarProgress.MaskEmpty"/> up by the span.</summary>
    static readonly Vector2 MeterSize = new(7f, CarProgress.MaskSpan);

    public static CarScreensView Build()
    {
        var cars = HomeFigureArt.Cars();
        var root = Kit.Node("Car Progression", null, Vector3.zero, Layers.Hud).transform;
        var screen = Screen("Car Progression Screen", root, new Vector2(10f, 11f), Phrase.Of("eod car title"));
        var st = screen.transform;

        // The meter: a fill whose top edge is the mask, seen through a car-shaped hole in a card-coloured stencil.
        var stuff = Kit.Node("Car Skin Stuff", st, Vector3.zero, Layers.Hud);
        Kit.Label("Info", stuff.transform, new Vector3(0f, 3.2f, 0f), Phrase.Of("eod car info"), 0.5f, Grey, wrapWidth: 8.5f, order: 52, bold: true);
        var meter = Kit.Node("Car Meter", stuff.transform, new Vector3(0f, -2.6f, 0f), Layers.Hud);
        var mt = meter.transform;
        float mid = CarProgress.MaskEmpty + MeterSize.y / 2f;
        Kit.Picture("Meter Track", mt, new Vector3(0f, mid, 0.06f), HudArt.Rounded("car meter track", MeterSize, Prim.Rgb(205, 200, 195), 0.05f), Color.white, 51);
        var mask = Kit.Node("Skin Progression Mask", mt, new Vector3(0f, CarProgress.MaskEmpty, 0.03f), Layers.Hud);
        var fill = Kit.Picture("Fill", mask.transform, Vector3.zero, WorkCarArt.Fill(MeterSize), Color.white, 51);
        fill.color = Gold;
        // Under the meter the card covers the fill while the mask is low.
        Kit.Picture("Meter Plinth", mt, new Vector3(0f, CarProgress.MaskEmpty - MeterSize.y / 2f - 0.02f, 0f), HudArt.Plain("car meter plinth", new Vector2(MeterSize.x + 0.4f, MeterSize.y + 0.04f)), Color.white, 52).color = Card;
        Kit.Picture("Meter Stencil", mt, new Vector3(0f, mid, 0f), WorkCarArt.Stencil(MeterSize, Card, Ink), Color.white, 53);
        var percent = Kit.Label("Percent", mt, new Vector3(0f, CarProgress.MaskEmpty - 0.75f, -0.05f), "0%", 0.9f, Ink, order: 54, bold: true);

        // The new-car pop-up; the car stand is made in the container when the car is shown.
        var popup = Kit.Node("Your New Car PopUp", st, new Vector3(0f, 0.3f, 0f), Layers.Hud);
        popup.transform.localScale = Vector3.zero;
        Kit.Label("New Car", popup.transform, new Vector3(0f, 1.55f, 0f), Phrase.Of("eod new car"), 0.45f, Ink, order: 52, bold: true);
        Kit.Picture("Glow", popup.transform, new Vector3(0f, -0.15f, 0.05f), WorkCarArt.Glow(new Vector2(3.4f, 2.4f), Gold), Color.white, 51);
        var container = Kit.Node("Car Container", popup.transform, new Vector3(0f, -0.35f, -2f), Layers.Hud);
        // The pop-up grows in x and y only; the container evens out its depth so the car keeps its shape.
        container.transform.localScale = new Vector3(0.85f, 0.85f, 0.85f * 1.75f);
        popup.SetActive(false);
        var stand = CarStand();

        var claim = Button("TripleButton", st, new Vector3(0f, -2.9f, 0f), new Vector2(8f, 1.5f), Video, Phrase.Of("eod get car"), out _);
        claim.transform.localScale = Vector3.zero;
        claim.SetActive(false);
        var noThanks = NoThanks(st, new Vector3(0f, -4.35f, 0f));
        return new CarScreensView(screen, stuff, mask, percent, popup, container, stand, claim, noThanks, cars);
    }

    /// <summary>The stand a preview car is built on: tilted toward the viewer, the car turning on it.</summary>
    static Template CarStand() => new("Preview Car", () =>
    {
        var go = new GameObject("Preview Car") { layer = L };
        var preview = go.AddComponent<CarPreview>();
        var tilt = new GameObject("Turntable", go.transform) { layer = L };
        tilt.transform.localRotation = Quaternion.Euler(-20f, 0f, 0f);
        preview.turntable = tilt.transform;
        return go;
    });
}
