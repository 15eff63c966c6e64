using DayJob.Engine;

namespace DayJob.Game.Toolkit;

/// <summary>
/// What the mouse pointer is over this frame: the nearest collider under it through the frontmost
/// camera that sees one (the cameras from the last drawn back), unless it lies behind the topmost panel.
/// Worked out once a frame, when first asked (a panel may slide under a still pointer).
/// </summary>
public sealed class PointerOver
{
    int frame = -1;
    Collider? over;
    readonly Covers covers = new();

    public static PointerOver Of(EngineHost host) => host.Attached<PointerOver>();

    public Collider? collider
    {
        get
        {
            if (frame == Time.frameCount) return over;
            frame = Time.frameCount;
            var pointer = Input.mousePosition;
            over = null;
            covers.Refresh(EngineHost.current!);
            var cameras = Camera.enabledCameras;
            for (int i = cameras.Count - 1; i >= 0 && over is null; i--)
                if (Physics.Raycast(cameras[i].ScreenPointToRay(pointer), out var hit, 1000f, cameras[i].cullingMask))
                    over = covers.Hides(hit.collider.gameObject.layer, Covers.RankOf(hit.collider.gameObject)) ? null : hit.collider;
            return over;
        }
    }
}
