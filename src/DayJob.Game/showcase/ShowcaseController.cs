using DayJob.Engine;

namespace DayJob.Game.Showcase;

/// <summary>
/// The showcase's one controller: shows one page of the game's figures and sets at a time, each on
/// the stage under its own camera, so the look book can put them side by side.
/// </summary>
[Unique]
public sealed class ShowcaseController : Behaviour
{
    public Camera? cam;
    public Transform? stage;
    public int page = -1;
    GameObject? shown;

    /// <summary>Shows page <paramref name="number"/> of <see cref="ShowcasePages.All"/>; an unknown number shows nothing.</summary>
    public void Page(int number)
    {
        if (shown is not null) EngineObject.Destroy(shown);
        shown = null;
        page = number;
        if (number < 0 || number >= ShowcasePages.All.Count || cam is null) return;
        var p = ShowcasePages.All[number];
        shown = new GameObject(p.name);
        stage?.gameObject.SetActive(p.stage);
        cam.transform.position = p.eye;
        cam.transform.LookAt(p.target);
        cam.fieldOfView = p.fieldOfView;
        cam.backgroundColor = p.background;
        p.build(shown.transform, cam.transform);
    }
}
