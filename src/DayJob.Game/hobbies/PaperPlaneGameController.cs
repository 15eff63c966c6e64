using DayJob.Engine;
using DayJob.Game.Audio;

namespace DayJob.Game.Hobbies;

/// <summary>The paper-plane hobby: steer the plane through five targets.</summary>
public sealed class PaperPlaneGameController : HobbyGameController
{
    public Template? confettiBlast;
    public int targetCounter;

    protected override HobbySettings settings => HobbySettings.PaperPlane;

    protected override void Start()
    {
        SetPlaneSpeed(0f);
        base.Start();
    }

    public override void EnableStageStuff()
    {
        SetPlaneSpeed(5f);
        base.EnableStageStuff();
    }

    public void UpdateTargetHit()
    {
        targetCounter++;
        Sounds.Play(Sounds.HobbyStep);
        if (targetCounter <= 4) return;
        Invoke(ShowLevelEndingScreen, 0.5f);
        SetPlaneSpeed(0f);
    }

    void SetPlaneSpeed(float speed)
    {
        if (host.Get<PlaneController>() is { } plane) plane.planeSpeed = speed;
    }
}
