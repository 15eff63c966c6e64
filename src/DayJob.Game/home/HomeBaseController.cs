using DayJob.Engine;
using DayJob.Game.Core;
using DayJob.Game.Home.Career;
using DayJob.Game.Home.CheckIn;
using DayJob.Game.Home.DevTools;
using DayJob.Game.Home.Life;
using DayJob.Game.Home.Pets;
using DayJob.Game.Home.Room;
using DayJob.Game.Home.Shared;
using DayJob.Game.Home.Trading;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Home;

/// <summary>
/// Runs the home scene: its start-up in order, the room camera's drag and the taps. Each panel and
/// popup is a behaviour of its own beside it (the calendar, the departure, the check-in, the room,
/// the pets, trading, the life screen, the career, settings and debug screens); what they share is
/// <see cref="scene"/>.
/// </summary>
[Unique]
public sealed class HomeBaseController : Behaviour
{
    /// <summary>What every part of the home shares; the builder hands it over.</summary>
    public HomeScene scene { get; private set; } = null!;

    /// <summary>The calendar of the next three work days.</summary>
    public HomeCalendar calendar { get; private set; } = null!;
    /// <summary>The start button's ways into the next work day.</summary>
    public Departure departure { get; private set; } = null!;
    /// <summary>The daily check-in and its popup.</summary>
    public DailyCheckIn checkIn { get; private set; } = null!;
    /// <summary>The free-money popup a short balance opens.</summary>
    public FreeMoneyOffer freeMoney { get; private set; } = null!;
    /// <summary>The room, its items and the deco screen.</summary>
    public RoomUpgrades room { get; private set; } = null!;
    /// <summary>The pets screen and the pets' walk meters.</summary>
    public PetsScreen pets { get; private set; } = null!;
    /// <summary>A pet's walk and the money found on it.</summary>
    public PetWalk petWalk { get; private set; } = null!;
    /// <summary>The trading screen and the trading level.</summary>
    public TradingScreen trading { get; private set; } = null!;
    /// <summary>The investments' daily earnings and their popup.</summary>
    public TradingEarnings tradingEarnings { get; private set; } = null!;
    /// <summary>The relationship and hobby levels that happiness raises, and the life-event popup.</summary>
    public LifeLevels lifeLevels { get; private set; } = null!;
    /// <summary>The life screen.</summary>
    public LifeScreen life { get; private set; } = null!;
    /// <summary>The career screen.</summary>
    public CareerScreen career { get; private set; } = null!;
    /// <summary>The settings screen and its privacy drop-down.</summary>
    public SettingsScreen settings { get; private set; } = null!;
    /// <summary>The developer's screen.</summary>
    public DebugScreen debug { get; private set; } = null!;

    /// <summary>Seconds the finger has been down: the room's buttons take only short taps.</summary>
    public float touchTime;
    /// <summary>The customer of the last date, waiting at home until the next work day.</summary>
    public GameObject? datingCustomer { get; private set; }

    /// <summary>The camera drag's speeds.</summary>
    public const float TurnSpeed = 2.5f;

    IReadOnlyList<Template> datingCustomers = [];

    static HomeHooks Hooks => GameServices.current.home;
    static IHomeAds Ads => Hooks.ads;

    /// <summary>Takes what the builder made; the panels and popups are the behaviours beside this one.</summary>
    public void Attach(HomeScene shared, IReadOnlyList<Template> dates)
    {
        scene = shared;
        datingCustomers = dates;
        calendar = GetComponent<HomeCalendar>()!;
        departure = GetComponent<Departure>()!;
        checkIn = GetComponent<DailyCheckIn>()!;
        freeMoney = GetComponent<FreeMoneyOffer>()!;
        room = GetComponent<RoomUpgrades>()!;
        pets = GetComponent<PetsScreen>()!;
        petWalk = GetComponent<PetWalk>()!;
        trading = GetComponent<TradingScreen>()!;
        tradingEarnings = GetComponent<TradingEarnings>()!;
        lifeLevels = GetComponent<LifeLevels>()!;
        life = GetComponent<LifeScreen>()!;
        career = GetComponent<CareerScreen>()!;
        settings = GetComponent<SettingsScreen>()!;
        debug = GetComponent<DebugScreen>()!;
        scene.happiness.gained = lifeLevels.CheckLifeThresholds;
    }

    // ---------------------------------------------------------------- lifecycle

    protected override void Awake()
    {
        Application.targetFrameRate = 60;
        Kit.FitNarrowScreen(scene.set.roomCamera, scene.set.hudCamera);
        if (Ads.socialInitialized) Ads.SocialActivateApp();
        else Ads.InitSocial(OnSocialInitialized, OnSocialGameShown);
    }

    static void OnSocialInitialized()
    {
        if (Ads.socialInitialized) Ads.SocialActivateApp();
        else Debug.Log("Failed to Initialize the social events logger");
    }

    /// <summary>
    /// Stops game time while the social layer hides the game and restores normal speed when it is
    /// shown again.
    /// </summary>
    static void OnSocialGameShown(bool isGameShown) => Time.timeScale = isGameShown ? 1f : 0f;

    protected override void Start()
    {
        SetUpHome();
        Ads.CheckGDPRExclamation();
        if (!scene.popupOpen) scene.crossPromo.Show();
        AskForRating();
    }

    /// <summary>At the first home start after a promotion, the store's rating prompt, once.</summary>
    static void AskForRating()
    {
        if (SavedState.GetInt(SaveKeys.GotPromotedShowRating) != 1 || SavedState.GetInt(SaveKeys.ShowedRatingPrompt) != 0) return;
        EngineHost.current?.services.storeReview.RequestReview();
        SavedState.SetInt(SaveKeys.ShowedRatingPrompt, 1);
    }

