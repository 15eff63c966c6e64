using DayJob.Engine;
using DayJob.Game.Core;
using DayJob.Game.Localization;
using DayJob.Game.Toolkit;
using DayJob.Game.Work.Cars;
using DayJob.Game.Work.EndOfDay;
using DayJob.Game.Work.Specials;
using DayJob.Game.Work.Tutorial;

namespace DayJob.Game.Work;

/// <summary>
/// Runs one work day: loads today from the save, sets the business's scene up and hands its parts to
/// the flows that sit beside it on its object (the queue and the counter, the score, the specials,
/// the end of the day, the car progression, the tutorial); it reads the taps and keys and routes them.
/// </summary>
[Unique]
public sealed class WorkDayController : Behaviour
{
    public WorkDayState day = new();
    public WorkSceneView view = null!;

    public QueueFlow queue = null!;
    public ScoreBoard score = null!;
    public SpecialsFlow specials = null!;
    public EndOfDayFlow endOfDay = null!;
    public CarProgressionFlow cars = null!;
    public TutorialFlow tutorial = null!;
    public PlayerArms arms = null!;

    /// <summary>The day's timer: it stops while an advertisement shows.</summary>
    public bool dayTimerRunning = true;
    public float dayDuration;
    /// <summary>The consent screen is open over the day.</summary>
    public bool consentOpen;
    /// <summary>Today's business or gig, as built.</summary>
    public GameObject? environment;
    public Camera? mainCamera;
    public Camera? hudCamera;
    /// <summary>A sheet's text by its file name.</summary>
    public Func<string, string> sheetText = _ => "";

    static IWorkdayAds ads => GameServices.current.workdayAds;

    /// <summary>Whether today brings special customers and events (the remote frequency can change during the day).</summary>
    public bool isSpecialDay => day.IsSpecialDay(ads.PREMIUM_FREQUENCY);

    // ---------------------------------------------------------------- lifecycle

    protected override void Awake()
    {
        Application.targetFrameRate = 60;
        mainCamera = GameObject.FindGameObjectWithTag("MainCamera")?.GetComponent<Camera>();
        hudCamera = GameObject.FindGameObjectWithTag("HUD")?.GetComponent<Camera>();
        Kit.FitNarrowScreen(mainCamera, hudCamera);
        if (ads.socialLoggerInitialized) ads.ActivateSocialLogger();
        else ads.InitSocialLogger(SocialLoggerStarted, GameShown);
    }

    /// <summary>The work day's controller on <paramref name="go"/>, with its flows beside it.</summary>
    public static WorkDayController AddTo(GameObject go)
    {
        var work = go.AddComponent<WorkDayController>();
        work.queue = go.AddComponent<QueueFlow>();
        work.score = go.AddComponent<ScoreBoard>();
        work.specials = go.AddComponent<SpecialsFlow>();
        work.endOfDay = go.AddComponent<EndOfDayFlow>();
        work.cars = go.AddComponent<CarProgressionFlow>();
        work.tutorial = go.AddComponent<TutorialFlow>();
        return work;
    }

    /// <summary>The scene's content has been built: each flow takes its parts.</summary>
    public void Take(WorkSceneView view)
    {
        this.view = view;
        arms = view.arms;
        sheetText = view.sheetText;
        var hud = view.hud;
        queue.Take(this, hud.counter, view.offers, view.groups);
        score.Take(this, hud.score);
        specials.Take(this, hud.special, view.specials);
        endOfDay.Take(this, view.endScreens);
        cars.Take(this, view.carScreens);
        tutorial.Take(this, view.tutorial);
    }

    public void SocialLoggerStarted(bool succeeded)
    {
        if (succeeded) ads.ActivateSocialLogger();
        else Debug.Log("Failed to initialize the social logger");
    }

    /// <summary>The social logger covers the game or gives it back: the game stands still meanwhile.</summary>
    public void GameShown(bool shown) => Time.timeScale = shown ? 1f : 0f;

    protected override void Start()
    {
        LoadDay();
        ads.CheckGDPRExclamation();
        queue.SpawnCustomers();
        queue.Invoke(queue.WalkCustomersInPlace, 1f);
        if (!day.specialGig) score.Score(0f, 0f);
        if (!day.tutorialSeen) view.offers.businessValue.SetActive(false);
    }

    protected override void Update()
    {
        if (dayTimerRunning) dayDuration += Time.deltaTime;
        tutorial.Tick();
        HandleInput();
    }

    /// <summary>Today from the save: the business's or the gig's environment, the day's caption and the values.</summary>
    public void LoadDay()
    {
        day = WorkDayState.Load(sheetText);
        if (day.specialGig)
        {
            environment = Create(view.gigs, day.gig);
            view.hud.values.SetActive(false);
            return;
        }

        environment = Create(view.businesses, day.business);
        var caption = view.hud.dayCaption;
        caption.Show("hud day", day.daysCompleted + 1);
        ads.CheckLanguage(caption);
        if (day.record is { } r) score.values.StartFrom(r);
        cars.meter = CarProgress.Load();
    }

    static GameObject? Create(Template[] templates, int index)
        => index >= 0 && index < templates.Length ? Instantiate(templates[index], Vector3.zero, Quaternion.identity) : null;

    // ---------------------------------------------------------------- the consent screen

    /// <summary>The consent screen opens over the day: the HUD and the answers step aside.</summary>
    public void HideHudForConsent()
    {
        consentOpen = true;
        ShowHud(false);
        tutorial.HideForConsent();
    }

