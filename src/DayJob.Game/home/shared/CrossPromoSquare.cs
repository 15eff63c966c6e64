using DayJob.Engine;

namespace DayJob.Game.Home.Shared;

/// <summary>
/// The ad service's cross-promotion square at home: placed where the HUD keeps room for it, hidden
/// while a panel or popup is open, and kept in place when the banner's room or the window moves the HUD.
/// </summary>
public sealed class CrossPromoSquare : Behaviour
{
    /// <summary>The square's side in canvas units.</summary>
    public const float Side = 210f;
    /// <summary>The square stands turned by this many degrees.</summary>
    public const float Turn = 7f;

    Camera? hudCamera;
    Transform? spot;
    (float x, float y, float width, float height) placed;

    static IHomeAds Ads => HomeScene.ads;

    /// <summary>Takes the HUD camera and the square's top-left corner on the HUD.</summary>
    public void Attach(Camera hud, Transform corner)
    {
        hudCamera = hud;
        spot = corner;
    }

    public void Show()
    {
        if (!Ads.crossPromoExists || Place() is not { } p) return;
        placed = p;
        Ads.ShowCrossPromoSquare(p.x, p.y, p.width, p.height, Turn);
    }

    public void Hide()
    {
        if (Ads.crossPromoExists) Ads.HideCrossPromoSquare();
    }

    /// <summary>
    /// The square as the HUD lays it out: its corner and side in canvas units seen through the HUD
    /// camera, so it keeps its room beside the buttons at any window shape and above the banner.
    /// </summary>
    (float x, float y, float width, float height)? Place()
    {
        if (hudCamera is null || spot is null) return null;
        var a = hudCamera.WorldToScreenPoint(spot.position);
        var b = hudCamera.WorldToScreenPoint(spot.TransformPoint(new Vector3(Side, -Side, 0f)));
        float w = b.x - a.x, h = a.y - b.y;
        // A window narrower than the HUD cuts its right side off: the square moves in to stay whole, turned as it is.
        float turned = (w * MathF.Cos(Turn * Mathf.Deg2Rad) + h * MathF.Sin(Turn * Mathf.Deg2Rad) - w) / 2f;
        float left = MathF.Max(1f, MathF.Min(a.x, Screen.width - 2f - w - turned));
        return (left / Screen.width * 100f, 100f - a.y / Screen.height * 100f, w / Screen.width * 100f, h / Screen.height * 100f);
    }

    /// <summary>A shown square follows the HUD when the banner's room or a resized window moves the canvas.</summary>
    protected override void LateUpdate()
    {
        if (!Ads.crossPromoShown || Place() is not { } p || p == placed) return;
        placed = p;
        Ads.ShowCrossPromoSquare(p.x, p.y, p.width, p.height, Turn);
    }
}
