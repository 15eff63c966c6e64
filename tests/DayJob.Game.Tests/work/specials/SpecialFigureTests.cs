/*
 * Checks the walking figures' movement and the animation wiring of four figures, all on simulated
 * frames. The line cutter tests share ShowDouche, which brings him to the counter, and then branch
 * into his calm or angry exit. A data-driven test fires the listed triggers on each figure and
 * follows the resulting clips to a loop. The last test takes Karen through waiting in line, being
 * served and walking on.
 */
using DayJob.Engine;
using DayJob.Game.Work.Specials;
using DayJob.Game.Work.Specials.Alien;
using DayJob.Game.Work.Specials.Karen;
using DayJob.Game.Work.Specials.LineCutter;
using DayJob.Game.Work.Specials.Thief;

namespace DayJob.Game.Tests.Work.Specials;

public sealed class SpecialFigureTests : SpecialFixture
{
    /// <summary>
    /// Returns him already at the counter and talking, about 3.75 s in, so callers can go straight
    /// to an answer. The counter is set while he is still inactive, because activation itself must
    /// hold it.
    /// </summary>
    LineCutterController ShowDouche()
    {
        var go = Place(LineCutterFigure.Build(), LineCutterFigure.Start, SpecialTurn.EntranceYaw);
        Assert.False(go.activeSelf);
        var douche = go.GetComponent<LineCutterController>()!;
        douche.counter = counter;
        go.SetActive(true);
        Assert.True(counter.held);
        RunFor(3.45f);
        // Holding the counter sets only its flag and is not recorded in calls, so the list stays
        // empty until he arrives.
        Assert.Empty(calls);
        RunFor(0.3f);                                    // 3.5 s walk, 0.2 s turn
        Near(new Vector3(-1.35f, 0f, 1.5f), douche.transform.position);
        NearYaw(145f, douche.transform);
        Assert.Contains("Talk", AnimOf(go).receivedTriggers);
        Assert.Equal(new[] { "AnnoyOtherCustomers" }, calls);
        return douche;
    }

    /// <summary>
    /// Reads the length from the figure's own animator, so the waits below follow the clip if its
    /// duration changes. A trigger without a clip throws here.
    /// </summary>
    float ClipLength(GameObject go, string trigger) => AnimOf(go).GetClip(AnimOf(go).ClipForTrigger(trigger)!)!.length;

    [Fact]
    public void The_line_cutter_walks_to_the_counter_talks_and_after_a_no_flexes_and_walks_off()
    {
        var douche = ShowDouche();
        douche.Flex();
        var anim = AnimOf(douche.gameObject);
        Assert.Contains("Flex", anim.receivedTriggers);
        // The margin of three frames lets the clip finish and hand over to the walk before the
        // last trigger is read.
        RunFor(ClipLength(douche.gameObject, "Flex") + 0.05f);
        Assert.Equal("Walk", anim.receivedTriggers[^1]);
        RunFor(2f);
        Near(new Vector3(-1.35f, 0f, -1.5f), douche.transform.position);
        NearYaw(180f, douche.transform);
        Assert.True(douche.happyFace!.activeSelf);
        Assert.False(douche.angryFace!.activeSelf);
    }

    [Fact]
    public void The_premium_answer_makes_him_angry_and_he_stomps_to_the_back_of_the_line()
    {
        var douche = ShowDouche();
        douche.Angry();
        var anim = AnimOf(douche.gameObject);
        Assert.True(douche.angryFace!.activeSelf);
        Assert.False(douche.happyFace!.activeSelf);
        RunFor(ClipLength(douche.gameObject, "Angry") + 0.02f);
        Assert.Equal("WalkAngry", anim.receivedTriggers[^1]);
        RunFor(0.25f);
        // NearYaw compares by shortest angle, so a transform reporting 340 degrees also matches
        // -20.
        NearYaw(-20f, douche.transform);
        RunFor(0.25f);                                   // the short leg ends at 0.5 s
        // The check lands close to the corner between the two legs, where he may be slightly off
        // the point, hence the wider tolerance.
        Near(new Vector3(-2.5f, 0f, 1.5f), douche.transform.position, 0.1f);
        RunFor(0.25f);
        NearYaw(0f, douche.transform);
        RunFor(4.8f);
        Near(new Vector3(-2.5f, 0f, 14f), douche.transform.position);
    }

