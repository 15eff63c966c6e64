/*
 * Checks how far a drag turns the home's room camera and how the cameras widen their view on a
 * narrow screen. TurnOfADrag plays one and the same drag with a chosen spacing of motion reports,
 * and its test compares two spacings with each other, not with a fixed angle.
 */
using DayJob.Engine;
using DayJob.Game.Toolkit;
using DayJob.TestSupport;

namespace DayJob.Game.Tests.Home;

public class HomeCameraTests
{
    /// <summary>The room camera's turn after a 200-pixel drag over a second, the finger reporting motion every <paramref name="framesPerMove"/> frames.</summary>
    static float TurnOfADrag(int framesPerMove)
    {
        using var f = new HomeFixture();
        var h = f.Start();
        float before = h.scene.set.roomCamera!.transform.localEulerAngles.y;
        var from = new Vector2(Screen.width * 0.6f, Screen.height * 0.45f);
        f.host.input.PointerDown(from);
        f.host.Tick(HomeFixture.Frame);
        const int frames = 60;
        for (int i = 1; i <= frames; i++)
        {
            // With 3 frames per move the finger jumps 10 pixels every third frame instead of about
            // 3.3 each frame; both reach 200 on frame 60.
            if (i % framesPerMove == 0) f.host.input.PointerMove(from + new Vector2(200f * i / frames, 0f));
            f.host.Tick(HomeFixture.Frame);
        }
        f.host.input.PointerUp(from + new Vector2(200f, 0f));
        f.Run(1.5f); // the steering fades out
        return Mathf.DeltaAngle(before, h.scene.set.roomCamera.transform.localEulerAngles.y);
    }

    [Fact]
    public void A_mouse_that_moves_every_50_ms_turns_the_room_as_far_as_a_smooth_drag()
    {
        float smooth = TurnOfADrag(1);
        float slow = TurnOfADrag(3);
        // A camera that never turned would pass the comparison below, so the smooth drag has to
        // move it first.
        Assert.True(MathF.Abs(smooth) > 1f, $"a smooth drag turns the room ({smooth}°)");
        Assert.True(MathF.Abs(slow - smooth) <= 0.1f * MathF.Abs(smooth), $"slow {slow}° against smooth {smooth}°");
    }

    [Fact]
    public void A_narrow_screen_widens_the_room_camera()
    {
        using var f = new HomeFixture();
        f.host.SetScreenSize(400, 1000);
        var h = f.Start();
        // 400 by 1000 is an aspect of 0.4, which gives 90 * 0.52 / 0.4 = 117 degrees.
        Assert.Equal(90f * 0.52f / 0.4f, h.scene.set.roomCamera!.fieldOfView, 3);
        // The HUD steps back until its laid-out width fits the screen.
        Assert.Equal(NarrowFit.HudHalfWidth / 0.4f, h.scene.set.hudCamera!.orthographicSize, 3);
    }
}
