using DayJob.Engine;
using DayJob.Game.Audio;

namespace DayJob.Game.MiniGames;

/// <summary>The luggage-claim mini-game: tap the suitcase the traveller at the front is thinking of.</summary>
public sealed class LuggageClaimGameController : MiniGameController
{
    /// <summary>The traveller at the front, whose suitcase the taps are for.</summary>
    public LuggageTraveller? front;
    /// <summary>How many travellers have come to the front so far.</summary>
    public int travellersTaken;
    public bool acceptsTaps = true;

    public LuggageClaimView view => ViewAs<LuggageClaimView>();

    protected override void StartPlay()
    {
        Tween.Scale(cardHud.instructions, Vector3.one, 0.5f).SetEase(Ease.OutBack).SetDelay(0.5f);
        Invoke(StepQueueForward, 0.5f);
    }

    protected override void Update()
    {
        PressButtons();
        if (Input.touchCount == 0 || !acceptsTaps) return;
        var touch = Input.GetTouch(0);
        if (touch.phase != TouchPhase.Began) return;
        HideInstructions();
        if (mainCamera is null || front is null) return;
        if (!Physics.Raycast(mainCamera.ScreenPointToRay(touch.position), out var hit) || !hit.collider.CompareTag("SuitCase")) return;
        var suitcase = hit.collider.GetComponent<SuitcaseController>() ?? hit.collider.GetComponentInParent<SuitcaseController>();
        if (suitcase is null) return;
        if (suitcase.number == front.suitcase)
        {
            front.HappyReaction();
            Sounds.Play(Sounds.PickRight);
            acceptsTaps = false;
            Burst(front.transform.position + new Vector3(0f, 2f, 0f));
            Burst(suitcase.transform.position + new Vector3(0f, 2f, 0f));
            Destroy(suitcase.gameObject);
        }
        else
        {
            front.AngryReaction();
            Sounds.Play(Sounds.PickWrong);
            acceptsTaps = false;
        }
    }

    void Burst(Vector3 at) => Instantiate(view.burst, at, Quaternion.Euler(-90f, 0f, 0f));

    /// <summary>Moves the whole queue one step and takes the next traveller.</summary>
    public void StepQueueForward()
    {
        foreach (var t in view.travellers) t.StepForward();
        TakeNextTraveller();
    }

    /// <summary>The next traveller comes to the front; when none is left the play ends.</summary>
    public void TakeNextTraveller()
    {
        if (travellersTaken < view.travellers.Count)
        {
            front = view.travellers[travellersTaken];
            travellersTaken++;
            return;
        }
        Burst(new Vector3(0f, 5f, 10f));
        Invoke(ShowEnding, 0.5f);
    }
}
