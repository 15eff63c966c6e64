using DayJob.Engine;
using DayJob.Game.Core;

namespace DayJob.Game.Work;

public sealed partial class GameController
{
    /// <summary>The scene the close of the day loads, once it has been decided (-1 before).</summary>
    public int nextScene = -1;

    bool dayClosed;

    /// <summary>Closes the day without further pay (the screens that have already paid).</summary>
    public void BackToHomeScreen()
    {
        if (!BeginClose()) return;
        if (day.specialGig) day.EndSpecialGig();
        else SetNewGameParameters();
        MarkHomeFollowUps();
        LoadNextScene();
    }

    /// <summary>Pays the promotion bonus (or the special-gig pay) and closes the day.</summary>
    public void TakeBonusAndReloadScene()
    {
        if (!BeginClose()) return;
        if (day.specialGig)
        {
            if (!bonusPaid)
            {
                float pay = 4f * SavedState.GetFloat(SaveKeys.ShopSalary, 100f);
                day.balance += pay;
                ads.TrackGameEconomyPurchase((int)pay, "earned", "promotion_" + WorkFormat.Int(day.business));
            }
            day.EndSpecialGig();
        }
        else
        {
            if (day.todaysBusiness is not null && !bonusPaid)
            {
                float bonus = 2f * todaysSalary;
                day.balance += bonus;
                ads.TrackGameEconomyPurchase((int)bonus, "earned", "promotion_" + WorkFormat.Int(day.business));
            }
            SetNewGameParameters();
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
        if (dayClosed) return false;
        dayClosed = true;
        return true;
    }

    static void MarkHomeFollowUps()
    {
        SavedState.SetInt(SaveKeys.ShowTradingPopup, 1);
        SavedState.SetInt(SaveKeys.EarnHappiness, 0);
    }

    /// <summary>The bookkeeping of a normal day: the record, the next group, business, calendar slot and day.</summary>
    public void SetNewGameParameters()
    {
        Step(nameof(SetNewGameParameters));
        day.MoveToNextDay(values, daysCompleted =>
        {
            LogCompletedLevel(daysCompleted);
            ads.RecordLevelComplete(stageDuration);
        });
        MarkHomeFollowUps();
    }

    public void LogCompletedLevel(int level)
        => ads.LogAchievedLevel(new Dictionary<string, string> { ["Name"] = WorkFormat.Int(level) });

    /// <summary>Home, or the next date or hobby once those are unlocked; −1 when the saved choice names none.</summary>
    public static int NextSceneAfterWork() => SceneFlow.SceneAfterWorkDay() ?? -1;

    void LoadNextScene()
    {
        nextScene = NextSceneAfterWork();
        if (nextScene >= 0) SceneManager.LoadScene(nextScene);
    }
}
