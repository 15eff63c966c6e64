/*
 * Plays the first-day tutorial through a WorkFixture with simulated taps, keys and frames, then
 * checks the step counter, the texts, the dark layer, the saved flag and the steps reported to the
 * ad service. The tests on a running tour start from FirstDay, which stops at the first customer
 * with step 0 showing. Inputs are spaced by runs of 1.05 seconds, because the tutorial ignores a
 * tap that comes within a second of the last step. While the tour is on, answers must stay
 * uncounted; pressing the done button saves the flag and hands the day over to the shop.
 */
using DayJob.Engine;
using DayJob.Game.Core;
using DayJob.Game.Localization;
using DayJob.Game.Work;
using DayJob.Game.Work.Tutorial;
using DayJob.TestSupport;

namespace DayJob.Game.Tests.Work.Tutorial;

public class WorkTutorialTests
{
    static string Text(int step) => Strings.Get("tut " + step);

    /// <summary>A fresh first day up to its first customer, with the tutorial showing.</summary>
    static (WorkFixture f, WorkDayController gc) FirstDay()
    {
        // The fixture is handed over undisposed, so each caller takes ownership with a using
        // declaration of its own.
        var f = new WorkFixture(tutorial: true);
        f.host.RegisterScene(SceneIndex.Home, () => new GameObject("home"));
        var gc = f.Load();
        f.RunToFirstCustomer();
        return (f, gc);
    }

    [Fact]
    public void What_the_highlight_frames_stays_out_of_the_dark_layer()
    {
        var (f, gc) = FirstDay();
        using var _ = f;
        var spot = gc.tutorial.view.layer!.GetComponent<TutorialSpotlight>()!;
        f.Run(0.8f);
        Assert.True(spot.dim!.enabled);                    // no highlight yet: everything under the veil
        Assert.All(spot.panels, p => Assert.False(p.enabled));

        // Step 3 frames the answers: they are left clear, the claim above them is veiled.
        for (int step = 1; step <= 3; step++)
        {
            // Three taps take the counter from 0 to 3; with a shorter wait between them the later
            // taps would be ignored.
            f.TapSpotOf(gc.tutorial.view.bubble!);
            f.Run(1.05f);
        }
        Assert.Equal(3, gc.tutorial.step);
        Assert.False(spot.dim.enabled);
        // With a highlight up, the single full veil is off and separate panels darken the rest, so
        // clear and dark spots are told apart panel by panel.
        foreach (var button in new[] { gc.queue.view.yesButton!, gc.queue.view.noButton! })
            Assert.DoesNotContain(spot.panels, p => Veils(p, button.transform.position));
        Assert.Contains(spot.panels, p => Veils(p, gc.queue.view.bubble!.transform.position));
        Assert.Contains(spot.panels, p => Veils(p, gc.view.hud.dayCaption!.transform.position));
    }

    static bool Veils(SpriteRenderer panel, Vector3 at)
    {
        // Takes the world scale as the panel's full width and height, so half of it reaches each
        // way from the centre: a panel centred on x = 1 with scale 4 covers x from -1 to 3. A
        // point right on the edge does not count, and a disabled panel veils nothing.
        var c = panel.transform.position;
        var s = panel.transform.lossyScale;
        return panel.enabled && MathF.Abs(at.x - c.x) < s.x / 2f && MathF.Abs(at.y - c.y) < s.y / 2f;
    }

