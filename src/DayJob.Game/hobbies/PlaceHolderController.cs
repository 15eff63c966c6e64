using DayJob.Engine;

namespace DayJob.Game.Hobbies;

/// <summary>A slot on a shelf: its sprite shows while it is free and lights up while food hovers over it.</summary>
public sealed class PlaceHolderController : Behaviour
{
    public Color hoverColor = new(1f, 0.85f, 0.3f, 0.9f);
    public Color normalColor = new(1f, 1f, 1f, 0.35f);
    public SpriteRenderer? mySprite;
    public bool hoveredOver;

    /// <summary>A shown sprite means nothing sits in the slot.</summary>
    public bool isFree => mySprite?.enabled ?? true;

    protected override void Awake() => mySprite = GetComponent<SpriteRenderer>();

    protected override void Update()
    {
        if (mySprite is null) return;
        var wanted = hoveredOver ? hoverColor : normalColor;
        if (mySprite.color != wanted) mySprite.color = wanted;
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (mySprite is not null && other.CompareTag("ShelfFood")) mySprite.enabled = false;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (mySprite is not null && other.CompareTag("ShelfFood")) mySprite.enabled = true;
    }
}
