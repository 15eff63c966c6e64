using DayJob.Engine;
using DayJob.Game.Core;

namespace DayJob.Game.Work;

public sealed partial class GameController
{
    /// <summary>The consent screen is open over the day.</summary>
    public bool gdprActive;
    public GameObject? tutorialBubble;
    public GameObject? tutorialLayer;

    /// <summary>The consent screen opens over the day: the HUD and the answers step aside.</summary>
    public void DisableHUDforGDPR()
    {
        gdprActive = true;
        ingameHUD?.SetActive(false);
        yesButtonGO?.SetActive(false);
        noButtonGO?.SetActive(false);
        speechBubbleGO?.SetActive(false);
        if (tutorialBubble is { activeSelf: true }) tutorialBubble.SetActive(false);
        tutorialLayer?.SetActive(false);
    }

    /// <summary>The consent screen closed: the HUD and the answers come back, and the tutorial if it is not done.</summary>
    public void EnableHUDforGDPR()
    {
        gdprActive = false;
        ingameHUD?.SetActive(true);
        yesButtonGO?.SetActive(true);
        noButtonGO?.SetActive(true);
        speechBubbleGO?.SetActive(true);
        canAnswer = true;
        if (SavedState.GetInt(SaveKeys.Tutorial, 0) == 0)
        {
            tutorialBubble?.SetActive(true);
            tutorialLayer?.SetActive(true);
        }
    }
}