    /// <summary>
    /// Each row becomes one test case, and its triggers are fired in this order on a single
    /// instance.
    /// </summary>
    public static TheoryData<string, string[]> Triggers => new()
    {
        { "Thief", new[] { "RunToThreat", "Fall", "TakeMoney" } },
        { "Douche", new[] { "Talk", "Flex", "Angry", "WalkAngry", "Walk" } },
        { "Alien", new[] { "Stand", "TakeStuff", "WatchingYou" } },
        { "Karen", new[] { "WalkingAngry", "WalkingVeryAngry", "Talking", "PositiveResponse1", "AngryResponse", "Waiting1", "Waiting2" } },
    };

    /// <summary>
    /// Any unlisted name falls through to Karen, so a new row in Triggers needs its own arm here or
    /// it is tested against her clips.
    /// </summary>
    static Template TemplateOf(string figure) => figure switch
    {
        "Thief" => ThiefFigure.Build(),
        "Douche" => LineCutterFigure.Build(),
        "Alien" => AlienFigure.Build(),
        _ => KarenFigure.StandAlone(),
    };

    [Theory]
    [MemberData(nameof(Triggers))]
    public void Every_trigger_a_figure_fires_plays_a_clip_that_settles_into_a_loop(string figure, string[] triggers)
    {
        var go = Place(TemplateOf(figure), Vector3.zero);
        go.SetActive(true);
        var anim = AnimOf(go);
        Assert.NotNull(anim.GetClip(anim.defaultClip!));
        foreach (var trigger in triggers)
        {
            var clip = anim.GetClip(anim.ClipForTrigger(trigger) ?? "");
            Assert.True(clip is not null, $"{figure}: no clip for {trigger}");
            anim.SetTrigger(trigger);
            RunFor(clip!.length + 0.05f);                // its events run, and it hands over
            // Follows the chain by lookup, without running frames: a clip that does not loop leads
            // to its next clip, or to the default if it names none. At most five hand-overs are
            // allowed, so a cycle of non-looping clips fails instead of hanging the test.
            for (int hops = 0; !clip!.loop; hops++)
            {
                var next = clip.next ?? anim.defaultClip;
                Assert.True(hops < 5 && next is not null, $"{figure}: {clip.name} does not settle into a loop");
                clip = anim.GetClip(next!);
            }
        }
        // Covers everything logged since the host was created, so a warning raised while building
        // or activating the figure fails the case too.
        var log = (MemoryLog)host.services.log;
        Assert.Empty(log.Messages(LogLevel.Warning).Concat(log.Messages(LogLevel.Error)));
    }

    [Fact]
    public void Karen_idles_in_line_walks_angry_and_walks_off_once_served()
    {
        var karen = Place(KarenFigure.StandAlone(), new Vector3(-1.35f, 0f, 6f)).GetComponent<KarenController>()!;
        // This is the live list, not a snapshot: later reads see triggers added since, which the
        // count comparison below depends on.
        var triggers = AnimOf(karen.gameObject).receivedTriggers;

        karen.WalkToPosition();
        Assert.Equal("WalkingAngry", triggers[^1]);
        Assert.False(karen.mustWait);
        RunFor(2.02f);
        // An ordinary step in line moves her 1.5 units, from z 6 to 4.5, and leaves her waiting.
        Assert.Equal(4.5f, karen.transform.position.z, 3);
        Assert.True(karen.mustWait);
        RunFor(0.02f);                                   // first idle on arrival, then every 4 to 7 s
        Assert.Contains(triggers[^1], new[] { "Waiting1", "Waiting2" });
        Assert.True(karen.waitingTimer is > 3.9f and <= 7f);
        int idles = triggers.Count;
        // Longer than the largest gap of 7 s, so at least one more idle must fire whatever the
        // random draw.
        RunFor(7.1f);
        Assert.True(triggers.Count > idles);

        karen.isScared = true;
        // With isScared set, the call plays no talking animation but still marks her first and
        // ends the wait.
        karen.Talking();
        Assert.DoesNotContain("Talking", triggers);
        Assert.True(karen.isFirst);
        Assert.False(karen.mustWait);
        karen.WalkToPosition();
        RunFor(2.1f);
        // Now that she is first, the same call carries her 3 units, from 4.5 to 1.5, and she does
        // not start waiting again on arrival.
        Assert.Equal(1.5f, karen.transform.position.z, 3);
        Assert.False(karen.mustWait);
    }
}
