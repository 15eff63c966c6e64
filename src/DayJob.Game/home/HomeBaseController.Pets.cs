/*
 * Handles the pets: buying them, filling their walk meters, taking one out and collecting the
 * money found on the way. Each PetSlot holds working copies of values saved under its pet's keys,
 * and CheckPets reloads them and redraws the slots, so code that changes a pet must save before
 * calling it. GrowPetMeters raises the meters, WalkPet spends a full one and swaps the home for
 * the nature scene, and the found-money popup follows seven seconds later. ClosePetScene brings
 * the home back, with ClosePetSceneAndTakeMoney adding the payout on top.
 */
using DayJob.Engine;
using DayJob.Game.Ads;
using DayJob.Game.Audio;
using DayJob.Game.Core;
using DayJob.Game.Home.Pets;
using DayJob.Game.Home.Shared;

namespace DayJob.Game.Home;

public sealed partial class HomeBaseController
{
    public GameObject? petsScreen;
    public GameObject? petNature;
    public GameObject? foundMoneyPopup;
    public float foundMoneyValue;
    public Text? foundMoneyText;
    public readonly PetSlot[] petSlots = Pet.all.Select(p => new PetSlot(p)).ToArray();
    public Transform? petContainer;
    public GameObject? activePet;
    public bool petsMenuOpen;

    /// <summary>The pets' models, in pet order.</summary>
    public Template[] pets
    {
        get => petSlots.Select(s => s.model!).ToArray();
        // A shorter array clears the models of the remaining slots, and surplus entries are
        // ignored. WalkPet copes with a slot that has no model.
        set { for (int i = 0; i < petSlots.Length; i++) petSlots[i].model = i < value.Length ? value[i] : null; }
    }

    /// <summary>
    /// Pet numbers start at 1, so pet 1 is slot 0 and pet 10 is slot 9; a number outside the list
    /// throws.
    /// </summary>
    PetSlot PetSlotOf(int number) => petSlots[number - 1];

    /// <summary>Home start: every pet bought grows its walk meter once.</summary>
    void GrowPetMeters()
    {
        foreach (var slot in petSlots)
        {
            if (SavedState.GetInt(slot.pet.unlockedKey, 0) != 1) continue;
            // The sum is saved without a cap. CheckPets limits the value to Pet.FullMeter when it
            // loads it.
            slot.pooMeter = SavedState.GetFloat(slot.pet.meterKey, 0f) + slot.pet.meterGrowth;
            SavedState.SetFloat(slot.pet.meterKey, slot.pooMeter);
        }
    }

    public void TogglePetsScreen()
    {
        if (petsScreen is null) return;
        // The screen stays active until its slide out ends, so a press during the slide runs this
        // closing branch again rather than opening.
        if (petsScreen.activeSelf)
        {
            // DisablePetsScreen runs after the slide, because deactivating the screen earlier
            // would cut the animation short. It also clears petsMenuOpen, which the opening branch
            // requires to be false.
            Tween.MoveLocalY(petsScreen, -1500f, 0.3f).SetEase(Ease.InBack).OnComplete(DisablePetsScreen);
            Sounds.Play(Sounds.SlideOut);
            if (homeScreen is not null) Tween.MoveLocalY(homeScreen, 0f, 0.3f).SetEase(Ease.OutBack).SetDelay(0.25f);
            canRotateCam = true;
            return;
        }
        HideCrossPromoSquare();
        if (petsMenuOpen) return;
        petsMenuOpen = true;
        petsScreen.SetActive(true);
        canRotateCam = false;
        if (homeScreen is not null) Tween.MoveLocalY(homeScreen, 35f, 0.35f).SetEase(Ease.InBack);
        Tween.MoveLocalY(petsScreen, 0f, 0.35f).SetEase(Ease.OutBack).SetDelay(0.3f);
        Sounds.Play(Sounds.SlideIn);
        CheckPets();
    }

