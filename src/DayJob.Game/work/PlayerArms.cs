using DayJob.Engine;
using DayJob.Game.Audio;
using DayJob.Game.Figures;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Work;

/// <summary>
/// The player's arms behind the counter: gestures by trigger name, and the props the right hand
/// holds out across the counter (each special puts its own in the hand).
/// </summary>
[Unique]
public sealed class PlayerArms : Behaviour
{
    public IFigureAnimation anim = new TriggerRecorder();
    /// <summary>The arms themselves, which move up and down under the rig.</summary>
    public GameObject? armsObject;
    /// <summary>The right hand: the props are held there, so they go where the gestures take it.</summary>
    public Transform? hand;
    /// <summary>The bag the throw lets go of, flying in the world.</summary>
    public GameObject? throwBag;
    /// <summary>Every prop the hand can hold, hidden until a hand-over shows one.</summary>
    public readonly List<GameObject> props = new();

    GameObject? handedProp;
    Action? propShown;

    static readonly string[] AgreeTriggers = { ArmTriggers.ThumbsUp, ArmTriggers.ChefsKiss, ArmTriggers.Snap };
    static readonly string[] DisagreeTriggers = { ArmTriggers.ThumbToTheDoor, ArmTriggers.WagFinger, ArmTriggers.SoSo };

    /// <summary>Where the hand holds a prop, in the hand's frame.</summary>
    public static readonly Vector3 HeldAt = new(0.01f, 0.06f, 0.02f);

    /// <summary>A prop of one shape, held in <paramref name="hand"/> and hidden.</summary>
    public static GameObject Prop(string name, Transform hand, PrimitiveType shape, Vector3 scale, Color color)
    {
        var go = Kit.Shape(name, shape, color, hand, HeldAt, scale).gameObject;
        go.SetActive(false);
        return go;
    }

    public GameObject AddProp(GameObject prop)
    {
        props.Add(prop);
        return prop;
    }

    protected override void Awake() => anim = FigureAnimation.ForObject(gameObject);

    void ArmsTo(float y)
    {
        if (armsObject is not null) Tween.MoveLocalY(armsObject, y, 0.05f);
    }

    public void Agree() { ArmsTo(0f); anim.SetTrigger(AgreeTriggers[Random.Range(0, AgreeTriggers.Length)]); }
    public void Disagree() { ArmsTo(0f); anim.SetTrigger(DisagreeTriggers[Random.Range(0, DisagreeTriggers.Length)]); }
    public void ThumbToTheDoor() => anim.SetTrigger(ArmTriggers.ThumbToTheDoor);
    public void Throw() => anim.SetTrigger(ArmTriggers.Throw);
    public void Shrug() => anim.SetTrigger(ArmTriggers.Shrug);
    public void Startled() { anim.SetTrigger(ArmTriggers.Whoa); ArmsTo(-0.05f); }
    public void HoldOn() { anim.SetTrigger(ArmTriggers.HoldOn); ArmsTo(-0.25f); }
    public void SendToBackOfLine() => anim.SetTrigger(ArmTriggers.BackOfTheLine);

    /// <summary>Hands money over the counter: <paramref name="prop"/> shows in the hand as it comes up.</summary>
    public void GiveMoney(GameObject? prop) => HandOver(ArmTriggers.GiveMoney, prop, null);

    /// <summary>Hands <paramref name="prop"/> over the counter; <paramref name="shown"/> runs as it shows in the hand.</summary>
    public void GiveStuff(GameObject? prop, Action? shown = null) => HandOver(ArmTriggers.GiveStuff, prop, shown);

    void HandOver(string trigger, GameObject? prop, Action? shown)
    {
        handedProp = prop;
        propShown = shown;
        anim.SetTrigger(trigger);
    }

    // Animation events of the arms' clips.

    public void ReleaseThrowBag()
    {
        throwBag?.SetActive(true);
        Sounds.Play(Sounds.BagThrow);
    }

    /// <summary>The hand-over's prop shows in the hand.</summary>
    public void ShowHandedProp()
    {
        handedProp?.SetActive(true);
        propShown?.Invoke();
    }

    public void HideHandedProps()
    {
        foreach (var prop in props)
            if (prop.activeSelf) prop.SetActive(false);
        ArmsTo(0f);
    }
}
