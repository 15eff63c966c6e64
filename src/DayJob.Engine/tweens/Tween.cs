namespace DayJob.Engine;

/// <summary>
/// The tween library's one entry point. Every call returns a handle for fluent configuration
/// (<c>.SetEase(Ease.OutBack).SetDelay(0.2f).OnComplete(Next)</c>) with its own id.
/// A tween takes its start value when its delay has passed, steps in the tween phase of each frame on
/// scaled time (unless it ignores the time scale) and runs its completion there. A new tween on a
/// property that another tween drives does not stop the old one; cancel first when that is wanted.
/// Rotate goes each local Euler axis the short way round; RotateAround turns by any number of degrees.
/// Destroying an object drops its tweens (and value tweens owned by it) without their completions.
/// </summary>
public static partial class Tween
{
    static TweenRunner R => EngineHost.Require().tweens;

    public static TweenHandle Move(GameObject go, Vector3 to, float seconds) => R.Add(go, TweenKind.Move, to, seconds);
    public static TweenHandle MoveLocal(GameObject go, Vector3 to, float seconds) => R.Add(go, TweenKind.MoveLocal, to, seconds);
    public static TweenHandle MoveX(GameObject go, float to, float seconds) => R.Add(go, TweenKind.MoveX, new Vector3(to, 0, 0), seconds);
    public static TweenHandle MoveY(GameObject go, float to, float seconds) => R.Add(go, TweenKind.MoveY, new Vector3(0, to, 0), seconds);
    public static TweenHandle MoveZ(GameObject go, float to, float seconds) => R.Add(go, TweenKind.MoveZ, new Vector3(0, 0, to), seconds);
    public static TweenHandle MoveLocalX(GameObject go, float to, float seconds) => R.Add(go, TweenKind.MoveLocalX, new Vector3(to, 0, 0), seconds);
    public static TweenHandle MoveLocalY(GameObject go, float to, float seconds) => R.Add(go, TweenKind.MoveLocalY, new Vector3(0, to, 0), seconds);
    public static TweenHandle MoveLocalZ(GameObject go, float to, float seconds) => R.Add(go, TweenKind.MoveLocalZ, new Vector3(0, 0, to), seconds);
    public static TweenHandle Scale(GameObject go, Vector3 to, float seconds) => R.Add(go, TweenKind.Scale, to, seconds);
    public static TweenHandle Scale(GameObject go, float to, float seconds) => R.Add(go, TweenKind.Scale, new Vector3(to, to, to), seconds);
    /// <summary>Local Euler angles to <paramref name="toEuler"/>.</summary>
    public static TweenHandle Rotate(GameObject go, Vector3 toEuler, float seconds) => R.Add(go, TweenKind.Rotate, toEuler, seconds);
    /// <summary>Turns by <paramref name="degrees"/> about a world axis.</summary>
    public static TweenHandle RotateAround(GameObject go, Vector3 axis, float degrees, float seconds) => R.AddAround(go, axis, degrees, seconds, local: false);
    /// <summary>Turns by <paramref name="degrees"/> about an axis of the object's own frame.</summary>
    public static TweenHandle RotateAroundLocal(GameObject go, Vector3 axis, float degrees, float seconds) => R.AddAround(go, axis, degrees, seconds, local: true);
    public static TweenHandle Value(float from, float to, float seconds, Action<float> onUpdate) => R.AddValue(null, from, to, seconds, onUpdate);
    public static TweenHandle Value(GameObject? owner, float from, float to, float seconds, Action<float> onUpdate) => R.AddValue(owner, from, to, seconds, onUpdate);
    public static TweenHandle Value(Vector3 from, Vector3 to, float seconds, Action<Vector3> onUpdate) => R.AddValue(null, from, to, seconds, onUpdate);
    public static TweenHandle Value(GameObject? owner, Vector3 from, Vector3 to, float seconds, Action<Vector3> onUpdate) => R.AddValue(owner, from, to, seconds, onUpdate);
    public static TweenHandle Value(GameObject? owner, Vector2 from, Vector2 to, float seconds, Action<Vector2> onUpdate)
        => R.AddValue(owner, (Vector3)from, (Vector3)to, seconds, v => onUpdate(v));
    public static TweenHandle Value(GameObject? owner, Color from, Color to, float seconds, Action<Color> onUpdate)
        => R.AddValue(owner, 0f, 1f, seconds, t => onUpdate(Color.Lerp(from, to, t)));

    /// <summary>Cancels every tween on the object (none of their completions run).</summary>
    public static void Cancel(GameObject go) => R.Cancel(go);
    public static void Cancel(int id) => R.Cancel(id);
    public static bool IsTweening(GameObject go) => R.IsTweening(go);
    public static bool IsTweening(int id) => R.IsTweening(id);
}

internal enum TweenKind { Move, MoveLocal, MoveX, MoveY, MoveZ, MoveLocalX, MoveLocalY, MoveLocalZ, Scale, Rotate, RotateAround, RotateAroundLocal, ValueFloat, ValueVector }
