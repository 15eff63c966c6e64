/*
 * Runs the screens that follow the day's last customer, each step starting the next through a
 * tween's completion or a delayed Invoke. ConcludeStage picks the branch: a special gig or a
 * payday opens its own pay screen, any other day goes straight to the business progression. That
 * screen animates the bar and its text, then CheckForPromotion leads to the promotion screen, the
 * car progression or home. Pay buttons and rewarded videos can both reach the paying methods, so
 * the flags payDayPaid and bonusPaid must be set before money is paid in.
 */
using DayJob.Engine;
using DayJob.Game.Ads;
using DayJob.Game.Audio;
using DayJob.Game.Core;
using DayJob.Game.Localization;
using DayJob.Game.Work.EndOfDay;

namespace DayJob.Game.Work;

public sealed partial class GameController
{
    // ---------------------------------------------------------------- end-of-day screens
    public GameObject? levelEndingScreen, levelEndingConfetti;
    /// <summary>
    /// The no-thanks buttons are activated by delayed calls, 2 to 3 s after their screens are set
    /// up.
    /// </summary>
    public GameObject? payDayScreen, payDayNoThanksButton;
    public Text? paydaySalaryText, paydayTripleSalaryText;
    public GameObject? specialGigScreen, specialGigNoThanksButton;
    public Text? specialGigSalaryText, specialGigTripleSalaryText;
    public GameObject? businessValueProgressionScreen;
    /// <summary>
    /// Only the width of this sprite shows progress: 1.15 is an empty bar and 8.15 a full one, a
    /// span of 7 for 500 points of business value.
    /// </summary>
    public SpriteRenderer? businessProgressionScreenBar;
    public Text? businessProgressionScreenText;
    public GameObject? promotionScreen, levelRibbon, promotionNoThanksButton;
    public Text? promoScreenManagerLevelText, promoScreenManagerTitleText, promoScreenNewSalaryText, promoScreenBonusPaymentText, promoScreenTripleBonusText;
    public GameObject? skinProgressionScreen;

    /// <summary>The cars that can be won, in the order of the home's garage; the car progression runs while one is left.</summary>
    public Template[] previewCars = Array.Empty<Template>();

    /// <summary>Raised with a step's name as each end-of-day step runs (the steps chain through tweens and delayed calls).</summary>
    public event Action<string>? endOfDayStep;

    void Step(string name) => endOfDayStep?.Invoke(name);

    /// <summary>
    /// Worked out on each read, so after a promotion has raised the record's salary the same
    /// expression gives the new one. It is 0 when the day has no record.
    /// </summary>
    float todaysSalary => day.record?.salary ?? 0f;

    /// <summary>
    /// Entry to the chain, reached 1.5 s after the customers have run out. The gig is tested before
    /// the business and the payday, so a gig day never shows the payday screen.
    /// </summary>
    public void ConcludeStage()
    {
        Step(nameof(ConcludeStage));
        if (day.specialGig)
        {
            specialGigScreen?.SetActive(true);
            GrowEndingScreen(null);
            Sounds.Play(Sounds.Payday);
            if (specialGigScreen is not null) Tween.Scale(specialGigScreen, 0.5f, 0.5f).SetEase(Ease.OutBack).SetDelay(0.5f);
            // The gig pays by the saved shop salary, 100 if none is stored: the screen then offers
            // 400 plain and 800 for the video.
            float shopSalary = SavedState.GetFloat(SaveKeys.ShopSalary, 100f);
            SetText(specialGigSalaryText, WorkFormat.Number(4f * shopSalary));
            SetText(specialGigTripleSalaryText, WorkFormat.Number(8f * shopSalary));
            Invoke(ShowSpecialGigNoThanksButton, 3f);
            // The pay screen starts to grow after a 0.5 s delay, so 0.525 s brings the confetti
            // just as it appears.
            Invoke(ShowConfetti, 0.525f);
            return;
        }
        // Past the gig branch everything needs a business; without one the chain ends here and no
        // screen opens.
        if (day.todaysBusiness is null) return;
        if (day.payDay)
        {
            payDayScreen?.SetActive(true);
            GrowEndingScreen(null);
            Sounds.Play(Sounds.Payday);
            if (payDayScreen is not null) Tween.Scale(payDayScreen, 0.5f, 0.5f).SetEase(Ease.OutBack).SetDelay(0.5f);
            SetText(paydaySalaryText, WorkFormat.Number(todaysSalary));
            SetText(paydayTripleSalaryText, WorkFormat.Number(3f * todaysSalary));
            Invoke(ShowPaydayNoThanksButton, day.business == Business.Restaurant ? 3f : 2f);
            Invoke(ShowConfetti, 0.525f);
            return;
        }
        // An ordinary day has no pay screen, so the progression follows as soon as the backdrop
        // has grown.
        GrowEndingScreen(ShowBusinessProgressionScreen);
    }

