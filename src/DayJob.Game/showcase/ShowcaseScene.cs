using DayJob.Engine;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Showcase;

/// <summary>
/// The showcase: a development scene outside the game's flow with a plain stage and a camera, on
/// which <see cref="ShowcaseController.Page"/> shows one page of figures or sets at a time
/// (<c>--scene 98 --call Page(N)@T</c>; the look book's close-ups come from here).
/// </summary>
public static class ShowcaseScene
{
    public static void Build()
    {
        var cam = Kit.MainCamera(new Vector3(0f, 1.3f, -5f), Vector3.zero, 40f, Color.Hex(0xE9E4DA));
        var stage = new GameObject("Stage") { isStatic = true };
        var t = stage.transform;
        Kit.Shape("Floor", PrimitiveType.Cylinder, Color.Hex(0xD9D2C5), t, new Vector3(0f, -0.05f, 1.5f), new Vector3(16f, 0.05f, 16f));
        Kit.Shape("Backdrop", PrimitiveType.Cube, Color.Hex(0xEFE9DF), t, new Vector3(0f, 4f, 9f), new Vector3(30f, 10f, 0.2f));
        var controller = Kit.Node("Showcase").AddComponent<ShowcaseController>();
        controller.cam = cam;
        controller.stage = t;
        controller.Page(0);
    }
}
