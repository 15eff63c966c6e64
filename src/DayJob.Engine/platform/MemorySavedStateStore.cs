/*
 * Holds saved values in memory only: Set marks the store dirty, and Flush just clears that mark
 * and counts.
 */
namespace DayJob.Engine;

/// <summary>The store with nothing behind it: what tests and headless checks use.</summary>
public sealed class MemorySavedStateStore : ISavedStateStore
{
    readonly SortedDictionary<string, SavedValue> values = new(StringComparer.Ordinal);
    public int flushes;

    public bool isDirty { get; private set; }
    public IReadOnlyDictionary<string, SavedValue> Entries => values;

    public bool TryGet(string key, out SavedValue value) => values.TryGetValue(key, out value);
    public bool HasKey(string key) => values.ContainsKey(key);

    public void Set(string key, SavedValue value)
    {
        values[key] = value;
        // Set even when the value equals the stored one.
        isDirty = true;
    }

    public void Flush()
    {
        // A clean store is not counted: two Sets, then two Flushes, add 1 to flushes.
        if (!isDirty) return;
        isDirty = false;
        flushes++;
    }
}
