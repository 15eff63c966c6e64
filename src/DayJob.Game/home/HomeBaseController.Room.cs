/*
 * Manages the seven room items, from restoring them at home start to upgrading them and presenting
 * the result. Each RoomItemSlot holds an item's variant index, price and standing model, with
 * index and price also kept in SavedState. Paid upgrades, the free bed step and the bigger room
 * all destroy the old model and then call StepUp, which sets the next price, saves and creates the
 * next variant at zero scale. A zoom method then grows the model while the canvas is hidden, and a
 * delayed DisableConfetti brings the canvas back, so every upgrade path has to schedule it. At
 * RoomItem.SmallRoomLastIndex single upgrades stop until BuyBiggerRoom moves all items on
 * together.
 */
using DayJob.Engine;
using DayJob.Game.Ads;
using DayJob.Game.Audio;
using DayJob.Game.Core;
using DayJob.Game.Home.Room;
using DayJob.Game.Home.Shared;
using DayJob.Game.Localization;

namespace DayJob.Game.Home;

public sealed partial class HomeBaseController
{
    public GameObject? decorationScreen;
    /// <summary>
    /// These slots are the one store of room state; the named properties below only forward to
    /// them.
    /// </summary>
    public readonly RoomItemSlot bed = new(RoomItem.Bed), table = new(RoomItem.Table), deko = new(RoomItem.Deko),
        couch = new(RoomItem.Couch), floor = new(RoomItem.Floor), wall = new(RoomItem.Wall), kitchen = new(RoomItem.Kitchen);
    public GameObject? confetti;
    public GameObject? freeBedUpgradeButton, bedUpgradeButton;
    public GameObject? moreToComePopUp, unlockMoreUpgradesPopup;
    /// <summary>
    /// Id of the latest tween on either small-room popup, kept so that ShowMoreToComePopUp can
    /// cancel it before starting another.
    /// </summary>
    public int popupTween;

    // The item fields by their scene names; the state lives in the slots.
    public Template[] bedUpgrades { get => bed.upgrades; set => bed.upgrades = value; }
    public Template[] couchUpgrades { get => couch.upgrades; set => couch.upgrades = value; }
    public Template[] kitchenUpgrades { get => kitchen.upgrades; set => kitchen.upgrades = value; }
    public Template[] floorUpgrades { get => floor.upgrades; set => floor.upgrades = value; }
    public Template[] wallUpgrades { get => wall.upgrades; set => wall.upgrades = value; }
    public Template[] tableUpgrades { get => table.upgrades; set => table.upgrades = value; }
    public Template[] dekoUpgrades { get => deko.upgrades; set => deko.upgrades = value; }
    public int activeBed => bed.index;
    public int activeCouch => couch.index;
    public int activeKitchen => kitchen.index;
    public int activeFloor => floor.index;
    public int activeWall => wall.index;
    public int activeTable => table.index;
    public int activeDeko => deko.index;
    public float bedUpgradePrice => bed.price;
    public float tableUpgradePrice => table.price;
    public float dekoUpgradePrice => deko.price;
    public float couchUpgradePrice => couch.price;
    public float kitchenUpgradePrice => kitchen.price;
    public float wallUpgradePrice => wall.price;
    public float floorUpgradePrice => floor.price;
    public GameObject? activeBedGO => bed.activeGO;
    public GameObject? activeTableGO => table.activeGO;
    public GameObject? activeWallGO => wall.activeGO;
    public GameObject? activeFloorGO => floor.activeGO;
    public GameObject? activeCouchGO => couch.activeGO;
    public GameObject? activeKitchenGO => kitchen.activeGO;
    public GameObject? activeDekoGO => deko.activeGO;

    public IEnumerable<RoomItemSlot> roomItems => [bed, table, deko, couch, floor, wall, kitchen];

    /// <summary>
    /// Throws when no item has the number, so ZoomOnUpgrade checks the range first.
    /// </summary>
    RoomItemSlot SlotFor(int zoomNumber) => roomItems.First(s => s.item.zoomNumber == zoomNumber);

    /// <summary>Home start: every item shows the variant at its saved index.</summary>
    void BuildRoom()
    {
        foreach (var slot in new[] { bed, couch, table, floor, wall, kitchen, deko })
        {
            slot.index = Math.Max(0, SavedState.GetInt(slot.item.indexKey, 0));
            // Keeps a saved index inside the list: a saved 9 with 8 variants becomes 7. An empty
            // list skips this, and CreateVariant then returns null. The corrected index is not
            // written back here.
            if (slot.upgrades.Length > 0) slot.index = Math.Min(slot.index, slot.upgrades.Length - 1);
            slot.activeGO = CreateVariant(slot, Vector3.one);
        }
    }

