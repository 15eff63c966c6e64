using DayJob.Engine;
using DayJob.Game.Figures;
using DayJob.Game.Work;

namespace DayJob.Game.MiniGames;

/// <summary>A traveller at the baggage belt: queues, shows the suitcase wanted, reacts to the tap.</summary>
public sealed class LuggageTraveller : Behaviour
{
    public Animator? animator;
    public bool mustWait;
    public float waitingTimer;
    public Sprite[] suitcaseSprites = Array.Empty<Sprite>();
    public Sprite[] happyEmojis = Array.Empty<Sprite>();
    public Sprite[] angryEmojis = Array.Empty<Sprite>();
    /// <summary>The picture in the bubble: the suitcase wanted, or the emoji of a reaction.</summary>
    public SpriteRenderer? bubblePicture;
    public bool atFront;
    /// <summary>The part of the bubble that scales in: the cloud and the picture.</summary>
    public GameObject? bubble;
    public int suitcase;
    public GameObject? cloud;
    public LuggageClaimGameController? claim;

    protected override void Awake()
    {
        animator = GetComponent<Animator>() ?? GetComponentInChildren<Animator>();
        ShowSuitcase(suitcase);
    }

    public void ShowSuitcase(int number)
    {
        if (bubblePicture is not null && number >= 0 && number < suitcaseSprites.Length)
            bubblePicture.sprite = suitcaseSprites[number];
    }

    public void Walk()
    {
        animator?.SetTrigger(Random.Range(0, 2) == 1 ? TravellerTriggers.WalkingAngry : TravellerTriggers.WalkingHappy);
        mustWait = false;
        waitingTimer = 0f;
    }

    /// <summary>One step of the queue: the traveller at the front walks off, the others step up.</summary>
    public void StepForward()
    {
        Walk();
        var local = transform.localPosition;
        if (atFront)
        {
            atFront = false;
            Tween.MoveLocalX(gameObject, local.x - 10f, 5f);
            Tween.RotateAround(gameObject, Vector3.up, -90f, 0.2f);
        }
        else
        {
            Tween.MoveLocalZ(gameObject, local.z + 2f, 1f).OnComplete(Arrive);
        }
    }

    /// <summary>The step is done: the traveller waits, and at the front place thinks of the suitcase.</summary>
    public void Arrive()
    {
        mustWait = true;
        float z = transform.localPosition.z;
        if (z > -6.1f && z < -5.9f)
        {
            atFront = true;
            if (bubble is not null) Tween.Scale(bubble, Vector3.one, 0.25f).SetEase(Ease.OutBack);
        }
    }

    protected override void Update()
    {
        int pick = QueueIdle.Tick(mustWait, ref waitingTimer);
        if (pick == 1) WaitImpatiently();
        else if (pick == 0) WaitLookingAbout();
    }

    public void WaitLookingAbout()
    {
        animator?.SetTrigger(TravellerTriggers.Waiting1);
        mustWait = true;
    }

    public void WaitImpatiently()
    {
        animator?.SetTrigger(TravellerTriggers.Waiting2);
        mustWait = true;
    }

    public void HappyReaction()
    {
        React(happyEmojis);
        Invoke(LeaveHappy, 1.5f);
    }

    public void AngryReaction()
    {
        React(angryEmojis);
        Invoke(ThinkAgain, 1f);
    }

    void React(Sprite[] emojis)
    {
        cloud?.SetActive(false);
        if (bubble is null) return;
        bubble.transform.localScale = Vector3.zero;
        if (bubblePicture is not null && emojis.Length > 0) bubblePicture.sprite = emojis[Random.Range(0, emojis.Length)];
        Tween.Scale(bubble, Vector3.one, 0.25f).SetEase(Ease.OutBack);
    }

    /// <summary>After the right suitcase: the bubble goes and the queue moves on.</summary>
    public void LeaveHappy()
    {
        bubble?.SetActive(false);
        if (claim is null) return;
        claim.acceptsTaps = true;
        claim.StepQueueForward();
    }

    /// <summary>After a wrong suitcase: the bubble shows the wanted one again.</summary>
    public void ThinkAgain()
    {
        cloud?.SetActive(true);
        if (bubble is not null) bubble.transform.localScale = Vector3.zero;
        ShowSuitcase(suitcase);
        if (bubble is not null) Tween.Scale(bubble, Vector3.one, 0.25f).SetEase(Ease.OutBack);
        if (claim is not null) claim.acceptsTaps = true;
    }
}
