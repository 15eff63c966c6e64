/*
 * Turns its object each frame by a rate times the frame's duration: 90 a second over 0.02 s gives
 * 1.8.
 */
using DayJob.Engine;

namespace DayJob.Game.Toolkit;

/// <summary>Spins its object about its own axes.</summary>
public sealed class Rotator : Behaviour
{
    public Vector3 eulersPerSecond = new(0f, 0f, 1f);
    public Transform? myTransform;

    protected override void Start() => myTransform = transform;

    protected override void Update() => myTransform?.Rotate(eulersPerSecond * Time.deltaTime, Space.Self);
}
