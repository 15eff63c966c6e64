namespace DayJob.Game.Ads;

/// <summary>
/// The cross-promotion square: a house advert shown at a position and size in percent of the screen.
/// The ad service owns it once it has started it (<see cref="AdController.crossPromo"/>); the home scene shows and hides it.
/// </summary>
public sealed class CrossPromoWidget
{
    public bool isShown { get; private set; }
    public float xPercent { get; private set; }
    public float yPercent { get; private set; }
    public float widthPercent { get; private set; }
    public float heightPercent { get; private set; }
    public float rotation { get; private set; }

    /// <summary>Draws the square (content); called with the widget whenever it changes.</summary>
    public Action<CrossPromoWidget>? changed;

    public void ShowAd(float xPercent, float yPercent, float widthPercent, float heightPercent, float rotation = 0f)
    {
        this.xPercent = xPercent; this.yPercent = yPercent;
        this.widthPercent = widthPercent; this.heightPercent = heightPercent;
        this.rotation = rotation;
        isShown = true;
        changed?.Invoke(this);
    }

    public void HideAd()
    {
        if (!isShown) return;
        isShown = false;
        changed?.Invoke(this);
    }
}
