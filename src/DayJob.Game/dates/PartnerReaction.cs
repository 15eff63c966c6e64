namespace DayJob.Game.Dates;

/// <summary>One reaction of the date partner: the animation trigger it fires and the face it shows.</summary>
public sealed record PartnerReaction(string trigger, PartnerFace face)
{
    public static readonly PartnerReaction Drink = new(PartnerTriggers.Drink, PartnerFace.Unchanged);
    public static readonly PartnerReaction Dance = new(PartnerTriggers.Dance, PartnerFace.Unchanged);
    public static readonly PartnerReaction Happy = new(PartnerTriggers.Happy, PartnerFace.Happy);
    public static readonly PartnerReaction Sad = new(PartnerTriggers.Sad, PartnerFace.Sad);
    public static readonly PartnerReaction Look = new(PartnerTriggers.Look, PartnerFace.Happy);
    public static readonly PartnerReaction Excited = new(PartnerTriggers.Excited, PartnerFace.Happy);
    /// <summary>Talking, the faces as they were: the restaurant's small talk.</summary>
    public static readonly PartnerReaction Talk = new(PartnerTriggers.Talk, PartnerFace.Unchanged);
    /// <summary>Talking with the sad face, as at the movies and in the car.</summary>
    public static readonly PartnerReaction SadTalk = new(PartnerTriggers.Talk, PartnerFace.Sad);
}