    /// <summary>The consent screen closed: the HUD and the answers come back, and the tutorial if it is not done.</summary>
    public void ShowHudAfterConsent()
    {
        consentOpen = false;
        ShowHud(true);
        queue.canAnswer = true;
        tutorial.ShowAfterConsent();
    }

    void ShowHud(bool shown)
    {
        view.hud.values.SetActive(shown);
        var counter = view.hud.counter;
        counter.yesButton.SetActive(shown);
        counter.noButton.SetActive(shown);
        counter.bubble.SetActive(shown);
    }

    // ---------------------------------------------------------------- input

    void HandleInput()
    {
        if (NewPress(out var screenPoint))
        {
            if (hudCamera is not null && Physics.Raycast(hudCamera.ScreenPointToRay(screenPoint), out var hit, 500f) && hit.collider is not null)
                PressButton(hit.collider.gameObject, hit.point);
            return;
        }
        // Keys answer like taps on the button: right arrow or Y for yes, left arrow or N for no.
        bool confirm = Input.GetKeyDown(KeyCode.Space) || Input.GetKeyDown(KeyCode.Return);
        bool padA = Input.GetKeyDown(KeyCode.PadA);
        if (Input.GetKeyDown(KeyCode.RightArrow) || Input.GetKeyDown(KeyCode.Y)) PressByKey(yes: true);
        else if (Input.GetKeyDown(KeyCode.LeftArrow) || Input.GetKeyDown(KeyCode.N)) PressByKey(yes: false);
        // B disagrees while a question waits, and otherwise declines the card on screen.
        else if (Input.GetKeyDown(KeyCode.PadB))
        {
            if (!PressByKey(yes: false)) PressNoThanks();
        }
        // During the tour A, Space and Enter go on with it wherever the ring stands: its answers are locked.
        else if ((confirm || padA) && tutorial.PressByKey()) return;
        // With the focus ring shown, Enter, Space and the pad's A press the focused button instead.
        else if (KeyFocus.ownsConfirm) return;
        else if (confirm) PressMainButton();
        // A agrees while a question waits, and otherwise goes on like Enter.
        else if (padA && !PressByKey(yes: true)) PressMainButton();
    }

    /// <summary>
    /// Space and Enter press the shown screen's main button: the tutorial's next step or its done button,
    /// no-thanks on the end-of-day screens. A video is watched only by moving the ring to it.
    /// </summary>
    public void PressMainButton()
    {
        if (tutorial.PressByKey()) return;
        PressNoThanks();
    }

    /// <summary>Declines the end-of-day card on screen (its no-thanks), as the pad's B does.</summary>
    public void PressNoThanks()
    {
        foreach (var button in endOfDay.mainButtons.Concat(cars.mainButtons))
        {
            // A screen that has shrunk away keeps its objects active; only a button the player can see counts.
            if (button.activeInHierarchy && button.transform.lossyScale.x > 0.01f)
            {
                PressButton(button, button.transform.position);
                return;
            }
        }
    }

    /// <summary>A new press of the first finger, or of the mouse button (which the desktop also reports as finger 0).</summary>
    static bool NewPress(out Vector3 screenPoint)
    {
        if (Input.touchCount > 0 && Input.GetTouch(0) is { phase: TouchPhase.Began } touch)
        {
            screenPoint = new Vector3(touch.position.x, touch.position.y, 0f);
            return true;
        }
        screenPoint = Input.mousePosition;
        return Input.GetMouseButtonDown(0);
    }

    /// <summary>Presses an answer as a finger would; false when there is none to see.</summary>
    bool PressByKey(bool yes)
    {
        var special = view.hud.special;
        // A special's buttons answer only once its bubble is up: a robber still running in has asked nothing yet.
        if (queue.specialAtCounter && special.bubble.transform.localScale.x < 0.01f) return false;
        var counter = view.hud.counter;
        var button = queue.specialAtCounter ? yes ? special.premiumButton : special.freeButton : yes ? counter.yesButton : counter.noButton;
        // Like a finger, a key presses only a button the player can see: slid out, it waits off screen.
        if (!button.activeInHierarchy || !OnScreen(button)) return false;
        PressButton(button, button.transform.position);
        return true;
    }

    bool OnScreen(GameObject button)
    {
        if (hudCamera is null) return true;
        var v = hudCamera.WorldToViewportPoint(button.transform.position);
        return v.x >= 0f && v.x <= 1f && v.y >= 0f && v.y <= 1f;
    }

    /// <summary>A tap that hit <paramref name="hitObject"/> at <paramref name="hitPoint"/> (what the per-frame ray cast finds).</summary>
    public void PressButton(GameObject hitObject, Vector3 hitPoint)
    {
        if (!hitObject.CompareTag("Button")) return;
        GameServices.current.workButtons.press(hitObject);
        if (tutorial.holdsTheCounter) return;
        score.effectsFrom = new Vector3(hitPoint.x, hitPoint.y, 1f);

        if (!queue.specialAtCounter && queue.canAnswer)
        {
            queue.canAnswer = false;
            if (hitObject.name == QueueFlow.YesButtonName) queue.Answer(true);
            else if (hitObject.name == QueueFlow.NoButtonName) queue.Answer(false);
        }
        // Tested anew: an ordinary answer that starts a special event lets the special buttons answer in the same tap.
        if (queue.specialAtCounter && specials.canAnswer) specials.Press(hitObject);
    }
}
