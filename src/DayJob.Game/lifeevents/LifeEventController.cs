using DayJob.Engine;
using DayJob.Game.Core;
using DayJob.Game.Localization;
using DayJob.Game.Toolkit;

namespace DayJob.Game.LifeEvents;

/// <summary>
/// What every date, hobby and mini-game scene does alike: its start-up (60 fps, the narrow-screen fit,
/// the day counter), presses cast through the HUD camera onto buttons, the ending screen and its gain
/// popup, the interstitial after an ending and the trip home. The scene's builder hands it the cameras
/// and the HUD it made before the scene wakes.
/// </summary>
[Unique]
public abstract class LifeEventController : Behaviour
{
    LifeEventHud? shared;
    object? sceneView;

    /// <summary>The scene's own camera (the one that sees the set).</summary>
    public Camera? mainCamera { get; private set; }

    /// <summary>The day counter (the saved <c>OverallLevel</c>) the scene's analytics report.</summary>
    public int day;

    public LifeEventHud hud => shared
        ?? throw new InvalidOperationException(GetType().Name + " has no HUD: its scene's builder hands it over with Take.");

    /// <summary>What the scene's builder made: the cameras, the HUD and the scene's own parts (its view record); handed over before the scene wakes.</summary>
    public void Take(Camera mainCamera, LifeEventHud hud, object? view = null)
    {
        this.mainCamera = mainCamera;
        shared = hud;
        sceneView = view;
    }

    /// <summary>The scene's own parts, as the builder handed them over.</summary>
    protected T ViewAs<T>() where T : class => sceneView as T
        ?? throw new InvalidOperationException(GetType().Name + " has no " + typeof(T).Name + ": its scene's builder hands it over with Take.");

    /// <summary>Scene creation: frame rate, the narrow-screen fit, the day counter.</summary>
    protected void SetUpScene(bool fitHud = true)
    {
        Application.targetFrameRate = 60;
        Kit.FitNarrowScreen(mainCamera, fitHud ? hud.camera : null);
        day = SavedState.GetInt(SaveKeys.OverallLevel, 0);
        // The local social logger is up from the ad service's start and never covers the game.
    }

    /// <summary>True on the frame the primary press (first touch or left button) begins.</summary>
    protected static bool PressBegan(out Vector2 position)
    {
        if (Input.touchCount > 0 && Input.GetTouch(0).phase == TouchPhase.Began)
        {
            position = Input.GetTouch(0).position;
            return true;
        }
        if (Input.GetMouseButtonDown(0))
        {
            position = Input.mousePosition;
            return true;
        }
        position = default;
        return false;
    }

    /// <summary>Casts the press through the HUD camera, at most 500 units, and presses a hit button.</summary>
    protected bool CastPress(Vector2 position, out RaycastHit hit)
    {
        if (!Physics.Raycast(hud.camera.ScreenPointToRay(position), out hit, 500f)) return false;
        if (hit.collider.CompareTag("Button")) hit.collider.GetComponent<CustomButton>()?.Action();
        return true;
    }

    /// <summary>Pops the "+N" happiness popup over the scene.</summary>
    public void PopHappinessGain(int number)
    {
        if (hud.gainPopup is null) return;
        var popup = Instantiate(hud.gainPopup, new Vector3(0f, 53.25f, 0f), Quaternion.identity);
        var controller = popup.GetComponent<HappinessPopupController>();
        if (controller?.gainsText is not null) controller.gainsText.text = "+" + DecimalText.Of(number);
        popup.transform.localScale = Vector3.zero;
        Tween.Scale(popup, 0.45f, 0.35f).SetEase(Ease.OutSine);
    }

    /// <summary>Scales the ending screen in.</summary>
    protected void ScaleInEndingScreen(float seconds)
    {
        hud.endingScreen.SetActive(true);
        Tween.Scale(hud.endingScreen, Vector3.one, seconds).SetEase(Ease.OutBack);
    }

    /// <summary>Shows the title with the localized text of <paramref name="key"/>.</summary>
    protected void ShowTitle(string key)
    {
        hud.title.Show(key);
        hud.title.gameObject.SetActive(true);
        LifeEventServices.CheckLanguage(hud.title.gameObject);
    }

    protected static void ShowInterstitialIfDue() => LifeEventServices.ShowInterstitialIfDue(0.15f);

    protected static void Show(GameObject? go) => go?.SetActive(true);
    protected static void Hide(GameObject? go) => go?.SetActive(false);

    protected static void SetText(Text? text, Phrase value)
    {
        if (text is null) return;
        text.Show(value);
        LifeEventServices.CheckLanguage(text.gameObject);
    }

    public void GoHome() => SceneManager.LoadScene(SceneIndex.Home);

    /// <summary>
    /// Leaving a date or hobby: bank its happiness, say which kind of life event follows the next work
    /// day, move the track on to its next unlocked stage, go home.
    /// </summary>
    protected void BankAndGoHome(int happiness, LifeEventTrack track)
    {
        SavedState.SetInt(SaveKeys.OverallHappiness, SavedState.GetInt(SaveKeys.OverallHappiness, 0) + happiness);
        SavedState.SetInt(SaveKeys.WhichSocialEvent, track.kindAfter);
        int level = SavedState.GetInt(track.levelKey, 1);
        int stage = SavedState.GetInt(track.stageKey, track.firstStage);
        SavedState.SetInt(track.stageKey, track.NextStage(stage, level));
        Invoke(GoHome, 0.25f);
    }
}
