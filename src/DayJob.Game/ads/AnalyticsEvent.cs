namespace DayJob.Game.Ads;

/// <summary>The three services an event goes to.</summary>
public enum AnalyticsSinkKind
{
    /// <summary>The analytics event service: named events with typed parameters.</summary>
    Events,
    /// <summary>The install-attribution service: event tokens.</summary>
    Attribution,
    /// <summary>The social network's app-events logger: names with text parameters.</summary>
    Social,
}

public enum AnalyticsParamType { Text, Int, Bool, Float }

/// <summary>One typed parameter of an event.</summary>
public readonly record struct AnalyticsParam(string name, AnalyticsParamType type, object value)
{
    public static AnalyticsParam Text(string name, string value) => new(name, AnalyticsParamType.Text, value ?? "");
    public static AnalyticsParam Int(string name, int value) => new(name, AnalyticsParamType.Int, value);
    public static AnalyticsParam Bool(string name, bool value) => new(name, AnalyticsParamType.Bool, value);
    public static AnalyticsParam Float(string name, float value) => new(name, AnalyticsParamType.Float, value);
}

/// <summary>One recorded event: its service, name, parameters in order, and the local time it was sent.</summary>
public sealed record AnalyticsEvent(AnalyticsSinkKind sink, string name, IReadOnlyList<AnalyticsParam> parameters, DateTime time)
{
    public AnalyticsParam? Param(string paramName)
    {
        foreach (var p in parameters)
            if (p.name == paramName) return p;
        return null;
    }
}
