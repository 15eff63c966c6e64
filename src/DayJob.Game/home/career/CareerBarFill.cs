using DayJob.Engine;

namespace DayJob.Game.Home.Career;

/// <summary>
/// Draws a career bar as a fill inside its track: the bar object slides without bound (far left for a
/// distant milestone), the fill clamps to the track so it never leaves the panel.
/// </summary>
public sealed class CareerBarFill : Behaviour
{
    public Transform? bar;
    public GameObject? fill;
    public float emptyX = CareerLine.BarFullX - CareerLine.BarTravel;
    public float fullX = CareerLine.BarFullX;

    protected override void LateUpdate()
    {
        if (bar is null || fill is null) return;
        float x = Math.Clamp(bar.localPosition.x, emptyX, fullX);
        float width = x - emptyX;
        fill.SetActive(width > 0.5f);
        var p = fill.transform.localPosition;
        fill.transform.localPosition = new Vector3((emptyX + x) / 2f, p.y, p.z);
        var s = fill.transform.localScale;
        fill.transform.localScale = new Vector3(MathF.Max(width, 0.001f), s.y, s.z);
    }
}
