using DayJob.Engine;
using DayJob.Game.Audio;
using DayJob.Game.Core;
using DayJob.Game.Localization;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Work;

public sealed partial class GameController
{
    public const string YesButtonName = "YesButton", NoButtonName = "NoButton";
    public const string SpecialYesButtonName = "SpecialYesButton", SpecialNoButtonName = "SpecialNoButton";

    // ---------------------------------------------------------------- queue state
    public Template[] customerTriplets = Array.Empty<Template>();
    public GameObject? tmpTriplet;
    public CustomerController[] customersInScene = Array.Empty<CustomerController>();
    public CustomerController? activeCustomer;
    public int activeCustomerCounter;
    public int customerCounter;
    public bool canAnswer = true;
    public bool canAnswerSpecial = true;
    public bool specialEventActive;
    public bool doucheApearing;
    public Vector3 touchPosition = new(0f, 47f, 1f);

    // ---------------------------------------------------------------- counter references
    public GameObject? yesButtonGO, noButtonGO;
    public Text? yesText, noText;
    public GameObject? speechBubbleGO;
    public Text? speechBubbleText;
    public GameObject? specialBubbleGO;
    public Text? specialBubbleText, specialCustomerName;
    public Text? customerName;
    public SpriteRenderer? nameTagSprite;
    public Sprite[] nameTagColors = Array.Empty<Sprite>();

    /// <summary>Special-group replacement by rotation value: 5 brings group 9, 4 group 10, 1 group 11.</summary>
    public static int? ReplacementGroup(int specialCounter) => specialCounter switch { 5 => 9, 4 => 10, 1 => 11, _ => null };

    public void SpawnCustomers()
    {
        tmpTriplet = Create(customerTriplets, day.customerGroup);
        if (!day.specialGig)
        {
            int s = SavedState.GetInt(SaveKeys.SpecialEventCounter, 0);
            if (isSpecialDay && ReplacementGroup(s) is int group && group < customerTriplets.Length)
            {
                Destroy(tmpTriplet);
                tmpTriplet = Create(customerTriplets, group);
            }
        }
        customersInScene = tmpTriplet?.GetComponent<TripletController>()?.myCustomers ?? Array.Empty<CustomerController>();
    }

    public void WalkCustomersInPlace()
    {
        if (doucheApearing)
        {
            // Only the customer just served walks off, clearing the counter for the newcomer: the line-cutter
            // comes after the first answer, the alien after the second.
            int served = activeCustomerCounter - 1;
            if (served >= 0 && served < customersInScene.Length) customersInScene[served].WalkToPosition();
            return;
        }
        foreach (var c in customersInScene) c.WalkToPosition();
        if (activeCustomerCounter < customersInScene.Length)
        {
            Invoke(SetupActiveCustomer, 2.05f);
        }
        else
        {
            Sounds.DayOver();
            Invoke(ConcludeStage, 1.5f);
            businessValueBubble?.SetActive(false);
            dateCustomerBubble?.SetActive(false);
        }
        if (!day.specialGig) ResetChangeTexts();
    }

    void ResetChangeTexts()
    {
        foreach (var t in new[] { brandValueChangeText, cashValueChangeText })
        {
            if (t is null) continue;
            t.transform.localScale = Vector3.zero;
            t.transform.localPosition = new Vector3(0f, 0f, -0.22f);
        }
    }

    public void SetupActiveCustomer()
    {
        if (!day.tutorialSeen)
        {
            StartTutorial();
            countTutorialStepTime = true;
        }
        LogStartedQuestion(day.questionLine - 1);
        if (activeCustomerCounter >= customersInScene.Length) return;
        Sounds.WorkDayAt(activeCustomerCounter + 1, customersInScene.Length);
        activeCustomer = customersInScene[activeCustomerCounter];
        activeCustomer.Talking();
        if (activeCustomer.canBeDated && dateCustomerBubble is not null)
        {
            dateCustomerBubble.SetActive(true);
            Tween.Scale(dateCustomerBubble, 1f, 0.25f).SetEase(Ease.OutBack);
        }
        else if (dateCustomerBubble is { activeSelf: true })
        {
            // The offer is for the customer it popped up over; left standing it would date the next one.
            Tween.Cancel(dateCustomerBubble);
            dateCustomerBubble.transform.localScale = Vector3.zero;
            dateCustomerBubble.SetActive(false);
        }

        if (SetupSpecialCustomer(activeCustomer))
        {
            activeCustomerCounter++;
            return;
        }
        SetTextFromKey(speechBubbleText, day.QuestionKey(day.questionLine));
        if (nameTagSprite is not null && nameTagColors.Length > 1)
            nameTagSprite.sprite = nameTagColors[activeCustomer.isWoman ? 0 : 1];
        if (customerName is not null) customerName.Show("customer name " + activeCustomer.myName);
        SetTextFromKey(yesText, day.AnswerKey(day.questionLine, a: true));
        SetTextFromKey(noText, day.AnswerKey(day.questionLine, a: false));
        if (speechBubbleGO is not null)
        {
            Tween.Scale(speechBubbleGO, 0.47f, 0.25f).SetEase(Ease.OutBack).OnComplete(ShowChoices);
            Sounds.Play(Sounds.Popup);
        }
        activeCustomerCounter++;
    }

