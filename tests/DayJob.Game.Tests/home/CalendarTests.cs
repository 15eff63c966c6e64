/*
 * Starts the home scene from saved values and checks the three-day calendar built from them: which
 * businesses it shows, the day captions and the payday markers. Saved values are set on the
 * fixture before it starts, because the calendar is read straight after the start. Expected values
 * are mostly joined into one string, so order and count are checked along with content.
 */
using DayJob.Engine;
using DayJob.Game.Core;
using DayJob.TestSupport;

namespace DayJob.Game.Tests.Home;

public class CalendarTests
{
    /// <summary>
    /// The window takes three businesses in the order shop, airport, hardware store, restaurant and
    /// wraps round: start 2 gives hardware store, restaurant, then shop. A start of 4 is past the
    /// last business and leaves the calendar empty.
    /// </summary>
    [Theory]
    [InlineData(0, "Shop,Airport,HardwareStore")]
    [InlineData(1, "Airport,HardwareStore,Restaurant")]
    [InlineData(2, "HardwareStore,Restaurant,Shop")]
    [InlineData(3, "Restaurant,Shop,Airport")]
    [InlineData(4, "")]
    public void Window_starts_at_the_saved_business(int startDay, string expected)
    {
        using var f = new HomeFixture();
        f.Set(SaveKeys.CalendarStartDay, startDay);
        var h = f.Start();
        var names = h.calendar.entries.Select(e => e.name.Replace("CalendarEntry", ""));
        Assert.Equal(expected, string.Join(",", names));
        for (int k = 0; k < h.calendar.entries.Count; k++)
        {
            Assert.Same(h.calendar.calendarView.entryParent, h.calendar.entries[k].transform.parent);
            // Entries stand 2 units apart around the middle, at x = -2, 0 and 2.
            Assert.Equal(-2f + 2f * k, h.calendar.entries[k].transform.localPosition.x);
        }
    }

    [Theory]
    [InlineData(2, 2, 0, 1)] // hardware 0, restaurant 1, shop 2
    [InlineData(3, 1, 0, 0)] // restaurant 0, shop 1; the hardware store, outside, keeps its start value
    public void Slot_positions_follow_the_window(int startDay, int shop, int hardware, int restaurant)
    {
        using var f = new HomeFixture();
        f.Set(SaveKeys.CalendarStartDay, startDay);
        var h = f.Start();
        // The slot array is indexed by business, not by slot: 0 is the shop, 2 the hardware store,
        // 3 the restaurant. A 0 alone does not prove a business is in the window, since one
        // outside it also reads 0.
        Assert.Equal((shop, hardware, restaurant), (h.calendar.slotOf[0], h.calendar.slotOf[2], h.calendar.slotOf[3]));
    }

    /// <summary>
    /// The first slot shows the day counter itself, and the caption adds the current slot to it:
    /// counter 7 with slot 2 reads Day 9.
    /// </summary>
    [Theory]
    [InlineData(1, 4, "Day 4|Day 5|Day 6", "Start Day 5")]
    [InlineData(0, 1, "Day 1|Day 2|Day 3", "Start Day 1")]
    [InlineData(2, 7, "Day 7|Day 8|Day 9", "Start Day 9")]
    [InlineData(3, 7, "Day 7|Day 8|Day 9", "Start Day 1")] // out of the window: the content's caption left alone
    public void Slots_and_caption_read_the_day_numbers(int currentDay, int dayCounter, string slots, string caption)
    {
        using var f = new HomeFixture();
        f.Set(SaveKeys.CurrentDay, currentDay).Set(SaveKeys.DayCounter, dayCounter);
        var h = f.Start();
        Assert.Equal(slots, string.Join("|", h.calendar.calendarView.dayTexts[0]!.text, h.calendar.calendarView.dayTexts[1]!.text, h.calendar.calendarView.dayTexts[2]!.text));
        Assert.Equal(caption, h.calendar.startCaption!.text);
        // The arrow moves only while the current day is one of the slots 0 to 2.
        Assert.Equal(currentDay <= 2, Tween.IsTweening(h.calendar.calendarView.arrow!));
    }

    /// <summary>
    /// A marker needs both a high enough day count and a slot not before the current day. In the
    /// last case the hardware store also has 3 days, but it sits in slot 0 while the current day is
    /// 2, so the shop in slot 2 is the one shown.
    /// </summary>
    [Theory]
    // start day, current day, days at shop, airport, hardware, restaurant -> markers shown
    [InlineData(0, 0, 3, 1, 2, 1, "ShopPD")]
    [InlineData(0, 1, 3, 1, 2, 1, "")]          // the shop's day is past
    [InlineData(0, 0, 2, 3, 3, 1, "APPD,HWSPD")]
    [InlineData(1, 0, 3, 1, 2, 5, "RESPD")]    // shop outside the window: its marker is never found
    [InlineData(2, 2, 3, 1, 3, 3, "ShopPD")]    // shop in slot 2 is still ahead
    public void Payday_markers_show_for_businesses_paid_on_their_next_day(
        int startDay, int currentDay, int shop, int airport, int hardware, int restaurant, string expected)
    {
        using var f = new HomeFixture();
        f.Set(SaveKeys.CalendarStartDay, startDay).Set(SaveKeys.CurrentDay, currentDay)
            .Set(SaveKeys.DaysAtShop, shop).Set(SaveKeys.DaysAtAirport, airport)
            .Set(SaveKeys.DaysAtHardware, hardware).Set(SaveKeys.DaysAtRestaurant, restaurant);
        var h = f.Start();
        // Compared in the order the markers were pulsed, so the airport has to come before the
        // hardware store.
        Assert.Equal(expected, string.Join(",", f.pulsed.Select(m => m.tag)));
        foreach (var marker in f.pulsed)
        {
            Assert.True(marker.activeInHierarchy);
            Assert.True(Tween.IsTweening(marker));
            Assert.Contains(h.calendar.entries, e => marker.transform.IsChildOf(e.transform));
        }
    }
}
