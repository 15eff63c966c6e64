/*
 * Drives the ad overlay through its tap areas and reads back the objects and texts it shows: the
 * rewarded and interstitial cards, the banner, the debugger and the cross-promotion square. Cases
 * that need the overlay first run StartAndLoad and then take it from the mediation's presenter.
 * Ads are started through the ad service, simulated time is advanced with Run, and the visible
 * state is compared with the service's. A few cases need no loaded ads and check the user id, the
 * time scale and the font choice.
 */
using DayJob.Engine;
using DayJob.Game.Ads;
using DayJob.TestSupport;

namespace DayJob.Game.Tests.Ads;

public class AdsOverlayTests
{
    /// <summary>
    /// The cast throws if the mediation's presenter is anything but an AdOverlay, so call this once
    /// the rig has started.
    /// </summary>
    static AdOverlay Overlay(AdsRig rig) => (AdOverlay)rig.mediation.presenter!;

    [Fact]
    public void The_rewarded_card_counts_down_and_its_close_button_ends_it_without_reward()
    {
        using var rig = new AdsRig(AdMode.Ready);
        rig.StartAndLoad();
        var o = Overlay(rig);
        rig.ads.ShowRewarded(RewardedPlacement.Money);
        Assert.True(o.card!.activeSelf);
        Assert.Equal("Reward in 5", o.cardCountdown!.text);
        Assert.False(string.IsNullOrEmpty(o.cardTitle!.text));
        rig.Run(2.1f);
        // With 2.1 of 5 seconds gone, 2.9 remain and the label rounds up to 3. The bar should then
        // be about 2.1 / 5 = 0.42 of its full width, which the range below allows for with some
        // slack.
        Assert.Equal("Reward in 3", o.cardCountdown.text);
        Assert.InRange(o.cardProgressFill!.size.x, 0.35f * o.progressWidth, 0.5f * o.progressWidth);

        o.Tap(AdOverlay.ClickArea.center);
        // A tap on the card's body counts as a click and leaves the card open; only the tap on the
        // close area ends it.
        Assert.Equal(1, SavedState.GetInt("RVClicked"));
        o.Tap(AdOverlay.CloseArea.center);
        rig.Frame();
        Assert.False(o.card.activeSelf);
        Assert.Empty(rig.rewards);
    }

    [Fact]
    public void The_interstitial_card_can_be_skipped_after_three_seconds()
    {
        using var rig = new AdsRig(AdMode.Ready);
        rig.StartAndLoad();
        var o = Overlay(rig);
        rig.ads.ShowInterstitial();
        rig.Run(1f);
        Assert.Equal("Skip in 2", o.cardCountdown!.text);
        Assert.Equal("", o.cardClose!.text);
        // The close label is still empty after one second, so this tap must do nothing. The next
        // run brings the total to 3.1 seconds, just past the three-second lock, and the same tap
        // then closes the card.
        o.Tap(AdOverlay.CloseArea.center);
        Assert.True(o.card!.activeSelf);
        rig.Run(2.1f);
        Assert.Equal("X", o.cardClose.text);
        o.Tap(AdOverlay.CloseArea.center);
        Assert.False(o.card.activeSelf);
    }

    [Fact]
    public void The_banner_and_the_debugger_show_the_services_state()
    {
        using var rig = new AdsRig(AdMode.Ready);
        rig.StartAndLoad();
        var o = Overlay(rig);
        Assert.True(o.banner!.activeSelf);
        Assert.Equal(Color.black, o.bannerBackground!.color);
        // The view is 10 units high with its centre at 0, so y = -4.6 lies 0.4 above the bottom
        // edge, on the banner.
        o.Tap(new Vector2(0f, -4.6f));
        Assert.Contains("banner clicked", rig.mediation.lastEvents);

        rig.ads.ShowDebugger();
        Assert.True(o.debugger!.activeSelf);
        Assert.Contains("Mode: ready", o.debuggerText!.text);
        Assert.Contains("rewarded loaded", o.debuggerText.text);
        rig.ads.ShowRewarded(RewardedPlacement.Money);
        o.Tap(AdOverlay.CloseArea.center); // the debugger on top takes the taps
        // The tap meant for the card's close area did not reach it, so the video is still running.
        // The debugger closes only through its own area.
        Assert.True(rig.mediation.isShowingRewarded);
        o.Tap(AdOverlay.DebuggerCloseArea.center);
        Assert.False(o.debugger.activeSelf);
    }

