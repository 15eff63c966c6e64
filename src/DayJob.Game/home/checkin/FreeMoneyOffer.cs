/*
 * Offers a fixed sum for watching a video and pays it into the home's shared balance.
 * ShowFreeMoneyPopup opens the offer, WatchAdForFreeMoney only requests the video, and
 * AddFreeMoney does the paying and closes the popup. Attach has to run first, as the other steps
 * use the scene and popup it sets.
 */
using DayJob.Engine;
using DayJob.Game.Ads;
using DayJob.Game.Audio;
using DayJob.Game.Home.Shared;

namespace DayJob.Game.Home.CheckIn;

/// <summary>The free-money popup that a balance too short for a purchase opens: a video pays <see cref="Amount"/>.</summary>
public sealed class FreeMoneyOffer : Behaviour
{
    public const int Amount = 500;

    HomeScene scene = null!;
    public GameObject popup { get; private set; } = null!;

    static IHomeAds Ads => HomeScene.ads;

    public void Attach(HomeScene shared, GameObject freeMoneyPopup)
    {
        scene = shared;
        popup = freeMoneyPopup;
    }

    public void ShowFreeMoneyPopup()
    {
        scene.layers.ShowPopup(popup, 0.35f);
        scene.crossPromo.Hide();
        scene.popupOpen = true;
    }

    public void WatchAdForFreeMoney() => Ads.ShowRewarded(RewardedPlacement.Money);

    /// <summary>Reward of the free-money video.</summary>
    public void AddFreeMoney()
    {
        var balance = scene.balance;
        // Loaded first so the sum is added to the stored balance: 120 becomes 620, which is saved
        // before it is shown.
        balance.Load();
        balance.value += Amount;
        balance.Save();
        Sounds.Play(Sounds.FreeMoney);
        balance.Show();
        CloseFreeMoneyPopup();
        HomeAnalytics.LogWatchedVideo("Free_Money", HomeText.Number(scene.completedDays));
        Ads.RecordWatchedRewarded("Free_Money", false, "Money", Amount);
    }

    public void CloseFreeMoneyPopup()
    {
        scene.layers.HidePopup(popup, 0.15f);
        scene.popupOpen = false;
    }
}
