using System.Reflection;
using DayJob.Engine;

namespace DayJob.Game;

/// <summary>
/// Gives a button its ray-cast box. The box collider comes with the physics; until that is in,
/// the engine has no box and the buttons simply have nothing to hit.
/// </summary>
static class GalleryHitBox
{
    static readonly MethodInfo? addBox = typeof(GameObject).GetMethod(nameof(GameObject.AddComponent))?
        .MakeGenericMethodOrNull(typeof(Collider).Assembly.GetType("DayJob.Engine.BoxCollider"));

    public static void Add(GameObject go) => addBox?.Invoke(go, null);

    static MethodInfo? MakeGenericMethodOrNull(this MethodInfo m, Type? t) => t is null ? null : m.MakeGenericMethod(t);
}
