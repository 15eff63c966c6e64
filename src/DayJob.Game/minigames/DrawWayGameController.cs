using DayJob.Engine;
using DayJob.Game.Core;
using DayJob.Game.LifeEvents;

namespace DayJob.Game.MiniGames;

/// <summary>The draw-way mini-game: draw the figure's route to each place the bubble asks for.</summary>
public sealed class DrawWayGameController : MiniGameController
{
    DrawWayView? parts;

    /// <summary>How many places have been asked for so far.</summary>
    public int placesAsked;

    public DrawWayView view => parts ?? throw new InvalidOperationException("The draw way has no view: its builder hands it over.");

    public void Take(Camera mainCamera, CardHud hud, DrawWayView view)
    {
        parts = view;
        Take(mainCamera, hud);
    }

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
