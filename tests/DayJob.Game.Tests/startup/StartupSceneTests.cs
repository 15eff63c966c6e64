/*
 * Launches the real start-up scene on a test rig and checks which scene it leads to, and when.
 * Launch registers the scenes, loads Startup and finds the scene's objects through
 * EngineHost.current; the tests then let time pass with Run and read the active scene. Without a
 * consent screen the way takes four seconds and then two more. With one, the screen comes up after
 * four seconds and the next scene opens one second after it is closed. JumpToShop and DidShowGDPR
 * in the saved state steer the choice.
 */
using DayJob.Engine;
using DayJob.Game.Toolkit;
using DayJob.Game.Ads;
using DayJob.Game.Ads.Consent;
using DayJob.Game.Core;
using DayJob.Game.Startup;
using DayJob.TestSupport;

namespace DayJob.Game.Tests.Startup;

public class StartupSceneTests
{
    /// <summary>A launch of the real start-up scene, with stand-ins for the home and work scenes.</summary>
    sealed class Launch : IDisposable
    {
        public readonly AdsRig rig;
        /// <summary>
        /// The saved state and beforeStart go to the rig before the start-up scene is loaded, so
        /// the scene sees those values from its first frame. buildAds is off because the scene
        /// brings its own ad service.
        /// </summary>
        public Launch(bool consentApplies, MemorySavedStateStore? store = null, Action? beforeStart = null, bool withWorkScene = true, bool dev = false)
        {
            rig = new AdsRig(AdMode.Instant, consentApplies, beforeStart, store: store, buildAds: false, dev: dev);
            rig.host.RegisterScene(SceneIndex.Startup, StartupSceneContent.Build);
            rig.host.RegisterScene(SceneIndex.Home, () => new GameObject("HomeScene"));
            // Left out on request, so that the switch to the work scene meets an index nobody
            // registered.
            if (withWorkScene) rig.host.RegisterScene(SceneIndex.Work, () => new GameObject("WorkScene"));
            rig.host.LoadSceneImmediately(SceneIndex.Startup);
        }

        public int scene => rig.host.activeScene;
        public GDPR consent => EngineHost.current!.Get<GDPR>()!;
        /// <summary>
        /// Usable only while the start-up scene is open: once another scene has replaced it the
        /// controller is gone, and this would throw.
        /// </summary>
        public GameObject loading => EngineHost.current!.Get<StartUpSceneController>()!.loadingDisplay!;
        public void Run(float s) => rig.Run(s);
        public void Dispose() => rig.Dispose();
    }

    [Fact]
    public void The_scene_table_opens_the_start_up_scene_first()
    {
        Assert.Equal(SceneIndex.Startup, SceneTable.FirstScene);
        Assert.True(SceneTable.Builders.ContainsKey(SceneIndex.Startup));
    }

    [Fact]
    public void A_first_launch_without_consent_opens_the_work_scene_after_four_and_two_seconds()
    {
        using var l = new Launch(consentApplies: false);
        Assert.NotNull(EngineHost.current!.Get<AdController>());
        l.rig.Frame();
        Assert.Equal("MainCamera", EngineHost.current!.Get<StartUpSceneController>()!.mainCamera?.gameObject.tag);
        // With the single frame before it this stays just short of 4 + 2 = 6 seconds; the 0.2 that
        // follows goes past it.
        l.Run(5.9f);
        Assert.Equal(SceneIndex.Startup, l.scene);
        Assert.True(l.loading.activeSelf);
        l.Run(0.2f);
        Assert.Equal(SceneIndex.Work, l.scene);
        // The ad service and the consent screen outlive the start-up scene.
        Assert.False(EngineHost.current!.Get<AdController>()!.isDestroyed);
        Assert.False(l.consent.isDestroyed);
        Assert.Null(EngineHost.current!.Get<StartUpSceneController>());
    }

    [Fact]
    public void The_loading_bar_fills_over_the_wait()
    {
        using var l = new Launch(consentApplies: false);
        var display = l.loading.GetComponent<LoadingDisplay>()!;
        l.Run(3f);
        // Three of the six seconds have passed, so the bar should be about half full; the range
        // leaves room for frame rounding.
        Assert.InRange(display.progress, 0.45f, 0.55f);
        var fill = display.fill!;
        Assert.InRange(fill.size.x, 0.5f * display.barWidth, display.barWidth);
    }

    [Fact]
    public void A_first_launch_with_consent_waits_for_the_screen_then_opens_the_work_scene()
    {
        // One store serves both launches, which is how the second one knows that the consent was
        // already given.
        var store = new MemorySavedStateStore();
        using (var l = new Launch(consentApplies: true, store))
        {
            l.Run(4.1f);
            Assert.True(l.consent.gameObject.activeSelf);
            Assert.True(l.consent.pages[0].activeSelf);
            Assert.False(l.loading.activeSelf);
            // However long the player waits, the screen does not give way by itself; only the
            // button moves on.
            l.Run(20f);
            Assert.Equal(SceneIndex.Startup, l.scene);

            l.consent.AwesomeButtonPressed();
            // The scene changes one second after the button: 0.9 is still too early, and 0.2 more
            // is enough.
            l.Run(0.9f);
            Assert.Equal(SceneIndex.Startup, l.scene);
            l.Run(0.2f);
            Assert.Equal(SceneIndex.Work, l.scene);
        }

        // The next launch skips the screen; JumpToShop is still 0, so work again.
        using (var l = new Launch(consentApplies: true, store))
        {
            l.Run(4.1f);
            Assert.False(l.consent.gameObject.activeSelf);
            Assert.True(l.loading.activeSelf);
            l.Run(2f);
            Assert.Equal(SceneIndex.Work, l.scene);
        }
    }

