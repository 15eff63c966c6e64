using DayJob.Engine;
using DayJob.Game.Ads;
using DayJob.Game.Ads.Consent;

namespace DayJob.Desktop.Autoplay;

/// <summary>The consent screen, wherever it shows: agrees to both and closes it.</summary>
public sealed class ConsentPlay : ScenePlay
{
    public static bool showing => EngineHost.current?.Get<GDPR>() is { gameObject.activeInHierarchy: true };

    public override bool Act(AutoPlayer bot)
    {
        var g = EngineHost.current?.Get<GDPR>();
        if (g is null || !g.gameObject.activeInHierarchy) return false;
        foreach (var name in new[] { "ConsentButton", "AcceptButton", "BackBtn", "CloseButton" })
            if (bot.hand.Tap(Hand.Reachable(g.gameObject, name))) return true;
        return false;
    }

    public override string Progress() => $"{showing}/{string.Join("", (EngineHost.current?.Get<GDPR>()?.pages ?? []).Select(p => p.activeSelf ? 1 : 0))}";
}

/// <summary>A full-screen advert card: waits for it to end and closes it with a tap on its close corner.</summary>
public sealed class AdCardPlay : ScenePlay
{
    public static AdOverlay? overlay => AdOverlay.current;
    public static bool showing => overlay is { card.activeSelf: true } or { debugger.activeSelf: true };

    int waited;

    public override bool Act(AutoPlayer bot)
    {
        var o = overlay;
        if (o is null) return false;
        // A rewarded video is watched to its end (closing early forfeits the reward); an interstitial is
        // skipped once it may be, with a press a second on its close corner.
        if (o.mediation is { isShowingRewarded: true }) return false;
        if (++waited % 60 != 0) return false;
        var area = o.debugger is { activeSelf: true } ? AdOverlay.DebuggerCloseArea : AdOverlay.CloseArea;
        float height = 2f * (o.overlayCamera?.orthographicSize ?? 5f);
        float width = height * Screen.width / Screen.height;
        var c = area.center;
        bot.hand.TapAt(new Vector2((c.x / width + 0.5f) * Screen.width, (c.y / height + 0.5f) * Screen.height));
        return true;
    }
}
