/*
 * Wraps the building of a small popup in a function handed to a template, which ties a label to
 * the controller that holds it.
 */
using DayJob.Engine;

namespace DayJob.Game.Toolkit;

/// <summary>Popup templates several scenes share.</summary>
public static class Popups
{
    /// <summary>The "+N" happiness popup: a heart and the gain.</summary>
    public static Template HappinessGain() => new("GainedHappinessPopup", () =>
    {
        var root = Kit.Node("GainedHappinessPopup", layer: Layers.Hud);
        // Orders 70, 71 and 72 stack back, heart and text, with z stepping by −0.01 to match.
        Kit.Panel("Back", root.transform, Vector3.zero, new Vector2(4.2f, 1.9f), Palette.Paper, 70, 0.45f);
        Kit.Picture("Heart", root.transform, new Vector3(-1.05f, 0f, -0.01f), SpriteArt.Heart(1.2f), Color.Hex(0xFF4F7B), 71);
        var popup = root.AddComponent<HappinessPopupController>();
        popup.gainsText = Kit.Label("Gains", root.transform, new Vector3(0.55f, 0f, -0.02f), "+0", 1.0f, Palette.Ink, order: 72, bold: true);
        return root;
    });
}
