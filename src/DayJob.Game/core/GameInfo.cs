using System.Reflection;

namespace DayJob.Game.Core;

public static class GameInfo
{
    public const string Name = "DayJob";

    /// <summary>The game's version as the build stamped it (one place: the build's Version property).</summary>
    public static readonly string version =
        typeof(GameInfo).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion
        ?? typeof(GameInfo).Assembly.GetName().Version?.ToString(3) ?? "0.0.0";
}
