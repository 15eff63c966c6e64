using DayJob.Engine;
using DayJob.Game.Localization;
using DayJob.Game.Toolkit;
using static DayJob.Game.Home.Shared.HomeArt;

namespace DayJob.Game.Home;

/// <summary>The special gig's popup in canvas units, waiting at scale zero; returns it and the text of its pay.</summary>
internal static class DepartureArt
{
    public static (GameObject popup, Text salary) SpecialGigPopup(Transform canvas, Departure departure)
    {
        var popup = Popup("SpecialGigPopup", canvas, new(900, 820), Phrase.Of("special gig title"), C(0x6A1B9A));
        var t = popup.transform;
        Kit.Label("Body", t, new(0, 140, 4), Phrase.Of("special gig body"), 42, ink, wrapWidth: 780, order: 0);
        var salary = Kit.Label("SpecialSalaryText", t, new(0, 10, 4), "400", 96, C(0x2E7D32), order: 0, bold: true);
        Button("NextStageButton", t, new(0, -200, 3), new(480, 130), C(0xFFA000), Phrase.Of("popup watch video"), 50, departure.WatchAdForSpecialGig);
        // On the offers of a video the ring starts on the way out.
        var close = Button("CloseButton", t, new(390, 335, 3), new(100, 100), C(0xE53935), "X", 56, departure.CloseSpecialGigPopup);
        close.AddComponent<FocusStart>();
        KeyBinding.HintOn(close, KeyCode.Escape);
        return (popup, salary);
    }
}
