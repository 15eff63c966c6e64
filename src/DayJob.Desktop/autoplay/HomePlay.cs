using DayJob.Engine;
using DayJob.Game.Home;
using DayJob.Game.Home.Room;
using DayJob.Game.Home.Trading;

namespace DayJob.Desktop.Autoplay;

/// <summary>
/// The home: waits for it to settle, deals with the popup on top (check-in, trading, special gig, life
/// event, ...), buys when the policy spends, then starts the next day.
/// </summary>
public sealed class HomePlay : ScenePlay
{
    /// <summary>
    /// Seconds the home is left to settle before the first press: its first frame opens the check-in,
    /// and the trading and life-event popups come a second later.
    /// </summary>
    public const float SettleSeconds = 1.5f;

    float? settledAt;
    bool shoppingDone;
    float? lastPressBalance;
    string? lastOffer;
    readonly HashSet<string> refused = new();
    int missedLooks;
    int bought;
    const int MaxBuysPerVisit = 20;

    public override bool Act(AutoPlayer bot)
    {
        var h = EngineHost.current?.Get<HomeBaseController>();
        if (h is null) return false;
        var hand = bot.hand;
        var c = bot.choices;
        settledAt ??= Time.unscaledTime + SettleSeconds;
        if (Time.unscaledTime < settledAt) return false;
        var top = h.scene.layers.top;

        // The popup on top first (it alone takes taps), once it has grown to full size.
        foreach (var (popup, take, accept, decline) in new (GameObject? popup, Func<GameObject, bool> take, string accept, string decline)[]
        {
            (h.checkIn.popup, _ => true, "NextStageButton", "NextStageButton"),
            (h.freeMoney.popup, bot.TryVideo, "FreeMoneyButton", "CloseFreeMoneyButton"),
            (h.room.biggerRoomPopup, p => bot.Decide(p, c.Buy), "NextStageButton", "CloseButton"),
            (h.departure.specialGigPopup, p => bot.Decide(p, c.ClaimGig) && bot.TryVideo(p), "NextStageButton", "CloseButton"),
            (h.tradingEarnings.popup, bot.TryVideo, "NextStageButton", "NoThanksButton"),
            (h.petWalk.foundMoneyPopup, bot.TryVideo, "NextStageButton", "NextStageButton#2"),
            (h.lifeLevels.popup, _ => true, "NextStageButton", "NextStageButton"),
        })
        {
            if (popup is null || popup != top) continue;
            if (popup.transform.localScale.x < 0.98f) return false;       // still growing
            string name = take(popup) ? accept : decline;
            var target = Nth(popup, name);
            if (target is not null && hand.Tap(target)) return true;
            foreach (var fallback in new[] { decline, accept, "CloseButton", "NoThanksButton", "NextStageButton" })
                if (hand.Tap(Nth(popup, fallback))) return true;
            return false;
        }
        if (top is not null && h.scene.layers.popupsTopFirst.Contains(top)) return false; // one that closes by itself
        if (h.scene.popupOpen) return false;

        // The open panel: buy in it if that is why it is open, else close it.
        var open = new[] { h.room.decoScreen, h.pets.screen, h.trading.screen }.FirstOrDefault(p => p is not null && p == top);
        if (top is not null && open is null) return Settled(top) && hand.Tap(Hand.Reachable(top, "CloseButton"));
        if (open is not null)
        {
            if (!Settled(open)) return false;
            // A press that bought nothing (a video that did not come, a price not met) is not tried again this visit.
            if (lastPressBalance is { } before && lastOffer is not null)
            {
                if (h.scene.balance.value >= before) refused.Add(lastOffer);
                // Investments pay a tenth of their price every day, so a balance spent in full buys more
                // shares each evening without end (thousands of taps by day 170): a player stops after a few.
                else if (++bought >= MaxBuysPerVisit) shoppingDone = true;
            }
            lastPressBalance = null;
            if (!shoppingDone && Cheapest(h, refused) is { } offer && offer.panel == open)
            {
                if (hand.Tap(offer.button(open)))
                {
                    missedLooks = 0;
                    lastPressBalance = h.scene.balance.value;
                    lastOffer = offer.name;
                    return true;
                }
                // The panel may still wait to slide in; a button out of reach for a few looks ends the shopping.
                if (++missedLooks < 10) return false;
                shoppingDone = true;
            }
            return hand.Tap(Hand.Reachable(open, "CloseButton"));
        }
        if (h.scene.menuOpen) return false;

        if (!shoppingDone && bot.Decide(this, c.Buy) && Cheapest(h, refused) is { } next
            && hand.Tap(Hand.Reachable(h.scene.set.homeScreen, next.openButton)))
            return true;
        shoppingDone = true;
        return hand.Tap(Hand.Reachable(h.scene.set.homeScreen, "NextDayButton"));
    }

