using DayJob.Engine;
using DayJob.Game.Ads;
using DayJob.Game.Audio;
using DayJob.Game.Home.Shared;

namespace DayJob.Game.Home.Pets;

/// <summary>
/// A pet's walk: the room gives way to the meadow with the pet, and after a while the found-money
/// popup offers an amount that a video pays; without it the walk ends with nothing.
/// </summary>
public sealed class PetWalk : Behaviour
{
    /// <summary>Seconds on the meadow before the money is found.</summary>
    public const float SecondsBeforeMoney = 7f;

    HomeScene scene = null!;
    PetWalkView view = null!;
    PetsScreen pets = null!;

    /// <summary>The pet on the current walk.</summary>
    public GameObject? activePet;
    /// <summary>The amount found on the current walk.</summary>
    public float foundMoney;

    public GameObject foundMoneyPopup => view.foundMoneyPopup;
    public PetWalkView walkView => view;
    public bool isWalking => activePet is not null || view.nature.activeSelf;

    static IHomeAds Ads => HomeScene.ads;

    public void Attach(HomeScene shared, PetWalkView walk, PetsScreen screen)
    {
        scene = shared;
        view = walk;
        pets = screen;
    }

    /// <summary>Takes one pet out (the same routine for all ten) once its meter is full.</summary>
    public void Walk(PetSlot slot)
    {
        if (slot.walkMeter < Pet.FullMeter || scene.popupOpen || activePet is not null) return;
        scene.set.room.SetActive(false);
        view.nature.SetActive(true);
        scene.set.roomButtons.SetActive(false);
        if (slot.model is not null)
        {
            var pet = Instantiate(slot.model, Vector3.zero, Quaternion.identity);
            pet.transform.SetParent(view.petContainer, false);
            pet.transform.localPosition = Vector3.zero;
            pet.transform.localRotation = Quaternion.Euler(0f, 0f, 0f);
            activePet = pet;
        }
        var cam = scene.set.roomCamera;
        Tween.Move(cam.gameObject, new Vector3(14.6f, 0.5f, -3.8f), 0.1f).SetEase(Ease.InOutSine);
        Tween.Rotate(cam.gameObject, new Vector3(6f, 45f, 0f), 0.1f).SetEase(Ease.InOutSine);
        cam.fieldOfView = 55f;
        slot.walkMeter = 0f;
        SavedState.SetFloat(slot.pet.meterKey, 0f);
        pets.ShowPets();
        Invoke(ShowFoundMoneyPopup, SecondsBeforeMoney);
    }

    public void ShowFoundMoneyPopup()
    {
        scene.layers.ShowPopup(view.foundMoneyPopup, 0.35f);
        foundMoney = DayJob.Engine.Random.Range(250, 750);
        view.foundMoneyText.text = HomeText.Number(foundMoney);
    }

    /// <summary>Back home without the money.</summary>
    public void EndWalk()
    {
        CancelInvoke(ShowFoundMoneyPopup);
        scene.set.room.SetActive(true);
        view.nature.SetActive(false);
        scene.set.roomButtons.SetActive(true);
        if (activePet is not null) Destroy(activePet);
        activePet = null;
        var cam = scene.set.roomCamera;
        Tween.Move(cam.gameObject, new Vector3(-1.35f, 0.85f, 4.15f), 0.1f).SetEase(Ease.InOutSine);
        Tween.Rotate(cam.gameObject, new Vector3(6f, 83.5f, 0f), 0.1f).SetEase(Ease.InOutSine);
        cam.fieldOfView = 90f;
        scene.layers.Forget(view.foundMoneyPopup);
        view.foundMoneyPopup.transform.localScale = Vector3.zero;
    }

    public void WatchAdForFoundMoney() => Ads.ShowRewarded(RewardedPlacement.FoundMoney);

    /// <summary>Reward of the found-money video: back home with the money.</summary>
    public void TakeFoundMoney()
    {
        EndWalk();
        var balance = scene.balance;
        float old = balance.Load();
        balance.value = old + foundMoney;
        balance.Save();
        Sounds.Play(Sounds.Coins);
        balance.CountFrom(old);
        balance.ShrinkIfLarge();
        HomeAnalytics.LogWatchedVideo("Claim_Found_Money", HomeText.Number(foundMoney));
        Ads.RecordWatchedRewarded("Claim_Found_Money", false, "Money", (int)foundMoney);
        foundMoney = 0f; // a second reward for the same walk pays nothing
    }
}
