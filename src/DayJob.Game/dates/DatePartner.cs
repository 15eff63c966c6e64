using DayJob.Engine;

namespace DayJob.Game.Dates;

/// <summary>
/// The date's partner: each reaction fires one animation trigger and, where it says so, shows the happy
/// or the sad face. Some partners keep up an idle loop of small reactions from 2 s on, every 4 or 5 s
/// (drawn once): one reaction, or either of two at random.
/// </summary>
[Unique]
public sealed class DatePartner : Behaviour
{
    public Animator? animator;
    public GameObject? sadFace;
    public GameObject? happyFace;
    public IReadOnlyList<PartnerReaction> idle = Array.Empty<PartnerReaction>();

    protected override void Awake() => animator = GetComponent<Animator>() ?? GetComponentInChildren<Animator>();

    protected override void Start()
    {
        if (idle.Count > 0) InvokeRepeating(IdleReaction, 2f, Random.Range(4, 6));
    }

    public void IdleReaction() => React(idle.Count == 1 ? idle[0] : idle[Random.Range(0, idle.Count)]);

    public void React(PartnerReaction reaction)
    {
        animator?.SetTrigger(reaction.trigger);
        if (reaction.face == PartnerFace.Unchanged) return;
        happyFace?.SetActive(reaction.face == PartnerFace.Happy);
        sadFace?.SetActive(reaction.face == PartnerFace.Sad);
    }
}
