using DayJob.Engine;

namespace DayJob.Game;

/// <summary>
/// The home's keys: Space or Enter press the start button or the open popup's main button, Esc closes
/// what offers a close, 1 to 5 open the deco, pets, trading, life and career panels.
/// </summary>
public sealed class HomeKeyboard : Behaviour
{
    public HomeBaseController? home;

    protected override void Update()
    {
        var h = home;
        if (h is null) return;
        if (Input.GetKeyDown(KeyCode.Space) || Input.GetKeyDown(KeyCode.Return)) Confirm(h);
        else if (Input.GetKeyDown(KeyCode.Escape)) Back(h);
        else if (CoversPanels(h)) return;
        else if (Input.GetKeyDown(KeyCode.Alpha1)) h.ToggleDecoScreen();
        else if (Input.GetKeyDown(KeyCode.Alpha2)) h.TogglePetsScreen();
        else if (Input.GetKeyDown(KeyCode.Alpha3)) h.ToggleTradingScreen();
        else if (Input.GetKeyDown(KeyCode.Alpha4)) h.ToggleLifeScreen();
        else if (Input.GetKeyDown(KeyCode.Alpha5)) h.ToggleCareerScreen();
    }

    /// <summary>The settings and debug screens lie over the panels and keep no menu flag: the panel keys wait for them.</summary>
    static bool CoversPanels(HomeBaseController h) => (h.settingsScreen?.activeSelf ?? false) || (h.debugScreen?.activeSelf ?? false);

    public static void Confirm(HomeBaseController h)
    {
        if (h.IsShown(h.dailyCashPopup) && h.dailyCashActiveRewardCounter > 0) h.ClaimDailyCash();
        else if (h.IsShown(h.lifeEventPopup) && h.popUpOpen) h.CloseLifeEventPopup();
        else if (h.IsShown(h.tradingPopUp) && (h.tradingNoThanksButton?.activeSelf ?? false)) h.CloseTradingPopup();
        else if (h.IsShown(h.foundMoneyPopup)) h.ClosePetScene();
        else if (h.IsShown(h.freeMoneyPopup) && h.popUpOpen) h.CloseFreeMoneyPopUp();
        else if (h.IsShown(h.unlockMoreUpgradesPopup) && h.popUpOpen) h.BuyBiggerRoom();
        else if (h.IsShown(h.specialGigPopup)) h.WatchAdForSpecialGig();
        else if (!h.popUpOpen && !h.menuOpen && !h.petsMenuOpen && !h.isWalking) h.StartGame();
    }

    public static void Back(HomeBaseController h)
    {
        if (h.IsShown(h.freeMoneyPopup) && h.popUpOpen) h.CloseFreeMoneyPopUp();
        else if (h.IsShown(h.unlockMoreUpgradesPopup) && h.popUpOpen) h.DisableMoreUpgradesPopup();
        else if (h.IsShown(h.specialGigPopup)) h.CloseSpecialGigPopUp();
        else if (h.IsShown(h.foundMoneyPopup)) h.ClosePetScene();
        else if (h.decorationScreen?.activeSelf ?? false) h.ToggleDecoScreen();
        else if (h.lifeScreen?.activeSelf ?? false) h.ToggleLifeScreen();
        else if (h.tradingScreen?.activeSelf ?? false) h.ToggleTradingScreen();
        else if (h.petsScreen?.activeSelf ?? false) h.TogglePetsScreen();
        else if (h.careerScreen?.activeSelf ?? false) h.ToggleCareerScreen();
        else if (h.publisherPanel is { gameObject.activeSelf: true } links) links.Hide();
        else if (h.settingsActive) h.ToggleSettings();
        else if (h.settingsScreen?.activeSelf ?? false) h.ToggleSettingsScreen();
        else if (h.debugScreen?.activeSelf ?? false) h.ToggleDebugScreen();
    }
}
