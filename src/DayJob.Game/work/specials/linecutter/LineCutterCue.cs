using DayJob.Engine;
using DayJob.Game.Core;

namespace DayJob.Game.Work.Specials.LineCutter;

/// <summary>
/// Brings the line-cutter: the work day never calls him itself. On a special day whose rotation
/// stands at 0 he cuts in after the first ordinary answer, so the rotation moves past 0; never on the
/// tutorial day.
/// </summary>
public sealed class LineCutterCue : Behaviour
{
    public LineCutterTurn? turn;
    public SpecialsFlow? flow;
    bool tutorialDay;
    bool done;

    protected override void Start() => tutorialDay = SavedState.GetInt(SaveKeys.Tutorial, 0) == 0;

    protected override void Update()
    {
        if (done || turn is null || flow is null || flow.isDestroyed || tutorialDay) return;
        if (!flow.isSpecialDay || turn.figure.activeSelf)
        {
            done = !flow.isSpecialDay;
            return;
        }
        var queue = flow.queue;
        // Set as the first answer is taken; his call comes before the walk, so the walk finds the queue held.
        if (queue.answered == 1 && !queue.specialAtCounter
            && SavedState.GetInt(SaveKeys.SpecialEventCounter, 0) == 0)
        {
            done = true;
            queue.specialAtCounter = true;
            turn.Enter();
        }
        else if (queue.answered > 1) done = true;
    }
}
