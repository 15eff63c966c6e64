namespace DayJob.Game.Audio;

/// <summary>
/// How one effect sits in the mix: the loop it is mostly heard over, how far above that loop's
/// loudness it is levelled (at the default volumes), how much each play varies so a frequent sound
/// never repeats exactly, whether the music dips under it, and whether it waits for the music's
/// next beat.
/// </summary>
/// <param name="overMusic">Decibels above its music's loudness, effect and loop as heard at the default volumes.</param>
/// <param name="pitchCents">Each play is up to this many cents sharper or flatter.</param>
/// <param name="levelDecibels">Each play is up to this much louder or softer.</param>
/// <param name="duckDecibels">How far the music dips while the effect sounds (0: not at all).</param>
public sealed record EffectStyle(string music, float overMusic, float pitchCents = 0f, float levelDecibels = 0f,
    float duckDecibels = 0f, bool onBeat = false)
{
    /// <summary>Presses, panels and slides: clearly heard over the music, and never twice the same.</summary>
    public static EffectStyle Interface(string music = Sounds.WorkMusic) => new(music, 7f, pitchCents: 60f, levelDecibels: 1.5f);

    /// <summary>A small answer or pick: a little above the interface, and the music makes room.</summary>
    public static EffectStyle SmallAnswer(string music = Sounds.WorkMusic) => new(music, 9f, pitchCents: 25f, levelDecibels: 1f, duckDecibels: 4f);

    public static EffectStyle BigAnswer(string music = Sounds.WorkMusic) => new(music, 10f, duckDecibels: 5f);

    /// <summary>A reward, an entrance, a finale: where the big moments always were.</summary>
    public static EffectStyle Moment(string music = Sounds.WorkMusic, float over = 9.5f) => new(music, over, duckDecibels: 4f);

    public static readonly IReadOnlyDictionary<string, EffectStyle> all = new Dictionary<string, EffectStyle>
    {
        [Sounds.Press] = Interface(),
        [Sounds.Popup] = Interface(),
        [Sounds.SlideIn] = Interface(),
        [Sounds.SlideOut] = Interface(),
        [Sounds.CardOpen] = Interface(),
        [Sounds.CardClose] = Interface(),
        [Sounds.BagThrow] = Interface(),
        [Sounds.TutorialStep] = Interface() with { pitchCents = 0f },
        [Sounds.VolumePreview] = Interface(Sounds.HomeMusic) with { pitchCents = 0f, levelDecibels = 0f },

        [Sounds.GoodSmall] = SmallAnswer(),
        [Sounds.GoodMedium] = SmallAnswer() with { overMusic = 9.5f },
        [Sounds.GoodBig] = BigAnswer(),
        [Sounds.BadSmall] = SmallAnswer(),
        [Sounds.BadMedium] = SmallAnswer() with { overMusic = 9.5f },
        [Sounds.BadBig] = BigAnswer(),
        [Sounds.Coins] = SmallAnswer() with { pitchCents = 20f, duckDecibels = 0f },

        [Sounds.CountUp] = Moment(over: 8.5f),
        [Sounds.Payday] = Moment(),
        [Sounds.Promotion] = Moment(over: 10f),
        [Sounds.DoublePromotion] = Moment(over: 10.5f),
        [Sounds.CarMeter] = Moment(over: 8.5f),
        [Sounds.NewCar] = Moment(over: 10f),
        [Sounds.DayEnd] = Moment(over: 9f) with { duckDecibels = 7f, onBeat = true },
        [Sounds.Purchase] = Moment(Sounds.HomeMusic, 9f),
        [Sounds.CheckIn] = Moment(Sounds.HomeMusic, 9f),
        [Sounds.FreeMoney] = Moment(Sounds.HomeMusic, 9f),

        [Sounds.EnterRobber] = Moment(over: 9f),
        [Sounds.EnterAlien] = Moment(over: 9f),
        [Sounds.EnterLineCutter] = Moment(over: 9f),
        [Sounds.EnterKaren] = Moment(over: 9f),
        [Sounds.EnterStuntman] = Moment(over: 9f),
        [Sounds.EnterBoss] = Moment(over: 9f),
        [Sounds.Kiss] = Moment(over: 8.5f),

        [Sounds.DateYes] = Moment(Sounds.DateMusic, 9f),
        [Sounds.DateNo] = Moment(Sounds.DateMusic, 9f),
        [Sounds.HobbyStep] = Interface(Sounds.HobbyMusic) with { overMusic = 8f },
        [Sounds.HobbyDone] = Moment(Sounds.HobbyMusic, 9.5f),
        [Sounds.PickRight] = SmallAnswer(Sounds.HobbyMusic),
        [Sounds.PickWrong] = SmallAnswer(Sounds.HobbyMusic),
    };

    public static EffectStyle Of(string effect) => all.TryGetValue(effect, out var style) ? style : Interface();
}
