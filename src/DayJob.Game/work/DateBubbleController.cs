using DayJob.Engine;
using DayJob.Game.Ads;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Work;

/// <summary>The date offer over a customer: a tap bursts it into hearts and asks for the date video.</summary>
public sealed class DateBubbleController : OfferBubble, IDateBubble
{
    public Template? heartBlast;

    protected override Template? blast => heartBlast;

    protected override void OnEnable() => drifting = true;

    public void WatchAdForDate() => Take();

    protected override void AskForVideo() => host.Get<AdController>()?.ShowRewarded(RewardedPlacement.CustomerDate);
}
