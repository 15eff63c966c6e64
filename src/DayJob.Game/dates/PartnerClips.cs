using DayJob.Engine;

namespace DayJob.Game.Dates;

/// <summary>
/// The partner's procedural clips, one per reaction trigger, and a breathing idle between them. Tracks
/// move the body and turn the head and arms; rest poses are all zero, so seated and standing
/// figures share them.
/// </summary>
public static class PartnerClips
{
    const string Body = "Body", Head = "Body/Head", Left = "Body/LeftArm", Right = "Body/RightArm";

    public static void AddTo(Animator anim)
    {
        var idle = new AnimationClip("Idle", 3f, loop: true);
        idle.Track(Body).Position(0f, Vector3.zero).Position(1.5f, new Vector3(0f, 0.012f, 0f)).Position(3f, Vector3.zero)
            .Interpolate(AnimationInterpolation.Smooth);
        idle.Track(Head).Euler(0f, new Vector3(0f, 0f, -2f)).Euler(1.5f, new Vector3(0f, 0f, 2f)).Euler(3f, new Vector3(0f, 0f, -2f))
            .Interpolate(AnimationInterpolation.Smooth);
        anim.AddClip(idle);
        anim.defaultClip = "Idle";

        Reaction(anim, PartnerTriggers.Drink, 1.8f, c =>
        {
            c.Track(Right).Euler(0f, Vector3.zero).Euler(0.5f, new Vector3(-125f, 0f, -20f)).Euler(1.3f, new Vector3(-125f, 0f, -20f)).Euler(1.8f, Vector3.zero);
            c.Track(Head).Euler(0f, Vector3.zero).Euler(0.6f, new Vector3(-12f, 0f, 0f)).Euler(1.3f, new Vector3(-12f, 0f, 0f)).Euler(1.8f, Vector3.zero);
        });
        Reaction(anim, PartnerTriggers.Dance, 3f, c =>
        {
            var body = c.Track(Body);
            var left = c.Track(Left);
            var right = c.Track(Right);
            for (int i = 0; i <= 6; i++)
            {
                float t = i * 0.5f, s = i % 2 == 0 ? 1f : -1f;
                bool rest = i == 0 || i == 6;
                body.Position(t, rest ? Vector3.zero : new Vector3(0.04f * s, i % 2 == 0 ? 0f : 0.06f, 0f)).Euler(t, new Vector3(0f, rest ? 0f : 18f * s, 0f));
                left.Euler(t, new Vector3(0f, 0f, rest ? 0f : -150f + 25f * s));
                right.Euler(t, new Vector3(0f, 0f, rest ? 0f : 150f + 25f * s));
            }
        });
        Reaction(anim, PartnerTriggers.Happy, 1.2f, c =>
        {
            c.Track(Body).Position(0f, Vector3.zero).Position(0.3f, new Vector3(0f, 0.08f, 0f)).Position(0.6f, Vector3.zero).Position(1.2f, Vector3.zero);
            c.Track(Left).Euler(0f, Vector3.zero).Euler(0.3f, new Vector3(0f, 0f, -45f)).Euler(1.2f, Vector3.zero);
            c.Track(Right).Euler(0f, Vector3.zero).Euler(0.3f, new Vector3(0f, 0f, 45f)).Euler(1.2f, Vector3.zero);
        });
        Reaction(anim, PartnerTriggers.Sad, 1.6f, c =>
        {
            c.Track(Head).Euler(0f, Vector3.zero).Euler(0.4f, new Vector3(18f, 0f, 6f)).Euler(1.2f, new Vector3(18f, 0f, 6f)).Euler(1.6f, Vector3.zero);
            c.Track(Body).Position(0f, Vector3.zero).Position(0.4f, new Vector3(0f, -0.03f, 0f)).Position(1.6f, Vector3.zero);
        });
        Reaction(anim, PartnerTriggers.Talk, 1.6f, c =>
        {
            c.Track(Head).Euler(0f, Vector3.zero).Euler(0.3f, new Vector3(6f, 0f, 0f)).Euler(0.6f, new Vector3(-4f, 0f, 0f))
                .Euler(0.9f, new Vector3(6f, 0f, 0f)).Euler(1.6f, Vector3.zero);
            c.Track(Right).Euler(0f, Vector3.zero).Euler(0.4f, new Vector3(-60f, 0f, 25f)).Euler(1.1f, new Vector3(-50f, 0f, 35f)).Euler(1.6f, Vector3.zero);
        });
        Reaction(anim, PartnerTriggers.Look, 1.2f, c =>
            c.Track(Head).Euler(0f, Vector3.zero).Euler(0.35f, new Vector3(-5f, -22f, 0f)).Euler(0.9f, new Vector3(-5f, -22f, 0f)).Euler(1.2f, Vector3.zero));
        Reaction(anim, PartnerTriggers.Excited, 1.4f, c =>
        {
            c.Track(Body).Position(0f, Vector3.zero).Position(0.25f, new Vector3(0f, 0.1f, 0f)).Position(0.5f, Vector3.zero)
                .Position(0.75f, new Vector3(0f, 0.1f, 0f)).Position(1f, Vector3.zero);
            c.Track(Left).Euler(0f, Vector3.zero).Euler(0.25f, new Vector3(0f, 0f, -160f)).Euler(1.1f, new Vector3(0f, 0f, -160f)).Euler(1.4f, Vector3.zero);
            c.Track(Right).Euler(0f, Vector3.zero).Euler(0.25f, new Vector3(0f, 0f, 160f)).Euler(1.1f, new Vector3(0f, 0f, 160f)).Euler(1.4f, Vector3.zero);
        });
    }

    static void Reaction(Animator anim, string trigger, float length, Action<AnimationClip> tracks)
    {
        var clip = new AnimationClip(trigger, length);
        tracks(clip);
        foreach (var t in clip.tracks) t.Interpolate(AnimationInterpolation.Smooth);
        anim.AddClip(clip.Then("Idle"), trigger);
    }
}
