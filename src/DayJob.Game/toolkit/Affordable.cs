using DayJob.Engine;
using DayJob.Game.Audio;

namespace DayJob.Game.Toolkit;

/// <summary>
/// A buy button that shows whether the player can pay: greyed while the price is above the money at
/// hand, its own colour otherwise. <see cref="Refuse"/> is the answer to a press it cannot take: a short
/// shake and the refusal sound, so a press never goes unanswered.
/// </summary>
public sealed class Affordable : Behaviour
{
    public Func<bool>? canAfford;
    public SpriteRenderer? face;
    Color rest;

    public bool affordable => canAfford?.Invoke() ?? true;

    /// <summary>Watches <paramref name="button"/>'s face (its child "Face", else its first picture) against <paramref name="canAfford"/>.</summary>
    public static Affordable On(GameObject button, Func<bool> canAfford)
    {
        var look = button.GetComponent<Affordable>() ?? button.AddComponent<Affordable>();
        look.face = button.transform.Find("Face")?.GetComponent<SpriteRenderer>() ?? button.GetComponentInChildren<SpriteRenderer>();
        look.rest = look.face?.color ?? Color.white;
        // Asked from the first frame on: the builder may make the button before the money is known.
        look.canAfford = canAfford;
        return look;
    }

    protected override void Update() => Refresh();

    void Refresh()
    {
        if (face is not null) face.color = affordable ? rest : Disabled(rest);
    }

    public static Color Disabled(Color c)
    {
        float grey = c.r * 0.3f + c.g * 0.59f + c.b * 0.11f;
        return Color.Lerp(new Color(grey, grey, grey, c.a), Color.Hex(0x90A4AE).WithAlpha(c.a), 0.5f);
    }

    bool shaking;

    /// <summary>Shakes <paramref name="button"/> from side to side for a third of a second and plays the refusal sound.</summary>
    public static void Refuse(GameObject button) => (button.GetComponent<Affordable>() ?? button.AddComponent<Affordable>()).Refuse();

    public void Refuse()
    {
        Sounds.Play(Sounds.PickWrong);
        if (shaking) return;
        shaking = true;
        var t = transform;
        float x0 = t.localPosition.x;
        float amplitude = MathF.Max(0.04f, MathF.Abs(GetComponent<BoxCollider>()?.size.x ?? 1f) * 0.06f);
        Tween.Value(gameObject, 0f, 1f, 0.35f, k =>
        {
            var p = t.localPosition;
            t.localPosition = new Vector3(x0 + MathF.Sin(k * MathF.PI * 6f) * amplitude * (1f - k), p.y, p.z);
        }).OnComplete(() =>
        {
            var p = t.localPosition;
            t.localPosition = new Vector3(x0, p.y, p.z);
            shaking = false;
        });
    }
}
