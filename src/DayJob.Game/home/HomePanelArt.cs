/*
 * Builds six of the home's panels under one canvas, handing each panel's art builder the object it
 * works with. Four views return to the caller through out parameters, while the settings and debug
 * results are stored on the controller.
 */
using DayJob.Engine;
using DayJob.Game.Home.Career;
using DayJob.Game.Home.Life;
using DayJob.Game.Home.Pets;
using DayJob.Game.Home.Room;
using DayJob.Game.Home.Shared;
using DayJob.Game.Home.Trading;
using DayJob.Game.Localization;
using DayJob.Game.Toolkit;
using static DayJob.Game.Home.Shared.HomeArt;

namespace DayJob.Game.Home;

/// <summary>The home's screen panels in canvas units: deco, life, pets, trading, career, settings and debug. Each starts closed.</summary>
internal static class HomePanelArt
{
    public static void Build(HomeBaseController h, Transform canvas, LifeScreen life, out LifeScreenView lifeView, PetsScreen petsScreen, PetWalk petWalk, TradingScreen trading, out PetsScreenView pets, out TradingScreenView tradingView, CareerScreen career, out CareerScreenView careerView)
    {
        lifeView = LifeArt.Screen(canvas, life);
        pets = PetArt.Screen(canvas, petsScreen, petWalk);
        tradingView = TradingArt.Screen(canvas, trading);
        careerView = CareerScreenArt.Build(canvas, career);
        // The controller is first used here, so a null one fails only after the four panels above
        // have been built under the canvas.
        h.settingsScreen = HomeSettingsArt.Build(h, canvas);
        h.debugScreen = HomeDebugArt.Build(h, canvas);
    }

    // ------------------------------------------------------------ pets
}
