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
        if (isSpecialGig) CloseSpecialGig();
        else SetNewGameParameters();
        MarkHomeFollowUps();
        LoadNextScene();
    }

    /// <summary>Pays the promotion bonus (or the special-gig pay) and closes the day.</summary>
    public void TakeBonusAndReloadScene()
    {
        if (!BeginClose()) return;
        if (isSpecialGig)
        {
            if (!bonusPaid)
            {
                float pay = 4f * SavedState.GetFloat(SaveKeys.ShopSalary, 100f);
                totalBalance += pay;
                ads.TrackGameEconomyPurchase((int)pay, "earned", "promotion_" + WorkFormat.Int(activeStage));
            }
            CloseSpecialGig();
        }
        else
        {
            if (todaysBusiness is not null && !bonusPaid)
            {
                float bonus = 2f * todaysSalary;
                totalBalance += bonus;
                ads.TrackGameEconomyPurchase((int)bonus, "earned", "promotion_" + WorkFormat.Int(activeStage));
            }
            SetNewGameParameters();
        }
        SavedState.SetFloat(SaveKeys.TotalBalance, totalBalance);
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

    void CloseSpecialGig()
    {
        SavedState.SetInt(SaveKeys.SpecialAvailable, 1);
        specialEventHappening = 0;
        SavedState.SetInt(SaveKeys.SpecialEventHappening, 0);
        if (specialEventNumber == 0) SavedState.SetInt(SaveKeys.FestivalQA, activeQA);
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
        if (todaysBusiness is { } b && todaysRecord is { } r)
        {
            r.daysWorked = r.daysWorked >= 3 ? 1 : r.daysWorked + 1;
            SavedState.SetInt(b.daysKey, r.daysWorked);
            SaveValues(b, r);
        }
        activeTriplet++;
        SavedState.SetInt(SaveKeys.Triplet, activeTriplet);
        if (todaysBusiness is { } business) SavedState.SetInt(business.cursorKey, activeQA);
        if (activeTriplet > 8)
        {
            activeTriplet = 0;
            SavedState.SetInt(SaveKeys.Triplet, 0);
        }

        activeStage++;
        int lastStage = SavedState.GetInt(SaveKeys.ShopBusinessLevel, 1) > 3 ? 3 : 2;
        if (activeStage > lastStage) activeStage = 0;
        SavedState.SetInt(SaveKeys.ActiveStage, activeStage);

        int slot = SavedState.GetInt(SaveKeys.CurrentDay, 0) + 1;
        SavedState.SetInt(SaveKeys.CurrentDay, slot);

        overallLevel++;
        SavedState.SetInt(SaveKeys.OverallLevel, overallLevel);
        LogCompletedLevel(overallLevel);
        ads.RecordLevelComplete(stageDuration);

        if (slot > 2)
        {
            SavedState.SetInt(SaveKeys.CurrentDay, 0);
            SavedState.SetInt(SaveKeys.CalendarStartDay, activeStage);
            SavedState.SetInt(SaveKeys.DayCounter, SavedState.GetInt(SaveKeys.DayCounter, 1) + 3);
        }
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