    // ---------------------------------------------------------------- start-up

    /// <summary>The home start, in its order: every part reads what the work day and the last visit saved.</summary>
    void SetUpHome()
    {
        if (SavedState.GetInt(SaveKeys.JumpToShop) == 0) SavedState.SetInt(SaveKeys.JumpToShop, 1);
        PlaceDatingCustomer();
        checkIn.CheckOfflineTime();
        room.BuildRoom();
        scene.balance.Load();
        scene.balance.Show();
        scene.happiness.Load();
        calendar.Show();
        scene.completedDays = SavedState.GetInt(SaveKeys.OverallLevel, 0);
        departure.Load();
        tradingEarnings.Arm();
        pets.GrowMeters();
        PayDailyLifeGain();
        trading.LoadLevel();
        lifeLevels.CheckLifeThresholds();
    }

    /// <summary>After a date, its customer waits at home blowing kisses.</summary>
    void PlaceDatingCustomer()
    {
        if (SavedState.GetInt(SaveKeys.DatingCustomer, 0) != 1) return;
        int number = SavedState.GetInt(SaveKeys.DatingCustomerNumber, 99);
        if (number < 0 || number >= datingCustomers.Count) return; // a stale number: nobody waits
        var go = Instantiate(datingCustomers[number]);
        go.transform.rotation = Quaternion.Euler(0f, -104f, 0f);
        go.transform.position = new Vector3(0f, -0.5f, 4.5f);
        go.transform.localScale = Vector3.one * 0.85f;
        datingCustomer = go;
        Hooks.blowKisses(go);
    }

    /// <summary>The relationship, hobby and car lines' daily happiness, paid once per work day (the work day clears the flag).</summary>
    void PayDailyLifeGain()
    {
        int gain = SavedState.GetInt(SaveKeys.RelationshipGain, 0) + SavedState.GetInt(SaveKeys.HobbieGain, 0) + SavedState.GetInt(SaveKeys.CarGain, 0);
        if (gain <= 0 || SavedState.GetInt(SaveKeys.EarnHappiness, 0) != 0) return;
        scene.happiness.Add(gain);
        SavedState.SetInt(SaveKeys.EarnHappiness, 1);
    }

    // ---------------------------------------------------------------- every frame

    protected override void Update()
    {
        if (scene.canTurnCamera) TurnCamera();

        if (Input.touchCount > 0)
        {
            var touch = Input.GetTouch(0);
            var top = scene.layers.top;
            if (touch.phase == TouchPhase.Began)
            {
                if (top is not null) PressButtonOn(top, touch.position);
                else
                {
                    PressButtonUnder(scene.set.buttonsCamera, touch.position, "Button");
                    PressButtonUnder(scene.set.hudCamera, touch.position, "Button");
                }
            }
            if (touch.phase is TouchPhase.Began or TouchPhase.Moved or TouchPhase.Stationary) touchTime += Time.deltaTime;
            if (touch.phase is TouchPhase.Ended)
            {
                if (top is null) PressButtonUnder(scene.set.buttonsCamera, touch.position, "UpgradeButton");
                touchTime = 0f;
            }
            if (touch.phase is TouchPhase.Canceled) touchTime = 0f;
        }

        if (scene.popupOpen && Ads.crossPromoExists) Ads.HideCrossPromoSquare();
    }

    /// <summary>A drag turns the room camera about the vertical axis; its tilt stays fixed.</summary>
    void TurnCamera()
    {
        var drag = Hooks.dragInput();
        float dt = Time.deltaTime;
        var d = transform.right * (-drag.y) * TurnSpeed * dt + transform.up * drag.x * TurnSpeed * dt;
        var cam = scene.set.roomCamera.transform;
        cam.Rotate(new Vector3(d.x * 1.5f, d.y * 1.5f, 0f), Space.Self);
        var e = cam.localEulerAngles;
        cam.localEulerAngles = new Vector3(ClampAngle(e.x, 9f, 9.1f), ClampAngle(e.y, -10000f, 10000f), ClampAngle(e.z, 0f, 0.1f));
    }

    /// <summary>An angle in degrees clamped as a signed angle (above 180 counts as negative), returned in 0 to 360.</summary>
    public static float ClampAngle(float angle, float min, float max)
    {
        if (angle > 180f) angle -= 360f;
        angle = Math.Clamp(angle, min, max);
        if (angle < 0f) angle += 360f;
        return angle;
    }

    static void PressButtonUnder(Camera cam, Vector2 screen, string tag)
    {
        if (!cam.gameObject.activeInHierarchy) return;
        var ray = cam.ScreenPointToRay(new Vector3(screen.x, screen.y, 0f));
        if (Physics.Raycast(ray, out var hit, 500f) && hit.collider.gameObject.CompareTag(tag))
            Hooks.pressButton(hit.collider.gameObject);
    }

    /// <summary>
    /// A tap while <paramref name="layer"/> is open: the nearest thing the HUD camera's ray meets on
    /// that layer (a button, or the panel or dim that covers what lies behind) takes it.
    /// </summary>
    void PressButtonOn(GameObject layer, Vector2 screen)
    {
        var hud = scene.set.hudCamera;
        if (!hud.gameObject.activeInHierarchy) return;
        var ray = hud.ScreenPointToRay(new Vector3(screen.x, screen.y, 0f));
        var hits = Physics.RaycastAll(ray, 500f).Where(h => h.transform.IsChildOf(layer.transform)).OrderBy(h => h.distance);
        foreach (var hit in hits)
        {
            if (hit.collider.gameObject.CompareTag("Button")) Hooks.pressButton(hit.collider.gameObject);
            return;
        }
    }
}
