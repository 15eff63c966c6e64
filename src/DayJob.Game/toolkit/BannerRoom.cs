using DayJob.Engine;
using DayJob.Game.Ads;

namespace DayJob.Game.Toolkit;

/// <summary>
/// Keeps a HUD camera's view above the house banner: while the banner shows, the camera sees a little
/// more below its content, so every button, list and panel foot the scene laid out ends above the
/// strip the banner covers. Its top edge stays where it was; the view is back as built once the banner goes.
/// </summary>
public sealed class BannerRoom : Behaviour
{
    /// <summary>The share of the screen's height the banner covers, with a small gap above it.</summary>
    public static float bannerShare => (AdOverlay.BannerArea.height + 0.1f) / 10f;

    Camera? cam;
    float baseSize, appliedSize = float.NaN;
    Vector3 basePosition, appliedPosition;

    protected override void Awake() => cam = GetComponent<Camera>();

    protected override void LateUpdate()
    {
        if (cam is null || !cam.orthographic) return;
        // The scene set the camera itself since the last frame: that is the view to keep.
        if (float.IsNaN(appliedSize) || MathF.Abs(cam.orthographicSize - appliedSize) > 1e-5f || (transform.position - appliedPosition).sqrMagnitude > 1e-8f)
        {
            baseSize = cam.orthographicSize;
            basePosition = transform.position;
        }
        bool banner = AdOverlay.current?.banner is { activeInHierarchy: true };
        float size = banner ? baseSize / (1f - bannerShare) : baseSize;
        // The top edge stays put; the extra height is all below.
        var position = basePosition + transform.up * (baseSize - size);
        cam.orthographicSize = size;
        transform.position = position;
        appliedSize = size;
        appliedPosition = position;
    }
}
