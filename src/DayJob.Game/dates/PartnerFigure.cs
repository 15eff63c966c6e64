using DayJob.Engine;
using DayJob.Game.Figures;
using DayJob.Game.Toolkit;
using DayJob.Game.Work;

namespace DayJob.Game.Dates;

/// <summary>
/// The date's partner: Olivia from the counter (the same person the work day's figures make), dressed
/// for the evening or casually, standing or sitting on the seat the scene puts under her, with a happy
/// and a sad face.
/// </summary>
public static class PartnerFigure
{
    /// <summary>What she wears out: the top (or the dress), the skirt and the shoes.</summary>
    public sealed record Look(Color top, Color skirt, Color shoes, Outfit outfit, Sleeves sleeves);

    public static readonly Look Evening = new(Color.Hex(0xC2185B), Color.Hex(0xC2185B), Color.Hex(0x2B2B2B), Outfit.Dress, Sleeves.None);
    public static readonly Look Casual = new(Color.Hex(0xF3C74E), Color.Hex(0x3F6FAF), Color.Hex(0xF0F0F0), Outfit.Skirt, Sleeves.Short);

    /// <summary>Olivia, the first of the work day's people who can be asked out, in the clothes of <paramref name="look"/>.</summary>
    static FigureLook Person(Look look) => CustomerGroups.DatingCustomers.First(p => p.isWoman) with
    {
        top = look.top,
        bottom = look.skirt,
        shoes = look.shoes,
        outfit = look.outfit,
        sleeves = look.sleeves,
        extras = null,
        canBeDated = false,
        myNumber = 99,
    };

    /// <summary>How high a seat's top must be for her to sit on it.</summary>
    public static float SeatHeight => (FigureBody.Hip - 0.4f) * Person(Evening).height - 0.07f;

    /// <summary>Builds her standing (or, with <paramref name="seated"/>, sitting) at <paramref name="position"/> of <paramref name="parent"/>.</summary>
    public static DatePartner Build(Transform parent, Vector3 position, float yaw, Look look, bool seated = false)
    {
        var person = Person(look);
        var p = FigureBuilder.Person(person, parent, position, "Partner", out var face, Expression.Smile, Expression.Sad);
        p.root.transform.localEulerAngles = new Vector3(0f, yaw, 0f);
        // Dressed up: earrings and a bracelet.
        foreach (int side in new[] { 1, -1 })
            Kit.Shape("Earring", PrimitiveType.Sphere, Color.Hex(0xF2D27A), p.head, new Vector3(0.172f * side, -0.075f, -0.01f), new Vector3(0.028f, 0.028f, 0.028f));
        Kit.Shape("Bracelet", PrimitiveType.Torus, Color.Hex(0xF2D27A), p.leftHand, new Vector3(0f, 0.01f, 0f), new Vector3(0.13f, 0.3f, 0.13f));
        face.smile!.SetActive(true);
        PartnerClips.AddTo(p.root.AddComponent<Animator>(), seated ? PartnerClips.Seated(person.height) : FigurePose.Rest);
        var partner = p.root.AddComponent<DatePartner>();
        partner.happyFace = face.smile;
        partner.sadFace = face.sad;
        return partner;
    }
}
