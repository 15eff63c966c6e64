/*
 * Fills the career screen, which shows each business's level, value against milestone and salary.
 * ToggleCareerScreen opens or closes the panel and, when TogglePanel returns true, refreshes the
 * lines through ShowCareerLine, which reads the saved values afresh each time. The widgets live in
 * one CareerLine per business, and the named properties only forward to them, so both ways of
 * reaching a widget see the same object.
 */
using DayJob.Engine;
using DayJob.Game.Home.Career;
using DayJob.Game.Home.Shared;
using DayJob.Game.Localization;
using DayJob.Game.Work;

namespace DayJob.Game.Home;

public sealed partial class HomeBaseController
{
    public GameObject? careerScreen;
    /// <summary>
    /// The lines themselves are never replaced; only the widgets they hold are assigned. The
    /// numbers passed in differ per business, and careerLines lists them in that order.
    /// </summary>
    public readonly CareerLine shopCareer = new(0), airportCareer = new(1), hardwareCareer = new(2), restaurantCareer = new(3);
    public GameObject? restaurantLockedStuff;

    /// <summary>
    /// Builds a new sequence on each read and includes the restaurant even while it is locked, so
    /// callers that care have to check isRestaurantActive themselves.
    /// </summary>
    public IEnumerable<CareerLine> careerLines => [shopCareer, airportCareer, hardwareCareer, restaurantCareer];

    public Text? shopLevelText { get => shopCareer.levelText; set => shopCareer.levelText = value; }
    public Text? shopBusinessValueText { get => shopCareer.businessValueText; set => shopCareer.businessValueText = value; }
    public GameObject? shopCareerBar { get => shopCareer.careerBar; set => shopCareer.careerBar = value; }
    public Text? shopPayDayText { get => shopCareer.payDayText; set => shopCareer.payDayText = value; }
    public Text? airportLevelText { get => airportCareer.levelText; set => airportCareer.levelText = value; }
    public Text? airportBusinessValueText { get => airportCareer.businessValueText; set => airportCareer.businessValueText = value; }
    public GameObject? airportCareerBar { get => airportCareer.careerBar; set => airportCareer.careerBar = value; }
    public Text? airportPayDayText { get => airportCareer.payDayText; set => airportCareer.payDayText = value; }
    public Text? hardwareLevelText { get => hardwareCareer.levelText; set => hardwareCareer.levelText = value; }
    public Text? hardwareBusinessValueText { get => hardwareCareer.businessValueText; set => hardwareCareer.businessValueText = value; }
    public GameObject? hardwareCareerBar { get => hardwareCareer.careerBar; set => hardwareCareer.careerBar = value; }
    public Text? hardwarePayDayText { get => hardwareCareer.payDayText; set => hardwareCareer.payDayText = value; }
    public Text? restaurantLevelText { get => restaurantCareer.levelText; set => restaurantCareer.levelText = value; }
    public Text? restaurantBusinessValueText { get => restaurantCareer.businessValueText; set => restaurantCareer.businessValueText = value; }
    public GameObject? restaurantCareerBar { get => restaurantCareer.careerBar; set => restaurantCareer.careerBar = value; }
    public Text? restaurantPayDayText { get => restaurantCareer.payDayText; set => restaurantCareer.payDayText = value; }

    public void ToggleCareerScreen()
    {
        // A false result ends the method before any saved value is read. DisableCareerScreen is
        // handed over as a callback, so it is TogglePanel that decides when it runs.
        if (!TogglePanel(careerScreen, alongX: true, closed: 1000f, open: 0f, homeAside: -15f, DisableCareerScreen)) return;
        ShowCareerLine(shopCareer);
        ShowCareerLine(airportCareer);
        ShowCareerLine(hardwareCareer);
        // While the restaurant is inactive its line is left unfilled and the locked overlay
        // untouched. Once active, the overlay is hidden before the figures are shown.
        if (isRestaurantActive)
        {
            restaurantLockedStuff?.SetActive(false);
            ShowCareerLine(restaurantCareer);
        }
    }

    /// <summary>
    /// Clears menuOpen even when no screen is assigned, so the flag cannot stay set because of a
    /// missing panel.
    /// </summary>
    public void DisableCareerScreen()
    {
        careerScreen?.SetActive(false);
        menuOpen = false;
    }

    /// <summary>Level, value against milestone (text and bar) and salary of one business, as its record reads now.</summary>
    void ShowCareerLine(CareerLine line)
    {
        var b = line.record;
        // A business with nothing saved yet shows defaults. Level, milestone and value share
        // theirs across businesses, while the starting salary comes from the business's own
        // record.
        int level = SavedState.GetInt(b.levelKey, Business.levelDefault);
        float milestone = SavedState.GetFloat(b.milestoneKey, Business.milestoneDefault);
        float value = SavedState.GetFloat(b.businessValueKey, Business.valueDefault);
        float salary = SavedState.GetFloat(b.salaryKey, b.salaryDefault);
        if (line.levelText is { } lt)
        {
            lt.Show("home level", level);
            Ads.CheckLanguage(lt);
        }
        SetText(line.businessValueText, HomeText.Number(value) + "/" + HomeText.Number(milestone));
        // The bar shows progress by sliding rather than by stretching: BarX turns value and
        // milestone into a local x position.
        if (line.careerBar is { } bar) Tween.MoveLocalX(bar, CareerLine.BarX(value, milestone), 0.1f);
        SetText(line.payDayText, HomeText.Number(salary));
    }

    /// <summary>
    /// Lets a line with unassigned texts be refreshed without a null check at each call.
    /// </summary>
    static void SetText(Text? text, string value)
    {
        if (text is not null) text.text = value;
    }
}
