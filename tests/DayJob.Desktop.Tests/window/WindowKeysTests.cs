/*
 * Feeds hand-made key transitions to WindowKeys, InputMapper and CardKeys without opening a
 * window. In the first theory each inner array is one frame: WindowKeys reads it and returns the
 * fullscreen and mute commands, the mapper passes the events on to the host's input, and a tick
 * lets EntersSeen count the Enter presses and releases that reach the game. The second theory
 * calls CardKeys alone and checks the net focus move.
 */
using DayJob.Desktop.Rendering;
using DayJob.Desktop.Window;
using DayJob.Engine;
using Raylib_cs;

namespace DayJob.Desktop.Tests.Window;

/// <summary>The window's own keys read from the frame's transitions: taps shorter than a frame, modifiers as they were at the press.</summary>
public sealed class WindowKeysTests
{
    static WindowEvent Down(KeyboardKey k) => WindowEvent.KeyPress((int)k);
    static WindowEvent Up(KeyboardKey k) => WindowEvent.KeyRelease((int)k);

    const KeyboardKey Alt = KeyboardKey.LeftAlt, Enter = KeyboardKey.Enter, Shift = KeyboardKey.LeftShift;

    /// <summary>
    /// What counts is whether Alt is down when Enter goes down, not at the end of the frame.
    /// Down(Alt), Down(Enter) is one toggle and no game Enter, while Down(Enter), Down(Alt) is no
    /// toggle and one game Enter.
    /// </summary>
    public static TheoryData<string, WindowEvent[][], int, int, int> Frames => new()
    {
        // name, frames of events, fullscreen toggles, mute toggles, Enter presses the game sees
        { "F11 tapped inside one frame", [[Down(KeyboardKey.F11), Up(KeyboardKey.F11)]], 1, 0, 0 },
        { "M tapped twice inside one frame", [[Down(KeyboardKey.M), Up(KeyboardKey.M), Down(KeyboardKey.M), Up(KeyboardKey.M)]], 0, 2, 0 },
        { "Alt+Enter inside one frame", [[Down(Alt), Down(Enter), Up(Enter), Up(Alt)]], 1, 0, 0 },
        { "Alt held from an earlier frame", [[Down(Alt)], [Down(KeyboardKey.KpEnter), Up(KeyboardKey.KpEnter)], [Up(Alt)]], 1, 0, 0 },
        { "Alt let go before the Enter, in one frame", [[Down(Alt), Up(Alt), Down(Enter), Up(Enter)]], 0, 0, 1 },
        { "Enter held, then Alt: the Enter is the game's", [[Down(Enter), Down(Alt), Up(Enter), Up(Alt)]], 0, 0, 1 },
        { "Alt+Enter's Enter let go after the Alt", [[Down(Alt), Down(Enter)], [Up(Alt)], [Up(Enter)]], 1, 0, 0 },
        { "Alt+M is no mute", [[Down(Alt), Down(KeyboardKey.M), Up(KeyboardKey.M), Up(Alt)]], 0, 0, 0 },
    };

    [Theory]
    [MemberData(nameof(Frames))]
    public void Window_keys_count_every_tap_and_keep_their_own_Enter_from_the_game(string name, WindowEvent[][] frames, int fullscreen, int mute, int gameEnters)
    {
        using var host = new EngineHost();
        var seen = host.Build(() => new GameObject("Seen").AddComponent<EntersSeen>());
        var keys = new WindowKeys();
        var mapper = new InputMapper(KeyMapForTests());
        int toggles = 0, mutes = 0;
        // The two empty frames give a release that reaches the game a frame after its press time
        // to be counted.
        foreach (var frame in frames.Append([]).Append([]))
        {
            // WindowKeys and the mapper get the same list, in this order, so an event taken out by
            // the first never reaches the second. The copy keeps the case's own array unchanged.
            var events = frame.ToList();
            var commands = keys.Read(events);
            toggles += commands.fullscreenToggles;
            mutes += commands.muteToggles;
            mapper.Frame(host.input, events, 0, 0, Letterbox.Fit(540, 960), buttonHeld: false);
            host.Tick(1f / 60f);
        }
        Assert.True(fullscreen == toggles, $"{name}: {toggles} fullscreen toggles");
        Assert.True(mute == mutes, $"{name}: {mutes} mutes");
        Assert.True(gameEnters == seen.downs, $"{name}: the game saw {seen.downs} Enter presses");
        // A release must be held back along with its press. In the case where Enter is let go two
        // frames after Alt+Enter, Alt is already up, yet the game must see neither edge.
        Assert.Equal(seen.downs, seen.ups);
    }

    [Theory]
    [InlineData(false, -1)] // Shift pressed and let go around the Tab inside one frame
    [InlineData(true, -1)]  // Shift held from before
    public void A_shift_tab_inside_one_frame_moves_the_cards_focus_back(bool shiftBefore, int move)
    {
        // With Shift held from before, no Shift press is in the list, so the flag is the only sign
        // that the Tab goes backwards.
        var events = shiftBefore
            ? new List<WindowEvent> { Down(KeyboardKey.Tab), Up(KeyboardKey.Tab), Up(Shift) }
            : new List<WindowEvent> { Down(Shift), Down(KeyboardKey.Tab), Up(KeyboardKey.Tab), Up(Shift) };
        // Moves within one frame add up: the Shift+Tab gives -1 and the later plain Tab +1, so the
        // second check expects 0.
        Assert.Equal(move, CardKeys.Read(events, shiftBefore).move);
        // And a Tab after the Shift was let go moves on.
        Assert.Equal(move + 1, CardKeys.Read(events.Append(Down(KeyboardKey.Tab)).ToList(), shiftBefore).move);
    }

    /// <summary>
    /// Both Enter keys map to KeyCode.Return, so the game cannot tell the keypad's from the main
    /// one.
    /// </summary>
    static IEnumerable<(KeyCode, int)> KeyMapForTests()
        => new[] { (KeyCode.Return, (int)Enter), (KeyCode.Return, (int)KeyboardKey.KpEnter), (KeyCode.LeftAlt, (int)Alt), (KeyCode.M, (int)KeyboardKey.M) };

    sealed class EntersSeen : Behaviour
    {
        public int downs, ups;
        protected override void Update()
        {
            if (Input.GetKeyDown(KeyCode.Return)) downs++;
            if (Input.GetKeyUp(KeyCode.Return)) ups++;
        }
    }
}
