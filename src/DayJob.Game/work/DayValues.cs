namespace DayJob.Game.Work;

/// <summary>
/// The day's brand, cash and business values behind the HUD's bars. Every answer moves the running
/// brand and cash values, which never drop below 0; a bar shows its running value while that is
/// below the bar's maximum and stays at the maximum otherwise, so the two can drift apart once a bar
/// has been full. At or below the last milestone both bars show nothing.
/// </summary>
public sealed class DayValues
{
    public float brandRunning, cashRunning;
    public float brandShown, cashShown;
    public float brandMax, cashMax;
    /// <summary>The business value the bars show: the shown brand and cash values together.</summary>
    public float shownTotal;
    /// <summary>The business value that promotes, and the one the business bar starts from.</summary>
    public float milestone, lastMilestone;
    /// <summary>The business value the day began with.</summary>
    public float start;

    /// <summary>The business value the day has earned: what promotes and what is saved.</summary>
    public float running => brandRunning + cashRunning;

    public bool milestoneReached => running >= milestone;

    public void StartFrom(BusinessRecord r)
    {
        brandShown = brandRunning = r.brandValue;
        cashShown = cashRunning = r.cashValue;
        start = r.brandValue + r.cashValue;
        milestone = r.milestone;
        lastMilestone = r.lastMilestone;
        brandMax = cashMax = 2f * r.milestone;
    }

    public void Add(float brand, float cash)
    {
        brandRunning = MathF.Max(0f, brandRunning + brand);
        cashRunning = MathF.Max(0f, cashRunning + cash);
        brandShown = Shown(brandShown, brandRunning, brandMax, brand);
        cashShown = Shown(cashShown, cashRunning, cashMax, cash);
        if (brandShown + cashShown <= lastMilestone) brandShown = cashShown = 0f;
        shownTotal = brandShown + cashShown;
    }

    static float Shown(float shown, float running, float max, float change)
    {
        if (running >= max) return max;
        shown += change;
        return shown <= 0f ? 0f : shown;
    }

    /// <summary>The business bar spans the last 500 below the milestone (1.2 wide at milestone − 500, 8.2 at it).</summary>
    public static float BusinessBarWidth(float milestone, float value) => (500f - (milestone - value)) / 500f * 7f + 1.2f;

    public float businessBarWidth => BusinessBarWidth(milestone, shownTotal);
    public float cashBarWidth => cashMax > 0f ? cashShown / cashMax * 4f + 1f : 1f;
    public float brandBarWidth => brandMax > 0f ? brandShown / brandMax * 4f + 1f : 1f;
}
