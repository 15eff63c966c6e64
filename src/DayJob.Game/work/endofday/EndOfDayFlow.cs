using DayJob.Engine;
using DayJob.Game.Ads;
using DayJob.Game.Audio;
using DayJob.Game.Core;
using DayJob.Game.Localization;

namespace DayJob.Game.Work.EndOfDay;

/// <summary>
/// The end of the day, after the last customer: the payday or the gig's pay, the business progression,
/// the promotion and its bonus, or the car progression, each screen chaining to the next through its
/// tweens and delayed calls, until the day closes (<see cref="DayClose"/>). It sits on the work day's controller.
/// </summary>
public sealed class EndOfDayFlow : Behaviour
{
    public EndScreensView view = null!;
    WorkDayController work = null!;

    public bool gotPromotedToday, gotDoublePromotion;
    /// <summary>Set once the payday has paid: a second tap on no-thanks, or a video after it, pays nothing more.</summary>
    public bool payDayPaid;
    /// <summary>
    /// Set once a video has paid the gig's or the promotion's money: its screen closes 0.5 s later, and a
    /// no-thanks pressed in between closes the day without paying the plain amount on top.
    /// </summary>
    public bool bonusPaid;
    /// <summary>What the progression bar runs past the second milestone.</summary>
    public float pastSecondMilestone;
    bool promoted;

    /// <summary>The close of the day, which the screens reach once they are done.</summary>
    public DayClose close = null!;

    /// <summary>Raised with a step's name as each end-of-day step runs (the steps chain through tweens and delayed calls).</summary>
    public event Action<string>? step;

    public void Step(string name) => step?.Invoke(name);

    WorkDayState day => work.day;
    DayValues values => work.score.values;
    float todaysSalary => day.record?.salary ?? 0f;

    static IWorkdayAds ads => GameServices.current.workdayAds;

    public void Take(WorkDayController work, EndScreensView view)
    {
        this.work = work;
        this.view = view;
        close = new DayClose(work, this);
        WorkButtons.Bind(view.payday.offerButton, WatchAdForTripleSalary);
        WorkButtons.Bind(view.payday.noThanksButton, ClosePayDayScreen);
        WorkButtons.Bind(view.gig.offerButton, WatchAdForDoubleSpecialGigSalary);
        WorkButtons.Bind(view.gig.noThanksButton, close.TakeBonusAndCloseDay);
        WorkButtons.Bind(view.promotion.offerButton, WatchAdForTripleBonus);
        WorkButtons.Bind(view.promotion.noThanksButton, close.TakeBonusAndCloseDay);
    }

    /// <summary>The no-thanks buttons Space and Enter press, with the car screen's after them.</summary>
    public IEnumerable<GameObject> mainButtons => new[] { view.payday.noThanksButton, view.gig.noThanksButton, view.promotion.noThanksButton };

    public void ConcludeDay()
    {
        Step(nameof(ConcludeDay));
        if (day.specialGig)
        {
            float shopSalary = SavedState.GetFloat(SaveKeys.ShopSalary, 100f);
            ShowPayScreen(view.gig, 4f * shopSalary, 8f * shopSalary, ShowGigNoThanksButton, 3f);
            return;
        }
        if (day.todaysBusiness is null) return;
        if (day.payDay)
        {
            view.payday.info?.Show(PaydayInfo(day.todaysBusiness));
            ShowPayScreen(view.payday, todaysSalary, 3f * todaysSalary, ShowPaydayNoThanksButton, day.business == Business.Restaurant ? 3f : 2f);
            return;
        }
        GrowEndingScreen(ShowBusinessProgressionScreen);
    }

    /// <summary>
    /// The payday's words by the days actually worked since the last one: a fresh game's first Shop day
    /// pays the three days its save starts with, though only one was played.
    /// </summary>
    Phrase PaydayInfo(Business? business)
    {
        int days = business is null || !SavedState.HasKey(business.daysKey) ? 1 : Math.Clamp(day.record?.daysWorked ?? 3, 1, 3);
        return Phrase.Of(days switch { 1 => "eod payday info one", 2 => "eod payday info two", _ => "eod payday info" });
    }

