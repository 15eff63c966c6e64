/*
 * Ties each rewarded video to the call that pays it out. The delegates hold no controller: each
 * one looks its controller up on the host it is given when it runs, so the static entries can
 * outlive any scene. Work-day, home and date rewards go through three different controllers, and
 * the entries are also gathered in one list.
 */
using DayJob.Engine;
using DayJob.Game.Dates;
using DayJob.Game.Home;
using DayJob.Game.Work;

namespace DayJob.Game.Ads;

/// <summary>
/// A rewarded video the player can watch for a boost: its name, whether the work day's timer stands
/// still while it plays, and its reward, paid to the scene controller the host holds when the video
/// reports the reward (none there, none paid: the scene that asked has gone).
/// </summary>
public sealed record RewardedPlacement(string name, bool pausesDayTimer, Action<EngineHost> reward)
{
    /// <summary>
    /// The name comes from nameof, so renaming the field also changes the text that name and
    /// ToString give. The ?. covers the whole chain: with no controller, endOfDay is not read
    /// either.
    /// </summary>
    public static readonly RewardedPlacement TripleSalary = new(nameof(TripleSalary), true, h => h.Get<WorkDayController>()?.endOfDay.AddTripleSalary());
    public static readonly RewardedPlacement TripleBonus = new(nameof(TripleBonus), true, h => h.Get<WorkDayController>()?.endOfDay.AddTripleBonus());
    public static readonly RewardedPlacement CarUnlock = new(nameof(CarUnlock), true, h => h.Get<WorkDayController>()?.cars.ClaimNewCar());
    public static readonly RewardedPlacement Money = new(nameof(Money), false, h => h.Get<HomeBaseController>()?.freeMoney.AddFreeMoney());
    public static readonly RewardedPlacement PremiumAnswer = new(nameof(PremiumAnswer), true, h => h.Get<WorkDayController>()?.specials.GivePremiumAnswer());
    public static readonly RewardedPlacement SpecialGig = new(nameof(SpecialGig), false, h => h.Get<HomeBaseController>()?.departure.LoadSpecialGig());
    public static readonly RewardedPlacement DoubleSpecialGigSalary = new(nameof(DoubleSpecialGigSalary), true, h => h.Get<WorkDayController>()?.endOfDay.AddDoubleSpecialGigSalary());
    public static readonly RewardedPlacement DoubleTradingEarnings = new(nameof(DoubleTradingEarnings), false, h => h.Get<HomeBaseController>()?.tradingEarnings.AddDoubleTradingEarnings());
    public static readonly RewardedPlacement FoundMoney = new(nameof(FoundMoney), false, h => h.Get<HomeBaseController>()?.petWalk.TakeFoundMoney());
    public static readonly RewardedPlacement FreeBed = new(nameof(FreeBed), false, h => h.Get<HomeBaseController>()?.room.UpgradeBedForFree());
    /// <summary>
    /// The four date placements make the same call and differ only in name; the DateController on
    /// the host at that moment decides which date gets the answer.
    /// </summary>
    public static readonly RewardedPlacement Restaurant = new(nameof(Restaurant), false, h => h.Get<DateController>()?.GivePremiumAnswer());
    public static readonly RewardedPlacement Club = new(nameof(Club), false, h => h.Get<DateController>()?.GivePremiumAnswer());
    public static readonly RewardedPlacement Movies = new(nameof(Movies), false, h => h.Get<DateController>()?.GivePremiumAnswer());
    public static readonly RewardedPlacement Car = new(nameof(Car), false, h => h.Get<DateController>()?.GivePremiumAnswer());
    /// <summary>
    /// This and CustomerDate pay into the work day yet pass false, so unlike the other work-day
    /// placements they do not ask for the timer to stand still.
    /// </summary>
    public static readonly RewardedPlacement BusinessValue = new(nameof(BusinessValue), false, h => h.Get<WorkDayController>()?.score.AddBonusBusinessValue());
    /// <summary>
    /// New placements belong above the list that follows: static initialisers run in textual order,
    /// so one declared below it would be stored there as null.
    /// </summary>
    public static readonly RewardedPlacement CustomerDate = new(nameof(CustomerDate), false, h => h.Get<WorkDayController>()?.queue.SetDatingCustomer());

    /// <summary>Every placement.</summary>
    public static readonly IReadOnlyList<RewardedPlacement> all =
    [
        TripleSalary, TripleBonus, CarUnlock, Money, PremiumAnswer, SpecialGig, DoubleSpecialGigSalary, DoubleTradingEarnings,
        FoundMoney, FreeBed, Restaurant, Club, Movies, Car, BusinessValue, CustomerDate,
    ];

    /// <summary>
    /// Replaces the record's generated text, which would print the flag and the delegate too;
    /// FreeBed gives just "FreeBed".
    /// </summary>
    public override string ToString() => name;
}
