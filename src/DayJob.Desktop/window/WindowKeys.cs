using Raylib_cs;

namespace DayJob.Desktop.Window;

/// <summary>
/// The window's own keys (F11 and Alt+Enter toggle fullscreen, M mutes), read from the frame's
/// transitions in their order, as the game's keys are: a tap whose press and release came in one
/// frame still counts, and a modifier counts as it was at the key's press, not at the end of the
/// frame. The Enter of an Alt+Enter is the window's, so it is taken out of the events the game sees.
/// </summary>
public sealed class WindowKeys
{
    bool leftAlt, rightAlt, leftShift, rightShift;
    /// <summary>An Alt+Enter's Enter is down: its release is the window's too.</summary>
    readonly HashSet<int> windowsEnter = new();

    public bool alt => leftAlt || rightAlt;
    public bool shift => leftShift || rightShift;

    /// <summary>What the window does this frame.</summary>
    public readonly record struct Commands(int fullscreenToggles, int muteToggles);

    /// <summary>
    /// Reads the window's commands from <paramref name="events"/> and removes the events that were
    /// the window's own (an Alt+Enter's Enter), so the game never sees them.
    /// </summary>
    public Commands Read(List<WindowEvent> events)
    {
        int fullscreen = 0, mute = 0;
        for (int i = 0; i < events.Count; i++)
        {
            var e = events[i];
            if (e.kind is not (WindowEvent.Kind.KeyDown or WindowEvent.Kind.KeyUp)) continue;
            bool down = e.kind == WindowEvent.Kind.KeyDown;
            switch ((KeyboardKey)e.key)
            {
                case KeyboardKey.LeftAlt: leftAlt = down; break;
                case KeyboardKey.RightAlt: rightAlt = down; break;
                case KeyboardKey.LeftShift: leftShift = down; break;
                case KeyboardKey.RightShift: rightShift = down; break;
                case KeyboardKey.F11 when down: fullscreen++; break;
                case KeyboardKey.M when down && !alt: mute++; break;
                case KeyboardKey.Enter or KeyboardKey.KpEnter:
                    if (down && alt)
                    {
                        fullscreen++;
                        windowsEnter.Add(e.key);
                        events.RemoveAt(i--);
                    }
                    else if (!down && windowsEnter.Remove(e.key))
                    {
                        events.RemoveAt(i--);
                    }
                    break;
            }
        }
        return new Commands(fullscreen, mute);
    }

    /// <summary>The window lost the keyboard: nothing is held any longer.</summary>
    public void Release()
    {
        leftAlt = rightAlt = leftShift = rightShift = false;
        windowsEnter.Clear();
    }
}
