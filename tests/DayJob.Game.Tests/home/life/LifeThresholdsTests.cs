using DayJob.Game.Home.Life;

namespace DayJob.Game.Tests.Home.Life;

public class LifeThresholdsTests
{
    [Theory]
    // happiness, relationship and hobby levels -> the steps taken, in order (R: relationship, H: hobby, with the level they leave)
    [InlineData(149, 1, 1, "")]
    [InlineData(700, 1, 1, "R1 R2 H1")]                  // relationship steps before hobby steps
    [InlineData(3000, 1, 1, "R1 R2 R3 R4 H1 H2")]        // every step at once
    [InlineData(1000, 3, 1, "H1 H2")]                    // a line climbs one level a step, several in one call
    [InlineData(50000, 5, 3, "")]                        // no steps past the last
    public void Happiness_takes_every_step_it_reaches_in_order(int happiness, int relationship, int hobby, string steps)
    {
        var taken = LifeThresholds.Taken(happiness, relationship, hobby).Select(s => (s.relationship ? "R" : "H") + s.fromLevel);
        Assert.Equal(steps, string.Join(" ", taken));
    }
}
