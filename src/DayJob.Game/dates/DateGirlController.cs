using DayJob.Engine;

namespace DayJob.Game.Dates;

/// <summary>
/// The date's girl: each reaction fires one animation trigger and, where she has faces, shows the
/// happy or the sad one. Some girls keep up an idle loop of small reactions.
/// </summary>
[Unique]
public abstract class DateGirlController : Behaviour
{
    public Animator? anim;
    public GameObject? sadFace;
    public GameObject? happyFace;

    protected enum Face { Unchanged, Happy, Sad }

    /// <summary>The idle reaction repeated every 4 or 5 s from 2 s on; none for a girl without one.</summary>
    protected virtual Action? idleLoop => null;

    protected override void Awake()
    {
        anim = GetComponent<Animator>() ?? GetComponentInChildren<Animator>();
    }

    protected override void Start()
    {
        if (idleLoop is { } loop) InvokeRepeating(loop, 2f, Random.Range(4, 6));
    }

    protected void React(string trigger, Face face)
    {
        anim?.SetTrigger(trigger);
        if (face == Face.Unchanged) return;
        happyFace?.SetActive(face == Face.Happy);
        sadFace?.SetActive(face == Face.Sad);
    }
}
