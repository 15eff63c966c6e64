/*
 * Draws the tutorial's pictures pixel by pixel and keeps each one after its first request, in a
 * dictionary by size for the highlight and in a lazy array for the emojis. The highlight turns
 * each pixel's distance from a rounded outline into veil, ring and glow. For an emoji, EmojiAt
 * maps a sample to face coordinates and layers the face disc, eyes, mouth and extra, asking an
 * In... test for each whether the point lies inside that shape. Those tests are pure formulas on
 * the same u, v axes, centred on the face with v upward.
 */
using System.Collections.Concurrent;
using DayJob.Engine;
using DayJob.Game.Figures;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Work.Tutorial;

/// <summary>Procedural pictures of the tutorial: the highlight ring and the bubble's emojis.</summary>
public static class WorkTutorialArt
{
    // Made once for the whole process, on first use: pictures, not game state.
    static readonly ConcurrentDictionary<Vector2, Sprite> highlights = new();
    /// <summary>
    /// Callers pick a picture by its index here, so reordering or inserting entries changes which
    /// step shows which face.
    /// </summary>
    static readonly Lazy<Sprite[]> emojis = new(() => new[]
    {
        Emoji("tut hello", Eyes.Dots, Mouth.Grin, Extra.Wave),
        Emoji("tut welcome", Eyes.Closed, Mouth.Smile, Extra.None),
        Emoji("tut explain", Eyes.LookUp, Mouth.Hmm, Extra.Chin),
        Emoji("tut claims", Eyes.Dots, Mouth.Open, Extra.None),
        Emoji("tut answers", Eyes.Wink, Mouth.Smirk, Extra.Point),
        Emoji("tut cash", Eyes.Dollars, Mouth.Grin, Extra.None),
        Emoji("tut brand", Eyes.Stars, Mouth.Smile, Extra.Sparkle),
        Emoji("tut business", Eyes.Glasses, Mouth.Smirk, Extra.None),
    });

    /// <summary>The tutorial layer's dark veil.</summary>
    public static readonly Color DimColor = new(0.03f, 0.03f, 0.1f, 0.55f);

    /// <summary>
    /// A glowing rounded ring, clear inside, so what it frames stays readable; the corners outside its
    /// rounding carry the veil, so it meets the dim panels around it without a gap.
    /// </summary>
    public static Sprite Highlight(Vector2 size) => highlights.GetOrAdd(size, MakeHighlight);

    /// <summary>
    /// Texture size is 40 pixels per unit, and the border measures scale with height alone: a 5 by
    /// 2 size gives 200 by 80 pixels, r 24, ring 4.8 and glow 8. The corner arithmetic expects a
    /// width of at least 2r.
    /// </summary>
    static Sprite MakeHighlight(Vector2 size)
    {
        int w = (int)(size.x * 40), h = (int)(size.y * 40);
        float r = h * 0.3f, ring = h * 0.06f, glow = h * 0.1f;
        var gold = Prim.Rgb(255, 215, 70);
        var t = new Texture2D(w, h, p =>
        {
            for (int y = 0; y < h; y++)
                for (int x = 0; x < w; x++)
                {
                    // Distance inward from the rounded outline, at the pixel's centre.
                    float px = x + 0.5f, py = y + 0.5f;
                    // dx and dy are zero in the middle band and grow only within r of an edge, so
                    // both are positive just in the corners.
                    float dx = MathF.Max(0f, MathF.Max(r - px, px - (w - r)));
                    float dy = MathF.Max(0f, MathF.Max(r - py, py - (h - r)));
                    // In a corner this measures from the rounding's centre: with r 24, pixel point
                    // (10, 10) has dx = dy = 14, so inward is about 4.2 and lands in the ring.
                    // Beyond the rounding it goes negative.
                    float inward = dx > 0f || dy > 0f ? r - MathF.Sqrt(dx * dx + dy * dy) : MathF.Min(MathF.Min(px, w - px), MathF.Min(py, h - py));
                    // Soft one-pixel steps: veil to ring, ring to glow; the glow fades to the ring's own
                    // colour at no alpha, so filtering never mixes in a dark fringe.
                    float ringShare = Mathf.Clamp01(inward + 0.5f) * Mathf.Clamp01(ring - inward + 0.5f);
                    // Starts at 0.45 on the ring's inner edge and falls linearly to zero one glow
                    // width further in.
                    float glowAlpha = inward < ring ? 0f : 0.45f * Mathf.Clamp01(1f - (inward - ring) / glow);
                    // Complements the outer factor of ringShare: the two add up to 1 across the
                    // outline, so the veil fades out exactly as the ring fades in.
                    float veil = Mathf.Clamp01(0.5f - inward);
                    var c = SpriteArt.Over(gold.WithAlpha(glowAlpha), gold, ringShare);
                    c = SpriteArt.Over(c, DimColor, veil);
                    if (c.a <= 0f) c = gold.WithAlpha(0f);
                    p.SetPixel(x, y, c);
                }
        })
        { name = "tutorial highlight" };
        return new Sprite("tutorial highlight", t, size);
    }

