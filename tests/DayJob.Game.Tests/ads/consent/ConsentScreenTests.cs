/*
 * Drives the consent screen through its public operations and its buttons, and checks the pages,
 * the saved choices, the reminder mark and the links it opens. Open brings a rig to the state of a
 * first launch; tests that need an earlier choice save it before the start. The rig plays the home
 * scene and the work day through two flags and notes the calls made to them in workCalls, while
 * opened addresses collect in its opener. Saved consents are inverted throughout: 0 is given, 1 is
 * refused.
 */
using DayJob.Engine;
using DayJob.Game.Ads;
using DayJob.Game.Ads.Consent;
using DayJob.Game.Core;
using DayJob.Game.Toolkit;
using DayJob.TestSupport;

namespace DayJob.Game.Tests.Ads.Consent;

public class ConsentScreenTests
{
    /// <summary>
    /// beforeStart runs ahead of the service, which is the place to save earlier choices. The
    /// caller owns the rig and must dispose it.
    /// </summary>
    static AdsRig Open(Action? beforeStart = null, bool consentApplies = true)
    {
        var rig = new AdsRig(AdMode.Instant, consentApplies, beforeStart, withConsentScreen: true);
        rig.Run(0.2f);
        rig.ads.CheckAndShowGDPRPopup();
        rig.Frame(); // first frame of the screen: the switches are drawn from the saved choice
        return rig;
    }

    /// <summary>
    /// Gives the index of the first active page, or -1 when none is active.
    /// </summary>
    static int OpenPage(GDPR g) => Array.FindIndex(g.pages, p => p.activeSelf);

    [Fact]
    public void A_launch_opens_the_first_page_with_both_switches_on()
    {
        using var rig = Open();
        var g = rig.consent!;
        Assert.True(g.gameObject.activeSelf);
        Assert.Equal(0, OpenPage(g));
        // A knob sits at +KnobOnX when on and at -KnobOnX when off, and background colour 1 means
        // on, 0 off. The knob of one switch and the background of the other are checked, so both
        // switches are looked at.
        Assert.Equal(new Vector3(GDPR.KnobOnX, 0f, GDPR.KnobZ), g.consentSwitches[0]!.localPosition);
        Assert.Equal(g.consentSwitchBGColors[1], g.consentSwitchBGs[1]!.color);
    }

    [Fact]
    public void Accept_with_analytics_off_explains_instead_of_closing()
    {
        using var rig = Open();
        var g = rig.consent!;
        g.ToggleAnalyticsConsent();
        // The choice is saved at the toggle itself, before any button confirms it.
        Assert.Equal(1, SavedState.GetInt("Analytics"));
        Assert.Equal(new Vector3(-GDPR.KnobOnX, 0f, GDPR.KnobZ), g.consentSwitches[0]!.localPosition);
        Assert.Equal(g.consentSwitchBGColors[0], g.consentSwitchBGs[0]!.color);

        g.AcceptBtnPressed();
        Assert.Equal(3, OpenPage(g));
        Assert.True(g.gameObject.activeSelf);
        // Page 3 replaces closing, and DidShowGDPR stays unwritten: the screen doesn't count as
        // shown until it is really closed.
        Assert.False(rig.store.HasKey("DidShowGDPR"));
    }

    [Fact]
    public void Awesome_turns_both_on_and_closes()
    {
        using var rig = Open();
        var g = rig.consent!;
        g.ToggleAnalyticsConsent();
        g.ToggleAdvertsConsent();
        g.AwesomeButtonPressed();

        Assert.True(g.analyticsConsent && g.advertsConsent);
        // In order: both consents given, no reminder due, and the screen marked as shown.
        Assert.Equal((0, 0, 0, 1), (SavedState.GetInt("Analytics"), SavedState.GetInt("Adverts"), SavedState.GetInt("GDPR"), SavedState.GetInt("DidShowGDPR")));
        Assert.False(g.gameObject.activeSelf);
        Assert.False(rig.ads.gdprExclamation!.activeSelf);
        Assert.True(rig.mediation.hasUserConsent);
    }

