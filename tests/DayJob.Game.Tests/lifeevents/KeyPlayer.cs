using DayJob.Desktop.Rendering;
using DayJob.Desktop.Window;
using DayJob.Engine;
using DayJob.Game.LifeEvents;
using Raylib_cs;

namespace DayJob.Game.Tests.LifeEvents;

/// <summary>
/// A player on the keyboard alone: keys go down and up as the window reports them, through the
/// window's key map and input mapper, and frames run at 60 per second of game time. It sees the
/// screen as a player does: where the scene's cameras show things and where its cursor stands.
/// </summary>
public sealed class KeyPlayer(EngineHost host)
{
    readonly InputMapper mapper = new(KeyMap.all.Select(k => (k.code, (int)k.key)));
    readonly List<WindowEvent> events = new();
    readonly HashSet<KeyboardKey> held = new();

    public const float Frame = 1f / 60f;

    public KeyCursor cursor => host.Get<KeyCursor>() ?? throw new Xunit.Sdk.XunitException("the scene has no key cursor");

    /// <summary>One window frame: the keys' transitions since the last, then the game's tick.</summary>
    public void Tick()
    {
        mapper.Frame(host.input, events, 0f, 0f, new PixelRect(0, 0, host.screenWidth, host.screenHeight), buttonHeld: false);
        events.Clear();
        host.Tick(Frame);
    }

    public void Run(float seconds)
    {
        for (int i = (int)MathF.Round(seconds * 60f); i > 0; i--) Tick();
    }

    public void Hold(KeyboardKey key)
    {
        if (held.Add(key)) events.Add(WindowEvent.KeyPress((int)key));
    }

    public void Release(KeyboardKey key)
    {
        if (held.Remove(key)) events.Add(WindowEvent.KeyRelease((int)key));
    }

    public void ReleaseAll()
    {
        foreach (var k in held.ToList()) Release(k);
    }

    /// <summary>A tap as short as a key tap gets: down and up inside one window frame, then a few frames to take it in.</summary>
    public void Tap(KeyboardKey key, float settle = 0.1f)
    {
        events.Add(WindowEvent.KeyPress((int)key));
        events.Add(WindowEvent.KeyRelease((int)key));
        Tick();
        Run(settle);
    }

    /// <summary>Holds the keys for one frame's push in a direction (each axis held while it is off by more than <paramref name="slack"/>).</summary>
    public void Push(float dx, float dy, float slack)
    {
        Set(KeyboardKey.Right, dx > slack);
        Set(KeyboardKey.Left, dx < -slack);
        Set(KeyboardKey.Up, dy > slack);
        Set(KeyboardKey.Down, dy < -slack);
        Tick();
    }

    void Set(KeyboardKey key, bool down)
    {
        if (down) Hold(key);
        else Release(key);
    }

    /// <summary>
    /// Walks the cursor with the arrows until <paramref name="offBy"/> (where the aim lies from what
    /// the player watches, in screen pixels) is within <paramref name="slack"/> on both axes.
    /// </summary>
    public void Steer(Func<Vector2> offBy, float slack = 3f, float seconds = 8f)
    {
        for (int f = 0; f < seconds * 60f; f++)
        {
            var d = offBy();
            if (MathF.Abs(d.x) <= slack && MathF.Abs(d.y) <= slack)
            {
                ReleaseAll();
                Tick();
                return;
            }
            // Close in slowly: let go a moment so the next push starts at the slow speed again.
            if (d.magnitude < 24f && f % 3 == 0) { ReleaseAll(); Tick(); continue; }
            Push(d.x, d.y, slack);
        }
        ReleaseAll();
        throw new Xunit.Sdk.XunitException($"the cursor did not get there: still off by {offBy()}");
    }

    /// <summary>Walks the cursor onto a screen point.</summary>
    public void CursorTo(Vector2 screen, float slack = 3f) => Steer(() => screen - cursor.position, slack);

    /// <summary>Walks the cursor along screen points, each corner reached before turning to the next (a route drawn with the keys).</summary>
    public void CursorAlong(IReadOnlyList<Vector2> corners, float slack = 3f)
    {
        foreach (var c in corners) CursorTo(c, slack);
    }
}
