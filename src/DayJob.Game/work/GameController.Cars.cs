using DayJob.Engine;
using DayJob.Game.Ads;
using DayJob.Game.Audio;
using DayJob.Game.Core;
using DayJob.Game.Work.Cars;

namespace DayJob.Game.Work;

public sealed partial class GameController
{
    // ---------------------------------------------------------------- car progression
    public int carCounter;
    public GameObject? skinProgressionMaskGO;
    public Text? skinProgressionText;
    public GameObject? getCarButton, skinNoThanksButton;
    /// <summary>The meter's parts, hidden when the car is shown.</summary>
    public GameObject? carSkinStuffGO;
    public GameObject? yourNewCarPopUp;
    /// <summary>The stand the next car is shown on; it takes the car model of <see cref="previewCars"/>.</summary>
    public Template? carTemplate;
    public GameObject? carCountainer;

    static string Percent(float value) => WorkFormat.Whole(value) + "%";

    bool carClaimed;

    /// <summary>One step of the meter, once the car progression screen has grown.</summary>
    public void CalculateSkinProgression()
    {
        Step(nameof(CalculateSkinProgression));
        float p = carMeter.progress, m = carMeter.milestone;
        if (carMeter.full)
        {
            // Full since an earlier day: the car that was declined is offered again.
            ShowPreviewCar();
            return;
        }
        carMeter.Step();
        float next = carMeter.progress;
        Sounds.Play(Sounds.CarMeter);

        if (skinProgressionMaskGO is { } mask)
        {
            // The meter starts where the earlier days left it.
            var at = mask.transform.localPosition;
            mask.transform.localPosition = new Vector3(at.x, CarMeter.MaskHeight(p, m), at.z);
            Tween.MoveLocalY(mask, CarMeter.MaskHeight(next, m), 1f).SetDelay(0.02f);
        }
        if (skinProgressionText is { } text)
        {
            text.text = Percent(p / m * 100f);
            Tween.Value(text.gameObject, p / m * 100f, next / m * 100f, 1f, v => text.text = Percent(v));
        }
        if (next != m) Invoke(BackToHomeScreen, 2f);
        else Invoke(ShowPreviewCar, 1.5f);
    }

    /// <summary>The next car with its claim button.</summary>
    public void ShowPreviewCar()
    {
        if (skinProgressionText is not null) skinProgressionText.text = "100%";
        if (getCarButton is not null)
        {
            getCarButton.SetActive(true);
            Tween.Scale(getCarButton, 1f, 0.25f).SetEase(Ease.OutBack).SetDelay(0.1f);
        }
        Invoke(ShowSkinNoThanksButton, 2f);

        carCounter = SavedState.GetInt(SaveKeys.MyCar, -1);
        int next = carCounter + 1;
        if (carTemplate is not null && carCountainer is not null)
        {
            var stand = Instantiate(carTemplate, carCountainer.transform);
            stand.transform.localPosition = Vector3.zero;
            stand.transform.localScale = Vector3.one;
            if (next >= 0 && next < previewCars.Length) stand.GetComponent<CarPreview>()?.Show(previewCars[next]);
        }

        carSkinStuffGO?.SetActive(false);
        if (yourNewCarPopUp is not null)
        {
            yourNewCarPopUp.SetActive(true);
            Sounds.Play(Sounds.Popup);
            Tween.Scale(yourNewCarPopUp, new Vector3(1.75f, 1.75f, 1f), 0.25f).SetEase(Ease.OutBack).SetDelay(0.1f);
        }
    }

    public void ShowSkinNoThanksButton() => skinNoThanksButton?.SetActive(true);

    /// <summary>The claim button: the car comes with a rewarded video.</summary>
    public void WatchAdForCar() => ads.ShowRewarded(RewardedPlacement.CarUnlock);

    /// <summary>The reward of the car video: the next car is the player's, and the meter starts over.</summary>
    public void ClaimNewCar()
    {
        // A late second reward must not give a second car.
        if (carClaimed) return;
        carClaimed = true;
        ShowConfetti();
        Sounds.Play(Sounds.NewCar);
        skinNoThanksButton?.SetActive(false);
        getCarButton?.SetActive(false);

        carCounter = SavedState.GetInt(SaveKeys.MyCar, -1);
        // Only a car that exists: the home indexes its garage with MyCar.
        if (carCounter + 1 < previewCars.Length)
        {
            carCounter++;
            SavedState.SetInt(SaveKeys.MyCar, carCounter);
            SavedState.SetInt(SaveKeys.CarGain, SavedState.GetInt(SaveKeys.CarGain, 0) + 2);
        }

        carMeter.StartOver(day.daysCompleted);

        LogWatched_RVEvent("Claimed_Car", WorkFormat.Int(day.daysCompleted));
        ads.RecordWatchedRewarded("Claimed_Car", 0, "Car", carCounter);
        if (carCounter == 0) ads.TrackFirstCar();
        UpdateHappiness(100);
        Invoke(BackToHomeScreen, 3f);
    }
}
