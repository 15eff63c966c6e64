using DayJob.Engine;
using DayJob.Game.Toolkit;
using DayJob.Game.Work.Tutorial;

namespace DayJob.Game.Work;

/// <summary>
/// The work day's link to button dispatch: a tapped object's button runs its press (the tutorial's
/// buttons theirs), and a used button is re-armed. One set per host (<see cref="Core.GameServices"/>);
/// tests swap <see cref="press"/> to watch taps.
/// </summary>
public sealed class WorkButtons
{
    /// <summary>Runs the object's button action (or its tutorial button's).</summary>
    public Action<GameObject> press = RunBound;

    /// <summary>Lets a used button take taps again.</summary>
    public Action<GameObject> enableAgain = button => button.GetComponent<CustomButton>()?.EnableMeAgain();

    public static void Bind(GameObject button, Action action)
        => (button.GetComponent<CustomButton>() ?? button.AddComponent<CustomButton>()).myBoundEvent.Add(action);

    public static void RunBound(GameObject button)
    {
        if (button.GetComponent<CustomButton>() is { } custom) custom.Action();
        else button.GetComponent<TutorialButton>()?.Action();
    }
}
