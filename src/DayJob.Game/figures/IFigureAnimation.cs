using DayJob.Engine;

namespace DayJob.Game.Figures;

/// <summary>A figure's animation controller as the game drives it: triggers fired by name.</summary>
public interface IFigureAnimation
{
    void SetTrigger(string name);
}

/// <summary>
/// Keeps every trigger a figure received, in order, and passes each on to the figure's animator;
/// tests read it to see what a figure was told to play.
/// </summary>
public sealed class TriggerRecorder(Animator? animator = null) : IFigureAnimation
{
    public readonly List<string> fired = new();
    public string? last => fired.Count > 0 ? fired[^1] : null;
    /// <summary>The figure's animator the triggers go on to, when it has one.</summary>
    public Animator? animator { get; } = animator;

    public void SetTrigger(string name)
    {
        fired.Add(name);
        animator?.SetTrigger(name);
    }
}

/// <summary>Where figures get their animation controller from when they wake.</summary>
public static class FigureAnimation
{
    /// <summary>Each figure records its triggers and passes them to its animator.</summary>
    public static IFigureAnimation ForObject(GameObject go) => new TriggerRecorder(go.GetComponentInChildren<Animator>(true));
}
