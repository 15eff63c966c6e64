using DayJob.Engine;
using DayJob.Game.Audio;

namespace DayJob.Game.MiniGames;

/// <summary>The luggage-claim mini-game: tap the suitcase the traveller at the front is thinking of.</summary>
public sealed class LuggageClaimGameController : MiniGameController
{
    public List<AirpotMiniGameCustomerController> customersInScene = new();
    public AirpotMiniGameCustomerController? activeCustomer;
    public int activeCustomerCounter;
    public bool canTouch = true;

    protected override void StartPlay()
    {
        if (instructions is not null) Tween.Scale(instructions, Vector3.one, 0.5f).SetEase(Ease.OutBack).SetDelay(0.5f);
        Invoke(WalkCustomersInPlace, 0.5f);
    }

    protected override void Update()
    {
        PressButtons();
        if (Input.touchCount == 0 || !canTouch) return;
        var touch = Input.GetTouch(0);
        if (touch.phase != TouchPhase.Began) return;
        HideInstructions();
        if (mainCamera is null || activeCustomer is null) return;
        if (!Physics.Raycast(mainCamera.ScreenPointToRay(touch.position), out var hit) || !hit.collider.CompareTag("SuitCase")) return;
        var suitcase = hit.collider.GetComponent<SuitcaseController>() ?? hit.collider.GetComponentInParent<SuitcaseController>();
        if (suitcase is null) return;
        if (suitcase.myNumber == activeCustomer.suitCaseNumber)
        {
            activeCustomer.HappyReaction();
            Sounds.Play(Sounds.PickRight);
            canTouch = false;
            Blast(activeCustomer.transform.position + new Vector3(0f, 2f, 0f));
            Blast(suitcase.transform.position + new Vector3(0f, 2f, 0f));
            Destroy(suitcase.gameObject);
        }
        else
        {
            activeCustomer.AngryReaction();
            Sounds.Play(Sounds.PickWrong);
            canTouch = false;
        }
    }

    void Blast(Vector3 at)
    {
        if (confettiBlast is not null) Instantiate(confettiBlast, at, Quaternion.Euler(-90f, 0f, 0f));
    }

    /// <summary>Moves the whole queue one step and takes the next traveller.</summary>
    public void WalkCustomersInPlace()
    {
        foreach (var c in customersInScene) c.WalkToPosition();
        SetActiveCustomer();
    }

    public void SetActiveCustomer()
    {
        if (activeCustomerCounter < customersInScene.Count)
        {
            activeCustomer = customersInScene[activeCustomerCounter];
            activeCustomerCounter++;
            return;
        }
        Blast(new Vector3(0f, 5f, 10f));
        Invoke(ShowLevelEndingScreen, 0.5f);
    }
}
