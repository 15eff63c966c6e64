using DayJob.Engine;
using DayJob.Game.Home.Career;
using DayJob.Game.Home.CheckIn;
using DayJob.Game.Home.DevTools;
using DayJob.Game.Home.Life;
using DayJob.Game.Home.Pets;
using DayJob.Game.Home.Room;
using DayJob.Game.Home.Shared;
using DayJob.Game.Home.Trading;
using DayJob.Game.LifeEvents;
using DayJob.Game.Toolkit;
using static DayJob.Game.Home.Shared.HomeArt;

namespace DayJob.Game.Home;

/// <summary>
/// Builds the home scene: the room and its cameras, the garage and the outdoor walk, the world-space
/// room buttons, the HUD with calendar, panels and popups; then hands the shared state and each
/// builder's view of what it made to the controller and to the panel or popup that drives it.
/// </summary>
public static class HomeSceneBuilder
{
    /// <summary>Room camera pose at home.</summary>
    public static readonly Vector3 cameraPosition = new(-1.35f, 0.85f, 4.15f);
    public static readonly Vector3 cameraEuler = new(9f, 83.5f, 0f);
    public const float HudY = 50f;
    /// <summary>HUD canvas units are pixels of a 1080 × 1920 portrait screen.</summary>
    public const float CanvasScale = 10f / 1920f;

    public static void Build()
    {
        var host = EngineHost.current ?? throw new InvalidOperationException("The home scene needs a running engine host.");
        host.Build(() =>
        {
            var cams = BuildCameras();
            // The room and its furniture stay put (an upgrade swaps pieces) and are seen from the room
            // camera's place: the renderer merges them without their far sides.
            var room = new GameObject("MyHome") { isStatic = true, seenFrom = cameraPosition };
            var garage = HomeFigureArt.Garage();
            garage.SetActive(false);
            var nature = PetFigureArt.Nature(out var petContainer);
            nature.SetActive(false);

            new GameObject("InputManager").AddComponent<DragSteering>();
            var controllerGO = new GameObject("HomeBaseController");
            var h = controllerGO.AddComponent<HomeBaseController>();
            // The panels and popups sit beside the controller; the square follows the HUD right after it in the frame.
            var crossPromo = controllerGO.AddComponent<CrossPromoSquare>();
            var calendar = controllerGO.AddComponent<HomeCalendar>();
            var departure = controllerGO.AddComponent<Departure>();
            var checkIn = controllerGO.AddComponent<DailyCheckIn>();
            var freeMoney = controllerGO.AddComponent<FreeMoneyOffer>();
            var roomUpgrades = controllerGO.AddComponent<RoomUpgrades>();
            var pets = controllerGO.AddComponent<PetsScreen>();
            var petWalk = controllerGO.AddComponent<PetWalk>();
            var trading = controllerGO.AddComponent<TradingScreen>();
            var earnings = controllerGO.AddComponent<TradingEarnings>();
            var lifeLevels = controllerGO.AddComponent<LifeLevels>();
            var life = controllerGO.AddComponent<LifeScreen>();
            var career = controllerGO.AddComponent<CareerScreen>();
            var settings = controllerGO.AddComponent<SettingsScreen>();
            var debug = controllerGO.AddComponent<DebugScreen>();
            var variants = RoomItem.all.Select(RoomItemArt.Variants).ToArray();
            var cars = HomeFigureArt.Cars();
            var petModels = PetFigureArt.Pets();
            room.AddComponent<RoomPets>().models = petModels;
            var datingCustomers = HomeFigureArt.DatingCustomers();
            var confetti = HomeFigureArt.Confetti(cams.main.transform);
            confetti.SetActive(false);
            var roomButtons = RoomButtonArt.Build(roomUpgrades, cameraPosition);

            var canvas = Kit.Node("HUDCanvas", null, new Vector3(0, HudY, 0), Layers.Hud);
            canvas.transform.localScale = Vector3.one * CanvasScale;
            var hud = HomeHudArt.Build(canvas.transform, new HomeMenu(departure.StartWorkDay, roomUpgrades.ToggleDecoScreen, pets.TogglePetsScreen,
                trading.ToggleTradingScreen, life.ToggleLifeScreen, career.ToggleCareerScreen, settings.ToggleSettingsScreen, debug.ToggleDebugScreen));
            crossPromo.Attach(cams.hud, hud.crossPromoSpot);

            // The screen panels, each closed, then the popups, each at scale zero; their stacking order is the stack's below.
            var c = canvas.transform;
            var deco = DecoScreenArt.Build(c, roomUpgrades);
            var lifeView = LifeArt.Screen(c, life);
            var petsView = PetArt.Screen(c, pets, petWalk);
            var tradingView = TradingArt.Screen(c, trading);
            var careerView = CareerScreenArt.Build(c, career);
            var settingsView = SettingsScreenArt.Build(c, settings);
            var debugView = DebugScreenArt.Build(c, debug);
            var checkInPopup = CheckInPopupArt.DailyCheckIn(c, checkIn);
            var freeMoneyPopup = CheckInPopupArt.FreeMoney(c, freeMoney);
            var roomPopups = new RoomPopupsView(RoomPopupArt.MoreToCome(c), RoomPopupArt.BiggerRoom(c, roomUpgrades));
            var specialGig = DepartureArt.SpecialGigPopup(c, departure);
            var tradingPopup = TradingArt.Popup(c, earnings);
            var foundMoney = PetArt.FoundMoneyPopup(c, petWalk);
            var lifeEventPopup = LifeArt.EventPopup(c, lifeLevels);
            var gain = HomeHudArt.GainPopupTemplate();

            var screen = controllerGO.AddComponent<HomeScreenController>();
            screen.debugSettingsButton = hud.debugButton;
            controllerGO.AddComponent<HomeKeyboard>().home = h;
            var focus = controllerGO.AddComponent<KeyFocus>();
            focus.scope = () => h.scene.layers.top?.transform;
            focus.sideArrowsMove = true;
            // The room's "+" and lock buttons are in the ring's round too, pressed as the canvas presses them.
            focus.alsoOn.Add((cams.canvas, "UpgradeButton"));

            var scene = new HomeScene(new HomeSet(cams.main, cams.hud, cams.canvas, room, roomButtons, canvas, hud.homeScreen),
                new Balance(hud.balanceText), new Happiness(hud.happinessText, gain), crossPromo);
            scene.layers.Stack(
                [freeMoneyPopup, roomPopups.moreToCome, roomPopups.biggerRoom, foundMoney.popup, lifeEventPopup.popup, tradingPopup.popup, specialGig.popup, checkInPopup.popup],
                [debugView.screen, settingsView.screen, careerView.screen, lifeView.screen, tradingView.screen, petsView.screen, deco.screen]);
            SetPopupDepths(scene.layers.popupsTopFirst);
            calendar.Attach(scene, hud.calendar, hud.startButtonText);
            departure.Attach(scene, new DepartureView(garage, cars, specialGig.popup, specialGig.salary));
            checkIn.Attach(scene, checkInPopup);
            freeMoney.Attach(scene, freeMoneyPopup);
            roomUpgrades.Attach(scene, new RoomView(variants, confetti), deco, roomPopups, freeMoney.ShowFreeMoneyPopup);
            pets.Attach(scene, petsView, petModels);
            petWalk.Attach(scene, new PetWalkView(nature, petContainer, foundMoney.popup, foundMoney.amount), pets);
            trading.Attach(scene, tradingView, earnings);
            earnings.Attach(scene, tradingPopup);
            lifeLevels.Attach(scene, lifeEventPopup);
            life.Attach(scene, lifeView);
            career.Attach(scene, careerView);
            settings.Attach(scene, settingsView);
            debug.Attach(scene, debugView);
            h.Attach(scene, datingCustomers);
        });
    }

