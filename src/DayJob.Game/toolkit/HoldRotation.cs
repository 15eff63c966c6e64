using DayJob.Engine;

namespace DayJob.Game.Toolkit;

/// <summary>Keeps its object at one world rotation while its parent turns: labels on things that ride around stay readable.</summary>
public sealed class HoldRotation : Behaviour
{
    public Vector3 worldEuler;

    protected override void LateUpdate() => transform.rotation = Quaternion.Euler(worldEuler);
}
