using DayJob.Engine;

namespace DayJob.Game.Work;

/// <summary>
/// The counter as <see cref="WorkHud"/> built it: the speech bubble with the question, the name tag
/// (its picture for a woman or a man) and the two answer buttons with their captions.
/// </summary>
public sealed record CounterView(
    GameObject bubble, Text question,
    SpriteRenderer nameTag, Sprite womanTag, Sprite manTag, Text customerName,
    GameObject yesButton, Text yesText, GameObject noButton, Text noText);

/// <summary>The two offer bubbles of the HUD: the business-value one that drifts above the counter, and the date offer.</summary>
public sealed record OfferBubblesView(GameObject businessValue, GameObject date);
