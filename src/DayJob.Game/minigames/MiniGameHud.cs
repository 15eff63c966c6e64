using DayJob.Engine;
using DayJob.Game.LifeEvents;
using DayJob.Game.Localization;
using DayJob.Game.Toolkit;

namespace DayJob.Game.MiniGames;

/// <summary>The HUD both mini-games share: the stage caption, the instruction card and the bouncing ending screen.</summary>
public static class MiniGameHud
{
    static readonly EndingLook ending = new("mini game ending title", "mini game ending button");

    /// <summary>Builds the HUD and hands it to the controller with the main camera; returns the HUD root.</summary>
    public static Transform Build(MiniGameController c, Camera mainCamera, Color accent, string instructionsKey, float cardScale, Action<Transform>? picture)
    {
        var frame = LifeEventHudArt.Open();
        var hud = frame.root;
        // The caption is shown from the start; the scene only writes its stage number.
        frame.title.gameObject.SetActive(true);
        c.instructions = Kit.InstructionCard(hud, cardScale, Strings.Get(instructionsKey), accent, picture);

        var common = LifeEventHudArt.Close(frame, accent, ending, c.LoadNextStage, grantsHappiness: false);
        var contents = common.endingContents;
        for (int i = -1; i <= 1; i++)
            Kit.Picture("Star", contents.transform, new Vector3(i * 1.1f, i == 0 ? 0.55f : 0.3f, -0.01f), SpriteArt.Star(i == 0 ? 1.2f : 0.9f), Color.Hex(0xFFD54A), 53);
        Kit.Label("Cleared", contents.transform, new Vector3(0f, -0.75f, -0.01f), Strings.Get("mini game ending text"), 0.3f,
            Palette.Ink.WithAlpha(0.8f), 4.4f, order: 54);
        contents.transform.localScale = Vector3.zero;
        c.Take(mainCamera, common);
        return hud;
    }
}
