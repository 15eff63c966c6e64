namespace DayJob.Game;

/// <summary>Texts content shows from the string table.</summary>
public static class Localized
{
    public static string Text(string key) => LifeEventServices.Localize(key);
}
