namespace DayJob.Engine;

/// <summary>A picture for a <see cref="SpriteRenderer"/>: a texture (or plain colour when null) and a size in world units.</summary>
public sealed class Sprite(string name, Texture2D? texture, Vector2 size)
{
    public string name { get; } = name;
    public Texture2D? texture { get; } = texture;
    /// <summary>Natural size in world units at scale 1.</summary>
    public Vector2 size { get; } = size;
    /// <summary>Pivot in 0..1 of the sprite's rectangle; the centre by default.</summary>
    public Vector2 pivot { get; init; } = new(0.5f, 0.5f);
    /// <summary>
    /// Width of the sprite's fixed frame in world units at its natural size (rounded corners). A sprite
    /// with a border is drawn nine-sliced: corners keep their size and only the middle stretches.
    /// </summary>
    public float border { get; init; }
    /// <summary>The same frame as a share of the texture's width (x) and height (y).</summary>
    public Vector2 borderUv { get; init; }
    public override string ToString() => $"Sprite {name}";
}
