using DayJob.Engine;

namespace DayJob.Game;

public sealed partial class GameController
{
    /// <summary>Raised when the last customer has gone and the end-of-day sequence begins.</summary>
    public event Action? stageConcluded;

    public bool stageIsConcluded;

    public void ConcludeStage()
    {
        stageIsConcluded = true;
        stageConcluded?.Invoke();
    }
}
