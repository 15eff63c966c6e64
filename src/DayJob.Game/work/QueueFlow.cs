using DayJob.Engine;
using DayJob.Game.Audio;
using DayJob.Game.Core;
using DayJob.Game.Localization;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Work;

/// <summary>
/// The day's queue and the counter: the group walks up one place at a time, the customer at the
/// counter asks the question of the sheet's line, the answer buttons slide in and out, and an answer
/// is scored. Special customers and events take the counter from here. It sits on the work day's controller.
/// </summary>
public sealed class QueueFlow : Behaviour
{
    public const string YesButtonName = "YesButton", NoButtonName = "NoButton";

    public CounterView view = null!;
    public OfferBubblesView offers = null!;
    WorkDayController work = null!;

    /// <summary>The day's customer groups: the nine of the rotation, then the special groups 9, 10 and 11.</summary>
    public Template[] groups = Array.Empty<Template>();
    public GameObject? groupObject;
    public CustomerController[] customers = Array.Empty<CustomerController>();
    public CustomerController? activeCustomer;
    /// <summary>How many of the group have been called to the counter.</summary>
    public int called;
    /// <summary>How many turns have been answered, the specials' own turns counted.</summary>
    public int answered;
    public bool canAnswer = true;
    /// <summary>A special customer or event holds the counter: the ordinary answers wait.</summary>
    public bool specialAtCounter;
    /// <summary>A newcomer takes a place at the counter (the line-cutter, the alien): only the customer just served walks off.</summary>
    public bool newcomerAtCounter;
    /// <summary>The customer's choices wait for the special event that takes the counter first.</summary>
    bool choicesHeld;

    WorkDayState day => work.day;
    static IWorkdayAds ads => GameServices.current.workdayAds;

    public void Take(WorkDayController work, CounterView view, OfferBubblesView offers, Template[] groups)
    {
        this.work = work;
        this.view = view;
        this.offers = offers;
        this.groups = groups;
    }

    public void SpawnCustomers()
    {
        groupObject = Create(groups, day.customerGroup);
        if (!day.specialGig)
        {
            int s = SavedState.GetInt(SaveKeys.SpecialEventCounter, 0);
            // On a special day the rotation may bring a special customer's group instead.
            if (work.isSpecialDay && work.specials.GroupFor(s) is int group && group < groups.Length)
            {
                Destroy(groupObject);
                groupObject = Create(groups, group);
            }
        }
        customers = groupObject?.GetComponent<CustomerGroup>()?.customers ?? Array.Empty<CustomerController>();
    }

    static GameObject? Create(Template[] templates, int index)
        => index >= 0 && index < templates.Length ? Instantiate(templates[index], Vector3.zero, Quaternion.identity) : null;

    public void WalkCustomersInPlace()
    {
        if (newcomerAtCounter)
        {
            // Only the customer just served walks off, clearing the counter for the newcomer: the line-cutter
            // comes after the first answer, the alien after the second.
            int served = called - 1;
            if (served >= 0 && served < customers.Length) customers[served].WalkToPosition();
            return;
        }
        foreach (var c in customers) c.WalkToPosition();
        if (called < customers.Length)
        {
            Invoke(SetupActiveCustomer, 2.05f);
        }
        else
        {
            Sounds.DayOver();
            work.endOfDay.Invoke(work.endOfDay.ConcludeDay, 1.5f);
            offers.businessValue.SetActive(false);
            offers.date.SetActive(false);
        }
        if (!day.specialGig) work.score.ResetChangeTexts();
    }

    public void SetupActiveCustomer()
    {
        if (!day.tutorialSeen) work.tutorial.Begin();
        WorkAnalytics.QuestionStarted(day.business, day.questionLine - 1);
        if (called >= customers.Length) return;
        Sounds.WorkDayAt(called + 1, customers.Length);
        activeCustomer = customers[called];
        activeCustomer.Talking();
        var date = offers.date;
        if (activeCustomer.canBeDated)
        {
            date.SetActive(true);
            Tween.Scale(date, 1f, 0.25f).SetEase(Ease.OutBack);
        }
        else if (date.activeSelf)
        {
            // The offer is for the customer it popped up over; left standing it would date the next one.
            Tween.Cancel(date);
            date.transform.localScale = Vector3.zero;
            date.SetActive(false);
        }

        if (work.specials.TakeCounterFor(activeCustomer))
        {
            called++;
            return;
        }
        SetTextFromKey(view.question, day.QuestionKey(day.questionLine));
        view.nameTag.sprite = activeCustomer.isWoman ? view.womanTag : view.manTag;
        view.customerName.Show("customer name " + activeCustomer.myName);
        SetTextFromKey(view.yesText, day.AnswerKey(day.questionLine, a: true));
        SetTextFromKey(view.noText, day.AnswerKey(day.questionLine, a: false));
        Tween.Scale(view.bubble, 0.47f, 0.25f).SetEase(Ease.OutBack).OnComplete(ShowChoices);
        Sounds.Play(Sounds.Popup);
        called++;
    }

    public static void SetTextFromKey(Text text, string key)
    {
        text.Show(key);
        ads.CheckLanguage(text);
    }

