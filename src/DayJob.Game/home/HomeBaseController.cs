using DayJob.Engine;
using DayJob.Game.Ads;
using DayJob.Game.Audio;
using DayJob.Game.Core;
using DayJob.Game.Home.Career;
using DayJob.Game.Home.CheckIn;
using DayJob.Game.Home.DevTools;
using DayJob.Game.Home.Life;
using DayJob.Game.Home.Pets;
using DayJob.Game.Home.Room;
using DayJob.Game.Home.Shared;
using DayJob.Game.Home.Trading;
using DayJob.Game.Localization;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Home;

/// <summary>
/// Runs the home scene: start-up, calendar, the next day, camera and taps, happiness, and (in the
/// other files of this class) the room, check-in, life screen, pets and trading.
/// </summary>
[Unique]
public sealed partial class HomeBaseController : Behaviour
{

    /// <summary>What every part of the home shares; the builder hands it over.</summary>
    public HomeScene scene = null!;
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

    public Camera? canvasCam, myCam, hudCam;
    public int sceneToLoad;
    public Template[] datingCustomers = [];
    public GameObject? shopPaydayGO, airportPaydayGO, hardwarePaydayGO, restaurantPaydayGO;
    public GameObject? calendarArrow;
    public Text? firstSlotText, secondSlotText, thirdSlotText;
    public Text? startButtonText;
    public Text? specialSalaryText;
    public int dayCounter;
    public GameObject? myHome, myGarage;
    public int carCounter = -1;
    public Template[] cars = [];
    public GameObject? fr, fl, rr, rl;
    public float touchTime;
    public float yRotSpeed = 2.5f, xRotSpeed = 2.5f;
    public GameObject? canvasGO;
    public GameObject? specialGigPopup;
    public bool specialGigAvailable;
    public Transform? calendarEntryParent;
    public Template[] calendarEntries = [];
    public int shopPosition, apPosition, hwsPosition, restPosition;

    // Objects made by the controller this scene (tests and the content read them).
    public readonly List<GameObject> calendarEntryObjects = new();
    public GameObject? datingCustomerGO;
    public GameObject? driveOffCar;

    // The shared state, by its old names while the panels move out.
    public float totalBalance { get => scene.balance.value; set => scene.balance.value = value; }
    public Text totalBalanceText => scene.balance.text;
    public int overallHappines => scene.happiness.value;
    public Text overallHappinessText => scene.happiness.text;
    public GameObject homeScreen => scene.set.homeScreen;
    public bool menuOpen { get => scene.menuOpen; set => scene.menuOpen = value; }
    public bool popUpOpen { get => scene.popUpOpen; set => scene.popUpOpen = value; }
    public bool canRotateCam { get => scene.canTurnCamera; set => scene.canTurnCamera = value; }
    public int overallLevel { get => scene.completedDays; set => scene.completedDays = value; }
    public GameObject? lastGainPopup => scene.happiness.lastGainPopup;

    static HomeHooks Hooks => GameServices.current.home;
    static IHomeAds Ads => Hooks.ads;

    /// <summary>Takes what the builder made; the panels still read it through the controller.</summary>
    public void Attach(HomeScene shared)
    {
        scene = shared;
        checkIn = GetComponent<DailyCheckIn>()!;
        freeMoney = GetComponent<FreeMoneyOffer>()!;
        room = GetComponent<RoomUpgrades>()!;
        pets = GetComponent<PetsScreen>()!;
        petWalk = GetComponent<PetWalk>()!;
        trading = GetComponent<TradingScreen>()!;
        tradingEarnings = GetComponent<TradingEarnings>()!;
        lifeLevels = GetComponent<LifeLevels>()!;
        scene.happiness.gained = lifeLevels.CheckLifeThresholds;
        life = GetComponent<LifeScreen>()!;
        career = GetComponent<CareerScreen>()!;
        settings = GetComponent<SettingsScreen>()!;
        debug = GetComponent<DebugScreen>()!;
    }

    // ---------------------------------------------------------------- lifecycle

