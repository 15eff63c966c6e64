namespace DayJob.Engine;

/// <summary>
/// Marks an object's tree as a panel that covers what lies behind it. While the panel is shown (its
/// object active, the behaviour enabled and the tree not scaled to nothing, as a popup waits), nothing on
/// the layers it covers is drawn (nor counted as under the pointer) unless it belongs to this panel's
/// tree or to a panel stacked higher; the scenes send taps to their top panel themselves. Panels stack by <see cref="stackOrder"/>, then by the order their objects were made (the
/// later on top), so a scene states its stacking in one place and nothing peeks through a card.
/// </summary>
public sealed class Cover : Behaviour
{
    /// <summary>Where the panel stacks among the others: the higher, the nearer the player.</summary>
    public int stackOrder;

    /// <summary>The layers the panel covers; 0, the default, covers its own object's layer.</summary>
    public int layerMask;

    /// <summary>
    /// False for a tree that only stands in the stack: it stays over the panels ranked below it (a bar
    /// with the player's balance over an open shop panel) and hides nothing itself.
    /// </summary>
    public bool hidesBehind = true;

    public int coveredLayers => layerMask != 0 ? layerMask : 1 << gameObject.layer;

    public bool isShown
    {
        get
        {
            if (!enabled || isDestroyed || !gameObject.activeInHierarchy) return false;
            var s = transform.lossyScale;
            return s.x != 0f && s.y != 0f;
        }
    }

    /// <summary>The panel's place in the stack: its order, then the order its object was made.</summary>
    public long rank => ((long)stackOrder << 32) | (gameObject.creationOrder & 0xFFFFFFFFL);
}
