namespace DayJob.Engine;

public enum SavedType : byte { Int = 1, Float = 2, String = 3 }

/// <summary>One typed value of the saved-state store.</summary>
public readonly record struct SavedValue(SavedType type, int intValue, float floatValue, string? stringValue)
{
    public static SavedValue Of(int v) => new(SavedType.Int, v, 0f, null);
    public static SavedValue Of(float v) => new(SavedType.Float, 0, v, null);
    public static SavedValue Of(string v) => new(SavedType.String, 0, 0f, v);
}

/// <summary>
/// The key-value store behind <see cref="SavedState"/>. Memory is the truth: a write is what the
/// next read returns. <see cref="Flush"/> makes the writes durable (the host calls it at the end of
/// every frame that wrote, before a scene load and on quit).
/// </summary>
public interface ISavedStateStore
{
    bool TryGet(string key, out SavedValue value);
    void Set(string key, SavedValue value);
    bool HasKey(string key);
    bool isDirty { get; }
    void Flush();

    /// <summary>The run's last write: a store that spaces out failed writes tries this one at once.</summary>
    void FlushFinal() => Flush();
    IReadOnlyDictionary<string, SavedValue> Entries { get; }

    /// <summary>What opening the store found, for the log and a notice on screen; null for a store without a file.</summary>
    SaveLoadReport? loadReport => null;

    /// <summary>A sentence for the player while saving fails; null while it works.</summary>
    string? writeProblem => null;
}
