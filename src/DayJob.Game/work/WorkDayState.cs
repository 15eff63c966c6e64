using DayJob.Engine;
using DayJob.Game.Core;

namespace DayJob.Game.Work;

/// <summary>
/// Where the player stands on this work day, as the save has it: today's business, customer group and
/// day number, the balance, whether it is a special gig, today's record, sheet and question line, and
/// the bookkeeping that moves all of it on to the next day. It holds no scene objects.
/// </summary>
public sealed class WorkDayState
{
    public float balance;
    public bool tutorialSeen;
    /// <summary>Today's business index (<see cref="Business.all"/>); on a gig the one the rotation stands at.</summary>
    public int business;
    public int customerGroup;
    /// <summary>Normal days completed before today; the HUD calls today the day after them.</summary>
    public int daysCompleted;
    public bool specialGig;
    /// <summary>Which gig today is; only gig 0, the festival, has a sheet.</summary>
    public int gig;
    /// <summary>The special rotation as the day began (the specials move the saved one on as they are served).</summary>
    public int specialRotation;
    /// <summary>Today's saved business record as loaded; null on a special gig.</summary>
    public BusinessRecord? record;
    public bool payDay;
    /// <summary>Today's question sheet (the festival's on gig 0, none on the other gigs).</summary>
    public string?[,]? sheet;
    /// <summary>The sheet line of the next question.</summary>
    public int questionLine;

    public Business? todaysBusiness => specialGig ? null : Business.At(business);

    /// <summary>The sheet name used in content-fault messages.</summary>
    public string sheetName => specialGig ? "festival" : todaysBusiness?.sheetFile ?? "none";

    /// <summary>Reads today from the save; <paramref name="sheetText"/> gives a sheet's text by its file name.</summary>
    public static WorkDayState Load(Func<string, string> sheetText)
    {
        var day = new WorkDayState
        {
            balance = SavedState.GetFloat(SaveKeys.TotalBalance, 0f),
            tutorialSeen = SavedState.GetInt(SaveKeys.Tutorial, 0) != 0,
            business = SavedState.GetInt(SaveKeys.ActiveStage, 0),
            customerGroup = SavedState.GetInt(SaveKeys.Triplet, 0),
            daysCompleted = SavedState.GetInt(SaveKeys.OverallLevel, 0),
            specialGig = SavedState.GetInt(SaveKeys.SpecialEventHappening, 0) != 0,
            specialRotation = SavedState.GetInt(SaveKeys.SpecialEventCounter, 0),
        };
        if (day.specialGig)
        {
            day.gig = SavedState.GetInt(SaveKeys.SpecialEventNumber, 0);
            if (day.gig == 0)
            {
                day.questionLine = SavedState.GetInt(SaveKeys.FestivalQA, 0);
                day.sheet = QuestionSheet.Parse(sheetText("festival"));
            }
            return day;
        }
        if (Business.At(day.business) is { } b)
        {
            var r = day.record = BusinessRecord.Load(b);
            day.payDay = r.daysWorked > 2;
            day.questionLine = r.questionCursor;
            day.sheet = QuestionSheet.Parse(sheetText(b.sheetFile));
        }
        return day;
    }

    /// <summary>Whether today brings special customers and events: never on a gig; every day at frequency 1, every fourth at 4.</summary>
    public bool IsSpecialDay(int premiumFrequency)
        => !specialGig && (premiumFrequency == 1 || premiumFrequency == 4 && (daysCompleted + 1) % 4 == 0);

    /// <summary>Lines of the Festival's question sheet the cursor goes through.</summary>
    public const int festivalQuestionLines = 32;

    /// <summary>The line after <paramref name="line"/>: the Festival wraps at 32, each business at its <see cref="Business.questionLines"/> (the Restaurant at 38, the others at 72).</summary>
    public int NextQuestionLine(int line)
    {
        line++;
        if (specialGig)
        {
            if (gig == 0 && line >= festivalQuestionLines) line = 0;
        }
        else if (line >= (Business.At(business) ?? Business.all[Business.Shop]).questionLines) line = 0;
        return line;
    }

