using DayJob.Engine;

namespace DayJob.Game;

/// <summary>
/// The date offer over a customer: a tap bursts it into hearts, and a moment later the ad service is
/// asked for the date video and the bubble is gone, whether or not a video plays.
/// </summary>
public sealed class DateBubbleController : Behaviour, IDateBubble
{
    public bool animateMe;
    public Template? heartBlast;
    public GameObject? container;

    bool taken;

    protected override void OnEnable() => animateMe = true;

    public void WatchAdForDate()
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
        if (heartBlast is not null) Instantiate(heartBlast, transform.position, Quaternion.Euler(-90f, 0f, 0f));
        if (container is not null) Destroy(container);
        if (GetComponent<BoxCollider>() is { } box) box.enabled = false;
    }

    public void CallAdController()
    {
        AdController.adControllerInstance?.ShowVideoAdForCustomerDate();
        Destroy(gameObject);
    }
}