    [Fact]
    public void Closing_with_a_consent_off_keeps_the_reminder_and_passes_the_adverts_choice()
    {
        using var rig = Open();
        // Makes the rig answer as the home scene, so that closing has a HUD to switch back on.
        rig.homeExists = true;
        var g = rig.consent!;
        g.ToggleAdvertsConsent();
        g.CloseGDPR();
        // One refusal is enough for the reminder: analytics is still on here, yet GDPR becomes 1.
        Assert.Equal(1, SavedState.GetInt("GDPR"));
        Assert.True(rig.ads.gdprExclamation!.activeSelf);
        Assert.Equal(new Vector3(0f, 54.35f, 1f), rig.ads.gdprExclamation.transform.localPosition);
        Assert.False(rig.mediation.hasUserConsent);
        Assert.Contains("home EnableHUDforGDPR", rig.workCalls);
    }

    [Fact]
    public void The_first_closing_loads_the_work_scene_and_later_ones_never()
    {
        using var rig = Open();
        rig.host.RegisterScene(SceneIndex.Work, () => new GameObject("WorkScene"));
        var g = rig.consent!;
        g.AwesomeButtonPressed();
        // Brackets the delay: nothing is loaded after 0.9 s and the scene is there after 1.1 s, so
        // the load comes about one second after closing.
        rig.Run(0.9f);
        Assert.Equal(0, rig.Count("WorkScene"));
        rig.Run(0.2f);
        Assert.Equal(1, rig.Count("WorkScene"));
        Assert.False(g.isDestroyed, "the consent screen lives on through scene loads");

        // Reopened from the settings: closing changes no scene.
        rig.workDayExists = true;
        rig.ads.EnableGdpr();
        // From the settings the screen opens on page 2, the one with the switches, rather than on
        // the launch page 0.
        Assert.Equal(2, OpenPage(g));
        Assert.Equal(Vector3.one * AdController.GdprSettingsScale, g.transform.localScale);
        Assert.Equal(AdController.GdprSettingsPosition, g.transform.localPosition);
        Assert.Contains("work DisableHUDforGDPR", rig.workCalls);
        // Accept closes the screen here because Awesome has turned both consents on; with
        // analytics off it would lead to page 3.
        g.AcceptBtnPressed();
        // Two seconds is well past the delay of the first load, so a second load would have shown
        // up in the count.
        rig.Run(2f);
        Assert.Equal(1, rig.Count("WorkScene"));
        Assert.Contains("work EnableHUDforGDPR", rig.workCalls);
    }

    [Fact]
    public void A_switch_turned_off_earlier_is_drawn_off_next_time()
    {
        using var rig = Open(() => SavedState.SetInt("Analytics", 1));
        var g = rig.consent!;
        Assert.False(g.analyticsConsent);
        // Nothing was saved for adverts, and a choice never made is drawn as given.
        Assert.True(g.advertsConsent);
        Assert.Equal(new Vector3(-GDPR.KnobOnX, 0f, GDPR.KnobZ), g.consentSwitches[0]!.localPosition);
        Assert.Equal(g.consentSwitchBGColors[0], g.consentSwitchBGs[0]!.color);
    }

    [Fact]
    public void The_settings_page_opens_only_where_consent_applies()
    {
        using var rig = Open(consentApplies: false);
        // Hidden by hand first, so the final check depends on EnableGdpr alone and not on what
        // Open left on screen.
        rig.consent!.gameObject.SetActive(false);
        rig.ads.EnableGdpr();
        Assert.False(rig.consent.gameObject.activeSelf);
    }

    [Fact]
    public void The_show_at_launch_is_skipped_once_the_screen_was_closed()
    {
        using var rig = new AdsRig(AdMode.Instant, true, () => SavedState.SetInt("DidShowGDPR", 1), withConsentScreen: true);
        rig.Frame();
        rig.ads.CheckAndShowGDPRPopup();
        Assert.False(rig.consent!.gameObject.activeSelf);
    }

    [Fact]
    public void The_reminder_mark_sits_where_the_work_day_wants_it()
    {
        using var rig = Open(() => SavedState.SetInt("GDPR", 1));
        rig.workDayExists = true;
        rig.ads.CheckGDPRExclamation();
        Assert.True(rig.ads.gdprExclamation!.activeSelf);
        // Over the work day the mark has z -1, while the home scene gets the same x and y with z
        // 1.
        Assert.Equal(new Vector3(0f, 54.35f, -1f), rig.ads.gdprExclamation.transform.localPosition);
    }

