using DayJob.Engine;

namespace DayJob.Game.Work.Tutorial;

/// <summary>
/// The tutorial's parts as <see cref="WorkTutorial"/> built them, all hidden: the dark layer and the
/// bubble (both step the tutorial when tapped), the highlight, the step's text and emoji, one emoji
/// per step 1 to 7, and the done button.
/// </summary>
public sealed record TutorialView(
    GameObject layer,
    GameObject highlight,
    GameObject bubble,
    Text text,
    SpriteRenderer emoji,
    Sprite[] stepEmojis,
    GameObject doneButton);
