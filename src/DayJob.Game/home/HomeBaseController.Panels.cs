using DayJob.Engine;

namespace DayJob.Game.Home;

public sealed partial class HomeBaseController
{
    /// <summary>The popups from the top of their stack down, in the order the builder stacks them.</summary>
    public IReadOnlyList<GameObject> popupsTopFirst => scene.layers.popupsTopFirst;

    /// <summary>The popup or panel on top, or null when none is open.</summary>
    public GameObject? topLayer => scene.layers.top;

    bool TogglePanel(GameObject? screen, bool alongX, float closed, float open, float homeAside, Action disable, Action? onClosing = null)
        => screen is not null && scene.layers.TogglePanel(screen, alongX, closed, open, homeAside, disable, onClosing);
}
