// Branch-local stand-ins; removed when the real classes land.
using DayJob.Engine;

namespace DayJob.Game;

/// <summary>The members of the work day the special figures use; records the hooks they call.</summary>
public sealed class GameController : Behaviour
{
    public static GameController? gameCInstance;
    public int activeStage;
    public bool specialEventActive;
    public readonly List<string> calls = new();

    protected override void Awake() => gameCInstance = this;
    protected override void OnDestroy() { if (gameCInstance == this) gameCInstance = null; }

    public void PushActiveCustomer() => calls.Add(nameof(PushActiveCustomer));
    public void AnnoyOtherCustomers() => calls.Add(nameof(AnnoyOtherCustomers));
    public void ScareOtherCustomers() => calls.Add(nameof(ScareOtherCustomers));
}

/// <summary>The two rewarded-video requests of the offer bubbles; a request sets its placement flag.</summary>
public sealed class AdController : Behaviour
{
    public static AdController? adControllerInstance;
    public bool showingRewardedForBusinessValue;
    public bool showingRewardedForCustomerDate;

    protected override void Awake() => adControllerInstance = this;
    protected override void OnDestroy() { if (adControllerInstance == this) adControllerInstance = null; }

    public void ShowVideoAdForBusinessValue() => showingRewardedForBusinessValue = true;
    public void ShowVideoAdForCustomerDate() => showingRewardedForCustomerDate = true;
}
