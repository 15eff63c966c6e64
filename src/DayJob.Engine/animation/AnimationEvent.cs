namespace DayJob.Engine;

/// <summary>
/// A call at a time of a clip: either a public parameterless method, by name, on every behaviour of the
/// animator's object (the arms' clips call <c>EnableThrowBag</c> this way), or a callback.
/// </summary>
public sealed class AnimationEvent(float time, string functionName, Action<Animator>? callback = null)
{
    public float time { get; } = time;
    public string functionName { get; } = functionName;
    public Action<Animator>? callback { get; } = callback;
}
