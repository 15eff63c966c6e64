/*
 * Lays the heart, the "+10" and the happiness line over the card HUD that LifeEventHudArt makes.
 * The "+10" is fixed text, so it must match the 10 that HobbyGameController pops and banks.
 */
using DayJob.Engine;
using DayJob.Game.LifeEvents;
using DayJob.Game.Localization;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Hobbies;

/// <summary>The HUD every hobby shares: the card HUD of the life events, with the +10 happiness on its ending card.</summary>
public static class HobbyHud
{
    static readonly EndingLook ending = new("hobby ending title", "hobby ending button");

    public static CardHud Build(HobbySettings s, Color accent, IReadOnlyList<CardPiece> picture, Action onNext)
    {
        var hud = LifeEventHudArt.WithCard(accent, s.Card(picture), hint: s.hintKey is not null, ending, onNext, grantsHappiness: true);
        // Parented to the ending card's contents, the pieces move and scale with it; the labels
        // take order 54 to draw over the heart's 53.
        var contents = hud.common.endingContents.transform;
        Kit.Picture("Heart", contents, new Vector3(0f, 0.35f, 0f), SpriteArt.Heart(1.3f), Color.Hex(0xFF4F7B), 53);
        Kit.Label("Gain", contents, new Vector3(0f, 0.33f, -0.01f), "+10", 0.42f, Color.white, order: 54, bold: true);
        Kit.Label("Happiness", contents, new Vector3(0f, -0.75f, -0.01f), Phrase.Of("hobby ending text"), 0.28f,
            Palette.Ink.WithAlpha(0.8f), 4.4f, order: 54);
        return hud;
    }
}
