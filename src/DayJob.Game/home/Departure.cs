using DayJob.Engine;
using DayJob.Game.Ads;
using DayJob.Game.Core;
using DayJob.Game.Home.Shared;

namespace DayJob.Game.Home;

/// <summary>
/// How the next work day begins from the start button: a plain scene load, the drive-off clip when the
/// player owns a car, or, when one is offered, the special gig's popup first (a second press starts the
/// ordinary day); its video plays the festival.
/// </summary>
public sealed class Departure : Behaviour
{
    /// <summary>The wheels' tags on a car, front right to rear left.</summary>
    public static readonly string[] wheelTags = ["FR", "FL", "RR", "RL"];

    HomeScene scene = null!;
    DepartureView view = null!;

    /// <summary>The saved car's index, -1 for none.</summary>
    public int car = -1;
    /// <summary>The next press of the start button offers the special gig.</summary>
    public bool specialGigOffered;
    /// <summary>The car of the drive-off clip and its wheels (by <see cref="wheelTags"/>), once it plays.</summary>
    public GameObject? driveOffCar;
    public readonly GameObject?[] wheels = new GameObject?[4];

    public GameObject garage => view.garage;
    public GameObject specialGigPopup => view.specialGigPopup;
    public Text specialSalaryText => view.specialSalaryText;

    static IHomeAds Ads => HomeScene.ads;

    public void Attach(HomeScene shared, DepartureView departure)
    {
        scene = shared;
        view = departure;
    }

    /// <summary>
    /// Home start: the saved car, and the special gig's rhythm: every so many completed days it is offered
    /// once (a special gig day does not count, so the flag keeps the same day from offering it twice).
    /// </summary>
    public void Load()
    {
        car = SavedState.GetInt(SaveKeys.MyCar, -1);
        int available = SavedState.GetInt(SaveKeys.SpecialAvailable, 0);
        int frequency = Ads.SPECIALJOB_FREQUENCY;
        if (available == 0 && frequency > 0 && (scene.completedDays + 1) % frequency == 0) specialGigOffered = true;
        else if (available == 1) SavedState.SetInt(SaveKeys.SpecialAvailable, 0);
    }

    /// <summary>The start button.</summary>
    public void StartWorkDay()
    {
        SavedState.SetInt(SaveKeys.DatingCustomerNumber, 99);
        SavedState.SetInt(SaveKeys.DatingCustomer, 0);
        scene.crossPromo.Hide();
        if (specialGigOffered)
        {
            specialGigOffered = false;
            ShowSpecialGigPopup();
            return;
        }
        if (car < 0 || car >= view.cars.Count)
        {
            Ads.RecordLevelStart();
            SceneManager.LoadScene(SceneIndex.Work);
            return;
        }
        PlayDriveOffClip();
    }

    void PlayDriveOffClip()
    {
        var set = scene.set;
        set.hudCamera.gameObject.SetActive(false);
        set.room.SetActive(false);
        view.garage.SetActive(true);
        set.roomButtons.SetActive(false); // the room's buttons leave with the room
        scene.canTurnCamera = false;
        set.roomCamera.transform.localRotation = Quaternion.Euler(6f, 6f, 0f);
        set.roomCamera.transform.position = new Vector3(0.35f, 0.7f, 2.45f);
        var carGO = Instantiate(view.cars[car], new Vector3(2.75f, -0.55f, 9.8f), Quaternion.Euler(0f, -140f, 0f));
        driveOffCar = carGO;
        Tween.Move(carGO, new Vector3(-8.75f, -0.55f, -3.75f), 3f).SetEase(Ease.InSine).SetDelay(2f).OnComplete(LoadWorkDay);
        for (int i = 0; i < wheels.Length; i++) wheels[i] = FindWheel(carGO, wheelTags[i]);
        foreach (var wheel in wheels)
            if (wheel is not null) Tween.RotateAroundLocal(wheel, Vector3.right, 3600f, 6f).SetEase(Ease.InSine).SetDelay(2f);
    }

    static GameObject? FindWheel(GameObject car, string tag)
        => car.GetComponentsInChildren<Transform>().Select(t => t.gameObject).FirstOrDefault(g => g.CompareTag(tag))
           ?? GameObject.FindGameObjectWithTag(tag);

    public void ShowSpecialGigPopup()
    {
        view.specialSalaryText.text = HomeText.Number(SavedState.GetFloat(SaveKeys.ShopSalary, 100f) * 4f);
        scene.layers.ShowPopup(view.specialGigPopup, 0.35f);
        scene.crossPromo.Hide();
    }

    public void CloseSpecialGigPopup() => scene.layers.HidePopup(view.specialGigPopup, 0.15f);

    public void WatchAdForSpecialGig() => Ads.ShowRewarded(RewardedPlacement.SpecialGig);

    /// <summary>Reward of the special-gig video: the festival day, without the drive-off clip.</summary>
    public void LoadSpecialGig()
    {
        HomeAnalytics.LogWatchedVideo("Claim_Special_Gig", HomeText.Number(scene.completedDays));
        Ads.RecordWatchedRewarded("Claim_Special_Gig", false, "Special Gig", 1);
        Ads.TrackSpecialGig();
        SavedState.SetInt(SaveKeys.SpecialEventHappening, 1);
        SavedState.SetInt(SaveKeys.SpecialEventNumber, 0);
        Invoke(LoadWorkDay, 0.25f);
    }

    /// <summary>The end of the drive-off clip, and the special gig after its reward.</summary>
    public void LoadWorkDay()
    {
        Ads.RecordLevelStart();
        SceneManager.LoadScene(SceneIndex.Work);
    }
}
