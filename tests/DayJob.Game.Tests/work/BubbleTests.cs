/*
 * Checks the offer bubbles that drift over the work scene: how they move, and what a tap sets off,
 * from the burst to the request for a rewarded video and the bubble's removal. Tap goes through
 * the HUD camera and the physics ray, so a bubble has to be reachable where it is drawn. Times are
 * added up across successive RunFor calls, so changing one shifts every later check in that test.
 * A last test covers the random looks of the dollars.
 */
using DayJob.Engine;
using DayJob.Game.Ads;
using DayJob.Game.Tests.Work.Specials;
using DayJob.Game.Toolkit;
using DayJob.Game.Work;

namespace DayJob.Game.Tests.Work;

public sealed class BubbleTests : SpecialFixture
{
    /// <summary>
    /// Tap finds this camera by its HUD tag, so it has to be there before any test runs.
    /// </summary>
    public BubbleTests() => host.Build(() => Kit.HudCamera());

    /// <summary>A tap where the HUD camera shows the object, handled as the work day does: the ray's hit, if a button, is pressed.</summary>
    bool Tap(Vector3 world)
    {
        var cam = Camera.FindWithTag("HUD")!;
        var p = cam.WorldToScreenPoint(world);
        // The screen point's depth is dropped, as a ray needs just x and y. Both a miss and a hit
        // on something other than a button return false.
        if (!Physics.Raycast(cam.ScreenPointToRay(new Vector3(p.x, p.y, 0f)), out var hit, 500f)) return false;
        if (!hit.collider.CompareTag("Button")) return false;
        hit.collider.GetComponent<CustomButton>()!.Action();
        return true;
    }

    GameObject ShowDateBubble()
    {
        var bubble = Place(OfferBubbles.DateBubble(), new Vector3(0.6f, 51.5f, 0f));
        bubble.SetActive(true);
        // Set to full size by hand, so the tap does not depend on any growing in.
        bubble.transform.localScale = Vector3.one;
        Assert.True(bubble.GetComponent<DateBubbleController>()!.drifting);
        RunFor(0.3f);
        return bubble;
    }

    public static TheoryData<string, string, string> Kinds => new()
    {
        { "DateBubble", "HeartBlast", "CustomerDate" },
        { "RVBubble", "MoneyBlast", "BusinessValue" },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_tap_bursts_the_bubble_once_and_asks_for_its_video_three_quarters_of_a_second_later(string name, string blast, string placement)
    {
        // Added before the tap, so there is a service to take the request when the delay ends.
        var ads = AddAdService();
        // The videos the service was asked to play (each is held on screen, so none has paid yet).
        int Played() => ((LocalAdMediation)ads.mediation!).lastEvents.Count(e => e == "rewarded displayed");
        var bubble = name == "DateBubble" ? ShowDateBubble() : Place(OfferBubbles.BusinessValueBubble(), Vector3.zero);
        RunFor(0.3f);
        // Tapped where it is drawn (the business-value bubble is drawn clear of the faces, off its drift's place).
        var at = bubble.transform.Find("Container")!.position;
        // Fetched before the tap, because the Container is gone moments later while the wobble's
        // stop is still to be checked.
        var wobbler = bubble.GetComponentInChildren<BubbleWobbler>()!;

        Assert.True(Tap(at));
        var burst = Live(blast);
        Assert.NotNull(burst);
        Near(at, burst!.transform.position);
        Assert.True(burst.transform.rotation == Quaternion.Euler(-90f, 0f, 0f));
        Assert.False(wobbler.wobbling);
        Assert.False(Tween.IsTweening(bubble));
        Assert.False(bubble.GetComponent<BoxCollider>()!.enabled);
        RunFor(0.02f);
        // The drawn part goes almost at once, but the bubble itself lives on until the video is
        // asked for.
        Assert.Null(bubble.transform.Find("Container"));

        Assert.False(Tap(at));                           // nothing there to hit any more
        // 0.62 s after the tap, still short of the three quarters of a second, so nothing may be
        // pending.
        RunFor(0.6f);
        Assert.False(Tap(at));
        Assert.Null(ads.pendingPlacement);
        Assert.False(bubble.isDestroyed);
        RunFor(0.15f);                                   // 0.77 s
        Assert.Equal(placement, ads.pendingPlacement?.name);
        Assert.Equal(1, Played());
        Assert.True(bubble.isDestroyed);
        Assert.False(Tap(at));
        RunFor(1f);
        Assert.Equal(1, Played());                       // asked once only
    }

    [Fact]
    public void A_tapped_bubble_goes_even_without_an_ad_service()
    {
        var bubble = ShowDateBubble();
        // Called directly, with no service in the scene: the bubble must still remove itself once
        // the delay has passed, here by 0.8 s.
        bubble.GetComponent<DateBubbleController>()!.WatchAdForDate();
        RunFor(0.8f);
        Assert.True(bubble.isDestroyed);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_business_value_bubble_drifts_left_and_right_within_its_bands(int seed)
    {
        // A fixed seed makes each drift repeatable, and the three rows try three different ones.
        Random.InitState(seed);
        var bubble = Place(OfferBubbles.BusinessValueBubble(), Vector3.zero);
        var p = bubble.transform.position;
        Assert.InRange(p.x, -1.5f, 1.5f);
        Assert.InRange(p.y, 50f, 52.5f);
        Assert.Equal(1f, p.z);
        // Each leg lasts 5 s. Legs 0 and 2 end in the left band, -1.5 to -1.3, and legs 1 and 3 in
        // the right band, 1.3 to 1.5.
        for (int leg = 0; leg < 4; leg++)
        {
            RunFor(5f);
            p = bubble.transform.position;
            if (leg % 2 == 0) Assert.InRange(p.x, -1.5f, -1.3f);
            else Assert.InRange(p.x, 1.3f, 1.5f);
            Assert.InRange(p.y, 50f, 52.5f);
            Assert.Equal(1f, p.z, 4);
        }
    }

    [Fact]
    public void The_business_value_bubble_stops_where_it_is_when_tapped_halfway_through_a_drift()
    {
        var bubble = Place(OfferBubbles.BusinessValueBubble(), Vector3.zero);
        // Half of a 5 s leg, so the bubble is tapped well away from either end.
        RunFor(2.5f);
        Assert.True(Tap(bubble.transform.Find("Container")!.position));
        var frozen = bubble.transform.position;
        Assert.False(bubble.GetComponent<BusinessValueBubbleController>()!.drifting);
        // Stops short of the 0.75 s at which the bubble is destroyed, so its position can still be
        // read.
        RunFor(0.7f);
        Assert.Equal(frozen, bubble.transform.position);
    }

    [Fact]
    public void A_dollar_takes_one_of_its_looks_at_random()
    {
        var looks = Dollars.Sprites().Select(s => s.texture).ToHashSet();
        var seen = new HashSet<Texture2D?>();
        // Sixty draws make it very likely that each look turns up at least once.
        for (int i = 0; i < 60; i++)
        {
            var sprite = Place(Dollars.Dollar(), Vector3.zero).GetComponent<SpriteRenderer>()!.sprite!;
            Assert.Contains(sprite.texture, looks);
            seen.Add(sprite.texture);
        }
        // Each texture seen was checked to be one of the looks, so equal counts mean that none was
        // left out.
        Assert.Equal(looks.Count, seen.Count);
    }
}
