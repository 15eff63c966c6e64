namespace DayJob.Desktop.App;

/// <summary>An address the system could not open: what to type into a browser instead, and why.</summary>
public sealed record LinkFailure(string address, string reason, bool logged)
{
    public string logLine => $"Could not open '{address}': {reason}";
}