    /// <summary>A paying screen grows in with its amount and its video's, the confetti falls, and no-thanks comes a little later.</summary>
    void ShowPayScreen(PayScreen pay, float amount, float offer, Action showNoThanks, float noThanksAfter)
    {
        pay.screen.SetActive(true);
        GrowEndingScreen(null);
        Sounds.Play(Sounds.Payday);
        Tween.Scale(pay.screen, 0.5f, 0.5f).SetEase(Ease.OutBack).SetDelay(0.5f);
        // One money format: the amount beside its coin stands alone, the video's carries its "$".
        pay.amount.text = Money.Plain(amount);
        pay.offerAmount.text = Money.Of(offer);
        Invoke(showNoThanks, noThanksAfter);
        Invoke(ShowConfetti, 0.525f);
    }

    void GrowEndingScreen(Action? then)
    {
        view.backdrop.SetActive(true);
        Sounds.Play(Sounds.Popup);
        var t = Tween.Scale(view.backdrop, 1f, 0.5f).SetEase(Ease.OutBack);
        if (then is not null) t.OnComplete(then);
    }

    public void ShowConfetti() => view.confetti.SetActive(true);
    public void DisableConfetti() => view.confetti.SetActive(false);
    public void ShowPaydayNoThanksButton() => view.payday.noThanksButton.SetActive(true);
    public void ShowGigNoThanksButton() => view.gig.noThanksButton.SetActive(true);
    public void ShowPromotionNoThanksButton() => view.promotion.noThanksButton.SetActive(true);

    // ---------------------------------------------------------------- payday

    public void WatchAdForTripleSalary() => ads.ShowRewarded(RewardedPlacement.TripleSalary);

    public void ClosePayDayScreen()
    {
        if (payDayPaid) return;
        Step(nameof(ClosePayDayScreen));
        payDayPaid = true;
        ShrinkThen(view.payday.screen, 0f, ShowBusinessProgressionScreen);
        PayIn(todaysSalary);
        DisableConfetti();
    }

    public void AddTripleSalary()
    {
        if (payDayPaid) return;
        payDayPaid = true;
        float amount = 3f * todaysSalary;
        PayIn(amount);
        WorkAnalytics.WatchedVideo("Triple_Salary", day.daysCompleted);
        ads.RecordWatchedRewarded("Triple_Salary", 0, "Money", amount);
        ShrinkThen(view.payday.screen, 0.25f, ShowBusinessProgressionScreen);
        DisableConfetti();
    }

    // ---------------------------------------------------------------- special gig pay

    public void WatchAdForDoubleSpecialGigSalary() => ads.ShowRewarded(RewardedPlacement.DoubleSpecialGigSalary);

    public void AddDoubleSpecialGigSalary()
    {
        if (bonusPaid || close.closed) return;
        bonusPaid = true;
        float shopSalary = SavedState.GetFloat(SaveKeys.ShopSalary, 100f);
        PayIn(8f * shopSalary);
        WorkAnalytics.WatchedVideo("Double_SpecialGig_Salary", day.daysCompleted);
        ads.RecordWatchedRewarded("Double_SpecialGig_Salary", 0, "Money", shopSalary);
        ShrinkThen(view.gig.screen, 0.25f, ShowBusinessProgressionScreen);
        DisableConfetti();
        Invoke(close.CloseDay, 0.5f);
    }

    void PayIn(float amount)
    {
        paidToday += amount;
        day.PayIn(amount);
        Sounds.Play(Sounds.Coins);
    }

    static void ShrinkThen(GameObject screen, float delay, Action then)
    {
        Tween.Scale(screen, 0f, 0.25f).SetDelay(delay).OnComplete(then);
        Sounds.Play(Sounds.SlideOut);
    }

