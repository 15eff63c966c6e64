/*
 * Turns calls about one customer into animation triggers, face and emoji changes and walks along
 * local z. Two flags carry state between calls: mustWait is handed to the idle timer in each
 * Update, and isFirst, set by the talking methods, decides how the next WalkToPosition moves. The
 * mood flags isAngry and isScared are set along with the faces and read later, by the walk and by
 * the idle choice. Most gestures clear mustWait, so idling resumes only once a wait method, the
 * end of a queue step or CheerUp sets it again.
 */
using DayJob.Engine;
using DayJob.Game.Figures;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Work;

/// <summary>
/// One customer figure: plays its animations, shows a face overlay and an emoji, and walks along
/// the queue. The work day decides what happens; the customer only shows it and idles by itself.
/// </summary>
public sealed class CustomerController : Behaviour
{
    /// <summary>
    /// Compared with myName to pick special walks, talk and props, here and in FPAController, so a
    /// special figure's myName must match exactly.
    /// </summary>
    public const string KarenName = "Karen", StuntmanName = "Stuntman", BossName = "Boss";

    /// <summary>
    /// The recorder stands in until Awake puts the figure's own animation here, so anim is never
    /// null.
    /// </summary>
    public IFigureAnimation anim = new TriggerRecorder();
    public GameObject? angryFace;
    public GameObject? happyFace;
    public GameObject? scaredFace;
    public GameObject[] looks = Array.Empty<GameObject>();
    public bool mustWait;
    public bool isAngry;
    public bool isFirst;
    /// <summary>
    /// Passed by reference to QueueIdle.Tick; walking and fear reset it to 0, while CheerUp starts
    /// it at 2.
    /// </summary>
    public float waitingTimer;
    public Sprite[] happyEmojis = Array.Empty<Sprite>();
    public Sprite[] sadEmojis = Array.Empty<Sprite>();
    public SpriteRenderer? emojiContainer;
    public string myName = "";
    /// <summary>
    /// 99 goes with a customer who can't be dated; the datable ones get 0 to 8, their index in
    /// CustomerGroups.DatingCustomers.
    /// </summary>
    public int myNumber = 99;
    public bool canBeDated;
    public bool isWoman;
    public bool isScared;
    /// <summary>Flames over the head: Karen fuming, the Boss or the Stuntman fired up.</summary>
    public GameObject? flames;
    /// <summary>
    /// Starts true for every customer but is read only for the stuntman's walk; GiveThumbsUp and
    /// RespondHappily clear it.
    /// </summary>
    public bool isHurt = true;
    public GameObject? hurtBody;
    public GameObject? healedBody;
    public Template? hearts;

    bool isStuntman => myName == StuntmanName;

    protected override void Awake() => anim = FigureAnimation.ForObject(gameObject);

    protected override void Start()
    {
        // The FacesCamera check lets the setup run once per emoji; a second pass would add the
        // offset below again.
        if (emojiContainer is { } emoji && emoji.GetComponent<FacesCamera>() is null)
        {
            // The reaction sits in the set, under the HUD (the cash figure stays readable), square to the view.
            emoji.gameObject.layer = Layers.World;
            emoji.gameObject.AddComponent<FacesCamera>();
            // Beside the head's top rather than above it, where the HUD's panel would hide it, and clear of the face.
            emoji.transform.localPosition += new Vector3(0.55f, -0.2f, 0f);
        }
    }

    protected override void Update()
    {
        // A negative pick means there is no idle to play this frame. Fear goes before the pick, so
        // a scared customer never looks around or checks the watch.
        int pick = QueueIdle.Tick(mustWait, ref waitingTimer);
        if (pick < 0) return;
        if (isScared) Scared();
        else if (pick == 1) WaitCheckingWatch();
        else WaitLookingAround();
    }

    // ---------------------------------------------------------------- idling and walking

    public void WaitLookingAround() { anim.SetTrigger(isStuntman ? CustomerTriggers.WaitingHurt : CustomerTriggers.WaitingLookingAround); mustWait = true; }
    public void WaitCheckingWatch() { anim.SetTrigger(isStuntman ? CustomerTriggers.WaitingHurt : CustomerTriggers.WaitingCheckingWatch); mustWait = true; }

