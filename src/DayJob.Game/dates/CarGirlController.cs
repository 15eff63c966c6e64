/*
 * Pairs each of the car partner's reactions with a face for React, and supplies a random Talk or
 * Happy as the idle loop.
 */
using DayJob.Engine;

namespace DayJob.Game.Dates;

public sealed class CarGirlController : DateGirlController
{
    protected override Action? idleLoop => Reactions;
    public void Look() => React("Look", Face.Happy);
    public void Sad() => React("Sad", Face.Sad);
    public void Happy() => React("Happy", Face.Happy);
    public void Talk() => React("Talk", Face.Sad);
    public void Reactions() { if (Random.Range(0, 2) == 1) Talk(); else Happy(); }
}
