namespace DayJob.Engine;

/// <summary>
/// Every camera of a host, in the order they were made, so finding the cameras never scans the
/// scene's objects (the renderer and the finger ask every frame).
/// </summary>
sealed class CameraRegistry
{
    readonly List<Camera> all = new();
    readonly List<Camera> enabled = new();

    public void Add(Camera camera) => all.Add(camera);
    public void Remove(Camera camera) => all.Remove(camera);

    /// <summary>Enabled cameras on active objects, in depth order, ties in the order they were made.</summary>
    public List<Camera> Enabled()
    {
        enabled.Clear();
        foreach (var c in all)
            if (!c.isDestroyed && c.enabled && c.gameObject.activeInHierarchy) enabled.Add(c);
        // Insertion sort: stable, and the list is short and nearly always in order already.
        for (int i = 1; i < enabled.Count; i++)
        {
            var c = enabled[i];
            int j = i - 1;
            while (j >= 0 && enabled[j].depth > c.depth) { enabled[j + 1] = enabled[j]; j--; }
            enabled[j + 1] = c;
        }
        return enabled;
    }

    /// <summary>The camera of the first active object (in the order made) with this tag.</summary>
    public Camera? WithTag(string tag)
    {
        Camera? best = null;
        foreach (var c in all)
        {
            if (c.isDestroyed || !c.gameObject.activeInHierarchy || !c.gameObject.CompareTag(tag)) continue;
            if (best is null || c.gameObject.creationIndex < best.gameObject.creationIndex) best = c;
        }
        return best;
    }
}
