using DayJob.Engine;
using DayJob.Game.Ads;
using DayJob.Game.Audio;
using DayJob.Game.Core;
using DayJob.Game.Localization;
using DayJob.Game.Work.Specials;

namespace DayJob.Game.Work;

/// <summary>
/// Special customers (Karen, the Stuntman, the Boss) and special events (the robber, the alien, the
/// line-cutter): their question at the counter, the free and the premium answer, and the rotation
/// that decides which one a special day brings.
/// </summary>
public sealed partial class GameController
{
    // ---------------------------------------------------------------- special references
    /// <summary>The robber and the line-cutter, hidden until called; showing one starts its entrance.</summary>
    public GameObject? thiefGO, doucheGO;
    public GameObject? specialEventYesGO, specialEventNoGO;
    public Text? specialYesText, specialNoText;

    /// <summary>The name above the special bubble as content sized it, so the Stuntman's smaller name never compounds.</summary>
    float? specialNameBaseSize;

    // The keys of the names their tags show.
    const string KarenShown = "special name karen", StuntmanShown = "special name stuntman", BossShown = "special name boss";
    const string ThiefShown = "special name robber", AlienShown = "special name alien", DoucheShown = "special name douche";

    /// <summary>Whether today brings special customers and events: never on a gig; every day at F 1, every fourth at F 4.</summary>
    public bool isSpecialDay => day.IsSpecialDay(ads.PREMIUM_FREQUENCY);

    bool thiefShown => thiefGO is { activeSelf: true };
    bool doucheShown => doucheGO is { activeSelf: true };
    bool alienShown => alienGO is { activeSelf: true };
    string? activeName => activeCustomer?.myName;

    // ---------------------------------------------------------------- schedule

    /// <summary>After an ordinary answer: the robber comes with the third answer, the alien with the second.</summary>
    void CheckSpecialSchedule()
    {
        if (!isSpecialDay) return;
        int s = SavedState.GetInt(SaveKeys.SpecialEventCounter, 0);
        if (s == 3 && customerCounter == 3)
        {
            specialEventActive = true;
            Invoke(EnableThief, 3f);
        }
        else if (s == 2 && customerCounter == 2)
        {
            // Made before the walk of the same delay, so that the walk finds the queue held.
            specialEventActive = true;
            Invoke(EnableAlien, 2f);
        }
    }

    // ---------------------------------------------------------------- set-up

    /// <summary>Karen, the Stuntman or the Boss at the counter; false for an ordinary customer.</summary>
    bool SetupSpecialCustomer(CustomerController customer)
    {
        switch (customer.myName)
        {
            case CustomerController.KarenName:
                SetupSpecial(SpecialKind.Karen, KarenShown);
                Sounds.Play(Sounds.EnterKaren);
                if (specialBubbleText is not null) specialBubbleText.fontSize = 2f;
                host.Get<FPAController>()?.Woah();
                break;
            case CustomerController.StuntmanName:
                SetupSpecial(SpecialKind.Stuntman, StuntmanShown);
                Sounds.Play(Sounds.EnterStuntman);
                if (specialCustomerName is not null) specialCustomerName.fontSize = (specialNameBaseSize ?? specialCustomerName.fontSize) * 0.75f;
                if (specialBubbleText is not null) specialBubbleText.fontSize = 2.2f;
                break;
            case CustomerController.BossName:
                SetupSpecial(SpecialKind.Boss, BossShown);
                Sounds.Play(Sounds.EnterBoss);
                break;
            default:
                return false;
        }
        HandCounterToSpecial();
        return true;
    }

    void SetupSpecial(SpecialKind kind, string nameShown)
    {
        specialEventActive = true;
        specialAnswered = false;
        specialGrid = QuestionSheet.Parse(sheetText(kind.sheetFile));
        int n = CounterOf(kind) = SavedState.GetInt(kind.counterKey, 1);
        SetTextFromKey(specialBubbleText, kind.QuestionKey(n));
        if (specialCustomerName is not null)
        {
            specialNameBaseSize ??= specialCustomerName.fontSize;
            specialCustomerName.fontSize = specialNameBaseSize.Value;
            specialCustomerName.Show(nameShown);
        }
        SetTextFromKey(specialYesText, kind.AnswerAKey(n));
        SetTextFromKey(specialNoText, kind.AnswerBKey(n));
    }

    ref int CounterOf(SpecialKind kind)
    {
        if (kind == SpecialKind.Thief) return ref thiefQACounter;
        if (kind == SpecialKind.Karen) return ref karenQACounter;
        if (kind == SpecialKind.Stuntman) return ref stuntmanQACounter;
        if (kind == SpecialKind.Boss) return ref managerQACounter;
        if (kind == SpecialKind.Douche) return ref doucheQACounter;
        return ref alienQACounter;
    }

