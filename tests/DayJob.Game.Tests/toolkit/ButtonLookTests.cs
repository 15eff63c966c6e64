using DayJob.Engine;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Tests.Toolkit;

/// <summary>A button's face follows the pointer: lighter under it, darker while held on it, and never through a panel over it.</summary>
public sealed class ButtonLookTests : IDisposable
{
    readonly EngineHost host = new();

    public void Dispose() => host.Dispose();

    void Frame() => host.Tick(1f / 60f);

    [Fact]
    public void The_face_lightens_under_the_pointer_darkens_while_pressed_and_rests_elsewhere()
    {
        var cam = Kit.HudCamera();
        var hud = Kit.HudRoot();
        var button = Kit.Button("Pets", hud, Vector3.zero, new Vector2(2f, 1f), Color.Hex(0x43A047), "Pets", 0.3f);
        var look = ButtonLook.On(button);
        var rest = look.face!.color;
        var over = (Vector2)cam.WorldToScreenPoint(button.transform.position);
        var away = over + new Vector2(0f, 300f);

        var seen = new List<(string step, Color color)>();
        void Step(string name, Action input) { input(); Frame(); seen.Add((name, look.face.color)); }
        Step("away", () => host.input.PointerMove(away));
        Step("over", () => host.input.PointerMove(over));
        Step("held", () => host.input.PointerDown(over));
        Step("released", () => host.input.PointerUp(over));
        Step("left", () => host.input.PointerMove(away));

        Assert.Equal(new[] { rest, ButtonLook.Hovered(rest), ButtonLook.Pressed(rest), ButtonLook.Hovered(rest), rest },
            seen.Select(s => s.color).ToArray());

        // A panel over the button: the pointer is over the panel, and the button rests.
        var panel = Kit.Panel("Panel", hud, new Vector3(0f, 0f, -1f), new Vector2(6f, 6f), Color.white).gameObject;
        Stacking.Covering(panel, Stacking.Panel);
        Step("under a panel", () => host.input.PointerMove(over));
        Assert.Equal(rest, seen[^1].color);
    }
}