    protected override void Awake()
    {
        Application.targetFrameRate = 60;
        myCam = scene.set.roomCamera;
        hudCam = scene.set.hudCamera;
        canvasCam = scene.set.buttonsCamera;

        Kit.FitNarrowScreen(myCam, hudCam);

        if (Ads.socialInitialized) Ads.SocialActivateApp();
        else Ads.InitSocial(OnSocialInitialized, OnSocialGameShown);
    }

    static void OnSocialInitialized()
    {
        if (Ads.socialInitialized) Ads.SocialActivateApp();
        else Debug.Log("Failed to Initialize the social events logger");
    }

    static void OnSocialGameShown(bool isGameShown) => Time.timeScale = isGameShown ? 1f : 0f;

    protected override void Start()
    {
        LoadVariables();
        Ads.CheckGDPRExclamation();
        if (!popUpOpen) ShowCrossPromoSquare(1);
        AskForRating();
    }

    void AskForRating()
    {
        if (SavedState.GetInt(SaveKeys.GotPromotedShowRating) != 1 || SavedState.GetInt(SaveKeys.ShowedRatingPrompt) != 0) return;
        EngineHost.current?.services.storeReview.RequestReview();
        SavedState.SetInt(SaveKeys.ShowedRatingPrompt, 1);
    }

    // ---------------------------------------------------------------- start-up

    public void LoadVariables()
    {
        if (SavedState.GetInt(SaveKeys.JumpToShop) == 0) SavedState.SetInt(SaveKeys.JumpToShop, 1);
        CheckForActiveDate();
        checkIn.CheckOfflineTime();
        room.BuildRoom();

        scene.balance.Load();
        scene.balance.Show();
        scene.happiness.Load();
        sceneToLoad = SceneIndex.Work;

        ReloadCalendar();
        dayCounter = SavedState.GetInt(SaveKeys.DayCounter, 1);
        var slots = new[] { firstSlotText, secondSlotText, thirdSlotText };
        for (int k = 0; k < slots.Length; k++)
            if (slots[k] is { } t) t.Show("home calendar day", dayCounter + k);
        SendDayMilestones();
        foreach (var t in slots) if (t is not null) Ads.CheckLanguage(t);

        int currentDay = SavedState.GetInt(SaveKeys.CurrentDay, 0);
        if (currentDay is >= 0 and <= 2)
        {
            if (calendarArrow is not null) Tween.MoveLocalX(calendarArrow, -2f + 2f * currentDay, 0.15f);
            if (startButtonText is not null) startButtonText.Show("home button start", dayCounter + currentDay);
        }
        if (startButtonText is not null) Ads.CheckLanguage(startButtonText);

        ShowPaydayMarker(SavedState.GetInt(SaveKeys.DaysAtShop, 3), shopPosition, currentDay, shopPaydayGO);
        ShowPaydayMarker(SavedState.GetInt(SaveKeys.DaysAtAirport, 1), apPosition, currentDay, airportPaydayGO);
        ShowPaydayMarker(SavedState.GetInt(SaveKeys.DaysAtHardware, 2), hwsPosition, currentDay, hardwarePaydayGO);
        ShowPaydayMarker(SavedState.GetInt(SaveKeys.DaysAtRestaurant, 1), restPosition, currentDay, restaurantPaydayGO);

        carCounter = SavedState.GetInt(SaveKeys.MyCar, -1);
        overallLevel = SavedState.GetInt(SaveKeys.OverallLevel, 0);

        int available = SavedState.GetInt(SaveKeys.SpecialAvailable, 0);
        int frequency = Ads.SPECIALJOB_FREQUENCY;
        if (available == 0 && frequency > 0 && (overallLevel + 1) % frequency == 0) specialGigAvailable = true;
        else if (available == 1) SavedState.SetInt(SaveKeys.SpecialAvailable, 0);

        tradingEarnings.Arm();

        pets.GrowMeters();

        int gain = SavedState.GetInt(SaveKeys.RelationshipGain, 0) + SavedState.GetInt(SaveKeys.HobbieGain, 0) + SavedState.GetInt(SaveKeys.CarGain, 0);
        if (gain > 0 && SavedState.GetInt(SaveKeys.EarnHappiness, 0) == 0)
        {
            UpdateHappiness(gain);
            SavedState.SetInt(SaveKeys.EarnHappiness, 1);
        }

        trading.LoadLevel();
        lifeLevels.CheckLifeThresholds();
    }

