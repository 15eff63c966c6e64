using DayJob.Engine;
using DayJob.Game.Core;

namespace DayJob.Game.Hobbies;

/// <summary>A small readout of the share of clean floor, refreshed every second.</summary>
public sealed class PercentageUI : Behaviour
{
    public BlendSurface? surface;
    public Text? text;

    protected override void Awake()
    {
        refresh();
        InvokeRepeating(refresh, 1f, 1f);
    }

    public void refresh()
    {
        if (surface is null || text is null) return;
        text.text = DecimalText.Of(surface.getCleanPercentage() * 100f) + "%";
    }
}
