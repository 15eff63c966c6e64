namespace DayJob.Game.Home;

/// <summary>What the HUD's buttons do: start the work day, and open each screen panel.</summary>
public sealed record HomeMenu(Action startWorkDay, Action deco, Action pets, Action trading, Action life, Action career, Action settings, Action debug);
