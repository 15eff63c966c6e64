/*
 * Checks a kit button with Affordable on it: the face follows a cash condition that is asked again
 * as the host ticks, and Refuse shakes the button and plays one sound. Cash goes from 50 to 150
 * against a price of 100, so the face must turn grey and then come back.
 */
using DayJob.Engine;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Tests.Toolkit;

/// <summary>A buy button greys while the money at hand is short, and a refused press shakes it and sounds, then leaves it where it was.</summary>
public sealed class AffordableTests : IDisposable
{
    readonly EngineHost host = new();

    public void Dispose() => host.Dispose();

    void Run(float seconds)
    {
        for (float t = 0; t < seconds; t += 1f / 60f) host.Tick(1f / 60f);
    }

    [Fact]
    public void The_face_greys_while_short_and_a_refusal_shakes_and_sounds_once_per_press()
    {
        var hud = Kit.HudRoot();
        var button = Kit.Button("Invest", hud, new Vector3(1f, 0f, 0f), new Vector2(2f, 1f), Color.Hex(0x43A047), "Invest", 0.3f);
        float cash = 50f;
        var look = Affordable.On(button, () => cash >= 100f);
        var rest = Color.Hex(0x43A047);
        Run(0.05f);
        Assert.Equal(Affordable.Disabled(rest), look.face!.color);
        cash = 150f;
        Run(0.05f);
        Assert.Equal(rest, look.face.color);

        var audio = (RecordingAudio)host.services.audio;
        float start = button.transform.localPosition.x;
        look.Refuse();
        float widest = 0f;
        // Keeps the largest offset over 15 ticks, a quarter of a second, because a single look
        // could catch the button close to its resting place.
        for (int i = 0; i < 15; i++) { host.Tick(1f / 60f); widest = MathF.Max(widest, MathF.Abs(button.transform.localPosition.x - start)); }
        Assert.True(widest > 0.05f, $"moved {widest}");
        Run(0.5f);
        Assert.Equal(start, button.transform.localPosition.x, 4);
        Assert.Equal(["pick_wrong"], audio.played.Select(p => p.effect));
    }
}
