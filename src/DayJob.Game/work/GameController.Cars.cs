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

    /// <summary>Mask height for an empty meter and the height it adds when full.</summary>
    public const float MaskEmpty = 2.02f, MaskSpan = 2.32f;

    public static float MaskHeight(float steps, float milestone) => steps / milestone * MaskSpan + MaskEmpty;
    static string Percent(float value) => WorkFormat.Whole(value) + "%";

    bool carClaimed;

    /// <summary>One step of the meter, once the car progression screen has grown.</summary>
    public void CalculateSkinProgression()
    {
        Step(nameof(CalculateSkinProgression));
        float p = currentSkinProgression, m = skinProgressionMilestone;
        if (p >= m)
        {
            // Full since an earlier day: the car that was declined is offered again.
            ShowPreviewCar();
            return;
        }
        float next = p + 1f;
        currentSkinProgression = next;
        Sounds.Play(Sounds.CarMeter);
        SavedState.SetFloat(SaveKeys.SkinProgression, next);

        if (skinProgressionMaskGO is { } mask)
        {
            // The meter starts where the earlier days left it.
            var at = mask.transform.localPosition;
            mask.transform.localPosition = new Vector3(at.x, MaskHeight(p, m), at.z);
            Tween.MoveLocalY(mask, MaskHeight(next, m), 1f).SetDelay(0.02f);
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

        currentSkinProgression = 0f;
        skinProgressionMilestone = NextSkinMilestone(overallLevel);
        SavedState.SetFloat(SaveKeys.SkinProgression, 0f);
        SavedState.SetFloat(SaveKeys.SkinMilestone, skinProgressionMilestone);

        LogWatched_RVEvent("Claimed_Car", WorkFormat.Int(overallLevel));
        ads.RecordWatchedRewarded("Claimed_Car", 0, "Car", carCounter);
        if (carCounter == 0) ads.TrackFirstCar();
        UpdateHappiness(100);
        Invoke(BackToHomeScreen, 3f);
    }

    /// <summary>Steps to the next car by the number of normal days completed before today.</summary>
    public static float NextSkinMilestone(int daysCompleted) => daysCompleted switch
    {
        < 5 => 2f,
        <= 10 => 3f,
        < 20 => 4f,
        _ => 5f,
    };
}
