/*
 * Carries an object round a closed loop of points at constant speed, turning it toward the one
 * ahead.
 */
using DayJob.Engine;

namespace DayJob.Game.MiniGames;

/// <summary>A suitcase riding the belt loop.</summary>
public sealed class SuitcaseController : Behaviour
{
    public Vector3[] wayPointList = Array.Empty<Vector3>();
    public int currentWayPoint;
    public Vector3? targetWayPoint;
    public float speed = 2f;
    public int number;

    protected override void Update()
    {
        if (currentWayPoint >= wayPointList.Length) return;
        // The target is cached, so a changed wayPointList or currentWayPoint has no effect until
        // the cached point is reached.
        targetWayPoint ??= wayPointList[currentWayPoint];
        Follow();
    }

    public void Follow()
    {
        var target = targetWayPoint!.Value;
        var to = target - transform.position;
        if (to.sqrMagnitude > 1e-8f)
            transform.rotation = Quaternion.Slerp(transform.rotation, Quaternion.LookRotation(to), speed * 2f * Time.deltaTime);
        transform.position = Vector3.MoveTowards(transform.position, target, speed * Time.deltaTime);
        if (transform.position == target)
        {
            // The remainder closes the loop: with 4 points, index 3 is followed by 0.
            currentWayPoint = (currentWayPoint + 1) % wayPointList.Length;
            targetWayPoint = wayPointList[currentWayPoint];
        }
    }
}