    public void EnableThief()
    {
        thiefGO?.SetActive(true);
        SetupSpecial(SpecialKind.Thief, ThiefShown);
        Sounds.Play(Sounds.EnterRobber);
    }

    public void EnableAlien()
    {
        doucheApearing = true;
        alienGO?.SetActive(true);
        SetupSpecial(SpecialKind.Alien, AlienShown);
        Sounds.Play(Sounds.EnterAlien);
    }

    /// <summary>The line-cutter; the work day never calls it itself, scene content does.</summary>
    public void EnableDouche()
    {
        doucheApearing = true;
        doucheGO?.SetActive(true);
        SetupSpecial(SpecialKind.Douche, DoucheShown);
        Sounds.Play(Sounds.EnterLineCutter);
    }

    // ---------------------------------------------------------------- special buttons

    public void ShowSpecialChoices()
    {
        Sounds.Play(Sounds.SlideIn);
        if (specialEventYesGO is not null) Tween.MoveX(specialEventYesGO, 0f, 0.5f).SetEase(Ease.OutBack);
        if (specialEventNoGO is not null) Tween.MoveX(specialEventNoGO, 0f, 0.5f).SetEase(Ease.OutBack);
        specialChoicesShown?.Invoke();
    }

    public void HideSpecialChoices()
    {
        Sounds.Play(Sounds.SlideOut);
        if (specialEventYesGO is not null) Tween.MoveX(specialEventYesGO, -10f, 0.15f).SetEase(Ease.InBack);
        if (specialEventNoGO is not null) Tween.MoveX(specialEventNoGO, 10f, 0.15f).SetEase(Ease.InBack);
        day.specialRotation = SavedState.GetInt(SaveKeys.SpecialEventCounter, 0) + 1;
        if (day.specialRotation == 6) day.specialRotation = 0;
        SavedState.SetInt(SaveKeys.SpecialEventCounter, day.specialRotation);
    }

    /// <summary>A tap on a special button while a special customer or event holds the counter.</summary>
    void PressSpecial(GameObject hitObject)
    {
        if (hitObject.name == SpecialYesButtonName)
        {
            canAnswerSpecial = false;
            ads.ShowRewarded(RewardedPlacement.PremiumAnswer);
        }
        else if (hitObject.name == SpecialNoButtonName)
        {
            canAnswerSpecial = false;
            GiveFreeAnswer();
        }
    }

    void GiveFreeAnswer()
    {
        var arms = host.Get<FPAController>();
        if (thiefShown)
        {
            arms?.GiveMoney();
            Invoke(ThiefTakeMoney, 1f);
            StartCoroutine(CheckSpecialAnswerThief(false));
        }
        if (doucheShown)
        {
            arms?.IDK();
            Douche?.Flex();
            StartCoroutine(CheckSpecialAnswerDouche(false));
        }
        if (alienShown)
        {
            arms?.IDK();
            Alien?.WatchingYou();
            StartCoroutine(CheckSpecialAnswerAlien(false));
        }
        if (activeName == CustomerController.KarenName)
        {
            arms?.IDK();
            StartCoroutine(CheckSpecialAnswerKaren(false));
        }
        if (activeName == CustomerController.StuntmanName)
        {
            if (Random.Range(0, 2) == 0) arms?.GetOutKaren();
            else arms?.IDK();
            StartCoroutine(CheckSpecialAnswerStuntman(false));
        }
        if (activeName == CustomerController.BossName)
        {
            arms?.IDK();
            StartCoroutine(CheckSpecialAnswerManager(false));
        }
        Answered();
    }

    /// <summary>A special answer is taken: the buttons slide out and take no other answer for this special.</summary>
    void Answered()
    {
        specialAnswered = true;
        canAnswerSpecial = false;
        Invoke(HideSpecialChoices, 0.45f);
        if (specialBubbleGO is not null) specialBubbleGO.transform.localScale = Vector3.zero;
    }

