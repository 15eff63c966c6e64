using DayJob.Engine;
using DayJob.Game.Ads;
using DayJob.Game.Audio;
using DayJob.Game.Core;
using DayJob.Game.Home.Shared;
using DayJob.Game.Localization;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Home.Room;

/// <summary>
/// The room and its seven items: the variants standing in the room, the deco screen that sells the
/// next one, the two popups of the small room's end and the bigger room, and the free bed upgrade.
/// One routine upgrades every item; the items differ only in their <see cref="RoomItem"/> row.
/// </summary>
public sealed class RoomUpgrades : Behaviour
{
    public readonly RoomItemSlot bed = new(RoomItem.Bed), table = new(RoomItem.Table), decoration = new(RoomItem.Decoration),
        couch = new(RoomItem.Couch), floor = new(RoomItem.Floor), wall = new(RoomItem.Wall), kitchen = new(RoomItem.Kitchen);

    /// <summary>The items in <see cref="RoomItem.all"/>'s order.</summary>
    public IReadOnlyList<RoomItemSlot> items => [bed, table, decoration, couch, floor, wall, kitchen];

    HomeScene scene = null!;
    DecoScreenView deco = null!;
    RoomPopupsView popups = null!;
    Action offerFreeMoney = null!;
    int popupTween;

    /// <summary>The confetti over an upgrade.</summary>
    public GameObject confetti { get; private set; } = null!;
    public GameObject decoScreen => deco.screen;
    public GameObject bedButton => deco.bedButton;
    public GameObject freeBedButton => deco.freeBedButton;
    public GameObject moreToComePopup => popups.moreToCome;
    public GameObject biggerRoomPopup => popups.biggerRoom;

    static IHomeAds Ads => HomeScene.ads;

    /// <summary>Takes what the builders made, and the free-money offer a short balance opens.</summary>
    public void Attach(HomeScene shared, RoomView room, DecoScreenView screen, RoomPopupsView smallRoomEnd, Action freeMoney)
    {
        scene = shared;
        deco = screen;
        popups = smallRoomEnd;
        confetti = room.confetti;
        offerFreeMoney = freeMoney;
        for (int i = 0; i < items.Count; i++)
        {
            items[i].variants = room.variants[i];
            items[i].row = screen.rows[i];
        }
    }

    /// <summary>Home start: every item shows the variant at its saved index.</summary>
    public void BuildRoom()
    {
        foreach (var slot in new[] { bed, couch, table, floor, wall, kitchen, decoration })
        {
            slot.index = Math.Max(0, SavedState.GetInt(slot.item.indexKey, 0));
            if (slot.variants.Length > 0) slot.index = Math.Min(slot.index, slot.variants.Length - 1);
            slot.shown = CreateVariant(slot, Vector3.one);
        }
    }

    GameObject? CreateVariant(RoomItemSlot slot, Vector3 scale)
    {
        if (slot.index < 0 || slot.index >= slot.variants.Length) return null;
        var go = Instantiate(slot.variants[slot.index], Vector3.zero, Quaternion.identity);
        go.transform.SetParent(scene.set.room.transform, false);
        go.transform.localPosition = Vector3.zero;
        go.transform.localRotation = Quaternion.Euler(0f, 0f, 0f);
        go.transform.localScale = scale;
        return go;
    }

    // ---------------------------------------------------------------- deco screen

    public void ToggleDecoScreen()
    {
        if (!scene.layers.TogglePanel(deco.screen, alongX: false, closed: -1500f, open: -325f, homeAside: 35f, DisableDecoScreen)) return;

        bool watched = SavedState.GetInt(SaveKeys.WatchedBedRV, 0) != 0;
        ShowBedButtons(!watched);
        foreach (var slot in new[] { decoration, bed, table, couch, kitchen, wall, floor })
        {
            LoadPrice(slot);
            ShowLevel(slot);
            ShowPrice(slot);
        }
    }

    void DisableDecoScreen()
    {
        deco.screen.SetActive(false);
        scene.menuOpen = false;
    }

    static void LoadPrice(RoomItemSlot slot)
    {
        slot.price = SavedState.GetFloat(slot.item.priceKey, slot.item.firstPrice);
        slot.priceLoaded = true;
    }

    static void ShowLevel(RoomItemSlot slot)
    {
        if (slot.row is not { } row) return;
        bool max = slot.index > 6;
        row.level.Show(max ? Phrase.Of("home max") : Phrase.Of("home level", slot.index + 1));
        if (max) row.price.transform.parent?.gameObject.SetActive(false);
    }

