namespace DayJob.Engine;

/// <summary>Shapes the renderer knows how to draw lit.</summary>
public enum PrimitiveType { Cube, Sphere, Cylinder, Capsule, Plane, Quad, Cone, HemiSphere, Torus }

/// <summary>Base of everything the renderer draws.</summary>
public abstract class Renderer : Component
{
    public bool enabled { get; set; } = true;
    /// <summary>Draw order among transparent things of the same camera; higher draws later.</summary>
    public int sortingOrder { get; set; }
    public bool isVisible => enabled && !isDestroyed && gameObject.activeInHierarchy;
}

/// <summary>A lit primitive or generated mesh with a colour and an optional texture.</summary>
public sealed class MeshRenderer : Renderer
{
    public PrimitiveType primitive = PrimitiveType.Cube;
    /// <summary>A generated mesh instead of a primitive (content code builds these).</summary>
    public Mesh? mesh;
    public Color color = Color.white;
    public Texture2D? texture;
    /// <summary>Unlit things (screens, glowing signs) ignore the light.</summary>
    public bool unlit;
    /// <summary>Emissive tint added on top of lighting.</summary>
    public Color emission = Color.black;
}

/// <summary>A generated triangle mesh: positions, normals, texture coordinates, colours.</summary>
public sealed class Mesh
{
    public string name = "Mesh";
    public Vector3[] vertices = Array.Empty<Vector3>();
    public Vector3[] normals = Array.Empty<Vector3>();
    public Vector2[] uv = Array.Empty<Vector2>();
    public Color[]? colors;
    public int[] triangles = Array.Empty<int>();
    /// <summary>The same shape with fewer sides, which the renderer draws while the mesh is small on screen.</summary>
    public Mesh? coarse;
    /// <summary>Moves on each change so the renderer re-uploads.</summary>
    public int version;
    public void MarkChanged() => version++;
}

public enum SpriteDrawMode { Simple, Sliced }

/// <summary>A flat picture facing the camera's forward in its object's plane (x right, y up).</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? sprite;
    public Color color = Color.white;
    /// <summary>Size in world units (bars change it); defaults to the sprite's own size.</summary>
    public Vector2 size
    {
        get => explicitSize ?? sprite?.size ?? Vector2.one;
        set => explicitSize = value;
    }
    Vector2? explicitSize;
    public SpriteDrawMode drawMode = SpriteDrawMode.Simple;
    public bool flipX;
    public bool flipY;
    /// <summary>
    /// False leaves out the middle of a nine-sliced sprite: a frame around something opaque that
    /// covers the middle anyway (a popup's border behind its paper), so those pixels are not shaded twice.
    /// </summary>
    public bool fillCenter = true;
}

public enum TextAlignment { Left, Center, Right }
public enum TextVerticalAlignment { Top, Middle, Bottom }

/// <summary>A font asset by name; the desktop resolves the name to a face file.</summary>
public sealed class FontAsset(string name)
{
    public string name { get; } = name;
    public override string ToString() => $"Font {name}";
    public static readonly FontAsset Default = new("Default");
}

/// <summary>
/// Rich world-space text: string, font asset, size in world units (the height of a line), colour,
/// alignment and an optional wrap width in world units (0 = no wrapping).
/// </summary>
public sealed class Text : Renderer
{
    static readonly object[] noArguments = [];
    string shown = "";

    /// <summary>
    /// The string shown. Writing it makes a free text (a number, a name the game made up): the key
    /// and arguments it may have been written from are forgotten, so a language switch leaves it alone.
    /// </summary>
    public string text
    {
        get => shown;
        set
        {
            shown = value ?? "";
            key = null;
            arguments = noArguments;
        }
    }

    /// <summary>The string-table key the shown string was written from; null for a free text.</summary>
    public string? key { get; private set; }

    /// <summary>
    /// The values the key's pattern was filled with, as they were given (numbers stay numbers, so a new
    /// language can write them again in its own form).
    /// </summary>
    public IReadOnlyList<object> arguments { get; private set; } = noArguments;

    /// <summary>Shows <paramref name="shownText"/>, written from the table's <paramref name="tableKey"/> and its arguments.</summary>
    public void ShowFromTable(string shownText, string tableKey, IReadOnlyList<object>? values = null)
    {
        shown = shownText ?? "";
        key = tableKey;
        arguments = values is { Count: > 0 } ? values : noArguments;
    }

    public FontAsset font = FontAsset.Default;
    public float fontSize = 1f;
    public Color color = Color.white;
    public TextAlignment alignment = TextAlignment.Center;
    public TextVerticalAlignment verticalAlignment = TextVerticalAlignment.Middle;
    public float wrapWidth;
    public bool bold;
    public Color outlineColor = Color.clear;
    public float outlineWidth;
}
