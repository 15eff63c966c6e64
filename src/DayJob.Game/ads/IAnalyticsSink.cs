namespace DayJob.Game.Ads;

/// <summary>Where analytics events end up. Fire and forget: nothing is read back.</summary>
public interface IAnalyticsSink
{
    void Record(AnalyticsEvent e);
}