    /// <summary>
    /// Grows the shared backdrop and then runs the continuation. Pass null when the caller opens
    /// its own screen. With no backdrop in the scene the continuation runs at once, so the chain
    /// still goes on.
    /// </summary>
    void GrowEndingScreen(Action? then)
    {
        if (levelEndingScreen is null) { then?.Invoke(); return; }
        levelEndingScreen.SetActive(true);
        Sounds.Play(Sounds.Popup);
        var t = Tween.Scale(levelEndingScreen, 1f, 0.5f).SetEase(Ease.OutBack);
        if (then is not null) t.OnComplete(then);
    }

    static void SetText(Text? text, string value)
    {
        if (text is not null) text.text = value;
    }

    public void ShowConfetti() => levelEndingConfetti?.SetActive(true);
    public void DisableConfetti() => levelEndingConfetti?.SetActive(false);
    public void ShowPaydayNoThanksButton() => payDayNoThanksButton?.SetActive(true);
    public void ShowSpecialGigNoThanksButton() => specialGigNoThanksButton?.SetActive(true);
    public void ShowPromoNoThanksButton() => promotionNoThanksButton?.SetActive(true);

    // ---------------------------------------------------------------- payday

    public void WatchAdForTripleSalary() => ads.ShowRewarded(RewardedPlacement.TripleSalary);

    /// <summary>Set once the payday has paid: a second tap on no-thanks, or a video after it, pays nothing more.</summary>
    public bool payDayPaid;

    /// <summary>
    /// The no-thanks path: pays one salary and moves on. The flag is raised before the pay, so a
    /// second tap during the shrink returns at the top.
    /// </summary>
    public void ClosePayDayScreen()
    {
        if (payDayPaid) return;
        Step(nameof(ClosePayDayScreen));
        payDayPaid = true;
        ShrinkThen(payDayScreen, 0f, ShowBusinessProgressionScreen);
        PayIn(todaysSalary);
        DisableConfetti();
    }

    /// <summary>
    /// The reward path: three salaries in place of the one, never on top of it, since it shares
    /// payDayPaid with the no-thanks button. A salary of 120 pays 360.
    /// </summary>
    public void AddTripleSalary()
    {
        if (payDayPaid) return;
        payDayPaid = true;
        float amount = 3f * todaysSalary;
        PayIn(amount);
        LogWatched_RVEvent("Triple_Salary", WorkFormat.Int(day.daysCompleted));
        ads.RecordWatchedRewarded("Triple_Salary", 0, "Money", amount);
        ShrinkThen(payDayScreen, 0.25f, ShowBusinessProgressionScreen);
        DisableConfetti();
    }

    // ---------------------------------------------------------------- special gig pay

    public void WatchAdForDoubleSpecialGigSalary() => ads.ShowRewarded(RewardedPlacement.DoubleSpecialGigSalary);

    /// <summary>
    /// Set once a video has paid the gig's or the promotion's money: its screen closes 0.5 s later, and a
    /// no-thanks pressed in between closes the day without paying the plain amount on top.
    /// </summary>
    public bool bonusPaid;

