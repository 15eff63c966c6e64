/*
 * Plays the robber's scene on a clock: his run to the counter, his flight once the money is given
 * up, and the bag thrown at him. ShowThief activates him at his starting place, then each test
 * steps time with RunFor and checks positions, yaw, animator triggers and effects at chosen
 * moments. The RunFor times add up within a test, so changing one moves the later checks too.
 */
using DayJob.Engine;
using DayJob.Game.Work.Specials;
using DayJob.Game.Work.Specials.Thief;

namespace DayJob.Game.Tests.Work.Specials;

public sealed class ThiefTests : SpecialFixture
{
    /// <summary>
    /// The figure comes inactive and must get its counter before SetActive, because activation
    /// starts the run in: the counter is already held when this returns.
    /// </summary>
    GameObject ShowThief()
    {
        var thief = Place(ThiefFigure.Build(), ThiefFigure.Start, SpecialTurn.EntranceYaw);
        Assert.False(thief.activeSelf);
        thief.GetComponent<ThiefController>()!.counter = counter;
        thief.SetActive(true);
        return thief;
    }

    [Fact]
    public void The_robber_runs_in_in_two_legs_then_pushes_the_customer_and_threatens()
    {
        var thief = ShowThief();
        Assert.True(counter.held);

        RunFor(1.99f);
        Near(new Vector3(-2.5f, 0f, 3.25f), thief.transform.position, 0.1f);   // a frame short of the first mark
        Assert.Empty(calls);
        RunFor(0.24f);
        NearYaw(145f, thief.transform);

        // 1.99 + 0.24 + 0.3 = 2.53 s in, he stands at the second mark and the push has happened.
        RunFor(0.3f);
        Near(new Vector3(-1.6f, 0f, 1.75f), thief.transform.position);
        Assert.Equal(new[] { "PushActiveCustomer" }, calls);
        Assert.Contains("RunToThreat", AnimOf(thief).receivedTriggers);
        var bump = Live("BumpEffect");
        Assert.NotNull(bump);
        Near(new Vector3(-1f, 1.5f, 1f), bump!.transform.position);
        Assert.True(bump.transform.rotation == Quaternion.identity);
    }

    [Fact]
    public void Giving_in_shows_the_bag_at_once_and_he_runs_off_after_a_second_and_a_half()
    {
        var thief = ShowThief();
        // The run in is over by 2.53 s, so at 2.6 s he is standing at the counter.
        RunFor(2.6f);
        var robber = thief.GetComponent<ThiefController>()!;
        robber.RunAway();
        Assert.Contains("TakeMoney", AnimOf(thief).receivedTriggers);

        RunFor(0.24f);
        Assert.False(robber.moneyBag!.activeSelf);
        RunFor(0.03f);
        Assert.True(robber.moneyBag.activeSelf);

        RunFor(1.2f);                                    // 1.47 s: still at the counter, still facing the player
        Near(new Vector3(-1.6f, 0f, 1.75f), thief.transform.position);
        NearYaw(145f, thief.transform);
        RunFor(0.3f);
        NearYaw(180f, thief.transform);
        RunFor(3.25f);                                   // 5.02 s
        Near(new Vector3(-1.6f, 0f, -8.75f), thief.transform.position);
    }

    [Fact]
    public void The_thrown_bag_hits_the_robber_then_drops_out_of_sight()
    {
        var thief = ShowThief();
        RunFor(2.6f);
        var bag = Place(ThiefFigure.ThrowBag(), new Vector3(0.4f, 1.2f, -0.8f));
        Assert.False(bag.activeSelf);
        // The target has to be set before activation, which starts the flight; the hit then falls
        // between 0.19 s and 0.22 s.
        bag.GetComponent<ThrowBagController>()!.target = thief.GetComponent<ThiefController>();
        bag.SetActive(true);

        RunFor(0.19f);
        Assert.DoesNotContain("Fall", AnimOf(thief).receivedTriggers);
        RunFor(0.03f);
        Assert.Contains("Fall", AnimOf(thief).receivedTriggers);
        var impact = Live("ImpactFX");
        Assert.NotNull(impact);
        Near(new Vector3(-1.29f, 2.005f, 1.59f), impact!.transform.position);
        Assert.True(impact.transform.rotation == Quaternion.Euler(-90f, 0f, 0f));
        // Turned like an upward emitter, its pieces still face the camera.
        Assert.True(impact.transform.Find("Spray")!.rotation == Quaternion.identity);

        RunFor(0.2f);                                    // 0.41 s
        Near(new Vector3(-1.2f, 2.005f, 1.5f), bag.transform.position);
        RunFor(0.25f);                                   // halfway down, eased in: still high
        // Falling evenly from 2.005 to -4, the bag would be near -1 halfway, so a height above 0
        // proves the slow start.
        Assert.True(bag.transform.position.y > 0f, $"{bag.transform.position.y}");
        RunFor(0.26f);
        Near(new Vector3(-1.2f, -4f, 1.5f), bag.transform.position);
    }
}
