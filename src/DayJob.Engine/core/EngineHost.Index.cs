namespace DayJob.Engine;

public sealed partial class EngineHost
{
    // Woken behaviours under each type they can be asked for (their own class, its bases below
    // Behaviour, their interfaces), in the order they woke. Destroyed ones are skipped at once and
    // dropped at the end of the frame.
    readonly Dictionary<Type, List<Behaviour>> byType = new();
    readonly Dictionary<Type, TypeKeys> keysOf = new();

    sealed record TypeKeys(Type[] all, Type[] unique);

    /// <summary>
    /// The one live <typeparamref name="T"/> of this host, or null. Live means woken and not destroyed:
    /// from its <c>Awake</c> until <see cref="EngineObject.Destroy(EngineObject, float)"/> takes it or its
    /// object, whether it is shown or hidden meanwhile (an object that was never active has not woken).
    /// Where several live, the one that woke first.
    /// </summary>
    public T? Get<T>() where T : class
    {
        if (!byType.TryGetValue(typeof(T), out var list)) return null;
        foreach (var b in list)
            if (!b.isDestroyed) return (T)(object)b;
        return null;
    }

    /// <summary>Every live <typeparamref name="T"/>, in the order they woke; walking it allocates nothing.</summary>
    public LiveOf<T> All<T>() where T : class
        => new(byType.TryGetValue(typeof(T), out var list) ? list : null);

    void Index(Behaviour b)
    {
        var keys = KeysOf(b.GetType());
        foreach (var unique in keys.unique)
        {
            if (!byType.TryGetValue(unique, out var others)) continue;
            foreach (var other in others)
            {
                if (other.isDestroyed) continue;
                Debug.LogError($"A second {unique.Name} woke on \"{b.gameObject.name}\" while the one on \"{other.gameObject.name}\" lives; only one may.");
                break;
            }
        }
        foreach (var key in keys.all)
        {
            if (!byType.TryGetValue(key, out var list)) byType[key] = list = new List<Behaviour>();
            list.Add(b);
        }
    }

    TypeKeys KeysOf(Type type)
    {
        if (keysOf.TryGetValue(type, out var found)) return found;
        var all = new List<Type>();
        for (var t = type; t is not null && t != typeof(Behaviour); t = t.BaseType) all.Add(t);
        all.AddRange(type.GetInterfaces());
        var unique = all.Where(t => t.IsDefined(typeof(UniqueAttribute), inherit: false)).ToArray();
        return keysOf[type] = new TypeKeys(all.ToArray(), unique);
    }

    void CompactIndex()
    {
        foreach (var list in byType.Values) list.RemoveAll(static b => b.isDestroyed);
    }

    /// <summary>The live behaviours of one type; a struct, so a foreach over it allocates nothing.</summary>
    public readonly struct LiveOf<T>(List<Behaviour>? list) : IEnumerable<T> where T : class
    {
        public Enumerator GetEnumerator() => new(list);
        IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();
        System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();

        // By index, so behaviours woken while walking do not break the walk.
        public struct Enumerator(List<Behaviour>? list) : IEnumerator<T>
        {
            int index = -1;
            public readonly T Current => (T)(object)list![index];
            readonly object System.Collections.IEnumerator.Current => Current;
            public bool MoveNext()
            {
                if (list is null) return false;
                while (++index < list.Count)
                    if (!list[index].isDestroyed) return true;
                return false;
            }
            public void Reset() => index = -1;
            public readonly void Dispose() { }
        }
    }
}

/// <summary>
/// Marks a type (or, through its base or an interface, a family of types) of which at most one may
/// live in a host at a time: a second one waking is logged as an error, and
/// <see cref="EngineHost.Get{T}"/> keeps finding the first.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Interface, Inherited = false)]
public sealed class UniqueAttribute : Attribute;
