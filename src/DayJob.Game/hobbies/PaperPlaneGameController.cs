using DayJob.Engine;
using DayJob.Game.Audio;

namespace DayJob.Game.Hobbies;

/// <summary>The paper-plane hobby: steer the plane through five rings.</summary>
public sealed class PaperPlaneGameController : HobbyGameController
{
    public int ringsFlownThrough;

    public PaperPlaneView view => ViewAs<PaperPlaneView>();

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
