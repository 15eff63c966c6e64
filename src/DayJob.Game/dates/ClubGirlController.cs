/*
 * Turns the club's two reactions into animation triggers that leave her face unchanged.
 */
using DayJob.Engine;

namespace DayJob.Game.Dates;

public sealed class ClubGirlController : DateGirlController
{
    public void ThankForDrink() => React("Drink", Face.Unchanged);
    public void SpecialDance() => React("Dance", Face.Unchanged);
}
