namespace DayJob.Engine;

/// <summary>
/// The shown <see cref="Cover"/> panels of a host, reduced to the topmost one's rank on each layer: the
/// one rule the renderer, the text dump and the pointer's hover all ask of a thing, "is it behind the
/// panel on top?".
/// <see cref="Refresh"/> walks the panels again (a few objects; it makes nothing).
/// </summary>
public sealed class Covers
{
    /// <summary>The rank of a thing inside no shown panel.</summary>
    public const long Uncovered = long.MinValue;

    readonly long[] topByLayer = new long[32];

    /// <summary>Some layer has a shown panel: without one, nothing is hidden and nothing need be asked.</summary>
    public bool any { get; private set; }

    public void Refresh(EngineHost host)
    {
        Array.Fill(topByLayer, Uncovered);
        any = false;
        foreach (var cover in host.All<Cover>())
        {
            if (!cover.hidesBehind || !cover.isShown) continue;
            long rank = cover.rank;
            int layers = cover.coveredLayers;
            for (int layer = 0; layer < 32; layer++)
                if ((layers & (1 << layer)) != 0 && rank > topByLayer[layer]) topByLayer[layer] = rank;
            any = true;
        }
    }

    /// <summary>The rank an object draws at: the highest of the shown panels it sits in, or <see cref="Uncovered"/>.</summary>
    public static long RankOf(GameObject go)
    {
        long rank = Uncovered;
        for (var t = go.transform; t is not null; t = t.parent)
            if (t.gameObject.GetComponent<Cover>() is { } cover && cover.isShown && cover.rank > rank) rank = cover.rank;
        return rank;
    }

    /// <summary>The rank <paramref name="rank"/> gets under a <paramref name="go"/> that may itself be a panel.</summary>
    public static long Enter(GameObject go, long rank)
        => go.GetComponent<Cover>() is { } cover && cover.isShown && cover.rank > rank ? cover.rank : rank;

    /// <summary>A thing on <paramref name="layer"/> at <paramref name="rank"/> lies behind the topmost panel there.</summary>
    public bool Hides(int layer, long rank) => any && topByLayer[layer] > rank;
}