    /// <summary>
    /// Creates the slot's current variant under the home, or returns null when the index lies
    /// outside the list. BuildRoom passes full scale; StepUp passes zero so that the zoom can grow
    /// the model into view.
    /// </summary>
    GameObject? CreateVariant(RoomItemSlot slot, Vector3 scale)
    {
        if (slot.index < 0 || slot.index >= slot.upgrades.Length) return null;
        var go = Instantiate(slot.upgrades[slot.index], Vector3.zero, Quaternion.identity);
        if (myHome is not null) go.transform.SetParent(myHome.transform, false);
        go.transform.localPosition = Vector3.zero;
        go.transform.localRotation = Quaternion.Euler(0f, 0f, 0f);
        go.transform.localScale = scale;
        return go;
    }

    // ---------------------------------------------------------------- deco screen

    public void ToggleDecoScreen()
    {
        // Goes on only when TogglePanel returns true, and then refreshes every price, level and
        // button.
        if (!TogglePanel(decorationScreen, alongX: false, closed: -1500f, open: -325f, homeAside: 35f, DisableDecoScreen)) return;

        bool watched = SavedState.GetInt(SaveKeys.WatchedBedRV, 0) != 0;
        // The free step is offered until its video has been rewarded once; WatchedBedRV records
        // that.
        ShowBedButtons(!watched);
        foreach (var slot in new[] { deko, bed, table, couch, kitchen, wall, floor })
        {
            LoadPrice(slot);
            ShowLevel(slot);
            ShowPrice(slot);
        }
    }

    public void DisableDecoScreen()
    {
        decorationScreen?.SetActive(false);
        menuOpen = false;
    }

    /// <summary>
    /// Falls back to the item's first price when none is saved. The priceLoaded flag lets an
    /// upgrade made before the deco screen was opened know that it must load the price itself.
    /// </summary>
    void LoadPrice(RoomItemSlot slot)
    {
        slot.price = SavedState.GetFloat(slot.item.priceKey, slot.item.firstPrice);
        slot.priceLoaded = true;
    }

    void ShowLevel(RoomItemSlot slot)
    {
        // Levels are shown as index + 1, so index 6 reads as level 7 and index 7 reads as max,
        // where the price's parent object is hidden as well.
        bool max = slot.index > 6;
        if (slot.levelText is not null) slot.levelText.Show(max ? Phrase.Of("home max") : Phrase.Of("home level", slot.index + 1));
        if (max) slot.priceText?.transform.parent?.gameObject.SetActive(false);
    }

    void ShowPrice(RoomItemSlot slot)
    {
        if (slot.priceText is not null) slot.priceText.text = HomeText.Number(slot.price);
    }

    /// <summary>Exactly one of the bed's buttons shows; the free one never where it would skip past the small room or the list.</summary>
    void ShowBedButtons(bool offerFree)
    {
        offerFree &= FreeBedUpgradeAllowed();
        freeBedUpgradeButton?.SetActive(offerFree);
        bedUpgradeButton?.SetActive(!offerFree);
    }

    /// <summary>
    /// Refuses at the small room's last index, which only the bigger room may pass, and at the last
    /// variant. An empty list is refused too, since its limit is -1.
    /// </summary>
    bool FreeBedUpgradeAllowed() => bed.index != RoomItem.SmallRoomLastIndex && bed.index < bed.upgrades.Length - 1;

    // ---------------------------------------------------------------- upgrades

    public void UpgradeBed(bool free)
    {
        if (free) FreeBedUpgrade();
        else UpgradeItem(bed);
    }

    public void UpgradeTable() => UpgradeItem(table);
    public void UpgradeDeko() => UpgradeItem(deko);
    public void UpgradeCouch() => UpgradeItem(couch);
    public void UpgradeFloor() => UpgradeItem(floor);
    public void UpgradeWall() => UpgradeItem(wall);
    public void UpgradeKitchen() => UpgradeItem(kitchen);

