namespace DayJob.Game.Dates;

/// <summary>Which of the partner's two faces a reaction shows, if it changes them at all.</summary>
public enum PartnerFace { Unchanged, Happy, Sad }
