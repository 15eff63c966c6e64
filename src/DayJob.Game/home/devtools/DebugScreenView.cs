using DayJob.Engine;

namespace DayJob.Game.Home.DevTools;

/// <summary>What the debug screen's builder made: the screen, the analytics user id's text and the chooser's two captions.</summary>
public sealed record DebugScreenView(GameObject screen, Text userIdText, Text stageText, Text dayText);
