using DayJob.Engine;

namespace DayJob.Game.Dates;

/// <summary>
/// How a date's scene is set: its colours, the camera, where the partner stands or sits and how she
/// looks, the set around her and the prop the date brings.
/// </summary>
public sealed record DateStage(
    Color accent,
    Color sky,
    Vector3 cameraPosition,
    Vector3 cameraEuler,
    float fieldOfView,
    Vector3 partnerPosition,
    float partnerYaw,
    PartnerFigure.Look look,
    bool seated,
    Action<Transform> buildSet,
    Func<GameObject> buildProp);
