namespace DayJob.Desktop.Autoplay;

/// <summary>What the bot does in one scene: look at the scene's controller and press the next thing.</summary>
public abstract class ScenePlay
{
    /// <summary>Presses one thing (or starts one gesture) if the scene offers something; false when it is waiting.</summary>
    public abstract bool Act(AutoPlayer bot);

    /// <summary>A short text that changes whenever the scene moves on (answers given, screens shown); used to spot a stuck scene.</summary>
    public virtual string Progress() => "";
}
