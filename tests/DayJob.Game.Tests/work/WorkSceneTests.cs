/*
 * Loads the work scene through WorkFixture and checks how it is laid out before and during play:
 * answer buttons, score bars, cameras and layers, the customer line, and the arms with their
 * props. Each fixture test loads its own scene and reads it through the WorkDayController that
 * Load returns, by object name, or through EngineHost.current. Most checks look at the scene as it
 * stands after loading; only the emoji test plays on to a customer's answer. The HUD numbers are
 * world positions, so moving a sprite, pivot or scale in the scene can break them.
 */
using DayJob.Engine;
using DayJob.Game.Core;
using DayJob.Game.Toolkit;
using DayJob.Game.Work;

namespace DayJob.Game.Tests.Work;

public class WorkSceneTests
{
    [Fact]
    public void The_scene_is_registered_at_build_index_2()
        => Assert.True(SceneTable.Builders.ContainsKey(SceneIndex.Work));

    /// <summary>
    /// The positions are read straight after ShowChoices with no tick between, so they are where
    /// the slide starts: yes at x 10, no at x -10, both with a tween running.
    /// </summary>
    [Fact]
    public void The_answer_buttons_slide_in_from_the_sides_at_the_two_heights()
    {
        using var f = new WorkFixture();
        var gc = f.Load();
        foreach (var button in new[] { gc.queue.view.yesButton!, gc.queue.view.noButton! })
        {
            Assert.True(button.CompareTag("Button"));
            Assert.Equal(Layers.Hud, button.layer);
        }
        Assert.Equal(QueueFlow.YesButtonName, gc.queue.view.yesButton!.name);
        Assert.Equal(QueueFlow.NoButtonName, gc.queue.view.noButton!.name);
        // Sorting the two y values lets yes take either height, as long as no takes the other. The
        // set collects the heights yes had over twenty calls and must end with both, so a layout
        // that never swaps fails.
        var heights = new HashSet<float>();
        for (int i = 0; i < 20; i++)
        {
            gc.queue.ShowChoices();
            var yes = gc.queue.view.yesButton.transform.position;
            var no = gc.queue.view.noButton.transform.position;
            Assert.Equal(10f, yes.x);
            Assert.Equal(-10f, no.x);
            Assert.Equal(1f, yes.z);
            Assert.Equal(new[] { 46.7f, 47.6f }, new[] { yes.y, no.y }.OrderBy(y => y));
            heights.Add(yes.y);
            Assert.True(Tween.IsTweening(gc.queue.view.yesButton));
        }
        Assert.Equal(2, heights.Count);
    }

    /// <summary>World x of a sprite's left and right ends (bars grow from a left pivot).</summary>
    static (float left, float right) Span(SpriteRenderer s, float width)
    {
        // The pivot is a share of the width, and a renderer without a sprite counts as centred.
        // With width 2, scale 0.5, pivot 0.5 and x 3, w is 1 and the span runs from 2.5 to 3.5;
        // with pivot 0 it would start at 3.
        float w = width * s.transform.lossyScale.x;
        float left = s.transform.position.x - (s.sprite?.pivot.x ?? 0.5f) * w;
        return (left, left + w);
    }

    /// <summary>
    /// The last two numbers of a row are the bar's unscaled widths when empty and when full. They
    /// are passed to Span in place of the bar's current size, so both ends of its range are checked
    /// without playing a day.
    /// </summary>
    [Theory]
    [InlineData("Cash Bar", "Cash Icon", "Cash Track", 1f, 5f)]
    [InlineData("Brand Bar", "Brand Icon", "Brand Track", 1f, 5f)]
    [InlineData("Business Bar", "Business Icon", "Business Track", 1.2f, 8.15f)]
    public void An_empty_bar_hides_its_starting_width_under_its_icon_and_a_full_one_fills_its_track(string bar, string icon, string track, float empty, float full)
    {
        using var f = new WorkFixture();
        f.Load();
        var b = GameObject.Find(bar)!.GetComponent<SpriteRenderer>()!;
        var i = GameObject.Find(icon)!.GetComponent<SpriteRenderer>()!;
        var t = GameObject.Find(track)!.GetComponent<SpriteRenderer>()!;
        var (iconLeft, iconRight) = Span(i, i.size.x);
        var (trackLeft, trackRight) = Span(t, t.size.x);
        var (barLeft, emptyRight) = Span(b, empty);
        // The starting width lies under the icon, which is drawn over the bar: at empty, no fill shows.
        Assert.InRange(barLeft, iconLeft - 0.02f, iconRight);
        // The fill's right end must stay under the icon at the starting width; 0.01 past the
        // icon's edge is tolerated. The sorting order matters as much as the position, since a bar
        // drawn over the icon would show its stub.
        Assert.InRange(emptyRight, iconLeft, iconRight + 0.01f);
        Assert.True(i.sortingOrder > b.sortingOrder);
        // Full, it reaches the track's right end, and never past it.
        Assert.InRange(Span(b, full).right, trackRight - 0.06f, trackRight + 0.01f);
        // The track has to begin under the icon or at its edge, or a gap would show between the
        // two.
        Assert.True(trackLeft <= iconRight);
    }