    enum Eyes { Dots, Closed, Wink, LookUp, Dollars, Stars, Glasses }
    enum Mouth { Grin, Smile, Hmm, Open, Smirk }
    enum Extra { None, Wave, Chin, Point, Sparkle }

    /// <summary>The opening emoji, then one per step 1 to 7.</summary>
    public static Sprite[] Emojis => emojis.Value;

    static Sprite Emoji(string name, Eyes eyes, Mouth mouth, Extra extra)
        => new(name, SpriteArt.Supersampled(name, 96, 4, (s, t) => EmojiAt(s, t, eyes, mouth, extra), Prim.Rgb(255, 205, 60)), new Vector2(3f, 3f));

    /// <summary>The emoji's colour at (s, t) in 0..1 of its square.</summary>
    static Color EmojiAt(float s, float tt, Eyes eyes, Mouth mouth, Extra extra)
    {
        var yellow = Prim.Rgb(255, 205, 60);
        var ink = Prim.Rgb(70, 40, 20);
        var hand = Prim.Rgb(250, 185, 60);
        // The face sits a little left and low, leaving room for a hand.
        float u = (s * 2f - 1f) * 1.2f + 0.1f, v = (tt * 2f - 1f) * 1.2f + 0.1f;
        // Both axes run from -1.1 to 1.3, so the unit circle fits whole, with 0.3 spare at the
        // right and top.
        float r = MathF.Sqrt(u * u + v * v);
        Color c = Color.clear;
        if (r < 0.94f) c = yellow;
        else if (r < 1f) c = yellow * 0.8f;
        // Eyes and mouth stop at the darker rim; the extra is tested outside this block because it
        // may reach past the face, and last so it covers it.
        if (r < 0.94f)
        {
            if (InEyes(u, v, eyes, out var eyeColor)) c = eyeColor ?? ink;
            if (InMouth(u, v, mouth)) c = mouth == Mouth.Grin && v < -0.3f && v > -0.45f ? Color.white : ink;
        }
        if (InExtra(u, v, extra, out bool outline)) c = outline ? hand * 0.7f : extra == Extra.Sparkle ? Prim.Rgb(255, 250, 200) : hand;
        // Any alpha left by the colour multiplications becomes 1, so a sample is either fully
        // opaque or fully clear.
        c.a = c.a > 0f ? 1f : 0f;
        return c;
    }

    static readonly float[] EyesAt = [-0.35f, 0.35f], GlassesAt = [-0.33f, 0.33f];

    /// <summary>
    /// A null color means the caller's ink. The colour may be set even when the result is false, so
    /// it counts only on a hit.
    /// </summary>
    static bool InEyes(float u, float v, Eyes eyes, out Color? color)
    {
        color = null;
        if (eyes == Eyes.Glasses)
        {
            color = Prim.Rgb(30, 30, 40);
            // The bar spans both lenses and sticks out past them as the side arms.
            if (MathF.Abs(v - 0.25f) < 0.04f && MathF.Abs(u) < 0.8f) return true;
            foreach (float cx in GlassesAt)
                if ((u - cx) * (u - cx) / 0.07f + (v - 0.2f) * (v - 0.2f) / 0.03f < 1f) return true;
            return false;
        }
        foreach (float cx in EyesAt)
        {
            float du = u - cx, dv = v - 0.25f;
            switch (eyes)
            {
                case Eyes.Dots:
                    // The divisors are squared half-axes: about 0.11 wide and 0.17 tall.
                    if (du * du / 0.012f + dv * dv / 0.03f < 1f) return true;
                    break;
                case Eyes.LookUp:
                    if (du * du / 0.02f + dv * dv / 0.03f < 1f)
                    {
                        color = (du - 0.04f) * (du - 0.04f) + (dv - 0.08f) * (dv - 0.08f) < 0.006f ? Prim.Rgb(70, 40, 20) : Color.white;
                        return true;
                    }
                    break;
                case Eyes.Closed:
                    // Keeps only the top of a circle centred below the eye, giving an upward-bowed
                    // lid.
                    if (Arc(du, dv + 0.08f, 0.15f) && dv > -0.05f) return true;
                    break;
                case Eyes.Wink:
                    // The left eye stays an open dot; the right one is a flat dash.
                    if (cx < 0 ? du * du / 0.012f + dv * dv / 0.03f < 1f : MathF.Abs(dv) < 0.035f && MathF.Abs(du) < 0.13f) return true;
                    break;
                case Eyes.Dollars:
                    color = Prim.Rgb(40, 150, 70);
                    if (MathF.Abs(du) < 0.025f && MathF.Abs(dv) < 0.2f) return true;
                    // Two stacked circles, the upper missing its lower right quarter and the lower
                    // its upper left, join into an S around the vertical stroke.
                    if (Arc(du, dv - 0.07f, 0.08f) && !(du > 0 && dv < 0.07f) || Arc(du, dv + 0.07f, 0.08f) && !(du < 0 && dv > -0.07f)) return true;
                    break;
                case Eyes.Stars:
                    color = Prim.Rgb(255, 140, 30);
                    float a = MathF.Atan2(dv, du), rr = MathF.Sqrt(du * du + dv * dv);
                    // The radius swings between 0.07 and 0.17 five times a turn; subtracting a
                    // quarter turn points one tip straight up.
                    if (rr < 0.07f + 0.1f * (MathF.Cos(5f * (a - MathF.PI / 2f)) * 0.5f + 0.5f)) return true;
                    break;
            }
        }
        return false;
    }

