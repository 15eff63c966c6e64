/*
 * Presses buttons through Action and checks when their bound actions run, how they are scaled and
 * when they accept the next press. The object's name picks the behaviour: an animated motion, an
 * instant press, or nothing but a haptic pulse. Button builds a tagged object whose bound event
 * counts into presses, and RunFor moves the host's clock so that a test can look just before and
 * just after a delay.
 */
using DayJob.Engine;
using DayJob.Game.Core;
using DayJob.Game.Toolkit;
using DayJob.Game.Work.Tutorial;

namespace DayJob.Game.Tests.Toolkit;

public sealed class ButtonTests : IDisposable
{
    readonly EngineHost host = new();
    int presses;

    public void Dispose()
    {
        host.Dispose();
    }

    /// <summary>
    /// Giving the button a mainSprite takes it off the motion chosen by its name and onto the
    /// generic one.
    /// </summary>
    CustomButton Button(string name, bool withSprite = false)
        => host.Build(() =>
        {
            var go = new GameObject(name) { tag = "Button" };
            var b = go.AddComponent<CustomButton>();
            if (withSprite) b.mainSprite = go.AddComponent<SpriteRenderer>();
            b.myBoundEvent.Add(() => presses++);
            return b;
        });

    void RunFor(float seconds)
    {
        // The small margin stops rounding in the summed float from adding a tick: 0.1 seconds
        // should be six ticks, not seven.
        for (float t = 0f; t < seconds - 1e-4f; t += 1f / 60f) host.Tick(1f / 60f);
    }

    int Pulses => ((CountingHaptics)host.services.haptics).pulses;

    [Theory]
    [InlineData("NextStageButton", 0.5f)]
    [InlineData("CloseButton", 0.5f)]
    [InlineData("NextDayButton", 0.5f)]
    [InlineData("TradingButton", 0.5f)]
    [InlineData("PetsButton", 0.5f)]
    [InlineData("TripleButton", 1f)]
    [InlineData("NoThanksButton", 3f)]
    [InlineData("ConsentBtn", 1f)]
    [InlineData("SettingsButton", 1f)]
    public void A_press_runs_the_actions_after_the_animation_and_reopens_after_its_delay(string name, float reenable)
    {
        var b = Button(name);
        var motion = ButtonMotion.ByName[name];
        b.Action();
        Assert.True(b.isCurrentlyClicked);
        b.Action();                                   // busy: only the pulse
        RunFor(motion.pressTime + motion.releaseTime + 0.05f);
        Assert.Equal(1, presses);
        Assert.Equal(2, Pulses);
        Assert.Equal(motion.releaseScale, b.transform.localScale);
        // The reopening delay counts from the end of the press animation. Together with the run
        // above this comes to pressTime + reenable - 0.05, just before the button reopens; the
        // next 0.2 goes past it.
        RunFor(reenable - motion.releaseTime - 0.1f);
        Assert.True(b.isCurrentlyClicked);
        RunFor(0.2f);
        Assert.False(b.isCurrentlyClicked);
    }

    [Fact]
    public void A_button_with_a_sprite_uses_the_generic_motion_and_stays_busy()
    {
        var b = Button("CloseButton", withSprite: true);
        b.Action();
        RunFor(0.15f);
        Assert.Equal(new Vector3(1.25f, 1.25f, 1.25f), b.transform.localScale);
        // Without a sprite a CloseButton reopens after half a second; with one, even five seconds
        // leave it busy until EnableMeAgain is called.
        RunFor(5f);
        Assert.Equal(1, presses);
        Assert.Equal(Vector3.one, b.transform.localScale);
        Assert.True(b.isCurrentlyClicked);
        b.EnableMeAgain();
        Assert.False(b.isCurrentlyClicked);
    }

    [Theory]
    [InlineData(0.1f, true)]
    [InlineData(0.2f, false)]
    public void Upgrade_buttons_ignore_long_touches(float held, bool pressed)
    {
        // Replaces the service that tells how long the touch was held; a touch of 0.2 seconds is
        // too long and must neither start the motion nor run the action.
        GameServices.current.buttons.homeTouchTime = () => held;
        var b = Button("UpgradeButton");
        b.Action();
        Assert.Equal(pressed, b.isCurrentlyClicked);
        RunFor(0.5f);
        Assert.Equal(pressed ? 1 : 0, presses);
        Assert.Equal(pressed ? new Vector3(0.55f, 0.7f, 1f) : Vector3.one, b.transform.localScale);
    }

    [Theory]
    [InlineData("switch")]
    [InlineData("Button")]
    [InlineData("GDPRExclamation")]
    public void Instant_buttons_act_at_once_and_reopen_after_a_moment(string name)
    {
        var b = Button(name);
        b.Action();
        Assert.Equal(1, presses);
        Assert.Equal(Vector3.one, b.transform.localScale);
        // Still closed after 0.1 seconds and open by 0.2, so a quick double tap cannot act twice.
        RunFor(0.1f);
        Assert.True(b.isCurrentlyClicked);
        RunFor(0.1f);
        Assert.False(b.isCurrentlyClicked);
    }

    [Fact]
    public void An_unknown_name_does_nothing_but_pulse()
    {
        var b = Button("Decoration");
        b.Action();
        RunFor(1f);
        Assert.Equal(0, presses);
        Assert.False(b.isCurrentlyClicked);
        Assert.Equal(1, Pulses);
    }

    sealed class Bubble : Behaviour, IBusinessValueBubble
    {
        public int asked;
        public void WatchAdForBusinessValue() => asked++;
    }

    [Fact]
    public void The_offer_bubble_asks_once_and_lets_the_day_answer_again()
    {
        int allowed = 0;
        GameServices.current.buttons.allowWorkdayAnswer = () => allowed++;
        var (b, bubble) = host.Build(() =>
        {
            var go = new GameObject("RVBubble") { tag = "Button" };
            // No bound event is added here: the button reaches the bubble as a component on its
            // own object.
            return (go.AddComponent<CustomButton>(), go.AddComponent<Bubble>());
        });
        b.Action();
        // The button is still busy from the first press, so the bubble must not be asked again.
        b.Action();
        Assert.Equal(1, bubble.asked);
        RunFor(0.55f);
        Assert.False(b.isCurrentlyClicked);
        Assert.Equal(1, allowed);
    }

    [Fact]
    public void A_failing_action_does_not_stop_the_others()
    {
        var b = Button("Button");
        // Put ahead of the counting action, so that the count reaches 1 only if the list goes on
        // after the exception.
        b.myBoundEvent.Insert(0, () => throw new InvalidOperationException("boom"));
        b.Action();
        Assert.Equal(1, presses);
        Assert.Contains(((MemoryLog)host.services.log).Messages(LogLevel.Error), m => m.Contains("boom"));
    }

    [Fact]
    public void Tutorial_and_category_buttons()
    {
        var (tutorial, category) = host.Build(() =>
        {
            var t = new GameObject("Tut").AddComponent<TutorialButton>();
            t.myBoundEvent.Add(() => presses++);
            return (t, new GameObject("Cat").AddComponent<CategoryButton>());
        });
        tutorial.Action();
        tutorial.Action();
        // A tutorial button has no busy time: two presses in a row both count. The category button
        // below stays busy until EnableMeAgain.
        Assert.Equal(2, presses);
        category.Action();
        RunFor(0.5f);
        Assert.True(category.isCurrentlyClicked);
        Assert.Equal(Vector3.one, category.transform.localScale);
        category.EnableMeAgain();
        Assert.False(category.isCurrentlyClicked);
    }
}
