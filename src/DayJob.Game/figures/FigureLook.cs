using DayJob.Engine;

namespace DayJob.Game.Figures;

public enum HairStyle { Short, Long, Bun, Bald, Spiky, Ponytail, Curly }
public enum Accessory { None, Glasses, Cap, Beanie, Scarf, Bag, Headphones, Bowtie }

/// <summary>What a figure wears below the waist: trousers, a skirt over bare legs, or a dress that is top and skirt in one.</summary>
public enum Outfit { Trousers, Skirt, Dress }

/// <summary>How far the top's sleeves reach: to the wrist, to the elbow, or none (bare arms).</summary>
public enum Sleeves { Long, Short, None }

/// <summary>How one person looks: body, colours, hair and the extras its alternative looks choose from.</summary>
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
    int myNumber = 99,
    Color? shoes = null,
    Outfit? outfit = null,
    Sleeves sleeves = Sleeves.Long)
{
    /// <summary>Women wear a skirt unless told otherwise; men trousers.</summary>
    public Outfit dress => outfit ?? (isWoman ? Outfit.Skirt : Outfit.Trousers);

    /// <summary>Dark shoes unless told otherwise.</summary>
    public Color footwear => shoes ?? Color.Hex(0x2B2626);
}
