using DayJob.Engine;

namespace DayJob.Game.Figures;

/// <summary>Small helpers for content built from lit primitives (unit-sized, centred on their object).</summary>
public static class Prim
{
    public static GameObject Rotated(GameObject go, float x, float y, float z)
    {
        go.transform.localRotation = Quaternion.Euler(x, y, z);
        return go;
    }

    public static GameObject Group(string name, Transform? parent, Vector3 localPos, int layer = 0)
    {
        var go = new GameObject(name, parent) { layer = layer };
        go.transform.localPosition = localPos;
        return go;
    }

    public static Color Rgb(int r, int g, int b) => new(r / 255f, g / 255f, b / 255f);
}
