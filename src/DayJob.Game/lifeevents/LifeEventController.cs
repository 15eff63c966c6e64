using DayJob.Engine;
using DayJob.Game.Core;
using DayJob.Game.Toolkit;

namespace DayJob.Game.LifeEvents;

/// <summary>
/// What every date and hobby scene does alike: its start-up (60 fps, cameras, the narrow-screen fit,
/// the day counter, the social logger), presses cast through the HUD camera onto buttons, the ending
/// screen's gain popup, the interstitial after an ending and the trip home.
/// </summary>
[Unique]
public abstract class LifeEventController : Behaviour
{
    public Template? gainedHappinessPopup;
    public Camera? myCam;
    public Camera? hudCam;
    public GameObject? endingScreen;
    public GameObject? endingConfetti;
    public int overallLevel;
    public Text? stageText;
    public GameObject? transitionScreen;

    /// <summary>Scene creation: frame rate, cameras, fit, day counter, social logger.</summary>
    protected void SetUpScene(bool fitHud = true)
    {
        Application.targetFrameRate = 60;
        myCam = GameObject.FindWithTag("MainCamera")?.GetComponent<Camera>() ?? myCam;
        hudCam = GameObject.FindWithTag("HUD")?.GetComponent<Camera>() ?? hudCam;
        float aspect = Screen.width / (float)Screen.height;
        if (aspect < 0.5f)
        {
            if (myCam is not null) myCam.fieldOfView *= 0.52f / aspect;
            if (fitHud && hudCam is not null) hudCam.orthographicSize = 5.55f;
        }
        overallLevel = SavedState.GetInt(SaveKeys.OverallLevel, 0);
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
        hit = default;
        if (hudCam is null || !Physics.Raycast(hudCam.ScreenPointToRay(position), out hit, 500f)) return false;
        if (hit.collider.CompareTag("Button")) hit.collider.GetComponent<CustomButton>()?.Action();
        return true;
    }

    /// <summary>Pops the "+N" happiness popup over the scene.</summary>
    public void UpdateHappiness(int number)
    {
        if (gainedHappinessPopup is null) return;
        var popup = Instantiate(gainedHappinessPopup, new Vector3(0f, 53.25f, 0f), Quaternion.identity);
        var controller = popup.GetComponent<HappinessPopupController>();
        if (controller?.gainsText is not null) controller.gainsText.text = "+" + DecimalText.Of(number);
        popup.transform.localScale = Vector3.zero;
        Tween.Scale(popup, 0.45f, 0.35f).SetEase(Ease.OutSine);
    }

    /// <summary>Scales the ending screen in.</summary>
    protected void ScaleInEndingScreen(float seconds)
    {
        if (endingScreen is null) return;
        endingScreen.SetActive(true);
        Tween.Scale(endingScreen, Vector3.one, seconds).SetEase(Ease.OutBack);
    }

    protected static void ShowInterstitialIfDue() => LifeEventServices.ShowInterstitialIfDue(0.15f);

    protected static void Show(GameObject? go) => go?.SetActive(true);
    protected static void Hide(GameObject? go) => go?.SetActive(false);

    protected static void SetText(Text? text, string value)
    {
        if (text is null) return;
        text.text = value;
        LifeEventServices.CheckLanguage(text.gameObject);
    }

    public void DoTheReload() => SceneManager.LoadScene(SceneIndex.Home);

    /// <summary>
    /// Leaving a date or hobby: bank its happiness, say which kind of life event follows the next work
    /// day, move the stage on among the unlocked ones (the first stage after the last), go home.
    /// </summary>
    protected void BankAndGoHome(int happiness, int nextEventKind, string levelKey, int levelDefault, string stageKey, int firstStage)
    {
        SavedState.SetInt(SaveKeys.OverallHappiness, SavedState.GetInt(SaveKeys.OverallHappiness, 0) + happiness);
        SavedState.SetInt(SaveKeys.WhichSocialEvent, nextEventKind);
        int level = SavedState.GetInt(levelKey, levelDefault);
        int stage = SavedState.GetInt(stageKey, firstStage);
        // With level L the stages run first, first + 1, ..., first + L − 1, then start again.
        SavedState.SetInt(stageKey, stage - (firstStage - 2) < level ? stage + 1 : firstStage);
        Invoke(DoTheReload, 0.25f);
    }
}
