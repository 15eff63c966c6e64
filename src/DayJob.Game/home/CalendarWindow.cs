namespace DayJob.Game.Home;

/// <summary>The calendar's window of three work days: which business each slot shows from a first business on.</summary>
public static class CalendarWindow
{
    public const int Businesses = 4, Slots = 3;

    /// <summary>
    /// The business of each slot when the window starts at <paramref name="start"/> (0 Shop, 1 Airport,
    /// 2 HardwareStore, 3 Restaurant), wrapping past the restaurant; empty for any other start.
    /// </summary>
    public static int[] BusinessesFrom(int start)
    {
        if (start is < 0 or >= Businesses) return [];
        var slots = new int[Slots];
        for (int k = 0; k < Slots; k++) slots[k] = (start + k) % Businesses;
        return slots;
    }

    /// <summary>A business is paid on its next work day once it has worked more than two days there; a slot before today is past.</summary>
    public static bool ShowsPayday(int daysWorked, int slot, int today) => daysWorked > 2 && slot >= today;
}
