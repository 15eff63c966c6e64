using DayJob.Engine;
using DayJob.Game.Home.Life;
using DayJob.Game.Home.Pets;
using DayJob.Game.Home.Room;
using DayJob.Game.Home.Shared;
using DayJob.Game.Home.Trading;
using DayJob.Game.Localization;
using DayJob.Game.Toolkit;
using static DayJob.Game.Home.Shared.HomeArt;

namespace DayJob.Game.Home;

/// <summary>The home's popups in canvas units; each waits active at scale zero until the home shows it.</summary>
internal static class HomePopupArt
{
    public static GameObject SpecialGig(HomeBaseController h, Transform canvas)
    {
        var popup = Popup("SpecialGigPopup", canvas, new(900, 820), Phrase.Of("special gig title"), C(0x6A1B9A));
        var t = popup.transform;
        Kit.Label("Body", t, new(0, 140, 4), Phrase.Of("special gig body"), 42, ink, wrapWidth: 780, order: 0);
        h.specialSalaryText = Kit.Label("SpecialSalaryText", t, new(0, 10, 4), "400", 96, C(0x2E7D32), order: 0, bold: true);
        Button("NextStageButton", t, new(0, -200, 3), new(480, 130), C(0xFFA000), Phrase.Of("popup watch video"), 50, h.WatchAdForSpecialGig);
        Button("CloseButton", t, new(390, 335, 3), new(100, 100), C(0xE53935), "X", 56, h.CloseSpecialGigPopUp);
        return popup;
    }

    /// <summary>The gain popup, in world units of the HUD region (the home places it at y 53.25).</summary>
    public static Template GainPopupTemplate() => new("GainedHappinessPopup", () =>
    {
        var popup = new GameObject("GainedHappinessPopup") { layer = Layers.Hud };
        Kit.Picture("Heart", popup.transform, new(-1.1f, 0, -0.5f), HomeSprites.Heart(C(0xFF5C7A)), Color.white, size: new(1.2f, 1.2f));
        var text = Kit.Label("GainsText", popup.transform, new(0.5f, 0, -0.5f), "+0", 1.3f, C(0xFF5C7A), order: 0, bold: true);
        text.outlineColor = Color.white;
        text.outlineWidth = 0.06f;
        EngineObject.Destroy(popup, 2.5f); // a short-lived sign
        return popup;
    });
}
