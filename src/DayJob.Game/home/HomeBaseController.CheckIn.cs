/*
 * Runs the daily check-in and the free-money offer, the two popups here that add to the saved
 * balance. CheckOfflineTime decides whether a new check-in is due, sets the two day counters and
 * opens the popup; ClaimDailyCash then pays the due day and uses it up. Check-ins come in groups
 * of three, and claiming the third moves on to the next group. Progress lives in SavedState, with
 * the fields as working copies, so CheckOfflineTime has to run before the popup is drawn or
 * claimed.
 */
using DayJob.Engine;
using DayJob.Game.Ads;
using DayJob.Game.Audio;
using DayJob.Game.Core;
using DayJob.Game.Home.Shared;
using DayJob.Game.Localization;

namespace DayJob.Game.Home;

public sealed partial class HomeBaseController
{
    /// <summary>
    /// Number of the current group's first day: 1, then 4, then 7, moving on only when a third day
    /// is claimed.
    /// </summary>
    public int dailyCashDayCounter;
    /// <summary>
    /// Which day of the group can be claimed, 1 to 3; 0 means there is nothing to claim.
    /// </summary>
    public int dailyCashActiveRewardCounter;
    public GameObject? dailyCashPopup;
    public Text? dailyCashDay1, dailyCashDay2, dailyCashDay3;
    public Text? dailyCashDay1Amount, dailyCashDay2Amount, dailyCashDay3Amount;
    public SpriteRenderer? day1CashSprite, day2CashSprite, day3CashSprite;
    public Sprite? cashClaimedSprite;
    public GameObject? freeMoneyPopup;
    public DateTime currentDate, oldDate;

    public const double SecondsPerDay = 86400;
    public static readonly Color unclaimedDayColor = Color.grey;

    public void CheckOfflineTime()
    {
        // In universal time, as the moment is kept: a day is a day in every time zone.
        currentDate = SerializedDate.Universal(EngineHost.current?.services.clock.Now ?? DateTime.Now);
        // A saved moment later than now is refused, because it would give a negative span and hold
        // back the check-in until the clock caught up.
        if (SerializedDate.Saved() is { } stored && stored <= currentDate)
            oldDate = stored;
        else
        {
            // Missing, unreadable or ahead of now: counts as now. Stored so, unless the clock was only
            // put back a little, when the later moment stays and the day is counted from it.
            oldDate = currentDate;
            SerializedDate.Store(currentDate);
        }

        // More than 24 hours must have passed since the last check-in opened, not since the last
        // visit, as the moment is otherwise left alone. Opened at 20:00, it is not due at 19:00
        // the next day (82,800 s) but is at 21:00 (90,000 s).
        bool dayPassed = (currentDate - oldDate).TotalSeconds > SecondsPerDay;
        if (!dayPassed && SavedState.GetInt(SaveKeys.ShowDailyForFirstTime, 0) != 0) return;

        SavedState.SetInt(SaveKeys.ShowDailyForFirstTime, 1);
        // Saved on opening, not on claiming, so closing the game without a claim still starts the
        // next 24 hours.
        SerializedDate.Store(currentDate);
        dailyCashDayCounter = SavedState.GetInt(SaveKeys.DailyCashCounter, 1);
        // The counter holds the last day opened, so an unclaimed day 1 or 2 is passed over. With 3
        // still stored, this gives 4, which is clamped back to 3 below.
        int opened = SavedState.GetInt(SaveKeys.DailyCashRewardCounter, 0) + 1;
        // A day left unclaimed at the group's end stays due, so the group can always be finished.
        bool leftover = opened > 3;
        dailyCashActiveRewardCounter = Math.Clamp(opened, 1, 3);
        SavedState.SetInt(SaveKeys.DailyCashRewardCounter, dailyCashActiveRewardCounter);
        OpenDailyCheckInPopup();
        // A leftover third day was already reported when it first opened, so it is not reported
        // again.
        if (!leftover) SendRetentionEvents();
    }

    /// <summary>The check-ins of days 3 and 7 tell the retention trackers, each once.</summary>
    void SendRetentionEvents()
    {
        // Turns group start and position into the overall day: 1 + 3 - 1 is day 3, and 7 + 1 - 1
        // is day 7.
        int day = dailyCashDayCounter + dailyCashActiveRewardCounter - 1;
        if (day == 3) { Ads.TrackD3Retained(); Ads.Day3Retained(); }
        else if (day == 7) { Ads.TrackD7Retained(); Ads.Day7Retained(); }
    }