    static bool Arc(float du, float dv, float radius) => MathF.Abs(MathF.Sqrt(du * du + dv * dv) - radius) < 0.035f;

    static bool InMouth(float u, float v, Mouth mouth)
    {
        switch (mouth)
        {
            case Mouth.Grin:
                // Lower half of a disc of radius 0.5, flat along v = -0.2; EmojiAt paints a white
                // band across it.
                return v < -0.2f && u * u + (v + 0.2f) * (v + 0.2f) < 0.25f;
            case Mouth.Smile:
            {
                float d = MathF.Sqrt(u * u + (v - 0.05f) * (v - 0.05f));
                return v < -0.15f && MathF.Abs(d - 0.52f) < 0.06f;
            }
            case Mouth.Hmm:
                return MathF.Abs(v + 0.42f - 0.12f * u) < 0.05f && u > -0.3f && u < 0.3f;
            case Mouth.Open:
                return u * u / 0.03f + (v + 0.4f) * (v + 0.4f) / 0.04f < 1f;
            default:
            {
                float d = MathF.Sqrt((u - 0.1f) * (u - 0.1f) + (v - 0.1f) * (v - 0.1f));
                // Cutting the arc at u = -0.1 leaves mostly its right side, which climbs to a
                // raised corner.
                return v < -0.25f && u > -0.1f && MathF.Abs(d - 0.5f) < 0.055f;
            }
        }
    }

    /// <summary>
    /// Only Wave sets outline, and it can be true where the result is false, so read it only after
    /// a hit.
    /// </summary>
    static bool InExtra(float u, float v, Extra extra, out bool outline)
    {
        outline = false;
        switch (extra)
        {
            case Extra.Wave:
            {
                // An open hand raised at the upper right.
                float hu = u - 0.88f, hv = v - 0.6f;
                bool palm = hu * hu / 0.04f + hv * hv / 0.05f < 1f;
                bool fingers = false;
                for (int i = 0; i < 4; i++)
                {
                    float fx = hu + 0.14f - i * 0.09f, fy = hv - 0.22f;
                    // Four fingers 0.09 apart; the i - 1.5 term makes the inner two 0.04 taller
                    // than the outer two.
                    if (MathF.Abs(fx) < 0.035f && fy > -0.05f && fy < 0.16f - MathF.Abs(i - 1.5f) * 0.04f) fingers = true;
                }
                bool edge = hu * hu / 0.05f + hv * hv / 0.062f < 1f && !palm;
                outline = edge && !fingers;
                // The rim is dropped above hv = 0.15 so no dark line crosses the gaps between the
                // fingers.
                return palm || fingers || edge && hv < 0.15f;
            }
            case Extra.Chin:
            {
                float hu = u - 0.25f, hv = v + 0.82f;
                bool fist = hu * hu / 0.05f + hv * hv / 0.025f < 1f;
                bool finger = MathF.Abs(hu + 0.05f) < 0.045f && hv > 0f && hv < 0.3f;
                return fist || finger;
            }
            case Extra.Point:
            {
                float hu = u - 0.75f, hv = v + 0.55f;
                bool fist = hu * hu / 0.03f + hv * hv / 0.03f < 1f;
                bool finger = MathF.Abs(hv - 0.05f) < 0.045f && hu > 0f && hu < 0.3f;
                return fist || finger;
            }
            case Extra.Sparkle:
            {
                float su = u - 0.85f, sv = v - 0.8f;
                // Bounding the product of the distances gives four thin points along the axes, and
                // the 0.15 limits end them.
                return MathF.Abs(su) * MathF.Abs(sv) < 0.002f && MathF.Abs(su) < 0.15f && MathF.Abs(sv) < 0.15f;
            }
        }
        return false;
    }
}
