using DayJob.Engine;
using DayJob.Game.Figures;

namespace DayJob.Game.Work;

/// <summary>
/// One customer figure: plays its animations, shows a face overlay and an emoji, and walks along
/// the queue. The work day decides what happens; the customer only shows it and idles by itself.
/// </summary>
public sealed class CustomerController : Behaviour
{
    public const string KarenName = "Karen", StuntmanName = "Stuntman", BossName = "Boss";

    public IFigureAnimation anim = new TriggerRecorder();
    public GameObject? angryFace;
    public GameObject? happyFace;
    public GameObject? scaredFace;
    public GameObject[] looks = Array.Empty<GameObject>();
    public bool mustWait;
    public bool iAmAngry;
    public bool isFirst;
    public float waitingTimer;
    public Sprite[] happyEmojis = Array.Empty<Sprite>();
    public Sprite[] sadEmojis = Array.Empty<Sprite>();
    public SpriteRenderer? emojiContainer;
    public string myName = "";
    public int myNumber = 99;
    public bool canBeDated;
    public bool isWoman;
    public bool isScared;
    public GameObject? karenFlames;
    public bool isHurt = true;
    public GameObject? hurtBody;
    public GameObject? healedBody;
    public Template? hearts;

    bool isStuntman => myName == StuntmanName;

    protected override void Awake() => anim = FigureAnimation.ForObject(gameObject);

    protected override void Update()
    {
        int pick = QueueIdle.Tick(mustWait, ref waitingTimer);
        if (pick < 0) return;
        if (isScared) Scared();
        else if (pick == 1) Waiting2();
        else Waiting1();
    }

    // ---------------------------------------------------------------- idling and walking

    public void Waiting1() { anim.SetTrigger(isStuntman ? "WaitHurt" : "Waiting1"); mustWait = true; }
    public void Waiting2() { anim.SetTrigger(isStuntman ? "WaitHurt" : "Waiting2"); mustWait = true; }

    public void WalkHappy() { anim.SetTrigger("WalkingHappy"); mustWait = false; waitingTimer = 0f; }
    public void WalkAngry() { anim.SetTrigger("WalkingAngry"); mustWait = false; waitingTimer = 0f; }
    public void KarenWalkAngry() { anim.SetTrigger("WalkingVeryAngry"); mustWait = false; waitingTimer = 0f; }
    public void WalkHurt() { anim.SetTrigger("WalkHurt"); mustWait = false; waitingTimer = 0f; }

    /// <summary>Served customers walk 3 units out of the line; the others step up one place (1.5) and idle there.</summary>
    public void WalkToPosition()
    {
        if (!iAmAngry) WalkHappy();
        else if (myName == KarenName) KarenWalkAngry();
        else WalkAngry();
        if (isStuntman)
        {
            if (isHurt) WalkHurt();
            else WalkHappy();
        }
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
        if (!isScared)
        {
            if (myName == KarenName) KarenTalking();
            else if (isStuntman) PanicGuyTalking();
            else anim.SetTrigger("Talking");
        }
        mustWait = false;
        isFirst = true;
    }

    public void KarenTalking() { anim.SetTrigger("KarenTalking"); mustWait = false; isFirst = true; }
    public void PanicGuyTalking() { anim.SetTrigger("TalkHurt"); mustWait = false; isFirst = true; }

    public void PositiveResponse1() { anim.SetTrigger("PositiveResponse1"); mustWait = false; isHurt = false; }
    public void PositiveResponse2() { anim.SetTrigger("PositiveResponse2"); mustWait = false; isHurt = false; }
    public void AngryResponse() { anim.SetTrigger("AngryResponse"); mustWait = false; }

    public void KarenResponseAngry() { anim.SetTrigger("KarenResponseAngry"); mustWait = false; karenFlames?.SetActive(true); }
    public void KarenResponse() { anim.SetTrigger("AngryResponse"); mustWait = false; }
    public void ManagerAngry() { anim.SetTrigger("ManagerAngry"); mustWait = false; }
    public void ManagerHappy() { anim.SetTrigger("Lol"); mustWait = false; karenFlames?.SetActive(true); }
    public void WaitHurtAgain() { anim.SetTrigger("WaitHurt"); mustWait = false; }

    public void Healed()
    {
        anim.SetTrigger("PositiveResponse2");
        happyFace?.SetActive(true);
        scaredFace?.SetActive(false);
        mustWait = false;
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
        if (isWoman)
            anim.SetTrigger(Random.Range(0, 4) switch { 0 => "Scared", 1 => "Shaking", 2 => "Begging1", _ => "Begging2" });
        else
            anim.SetTrigger(Random.Range(0, 2) == 0 ? "Scared" : "Begging1");
        mustWait = false;
        waitingTimer = 0f;
        happyFace?.SetActive(false);
        angryFace?.SetActive(false);
        scaredFace?.SetActive(true);
        isScared = true;
    }

    public void GetBumped()
    {
        anim.SetTrigger("Bumped");
        happyFace?.SetActive(false);
        angryFace?.SetActive(false);
        scaredFace?.SetActive(true);
        mustWait = false;
    }

    public void StandUp(bool scared)
    {
        anim.SetTrigger("StandUp");
        isScared = scared;
        if (scared) Invoke(Scared, 1.5f);
        else Invoke(SetHappyFaceAfterSpecialEvent, 1.5f);
    }

    public void BlowAKiss()
    {
        anim.SetTrigger("Dating");
        ShowFace(happy: true);
        iAmAngry = false;
        isScared = false;
    }

    public void SetHappyFace()
    {
        ShowFace(happy: true);
        iAmAngry = false;
        isScared = false;
        ShowEmoji(happyEmojis);
    }

    public void SetAngryFace()
    {
        ShowFace(happy: false);
        iAmAngry = true;
        ShowEmoji(sadEmojis);
    }

    public void DoucheAngry()
    {
        ShowFace(happy: false);
        iAmAngry = true;
    }

    public void SetHappyFaceAfterSpecialEvent()
    {
        if (emojiContainer is not null) Tween.Scale(emojiContainer.gameObject, 0f, 0.05f);
        anim.SetTrigger("PositiveResponse2");
        ShowFace(happy: true);
        iAmAngry = false;
        isScared = false;
        if (!isFirst)
        {
            mustWait = true;
            waitingTimer = 2f;
        }
    }

    void ShowFace(bool happy)
    {
        happyFace?.SetActive(happy);
        angryFace?.SetActive(!happy);
        scaredFace?.SetActive(false);
    }

    void ShowEmoji(Sprite[] choices)
    {
        if (emojiContainer is null || choices.Length == 0) return;
        emojiContainer.sprite = choices[Random.Range(0, choices.Length)];
        Tween.Scale(emojiContainer.gameObject, 0.15f, 0.25f).SetEase(Ease.OutBack);
    }

    // ---------------------------------------------------------------- content hooks

    public void RandomizeLook()
    {
        if (looks.Length == 0) return;
        int pick = Random.Range(0, looks.Length);
        for (int i = 0; i < looks.Length; i++) looks[i].SetActive(i == pick);
    }

    public void SpawnHearts()
    {
        if (hearts is null) return;
        var p = transform.position;
        Instantiate(hearts, new Vector3(p.x, p.y + 1.65f, p.z - 0.15f), Quaternion.Euler(-90f, 0f, 0f));
    }

    public IEnumerator<Wait> BlowManyKisses()
    {
        while (true)
        {
            BlowAKiss();
            yield return Wait.Seconds(Random.Range(1, 4));
        }
    }
}
