/*
 * Starts a work day and ticks it frame by frame. Awake prepares the cameras and the social logger;
 * Start then loads the day's state, which decides between an ordinary business and a special gig,
 * and spawns the customers from it. The shared `day`, `values` and `carMeter` objects are replaced
 * or filled during that load, so code that needs the current day has to read them afterwards.
 * Update adds to the stage timer, then runs the tutorial before input.
 */
using DayJob.Engine;
using DayJob.Game.Core;
using DayJob.Game.Localization;
using DayJob.Game.Work.Cars;

namespace DayJob.Game.Work;

/// <summary>
/// Runs one work day: loads today's business, lets the day's customer group queue up and be served,
/// scores the answers and drives the value bars. Scene content fills the reference fields.
/// </summary>
[Unique]
public sealed partial class GameController : Behaviour
{
    // ---------------------------------------------------------------- day state
    public WorkDayState day = new();
    public DayValues values = new();
    public CarMeter carMeter = new();
    public bool gotPromotedToday, gotDoublePromotion;
    public float stageDuration;
    public bool mustCount = true;
    public bool canClickTutAgain = true;
    public float tutCounter = 1f;

    // ---------------------------------------------------------------- question sheets
    /// <summary>A sheet's text by its file name; the scene's content gives the resource folder's.</summary>
    public Func<string, string> sheetText = _ => "";
    public string?[,]? specialGrid;
    public int thiefQACounter, karenQACounter, stuntmanQACounter, managerQACounter, doucheQACounter, alienQACounter;

    // ---------------------------------------------------------------- scene references
    public Template[] stages = Array.Empty<Template>();
    public Template[] specialStages = Array.Empty<Template>();
    public GameObject? stageEnvironment;
    public Text? stageText;
    public GameObject? ingameHUD;
    public GameObject? businessValueBubble;
    public GameObject? dateCustomerBubble;
    public GameObject? tutorialDoneButton;
    public Camera? myCam;
    public Camera? hudCam;
    /// <summary>The alien of the special events; while shown, the arms hand over the business's item.</summary>
    public GameObject? alienGO;

    static IWorkdayAds ads => GameServices.current.workdayAds;

    // ---------------------------------------------------------------- lifecycle

    protected override void Awake()
    {
        Application.targetFrameRate = 60;
        // The tagged camera wins; a missing object or component leaves the reference that was
        // already set.
        myCam = GameObject.FindGameObjectWithTag("MainCamera")?.GetComponent<Camera>() ?? myCam;
        hudCam = GameObject.FindGameObjectWithTag("HUD")?.GetComponent<Camera>() ?? hudCam;
        float aspect = Screen.width / (float)Screen.height;
        // Only screens narrower than 1:2 are adjusted. The factor grows as the screen narrows: at
        // an aspect of 0.4 the field of view is multiplied by 0.52 / 0.4 = 1.3.
        if (aspect < 0.5f)
        {
            if (myCam is not null) myCam.fieldOfView *= 0.52f / aspect;
            if (hudCam is not null) hudCam.orthographicSize = 5.55f;
        }
        if (ads.socialLoggerInitialized) ads.ActivateSocialLogger();
        else ads.InitSocialLogger(InitCallback, OnHideGame);
    }

    public void InitCallback(bool succeeded)
    {
        if (succeeded) ads.ActivateSocialLogger();
        else Debug.Log("Failed to initialize the social logger");
    }

    /// <summary>
    /// Despite the method's name, the argument is true while the game is shown; false sets the time
    /// scale to 0.
    /// </summary>
    public void OnHideGame(bool isGameShown) => Time.timeScale = isGameShown ? 1f : 0f;

    protected override void Start()
    {
        // Must come first: the steps below read `day`, which is replaced here.
        LoadVariables();
        ads.CheckGDPRExclamation();
        SpawnCustomers();
        Invoke(WalkCustomersInPlace, 1f);
        if (!day.specialGig) SetNewValues(0f, 0f);
        if (!day.tutorialSeen) businessValueBubble?.SetActive(false);
    }

    protected override void Update()
    {
        if (mustCount) stageDuration += Time.deltaTime;
        UpdateTutorial();
        HandleInput();
    }

    // ---------------------------------------------------------------- set-up

    public void LoadVariables()
    {
        // `sheetText` is handed over here, so scene content must have set it before Start runs.
        day = WorkDayState.Load(sheetText);
        // A gig picks its stage by `gig` instead of `business` and returns early, so `values` and
        // `carMeter` keep their initial objects.
        if (day.specialGig)
        {
            stageEnvironment = Create(specialStages, day.gig);
            ingameHUD?.SetActive(false);
            return;
        }

        stageEnvironment = Create(stages, day.business);
        if (stageText is not null)
        {
            // Completed days count from 0, so the first day shows as 1.
            stageText.Show("hud day", day.daysCompleted + 1);
            ads.CheckLanguage(stageText);
        }
        // Without a record, `values` stays as constructed.
        if (day.record is { } r) values.StartFrom(r);
        carMeter = CarMeter.Load();
    }

    /// <summary>
    /// An index outside the array, or an empty array, gives null instead of throwing, so callers
    /// must accept a missing stage.
    /// </summary>
    static GameObject? Create(Template[] templates, int index)
        => index >= 0 && index < templates.Length ? Instantiate(templates[index], Vector3.zero, Quaternion.identity) : null;
}
