/*
 * Swings a star's scale around the size it had at Awake: OnEnable starts Shrink, then Shrink and
 * Grow start each other as their tweens complete, until OnDisable clears scaleMe.
 */
using DayJob.Engine;

namespace DayJob.Game.Hobbies;

/// <summary>Makes a star breathe a little while it is shown.</summary>
public sealed class StarController : Behaviour
{
    public Vector3 startScale;
    public bool scaleMe;

    protected override void Awake() => startScale = transform.localScale;

    protected override void OnEnable()
    {
        scaleMe = true;
        Shrink();
    }

    protected override void OnDisable() => scaleMe = false;

    void Shrink()
    {
        if (!scaleMe) return;
        // A starting scale of 1 shrinks to between 0.925 and 0.975.
        float d = Random.Range(0.025f, 0.075f);
        Tween.Scale(gameObject, startScale - Vector3.one * d, Random.Range(0.5f, 0.8f)).SetEase(Ease.InOutSine).OnComplete(Grow);
    }

    void Grow()
    {
        if (!scaleMe) return;
        float d = Random.Range(0.025f, 0.075f);
        Tween.Scale(gameObject, startScale + Vector3.one * d, Random.Range(0.5f, 0.8f)).SetEase(Ease.InOutSine).OnComplete(Shrink);
    }
}
