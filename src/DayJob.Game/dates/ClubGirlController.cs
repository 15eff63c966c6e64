using DayJob.Engine;

namespace DayJob.Game.Dates;

public sealed class ClubGirlController : DateGirlController
{
    public static ClubGirlController? girly;
    protected override void ClaimSlot() => girly = this;
    protected override void OnDestroy() { if (girly == this) girly = null; }
    public void ThankForDrink() => React("Drink", Face.Unchanged);
    public void SpecialDance() => React("Dance", Face.Unchanged);
}
