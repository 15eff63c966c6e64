using DayJob.Engine;
using DayJob.Game.LifeEvents;
using DayJob.Game.Localization;
using DayJob.Game.Toolkit;

namespace DayJob.Game.MiniGames;

/// <summary>The HUD both mini-games share: the card HUD of the life events with the stage caption shown, and stars that bounce in on the ending card.</summary>
public static class MiniGameHud
{
    static readonly EndingLook ending = new("mini game ending title", "mini game ending button");

    public static CardHud Build(Color accent, CardLook card, Action onNext)
    {
        var hud = LifeEventHudArt.WithCard(accent, card, hint: false, ending, onNext, grantsHappiness: false);
        // The caption is shown from the start; the scene only writes its stage number.
        hud.common.title.gameObject.SetActive(true);
        var contents = hud.common.endingContents.transform;
        for (int i = -1; i <= 1; i++)
            Kit.Picture("Star", contents, new Vector3(i * 1.1f, i == 0 ? 0.55f : 0.3f, -0.01f), SpriteArt.Star(i == 0 ? 1.2f : 0.9f), Color.Hex(0xFFD54A), 53);
        Kit.Label("Cleared", contents, new Vector3(0f, -0.75f, -0.01f), Phrase.Of("mini game ending text"), 0.3f,
            Palette.Ink.WithAlpha(0.8f), 4.4f, order: 54);
        contents.localScale = Vector3.zero;
        return hud;
    }
}
