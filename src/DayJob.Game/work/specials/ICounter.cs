namespace DayJob.Game.Work.Specials;

/// <summary>What a special figure does to the work day's counter as it comes in.</summary>
public interface ICounter
{
    /// <summary>The counter is held for the special: ordinary answers wait until it has gone.</summary>
    void HoldForSpecial();

    /// <summary>The robber's arrival: the customer at the counter is knocked aside, the queue scared, the counter his.</summary>
    void PushActiveCustomer();

    /// <summary>The alien's landing: the waiting customers are scared, the counter its.</summary>
    void ScareOtherCustomers();

    /// <summary>The line-cutter's arrival: the waiting customers are annoyed, the counter his.</summary>
    void AnnoyOtherCustomers();

    /// <summary>Today's business index (the alien takes its item).</summary>
    int business { get; }
}
