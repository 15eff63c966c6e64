namespace DayJob.Engine;

/// <summary>
/// What the game allows each saved key to hold. A read of a value outside it returns the reader's
/// default, as a key never written does: a crafted or damaged save cannot hand the game a value it
/// has no case for.
/// </summary>
public interface ISavedValueRules
{
    /// <summary>Whether <paramref name="value"/>, stored under <paramref name="key"/>, may be read.</summary>
    bool Allows(string key, in SavedValue value);
}
