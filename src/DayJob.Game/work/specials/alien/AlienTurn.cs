using DayJob.Engine;
using DayJob.Game.Audio;
using DayJob.Game.Core;

namespace DayJob.Game.Work.Specials.Alien;

/// <summary>
/// The alien's turn: on a special day whose rotation stands at 2 it comes down 2 s after the second
/// answer and takes the next place at the counter. The free answer gets a shrug and it leaves with
/// a look; the premium one hands over the business's item, which it takes up with it.
/// </summary>
public sealed class AlienTurn : SpecialFigureTurn<AlienController>
{
    public static readonly SpecialKind Kind = new("alien", SaveKeys.AlienQA, "alien", 4);

    /// <summary>
    /// High above the counter, beside the head of the line, so the portrait view sees it come down
    /// between the customer being served and the line.
    /// </summary>
    public static readonly Vector3 AtTheCounter = new(-1.75f, 4.5f, 2.7f);

    GameObject[] handedItems = Array.Empty<GameObject>();

    public AlienTurn()
        : base(Kind, "special name alien", Sounds.EnterAlien, new SpecialValues(225f, 225f, 450, -90, "Alien"), "Premium_Answer_Alien") { }

    public override void Place(SpecialsFlow flow, SpecialStage stage)
    {
        base.Place(flow, stage);
        // A little smaller than the customers, so it stands head to head with them under the HUD.
        PlaceFigure(AlienFigure.Build(), AtTheCounter, 0.8f);
        controller.counter = flow;
        handedItems = AlienProps.HandedItems(stage.arms.hand!);
        foreach (var item in handedItems) stage.arms.AddProp(item);
    }

    public override bool CueAfterAnswer(int rotation, int answered)
    {
        if (rotation != 2 || answered != 2) return false;
        // Made before the walk of the same delay, so that the walk finds the queue held.
        flow.queue.specialAtCounter = true;
        flow.Invoke(Enter, 2f);
        return true;
    }

    /// <summary>It takes a place at the counter: only the customer just served walks off.</summary>
    public override void Enter()
    {
        flow.queue.newcomerAtCounter = true;
        base.Enter();
    }

    public override void FreeAnswer()
    {
        flow.arms.Shrug();
        controller.WatchingYou();
        flow.StartCoroutine(Answer(false));
    }

    public override void PremiumAnswer()
    {
        var items = handedItems;
        int business = flow.business;
        flow.arms.GiveStuff(business switch { 0 => items[0], 1 => items[1], 2 => items[2], _ => items[3] });
        flow.Invoke(controller.TakeStuff, 1f);
        flow.PremiumGiven(this, Answer(true));
    }

    /// <summary>The Shop's premium answer has always been reported lower-case.</summary>
    public override string ResourceName(Business business, bool premium)
        => business.index == Business.Shop && premium ? business.resourceName + "_alien" : base.ResourceName(business, premium);

    public override void Leave() => flow.queue.newcomerAtCounter = false;
}
