using DayJob.Engine;
using DayJob.Game.Audio;
using DayJob.Game.LifeEvents;

namespace DayJob.Game.MiniGames;

/// <summary>Records the route the finger draws from the start area to the place asked for, and hands it to the walker.</summary>
[Unique]
public sealed class PathCreator : Behaviour
{
    public Template? dot;
    public List<Vector3> points = new();
    public List<GameObject> dots = new();
    public bool drawing;
    public Camera? drawCamera;
    public DrawWayGameController? game;
    public PathFollower? walker;
    /// <summary>The keys' cursor: its finger lifts when a route is done or lost, ready for the next.</summary>
    public KeyCursor? cursor;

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
        if (drawing)
        {
            if (Input.GetMouseButtonDown(0)) points.Clear();
            if (held && Cast(out var hit))
            {
                if (DistanceToLastPoint(hit.point) > 0.025f)
                {
                    if (dot is not null) dots.Add(Instantiate(dot, hit.point, Quaternion.identity));
                    points.Add(hit.point);
                }
                if (hit.collider.CompareTag("Wall")) { Sounds.Play(Sounds.PickWrong); Clear(); cursor?.Lift(); }
            }
        }
        if (held && Cast(out var start) && start.collider.CompareTag("Start")) drawing = true;
        if (!drawing) return;

        if (held && game is not null && Cast(out var target) && target.collider.CompareTag(game.wantedTag))
        {
            drawing = false;
            Sounds.Play(Sounds.PickRight);
            points.Add(target.collider.transform.position);
            walker?.SetPoints(points);
            foreach (var marker in dots) marker.layer = 0;
            cursor?.Lift();
        }
        if (drawing && Input.GetMouseButtonUp(0) && Cast(out var end) && !end.collider.CompareTag("End"))
            Clear();
    }

    public float DistanceToLastPoint(Vector3 point)
        => points.Count == 0 ? float.PositiveInfinity : Vector3.Distance(points[^1], point);

    /// <summary>Drops the route drawn so far and its dots; drawing starts again from the start area.</summary>
    public void Clear()
    {
        foreach (var marker in dots) Destroy(marker);
        dots.Clear();
        points.Clear();
        drawing = false;
    }
}
