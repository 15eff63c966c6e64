using DayJob.Engine;
using DayJob.Game.Ads;
using DayJob.Game.Audio;
using DayJob.Game.Core;

namespace DayJob.Game.Work.Cars;

/// <summary>
/// The car progression at the end of a day that neither paid nor promoted: the meter takes a step;
/// once it is full the next car is offered, and a rewarded video makes it the player's. It sits on
/// the work day's controller.
/// </summary>
public sealed class CarProgressionFlow : Behaviour
{
    public CarScreensView view = null!;
    WorkDayController work = null!;

    public CarProgress meter = new();
    bool carClaimed;

    static IWorkdayAds ads => GameServices.current.workdayAds;

    public void Take(WorkDayController work, CarScreensView view)
    {
        this.work = work;
        this.view = view;
        WorkButtons.Bind(view.claimButton, WatchAdForCar);
        WorkButtons.Bind(view.noThanksButton, work.endOfDay.close.CloseDay);
    }

    /// <summary>Whether a car is left to win: the progression runs only while one is.</summary>
    public bool NextCarExists() => SavedState.GetInt(SaveKeys.MyCar, -1) + 1 < view.cars.Length;

    static string Percent(float value) => WorkFormat.Whole(value) + "%";

    /// <summary>The screen grows in; the meter follows once it has.</summary>
    public void ShowScreen()
    {
        view.screen.SetActive(true);
        Sounds.Play(Sounds.Popup);
        Tween.Scale(view.screen, 0.5f, 0.5f).SetEase(Ease.OutBack).SetDelay(0.5f).OnComplete(StepMeter);
    }

    /// <summary>One step of the meter, once the car progression screen has grown.</summary>
    public void StepMeter()
    {
        work.endOfDay.Step(nameof(StepMeter));
        float p = meter.steps, m = meter.milestone;
        if (meter.full)
        {
            // Full since an earlier day: the car that was declined is offered again.
            ShowPreviewCar();
            return;
        }
        meter.Step();
        float next = meter.steps;
        Sounds.Play(Sounds.CarMeter);

        // The meter starts where the earlier days left it.
        var mask = view.meterMask;
        var at = mask.transform.localPosition;
        mask.transform.localPosition = new Vector3(at.x, CarProgress.MaskHeight(p, m), at.z);
        Tween.MoveLocalY(mask, CarProgress.MaskHeight(next, m), 1f).SetDelay(0.02f);

        var text = view.percent;
        text.text = Percent(p / m * 100f);
        Tween.Value(text.gameObject, p / m * 100f, next / m * 100f, 1f, v => text.text = Percent(v));

        if (next != m) Invoke(work.endOfDay.close.CloseDay, 2f);
        else Invoke(ShowPreviewCar, 1.5f);
    }

    /// <summary>The next car with its claim button.</summary>
    public void ShowPreviewCar()
    {
        view.percent.text = "100%";
        view.claimButton.SetActive(true);
        Tween.Scale(view.claimButton, 1f, 0.25f).SetEase(Ease.OutBack).SetDelay(0.1f);
        Invoke(ShowNoThanksButton, 2f);

        int next = SavedState.GetInt(SaveKeys.MyCar, -1) + 1;
        var stand = Instantiate(view.carStand, view.carContainer.transform);
        stand.transform.localPosition = Vector3.zero;
        stand.transform.localScale = Vector3.one;
        if (next >= 0 && next < view.cars.Length) stand.GetComponent<CarPreview>()?.Show(view.cars[next]);

        view.meterParts.SetActive(false);
        view.newCarPopup.SetActive(true);
        Sounds.Play(Sounds.Popup);
        Tween.Scale(view.newCarPopup, new Vector3(1.75f, 1.75f, 1f), 0.25f).SetEase(Ease.OutBack).SetDelay(0.1f);
    }

    public void ShowNoThanksButton() => view.noThanksButton.SetActive(true);

    /// <summary>The car card's way out; its claim plays a video, so no key but the ring's presses it.</summary>
    public IEnumerable<GameObject> mainButtons => new[] { view.noThanksButton };

    /// <summary>The claim button: the car comes with a rewarded video.</summary>
    public void WatchAdForCar() => ads.ShowRewarded(RewardedPlacement.CarUnlock);

    /// <summary>The reward of the car video: the next car is the player's, and the meter starts over.</summary>
    public void ClaimNewCar()
    {
        // A late second reward must not give a second car.
        if (carClaimed) return;
        carClaimed = true;
        work.endOfDay.ShowConfetti();
        Sounds.Play(Sounds.NewCar);
        view.noThanksButton.SetActive(false);
        view.claimButton.SetActive(false);

        int car = SavedState.GetInt(SaveKeys.MyCar, -1);
        // Only a car that exists: the home indexes its garage with MyCar.
        if (car + 1 < view.cars.Length)
        {
            car++;
            SavedState.SetInt(SaveKeys.MyCar, car);
            SavedState.SetInt(SaveKeys.CarGain, SavedState.GetInt(SaveKeys.CarGain, 0) + 2);
        }

        meter.StartOver(work.day.daysCompleted);

        WorkAnalytics.WatchedVideo("Claimed_Car", work.day.daysCompleted);
        ads.RecordWatchedRewarded("Claimed_Car", 0, "Car", car);
        if (car == 0) ads.TrackFirstCar();
        work.score.UpdateHappiness(100);
        Invoke(work.endOfDay.close.CloseDay, 3f);
    }
}
