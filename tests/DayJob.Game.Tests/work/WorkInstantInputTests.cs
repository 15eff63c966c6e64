using DayJob.Desktop.Autoplay;
using DayJob.Desktop.Rendering;
using DayJob.Desktop.Window;
using DayJob.Engine;
using DayJob.Game.Tests.Work.Specials;
using Raylib_cs;

namespace DayJob.Game.Tests.Work;

/// <summary>
/// A whole special day answered by instant input: each key tap or click is a press and release inside
/// one window frame, fed through the desktop's input mapper as the window does, and sent the moment a
/// finger could reach the button. Every one must answer exactly once, before and after each special.
/// </summary>
public class WorkInstantInputTests
{
    [Theory]
    // rotation, the special it brings (the name on his tag), input; the events come on top of the five
    // customers, a special customer is one of them
    [InlineData(0, "LINE CUTTER", "key")]
    [InlineData(0, "LINE CUTTER", "click")]
    [InlineData(1, "BOSS", "key")]
    [InlineData(1, "BOSS", "click")]
    [InlineData(2, "EH TEE", "key")]
    [InlineData(2, "EH TEE", "click")]
    [InlineData(3, "ROBBER", "key")]
    [InlineData(3, "ROBBER", "click")]
    [InlineData(4, "STUNTMAN", "key")]
    [InlineData(4, "STUNTMAN", "click")]
    [InlineData(5, "KAREN", "key")]
    [InlineData(5, "KAREN", "click")]
    public void Every_instant_tap_answers_once_through_a_special_day(int rotation, string special, string input)
    {
        int answers = special is "LINE CUTTER" or "EH TEE" or "ROBBER" ? 6 : 5;
        using var s = new WorkSpecialFixture();
        var mapper = new InputMapper(KeyMap.all.Select(k => (k.code, (int)k.key)));
        var view = new PixelRect(0, 0, Screen.width, Screen.height);
        var gc = s.Day(rotation);
        var f = s.f;

        // One window frame holding a whole tap, then the frame after it with nothing new.
        void Instant(GameObject button, KeyboardKey key)
        {
            var events = new List<WindowEvent>();
            if (input == "key") events.AddRange(new[] { WindowEvent.KeyPress((int)key), WindowEvent.KeyRelease((int)key) });
            else
            {
                var p = Hand.ScreenPointOf(button)!.Value;
                float x = p.x, y = Screen.height - p.y;   // the window counts rows from the top
                events.AddRange(new[] { WindowEvent.Down(x, y), WindowEvent.Up(x, y) });
            }
            mapper.Frame(f.host.input, events, 1f, 1f, view, buttonHeld: false);
            f.host.Tick(WorkFixture.Frame);
            mapper.Frame(f.host.input, Array.Empty<WindowEvent>(), 1f, 1f, view, buttonHeld: false);
            f.host.Tick(WorkFixture.Frame);
        }

        var taps = new List<string>();
        string? seenSpecial = null;
        f.RunUntil(() =>
        {
            if (taps.Count == answers) return true;
            // What the player sees: a special's free answer once his bubble is up, else an ordinary yes.
            bool specialUp = gc.specials.view.bubble!.transform.localScale.x > 0.4f && Hand.ScreenPointOf(gc.specials.view.freeButton) is not null;
            var button = specialUp ? gc.specials.view.freeButton! : gc.queue.view.yesButton!;
            if (Hand.ScreenPointOf(button) is null) return false;
            if (specialUp) seenSpecial = gc.specials.view.name!.text;
            int before = s.ads.questions.Count;
            Instant(button, specialUp ? KeyboardKey.N : KeyboardKey.Y);
            // The answer is taken in the tap's frame; the buttons then slide away before the next question.
            taps.Add($"{(specialUp ? seenSpecial : "customer")}: {s.ads.questions.Count - before}");
            if (s.ads.questions.Count != before + 1) Assert.Fail($"{input} {taps.Count} did not answer once: {string.Join(", ", taps)}");
            f.RunUntil(() => Hand.ScreenPointOf(button) is null, "the buttons to slide away", 5f);
            return false;
        }, "the day's last answer", limit: 90f);

        // Past the last answer the day closes, and nothing answers twice.
        f.Run(3f);
        Assert.Equal(special, seenSpecial);
        Assert.Equal(answers, s.ads.questions.Count);
    }
}
