using DayJob.Engine;
using DayJob.Game.Figures;
using DayJob.Game.Work;

namespace DayJob.Game.Tests.Work;

/// <summary>A customer's name fits the figure: at the counter only the head shows, so the hair must say it.</summary>
public class CustomerLookTests
{
    static readonly HairStyle[] ReadsAsMan = { HairStyle.Short, HairStyle.Spiky, HairStyle.Bald };
    static readonly HairStyle[] ReadsAsWoman = { HairStyle.Long, HairStyle.Bun, HairStyle.Ponytail };

    /// <summary>The ordinary groups and the shifted people of the special groups, and the dating list.</summary>
    static List<FigureLook> Everyone() =>
        Enumerable.Range(0, (CustomerGroups.OrdinaryGroups + 3) * CustomerGroups.CustomersPerGroup + 2).Select(CustomerGroups.Person)
            .Concat(CustomerGroups.DatingCustomers).ToList();

    [Fact]
    public void Every_person_of_every_group_wears_hair_that_fits_the_name()
    {
        var people = Everyone();
        foreach (var p in people)
        {
            var wrong = p.isWoman ? ReadsAsMan : ReadsAsWoman;
            Assert.False(wrong.Contains(p.hairStyle), $"{p.name} ({(p.isWoman ? "woman" : "man")}) has {p.hairStyle} hair");
        }
        Assert.Contains(people, p => p.name == "Chloe" && p.isWoman);
    }

    /// <summary>
    /// The lowest point of the figure's hair beside its face on each side, in the head's units: what a
    /// player at the counter sees framing the face. A part hangs half its primitive's height below its
    /// centre; a dome starts at its base.
    /// </summary>
    static (float left, float right) HairBesideTheFace(CustomerController figure)
    {
        var head = figure.GetComponentsInChildren<Transform>().First(t => t.name == "Head");
        float left = float.PositiveInfinity, right = float.PositiveInfinity;
        foreach (var part in head.GetComponentsInChildren<MeshRenderer>())
        {
            // Only the hair: the extras (caps, glasses, headphones) live in the figure's looks.
            if (part.transform.parent != head || part.name is not ("Hair" or "Hair Back" or "Lock" or "Bun" or "Ponytail" or "Curl" or "Spike")) continue;
            var p = part.transform.localPosition;
            var s = Vector3.Scale(part.transform.localScale, PrimitiveBounds.LocalSize(part.primitive));
            float bottom = part.primitive == PrimitiveType.HemiSphere ? p.y : p.y - s.y / 2f;
            // Seen from the front: out beyond the skull's side (0.17) and forward to the ears (z = 0), not hidden behind the head.
            if (p.z - s.z / 2f > 0f) continue;
            if (p.x - s.x / 2f <= -0.2f) left = MathF.Min(left, bottom);
            if (p.x + s.x / 2f >= 0.2f) right = MathF.Min(right, bottom);
        }
        return (left, right);
    }

    [Fact]
    public void A_womans_hair_falls_beside_her_face_and_a_mans_stops_at_his_eyes()
    {
        using var host = new EngineHost();
        // The bottom of the eyes: a man's sideburns may reach it, a woman's hair goes on to her cheeks.
        const float eyesBottom = 0.03f - 0.085f / 2f;
        foreach (var look in Everyone().DistinctBy(l => (l.name, l.hairStyle)))
        {
            var figure = host.Build(() => FigureBuilder.Build(look, null, Vector3.zero));
            var (left, right) = HairBesideTheFace(figure);
            string who = $"{look.name} ({(look.isWoman ? "woman" : "man")}, {look.hairStyle}): hair beside the face down to {left:F2} / {right:F2}";
            if (look.isWoman) Assert.True(left < eyesBottom - 0.05f && right < eyesBottom - 0.05f, who);
            else Assert.True(left >= eyesBottom && right >= eyesBottom, who);
            EngineObject.Destroy(figure.gameObject);
        }
    }

    /// <summary>A shade of a colour is a darker colour, not a see-through one: ears and noses at 90 % let the room through.</summary>
    [Fact]
    public void Every_part_of_every_figure_is_opaque()
    {
        using var host = new EngineHost();
        foreach (var look in Everyone().DistinctBy(l => (l.name, l.hairStyle)))
        {
            var figure = host.Build(() => FigureBuilder.Build(look, null, Vector3.zero));
            foreach (var part in figure.GetComponentsInChildren<MeshRenderer>())
                Assert.True(part.color.a >= 1f, $"{look.name}'s {part.name} is {part.color.a:P0} opaque");
            EngineObject.Destroy(figure.gameObject);
        }
    }
}
