using DayJob.Game.Work.Specials.Alien;
using DayJob.Game.Work.Specials.Boss;
using DayJob.Game.Work.Specials.Karen;
using DayJob.Game.Work.Specials.LineCutter;
using DayJob.Game.Work.Specials.Stuntman;
using DayJob.Game.Work.Specials.Thief;

namespace DayJob.Game.Work.Specials.Cast;

/// <summary>
/// Every special customer and event of the work day, one turn each; a new special is a folder of its
/// own and a line here. The cast sits apart from the turns' shared parts, which know no special by name.
/// </summary>
public static class SpecialCast
{
    /// <summary>The turns in their order (the development call BringSpecial takes a place in it: the robber 0, the line-cutter 4, the alien 5).</summary>
    public static SpecialTurn[] Create() => new SpecialTurn[]
    {
        new ThiefTurn(), new KarenTurn(), new StuntmanTurn(), new BossTurn(), new LineCutterTurn(), new AlienTurn(),
    };

    /// <summary>Every special's sheet and counter.</summary>
    public static IEnumerable<SpecialKind> kinds => Create().Select(s => s.kind);
}
