using DayJob.Desktop.Rendering;
using DayJob.Engine;
using DayJob.Game.Toolkit;

namespace DayJob.Desktop.Tests.Rendering;

/// <summary>
/// One layering rule: what lies behind the topmost shown panel on its layers is not in the renderer's
/// list of what it draws.
/// </summary>
public sealed class CoverTests : IDisposable
{
    readonly EngineHost host = new();
    readonly FrameCollector walk = SceneRenderer.NewCollector();

    public void Dispose() => host.Dispose();

    sealed record Scene(GameObject startButton, Text startHint, GameObject lower, GameObject upper, GameObject world);

    /// <summary>
    /// A HUD with a start button and its key hint, a lower panel with a button of its own (drawn over the
    /// start button's place, with a lower sorting order than the hint), an upper popup, and a box in the world.
    /// </summary>
    Scene Build()
    {
        var hud = Kit.HudRoot().gameObject;
        var start = Kit.Button("StartButton", hud.transform, new Vector3(0f, -1f, 0f), new Vector2(3f, 1f), Color.green, "Start Day", 0.4f, order: 20);
        var hint = KeyBinding.HintOn(start, KeyCode.Space).hint!;
        KeyHints.Of(host).keyboardUsed = true;   // the hint shows once a key was used
        GameObject Card(string name, float z, int rank, int order)
        {
            var card = Kit.Panel(name, hud.transform, new Vector3(0f, 0f, z), new Vector2(6f, 8f), Color.white, order).gameObject;
            Kit.Label("Title", card.transform, new Vector3(0f, 3f, -0.01f), name, 0.5f, Color.black, order: order + 1);
            Kit.Button("Close", card.transform, new Vector3(0f, -1f, -0.02f), new Vector2(3f, 1f), Color.red, "X", 0.4f, order: order + 2);
            Stacking.Covering(card, rank);
            card.SetActive(false);
            return card;
        }
        var lower = Card("Decorate", -1f, Stacking.Panel, 5);
        var upper = Card("CheckIn", -2f, Stacking.Popup, 8);
        var world = Kit.Shape("Box", PrimitiveType.Cube, Color.blue, null, Vector3.zero, Vector3.one).gameObject;
        return new Scene(start, hint, lower, upper, world);
    }

    HashSet<Renderer> Drawn()
    {
        host.Tick(1f / 60f);
        walk.Collect(host);
        return walk.sprites.Concat(walk.texts).Concat(walk.meshes).Select(i => i.renderer).ToHashSet();
    }

    static bool AllDrawn(GameObject go, HashSet<Renderer> drawn) => go.GetComponentsInChildren<Renderer>().All(drawn.Contains);
    static bool NoneDrawn(GameObject go, HashSet<Renderer> drawn) => !go.GetComponentsInChildren<Renderer>().Any(drawn.Contains);

    public static TheoryData<string, string?> Stacks => new()
    {
        // which panels are shown | the one on top
        { "", null },
        { "Decorate", "Decorate" },
        { "CheckIn", "CheckIn" },
        { "Decorate CheckIn", "CheckIn" },
        { "Decorate CheckIn(waiting)", "Decorate" },   // a popup scaled to nothing covers nothing yet
    };

    [Theory]
    [MemberData(nameof(Stacks))]
    public void Only_the_topmost_panel_and_what_is_not_behind_it_are_drawn(string shown, string? top)
    {
        var s = Build();
        foreach (var entry in shown.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var card = entry.StartsWith("Decorate", StringComparison.Ordinal) ? s.lower : s.upper;
            card.SetActive(true);
            if (entry.EndsWith("(waiting)", StringComparison.Ordinal)) card.transform.localScale = Vector3.zero;
        }
        var drawn = Drawn();

        Assert.Equal(top is null, drawn.Contains(s.startHint));
        Assert.Equal(top is null, AllDrawn(s.startButton, drawn));
        foreach (var card in new[] { s.lower, s.upper })
        {
            bool isTop = card.name == top;
            Assert.True(isTop ? AllDrawn(card, drawn) : NoneDrawn(card, drawn), $"{card.name} drawn wrongly with \"{shown}\" shown");
        }
        Assert.True(AllDrawn(s.world, drawn), "a HUD panel hid the world");
    }

    [Fact]
    public void A_part_that_stays_over_the_panels_is_drawn_and_hides_nothing()
    {
        var s = Build();
        // The start button stands over the panels (as a balance bar would), under the popups.
        Stacking.StaysOver(s.startButton, Stacking.Panel + 1);
        s.lower.SetActive(true);
        var drawn = Drawn();
        Assert.True(AllDrawn(s.startButton, drawn) && AllDrawn(s.lower, drawn));

        s.upper.SetActive(true);
        drawn = Drawn();
        Assert.True(NoneDrawn(s.startButton, drawn) && NoneDrawn(s.lower, drawn) && AllDrawn(s.upper, drawn));
    }

    [Fact]
    public void Panels_stack_by_rank_before_the_order_they_were_made_and_a_closed_one_gives_way()
    {
        var s = Build();
        // The popup was made after the panel; a panel stacked above it wins all the same.
        Stacking.Covering(s.lower, Stacking.Dialog);
        s.lower.SetActive(true);
        s.upper.SetActive(true);
        var drawn = Drawn();
        Assert.True(AllDrawn(s.lower, drawn));
        Assert.True(NoneDrawn(s.upper, drawn));

        s.lower.SetActive(false);
        drawn = Drawn();
        Assert.True(AllDrawn(s.upper, drawn));
        Assert.DoesNotContain(s.startHint, drawn);

        s.upper.SetActive(false);
        Assert.Contains(s.startHint, Drawn());
    }
}
