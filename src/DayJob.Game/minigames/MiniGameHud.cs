using DayJob.Engine;
using DayJob.Game.Localization;
using DayJob.Game.Toolkit;

namespace DayJob.Game.MiniGames;

/// <summary>The HUD both mini-games share: the stage caption, the instruction card and the bouncing ending screen.</summary>
public static class MiniGameHud
{
    public static Transform Build(MiniGameController c, Color accent, string instructionsKey, float cardScale, Action<Transform>? picture)
    {
        c.hudCam = Kit.HudCamera();
        var hud = Kit.HudRoot();
        // The caption is shown from the start; the scene only writes its stage number.
        c.stageText = Kit.TitleRibbon(hud, Palette.Ink.WithAlpha(0.82f));
        c.stageText.gameObject.SetActive(true);
        c.instructions = Kit.InstructionCard(hud, cardScale, Strings.Get(instructionsKey), accent, picture);

        var (ending, contents, _) = Kit.EndingScreen(hud, accent, Strings.Get("mini game ending title"),
            Strings.Get("mini game ending button"), c.LoadNextStage);
        for (int i = -1; i <= 1; i++)
            Kit.Picture("Star", contents.transform, new Vector3(i * 1.1f, i == 0 ? 0.55f : 0.3f, -0.01f), SpriteArt.Star(i == 0 ? 1.2f : 0.9f), Color.Hex(0xFFD54A), 53);
        Kit.Label("Cleared", contents.transform, new Vector3(0f, -0.75f, -0.01f), Strings.Get("mini game ending text"), 0.3f,
            Palette.Ink.WithAlpha(0.8f), 4.4f, order: 54);
        contents.transform.localScale = Vector3.zero;
        c.endingScreen = ending;
        c.stuffContainer = contents;
        c.endingConfetti = Effects.ConfettiShower(hud, new Vector3(0f, 4.8f, -1.5f));
        return hud;
    }
}
