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

    [Fact]
    public void The_answer_buttons_slide_in_from_the_sides_at_the_two_heights()
    {
        using var f = new WorkFixture();
        var gc = f.Load();
        foreach (var button in new[] { gc.yesButtonGO!, gc.noButtonGO! })
        {
            Assert.True(button.CompareTag("Button"));
            Assert.Equal(Layers.Hud, button.layer);
        }
        Assert.Equal(GameController.YesButtonName, gc.yesButtonGO!.name);
        Assert.Equal(GameController.NoButtonName, gc.noButtonGO!.name);
        var heights = new HashSet<float>();
        for (int i = 0; i < 20; i++)
        {
            gc.ShowChoices();
            var yes = gc.yesButtonGO.transform.position;
            var no = gc.noButtonGO.transform.position;
            Assert.Equal(10f, yes.x);
            Assert.Equal(-10f, no.x);
            Assert.Equal(1f, yes.z);
            Assert.Equal(new[] { 46.7f, 47.6f }, new[] { yes.y, no.y }.OrderBy(y => y));
            heights.Add(yes.y);
            Assert.True(Tween.IsTweening(gc.yesButtonGO));
        }
        Assert.Equal(2, heights.Count);
    }

    /// <summary>World x of a sprite's left and right ends (bars grow from a left pivot).</summary>
    static (float left, float right) Span(SpriteRenderer s, float width)
    {
        float w = width * s.transform.lossyScale.x;
        float left = s.transform.position.x - (s.sprite?.pivot.x ?? 0.5f) * w;
        return (left, left + w);
    }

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
        Assert.InRange(emptyRight, iconLeft, iconRight + 0.01f);
        Assert.True(i.sortingOrder > b.sortingOrder);
        // Full, it reaches the track's right end, and never past it.
        Assert.InRange(Span(b, full).right, trackRight - 0.06f, trackRight + 0.01f);
        Assert.True(trackLeft <= iconRight);
    }

    [Fact]
    public void The_reaction_emoji_is_drawn_over_the_hud()
    {
        using var f = new WorkFixture();
        var gc = f.Load();
        f.RunToFirstCustomer();
        f.TapWhenShown(gc.yesButtonGO!);
        f.Run(0.5f);
        var emoji = gc.activeCustomer!.emojiContainer!;
        Assert.True(emoji.transform.localScale.x > 0.1f, "the customer shows an emoji after the answer");
        var drawing = GameObject.FindObjectsOfType<Camera>().Where(c => c.DrawsLayer(emoji.gameObject.layer)).ToArray();
        Assert.NotEmpty(drawing);
        // Every camera that draws it draws after the HUD's, through the same lens as the room's.
        Assert.All(drawing, c => Assert.True(c.depth > gc.hudCam!.depth));
        Assert.All(drawing, c => Assert.Equal(gc.myCam!.fieldOfView, c.fieldOfView));
        Assert.All(drawing, c => Assert.Equal(gc.myCam!.transform.position, c.transform.position));
    }

    [Fact]
    public void Cameras_layers_and_the_money_targets_fit_the_hud()
    {
        using var f = new WorkFixture();
        var gc = f.Load();
        Assert.False(gc.myCam!.orthographic);
        Assert.True(gc.hudCam!.orthographic);
        Assert.False(gc.myCam.DrawsLayer(Layers.Hud));
        Assert.True(gc.hudCam.DrawsLayer(Layers.Hud));
        Assert.True(gc.hudCam.depth > gc.myCam.depth);
        var cash = GameObject.Find("Cash Icon")!.transform.position;
        var brand = GameObject.Find("Brand Icon")!.transform.position;
        Assert.Equal((GameController.CashEffectTarget.x, GameController.CashEffectTarget.y), (cash.x, cash.y));
        Assert.Equal((GameController.BrandEffectTarget.x, GameController.BrandEffectTarget.y), (brand.x, brand.y));
        // Everything the HUD camera sees lies inside its view (y 45..55, x within the portrait width),
        // except the answer buttons, ordinary and special, which wait off to the sides until they slide in.
        bool waitingButton(Transform t) => new[] { gc.yesButtonGO!, gc.noButtonGO!, gc.specialEventYesGO!, gc.specialEventNoGO! }.Any(b => t.IsChildOf(b.transform));
        foreach (var sr in GameObject.FindObjectsOfType<SpriteRenderer>().Where(s => s.gameObject.layer == Layers.Hud && !waitingButton(s.transform)))
        {
            var p = sr.transform.position;
            Assert.InRange(p.y, 45f, 55f);
            Assert.InRange(p.x, -2.85f, 2.85f);
        }
    }

    [Fact]
    public void The_line_starts_behind_the_counter_spot_and_runs_back_along_z()
    {
        using var f = new WorkFixture();
        var gc = f.Load();
        for (int i = 0; i < gc.customersInScene.Length; i++)
        {
            var p = gc.customersInScene[i].transform.position;
            // One walk of 1.5 brings the first customer to the counter spot (−1.5, 0, 1.5).
            Assert.Equal(new Vector3(-1.5f, 0f, 3f + 1.5f * i), p);
        }
        Assert.NotNull(EngineHost.current!.Get<FPAController>());
        Assert.Same(Camera.main!.transform, EngineHost.current!.Get<FPAController>()!.transform.parent);
    }

    [Theory]
    [InlineData("Stuntman", "First Aid Kit", true)]
    [InlineData("Boss", "Note Pad", true)]
    [InlineData("Emma", "Money Bag", false)]
    public void The_hand_prop_fits_the_customer_at_the_counter(string name, string prop, bool flames)
    {
        using var f = new WorkFixture();
        var gc = f.Load();
        f.RunToFirstCustomer();
        var c = gc.activeCustomer!;
        c.myName = name;
        c.karenFlames = new GameObject("flames");
        c.karenFlames.SetActive(false);
        var arms = EngineHost.current!.Get<FPAController>()!;
        arms.EnableMoneyBag();
        var shown = new[] { arms.moneyBag, arms.firstAidKit, arms.notePad, arms.toiletPaper, arms.blackBox, arms.poempel, arms.pizza }
            .Where(p => p!.activeSelf).Select(p => p!.name);
        Assert.Equal(new[] { prop }, shown);
        Assert.Equal(flames, c.karenFlames.activeSelf);
        arms.DisableMoneyBag();
        Assert.False(arms.moneyBag!.activeSelf || arms.firstAidKit!.activeSelf || arms.notePad!.activeSelf);
    }

    [Theory]
    [InlineData(0, "Toilet Paper")]
    [InlineData(1, "Black Box")]
    [InlineData(2, "Plunger")]
    [InlineData(3, "Pizza")]
    public void With_the_alien_about_the_arms_hand_over_the_business_item(int stage, string prop)
    {
        using var f = new WorkFixture();
        WorkFixture.Save((SaveKeys.ActiveStage, stage));
        var gc = f.Load();
        gc.alienGO = new GameObject("Alien");
        var arms = EngineHost.current!.Get<FPAController>()!;
        arms.EnableMoneyBag();
        Assert.True(GameObject.Find(prop)!.activeSelf);
        Assert.False(arms.moneyBag!.activeSelf);
    }

    [Fact]
    public void Gestures_fire_their_triggers()
    {
        using var f = new WorkFixture();
        f.Load();
        var arms = EngineHost.current!.Get<FPAController>()!;
        var t = WorkFixture.Triggers(arms);
        arms.Woah(); arms.HoldOn(); arms.GetOutKaren(); arms.ThrowStuff(); arms.IDK(); arms.GiveMoney(); arms.BackOfLine(); arms.GiveStuff();
        Assert.Equal(new[] { "WHOA", "HOLD ON", "GTFO", "THROW", "IDK", "GIVE MONEY", "BACK OF LINE", "GIVE STUFF" }, t.fired);
        arms.EnableThrowBag();
        Assert.True(arms.throwBag!.activeSelf);
    }
}
