using DayJob.Engine;

namespace DayJob.Game.Work;

/// <summary>
/// The HUD's value bars as <see cref="WorkHud"/> built them: their texts and bars, the change numbers
/// under them, the milestone notice, the colours of a gain and a loss, and the effects an answer sends.
/// </summary>
public sealed record ScoreBoardView(
    Text brandValue, Text cashValue, Text businessValue,
    SpriteRenderer businessBar, SpriteRenderer cashBar, SpriteRenderer brandBar,
    Text brandChange, Text cashChange,
    GameObject milestoneNotice,
    Color gain, Color loss,
    Template cashEffect, Template brandEffect, Template clickEffect, Template happinessPopup);