    static (Camera main, Camera hud, Camera canvas) BuildCameras()
    {
        var mainGO = new GameObject("Main Camera") { tag = "MainCamera" };
        mainGO.transform.position = cameraPosition;
        mainGO.transform.localEulerAngles = cameraEuler;
        var main = mainGO.AddComponent<Camera>();
        main.fieldOfView = 90f;
        main.nearClipPlane = 0.05f;
        main.cullingMask = ~((1 << Layers.Hud) | (1 << Layers.RoomCanvas));
        main.backgroundColor = C(0x9FC7E8);
        main.depth = 0;

        // The room buttons' camera rides on the room camera and draws only the button layer.
        var canvasGO = new GameObject("CanvasCam", mainGO.transform) { tag = "CanvasCam" };
        var canvas = canvasGO.AddComponent<Camera>();
        canvas.fieldOfView = 90f;
        canvas.nearClipPlane = 0.05f;
        canvas.cullingMask = 1 << Layers.RoomCanvas;
        canvas.clearFlags = CameraClearFlags.Depth;
        canvas.depth = 1;

        // The ad service's consent screen and reminder mark sit in the HUD's region on the default layer.
        var hud = Kit.OverlayCamera("HUD Camera", "HUD", null, new Vector3(0, HudY, -10f), 5f, Layers.HudMask | (1 << Layers.World), 2f);
        // Buttons, lists and panel foots stay above the house banner.
        hud.gameObject.AddComponent<BannerRoom>();
        canvas.gameObject.AddComponent<BannerRoom>();
        return (main, hud, canvas);
    }
}
