using DayJob.Engine;

namespace DayJob.Game.Hobbies;

/// <summary>A slot on a shelf: its sprite shows while it is free and lights up while food hovers over it.</summary>
public sealed class ShelfSlot : Behaviour
{
    public Color hoverColor = new(1f, 0.85f, 0.3f, 0.9f);
    public Color normalColor = new(1f, 1f, 1f, 0.35f);
    public SpriteRenderer? outline;
    public bool hovered;

    /// <summary>A shown sprite means nothing sits in the slot.</summary>
    public bool isFree => outline?.enabled ?? true;

    protected override void Awake() => outline = GetComponent<SpriteRenderer>();

    protected override void Update()
    {
        if (outline is null) return;
        var wanted = hovered ? hoverColor : normalColor;
        if (outline.color != wanted) outline.color = wanted;
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (outline is not null && other.CompareTag("ShelfFood")) outline.enabled = false;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (outline is not null && other.CompareTag("ShelfFood")) outline.enabled = true;
    }
}
