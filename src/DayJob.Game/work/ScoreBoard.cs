using DayJob.Engine;
using DayJob.Game.Audio;
using DayJob.Game.Core;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Work;

/// <summary>
/// The day's values on the HUD: an answer's change moves the bars and their texts, floats its numbers
/// under them and, for a gain, sends money flying from the tap to the bar's icon. The happiness
/// pop-up and the business-value bubble's bonus show here too. It sits on the work day's controller.
/// </summary>
public sealed class ScoreBoard : Behaviour
{
    public ScoreBoardView view = null!;
    public DayValues values = new();
    public readonly List<GameObject> moneyEffects = new();
    /// <summary>Where the last tap hit: the money effects fly from there.</summary>
    public Vector3 effectsFrom = new(0f, 47f, 1f);
    WorkDayController work = null!;

    /// <summary>Where the brand and cash money effects fly: the icons of their bars.</summary>
    public static readonly Vector3 BrandEffectTarget = new(0.3f, 53.12f, 1f), CashEffectTarget = new(-1.65f, 53.12f, 1f);

    public void Take(WorkDayController work, ScoreBoardView view)
    {
        this.work = work;
        this.view = view;
    }

    /// <summary>Adds a change to the values and shows them.</summary>
    public void Score(float brand, float cash)
    {
        values.Add(brand, cash);

        var notice = view.milestoneNotice;
        if (values.milestoneReached)
        {
            notice.SetActive(true);
            notice.transform.localScale = Vector3.zero;
            Tween.Scale(notice, 1f, 0.5f).SetEase(Ease.OutBack);
        }
        else notice.SetActive(false);

        view.brandValue.text = WorkFormat.Number(values.brandShown) + "/" + WorkFormat.Number(values.brandMax);
        view.cashValue.text = WorkFormat.Number(values.cashShown) + "/" + WorkFormat.Number(values.cashMax);
        view.businessValue.text = WorkFormat.Number(values.shownTotal) + "/" + WorkFormat.Number(values.milestone);

        TweenBar(view.businessBar, values.businessBarWidth, 1.15f, 8.15f);
        TweenBar(view.cashBar, values.cashBarWidth, 1.275f, float.MaxValue);
        TweenBar(view.brandBar, values.brandBarWidth, 1.275f, float.MaxValue);
    }

    static void TweenBar(SpriteRenderer bar, float width, float height, float maxWidth)
    {
        Tween.Cancel(bar.gameObject);
        Tween.Value(bar.gameObject, bar.size, new Vector2(width, height), 1f,
            v => bar.size = new Vector2(Math.Clamp(v.x, 0f, maxWidth), v.y));
    }

    /// <summary>An answer's change under the bars: green for a gain, red for a loss, the last colour for none.</summary>
    public void ShowChoiceImpacts(float brand, float cash)
    {
        ShowImpact(view.cashChange, cash, cash > 0f ? view.gain : cash < 0f ? view.loss : null, cash > 0f ? view.cashEffect : null);
        ShowImpact(view.brandChange, brand, brand > 0f ? view.gain : brand < 0f ? view.loss : null, brand > 0f ? view.brandEffect : null);
    }

    public void ShowBonusImpacts(float brand, float cash)
    {
        ShowImpact(view.cashChange, cash, view.gain, null);
        ShowImpact(view.brandChange, brand, view.gain, null);
    }

    void ShowImpact(Text text, float change, Color? color, Template? effect)
    {
        if (effect is not null) SpawnMoneyEffects(effect);
        if (color is { } c) text.color = c;
        text.text = WorkFormat.Number(change);
        Tween.Scale(text.gameObject, 1f, 0.75f).SetEase(Ease.OutBack);
        Tween.MoveLocalY(text.gameObject, -4.5f, 0.75f);
        Tween.Scale(text.gameObject, 0f, 0.25f).SetDelay(1.25f);
    }

    /// <summary>The change numbers wait, hidden, under their bars for the next answer.</summary>
    public void ResetChangeTexts()
    {
        foreach (var t in new[] { view.brandChange, view.cashChange })
        {
            t.transform.localScale = Vector3.zero;
            t.transform.localPosition = new Vector3(0f, 0f, -0.22f);
        }
    }

    void SpawnMoneyEffects(Template effect)
    {
        int made = 0;
        while (made < Random.Range(8, 15))
        {
            moneyEffects.Add(Instantiate(effect, effectsFrom, Quaternion.identity));
            made++;
        }
    }

    /// <summary>The money bursts from the tap, flies to the bars' icons and is gone.</summary>
    public IEnumerator<Wait> ExplodeEffect()
    {
        Instantiate(view.clickEffect, effectsFrom, Quaternion.Euler(-90f, 0f, 0f));
        yield return Wait.Seconds(0.1f);
        for (int i = 0; i < moneyEffects.Count; i++)
        {
            var fx = moneyEffects[i];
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
            if (fx.CompareTag("Brand")) Tween.Move(fx, BrandEffectTarget, 0.35f).SetEase(Ease.InOutSine);
            else if (fx.CompareTag("Cash")) Tween.Move(fx, CashEffectTarget, 0.35f).SetEase(Ease.InOutSine);
            else continue;
            yield return Wait.Seconds(0.02f);
        }
        yield return Wait.Seconds(0.5f);
        foreach (var fx in moneyEffects) Destroy(fx);
        yield return Wait.Seconds(0.05f);
        moneyEffects.Clear();
    }

    /// <summary>Happiness is saved at once and shown in a pop-up over the bars.</summary>
    public void UpdateHappiness(int number)
    {
        SavedState.SetInt(SaveKeys.OverallHappiness, SavedState.GetInt(SaveKeys.OverallHappiness, 0) + number);
        var popup = Instantiate(view.happinessPopup, new Vector3(0f, 53.25f, 0f), Quaternion.identity);
        var controller = popup.GetComponent<HappinessPopupController>();
        if (controller?.gainsText is not null) controller.gainsText.text = "+" + WorkFormat.Int(number);
        popup.transform.localScale = Vector3.zero;
        Sounds.Play(Sounds.Popup);
        Tween.Scale(popup, 0.45f, 0.35f).SetEase(Ease.OutSine);
    }

    /// <summary>The business-value bubble's video was watched.</summary>
    public void AddBonusBusinessValue()
    {
        Score(125f, 125f);
        ShowBonusImpacts(125f, 125f);
        WorkAnalytics.WatchedVideo("Bubble_Money", work.day.daysCompleted);
        GameServices.current.workdayAds.RecordWatchedRewarded("Bubble_Money", 0, "Business Value", 250f);
    }
}