    public void DisablePetsScreen()
    {
        petsScreen?.SetActive(false);
        petsMenuOpen = false;
    }

    /// <summary>
    /// Redraws every bought pet from SavedState; a pet not yet bought is skipped and keeps its
    /// locked look. The overlay covers the walk button until the meter is full.
    /// </summary>
    public void CheckPets()
    {
        foreach (var slot in petSlots)
        {
            slot.isUnlocked = SavedState.GetInt(slot.pet.unlockedKey, 0);
            if (slot.isUnlocked != 1) continue;
            slot.lockedStuff?.SetActive(false);
            slot.pooMeter = SavedState.GetFloat(slot.pet.meterKey, 0f);
            bool full = slot.pooMeter >= Pet.FullMeter;
            // Caps the working copy alone; the saved meter keeps its larger value until a walk
            // resets it.
            if (full) slot.pooMeter = Pet.FullMeter;
            slot.buttonOverlay?.SetActive(!full);
            // Maps the meter to the bar's offset over 550 units: 0 gives -550, 50 gives -275 and
            // 100 gives 0, the full position.
            if (slot.pooBar is not null) Tween.MoveLocalX(slot.pooBar, slot.pooMeter / 100f * 550f - 550f, 0.1f);
            if (slot.pooText is not null) slot.pooText.text = HomeText.Number(slot.pooMeter) + "/100%";
        }
    }

    public void UnlockPet1() => UnlockPet(1);
    public void UnlockPet2() => UnlockPet(2);
    public void UnlockPet3() => UnlockPet(3);
    public void UnlockPet4() => UnlockPet(4);
    public void UnlockPet5() => UnlockPet(5);
    public void UnlockPet6() => UnlockPet(6);
    public void UnlockPet7() => UnlockPet(7);
    public void UnlockPet8() => UnlockPet(8);
    public void UnlockPet9() => UnlockPet(9);
    public void UnlockPet10() => UnlockPet(10);

    /// <summary>Buys one pet (the same routine for all ten).</summary>
    void UnlockPet(int number)
    {
        var slot = PetSlotOf(number);
        // Nothing is charged or saved when the balance is short or a popup is open. A balance
        // equal to the price is enough.
        if (totalBalance < slot.pet.price || popUpOpen) return;
        if (SavedState.GetInt(slot.pet.unlockedKey, 0) == 1) return; // each pet is bought once
        float old = totalBalance;
        totalBalance -= slot.pet.price;
        TrackGameEconomyPurchase((int)-slot.pet.price, "consumed", slot.pet.economyContext);
        SavedState.SetFloat(SaveKeys.TotalBalance, totalBalance);
        Sounds.Play(Sounds.Purchase);
        CountBalance(old, totalBalance);
        slot.isUnlocked = 1;
        // Must be saved before CheckPets, which reads this key to remove the locked look.
        SavedState.SetInt(slot.pet.unlockedKey, 1);
        CheckPets();
        UpdateHappiness(Pet.Happiness);
    }

    public void WalkPet1() => WalkPet(1);
    public void WalkPet2() => WalkPet(2);
    public void WalkPet3() => WalkPet(3);
    public void WalkPet4() => WalkPet(4);
    public void WalkPet5() => WalkPet(5);
    public void WalkPet6() => WalkPet(6);
    public void WalkPet7() => WalkPet(7);
    public void WalkPet8() => WalkPet(8);
    public void WalkPet9() => WalkPet(9);
    public void WalkPet10() => WalkPet(10);

