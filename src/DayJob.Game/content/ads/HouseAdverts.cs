using DayJob.Engine;

namespace DayJob.Game;

/// <summary>The game's own adverts: each one a feature of the game, shown on the sponsored cards and the banner.</summary>
public static class HouseAdverts
{
    /// <summary>Looked up on each call, so the texts follow the string table once it is loaded.</summary>
    public static IReadOnlyList<HouseAdvert> all => new[]
    {
        new HouseAdvert(TextLookup.Get("house ad title 0", "Triple your salary"),
            TextLookup.Get("house ad tagline 0", "Payday came? Watch to the end and take home three times the pay."),
            TextLookup.Get("house ad cta 0", "Work a shift"), Color.Hex(0x1F4E79), Color.Hex(0xF6AD55)),
        new HouseAdvert(TextLookup.Get("house ad title 1", "A pet for the flat"),
            TextLookup.Get("house ad tagline 1", "Cats, dogs and a very patient goldfish are waiting at home."),
            TextLookup.Get("house ad cta 1", "Go home"), Color.Hex(0x2F6B4F), Color.Hex(0xF3E37C)),
        new HouseAdvert(TextLookup.Get("house ad title 2", "Invest your cash"),
            TextLookup.Get("house ad tagline 2", "Real estate, start-ups and stocks pay out every working day."),
            TextLookup.Get("house ad cta 2", "Start trading"), Color.Hex(0x5B3A82), Color.Hex(0x8FD3FE)),
        new HouseAdvert(TextLookup.Get("house ad title 3", "Date night"),
            TextLookup.Get("house ad tagline 3", "Club, restaurant, movies or a drive: happiness opens the way."),
            TextLookup.Get("house ad cta 3", "Plan a date"), Color.Hex(0x8C2F39), Color.Hex(0xFFC2D1)),
        new HouseAdvert(TextLookup.Get("house ad title 4", "Get the keys"),
            TextLookup.Get("house ad tagline 4", "Days worked earn cars. Drive off to work in style."),
            TextLookup.Get("house ad cta 4", "See the cars"), Color.Hex(0x1D5C63), Color.Hex(0xFFD166)),
    };
}
