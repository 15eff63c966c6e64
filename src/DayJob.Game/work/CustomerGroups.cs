using DayJob.Engine;
using DayJob.Game.Figures;
using DayJob.Game.Work.Specials;

namespace DayJob.Game.Work;

/// <summary>
/// The nine ordinary customer groups of the day rotation, five customers each, the special customers'
/// groups, and the figures that can be dated (their <c>myNumber</c> indexes <see cref="DatingCustomers"/>,
/// which the home scene uses too).
/// </summary>
public static class CustomerGroups
{
    public const int OrdinaryGroups = 9;
    public const int CustomersPerGroup = 5;

    /// <summary>Where the group's first customer starts; the first walk brings it to the counter at z = 1.5.</summary>
    public static readonly Vector3 FirstPlace = new(-1.5f, 0f, 3f);
    public const float Spacing = 1.5f;

    static readonly Color[] Skins =
    {
        Prim.Rgb(255, 220, 190), Prim.Rgb(240, 195, 160), Prim.Rgb(205, 150, 110), Prim.Rgb(160, 110, 75), Prim.Rgb(110, 75, 50),
    };
    static readonly Color[] Hairs =
    {
        Prim.Rgb(40, 30, 25), Prim.Rgb(110, 70, 35), Prim.Rgb(230, 200, 120), Prim.Rgb(170, 60, 30), Prim.Rgb(160, 160, 165), Prim.Rgb(60, 60, 70),
    };
    static readonly Color[] Tops =
    {
        Prim.Rgb(230, 80, 80), Prim.Rgb(70, 130, 220), Prim.Rgb(90, 180, 110), Prim.Rgb(245, 190, 60), Prim.Rgb(150, 90, 200),
        Prim.Rgb(240, 140, 60), Prim.Rgb(60, 170, 180), Prim.Rgb(235, 235, 235), Prim.Rgb(230, 120, 170),
    };
    static readonly Color[] Bottoms =
    {
        Prim.Rgb(50, 60, 90), Prim.Rgb(70, 70, 70), Prim.Rgb(120, 90, 60), Prim.Rgb(40, 40, 45), Prim.Rgb(90, 110, 150), Prim.Rgb(150, 60, 70),
    };

    static readonly (string name, bool woman)[] People =
    {
        ("Emma", true), ("Jack", false), ("Olivia", true), ("Noah", false), ("Mia", true),
        ("Liam", false), ("Sofia", true), ("Oscar", false), ("Ava", true), ("Leo", false),
        ("Grace", true), ("Hugo", false), ("Chloe", true), ("Ethan", false), ("Ruby", true),
        ("Felix", false), ("Ella", true), ("Max", false), ("Lily", true), ("Sam", false),
        ("Zoe", true), ("Theo", false), ("Isla", true), ("Ben", false), ("Nora", true),
        ("Finn", false), ("Maya", true), ("Arthur", false), ("Hannah", true), ("Luca", false),
        ("Alice", true), ("Omar", false), ("Rosa", true), ("Tom", false), ("Lucy", true),
        ("Kai", false), ("Ivy", true), ("Milo", false), ("Clara", true), ("Ray", false),
        ("Daisy", true), ("Victor", false), ("June", true), ("Pablo", false), ("Hazel", true),
    };

    // No short crop for women: at the counter only the head shows, and a crop reads as a man beside a woman's name.
    static readonly HairStyle[] WomanHair = { HairStyle.Long, HairStyle.Bun, HairStyle.Ponytail, HairStyle.Curly, HairStyle.Long };
    static readonly HairStyle[] ManHair = { HairStyle.Short, HairStyle.Spiky, HairStyle.Bald, HairStyle.Curly, HairStyle.Short };
    static readonly Accessory[][] ExtraSets =
    {
        new[] { Accessory.None, Accessory.Glasses, Accessory.Cap },
        new[] { Accessory.Scarf, Accessory.None, Accessory.Bag },
        new[] { Accessory.Headphones, Accessory.Glasses, Accessory.None },
        new[] { Accessory.Beanie, Accessory.Bowtie, Accessory.None },
    };

    /// <summary>Every 5th person can be asked on a date: their dating numbers run 0, 1, 2, ...</summary>
    static bool Dateable(int person) => person % 5 == 2;

    public static FigureLook Person(int person)
    {
        var (name, woman) = People[person % People.Length];
        var hairs = woman ? WomanHair : ManHair;
        return new FigureLook(
            name, woman,
            Skins[(person * 3 + 1) % Skins.Length],
            Hairs[(person * 5 + 2) % Hairs.Length],
            hairs[(person * 7) % hairs.Length],
            Tops[(person * 4 + 3) % Tops.Length],
            Bottoms[(person * 5 + 1) % Bottoms.Length],
            height: (woman ? 0.94f : 1.02f) + (person * 37 % 9 - 4) * 0.012f,
            build: 0.95f + (person * 13 % 5) * 0.03f,
            extras: ExtraSets[person % ExtraSets.Length],
            look: person / 3,
            canBeDated: Dateable(person),
            myNumber: Dateable(person) ? person / 5 : 99);
    }

    /// <summary>The dating customers in <c>myNumber</c> order.</summary>
    public static IReadOnlyList<FigureLook> DatingCustomers { get; } =
        Enumerable.Range(0, People.Length).Where(Dateable).Select(Person).ToArray();

    public static Template Group(int index) => new($"Customers {index}", () =>
    {
        var root = new GameObject($"Customers {index}");
        var group = root.AddComponent<CustomerGroup>();
        var customers = new CustomerController[CustomersPerGroup];
        for (int i = 0; i < CustomersPerGroup; i++)
            customers[i] = FigureBuilder.Build(Person(index * CustomersPerGroup + i), root.transform, FirstPlace + new Vector3(0f, 0f, Spacing * i));
        group.customers = customers;
        return root;
    });

    public static Template[] Ordinary() => Enumerable.Range(0, OrdinaryGroups).Select(Group).ToArray();

    /// <summary>A special group: ordinary customers, none of them to be dated, around one special customer (never first).</summary>
    public static Template Special(SpecialCustomerTurn special) => new($"Customers {special.group}", () =>
    {
        int index = special.group;
        var root = new GameObject($"Customers {index}");
        var group = root.AddComponent<CustomerGroup>();
        var customers = new CustomerController[CustomersPerGroup];
        for (int i = 0; i < CustomersPerGroup; i++)
        {
            var at = FirstPlace + new Vector3(0f, 0f, Spacing * i);
            if (i == special.place)
            {
                customers[i] = special.BuildCustomer(root.transform, at);
                continue;
            }
            // People of the ordinary groups, shifted so the special days show other faces than the day before.
            var look = Person(index * CustomersPerGroup + i + 2) with { canBeDated = false, myNumber = 99 };
            customers[i] = FigureBuilder.Build(look, root.transform, at);
        }
        group.customers = customers;
        return root;
    });

    /// <summary>The whole set the work day picks from: the nine ordinary groups, then the special customers' groups by their index.</summary>
    public static Template[] All(IEnumerable<SpecialCustomerTurn> specials)
        => Ordinary().Concat(specials.OrderBy(s => s.group).Select(Special)).ToArray();
}
