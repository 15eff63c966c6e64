using DayJob.Engine;
using DayJob.Game.Audio;

namespace DayJob.Game.Work.Specials;

/// <summary>
/// A special event with a figure of its own (the robber, the line-cutter, the alien): built hidden,
/// it comes by being shown, and its entrance runs from there.
/// </summary>
public abstract class SpecialFigureTurn<T> : SpecialTurn where T : Behaviour
{
    public GameObject figure = null!;
    public T controller = null!;

    protected SpecialFigureTurn(SpecialKind kind, string nameKey, string entranceSound, SpecialValues values, string premiumPlacement)
        : base(kind, nameKey, entranceSound, values, premiumPlacement) { }

    protected void PlaceFigure(Template template, Vector3 position, float scale)
    {
        figure = EngineObject.Instantiate(template, position, Quaternion.Euler(0f, EntranceYaw, 0f));
        figure.transform.localScale = Vector3.one * scale;
        controller = figure.GetComponent<T>()!;
    }

    public override bool atCounter => figure.activeSelf;

    public override void ComeNow()
    {
        flow.queue.specialAtCounter = true;
        Enter();
    }

    /// <summary>It comes: shown, it starts its entrance, and takes the counter.</summary>
    public virtual void Enter()
    {
        figure.SetActive(true);
        flow.SetUp(this);
        Sounds.Play(entranceSound);
    }
}
