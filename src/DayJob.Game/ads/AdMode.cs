namespace DayJob.Game.Ads;

/// <summary>How the local ad service behaves: <c>--ads ready|instant|none</c>.</summary>
public enum AdMode
{
    /// <summary>Adverts load after a short delay and a video plays for its full length.</summary>
    Ready,
    /// <summary>Adverts are ready at once and finish at once, with every event (tests, autoplay).</summary>
    Instant,
    /// <summary>Nothing ever loads: the no-video paths.</summary>
    None,
}
