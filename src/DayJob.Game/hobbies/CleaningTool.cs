/*
 * Casts the first touch onto the surface layer each frame, turns and moves this object toward the
 * hit point, and passes the hit's texture coordinates to the BlendSurface there for cleaning.
 */
using DayJob.Engine;

namespace DayJob.Game.Hobbies;

/// <summary>The mop: follows the finger over the floor, turning toward where it goes, and cleans under it.</summary>
public sealed class CleaningTool : Behaviour
{
    public Camera? mainCamera;
    public int surfaceLayer = -1;
    public float radius = 0.3f;
    public float turnSpeedMultiplier = 0.5f;
    public float minRotationAngle = 5f;
    public RaycastHit hit;
    public Vector3 lastPosition;

    protected override void Update()
    {
        if (Input.touchCount == 0 || mainCamera is null) return;
        var ray = mainCamera.ScreenPointToRay(Input.GetTouch(0).position);
        if (!Physics.Raycast(ray, out hit, float.PositiveInfinity, surfaceLayer)) return;
        var point = hit.point;
        if (point == lastPosition) return;

        // Must come before the move below: once the position equals the point, no direction is
        // left to face.
        var wanted = Quaternion.LookRotation(point - transform.position, transform.up);
        if (Quaternion.Angle(transform.rotation, wanted) > minRotationAngle)
            transform.rotation = Quaternion.Slerp(transform.rotation, wanted, turnSpeedMultiplier * Time.deltaTime);

        // Past 3 across or 5 deep the mop may still turn, but it neither moves nor cleans, and
        // lastPosition stays unchanged.
        if (point.x < -3f || point.x > 3f || point.z < -5f || point.z > 5f) return;
        transform.position = point;
        hit.collider.GetComponent<BlendSurface>()?.CleanAt(hit.textureCoord.x, hit.textureCoord.y, radius);
        lastPosition = point;
    }

    public void Widen() => radius = 7f;
}
