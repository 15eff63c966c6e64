using DayJob.Engine;

namespace DayJob.Game;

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
            float pay = 4f * SavedState.GetFloat(WorkdayKeys.ShopSalary, 100f);
            totalBalance += pay;
            ads.TrackGameEconomyPurchase((int)pay, "earned", "promotion_" + WorkFormat.Int(activeStage));
            CloseSpecialGig();
        }
        else
        {
            if (todaysBusiness is not null)
            {
                float bonus = 2f * todaysSalary;
                totalBalance += bonus;
                ads.TrackGameEconomyPurchase((int)bonus, "earned", "promotion_" + WorkFormat.Int(activeStage));
            }
            SetNewGameParameters();
        }
        SavedState.SetFloat(WorkdayKeys.TotalBalance, totalBalance);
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
        SavedState.SetInt(WorkdayKeys.SpecialAvailable, 1);
        specialEventHappening = 0;
        SavedState.SetInt(WorkdayKeys.SpecialEventHappening, 0);
        if (specialEventNumber == 0) SavedState.SetInt(WorkdayKeys.FestivalQA, activeQA);
    }

    static void MarkHomeFollowUps()
    {
        SavedState.SetInt(WorkdayKeys.ShowTradingPopup, 1);
        SavedState.SetInt(WorkdayKeys.EarnHappiness, 0);
    }

    /// <summary>The bookkeeping of a normal day: the record, the next group, business, calendar slot and day.</summary>
    public void SetNewGameParameters()
    {
        if (todaysBusiness is { } b && todaysRecord is { } r)
        {
            r.daysWorked = r.daysWorked >= 3 ? 1 : r.daysWorked + 1;
            SavedState.SetInt(b.daysKey, r.daysWorked);
            SaveValues(b, r);
        }
        activeTriplet++;
        SavedState.SetInt(WorkdayKeys.Triplet, activeTriplet);
        if (todaysBusiness is { } business) SavedState.SetInt(business.cursorKey, activeQA);
        if (activeTriplet > 8)
        {
            activeTriplet = 0;
            SavedState.SetInt(WorkdayKeys.Triplet, 0);
        }

        activeStage++;
        int lastStage = SavedState.GetInt(WorkdayKeys.ShopBusinessLevel, 1) > 3 ? 3 : 2;
        if (activeStage > lastStage) activeStage = 0;
        SavedState.SetInt(WorkdayKeys.ActiveStage, activeStage);

        int slot = SavedState.GetInt(WorkdayKeys.CurrentDay, 0) + 1;
        SavedState.SetInt(WorkdayKeys.CurrentDay, slot);

        overallLevel++;
        SavedState.SetInt(WorkdayKeys.OverallLevel, overallLevel);
        LogCompletedLevel(overallLevel);
        ads.RecordLevelComplete(stageDuration);

        if (slot > 2)
        {
            SavedState.SetInt(WorkdayKeys.CurrentDay, 0);
            SavedState.SetInt(WorkdayKeys.CalendarStartDay, activeStage);
            SavedState.SetInt(WorkdayKeys.DayCounter, SavedState.GetInt(WorkdayKeys.DayCounter, 1) + 3);
        }
        MarkHomeFollowUps();
    }

    public void LogCompletedLevel(int level)
        => ads.LogAchievedLevel(new Dictionary<string, string> { ["Name"] = WorkFormat.Int(level) });

    /// <summary>Home, or the next date or hobby once those are unlocked.</summary>
    public static int NextSceneAfterWork()
    {
        int social = SavedState.GetInt(WorkdayKeys.SocialEventUnlocked, 0);
        int hobby = SavedState.GetInt(WorkdayKeys.HobbyUnlocked, 0);
        if (social == 0 && hobby == 0) return SceneIndex.Home;
        int date = SavedState.GetInt(WorkdayKeys.ActiveSocialStage, 6);
        if (social == 1 && hobby == 0) return date;
        return SavedState.GetInt(WorkdayKeys.WhichSocialEvent, 0) switch
        {
            1 => SavedState.GetInt(WorkdayKeys.ActiveHobby, 3),
            0 => date,
            _ => -1,
        };
    }

    void LoadNextScene()
    {
        nextScene = NextSceneAfterWork();
        if (nextScene >= 0) SceneManager.LoadScene(nextScene);
    }
}
