/*
 * Moves one customer through a queue that advances in steps of 2 along local z, and acts out the
 * result of a tap. WalkToPosition either steps the customer forward, after which SetMustWait
 * checks for the front place, or sends the front one away. HappyReaction and AngryReaction share
 * React for the emoji, then each runs a delayed step that gives touch back to
 * LuggageClaimGameController; only the happy one also moves the queue on.
 */
using DayJob.Engine;
using DayJob.Game.Work;

namespace DayJob.Game.MiniGames;

/// <summary>A traveller at the baggage belt: queues, shows the suitcase wanted, reacts to the tap.</summary>
public sealed class AirpotMiniGameCustomerController : Behaviour
{
    public Animator? anim;
    public bool mustWait;
    public float waitingTimer;
    public Sprite[] suitcaseSprites = Array.Empty<Sprite>();
    public Sprite[] happyEmojis = Array.Empty<Sprite>();
    public Sprite[] angryEmojis = Array.Empty<Sprite>();
    public SpriteRenderer? spritesRenderer;
    public bool isFirst;
    public GameObject? spriteStuffContainer;
    public int suitCaseNumber;
    public GameObject? thinkBubble;

    protected override void Awake()
    {
        anim = GetComponent<Animator>() ?? GetComponentInChildren<Animator>();
        SetSuitcase(suitCaseNumber);
    }

    public void SetSuitcase(int number)
    {
        // A number outside the array leaves the current picture in place.
        if (spritesRenderer is not null && number >= 0 && number < suitcaseSprites.Length)
            spritesRenderer.sprite = suitcaseSprites[number];
    }

    public void Walk()
    {
        anim?.SetTrigger(Random.Range(0, 2) == 1 ? "WalkingAngry" : "WalkingHappy");
        mustWait = false;
        waitingTimer = 0f;
    }

    public void WalkToPosition()
    {
        Walk();
        var local = transform.localPosition;
        if (isFirst)
        {
            // Cleared before leaving, and no completion callback follows, so this walk never leads
            // back to SetMustWait.
            isFirst = false;
            Tween.MoveLocalX(gameObject, local.x - 10f, 5f);
            Tween.RotateAround(gameObject, Vector3.up, -90f, 0.2f);
        }
        else
        {
            Tween.MoveLocalZ(gameObject, local.z + 2f, 1f).OnComplete(SetMustWait);
        }
    }

    public void SetMustWait()
    {
        mustWait = true;
        float z = transform.localPosition.z;
        // The front place is z = -6, with 0.1 of slack for the tween's end: a customer stepping
        // from -8 lands at -6 and becomes first, one from -10 stops at -8 and does not.
        if (z > -6.1f && z < -5.9f)
        {
            isFirst = true;
            if (spriteStuffContainer is not null) Tween.Scale(spriteStuffContainer, Vector3.one, 0.25f).SetEase(Ease.OutBack);
        }
    }

    protected override void Update()
    {
        // The timer goes in by reference, so Tick can keep its count in waitingTimer between
        // frames; a result other than 0 or 1 starts no animation.
        int pick = QueueIdle.Tick(mustWait, ref waitingTimer);
        if (pick == 1) Waiting2();
        else if (pick == 0) Waiting1();
    }

    public void Waiting1()
    {
        anim?.SetTrigger("Waiting1");
        mustWait = true;
    }

    public void Waiting2()
    {
        anim?.SetTrigger("Waiting2");
        mustWait = true;
    }

    public void HappyReaction()
    {
        React(happyEmojis);
        Invoke(DisableEmojiStuff, 1.5f);
    }

    public void AngryReaction()
    {
        React(angryEmojis);
        Invoke(SuitCaseStuff, 1f);
    }

    void React(Sprite[] emojis)
    {
        thinkBubble?.SetActive(false);
        // Without a container there is no emoji, but the caller's Invoke still runs, so touch
        // still comes back.
        if (spriteStuffContainer is null) return;
        spriteStuffContainer.transform.localScale = Vector3.zero;
        if (spritesRenderer is not null && emojis.Length > 0) spritesRenderer.sprite = emojis[Random.Range(0, emojis.Length)];
        Tween.Scale(spriteStuffContainer, Vector3.one, 0.25f).SetEase(Ease.OutBack);
    }

    public void DisableEmojiStuff()
    {
        spriteStuffContainer?.SetActive(false);
        var game = host.Get<LuggageClaimGameController>();
        if (game is null) return;
        game.canTouch = true;
        game.WalkCustomersInPlace();
    }

    public void SuitCaseStuff()
    {
        thinkBubble?.SetActive(true);
        if (spriteStuffContainer is not null) spriteStuffContainer.transform.localScale = Vector3.zero;
        // The emoji took over the same renderer, so the wanted suitcase has to be set again before
        // the bubble grows back.
        SetSuitcase(suitCaseNumber);
        if (spriteStuffContainer is not null) Tween.Scale(spriteStuffContainer, Vector3.one, 0.25f).SetEase(Ease.OutBack);
        if (host.Get<LuggageClaimGameController>() is { } game) game.canTouch = true;
    }
}