    [Fact]
    public void A_fresh_first_day_steps_through_seven_taps_and_the_done_button_then_plays_the_shop()
    {
        var (f, gc) = FirstDay();
        using var _ = f;
        Assert.False(gc.day.tutorialSeen);
        Assert.True(gc.tutorial.view.layer!.activeSelf);
        Assert.True(gc.tutorial.view.bubble!.activeSelf);
        Assert.Equal(Text(0), gc.tutorial.view.text!.text);
        Assert.Contains(gc.tutorial.view.text, f.ads.languageChecks);
        Assert.True(gc.tutorial.timingStep);

        // The yes button, once slid in, lies under the dark layer: a tap there steps the tutorial, and no answer is taken.
        f.Run(0.8f);
        Assert.Equal(0f, gc.queue.view.yesButton!.transform.position.x, 3);
        f.TapSpotOf(gc.queue.view.yesButton!);
        Assert.Equal(1, gc.tutorial.step);
        // Calling PressButton directly goes round the dark layer, which shows that the answer
        // itself is locked and not merely covered.
        gc.PressButton(gc.queue.view.yesButton!, Vector3.zero);
        Assert.Equal(0, gc.queue.answered);

        // A second tap within the second is ignored.
        f.TapSpotOf(gc.tutorial.view.bubble);
        Assert.Equal(1, gc.tutorial.step);
        // The emoji list runs one behind the counter: step 1 shows entry 0 and step 7 shows entry
        // 6, while step 0 has no entry here.
        Assert.Same(gc.tutorial.view.stepEmojis[0], gc.tutorial.view.emoji!.sprite);
        Assert.Equal(Color.white, gc.tutorial.view.emoji.color);   // in its own colours from the first step

        for (int step = 2; step <= 7; step++)
        {
            // Slightly over a second, so the next input is accepted.
            f.Run(1.05f);
            if (step == 5) f.Key(KeyCode.Space);       // Space steps it like a tap
            else f.TapSpotOf(gc.tutorial.view.bubble);
            Assert.Equal(step, gc.tutorial.step);
            Assert.Equal(Text(step), gc.tutorial.view.text.text);
            Assert.Same(gc.tutorial.view.stepEmojis[step - 1], gc.tutorial.view.emoji.sprite);
            if (step == 2) Assert.True(gc.tutorial.view.highlight!.activeSelf);
            Assert.Equal(Color.white, gc.tutorial.view.emoji.color);
        }
        f.Run(0.3f);
        // After step 7 nothing is framed any more, so the highlight has shrunk to nothing within
        // 0.3 seconds.
        Assert.Equal(Vector3.zero, gc.tutorial.view.highlight!.transform.localScale);
        Assert.Equal(new Vector3(0f, 0.4f, 0f), gc.tutorial.view.highlight.transform.localPosition);
        var goOn = gc.tutorial.view.bubble.transform.Find("Tutorial Go On")!.GetComponent<Text>()!;
        Assert.True(goOn.enabled);
        f.Run(0.8f);
        // By now 1.1 seconds have been run since step 7, and the button has reached its full scale
        // of 0.12.
        Rig.Near(0.12f, gc.tutorial.view.doneButton!.transform.localScale.x, 1e-3f);
        // The done button says how to go on; the hint it would half cover has gone.
        Assert.False(goOn.enabled);

        // Step names differ; the step number is always 1.
        Assert.Equal(TutorialFlow.StepNames, f.ads.tutorialSteps.Select(s => s.name));
        // None of the records is marked last yet; the closing one comes only with the done button.
        Assert.All(f.ads.tutorialSteps, s => { Assert.Equal(1, s.step); Assert.False(s.last); });
        // The third record spans the wait between the second and third steps: the 1.05 seconds run
        // in the loop plus whatever frames the tap takes, hence the upper bound of 1.2.
        Assert.InRange(f.ads.tutorialSteps[2].duration, 1f, 1.2f);

        // Once the done button has grown, taps on the bubble do nothing more.
        f.Run(1.1f);
        f.TapSpotOf(gc.tutorial.view.bubble);
        f.TapSpotOf(gc.tutorial.view.bubble);
        Assert.Equal(7, gc.tutorial.step);
        // Neither extra tap may add a record, or the reported tour would be longer than the one
        // played.
        Assert.Equal(7, f.ads.tutorialSteps.Count);

        f.TapSpotOf(gc.tutorial.view.doneButton);
        f.Run(0.45f);
        // The flag is set and saved first; the tutorial's objects are checked as hidden only after
        // a further 0.2 seconds.
        Assert.True(gc.day.tutorialSeen);
        Assert.Equal(1, SavedState.GetInt(SaveKeys.Tutorial));
        Assert.Equal(("Choose wisely", true), (f.ads.tutorialSteps[^1].name, f.ads.tutorialSteps[^1].last));
        f.Run(0.2f);
        Assert.False(gc.tutorial.view.layer.activeSelf);
        Assert.False(gc.tutorial.view.bubble.activeSelf);
        Assert.False(gc.tutorial.view.highlight.activeSelf);

        // Now the day is the Shop's: five answers and the first payday.
        for (int i = 0; i < 5; i++) f.AnswerAndAdvance(gc, yes: true);
        Assert.Equal(5, gc.queue.answered);
        Assert.True(gc.endOfDay.view.payday.screen!.activeSelf);
        Assert.Equal("100", gc.endOfDay.view.payday.amount!.text);
        Assert.Equal("Day 1", gc.view.hud.dayCaption!.text);
    }