    /// <summary>The premium-answer video was watched: the large gain of whichever special holds the counter.</summary>
    public void GivePremiumAnswer()
    {
        // A late second reward must not answer the same special twice.
        if (specialAnswered) return;
        var arms = host.Get<FPAController>();
        if (thiefShown)
        {
            arms?.ThrowStuff();
            PremiumGiven(CheckSpecialAnswerThief(true), "Premium_Answer_Thief");
        }
        if (activeName == CustomerController.KarenName)
        {
            arms?.GetOutKaren();
            PremiumGiven(CheckSpecialAnswerKaren(true), "Premium_Answer_Karen");
        }
        if (activeName == CustomerController.StuntmanName)
        {
            arms?.GiveStuff();
            PremiumGiven(CheckSpecialAnswerStuntman(true), "Premium_Answer_Stunt");
        }
        if (activeName == CustomerController.BossName)
        {
            arms?.GiveStuff();
            PremiumGiven(CheckSpecialAnswerManager(true), "Premium_Answer_Boss");
        }
        if (doucheShown)
        {
            arms?.BackOfLine();
            Douche?.Angry();
            PremiumGiven(CheckSpecialAnswerDouche(true), "Premium_Answer_Douche");
        }
        if (alienShown)
        {
            arms?.GiveStuff();
            Invoke(AlienTakeStuff, 1f);
            PremiumGiven(CheckSpecialAnswerAlien(true), "Premium_Answer_Alien");
        }
    }

    void PremiumGiven(IEnumerator<Wait> routine, string placement)
    {
        StartCoroutine(routine);
        Answered();
        LogWatched_RVEvent(placement, WorkFormat.Int(day.daysCompleted));
        ads.RecordWatchedRewarded(placement, 0, "Premium Answer", 1f);
    }

    /// <summary>
    /// No rewarded video was ready, or it closed: the special buttons take taps again, unless the special
    /// has had its answer (a video closes after its reward, while the buttons are still sliding out).
    /// </summary>
    public void CanAnswerSpecialAgain()
    {
        if (!specialAnswered) canAnswerSpecial = true;
    }

    bool specialAnswered;

    public void ThiefTakeMoney() => Thief?.RunAway();
    public void AlienTakeStuff() => Alien?.TakeStuff();

    ThiefController? Thief => host.Get<ThiefController>() ?? thiefGO?.GetComponent<ThiefController>();
    AlienController? Alien => host.Get<AlienController>() ?? alienGO?.GetComponent<AlienController>();
    DoucheController? Douche => host.Get<DoucheController>() ?? doucheGO?.GetComponent<DoucheController>();

    // ---------------------------------------------------------------- answer routines

    /// <summary>What each kind's answers are worth; the reported amounts are fixed, not the sum applied.</summary>
    sealed record SpecialValues(SpecialKind kind, float brand, float cash, int premiumAmount, int freeAmount, string resourceSuffix);

    static readonly SpecialValues ThiefValues = new(SpecialKind.Thief, 200f, 350f, 550, -200, "Thief");
    static readonly SpecialValues KarenValues = new(SpecialKind.Karen, 250f, 250f, 500, -100, "Karen");
    static readonly SpecialValues StuntmanValues = new(SpecialKind.Stuntman, 200f, 150f, 350, -100, "Stunt");
    static readonly SpecialValues BossValues = new(SpecialKind.Boss, 200f, 200f, 400, -100, "Boss");
    static readonly SpecialValues DoucheValues = new(SpecialKind.Douche, 225f, 225f, 450, -100, "Douche");
    static readonly SpecialValues AlienValues = new(SpecialKind.Alien, 225f, 225f, 450, -90, "Alien");

    /// <summary>The free answer's small gain, the same for every kind.</summary>
    const float FreeGain = 10f;

    public IEnumerator<Wait> CheckSpecialAnswerThief(bool positiveResponse)
    {
        SpecialAnswered(ThiefValues, positiveResponse, null);
        yield return Wait.Seconds(1.75f);
        // The pushed customer is still at the counter, and its own question is still open.
        if (positiveResponse)
        {
            activeCustomer?.StandUp(false);
            HappyQueue();
            Invoke(ShowQANDAafterSpecialEvent, 2f);
        }
        else
        {
            yield return Wait.Seconds(0.5f);
            activeCustomer?.StandUp(true);
            Invoke(ShowQANDAafterSpecialEvent, 2f);
        }
    }

    public IEnumerator<Wait> CheckSpecialAnswerKaren(bool positiveResponse)
    {
        SpecialAnswered(KarenValues, positiveResponse, c => { if (positiveResponse) c.KarenResponseAngry(); else c.KarenResponse(); });
        yield return Wait.Seconds(0.01f);
        SpecialTurnOver(positiveResponse, 3f);
    }

    public IEnumerator<Wait> CheckSpecialAnswerStuntman(bool positiveResponse)
    {
        SpecialAnswered(StuntmanValues, positiveResponse, c => { if (positiveResponse) c.Healed(); else c.WaitHurtAgain(); });
        yield return Wait.Seconds(0.01f);
        SpecialTurnOver(positiveResponse, 3.5f);
    }

