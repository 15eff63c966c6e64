using DayJob.Engine;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Dates;

/// <summary>Puts a date's scene together from its row: the set, the camera, the partner, the controller, the HUD and the prop.</summary>
public static class DateScene
{
    public static DateController Build(DateSettings settings)
    {
        var stage = settings.stage;
        var world = Kit.Node("Set").transform;
        stage.buildSet(world);
        var camera = Kit.MainCamera(stage.cameraPosition, stage.cameraEuler, stage.fieldOfView, stage.sky);
        var partner = PartnerFigure.Build(world, stage.partnerPosition, stage.partnerYaw, stage.look, stage.seated);
        partner.idle = settings.partnerIdle;
        var controller = Kit.Node(nameof(DateController)).AddComponent<DateController>();
        var hud = DateHud.Build(settings, stage.accent, controller.LoadNextStage);
        controller.Take(settings, camera, new DateView(hud, partner, stage.buildProp()));
        return controller;
    }
}
