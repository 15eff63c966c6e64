using DayJob.Engine;
using DayJob.Game.Home.Room;

namespace DayJob.Game.Home.Pets;

/// <summary>
/// Every pet the player has bought idles on the room's floor, each in its own spot in front of the
/// couch; a pet bought while the home is open joins at once.
/// </summary>
public sealed class RoomPets : Behaviour
{
    /// <summary>The pets' models, in pet order (the home's walk uses the same ones).</summary>
    public Template[] models = [];
    /// <summary>One spot on the floor per pet, in pet order, all in the room camera's view and clear of the floor's button.</summary>
    public static readonly Vector3[] spots =
    [
        At(1.1f, 4.95f), At(1.35f, 4.1f), At(1.1f, 3.45f), At(1.35f, 5.3f), At(0.75f, 3.65f),
        At(1.35f, 3.45f), At(0.7f, 5.05f), At(1.3f, 4.7f), At(1.1f, 5.5f), At(0.55f, 4.45f),
    ];

    static Vector3 At(float x, float z) => new(x, RoomItemArt.FloorY, z);
    public const float Scale = 0.65f;

    public readonly GameObject?[] shown = new GameObject?[Pet.all.Count];

    protected override void Start()
    {
        Refresh();
        InvokeRepeating(Refresh, 0.25f, 0.25f);
    }

    public void Refresh()
    {
        for (int i = 0; i < Pet.all.Count && i < models.Length; i++)
        {
            bool owned = SavedState.GetInt(Pet.all[i].unlockedKey, 0) == 1;
            if (owned && shown[i] is null)
            {
                var pet = Instantiate(models[i], spots[i], Quaternion.Euler(0f, 200f + i * 37f, 0f));
                pet.name = "RoomPet" + Pet.all[i].number;
                pet.transform.SetParent(transform, true);
                pet.transform.localScale = Vector3.one * Scale;
                pet.AddComponent<PetIdle>().phase = i * 0.7f;
                shown[i] = pet;
            }
            else if (!owned && shown[i] is { } gone)
            {
                Destroy(gone);
                shown[i] = null;
            }
        }
    }
}