    void SetTextFromKey(Text? text, string key)
    {
        if (text is null) return;
        text.Show(key);
        ads.CheckLanguage(text);
    }

    /// <summary>The customer's choices wait for the special event that takes the counter first.</summary>
    bool choicesHeld;

    public void ShowChoices()
    {
        if (yesButtonGO is null || noButtonGO is null) return;
        // The robber, on his way in, pushes this customer aside; until he has gone no answer is taken,
        // so buttons shown now would stand there dead under the player's finger.
        if (specialEventActive)
        {
            choicesHeld = true;
            return;
        }
        bool yesLow = Random.Range(0, 2) == 1;
        yesButtonGO.transform.position = new Vector3(10f, yesLow ? 46.7f : 47.6f, 1f);
        noButtonGO.transform.position = new Vector3(-10f, yesLow ? 47.6f : 46.7f, 1f);
        Tween.MoveX(yesButtonGO, 0f, 0.5f).SetEase(Ease.OutBack);
        Tween.MoveX(noButtonGO, 0f, 0.5f).SetEase(Ease.OutBack);
        Sounds.Play(Sounds.SlideIn);
    }

    public void HideChoices()
    {
        Sounds.Play(Sounds.SlideOut);
        if (yesButtonGO is not null) Tween.MoveX(yesButtonGO, -10f, 0.15f).SetEase(Ease.InBack);
        if (noButtonGO is not null) Tween.MoveX(noButtonGO, 10f, 0.15f).SetEase(Ease.InBack).OnComplete(EnableButtonsAgain);
        if (ads.IsTimeToShowIntersitial() && ads.MinimumLevelForInterstitial())
        {
            mustCount = false;
            ads.ShowInterstitial(1f);
        }
    }

    public void EnableButtonsAgain()
    {
        if (yesButtonGO is not null) GameServices.current.workButtons.enableAgain(yesButtonGO);
        if (noButtonGO is not null) GameServices.current.workButtons.enableAgain(noButtonGO);
        canAnswer = true;
    }

    // ---------------------------------------------------------------- input

    void HandleInput()
    {
        if (NewPress(out var screenPoint))
        {
            if (hudCam is not null && Physics.Raycast(hudCam.ScreenPointToRay(screenPoint), out var hit, 500f) && hit.collider is not null)
                PressButton(hit.collider.gameObject, hit.point);
            return;
        }
        // Keys answer like taps on the button: right arrow or Y for yes, left arrow or N for no.
        if (Input.GetKeyDown(KeyCode.RightArrow) || Input.GetKeyDown(KeyCode.Y)) PressByKey(yes: true);
        else if (Input.GetKeyDown(KeyCode.LeftArrow) || Input.GetKeyDown(KeyCode.N) || Input.GetKeyDown(KeyCode.PadB)) PressByKey(yes: false);
        // With the focus ring shown, Enter, Space and the pad's A press the focused button instead.
        else if (KeyFocus.ownsConfirm) return;
        else if (Input.GetKeyDown(KeyCode.Space) || Input.GetKeyDown(KeyCode.Return)) PressMainButton();
        // A agrees while a question waits, and otherwise goes on like Enter.
        else if (Input.GetKeyDown(KeyCode.PadA) && !PressByKey(yes: true)) PressMainButton();
    }

    /// <summary>
    /// Space and Enter press the shown screen's main button: the tutorial's next step or its done button,
    /// no-thanks on the end-of-day screens, the claim of a new car.
    /// </summary>
    public void PressMainButton()
    {
        if (PressTutorialByKey()) return;
        foreach (var button in new[] { payDayNoThanksButton, specialGigNoThanksButton, promotionNoThanksButton, getCarButton, skinNoThanksButton })
        {
            // A screen that has shrunk away keeps its objects active; only a button the player can see counts.
            if (button is { activeInHierarchy: true } && button.transform.lossyScale.x > 0.01f)
            {
                PressButton(button, button.transform.position);
                return;
            }
        }
    }

