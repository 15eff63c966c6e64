using DayJob.Engine;

namespace DayJob.Game.Toolkit;

/// <summary>A dollar sprite that takes one of its looks at random when it is made.</summary>
public sealed class DollarController : Behaviour
{
    public SpriteRenderer? mySprite;
    public Sprite[] dollarSprites = Array.Empty<Sprite>();

    protected override void Awake()
    {
        if (mySprite is not null && dollarSprites.Length > 0)
            mySprite.sprite = dollarSprites[Random.Range(0, dollarSprites.Length)];
    }
}
