/*
 * Moves Karen along a line and turns calls from scene content into animator triggers. While
 * mustWait is set, Update lets QueueIdle choose between her two waiting gestures; walking, talking
 * and responding clear the flag, and it returns when a walk up the line ends or a waiting gesture
 * starts.
 */
using DayJob.Engine;
using DayJob.Game.Figures;

namespace DayJob.Game.Work.Specials.Karen;

/// <summary>
/// A stand-alone angry customer for scene content: idles in line like a customer, always walks
/// angry, and has only the customer's plain responses.
/// </summary>
public sealed class KarenController : Behaviour
{
    public Animator? anim;
    public bool mustWait;
    public float waitingTimer;
    public bool isScared;
    public bool isFirst;
    public string myName = "";
    public bool isWoman;

    protected override void Awake() => anim = GetComponent<Animator>();

    protected override void Update()
    {
        int pick = QueueIdle.Tick(mustWait, ref waitingTimer);
        if (pick == 1) WaitCheckingWatch();
        else if (pick == 0) WaitLookingAround();
    }

    /// <summary>
    /// Steps toward lower z from wherever she stands now: from z 6 she goes to 4.5, or to 3 if she
    /// is first. Only the shorter step ends in waiting, and WalkAngry must run first because it
    /// clears that flag.
    /// </summary>
    public void WalkToPosition()
    {
        WalkAngry();
        float z = transform.localPosition.z;
        if (isFirst) Tween.MoveLocalZ(gameObject, z - 3f, 2f);
        else Tween.MoveLocalZ(gameObject, z - 1.5f, 2f).OnComplete(SetMustWait);
    }

    public void WalkAngry() => Walk(CustomerTriggers.WalkingAngry);
    public void WalkVeryAngry() => Walk(CustomerTriggers.WalkingVeryAngry);

    /// <summary>
    /// Being scared silences only the gesture; she still stops waiting and counts as first, so her
    /// next walk is the longer one.
    /// </summary>
    public void Talking()
    {
        if (!isScared) anim?.SetTrigger(CustomerTriggers.Talking);
        mustWait = false;
        isFirst = true;
    }

    public void GiveThumbsUp() => Respond(CustomerTriggers.ThumbsUp);
    public void RespondAngrily() => Respond(CustomerTriggers.Annoyed);

    public void WaitLookingAround() => Wait(CustomerTriggers.WaitingLookingAround);
    public void WaitCheckingWatch() => Wait(CustomerTriggers.WaitingCheckingWatch);

    public void SetMustWait() => mustWait = true;

    void Walk(string trigger)
    {
        anim?.SetTrigger(trigger);
        mustWait = false;
        waitingTimer = 0f;
    }

    void Respond(string trigger)
    {
        anim?.SetTrigger(trigger);
        mustWait = false;
    }

    void Wait(string trigger)
    {
        anim?.SetTrigger(trigger);
        mustWait = true;
    }
}
