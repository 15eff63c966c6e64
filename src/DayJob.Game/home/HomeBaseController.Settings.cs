using DayJob.Engine;

namespace DayJob.Game;

public sealed partial class HomeBaseController
{
    /// <summary>The HUD that the consent screen covers.</summary>
    public GameObject? hudStuff;

    /// <summary>The manage-data button: the consent screen over the home, without the room's buttons.</summary>
    public void ShowGDPR()
    {
        AdController.adControllerInstance?.EnableGdpr();
        canvasGO?.SetActive(false);
    }

    public void DisableHUDforGDPR() => hudStuff?.SetActive(false);

    public void EnableHUDforGDPR()
    {
        hudStuff?.SetActive(true);
        canvasGO?.SetActive(true);
    }
}