    public void ShowChoices()
    {
        // The robber, on his way in, pushes this customer aside; until he has gone no answer is taken,
        // so buttons shown now would stand there dead under the player's finger.
        if (specialAtCounter)
        {
            choicesHeld = true;
            return;
        }
        bool yesLow = Random.Range(0, 2) == 1;
        view.yesButton.transform.position = new Vector3(10f, yesLow ? 46.7f : 47.6f, 1f);
        view.noButton.transform.position = new Vector3(-10f, yesLow ? 47.6f : 46.7f, 1f);
        Tween.MoveX(view.yesButton, 0f, 0.5f).SetEase(Ease.OutBack);
        Tween.MoveX(view.noButton, 0f, 0.5f).SetEase(Ease.OutBack);
        Sounds.Play(Sounds.SlideIn);
    }

    /// <summary>The special has gone: the choices it held back come in.</summary>
    public void ShowHeldChoices()
    {
        if (!choicesHeld) return;
        choicesHeld = false;
        ShowChoices();
    }

    public void HideChoices()
    {
        Sounds.Play(Sounds.SlideOut);
        Tween.MoveX(view.yesButton, -10f, 0.15f).SetEase(Ease.InBack);
        Tween.MoveX(view.noButton, 10f, 0.15f).SetEase(Ease.InBack).OnComplete(EnableButtonsAgain);
        if (ads.IsTimeToShowInterstitial() && ads.MinimumLevelForInterstitial())
        {
            work.dayTimerRunning = false;
            ads.ShowInterstitial(1f);
        }
    }

    public void EnableButtonsAgain()
    {
        GameServices.current.workButtons.enableAgain(view.yesButton);
        GameServices.current.workButtons.enableAgain(view.noButton);
        canAnswer = true;
    }

    /// <summary>The ordinary counter steps aside for a special: its buttons and bubble hide.</summary>
    public void StepAside()
    {
        view.yesButton.SetActive(false);
        view.noButton.SetActive(false);
        // Hidden, not shrunk: after the robber the pushed customer's question comes back as it was.
        view.bubble.SetActive(false);
    }

    /// <summary>The special is over: the ordinary counter comes back.</summary>
    public void ComeBack()
    {
        view.yesButton.SetActive(true);
        view.noButton.SetActive(true);
        view.bubble.SetActive(true);
    }

    /// <summary>A tap took an ordinary answer.</summary>
    public void Answer(bool yes)
    {
        if (yes) work.arms.Agree();
        else work.arms.Disagree();
        CheckAnswer(yes);
        Invoke(HideChoices, 0.45f);
        view.bubble.transform.localScale = Vector3.zero;
    }

    public void CheckAnswer(bool positiveResponse)
    {
        if (activeCustomer is not null)
        {
            if (positiveResponse) { activeCustomer.RespondHappily(); activeCustomer.SetHappyFace(); }
            else { activeCustomer.RespondAngrily(); activeCustomer.SetAngryFace(); }
        }

        if (!day.specialGig)
        {
            int textField = positiveResponse ? 2 : 5;
            float b = QuestionSheet.Number(day.sheet, textField + 1, day.questionLine, day.sheetName);
            float c = QuestionSheet.Number(day.sheet, textField + 2, day.questionLine, day.sheetName);
            var score = work.score;
            score.Score(b, c);
            score.ShowChoiceImpacts(b, c);
            Sounds.Answer(positiveResponse, b, c);
            string value = WorkFormat.Number(score.values.shownTotal);
            ads.RecordQuestionComplete(day.daysCompleted, value, called, positiveResponse ? "A" : "B",
                QuestionSheet.Text(day.sheet, textField, day.questionLine, day.sheetName), false);
            ads.RecordGameEconomy(day.daysCompleted, value, Business.At(day.business)?.resourceName ?? "", (int)(b + c),
                "question_answer", WorkFormat.Int(called));
        }

        WorkAnalytics.QuestionFinished(day.business, day.questionLine);
        day.questionLine = day.NextQuestionLine(day.questionLine);
        answered++;

        if (!day.specialGig)
        {
            work.specials.AfterOrdinaryAnswer();
            work.score.StartCoroutine(work.score.ExplodeEffect());
        }
        Invoke(WalkCustomersInPlace, 2f);
    }

    // ---------------------------------------------------------------- the waiting customers and the specials

    /// <summary>The customers still waiting behind the counter.</summary>
    public IEnumerable<CustomerController> waiting
    {
        get
        {
            for (int i = called; i < customers.Length; i++) yield return customers[i];
        }
    }

    /// <summary>The date bubble's video was watched: the customer at the counter is the one the home scene shows.</summary>
    public void SetDatingCustomer()
    {
        // Only a customer who can be dated has a place at home.
        if (activeCustomer is not { canBeDated: true }) return;
        activeCustomer.BlowAKiss();
        Sounds.Play(Sounds.Kiss);
        SavedState.SetInt(SaveKeys.DatingCustomerNumber, activeCustomer.myNumber);
        SavedState.SetInt(SaveKeys.DatingCustomer, 1);
    }

    public void HideDateOffer() => offers.date.SetActive(false);
}
