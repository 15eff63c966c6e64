using DayJob.Engine;

namespace DayJob.Game.Work;

/// <summary>Keeps a speech bubble gently breathing while shown.</summary>
public sealed class BubbleWobbler : Behaviour
{
    public bool wobbling;

    // The steps as delegates made once: a method group passed on each cycle would be a new delegate each time.
    Action? scaleUp, scaleDown, rescale;

    protected override void OnEnable()
    {
        wobbling = true;
        ScaleUp();
    }

    public void ScaleUp()
    {
        if (!wobbling) return;
        Tween.Scale(gameObject, new Vector3(Random.Range(0.41f, 0.44f), Random.Range(0.41f, 0.44f), 1f), 1f)
            .SetEase(Ease.OutBack).OnComplete(scaleDown ??= ScaleDown);
    }

    public void ScaleDown()
    {
        if (!wobbling) return;
        Tween.Scale(gameObject, new Vector3(Random.Range(0.36f, 0.39f), Random.Range(0.36f, 0.39f), 1f), 1f)
            .SetEase(Ease.OutBack).OnComplete(rescale ??= Rescale);
    }

    public void Rescale()
    {
        if (wobbling) Tween.Scale(gameObject, 0.4f, 0.5f).SetEase(Ease.OutBack);
        Invoke(scaleUp ??= ScaleUp, Random.Range(0.25f, 0.5f));
    }

    /// <summary>Freezes the bubble where it is.</summary>
    public void Stop()
    {
        Tween.Cancel(gameObject);
        wobbling = false;
    }
}
