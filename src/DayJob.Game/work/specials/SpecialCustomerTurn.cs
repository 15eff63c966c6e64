using DayJob.Engine;

namespace DayJob.Game.Work.Specials;

/// <summary>
/// A special customer (Karen, the Stuntman, the Boss): one of the customers of a special group, which
/// a special day's rotation brings in place of the day's group, at the counter by its name.
/// </summary>
public abstract class SpecialCustomerTurn : SpecialTurn
{
    /// <summary>The customer's name, by which the work day knows it.</summary>
    public readonly string customerName;
    /// <summary>The rotation value that brings its group, the group's index, and its place in the group (never first).</summary>
    public readonly int rotation, group, place;
    readonly float walkDelay;

    protected SpecialCustomerTurn(SpecialKind kind, string customerName, string nameKey, string entranceSound, SpecialValues values,
        string premiumPlacement, int rotation, int group, int place, float walkDelay)
        : base(kind, nameKey, entranceSound, values, premiumPlacement)
    {
        this.customerName = customerName;
        this.rotation = rotation;
        this.group = group;
        this.place = place;
        this.walkDelay = walkDelay;
    }

    /// <summary>Builds its customer figure in the group.</summary>
    public abstract CustomerController BuildCustomer(Transform parent, Vector3 localPosition);

    public override bool atCounter => flow.queue.activeCustomer?.myName == customerName;

    /// <summary>What its coming to the counter does besides the shared set-up and its sound.</summary>
    public virtual void Arrive() { }

    public override IEnumerator<Wait> Answer(bool premium)
    {
        flow.Score(this, premium);
        yield return Wait.Seconds(0.01f);
        flow.TurnOver(premium, walkDelay);
    }
}
