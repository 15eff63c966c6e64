using DayJob.Engine;
using DayJob.Game.Localization;

namespace DayJob.Game.Ads;

/// <summary>The game's own adverts: each one a feature of the game, shown on the sponsored cards and the banner.</summary>
public static class HouseAdverts
{
    // Each advert's card colour and accent; its texts are the table's "house ad … N" rows.
    static readonly (uint card, uint accent)[] colours =
    [
        (0x1F4E79, 0xF6AD55),
        (0x2F6B4F, 0xF3E37C),
        (0x5B3A82, 0x8FD3FE),
        (0x8C2F39, 0xFFC2D1),
        (0x1D5C63, 0xFFD166),
    ];

    /// <summary>The adverts with their texts' keys, so a card or banner on screen follows a language switch.</summary>
    public static IReadOnlyList<HouseAdvert> all => colours
        .Select((c, i) => new HouseAdvert(Phrase.Of($"house ad title {i}"), Phrase.Of($"house ad tagline {i}"),
            Phrase.Of($"house ad cta {i}"), Color.Hex(c.card), Color.Hex(c.accent)))
        .ToArray();
}
