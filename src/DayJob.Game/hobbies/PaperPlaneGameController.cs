using DayJob.Engine;
using DayJob.Game.Audio;
using DayJob.Game.LifeEvents;

namespace DayJob.Game.Hobbies;

/// <summary>The paper-plane hobby: steer the plane through five rings.</summary>
public sealed class PaperPlaneGameController : HobbyGameController
{
    PaperPlaneView? parts;

    public int ringsFlownThrough;

    public PaperPlaneView view => parts ?? throw new InvalidOperationException("The paper plane has no view: its builder hands it over.");

    public void Take(Camera mainCamera, CardHud hud, PaperPlaneView view)
    {
        parts = view;
        Take(mainCamera, hud);
    }

    protected override HobbySettings settings => HobbySettings.PaperPlane;

    protected override void Start()
    {
        view.plane.speed = 0f;
        base.Start();
    }

    public override void ShowStage()
    {
        view.plane.speed = 5f;
        base.ShowStage();
    }

    /// <summary>The plane flew through a ring; the fifth ends the flight.</summary>
    public void CountRing()
    {
        ringsFlownThrough++;
        Sounds.Play(Sounds.HobbyStep);
        if (ringsFlownThrough <= 4) return;
        Invoke(ShowEnding, 0.5f);
        view.plane.speed = 0f;
    }
}
