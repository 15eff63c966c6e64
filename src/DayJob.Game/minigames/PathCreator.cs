using DayJob.Engine;
using DayJob.Game.Audio;

namespace DayJob.Game.MiniGames;

/// <summary>Records the route the finger draws from the start area to the target asked for.</summary>
[Unique]
public sealed class PathCreator : Behaviour
{
    public Template? pathSphere;
    public List<Vector3> points = new();
    public List<GameObject> pathSphereList = new();
    public Action<IEnumerable<Vector3>> OnNewPathCreated = _ => { };
    public bool canDraw;
    public Camera? drawCamera;

    Camera? Cam => drawCamera ?? Camera.main;

    bool Cast(out RaycastHit hit)
    {
        hit = default;
        var cam = Cam;
        return cam is not null && Physics.Raycast(cam.ScreenPointToRay(Input.mousePosition), out hit);
    }

    protected override void Update()
    {
        bool held = Input.GetMouseButton(0);
        if (canDraw)
        {
            if (Input.GetMouseButtonDown(0)) points.Clear();
            if (held && Cast(out var hit))
            {
                if (DistanceToLastPoint(hit.point) > 0.025f)
                {
                    if (pathSphere is not null) pathSphereList.Add(Instantiate(pathSphere, hit.point, Quaternion.identity));
                    points.Add(hit.point);
                }
                if (hit.collider.CompareTag("Wall")) { Sounds.Play(Sounds.PickWrong); ResetEverything(); }
            }
        }
        if (held && Cast(out var start) && start.collider.CompareTag("Start")) canDraw = true;
        if (!canDraw) return;

        var game = host.Get<DrawWayGameController>();
        if (held && game is not null && Cast(out var target) && target.collider.CompareTag(game.currentTargetTag))
        {
            canDraw = false;
            Sounds.Play(Sounds.PickRight);
            points.Add(target.collider.transform.position);
            host.Get<PathFollower>()?.SetPoints(points);
            foreach (var marker in pathSphereList) marker.layer = 0;
        }
        if (canDraw && Input.GetMouseButtonUp(0) && Cast(out var end) && !end.collider.CompareTag("End"))
            ResetEverything();
    }

    public float DistanceToLastPoint(Vector3 point)
        => points.Count == 0 ? float.PositiveInfinity : Vector3.Distance(points[^1], point);

    public void ResetEverything()
    {
        foreach (var marker in pathSphereList) Destroy(marker);
        pathSphereList.Clear();
        points.Clear();
        canDraw = false;
    }
}