    /// <summary>Enter presses the consent page's filled button through the same tap a finger makes; -1 is the screen closed.</summary>
    [Theory]
    [InlineData(0, -1)]
    [InlineData(1, 2)]
    [InlineData(2, -1)]
    [InlineData(3, -1)]
    [InlineData(4, 1)]
    public void Enter_presses_the_consent_pages_filled_button(int page, int after)
    {
        using var l = new Launch(consentApplies: true);
        l.Run(4.1f);
        l.consent.OpenPage(page);
        l.Run(0.3f);
        l.rig.host.input.PressKey(KeyCode.Return);
        l.Run(0.6f);
        // Looks at the whole screen first, because a page's activeSelf can stay true when the
        // screen object around it is switched off.
        Assert.Equal(after, l.consent.gameObject.activeSelf ? Array.FindIndex(l.consent.pages, p => p.activeSelf) : -1);
    }

    /// <summary>Esc and the pad's B step back one consent page through the page's back button; page 0 has none, and leaves Esc to the window.</summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 0)]
    [InlineData(3, 2)]
    [InlineData(4, 1)]
    [InlineData(0, -1)]
    public void Esc_and_B_step_back_one_consent_page(int page, int back)
    {
        foreach (var key in new[] { KeyCode.Escape, KeyCode.PadB })
        {
            // Each key gets a launch of its own, since the first key would already have changed
            // the page for the second.
            using var l = new Launch(consentApplies: true);
            l.Run(4.1f);
            l.consent.OpenPage(page);
            l.Run(0.3f);
            // The binding exists only where there is a page to go back to; on page 0 Esc stays
            // unbound.
            Assert.Equal(back >= 0, KeyBinding.AnyBoundTo(KeyCode.Escape));
            l.rig.host.input.PressKey(key);
            l.Run(1.2f);
            // With no page to go back to, the press must leave the same page showing.
            Assert.Equal(back >= 0 ? back : page, Array.FindIndex(l.consent.pages, p => p.activeSelf));
        }
    }

    /// <summary>
    /// Rows where consent applies also have DidShowGDPR at 1, so no screen holds up the launch and
    /// 6.1 seconds are enough for all four. JumpToShop alone then decides: 1 opens the home, 0 the
    /// work scene.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0, SceneIndex.Work)]
    [InlineData(false, 1, 0, SceneIndex.Home)]
    [InlineData(true, 1, 1, SceneIndex.Home)]
    [InlineData(true, 0, 1, SceneIndex.Work)]
    public void Later_launches_follow_jump_to_shop(bool consentApplies, int jumpToShop, int didShowGdpr, int expected)
    {
        using var l = new Launch(consentApplies, beforeStart: () =>
        {
            SavedState.SetInt("JumpToShop", jumpToShop);
            SavedState.SetInt("DidShowGDPR", didShowGdpr);
        });
        l.Run(6.1f);
        Assert.Equal(expected, l.scene);
    }

    [Fact]
    public void A_home_player_asked_for_consent_the_first_time_starts_at_work()
    {
        // JumpToShop at 1 would open the home on its own; being asked for consent in this launch
        // overrides it.
        using var l = new Launch(consentApplies: true, beforeStart: () => SavedState.SetInt("JumpToShop", 1));
        l.Run(4.1f);
        Assert.True(l.consent.gameObject.activeSelf);
        // Accepting after this toggle leads to page 3 instead of closing the screen, so CloseGDPR
        // is needed before the scene can change.
        l.consent.ToggleAdvertsConsent();
        l.consent.AcceptBtnPressed();
        Assert.Equal(3, Array.FindIndex(l.consent.pages, p => p.activeSelf));
        l.consent.CloseGDPR();
        l.Run(1.1f);
        Assert.Equal(SceneIndex.Work, l.scene);
    }

    [Fact]
    public void A_missing_scene_is_logged_and_the_player_stays()
    {
        using var l = new Launch(consentApplies: false, withWorkScene: false);
        // Past the six seconds at which the work scene would have opened.
        l.Run(6.5f);
        Assert.Equal(SceneIndex.Startup, l.scene);
        Assert.Contains(l.rig.log.Messages(LogLevel.Error), m => m.Contains("Scene 2"));
    }

    [Fact]
    public void A_development_build_shows_the_frame_rate_once()
    {
        using var l = new Launch(consentApplies: false, dev: true);
        l.rig.Frame();
        // The development launch has already added its counter, so this second call must not leave
        // another one.
        EngineHost.current!.Get<StartUpSceneController>()!.AddFrameRateCounter();
        // One long frame, to give the counter time to measure and write its text.
        l.rig.Frame(0.6f);
        var counters = l.rig.host.allObjects.Where(o => o.name == "FPSDisplay" && !o.isDestroyed).ToArray();
        Assert.Single(counters);
        Assert.EndsWith("FPS", counters[0].GetComponentInChildren<Text>()!.text);
    }
}