    public IEnumerator<Wait> CheckSpecialAnswerManager(bool positiveResponse)
    {
        SpecialAnswered(BossValues, positiveResponse, c => { if (positiveResponse) c.ManagerHappy(); else c.ManagerAngry(); });
        yield return Wait.Seconds(0.01f);
        SpecialTurnOver(positiveResponse, 3.5f);
    }

    public IEnumerator<Wait> CheckSpecialAnswerDouche(bool positiveResponse)
    {
        SpecialAnswered(DoucheValues, positiveResponse, null);
        yield return Wait.Seconds(0.01f);
        SpecialTurnOver(positiveResponse, 3.5f);
    }

    public IEnumerator<Wait> CheckSpecialAnswerAlien(bool positiveResponse)
    {
        SpecialAnswered(AlienValues, positiveResponse, null);
        yield return Wait.Seconds(0.01f);
        SpecialTurnOver(positiveResponse, 3.5f);
    }

    /// <summary>The first step of every special answer: values, the customer's reaction and the analytics.</summary>
    void SpecialAnswered(SpecialValues v, bool premium, Action<CustomerController>? reaction)
    {
        StartCoroutine(ExplodeEffect());
        float brand = premium ? v.brand : FreeGain, cash = premium ? v.cash : FreeGain;
        SetNewValues(brand, cash);
        ShowChoiceImpacts(brand, cash);
        Sounds.Answer(premium, brand, cash);
        if (activeCustomer is not null) reaction?.Invoke(activeCustomer);

        string value = WorkFormat.Number(values.shownTotal);
        int line = SpecialKind.Line(CounterOf(v.kind));
        ads.RecordQuestionComplete(day.daysCompleted, value, activeCustomerCounter, premium ? "A" : "B",
            QuestionSheet.Text(specialGrid, premium ? 2 : 5, line, v.kind.sheetFile), true);
        if (premium && v.kind == SpecialKind.Douche) ads.TrackDouche();
        if (Business.At(day.business) is { } business)
            ads.RecordGameEconomy(day.daysCompleted, value, SpecialResourceName(business, v, premium),
                premium ? v.premiumAmount : v.freeAmount, "question_answer", WorkFormat.Int(activeCustomerCounter));
    }

    /// <summary>The economy resource of a special answer; the Shop's premium alien answer has always been reported lower-case.</summary>
    static string SpecialResourceName(Business business, SpecialValues v, bool premium)
        => business.index == Business.Shop && premium && v.kind == SpecialKind.Alien
            ? business.resourceName + "_alien"
            : business.resourceName + "_" + v.resourceSuffix;

    void SpecialTurnOver(bool premium, float walkDelay)
    {
        if (premium) HappyQueue();
        Invoke(ShowQANDAafterSpecialEvent, 2f);
        Invoke(WalkCustomersInPlace, walkDelay);
        customerCounter++;
    }

    void HappyQueue()
    {
        for (int i = activeCustomerCounter; i < customersInScene.Length; i++) customersInScene[i].SetHappyFaceAfterSpecialEvent();
    }

    /// <summary>The special is over: the ordinary counter comes back and the served kind's question moves on.</summary>
    public void ShowQANDAafterSpecialEvent()
    {
        yesButtonGO?.SetActive(true);
        noButtonGO?.SetActive(true);
        speechBubbleGO?.SetActive(true);
        canAnswerSpecial = true;
        specialAnswered = false;
        specialEventActive = false;

        if (thiefShown) MoveCounterOn(SpecialKind.Thief);
        if (activeName == CustomerController.KarenName) MoveCounterOn(SpecialKind.Karen);
        if (activeName == CustomerController.StuntmanName) MoveCounterOn(SpecialKind.Stuntman);
        if (activeName == CustomerController.BossName) MoveCounterOn(SpecialKind.Boss);
        if (doucheShown)
        {
            doucheApearing = false;
            MoveCounterOn(SpecialKind.Douche);
        }
        if (alienShown)
        {
            doucheApearing = false;
            MoveCounterOn(SpecialKind.Alien);
        }
        if (choicesHeld)
        {
            choicesHeld = false;
            ShowChoices();
        }
    }

    void MoveCounterOn(SpecialKind kind)
    {
        ref int counter = ref CounterOf(kind);
        counter = kind.NextCounter(counter);
        SavedState.SetInt(kind.counterKey, counter);
    }

    // ---------------------------------------------------------------- offer bubbles

    /// <summary>The business-value bubble's video was watched.</summary>
    public void AddBonusBusinessValue()
    {
        SetNewValues(125f, 125f);
        ShowBonusImpacts(125f, 125f);
        LogWatched_RVEvent("Bubble_Money", WorkFormat.Int(day.daysCompleted));
        ads.RecordWatchedRewarded("Bubble_Money", 0, "Business Value", 250f);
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
}