    /// <summary>
    /// Pays the eightfold amount the gig screen showed. It gives up when a bonus has been paid or
    /// the day has closed, so a reward that arrives late adds nothing.
    /// </summary>
    public void AddDoubleSpecialGigSalary()
    {
        if (bonusPaid || dayClosed) return;
        bonusPaid = true;
        float shopSalary = SavedState.GetFloat(SaveKeys.ShopSalary, 100f);
        PayIn(8f * shopSalary);
        LogWatched_RVEvent("Double_SpecialGig_Salary", WorkFormat.Int(day.daysCompleted));
        ads.RecordWatchedRewarded("Double_SpecialGig_Salary", 0, "Money", shopSalary);
        ShrinkThen(specialGigScreen, 0.25f, ShowBusinessProgressionScreen);
        DisableConfetti();
        // The 0.5 s equals the shrink's 0.25 s delay plus its 0.25 s run.
        Invoke(BackToHomeScreen, 0.5f);
    }

    /// <summary>Income is written at once, before anything animates.</summary>
    void PayIn(float amount)
    {
        day.PayIn(amount);
        Sounds.Play(Sounds.Coins);
    }

    /// <summary>
    /// Shrinks a screen to nothing and then runs the continuation. The object stays active at scale
    /// 0, so activity alone does not tell whether it is visible. A missing screen runs the
    /// continuation immediately.
    /// </summary>
    void ShrinkThen(GameObject? screen, float delay, Action then)
    {
        if (screen is null) { then(); return; }
        Tween.Scale(screen, 0f, 0.25f).SetDelay(delay).OnComplete(then);
        Sounds.Play(Sounds.SlideOut);
    }

    public void LogWatched_RVEvent(string placement_name, string current_day)
        => ads.LogAppEvent("Watched_RV", new Dictionary<string, string> { ["placement_name"] = placement_name, ["current_day"] = current_day });

    // ---------------------------------------------------------------- business progression

    static float ProgressWidth(float milestone, float value) => (500f - (milestone - value)) / 500f * 7f + 1.15f;

    /// <summary>
    /// Sets the bar and text to the day's starting value while the screen grows; the animation to
    /// the new total begins only when the grow tween completes.
    /// </summary>
    public void ShowBusinessProgressionScreen()
    {
        Step(nameof(ShowBusinessProgressionScreen));
        dateCustomerBubble?.SetActive(false);
        if (businessValueProgressionScreen is not null)
        {
            businessValueProgressionScreen.SetActive(true);
            Sounds.Play(Sounds.Popup);
            Tween.Scale(businessValueProgressionScreen, 0.5f, 0.35f).SetEase(Ease.OutBack).OnComplete(CalculateBusinessProgressionValues);
        }
        // With a milestone of 1000 and a start of 750, the width is (500 - 250) / 500 * 7 + 1.15 =
        // 4.65, half of the way.
        if (businessProgressionScreenBar is not null)
            businessProgressionScreenBar.size = new Vector2(ProgressWidth(values.milestone, values.start), 1.15f);
        SetText(businessProgressionScreenText, WorkFormat.Number(values.start) + "/" + WorkFormat.Number(values.milestone));
    }

    /// <summary>
    /// Animates from the start to the day's total. When the running value has reached the
    /// milestone, the text stops at the milestone and a second pass, begun as this 0.35 s tween
    /// ends, shows the rest.
    /// </summary>
    public void CalculateBusinessProgressionValues()
    {
        Step(nameof(CalculateBusinessProgressionValues));
        TweenProgressBar(ProgressWidth(values.milestone, values.shownTotal), 0f);
        float max = values.milestone;
        if (max <= values.running)
        {
            Invoke(RescaleBarAndScaleAgain, 0.35f);
            CountText(values.start, max, v => WorkFormat.Whole(v) + "/" + WorkFormat.Number(max));
        }
        else CountText(values.start, values.shownTotal, v => WorkFormat.Whole(v) + "/" + WorkFormat.Number(max));
        // Up to three passes of 0.35 s take 1.05 s, so the wait lets the longest count finish
        // before the screen is hidden.
        Invoke(CheckForPromotion, 1.75f);
    }

