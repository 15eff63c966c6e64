/*
 * Pins down the rules behind life events as tables: which stage follows which, which save keys
 * each track uses, and how a partner's animation and faces answer a reaction. The track tests call
 * LifeEventTrack directly and need no host, while the partner test builds its objects inside one.
 */
using DayJob.Engine;
using DayJob.Game.Core;
using DayJob.Game.Dates;
using DayJob.Game.LifeEvents;

namespace DayJob.Game.Tests.LifeEvents;

public sealed class LifeEventStageTests
{
    /// <summary>
    /// Each row is track, level, current stage and expected next stage. At dates level 4 the stages
    /// 6 to 8 are open, so 7 steps on to 8, and 8, the last one open, wraps round to 6. A track
    /// with a single open stage returns that same stage.
    /// </summary>
    public static readonly TheoryData<string, int, int, int> Turns = new()
    {
        // Dates by relationship level: 6 alone up to level 2, then one more date per level.
        { "dates", 1, 6, 6 },
        { "dates", 2, 6, 6 },
        { "dates", 3, 6, 7 },
        { "dates", 3, 7, 6 },
        { "dates", 4, 7, 8 },
        { "dates", 4, 8, 6 },
        { "dates", 5, 8, 9 },
        { "dates", 5, 9, 6 },
        // Hobbies by hobby level: shelf sorting alone, then floor cleaning in turn.
        { "hobbies", 1, 3, 3 },
        { "hobbies", 2, 3, 3 },
        { "hobbies", 3, 3, 4 },
        { "hobbies", 3, 4, 3 },
    };

    [Theory]
    [MemberData(nameof(Turns))]
    public void Life_events_take_turns_among_the_unlocked_stages(string track, int level, int stage, int next)
    {
        var t = track == "dates" ? LifeEventTrack.Dates : LifeEventTrack.Hobbies;
        Assert.Equal(next, t.NextStage(stage, level));
    }

    [Fact]
    public void The_tracks_read_and_write_their_own_keys_and_hand_over_to_each_other()
    {
        // Comparing whole tuples checks the four settings together. The last one crosses over:
        // dates name 1 as the kind to follow, hobbies name 0.
        Assert.Equal((SaveKeys.RelationshipLevel, SaveKeys.ActiveSocialStage, SceneIndex.Club, 1),
            (LifeEventTrack.Dates.levelKey, LifeEventTrack.Dates.stageKey, LifeEventTrack.Dates.firstStage, LifeEventTrack.Dates.kindAfter));
        Assert.Equal((SaveKeys.HobbieLevel, SaveKeys.ActiveHobby, SceneIndex.ShelfSorting, 0),
            (LifeEventTrack.Hobbies.levelKey, LifeEventTrack.Hobbies.stageKey, LifeEventTrack.Hobbies.firstStage, LifeEventTrack.Hobbies.kindAfter));
    }

    /// <summary>
    /// Talk and SadTalk send the same trigger and differ only in the face, so the trigger alone
    /// cannot tell them apart.
    /// </summary>
    public static readonly TheoryData<string, string, bool, bool> Reactions = new()
    {
        // reaction, trigger, happy face shown, sad face shown (from the happy face)
        { nameof(PartnerReaction.Look), PartnerTriggers.Look, true, false },
        { nameof(PartnerReaction.SadTalk), PartnerTriggers.Talk, false, true },
        { nameof(PartnerReaction.Talk), PartnerTriggers.Talk, true, false },
        { nameof(PartnerReaction.Drink), PartnerTriggers.Drink, true, false },
        { nameof(PartnerReaction.Sad), PartnerTriggers.Sad, false, true },
        { nameof(PartnerReaction.Excited), PartnerTriggers.Excited, true, false },
    };

    [Theory]
    [MemberData(nameof(Reactions))]
    public void The_partner_reacts_with_its_trigger_and_face(string reaction, string trigger, bool happy, bool sad)
    {
        using var host = new EngineHost();
        var partner = host.Build(() =>
        {
            var go = new GameObject("Partner");
            go.AddComponent<Animator>();
            var p = go.AddComponent<DatePartner>();
            // The happy face starts active and the sad one is switched off below, so the sad
            // reactions have to swap both while the others must leave the happy face showing.
            p.happyFace = new GameObject("Happy");
            p.sadFace = new GameObject("Sad");
            p.sadFace.SetActive(false);
            return p;
        });
        // The rows carry names, so the reaction is looked up as a public static field; a null
        // target is right for reading a static one.
        var r = (PartnerReaction)typeof(PartnerReaction).GetField(reaction)!.GetValue(null)!;
        partner.React(r);
        Assert.Equal(trigger, partner.animator!.receivedTriggers.Last());
        Assert.Equal((happy, sad), (partner.happyFace!.activeSelf, partner.sadFace!.activeSelf));
    }
}
