/*
 * Builds a small card in code and runs it on timers alone: Start grows it from nothing and
 * schedules Close, which shrinks it and destroys the object, so no caller has to dismiss it.
 */
using DayJob.Engine;
using DayJob.Game.Localization;

namespace DayJob.Game.Ads;

/// <summary>The no-video pop-up: pops in, tells the player there is no video right now, and removes itself.</summary>
public sealed class NoVideoPopup : Behaviour
{
    public const float StaySeconds = 2.2f;

    protected override void Start()
    {
        // Needs the labels to exist already, as it walks the child texts; without an AdController
        // on the host it leaves their fonts alone.
        OverlayArt.UseLanguageFonts(gameObject, host.Get<AdController>());
        transform.localScale = Vector3.zero;
        Tween.Scale(gameObject, 1f, 0.3f).SetEase(Ease.OutBack);
        Invoke(Close, StaySeconds);
    }

    public void Close()
    {
        // The shrink takes 0.2 s and the destroy waits 0.25 s, so the animation ends before the
        // object goes.
        Tween.Scale(gameObject, 0f, 0.2f);
        Destroy(gameObject, 0.25f);
    }

    /// <summary>The pop-up's template, shown at the ad service's no-video position.</summary>
    public static Template CreateTemplate() => new("NoRVPopup", () =>
    {
        var root = new GameObject("NoRVPopup");
        // Sorting orders 40, 41 and 42 stack shadow, card and text.
        OverlayArt.Panel("Shadow", root.transform, new Vector3(0.06f, -0.08f, 0.02f), new Vector2(4.6f, 2.2f), new Color(0f, 0f, 0f, 0.35f), 40);
        OverlayArt.Panel("Card", root.transform, Vector3.zero, new Vector2(4.6f, 2.2f), Color.Hex(0xFFF8E7), 41);
        OverlayArt.Label("Title", root.transform, new Vector3(0f, 0.45f, -0.01f),
            Phrase.Of("no video title"), 0.38f, Color.Hex(0x2D3748), 42, bold: true);
        OverlayArt.Label("Body", root.transform, new Vector3(0f, -0.35f, -0.01f),
            Phrase.Of("no video body"), 0.24f,
            Color.Hex(0x4A5568), 42, wrapWidth: 4.0f);
        root.AddComponent<NoVideoPopup>();
        return root;
    });
}
