/*
 * Builds one figure per named kind, steps it through its clips and measures the gap between parts
 * that should be joined. Kinds supplies the names, Build turns a name into a root object and its
 * list of joined pairs, and the theory calls ConvexGap on the pairs at each step. Gaps are
 * gathered and reported together, so one run shows how widespread a fault is. A separate test
 * pulls a hand off its arm to prove that the measure can see a gap at all.
 */
using DayJob.Engine;
using DayJob.Game.Dates;
using DayJob.Game.Figures;
using DayJob.Game.MiniGames;
using DayJob.Game.Work;
using DayJob.Game.Work.Specials.Alien;
using DayJob.Game.Work.Specials.Boss;
using DayJob.Game.Work.Specials.Karen;
using DayJob.Game.Work.Specials.LineCutter;
using DayJob.Game.Work.Specials.Stuntman;
using DayJob.Game.Work.Specials.Thief;

namespace DayJob.Game.Tests.Figures;

/// <summary>
/// Every figure kind plays every clip it has, and at moments through each clip every part of its
/// body still touches the part it is joined to: no hand floats free of its arm, no knee opens.
/// </summary>
public sealed class FigureJointTests : IDisposable
{
    /// <summary>How wide a gap may open between joined parts before the eye sees one (world units).</summary>
    const float Allowed = 0.002f;
    /// <summary>
    /// Both the sampling interval and the tick length, so the time counted in the clip loop keeps
    /// pace with the clip itself.
    /// </summary>
    const float Step = 0.1f;

    readonly EngineHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>The customers whose build or height is the least or the most of each sex: the limbs' ends are sized by both.</summary>
    static IEnumerable<int> TellingPeople()
    {
        // The index is kept beside the look because the theory passes on only the number, and
        // Build makes the person again from it.
        var people = Enumerable.Range(0, CustomerGroups.OrdinaryGroups * CustomerGroups.CustomersPerGroup).Select(i => (i, look: CustomerGroups.Person(i))).ToList();
        foreach (bool woman in new[] { false, true })
        {
            var of = people.Where(p => p.look.isWoman == woman).ToList();
            // Up to eight people come out, four of each sex. One person can be both the slightest
            // and the shortest and then comes out twice, which is why Kinds removes duplicates.
            yield return of.MinBy(p => p.look.build).i;
            yield return of.MaxBy(p => p.look.build).i;
            yield return of.MinBy(p => p.look.height).i;
            yield return of.MaxBy(p => p.look.height).i;
        }
    }

    /// <summary>
    /// Static and made of plain strings because xUnit reads it before there is an instance or a
    /// host. Build parses the names, so the wording here and there must agree.
    /// </summary>
    public static TheoryData<string> Kinds()
    {
        var kinds = new TheoryData<string>();
        foreach (int i in TellingPeople().Distinct()) kinds.Add("customer " + i);
        foreach (var k in new[] { "Karen", "Stuntman", "Boss", "robber", "line-cutter", "alien", "Karen alone", "date standing", "date seated", "traveller", "clerk's arms" })
            kinds.Add(k);
        return kinds;
    }

    (GameObject root, (string part, string joinedTo)[] links) Build(string kind)
    {
        var links = FigureRig.Links;
        // Makes a special figure from its template and keeps only its animator running. Only
        // behaviours on the root object are switched off.
        GameObject Special(Template t)
        {
            var go = EngineObject.Instantiate(t);
            // Still, on the spot: their entrances would walk them off.
            foreach (var b in go.GetComponents<Behaviour>()) if (b is not Animator) b.enabled = false;
            // Activated last, when the animator is the one root behaviour still enabled, so an
            // entrance does not get to start.
            go.SetActive(true);
            return go;
        }
        // The prefix "customer " is nine characters, so "customer 12" leaves "12" to parse. The
        // last arm takes any other name and builds the clerk's arms, so a new kind needs its own
        // arm above it.
        var root = host.Build(() => kind switch
        {
            _ when kind.StartsWith("customer ") => FigureBuilder.Build(CustomerGroups.Person(int.Parse(kind[9..])), null, Vector3.zero).gameObject,
            "Karen" => KarenFigure.Customer(null!, Vector3.zero).gameObject,
            "Stuntman" => StuntmanFigure.Customer(null!, Vector3.zero).gameObject,
            "Boss" => BossFigure.Customer(null!, Vector3.zero).gameObject,
            "robber" => Special(ThiefFigure.Build()),
            "line-cutter" => Special(LineCutterFigure.Build()),
            "alien" => Special(AlienFigure.Build()),
            "Karen alone" => Special(KarenFigure.StandAlone()),
            "date standing" => PartnerFigure.Build(new GameObject("Set").transform, Vector3.zero, 0f, PartnerFigure.Evening).gameObject,
            "date seated" => PartnerFigure.Build(new GameObject("Set").transform, Vector3.zero, 0f, PartnerFigure.Casual, seated: true).gameObject,
            "traveller" => Traveller(),
            _ => WorkArms.Build(new GameObject("Camera").transform).gameObject,
        });
        // The arms alone lack the body that the common list of links speaks of, so they bring
        // their own list.
        if (kind == "clerk's arms") links = WorkArms.Links;
        // The date's idle loop would switch clips under the test.
        foreach (var partner in root.GetComponents<DatePartner>()) partner.enabled = false;
        return (root, links);
    }