    // ---------------------------------------------------------------- business progression

    static float ProgressWidth(float milestone, float value) => (500f - (milestone - value)) / 500f * 7f + 1.15f;

    public void ShowBusinessProgressionScreen()
    {
        Step(nameof(ShowBusinessProgressionScreen));
        work.queue.HideDateOffer();
        var progression = view.progression;
        progression.screen.SetActive(true);
        Sounds.Play(Sounds.Popup);
        Tween.Scale(progression.screen, 0.5f, 0.35f).SetEase(Ease.OutBack).OnComplete(FillProgressBar);
        progression.bar.size = new Vector2(ProgressWidth(values.milestone, values.start), 1.15f);
        progression.count.text = WorkFormat.Number(values.start) + "/" + WorkFormat.Number(values.milestone);
        // The day's summary: the business value it added, and the pay it brought on a payday.
        string gained = WorkFormat.Whole(MathF.Max(0f, values.running - values.start));
        progression.summary?.Show(paidToday > 0f ? Phrase.Of("eod day earned paid", gained, Money.Of(paidToday)) : Phrase.Of("eod day earned", gained));
    }

    /// <summary>What the day's payday or gig paid in (0 until it has).</summary>
    public float paidToday;

    /// <summary>The bar fills to the day's value; past the milestone it starts over for the next one.</summary>
    public void FillProgressBar()
    {
        Step(nameof(FillProgressBar));
        TweenProgressBar(ProgressWidth(values.milestone, values.shownTotal), 0f);
        float max = values.milestone;
        if (max <= values.running)
        {
            Invoke(FillPastMilestone, 0.35f);
            CountText(values.start, max, v => WorkFormat.Whole(v) + "/" + WorkFormat.Number(max));
        }
        else CountText(values.start, values.shownTotal, v => WorkFormat.Whole(v) + "/" + WorkFormat.Number(max));
        Invoke(CheckForPromotion, 1.75f);
    }

    public void FillPastMilestone()
    {
        Step(nameof(FillPastMilestone));
        float a = values.running - values.milestone;
        if (a >= 500f)
        {
            pastSecondMilestone = a - 500f;
            Invoke(FillPastSecondMilestone, 0.35f);
        }
        view.progression.bar.size = new Vector2(0f, 1.02f);
        TweenProgressBar(a / 500f * 7f + 1.15f, float.MinValue);
        float top = values.milestone + 500f;
        CountText(values.milestone, a < 500f ? values.running : top, v => WorkFormat.Whole(MathF.Min(v, top)) + "/" + WorkFormat.Number(top));
    }

    public void FillPastSecondMilestone()
    {
        Step(nameof(FillPastSecondMilestone));
        view.progression.bar.size = new Vector2(0f, 1.02f);
        TweenProgressBar(pastSecondMilestone / 500f * 7f + 1.15f, 0f);
        float from = values.milestone + 500f, top = values.milestone + 1000f;
        CountText(from, from + pastSecondMilestone, v => WorkFormat.Whole(v) + "/" + WorkFormat.Number(top));
    }

    void TweenProgressBar(float width, float minWidth)
    {
        var bar = view.progression.bar;
        Tween.Value(bar.gameObject, bar.size, new Vector2(width, 1.15f), 0.35f,
            v => bar.size = new Vector2(Math.Clamp(v.x, minWidth, 8.15f), v.y));
    }

    void CountText(float from, float to, Func<float, string> format)
    {
        var text = view.progression.count;
        Tween.Value(text.gameObject, from, to, 0.35f, v => text.text = format(v));
        Sounds.Play(Sounds.CountUp);
    }

    // ---------------------------------------------------------------- promotion

