/*
 * Checks that a bound key presses its button by way of the same camera ray a touch uses, so a
 * button the ray cannot reach cannot be pressed by its key either. A small handler in the scene
 * turns each new touch into a ray and a button action. The test builds the HUD camera, that
 * handler and one button with a binding, then presses keys on the host's input and ticks frames
 * until the press count has settled.
 */
using DayJob.Engine;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Tests.Toolkit;

public sealed class KeyBindingTests : IDisposable
{
    readonly EngineHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>What every scene does with a new touch: cast from the HUD camera and press a hit button.</summary>
    sealed class PressHandler : Behaviour
    {
        public Camera? cam;
        protected override void Update()
        {
            // Acts just in the frame a touch begins, so a touch held over several ticks counts
            // once.
            if (Input.touchCount == 0 || Input.GetTouch(0).phase != TouchPhase.Began || cam is null) return;
            if (Physics.Raycast(cam.ScreenPointToRay(Input.GetTouch(0).position), out var hit, 500f) && hit.collider.CompareTag("Button"))
                hit.collider.GetComponent<CustomButton>()?.Action();
        }
    }

    [Fact]
    public void A_bound_key_presses_the_button_through_the_same_ray_a_finger_uses()
    {
        int presses = 0;
        var (binding, button) = host.Build(() =>
        {
            var cam = Kit.HudCamera();
            new GameObject("Input").AddComponent<PressHandler>().cam = cam;
            var hud = Kit.HudRoot();
            var go = Kit.Button("Button", hud, new Vector3(1f, -2f, 0f), new Vector2(2f, 0.8f), Palette.Yes, "Yes", 0.3f,
                new Action[] { () => presses++ });
            var b = go.AddComponent<KeyBinding>();
            // The hint lists the keys in this order, which gives "Y / Right" below.
            b.keys = new[] { KeyCode.Y, KeyCode.RightArrow };
            b.hint = Kit.Label("Hint", go.transform, Vector3.zero, "", 0.2f, Color.white);
            return (b, go.GetComponent<CustomButton>()!);
        });
        host.Tick(1f / 60f);
        Assert.Equal("Y / Right", binding.hint!.text);
        // The label has its text from the first tick but stays hidden until a key is used.
        Assert.False(binding.hint.enabled);

        host.input.PressKey(KeyCode.RightArrow);
        for (int i = 0; i < 4; i++) host.Tick(1f / 60f);
        Assert.True(button.isCurrentlyClicked);
        Assert.True(binding.hint.enabled);
        for (int i = 0; i < 30; i++) host.Tick(1f / 60f);
        // Counted 34 frames after the key, so a late or repeated action would show here.
        Assert.Equal(1, presses);
        Assert.True(KeyBinding.AnyBoundTo(KeyCode.Y));
        Assert.False(KeyBinding.AnyBoundTo(KeyCode.Escape));

        // Slid off the screen with its panel, the button is out of a finger's reach, and so of the key's.
        button.transform.localPosition = new Vector3(1000f, -2f, 0f);
        host.input.PressKey(KeyCode.Y);
        for (int i = 0; i < 30; i++) host.Tick(1f / 60f);
        Assert.Equal(1, presses);
    }
}
