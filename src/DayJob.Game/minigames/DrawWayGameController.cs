using DayJob.Engine;
using DayJob.Game.Core;

namespace DayJob.Game.MiniGames;

/// <summary>The draw-way mini-game: draw the figure's route to each target the bubble asks for.</summary>
public sealed class DrawWayGameController : MiniGameController
{
    public SpriteRenderer? customerTargetSprite;
    public Sprite[] targets = Array.Empty<Sprite>();
    public GameObject? customerBubble;
    public int counter;

    protected override void StartPlay()
    {
        if (instructions is not null) Tween.Scale(instructions, 0.05f, 0.25f).SetEase(Ease.OutBack).SetDelay(0.5f);
        Invoke(SetupNewBubble, 0.65f);
    }

    protected override void Update()
    {
        if (PressBegan(out _)) HideInstructions();
        PressButtons();
    }

    /// <summary>Asks for the next target, or ends the play when all were reached.</summary>
    public void SetupNewBubble()
    {
        if (customerBubble is not null) customerBubble.transform.localScale = Vector3.zero;
        if (counter >= targets.Length)
        {
            ShowLevelEndingScreen();
            return;
        }
        if (customerBubble is not null) Tween.Scale(customerBubble, 0.05f, 0.25f).SetEase(Ease.OutBack);
        if (customerTargetSprite is not null) customerTargetSprite.sprite = targets[counter];
        counter++;
    }

    /// <summary>The tag of the target asked for now.</summary>
    public string currentTargetTag => DecimalText.Of(counter);
}