    /// <summary>
    /// The number is a zero-based index into the 25 partner addresses: 24 is the last valid one, so
    /// 25 falls just past the end and -1 just before the start. Both must open nothing rather than
    /// throw.
    /// </summary>
    [Theory]
    [InlineData(1, "https://policies.google.com/privacy")]
    [InlineData(9, "https://vungle.com/privacy/")]
    [InlineData(25, null)]
    [InlineData(-1, null)]
    public void Privacy_links_open_the_partners_page(int number, string? expected)
    {
        using var rig = Open();
        rig.consent!.ClickedPrivacyLink(number);
        Assert.Equal(expected is null ? Array.Empty<string>() : new[] { expected }, rig.opener.opened);
    }

    [Fact]
    public void Every_partner_has_an_address_that_opens()
    {
        var s = new AdSettings();
        Assert.Equal(25, s.partnerPrivacyAddresses.Length);
        Assert.Equal(25, ConsentScreenContent.PartnerCount);
        // Resolve returns null for an address it refuses, and a partner with such an address would
        // have a link that does nothing.
        Assert.All(s.partnerPrivacyAddresses, a => Assert.NotNull(SafeLinks.Resolve(a)));
    }

    /// <summary>
    /// Web addresses pass only as https, and http is refused in either letter case. An address with
    /// a space and an option after it is refused, as is a bare path. The doc: form names a bundled
    /// page, with a #fragment allowed, and fails when it climbs out of the folder or the page
    /// doesn't exist.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/privacy", true)]
    [InlineData("http://example.com/", false)]
    [InlineData("HTTP://example.com/", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("https://example.com/ --new-window", false)]
    [InlineData("doc:privacy-policy.html", true)]
    [InlineData("doc:privacy-policy.html#ads", true)]
    [InlineData("doc:../save.key", false)]
    [InlineData("doc:missing.html", false)]
    [InlineData("", false)]
    public void Only_web_pages_and_bundled_documents_open(string address, bool opens)
    {
        var target = SafeLinks.Resolve(address);
        Assert.Equal(opens, target is not null);
        if (target is not null) Assert.Matches("^(https|file)://", target);
    }

    [Fact]
    public void The_privacy_policy_says_nothing_leaves_the_machine()
    {
        // Reads the very page that doc:privacy-policy.html opens. Its wording is tied to the names
        // of the journal and the save file, so renaming either means editing the page too.
        var policy = File.ReadAllText(Path.Combine(SafeLinks.documentsFolder, "privacy-policy.html"));
        Assert.Contains("Nothing the game records leaves your", policy);
        Assert.Contains("analytics.jsonl", policy);
        Assert.Contains("save.dat", policy);
    }

    [Fact]
    public void The_settings_panel_opens_the_publisher_pages_and_hands_the_square_back()
    {
        using var rig = Open();
        rig.homeExists = true;
        rig.host.Build(() => { });
        var panel = new GameObject("SettingsPanel").AddComponent<UISettingsPanelController>();
        // The square has to be showing beforehand, otherwise finding it hidden after Show would
        // prove nothing.
        rig.ads.StartCrossPromo().ShowAd(10, 10, 20, 27);
        panel.Show();
        Assert.False(rig.ads.crossPromo!.isShown);
        panel.OnPrivacyPolicyButtonPressed();
        panel.OnYoutubeButtonPressed();
        panel.Hide();
        Assert.False(panel.gameObject.activeSelf);
        // Hide gives the square back through the home scene, which is why homeExists was set
        // above.
        Assert.Contains("home ShowCrossPromoSquare 1", rig.workCalls);
        Assert.Equal(2, rig.opener.opened.Count);
        Assert.StartsWith("file://", rig.opener.opened[0]);
        Assert.EndsWith("privacy-policy.html", rig.opener.opened[0]);
    }

    [Fact]
    public void The_screens_buttons_run_their_operations()
    {
        using var rig = Open();
        var g = rig.consent!;
        // Passing true includes inactive objects, so buttons are found on pages that aren't open.
        GameObject Find(int page, string name) => g.pages[page].GetComponentsInChildren<CustomButton>(true).First(b => b.gameObject.name == name).gameObject;
        Assert.True(ButtonHook.press(Find(0, "ManageBtn")));
        Assert.Equal(2, OpenPage(g));
        ButtonHook.press(Find(2, "switch"));
        // First picks the switch that comes earliest on page 2, which is the one for analytics.
        Assert.False(g.analyticsConsent);
        ButtonHook.press(Find(2, "ConsentBtn"));
        // With analytics off, ConsentBtn leads to the explaining page just as Accept does.
        Assert.Equal(3, OpenPage(g));
        Assert.All(g.GetComponentsInChildren<CustomButton>(true), b => Assert.Equal("Button", b.gameObject.tag));
    }
}