    void ShowPaydayMarker(int daysWorked, int slot, int currentDay, GameObject? marker)
    {
        if (daysWorked <= 2 || slot < currentDay || marker is null || marker.isDestroyed) return;
        marker.SetActive(true);
        Tween.Scale(marker, 1f, 0.5f).SetEase(Ease.OutBack).SetDelay(1f);
        Hooks.startPulse(marker);
    }

    /// <summary>Completed work days 10, 20 and 250 each send their milestone once.</summary>
    void SendDayMilestones()
    {
        int level = SavedState.GetInt(SaveKeys.OverallLevel, 0);
        if (level >= 10 && SavedState.GetInt(SaveKeys.SentLevelAchieved10) == 0)
        {
            Ads.TrackLevelAchieved10(); Ads.LevelAchieved10();
            SavedState.SetInt(SaveKeys.SentLevelAchieved10, 1);
        }
        if (level >= 20 && SavedState.GetInt(SaveKeys.SentLevelAchieved20) == 0)
        {
            Ads.TrackLevelAchieved20(); Ads.LevelAchieved20();
            SavedState.SetInt(SaveKeys.SentLevelAchieved20, 1);
        }
        if (level >= 250 && SavedState.GetInt(SaveKeys.SentCompletedAllLevels) == 0)
        {
            Ads.TrackCompletedAllLevels(); Ads.AllLevelsCleared();
            SavedState.SetInt(SaveKeys.SentCompletedAllLevels, 1);
        }
    }

    public void CheckForActiveDate()
    {
        if (SavedState.GetInt(SaveKeys.DatingCustomer, 0) != 1) return;
        int number = SavedState.GetInt(SaveKeys.DatingCustomerNumber, 99);
        if (number < 0 || number >= datingCustomers.Length) return; // a stale number: nobody waits
        var go = Instantiate(datingCustomers[number]);
        go.transform.rotation = Quaternion.Euler(0f, -104f, 0f);
        go.transform.position = new Vector3(0f, -0.5f, 4.5f);
        go.transform.localScale = Vector3.one * 0.85f;
        datingCustomerGO = go;
        Hooks.blowKisses(go);
    }

    // ---------------------------------------------------------------- calendar

    public void ReloadCalendar()
    {
        int start = SavedState.GetInt(SaveKeys.CalendarStartDay, 0);
        if (start is >= 0 and <= 3 && calendarEntries.Length > 0)
        {
            foreach (var old in calendarEntryObjects) Destroy(old);
            calendarEntryObjects.Clear();
            for (int k = 0; k < 3; k++)
            {
                var entry = Instantiate(calendarEntries[(start + k) % calendarEntries.Length], Vector3.zero, Quaternion.identity);
                if (calendarEntryParent is not null) entry.transform.SetParent(calendarEntryParent, false);
                entry.transform.localPosition = new Vector3(-2f + 2f * k, 0f, 0f);
                entry.transform.localScale = Vector3.one;
                calendarEntryObjects.Add(entry);
            }
            switch (start)
            {
                case 0: shopPosition = 0; apPosition = 1; hwsPosition = 2; break;
                case 1: apPosition = 0; hwsPosition = 1; restPosition = 2; break;
                case 2: hwsPosition = 0; restPosition = 1; shopPosition = 2; break;
                case 3: restPosition = 0; shopPosition = 1; apPosition = 2; break;
            }
        }
        shopPaydayGO = FindMarker("ShopPD") ?? shopPaydayGO;
        airportPaydayGO = FindMarker("APPD") ?? airportPaydayGO;
        hardwarePaydayGO = FindMarker("HWSPD") ?? hardwarePaydayGO;
        restaurantPaydayGO = FindMarker("RESPD") ?? restaurantPaydayGO;
    }

