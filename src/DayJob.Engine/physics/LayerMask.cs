namespace DayJob.Engine;

/// <summary>
/// A set of layers as a bit mask (bit n = layer n). Converts to and from <c>int</c>, so a field of this
/// type can be passed wherever a mask is wanted.
///
/// The layer table is fixed:
/// <list type="table">
/// <item><term>0</term><description>"Default": everything that is not put elsewhere.</description></item>
/// <item><term>2</term><description>"Ignore Raycast": drawn, but left out of the default ray-cast mask.</description></item>
/// <item><term>5</term><description>"UI": screen-space overlays (panels, popups).</description></item>
/// <item><term>8</term><description>"World": the 3D set the main camera draws and touches hit.</description></item>
/// <item><term>9</term><description>"HUD": the far-away HUD region the orthographic "HUD" camera draws.</description></item>
/// </list>
/// The other numbers up to 31 are free and unnamed.
/// </summary>
public struct LayerMask : IEquatable<LayerMask>
{
    public const int Default = 0;
    public const int IgnoreRaycast = 2;
    public const int UI = 5;
    public const int World = 8;
    public const int HUD = 9;

    static readonly string?[] names = BuildNames();

    static string?[] BuildNames()
    {
        var n = new string?[32];
        n[Default] = "Default";
        n[IgnoreRaycast] = "Ignore Raycast";
        n[UI] = "UI";
        n[World] = "World";
        n[HUD] = "HUD";
        return n;
    }

    public int value;

    public LayerMask(int value) { this.value = value; }

    public static implicit operator int(LayerMask mask) => mask.value;
    public static implicit operator LayerMask(int value) => new(value);

    /// <summary>Layer number of a named layer, or -1 for a name not in the table.</summary>
    public static int NameToLayer(string layerName)
    {
        for (int i = 0; i < names.Length; i++)
            if (names[i] == layerName) return i;
        return -1;
    }

    /// <summary>Name of a layer, or "" for an unnamed or out-of-range number.</summary>
    public static string LayerToName(int layer) => layer is >= 0 and < 32 ? names[layer] ?? "" : "";

    /// <summary>Mask of the named layers; unknown names are ignored.</summary>
    public static int GetMask(params string[] layerNames)
    {
        int mask = 0;
        foreach (var name in layerNames)
        {
            int layer = NameToLayer(name);
            if (layer >= 0) mask |= 1 << layer;
        }
        return mask;
    }

    public readonly bool Contains(int layer) => layer is >= 0 and < 32 && (value & (1 << layer)) != 0;

    public readonly bool Equals(LayerMask other) => value == other.value;
    public override readonly bool Equals(object? obj) => obj is LayerMask m && Equals(m);
    public override readonly int GetHashCode() => value;
    public override readonly string ToString() => $"LayerMask(0x{value:X8})";
}