    public void WalkHappy() { anim.SetTrigger(CustomerTriggers.WalkingHappy); mustWait = false; waitingTimer = 0f; }
    public void WalkAngry() { anim.SetTrigger(CustomerTriggers.WalkingAngry); mustWait = false; waitingTimer = 0f; }
    public void WalkVeryAngry() { anim.SetTrigger(CustomerTriggers.WalkingVeryAngry); mustWait = false; waitingTimer = 0f; }
    public void WalkHurt() { anim.SetTrigger(CustomerTriggers.WalkingHurt); mustWait = false; waitingTimer = 0f; }

    /// <summary>Served customers walk 3 units out of the line; the others step up one place (1.5) and idle there.</summary>
    public void WalkToPosition()
    {
        // Reads the mood left by the last face change, so the face has to be set before the
        // customer is sent walking.
        if (!isAngry) WalkHappy();
        else if (myName == KarenName) WalkVeryAngry();
        else WalkAngry();
        // The stuntman walks by injury and not by mood, so his trigger is set after the one chosen
        // above.
        if (isStuntman)
        {
            if (isHurt) WalkHurt();
            else WalkHappy();
        }
        // The line moves towards lower z. A customer starting at 3 steps to 1.5, the counter;
        // after Talking has set isFirst, the next call takes it from 1.5 to -1.5. Only the shorter
        // step ends in idling, and only on arrival, since the walk methods cleared mustWait.
        float z = transform.localPosition.z;
        if (isFirst)
            Tween.MoveLocalZ(gameObject, z - 3f, 2f).SetEase(Ease.Linear);
        else
            Tween.MoveLocalZ(gameObject, z - 1.5f, 2f).SetEase(Ease.Linear).OnComplete(SetMustWait);
    }

    public void SetMustWait() => mustWait = true;

    // ---------------------------------------------------------------- at the counter

    public void Talking()
    {
        // A scared customer keeps its current animation but still becomes first, so it leaves the
        // line on the next walk.
        if (!isScared)
        {
            if (myName == KarenName) TalkAngrily();
            else if (isStuntman) TalkHurt();
            else anim.SetTrigger(CustomerTriggers.Talking);
        }
        mustWait = false;
        isFirst = true;
    }

    public void TalkAngrily() { anim.SetTrigger(CustomerTriggers.TalkingAngrily); mustWait = false; isFirst = true; }
    public void TalkHurt() { anim.SetTrigger(CustomerTriggers.TalkingHurt); mustWait = false; isFirst = true; }

    public void GiveThumbsUp() { anim.SetTrigger(CustomerTriggers.ThumbsUp); mustWait = false; isHurt = false; }
    public void RespondHappily() { anim.SetTrigger(CustomerTriggers.Pleased); mustWait = false; isHurt = false; }
    public void RespondAngrily() { anim.SetTrigger(CustomerTriggers.Annoyed); mustWait = false; }

    public void Fume() { anim.SetTrigger(CustomerTriggers.Fuming); mustWait = false; flames?.SetActive(true); }
    public void Disapprove() { anim.SetTrigger(CustomerTriggers.BossDisapproving); mustWait = false; }
    public void LaughFiredUp() { anim.SetTrigger(CustomerTriggers.Laughing); mustWait = false; flames?.SetActive(true); }
    public void StayHurt() { anim.SetTrigger(CustomerTriggers.WaitingHurt); mustWait = false; }

    public void Healed()
    {
        anim.SetTrigger(CustomerTriggers.Pleased);
        happyFace?.SetActive(true);
        scaredFace?.SetActive(false);
        mustWait = false;
        // The bodies are swapped one second into the pleased animation, not at its start.
        Invoke(SwitchBodies, 1f);
    }

    public void SwitchBodies()
    {
        hurtBody?.SetActive(false);
        healedBody?.SetActive(true);
    }

    // ---------------------------------------------------------------- faces and fear

    public void Scared()
    {
        // The upper bound is exclusive: women get one of four reactions, men one of two.
        if (isWoman)
            anim.SetTrigger(Random.Range(0, 4) switch { 0 => CustomerTriggers.Scared, 1 => CustomerTriggers.Shaking, 2 => CustomerTriggers.BeggingHandsJoined, _ => CustomerTriggers.BeggingHandsOut });
        else
            anim.SetTrigger(Random.Range(0, 2) == 0 ? CustomerTriggers.Scared : CustomerTriggers.BeggingHandsJoined);
        mustWait = false;
        waitingTimer = 0f;
        happyFace?.SetActive(false);
        angryFace?.SetActive(false);
        scaredFace?.SetActive(true);
        // Keeps the fear going: the next idle pick in Update comes back here until BlowAKiss,
        // SetHappyFace, CheerUp or StandUp(false) clears it.
        isScared = true;
    }

