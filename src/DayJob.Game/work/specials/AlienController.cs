using DayJob.Engine;

namespace DayJob.Game.Work.Specials;

/// <summary>
/// The alien: comes down in its beam, scares the queue, and leaves the same way, with the day's
/// business item when the player gives it one.
/// </summary>
public sealed class AlienController : Behaviour
{
    public GameObject? toiletPaper;
    public GameObject? blackBox;
    public GameObject? poempel;
    public GameObject? pizza;
    public GameObject? beam;
    public Animator? anim;

    protected override void Awake()
    {
        anim = GetComponent<Animator>();
    }

    protected override void OnEnable()
    {
        Tween.MoveY(gameObject, 0f, 3.5f).OnComplete(Stand);
        if (host.Get<GameController>() is { } game) game.specialEventActive = true;
        beam?.SetActive(true);
    }

    public void Stand()
    {
        anim?.SetTrigger("Stand");
        host.Get<GameController>()?.ScareOtherCustomers();
        beam?.SetActive(false);
    }

    public void TakeStuff()
    {
        anim?.SetTrigger("TakeStuff");
        ItemOf(host.Get<GameController>()?.day.business ?? -1)?.SetActive(true);
        Leave(2f);
    }

    public void WatchingYou()
    {
        anim?.SetTrigger("WatchingYou");
        Leave(1f);
    }

    public void EnableBeam() => beam?.SetActive(true);
    public void DisableBeam() => beam?.SetActive(false);

    /// <summary>The item the alien takes at a business: none for an index outside the four.</summary>
    public GameObject? ItemOf(int business) => business switch
    {
        0 => toiletPaper,
        1 => blackBox,
        2 => poempel,
        3 => pizza,
        _ => null,
    };

    void Leave(float delay)
    {
        Tween.MoveY(gameObject, 4.5f, 3f).SetDelay(delay).OnComplete(DisableBeam);
        Invoke(EnableBeam, delay);
    }
}
