using DayJob.Engine;
using DayJob.Game.Ads.Consent;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Home;

/// <summary>
/// The home's keys, which follow the same rule as taps: only the popup or panel on top answers.
/// Space or Enter press the start button or the top popup's main button, Esc closes the top popup or
/// panel when it has a close or no-thanks button, 1 to 5 open the deco, pets, trading, life and
/// career panels (or close the one on top).
/// </summary>
public sealed class HomeKeyboard : Behaviour
{
    public HomeBaseController? home;

    protected override void Update()
    {
        var h = home;
        if (h is null) return;
        // With the focus ring shown, Enter, Space and the pad's A press the focused button instead.
        bool confirm = Input.GetKeyDown(KeyCode.Space) || Input.GetKeyDown(KeyCode.Return) || Input.GetKeyDown(KeyCode.PadA);
        if (confirm) { if (!KeyFocus.ownsConfirm) Confirm(h); }
        // Over the consent screen, Esc and B are its own (a page back, or the pause card): the panel under it stays.
        else if (Input.GetKeyDown(KeyCode.Escape) || Input.GetKeyDown(KeyCode.PadB)) { if (!ConsentOpen()) Back(h); }
        else if (Input.GetKeyDown(KeyCode.Alpha1)) PanelKey(h, h.room.decoScreen, h.room.ToggleDecoScreen);
        else if (Input.GetKeyDown(KeyCode.Alpha2)) PanelKey(h, h.pets.screen, h.pets.TogglePetsScreen);
        else if (Input.GetKeyDown(KeyCode.Alpha3)) PanelKey(h, h.trading.screen, h.trading.ToggleTradingScreen);
        else if (Input.GetKeyDown(KeyCode.Alpha4)) PanelKey(h, h.life.screen, h.life.ToggleLifeScreen);
        else if (Input.GetKeyDown(KeyCode.Alpha5)) PanelKey(h, h.career.screen, h.career.ToggleCareerScreen);
    }

    /// <summary>A panel's key opens it over the bare home, or closes it when it is the one on top.</summary>
    static void PanelKey(HomeBaseController h, GameObject? panel, Action toggle)
    {
        var top = h.scene.layers.top;
        if (top is null || (panel is not null && top == panel)) toggle();
    }

    /// <summary>True while something is open at home: Esc is then the home's, never the window's pause.</summary>
    public static bool TakesEscape() => EngineHost.current?.Get<HomeBaseController>() is { } h && h.scene.layers.top is not null && !ConsentOpen();

    static bool ConsentOpen() => EngineHost.current?.Get<GDPR>() is { isOpen: true };

    public static void Confirm(HomeBaseController h)
    {
        var top = h.scene.layers.top;
        if (top is null)
        {
            if (!h.petWalk.isWalking && !h.scene.popupOpen) h.departure.StartWorkDay();
        }
        else if (top == h.checkIn.popup) { if (h.checkIn.dueDay > 0) h.checkIn.ClaimDailyCash(); }
        else if (top == h.lifeLevels.popup) { if (h.scene.popupOpen) h.lifeLevels.CloseLifeEventPopup(); }
        else if (top == h.tradingEarnings.popup) { if (h.tradingEarnings.popupView.noThanksButton.activeSelf) h.tradingEarnings.CloseTradingPopup(); }
        else if (top == h.petWalk.foundMoneyPopup) h.petWalk.EndWalk();
        else if (top == h.freeMoney.popup) h.freeMoney.CloseFreeMoneyPopup();
        else if (top == h.room.biggerRoomPopup) h.room.BuyBiggerRoom();
        else if (top == h.departure.specialGigPopup) h.departure.WatchAdForSpecialGig();
    }

    /// <summary>Esc: closes the popup or panel on top if it offers a close or a no-thanks; anything else stays.</summary>
    public static void Back(HomeBaseController h)
    {
        var top = h.scene.layers.top;
        if (top is null) return;
        // The two share the popup flag: the bigger-room popup under a closed free-money popup has it clear.
        if (top == h.freeMoney.popup) h.freeMoney.CloseFreeMoneyPopup();
        else if (top == h.room.biggerRoomPopup) h.room.CloseBiggerRoomPopup();
        else if (top == h.departure.specialGigPopup) h.departure.CloseSpecialGigPopup();
        else if (top == h.petWalk.foundMoneyPopup) h.petWalk.EndWalk();
        else if (top == h.tradingEarnings.popup) { if (h.tradingEarnings.popupView.noThanksButton.activeSelf) h.tradingEarnings.CloseTradingPopup(); }
        // The news of a life step has only its close: Esc is that close, as a way back must never be dead.
        else if (top == h.lifeLevels.popup) { if (h.scene.popupOpen) h.lifeLevels.CloseLifeEventPopup(); }
        else if (top == h.room.decoScreen) h.room.ToggleDecoScreen();
        else if (top == h.life.screen) h.life.ToggleLifeScreen();
        else if (top == h.trading.screen) h.trading.ToggleTradingScreen();
        else if (top == h.pets.screen) h.pets.TogglePetsScreen();
        else if (top == h.career.screen) h.career.ToggleCareerScreen();
        else if (top == h.settings.screen)
        {
            if (h.settings.screenView.publisherPanel is { gameObject.activeSelf: true } links) links.Hide();
            else if (h.settings.privacyMenuOpen) h.settings.TogglePrivacyMenu();
            else h.settings.ToggleSettingsScreen();
        }
        else if (top == h.debug.screen) h.debug.ToggleDebugScreen();
    }
}
