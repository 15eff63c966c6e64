using DayJob.Engine;

namespace DayJob.Game.Work.Specials;

/// <summary>
/// One special customer or event: its question sheet and counter, the name its tag shows, what its
/// answers are worth, and what happens when it comes to the counter and is answered. The work scene
/// makes one of each, its cast; <see cref="SpecialsFlow"/> runs the turn they share.
/// </summary>
public abstract class SpecialTurn
{
    public readonly SpecialKind kind;
    /// <summary>The text key of the name its tag shows.</summary>
    public readonly string nameKey;
    public readonly string entranceSound;
    public readonly SpecialValues values;
    /// <summary>The rewarded video's placement name analytics records for its premium answer.</summary>
    public readonly string premiumPlacement;

    protected SpecialsFlow flow = null!;

    /// <summary>How the special figures are turned as they wait: facing the counter from the far end of the line.</summary>
    public const float EntranceYaw = 180f;

    protected SpecialTurn(SpecialKind kind, string nameKey, string entranceSound, SpecialValues values, string premiumPlacement)
    {
        this.kind = kind;
        this.nameKey = nameKey;
        this.entranceSound = entranceSound;
        this.values = values;
        this.premiumPlacement = premiumPlacement;
    }

    /// <summary>Builds what it brings into the work scene, hidden until it comes.</summary>
    public virtual void Place(SpecialsFlow flow, SpecialStage stage) => this.flow = flow;

    /// <summary>Whether it holds the counter (a figure stays shown for the rest of its day).</summary>
    public abstract bool atCounter { get; }

    /// <summary>After an ordinary answer on a special day: true when this rotation and answer bring it (and it is on its way).</summary>
    public virtual bool CueAfterAnswer(int rotation, int answered) => false;

    /// <summary>Comes to the counter now, out of its turn (for development); a special customer comes only with its group.</summary>
    public virtual void ComeNow() { }

    /// <summary>The free answer: the arms' gesture, its own reaction, then <see cref="Answer"/> as a routine.</summary>
    public abstract void FreeAnswer();

    /// <summary>The premium answer, once its video is watched: the gesture, then <see cref="SpecialsFlow.PremiumGiven"/>.</summary>
    public abstract void PremiumAnswer();

    /// <summary>What the answer does, run as a routine: by default the values, then the end of the turn.</summary>
    public virtual IEnumerator<Wait> Answer(bool premium)
    {
        flow.Score(this, premium);
        yield return Wait.Seconds(0.01f);
        flow.TurnOver(premium, 3.5f);
    }

    /// <summary>Reacts to its answer being scored, as the customer at the counter sees it.</summary>
    public virtual void React(CustomerController atCounter, bool premium) { }

    /// <summary>What its premium answer reports besides the shared records.</summary>
    public virtual void PremiumScored() { }

    /// <summary>The economy record's resource of an answer.</summary>
    public virtual string ResourceName(Business business, bool premium) => business.resourceName + "_" + values.resourceSuffix;

    /// <summary>Its turn is over and the ordinary counter is back.</summary>
    public virtual void Leave() { }
}
