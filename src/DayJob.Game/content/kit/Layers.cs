namespace DayJob.Game;

/// <summary>The layers scene content uses: the 3D set, and the HUD drawn by its own camera.</summary>
public static class Layers
{
    public const int World = 0;
    public const int Hud = 9;
    public const int WorldMask = ~(1 << Hud);
    public const int HudMask = 1 << Hud;
}
