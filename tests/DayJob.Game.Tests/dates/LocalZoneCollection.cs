namespace DayJob.Game.Tests.Dates;

/// <summary>
/// Tests that switch the process's local time zone run alone: every other test reading a local time
/// (the check-in's day, the clock put back and forward) would read it in the zone of the moment.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class LocalZoneCollection
{
    public const string Name = "Local time zone";
}
