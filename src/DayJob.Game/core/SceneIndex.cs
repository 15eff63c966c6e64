namespace DayJob.Game.Core;

/// <summary>Build indices of the game's scenes.</summary>
public static class SceneIndex
{
    public const int Startup = 0;
    public const int Home = 1;
    public const int Work = 2;
    public const int ShelfSorting = 3;
    public const int FloorCleaning = 4;
    public const int PaperPlane = 5;
    public const int Club = 6;
    public const int Restaurant = 7;
    public const int Movies = 8;
    public const int Car = 9;
    public const int DrawWay = 10;
    public const int LuggageClaim = 11;
    /// <summary>The showcase of figures and sets for the look book: a development scene outside the game's flow.</summary>
    public const int Showcase = 98;
    /// <summary>The renderer's gallery: a development scene outside the game's flow.</summary>
    public const int Gallery = 99;
}