    /// <summary>Something to buy: its price, the panel that sells it, the home button that opens that panel, and its buy button there.</summary>
    sealed record Offer(string name, float price, GameObject? panel, string openButton, Func<GameObject, GameObject?> button);

    /// <summary>The cheapest room item, pet or investment the balance pays for.</summary>
    static Offer? Cheapest(HomeBaseController h, IReadOnlySet<string> refused)
    {
        var offers = new List<Offer>();
        var rows = h.room.items;
        // With every item at the small room's end, any upgrade button offers the bigger room.
        if (rows.All(s => s.index == RoomItem.SmallRoomLastIndex))
            offers.Add(new Offer("bigger room", RoomItem.BiggerRoomPrice, h.room.decoScreen, "DecoButton", deco => RowButton(deco, 0)));
        for (int i = 0; i < rows.Count; i++)
        {
            var s = rows[i];
            int row = i;
            if (s.index == RoomItem.SmallRoomLastIndex || s.index >= s.variants.Length - 1) continue;
            offers.Add(new Offer($"room row {row}", s.price, h.room.decoScreen, "DecoButton", deco => RowButton(deco, row)));
        }
        foreach (var pet in h.pets.slots)
        {
            if (SavedState.GetInt(pet.pet.unlockedKey, 0) == 1 || pet.row is null) continue;
            var locked = pet.row.lockedCover;
            offers.Add(new Offer(pet.pet.unlockedKey, pet.pet.price, h.pets.screen, "PetsButton", _ => Hand.Reachable(locked, "Button")));
        }
        string[] investmentRows = { "RealEstateRow", "CryptoCurrencyRow", "Start-upsRow", "StockMarketRow" };
        var investments = h.trading.investments.ToArray();
        for (int i = 0; i < investments.Length; i++)
        {
            var slot = investments[i];
            if (slot.row?.lockedCover is { activeSelf: true }) continue;
            string rowName = investmentRows[i];
            offers.Add(new Offer(rowName, SavedState.GetInt(slot.investment.priceKey, Investment.FirstPrice), h.trading.screen, "TradingButton",
                panel => Hand.Descendants(panel.transform).FirstOrDefault(t => t.gameObject.name == rowName) is { } r ? Hand.Reachable(r.gameObject, "Button") : null));
        }
        return offers.Where(o => o.price <= h.scene.balance.value && o.panel is not null && !refused.Contains(o.name)).OrderBy(o => o.price).FirstOrDefault();
    }

    readonly Dictionary<GameObject, Vector3> lastAt = new();

    /// <summary>A panel that has stopped sliding (at one place two looks running).</summary>
    bool Settled(GameObject panel)
    {
        var p = panel.transform.position;
        bool still = lastAt.TryGetValue(panel, out var before) && (before - p).magnitude < 1e-4f;
        lastAt[panel] = p;
        return still;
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
        var h = EngineHost.current?.Get<HomeBaseController>();
        return h is null ? "" : $"{h.scene.menuOpen}/{shoppingDone}/{h.scene.balance.value}/{h.scene.layers.IsShown(h.checkIn.popup)}{h.scene.layers.IsShown(h.tradingEarnings.popup)}{h.scene.layers.IsShown(h.departure.specialGigPopup)}{h.scene.layers.IsShown(h.lifeLevels.popup)}{h.scene.layers.IsShown(h.petWalk.foundMoneyPopup)}{h.scene.layers.IsShown(h.freeMoney.popup)}";
    }
}
