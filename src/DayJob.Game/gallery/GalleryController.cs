using DayJob.Engine;

namespace DayJob.Game.Gallery;

/// <summary>
/// The gallery's state: the mood bar the buttons push up and down, and an idle swing so the bar
/// keeps filling and emptying when nobody presses anything.
/// </summary>
[Unique]
public sealed class GalleryController : Behaviour
{
    public ValueBar? moodBar;
    public PulseButton? serveButton;
    public PulseButton? declineButton;
    public Text? caption;
    public int presses;
    bool swingUp = true;

    protected override void Start()
    {
        if (serveButton is not null) serveButton.onClick = Serve;
        if (declineButton is not null) declineButton.onClick = Decline;
        InvokeRepeating(Swing, 0.6f, 2.6f);
    }

    public void Serve() => Nudge(+0.2f, "Thank you! · Спасибо!");

    public void Decline() => Nudge(-0.2f, "Oh… maybe later. · Может, позже.");

    void Nudge(float by, string line)
    {
        presses++;
        if (moodBar is not null) moodBar.target = Mathf.Clamp01(moodBar.target + by);
        if (caption is not null) caption.text = line;
        // Pressing takes over from the idle swing for a while.
        CancelInvoke(Swing);
        InvokeRepeating(Swing, 5f, 2.6f);
    }

    void Swing()
    {
        if (moodBar is null) return;
        moodBar.target = swingUp ? 0.9f : 0.2f;
        swingUp = !swingUp;
    }
}
