using DayJob.Engine;

namespace DayJob.Game.LifeEvents;

/// <summary>
/// A life event that opens on an instruction card (the hobbies and the mini-games): the card, the hint
/// line when there is one, and the first press that puts the card away.
/// </summary>
public abstract class CardSceneController : LifeEventController
{
    CardHud? card;

    public CardHud cardHud => card ?? throw new InvalidOperationException(GetType().Name + " has no HUD: its scene's builder hands it over with Take.");

    /// <summary>What the scene's builder made; handed over before the scene wakes.</summary>
    public void Take(Camera mainCamera, CardHud hud, object? view = null)
    {
        card = hud;
        Take(mainCamera, hud.common, view);
    }

    /// <summary>Puts the instruction card away (the first press, or the first use of the keys).</summary>
    public void HideInstructions()
    {
        if (cardHud.instructions.activeSelf) cardHud.instructions.SetActive(false);
    }
}