    static void ShowPrice(RoomItemSlot slot)
    {
        if (slot.row is { } row) row.price.text = HomeText.Number(slot.price);
    }

    /// <summary>Exactly one of the bed's buttons shows; the free one never where it would skip past the small room or the list.</summary>
    void ShowBedButtons(bool offerFree)
    {
        offerFree &= FreeBedUpgradeAllowed();
        deco.freeBedButton.SetActive(offerFree);
        deco.bedButton.SetActive(!offerFree);
    }

    bool FreeBedUpgradeAllowed() => bed.index != RoomItem.SmallRoomLastIndex && bed.index < bed.variants.Length - 1;

    // ---------------------------------------------------------------- upgrades

    /// <summary>Whether the money at hand pays for the item's next step.</summary>
    public bool CanAfford(RoomItemSlot slot) => scene.balance.value >= SavedState.GetFloat(slot.item.priceKey, slot.item.firstPrice);

    /// <summary>A paid upgrade of one item (the same routine for all seven).</summary>
    public void Upgrade(RoomItemSlot slot)
    {
        if (scene.popupOpen) return;
        if (slot.index >= 6 && slot.index >= slot.variants.Length - 1) return;
        if (slot.index == RoomItem.SmallRoomLastIndex) { ShowMoreToComePopup(); return; }
        if (!slot.priceLoaded) LoadPrice(slot); // pressed before the deco screen opened
        var balance = scene.balance;
        if (balance.value < slot.price) { offerFreeMoney(); return; }

        Invoke(DisableConfetti, 2.5f);
        if (slot.shown is not null) Destroy(slot.shown);

        float price = SavedState.GetFloat(slot.item.priceKey, slot.item.firstPrice);
        float old = balance.value;
        balance.value -= price;
        HomeAnalytics.TrackEconomy((int)-price, "consumed", slot.item.economyContext);
        balance.Save();
        Sounds.Play(Sounds.Purchase);
        balance.CountFrom(old);

        StepUp(slot, price);

        // The bed's room event follows its happiness; every other item's comes first.
        bool isBed = slot == bed;
        if (!isBed) HomeAnalytics.LogRoomUpgrade(slot.item.roomEventName, HomeText.Number(slot.index + 1));
        scene.happiness.Add(RoomItem.Happiness);
        if (isBed) HomeAnalytics.LogRoomUpgrade(slot.item.roomEventName, HomeText.Number(slot.index + 1));
        ShowThePurchase();
    }

    /// <summary>
    /// After a purchase the Decorate panel turns to faint glass while the new item grows in under its
    /// confetti, then comes back; it stays open where it was, so shopping goes on.
    /// </summary>
    void ShowThePurchase()
    {
        if (deco.screen.activeSelf) SeeThrough.Show(deco.screen, 1.6f);
    }

    /// <summary>Reward of the free-bed video: one bed step without charge.</summary>
    public void UpgradeBedForFree()
    {
        if (scene.popupOpen) return;
        // The button is hidden where a free step would leave the small room or pass the last variant;
        // a late reward there is refused rather than break the room.
        if (!FreeBedUpgradeAllowed()) return;
        HomeAnalytics.LogWatchedVideo("Free_Bed_Upgrade", HomeText.Number(bed.index + 1));
        Ads.RecordWatchedRewarded("Free_Bed_Upgrade", false, "Bed", 1);
        Ads.TrackFreeBed();
        SavedState.SetInt(SaveKeys.WatchedBedRV, 1);
        Sounds.Play(Sounds.Purchase);
        deco.freeBedButton.SetActive(false);
        deco.bedButton.SetActive(true);

        Invoke(DisableConfetti, 2.5f);
        if (bed.shown is not null) Destroy(bed.shown);
        if (!bed.priceLoaded) LoadPrice(bed);
        StepUp(bed, bed.price);
        scene.happiness.Add(RoomItem.Happiness);
    }

    /// <summary>One step up the item's list (paid, free or with the bigger room): the next price doubles, the next variant stands and the camera looks at it unless told not to.</summary>
    void StepUp(RoomItemSlot slot, float price, bool zoom = true)
    {
        slot.price = price * 2f;
        SavedState.SetFloat(slot.item.priceKey, slot.price);
        ShowPrice(slot);

        slot.index++;
        ShowLevel(slot);
        slot.shown = CreateVariant(slot, Vector3.zero);
        SavedState.SetInt(slot.item.indexKey, slot.index);
        if (zoom) ZoomOn(slot);
    }

