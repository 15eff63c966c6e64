using DayJob.Engine;
using DayJob.Game.Ads;
using DayJob.Game.Core;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Startup;

/// <summary>
/// The start-up scene: waits 4 s behind the loading display, lets the ad service decide whether the
/// consent screen must come first, then opens the work scene on a first launch or home afterwards.
/// </summary>
[Unique]
public sealed class StartUpSceneController : Behaviour
{
    public const float ConsentCheckDelay = 4f;
    public const float LoadDelay = 2f;
    public const float RayLength = 500f;

    /// <summary>The saved <c>JumpToShop</c> read at the launch decision: past the first day, a launch opens home.</summary>
    public bool opensHome;
    public GameObject? loadingDisplay;
    public Camera? mainCamera;
    /// <summary>The frame-rate counter's template (development builds).</summary>
    public Template? frameRateCounter;

    GameObject? shownCounter;

    protected override void Start()
    {
        Application.targetFrameRate = 60;
        mainCamera = GameObject.FindWithTag("MainCamera")?.GetComponent<Camera>();
        Invoke(DecideLaunch, ConsentCheckDelay);
        if (Application.isDevelopmentBuild) AddFrameRateCounter();
    }

    protected override void Update()
    {
        if (mainCamera is null || host.Get<AdController>() is { isShowingFullScreenAd: true }) return;
        for (int i = 0; i < Input.touchCount; i++)
        {
            var touch = Input.GetTouch(i);
            if (touch.phase != TouchPhase.Began) continue;
            var ray = mainCamera.ScreenPointToRay(new Vector3(touch.position.x, touch.position.y, 0f));
            if (Physics.Raycast(ray, out var hit, RayLength) && hit.collider.CompareTag("Button"))
                hit.collider.GetComponent<CustomButton>()?.Action();
        }
    }

    /// <summary>The launch decision, 4 s after the scene opens.</summary>
    public void DecideLaunch()
    {
        var ads = host.Get<AdController>();
        bool consentApplies = ads is not null && ads.CheckConsentDialogState();
        if (!consentApplies || SavedState.GetInt(SaveKeys.DidShowGDPR, 0) != 0)
        {
            opensHome = SavedState.GetInt(SaveKeys.JumpToShop, 0) != 0;
            Invoke(LoadGameScene, LoadDelay);
            return;
        }
        // The consent screen takes over; closing it for the first time opens the work scene.
        ads!.CheckAndShowGDPRPopup();
        loadingDisplay?.SetActive(false);
    }

    public void LoadGameScene() => SceneManager.LoadScene(opensHome ? SceneIndex.Home : SceneIndex.Work);

    /// <summary>An on-screen frame-rate counter (once).</summary>
    public void AddFrameRateCounter()
    {
        if (shownCounter is { isDestroyed: false } || frameRateCounter is null) return;
        shownCounter = Instantiate(frameRateCounter);
        DontDestroyOnLoad(shownCounter);
    }
}