    /// <summary>
    /// The person is built without clips here, so the animator and the traveller's clips are added
    /// by hand.
    /// </summary>
    static GameObject Traveller()
    {
        var go = PersonFigure.Build(null, "Traveller", Vector3.zero, PersonFigure.Looks[0]);
        FigureClips.Traveller(go.AddComponent<Animator>());
        return go;
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Joined_parts_touch_in_every_moment_of_every_clip(string kind)
    {
        var (root, links) = Build(kind);
        host.Tick(Step);
        var anim = root.GetComponent<Animator>()!;
        // The renderers are looked up once and their positions read anew at each moment. A missing
        // part fails at once with its path, so a renamed part cannot drop out of the check unseen.
        var pairs = links.Select(l =>
        {
            var part = root.transform.Find(l.part)?.GetComponent<MeshRenderer>();
            var joinedTo = root.transform.Find(l.joinedTo)?.GetComponent<MeshRenderer>();
            Assert.True(part is not null && joinedTo is not null, $"{kind} has no {(part is null ? l.part : l.joinedTo)}");
            return (name: $"{l.part} to {l.joinedTo}", part: part!, joinedTo: joinedTo!);
        }).ToList();
        var gaps = new List<string>();
        int moments = 0;
        Assert.NotEmpty(anim.clips);
        foreach (var clip in anim.clips.OrderBy(c => c.name))
        {
            anim.Play(clip.name);
            // The small margin keeps rounding from adding a sample at the very end, where the next
            // clip may take over: a 0.3 s clip is measured at 0, 0.1 and 0.2 s.
            for (float t = 0f; t < clip.length - 1e-4f; t += Step)
            {
                moments++;
                foreach (var (name, part, joinedTo) in pairs)
                {
                    // Up to Allowed the result is only known to be small enough; beyond it the
                    // distance is accurate, so the figure in the message can be relied on. A gap
                    // of 0.03 reads as 30 mm.
                    float gap = ConvexGap.Between(ConvexGap.Points(part), ConvexGap.Points(joinedTo), Allowed);
                    if (gap > Allowed) gaps.Add($"{clip.name} at {t:F1} s: {name} {gap * 1000f:F0} mm apart");
                }
                // Ticked after measuring, so the moment right after Play is measured as well.
                host.Tick(Step);
            }
        }
        // Guards against an empty pass: clips of almost no length would give no gaps simply
        // because nothing was measured.
        Assert.True(moments > 20, $"{kind}: only {moments} moments");
        Assert.True(gaps.Count == 0, $"{kind}: {gaps.Count} gaps, first {string.Join("; ", gaps.Take(6))}");
    }

    [Fact]
    public void A_gap_is_seen_when_a_hand_comes_off_its_arm()
    {
        // The check itself: the same hand pulled eight centimetres down its arm leaves three between them.
        var root = host.Build(() => FigureBuilder.Build(CustomerGroups.Person(0), null, Vector3.zero).gameObject);
        var palm = root.transform.Find(FigureRig.LeftHand + "/Palm")!.GetComponent<MeshRenderer>()!;
        var forearm = root.transform.Find(FigureRig.LeftElbow + "/Forearm")!.GetComponent<MeshRenderer>()!;
        Assert.True(ConvexGap.Between(ConvexGap.Points(palm), ConvexGap.Points(forearm), Allowed) <= Allowed);
        // Moves the hand's joint, which carries the palm with it. About 0.05 of the 0.08 goes on
        // drawing the palm out of the forearm, and the remaining 0.03 is the gap expected below.
        palm.transform.parent!.localPosition += new Vector3(0f, -0.08f, 0f);
        float gap = ConvexGap.Between(ConvexGap.Points(palm), ConvexGap.Points(forearm), Allowed);
        Assert.InRange(gap, 0.025f, 0.04f);
    }
}
