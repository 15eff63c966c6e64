/*
 * Turns an answer at the counter into points, screen feedback and analytics. CheckAnswer reads the
 * brand and cash change of the chosen answer from the question sheet and gives them to
 * SetNewValues, which updates the running values and redraws the HUD, then to ShowChoiceImpacts,
 * which floats the changes and spawns money effects. The effects wait in moneyEffects until the
 * ExplodeEffect coroutine scatters them, flies them to the bars and destroys them. Special answers
 * take the same path through these methods, while bonuses skip the effects. CheckAnswer ends by
 * moving the question line on and scheduling the customers' walk.
 */
using DayJob.Engine;
using DayJob.Game.Audio;
using DayJob.Game.Core;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Work;

public sealed partial class GameController
{
    // ---------------------------------------------------------------- values
    public float doubleOvershoot;

    // ---------------------------------------------------------------- HUD references
    public Text? brandValueText, cashValueText, totalValueText;
    public SpriteRenderer? businessBar, cashBar, brandBar;
    public GameObject? ingamePromoNotification;
    public Text? brandValueChangeText, cashValueChangeText;
    public Color colorGreen = new(0.2f, 0.75f, 0.3f);
    public Color colorRed = new(0.9f, 0.25f, 0.2f);
    /// <summary>
    /// Each template's tag, "Cash" or "Brand", decides which bar its copies fly to in
    /// ExplodeEffect.
    /// </summary>
    public Template? cashMoneyEffect, brandMoneyEffect;
    public Template? clickEffect;
    public Template? gainedHappinessPopup;
    /// <summary>
    /// Filled by SpawnMoneyEffects and emptied by ExplodeEffect, which runs over many frames, so it
    /// can grow while that routine is under way.
    /// </summary>
    public readonly List<GameObject> moneyEffects = new();

    /// <summary>Where the brand and cash money effects fly: the icons of their bars.</summary>
    public static readonly Vector3 BrandEffectTarget = new(0.3f, 53.12f, 1f), CashEffectTarget = new(-1.65f, 53.12f, 1f);

    public void CheckAnswer(bool positiveResponse)
    {
        if (activeCustomer is not null)
        {
            if (positiveResponse) { activeCustomer.PositiveResponse2(); activeCustomer.SetHappyFace(); }
            else { activeCustomer.AngryResponse(); activeCustomer.SetAngryFace(); }
        }

        // A gig leaves values, effects and economy reports alone, but its question is still logged
        // and the queue still walks.
        if (!day.specialGig)
        {
            // Each answer takes three neighbouring columns, text, brand and cash: A uses 2, 3 and
            // 4, B uses 5, 6 and 7.
            int textField = positiveResponse ? 2 : 5;
            float b = QuestionSheet.Number(day.sheet, textField + 1, day.questionLine, day.sheetName);
            float c = QuestionSheet.Number(day.sheet, textField + 2, day.questionLine, day.sheetName);
            SetNewValues(b, c);
            ShowChoiceImpacts(b, c);
            Sounds.Answer(positiveResponse, b, c);
            string value = WorkFormat.Number(values.shownTotal);
            ads.RecordQuestionComplete(day.daysCompleted, value, activeCustomerCounter, positiveResponse ? "A" : "B",
                QuestionSheet.Text(day.sheet, textField, day.questionLine, day.sheetName), false);
            // The cast drops the fraction, so changes of 10.5 and 5.2 are reported as 15.
            ads.RecordGameEconomy(day.daysCompleted, value, Business.At(day.business)?.resourceName ?? "", (int)(b + c),
                "question_answer", WorkFormat.Int(activeCustomerCounter));
        }

        // Must come before the line moves on, or the next question would be logged as the finished
        // one.
        LogCompletedQuestion(day.questionLine);
        day.questionLine = day.NextQuestionLine(day.questionLine);
        customerCounter++;

        if (!day.specialGig)
        {
            // Needs the counter already raised by this answer, as it compares it with 2 or 3. It
            // also has to run before the walk is queued below, since the alien is invoked with the
            // same two-second delay and must come first.
            CheckSpecialSchedule();
            StartCoroutine(ExplodeEffect());
        }
        Invoke(WalkCustomersInPlace, 2f);
    }

