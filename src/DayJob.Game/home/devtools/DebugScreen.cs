using DayJob.Engine;
using DayJob.Game.Core;
using DayJob.Game.Home.Shared;

namespace DayJob.Game.Home.DevTools;

/// <summary>The developer's screen: user id, cash, happiness, the mediation debugger, direct scene loads and the chooser of the next work day.</summary>
public sealed class DebugScreen : Behaviour
{
    /// <summary>The debug screen's open scale (its content is laid out for it).</summary>
    public static readonly Vector3 OpenScale = new(20f, 50f, 0.1f);

    HomeScene scene = null!;
    DebugScreenView view = null!;

    public readonly EnvironmentChooser chooser = new();
    public GameObject screen => view.screen;
    public DebugScreenView screenView => view;

    static IHomeAds Ads => HomeScene.ads;

    public void Attach(HomeScene shared, DebugScreenView debugScreen)
    {
        scene = shared;
        view = debugScreen;
    }

    public void ToggleDebugScreen()
    {
        if (view.screen.activeSelf)
        {
            Tween.Scale(view.screen, Vector3.zero, 0.1f).OnComplete(DisableDebugScreen);
            scene.crossPromo.Show();
            return;
        }
        if (!Application.isDevelopmentBuild) return;
        view.screen.SetActive(true);
        Tween.Scale(view.screen, OpenScale, 0.1f);
        scene.crossPromo.Hide();
        view.userIdText.text = Ads.GetUserID() is { Length: > 0 } id ? id : "(no ad service running)";
    }

    void DisableDebugScreen() => view.screen.SetActive(false);

    public void AddCash()
    {
        var balance = scene.balance;
        balance.value = SavedState.GetFloat(SaveKeys.TotalBalance, 0f) + 10000f;
        balance.Show();
        balance.Save();
    }

    /// <summary>Raw happiness: the life thresholds wait for the next happiness update or home start.</summary>
    public void AddHappiness() => scene.happiness.AddQuietly(100);

    public void ShowMediationDebugger() => Ads.ShowDebugger();

    public void PlayShelfSorting() => Load(SceneIndex.ShelfSorting);
    public void PlayFloorCleaning() => Load(SceneIndex.FloorCleaning);
    public void PlayClubDate() => Load(SceneIndex.Club);
    public void PlayRestaurantDate() => Load(SceneIndex.Restaurant);
    public void PlayMovieDate() => Load(SceneIndex.Movies);
    public void PlayCarDate() => Load(SceneIndex.Car);
    // The scenes the flow never reaches.
    public void PlayPaperPlane() => Load(SceneIndex.PaperPlane);
    public void PlayDrawWay() => Load(SceneIndex.DrawWay);
    public void PlayLuggageClaim() => Load(SceneIndex.LuggageClaim);

    void Load(int index)
    {
        scene.crossPromo.Hide(); // the square belongs to the home
        SceneManager.LoadScene(index);
    }

    /// <summary>Steps the next work day's environment: festival, the four businesses, then a press that only resets.</summary>
    public void NextEnvironment()
    {
        if (chooser.NextEnvironment() is { } name) view.stageText.text = name;
    }

    /// <summary>Steps the chosen environment's question day and points its cursor at that day's first question.</summary>
    public void NextQuestionDay() => view.dayText.text = chooser.NextDay();
}
