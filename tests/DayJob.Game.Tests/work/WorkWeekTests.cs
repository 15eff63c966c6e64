using DayJob.Engine;
using DayJob.Game.Core;
using DayJob.Game.Work;
using DayJob.Game.Work.EndOfDay;

namespace DayJob.Game.Tests.Work;

/// <summary>Many days in a row: the close of each day loads the next work day through the scene flow.</summary>
public class WorkWeekTests
{
    /// <summary>
    /// Plays today's five answers, choosing by <paramref name="choose"/>, then takes the end-of-day screens
    /// through the finger without videos: no-thanks on payday and promotion, and a declined car.
    /// </summary>
    static void PlayDay(WorkFixture f, Func<WorkDayController, bool> choose)
    {
        var gc = EngineHost.current!.Get<WorkDayController>()!;
        var steps = f.PlayDayDecliningVideos(gc, choose);
        // Each step of the close ran once, whichever screens the day showed.
        Assert.All(steps, s => Assert.Equal(1, s.Value));
        Assert.Equal(1, steps[nameof(DayClose.MoveToNextDay)]);
        f.RunUntil(() => EngineHost.current?.Get<WorkDayController>() is { } next && next != gc, "the next work day");
        f.host.Tick(WorkFixture.Frame);
    }

    static float Sum(WorkDayController gc, bool a)
        => QuestionSheet.Number(gc.day.sheet, a ? 3 : 6, gc.day.questionLine, "test") + QuestionSheet.Number(gc.day.sheet, a ? 4 : 7, gc.day.questionLine, "test");

    [Fact]
    public void Nine_days_cycle_the_businesses_and_groups_and_keep_every_cursor()
    {
        using var f = new WorkFixture();
        f.host.RegisterScene(SceneIndex.Home, WorkScene.Build); // home hands straight back to work
        f.Load();
        var stages = new List<int>();
        var groups = new List<string>();
        for (int day = 0; day < 10; day++)
        {
            var gc = EngineHost.current!.Get<WorkDayController>()!;
            stages.Add(gc.day.business);
            groups.Add(gc.queue.groupObject!.name);
            Assert.Equal($"Day {day + 1}", gc.view.hud.dayCaption!.text);
            PlayDay(f, g => Sum(g, true) >= Sum(g, false));
        }
        Assert.Equal(new[] { 0, 1, 2, 0, 1, 2, 0, 1, 2, 0 }, stages);
        Assert.Equal(Enumerable.Range(0, 9).Select(i => $"Customers {i}").Append("Customers 0"), groups);
        Assert.Equal(10, SavedState.GetInt(SaveKeys.OverallLevel));
        Assert.Equal(20, SavedState.GetInt("ShopQA"));
        Assert.Equal(15, SavedState.GetInt("AirportQA"));
        Assert.Equal(15, SavedState.GetInt(SaveKeys.HardwareQA));
        Assert.Equal(1, SavedState.GetInt(SaveKeys.CurrentDay));
        Assert.Equal(10, SavedState.GetInt(SaveKeys.DayCounter, 1));
    }

    [Fact]
    public void A_thoughtful_player_is_promoted_every_two_or_three_visits_a_careless_one_rarely()
    {
        int Promotions(Func<WorkDayController, bool> choose)
        {
            using var f = new WorkFixture();
            f.host.RegisterScene(SceneIndex.Home, WorkScene.Build);
            f.Load();
            for (int day = 0; day < 18; day++) PlayDay(f, choose);
            return Business.all.Take(3).Sum(b => SavedState.GetInt(b.levelKey, 1) - 1);
        }

        // Eighteen days are six visits of each of the three businesses.
        int thoughtful = Promotions(g => Sum(g, true) >= Sum(g, false));
        var coin = new System.Random(3);
        int careless = Promotions(_ => coin.Next(2) == 0);
        Assert.InRange(thoughtful, 6, 9);
        Assert.InRange(careless, 0, thoughtful / 2);
    }
}
