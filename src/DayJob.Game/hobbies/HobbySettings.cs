using DayJob.Game.LifeEvents;

namespace DayJob.Game.Hobbies;

/// <summary>What sets the hobby scenes apart; the skeleton around them is shared.</summary>
public sealed record HobbySettings
{
    public required float cardScale { get; init; }
    public required string titleKey { get; init; }
    public string? hintKey { get; init; }
    public required string instructionsKey { get; init; }
    /// <summary>The line that says how the keys and the pad play it.</summary>
    public required string keysKey { get; init; }
    public required float endingScreenTime { get; init; }
    public required float confettiDelay { get; init; }
    /// <summary>The hobby's name in analytics ("hobby_name").</summary>
    public required string hobbyName { get; init; }
    /// <summary>Whether the press handler's first press hides the instruction card.</summary>
    public bool pressHidesCard { get; init; } = true;

    public CardLook Card(IReadOnlyList<CardPiece> picture) => new(instructionsKey, cardScale, picture, keysKey);

    public static readonly HobbySettings FloorCleaning = new()
    {
        cardScale = 0.55f,
        titleKey = "floor cleaning a",
        hintKey = "floor cleaning b",
        instructionsKey = "floor cleaning instructions",
        keysKey = "keys floor",
        endingScreenTime = 0.5f,
        confettiDelay = 1f,
        hobbyName = "Floor cleaning",
    };

    public static readonly HobbySettings ShelfSorting = new()
    {
        cardScale = 0.3f,
        titleKey = "self sorting a",
        hintKey = "self sorting b",
        instructionsKey = "self sorting instructions",
        keysKey = "keys shelf",
        endingScreenTime = 0.25f,
        confettiDelay = 2.26f,
        hobbyName = "Shelf sorting",
        pressHidesCard = false,
    };

    public static readonly HobbySettings PaperPlane = new()
    {
        cardScale = 0.55f,
        titleKey = "hobby paper plane title",
        instructionsKey = "paper plane instructions",
        keysKey = "keys plane",
        endingScreenTime = 0.25f,
        confettiDelay = 2.26f,
        hobbyName = "Paperplane flying",
    };
}