    public void SetNewValues(float brand, float cash)
    {
        // Comes first because the milestone flag, texts and bar widths below are all read back
        // from values.
        values.Add(brand, cash);

        if (ingamePromoNotification is not null)
        {
            if (values.milestoneReached)
            {
                ingamePromoNotification.SetActive(true);
                // Starting from zero makes the notification pop up anew at each milestone; an
                // answer that reaches none hides it again.
                ingamePromoNotification.transform.localScale = Vector3.zero;
                Tween.Scale(ingamePromoNotification, 1f, 0.5f).SetEase(Ease.OutBack);
            }
            else ingamePromoNotification.SetActive(false);
        }

        if (brandValueText is not null) brandValueText.text = WorkFormat.Number(values.brandShown) + "/" + WorkFormat.Number(values.brandMax);
        if (cashValueText is not null) cashValueText.text = WorkFormat.Number(values.cashShown) + "/" + WorkFormat.Number(values.cashMax);
        if (totalValueText is not null) totalValueText.text = WorkFormat.Number(values.shownTotal) + "/" + WorkFormat.Number(values.milestone);

        TweenBar(businessBar, values.businessBarWidth, 1.15f, 8.15f);
        TweenBar(cashBar, values.cashBarWidth, 1.275f, float.MaxValue);
        TweenBar(brandBar, values.brandBarWidth, 1.275f, float.MaxValue);
    }

    /// <summary>
    /// Animates from the bar's present size, so a new answer during an animation carries on from
    /// where the bar stands.
    /// </summary>
    static void TweenBar(SpriteRenderer? bar, float width, float height, float maxWidth)
    {
        if (bar is null) return;
        // Without this, the tween of an earlier answer would keep writing the size alongside the
        // new one.
        Tween.Cancel(bar.gameObject);
        // The limit applies to each step, not to the target: a business bar sent to width 9 stops
        // growing at 8.15 while the tween runs out. The other two bars have only the lower bound
        // of 0 in practice.
        Tween.Value(bar.gameObject, bar.size, new Vector2(width, height), 1f,
            v => bar.size = new Vector2(Math.Clamp(v.x, 0f, maxWidth), v.y));
    }

    /// <summary>
    /// Gains are green and spawn effects, losses are red without effects, and a zero change passes
    /// no colour, so the text keeps its last one.
    /// </summary>
    public void ShowChoiceImpacts(float brand, float cash)
    {
        ShowImpact(cashValueChangeText, cash, cash > 0f ? colorGreen : cash < 0f ? colorRed : null, cash > 0f ? cashMoneyEffect : null);
        ShowImpact(brandValueChangeText, brand, brand > 0f ? colorGreen : brand < 0f ? colorRed : null, brand > 0f ? brandMoneyEffect : null);
    }

    public void ShowBonusImpacts(float brand, float cash)
    {
        ShowImpact(cashValueChangeText, cash, colorGreen, null);
        ShowImpact(brandValueChangeText, brand, colorGreen, null);
    }

    /// <summary>
    /// The effects do not depend on the text: they are spawned even when there is no text to
    /// animate.
    /// </summary>
    void ShowImpact(Text? text, float change, Color? color, Template? effect)
    {
        if (effect is not null) SpawnMoneyEffects(effect);
        if (text is null) return;
        if (color is { } c) text.color = c;
        text.text = WorkFormat.Number(change);
        Tween.Scale(text.gameObject, 1f, 0.75f).SetEase(Ease.OutBack);
        Tween.MoveLocalY(text.gameObject, -4.5f, 0.75f);
        // Starts after the 0.75-second entrance has ended, leaving the number readable for half a
        // second before it shrinks away.
        Tween.Scale(text.gameObject, 0f, 0.25f).SetDelay(1.25f);
    }

