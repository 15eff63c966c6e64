using DayJob.Engine;
using DayJob.Game.Localization;
using DayJob.Game.Ads;
using DayJob.Game.Audio;
using DayJob.Game.Core;
using DayJob.Game.Home.Shared;

namespace DayJob.Game.Home.Trading;

/// <summary>
/// The investments' daily earnings, paid once after every work day: the first home start after the day
/// shows the popup, which pays the earnings when closed, or twice the earnings for a video.
/// </summary>
public sealed class TradingEarnings : Behaviour
{
    HomeScene scene = null!;
    TradingPopupView view = null!;

    /// <summary>The four investments' daily earnings together.</summary>
    public int perDay;

    /// <summary>The popup's amount, fixed when it opens so that one payment goes out.</summary>
    int shown;
    bool paid = true;

    public GameObject popup => view.popup;
    public TradingPopupView popupView => view;

    static IHomeAds Ads => HomeScene.ads;

    public void Attach(HomeScene shared, TradingPopupView tradingPopup)
    {
        scene = shared;
        view = tradingPopup;
    }

    /// <summary>Home start: the popup follows a second later when a work day has armed it and there are earnings.</summary>
    public void Arm()
    {
        perDay = SavedState.GetInt(SaveKeys.TradingEarningsPerDay, 0);
        if (SavedState.GetInt(SaveKeys.ShowTradingPopup, 1) == 1 && perDay > 0) Invoke(ShowTradingPopup, 1f);
    }

    public void ShowTradingPopup()
    {
        scene.layers.ShowPopup(view.popup, 0.35f);
        Invoke(ShowNoThanksButton, 2f);
        shown = perDay;
        paid = false;
        view.earningsText.text = Money.Of(shown);
        view.doubleText.text = Money.Of(2 * shown);
    }

    void ShowNoThanksButton() => view.noThanksButton.SetActive(true);

    /// <summary>The no-thanks button: the plain earnings.</summary>
    public void CloseTradingPopup()
    {
        SavedState.SetInt(SaveKeys.ShowTradingPopup, 0);
        scene.layers.HidePopup(view.popup, 0.15f);
        if (paid) return;
        paid = true;
        var balance = scene.balance;
        balance.value = SavedState.GetFloat(SaveKeys.TotalBalance, 0f) + shown;
        balance.Save();
        Sounds.Play(Sounds.Coins);
        balance.text.text = Money.Plain(balance.value);
    }

    public void WatchAdForDoubleTradingEarnings() => Ads.ShowRewarded(RewardedPlacement.DoubleTradingEarnings);

    /// <summary>Reward of the double-earnings video: twice the earnings instead of the plain payment.</summary>
    public void AddDoubleTradingEarnings()
    {
        if (paid) return;
        paid = true;
        int doubled = Investment.Saturated(2L * shown);
        var balance = scene.balance;
        balance.value = SavedState.GetFloat(SaveKeys.TotalBalance, 0f) + doubled;
        balance.Save();
        Sounds.Play(Sounds.Coins);
        HomeAnalytics.TrackEconomy(doubled, "earned", "doubled_promotion_" + HomeText.Number(LastWorkBusiness()));
        balance.Show();
        SavedState.SetInt(SaveKeys.ShowTradingPopup, 0);
        scene.layers.HidePopup(view.popup, 0.15f);
        HomeAnalytics.LogWatchedVideo("Double_Investing_Revenue", HomeText.Number(scene.completedDays));
        Ads.RecordWatchedRewarded("Double_Investing_Revenue", false, "Money", doubled);
    }

    /// <summary>The work day's business when one ran since launch, else the saved next business.</summary>
    static int LastWorkBusiness() => GameServices.current.home.workDayBusiness() ?? SavedState.GetInt(SaveKeys.ActiveStage, 0);
}
