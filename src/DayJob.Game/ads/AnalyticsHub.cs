using DayJob.Engine;
using DayJob.Game.Core;

namespace DayJob.Game.Ads;

/// <summary>
/// The one way into the analytics sinks, for the ad service and for the scenes' own social events
/// alike. While the saved <c>Analytics</c> holds 1 (the player switched analytics off) nothing is
/// recorded at all.
/// </summary>
public static class AnalyticsHub
{
    public static bool isSwitchedOff => EngineHost.current is not null && SavedState.GetInt(SaveKeys.Analytics, 0) == 1;

    public static void Send(AnalyticsSinkKind kind, string name, params AnalyticsParam[] parameters)
    {
        if (EngineHost.current is null || GameServices.current.analyticsSink is not { } sink || isSwitchedOff) return;
        sink.Record(new AnalyticsEvent(kind, name, parameters, EngineHost.current.services.clock.Now));
    }

    /// <summary>A social app event with text parameters, in the order given (the scenes' own events too).</summary>
    public static void LogAppEvent(string name, params (string key, string value)[] parameters)
        => Send(AnalyticsSinkKind.Social, name, parameters.Select(p => AnalyticsParam.Text(p.key, p.value)).ToArray());
}
