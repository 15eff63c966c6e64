/*
 * Pins the order of phases inside one host tick: a Probe marks each callback in a single log,
 * which is compared whole. Its start hook sets up a delayed call, a coroutine and a tween, all of
 * zero length, so they fall due in that same tick. Destroying the object in LateUpdate brings the
 * teardown marks into the frame too.
 */
namespace DayJob.Engine.Tests;

public class FrameOrderTests
{
    [Fact]
    public void One_frame_runs_its_phases_in_order()
    {
        using var host = new EngineHost();
        var (go, p) = Rig.Spawn<Probe>();
        p.onStart = self =>
        {
            self.Mark($"input:{Input.touchCount} frame:{Time.frameCount}");
            self.Invoke(() => self.Mark("Delayed"), 0f);
            self.StartCoroutine(Routine(self));
            Tween.Value(go, 0f, 1f, 0f, _ => self.Mark("TweenStep")).OnComplete(() => self.Mark("TweenComplete"));
        };
        p.onLateUpdate = self => EngineObject.Destroy(self.gameObject);
        host.input.PointerDown(new Vector2(5, 5));
        p.log.Clear(); // Awake and OnEnable ran at creation

        host.Tick(0.02f); // exactly one fixed step

        Assert.Equal(new[]
        {
            "Start", "input:1 frame:1", "FixedUpdate", "Update", "Delayed", "Routine",
            "TweenStep", "TweenComplete", "LateUpdate", "OnDisable", "OnDestroy",
        }, p.log);

        static IEnumerator<Wait> Routine(Probe self)
        {
            yield return Wait.Seconds(0f);
            self.Mark("Routine");
        }
    }
}
