using DayJob.Engine;
using DayJob.Game.Core;

namespace DayJob.Game.Work.Specials;

/// <summary>
/// Brings the line-cutter: the work day never calls him itself. On a special day whose rotation
/// stands at 0 he cuts in after the first ordinary answer, so the rotation moves past 0; never on the
/// tutorial day.
/// </summary>
public sealed class LineCutterCue : Behaviour
{
    public GameController? game;
    bool tutorialDay;
    bool done;

    protected override void Start() => tutorialDay = SavedState.GetInt(SaveKeys.Tutorial, 0) == 0;

    protected override void Update()
    {
        if (done || game is null || game.isDestroyed || tutorialDay) return;
        if (!game.isSpecialDay || game.doucheGO is null || game.doucheGO.activeSelf)
        {
            done = !game.isSpecialDay;
            return;
        }
        // Set as the first answer is taken; his call comes before the walk, so the walk finds the queue held.
        if (game.customerCounter == 1 && !game.specialEventActive
            && SavedState.GetInt(SaveKeys.SpecialEventCounter, 0) == 0)
        {
            done = true;
            game.specialEventActive = true;
            game.EnableDouche();
        }
        else if (game.customerCounter > 1) done = true;
    }
}
