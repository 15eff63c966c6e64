using DayJob.Engine;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Dates;

/// <summary>The pictures of the date sets: the city through the restaurant's window, the film on the cinema's screen, the night over the car.</summary>
public static class DatePictures
{
    // Painted once for the whole process, the first time a date shows them.
    static readonly Lazy<Texture2D> city = new(() => Canvas.Picture("city at night", 160, 96, c =>
    {
        c.Gradient(Color.Hex(0x2B2E5E), Color.Hex(0x0D1030));
        c.Circle(Color.Hex(0xFFF6D5), 0.82f, 0.8f, 0.08f);
        for (int i = 0; i < 30; i++) c.Circle(Color.white.WithAlpha(0.8f), (i * 0.377f) % 1f, 0.55f + (i * 0.213f) % 0.45f, 0.006f);
        Color[] lit = { Color.Hex(0xFFD36E), Color.Hex(0xFFF2B0), Color.Hex(0x9FD3FF) };
        for (int i = 0; i < 14; i++)
        {
            float x0 = i / 14f, w = 1f / 14f - 0.006f, h = 0.22f + (i * 37 % 7) * 0.06f;
            c.Rect(Color.Hex(0x111A33).Shade(1f + (i % 3) * 0.15f), x0, 0f, x0 + w, h);
            for (int r = 0; r < (int)(h / 0.07f); r++)
                for (int k = 0; k < 2; k++)
                    if ((i + r * 3 + k) % 3 != 0)
                        c.Rect(lit[(i + r + k) % 3], x0 + 0.012f + k * 0.028f, 0.04f + r * 0.07f, x0 + 0.026f + k * 0.028f, 0.065f + r * 0.07f);
        }
    }));

    static readonly Lazy<Texture2D> film = new(() => Canvas.Picture("film", 192, 96, c =>
    {
        // The film's last scene: two figures on a hill watching the sun go down, a heart in the sky.
        c.Gradient(Color.Hex(0xFF9E7A), Color.Hex(0x6A4C9C));
        c.Circle(Color.Hex(0xFFD36E), 0.5f, 0.38f, 0.2f);
        c.Ellipse(Color.Hex(0x3B2A4F), 0.5f, -0.1f, 0.8f, 0.4f);
        foreach (float x in new[] { 0.46f, 0.54f })
        {
            c.Circle(Color.Hex(0x1E1430), x, 0.44f, 0.045f);
            c.Rect(Color.Hex(0x1E1430), x - 0.025f, 0.22f, x + 0.025f, 0.42f, 0.02f);
        }
        c.Circle(Color.Hex(0xFF5C8A), 0.47f, 0.72f, 0.05f);
        c.Circle(Color.Hex(0xFF5C8A), 0.53f, 0.72f, 0.05f);
        c.Triangle(Color.Hex(0xFF5C8A), new Vector2(0.435f, 0.7f), new Vector2(0.565f, 0.7f), new Vector2(0.5f, 0.6f));
    }));

    static readonly Lazy<Texture2D> nightSky = new(() => Canvas.Picture("night sky", 192, 96, c =>
    {
        c.Gradient(Color.Hex(0x1A2A5A), Color.Hex(0x060A1E));
        for (int i = 0; i < 70; i++) c.Circle(Color.white.WithAlpha(0.6f + (i % 3) * 0.13f), (i * 0.3719f) % 1f, 0.25f + (i * 0.2137f) % 0.75f, 0.005f + (i % 4) * 0.002f);
        // A town's lights along the horizon.
        for (int i = 0; i < 40; i++) c.Circle(Color.Hex(0xFFD36E).WithAlpha(0.8f), 0.2f + (i * 0.0173f) % 0.6f, 0.06f + (i % 3) * 0.015f, 0.004f);
        c.Rect(Color.Hex(0x0B1A12), 0f, 0f, 1f, 0.05f);
    }));

    public static Texture2D City => city.Value;
    public static Texture2D Film => film.Value;
    public static Texture2D NightSky => nightSky.Value;
}
