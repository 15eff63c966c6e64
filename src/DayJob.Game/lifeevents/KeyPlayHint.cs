using DayJob.Engine;
using DayJob.Game.Localization;
using DayJob.Game.Toolkit;

namespace DayJob.Game.LifeEvents;

/// <summary>
/// The line at the foot of a hobby or mini-game that says how the keys or the pad play it, in the
/// names of whichever of the two was used last. It shows once either is used, the first time the
/// scene is played in a game, and goes after <see cref="ShownFor"/> seconds of play.
/// </summary>
public sealed class KeyPlayHint : Behaviour
{
    public const float ShownFor = 10f;

    /// <summary>The string-table key of the line: {0} names what moves, {1} what presses.</summary>
    public string lineKey = "";
    public Text? text;
    /// <summary>The strip behind the text, shown and hidden with it.</summary>
    public GameObject? strip;

    KeyHints? keyHints;
    KeyHints hints => keyHints ??= KeyHints.Of(host);
    float shownFor;
    bool? forPad;

    protected override void Start() => Show(false);

    protected override void Update()
    {
        hints.Observe();
        bool wanted = hints is { enabled: true, keyboardUsed: true } && !hints.playHintsShown.Contains(lineKey);
        Show(wanted);
        if (!wanted) return;
        if (forPad != hints.padUsedLast)
        {
            forPad = hints.padUsedLast;
            text?.Show(Line(lineKey, hints.padUsedLast));
        }
        if ((shownFor += Time.deltaTime) >= ShownFor) hints.playHintsShown.Add(lineKey);
    }

    /// <summary>The line, naming the pad's controls or the keyboard's (a language switch writes it again).</summary>
    public static Phrase Line(string key, bool pad)
        => Phrase.Of(key, Phrase.Of(pad ? "pad stick" : "keys arrows"), pad ? "A" : Phrase.Of("key space"));

    void Show(bool on)
    {
        if (strip is not null && strip.activeSelf != on) strip.SetActive(on);
    }
}
