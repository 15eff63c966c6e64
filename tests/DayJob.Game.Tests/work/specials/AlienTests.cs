/*
 * Drives the alien visitor through its whole visit on a simulated clock: descent in the beam, one
 * of two endings, then the rise. Each test activates the figure through ShowAlien, advances frames
 * with RunFor and reads the transform, beam, animator triggers and recorded counter calls. Both
 * endings are started only after the landing and finish in AssertRise, which differs between them
 * only in the delay.
 */
using DayJob.Engine;
using DayJob.Game.Work.Specials;
using DayJob.Game.Work.Specials.Alien;

namespace DayJob.Game.Tests.Work.Specials;

public sealed class AlienTests : SpecialFixture
{
    /// <summary>
    /// The counter is assigned before activation because the hold is requested during SetActive,
    /// before a frame has run.
    /// </summary>
    AlienController ShowAlien()
    {
        var go = Place(AlienFigure.Build(), AlienFigure.Start, SpecialTurn.EntranceYaw);
        go.GetComponent<AlienController>()!.counter = counter;
        go.SetActive(true);
        return go.GetComponent<AlienController>()!;
    }

    [Fact]
    public void The_alien_comes_down_in_its_beam_and_scares_the_queue()
    {
        var alien = ShowAlien();
        Assert.True(counter.held);
        Assert.True(alien.beam!.activeSelf);

        RunFor(3.4f);
        Assert.True(alien.transform.position.y > 0f);
        Assert.Empty(calls);
        // Brackets the landing: 204 frames leave it airborne, 7 more (about 3.52 s in total) have
        // it standing.
        RunFor(0.12f);
        Near(new Vector3(-0.3f, 0f, 2.4f), alien.transform.position);
        Assert.Contains("Stand", AnimOf(alien.gameObject).receivedTriggers);
        Assert.Equal(new[] { "ScareOtherCustomers" }, calls);
        Assert.False(alien.beam.activeSelf);
    }

    [Theory]
    [InlineData(0, "ToiletPaper")]
    [InlineData(1, "BlackBox")]
    [InlineData(2, "Poempel")]
    [InlineData(3, "Pizza")]
    [InlineData(4, null)]
    [InlineData(-1, null)]
    public void Taking_stuff_shows_the_day_s_item_and_it_rises_away_two_seconds_later(int business, string? item)
    {
        // Values outside 0 to 3 must show no item, hence the 4 and -1 rows.
        counter.business = business;
        var alien = ShowAlien();
        RunFor(3.6f);
        alien.TakeStuff();
        Assert.Contains("TakeStuff", AnimOf(alien.gameObject).receivedTriggers);
        var shown = new[] { alien.toiletPaper!, alien.blackBox!, alien.plunger!, alien.pizza! }.Where(i => i.activeSelf).Select(i => i.name);
        Assert.Equal(item is null ? Array.Empty<string>() : new[] { item }, shown);

        AssertRise(alien, 2f);
    }

    [Fact]
    public void Watching_you_rises_away_after_one_second_with_nothing_taken()
    {
        var alien = ShowAlien();
        RunFor(3.6f);
        alien.WatchingYou();
        Assert.Contains("WatchingYou", AnimOf(alien.gameObject).receivedTriggers);
        Assert.DoesNotContain(new[] { alien.toiletPaper!, alien.blackBox!, alien.plunger!, alien.pizza! }, i => i.activeSelf);

        AssertRise(alien, 1f);
    }

    /// <summary>Stays down for <paramref name="delay"/>, then the beam comes on and the alien rises to 4.5 in 3 s; the beam goes off at the top.</summary>
    void AssertRise(AlienController alien, float delay)
    {
        // For a delay of 2 the checks fall at 1.95, 2.05, 4.95 and 5.05 s, just either side of
        // take-off and of the top.
        RunFor(delay - 0.05f);
        Assert.Equal(0f, alien.transform.position.y, 3);
        Assert.False(alien.beam!.activeSelf);
        RunFor(0.1f);
        Assert.True(alien.beam.activeSelf);
        RunFor(2.9f);
        Assert.True(alien.beam.activeSelf);
        Assert.True(alien.transform.position.y is > 4f and < 4.5f, $"{alien.transform.position.y}");
        RunFor(0.1f);
        Assert.Equal(4.5f, alien.transform.position.y, 3);
        Assert.False(alien.beam.activeSelf);
    }
}
