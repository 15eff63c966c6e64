using DayJob.Engine;

namespace DayJob.Game.Gallery;

/// <summary>
/// A button of a HUD: a touch that ray casts through the HUD camera onto its collider makes it
/// pulse (scale up and settle back) and calls <see cref="onClick"/>.
/// </summary>
public sealed class PulseButton : Behaviour
{
    public Action? onClick;
    public float pulseScale = 1.14f;
    public float pulseSeconds = 0.28f;
    Camera? hud;
    Vector3 restScale = Vector3.one;
    float pulseTime = -1f;

    public bool isPulsing => pulseTime >= 0f;

    protected override void Awake() => restScale = transform.localScale;

    protected override void Start() => hud = GameObject.FindWithTag("HUD")?.GetComponent<Camera>();

    protected override void Update()
    {
        for (int i = 0; i < Input.touchCount; i++)
        {
            var touch = Input.GetTouch(i);
            if (touch.phase != TouchPhase.Began || hud is null) continue;
            var ray = hud.ScreenPointToRay(touch.position);
            if (Physics.Raycast(ray, out var hit, 1000f, 1 << gameObject.layer) && hit.collider is not null && hit.transform.IsChildOf(transform))
                Press();
        }
        if (pulseTime < 0f) return;
        pulseTime += Time.deltaTime;
        float t = Mathf.Clamp01(pulseTime / pulseSeconds);
        // Up fast, down with a little overshoot.
        float k = t < 0.35f ? Mathf.SmoothStep(1f, pulseScale, t / 0.35f) : 1f + (pulseScale - 1f) * MathF.Cos((t - 0.35f) / 0.65f * MathF.PI * 1.5f) * (1f - t);
        transform.localScale = restScale * k;
        if (t >= 1f) { pulseTime = -1f; transform.localScale = restScale; }
    }

    public void Press()
    {
        pulseTime = 0f;
        onClick?.Invoke();
    }
}
