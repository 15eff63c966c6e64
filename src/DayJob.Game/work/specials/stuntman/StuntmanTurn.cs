using DayJob.Engine;
using DayJob.Game.Audio;
using DayJob.Game.Core;

namespace DayJob.Game.Work.Specials.Stuntman;

/// <summary>
/// The Stuntman's turn: the second customer of group 10, which a rotation of 4 brings, hurt from his
/// last stunt. The free answer sends him off or shrugs, and he stays hurt; the premium one hands him
/// a first-aid kit, and he is healed.
/// </summary>
public sealed class StuntmanTurn : SpecialCustomerTurn
{
    public static readonly SpecialKind Kind = new("stuntman", SaveKeys.StuntmanQA, "stuntman", 6);

    GameObject firstAidKit = null!;

    public StuntmanTurn()
        : base(Kind, CustomerController.StuntmanName, "special name stuntman", Sounds.EnterStuntman, new SpecialValues(200f, 150f, 350, -100, "Stunt"),
            "Premium_Answer_Stunt", rotation: 4, group: 10, place: 1, walkDelay: 3.5f)
    { }

    public override CustomerController BuildCustomer(Transform parent, Vector3 localPosition) => StuntmanFigure.Customer(parent, localPosition);

    public override void Place(SpecialsFlow flow, SpecialStage stage)
    {
        base.Place(flow, stage);
        firstAidKit = stage.arms.AddProp(StuntmanFigure.HandedFirstAidKit(stage.arms.hand!));
    }

    public override void Arrive()
    {
        var view = flow.view;
        view.name.fontSize = flow.nameSize * 0.75f;
        view.question.fontSize = 2.2f;
    }

    public override void FreeAnswer()
    {
        if (Random.Range(0, 2) == 0) flow.arms.ThumbToTheDoor();
        else flow.arms.Shrug();
        flow.StartCoroutine(Answer(false));
    }

    public override void PremiumAnswer()
    {
        flow.arms.GiveStuff(firstAidKit, flow.FireUpCustomerAtCounter);
        flow.PremiumGiven(this, Answer(true));
    }

    public override void React(CustomerController stuntman, bool premium)
    {
        if (premium) stuntman.Healed();
        else stuntman.StayHurt();
    }
}
