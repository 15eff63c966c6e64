using DayJob.Engine;
using DayJob.Game.Core;

namespace DayJob.Game.Work.EndOfDay;

/// <summary>
/// The close of the day: the promotion's bonus or the gig's pay when no video paid it, the move to
/// the next day's business, group, calendar slot and day (or the gig's end), the home's follow-ups,
/// and the next scene. Buttons and delayed calls can both reach it; it runs once.
/// </summary>
public sealed class DayClose
{
    readonly WorkDayController work;
    readonly EndOfDayFlow endOfDay;

    /// <summary>The day has closed: nothing pays or closes it again.</summary>
    public bool closed { get; private set; }

    /// <summary>The scene the close of the day loads, once it has been decided (-1 before).</summary>
    public int nextScene = -1;

    public DayClose(WorkDayController work, EndOfDayFlow endOfDay)
    {
        this.work = work;
        this.endOfDay = endOfDay;
    }

    WorkDayState day => work.day;
    static IWorkdayAds ads => GameServices.current.workdayAds;

    /// <summary>Closes the day without further pay (the screens that have already paid).</summary>
    public void CloseDay()
    {
        if (!BeginClose()) return;
        if (day.specialGig) day.EndSpecialGig();
        else MoveToNextDay();
        MarkHomeFollowUps();
        LoadNextScene();
    }

    /// <summary>Pays the promotion bonus (or the special gig's pay) and closes the day.</summary>
    public void TakeBonusAndCloseDay()
    {
        if (!BeginClose()) return;
        if (day.specialGig)
        {
            if (!endOfDay.bonusPaid)
            {
                float pay = 4f * SavedState.GetFloat(SaveKeys.ShopSalary, 100f);
                day.balance += pay;
                ads.TrackGameEconomyPurchase((int)pay, "earned", "promotion_" + WorkFormat.Int(day.business));
            }
            day.EndSpecialGig();
        }
        else
        {
            if (day.todaysBusiness is not null && !endOfDay.bonusPaid)
            {
                float bonus = 2f * (day.record?.salary ?? 0f);
                day.balance += bonus;
                ads.TrackGameEconomyPurchase((int)bonus, "earned", "promotion_" + WorkFormat.Int(day.business));
            }
            MoveToNextDay();
        }
        SavedState.SetFloat(SaveKeys.TotalBalance, day.balance);
        MarkHomeFollowUps();
        LoadNextScene();
    }

    /// <summary>
    /// Buttons and delayed calls can both reach a close; the day's counters must move only once, or a
    /// double tap would skip a business and a customer group.
    /// </summary>
    bool BeginClose()
    {
        if (closed) return false;
        closed = true;
        return true;
    }

    static void MarkHomeFollowUps()
    {
        SavedState.SetInt(SaveKeys.ShowTradingPopup, 1);
        SavedState.SetInt(SaveKeys.EarnHappiness, 0);
    }

    /// <summary>The bookkeeping of a normal day: the record, the next group, business, calendar slot and day.</summary>
    public void MoveToNextDay()
    {
        endOfDay.Step(nameof(MoveToNextDay));
        day.MoveToNextDay(work.score.values, daysCompleted =>
        {
            ads.LogAchievedLevel(new Dictionary<string, string> { ["Name"] = WorkFormat.Int(daysCompleted) });
            ads.RecordLevelComplete(work.dayDuration);
        });
        MarkHomeFollowUps();
    }

    /// <summary>Home, or the next date or hobby once those are unlocked; −1 when the saved choice names none.</summary>
    public static int NextSceneAfterWork() => SceneFlow.SceneAfterWorkDay() ?? -1;

    void LoadNextScene()
    {
        nextScene = NextSceneAfterWork();
        if (nextScene >= 0) SceneManager.LoadScene(nextScene);
    }
}
