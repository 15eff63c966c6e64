using System.Runtime.CompilerServices;
using DayJob.Engine;

namespace DayJob.Game;

/// <summary>
/// The work day's link to button dispatch: running a tapped object's button action and re-arming a
/// button after use. Until the game's button behaviour is wired in, content binds its buttons here
/// and a tap runs the bound operation.
/// </summary>
public static class WorkButtons
{
    static readonly ConditionalWeakTable<GameObject, Action> bound = new();

    /// <summary>Runs the object's button action (or its tutorial button's).</summary>
    public static Action<GameObject> press = RunBound;

    /// <summary>Lets a used button take taps again.</summary>
    public static Action<GameObject> enableAgain = _ => { };

    public static void Bind(GameObject button, Action action) => bound.AddOrUpdate(button, action);

    public static void RunBound(GameObject button)
    {
        if (bound.TryGetValue(button, out var action)) action();
    }
}
