using DayJob.Engine;
using DayJob.Game.LifeEvents;

namespace DayJob.Game.Hobbies;

/// <summary>The paper plane: flies forward on its own, bends with the drag, bumps off what it touches, counts the rings it flies through.</summary>
[Unique]
public sealed class PaperPlane : Behaviour
{
    public Rigidbody? body;
    public float speed = 5f;
    /// <summary>How hard a sideways drag turns the plane.</summary>
    public float sideSteer = 2.5f;
    /// <summary>How hard an upward drag lifts the plane.</summary>
    public float climbSteer = 2f;
    public Template? ringBurst;
    public DragSteering? steering;
    public PaperPlaneGameController? flight;

    protected override void Awake() => body = GetComponent<Rigidbody>();

    protected override void FixedUpdate()
    {
        float s = Time.fixedDeltaTime;
        var input = steering?.Read() ?? Vector3.zero;
        var t = transform;
        var v = t.right * (input.x * sideSteer * s) + t.up * (input.y * climbSteer * s) + t.forward * speed;
        if (body is not null) body.velocity = v;
        if (v.sqrMagnitude > 1e-8f) t.rotation = Quaternion.LookRotation(v.normalized, t.up);
        var e = t.localEulerAngles;
        t.localEulerAngles = new Vector3(Clamp(e.x, -45f, 45f), e.y, e.z);
        var p = t.position;
        t.position = new Vector3(Mathf.Clamp(p.x, -16f, 16f), p.y, p.z);
    }

    protected override void OnCollisionEnter(Collision collision)
        => body?.AddForce(collision.normal * 5f, ForceMode.Impulse);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.gameObject.name != "Target") return;
        var at = other.transform.position;
        Destroy(other.gameObject);
        flight?.CountRing();
        if (ringBurst is not null) Instantiate(ringBurst, at, Quaternion.Euler(-90f, 0f, 0f));
    }

    /// <summary>Clamps an angle of 0..360 to [min, max] in the −180..180 sense, back in 0..360.</summary>
    public static float Clamp(float angle, float min, float max)
    {
        float a = angle > 180f ? angle - 360f : angle;
        a = Mathf.Clamp(a, min, max);
        return a < 0f ? a + 360f : a;
    }
}
