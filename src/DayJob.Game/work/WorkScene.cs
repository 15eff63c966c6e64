using DayJob.Engine;
using DayJob.Game.Figures;
using DayJob.Game.Toolkit;
using DayJob.Game.Work.Cars;
using DayJob.Game.Work.EndOfDay;
using DayJob.Game.Work.Specials;
using DayJob.Game.Work.Tutorial;

namespace DayJob.Game.Work;

/// <summary>
/// Builds the work scene (build index 2): the first-person camera behind the counter, the HUD and
/// its camera, the player's arms, and the work-day controller with its templates and sheets.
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

        var controller = new GameObject("GameController");
        var gc = controller.AddComponent<GameController>();
        gc.stages = WorkStages.Businesses();
        gc.specialStages = WorkStages.SpecialGigs();
        gc.customerTriplets = CustomerGroups.All();
        gc.sheetText = WorkData.Sheet;
        WorkHud.Build(gc);
        WorkEndScreens.Build(gc);
        WorkCarScreens.Build(gc);
        WorkTutorial.Build(gc);
        PlaceSpecials(gc, arms, cam.transform);
    }

    /// <summary>The special figures, hidden in their starting places, the bag the arms throw, and the two offer bubbles.</summary>
    static void PlaceSpecials(GameController gc, FPAController arms, Transform eye)
    {
        var facing = Quaternion.Euler(0f, SpecialFigures.EntranceYaw, 0f);
        gc.thiefGO = EngineObject.Instantiate(SpecialFigures.Thief(), SpecialFigures.ThiefStart, facing);
        // A head shorter than at full size: at the counter he stands close, and his beanie would sit under the HUD.
        gc.thiefGO.transform.localScale = Vector3.one * 0.92f;
        gc.doucheGO = EngineObject.Instantiate(SpecialFigures.Douche(), SpecialFigures.DoucheStart, facing);
        // Tall as he is, at the counter his sunglasses would sit under the HUD.
        gc.doucheGO.transform.localScale = Vector3.one * 0.86f;
        gc.alienGO = EngineObject.Instantiate(SpecialFigures.Alien(), AlienPlace, facing);
        // A little smaller than the customers, so it stands head to head with them under the HUD.
        gc.alienGO.transform.localScale = Vector3.one * 0.8f;
        // The thrown bag flies in the world, from the right hand to the robber's head.
        var hand = arms.armsGO is { } a ? a.transform.TransformPoint(WorkArms.RightHand) : eye.TransformPoint(WorkArms.RightHand);
        arms.throwBag = EngineObject.Instantiate(SpecialFigures.ThrowBag(), hand, Quaternion.identity);

        gc.businessValueBubble = EngineObject.Instantiate(OfferBubbles.BusinessValueBubble(Layers.Hud), new Vector3(0f, 51f, 1f), Quaternion.identity);
        gc.dateCustomerBubble = EngineObject.Instantiate(OfferBubbles.DateBubble(Layers.Hud), DateBubblePlace, Quaternion.identity);

        new GameObject("LineCutterCue").AddComponent<LineCutterCue>().game = gc;
    }

    /// <summary>
    /// High above the counter, beside the head of the line, so the portrait view sees it come down
    /// between the customer being served and the line.
    /// </summary>
    public static readonly Vector3 AlienPlace = new(-1.75f, 4.5f, 2.7f);

    /// <summary>Beside the face of the customer at the counter, as the HUD camera sees it, clear of the speech bubble.</summary>
    public static readonly Vector3 DateBubblePlace = new(-2.15f, 51.05f, 1f);
}
