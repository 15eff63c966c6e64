/*
 * Each enable gathers the current children with fresh random velocities and zeroes the age, and
 * Update then moves, spins and fades that list, so a child added later stays out until the next
 * enable.
 */
using DayJob.Engine;

namespace DayJob.Game.Toolkit;

/// <summary>Flings its children out from the centre and lets them fall and fade: confetti, hearts, stars.</summary>
public sealed class BurstMotion : Behaviour
{
    public float speed = 3f;
    public float gravity = -5f;
    public float spin = 360f;
    public float lifetime = 1.5f;
    /// <summary>Upward bias of the launch directions, 0 (all around) to 1 (mostly up).</summary>
    public float upward = 0.6f;

    readonly List<(Transform piece, Vector3 velocity, float spin, SpriteRenderer? sprite)> pieces = new();
    float age;

    protected override void OnEnable()
    {
        pieces.Clear();
        age = 0f;
        foreach (var child in transform)
        {
            var dir = Random.insideUnitCircle;
            // With upward at 0.6, y lies between 0.2 and 1 before normalising, so no piece starts
            // downwards; speed 3 gives 1.5 to 3.3.
            var v = new Vector3(dir.x, dir.y * (1f - upward) + upward, 0f).normalized * (speed * Random.Range(0.5f, 1.1f));
            pieces.Add((child, v, Random.Range(-spin, spin), child.GetComponent<SpriteRenderer>()));
        }
    }

    protected override void Update()
    {
        float dt = Time.deltaTime;
        age += dt;
        // Opaque for the first 60% of the lifetime, then linear to zero: with 1.5 s, from 0.9 s
        // on.
        float fade = Mathf.Clamp01(1f - (age - lifetime * 0.6f) / (lifetime * 0.4f));
        for (int i = 0; i < pieces.Count; i++)
        {
            var (piece, v, s, sprite) = pieces[i];
            if (piece.isDestroyed) continue;
            v.y += gravity * dt;
            piece.localPosition += v * dt;
            piece.Rotate(0f, 0f, s * dt);
            if (sprite is not null) sprite.color = sprite.color.WithAlpha(fade);
            // The tuple is a copy; without this store, gravity would not add up over frames.
            pieces[i] = (piece, v, s, sprite);
        }
    }
}
