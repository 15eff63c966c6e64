using DayJob.Engine;

namespace DayJob.Game.Toolkit;

/// <summary>
/// How every scene's panels stack, in one place: a shown panel hides what lies behind it on its layers
/// (see <see cref="Cover"/>), and a higher rank lies over a lower one.
/// </summary>
public static class Stacking
{
    // A hundred apart, so a family of popups can stack among itself (Popup + 1, + 2, ...).

    /// <summary>A screen panel over the scene's own HUD.</summary>
    public const int Panel = 100;
    /// <summary>A popup, over any panel.</summary>
    public const int Popup = 200;
    /// <summary>A card that ends or interrupts a scene (the end of the day's screens).</summary>
    public const int Card = 300;
    /// <summary>A screen opened over everything of the scene (settings, about, consent).</summary>
    public const int Dialog = 400;

    /// <summary>Makes <paramref name="panel"/>'s tree cover what lies behind it on <paramref name="layerMask"/> (0: its own layer).</summary>
    public static Cover Covering(GameObject panel, int rank, int layerMask = 0)
    {
        var cover = panel.GetComponent<Cover>() ?? panel.AddComponent<Cover>();
        cover.stackOrder = rank;
        cover.layerMask = layerMask;
        cover.hidesBehind = true;
        return cover;
    }

    /// <summary>Keeps <paramref name="part"/>'s tree over the panels ranked below <paramref name="rank"/>, hiding nothing itself.</summary>
    public static Cover StaysOver(GameObject part, int rank)
    {
        var cover = panel(part);
        cover.stackOrder = rank;
        cover.hidesBehind = false;
        return cover;

        static Cover panel(GameObject go) => go.GetComponent<Cover>() ?? go.AddComponent<Cover>();
    }
}