    /// <summary>A new press of the first finger, or of the mouse button (which the desktop also reports as finger 0).</summary>
    static bool NewPress(out Vector3 screenPoint)
    {
        if (Input.touchCount > 0 && Input.GetTouch(0) is { phase: TouchPhase.Began } touch)
        {
            screenPoint = new Vector3(touch.position.x, touch.position.y, 0f);
            return true;
        }
        screenPoint = Input.mousePosition;
        return Input.GetMouseButtonDown(0);
    }

    /// <summary>Presses an answer as a finger would; false when there is none to see.</summary>
    bool PressByKey(bool yes)
    {
        // A special's buttons answer only once its bubble is up: a robber still running in has asked nothing yet.
        if (specialEventActive && specialBubbleGO is { } bubble && bubble.transform.localScale.x < 0.01f) return false;
        var button = specialEventActive ? yes ? specialEventYesGO : specialEventNoGO : yes ? yesButtonGO : noButtonGO;
        // Like a finger, a key presses only a button the player can see: slid out, it waits off screen.
        if (button is not { activeInHierarchy: true } || !OnScreen(button)) return false;
        PressButton(button, button.transform.position);
        return true;
    }

    bool OnScreen(GameObject button)
    {
        if (hudCam is null) return true;
        var v = hudCam.WorldToViewportPoint(button.transform.position);
        return v.x >= 0f && v.x <= 1f && v.y >= 0f && v.y <= 1f;
    }

    /// <summary>A tap that hit <paramref name="hitObject"/> at <paramref name="hitPoint"/> (what the per-frame ray cast finds).</summary>
    public void PressButton(GameObject hitObject, Vector3 hitPoint)
    {
        if (!hitObject.CompareTag("Button")) return;
        GameServices.current.workButtons.press(hitObject);
        if (tutorialDoneButton is { activeInHierarchy: true }) return;
        touchPosition = new Vector3(hitPoint.x, hitPoint.y, 1f);

        if (!specialEventActive && canAnswer)
        {
            canAnswer = false;
            if (hitObject.name == YesButtonName) AnswerOrdinary(true);
            else if (hitObject.name == NoButtonName) AnswerOrdinary(false);
        }
        // Tested anew: an ordinary answer that starts a special event lets the special buttons answer in the same tap.
        if (specialEventActive && canAnswerSpecial) PressSpecial(hitObject);
    }

    void AnswerOrdinary(bool yes)
    {
        if (yes) host.Get<FPAController>()?.Agree();
        else host.Get<FPAController>()?.Disagree();
        CheckAnswer(yes);
        Invoke(HideChoices, 0.45f);
        if (speechBubbleGO is not null) speechBubbleGO.transform.localScale = Vector3.zero;
    }

    // ---------------------------------------------------------------- special figures at the counter

    void HandCounterToSpecial()
    {
        yesButtonGO?.SetActive(false);
        noButtonGO?.SetActive(false);
        // Hidden, not shrunk: after the robber the pushed customer's question comes back as it was.
        speechBubbleGO?.SetActive(false);
        if (specialBubbleGO is not null)
            Tween.Scale(specialBubbleGO, 0.47f, 0.25f).SetEase(Ease.OutBack).OnComplete(ShowSpecialChoices);
    }

    /// <summary>Raised when the special buttons start to slide in.</summary>
    public event Action? specialChoicesShown;

    public void AnnoyOtherCustomers()
    {
        for (int i = activeCustomerCounter; i < customersInScene.Length; i++) customersInScene[i].SetAngryFace();
        HandCounterToSpecial();
    }

    public void ScareOtherCustomers()
    {
        for (int i = activeCustomerCounter; i < customersInScene.Length; i++) customersInScene[i].Scared();
        HandCounterToSpecial();
    }

    public void PushActiveCustomer()
    {
        activeCustomer?.GetBumped();
        for (int i = activeCustomerCounter; i < customersInScene.Length; i++) customersInScene[i].Scared();
        host.Get<FPAController>()?.HoldOn();
        HandCounterToSpecial();
    }

    // ---------------------------------------------------------------- analytics

    void LogStartedQuestion(int question)
    {
        switch (day.business)
        {
            case Business.Shop: LogStartedSMQuestion(question); break;
            case Business.Airport: LogStartedAPQuestion(question); break;
            case Business.HardwareStore: LogStartedHWQuestion(question); break;
            case Business.Restaurant: LogStartedRESQuestion(question); break;
        }
    }

    static void LogName(string eventName, int question)
        => ads.LogAppEvent(eventName, new Dictionary<string, string> { ["Name"] = WorkFormat.Int(question) });

    public void LogStartedSMQuestion(int question) => LogName("SM_Question_Started", question);
    public void LogStartedAPQuestion(int question) => LogName("AP_Question_Started", question);
    public void LogStartedHWQuestion(int question) => LogName("HW_Question_Started", question);
    public void LogStartedRESQuestion(int question) => LogName("RES_Question_Started", question);
}
