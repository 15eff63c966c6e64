using DayJob.Engine;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Dates;

/// <summary>Puts a date scene together: its set, the girl, the controller and the shared HUD.</summary>
public static class DateScene
{
    public static TController Build<TController, TGirl>(DateSettings settings, Color accent, Action<Transform> buildSet,
        Vector3 girlPosition, float girlYaw, DateGirlFigure.Look look, bool seated,
        Vector3 cameraPosition, Vector3 cameraEuler, float fieldOfView, Color sky)
        where TController : DateGameController, new()
        where TGirl : DateGirlController, new()
    {
        var world = Kit.Node("Set").transform;
        buildSet(world);
        var cam = Kit.MainCamera(cameraPosition, cameraEuler, fieldOfView, sky);
        DateGirlFigure.Build<TGirl>(world, girlPosition, girlYaw, look, seated);
        var controller = Kit.Node(typeof(TController).Name).AddComponent<TController>();
        controller.myCam = cam;
        DateHud.Build(controller, settings, accent);
        return controller;
    }
}
