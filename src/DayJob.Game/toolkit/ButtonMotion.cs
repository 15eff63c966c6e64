/*
 * Holds the press behaviour of buttons as data, looked up by object name. CustomButton takes
 * Generic when it has a main sprite and otherwise asks ByName, then branches on the kind. The
 * records are built once, when the type's static fields initialise, and their properties are
 * init-only, so buttons that share a name also share a record and keep their own running state
 * elsewhere.
 */
using DayJob.Engine;

namespace DayJob.Game.Toolkit;

/// <summary>How a button of a given name moves when pressed, and when it takes presses again.</summary>
public sealed record ButtonMotion
{
    /// <summary>
    /// Only Animated reads the scales, times and ease; the other kinds skip the tween and use just
    /// the re-enable delay.
    /// </summary>
    public enum Kind { Animated, Instant, BusinessValueBubble, DateBubble }

    public Kind kind { get; init; } = Kind.Animated;
    public Vector3 pressScale { get; init; }
    public float pressTime { get; init; }
    /// <summary>
    /// A target scale, not a factor of the current one, so it has to match the size the button
    /// rests at: TutorialDoneButton goes to 0.14 and settles at 0.12.
    /// </summary>
    public Vector3 releaseScale { get; init; }
    public float releaseTime { get; init; }
    public Ease releaseEase { get; init; } = Ease.InSine;
    /// <summary>Seconds until the button takes presses again; negative: only its owner re-enables it.</summary>
    public float reenableAfter { get; init; } = -1f;
    /// <summary>Room-upgrade buttons are pressed on release; a held touch is a camera drag, not a press.</summary>
    public bool onlyShortTouches { get; init; }

    /// <summary>
    /// Scales x, y and z alike; buttons with a mirrored or uneven rest scale, such as TradingButton
    /// and UpgradeButton, spell out their vectors instead.
    /// </summary>
    static ButtonMotion Uniform(float press, float pressTime, float release, float releaseTime, float reenable)
        => new()
        {
            pressScale = Vector3.one * press,
            pressTime = pressTime,
            releaseScale = Vector3.one * release,
            releaseTime = releaseTime,
            reenableAfter = reenable,
        };

    /// <summary>Any button that shows a main sprite, whatever its name.</summary>
    public static readonly ButtonMotion Generic = Uniform(1.25f, 0.15f, 1f, 0.25f, -1f) with { releaseEase = Ease.OutSine };

    /// <summary>
    /// Must stay above ByName: static fields initialise in textual order and Build reads this one,
    /// so moved below it the names that use it would map to null.
    /// </summary>
    static readonly ButtonMotion Instant = new() { kind = Kind.Instant, reenableAfter = 0.15f };

    /// <summary>The motions by object name; a name not listed does nothing.</summary>
    public static readonly IReadOnlyDictionary<string, ButtonMotion> ByName = Build();

    static Dictionary<string, ButtonMotion> Build()
    {
        // Ordinal comparison makes names case-sensitive, so "Switch" would not find "switch".
        var t = new Dictionary<string, ButtonMotion>(StringComparer.Ordinal)
        {
            ["TutorialDoneButton"] = Uniform(0.14f, 0.15f, 0.12f, 0.25f, -1f),
            ["NextStageButton"] = Uniform(1.25f, 0.15f, 1f, 0.25f, 0.5f),
            ["CloseButton"] = Uniform(1.25f, 0.015f, 1f, 0.025f, 0.5f),
            ["NextDayButton"] = Uniform(0.4f, 0.15f, 0.35f, 0.25f, 0.5f),
            ["TradingButton"] = new()
            {
                pressScale = new Vector3(-0.45f, 0.45f, 0.45f),
                pressTime = 0.015f,
                releaseScale = new Vector3(-0.4f, 0.4f, 0.4f),
                releaseTime = 0.025f,
                reenableAfter = 0.5f,
            },
            ["NoThanksButton"] = Uniform(2.5f, 0.15f, 2f, 0.25f, 3f),
            ["TripleButton"] = Uniform(1.1f, 0.15f, 1f, 0.25f, 1f),
            ["UpgradeButton"] = new()
            {
                pressScale = new Vector3(0.6f, 0.75f, 1f),
                pressTime = 0.15f,
                releaseScale = new Vector3(0.55f, 0.7f, 1f),
                releaseTime = 0.25f,
                reenableAfter = 1f,
                onlyShortTouches = true,
            },
            ["Locked"] = Uniform(1.01f, 0.15f, 1f, 0.25f, 1f) with { onlyShortTouches = true },
            ["CloseFreeMoneyButton"] = Uniform(0.72f, 0.15f, 0.6f, 0.25f, 1f),
            ["FreeMoneyButton"] = Uniform(0.44f, 0.15f, 0.4f, 0.25f, 1f),
            ["SettingsButton"] = Uniform(0.33f, 0.015f, 0.3f, 0.025f, 1f),
            ["ManageDataButton"] = Uniform(1.075f, 0.015f, 1f, 0.025f, 1f),
            ["RVBubble"] = new() { kind = Kind.BusinessValueBubble, reenableAfter = 0.5f },
            ["DateBubble"] = new() { kind = Kind.DateBubble, reenableAfter = 0.5f },
        };
        foreach (var n in new[] { "DecoButton", "LifeButton", "CareerButton", "PetsButton" })
            t[n] = Uniform(0.45f, 0.015f, 0.4f, 0.025f, 0.5f);
        foreach (var n in new[] { "ConsentButton", "Back", "NextBtn" })
            t[n] = Uniform(0.65f, 0.15f, 0.6f, 0.25f, 1f);
        // Separate from ConsentButton above: the names are close, but these buttons rest at 0.4
        // rather than 0.6.
        foreach (var n in new[] { "ConsentBtn", "BackBtn" })
            t[n] = Uniform(0.425f, 0.15f, 0.4f, 0.25f, 1f);
        foreach (var n in new[] { "ManageBtn", "UnderstandBtn" })
            t[n] = Uniform(0.535f, 0.15f, 0.5f, 0.25f, 1f);
        // The indexer overwrites silently, so a name repeated here would replace its earlier
        // entry.
        foreach (var n in new[] { "switch", "switch1", "AdBtn", "GDPRExclamation", "Button" })
            t[n] = Instant;
        return t;
    }
}
