using DayJob.Engine;
using DayJob.Game.Core;

namespace DayJob.Game.MiniGames;

/// <summary>The draw-way mini-game: draw the figure's route to each place the bubble asks for.</summary>
public sealed class DrawWayGameController : MiniGameController
{
    /// <summary>How many places have been asked for so far.</summary>
    public int placesAsked;

    public DrawWayView view => ViewAs<DrawWayView>();

    protected override void StartPlay()
    {
        Tween.Scale(cardHud.instructions, 0.05f, 0.25f).SetEase(Ease.OutBack).SetDelay(0.5f);
        Invoke(AskForNextPlace, 0.65f);
    }

    protected override void Update()
    {
        if (PressBegan(out _)) HideInstructions();
        PressButtons();
    }

    /// <summary>Asks for the next place, or ends the play when every place was reached.</summary>
    public void AskForNextPlace()
    {
        view.bubble.transform.localScale = Vector3.zero;
        if (placesAsked >= view.places.Count)
        {
            ShowEnding();
            return;
        }
        Tween.Scale(view.bubble, 0.05f, 0.25f).SetEase(Ease.OutBack);
        view.wantedPicture.sprite = view.places[placesAsked];
        placesAsked++;
    }

    /// <summary>The tag of the place asked for now.</summary>
    public string wantedTag => DecimalText.Of(placesAsked);
}
