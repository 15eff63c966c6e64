using DayJob.Engine;
using DayJob.Game.Audio;
using DayJob.Game.Core;

namespace DayJob.Game.Hobbies;

/// <summary>The floor-cleaning hobby: wipe until enough of the floor shines.</summary>
public sealed class FloorCleaningGameController : HobbyGameController
{
    /// <summary>The progress the title shows (100 once the big brush finishes the floor).</summary>
    public float shownPercent;
    /// <summary>The play goes on: the floor has not yet counted as clean.</summary>
    public bool cleaning = true;

    public FloorCleaningView view => ViewAs<FloorCleaningView>();

    protected override HobbySettings settings => HobbySettings.FloorCleaning;

    protected override void StartPlay() => InvokeRepeating(CheckProgress, 4f, 0.5f);

    /// <summary>The progress check, twice a second once the play is on.</summary>
    public void CheckProgress()
    {
        float p = FloorProgress.Percent(view.floor.CleanShare());
        if (FloorProgress.Chimes(shownPercent, p)) Sounds.Play(Sounds.HobbyStep);
        shownPercent = p;
        hud.title.text = DecimalText.Rounded(p) + "%/100%";
        switch (FloorProgress.Judge(p))
        {
            case FloorOutcome.Going:
                return;
            case FloorOutcome.FinishWithBigBrush:
                view.mop.Widen();
                shownPercent = 100f;
                break;
        }
        if (!cleaning) return;
        Show(view.cleanedEffect);
        Invoke(ShowEnding, 2f);
        cleaning = false;
    }
}
