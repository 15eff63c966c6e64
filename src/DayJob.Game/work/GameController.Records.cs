/*
 * Gives read-only access to today's business record under a separate set of names for each
 * business. Every property goes through RecordAt, which compares a fixed stage number (0 shop, 1
 * airport, 2 hardware, 3 restaurant) with activeStage and returns the record only on a match
 * outside a special gig. Otherwise the property falls back to 0, so a 0 can mean either a stored
 * zero or a business not worked today. Nothing is cached: a change to the record shows at the next
 * read.
 */
namespace DayJob.Game.Work;

public sealed partial class GameController
{
    /// <summary>Today's record when <paramref name="stage"/> is today's business; the other three are never loaded.</summary>
    BusinessRecord? RecordAt(int stage) => stage == activeStage && !isSpecialGig ? todaysRecord : null;

    // The record by business, as the day loaded it (0 for the businesses not worked today).
    public float shopBrandValue => RecordAt(0)?.brandValue ?? 0f;
    public float shopCashValue => RecordAt(0)?.cashValue ?? 0f;
    public float shopBusinessValue => RecordAt(0)?.businessValue ?? 0f;
    public float shopBusinessMilestone => RecordAt(0)?.milestone ?? 0f;
    public float lastShopBusinessMilestone => RecordAt(0)?.lastMilestone ?? 0f;
    public int shopBusinessLevel => RecordAt(0)?.level ?? 0;
    /// <summary>
    /// On a special gig this is 0 even for the shop; the gig's pay is worked out from the saved
    /// ShopSalary instead.
    /// </summary>
    public float shopSalary => RecordAt(0)?.salary ?? 0f;
    public int daysWorkedAtShop => RecordAt(0)?.daysWorked ?? 0;

    public float airportBrandValue => RecordAt(1)?.brandValue ?? 0f;
    public float airportCashValue => RecordAt(1)?.cashValue ?? 0f;
    public float airportBusinessValue => RecordAt(1)?.businessValue ?? 0f;
    public float airportBusinessMilestone => RecordAt(1)?.milestone ?? 0f;
    public float lastAirportBusinessMilestone => RecordAt(1)?.lastMilestone ?? 0f;
    public int airportBusinessLevel => RecordAt(1)?.level ?? 0;
    public float airportSalary => RecordAt(1)?.salary ?? 0f;
    public int daysWorkedAtAirport => RecordAt(1)?.daysWorked ?? 0;

    public float hardwareBrandValue => RecordAt(2)?.brandValue ?? 0f;
    public float hardwareCashValue => RecordAt(2)?.cashValue ?? 0f;
    public float hardwareBusinessValue => RecordAt(2)?.businessValue ?? 0f;
    public float hardwareBusinessMilestone => RecordAt(2)?.milestone ?? 0f;
    public float lastHardwareBusinessMilestone => RecordAt(2)?.lastMilestone ?? 0f;
    public int hardwareBusinessLevel => RecordAt(2)?.level ?? 0;
    public float hardwareSalary => RecordAt(2)?.salary ?? 0f;
    public int daysWorkedAtHardware => RecordAt(2)?.daysWorked ?? 0;

    /// <summary>
    /// The stage number must stay matched to the names: with activeStage 3 these return the
    /// record's values, while the groups for 0, 1 and 2 give 0.
    /// </summary>
    public float restaurantBrandValue => RecordAt(3)?.brandValue ?? 0f;
    public float restaurantCashValue => RecordAt(3)?.cashValue ?? 0f;
    public float restaurantBusinessValue => RecordAt(3)?.businessValue ?? 0f;
    public float restaurantBusinessMilestone => RecordAt(3)?.milestone ?? 0f;
    public float lastRestaurantBusinessMilestone => RecordAt(3)?.lastMilestone ?? 0f;
    public int restaurantBusinessLevel => RecordAt(3)?.level ?? 0;
    public float restaurantSalary => RecordAt(3)?.salary ?? 0f;
    public int daysWorkedAtRestaurant => RecordAt(3)?.daysWorked ?? 0;
}
