using DayJob.Engine;
using DayJob.Game.Figures;
using DayJob.Game.Toolkit;
using DayJob.Game.Work.Cars;
using DayJob.Game.Work.EndOfDay;
using DayJob.Game.Work.Specials;
using DayJob.Game.Work.Specials.Cast;
using DayJob.Game.Work.Tutorial;

namespace DayJob.Game.Work;

/// <summary>
/// Builds the work scene (build index 2): the first-person camera behind the counter, the HUD and
/// its camera, the player's arms, and the work-day controller, which takes a view of what was built.
/// </summary>
public static class WorkScene
{
    public static readonly Vector3 EyePosition = new(0.35f, 1.62f, 0.1f);
    /// <summary>
    /// Just right of the counter spot and a little low, so the customer being served stands whole in the
    /// portrait view with the face above the question bubble, and the line runs off to the right.
    /// </summary>
    public static readonly Vector3 LookAt = new(-1.6f, 1.05f, 1.85f);

    /// <summary>Whether this game has checked the question sheets (once, at its first work day).</summary>
    sealed class SheetsChecked { public bool done; }

    public static void Build()
    {
        if (EngineHost.current?.Attached<SheetsChecked>() is { done: false } check)
        {
            check.done = true;
            WorkData.CheckSheets();
        }

        var cam = new GameObject("Main Camera") { tag = "MainCamera" };
        cam.transform.position = EyePosition;
        cam.transform.LookAt(LookAt);
        var main = cam.AddComponent<Camera>();
        main.fieldOfView = 60f;
        main.cullingMask = ~((1 << Layers.Hud) | (1 << Layers.OverHud));
        main.backgroundColor = Prim.Rgb(200, 220, 235);

        var hudCam = Kit.OverlayCamera("HUD Camera", "HUD", null, WorkHud.CameraPosition, WorkHud.OrthographicSize, Layers.HudMask, 1f);
        Kit.WithKeysAndBanner(hudCam);

        // The same view again after the HUD, for what must be seen over it.
        var over = new GameObject("Over HUD Camera", cam.transform);
        var overCam = over.AddComponent<Camera>();
        overCam.fieldOfView = main.fieldOfView;
        overCam.cullingMask = 1 << Layers.OverHud;
        overCam.depth = hudCam.depth + 1f;
        overCam.clearFlags = CameraClearFlags.Depth;
        over.AddComponent<MatchCamera>().lens = main;

        var arms = WorkArms.Build(cam.transform);

        var gc = WorkDayController.AddTo(new GameObject("Work Day"));
        var businesses = WorkStages.Businesses();
        var gigs = WorkStages.SpecialGigs();
        var specials = SpecialCast.Create();
        var groups = CustomerGroups.All(specials.OfType<SpecialCustomerTurn>());
        var hud = WorkHud.Build();
        var endScreens = WorkEndScreens.Build();
        var carScreens = WorkCarScreens.Build();
        var tutorial = WorkTutorial.Build();
        // The special figures, hidden in their starting places, with what they put in the arms' hand.
        var stage = new SpecialStage(arms, cam.transform);
        foreach (var special in specials) special.Place(gc.specials, stage);
        var offers = new OfferBubblesView(
            EngineObject.Instantiate(OfferBubbles.BusinessValueBubble(Layers.Hud), new Vector3(0f, 51f, 1f), Quaternion.identity),
            EngineObject.Instantiate(OfferBubbles.DateBubble(Layers.Hud), DateBubblePlace, Quaternion.identity));
        gc.Take(new WorkSceneView(businesses, gigs, groups, hud, endScreens, carScreens, tutorial, offers, arms, specials, WorkData.Sheet));
    }

    /// <summary>Beside the face of the customer at the counter, as the HUD camera sees it, clear of the speech bubble.</summary>
    public static readonly Vector3 DateBubblePlace = new(-2.15f, 51.05f, 1f);
}