    /// <summary>
    /// The emoji appears only after an answer, so the test waits for the first customer, taps yes
    /// and gives the emoji half a second to grow before measuring it.
    /// </summary>
    [Fact]
    public void The_reaction_emoji_is_drawn_under_the_hud_square_to_the_view()
    {
        using var f = new WorkFixture();
        var gc = f.Load();
        f.RunToFirstCustomer();
        f.TapWhenShown(gc.queue.view.yesButton!);
        f.Run(0.5f);
        var emoji = gc.queue.activeCustomer!.emojiContainer!;
        Assert.True(emoji.transform.localScale.x > 0.1f, "the customer shows an emoji after the answer");
        var drawing = GameObject.FindObjectsOfType<Camera>().Where(c => c.DrawsLayer(emoji.gameObject.layer)).ToArray();
        // Only the room's camera draws it, before the HUD's: the HUD's panels and figures stay over it.
        Assert.Equal([gc.mainCamera!], drawing);
        // The camera with the lower depth draws first, so the HUD camera paints over the emoji.
        Assert.True(gc.mainCamera!.depth < gc.hudCamera!.depth);
        // Square to the view and scaled alike both ways: a round face, not an oval.
        Assert.True((gc.mainCamera.transform.forward - emoji.transform.forward).magnitude < 1e-3f, "the emoji faces the view");
        // Compares world scale, not local scale, so a stretched parent would also be caught.
        Assert.Equal(emoji.transform.lossyScale.x, emoji.transform.lossyScale.y, 4);
    }

    [Fact]
    public void Cameras_layers_and_the_money_targets_fit_the_hud()
    {
        using var f = new WorkFixture();
        var gc = f.Load();
        Assert.False(gc.mainCamera!.orthographic);
        Assert.True(gc.hudCamera!.orthographic);
        Assert.False(gc.mainCamera.DrawsLayer(Layers.Hud));
        Assert.True(gc.hudCamera.DrawsLayer(Layers.Hud));
        Assert.True(gc.hudCamera.depth > gc.mainCamera.depth);
        // The effect targets are constants apart from the scene, so moving an icon without them
        // would send the money flying to the wrong place. Only x and y are compared.
        var cash = GameObject.Find("Cash Icon")!.transform.position;
        var brand = GameObject.Find("Brand Icon")!.transform.position;
        Assert.Equal((ScoreBoard.CashEffectTarget.x, ScoreBoard.CashEffectTarget.y), (cash.x, cash.y));
        Assert.Equal((ScoreBoard.BrandEffectTarget.x, ScoreBoard.BrandEffectTarget.y), (brand.x, brand.y));
        // Everything the HUD camera sees lies inside its view (y 45..55, x within the portrait width),
        // except the answer buttons, ordinary and special, which wait off to the sides until they slide in.
        bool waitingButton(Transform t) => new[] { gc.queue.view.yesButton!, gc.queue.view.noButton!, gc.specials.view.premiumButton!, gc.specials.view.freeButton! }.Any(b => t.IsChildOf(b.transform));
        // A renderer counts as part of a waiting button when it is the button or lies anywhere
        // below it, so labels and key hints are skipped with their button. The test checks each
        // sprite's position, not its edges.
        foreach (var sr in GameObject.FindObjectsOfType<SpriteRenderer>().Where(s => s.gameObject.layer == Layers.Hud && !waitingButton(s.transform)))
        {
            var p = sr.transform.position;
            Assert.InRange(p.y, 45f, 55f);
            Assert.InRange(p.x, -2.85f, 2.85f);
        }
    }

    /// <summary>
    /// Customer i stands at z 3 + 1.5 × i: the first at 3, the second at 4.5. The spacing equals
    /// one walk, so a step forward by the whole line puts each customer where the one before him
    /// stood.
    /// </summary>
    [Fact]
    public void The_line_starts_behind_the_counter_spot_and_runs_back_along_z()
    {
        using var f = new WorkFixture();
        var gc = f.Load();
        for (int i = 0; i < gc.queue.customers.Length; i++)
        {
            var p = gc.queue.customers[i].transform.position;
            // One walk of 1.5 brings the first customer to the counter spot (−1.5, 0, 1.5).
            Assert.Equal(new Vector3(-1.5f, 0f, 3f + 1.5f * i), p);
        }
        Assert.NotNull(EngineHost.current?.Get<WorkDayController>()?.arms);
        // The arms hang from the main camera's transform, so they move with the view.
        Assert.Same(Camera.main!.transform, EngineHost.current!.Get<WorkDayController>()!.arms.transform.parent);
    }

    /// <summary>
    /// The names are compared in order, so adding or reordering a prop means changing this list
    /// too.
    /// </summary>
    [Fact]
    public void Each_special_puts_what_it_is_handed_in_the_arms_hand_hidden()
    {
        using var f = new WorkFixture();
        var gc = f.Load();
        var arms = gc.arms;
        Assert.Equal(new[] { "Money Bag", "First Aid Kit", "Note Pad", "Toilet Paper", "Black Box", "Plunger", "Pizza" }, arms.props.Select(p => p.name));
        Assert.All(arms.props, p =>
        {
            Assert.False(p.activeSelf);
            Assert.Same(arms.hand, p.transform.parent);
        });
    }

    /// <summary>
    /// The calls and the expected trigger names are in the same order, one trigger for each call.
    /// Passing null to GiveMoney and GiveStuff must still fire the gesture.
    /// </summary>
    [Fact]
    public void Gestures_fire_their_triggers()
    {
        using var f = new WorkFixture();
        f.Load();
        var arms = EngineHost.current!.Get<WorkDayController>()!.arms;
        var t = WorkFixture.Triggers(arms);
        arms.Startled(); arms.HoldOn(); arms.ThumbToTheDoor(); arms.Throw(); arms.Shrug(); arms.GiveMoney(null); arms.SendToBackOfLine(); arms.GiveStuff(null);
        Assert.Equal(new[] { "WHOA", "HOLD ON", "GTFO", "THROW", "IDK", "GIVE MONEY", "BACK OF LINE", "GIVE STUFF" }, t.fired);
        // The test calls ReleaseThrowBag itself, and only after the trigger list has been
        // compared; it must leave the bag visible.
        arms.ReleaseThrowBag();
        Assert.True(arms.throwBag!.activeSelf);
    }
}
