/*
 * Keeps a star pulsing around restScale, read once in Awake so that the random steps never add up.
 * OnEnable begins with Shrink, and each finished tween calls the opposite method while twinkling
 * holds.
 */
using DayJob.Engine;

namespace DayJob.Game.Hobbies;

/// <summary>Makes a star twinkle, breathing a little in size, while it is shown.</summary>
public sealed class TwinklingStar : Behaviour
{
    public Vector3 restScale;
    public bool twinkling;

    protected override void Awake() => restScale = transform.localScale;

    protected override void OnEnable()
    {
        twinkling = true;
        Shrink();
    }

    protected override void OnDisable() => twinkling = false;

    void Shrink()
    {
        if (!twinkling) return;
        float d = Random.Range(0.025f, 0.075f);
        Tween.Scale(gameObject, restScale - Vector3.one * d, Random.Range(0.5f, 0.8f)).SetEase(Ease.InOutSine).OnComplete(Grow);
    }

    void Grow()
    {
        // Checked before each new tween, so a callback arriving after OnDisable ends the loop.
        if (!twinkling) return;
        float d = Random.Range(0.025f, 0.075f);
        Tween.Scale(gameObject, restScale + Vector3.one * d, Random.Range(0.5f, 0.8f)).SetEase(Ease.InOutSine).OnComplete(Shrink);
    }
}
