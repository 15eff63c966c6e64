using DayJob.Engine;

namespace DayJob.Game.Home.Career;

/// <summary>A business's line on the career screen: its level, its value against the milestone as text and as a bar, and its salary.</summary>
public sealed record CareerRow(Text level, Text value, GameObject bar, Text salary);
