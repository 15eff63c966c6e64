using DayJob.Engine;
using DayJob.Game;

namespace DayJob.Desktop;

/// <summary>The home: deals with whichever popup shows (check-in, trading, special gig, life event, ...), buys when the policy spends, then starts the next day.</summary>
public sealed class HomePlay : ScenePlay
{
    bool shoppingDone;
    float? lastPressBalance;

    public override bool Act(AutoPlayer bot)
    {
        var h = HomeBaseController.homeBaseInstance;
        if (h is null) return false;
        var hand = bot.hand;
        var c = bot.choices;

        // Popups first: only one that has grown to full size takes a press.
        foreach (var (popup, take, accept, decline) in new (GameObject? popup, Func<GameObject, bool> take, string accept, string decline)[]
        {
            (h.dailyCashPopup, _ => true, "NextStageButton", "NextStageButton"),
            (h.freeMoneyPopup, bot.TryVideo, "FreeMoneyButton", "CloseFreeMoneyButton"),
            (h.unlockMoreUpgradesPopup, p => bot.Decide(p, c.Buy), "NextStageButton", "CloseButton"),
            (h.specialGigPopup, p => bot.Decide(p, c.ClaimGig) && bot.TryVideo(p), "NextStageButton", "CloseButton"),
            (h.tradingPopUp, bot.TryVideo, "NextStageButton", "NoThanksButton"),
            (h.foundMoneyPopup, bot.TryVideo, "NextStageButton", "NextStageButton#2"),
            (h.lifeEventPopup, _ => true, "NextStageButton", "NextStageButton"),
        })
        {
            if (popup is null || !h.IsShown(popup)) continue;
            if (popup.transform.localScale.x < 0.98f) return false;       // still growing
            string name = take(popup) ? accept : decline;
            var target = Nth(popup, name);
            if (target is not null && hand.Tap(target)) return true;
            foreach (var fallback in new[] { decline, accept, "CloseButton", "NoThanksButton", "NextStageButton" })
                if (hand.Tap(Nth(popup, fallback))) return true;
            return false;
        }
        if (h.popUpOpen) return false;

        // An open panel: buy in it if that is why it is open, else close it.
        if (h.decorationScreen is { activeInHierarchy: true } deco)
        {
            if (MathF.Abs(deco.transform.localPosition.y - -325f) > 1f) return false;     // sliding
            // A press that bought nothing (a popup declined, a price not met) ends the shopping.
            if (lastPressBalance is { } before && h.totalBalance >= before) shoppingDone = true;
            if (!shoppingDone && CheapestAffordable(h) is { } row && hand.Tap(RowButton(deco, row)))
            {
                lastPressBalance = h.totalBalance;
                return true;
            }
            shoppingDone = true;
            return hand.Tap(Hand.Reachable(deco, "CloseButton"));
        }
        if (h.menuOpen)
        {
            foreach (var panel in new[] { h.petsScreen, h.decorationScreen })
                if (hand.Tap(Hand.Reachable(panel, "CloseButton"))) return true;
            return false;
        }

        if (!shoppingDone && c.Buy() && CheapestAffordable(h) is not null
            && hand.Tap(Hand.Reachable(h.homeScreen, "DecoButton")))
            return true;
        shoppingDone = true;
        return hand.Tap(Hand.Reachable(h.homeScreen, "NextDayButton"));
    }

    /// <summary>The row of the cheapest room item that can still grow and that the balance pays for.</summary>
    static int? CheapestAffordable(HomeBaseController h)
    {
        var rows = new[] { h.bed, h.table, h.deko, h.couch, h.floor, h.wall, h.kitchen };
        // With every item at the small room's end, any upgrade button offers the bigger room.
        if (rows.All(s => s.index == RoomItem.SmallRoomLastIndex))
            return h.totalBalance >= RoomItem.BiggerRoomPrice ? 0 : null;
        int? best = null;
        for (int i = 0; i < rows.Length; i++)
        {
            var s = rows[i];
            if (s.index == RoomItem.SmallRoomLastIndex || s.index >= s.upgrades.Length - 1 || s.price > h.totalBalance) continue;
            if (best is null || s.price < rows[best.Value].price) best = i;
        }
        return best;
    }

    /// <summary>The deco panel's buy button on a row (rows stand 130 canvas units apart from 380 down).</summary>
    static GameObject? RowButton(GameObject deco, int row)
    {
        float y = 380 - row * 130;
        foreach (var t in Hand.Descendants(deco.transform))
            if (t.gameObject.name == "Button" && t.gameObject.activeInHierarchy && MathF.Abs(t.localPosition.y - y) < 1f)
                return t.gameObject;
        return null;
    }

    /// <summary>The child called <c>name</c>, or with <c>name#2</c> the second of that name.</summary>
    static GameObject? Nth(GameObject root, string name)
    {
        int n = 1;
        int hash = name.IndexOf('#');
        if (hash > 0) { n = int.Parse(name[(hash + 1)..]); name = name[..hash]; }
        foreach (var t in Hand.Descendants(root.transform))
            if (t.gameObject.name == name && --n == 0) return t.gameObject;
        return null;
    }

    public override string Progress()
    {
        var h = HomeBaseController.homeBaseInstance;
        return h is null ? "" : $"{h.menuOpen}/{shoppingDone}/{h.totalBalance}/{h.IsShown(h.dailyCashPopup)}{h.IsShown(h.tradingPopUp)}{h.IsShown(h.specialGigPopup)}{h.IsShown(h.lifeEventPopup)}{h.IsShown(h.foundMoneyPopup)}{h.IsShown(h.freeMoneyPopup)}";
    }
}
