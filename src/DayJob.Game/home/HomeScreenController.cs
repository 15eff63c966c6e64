using DayJob.Engine;

namespace DayJob.Game.Home;

/// <summary>The home HUD's own behaviour: the debug screen's button exists only in development builds.</summary>
public sealed class HomeScreenController : Behaviour
{
    public GameObject? debugSettingsButton;

    protected override void Start() => debugSettingsButton?.SetActive(Application.isDevelopmentBuild);
}
