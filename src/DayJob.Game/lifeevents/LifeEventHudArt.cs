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
        KeysLine(frame.root, card.keysKey);
        return new CardHud(Close(frame, accent, look, onNext, grantsHappiness), instructions, hintText);
    }

    /// <summary>The how-to-play line for the keys and the pad at the foot of the screen, shown the first time they are used.</summary>
    static void KeysLine(Transform hud, string lineKey)
    {
        var strip = Kit.Panel("KeysLine", hud, new Vector3(0f, -3.7f, -0.4f), new Vector2(5.2f, 0.62f), Palette.Ink.WithAlpha(0.92f), 40, 0.5f);
        var text = Kit.Label("KeysText", strip.transform, new Vector3(0f, 0f, -0.01f), "", 0.25f, Color.white, 5f, order: 41, bold: true);
        var hint = Kit.Node("KeyPlayHint", hud, Vector3.zero, hud.gameObject.layer).AddComponent<KeyPlayHint>();
        hint.lineKey = lineKey;
        hint.text = text;
        hint.strip = strip.gameObject;
    }

    /// <summary>
    /// The cursor the keys and the pad play the scene with: it presses as <paramref name="press"/> says and
    /// puts the instruction card away on its first use.
    /// </summary>
    public static KeyCursor Cursor(CardHud hud, CursorPress press, CardSceneController scene, Func<Vector2>? startAt = null)
    {
        var cursor = hud.common.root.gameObject.AddComponent<KeyCursor>();
        cursor.press = press;
        cursor.hud = hud.common.camera;
        cursor.startAt = startAt;
        cursor.firstUse = scene.HideInstructions;
        return cursor;
    }
}