    /// <summary>
    /// Second pass: empties the bar and fills it towards the next milestone, 500 higher. With
    /// milestone 500 and running 620, the overshoot is 120, the width 2.83, and the text counts
    /// from 500 to 620 out of 1000.
    /// </summary>
    public void RescaleBarAndScaleAgain()
    {
        Step(nameof(RescaleBarAndScaleAgain));
        float a = values.running - values.milestone;
        // An overshoot of 500 or more fills this pass too. For milestone 500 and running 1100 it
        // is 600: this pass counts to 1000, and the remaining 100 goes to a third.
        if (a >= 500f)
        {
            doubleOvershoot = a - 500f;
            Invoke(RescaleEvenAgain, 0.35f);
        }
        if (businessProgressionScreenBar is not null) businessProgressionScreenBar.size = new Vector2(0f, 1.02f);
        TweenProgressBar(a / 500f * 7f + 1.15f, float.MinValue);
        float top = values.milestone + 500f;
        CountText(values.milestone, a < 500f ? values.running : top, v => WorkFormat.Whole(MathF.Min(v, top)) + "/" + WorkFormat.Number(top));
    }

    /// <summary>
    /// Third and last pass, fed by doubleOvershoot. In the 1100 case it counts from 1000 to 1100
    /// out of 1500, with a bar width of 2.55.
    /// </summary>
    public void RescaleEvenAgain()
    {
        Step(nameof(RescaleEvenAgain));
        if (businessProgressionScreenBar is not null) businessProgressionScreenBar.size = new Vector2(0f, 1.02f);
        TweenProgressBar(doubleOvershoot / 500f * 7f + 1.15f, 0f);
        float from = values.milestone + 500f, top = values.milestone + 1000f;
        CountText(from, from + doubleOvershoot, v => WorkFormat.Whole(v) + "/" + WorkFormat.Number(top));
    }

    /// <summary>
    /// Starts from the bar's present size, so set that first when it should refill from empty. Each
    /// value is capped at 8.15, which keeps an overshoot from drawing past the full bar.
    /// </summary>
    void TweenProgressBar(float width, float minWidth)
    {
        var bar = businessProgressionScreenBar;
        if (bar is null) return;
        Tween.Value(bar.gameObject, bar.size, new Vector2(width, 1.15f), 0.35f,
            v => bar.size = new Vector2(Math.Clamp(v.x, minWidth, 8.15f), v.y));
    }

    void CountText(float from, float to, Func<float, string> format)
    {
        var text = businessProgressionScreenText;
        if (text is null) return;
        Tween.Value(text.gameObject, from, to, 0.35f, v => text.text = format(v));
        Sounds.Play(Sounds.CountUp);
    }

    // ---------------------------------------------------------------- promotion

    public void CheckForPromotion()
    {
        Step(nameof(CheckForPromotion));
        businessValueProgressionScreen?.SetActive(false);
        dateCustomerBubble?.SetActive(false);
        if (day.todaysBusiness is not null)
        {
            // The level count decides both flags; two or more levels are handled as one double
            // promotion.
            int levels = Promotion.Levels(values);
            if (levels > 0) gotPromotedToday = true;
            if (levels > 1) gotDoublePromotion = true;
        }
        // A promotion comes before all else, even on a payday. Without one, a payday goes home
        // after 2 s, and the car progression opens only on other days while a car is left.
        if (gotPromotedToday) ShowPromotionScreen();
        else if (day.payDay) Invoke(BackToHomeScreen, 2f);
        else if (!NextCarExists()) Invoke(BackToHomeScreen, 0.25f);
        else
        {
            skinProgressionScreen?.SetActive(true);
            Sounds.Play(Sounds.Popup);
            if (skinProgressionScreen is not null)
                Tween.Scale(skinProgressionScreen, 0.5f, 0.5f).SetEase(Ease.OutBack).SetDelay(0.5f).OnComplete(CalculateSkinProgression);
        }
    }

    /// <summary>
    /// The saved index starts at -1 for no car. With three cars, a saved 1 gives 2 &lt; 3 and one
    /// is left; a saved 2 gives 3 &lt; 3 and none is.
    /// </summary>
    public bool NextCarExists() => SavedState.GetInt(SaveKeys.MyCar, -1) + 1 < previewCars.Length;

