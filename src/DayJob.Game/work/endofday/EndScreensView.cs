using DayJob.Engine;

namespace DayJob.Game.Work.EndOfDay;

/// <summary>A screen that pays: the amount, the video offer with the bigger amount, and no-thanks.</summary>
public sealed record PayScreen(GameObject screen, Text amount, GameObject offerButton, Text offerAmount, GameObject noThanksButton, Text? info = null);

/// <summary>The business progression: a bar that fills from the day's start value, and its count.</summary>
public sealed record ProgressionScreen(GameObject screen, SpriteRenderer bar, Text count, Text? summary = null);

/// <summary>The promotion: the level on its ribbon, the title, the new salary, the bonus and its video offer.</summary>
public sealed record PromotionScreen(GameObject screen, GameObject ribbon, Text level, Text title, Text newSalary, Text bonus,
    GameObject offerButton, Text offerAmount, GameObject noThanksButton);

/// <summary>The end-of-day screens as <see cref="WorkEndScreens"/> built them, all hidden.</summary>
public sealed record EndScreensView(GameObject backdrop, GameObject confetti, PayScreen payday, PayScreen gig,
    ProgressionScreen progression, PromotionScreen promotion);
