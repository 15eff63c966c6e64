namespace DayJob.Engine;

/// <summary>
/// The game's persistent key-value store. Every read passes its default; a value read with the
/// wrong type reads as the default, as a key that was never written does, and so does a value the
/// host's <see cref="EngineServices.savedRules"/> do not allow.
/// </summary>
public static class SavedState
{
    static ISavedStateStore Store => EngineHost.Require().services.store;

    public static int GetInt(string key, int defaultValue = 0)
        => TryRead(key, SavedType.Int, out var v) ? v.intValue : defaultValue;

    public static float GetFloat(string key, float defaultValue = 0f)
        => TryRead(key, SavedType.Float, out var v) ? v.floatValue : defaultValue;

    public static string GetString(string key, string defaultValue = "")
        => TryRead(key, SavedType.String, out var v) ? v.stringValue ?? defaultValue : defaultValue;

    static bool TryRead(string key, SavedType type, out SavedValue value)
    {
        var services = EngineHost.Require().services;
        if (!services.store.TryGet(key, out value) || value.type != type) return false;
        return services.savedRules?.Allows(key, value) ?? true;
    }

    public static bool HasKey(string key) => Store.HasKey(key);

    public static void SetInt(string key, int value) => Store.Set(key, SavedValue.Of(value));
    public static void SetFloat(string key, float value) => Store.Set(key, SavedValue.Of(value));
    public static void SetString(string key, string value) => Store.Set(key, SavedValue.Of(value ?? ""));
}
