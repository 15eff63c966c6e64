using DayJob.Engine;
using DayJob.Game.Audio;
using DayJob.Game.Core;
using DayJob.Game.Home.Shared;
using DayJob.Game.Localization;

namespace DayJob.Game.Home.CheckIn;

/// <summary>
/// The daily check-in: more than a day after the stored date (and at the very first home start) its
/// popup opens with the group's three days; claiming the due day pays it, and the third day starts the
/// next group, so check-in number n pays 100 × n.
/// </summary>
public sealed class DailyCheckIn : Behaviour
{
    public const double SecondsPerDay = 86400;
    public static readonly Color unclaimedDayColor = Color.grey;

    HomeScene scene = null!;
    CheckInPopupView view = null!;

    /// <summary>The first day number of the current group (1, 4, 7, …).</summary>
    public int firstDay;
    /// <summary>The day of the group due now (1 to 3); 0 once it is claimed.</summary>
    public int dueDay;

    public CheckInPopupView popupView => view;
    public GameObject popup => view.popup;

    static IHomeAds Ads => HomeScene.ads;

    public void Attach(HomeScene shared, CheckInPopupView checkInPopup)
    {
        scene = shared;
        view = checkInPopup;
    }

    /// <summary>Home start: opens the popup when a day has passed since the stored date, or at the first home start ever.</summary>
    public void CheckOfflineTime()
    {
        // In universal time, as the moment is kept: a day is a day in every time zone.
        var now = SerializedDate.Universal(EngineHost.current?.services.clock.Now ?? DateTime.Now);
        if (SerializedDate.Saved() is not { } stored || stored > now)
        {
            // Missing, unreadable or ahead of now: counts as now. Stored so, unless the clock was only
            // put back a little, when the later moment stays and the day is counted from it.
            stored = now;
            SerializedDate.Store(now);
        }

        bool dayPassed = (now - stored).TotalSeconds > SecondsPerDay;
        if (!dayPassed && SavedState.GetInt(SaveKeys.ShowDailyForFirstTime, 0) != 0) return;

        SavedState.SetInt(SaveKeys.ShowDailyForFirstTime, 1);
        SerializedDate.Store(now);
        firstDay = SavedState.GetInt(SaveKeys.DailyCashCounter, 1);
        int opened = SavedState.GetInt(SaveKeys.DailyCashRewardCounter, 0) + 1;
        // A day left unclaimed at the group's end stays due, so the group can always be finished.
        bool leftover = opened > 3;
        dueDay = Math.Clamp(opened, 1, 3);
        SavedState.SetInt(SaveKeys.DailyCashRewardCounter, dueDay);
        OpenDailyCheckInPopup();
        if (!leftover) SendRetentionEvents();
    }

    /// <summary>The check-ins of days 3 and 7 tell the retention trackers, each once.</summary>
    void SendRetentionEvents()
    {
        int day = firstDay + dueDay - 1;
        if (day == 3) { Ads.TrackD3Retained(); Ads.Day3Retained(); }
        else if (day == 7) { Ads.TrackD7Retained(); Ads.Day7Retained(); }
    }

    public void OpenDailyCheckInPopup()
    {
        // Opened before this home start has read the group (as a development call does): read it now,
        // so the popup names the group's days and marks the one due instead of showing "Day 0".
        if (firstDay == 0)
        {
            firstDay = SavedState.GetInt(SaveKeys.DailyCashCounter, 1);
            dueDay = Math.Clamp(SavedState.GetInt(SaveKeys.DailyCashRewardCounter, 0), 1, 3);
        }
        scene.layers.ShowPopup(view.popup, 0.25f);
        scene.popupOpen = true;

        var claimedKeys = new[] { SaveKeys.ClaimedD1, SaveKeys.ClaimedD2, SaveKeys.ClaimedD3 };
        for (int k = 0; k < 3; k++)
        {
            view.dayLabels[k].Show("home calendar day", firstDay + k);
            view.amounts[k].text = HomeText.Number(Amount(k + 1));
            view.pictures[k].color = unclaimedDayColor;
        }
        if (dueDay is >= 1 and <= 3) view.pictures[dueDay - 1].color = Color.white;
        for (int k = 0; k < 3; k++)
        {
            if (SavedState.GetInt(claimedKeys[k], 0) != 1) continue;
            view.pictures[k].sprite = view.claimedPicture;
            view.pictures[k].color = Color.white;
            view.amounts[k].gameObject.SetActive(false);
        }
    }

    /// <summary>Day <paramref name="day"/> (1 to 3) of the current group pays 100 per check-in number.</summary>
    int Amount(int day) => firstDay * 100 + (day - 1) * 100;

    public void ClaimDailyCash()
    {
        var balance = scene.balance;
        balance.Load();
        switch (dueDay)
        {
            case 1:
                balance.value += Amount(1);
                SavedState.SetInt(SaveKeys.ClaimedD1, 1);
                break;
            case 2:
                balance.value += Amount(2);
                SavedState.SetInt(SaveKeys.ClaimedD2, 1);
                break;
            case 3:
                balance.value += Amount(3);
                SavedState.SetInt(SaveKeys.ClaimedD3, 1);
                SavedState.SetInt(SaveKeys.DailyCashRewardCounter, 0);
                SavedState.SetInt(SaveKeys.ClaimedD1, 0);
                SavedState.SetInt(SaveKeys.ClaimedD2, 0);
                SavedState.SetInt(SaveKeys.ClaimedD3, 0);
                SavedState.SetInt(SaveKeys.DailyCashCounter, SavedState.GetInt(SaveKeys.DailyCashCounter, 1) + 3);
                firstDay += 3;
                break;
        }
        if (dueDay is >= 1 and <= 3) Sounds.Play(Sounds.CheckIn);
        // The claim is spent: a second press before the popup has gone pays nothing.
        dueDay = 0;
        balance.Show();
        balance.Save();
        scene.layers.HidePopup(view.popup, 0.05f);
        scene.popupOpen = false;
    }
}
