using DayJob.Engine;

namespace DayJob.Game;

/// <summary>The game's own adverts: each one a feature of the game, shown on the sponsored cards and the banner.</summary>
public static class HouseAdverts
{
    /// <summary>Looked up on each call, so the texts follow the string table once it is loaded.</summary>
    public static IReadOnlyList<HouseAdvert> all => new[]
    {
        new HouseAdvert(Strings.Get("house ad title 0"),
            Strings.Get("house ad tagline 0"),
            Strings.Get("house ad cta 0"), Color.Hex(0x1F4E79), Color.Hex(0xF6AD55)),
        new HouseAdvert(Strings.Get("house ad title 1"),
            Strings.Get("house ad tagline 1"),
            Strings.Get("house ad cta 1"), Color.Hex(0x2F6B4F), Color.Hex(0xF3E37C)),
        new HouseAdvert(Strings.Get("house ad title 2"),
            Strings.Get("house ad tagline 2"),
            Strings.Get("house ad cta 2"), Color.Hex(0x5B3A82), Color.Hex(0x8FD3FE)),
        new HouseAdvert(Strings.Get("house ad title 3"),
            Strings.Get("house ad tagline 3"),
            Strings.Get("house ad cta 3"), Color.Hex(0x8C2F39), Color.Hex(0xFFC2D1)),
        new HouseAdvert(Strings.Get("house ad title 4"),
            Strings.Get("house ad tagline 4"),
            Strings.Get("house ad cta 4"), Color.Hex(0x1D5C63), Color.Hex(0xFFD166)),
    };
}
