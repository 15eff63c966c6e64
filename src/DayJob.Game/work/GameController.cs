using DayJob.Engine;
using DayJob.Game.Core;
using DayJob.Game.Localization;

namespace DayJob.Game.Work;

/// <summary>
/// Runs one work day: loads today's business, lets the day's customer group queue up and be served,
/// scores the answers and drives the value bars. Scene content fills the reference fields.
/// </summary>
[Unique]
public sealed partial class GameController : Behaviour
{
    // ---------------------------------------------------------------- day state
    public int activeStage;
    public int activeTriplet;
    public int overallLevel;
    public int tutorialSeen;
    public float totalBalance;
    public int specialEventHappening;
    public int specialEventNumber;
    public int specialEventCounter;
    public bool payDayToday;
    public bool gotPromotedToday, gotDoublePromotion;
    public float currentSkinProgression, skinProgressionMilestone;
    public float stageDuration;
    public bool mustCount = true;
    public bool canClickTutAgain = true;
    public float tutCounter = 1f;

    /// <summary>Today's saved business record as loaded; null on a special gig.</summary>
    public BusinessRecord? todaysRecord;
    public Business? todaysBusiness => specialEventHappening != 0 ? null : Business.At(activeStage);
    public bool isSpecialGig => specialEventHappening != 0;

    // ---------------------------------------------------------------- question sheets
    public string shopQuestions = "", airportQuestions = "", hardwareQuestions = "", restaurantQuestions = "", festivalQuestions = "";
    public string thiefQuestions = "", karenQuestions = "", stuntmanQuestions = "", managerQuestions = "", doucheQuestions = "", alienQuestions = "";
    public string?[,]? grid;
    public string?[,]? specialGrid;
    public int activeQA;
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

    public static string?[,] getCSVGrid(string csvText) => QuestionSheet.Parse(csvText);

    public string? GetValueAtIndex(int row, int col) => QuestionSheet.Cell(grid, row, col);

    static IWorkdayAds ads => GameServices.current.workdayAds;

    // ---------------------------------------------------------------- lifecycle

    protected override void Awake()
    {
        Application.targetFrameRate = 60;
        myCam = GameObject.FindGameObjectWithTag("MainCamera")?.GetComponent<Camera>() ?? myCam;
        hudCam = GameObject.FindGameObjectWithTag("HUD")?.GetComponent<Camera>() ?? hudCam;
        float aspect = Screen.width / (float)Screen.height;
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

    public void OnHideGame(bool isGameShown) => Time.timeScale = isGameShown ? 1f : 0f;

    protected override void Start()
    {
        LoadVariables();
        ads.CheckGDPRExclamation();
        SpawnCustomers();
        Invoke(WalkCustomersInPlace, 1f);
        if (!isSpecialGig) SetNewValues(0f, 0f);
        if (tutorialSeen == 0) businessValueBubble?.SetActive(false);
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
        totalBalance = SavedState.GetFloat(SaveKeys.TotalBalance, 0f);
        tutorialSeen = SavedState.GetInt(SaveKeys.Tutorial, 0);
        activeStage = SavedState.GetInt(SaveKeys.ActiveStage, 0);
        activeTriplet = SavedState.GetInt(SaveKeys.Triplet, 0);
        overallLevel = SavedState.GetInt(SaveKeys.OverallLevel, 0);
        specialEventHappening = SavedState.GetInt(SaveKeys.SpecialEventHappening, 0);
        specialEventCounter = SavedState.GetInt(SaveKeys.SpecialEventCounter, 0);

        if (isSpecialGig)
        {
            specialEventNumber = SavedState.GetInt(SaveKeys.SpecialEventNumber, 0);
            stageEnvironment = Create(specialStages, specialEventNumber);
            ingameHUD?.SetActive(false);
            if (specialEventNumber == 0)
            {
                activeQA = SavedState.GetInt(SaveKeys.FestivalQA, 0);
                grid = getCSVGrid(festivalQuestions);
            }
            return;
        }

        stageEnvironment = Create(stages, activeStage);
        if (stageText is not null)
        {
            stageText.Show("hud day", overallLevel + 1);
            ads.CheckLanguage(stageText);
        }

        var business = Business.At(activeStage);
        if (business is not null)
        {
            var r = todaysRecord = BusinessRecord.Load(business);
            payDayToday = r.daysWorked > 2;
            activeQA = r.questionCursor;
            grid = getCSVGrid(SheetOf(activeStage));
            brandValueCurrent = brandValueOvershoot = r.brandValue;
            cashValueCurrent = cashValueOvershoot = r.cashValue;
            totalValueStart = r.brandValue + r.cashValue;
            totalValueMax = r.milestone;
            totalValueMin = r.lastMilestone;
            brandValueMax = cashValueMax = 2f * r.milestone;
        }
        currentSkinProgression = SavedState.GetFloat(SaveKeys.SkinProgression, 0f);
        skinProgressionMilestone = SavedState.GetFloat(SaveKeys.SkinMilestone, 2f);
    }

    string SheetOf(int stage) => stage switch
    {
        Business.Shop => shopQuestions,
        Business.Airport => airportQuestions,
        Business.HardwareStore => hardwareQuestions,
        _ => restaurantQuestions,
    };

    static GameObject? Create(Template[] templates, int index)
        => index >= 0 && index < templates.Length ? Instantiate(templates[index], Vector3.zero, Quaternion.identity) : null;

    /// <summary>The sheet name used in content-fault messages.</summary>
    string sheetName => isSpecialGig ? "festival" : todaysBusiness?.sheetFile ?? "none";
}
