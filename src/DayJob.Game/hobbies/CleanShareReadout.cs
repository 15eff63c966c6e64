using DayJob.Engine;
using DayJob.Game.Localization;

namespace DayJob.Game.Hobbies;

/// <summary>A small readout of the share of clean floor, refreshed every second.</summary>
public sealed class CleanShareReadout : Behaviour
{
    public BlendSurface? surface;
    public Text? text;

    protected override void Awake()
    {
        Refresh();
        InvokeRepeating(Refresh, 1f, 1f);
    }

    public void Refresh()
    {
        if (surface is null || text is null) return;
        // The unscaled share of clean cells, in whole percent as the player's language writes them.
        text.Show(Phrase.Of("percent", (int)MathF.Round(surface.CleanShare() * 100f)));
    }
}
