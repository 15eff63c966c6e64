using DayJob.Engine;

namespace DayJob.Game.Hobbies;

/// <summary>
/// The shelf unit's snapping grid and its rule of a sorted shelf. A drop snaps to the column and the
/// shelf whose band holds the item's ray point; a shelf is sorted when it holds exactly four items of one kind.
/// </summary>
public static class ShelfGrid
{
    /// <summary>Column centres, left to right.</summary>
    public static readonly float[] Columns = { -1.05f, -0.35f, 0.35f, 1.05f };
    /// <summary>The heights items stand at on each shelf, top to bottom.</summary>
    public static readonly float[] Shelves = { 1.05f, 0.05f, -0.95f, -1.95f };
    /// <summary>The depth items stand at on the grid.</summary>
    public const float ItemDepth = 7f;

    /// <summary>The grid point a drop from (x, y) snaps to, and the shelf (0 to 3) it lands on.</summary>
    public static (Vector3 point, int shelf) Snap(float x, float y)
    {
        int column = x <= -0.7f ? 0 : x < 0f ? 1 : x < 0.7f ? 2 : 3;
        int shelf = y >= 0.74f ? 0 : y > -0.26f ? 1 : y > -1.26f ? 2 : 3;
        return (new Vector3(Columns[column], Shelves[shelf], ItemDepth), shelf);
    }

    public static bool IsSorted(IReadOnlyList<string> kinds) => kinds.Count == 4 && kinds.All(k => k == kinds[0]);
}