    public void ShowPromotionScreen()
    {
        Step(nameof(ShowPromotionScreen));
        if (promotionScreen is not null)
        {
            promotionScreen.SetActive(true);
            Sounds.Play(gotDoublePromotion ? Sounds.DoublePromotion : Sounds.Promotion);
            Tween.Scale(promotionScreen, 0.5f, 0.5f).SetEase(Ease.OutBack).OnComplete(SetupNewPromoValues);
        }
        Invoke(ShowConfetti, 0.525f);
        // Level and salary are still the old ones here; SetupNewPromoValues replaces them once the
        // screen has grown.
        if (day.record is { } r)
        {
            SetText(promoScreenManagerLevelText, WorkFormat.Int(r.level));
            if (promoScreenManagerTitleText is not null)
            {
                promoScreenManagerTitleText.Show("eod managerInfo " + WorkFormat.Int(day.business));
                ads.CheckLanguage(promoScreenManagerTitleText);
            }
            SetText(promoScreenNewSalaryText, WorkFormat.Number(r.salary));
        }
        SetText(promoScreenBonusPaymentText, "0");
        SetText(promoScreenTripleBonusText, "0");
    }

    bool promoValuesSet;

    /// <summary>
    /// Makes the promotion itself, not just its texts: it raises the record, then shows the result.
    /// It runs when the screen has grown, or earlier from AddTripleBonus.
    /// </summary>
    public void SetupNewPromoValues()
    {
        // The screen's grow tween calls this once; a second call must not promote twice.
        if (promoValuesSet) return;
        promoValuesSet = true;
        Step(nameof(SetupNewPromoValues));
        var b = day.todaysBusiness;
        if (b is not null && day.record is { } r)
        {
            day.SaveValues(values);

            int levels = gotDoublePromotion ? 2 : 1;
            // Promote changes the record and returns the salary from before, which the count-up
            // needs as its starting point.
            float oldSalary = Promotion.Promote(b, r, levels);
            SetText(promoScreenManagerLevelText, WorkFormat.Int(r.level));
            if (day.business == Business.Shop)
                for (int i = 0; i < levels; i++) UpdateHappiness(50);

            if (levelRibbon is not null)
            {
                Tween.Scale(levelRibbon, 1f, 0.15f).SetEase(Ease.InSine).SetDelay(0.25f);
                Tween.Scale(levelRibbon, 0.75f, 0.25f).SetEase(Ease.OutSine).SetDelay(0.4f);
            }

            SetText(promoScreenNewSalaryText, WorkFormat.Number(oldSalary));
            var salaryText = promoScreenNewSalaryText;
            if (salaryText is not null)
                Tween.Value(salaryText.gameObject, oldSalary, r.salary, 1f, v => salaryText.text = WorkFormat.Whole(v)).SetDelay(0.5f);
            // Read after Promote, so both offers use the new salary: 150 gives 300 plain and 900
            // for the video.
            SetText(promoScreenBonusPaymentText, WorkFormat.Number(2f * r.salary));
            SetText(promoScreenTripleBonusText, WorkFormat.Number(6f * r.salary));
        }

        Invoke(ShowPromoNoThanksButton, 2f);
        if (SavedState.GetInt(SaveKeys.GotPromotedShowRating, 0) == 0) SavedState.SetInt(SaveKeys.GotPromotedShowRating, 1);
        int n = SavedState.GetInt(SaveKeys.NumberOfPromotions, 0);
        SavedState.SetInt(SaveKeys.NumberOfPromotions, n + 1);
        // n is the count before this promotion, so the rating prompt's flag is cleared at the
        // third and the sixth.
        if (n == 2 || n == 5) SavedState.SetInt(SaveKeys.ShowedRatingPrompt, 0);
    }

    public void WatchAdForTripleBonus() => ads.ShowRewarded(RewardedPlacement.TripleBonus);

    public void AddTripleBonus()
    {
        if (bonusPaid || dayClosed) return;
        bonusPaid = true;
        // A reward taken while the screen still grows: the promotion is made first, so the six salaries are the new ones.
        if (gotPromotedToday) SetupNewPromoValues();
        float amount = 6f * todaysSalary;
        PayIn(amount);
        LogWatched_RVEvent("Triple_Bonus", WorkFormat.Int(day.daysCompleted));
        ads.RecordWatchedRewarded("Triple_Bonus", 0, "Money", amount);
        ads.TrackTripleBonus();
        Invoke(BackToHomeScreen, 0.5f);
    }
}
