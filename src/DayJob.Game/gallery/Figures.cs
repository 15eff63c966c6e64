using DayJob.Engine;
using DayJob.Game.Figures;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Gallery;

/// <summary>Figures of the gallery built from primitives.</summary>
public static class Figures
{
    /// <summary>A customer behind the counter: one of the game's people, a little larger than life, with a big friendly head.</summary>
    public static GameObject Customer(Vector3 at)
    {
        var look = new FigureLook("Customer", false, Color.Hex(0xF6C7A6), Color.Hex(0x5B3A2A), HairStyle.Short, Color.Hex(0xF2B440), Color.Hex(0x3C4A6E),
            height: 1.36f, build: 1.5f);
        var p = FigureBuilder.Person(look, null, at, "Customer", out var face, Expression.Happy);
        p.head.localScale = Vector3.one * 1.9f;
        face.happy!.SetActive(true);
        return p.root;
    }
}