    /// <summary>Markers are active in the entry templates; a replaced entry's old marker must not count.</summary>
    static GameObject? FindMarker(string tag)
        => GameObject.FindGameObjectsWithTag(tag).FirstOrDefault(g => !g.isDestroyed);

    // ---------------------------------------------------------------- the next day

    public void StartGame()
    {
        SavedState.SetInt(SaveKeys.DatingCustomerNumber, 99);
        SavedState.SetInt(SaveKeys.DatingCustomer, 0);
        HideCrossPromoSquare();
        if (specialGigAvailable)
        {
            specialGigAvailable = false;
            ShowSpecialGigPopUp();
            return;
        }
        if (carCounter == -1 || carCounter < 0 || carCounter >= cars.Length)
        {
            Ads.RecordLevelStart();
            SceneManager.LoadScene(sceneToLoad);
            return;
        }
        PlayDriveOffClip();
    }

    void PlayDriveOffClip()
    {
        hudCam?.gameObject.SetActive(false);
        myHome?.SetActive(false);
        myGarage?.SetActive(true);
        canvasGO?.SetActive(false); // the room's buttons leave with the room
        canRotateCam = false;
        if (myCam is not null)
        {
            myCam.transform.localRotation = Quaternion.Euler(6f, 6f, 0f);
            myCam.transform.position = new Vector3(0.35f, 0.7f, 2.45f);
        }
        var car = Instantiate(cars[carCounter], new Vector3(2.75f, -0.55f, 9.8f), Quaternion.Euler(0f, -140f, 0f));
        driveOffCar = car;
        Tween.Move(car, new Vector3(-8.75f, -0.55f, -3.75f), 3f).SetEase(Ease.InSine).SetDelay(2f).OnComplete(LoadSceneAfterCarClip);
        fr = FindWheel(car, "FR"); fl = FindWheel(car, "FL"); rr = FindWheel(car, "RR"); rl = FindWheel(car, "RL");
        foreach (var wheel in new[] { fr, fl, rr, rl })
            if (wheel is not null) Tween.RotateAroundLocal(wheel, Vector3.right, 3600f, 6f).SetEase(Ease.InSine).SetDelay(2f);
    }

    static GameObject? FindWheel(GameObject car, string tag)
        => car.GetComponentsInChildren<Transform>().Select(t => t.gameObject).FirstOrDefault(g => g.CompareTag(tag))
           ?? GameObject.FindGameObjectWithTag(tag);

    public void ShowSpecialGigPopUp()
    {
        if (specialSalaryText is not null) specialSalaryText.text = HomeText.Number(SavedState.GetFloat(SaveKeys.ShopSalary, 100f) * 4f);
        ShowPopup(specialGigPopup, 0.35f);
        HideCrossPromoSquare();
    }

    public void CloseSpecialGigPopUp()
    {
        HidePopup(specialGigPopup, 0.15f);
    }

    public void WatchAdForSpecialGig() => Ads.ShowRewarded(RewardedPlacement.SpecialGig);

    /// <summary>Reward of the special-gig video: the festival day.</summary>
    public void LoadSpecialGig()
    {
        LogWatched_RVEvent("Claim_Special_Gig", HomeText.Number(overallLevel));
        Ads.RecordWatchedRewarded("Claim_Special_Gig", false, "Special Gig", 1);
        Ads.TrackSpecialGig();
        SavedState.SetInt(SaveKeys.SpecialEventHappening, 1);
        SavedState.SetInt(SaveKeys.SpecialEventNumber, 0);
        Invoke(LoadSceneAfterCarClip, 0.25f);
    }

    public void LoadSceneAfterCarClip()
    {
        Ads.RecordLevelStart();
        SceneManager.LoadScene(sceneToLoad);
    }

    // ---------------------------------------------------------------- every frame

