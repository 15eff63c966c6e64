using DayJob.Engine;

namespace DayJob.Game;

/// <summary>
/// The home content's button bindings: which public operation each button object runs. The button
/// dispatch reads them into its bound-action lists; until then the home presses through this table.
/// </summary>
public static class HomeButtons
{
    static readonly System.Runtime.CompilerServices.ConditionalWeakTable<GameObject, Action> bindings = new();

    public static void Bind(GameObject button, Action action) => bindings.AddOrUpdate(button, action);

    public static Action? BindingOf(GameObject button) => bindings.TryGetValue(button, out var a) ? a : null;

    /// <summary>Runs a button's bound action; false when the object has none.</summary>
    public static bool Press(GameObject button)
    {
        if (BindingOf(button) is not { } action) return false;
        // Room buttons count only as taps, so a camera drag that ends on one does not press it.
        if (button.name is "UpgradeButton" or "Locked" && (HomeBaseController.homeBaseInstance?.touchTime ?? 0f) >= MaxTapSeconds)
            return true;
        action();
        return true;
    }

    public const float MaxTapSeconds = 0.15f;
}
