using DayJob.Engine;

namespace DayJob.Game.Dates;

public sealed class RestaurantGirlController : DateGirlController
{
    public static RestaurantGirlController? girly;
    protected override void ClaimSlot() => girly = this;
    protected override void OnDestroy() { if (girly == this) girly = null; }
    protected override Action? idleLoop => Talk;
    public void ThankForInvite() => React("Happy", Face.Happy);
    public void ThankForNothing() => React("Sad", Face.Sad);
    public void Talk() => React("Talk", Face.Unchanged);
}
