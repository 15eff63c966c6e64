using DayJob.Engine;
using DayJob.Game.Localization;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Hobbies;

/// <summary>The HUD every hobby shares: title, hint, instruction card, ending screen, confetti and the gain popup.</summary>
public static class HobbyHud
{
    /// <summary>Builds the HUD and wires the skeleton's fields; returns the HUD root and the ending screen's contents.</summary>
    public static (Transform hud, GameObject endingContents) Build(HobbyGameController c, HobbySettings s, Color accent,
        string instructionsKey, Action<Transform>? picture)
    {
        c.hudCam = Kit.HudCamera();
        var hud = Kit.HudRoot();
        c.stageText = Kit.TitleRibbon(hud, Palette.Ink.WithAlpha(0.82f));
        if (s.hintKey is not null) c.thoughtsText = Kit.HintStrip(hud);
        c.instructions = Kit.InstructionCard(hud, s.cardScale, Strings.Get(instructionsKey), accent, picture);

        var (ending, contents, _) = Kit.EndingScreen(hud, accent, Strings.Get("hobby ending title"),
            Strings.Get("hobby ending button"), c.LoadNextStage);
        Kit.Picture("Heart", contents.transform, new Vector3(0f, 0.35f, 0f), SpriteArt.Heart(1.3f), Color.Hex(0xFF4F7B), 53);
        Kit.Label("Gain", contents.transform, new Vector3(0f, 0.33f, -0.01f), "+10", 0.42f, Color.white, order: 54, bold: true);
        Kit.Label("Happiness", contents.transform, new Vector3(0f, -0.75f, -0.01f), Strings.Get("hobby ending text"), 0.28f,
            Palette.Ink.WithAlpha(0.8f), 4.4f, order: 54);
        c.endingScreen = ending;
        c.endingConfetti = Effects.ConfettiShower(hud, new Vector3(0f, 4.8f, -1.5f));
        c.transitionScreen = Kit.TransitionScreen(hud, accent);
        c.gainedHappinessPopup = Popups.HappinessGain();
        return (hud, contents);
    }
}
