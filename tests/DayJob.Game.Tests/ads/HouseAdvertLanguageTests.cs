/*
 * Puts a rewarded card and the banner on screen, switches the language and compares the overlay's
 * labels with the advert texts read again afterwards. The adverts are remembered by their index in
 * HouseAdverts.all, because their strings read differently once the language has changed.
 */
using DayJob.Engine;
using DayJob.Game.Ads;
using DayJob.Game.Localization;
using DayJob.TestSupport;

namespace DayJob.Game.Tests.Ads;

/// <summary>A live language switch writes the house advert on screen in the new language at once.</summary>
public class HouseAdvertLanguageTests
{
    [Theory]
    [InlineData(SystemLanguage.Russian)]
    [InlineData(SystemLanguage.Japanese)]
    public void The_shown_card_and_banner_change_language_with_the_switch(SystemLanguage language)
    {
        using var rig = new AdsRig(AdMode.Ready);
        rig.StartAndLoad();
        var o = (AdOverlay)rig.mediation.presenter!;
        rig.ads.ShowRewarded(RewardedPlacement.Money);
        rig.Frame();
        Assert.True(o.card!.activeSelf && o.banner!.activeSelf);
        var adverts = HouseAdverts.all;
        // FindIndex gives -1 when no title matches, which the assertion below turns into a clear
        // failure before the index is used.
        int onCard = adverts.ToList().FindIndex(a => a.title.ToString() == o.cardTitle!.text);
        int onBanner = adverts.ToList().FindIndex(a => Strings.Compose("ad banner", [a.title, a.callToAction]) == o.bannerText!.text);
        Assert.True(onCard >= 0 && onBanner >= 0, "the card and the banner show house adverts");
        string englishTitle = o.cardTitle!.text;

        LanguageSwitch.Of(rig.host).To(language);
        Assert.NotEqual(englishTitle, o.cardTitle.text);
        Assert.Equal(adverts[onCard].title.ToString(), o.cardTitle.text);
        Assert.Equal(adverts[onCard].tagline.ToString(), o.cardTagline!.text);
        Assert.Equal(adverts[onCard].callToAction.ToString(), o.cardCallToAction!.text);
        Assert.Equal(Strings.Compose("ad banner", [adverts[onBanner].title, adverts[onBanner].callToAction]), o.bannerText!.text);
        Assert.Equal(Strings.Get("ad card rewarded"), o.cardKind!.text);

        // The card goes on counting down as it was, and the next advert comes in the new language too.
        rig.Run(1f);
        // One second later the label reads 4, composed in the new language, so the countdown is
        // still running after the switch.
        Assert.Equal(Strings.Compose("ad card reward in", [4]), o.cardCountdown!.text);
        o.Tap(AdOverlay.CloseArea.center);
        rig.Run(2f);
        rig.ads.ShowInterstitial();
        rig.Run(0.2f);
        Assert.True(o.card.activeSelf);
        // Titles are read in the current language here, so an advert still written in English
        // would match none of them where its title is translated.
        Assert.Contains(adverts, a => a.title.ToString() == o.cardTitle.text);
    }
}