    /// <summary>A paid upgrade of one item (the same routine for all seven).</summary>
    void UpgradeItem(RoomItemSlot slot)
    {
        if (popUpOpen) return;
        // Stops at the end of the list: with 8 variants, index 6 may still step to 7 and index 7
        // is refused.
        if (slot.index >= 6 && slot.index >= slot.upgrades.Length - 1) return;
        // Tested before the balance, so the player sees the room popup here however much money
        // there is.
        if (slot.index == RoomItem.SmallRoomLastIndex) { ShowMoreToComePopUp(); return; }
        if (!slot.priceLoaded) LoadPrice(slot); // pressed before the deco screen opened
        if (totalBalance < slot.price) { ShowFreeMoneyPopUp(); return; }

        // Timed against ZoomOnUpgrade, which StepUp calls in this same run: confetti starts after
        // 0.5 seconds and ends at 2.5, when the canvas returns.
        Invoke(DisableConfetti, 2.5f);
        // Has to happen before StepUp, which overwrites activeGO; the old model would otherwise
        // stay standing with nothing referring to it.
        if (slot.activeGO is not null) Destroy(slot.activeGO);

        // The charge is read from SavedState, where StepUp stores the same price it puts in the
        // slot.
        float price = SavedState.GetFloat(slot.item.priceKey, slot.item.firstPrice);
        float old = totalBalance;
        totalBalance -= price;
        TrackGameEconomyPurchase((int)-price, "consumed", slot.item.economyContext);
        SavedState.SetFloat(SaveKeys.TotalBalance, totalBalance);
        Sounds.Play(Sounds.Purchase);
        CountBalance(old, totalBalance);

        StepUp(slot, price);

        bool isBed = slot == bed;
        // StepUp has already raised the index, so the event carries the new level. The bed logs
        // after the happiness update, the other items before it.
        if (!isBed) LogUpgraded_RoomEvent(slot.item.roomEventName, HomeText.Number(slot.index + 1));
        UpdateHappiness(60);
        if (isBed) LogUpgraded_RoomEvent(slot.item.roomEventName, HomeText.Number(slot.index + 1));
    }

    /// <summary>Reward of the free-bed video: one bed step without charge.</summary>
    void FreeBedUpgrade()
    {
        if (popUpOpen) return;
        // The button is hidden where a free step would leave the small room or pass the last variant;
        // a late reward there is refused rather than break the room.
        if (!FreeBedUpgradeAllowed()) return;
        LogWatched_RVEvent("Free_Bed_Upgrade", HomeText.Number(bed.index + 1));
        Ads.RecordWatchedRewarded("Free_Bed_Upgrade", false, "Bed", 1);
        Ads.TrackFreeBed();
        // Ends the offer: ShowBedButtons reads this key whenever the deco screen opens or the
        // bigger room is bought.
        SavedState.SetInt(SaveKeys.WatchedBedRV, 1);
        Sounds.Play(Sounds.Purchase);
        freeBedUpgradeButton?.SetActive(false);
        bedUpgradeButton?.SetActive(true);

        Invoke(DisableConfetti, 2.5f);
        if (bed.activeGO is not null) Destroy(bed.activeGO);
        if (!bed.priceLoaded) LoadPrice(bed);
        // A free step still doubles the price: a bed at 500 costs 1000 for the next paid step.
        StepUp(bed, bed.price);
        UpdateHappiness(60);
    }

    /// <summary>One step up the item's list (paid, free or with the bigger room): the next price doubles, the next variant stands and the camera looks at it unless told not to.</summary>
    void StepUp(RoomItemSlot slot, float price, bool zoom = true)
    {
        // The price passed in is the one for the step being taken. From a price of 100, two steps
        // leave 400 as the next price.
        slot.price = price * 2f;
        SavedState.SetFloat(slot.item.priceKey, slot.price);
        ShowPrice(slot);

        // Raised before the lines below, since the level text, the new variant and the saved index
        // all use the new value.
        slot.index++;
        ShowLevel(slot);
        // Starts invisible at zero scale. A caller that passes zoom as false must grow the model
        // itself, as BuyBiggerRoom does through ZoomOnBiggerRoom.
        slot.activeGO = CreateVariant(slot, Vector3.zero);
        SavedState.SetInt(slot.item.indexKey, slot.index);
        if (zoom) ZoomOnUpgrade(slot.item.zoomNumber);
    }

    public void WatchAdForFreeBedUpgrade() => Ads.ShowRewarded(RewardedPlacement.FreeBed);

    // ---------------------------------------------------------------- index-3 popups and the bigger room

    bool AllItemsAtSmallRoomEnd => roomItems.All(s => s.index == RoomItem.SmallRoomLastIndex);

    /// <summary>
    /// Picks the popup for an item stuck at the small room's end: the bigger-room offer if all
    /// seven items are there, otherwise a short notice that closes itself. The flag popUpOpen is
    /// set first, which blocks further upgrades meanwhile.
    /// </summary>
    public void ShowMoreToComePopUp()
    {
        popUpOpen = true;
        Tween.Cancel(popupTween);
        if (AllItemsAtSmallRoomEnd)
        {
            if (unlockMoreUpgradesPopup is null) return;
            unlockMoreUpgradesPopup.transform.localScale = Vector3.zero;
            popupTween = ShowPopup(unlockMoreUpgradesPopup, 0.15f).id;
        }
        else
        {
            if (moreToComePopUp is null) { popUpOpen = false; return; }
            moreToComePopUp.transform.localScale = Vector3.zero;
            // Chains the closing: once fully shown, DisableMoreToComePopup waits 1.5 seconds,
            // hides the notice and then clears popUpOpen.
            popupTween = ShowPopup(moreToComePopUp, 0.15f).OnComplete(DisableMoreToComePopup).id;
        }
    }

