using DayJob.Engine;
using DayJob.Game.Audio;
using DayJob.Game.Core;

namespace DayJob.Game.Work.Specials.Boss;

/// <summary>
/// The Boss's turn: the fourth customer of group 11, which a rotation of 1 brings, checking on the
/// player. The free answer shrugs and he is angry; the premium one hands him the notes he wants, and
/// he laughs, fired up.
/// </summary>
public sealed class BossTurn : SpecialCustomerTurn
{
    public static readonly SpecialKind Kind = new("manager", SaveKeys.ManagerQA, "manager", 7);

    GameObject notePad = null!;

    public BossTurn()
        : base(Kind, CustomerController.BossName, "special name boss", Sounds.EnterBoss, new SpecialValues(200f, 200f, 400, -100, "Boss"),
            "Premium_Answer_Boss", rotation: 1, group: 11, place: 3, walkDelay: 3.5f)
    { }

    public override CustomerController BuildCustomer(Transform parent, Vector3 localPosition) => BossFigure.Customer(parent, localPosition);

    public override void Place(SpecialsFlow flow, SpecialStage stage)
    {
        base.Place(flow, stage);
        notePad = stage.arms.AddProp(BossFigure.HandedNotePad(stage.arms.hand!));
    }

    public override void FreeAnswer()
    {
        flow.arms.Shrug();
        flow.StartCoroutine(Answer(false));
    }

    public override void PremiumAnswer()
    {
        flow.arms.GiveStuff(notePad, flow.FireUpCustomerAtCounter);
        flow.PremiumGiven(this, Answer(true));
    }

    public override void React(CustomerController boss, bool premium)
    {
        if (premium) boss.LaughFiredUp();
        else boss.Disapprove();
    }
}
