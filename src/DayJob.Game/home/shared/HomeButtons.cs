using DayJob.Engine;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Home.Shared;

/// <summary>The home content's button bindings: each button object gets a <see cref="CustomButton"/> running its operation.</summary>
public static class HomeButtons
{
    public static void Bind(GameObject button, Action action)
        => (button.GetComponent<CustomButton>() ?? button.AddComponent<CustomButton>()).myBoundEvent.Add(action);

    public static Action? BindingOf(GameObject button) => button.GetComponent<CustomButton>()?.myBoundEvent.FirstOrDefault();

    /// <summary>Room buttons count only as taps, so a camera drag that ends on one does not press it.</summary>
    public const float MaxTapSeconds = 0.15f;
}
