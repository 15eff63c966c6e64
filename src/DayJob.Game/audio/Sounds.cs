using DayJob.Engine;
using DayJob.Game.Core;

namespace DayJob.Game.Audio;

/// <summary>
/// The names of the game's effects and music loops, and the one-line calls the scenes make at the
/// moment a sound belongs to. The sounds themselves are made in <see cref="SoundBook"/>.
/// </summary>
public static class Sounds
{
    // Presses and panels
    public const string Press = "press";
    public const string Popup = "popup";
    public const string SlideIn = "slide_in";
    public const string SlideOut = "slide_out";
    public const string CardOpen = "card_open";
    public const string CardClose = "card_close";

    // Answers: a bigger change sounds bigger
    public const string GoodSmall = "good_small", GoodMedium = "good_medium", GoodBig = "good_big";
    public const string BadSmall = "bad_small", BadMedium = "bad_medium", BadBig = "bad_big";

    // Money and progress
    public const string Coins = "coins";
    public const string CountUp = "count_up";
    public const string Payday = "payday";
    public const string Promotion = "promotion";
    public const string DoublePromotion = "double_promotion";
    public const string CarMeter = "car_meter";
    public const string NewCar = "new_car";
    public const string Purchase = "purchase";
    public const string CheckIn = "checkin";
    public const string FreeMoney = "free_money";

    // Entrances of the special customers and events
    public const string EnterRobber = "enter_robber";
    public const string EnterAlien = "enter_alien";
    public const string EnterLineCutter = "enter_linecutter";
    public const string EnterKaren = "enter_karen";
    public const string EnterStuntman = "enter_stuntman";
    public const string EnterBoss = "enter_boss";
    public const string BagThrow = "bag_throw";

    // Dates, hobbies, mini-games
    public const string DateYes = "date_yes";
    public const string DateNo = "date_no";
    public const string Kiss = "kiss";
    public const string HobbyStep = "hobby_step";
    public const string HobbyDone = "hobby_done";
    public const string PickRight = "pick_right";
    public const string PickWrong = "pick_wrong";

    // Guidance and settings
    public const string TutorialStep = "tutorial_step";
    public const string VolumePreview = "volume_preview";
    /// <summary>The work music's closing cadence, into the end-of-day screens.</summary>
    public const string DayEnd = "day_end";

    // Music loops
    public const string WorkMusic = "music_work";
    public const string HomeMusic = "music_home";
    public const string DateMusic = "music_date";
    public const string HobbyMusic = "music_hobby";

    public static readonly string[] allEffects =
    {
        Press, Popup, SlideIn, SlideOut, CardOpen, CardClose,
        GoodSmall, GoodMedium, GoodBig, BadSmall, BadMedium, BadBig,
        Coins, CountUp, Payday, Promotion, DoublePromotion, CarMeter, NewCar, Purchase, CheckIn, FreeMoney,
        EnterRobber, EnterAlien, EnterLineCutter, EnterKaren, EnterStuntman, EnterBoss, BagThrow,
        DateYes, DateNo, Kiss, HobbyStep, HobbyDone, PickRight, PickWrong,
        TutorialStep, VolumePreview, DayEnd,
    };

    public static readonly string[] allMusic = { WorkMusic, HomeMusic, DateMusic, HobbyMusic };

    /// <summary>The loop an effect is mostly heard over, which its level is judged against.</summary>
    public static string MusicUnder(string effect) => EffectStyle.Of(effect).music;

    static IAudio? audio => EngineHost.current?.services.audio;

    /// <summary>
    /// Plays an effect. While the game stands still (time scale 0, under an interstitial) only the
    /// card's own sounds and presses are heard: whatever else the frozen scene does makes none.
    /// </summary>
    public static void Play(string effect) => Play(effect, effect == Coins ? CoinSteps(run.good) : 0f);

    static void Play(string effect, float semitones)
    {
        if (audio is not { } a) return;
        if (Time.timeScale == 0f && effect is not (Press or CardOpen or CardClose)) return;
        a.Play(effect, semitones);
    }

    /// <summary>The answers since the scene began: how many good ones in a row.</summary>
    sealed class AnswerRun
    {
        public int good;
    }

    static AnswerRun run => EngineHost.current?.Attached<AnswerRun>() ?? new AnswerRun();

    /// <summary>Coins climb a major scale with each good answer in a row, up to an octave, and start low again after a bad one.</summary>
    public static float CoinSteps(int goodInARow)
    {
        int[] scale = { 0, 2, 4, 5, 7, 9, 11, 12 };
        return scale[Math.Clamp(goodInARow - 1, 0, scale.Length - 1)];
    }

    /// <summary>
    /// An answer's sound: good when the customer leaves happy, and bigger the more the answer moved
    /// the values (brand and cash together): up to 25 small, up to 55 medium, more big.
    /// </summary>
    public static void Answer(bool good, float brand, float cash)
    {
        var r = run;
        r.good = good ? r.good + 1 : 0;
        Play(AnswerSound(good, MathF.Abs(brand) + MathF.Abs(cash)));
    }

    /// <summary>The work day's music fills out customer by customer: its first layer alone for the first, every layer for the last.</summary>
    public static void WorkDayAt(int customer, int customers)
        => audio?.SetMusicLayers(customers <= 1 ? 1f : Math.Clamp((customer - 1) / (float)(customers - 1), 0f, 1f));

    /// <summary>The last customer has gone: the music closes on a cadence and thins out under the end-of-day screens.</summary>
    public static void DayOver()
    {
        Play(DayEnd);
        audio?.SetMusicLayers(0f);
    }

    /// <summary>A step of the tutorial: the same nudge, a tone higher each step (the lesson climbs).</summary>
    public static void TutorialStepAt(int step) => Play(TutorialStep, 2f * Math.Clamp(step, 0, 6));

    /// <summary>The effects volume changed: a short tone at the new level, to judge it by.</summary>
    public static void PreviewEffects(IAudio audio) => audio.Play(VolumePreview);

    public static string AnswerSound(bool good, float size)
    {
        int tier = size <= 25f ? 0 : size <= 55f ? 1 : 2;
        return good ? (tier == 0 ? GoodSmall : tier == 1 ? GoodMedium : GoodBig)
                    : (tier == 0 ? BadSmall : tier == 1 ? BadMedium : BadBig);
    }

    /// <summary>The loop each scene plays: one for the work day, home, the dates, and the hobbies with the mini-games.</summary>
    public static string? MusicFor(int sceneIndex) => sceneIndex switch
    {
        SceneIndex.Work => WorkMusic,
        SceneIndex.Home => HomeMusic,
        SceneIndex.Club or SceneIndex.Restaurant or SceneIndex.Movies or SceneIndex.Car => DateMusic,
        SceneIndex.ShelfSorting or SceneIndex.FloorCleaning or SceneIndex.PaperPlane or SceneIndex.DrawWay or SceneIndex.LuggageClaim => HobbyMusic,
        SceneIndex.Startup => HomeMusic,
        _ => null,
    };

    /// <summary>A scene's start: its loop, from its first layer, and a fresh run of answers.</summary>
    public static void MusicForScene(int sceneIndex)
    {
        if (EngineHost.current is { } host) host.Attached<AnswerRun>().good = 0;
        audio?.SetMusic(MusicFor(sceneIndex));
        audio?.SetMusicLayers(0f);
    }

    /// <summary>A sponsored card covers the game: the music ducks under it.</summary>
    public static void Ducked(bool ducked) => audio?.SetDucked(ducked);
}
