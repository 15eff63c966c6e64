using DayJob.Engine;

namespace DayJob.Game.Work.Tutorial;

/// <summary>
/// Keeps what the tutorial's highlight frames out of its dark layer: while the highlight is up, the
/// layer's dim is drawn as four panels around the highlight's rectangle instead of over everything.
/// </summary>
public sealed class TutorialSpotlight : Behaviour
{
    /// <summary>The layer's full dim and the rectangle (world size) it covers.</summary>
    public SpriteRenderer? dim;
    public Vector2 area;
    /// <summary>The highlight and the size of its picture in its own units.</summary>
    public Transform? highlight;
    public Vector2 highlightSize;
    /// <summary>Left, right, top and bottom panels, unit squares of the dim's colour.</summary>
    public SpriteRenderer[] panels = Array.Empty<SpriteRenderer>();

    protected override void LateUpdate()
    {
        if (dim is null || panels.Length < 4) return;
        var h = highlight;
        bool on = h is not null && h.gameObject.activeInHierarchy && MathF.Abs(h.lossyScale.x * h.lossyScale.y) > 1e-6f;
        dim.enabled = !on;
        foreach (var p in panels) p.enabled = on;
        if (!on) return;

        var centre = dim.transform.position;
        float left = centre.x - area.x / 2f, right = centre.x + area.x / 2f;
        float bottom = centre.y - area.y / 2f, top = centre.y + area.y / 2f;
        var at = h!.position;
        float hw = MathF.Abs(highlightSize.x * h.lossyScale.x) / 2f, hh = MathF.Abs(highlightSize.y * h.lossyScale.y) / 2f;
        float holeLeft = Math.Clamp(at.x - hw, left, right), holeRight = Math.Clamp(at.x + hw, left, right);
        float holeBottom = Math.Clamp(at.y - hh, bottom, top), holeTop = Math.Clamp(at.y + hh, bottom, top);

        Place(panels[0], left, holeLeft, bottom, top, centre.z);
        Place(panels[1], holeRight, right, bottom, top, centre.z);
        Place(panels[2], holeLeft, holeRight, holeTop, top, centre.z);
        Place(panels[3], holeLeft, holeRight, bottom, holeBottom, centre.z);
    }

    static void Place(SpriteRenderer panel, float x0, float x1, float y0, float y1, float z)
    {
        panel.transform.position = new Vector3((x0 + x1) / 2f, (y0 + y1) / 2f, z);
        panel.transform.localScale = new Vector3(MathF.Max(0f, x1 - x0), MathF.Max(0f, y1 - y0), 1f);
    }
}
