using DayJob.Engine;
using DayJob.Game.Ads;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Work;

/// <summary>
/// The business-value offer that drifts left and right above the counter; a tap bursts it into money
/// and asks for the business-value video.
/// </summary>
public sealed class BusinessValueBubbleController : OfferBubble, IBusinessValueBubble
{
    public Template? moneyBlast;

    protected override Template? blast => moneyBlast;

    // Made once: the drift goes back and forth for as long as the bubble is up.
    Action? toLeft, toRight;

    protected override void OnEnable()
    {
        transform.position = new Vector3(Random.Range(-1.5f, 1.5f), Random.Range(50f, 52.5f), 1f);
        drifting = true;
        DriftLeft();
    }

    public void DriftLeft() => Drift(-1.5f, -1.3f, toRight ??= DriftRight);
    public void DriftRight() => Drift(1.3f, 1.5f, toLeft ??= DriftLeft);

    void Drift(float fromX, float toX, Action next)
    {
        if (!drifting) return;
        var to = new Vector3(Random.Range(fromX, toX), Random.Range(50f, 52.5f), 1f);
        Tween.Move(gameObject, to, 5f).SetEase(Ease.InOutSine).OnComplete(next);
    }

    /// <summary>
    /// Where the bubble is drawn for a place on its drift: the drift keeps its range, and what is drawn is
    /// squeezed into the gap between the customer at the counter and the next in line, under the top
    /// panel, so it passes no face and no name tag. The tap box goes with the picture.
    /// </summary>
    public static Vector3 DrawnAt(Vector3 drift) => new(
        0.85f + Mathf.Clamp(drift.x, -1.5f, 1.5f) / 1.5f * 0.5f,
        50.6f + Mathf.Clamp01((drift.y - 50f) / 2.5f) * 1.5f,
        drift.z);

    protected override void LateUpdate()
    {
        if (container is null || container.isDestroyed) return;
        var offset = DrawnAt(transform.position) - transform.position;
        container.transform.localPosition = offset;
        if (GetComponent<BoxCollider>() is { } box) box.center = offset;
    }

    public void WatchAdForBusinessValue() => Take();

    protected override void AskForVideo() => host.Get<AdController>()?.ShowRewarded(RewardedPlacement.BusinessValue);
}
