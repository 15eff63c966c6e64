using DayJob.Engine;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Ads;

/// <summary>Binds operations to the buttons of the ad service's content.</summary>
public static class ButtonHook
{
    /// <summary>The button's bound-action list, adding the button when the object has none.</summary>
    public static List<Action> attach(GameObject go) => (go.GetComponent<CustomButton>() ?? go.AddComponent<CustomButton>()).myBoundEvent;

    /// <summary>Runs a button's bound actions at once, without its press animation; false when it has none.</summary>
    public static bool press(GameObject go)
    {
        var b = go.GetComponent<CustomButton>();
        if (b is null) return false;
        b.HandleAction();
        return true;
    }

    /// <summary>Gives a button its box for the presses' ray casts.</summary>
    public static void addCollider(GameObject go, Vector3 size)
    {
        var box = go.GetComponent<BoxCollider>() ?? go.AddComponent<BoxCollider>();
        box.size = size;
    }

    /// <summary>Tags <paramref name="go"/> as a button and binds <paramref name="actions"/> to it.</summary>
    public static GameObject Bind(GameObject go, params Action[] actions)
    {
        go.tag = "Button";
        attach(go).AddRange(actions);
        return go;
    }
}
