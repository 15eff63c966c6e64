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
    };

    public static readonly string[] allMusic = { WorkMusic, HomeMusic, DateMusic, HobbyMusic };

    /// <summary>The loop an effect is mostly heard over, which its level is judged against.</summary>
    public static string MusicUnder(string effect) => effect switch
    {
        Purchase or CheckIn or FreeMoney => HomeMusic,
        DateYes or DateNo => DateMusic,
        HobbyStep or HobbyDone or PickRight or PickWrong => HobbyMusic,
        _ => WorkMusic,
    };

    static IAudio? audio => EngineHost.current?.services.audio;

    /// <summary>
    /// Plays an effect. While the game stands still (time scale 0, under an interstitial) only the
    /// card's own sounds and presses are heard: whatever else the frozen scene does makes none.
    /// </summary>
    public static void Play(string effect)
    {
        if (audio is not { } a) return;
        if (Time.timeScale == 0f && effect is not (Press or CardOpen or CardClose)) return;
        a.Play(effect);
    }

    /// <summary>
    /// An answer's sound: good when the customer leaves happy, and bigger the more the answer moved
    /// the values (brand and cash together): up to 25 small, up to 55 medium, more big.
    /// </summary>
    public static void Answer(bool good, float brand, float cash) => Play(AnswerSound(good, MathF.Abs(brand) + MathF.Abs(cash)));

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

    public static void MusicForScene(int sceneIndex) => audio?.SetMusic(MusicFor(sceneIndex));

    /// <summary>A sponsored card covers the game: the music ducks under it.</summary>
    public static void Ducked(bool ducked) => audio?.SetDucked(ducked);
}
