using DayJob.Engine;

namespace DayJob.Game.Toolkit;

/// <summary>
/// Lets what lies behind a panel be seen for a moment: the panel's pictures and texts fade to a faint
/// glass, hold, and come back, while the panel stays where it is and keeps its buttons (a purchase is
/// shown in the room behind the shop's panel). It runs on its own clock, so nothing waits for it.
/// </summary>
public sealed class SeeThrough : Behaviour
{
    const float FadeOut = 0.2f, Back = 0.3f, Faint = 0.12f;

    readonly List<(SpriteRenderer sprite, Color color)> sprites = new();
    readonly List<(Text text, Color color, Color outline)> texts = new();
    float elapsed = float.PositiveInfinity, hold;

    /// <summary>Fades <paramref name="panel"/> for <paramref name="seconds"/>, then brings it back.</summary>
    public static void Show(GameObject panel, float seconds)
    {
        var fade = panel.GetComponent<SeeThrough>() ?? panel.AddComponent<SeeThrough>();
        fade.Begin(seconds);
    }

    void Begin(float seconds)
    {
        if (float.IsPositiveInfinity(elapsed))
        {
            sprites.Clear();
            texts.Clear();
            foreach (var s in GetComponentsInChildren<SpriteRenderer>(true)) sprites.Add((s, s.color));
            foreach (var t in GetComponentsInChildren<Text>(true)) texts.Add((t, t.color, t.outlineColor));
        }
        hold = seconds;
        elapsed = 0f;
    }

    /// <summary>True while the panel is faded or on its way back.</summary>
    public bool fading => !float.IsPositiveInfinity(elapsed);

    protected override void Update()
    {
        if (!fading) return;
        elapsed += Time.unscaledDeltaTime;
        float k = elapsed < FadeOut ? elapsed / FadeOut
            : elapsed < FadeOut + hold ? 1f
            : 1f - Mathf.Clamp01((elapsed - FadeOut - hold) / Back);
        float alpha = Mathf.Lerp(1f, Faint, k);
        foreach (var (s, c) in sprites) if (!s.isDestroyed) s.color = c.WithAlpha(c.a * alpha);
        foreach (var (t, c, o) in texts)
            if (!t.isDestroyed) { t.color = c.WithAlpha(c.a * alpha); t.outlineColor = o.WithAlpha(o.a * alpha); }
        if (elapsed >= FadeOut + hold + Back) elapsed = float.PositiveInfinity;
    }

    protected override void OnDisable()
    {
        if (!fading) return;
        foreach (var (s, c) in sprites) if (!s.isDestroyed) s.color = c;
        foreach (var (t, c, o) in texts) if (!t.isDestroyed) { t.color = c; t.outlineColor = o; }
        elapsed = float.PositiveInfinity;
    }
}
