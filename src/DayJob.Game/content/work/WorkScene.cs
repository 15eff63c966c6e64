using DayJob.Engine;

namespace DayJob.Game;

/// <summary>
/// Builds the work scene (build index 2): the first-person camera behind the counter, the HUD and
/// its camera, the player's arms, and the work-day controller with its templates and sheets.
/// </summary>
public static class WorkScene
{
    public static readonly Vector3 EyePosition = new(0.35f, 1.62f, 0.1f);
    /// <summary>Between the counter spot and the line, so the customer being served stands left of centre and the line runs off to the right.</summary>
    public static readonly Vector3 LookAt = new(-1.5f, 1.15f, 2.2f);

    static bool sheetsChecked;

    public static void Build()
    {
        if (WorkText.usesFallback) WorkText.lookup = key => TextLookup.Get(key, WorkData.EnglishText(key));
        if (!sheetsChecked)
        {
            sheetsChecked = true;
            WorkData.CheckSheets();
        }

        var cam = new GameObject("Main Camera") { tag = "MainCamera" };
        cam.transform.position = EyePosition;
        cam.transform.LookAt(LookAt);
        var main = cam.AddComponent<Camera>();
        main.fieldOfView = 60f;
        main.cullingMask = ~(1 << WorkHud.Layer);
        main.backgroundColor = Prim.Rgb(200, 220, 235);

        var hud = new GameObject("HUD Camera") { tag = "HUD", layer = WorkHud.Layer };
        hud.transform.position = WorkHud.CameraPosition;
        var hudCam = hud.AddComponent<Camera>();
        hudCam.orthographic = true;
        hudCam.orthographicSize = WorkHud.OrthographicSize;
        hudCam.cullingMask = 1 << WorkHud.Layer;
        hudCam.depth = 1f;
        hudCam.clearFlags = CameraClearFlags.Depth;

        WorkArms.Build(cam.transform);

        var controller = new GameObject("GameController");
        var gc = controller.AddComponent<GameController>();
        gc.stages = WorkStages.Businesses();
        gc.specialStages = WorkStages.SpecialGigs();
        gc.customerTriplets = CustomerGroups.Ordinary();
        gc.shopQuestions = WorkData.Sheet("shop");
        gc.airportQuestions = WorkData.Sheet("airport");
        gc.hardwareQuestions = WorkData.Sheet("hardware");
        gc.restaurantQuestions = WorkData.Sheet("restaurant");
        gc.festivalQuestions = WorkData.Sheet("festival");
        gc.thiefQuestions = WorkData.Sheet(SpecialKind.Thief.sheetFile);
        gc.karenQuestions = WorkData.Sheet(SpecialKind.Karen.sheetFile);
        gc.stuntmanQuestions = WorkData.Sheet(SpecialKind.Stuntman.sheetFile);
        gc.managerQuestions = WorkData.Sheet(SpecialKind.Boss.sheetFile);
        gc.doucheQuestions = WorkData.Sheet(SpecialKind.Douche.sheetFile);
        gc.alienQuestions = WorkData.Sheet(SpecialKind.Alien.sheetFile);
        WorkHud.Build(gc);
        WorkEndScreens.Build(gc);
        WorkCarScreens.Build(gc);
        WorkTutorial.Build(gc);
    }
}
