/*
 * Paints the emojis and the heart in code, by testing each sample point against shapes given as
 * formulas. Each lazy field paints on the first read of its property, and later reads get the same
 * sprites. Emoji passes EmojiAt as the colour function, which layers disc, rim, eyes and mouth
 * through InEye and InMouth; InHeart serves both the heart eyes and HeartTexture.
 */
using DayJob.Engine;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Figures;

/// <summary>Procedural pictures of the figures: emojis above the heads and hearts.</summary>
public static class FigureArt
{
    // Made once for the whole process, on first use: pictures, not game state.
    static readonly Lazy<Sprite[]> happy = new(() => new[]
    {
        Emoji("emoji smile", EmojiMouth.Smile, EmojiEyes.Dots),
        Emoji("emoji grin", EmojiMouth.Grin, EmojiEyes.Arcs),
        Emoji("emoji love", EmojiMouth.Smile, EmojiEyes.Hearts),
    });

    static readonly Lazy<Sprite[]> sad = new(() => new[]
    {
        Emoji("emoji frown", EmojiMouth.Frown, EmojiEyes.Dots),
        Emoji("emoji angry", EmojiMouth.Frown, EmojiEyes.Angry, Prim.Rgb(240, 90, 60)),
        Emoji("emoji meh", EmojiMouth.Flat, EmojiEyes.Dots),
    });

    static readonly Lazy<Sprite> heart = new(() => new Sprite("heart", HeartTexture(64, Prim.Rgb(235, 60, 95)), new Vector2(1f, 1f)));

    /// <summary>
    /// The array itself is shared by all customers, so writing to an element would change it for
    /// each of them.
    /// </summary>
    public static Sprite[] HappyEmojis => happy.Value;
    public static Sprite[] SadEmojis => sad.Value;
    public static Sprite Heart => heart.Value;

    enum EmojiMouth { Smile, Grin, Frown, Flat }
    enum EmojiEyes { Dots, Arcs, Hearts, Angry }

    static Sprite Emoji(string name, EmojiMouth mouth, EmojiEyes eyes, Color? face = null)
    {
        var yellow = face ?? Prim.Rgb(255, 205, 60);
        // Painted at sixteen samples a pixel: the reaction is seen large, and its rim and features stay smooth.
        return new Sprite(name, SpriteArt.Supersampled(name, 128, 4, (s, t) => EmojiAt(s * 2f - 1f, t * 2f - 1f, mouth, eyes, yellow), yellow), new Vector2(3f, 3f));
    }

    /// <summary>
    /// Coordinates run from −1 to 1 with the face's centre at 0. The mouth is painted after the
    /// eyes, and both only inside radius 0.94, which keeps the rim whole.
    /// </summary>
    static Color EmojiAt(float u, float v, EmojiMouth mouth, EmojiEyes eyes, Color yellow)
    {
        var ink = Prim.Rgb(70, 40, 20);
        float r = MathF.Sqrt(u * u + v * v);
        Color c = Color.clear;
        if (r < 0.94f) c = yellow;
        else if (r < 1f) c = yellow * 0.8f;
        if (r < 0.94f)
        {
            if (InEye(u, v, eyes)) c = eyes == EmojiEyes.Hearts ? Prim.Rgb(230, 40, 70) : ink;
            // The grin spans v from −0.7 to −0.2; its slice between −0.42 and −0.25 is white, the
            // rest ink.
            if (InMouth(u, v, mouth)) c = mouth == EmojiMouth.Grin && v < -0.25f && v > -0.42f ? Color.white : ink;
        }
        // Any alpha above zero becomes 1, so a sample is either opaque or clear.
        c.a = c.a > 0 ? 1f : 0f;
        return c;
    }

    /// <summary>
    /// Set before any lazy picture is painted; an initializer above that painted at once would find
    /// it null.
    /// </summary>
    static readonly float[] EyesAt = [-0.35f, 0.35f];

    static bool InEye(float u, float v, EmojiEyes eyes)
    {
        foreach (float cx in EyesAt)
        {
            float du = u - cx, dv = v - 0.25f;
            switch (eyes)
            {
                case EmojiEyes.Dots: if (du * du / 0.012f + dv * dv / 0.03f < 1f) return true; break;
                case EmojiEyes.Arcs:
                    float d = MathF.Sqrt(du * du + (dv + 0.08f) * (dv + 0.08f));
                    if (dv > -0.05f && MathF.Abs(d - 0.15f) < 0.045f) return true; break;
                case EmojiEyes.Hearts: if (InHeart(du / 0.22f, dv / 0.22f)) return true; break;
                case EmojiEyes.Angry:
                    if (du * du / 0.01f + dv * dv / 0.015f < 1f) return true;
                    // Brows drop toward the nose: at the eye at −0.35, dv falls from 0.26 at du =
                    // −0.18 to 0.08 at du = 0.18.
                    float slope = cx < 0 ? -0.5f : 0.5f;
                    if (MathF.Abs(dv - 0.17f - slope * du) < 0.04f && MathF.Abs(du) < 0.18f) return true; break;
            }
        }
        return false;
    }

    static bool InMouth(float u, float v, EmojiMouth mouth)
    {
        switch (mouth)
        {
            case EmojiMouth.Smile:
            {
                float d = MathF.Sqrt(u * u + (v - 0.05f) * (v - 0.05f));
                return v < -0.15f && MathF.Abs(d - 0.52f) < 0.06f;
            }
            case EmojiMouth.Grin:
                return v < -0.2f && u * u + (v + 0.2f) * (v + 0.2f) < 0.25f;
            case EmojiMouth.Frown:
            {
                // The top of a circle centred at v = −0.85: the arc peaks at −0.35 and comes down
                // to −0.55 at u = ±0.4, where both limits cut it.
                float d = MathF.Sqrt(u * u + (v + 0.85f) * (v + 0.85f));
                return v > -0.55f && MathF.Abs(d - 0.5f) < 0.06f && MathF.Abs(u) < 0.4f;
            }
            default:
                return MathF.Abs(v + 0.4f) < 0.05f && MathF.Abs(u) < 0.35f;
        }
    }

    static bool InHeart(float x, float y)
    {
        y = -y * 1.1f + 0.3f;
        float a = x * x + y * y - 1f;
        return a * a * a - x * x * y * y * y < 0f;
    }

    static Texture2D HeartTexture(int n, Color color)
    {
        var t = new Texture2D(n, n) { name = "heart" };
        for (int y = 0; y < n; y++)
            for (int x = 0; x < n; x++)
            {
                // Samples pixel centres, over a range of ±1.3 that reaches past the heart and
                // leaves a clear margin.
                float u = ((x + 0.5f) / n * 2f - 1f) * 1.3f, v = ((y + 0.5f) / n * 2f - 1f) * 1.3f;
                t.SetPixel(x, y, InHeart(u, v) ? color : Color.clear);
            }
        t.Apply();
        return t;
    }
}