    /// <summary>
    /// Shows the scared face without touching isScared; StandUp settles whether the fear lasts.
    /// </summary>
    public void GetBumped()
    {
        anim.SetTrigger(CustomerTriggers.Bumped);
        happyFace?.SetActive(false);
        angryFace?.SetActive(false);
        scaredFace?.SetActive(true);
        mustWait = false;
    }

    public void StandUp(bool scared)
    {
        anim.SetTrigger(CustomerTriggers.StandUp);
        isScared = scared;
        // The reaction waits 1.5 seconds so that its trigger doesn't cut into standing up.
        if (scared) Invoke(Scared, 1.5f);
        else Invoke(CheerUp, 1.5f);
    }

    public void BlowAKiss()
    {
        anim.SetTrigger(CustomerTriggers.BlowingAKiss);
        ShowFace(happy: true);
        isAngry = false;
        isScared = false;
    }

    public void SetHappyFace()
    {
        ShowFace(happy: true);
        isAngry = false;
        isScared = false;
        ShowEmoji(happyEmojis);
    }

    public void SetAngryFace()
    {
        ShowFace(happy: false);
        isAngry = true;
        ShowEmoji(sadEmojis);
    }

    /// <summary>The angry face without an emoji (for content: a customer annoyed by what happens at the counter).</summary>
    public void LookAngry()
    {
        ShowFace(happy: false);
        isAngry = true;
    }

    /// <summary>A special has been dealt with: the happy face, and back to idling in line for a waiting customer.</summary>
    public void CheerUp()
    {
        // Shrinks the emoji away; ShowEmoji scales it up again for the next reaction.
        if (emojiContainer is not null) Tween.Scale(emojiContainer.gameObject, 0f, 0.05f);
        anim.SetTrigger(CustomerTriggers.Pleased);
        ShowFace(happy: true);
        isAngry = false;
        isScared = false;
        // A customer already at the counter must not fall back into queue idling.
        if (!isFirst)
        {
            mustWait = true;
            waitingTimer = 2f;
        }
    }

    /// <summary>
    /// Leaves at most one of the three faces showing; a figure without some of them is fine.
    /// </summary>
    void ShowFace(bool happy)
    {
        happyFace?.SetActive(happy);
        angryFace?.SetActive(!happy);
        scaredFace?.SetActive(false);
    }

    /// <summary>The reaction's shown scale: a face beside a face, not one over it.</summary>
    public const float EmojiScale = 0.11f;

    void ShowEmoji(Sprite[] choices)
    {
        // An empty array would leave no valid index to draw, so the emoji stays as it is.
        if (emojiContainer is null || choices.Length == 0) return;
        emojiContainer.sprite = choices[Random.Range(0, choices.Length)];
        Tween.Scale(emojiContainer.gameObject, EmojiScale, 0.25f).SetEase(Ease.OutBack);
    }

    // ---------------------------------------------------------------- content hooks

    public void RandomizeLook()
    {
        if (looks.Length == 0) return;
        int pick = Random.Range(0, looks.Length);
        // Switches every look, not just the picked one, so exactly one stays active whatever was
        // shown before.
        for (int i = 0; i < looks.Length; i++) looks[i].SetActive(i == pick);
    }

    public void SpawnHearts()
    {
        if (hearts is null) return;
        var p = transform.position;
        // Placed near head height and slightly towards the counter, which lies at lower z.
        Instantiate(hearts, new Vector3(p.x, p.y + 1.65f, p.z - 0.15f), Quaternion.Euler(-90f, 0f, 0f));
    }

    /// <summary>
    /// Never ends by itself, so whoever starts it has to stop it. The integer range gives pauses of
    /// 1, 2 or 3 seconds.
    /// </summary>
    public IEnumerator<Wait> BlowManyKisses()
    {
        while (true)
        {
            BlowAKiss();
            yield return Wait.Seconds(Random.Range(1, 4));
        }
    }
}
