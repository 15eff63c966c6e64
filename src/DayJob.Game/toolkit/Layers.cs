namespace DayJob.Game.Toolkit;

/// <summary>The layers every scene's content uses: the 3D set, the HUD drawn by its own camera, and the few special ones.</summary>
public static class Layers
{
    public const int World = 0;
    /// <summary>Things ray casts pass over (path markers while a route is drawn).</summary>
    public const int IgnoreRaycast = 2;
    public const int Hud = 9;
    public const int WorldMask = ~(1 << Hud);
    public const int HudMask = 1 << Hud;
    /// <summary>Surfaces a tool's ray may touch (the floor being cleaned), apart from the props around them.</summary>
    public const int Surface = 8;
    public const int SurfaceMask = 1 << Surface;
    /// <summary>World things seen over the HUD (the reaction emoji), drawn by a camera after the HUD's.</summary>
    public const int OverHud = 10;
    /// <summary>The home room's buttons, drawn by the camera that rides on the room camera.</summary>
    public const int RoomCanvas = 6;
    /// <summary>The ad service's cards and counters, over every scene.</summary>
    public const int Overlay = 31;
}
