/*
 * Plays the player's hand gestures by trigger name and shows the prop that goes with them. A
 * gesture method sets its trigger, some also shifting the arms' height; the Enable methods, called
 * by the clips, then bring up a prop, and DisableMoneyBag puts it away and levels the arms. Which
 * prop appears is read from GameController at that moment, so the active customer must be set
 * before the clip gets there.
 */
using DayJob.Engine;
using DayJob.Game.Audio;
using DayJob.Game.Figures;

namespace DayJob.Game.Work;

/// <summary>The player's arms behind the counter: gestures by trigger name and the props in the hands.</summary>
[Unique]
public sealed class FPAController : Behaviour
{
    public IFigureAnimation anim = new TriggerRecorder();
    public GameObject? armsGO;
    public GameObject? moneyBag;
    public GameObject? throwBag;
    public GameObject? firstAidKit;
    public GameObject? notePad;
    public GameObject? toiletPaper;
    public GameObject? blackBox;
    public GameObject? poempel;
    public GameObject? pizza;

    static readonly string[] AgreeTriggers = { "OK", "ITALIAN OK", "SNAP" };
    static readonly string[] DisagreeTriggers = { "GTFO", "NOPE", "MEH" };

    protected override void Awake()
    {
        anim = FigureAnimation.ForObject(gameObject);
    }

    /// <summary>
    /// Without an arms object the height change is skipped and the gesture still plays.
    /// </summary>
    void ArmsTo(float y)
    {
        if (armsGO is not null) Tween.MoveLocalY(armsGO, y, 0.05f);
    }

    public void Agree() { ArmsTo(0f); anim.SetTrigger(AgreeTriggers[Random.Range(0, AgreeTriggers.Length)]); }
    public void Disagree() { ArmsTo(0f); anim.SetTrigger(DisagreeTriggers[Random.Range(0, DisagreeTriggers.Length)]); }
    public void GetOutKaren() => anim.SetTrigger("GTFO");
    public void ThrowStuff() => anim.SetTrigger("THROW");
    public void IDK() => anim.SetTrigger("IDK");
    /// <summary>
    /// The arms stay lowered until Agree, Disagree or DisableMoneyBag brings them back to 0.
    /// </summary>
    public void Woah() { anim.SetTrigger("WHOA"); ArmsTo(-0.05f); }
    public void HoldOn() { anim.SetTrigger("HOLD ON"); ArmsTo(-0.25f); }
    public void GiveMoney() => anim.SetTrigger("GIVE MONEY");
    public void BackOfLine() => anim.SetTrigger("BACK OF LINE");
    public void GiveStuff() => anim.SetTrigger("GIVE STUFF");

    // Animation events of the arms' clips.

    public void EnableThrowBag()
    {
        throwBag?.SetActive(true);
        Sounds.Play(Sounds.BagThrow);
    }

    /// <summary>Shows the prop that fits whoever is at the counter.</summary>
    public void EnableMoneyBag()
    {
        var gc = host.Get<GameController>();
        var customer = gc?.activeCustomer;
        // Stays null without a controller or customer, which matches neither name and falls
        // through to the checks below.
        var name = customer?.myName;
        if (name == CustomerController.StuntmanName || name == CustomerController.BossName)
        {
            (name == CustomerController.StuntmanName ? firstAidKit : notePad)?.SetActive(true);
            customer!.karenFlames?.SetActive(true);
            return;
        }
        if (gc?.alienGO is { activeSelf: true })
        {
            // The alien's prop follows the day's business index: 2 gives poempel, and anything
            // outside 0 to 2 gives the pizza.
            var item = gc.day.business switch { 0 => toiletPaper, 1 => blackBox, 2 => poempel, _ => pizza };
            item?.SetActive(true);
            return;
        }
        moneyBag?.SetActive(true);
    }

    public void DisableMoneyBag()
    {
        // EnableMoneyBag may have shown any of these, so all are checked instead of remembering
        // which one.
        foreach (var prop in new[] { moneyBag, firstAidKit, notePad, toiletPaper, blackBox, poempel, pizza })
            if (prop is { activeSelf: true }) prop.SetActive(false);
        ArmsTo(0f);
    }
}