    void SpawnMoneyEffects(Template effect)
    {
        int made = 0;
        // The limit is rolled again on each pass, so at least eight are made, but high counts are
        // much rarer than a single roll would give.
        while (made < Random.Range(8, 15))
        {
            moneyEffects.Add(Instantiate(effect, touchPosition, Quaternion.identity));
            made++;
        }
    }

    public IEnumerator<Wait> ExplodeEffect()
    {
        if (clickEffect is not null) Instantiate(clickEffect, touchPosition, Quaternion.Euler(-90f, 0f, 0f));
        // Gives the caller time to fill the list: SpecialAnswered starts this routine before
        // ShowChoiceImpacts spawns the effects.
        yield return Wait.Seconds(0.1f);
        // Indexed because the list may change during the waits, which would make a foreach throw.
        for (int i = 0; i < moneyEffects.Count; i++)
        {
            var fx = moneyEffects[i];
            // An overlapping run of this routine may already have destroyed the effect.
            if (fx.isDestroyed) continue;
            var to = fx.transform.position + new Vector3(Random.Range(-0.75f, 0.75f), Random.Range(-0.75f, 0.75f), 1f);
            Tween.Move(fx, to, 0.25f).SetEase(Ease.InOutSine);
            yield return Wait.Seconds(0.01f);
        }
        yield return Wait.Seconds(0.15f);
        if (moneyEffects.Count > 0) Sounds.Play(Sounds.Coins);
        for (int i = 0; i < moneyEffects.Count; i++)
        {
            var fx = moneyEffects[i];
            if (fx.isDestroyed) continue;
            // Effects leave 0.02 seconds apart, as a stream; one with neither tag stays where it
            // is and costs no wait.
            if (fx.CompareTag("Brand")) Tween.Move(fx, BrandEffectTarget, 0.35f).SetEase(Ease.InOutSine);
            else if (fx.CompareTag("Cash")) Tween.Move(fx, CashEffectTarget, 0.35f).SetEase(Ease.InOutSine);
            else continue;
            yield return Wait.Seconds(0.02f);
        }
        // Longer than the 0.35-second flight, so the last effect arrives before it is destroyed.
        // With 20 effects the waits up to here add up to about 1.35 seconds.
        yield return Wait.Seconds(0.5f);
        foreach (var fx in moneyEffects) Destroy(fx);
        yield return Wait.Seconds(0.05f);
        moneyEffects.Clear();
    }

    /// <summary>
    /// The saved total changes even when there is no popup to show it.
    /// </summary>
    public void UpdateHappiness(int number)
    {
        SavedState.SetInt(SaveKeys.OverallHappiness, SavedState.GetInt(SaveKeys.OverallHappiness, 0) + number);
        if (gainedHappinessPopup is null) return;
        var popup = Instantiate(gainedHappinessPopup, new Vector3(0f, 53.25f, 0f), Quaternion.identity);
        var controller = popup.GetComponent<HappinessPopupController>();
        if (controller?.gainsText is not null) controller.gainsText.text = "+" + WorkFormat.Int(number);
        popup.transform.localScale = Vector3.zero;
        Sounds.Play(Sounds.Popup);
        Tween.Scale(popup, 0.45f, 0.35f).SetEase(Ease.OutSine);
    }

    // ---------------------------------------------------------------- analytics

    void LogCompletedQuestion(int question)
    {
        // A business other than these four logs nothing.
        switch (day.business)
        {
            case Business.Shop: LogCompletedSMQuestion(question); break;
            case Business.Airport: LogCompletedAPQuestion(question); break;
            case Business.HardwareStore: LogCompletedHWQuestion(question); break;
            case Business.Restaurant: LogCompletedRESQuestion(question); break;
        }
    }

    public void LogCompletedSMQuestion(int question) => LogName("SM_Question_Finished", question);
    public void LogCompletedAPQuestion(int question) => LogName("AP_Question_Finished", question);
    public void LogCompletedHWQuestion(int question) => LogName("HW_Question_Finished", question);
    public void LogCompletedRESQuestion(int question) => LogName("RES_Question_Finished", question);
}
