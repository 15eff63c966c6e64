using DayJob.Engine;

namespace DayJob.Game.Work.Specials.Thief;

/// <summary>The bag the player throws at the robber: it flies to his head, knocks him over and drops away.</summary>
public sealed class ThrowBagController : Behaviour
{
    public Template? impactFX;
    /// <summary>The robber it is thrown at.</summary>
    public ThiefController? target;

    protected override void OnEnable()
        => Tween.Move(gameObject, new Vector3(-1.29f, 2.005f, 1.59f), 0.2f).OnComplete(FallDown);

    public void FallDown()
    {
        if (impactFX is not null) Instantiate(impactFX, transform.position, Quaternion.Euler(-90f, 0f, 0f));
        target?.GetHit();
        Tween.Move(gameObject, new Vector3(-1.2f, 2.005f, 1.5f), 0.2f);
        Tween.MoveY(gameObject, -4f, 0.5f).SetDelay(0.21f).SetEase(Ease.InSine);
    }
}
