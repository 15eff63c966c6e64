/*
 * Runs the first-day tutorial: a speech bubble whose text changes with each tap, and a mask that
 * moves from one part of the screen to the next. StartTutorial shows the bubble, then
 * NextTutorialStep raises tutorialStepCounter, and that number picks the text, sound, analytics
 * name, emoji and mask movement. UpdateTutorial must run every frame, since it lifts the lock each
 * step puts on further taps and times the step. Step 7 grows the done button, whose size ends the
 * stepping, and FinishTutorial saves that the tutorial was seen and hides it.
 */
using DayJob.Engine;
using DayJob.Game.Audio;
using DayJob.Game.Core;
using DayJob.Game.Localization;

namespace DayJob.Game.Work;

public sealed partial class GameController
{
    // ---------------------------------------------------------------- first-day tutorial
    public int tutorialStepCounter;
    public bool countTutorialStepTime;
    /// <summary>
    /// Seconds counted since the last step; reported with the next step or the finish.
    /// </summary>
    public float tutStepDuration;
    public Text? tutorialText;
    public SpriteRenderer? tutEmojis;
    /// <summary>One emoji per step 1 to 7.</summary>
    public Sprite[] tutSprites = Array.Empty<Sprite>();
    public GameObject? tutorialMask;

    public const string TutorialDoneButtonName = "TutorialDoneButton";
    /// <summary>The done button's scale once it has grown; below <see cref="DoneButtonGrown"/> the taps step the tutorial.</summary>
    public const float DoneButtonScale = 0.12f, DoneButtonGrown = 0.11f;

    /// <summary>The names analytics records for steps 1 to 7.</summary>
    public static readonly string[] TutorialStepNames =
    {
        "Welcome", "Let me explain", "Spot on customer claims", "Spot on our answers",
        "Spot on Cash Value", "Spot on Brand Value", "Spot on Business Value",
    };

    static readonly Color TintedGrey = new(0.5f, 0.5f, 0.5f, 1f);

    /// <summary>
    /// Leaves the step counter alone, so the first text is the one for its present value.
    /// </summary>
    public void StartTutorial()
    {
        if (!gdprActive) tutorialLayer?.SetActive(true);
        if (tutorialBubble is not null)
        {
            // Shown even under the consent screen; only the dark layer waits for it to close.
            tutorialBubble.SetActive(true);
            Tween.Scale(tutorialBubble, 1f, 0.5f).SetEase(Ease.OutBack);
        }
        SetTutorialText();
    }

    void SetTutorialText()
    {
        if (tutorialText is null) return;
        // The counter is part of the text key: step 3 shows "tut 3".
        tutorialText.Show("tut " + WorkFormat.Int(tutorialStepCounter));
        ads.CheckLanguage(tutorialText);
    }

    /// <summary>The tutorial's tap target: one step, at most once a second.</summary>
    public void NextTutorialStep()
    {
        if (!canClickTutAgain) return;
        // Stays locked until UpdateTutorial has counted the pause down.
        canClickTutAgain = false;
        countTutorialStepTime = false;
        tutorialStepCounter++;

        if (tutorialBubble is { } bubble)
        {
            Tween.Scale(bubble, 0f, 0.005f).SetEase(Ease.OutBack);
            // The delay lets the 0.005-second shrink finish first, so the two scale tweens do not
            // overlap and the bubble seems to pop up again with its new text.
            Tween.Scale(bubble, 1f, 0.15f).SetEase(Ease.OutBack).SetDelay(0.051f);
        }
        SetTutorialText();
        Sounds.TutorialStepAt(tutorialStepCounter);

        int step = tutorialStepCounter;
        // Keeps the name lookup inside its seven entries if the counter goes further.
        if (step >= 1 && step <= 7)
        {
            // The duration belongs to the text just left: the tap from 0 to 1 records "Welcome"
            // with the time counted before that tap.
            ads.RecordTutorialStep(1, TutorialStepNames[step - 1], false, tutStepDuration);
            TutorialStepActions(step);
        }
        tutStepDuration = 0f;
        countTutorialStepTime = true;
    }

    /// <summary>
    /// Without a mask only the emoji changes; the done button's growth in step 7 is skipped too.
    /// </summary>
    void TutorialStepActions(int step)
    {
        // With fewer sprites than steps, the later steps keep the last one shown.
        if (tutEmojis is not null && step - 1 < tutSprites.Length) tutEmojis.sprite = tutSprites[step - 1];
        // The emoji stays grey through step 3 and turns white again at step 4.
        if (step == 1 && tutEmojis is not null) tutEmojis.color = TintedGrey;
        if (step == 4 && tutEmojis is not null) tutEmojis.color = Color.white;

        var mask = tutorialMask;
        if (mask is null) return;
        // Each case changes only what differs from the step before: step 5 moves the mask but
        // relies on the scale set in step 4. Steps therefore have to run in order.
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
                // The button starts growing 0.75 seconds after the tap, while the tap lock still
                // holds, so it can take over before stepping is allowed again.
                if (tutorialDoneButton is not null)
                    Tween.Scale(tutorialDoneButton, DoneButtonScale, 0.25f).SetEase(Ease.OutBack).SetDelay(0.75f);
                break;
        }
    }

    /// <summary>The done button: the tutorial is over for good.</summary>
    public void FinishTutorial()
    {
        // A second press during the 0.15 seconds before the tutorial is hidden must not record the
        // finish twice.
        if (day.tutorialSeen) return;
        ads.RecordTutorialStep(1, "Choose wisely", true, tutStepDuration);
        countTutorialStepTime = false;
        day.tutorialSeen = true;
        SavedState.SetInt(SaveKeys.Tutorial, 1);
        Invoke(DisableTutStuff, 0.15f);
    }

    public void DisableTutStuff()
    {
        tutorialLayer?.SetActive(false);
        tutorialMask?.SetActive(false);
        tutorialBubble?.SetActive(false);
    }

    /// <summary>
    /// Read from the live scale, not from a flag. The threshold lies just under the final 0.12, so
    /// the button counts as grown shortly before its tween ends.
    /// </summary>
    bool doneButtonGrown => tutorialDoneButton is not null && tutorialDoneButton.transform.localScale.x >= DoneButtonGrown;

    /// <summary>Per frame: re-arms the tap a second after a step, and times the step.</summary>
    void UpdateTutorial()
    {
        // Once the done button has grown, the lock is no longer lifted, which stops the stepping
        // at the last text.
        if (!doneButtonGrown && !canClickTutAgain)
        {
            tutCounter -= Time.deltaTime;
            if (tutCounter <= 0f)
            {
                canClickTutAgain = true;
                tutCounter = 1f;
            }
        }
        if (countTutorialStepTime) tutStepDuration += Time.deltaTime;
    }

    /// <summary>Space or Enter on the tutorial: the done button once it has grown, else the next step.</summary>
    bool PressTutorialByKey()
    {
        // False tells the caller the tutorial did not take the key. The button has to be active
        // from the start, though still small, for keys to step the tutorial.
        if (tutorialDoneButton is not { activeInHierarchy: true } done) return false;
        // Goes through PressButton with the button's own position, as a tap on it would.
        if (doneButtonGrown) PressButton(done, done.transform.position);
        else if (tutorialBubble is { activeInHierarchy: true } bubble) PressButton(bubble, bubble.transform.position);
        // The key counts as taken even when the bubble is hidden and nothing was pressed.
        return true;
    }
}