    public void CheckForPromotion()
    {
        Step(nameof(CheckForPromotion));
        view.progression.screen.SetActive(false);
        work.queue.HideDateOffer();
        if (day.todaysBusiness is not null)
        {
            int levels = PromotionRules.Levels(values);
            if (levels > 0) gotPromotedToday = true;
            if (levels > 1) gotDoublePromotion = true;
        }
        if (gotPromotedToday) ShowPromotionScreen();
        else if (day.payDay) Invoke(close.CloseDay, 2f);
        else if (!work.cars.NextCarExists()) Invoke(close.CloseDay, 0.25f);
        else work.cars.ShowScreen();
    }

    public void ShowPromotionScreen()
    {
        Step(nameof(ShowPromotionScreen));
        var promotion = view.promotion;
        promotion.screen.SetActive(true);
        Sounds.Play(gotDoublePromotion ? Sounds.DoublePromotion : Sounds.Promotion);
        Tween.Scale(promotion.screen, 0.5f, 0.5f).SetEase(Ease.OutBack).OnComplete(Promote);
        Invoke(ShowConfetti, 0.525f);
        if (day.record is { } r)
        {
            promotion.level.text = WorkFormat.Int(r.level);
            promotion.title.Show("eod managerInfo " + WorkFormat.Int(day.business));
            ads.CheckLanguage(promotion.title);
            promotion.newSalary.text = Money.Of(r.salary);
        }
        promotion.bonus.text = "0";
        promotion.offerAmount.text = "0";
    }

    /// <summary>The promotion is made once its screen has grown: the record moves up and the screen counts the new salary.</summary>
    public void Promote()
    {
        // The screen's grow tween calls this once; a second call must not promote twice.
        if (promoted) return;
        promoted = true;
        Step(nameof(Promote));
        var promotion = view.promotion;
        if (day.todaysBusiness is { } b && day.record is { } r)
        {
            day.SaveValues(values);

            int levels = gotDoublePromotion ? 2 : 1;
            float oldSalary = PromotionRules.Promote(b, r, levels);
            promotion.level.text = WorkFormat.Int(r.level);
            if (day.business == Business.Shop)
                for (int i = 0; i < levels; i++) work.score.UpdateHappiness(50);

            Tween.Scale(promotion.ribbon, 1f, 0.15f).SetEase(Ease.InSine).SetDelay(0.25f);
            Tween.Scale(promotion.ribbon, 0.75f, 0.25f).SetEase(Ease.OutSine).SetDelay(0.4f);

            var salaryText = promotion.newSalary;
            salaryText.text = Money.Of(oldSalary);
            Tween.Value(salaryText.gameObject, oldSalary, r.salary, 1f, v => salaryText.text = Money.Of(v)).SetDelay(0.5f);
            promotion.bonus.text = Money.Of(2f * r.salary);
            promotion.offerAmount.text = Money.Of(6f * r.salary);
        }

        Invoke(ShowPromotionNoThanksButton, 2f);
        if (SavedState.GetInt(SaveKeys.GotPromotedShowRating, 0) == 0) SavedState.SetInt(SaveKeys.GotPromotedShowRating, 1);
        int n = SavedState.GetInt(SaveKeys.NumberOfPromotions, 0);
        SavedState.SetInt(SaveKeys.NumberOfPromotions, n + 1);
        if (n == 2 || n == 5) SavedState.SetInt(SaveKeys.ShowedRatingPrompt, 0);
    }

    public void WatchAdForTripleBonus() => ads.ShowRewarded(RewardedPlacement.TripleBonus);

    public void AddTripleBonus()
    {
        if (bonusPaid || close.closed) return;
        bonusPaid = true;
        // A reward taken while the screen still grows: the promotion is made first, so the six salaries are the new ones.
        if (gotPromotedToday) Promote();
        float amount = 6f * todaysSalary;
        PayIn(amount);
        WorkAnalytics.WatchedVideo("Triple_Bonus", day.daysCompleted);
        ads.RecordWatchedRewarded("Triple_Bonus", 0, "Money", amount);
        ads.TrackTripleBonus();
        Invoke(close.CloseDay, 0.5f);
    }
}
