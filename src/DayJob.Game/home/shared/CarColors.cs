using DayJob.Engine;

namespace DayJob.Game.Home.Shared;

/// <summary>One colour per car index, in the order of the work day's preview cars: the drive-off clip's cars and the life screen's pictures share them.</summary>
public static class CarColors
{
    public static readonly Color[] all = [Color.Hex(0xC62828), Color.Hex(0x1565C0), Color.Hex(0x2E7D32), Color.Hex(0xF9A825), Color.Hex(0x212121)];
}
