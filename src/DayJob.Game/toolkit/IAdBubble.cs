namespace DayJob.Game.Toolkit;

/// <summary>The work day's business-value offer bubble, pressed through its button.</summary>
public interface IBusinessValueBubble
{
    void WatchAdForBusinessValue();
}

/// <summary>The work day's date offer bubble, pressed through its button.</summary>
public interface IDateBubble
{
    void WatchAdForDate();
}
