using DayJob.Engine;

namespace DayJob.Game.Figures;

/// <summary>
/// A figure family's clips, built once and shared: clips are data (the animator keeps its own time
/// and targets), so every figure of a skeleton plays the same instances.
/// </summary>
public sealed class ClipSet
{
    readonly List<(AnimationClip clip, string? trigger)> entries = new();
    public string? defaultClip;

    public IEnumerable<AnimationClip> clips => entries.Select(e => e.clip);

    public AnimationClip AddClip(AnimationClip clip) => AddClip(clip, null);

    public AnimationClip AddClip(AnimationClip clip, string? trigger)
    {
        entries.Add((clip, trigger));
        return clip;
    }

    public void MapTrigger(string trigger, string clipName)
        => entries.Add((entries.First(e => e.clip.name == clipName).clip, trigger));

    public void ApplyTo(Animator anim)
    {
        foreach (var (clip, trigger) in entries)
        {
            if (trigger is null) anim.AddClip(clip);
            else anim.AddClip(clip, trigger);
        }
        anim.defaultClip = defaultClip;
    }
}
