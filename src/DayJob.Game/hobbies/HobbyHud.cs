using DayJob.Engine;
using DayJob.Game.LifeEvents;
using DayJob.Game.Localization;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Hobbies;

/// <summary>The HUD every hobby shares: title, hint, instruction card, ending screen, confetti and the gain popup.</summary>
public static class HobbyHud
{
    static readonly EndingLook ending = new("hobby ending title", "hobby ending button");

    /// <summary>Builds the HUD and hands it to the controller with the main camera; returns the HUD root.</summary>
    public static Transform Build(HobbyGameController c, Camera mainCamera, HobbySettings s, Color accent,
        string instructionsKey, Action<Transform>? picture)
    {
        var frame = LifeEventHudArt.Open();
        var hud = frame.root;
        if (s.hintKey is not null) c.thoughtsText = Kit.HintStrip(hud);
        c.instructions = Kit.InstructionCard(hud, s.cardScale, Strings.Get(instructionsKey), accent, picture);

        var common = LifeEventHudArt.Close(frame, accent, ending, c.LoadNextStage, grantsHappiness: true);
        var contents = common.endingContents;
        Kit.Picture("Heart", contents.transform, new Vector3(0f, 0.35f, 0f), SpriteArt.Heart(1.3f), Color.Hex(0xFF4F7B), 53);
        Kit.Label("Gain", contents.transform, new Vector3(0f, 0.33f, -0.01f), "+10", 0.42f, Color.white, order: 54, bold: true);
        Kit.Label("Happiness", contents.transform, new Vector3(0f, -0.75f, -0.01f), Strings.Get("hobby ending text"), 0.28f,
            Palette.Ink.WithAlpha(0.8f), 4.4f, order: 54);
        c.Take(mainCamera, common);
        return hud;
    }
}
