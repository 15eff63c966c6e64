/*
 * Counts frames against unscaled time and writes their average rate to a label that CreateTemplate
 * wires up.
 */
using System.Globalization;
using DayJob.Engine;
using DayJob.Game.Ads;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Startup;

/// <summary>The development build's frame-rate counter, averaged over half a second of real time.</summary>
public sealed class FrameRateCounter : Behaviour
{
    public Text? label;
    float elapsed;
    int frames;

    protected override void Update()
    {
        // Unscaled time keeps the reading right when the game's time scale is slowed or zero.
        elapsed += Time.unscaledDeltaTime;
        frames++;
        if (elapsed < 0.5f) return;
        // Dividing by the real elapsed time, not 0.5, allows for overshoot: 31 frames in 0.52 s
        // show "60 FPS".
        if (label is not null) label.text = (frames / elapsed).ToString("0", CultureInfo.InvariantCulture) + " FPS";
        elapsed = 0f;
        frames = 0;
    }

    public static Template CreateTemplate() => new("FPSDisplay", () =>
    {
        var root = Kit.Node("FPSDisplay", null, AdServiceContent.OverlayOrigin + new Vector3(-2.2f, 4.8f, 9f), Layers.Overlay);
        var fps = root.AddComponent<FrameRateCounter>();
        fps.label = Kit.Label("Counter", root.transform, Vector3.zero, "", 0.22f, Color.Hex(0x9AE6B4), alignment: TextAlignment.Left, order: 90);
        return root;
    });
}
