using DayJob.Engine;
using DayJob.Game.Core;
using DayJob.Game.Home.Shared;

namespace DayJob.Game.Home.DevTools;

/// <summary>
/// The debug screen's chooser of the next work day: a cycle of six presses steps through the festival
/// and the four businesses (then a press that only resets), and the question day steps through the
/// chosen one's days, pointing its question cursor at that day's first question.
/// </summary>
public sealed class EnvironmentChooser
{
    /// <summary>One environment per step of the cycle: festival flag, business (-1: none), its name, its question days.</summary>
    static readonly (int special, int stage, string name, int days)[] environments =
    [
        (1, -1, "Play Festival", 7),
        (0, 0, "Play Shop", 15),
        (0, 1, "Play Airport", 15),
        (0, 2, "Play HardwareStore", 15),
        (0, 3, "Play Restaurant", 8),
    ];

    /// <summary>Question cursors by the step after its press; 0 (the resetting press) has none.</summary>
    static readonly string?[] cursors =
        [null, SaveKeys.FestivalQA, SaveKeys.ShopQA, SaveKeys.AirportQA, SaveKeys.HardwareQA, SaveKeys.RestaurantQA];

    /// <summary>Presses made in the cycle (0 to 5).</summary>
    public int step { get; private set; }
    /// <summary>The chosen environment's question days.</summary>
    public int days { get; private set; }
    /// <summary>The chosen question day.</summary>
    public int day { get; private set; }

    /// <summary>The next environment: writes its keys and returns its name, or null for the press that only resets.</summary>
    public string? NextEnvironment()
    {
        string? name = null;
        if (step is >= 0 and < 5)
        {
            var (special, stage, environment, questionDays) = environments[step];
            SavedState.SetInt(SaveKeys.SpecialEventHappening, special);
            if (stage >= 0) SavedState.SetInt(SaveKeys.ActiveStage, stage);
            name = environment;
            days = questionDays;
        }
        step++;
        if (step >= 6) step = 0;
        return name;
    }

    /// <summary>The next question day of the chosen environment (1 after its last) with its cursor written; returns its label.</summary>
    public string NextDay()
    {
        day = day < days ? day + 1 : 1;
        if (step is >= 0 and < 6 && cursors[step] is { } key) SavedState.SetInt(key, 5 * day - 4);
        return day < 2 ? "Day 1" : "Day " + HomeText.Number(day);
    }
}
