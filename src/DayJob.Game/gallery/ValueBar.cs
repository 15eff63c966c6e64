using DayJob.Engine;

namespace DayJob.Game.Gallery;

/// <summary>
/// A bar that fills toward <see cref="target"/> (0..1): a left cap, a middle whose
/// <see cref="SpriteRenderer.size"/> grows, and a right cap that rides its end, so the rounded
/// ends stay round at every fill. Optionally writes the value as a percentage into a text.
/// </summary>
public sealed class ValueBar : Behaviour
{
    public SpriteRenderer? leftCap;
    public SpriteRenderer? middle;
    public SpriteRenderer? rightCap;
    public Text? label;
    /// <summary>Width of the whole bar at full, in local units.</summary>
    public float width = 5f;
    public float height = 0.4f;
    public float target = 0.5f;
    /// <summary>Fraction of the bar per second the fill moves.</summary>
    public float speed = 0.6f;
    public float value { get; private set; } = -1f;

    protected override void Start() => Show(value < 0f ? target : value);

    protected override void Update()
    {
        if (value < 0f) value = target;
        Show(Mathf.MoveTowards(value, Mathf.Clamp01(target), speed * Time.deltaTime));
    }

    public void Show(float v)
    {
        value = Mathf.Clamp01(v);
        float cap = height / 2f;
        float inner = MathF.Max(0f, (width - height) * value);
        float left = -width / 2f;
        if (leftCap is not null) leftCap.transform.localPosition = new Vector3(left + cap / 2f, 0f, 0f);
        if (middle is not null)
        {
            middle.size = new Vector2(inner, height);
            middle.transform.localPosition = new Vector3(left + cap + inner / 2f, 0f, 0f);
            middle.enabled = inner > 0.001f;
        }
        if (rightCap is not null) rightCap.transform.localPosition = new Vector3(left + cap + inner + cap / 2f, 0f, 0f);
        if (label is not null) label.text = $"{Mathf.RoundToInt(value * 100f)}%";
    }
}