    [Fact]
    public void Space_presses_the_done_button_once_it_has_grown()
    {
        var (f, gc) = FirstDay();
        using var _ = f;
        // Seven presses of Return reach step 7, and the wait after the last one also gives the
        // done button time to grow before Space is pressed.
        for (int i = 0; i < 7; i++)
        {
            f.Key(KeyCode.Return);
            f.Run(1.05f);
        }
        Assert.Equal(7, gc.tutorial.step);
        f.Key(KeyCode.Space);
        f.Run(0.5f);
        Assert.Equal(1, SavedState.GetInt(SaveKeys.Tutorial));
        // Finishing leaves the counter at 7, since the done button is not a step.
        Assert.Equal(7, gc.tutorial.step);
    }

    [Theory]
    [InlineData(KeyCode.PadA)]
    [InlineData(KeyCode.Space)]
    public void The_key_that_goes_on_takes_the_tour_to_its_end_though_the_answers_are_on_screen(KeyCode key)
    {
        var (f, gc) = FirstDay();
        using var _ = f;
        // The ring stood on an answer (locked through the tour): the tour still goes on.
        f.Key(KeyCode.Tab);
        // The limit of 12 makes a stuck tour fail the test instead of looping for ever. The count
        // goes up after each press and its wait, so it ends as the number of keys pressed.
        int presses = 0;
        for (; presses < 12 && SavedState.GetInt(SaveKeys.Tutorial) == 0; presses++)
        {
            f.Key(key);
            f.Run(1.05f);
        }
        Assert.Equal(1, SavedState.GetInt(SaveKeys.Tutorial));
        Assert.Equal(8, presses); // seven steps and the done button
        Assert.Equal(0, gc.queue.answered);
    }

    [Fact]
    public void The_consent_screen_hides_the_tutorial_and_gives_it_back_at_the_same_step()
    {
        var (f, gc) = FirstDay();
        using var _ = f;
        f.TapSpotOf(gc.tutorial.view.bubble!);
        f.Run(1.05f);
        f.TapSpotOf(gc.tutorial.view.bubble!);
        Assert.Equal(2, gc.tutorial.step);

        // Hidden in the middle of the tour, at step 2, so a restart from step 0 would be noticed
        // afterwards.
        gc.HideHudForConsent();
        Assert.False(gc.tutorial.view.bubble!.activeSelf);
        Assert.False(gc.tutorial.view.layer!.activeSelf);
        Assert.False(gc.view.hud.values!.activeSelf);
        f.Run(0.5f);

        gc.ShowHudAfterConsent();
        Assert.True(gc.tutorial.view.bubble.activeSelf);
        Assert.True(gc.tutorial.view.layer.activeSelf);
        Assert.Equal(2, gc.tutorial.step);
        Assert.Equal(Text(2), gc.tutorial.view.text!.text);
        // The tutorial still holds the answers back.
        gc.PressButton(gc.queue.view.yesButton!, Vector3.zero);
        Assert.Equal(0, gc.queue.answered);
    }

    [Fact]
    public void A_tutorial_that_starts_under_the_consent_screen_shows_its_bubble_but_not_the_dark_layer()
    {
        using var f = new WorkFixture(tutorial: true);
        var gc = f.Load();
        // The HUD is hidden before the first customer arrives, so the tutorial begins while the
        // consent screen has the view.
        gc.HideHudForConsent();
        f.RunToFirstCustomer();
        Assert.True(gc.tutorial.view.bubble!.activeSelf);
        Assert.False(gc.tutorial.view.layer!.activeSelf);
        gc.ShowHudAfterConsent();
        Assert.True(gc.tutorial.view.layer.activeSelf);
    }

    [Fact]
    public void A_day_after_the_tutorial_shows_none_of_it()
    {
        // Without the tutorial argument the fixture gives a day on which the very first answer
        // counts.
        using var f = new WorkFixture();
        var gc = f.Load();
        f.RunToFirstCustomer();
        Assert.False(gc.tutorial.view.bubble!.activeSelf);
        Assert.False(gc.tutorial.view.layer!.activeSelf);
        Assert.Empty(f.ads.tutorialSteps);
        f.AnswerAndAdvance(gc, yes: true);
        Assert.Equal(1, gc.queue.answered);
    }

    [Fact]
    public void Every_tutorial_text_has_its_english()
    {
        using var host = new EngineHost();
        // Checks nine keys, "tut 0" to "tut 7" and "tut done"; the key doubles as the failure
        // message, so a missing text is named.
        foreach (var key in Enumerable.Range(0, 8).Select(i => "tut " + i).Append("tut done"))
            Assert.True(Strings.Has(key), key);
        Assert.Equal(7, WorkTutorialArt.Emojis.Length - 1);
    }
}
