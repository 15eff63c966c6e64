/*
 * Builds the node trees of the trading screen and the earnings popup, and returns views holding
 * the parts the controllers change later. Button presses go straight to TradingScreen and
 * TradingEarnings, which keep the rules about money and levels. Those controllers are passed in
 * before they have a view, so their Attach must receive the result before a button can be pressed.
 */
using DayJob.Engine;
using DayJob.Game.Home.Shared;
using DayJob.Game.Localization;
using DayJob.Game.Toolkit;
using static DayJob.Game.Home.Shared.HomeArt;

namespace DayJob.Game.Home.Trading;

/// <summary>The trading screen and the earnings popup, in canvas units; the screen starts closed, the popup at scale zero.</summary>
internal static class TradingArt
{
    public static TradingScreenView Screen(Transform canvas, TradingScreen trading)
    {
        // Starts at x 1000, the closed position ToggleTradingScreen slides the panel from; change
        // both together.
        var panel = Frame("TradingScreen", canvas, new(1000, 0, -10), new(1000, 1400), Phrase.Of("trading title"), C(0x00897B), trading.ToggleTradingScreen);
        var t = panel.transform;
        var levelText = Kit.Label("TradingLevelText", t, new(0, 470, 4), Phrase.Of("home level", 1), 52, C(0x00897B), order: 0, bold: true);
        (string title, uint color)[] looks = [("Real Estate", 0x8D6E63), ("Crypto Currency", 0xFFB300), ("Start-ups", 0x5E35B1), ("Stock Market", 0x1E88E5)];
        var rows = new InvestmentRow[looks.Length];
        // The index ties together the look, the slot, the icon and the "trading item" phrase, and
        // Attach later pairs rows with slots by it, so the order here must match
        // TradingScreen.investments.
        for (int i = 0; i < looks.Length; i++)
        {
            var slot = trading.investments[i];
            var (title, color) = looks[i];
            // Rows land at y 270, 20, -230 and -480; the step of 250 leaves a gap of 20 between
            // panels 230 high.
            float y = 270 - i * 250;
            var row = Kit.Node(title.Replace(" ", "") + "Row", t, new(0, y, 0), Layers.Hud).transform;
            Kit.Panel("Row", row, new(0, 0, 5), new(940, 230), line, corner: Corner, maxRadius: MaxCorner);
            Kit.Picture("Icon", row, new(-390, 0, 4), HomeIcons.Investment(i, C(color)), Color.white, size: new(170, 170));
            Kit.Label("Name", row, new(-290, 60, 4), Phrase.Of("trading item " + i), 44, ink, alignment: TextAlignment.Left, order: 0, bold: true);
            Kit.Label("EarnLabel", row, new(-290, 0, 4), Phrase.Of("trading daily earnings"), 32, C(0x78909C), alignment: TextAlignment.Left, order: 0);
            var earnings = Kit.Label("EarningsText", row, new(-20, 0, 4), "0", 34, C(0x2E7D32), alignment: TextAlignment.Left, order: 0, bold: true);
            Kit.Label("PriceLabel", row, new(-290, -60, 4), Phrase.Of("trading price"), 32, C(0x78909C), alignment: TextAlignment.Left, order: 0);
            // Stays blank until ToggleTradingScreen or Buy writes the slot's price.
            var price = Kit.Label("PriceText", row, new(-150, -60, 4), "", 34, C(0x8D6E00), alignment: TextAlignment.Left, order: 0, bold: true);
            // The slot is declared inside the loop, so each button's callback keeps its own
            // investment.
            var invest = Button("Button", row, new(350, 0, 3), new(200, 100), C(0x43A047), Phrase.Of("trading invest"), 36, () => trading.Buy(slot));
            Affordable.On(invest, () => trading.CanAfford(slot));
            GameObject? locked = null;
            // Real estate has unlock level 0 and gets no cover, so its row carries null, which
            // UnlockInvestments skips.
            if (slot.investment.unlockLevel > 0)
            {
                // Panel and text share this node, so a single SetActive(false) on it removes the
                // whole lock.
                locked = Kit.Node(title.Replace(" ", "") + "Locked", row, Vector3.zero, Layers.Hud);
                Kit.Panel("Cover", locked.transform, new(0, 0, 1), new(940, 230), C(0x455A64).WithAlpha(0.92f), corner: Corner, maxRadius: MaxCorner);
                Kit.Label("LockText", locked.transform, new(0, 0, 0.5f), Phrase.Of("trading unlocks at", slot.investment.unlockLevel), 38, Color.white, order: 0, bold: true);
            }
            rows[i] = new InvestmentRow(price, earnings, locked, invest);
        }
        return new TradingScreenView(panel, levelText, rows);
    }

    public static TradingPopupView Popup(Transform canvas, TradingEarnings earnings)
    {
        var popup = HomeArt.Popup("TradingPopUp", canvas, new(900, 860), Phrase.Of("trading popup title"), C(0x00897B));
        var t = popup.transform;
        var plain = Kit.Label("TradingEarningsText", t, new(0, 140, 4), "$0", 90, C(0x2E7D32), order: 0, bold: true);
        Kit.Label("DoubleLabel", t, new(0, 30, 4), Phrase.Of("trading popup double"), 40, ink, order: 0);
        // The caption is empty because the doubled amount, a child label rewritten each time the
        // popup opens, takes its place.
        var dbl = Button("NextStageButton", t, new(0, -90, 3), new(480, 130), C(0xFFA000), "", 50, earnings.WatchAdForDoubleTradingEarnings);
        var doubled = Kit.Label("DoubleEarningsText", dbl.transform, new(0, 0, -1), "$0", 56, Color.white, order: 0, bold: true);
        var noThanks = Button("NoThanksButton", t, new(0, -270, 3), new(200, 60), C(0x90A4AE), Phrase.Of("eod no thanks"), 14, earnings.CloseTradingPopup);
        // Doubling the scale makes the 200 by 60 button cover 400 by 120, caption included.
        noThanks.transform.localScale = Vector3.one * 2f;
        noThanks.AddComponent<FocusStart>();
        // Hidden until ShowNoThanksButton runs, two seconds after the popup opens.
        noThanks.SetActive(false);
        return new TradingPopupView(popup, plain, doubled, noThanks);
    }
}
