using DayJob.Game.Work;
using DayJob.Game.Work.EndOfDay;

namespace DayJob.Game.Tests.Work.EndOfDay;

public class PromotionRulesTests
{
    [Theory]
    // milestone, running brand, running cash → levels: reaching the milestone promotes once, passing it by 500 twice
    [InlineData(500f, 250f, 249.5f, 0)]
    [InlineData(500f, 250f, 250f, 1)]
    [InlineData(1000f, 700f, 799.5f, 1)]
    [InlineData(1000f, 700f, 800f, 2)]
    [InlineData(1000f, 5000f, 0f, 2)]
    public void The_running_value_earns_no_one_or_two_levels(float milestone, float brand, float cash, int levels)
    {
        var values = new DayValues { milestone = milestone, brandRunning = brand, cashRunning = cash };
        Assert.Equal(levels, PromotionRules.Levels(values));
    }
}
