using DayJob.Engine;

namespace DayJob.Game.Work;

/// <summary>
/// A tappable offer for a rewarded video: a tap bursts it (once), and 0.75 s later it asks the ad
/// service for its video and is gone, whether or not a video plays.
/// </summary>
public abstract class OfferBubble : Behaviour
{
    /// <summary>The bubble floats about until it is tapped.</summary>
    public bool drifting;
    public GameObject? container;

    bool taken;

    /// <summary>The burst the tap leaves behind.</summary>
    protected abstract Template? blast { get; }

    /// <summary>Asks the ad service for this bubble's video.</summary>
    protected abstract void AskForVideo();

    protected void Take()
    {
        if (taken) return;
        taken = true;
        drifting = false;
        // Freeze where it is, burst the content and take the collider away, so it cannot be tapped twice.
        Tween.Cancel(gameObject);
        GetComponentInChildren<BubbleWobbler>()?.Stop();
        // The burst comes from where the bubble is drawn.
        var at = container is { isDestroyed: false } shown ? shown.transform.position : transform.position;
        if (blast is { } b) Instantiate(b, at, Quaternion.Euler(-90f, 0f, 0f));
        if (container is not null) Destroy(container);
        if (GetComponent<BoxCollider>() is { } box) box.enabled = false;
        Invoke(AskAndGo, 0.75f);
    }

    /// <summary>Asks for the video, and the bubble is gone whether or not one plays.</summary>
    public void AskAndGo()
    {
        AskForVideo();
        Destroy(gameObject);
    }
}