    [Fact]
    public void The_cross_promotion_square_follows_its_percentages()
    {
        using var rig = new AdsRig(AdMode.Instant);
        rig.StartAndLoad();
        var widget = rig.ads.crossPromo!;
        var o = Overlay(rig);
        // The square starts at the top left corner, takes 20% of the screen's width and 27% of its
        // height, and is turned by 7 degrees.
        widget.ShowAd(0f, 0f, 20f, 27f, 7f);
        Assert.True(o.square!.activeSelf);
        float width = 10f * Screen.width / Screen.height;
        // Positions refer to the square's centre, so half its size is added to the corner. Across,
        // that is 10% of the width from the left edge; down, 27% of 10 units is 2.7, and half of
        // it puts the centre at 5 - 1.35 = 3.65.
        Assert.Equal(-width / 2f + 0.1f * width, o.square.transform.localPosition.x, 3);
        Assert.Equal(5f - 1.35f, o.square.transform.localPosition.y, 3);
        Assert.Equal(7f, o.square.transform.localEulerAngles.z, 3);
        widget.HideAd();
        Assert.False(o.square.activeSelf);
    }

    [Fact]
    public void The_square_says_pets_are_new_only_until_the_first_pet_is_bought()
    {
        using var rig = new AdsRig(AdMode.Instant);
        rig.StartAndLoad();
        var widget = rig.ads.crossPromo!;
        var o = Overlay(rig);
        widget.ShowAd(0f, 0f, 20f, 27f);
        Assert.Equal("New: pets at home!", o.squareText!.text);

        // One unlocked pet, whichever its number, is enough to retire the message; the change is
        // picked up at the next ShowAd.
        SavedState.SetInt(DayJob.Game.Core.SaveKeys.PetUnlocked(4), 1);
        var shown = new List<string>();
        for (int i = 0; i < 4; i++)
        {
            // Each hide and show moves on to another text, so four rounds must give four different
            // ones.
            widget.HideAd();
            widget.ShowAd(0f, 0f, 20f, 27f);
            shown.Add(o.squareText.text);
        }
        Assert.DoesNotContain("New: pets at home!", shown);
        Assert.Equal(4, shown.Distinct().Count());   // the other features, each in turn
    }

    [Fact]
    public void The_user_id_is_handed_out()
    {
        using var rig = new AdsRig();
        // The pattern is 32 lowercase hexadecimal digits without dashes.
        Assert.Matches("^[0-9a-f]{32}$", rig.ads.GetUserID());
    }

    [Theory]
    [InlineData(true, 1f)]
    [InlineData(false, 0f)]
    public void The_game_stands_still_while_the_social_logger_covers_it(bool shown, float scale)
    {
        using var rig = new AdsRig();
        rig.ads.OnGameHiddenOrShown(shown);
        Assert.Equal(scale, Time.timeScale);
    }

    // language, home?, work?, font expected, size after two calls: the face changes, never the size
    [Theory]
    [InlineData(SystemLanguage.English, false, false, "Default", 1f)]
    [InlineData(SystemLanguage.Japanese, true, false, "Japanese SDF", 1f)]
    [InlineData(SystemLanguage.Korean, false, true, "Korean SDF", 1f)]
    [InlineData(SystemLanguage.Russian, true, false, "Russian SDF", 1f)]
    [InlineData(SystemLanguage.Russian, false, true, "Russian SDF", 1f)]
    [InlineData(SystemLanguage.Russian, false, false, "Russian SDF", 1f)]
    public void Check_language_switches_the_font_once_and_keeps_the_size(SystemLanguage language, bool home, bool work, string font, float size)
    {
        using var rig = new AdsRig();
        // The two flags set which scene object the rig reports. Russian is tried with home, with
        // work and with neither, and must get the same font each time.
        rig.homeExists = home;
        rig.workDayExists = work;
        rig.host.services.language = language;
        var label = new GameObject("Label").AddComponent<Text>();
        rig.ads.CheckLanguage(label.gameObject);
        // The second call would reveal a size adjustment that is applied again on each call.
        rig.ads.CheckLanguage(label.gameObject);
        Assert.Equal(font, label.font.name);
        Assert.Equal(size, label.fontSize, 4);
    }
}
