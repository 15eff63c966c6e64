using DayJob.Engine;
using DayJob.Game.Audio;
using DayJob.Game.Core;

namespace DayJob.Game.Work.Specials.LineCutter;

/// <summary>
/// The line-cutter's turn: on a special day whose rotation stands at 0 he cuts in after the first
/// answer (his cue brings him) and takes the next place at the counter. The free answer lets him
/// flex and walk off; the premium one sends him, angry, to the back of the line.
/// </summary>
public sealed class LineCutterTurn : SpecialFigureTurn<LineCutterController>
{
    public static readonly SpecialKind Kind = new("douche", SaveKeys.DoucheQA, "cutting", 8);

    public LineCutterTurn()
        : base(Kind, "special name douche", Sounds.EnterLineCutter, new SpecialValues(225f, 225f, 450, -100, "Douche"), "Premium_Answer_Douche") { }

    public override void Place(SpecialsFlow flow, SpecialStage stage)
    {
        base.Place(flow, stage);
        // Tall as he is, at the counter his sunglasses would sit under the HUD.
        PlaceFigure(LineCutterFigure.Build(), LineCutterFigure.Start, 0.86f);
        controller.counter = flow;
        var cue = new GameObject("LineCutterCue").AddComponent<LineCutterCue>();
        cue.turn = this;
        cue.flow = flow;
    }

    /// <summary>He takes a place at the counter: only the customer just served walks off.</summary>
    public override void Enter()
    {
        flow.queue.newcomerAtCounter = true;
        base.Enter();
    }

    public override void FreeAnswer()
    {
        flow.arms.Shrug();
        controller.Flex();
        flow.StartCoroutine(Answer(false));
    }

    public override void PremiumAnswer()
    {
        flow.arms.SendToBackOfLine();
        controller.Angry();
        flow.PremiumGiven(this, Answer(true));
    }

    public override void PremiumScored() => GameServices.current.workdayAds.TrackLineCutterPremium();

    public override void Leave() => flow.queue.newcomerAtCounter = false;
}
