using DayJob.Engine;
using DayJob.Game.Core;
using DayJob.Game.Home.Shared;
using DayJob.Game.Localization;
using DayJob.Game.Work;

namespace DayJob.Game.Home.Career;

/// <summary>The career screen: each business's level, value against its milestone and salary, as its record reads now; the restaurant's line is locked until the restaurant joins the work days.</summary>
public sealed class CareerScreen : Behaviour
{
    public readonly CareerLine shop = new(0), airport = new(1), hardware = new(2), restaurant = new(3);

    /// <summary>The lines by business index.</summary>
    public IReadOnlyList<CareerLine> lines => [shop, airport, hardware, restaurant];

    HomeScene scene = null!;
    CareerScreenView view = null!;

    public GameObject screen => view.screen;
    public GameObject restaurantLock => view.restaurantLock;

    static IHomeAds Ads => HomeScene.ads;

    public void Attach(HomeScene shared, CareerScreenView careerScreen)
    {
        scene = shared;
        view = careerScreen;
        for (int i = 0; i < lines.Count; i++) lines[i].row = careerScreen.rows[i];
    }

    /// <summary>The restaurant joins the work days once the shop's level is above 3.</summary>
    static bool RestaurantActive => SavedState.GetInt(SaveKeys.ShopBusinessLevel, 1) > 3;

    public void ToggleCareerScreen()
    {
        if (!scene.layers.TogglePanel(view.screen, alongX: true, closed: 1000f, open: 0f, homeAside: -15f, DisableCareerScreen)) return;
        Show(shop);
        Show(airport);
        Show(hardware);
        if (RestaurantActive)
        {
            view.restaurantLock.SetActive(false);
            Show(restaurant);
        }
    }

    void DisableCareerScreen()
    {
        view.screen.SetActive(false);
        scene.menuOpen = false;
    }

    static void Show(CareerLine line)
    {
        if (line.row is not { } row) return;
        var b = line.record;
        int level = SavedState.GetInt(b.levelKey, Business.levelDefault);
        float milestone = SavedState.GetFloat(b.milestoneKey, Business.milestoneDefault);
        float value = SavedState.GetFloat(b.businessValueKey, Business.valueDefault);
        float salary = SavedState.GetFloat(b.salaryKey, b.salaryDefault);
        row.level.Show("home level", level);
        Ads.CheckLanguage(row.level);
        row.value.text = HomeText.Number(value) + "/" + HomeText.Number(milestone);
        Tween.MoveLocalX(row.bar, CareerLine.BarX(value, milestone), 0.1f);
        row.salary.text = HomeText.Number(salary);
    }
}