    /// <summary>Takes one pet out (the same routine for all ten).</summary>
    void WalkPet(int number)
    {
        var slot = PetSlotOf(number);
        // Needs a full meter, no open popup and no pet already out. A second pet would overwrite
        // activePet, and ClosePetScene could then no longer destroy the first.
        if (slot.pooMeter < Pet.FullMeter || popUpOpen || activePet is not null) return;
        myHome?.SetActive(false);
        petNature?.SetActive(true);
        canvasGO?.SetActive(false);
        if (slot.model is not null)
        {
            var pet = Instantiate(slot.model, Vector3.zero, Quaternion.identity);
            if (petContainer is not null) pet.transform.SetParent(petContainer, false);
            pet.transform.localPosition = Vector3.zero;
            pet.transform.localRotation = Quaternion.Euler(0f, 0f, 0f);
            activePet = pet;
        }
        if (myCam is not null)
        {
            Tween.Move(myCam.gameObject, new Vector3(14.6f, 0.5f, -3.8f), 0.1f).SetEase(Ease.InOutSine);
            Tween.Rotate(myCam.gameObject, new Vector3(6f, 45f, 0f), 0.1f).SetEase(Ease.InOutSine);
            myCam.fieldOfView = 55f;
        }
        // The meter is spent when the walk starts, so closing the scene early does not give it
        // back. The zero is saved before CheckPets, which would otherwise reload the full value.
        slot.pooMeter = 0f;
        SavedState.SetFloat(slot.pet.meterKey, 0f);
        CheckPets();
        Invoke(ShowFoundMoneyPopup, 7f);
    }

    /// <summary>
    /// Checks the nature scene too, because a pet without a model leaves activePet null during its
    /// walk.
    /// </summary>
    public bool isWalking => activePet is not null || (petNature?.activeSelf ?? false);

    public void ShowFoundMoneyPopup()
    {
        ShowPopup(foundMoneyPopup, 0.35f);
        foundMoneyValue = DayJob.Engine.Random.Range(250, 750);
        if (foundMoneyText is not null) foundMoneyText.text = HomeText.Number(foundMoneyValue);
    }

    /// <summary>
    /// Undoes what WalkPet set up: home, canvas, pet and camera. It pays nothing by itself.
    /// </summary>
    public void ClosePetScene()
    {
        // Without this, leaving within seven seconds would let the popup open over the home.
        CancelInvoke(ShowFoundMoneyPopup);
        myHome?.SetActive(true);
        petNature?.SetActive(false);
        canvasGO?.SetActive(true);
        if (activePet is not null) Destroy(activePet);
        activePet = null;
        if (myCam is not null)
        {
            Tween.Move(myCam.gameObject, new Vector3(-1.35f, 0.85f, 4.15f), 0.1f).SetEase(Ease.InOutSine);
            Tween.Rotate(myCam.gameObject, new Vector3(6f, 83.5f, 0f), 0.1f).SetEase(Ease.InOutSine);
            myCam.fieldOfView = 90f;
        }
        if (foundMoneyPopup is not null)
        {
            // The popup is taken off the layer stack and shrunk directly, without the closing
            // animation.
            scene.layers.Forget(foundMoneyPopup);
            foundMoneyPopup.transform.localScale = Vector3.zero;
        }
    }

    /// <summary>
    /// Requests the video; the payout happens in ClosePetSceneAndTakeMoney.
    /// </summary>
    public void WatchAdForFoundMoney() => Ads.ShowRewarded(RewardedPlacement.FoundMoney);

    /// <summary>Reward of the found-money video: back home with the money.</summary>
    public void ClosePetSceneAndTakeMoney()
    {
        ClosePetScene();
        // The payout is added to the saved balance, not to the totalBalance field. With 1000 saved
        // and 300 found, the count runs from 1000 to 1300.
        float old = SavedState.GetFloat(SaveKeys.TotalBalance, 0f);
        totalBalance = old + foundMoneyValue;
        SavedState.SetFloat(SaveKeys.TotalBalance, totalBalance);
        Sounds.Play(Sounds.Coins);
        CountBalance(old, totalBalance);
        scene.balance.ShrinkIfLarge();
        LogWatched_RVEvent("Claim_Found_Money", HomeText.Number(foundMoneyValue));
        Ads.RecordWatchedRewarded("Claim_Found_Money", false, "Money", (int)foundMoneyValue);
        foundMoneyValue = 0f; // a second reward for the same walk pays nothing
    }
}
