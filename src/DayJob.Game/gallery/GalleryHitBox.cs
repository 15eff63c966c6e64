using DayJob.Engine;

namespace DayJob.Game.Gallery;

/// <summary>Gives a gallery button the box its presses' rays hit.</summary>
static class GalleryHitBox
{
    public static void Add(GameObject go) => go.AddComponent<BoxCollider>();
}
