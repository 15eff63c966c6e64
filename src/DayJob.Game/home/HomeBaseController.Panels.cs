using DayJob.Engine;

namespace DayJob.Game;

public sealed partial class HomeBaseController
{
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
