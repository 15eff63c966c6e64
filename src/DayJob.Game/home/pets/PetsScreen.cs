using DayJob.Engine;
using DayJob.Game.Audio;
using DayJob.Game.Home.Shared;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Home.Pets;

/// <summary>
/// The pets screen: ten pets, each bought once, each with a walk meter that grows at every home start.
/// One routine buys every pet; the pets differ only in their <see cref="Pet"/> row. The screen has a flag
/// of its own, so it can stand open beside the panels that take turns.
/// </summary>
public sealed class PetsScreen : Behaviour
{
    public readonly PetSlot[] slots = Pet.all.Select(p => new PetSlot(p)).ToArray();
    /// <summary>The pets screen is open.</summary>
    public bool screenOpen;

    HomeScene scene = null!;
    PetsScreenView view = null!;

    public GameObject screen => view.screen;

    /// <summary>Takes the screen its builder made and the pets' figures, in pet order.</summary>
    public void Attach(HomeScene shared, PetsScreenView petsScreen, IReadOnlyList<Template> models)
    {
        scene = shared;
        view = petsScreen;
        for (int i = 0; i < slots.Length; i++)
        {
            slots[i].row = petsScreen.rows[i];
            slots[i].model = i < models.Count ? models[i] : null;
        }
    }

    /// <summary>Home start: every pet bought grows its walk meter once.</summary>
    public void GrowMeters()
    {
        foreach (var slot in slots)
        {
            if (SavedState.GetInt(slot.pet.unlockedKey, 0) != 1) continue;
            slot.walkMeter = SavedState.GetFloat(slot.pet.meterKey, 0f) + slot.pet.meterGrowth;
            SavedState.SetFloat(slot.pet.meterKey, slot.walkMeter);
        }
    }

    public void TogglePetsScreen()
    {
        var home = scene.set.homeScreen;
        if (view.screen.activeSelf)
        {
            Tween.MoveLocalY(view.screen, -1500f, 0.3f).SetEase(Ease.InBack).OnComplete(DisablePetsScreen);
            Sounds.Play(Sounds.SlideOut);
            Tween.MoveLocalY(home, 0f, 0.3f).SetEase(Ease.OutBack).SetDelay(0.25f);
            scene.canTurnCamera = true;
            return;
        }
        scene.crossPromo.Hide();
        if (screenOpen) return;
        screenOpen = true;
        view.screen.SetActive(true);
        scene.canTurnCamera = false;
        Tween.MoveLocalY(home, 35f, 0.35f).SetEase(Ease.InBack);
        Tween.MoveLocalY(view.screen, 0f, 0.35f).SetEase(Ease.OutBack).SetDelay(0.3f);
        Sounds.Play(Sounds.SlideIn);
        ShowPets();
    }

    void DisablePetsScreen()
    {
        view.screen.SetActive(false);
        screenOpen = false;
    }

    /// <summary>Every bought pet's row: no cover, its meter (at most full) as text and bar, its walk button free once full.</summary>
    public void ShowPets()
    {
        foreach (var slot in slots)
        {
            slot.owned = SavedState.GetInt(slot.pet.unlockedKey, 0) == 1;
            if (!slot.owned || slot.row is not { } row) continue;
            row.lockedCover.SetActive(false);
            slot.walkMeter = SavedState.GetFloat(slot.pet.meterKey, 0f);
            bool full = slot.walkMeter >= Pet.FullMeter;
            if (full) slot.walkMeter = Pet.FullMeter;
            row.walkCover.SetActive(!full);
            Tween.MoveLocalX(row.meterBar, slot.walkMeter / 100f * 550f - 550f, 0.1f);
            row.meterText.text = HomeText.Number(slot.walkMeter) + "/100%";
        }
    }

    /// <summary>Buys one pet (the same routine for all ten).</summary>
    /// <summary>Whether the money at hand pays for the pet.</summary>
    public bool CanAfford(PetSlot slot) => scene.balance.value >= slot.pet.price;

    public void Buy(PetSlot slot)
    {
        var balance = scene.balance;
        if (scene.popupOpen) return;
        if (balance.value < slot.pet.price)
        {
            // Too little cash: the press is answered, not lost.
            if (slot.row?.buyButton is { } button) Affordable.Refuse(button);
            return;
        }
        if (SavedState.GetInt(slot.pet.unlockedKey, 0) == 1) return; // each pet is bought once
        float old = balance.value;
        balance.value -= slot.pet.price;
        HomeAnalytics.TrackEconomy((int)-slot.pet.price, "consumed", slot.pet.economyContext);
        balance.Save();
        Sounds.Play(Sounds.Purchase);
        balance.CountFrom(old);
        slot.owned = true;
        SavedState.SetInt(slot.pet.unlockedKey, 1);
        ShowPets();
        scene.happiness.Add(Pet.Happiness);
    }
}
