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
        var english = HouseAdverts.all;
        int onCard = english.ToList().FindIndex(a => a.title == o.cardTitle!.text);
        int onBanner = english.ToList().FindIndex(a => Strings.Format("ad banner", a.title, a.callToAction) == o.bannerText!.text);
        Assert.True(onCard >= 0 && onBanner >= 0, "the card and the banner show house adverts");

        LanguageSwitch.To(language);
        var fresh = HouseAdverts.all;
        Assert.NotEqual(english[onCard].title, fresh[onCard].title);
        Assert.Equal(fresh[onCard].title, o.cardTitle!.text);
        Assert.Equal(fresh[onCard].tagline, o.cardTagline!.text);
        Assert.Equal(fresh[onCard].callToAction, o.cardCallToAction!.text);
        Assert.Equal(Strings.Format("ad banner", fresh[onBanner].title, fresh[onBanner].callToAction), o.bannerText!.text);
        Assert.Equal(Strings.Get("ad card rewarded"), o.cardKind!.text);

        // The card goes on counting down as it was, and the next advert comes in the new language too.
        rig.Run(1f);
        Assert.Equal(Strings.Get("ad card reward in").Replace("{0}", "4"), o.cardCountdown!.text);
        o.Tap(AdOverlay.CloseArea.center);
        rig.Run(2f);
        rig.ads.ShowInterstitial();
        rig.Run(0.2f);
        Assert.True(o.card.activeSelf);
        Assert.Contains(fresh, a => a.title == o.cardTitle.text);
    }
}
