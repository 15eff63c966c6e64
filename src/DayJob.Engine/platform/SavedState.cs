namespace DayJob.Engine;

/// <summary>
/// The game's persistent key-value store. Every read passes its default; a value read with the
/// wrong type reads as the default, as a key that was never written does.
/// </summary>
public static class SavedState
{
    static ISavedStateStore Store => EngineHost.Require().services.store;

    public static int GetInt(string key, int defaultValue = 0)
        => Store.TryGet(key, out var v) && v.type == SavedType.Int ? v.intValue : defaultValue;

    public static float GetFloat(string key, float defaultValue = 0f)
        => Store.TryGet(key, out var v) && v.type == SavedType.Float ? v.floatValue : defaultValue;

    public static string GetString(string key, string defaultValue = "")
        => Store.TryGet(key, out var v) && v.type == SavedType.String ? v.stringValue ?? defaultValue : defaultValue;

    public static bool HasKey(string key) => Store.HasKey(key);

    public static void SetInt(string key, int value) => Store.Set(key, SavedValue.Of(value));
    public static void SetFloat(string key, float value) => Store.Set(key, SavedValue.Of(value));
    public static void SetString(string key, string value) => Store.Set(key, SavedValue.Of(value ?? ""));
}
