using DayJob.Engine;
using DayJob.Game.Audio;
using DayJob.Game.Core;
using DayJob.Game.Localization;

namespace DayJob.Game.Work.Tutorial;

/// <summary>
/// The first day's tutorial: it starts with the first customer, steps through seven texts while a
/// highlight moves over the claim, the answers and the three bars (a tap steps it, at most once a
/// second), and its done button ends it for good. It sits on the work day's controller.
/// </summary>
public sealed class TutorialFlow : Behaviour
{
    public const string DoneButtonName = "TutorialDoneButton";
    /// <summary>The done button's scale once it has grown; below <see cref="DoneButtonGrown"/> the taps step the tutorial.</summary>
    public const float DoneButtonScale = 0.12f, DoneButtonGrown = 0.11f;

    /// <summary>The names analytics records for steps 1 to 7.</summary>
    public static readonly string[] StepNames =
    {
        "Welcome", "Let me explain", "Spot on customer claims", "Spot on our answers",
        "Spot on Cash Value", "Spot on Brand Value", "Spot on Business Value",
    };


    public TutorialView view = null!;
    WorkDayController work = null!;

    /// <summary>The step shown: 0 for the welcome, 7 once the done button is on its way.</summary>
    public int step;
    /// <summary>Whether the time on the current step is counting, and that time (analytics reports it).</summary>
    public bool timingStep;
    public float stepDuration;
    bool canStep = true;
    float stepCooldown = 1f;

    static IWorkdayAds ads => GameServices.current.workdayAds;

    public void Take(WorkDayController work, TutorialView view)
    {
        this.work = work;
        this.view = view;
        view.layer.GetComponent<TutorialButton>()!.myBoundEvent.Add(NextStep);
        view.bubble.GetComponent<TutorialButton>()!.myBoundEvent.Add(NextStep);
        WorkButtons.Bind(view.doneButton, Finish);
    }

    bool doneButtonGrown => view.doneButton.transform.localScale.x >= DoneButtonGrown;

    /// <summary>While the done button shows, the counter takes no answer.</summary>
    public bool holdsTheCounter => view.doneButton.activeInHierarchy;

    /// <summary>The first customer has come to the counter: the tutorial opens over it.</summary>
    public void Begin()
    {
        if (!work.consentOpen) view.layer.SetActive(true);
        // Shown even under the consent screen; only the dark layer waits for it to close.
        view.bubble.SetActive(true);
        Tween.Scale(view.bubble, 1f, 0.5f).SetEase(Ease.OutBack);
        ShowStepText();
        timingStep = true;
    }

    void ShowStepText()
    {
        view.text.Show("tut " + WorkFormat.Int(step));
        ads.CheckLanguage(view.text);
    }

    /// <summary>The tutorial's tap target: one step, at most once a second.</summary>
    public void NextStep()
    {
        if (!canStep) return;
        canStep = false;
        timingStep = false;
        step++;

        Tween.Scale(view.bubble, 0f, 0.005f).SetEase(Ease.OutBack);
        Tween.Scale(view.bubble, 1f, 0.15f).SetEase(Ease.OutBack).SetDelay(0.051f);
        ShowStepText();
        Sounds.TutorialStepAt(step);

        if (step >= 1 && step <= 7)
        {
            ads.RecordTutorialStep(1, StepNames[step - 1], false, stepDuration);
            ShowStep(step);
        }
        stepDuration = 0f;
        timingStep = true;
    }

    void ShowStep(int step)
    {
        var emoji = view.emoji;
        if (step - 1 < view.stepEmojis.Length) emoji.sprite = view.stepEmojis[step - 1];
        // Every guide emoji in its own colours (a grey tint over the first steps read as a dull brown face).
        emoji.color = Color.white;

        var mask = view.highlight;
        switch (step)
        {
            case 2:
                mask.SetActive(true);
                Tween.Scale(mask, new Vector3(0.11f, 0.055f, 1f), 0.25f).SetEase(Ease.OutBack);
                break;
            case 3:
                Tween.MoveLocalY(mask, -0.29f, 0.15f).SetEase(Ease.InOutSine);
                break;
            case 4:
                Tween.Scale(mask, new Vector3(0.03f, 0.03f, 1f), 0.25f).SetEase(Ease.InOutSine);
                Tween.MoveLocal(mask, new Vector3(-0.12f, 0.33f, 0f), 0.25f).SetEase(Ease.InOutSine);
                break;
            case 5:
                Tween.MoveLocal(mask, new Vector3(0.075f, 0.33f, 0f), 0.125f).SetEase(Ease.InOutSine);
                break;
            case 6:
                Tween.Scale(mask, new Vector3(0.09f, 0.05f, 1f), 0.125f).SetEase(Ease.InOutSine);
                Tween.MoveLocal(mask, new Vector3(0f, 0.4f, 0f), 0.125f).SetEase(Ease.InOutSine);
                break;
            case 7:
                Tween.Scale(mask, 0f, 0.125f).SetEase(Ease.InOutSine);
                Tween.Scale(view.doneButton, DoneButtonScale, 0.25f).SetEase(Ease.OutBack).SetDelay(0.75f);
                break;
        }
    }

    /// <summary>The done button: the tutorial is over for good.</summary>
    public void Finish()
    {
        if (work.day.tutorialSeen) return;
        ads.RecordTutorialStep(1, "Choose wisely", true, stepDuration);
        timingStep = false;
        work.day.tutorialSeen = true;
        SavedState.SetInt(SaveKeys.Tutorial, 1);
        Invoke(Hide, 0.15f);
    }

    public void Hide()
    {
        view.layer.SetActive(false);
        view.highlight.SetActive(false);
        view.bubble.SetActive(false);
    }

    /// <summary>The consent screen opens: the tutorial steps aside with the HUD.</summary>
    public void HideForConsent()
    {
        if (view.bubble.activeSelf) view.bubble.SetActive(false);
        view.layer.SetActive(false);
    }

    /// <summary>The consent screen closed: the tutorial comes back if it is not done.</summary>
    public void ShowAfterConsent()
    {
        if (SavedState.GetInt(SaveKeys.Tutorial, 0) != 0) return;
        view.bubble.SetActive(true);
        view.layer.SetActive(true);
    }

    /// <summary>Per frame: re-arms the tap a second after a step, and times the step.</summary>
    public void Tick()
    {
        if (!doneButtonGrown && !canStep)
        {
            stepCooldown -= Time.deltaTime;
            if (stepCooldown <= 0f)
            {
                canStep = true;
                stepCooldown = 1f;
            }
        }
        if (timingStep) stepDuration += Time.deltaTime;
    }

    /// <summary>Space or Enter on the tutorial: the done button once it has grown, else the next step.</summary>
    public bool PressByKey()
    {
        var done = view.doneButton;
        if (!done.activeInHierarchy) return false;
        if (doneButtonGrown) work.PressButton(done, done.transform.position);
        else if (view.bubble.activeInHierarchy) work.PressButton(view.bubble, view.bubble.transform.position);
        return true;
    }
}
