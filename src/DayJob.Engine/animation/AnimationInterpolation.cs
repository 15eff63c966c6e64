namespace DayJob.Engine;

/// <summary>How a track moves between two keyframes.</summary>
public enum AnimationInterpolation { Linear, Smooth, Step }
