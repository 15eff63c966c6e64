namespace DayJob.Game;

public static class GameInfo
{
    public const string Name = "DayJob";
}
