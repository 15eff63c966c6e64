using DayJob.Engine;
using DayJob.Game.Core;
using DayJob.Game.Home.Shared;
using DayJob.Game.Localization;

namespace DayJob.Game.Home;

/// <summary>
/// The calendar of the next three work days on the HUD: an entry per slot, their day numbers, the arrow
/// under today, the start button's day, and the payday marker of every business paid in the window.
/// </summary>
public sealed class HomeCalendar : Behaviour
{
    /// <summary>The tags of the four businesses' payday markers, by business index.</summary>
    public static readonly string[] markerTags = ["ShopPD", "APPD", "HWSPD", "RESPD"];
    /// <summary>The days-worked keys and their defaults, by business index.</summary>
    static readonly (string key, int fallback)[] daysWorked =
        [(SaveKeys.DaysAtShop, 3), (SaveKeys.DaysAtAirport, 1), (SaveKeys.DaysAtHardware, 2), (SaveKeys.DaysAtRestaurant, 1)];

    HomeScene scene = null!;
    CalendarView view = null!;
    Text startButtonText = null!;

    /// <summary>The entries standing in the window.</summary>
    public readonly List<GameObject> entries = new();
    /// <summary>Each business's slot in the window (0 to 2), by business index; one outside the window keeps its last.</summary>
    public readonly int[] slotOf = new int[CalendarWindow.Businesses];
    /// <summary>Each business's payday marker, by business index, once found in the window.</summary>
    public readonly GameObject?[] markers = new GameObject?[CalendarWindow.Businesses];
    /// <summary>The first slot's day number.</summary>
    public int firstDay;

    public CalendarView calendarView => view;
    public Text startCaption => startButtonText;

    static IHomeAds Ads => HomeScene.ads;

    public void Attach(HomeScene shared, CalendarView calendar, Text startCaption)
    {
        scene = shared;
        view = calendar;
        startButtonText = startCaption;
    }

    /// <summary>Home start: the window, its day numbers, today's arrow and caption, the day milestones and the payday markers.</summary>
    public void Show()
    {
        Reload();
        firstDay = SavedState.GetInt(SaveKeys.DayCounter, 1);
        for (int k = 0; k < view.dayTexts.Count; k++)
            view.dayTexts[k].Show("home calendar day", firstDay + k);
        SendDayMilestones();
        foreach (var t in view.dayTexts) Ads.CheckLanguage(t);

        int today = SavedState.GetInt(SaveKeys.CurrentDay, 0);
        if (today is >= 0 and <= 2)
        {
            Tween.MoveLocalX(view.arrow, -2f + 2f * today, 0.15f);
            startButtonText.Show("home button start", firstDay + today);
        }
        Ads.CheckLanguage(startButtonText);

        for (int b = 0; b < CalendarWindow.Businesses; b++)
            ShowPayday(SavedState.GetInt(daysWorked[b].key, daysWorked[b].fallback), slotOf[b], today, markers[b]);
    }

    /// <summary>Builds the window's three entries from the saved first business and finds their payday markers.</summary>
    void Reload()
    {
        var businesses = CalendarWindow.BusinessesFrom(SavedState.GetInt(SaveKeys.CalendarStartDay, 0));
        if (businesses.Length > 0 && view.entries.Count > 0)
        {
            foreach (var old in entries) Destroy(old);
            entries.Clear();
            for (int k = 0; k < businesses.Length; k++)
            {
                var entry = Instantiate(view.entries[businesses[k] % view.entries.Count], Vector3.zero, Quaternion.identity);
                entry.transform.SetParent(view.entryParent, false);
                entry.transform.localPosition = new Vector3(-2f + 2f * k, 0f, 0f);
                entry.transform.localScale = Vector3.one;
                entries.Add(entry);
            }
            for (int k = 0; k < businesses.Length; k++) slotOf[businesses[k]] = k;
        }
        for (int b = 0; b < markers.Length; b++) markers[b] = FindMarker(markerTags[b]) ?? markers[b];
    }

    /// <summary>Markers are active in the entry templates; a replaced entry's old marker must not count.</summary>
    static GameObject? FindMarker(string tag)
        => GameObject.FindGameObjectsWithTag(tag).FirstOrDefault(g => !g.isDestroyed);

    static void ShowPayday(int days, int slot, int today, GameObject? marker)
    {
        if (!CalendarWindow.ShowsPayday(days, slot, today) || marker is null || marker.isDestroyed) return;
        marker.SetActive(true);
        Tween.Scale(marker, 1f, 0.5f).SetEase(Ease.OutBack).SetDelay(1f);
        GameServices.current.home.startPulse(marker);
    }

    /// <summary>Completed work days 10, 20 and 250 each send their milestone once.</summary>
    static void SendDayMilestones()
    {
        int level = SavedState.GetInt(SaveKeys.OverallLevel, 0);
        if (level >= 10 && SavedState.GetInt(SaveKeys.SentLevelAchieved10) == 0)
        {
            Ads.TrackLevelAchieved10(); Ads.LevelAchieved10();
            SavedState.SetInt(SaveKeys.SentLevelAchieved10, 1);
        }
        if (level >= 20 && SavedState.GetInt(SaveKeys.SentLevelAchieved20) == 0)
        {
            Ads.TrackLevelAchieved20(); Ads.LevelAchieved20();
            SavedState.SetInt(SaveKeys.SentLevelAchieved20, 1);
        }
        if (level >= 250 && SavedState.GetInt(SaveKeys.SentCompletedAllLevels) == 0)
        {
            Ads.TrackCompletedAllLevels(); Ads.AllLevelsCleared();
            SavedState.SetInt(SaveKeys.SentCompletedAllLevels, 1);
        }
    }
}
