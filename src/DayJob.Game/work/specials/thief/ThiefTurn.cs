using DayJob.Engine;
using DayJob.Game.Audio;
using DayJob.Game.Core;

namespace DayJob.Game.Work.Specials.Thief;

/// <summary>
/// The robber's turn: on a special day whose rotation stands at 3 he runs in 3 s after the third
/// answer, knocks the customer at the counter aside and asks for the money. The free answer hands it
/// over and he runs off with it; the premium one throws a bag that knocks him down. Either way the
/// pushed customer stands up and is served: his turn counts as nobody's.
/// </summary>
public sealed class ThiefTurn : SpecialFigureTurn<ThiefController>
{
    public static readonly SpecialKind Kind = new("thief", SaveKeys.ThiefQA, "Thief", 12);

    GameObject moneyBag = null!;

    public ThiefTurn()
        : base(Kind, "special name robber", Sounds.EnterRobber, new SpecialValues(200f, 350f, 550, -200, "Thief"), "Premium_Answer_Thief") { }

    public override void Place(SpecialsFlow flow, SpecialStage stage)
    {
        base.Place(flow, stage);
        // A head shorter than at full size: at the counter he stands close, and his beanie would sit under the HUD.
        PlaceFigure(ThiefFigure.Build(), ThiefFigure.Start, 0.92f);
        controller.counter = flow;
        // The thrown bag flies in the world, from the right hand to his head.
        var arms = stage.arms;
        var hand = arms.armsObject is { } a ? a.transform.TransformPoint(WorkArms.RightHand) : stage.eye.TransformPoint(WorkArms.RightHand);
        arms.throwBag = EngineObject.Instantiate(ThiefFigure.ThrowBag(), hand, Quaternion.identity);
        arms.throwBag.GetComponent<ThrowBagController>()!.target = controller;
        moneyBag = arms.AddProp(ThiefProps.HandedMoneyBag(arms.hand!));
    }

    public override bool CueAfterAnswer(int rotation, int answered)
    {
        if (rotation != 3 || answered != 3) return false;
        flow.queue.specialAtCounter = true;
        flow.Invoke(Enter, 3f);
        return true;
    }

    public override void FreeAnswer()
    {
        flow.arms.GiveMoney(moneyBag);
        flow.Invoke(controller.RunAway, 1f);
        flow.StartCoroutine(Answer(false));
    }

    public override void PremiumAnswer()
    {
        flow.arms.Throw();
        flow.PremiumGiven(this, Answer(true));
    }

    public override IEnumerator<Wait> Answer(bool premium)
    {
        flow.Score(this, premium);
        yield return Wait.Seconds(1.75f);
        // The pushed customer is still at the counter, and its own question is still open.
        var pushed = flow.queue.activeCustomer;
        if (premium)
        {
            pushed?.StandUp(false);
            flow.CheerTheQueue();
            flow.Invoke(flow.ReturnCounter, 2f);
        }
        else
        {
            yield return Wait.Seconds(0.5f);
            flow.queue.activeCustomer?.StandUp(true);
            flow.Invoke(flow.ReturnCounter, 2f);
        }
    }
}
