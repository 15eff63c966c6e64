using DayJob.Game.Core;

namespace DayJob.Game.Home.Shared;

/// <summary>
/// What every part of the home shares: its cameras and big objects, the balance and happiness
/// counters, the stack of popups and panels, the cross-promotion square and the flags that keep
/// panels, popups and the camera from getting in each other's way.
/// </summary>
public sealed class HomeScene
{
    public readonly HomeSet set;
    public readonly Balance balance;
    public readonly Happiness happiness;
    public readonly CrossPromoSquare crossPromo;
    public readonly HomeLayers layers;

    /// <summary>One of the panels that take turns (deco, trading, life, career) is open.</summary>
    public bool menuOpen;
    /// <summary>A popup is open: purchases and walks wait for it.</summary>
    public bool popupOpen;
    /// <summary>A drag turns the room camera.</summary>
    public bool canTurnCamera = true;
    /// <summary>Work days completed, as the home read them at its start (the analytics' current day).</summary>
    public int completedDays;

    public HomeScene(HomeSet set, Balance balance, Happiness happiness, CrossPromoSquare crossPromo)
    {
        this.set = set;
        this.balance = balance;
        this.happiness = happiness;
        this.crossPromo = crossPromo;
        layers = new HomeLayers(this);
    }

    public static IHomeAds ads => GameServices.current.home.ads;
}
