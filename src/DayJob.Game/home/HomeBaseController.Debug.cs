using DayJob.Engine;
using DayJob.Game.Core;
using DayJob.Game.Home.Shared;

namespace DayJob.Game.Home;

/// <summary>The developer's screen: user id, cash, happiness, the mediation debugger, direct scene loads and the environment chooser.</summary>
public sealed partial class HomeBaseController
{
    public Text? userID;
    public GameObject? debugScreen;
    public int counter;
    public int dayLimiter;
    public Text? stageText;
    public int activeDay;
    public Text? dayText;

    /// <summary>The debug screen's open scale (its content is laid out for it).</summary>
    public static readonly Vector3 DebugScreenScale = new(20f, 50f, 0.1f);

    public void ToggleDebugScreen()
    {
        if (debugScreen is null) return;
        if (debugScreen.activeSelf)
        {
            Tween.Scale(debugScreen, Vector3.zero, 0.1f).OnComplete(DisableDebugScreen);
            ShowCrossPromoSquare(1);
            return;
        }
        if (!Application.isDevelopmentBuild) return;
        debugScreen.SetActive(true);
        Tween.Scale(debugScreen, DebugScreenScale, 0.1f);
        HideCrossPromoSquare();
        if (userID is not null) userID.text = Ads.GetUserID() is { Length: > 0 } id ? id : "(no ad service running)";
    }

    public void DisableDebugScreen() => debugScreen?.SetActive(false);

    public void AddCash()
    {
        totalBalance = SavedState.GetFloat(SaveKeys.TotalBalance, 0f) + 10000f;
        ShowBalance();
        SavedState.SetFloat(SaveKeys.TotalBalance, totalBalance);
    }

    /// <summary>Raw happiness: the life thresholds wait for the next happiness update or home start.</summary>
    public void AddHappiness()
    {
        scene.happiness.AddQuietly(100);
    }

    public void ShowMediationDebugger() => Ads.ShowDebugger();

    public void PlayShelfSorting() => LoadDebugScene(SceneIndex.ShelfSorting);
    public void PlayFloorCleaning() => LoadDebugScene(SceneIndex.FloorCleaning);
    public void PlayDiscoEvent() => LoadDebugScene(SceneIndex.Club);
    public void PlayRestaurantEvent() => LoadDebugScene(SceneIndex.Restaurant);
    public void PlayMovieEvent() => LoadDebugScene(SceneIndex.Movies);
    public void PlayCarEvent() => LoadDebugScene(SceneIndex.Car);
    // The scenes the flow never reaches.
    public void PlayPaperPlane() => LoadDebugScene(SceneIndex.PaperPlane);
    public void PlayDrawWay() => LoadDebugScene(SceneIndex.DrawWay);
    public void PlayLuggageClaim() => LoadDebugScene(SceneIndex.LuggageClaim);

    void LoadDebugScene(int index)
    {
        HideCrossPromoSquare(); // the square belongs to the home
        SceneManager.LoadScene(index);
    }

    /// <summary>One environment per cycle step: festival flag, business, its question days.</summary>
    static readonly (int special, int stage, string name, int days)[] environments =
    [
        (1, -1, "Play Festival", 7),
        (0, 0, "Play Shop", 15),
        (0, 1, "Play Airport", 15),
        (0, 2, "Play HardwareStore", 15),
        (0, 3, "Play Restaurant", 8),
    ];

    /// <summary>Question cursors by the chooser's counter after its press; 0 (the resetting press) has none.</summary>
    static readonly string?[] environmentCursors =
        [null, SaveKeys.FestivalQA, SaveKeys.ShopQA, SaveKeys.AirportQA, SaveKeys.HardwareQA, SaveKeys.RestaurantQA];

    /// <summary>Steps the next work day's environment: festival, the four businesses, then a press that only resets.</summary>
    public void PlayEnvironment()
    {
        if (counter is >= 0 and < 5)
        {
            var (special, stage, name, days) = environments[counter];
            SavedState.SetInt(SaveKeys.SpecialEventHappening, special);
            if (stage >= 0) SavedState.SetInt(SaveKeys.ActiveStage, stage);
            if (stageText is not null) stageText.text = name;
            dayLimiter = days;
        }
        counter++;
        if (counter >= 6) counter = 0;
    }

    /// <summary>Steps the chosen environment's question day and points its cursor at that day's first question.</summary>
    public void SetActiveQA()
    {
        activeDay = activeDay < dayLimiter ? activeDay + 1 : 1;
        if (counter is >= 0 and < 6 && environmentCursors[counter] is { } key) SavedState.SetInt(key, 5 * activeDay - 4);
        if (dayText is not null) dayText.text = activeDay < 2 ? "Day 1" : "Day " + HomeText.Number(activeDay);
    }
}