    /// <summary>The question key of a line: the festival's on a special gig, else today's business's.</summary>
    public string QuestionKey(int line) => specialGig ? $"festival question {line}" : Business.At(business)?.QuestionKey(line) ?? "";

    public string AnswerKey(int line, bool a)
    {
        if (specialGig) return a ? $"festival a {line}" : $"festival b {line}";
        var b = Business.At(business);
        return b is null ? "" : a ? b.AnswerAKey(line) : b.AnswerBKey(line);
    }

    /// <summary>
    /// The bookkeeping of a normal day's close: the record's days and values, the next customer group,
    /// business, calendar slot and day. <paramref name="dayCompleted"/> runs once the day number has
    /// moved on and before the calendar turns its page (analytics reads the day there).
    /// </summary>
    public void MoveToNextDay(DayValues values, Action<int> dayCompleted)
    {
        if (todaysBusiness is { } b && record is { } r)
        {
            r.daysWorked = r.daysWorked >= 3 ? 1 : r.daysWorked + 1;
            SavedState.SetInt(b.daysKey, r.daysWorked);
            SaveValues(values);
        }
        customerGroup++;
        SavedState.SetInt(SaveKeys.Triplet, customerGroup);
        if (todaysBusiness is { } today) SavedState.SetInt(today.cursorKey, questionLine);
        if (customerGroup > 8)
        {
            customerGroup = 0;
            SavedState.SetInt(SaveKeys.Triplet, 0);
        }

        business++;
        // The Restaurant joins the rotation once the Shop's level is past 3.
        int lastBusiness = SavedState.GetInt(SaveKeys.ShopBusinessLevel, 1) > 3 ? Business.Restaurant : Business.HardwareStore;
        if (business > lastBusiness) business = Business.Shop;
        SavedState.SetInt(SaveKeys.ActiveStage, business);

        int slot = SavedState.GetInt(SaveKeys.CurrentDay, 0) + 1;
        SavedState.SetInt(SaveKeys.CurrentDay, slot);

        daysCompleted++;
        SavedState.SetInt(SaveKeys.OverallLevel, daysCompleted);
        dayCompleted(daysCompleted);

        if (slot > 2)
        {
            SavedState.SetInt(SaveKeys.CurrentDay, 0);
            SavedState.SetInt(SaveKeys.CalendarStartDay, business);
            SavedState.SetInt(SaveKeys.DayCounter, SavedState.GetInt(SaveKeys.DayCounter, 1) + 3);
        }
    }

    /// <summary>The close of a special gig: the gig is over, its offer may come again, the festival keeps its line.</summary>
    public void EndSpecialGig()
    {
        SavedState.SetInt(SaveKeys.SpecialAvailable, 1);
        specialGig = false;
        SavedState.SetInt(SaveKeys.SpecialEventHappening, 0);
        if (gig == 0) SavedState.SetInt(SaveKeys.FestivalQA, questionLine);
    }

    /// <summary>Writes the running brand and cash values and the shown business value into today's record.</summary>
    public void SaveValues(DayValues values)
    {
        if (todaysBusiness is not { } b || record is not { } r) return;
        r.cashValue = values.cashRunning;
        r.brandValue = values.brandRunning;
        r.businessValue = values.shownTotal;
        SavedState.SetFloat(b.cashValueKey, r.cashValue);
        SavedState.SetFloat(b.brandValueKey, r.brandValue);
        SavedState.SetFloat(b.businessValueKey, r.businessValue);
    }

    /// <summary>Income is written at once, before anything animates.</summary>
    public void PayIn(float amount)
    {
        balance += amount;
        SavedState.SetFloat(SaveKeys.TotalBalance, balance);
    }
}
