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
    public override string ToString() => $"Sprite {name}";
}
