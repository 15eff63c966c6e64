using DayJob.Engine;
using DayJob.Game.Hobbies;

namespace DayJob.Desktop.Autoplay;

/// <summary>The floor-cleaning hobby: wipes the floor in rows, dragging over it through the main camera, until the ending shows.</summary>
public sealed class FloorCleaningPlay : ScenePlay
{
    int sweeps;

    public override bool Act(AutoPlayer bot)
    {
        var f = EngineHost.current?.Get<FloorCleaningGameController>();
        if (f is null) return false;
        if (HobbyEnding.Next(bot, f)) return true;
        if (!f.cleaning) return false;
        var cam = f.mainCamera ?? Camera.main;
        var floor = f.view.floor.GetComponent<Collider>();
        if (cam is null || floor is null) return false;

        // Rows across the floor, each a little further along; the wipe covers about a hand's width.
        // The wipe counts only on the floor's middle, where the tool may stand.
        var full = floor.bounds;
        var b = Bounds.FromMinMax(
            new Vector3(MathF.Max(full.min.x, -2.9f), full.min.y, MathF.Max(full.min.z, -4.9f)),
            new Vector3(MathF.Min(full.max.x, 2.9f), full.max.y, MathF.Min(full.max.z, 4.9f)));
        const int rows = 14;
        int row = sweeps % rows;
        float t = (row + 0.5f) / rows;
        bool flat = b.size.y < b.size.z;
        Vector3 At(float u) => flat
            ? new Vector3(Mathf.Lerp(b.min.x, b.max.x, u), b.max.y, Mathf.Lerp(b.min.z, b.max.z, t))
            : new Vector3(Mathf.Lerp(b.min.x, b.max.x, u), Mathf.Lerp(b.min.y, b.max.y, t), b.min.z);
        var path = new List<Vector2>();
        const int steps = 24;
        for (int i = 0; i <= steps; i++)
        {
            float u = 0.04f + 0.92f * i / steps;
            path.Add(Hand.Project(cam, At(row % 2 == 0 ? u : 1f - u)));
        }
        bot.hand.Drag(path[0], path.Skip(1).ToList(), hold: 1);
        sweeps++;
        return true;
    }

    public override string Progress()
    {
        var f = EngineHost.current?.Get<FloorCleaningGameController>();
        return f is null ? "" : $"{f.shownPercent:F0}/{f.cleaning}/{f.hud.endingScreen.activeInHierarchy}";
    }
}
