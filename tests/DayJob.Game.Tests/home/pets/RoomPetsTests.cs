/*
 * Checks that bought pets appear in the home's room, at places the player can see. One test buys a
 * pet by tapping the real buttons and then starts the home again; the other marks all pets as
 * bought in the save. Both find the pets by object name and pass them to a shared check of
 * position, parent and camera view.
 */
using DayJob.Engine;
using DayJob.Game.Core;
using DayJob.Game.Home;
using DayJob.Game.Home.Pets;
using DayJob.Game.Home.Room;
using DayJob.TestSupport;

namespace DayJob.Game.Tests.Home.Pets;

public class RoomPetsTests
{
    /// <summary>
    /// Gives null when no such object is found, which is how a pet that was not bought is
    /// recognised.
    /// </summary>
    static GameObject? RoomPet(int number) => GameObject.Find("RoomPet" + number);

    static void AssertInTheRoomInView(HomeBaseController h, GameObject pet)
    {
        var p = pet.transform.position;
        Assert.InRange(p.x, RoomItemArt.LeftX, RoomItemArt.RightX);
        Assert.InRange(p.z, RoomItemArt.FrontZ, RoomItemArt.BackZ);
        Assert.InRange(p.y, RoomItemArt.FloorY - 0.01f, RoomItemArt.FloorY + 0.2f);
        Assert.True(pet.transform.IsChildOf(h.scene.set.room!.transform));
        // Aims slightly above the pet's origin, at its body rather than the floor. Viewport
        // coordinates run from 0 to 1, so the limits below keep a 5% margin at the edges.
        var v = h.scene.set.roomCamera!.WorldToViewportPoint(p + Vector3.up * 0.2f);
        Assert.InRange(v.x, 0.05f, 0.95f);
        Assert.InRange(v.y, 0.05f, 0.95f);
        // A point behind the camera can still project inside the 0 to 1 range, so depth is checked
        // as well.
        Assert.True(v.z > 0f);
    }

    [Fact]
    public void A_pet_bought_in_the_pets_panel_joins_the_room_and_is_there_on_the_next_visit()
    {
        using var f = new HomeFixture();
        f.Set(SaveKeys.TotalBalance, 5000f);
        var h = f.Start();
        Assert.Null(RoomPet(3));
        f.Tap(h, GameObject.Find("PetsButton")!);
        // Gives the panel time to open before its buy button is tapped.
        f.Run(1f);
        f.Tap(h, h.pets.slots[2].row!.lockedCover!.transform.Find("Button")!.gameObject);
        Assert.Equal(1, f.Int(SaveKeys.PetUnlocked(3)));
        f.Run(0.5f);
        var pet = RoomPet(3);
        Assert.NotNull(pet);
        AssertInTheRoomInView(h, pet!);
        Assert.Null(RoomPet(1)); // only what was bought

        // A second start rebuilds the home from the save, so the pet must come from its saved key.
        h = f.Start();
        AssertInTheRoomInView(h, RoomPet(3)!);
    }

    [Fact]
    public void Every_pet_has_its_own_spot_in_view()
    {
        using var f = new HomeFixture();
        foreach (var pet in Pet.all) f.Set(pet.unlockedKey, 1);
        var h = f.Start();
        f.Run(0.5f);
        var shown = Pet.all.Select(p => RoomPet(p.number)).ToArray();
        Assert.All(shown, p => AssertInTheRoomInView(h, p!));
        // Two pets sharing a spot would make the distinct count smaller than the number of pets.
        Assert.Equal(shown.Length, RoomPets.spots.Distinct().Count());
    }
}
