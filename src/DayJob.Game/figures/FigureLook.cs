using DayJob.Engine;

namespace DayJob.Game.Figures;

public enum HairStyle { Short, Long, Bun, Bald, Spiky, Ponytail, Curly }
public enum Accessory { None, Glasses, Cap, Beanie, Scarf, Bag, Headphones, Bowtie }

/// <summary>How one customer looks: body, colours, hair and the extras its alternative looks choose from.</summary>
public sealed record FigureLook(
    string name,
    bool isWoman,
    Color skin,
    Color hair,
    HairStyle hairStyle,
    Color top,
    Color bottom,
    float height = 1f,
    float build = 1f,
    Accessory[]? extras = null,
    int look = 0,
    bool canBeDated = false,
    int myNumber = 99);
