using DayJob.Engine;
using DayJob.Game.Localization;

namespace DayJob.Game.Toolkit;

/// <summary>A line that names the keyboard's key or the pad's button, whichever of the two was used last.</summary>
public sealed class ControlsLine : Behaviour
{
    /// <summary>The string-table rows for the keyboard and for the pad.</summary>
    public string keyboardKey = "", padKey = "";
    Text? text;
    bool? forPad;

    protected override void Awake() => text = GetComponent<Text>();

    protected override void Update()
    {
        var hints = KeyHints.Of(host);
        hints.Observe();
        if (forPad == hints.padUsedLast || text is null) return;
        forPad = hints.padUsedLast;
        text.Show(hints.padUsedLast ? padKey : keyboardKey);
    }
}
