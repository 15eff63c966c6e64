using DayJob.Engine;

namespace DayJob.Game.Hobbies;

/// <summary>
/// Keeps the paper plane's course endless: scenery that falls far behind the plane moves one course
/// length ahead, and a ring the plane missed comes round again at a fresh spot, so five rings can
/// always be reached whatever was missed. Pieces live in the window from <see cref="behind"/> behind the
/// plane to a course length past that; one that leaves it on either side comes in on the other.
/// </summary>
public sealed class CourseLoop : Behaviour
{
    public Transform? plane;
    /// <summary>The course's length along z; everything repeats after it.</summary>
    public float length = 100f;
    /// <summary>How far behind the plane a piece may fall before it moves ahead.</summary>
    public float behind = 20f;
    /// <summary>The far scenery (mountains) that stays a fixed distance ahead of the plane.</summary>
    public Transform? horizon;
    public float horizonDistance = 120f;
    public List<Transform> scenery = new();
    public List<Transform> rings = new();
    /// <summary>Where recycled rings may appear: x within ±<see cref="ringSpread"/>.x, y within the band.</summary>
    public Vector2 ringSpread = new(6f, 0f);
    public Vector2 ringHeights = new(4f, 9f);

    protected override void Update()
    {
        if (plane is null) return;
        float z = plane.position.z;
        if (horizon is not null) horizon.position = new Vector3(horizon.position.x, horizon.position.y, z + horizonDistance);
        foreach (var t in scenery) Wrap(t, z, false);
        foreach (var t in rings) Wrap(t, z, true);
    }

    void Wrap(Transform t, float planeZ, bool reshuffle)
    {
        if (t.isDestroyed) return;
        var p = t.position;
        float shift = p.z < planeZ - behind ? length : p.z > planeZ + length - behind ? -length : 0f;
        if (shift == 0f) return;
        p.z += shift;
        if (reshuffle)
        {
            p.x = Random.Range(-ringSpread.x, ringSpread.x);
            p.y = Random.Range(ringHeights.x, ringHeights.y);
        }
        t.position = p;
    }
}
