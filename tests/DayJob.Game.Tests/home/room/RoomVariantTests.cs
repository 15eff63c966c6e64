using DayJob.Engine;
using DayJob.Game.Home.Room;
using DayJob.Game.Tests.Figures;

namespace DayJob.Game.Tests.Home.Room;

/// <summary>
/// A player who buys the next couch sees another couch: each variant of each room item is drawn
/// with parts of other shapes, sizes or places than the variants beside it, not the same parts
/// painted again.
/// </summary>
public sealed class RoomVariantTests : IDisposable
{
    readonly EngineHost host = new();

    public void Dispose() => host.Dispose();

    public static TheoryData<string> Items => new(RoomItem.all.Select(i => i.name));

    /// <summary>Each drawn part by what it is and where it stands in the room, to the centimetre; its colour aside.</summary>
    List<string> Shapes(Template variant)
    {
        var root = host.Build(() => EngineObject.Instantiate(variant));
        var shapes = new List<string>();
        foreach (var r in root.GetComponentsInChildren<MeshRenderer>(true))
        {
            if (!r.isVisible) continue;
            var points = ConvexGap.Points(r);
            if (points.Length == 0) continue;
            var lo = points.Aggregate(System.Numerics.Vector3.Min);
            var hi = points.Aggregate(System.Numerics.Vector3.Max);
            string shape = r.mesh is { } m ? $"mesh {m.vertices.Length}/{m.triangles.Length}" : r.primitive.ToString();
            shapes.Add($"{shape} {Cm(lo)} {Cm(hi)}");
        }
        EngineObject.Destroy(root);
        host.Tick(0f);
        return shapes;
    }

    static string Cm(System.Numerics.Vector3 v) => $"{MathF.Round(v.X * 100f)},{MathF.Round(v.Y * 100f)},{MathF.Round(v.Z * 100f)}";

    [Theory]
    [MemberData(nameof(Items))]
    public void Each_variant_is_drawn_differently_from_its_neighbours(string name)
    {
        var item = RoomItem.all.Single(i => i.name == name);
        var variants = RoomItemArt.Variants(item);
        Assert.Equal(RoomItem.VariantCount, variants.Length);
        var drawn = variants.Select(Shapes).ToList();
        var same = new List<string>();
        for (int level = 0; level < drawn.Count; level++)
        {
            Assert.True(drawn[level].Count > 0, $"{name} {level + 1} draws nothing");
            if (level == 0) continue;
            // Parts of one not matched in the other, counted both ways.
            var before = drawn[level - 1].GroupBy(s => s).ToDictionary(g => g.Key, g => g.Count());
            int changed = 0;
            foreach (var s in drawn[level])
                if (before.TryGetValue(s, out int n) && n > 0) before[s] = n - 1;
                else changed++;
            changed += before.Values.Sum();
            if (changed == 0) same.Add($"{level} and {level + 1}");
        }
        Assert.True(same.Count == 0, $"{name}: variants {string.Join(", ", same)} are drawn with the same parts in the same places");
    }
}
