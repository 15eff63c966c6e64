using DayJob.Engine;

namespace DayJob.Game.Home.Pets;

/// <summary>
/// Draws a meter as a bar that fills its track: the meter's logic slides a marker from
/// <see cref="emptyX"/> to <see cref="fullX"/>, and the fill reaches from the track's left end to it.
/// </summary>
public sealed class MeterFill : Behaviour
{
    public Transform? marker;
    public float emptyX, fullX;
    /// <summary>Left end and width of the track, in the fill's parent's units.</summary>
    public float trackLeft, trackWidth;

    public float fraction => marker is null || fullX == emptyX ? 0f : Mathf.Clamp01((marker.localPosition.x - emptyX) / (fullX - emptyX));

    protected override void Start() => Follow();

    protected override void LateUpdate() => Follow();

    void Follow()
    {
        float w = trackWidth * fraction;
        var s = transform.localScale;
        transform.localScale = new Vector3(MathF.Max(w, 0.0001f), s.y, s.z);
        var p = transform.localPosition;
        transform.localPosition = new Vector3(trackLeft + w / 2f, p.y, p.z);
        if (gameObject.GetComponent<MeshRenderer>() is { } r) r.enabled = w > 0.5f;
    }
}
