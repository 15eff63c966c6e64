using DayJob.Engine;

namespace DayJob.Game.Work.Specials.Alien;

/// <summary>
/// The alien: comes down in its beam, scares the queue, and leaves the same way, with the day's
/// business item when the player gives it one.
/// </summary>
public sealed class AlienController : Behaviour
{
    public GameObject? toiletPaper;
    public GameObject? blackBox;
    public GameObject? plunger;
    public GameObject? pizza;
    public GameObject? beam;
    public Animator? anim;
    /// <summary>The counter it lands at.</summary>
    public ICounter? counter;

    protected override void Awake() => anim = GetComponent<Animator>();

    protected override void OnEnable()
    {
        Tween.MoveY(gameObject, 0f, 3.5f).OnComplete(Stand);
        counter?.HoldForSpecial();
        beam?.SetActive(true);
    }

    public void Stand()
    {
        anim?.SetTrigger(AlienTriggers.Stand);
        counter?.ScareOtherCustomers();
        beam?.SetActive(false);
    }

    public void TakeStuff()
    {
        anim?.SetTrigger(AlienTriggers.TakeStuff);
        ItemOf(counter?.business ?? -1)?.SetActive(true);
        Leave(2f);
    }

    public void WatchingYou()
    {
        anim?.SetTrigger(AlienTriggers.WatchingYou);
        Leave(1f);
    }

    public void EnableBeam() => beam?.SetActive(true);
    public void DisableBeam() => beam?.SetActive(false);

    /// <summary>The item the alien takes at a business: none for an index outside the four.</summary>
    public GameObject? ItemOf(int business) => business switch
    {
        0 => toiletPaper,
        1 => blackBox,
        2 => plunger,
        3 => pizza,
        _ => null,
    };

    void Leave(float delay)
    {
        Tween.MoveY(gameObject, 4.5f, 3f).SetDelay(delay).OnComplete(DisableBeam);
        Invoke(EnableBeam, delay);
    }
}
