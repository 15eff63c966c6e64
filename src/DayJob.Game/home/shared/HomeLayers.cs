using DayJob.Engine;
using DayJob.Game.Audio;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Home.Shared;

/// <summary>
/// The home's popups and screen panels as one stack. A popup higher in the list is drawn in front of
/// the ones after it and every popup lies over every panel; the one on top takes every tap and key,
/// and nothing behind it (the HUD, the room's buttons) does.
/// </summary>
public sealed class HomeLayers(HomeScene scene)
{
    readonly HashSet<GameObject> shown = new();
    IReadOnlyList<GameObject> popups = [], panels = [];

    /// <summary>The popups from the top of their stack down.</summary>
    public IReadOnlyList<GameObject> popupsTopFirst => popups;

    /// <summary>The screen panels from the top down.</summary>
    public IReadOnlyList<GameObject> panelsTopFirst => panels;

    /// <summary>Sets the stack's order, once the builder has made every popup and panel.</summary>
    public void Stack(IReadOnlyList<GameObject> popupsTopFirst, IReadOnlyList<GameObject> panelsTopFirst)
    {
        popups = popupsTopFirst;
        panels = panelsTopFirst;
        // What the stack says is what is drawn and hit: a shown popup or panel hides the HUD and the
        // room's buttons behind it, and the popups higher in the list lie over the ones after them.
        for (int i = 0; i < popups.Count; i++) Stacking.Covering(popups[i], Stacking.Popup + popups.Count - i, Covered);
        foreach (var panel in panels) Stacking.Covering(panel, Stacking.Panel, Covered);
        foreach (var panel in panels)
            if (panel.GetComponent<PanelScroll>() is { } scroll) scroll.layers = this;
    }

    /// <summary>The layers a popup or panel covers: the HUD and the room's buttons.</summary>
    public const int Covered = Layers.HudMask | 1 << Layers.RoomCanvas;

    /// <summary>The HUD camera, through which the panels are seen and scrolled.</summary>
    public Camera hudCamera => scene.set.hudCamera;

    /// <summary>The popup or panel on top, or null when none is open (asked every frame: it walks the lists by index, making nothing).</summary>
    public GameObject? top
    {
        get
        {
            for (int i = 0; i < popups.Count; i++)
                if (popups[i] is { isDestroyed: false, activeInHierarchy: true } p && shown.Contains(p)) return p;
            for (int i = 0; i < panels.Count; i++)
                if (panels[i] is { isDestroyed: false, activeInHierarchy: true } p) return p;
            return null;
        }
    }

    /// <summary>Shown and not closed since (a popup waits at scale zero while it is not).</summary>
    public bool IsShown(GameObject? popup) => popup is not null && shown.Contains(popup);

    /// <summary>Grows a popup to full size with its sound.</summary>
    public TweenHandle ShowPopup(GameObject popup, float seconds)
    {
        popup.SetActive(true);
        shown.Add(popup);
        Sounds.Play(Sounds.Popup);
        return Tween.Scale(popup, 1f, seconds).SetEase(Ease.OutBack);
    }

    /// <summary>Shrinks a popup away with its sound.</summary>
    public TweenHandle HidePopup(GameObject popup, float seconds)
    {
        shown.Remove(popup);
        Sounds.Play(Sounds.SlideOut);
        return Tween.Scale(popup, 0f, seconds);
    }

    /// <summary>A popup put away at once, without a tween or a sound.</summary>
    public void Forget(GameObject popup) => shown.Remove(popup);

    /// <summary>
    /// The screen panels' shared slide: a tap opens the panel (unless another of them is open) while the
    /// home screen steps aside to <paramref name="homeAside"/>; the same tap on an open panel slides it
    /// back to <paramref name="closed"/> and <paramref name="disable"/> hides it. Returns true when it opened.
    /// </summary>
    public bool TogglePanel(GameObject screen, bool alongX, float closed, float open, float homeAside, Action disable, Action? onClosing = null)
    {
        var home = scene.set.homeScreen;
        if (screen.activeSelf)
        {
            Slide(screen, alongX, closed, 0.3f, Ease.InBack).OnComplete(disable);
            Sounds.Play(Sounds.SlideOut);
            Tween.MoveLocalY(home, 0f, 0.3f).SetEase(Ease.OutBack).SetDelay(0.25f);
            scene.canTurnCamera = true;
            onClosing?.Invoke();
            scene.crossPromo.Show();
            return false;
        }
        scene.crossPromo.Hide();
        if (scene.menuOpen) return false;
        scene.menuOpen = true;
        screen.SetActive(true);
        scene.canTurnCamera = false;
        Tween.MoveLocalY(home, homeAside, 0.35f).SetEase(Ease.InBack);
        Slide(screen, alongX, open, 0.35f, Ease.OutBack).SetDelay(0.3f);
        Sounds.Play(Sounds.SlideIn);
        return true;
    }

    static TweenHandle Slide(GameObject screen, bool alongX, float to, float seconds, Ease ease)
        => (alongX ? Tween.MoveLocalX(screen, to, seconds) : Tween.MoveLocalY(screen, to, seconds)).SetEase(ease);
}