    public void DisableMoreToComePopup()
    {
        // With no popup there is no tween to finish, so the flag is cleared directly.
        if (moreToComePopUp is null) { SetPopupOpenToFalse(); return; }
        popupTween = HidePopup(moreToComePopUp, 0.15f).SetEase(Ease.OutBack).SetDelay(1.5f).OnComplete(SetPopupOpenToFalse).id;
    }

    public void SetPopupOpenToFalse() => popUpOpen = false;

    public void DisableMoreUpgradesPopup()
    {
        if (unlockMoreUpgradesPopup is not null)
            popupTween = HidePopup(unlockMoreUpgradesPopup, 0.15f).SetEase(Ease.OutBack).id;
        // Cleared at once, not after the hiding tween as with the notice, so upgrades are possible
        // while the popup is still shrinking.
        popUpOpen = false;
    }

    /// <summary>
    /// Charges one price for the room, then moves all seven items one step up without charging for
    /// them. The order matters: the steps must come before ShowBedButtons and ZoomOnBiggerRoom,
    /// which use the new indexes and models.
    /// </summary>
    public void BuyBiggerRoom()
    {
        // Only from the popup, which opens when every item stands at the small room's end.
        if (!AllItemsAtSmallRoomEnd) return;
        if (totalBalance < RoomItem.BiggerRoomPrice) { ShowFreeMoneyPopUp(); return; }
        float old = totalBalance;
        totalBalance -= RoomItem.BiggerRoomPrice;
        SavedState.SetFloat(SaveKeys.TotalBalance, totalBalance);
        Sounds.Play(Sounds.Purchase);
        CountBalance(old, totalBalance);
        UpdateHappiness(200);
        Invoke(DisableConfetti, 2.5f);

        foreach (var slot in new[] { kitchen, wall, floor, couch, deko, table, bed })
        {
            if (slot.activeGO is not null) Destroy(slot.activeGO);
            // No LoadPrice is needed, because StepUp sets the slot's price from the saved one
            // passed to it.
            slot.priceLoaded = true;
            // Zooming is off because seven camera turns would compete; ZoomOnBiggerRoom makes one
            // turn for all.
            StepUp(slot, SavedState.GetFloat(slot.item.priceKey, slot.item.firstPrice), zoom: false);
            LogUpgraded_RoomEvent(slot.item.roomEventName, HomeText.Number(slot.index + 1));
        }
        // The bed has now left the small room's last index, so a free step not yet used may be
        // offered again.
        ShowBedButtons(SavedState.GetInt(SaveKeys.WatchedBedRV, 0) == 0);
        ZoomOnBiggerRoom();
    }

    // ---------------------------------------------------------------- presentations

    public void ZoomOnUpgrade(int number)
    {
        // Hidden even for a number outside 1 to 7; DisableConfetti shows the canvas again.
        canvasGO?.SetActive(false);
        if (number is < 1 or > 7) return;
        var slot = SlotFor(number);
        if (myCam is not null)
        {
            var e = myCam.transform.localEulerAngles;
            // Only the yaw changes; pitch and roll keep their current values.
            Tween.Rotate(myCam.gameObject, new Vector3(e.x, slot.item.cameraYaw, e.z), 0.5f).SetEase(Ease.OutSine);
        }
        // The delay equals the length of the camera turn, so the item grows once the camera faces
        // it.
        if (slot.activeGO is not null) Tween.Scale(slot.activeGO, 1f, 0.25f).SetEase(Ease.OutBack).SetDelay(0.5f);
        Invoke(EnableConfetti, 0.5f);
    }

    public void ZoomOnBiggerRoom()
    {
        canvasGO?.SetActive(false);
        DisableMoreUpgradesPopup();
        // A full circle in five seconds ends at the starting direction. The canvas comes back
        // after 2.5 seconds, while the camera is still turning.
        if (myCam is not null) Tween.RotateAroundLocal(myCam.gameObject, Vector3.up, 360f, 5f);
        foreach (var slot in new[] { floor, wall, kitchen, couch, table, bed, deko })
            if (slot.activeGO is not null) Tween.Scale(slot.activeGO, 1f, 0.25f).SetEase(Ease.OutBack).SetDelay(0.5f);
        Invoke(EnableConfetti, 0.5f);
    }

    public void EnableConfetti() => confetti?.SetActive(true);

    /// <summary>
    /// Ends a presentation. Besides stopping the confetti it restores the canvas that the zoom
    /// methods hide.
    /// </summary>
    public void DisableConfetti()
    {
        confetti?.SetActive(false);
        canvasGO?.SetActive(true);
    }
}
