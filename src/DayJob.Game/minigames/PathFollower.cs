using DayJob.Engine;

namespace DayJob.Game.MiniGames;

/// <summary>The walking figure of the draw way: follows the drawn route, hops twice, then goes back.</summary>
[Unique]
public sealed class PathFollower : Behaviour
{
    public float speed = 6f;
    public List<Vector3> wayPoints = new();
    public int currentWayPoint;
    public GameObject? wayPointCube;
    public int tapCounter;
    public Vector3 startPos;
    public Template? confetti;

    protected override void Awake()
    {
        startPos = transform.position;
    }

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
        var probe = wayPointCube?.transform.position ?? transform.position;
        if (Vector3.Distance(probe, point) > 0.05f)
        {
            transform.position = Vector3.Lerp(transform.position, new Vector3(point.x, 1.1f, point.z), speed * Time.deltaTime);
        }
        else if (currentWayPoint == wayPoints.Count - 1)
        {
            ClearPoints();
            TapOnMap1();
        }
        else
        {
            currentWayPoint++;
        }
    }

    public void TapOnMap1()
    {
        if (tapCounter > 1)
        {
            if (confetti is not null) Instantiate(confetti, transform.position, Quaternion.Euler(-90f, 0f, 0f));
            Invoke(Reset, 1f);
            return;
        }
        Tween.MoveY(gameObject, 1.15f, 0.2f).SetEase(Ease.InSine).OnComplete(TapOnMap2);
    }

    public void TapOnMap2()
    {
        Tween.MoveY(gameObject, 1.1f, 0.1f).SetEase(Ease.OutSine).OnComplete(TapOnMap1);
        tapCounter++;
    }

    public void Reset()
    {
        Tween.Move(gameObject, startPos, 0.25f).SetEase(Ease.InOutSine);
        tapCounter = 0;
        host.Get<PathCreator>()?.ResetEverything();
        host.Get<DrawWayGameController>()?.SetupNewBubble();
    }
}
