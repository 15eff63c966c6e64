using DayJob.Engine;

namespace DayJob.Game.Toolkit;

/// <summary>Keeps a flat picture in the world square to the main camera, so it is seen at its own aspect however its holder turns.</summary>
public sealed class FacesCamera : Behaviour
{
    protected override void LateUpdate()
    {
        if (Camera.main is { } cam) Kit.FaceCamera(transform, cam);
    }
}
