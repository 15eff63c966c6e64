using DayJob.Engine;

namespace DayJob.Game.Home;

/// <summary>What leaving home needs: the garage of the drive-off clip, one car per car index, and the special gig's popup with its pay.</summary>
public sealed record DepartureView(GameObject garage, IReadOnlyList<Template> cars, GameObject specialGigPopup, Text specialSalaryText);
