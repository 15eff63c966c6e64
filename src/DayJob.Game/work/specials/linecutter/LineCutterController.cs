using DayJob.Engine;

namespace DayJob.Game.Work.Specials.LineCutter;

/// <summary>
/// The line-cutter: walks past the queue to the counter and talks; after the answer he either flexes
/// and walks off or, angry, goes to the back of the line (both walks are started by his clips).
/// </summary>
public sealed class LineCutterController : Behaviour
{
    public Animator? anim;
    public GameObject? angryFace;
    public GameObject? happyFace;
    /// <summary>The counter he cuts in at.</summary>
    public ICounter? counter;

    protected override void Awake() => anim = GetComponent<Animator>();

    protected override void OnEnable()
    {
        RunIntoPosition();
        counter?.HoldForSpecial();
    }

    public void RunIntoPosition()
        => Tween.Move(gameObject, new Vector3(-1.35f, 0f, 1.5f), 3.5f).OnComplete(FaceThePlayer);

    public void FaceThePlayer()
        => Tween.Rotate(gameObject, new Vector3(0f, 145f, 0f), 0.2f).OnComplete(StartTalking);

    public void StartTalking()
    {
        anim?.SetTrigger(LineCutterTriggers.Talk);
        counter?.AnnoyOtherCustomers();
    }

    public void Flex() => anim?.SetTrigger(LineCutterTriggers.Flex);

    public void Angry()
    {
        anim?.SetTrigger(LineCutterTriggers.Angry);
        angryFace?.SetActive(true);
        happyFace?.SetActive(false);
    }

    /// <summary>A step out of the counter's place, then down the line to its back.</summary>
    public void WalkToBackOfLine()
    {
        Tween.Rotate(gameObject, new Vector3(0f, -20f, 0f), 0.2f);
        Tween.Move(gameObject, new Vector3(-2.5f, 0f, 1.5f), 0.5f).OnComplete(WalkDownTheLine);
        anim?.SetTrigger(LineCutterTriggers.WalkAngry);
    }

    public void WalkDownTheLine()
    {
        Tween.Rotate(gameObject, Vector3.zero, 0.2f);
        Tween.Move(gameObject, new Vector3(-2.5f, 0f, 14f), 5f);
    }

    public void WalkOffToTheLeft()
    {
        float z = transform.localPosition.z;
        Tween.MoveLocalZ(gameObject, z - 3f, 2f);
        Tween.Rotate(gameObject, new Vector3(0f, 180f, 0f), 0.2f);
        anim?.SetTrigger(LineCutterTriggers.Walk);
    }
}
