/*
 * Flies a body by setting its velocity anew in each fixed step: forward speed plus sideways and
 * upward shares from the input. The plane is then turned along that velocity, and its pitch and
 * sideways position are limited. Contacts are handled apart from this, with a push away from solid
 * things and a burst where a ring was.
 */
using DayJob.Engine;
using DayJob.Game.LifeEvents;

namespace DayJob.Game.Hobbies;

/// <summary>The paper plane: flies forward on its own, bends with the drag, bumps off what it touches.</summary>
[Unique]
public sealed class PlaneController : Behaviour
{
    public Rigidbody? myRB;
    public float planeSpeed = 5f;
    public float yRotSpeed = 2f;
    public float xRotSpeed = 2.5f;
    public Template? starExplosion;

    protected override void Awake()
    {
        myRB = GetComponent<Rigidbody>();
    }

    protected override void FixedUpdate()
    {
        float s = Time.fixedDeltaTime;
        var input = host.Get<InputManager>()?.GetPlayerInput() ?? Vector3.zero;
        var t = transform;
        var v = t.right * (input.x * xRotSpeed * s) + t.up * (input.y * yRotSpeed * s) + t.forward * planeSpeed;
        if (myRB is not null) myRB.velocity = v;
        // With no speed and no input the velocity is zero and gives no direction, so the last
        // heading stays.
        if (v.sqrMagnitude > 1e-8f) t.rotation = Quaternion.LookRotation(v.normalized, t.up);
        var e = t.localEulerAngles;
        t.localEulerAngles = new Vector3(Clamp(e.x, -45f, 45f), e.y, e.z);
        var p = t.position;
        t.position = new Vector3(Mathf.Clamp(p.x, -16f, 16f), p.y, p.z);
    }

    protected override void OnCollisionEnter(Collision collision)
        => myRB?.AddForce(collision.normal * 5f, ForceMode.Impulse);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.gameObject.name != "Target") return;
        var at = other.transform.position;
        Destroy(other.gameObject);
        host.Get<PaperPlaneGameController>()?.UpdateTargetHit();
        if (starExplosion is not null) Instantiate(starExplosion, at, Quaternion.Euler(-90f, 0f, 0f));
    }

    /// <summary>Clamps an angle of 0..360 to [min, max] in the −180..180 sense, back in 0..360.</summary>
    public static float Clamp(float angle, float min, float max)
    {
        // Angles read back as 0 to 360, so a pitch of -60 arrives as 300; it becomes -60, is
        // limited to -45 and returns as 315.
        float a = angle > 180f ? angle - 360f : angle;
        a = Mathf.Clamp(a, min, max);
        return a < 0f ? a + 360f : a;
    }
}
