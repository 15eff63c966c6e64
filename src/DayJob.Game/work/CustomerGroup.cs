using DayJob.Engine;

namespace DayJob.Game.Work;

/// <summary>The root of one day's customer group: its customers in queue order (index 0 is served first).</summary>
public sealed class CustomerGroup : Behaviour
{
    public CustomerController[] customers = Array.Empty<CustomerController>();
}