    public void WatchAdForFreeBedUpgrade() => Ads.ShowRewarded(RewardedPlacement.FreeBed);

    // ---------------------------------------------------------------- the small room's end and the bigger room

    bool AllItemsAtSmallRoomEnd => items.All(s => s.index == RoomItem.SmallRoomLastIndex);

    /// <summary>At the small room's end: more to come, or the bigger room's offer once every item is there.</summary>
    public void ShowMoreToComePopup()
    {
        scene.popupOpen = true;
        Tween.Cancel(popupTween);
        if (AllItemsAtSmallRoomEnd)
        {
            popups.biggerRoom.transform.localScale = Vector3.zero;
            popupTween = scene.layers.ShowPopup(popups.biggerRoom, 0.15f).id;
        }
        else
        {
            popups.moreToCome.transform.localScale = Vector3.zero;
            popupTween = scene.layers.ShowPopup(popups.moreToCome, 0.15f).OnComplete(HideMoreToComePopup).id;
        }
    }

    void HideMoreToComePopup()
        => popupTween = scene.layers.HidePopup(popups.moreToCome, 0.15f).SetEase(Ease.OutBack).SetDelay(1.5f).OnComplete(ClearPopupOpen).id;

    void ClearPopupOpen() => scene.popupOpen = false;

    /// <summary>Closes the bigger room's offer without buying.</summary>
    public void CloseBiggerRoomPopup()
    {
        popupTween = scene.layers.HidePopup(popups.biggerRoom, 0.15f).SetEase(Ease.OutBack).id;
        scene.popupOpen = false;
    }

    public void BuyBiggerRoom()
    {
        // Only from the popup, which opens when every item stands at the small room's end.
        if (!AllItemsAtSmallRoomEnd) return;
        var balance = scene.balance;
        if (balance.value < RoomItem.BiggerRoomPrice) { offerFreeMoney(); return; }
        float old = balance.value;
        balance.value -= RoomItem.BiggerRoomPrice;
        balance.Save();
        Sounds.Play(Sounds.Purchase);
        balance.CountFrom(old);
        scene.happiness.Add(RoomItem.BiggerRoomHappiness);
        Invoke(DisableConfetti, 2.5f);

        foreach (var slot in new[] { kitchen, wall, floor, couch, decoration, table, bed })
        {
            if (slot.shown is not null) Destroy(slot.shown);
            slot.priceLoaded = true;
            StepUp(slot, SavedState.GetFloat(slot.item.priceKey, slot.item.firstPrice), zoom: false);
            HomeAnalytics.LogRoomUpgrade(slot.item.roomEventName, HomeText.Number(slot.index + 1));
        }
        ShowBedButtons(SavedState.GetInt(SaveKeys.WatchedBedRV, 0) == 0);
        ZoomOnBiggerRoom();
    }

    // ---------------------------------------------------------------- presentations

    /// <summary>The camera turns to the item while its new variant grows in; confetti follows.</summary>
    void ZoomOn(RoomItemSlot slot)
    {
        scene.set.roomButtons.SetActive(false);
        var cam = scene.set.roomCamera;
        var e = cam.transform.localEulerAngles;
        Tween.Rotate(cam.gameObject, new Vector3(e.x, slot.item.cameraYaw, e.z), 0.5f).SetEase(Ease.OutSine);
        if (slot.shown is not null) Tween.Scale(slot.shown, 1f, 0.25f).SetEase(Ease.OutBack).SetDelay(0.5f);
        Invoke(EnableConfetti, 0.5f);
    }

    /// <summary>The camera turns once round the bigger room while every new variant grows in.</summary>
    void ZoomOnBiggerRoom()
    {
        scene.set.roomButtons.SetActive(false);
        CloseBiggerRoomPopup();
        Tween.RotateAroundLocal(scene.set.roomCamera.gameObject, Vector3.up, 360f, 5f);
        foreach (var slot in new[] { floor, wall, kitchen, couch, table, bed, decoration })
            if (slot.shown is not null) Tween.Scale(slot.shown, 1f, 0.25f).SetEase(Ease.OutBack).SetDelay(0.5f);
        Invoke(EnableConfetti, 0.5f);
    }

    void EnableConfetti() => confetti.SetActive(true);

    void DisableConfetti()
    {
        confetti.SetActive(false);
        scene.set.roomButtons.SetActive(true);
    }
}
