namespace DayJob.Engine;

/// <summary>A scene object: a transform, a list of components, a name, tag and layer.</summary>
public sealed class GameObject : EngineObject
{
    internal readonly List<Component> components = new();
    /// <summary>The game this object belongs to: where its behaviours find the others (<see cref="EngineHost.Get{T}"/>).</summary>
    public readonly EngineHost host;
    internal readonly long creationIndex;
    internal bool destroyed;
    internal bool survivesLoads;
    bool active = true;
    bool activeInTree = true;

    public override string name { get; set; }
    public string tag { get; set; } = "Untagged";
    /// <summary>Layer number 0 to 31; cameras draw the layers of their culling mask.</summary>
    public int layer { get; set; }
    public Transform transform { get; }

    /// <summary>
    /// This object and everything under it stay as built (furniture, shelves, walls): the renderer may
    /// merge their meshes. Something under it that moves or changes anyway is still drawn as it is.
    /// </summary>
    public bool isStatic { get; set; }

    /// <summary>
    /// For a static root that every camera drawing it sees from one fixed point (a first-person view
    /// that never moves): the merge leaves out the faces turned away from that point, which back-face
    /// culling would drop anyway. A camera drawing it from anywhere else brings the full merge back.
    /// </summary>
    public Vector3? seenFrom { get; set; }

    /// <summary>Order of creation within the host (earlier objects have smaller numbers).</summary>
    public long creationOrder => creationIndex;

    public GameObject(string name = "GameObject")
    {
        host = EngineHost.Require();
        this.name = name;
        transform = new Transform();
        transform.Attach(this);
        components.Add(transform);
        creationIndex = host.Register(this);
    }

    public GameObject(string name, Transform? parent) : this(name)
    {
        if (parent is not null) transform.SetParent(parent, false);
    }

    public bool activeSelf => active;
    public bool activeInHierarchy => activeInTree && !destroyed;
    public override bool isDestroyed => destroyed;
    public bool dontDestroyOnLoad => transform.root.gameObject.survivesLoads;

    public void SetActive(bool value)
    {
        if (active == value || destroyed) return;
        active = value;
        host.RefreshActivation(this);
    }

    /// <summary>Recomputes the cached hierarchy state; returns true when it changed.</summary>
    internal bool UpdateActiveInTree()
    {
        bool now = active && (transform.parent?.gameObject.activeInTree ?? true);
        if (now == activeInTree) return false;
        activeInTree = now;
        return true;
    }

    public bool CompareTag(string t) => string.Equals(tag, t, StringComparison.Ordinal);

    public T AddComponent<T>() where T : Component, new()
    {
        if (typeof(T) == typeof(Transform)) throw new InvalidOperationException("An object has exactly one Transform.");
        var c = new T();
        c.Attach(this);
        components.Add(c);
        host.ComponentAdded(c);
        return c;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t && !c.destroyed) return t;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public T[] GetComponents<T>() where T : class
        => components.Where(c => !c.destroyed).OfType<T>().ToArray();

    /// <summary>Fills <paramref name="results"/> (cleared first) with the components of type T, without garbage.</summary>
    public void GetComponents<T>(List<T> results) where T : class
    {
        results.Clear();
        foreach (var c in components)
            if (c is T t && !c.destroyed) results.Add(t);
    }

    /// <summary>Component by index (the transform is 0), for walks that must not allocate; see <see cref="componentCount"/>.</summary>
    public Component GetComponentAt(int index) => components[index];
    public int componentCount => components.Count;

    /// <summary>This object first, then its children depth-first; inactive ones only when asked.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        foreach (var child in transform.children)
        {
            var found = child.gameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        Collect(this, list, includeInactive);
        return list.ToArray();

        static void Collect(GameObject go, List<T> into, bool inactive)
        {
            if (!inactive && !go.activeInHierarchy) return;
            foreach (var c in go.components)
                if (c is T t && !c.destroyed) into.Add(t);
            foreach (var child in go.transform.children) Collect(child.gameObject, into, inactive);
        }
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = transform; t is not null; t = t.parent)
        {
            var c = t.gameObject.GetComponent<T>();
            if (c is not null) return c;
        }
        return null;
    }

    /// <summary>First active object with this name, in creation order.</summary>
    public static GameObject? Find(string name)
    {
        foreach (var go in EngineHost.Require().liveObjects)
            if (go.activeInHierarchy && go.name == name) return go;
        return null;
    }

    public static GameObject? FindWithTag(string tag) => FindGameObjectWithTag(tag);

    public static GameObject? FindGameObjectWithTag(string tag)
    {
        foreach (var go in EngineHost.Require().liveObjects)
            if (go.activeInHierarchy && go.CompareTag(tag)) return go;
        return null;
    }

    public static GameObject[] FindGameObjectsWithTag(string tag)
        => EngineHost.Require().liveObjects.Where(g => g.activeInHierarchy && g.CompareTag(tag)).ToArray();

    public static new T? FindObjectOfType<T>() where T : class
    {
        foreach (var go in EngineHost.Require().liveObjects)
        {
            if (!go.activeInHierarchy) continue;
            var c = go.GetComponent<T>();
            if (c is not null) return c;
        }
        return null;
    }

    public static new T[] FindObjectsOfType<T>() where T : class
    {
        var list = new List<T>();
        foreach (var go in EngineHost.Require().liveObjects)
        {
            if (!go.activeInHierarchy) continue;
            foreach (var c in go.components)
                if (c is T t && !c.destroyed) list.Add(t);
        }
        return list.ToArray();
    }
}
