namespace DayJob.Engine;

/// <summary>
/// An object template: a named factory that builds a fresh object tree. Content code writes the
/// factory; <see cref="EngineObject.Instantiate(Template)"/> builds, places and wakes the tree.
/// </summary>
public sealed class Template(string name, Func<GameObject> build)
{
    public string name { get; } = name;
    internal GameObject Build() => build();
    public override string ToString() => $"Template {name}";
}
