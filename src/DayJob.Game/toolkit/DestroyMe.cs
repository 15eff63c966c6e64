using DayJob.Engine;

namespace DayJob.Game.Toolkit;

/// <summary>Removes a short-lived effect 1.65 s after it appears.</summary>
public sealed class DestroyMe : Behaviour
{
    protected override void OnEnable() => Destroy(gameObject, 1.65f);
}