    public void OpenDailyCheckInPopup()
    {
        ShowPopup(dailyCashPopup, 0.25f);
        popUpOpen = true;

        var labels = new[] { dailyCashDay1, dailyCashDay2, dailyCashDay3 };
        var amounts = new[] { dailyCashDay1Amount, dailyCashDay2Amount, dailyCashDay3Amount };
        var pictures = new[] { day1CashSprite, day2CashSprite, day3CashSprite };
        var claimedKeys = new[] { SaveKeys.ClaimedD1, SaveKeys.ClaimedD2, SaveKeys.ClaimedD3 };
        for (int k = 0; k < 3; k++)
        {
            if (labels[k] is { } label) label.Show("home calendar day", dailyCashDayCounter + k);
            // In the group starting at day 4, the three days show 400, 500 and 600.
            if (amounts[k] is { } amount) amount.text = HomeText.Number(DailyCashAmount(k + 1));
            if (pictures[k] is { } picture) picture.color = unclaimedDayColor;
        }
        // Runs after the loop has greyed all pictures, so just the due day stands out.
        if (dailyCashActiveRewardCounter is >= 1 and <= 3 && pictures[dailyCashActiveRewardCounter - 1] is { } due) due.color = Color.white;
        for (int k = 0; k < 3; k++)
        {
            // Claimed days come last so that their white picture overrides the grey set above.
            if (SavedState.GetInt(claimedKeys[k], 0) != 1) continue;
            if (pictures[k] is { } picture)
            {
                if (cashClaimedSprite is not null) picture.sprite = cashClaimedSprite;
                picture.color = Color.white;
            }
            amounts[k]?.gameObject.SetActive(false);
        }
    }

    /// <summary>Day k (1 to 3) of the current group pays 100 per check-in number.</summary>
    int DailyCashAmount(int day) => dailyCashDayCounter * 100 + (day - 1) * 100;

    public void ClaimDailyCash()
    {
        // Read again from the save, so that money added elsewhere is not overwritten by an old
        // copy.
        totalBalance = SavedState.GetFloat(SaveKeys.TotalBalance, 0f);
        switch (dailyCashActiveRewardCounter)
        {
            case 1:
                totalBalance += DailyCashAmount(1);
                SavedState.SetInt(SaveKeys.ClaimedD1, 1);
                break;
            case 2:
                totalBalance += DailyCashAmount(2);
                SavedState.SetInt(SaveKeys.ClaimedD2, 1);
                break;
            case 3:
                // Paid before the day counter moves on, since the amount is worked out from it.
                totalBalance += DailyCashAmount(3);
                SavedState.SetInt(SaveKeys.ClaimedD3, 1);
                SavedState.SetInt(SaveKeys.DailyCashRewardCounter, 0);
                SavedState.SetInt(SaveKeys.ClaimedD1, 0);
                SavedState.SetInt(SaveKeys.ClaimedD2, 0);
                SavedState.SetInt(SaveKeys.ClaimedD3, 0);
                // The next group starts three days later, with all claim flags back at 0 and the
                // reward counter at 0, so the next check-in opens as its day 1.
                SavedState.SetInt(SaveKeys.DailyCashCounter, SavedState.GetInt(SaveKeys.DailyCashCounter, 1) + 3);
                dailyCashDayCounter += 3;
                break;
        }
        // Has to come before the counter is cleared, and stays silent when nothing was due.
        if (dailyCashActiveRewardCounter is >= 1 and <= 3) Sounds.Play(Sounds.CheckIn);
        // The claim is spent: a second press before the popup has gone pays nothing.
        dailyCashActiveRewardCounter = 0;
        ShowBalance();
        SavedState.SetFloat(SaveKeys.TotalBalance, totalBalance);
        HidePopup(dailyCashPopup, 0.05f);
        popUpOpen = false;
    }

    public void ShowFreeMoneyPopUp()
    {
        ShowPopup(freeMoneyPopup, 0.35f);
        HideCrossPromoSquare();
        popUpOpen = true;
    }

    /// <summary>
    /// Pays nothing by itself; the money is added in AddFreeMoney.
    /// </summary>
    public void WatchAdForFreeMoney() => Ads.ShowRewarded(RewardedPlacement.Money);

    /// <summary>Reward of the free-money video.</summary>
    public void AddFreeMoney()
    {
        totalBalance = SavedState.GetFloat(SaveKeys.TotalBalance, 0f) + 500f;
        SavedState.SetFloat(SaveKeys.TotalBalance, totalBalance);
        Sounds.Play(Sounds.FreeMoney);
        ShowBalance();
        CloseFreeMoneyPopUp();
        LogWatched_RVEvent("Free_Money", HomeText.Number(overallLevel));
        // The 500 reported here repeats the sum added above, so the two have to change together.
        Ads.RecordWatchedRewarded("Free_Money", false, "Money", 500);
    }

    public void CloseFreeMoneyPopUp()
    {
        HidePopup(freeMoneyPopup, 0.15f);
        popUpOpen = false;
    }
}
