using DayJob.Engine;

namespace DayJob.Game;

/// <summary>
/// The business-value offer that drifts left and right above the counter; a tap bursts it into money
/// and asks the ad service for the business-value video.
/// </summary>
public sealed class RVBubbleController : Behaviour, IBusinessValueBubble
{
    public bool animateMe;
    public Template? moneyBlast;
    public GameObject? container;

    bool taken;

    protected override void OnEnable()
    {
        float x = Random.Range(-1.5f, 1.5f);
        float y = Random.Range(50f, 52.5f);
        transform.position = new Vector3(x, y, 1f);
        animateMe = true;
        MoveRandomly1();
    }

    public void MoveRandomly1() => Drift(-1.5f, -1.3f, MoveRandomly2);
    public void MoveRandomly2() => Drift(1.3f, 1.5f, MoveRandomly1);

    void Drift(float fromX, float toX, Action next)
    {
        if (!animateMe) return;
        float x = Random.Range(fromX, toX);
        float y = Random.Range(50f, 52.5f);
        Tween.Move(gameObject, new Vector3(x, y, 1f), 5f).SetEase(Ease.InOutSine).OnComplete(next);
    }

    public void WatchAdForBusinessValue()
    {
        if (taken) return;
        taken = true;
        animateMe = false;
        Burst();
        Invoke(CallAdController, 0.75f);
    }

    /// <summary>Freezes the bubble where it is, bursts its content and takes its collider away, so it cannot be tapped twice.</summary>
    void Burst()
    {
        Tween.Cancel(gameObject);
        GetComponentInChildren<BubbleWobbler>()?.StopMe();
        if (moneyBlast is not null) Instantiate(moneyBlast, transform.position, Quaternion.Euler(-90f, 0f, 0f));
        if (container is not null) Destroy(container);
        if (GetComponent<BoxCollider>() is { } box) box.enabled = false;
    }

    public void CallAdController()
    {
        AdController.adControllerInstance?.ShowVideoAdForBusinessValue();
        Destroy(gameObject);
    }
}
