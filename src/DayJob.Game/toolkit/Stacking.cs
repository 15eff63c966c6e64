using DayJob.Engine;

namespace DayJob.Game.Toolkit;

/// <summary>
/// How every scene's panels stack, in one place: a shown panel hides what lies behind it on its layers,
/// from sight and from taps alike (see <see cref="Cover"/>), and a higher rank lies over a lower one.
/// </summary>
public static class Stacking
{
    /// <summary>A screen panel or instruction card over the scene's own HUD.</summary>
    public const int Panel = 10;
    /// <summary>A popup, over any panel.</summary>
    public const int Popup = 20;
    /// <summary>A card that ends or interrupts a scene (the end of the day's screens, a reward).</summary>
    public const int Card = 30;
    /// <summary>A screen opened over everything of the scene (settings, about, consent).</summary>
    public const int Dialog = 40;

    /// <summary>Makes <paramref name="panel"/>'s tree cover what lies behind it on <paramref name="layerMask"/> (0: its own layer).</summary>
    public static Cover Covering(GameObject panel, int rank, int layerMask = 0)
    {
        var cover = panel.GetComponent<Cover>() ?? panel.AddComponent<Cover>();
        cover.stackOrder = rank;
        cover.layerMask = layerMask;
        return cover;
    }
}
