using DayJob.Engine;
using DayJob.Game.Ads;
using DayJob.Game.Audio;
using DayJob.Game.Core;
using DayJob.Game.Localization;

namespace DayJob.Game.Work.Specials;

/// <summary>
/// The turn every special customer and event takes at the counter: it comes (on its cue or in its
/// group), its question and two buttons replace the ordinary ones, the free answer or the premium
/// one (after a video) is scored, and the ordinary counter comes back. Each special's own part is its
/// <see cref="SpecialTurn"/>. It sits on the work day's controller.
/// </summary>
public sealed class SpecialsFlow : Behaviour, ICounter
{
    public const string PremiumButtonName = "SpecialYesButton", FreeButtonName = "SpecialNoButton";

    public SpecialCounterView view = null!;
    WorkDayController work = null!;
    public SpecialTurn[] cast = Array.Empty<SpecialTurn>();

    /// <summary>The special buttons take a tap (not while a video plays, nor once the special is answered).</summary>
    public bool canAnswer = true;
    bool answered;
    /// <summary>The sheet of the special at the counter.</summary>
    public string?[,]? sheet;
    /// <summary>Each kind's question counter, as its last turn left it.</summary>
    readonly Dictionary<SpecialKind, int> counters = new();
    /// <summary>The name's size as content made it, so the Stuntman's smaller name never compounds.</summary>
    float? baseNameSize;
    public float nameSize => baseNameSize ?? view.name.fontSize;

    /// <summary>Raised when the special buttons start to slide in.</summary>
    public event Action? choicesShown;

    public QueueFlow queue => work.queue;
    public PlayerArms arms => work.arms;
    public bool isSpecialDay => work.isSpecialDay;
    static IWorkdayAds ads => GameServices.current.workdayAds;

    public void Take(WorkDayController work, SpecialCounterView view, SpecialTurn[] cast)
    {
        this.work = work;
        this.view = view;
        this.cast = cast;
    }

    /// <summary>The special holding the counter, if any.</summary>
    SpecialTurn? present => Array.Find(cast, s => s.atCounter);

    public int CounterOf(SpecialKind kind) => counters.GetValueOrDefault(kind);

    // ---------------------------------------------------------------- coming to the counter

    /// <summary>After an ordinary answer: the robber comes with the third answer, the alien with the second.</summary>
    public void AfterOrdinaryAnswer()
    {
        if (!isSpecialDay) return;
        int rotation = SavedState.GetInt(SaveKeys.SpecialEventCounter, 0);
        foreach (var s in cast)
            if (s.CueAfterAnswer(rotation, queue.answered)) return;
    }

    /// <summary>
    /// For development screenshots: the special event at <paramref name="place"/> of the cast comes to
    /// the counter now, whatever the day (a special customer comes only with its group).
    /// </summary>
    public void BringSpecial(int place)
    {
        if (place >= 0 && place < cast.Length) cast[place].ComeNow();
    }

    /// <summary>The group of a special customer that this rotation value brings in place of the day's group.</summary>
    public int? GroupFor(int rotation)
    {
        foreach (var s in cast)
            if (s is SpecialCustomerTurn c && c.rotation == rotation) return c.group;
        return null;
    }

    /// <summary>A special customer at the counter takes it; false for an ordinary customer.</summary>
    public bool TakeCounterFor(CustomerController customer)
    {
        foreach (var s in cast)
        {
            if (s is not SpecialCustomerTurn c || c.customerName != customer.myName) continue;
            SetUp(c);
            Sounds.Play(c.entranceSound);
            c.Arrive();
            HandCounter();
            return true;
        }
        return false;
    }

    /// <summary>The special's question, answers and name; the counter is held for it.</summary>
    public void SetUp(SpecialTurn special)
    {
        queue.specialAtCounter = true;
        answered = false;
        var kind = special.kind;
        sheet = QuestionSheet.Parse(work.sheetText(kind.sheetFile));
        int n = counters[kind] = SavedState.GetInt(kind.counterKey, 1);
        QueueFlow.SetTextFromKey(view.question, kind.QuestionKey(n));
        baseNameSize ??= view.name.fontSize;
        view.name.fontSize = baseNameSize.Value;
        view.name.Show(special.nameKey);
        QueueFlow.SetTextFromKey(view.premiumText, kind.AnswerAKey(n));
        QueueFlow.SetTextFromKey(view.freeText, kind.AnswerBKey(n));
    }

    /// <summary>The ordinary counter steps aside and the special's bubble and buttons come.</summary>
    void HandCounter()
    {
        queue.StepAside();
        Tween.Scale(view.bubble, 0.47f, 0.25f).SetEase(Ease.OutBack).OnComplete(ShowChoices);
    }

    public void ShowChoices()
    {
        Sounds.Play(Sounds.SlideIn);
        Tween.MoveX(view.premiumButton, 0f, 0.5f).SetEase(Ease.OutBack);
        Tween.MoveX(view.freeButton, 0f, 0.5f).SetEase(Ease.OutBack);
        choicesShown?.Invoke();
    }

