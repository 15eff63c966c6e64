namespace DayJob.Engine;

// Branch-local until the animator lands.
public sealed class Animator : Behaviour
{
    public readonly List<string> receivedTriggers = new();
    public void SetTrigger(string name) => receivedTriggers.Add(name);
}
