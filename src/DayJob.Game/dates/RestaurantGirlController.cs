/*
 * Turns restaurant answers into a trigger and a face; Talk doubles as the idle loop and leaves the
 * face alone.
 */
using DayJob.Engine;

namespace DayJob.Game.Dates;

public sealed class RestaurantGirlController : DateGirlController
{
    protected override Action? idleLoop => Talk;
    public void ThankForInvite() => React("Happy", Face.Happy);
    public void ThankForNothing() => React("Sad", Face.Sad);
    public void Talk() => React("Talk", Face.Unchanged);
}
