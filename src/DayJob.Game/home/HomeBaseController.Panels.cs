using DayJob.Engine;
using DayJob.Game.Audio;

namespace DayJob.Game.Home;

public sealed partial class HomeBaseController
{
    /// <summary>
    /// The popups from the top of their stack down. A popup higher in the list is drawn in front of
    /// the ones after it (the content gives each its own depth) and takes the taps while it is shown.
    /// </summary>
    public IEnumerable<GameObject?> popupsTopFirst =>
    [
        freeMoneyPopup, moreToComePopUp, unlockMoreUpgradesPopup, foundMoneyPopup,
        lifeEventPopup, tradingPopUp, specialGigPopup, dailyCashPopup,
    ];

    /// <summary>The screen panels from the top down; every popup lies over every panel.</summary>
    public IEnumerable<GameObject?> panelsTopFirst =>
        [debugScreen, settingsScreen, careerScreen, lifeScreen, tradingScreen, petsScreen, decorationScreen];

    /// <summary>
    /// The popup or panel on top, or null when none is open. While one is open it takes every tap:
    /// only its own buttons respond, and nothing behind it (the HUD, the room's buttons) does.
    /// </summary>
    public GameObject? topLayer
    {
        get
        {
            foreach (var p in popupsTopFirst)
                if (p is { isDestroyed: false, activeInHierarchy: true } && IsShown(p)) return p;
            foreach (var p in panelsTopFirst)
                if (p is { isDestroyed: false, activeInHierarchy: true }) return p;
            return null;
        }
    }

    /// <summary>
    /// The menu panels' shared slide: a tap opens the panel (unless another menu is open) while the
    /// home screen steps aside to <paramref name="homeAside"/>; the same tap on an open panel slides it
    /// back to <paramref name="closed"/> and <paramref name="disable"/> hides it. Returns true when it opened.
    /// </summary>
    bool TogglePanel(GameObject? screen, bool alongX, float closed, float open, float homeAside, Action disable, Action? onClosing = null)
    {
        if (screen is null) return false;
        if (screen.activeSelf)
        {
            Slide(screen, alongX, closed, 0.3f, Ease.InBack).OnComplete(disable);
            Sounds.Play(Sounds.SlideOut);
            if (homeScreen is not null) Tween.MoveLocalY(homeScreen, 0f, 0.3f).SetEase(Ease.OutBack).SetDelay(0.25f);
            canRotateCam = true;
            onClosing?.Invoke();
            ShowCrossPromoSquare(1);
            return false;
        }
        HideCrossPromoSquare();
        if (menuOpen) return false;
        menuOpen = true;
        screen.SetActive(true);
        canRotateCam = false;
        if (homeScreen is not null) Tween.MoveLocalY(homeScreen, homeAside, 0.35f).SetEase(Ease.InBack);
        Slide(screen, alongX, open, 0.35f, Ease.OutBack).SetDelay(0.3f);
        Sounds.Play(Sounds.SlideIn);
        return true;
    }

    static TweenHandle Slide(GameObject screen, bool alongX, float to, float seconds, Ease ease)
        => (alongX ? Tween.MoveLocalX(screen, to, seconds) : Tween.MoveLocalY(screen, to, seconds)).SetEase(ease);
}
