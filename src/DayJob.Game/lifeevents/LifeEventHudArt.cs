using DayJob.Engine;
using DayJob.Game.Localization;
using DayJob.Game.Toolkit;

namespace DayJob.Game.LifeEvents;

/// <summary>
/// Builds what every life-event HUD has, in two halves around the scene's own parts: first the camera,
/// the root and the title ribbon; then the ending screen with the button that leaves, the confetti, and
/// for the scenes that grant happiness the start-up cover and the gain popup.
/// </summary>
public static class LifeEventHudArt
{
    public static HudFrame Open()
    {
        var camera = Kit.HudCamera();
        var root = Kit.HudRoot();
        return new HudFrame(camera, root, Kit.TitleRibbon(root, Palette.Ink.WithAlpha(0.82f)));
    }

    /// <summary>
    /// The ending screen (its button runs <paramref name="onNext"/>), the confetti, and with
    /// <paramref name="grantsHappiness"/> the cover that hides the scene while it starts and the gain popup.
    /// </summary>
    public static LifeEventHud Close(HudFrame frame, Color accent, EndingLook look, Action onNext, bool grantsHappiness)
    {
        var (ending, contents, _) = Kit.EndingScreen(frame.root, accent, Phrase.Of(look.titleKey), Phrase.Of(look.buttonKey), onNext,
            look.dimmed, look.contentsName, look.contentsY);
        var confetti = Effects.ConfettiShower(frame.root, new Vector3(0f, 4.8f, -1.5f));
        var cover = grantsHappiness ? Kit.TransitionScreen(frame.root, accent) : null;
        var gainPopup = grantsHappiness ? Popups.HappinessGain() : null;
        return new LifeEventHud(frame.camera, frame.root, frame.title, ending, contents, confetti, cover, gainPopup);
    }

    /// <summary>
    /// The whole HUD of a scene that opens on an instruction card: the frame, the hint line under the
    /// title when asked for, the card (built at its shown size, scaled from zero), then the closing half.
    /// </summary>
    public static CardHud WithCard(Color accent, CardLook card, bool hint, EndingLook look, Action onNext, bool grantsHappiness)
    {
        var frame = Open();
        var hintText = hint ? Kit.HintStrip(frame.root) : null;
        var instructions = Kit.InstructionCard(frame.root, card.shownScale, Phrase.Of(card.bodyKey), accent,
            picture => CardPiece.Draw(picture, card.picture));
        return new CardHud(Close(frame, accent, look, onNext, grantsHappiness), instructions, hintText);
    }
}
