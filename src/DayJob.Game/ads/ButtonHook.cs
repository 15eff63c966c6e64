using DayJob.Engine;

namespace DayJob.Game;

/// <summary>
/// Binds operations to buttons of the content built here and presses them from the start-up scene's
/// input. <see cref="attach"/> adds the button component and returns its bound-action list
/// (<c>myBoundEvent</c>); <see cref="press"/> runs a hit button's <c>Action</c>. Both are wired to the
/// game's button dispatch; until then a plain list runs its actions at once.
/// </summary>
public static class ButtonHook
{
    public static Func<GameObject, List<Action>> attach = go => (go.GetComponent<BoundActions>() ?? go.AddComponent<BoundActions>()).myBoundEvent;
    /// <summary>Presses the object's button; false when it has none.</summary>
    public static Func<GameObject, bool> press = go =>
    {
        var b = go.GetComponent<BoundActions>();
        if (b is null) return false;
        foreach (var a in b.myBoundEvent.ToArray()) a();
        return true;
    };

    /// <summary>Gives a button its box for the ray casts (a box collider of that size once the physics is wired).</summary>
    public static Action<GameObject, Vector3> addCollider = (_, _) => { };

    /// <summary>Tags <paramref name="go"/> as a button and binds <paramref name="actions"/> to it.</summary>
    public static GameObject Bind(GameObject go, params Action[] actions)
    {
        go.tag = "Button";
        attach(go).AddRange(actions);
        return go;
    }

    public static void Reset()
    {
        attach = go => (go.GetComponent<BoundActions>() ?? go.AddComponent<BoundActions>()).myBoundEvent;
        press = go =>
        {
            var b = go.GetComponent<BoundActions>();
            if (b is null) return false;
            foreach (var a in b.myBoundEvent.ToArray()) a();
            return true;
        };
    }
}

/// <summary>The bound-action list a button carries until the button dispatch takes over.</summary>
public sealed class BoundActions : Component
{
    public readonly List<Action> myBoundEvent = new();
}
