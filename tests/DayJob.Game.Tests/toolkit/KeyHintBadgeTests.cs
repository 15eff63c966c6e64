using DayJob.Engine;
using DayJob.Game.Tests.Work;
using DayJob.Game.Toolkit;
using DayJob.TestSupport;

namespace DayJob.Game.Tests.Toolkit;

/// <summary>Key hints read at the smallest window: letters at least twelve pixels tall, on their own dark cap or pad glyph.</summary>
public sealed class KeyHintBadgeTests
{
    /// <summary>Every hint shown now: how tall its letters are at the smallest game view, and whether its cap shows.</summary>
    static List<(string button, float pixels, bool capped)> Shown()
    {
        var seen = new List<(string, float, bool)>();
        foreach (var badge in GameObject.FindObjectsOfType<KeyHintBadge>())
        {
            var text = badge.GetComponent<Text>()!;
            if (!text.enabled || text.text.Length == 0) continue;
            var cam = Camera.allCameras.Last(c => c.DrawsLayer(badge.gameObject.layer));
            var a = cam.WorldToScreenPoint(badge.transform.position);
            var b = cam.WorldToScreenPoint(badge.transform.TransformPoint(new Vector3(0f, text.fontSize, 0f)));
            float pixels = MathF.Abs(b.y - a.y) * KeyHintBadge.SmallestViewHeight / Screen.height;
            bool capped = badge.GetComponentsInChildren<SpriteRenderer>().Count(s => s.enabled) == 2;
            seen.Add((badge.transform.parent!.name, pixels, capped));
        }
        return seen;
    }

    static void AssertReadable(List<(string button, float pixels, bool capped)> hints)
    {
        Assert.NotEmpty(hints);
        Assert.All(hints, h =>
        {
            Assert.True(h.pixels >= KeyHintBadge.MinPixels - 0.01f, $"{h.button}'s hint is {h.pixels:F1} px tall");
            Assert.True(h.capped, $"{h.button}'s hint has no cap behind it");
        });
    }

    [Theory]
    [InlineData(270, 480, KeyCode.Alpha9)] // the smallest window, after a key
    [InlineData(540, 960, KeyCode.PadDown)] // the default window, after the pad
    public void Hints_on_the_answers_are_readable_at_any_window_size(int width, int height, KeyCode key)
    {
        using var w = new WorkFixture();
        w.host.SetScreenSize(width, height);
        var gc = w.Load();
        w.RunUntil(() => WorkFixture.Asked(gc), "the first question");
        w.host.input.PressKey(key);
        w.Run(0.2f);
        var hints = Shown();
        AssertReadable(hints);
        if (key == KeyCode.PadDown)
        {
            // The pad's hints are its round coloured buttons.
            var yes = gc.view.hud.counter.yesButton.GetComponentInChildren<KeyHintBadge>()!;
            Assert.Equal("A", yes.GetComponent<Text>()!.text);
            Assert.Contains(yes.GetComponentsInChildren<SpriteRenderer>(), s => s.color == KeyHintBadge.PadA);
        }
    }

    [Theory]
    [InlineData("bare", "NextDayButton")]              // the bare home: its start and its panel keys
    [InlineData("panel", "CloseButton")]               // a panel open: its X shows Esc
    [InlineData("popup", "CloseFreeMoneyButton")]      // a popup grown in from nothing: its X's hint is fitted at its full size
    public void The_homes_hints_are_readable_at_the_smallest_window(string open, string expected)
    {
        using var f = new HomeFixture();
        f.host.SetScreenSize(270, 480);
        var h = f.Start();
        f.Run(0.5f);
        f.host.input.PressKey(open == "panel" ? KeyCode.Alpha2 : KeyCode.Alpha9);
        if (open == "popup") h.freeMoney.ShowFreeMoneyPopup();
        f.Run(1f);
        var hints = Shown();
        AssertReadable(hints);
        var hint = Assert.Single(hints, x => x.button == expected);
        Assert.True(hint.pixels < KeyHintBadge.MinPixels * 1.5f, $"{expected}'s hint is {hint.pixels:F1} px tall");
    }

    static double Luminance(Color c)
    {
        static double Linear(float v) => v <= 0.03928 ? v / 12.92 : Math.Pow((v + 0.055) / 1.055, 2.4);
        return 0.2126 * Linear(c.r) + 0.7152 * Linear(c.g) + 0.0722 * Linear(c.b);
    }

    /// <summary>The white letters on each kind of cap: at least 4.5:1, what small letters need, on whatever button lies under it.</summary>
    [Theory]
    [InlineData("key cap")]
    [InlineData("pad A")]
    [InlineData("pad B")]
    public void The_letters_stand_out_from_their_cap(string cap)
    {
        var under = cap switch { "pad A" => KeyHintBadge.PadA, "pad B" => KeyHintBadge.PadB, _ => KeyHintBadge.Cap };
        // A see-through cap is judged over the lightest button it may sit on, a white one.
        var seen = Color.Lerp(Color.white, under with { a = 1f }, under.a);
        double ratio = (Luminance(Color.white) + 0.05) / (Luminance(seen) + 0.05);
        Assert.True(ratio >= 4.5, $"{cap}: {ratio:F2}:1");
    }
}
