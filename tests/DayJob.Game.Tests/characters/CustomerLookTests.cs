using DayJob.Game;

namespace DayJob.Game.Tests;

/// <summary>A customer's name fits the figure: at the counter only the head shows, so the hair must say it.</summary>
public class CustomerLookTests
{
    static readonly HairStyle[] ReadsAsMan = { HairStyle.Short, HairStyle.Spiky, HairStyle.Bald };
    static readonly HairStyle[] ReadsAsWoman = { HairStyle.Long, HairStyle.Bun, HairStyle.Ponytail };

    [Fact]
    public void Every_person_of_every_group_wears_hair_that_fits_the_name()
    {
        // The ordinary groups and the shifted people of the special groups, and the dating list.
        var people = Enumerable.Range(0, (CustomerGroups.OrdinaryGroups + 3) * CustomerGroups.CustomersPerGroup + 2).Select(CustomerGroups.Person)
            .Concat(CustomerGroups.DatingCustomers).ToList();
        foreach (var p in people)
        {
            var wrong = p.isWoman ? ReadsAsMan : ReadsAsWoman;
            Assert.False(wrong.Contains(p.hairStyle), $"{p.name} ({(p.isWoman ? "woman" : "man")}) has {p.hairStyle} hair");
        }
        Assert.Contains(people, p => p.name == "Chloe" && p.isWoman);
    }
}
