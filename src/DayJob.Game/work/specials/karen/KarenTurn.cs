using DayJob.Engine;
using DayJob.Game.Audio;
using DayJob.Game.Core;

namespace DayJob.Game.Work.Specials.Karen;

/// <summary>
/// Karen's turn: the third customer of group 9, which a rotation of 5 brings. The free answer shrugs
/// at her complaint; the premium one shows her the door, and she fumes.
/// </summary>
public sealed class KarenTurn : SpecialCustomerTurn
{
    public static readonly SpecialKind Kind = new("karen", SaveKeys.KarenQA, "karen", 7);

    public KarenTurn()
        : base(Kind, CustomerController.KarenName, "special name karen", Sounds.EnterKaren, new SpecialValues(250f, 250f, 500, -100, "Karen"),
            "Premium_Answer_Karen", rotation: 5, group: 9, place: 2, walkDelay: 3f)
    { }

    public override CustomerController BuildCustomer(Transform parent, Vector3 localPosition) => KarenFigure.Customer(parent, localPosition);

    public override void Arrive()
    {
        flow.view.question.fontSize = 2f;
        flow.arms.Startled();
    }

    public override void FreeAnswer()
    {
        flow.arms.Shrug();
        flow.StartCoroutine(Answer(false));
    }

    public override void PremiumAnswer()
    {
        flow.arms.ThumbToTheDoor();
        flow.PremiumGiven(this, Answer(true));
    }

    public override void React(CustomerController karen, bool premium)
    {
        if (premium) karen.Fume();
        else karen.RespondAngrily();
    }
}
