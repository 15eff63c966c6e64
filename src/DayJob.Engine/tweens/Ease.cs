namespace DayJob.Engine;

/// <summary>The standard easing curves.</summary>
public enum Ease { Linear, InSine, OutSine, InOutSine, InBack, OutBack, OutBounce }
