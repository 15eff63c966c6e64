using DayJob.Engine;

namespace DayJob.Game.Toolkit;

/// <summary>
/// Contact shadows: a soft dark patch on the floor under a figure or a piece of furniture, so what
/// stands in a room stands on its floor. Round ones go under people, pets and round things; square
/// ones with soft corners under furniture.
/// </summary>
public static class Shadows
{
    /// <summary>Shadows draw before everything else that is see-through, as the floor they lie on does.</summary>
    public const int SortingOrder = -100;

    // Pictures made once for the whole process.
    static readonly Lazy<Sprite> round = new(() => new Sprite("shadow round", Soft(64, (u, v) => MathF.Sqrt(u * u + v * v)), Vector2.one));
    // A rounded square: the distance of a superellipse, so the corners fade round.
    static readonly Lazy<Sprite> square = new(() => new Sprite("shadow square", Soft(64, (u, v) => MathF.Pow(u * u * u * u + v * v * v * v, 0.25f)), Vector2.one));

    /// <summary>
    /// A black picture whose cover falls from full at the middle to none at the edge, by
    /// <paramref name="distance"/> (0 at the middle, 1 at the edge) of each point (u, v in −1..1).
    /// </summary>
    static Texture2D Soft(int n, Func<float, float, float> distance)
    {
        var texture = new Texture2D(n, n, t =>
        {
            for (int y = 0; y < n; y++)
                for (int x = 0; x < n; x++)
                {
                    float u = (x + 0.5f) / n * 2f - 1f, v = (y + 0.5f) / n * 2f - 1f;
                    float d = Math.Clamp(distance(u, v), 0f, 1f);
                    // Dense under the object, feathering out: the look of light blocked near the floor.
                    float k = Mathf.InverseLerp(0.3f, 1f, d);
                    float a = 1f - k * k * (3f - 2f * k);
                    t.SetPixel(x, y, new Color(0f, 0f, 0f, a * a * 0.9f + a * 0.1f));
                }
            t.Apply();
        });
        texture.name = "shadow";
        return texture;
    }

    /// <summary>
    /// A shadow <paramref name="size"/> across (x) and deep (z) on the floor under <paramref name="parent"/>'s
    /// origin (<paramref name="height"/> above it), as dark as <paramref name="strength"/> at its middle.
    /// </summary>
    public static SpriteRenderer Under(Transform parent, Vector2 size, float strength = 0.4f, bool roundShape = true, float height = 0.006f, Vector3 offset = default)
    {
        var go = new GameObject("Shadow", parent) { layer = parent.gameObject.layer };
        go.transform.localPosition = new Vector3(offset.x, height + offset.y, offset.z);
        go.transform.localEulerAngles = new Vector3(90f, 0f, 0f);
        var s = go.AddComponent<SpriteRenderer>();
        s.sprite = roundShape ? round.Value : square.Value;
        s.size = size;
        s.color = new Color(1f, 1f, 1f, strength);
        s.sortingOrder = SortingOrder;
        return s;
    }
}