    /// <summary>The buttons slide out, and the rotation moves on to the next special day's special.</summary>
    public void HideChoices()
    {
        Sounds.Play(Sounds.SlideOut);
        Tween.MoveX(view.premiumButton, -10f, 0.15f).SetEase(Ease.InBack);
        Tween.MoveX(view.freeButton, 10f, 0.15f).SetEase(Ease.InBack);
        int rotation = SavedState.GetInt(SaveKeys.SpecialEventCounter, 0) + 1;
        if (rotation == 6) rotation = 0;
        work.day.specialRotation = rotation;
        SavedState.SetInt(SaveKeys.SpecialEventCounter, rotation);
    }

    // ---------------------------------------------------------------- ICounter

    public void HoldForSpecial() => queue.specialAtCounter = true;

    public void AnnoyOtherCustomers()
    {
        foreach (var c in queue.waiting) c.SetAngryFace();
        HandCounter();
    }

    public void ScareOtherCustomers()
    {
        foreach (var c in queue.waiting) c.Scared();
        HandCounter();
    }

    public void PushActiveCustomer()
    {
        queue.activeCustomer?.GetBumped();
        foreach (var c in queue.waiting) c.Scared();
        arms.HoldOn();
        HandCounter();
    }

    public int business => work.day.business;

    // ---------------------------------------------------------------- answers

    /// <summary>A tap on a special button while a special holds the counter.</summary>
    public void Press(GameObject hitObject)
    {
        if (hitObject.name == PremiumButtonName)
        {
            canAnswer = false;
            ads.ShowRewarded(RewardedPlacement.PremiumAnswer);
        }
        else if (hitObject.name == FreeButtonName)
        {
            canAnswer = false;
            present?.FreeAnswer();
            Answered();
        }
    }

    /// <summary>A special answer is taken: the buttons slide out and take no other answer for this special.</summary>
    void Answered()
    {
        answered = true;
        canAnswer = false;
        Invoke(HideChoices, 0.45f);
        view.bubble.transform.localScale = Vector3.zero;
    }

    /// <summary>The premium-answer video was watched: the large gain of whichever special holds the counter.</summary>
    public void GivePremiumAnswer()
    {
        // A late second reward must not answer the same special twice.
        if (answered) return;
        present?.PremiumAnswer();
    }

    public void PremiumGiven(SpecialTurn special, IEnumerator<Wait> answer)
    {
        StartCoroutine(answer);
        Answered();
        WorkAnalytics.WatchedVideo(special.premiumPlacement, work.day.daysCompleted);
        ads.RecordWatchedRewarded(special.premiumPlacement, 0, "Premium Answer", 1f);
    }

    /// <summary>
    /// No rewarded video was ready, or it closed: the special buttons take taps again, unless the special
    /// has had its answer (a video closes after its reward, while the buttons are still sliding out).
    /// </summary>
    public void CanAnswerAgain()
    {
        if (!answered) canAnswer = true;
    }

    /// <summary>The free answer's small gain, the same for every kind.</summary>
    const float FreeGain = 10f;

    /// <summary>The first step of every special answer: values, the customer's reaction and the analytics.</summary>
    public void Score(SpecialTurn special, bool premium)
    {
        var score = work.score;
        score.StartCoroutine(score.ExplodeEffect());
        var v = special.values;
        float brand = premium ? v.brand : FreeGain, cash = premium ? v.cash : FreeGain;
        score.Score(brand, cash);
        score.ShowChoiceImpacts(brand, cash);
        Sounds.Answer(premium, brand, cash);
        if (queue.activeCustomer is { } customer) special.React(customer, premium);

        var day = work.day;
        string value = WorkFormat.Number(score.values.shownTotal);
        int line = SpecialKind.Line(CounterOf(special.kind));
        ads.RecordQuestionComplete(day.daysCompleted, value, queue.called, premium ? "A" : "B",
            QuestionSheet.Text(sheet, premium ? 2 : 5, line, special.kind.sheetFile), true);
        if (premium) special.PremiumScored();
        if (Business.At(day.business) is { } business)
            ads.RecordGameEconomy(day.daysCompleted, value, special.ResourceName(business, premium),
                premium ? v.premiumAmount : v.freeAmount, "question_answer", WorkFormat.Int(queue.called));
    }

    /// <summary>The special's turn counts as a customer's: the queue walks on after <paramref name="walkDelay"/>.</summary>
    public void TurnOver(bool premium, float walkDelay)
    {
        if (premium) CheerTheQueue();
        Invoke(ReturnCounter, 2f);
        queue.Invoke(queue.WalkCustomersInPlace, walkDelay);
        queue.answered++;
    }

    /// <summary>The waiting customers are glad the special has been dealt with.</summary>
    public void CheerTheQueue()
    {
        foreach (var c in queue.waiting) c.CheerUp();
    }

    /// <summary>The customer at the counter is fired up by what the arms hand over: flames over the head.</summary>
    public void FireUpCustomerAtCounter() => queue.activeCustomer?.flames?.SetActive(true);

    /// <summary>The special is over: the ordinary counter comes back and the served kind's question moves on.</summary>
    public void ReturnCounter()
    {
        queue.ComeBack();
        canAnswer = true;
        answered = false;
        queue.specialAtCounter = false;
        if (present is { } special)
        {
            special.Leave();
            var kind = special.kind;
            int next = counters[kind] = kind.NextCounter(CounterOf(kind));
            SavedState.SetInt(kind.counterKey, next);
        }
        queue.ShowHeldChoices();
    }
}
