using DayJob.Engine;

namespace DayJob.Game.MiniGames;

/// <summary>The walking figure of the draw way: follows the drawn route, hops twice, then goes back for the next place.</summary>
[Unique]
public sealed class PathFollower : Behaviour
{
    public float speed = 6f;
    public List<Vector3> wayPoints = new();
    public int currentWayPoint;
    /// <summary>The point under the figure that must reach each point of the route.</summary>
    public GameObject? feet;
    public int hops;
    public Vector3 startPosition;
    public Template? confetti;
    public DrawWayGameController? game;
    public PathCreator? drawer;

    protected override void Awake() => startPosition = transform.position;

    public void SetPoints(IEnumerable<Vector3> points)
    {
        wayPoints = points.ToList();
        currentWayPoint = 0;
    }

    public void ClearPoints() => wayPoints.Clear();

    protected override void Update()
    {
        if (wayPoints.Count == 0) return;
        var point = wayPoints[currentWayPoint];
        var probe = feet?.transform.position ?? transform.position;
        if (Vector3.Distance(probe, point) > 0.05f)
        {
            transform.position = Vector3.Lerp(transform.position, new Vector3(point.x, 1.1f, point.z), speed * Time.deltaTime);
        }
        else if (currentWayPoint == wayPoints.Count - 1)
        {
            ClearPoints();
            Hop();
        }
        else
        {
            currentWayPoint++;
        }
    }

    /// <summary>A hop of joy at the place; after the second, confetti and the walk back.</summary>
    public void Hop()
    {
        if (hops > 1)
        {
            if (confetti is not null) Instantiate(confetti, transform.position, Quaternion.Euler(-90f, 0f, 0f));
            Invoke(WalkBack, 1f);
            return;
        }
        Tween.MoveY(gameObject, 1.15f, 0.2f).SetEase(Ease.InSine).OnComplete(Land);
    }

    public void Land()
    {
        Tween.MoveY(gameObject, 1.1f, 0.1f).SetEase(Ease.OutSine).OnComplete(Hop);
        hops++;
    }

    /// <summary>Back to the start, the route cleared, and the next place asked for.</summary>
    public void WalkBack()
    {
        Tween.Move(gameObject, startPosition, 0.25f).SetEase(Ease.InOutSine);
        hops = 0;
        drawer?.Clear();
        game?.AskForNextPlace();
    }
}
