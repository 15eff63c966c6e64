using DayJob.Engine;

namespace DayJob.Game.Work.Specials.Thief;

/// <summary>
/// The robber: shown by the work day, he runs to the counter, knocks the active customer aside and
/// threatens the player; then he is either hit by the thrown bag or runs off with the money.
/// </summary>
public sealed class ThiefController : Behaviour
{
    public Animator? anim;
    public Template? bumpEffect;
    public GameObject? moneyBag;
    /// <summary>The counter he holds up.</summary>
    public ICounter? counter;

    protected override void Awake() => anim = GetComponent<Animator>();

    protected override void OnEnable()
    {
        RunIntoPosition();
        counter?.HoldForSpecial();
    }

    /// <summary>Down the line, beside it, to its head.</summary>
    public void RunIntoPosition()
        => Tween.Move(gameObject, new Vector3(-2.5f, 0f, 3.25f), 2f).OnComplete(RunToTheCounter);

    public void RunToTheCounter()
    {
        Tween.Move(gameObject, new Vector3(-1.6f, 0f, 1.75f), 0.5f).OnComplete(Threaten);
        Tween.Rotate(gameObject, new Vector3(0f, 145f, 0f), 0.2f);
    }

    public void Threaten()
    {
        anim?.SetTrigger(ThiefTriggers.RunToThreat);
        counter?.PushActiveCustomer();
        if (bumpEffect is not null) Instantiate(bumpEffect, new Vector3(-1f, 1.5f, 1f), Quaternion.identity);
    }

    public void GetHit() => anim?.SetTrigger(ThiefTriggers.Fall);

    public void RunAway()
    {
        anim?.SetTrigger(ThiefTriggers.TakeMoney);
        Tween.Move(gameObject, new Vector3(-1.6f, 0f, -8.75f), 3.5f).SetDelay(1.5f);
        Tween.Rotate(gameObject, new Vector3(0f, 180f, 0f), 0.25f).SetDelay(1.5f);
        Invoke(ShowMoneyBag, 0.251f);
    }

    public void ShowMoneyBag() => moneyBag?.SetActive(true);
}
