using DayJob.Engine;
using DayJob.Game.Home.Shared;
using DayJob.Game.Localization;
using DayJob.Game.Toolkit;
using static DayJob.Game.Home.Shared.HomeArt;

namespace DayJob.Game.Home.CheckIn;

/// <summary>The home's two cash popups in canvas units: the daily check-in and the free money; each waits at scale zero.</summary>
internal static class CheckInPopupArt
{
    public static CheckInPopupView DailyCheckIn(Transform canvas, DailyCheckIn checkIn)
    {
        var popup = Popup("DailyCashPopup", canvas, new(960, 900), Phrase.Of("checkin title"), C(0xFFA000));
        var t = popup.transform;
        var labels = new Text[3];
        var amounts = new Text[3];
        var pictures = new SpriteRenderer[3];
        for (int k = 0; k < 3; k++)
        {
            float x = -300 + 300 * k;
            Kit.Panel("DayCard", t, new(x, 40, 5), new(270, 440), C(0xFFF3E0), corner: Corner, maxRadius: MaxCorner);
            labels[k] = Kit.Label("Day" + (k + 1), t, new(x, 210, 4), "", 42, ink, order: 0, bold: true);
            pictures[k] = Kit.Picture("Day" + (k + 1) + "CashSprite", t, new(x, 40, 4), HomeSprites.Coin(), Color.white, size: new(180, 180));
            amounts[k] = Kit.Label("Day" + (k + 1) + "Amount", t, new(x, -130, 4), "", 48, C(0x8D6E00), order: 0, bold: true);
        }
        var claimed = HomeSprites.Claimed();
        // The home reads Space, Enter and A for the claim itself; the hint says so.
        KeyBinding.HintOn(Button("NextStageButton", t, new(0, -330, 3), new(420, 130), C(0x43A047), Phrase.Of("checkin claim"), 56, checkIn.ClaimDailyCash),
            KeyCode.Space, KeyCode.Return);
        return new CheckInPopupView(popup, labels, amounts, pictures, claimed);
    }

    public static GameObject FreeMoney(Transform canvas, FreeMoneyOffer offer)
    {
        var popup = Popup("FreeMoneyPopup", canvas, new(900, 760), Phrase.Of("free money title"), C(0x43A047));
        var t = popup.transform;
        Kit.Label("Offer", t, new(0, 120, 4), Phrase.Of("free money offer"), 42, ink, order: 0);
        Kit.Label("Amount", t, new(0, 20, 4), Money.Of(FreeMoneyOffer.Amount), 96, C(0x2E7D32), order: 0, bold: true);
        MotionButton("FreeMoneyButton", t, new(0, -160, 3), new(480, 130), C(0xFFA000), Phrase.Of("popup watch video"), 50, offer.WatchAdForFreeMoney);
        // On the offers of a video the ring starts on the way out.
        var close = MotionButton("CloseFreeMoneyButton", t, new(380, 300, 3), new(100, 100), C(0xE53935), "X", 56, offer.CloseFreeMoneyPopup);
        close.AddComponent<FocusStart>();
        KeyBinding.HintOn(close, KeyCode.Escape);
        return popup;
    }
}