    protected override void Update()
    {
        if (canRotateCam && myCam is not null) DragCamera();

        if (Input.touchCount > 0)
        {
            var touch = Input.GetTouch(0);
            var top = topLayer;
            if (touch.phase == TouchPhase.Began)
            {
                if (top is not null) PressButtonOn(top, touch.position);
                else
                {
                    PressButtonUnder(canvasCam, touch.position, "Button");
                    PressButtonUnder(hudCam, touch.position, "Button");
                }
            }
            if (touch.phase is TouchPhase.Began or TouchPhase.Moved or TouchPhase.Stationary) touchTime += Time.deltaTime;
            if (touch.phase is TouchPhase.Ended)
            {
                if (top is null) PressButtonUnder(canvasCam, touch.position, "UpgradeButton");
                touchTime = 0f;
            }
            if (touch.phase is TouchPhase.Canceled) touchTime = 0f;
        }

        if (popUpOpen && Ads.crossPromoExists) Ads.HideCrossPromoSquare();
    }

    void DragCamera()
    {
        var drag = Hooks.dragInput();
        float dt = Time.deltaTime;
        var d = transform.right * (-drag.y) * xRotSpeed * dt + transform.up * drag.x * yRotSpeed * dt;
        var cam = myCam!.transform;
        cam.Rotate(new Vector3(d.x * 1.5f, d.y * 1.5f, 0f), Space.Self);
        var e = cam.localEulerAngles;
        cam.localEulerAngles = new Vector3(Clamp(e.x, 9f, 9.1f), Clamp(e.y, -10000f, 10000f), Clamp(e.z, 0f, 0.1f));
    }

    static void PressButtonUnder(Camera? cam, Vector2 screen, string tag)
    {
        if (cam is null || !cam.gameObject.activeInHierarchy) return;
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
        if (hudCam is null || !hudCam.gameObject.activeInHierarchy) return;
        var ray = hudCam.ScreenPointToRay(new Vector3(screen.x, screen.y, 0f));
        var hits = Physics.RaycastAll(ray, 500f).Where(h => h.transform.IsChildOf(layer.transform)).OrderBy(h => h.distance);
        foreach (var hit in hits)
        {
            if (hit.collider.gameObject.CompareTag("Button")) Hooks.pressButton(hit.collider.gameObject);
            return;
        }
    }

    public float Clamp(float angle, float min, float max)
    {
        if (angle > 180f) angle -= 360f;
        angle = Math.Clamp(angle, min, max);
        if (angle < 0f) angle += 360f;
        return angle;
    }

    // ---------------------------------------------------------------- happiness

    public void UpdateHappiness(int number) => scene.happiness.Add(number);

    // ---------------------------------------------------------------- popups

    public bool IsShown(GameObject? popup) => scene.layers.IsShown(popup);

    TweenHandle ShowPopup(GameObject? popup, float seconds) => popup is null ? default : scene.layers.ShowPopup(popup, seconds);

    TweenHandle HidePopup(GameObject? popup, float seconds) => popup is null ? default : scene.layers.HidePopup(popup, seconds);

    // ---------------------------------------------------------------- balance

    void ShowBalance() => scene.balance.Show();

    void CountBalance(float from, float to, string prefix = "") => scene.balance.CountFrom(from, prefix);

    // ---------------------------------------------------------------- cross-promotion square

    public void ShowCrossPromoSquare(int pos)
    {
        if (pos == 1) scene.crossPromo.Show();
    }

    void HideCrossPromoSquare() => scene.crossPromo.Hide();

    // ---------------------------------------------------------------- analytics

    public static void TrackGameEconomyPurchase(int amtGained, string source, string context) => HomeAnalytics.TrackEconomy(amtGained, source, context);

    public void LogWatched_RVEvent(string placement_name, string current_day) => HomeAnalytics.LogWatchedVideo(placement_name, current_day);

    public void LogUpgraded_RoomEvent(string placement_name, string current_day) => HomeAnalytics.LogRoomUpgrade(placement_name, current_day);

    public void LogOverallTradingLevel(string name) => HomeAnalytics.LogTradingLevel(name);
}
