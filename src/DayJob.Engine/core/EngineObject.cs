namespace DayJob.Engine;

/// <summary>Base of scene objects and their components: the static object operations live here.</summary>
public abstract class EngineObject
{
    public abstract string name { get; set; }

    /// <summary>True from the moment <see cref="Destroy(EngineObject, float)"/> takes it (or its object).</summary>
    public abstract bool isDestroyed { get; }

    public static GameObject Instantiate(Template template)
        => EngineHost.Require().Instantiate(template, null, null, null);

    public static GameObject Instantiate(Template template, Transform parent)
        => EngineHost.Require().Instantiate(template, null, null, parent);

    public static GameObject Instantiate(Template template, Vector3 position, Quaternion rotation)
        => EngineHost.Require().Instantiate(template, position, rotation, null);

    public static GameObject Instantiate(Template template, Vector3 position, Quaternion rotation, Transform? parent)
        => EngineHost.Require().Instantiate(template, position, rotation, parent);

    /// <summary>Removes the object (or component) at the end of the frame, or after <paramref name="delay"/> seconds.</summary>
    public static void Destroy(EngineObject? obj, float delay = 0f)
    {
        if (obj is null) return;
        EngineHost.Require().Destroy(obj, delay);
    }

    public static void DontDestroyOnLoad(EngineObject obj)
    {
        var go = obj as GameObject ?? (obj as Component)?.gameObject;
        if (go is null) return;
        go.transform.root.gameObject.survivesLoads = true;
    }

    public static T? FindObjectOfType<T>() where T : class => GameObject.FindObjectOfType<T>();
    public static T[] FindObjectsOfType<T>() where T : class => GameObject.FindObjectsOfType<T>();

    public override string ToString() => $"{name} ({GetType().Name})";
}
