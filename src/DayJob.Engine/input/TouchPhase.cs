namespace DayJob.Engine;

public enum TouchPhase { Began, Moved, Stationary, Ended, Canceled }

/// <summary>One finger (or the left mouse button, reported as finger 0) in this frame.</summary>
public struct Touch
{
    public int fingerId;
    /// <summary>Pixels of the game view, origin bottom-left.</summary>
    public Vector2 position;
    public Vector2 deltaPosition;
    public TouchPhase phase;
}
