using DayJob.Engine;
using DayJob.Game.Toolkit;
using DayJob.Game.Work;

namespace DayJob.Game.Figures;

/// <summary>
/// The one builder of every person in the game: <see cref="Person"/> makes the jointed body
/// (<see cref="FigureBody"/>), the face with the expressions asked for (<see cref="FigureFace"/>), the
/// hair (<see cref="FigureHair"/>) and a contact shadow; <see cref="Build"/> makes a customer of it,
/// with the happy, angry and scared faces, the alternative looks and the emoji above the head. The
/// figure stands on its origin and faces −z, towards the counter.
/// </summary>
public static class FigureBuilder
{
    public static CustomerController Build(FigureLook look, Transform? parent, Vector3 localPos)
    {
        var p = Person(look, parent, localPos, "Customer " + look.name, out var face, Expression.Happy, Expression.Angry, Expression.Scared);
        var root = p.root;
        // The animator comes first, so the controller finds it when it wakes.
        FigureClips.Customer(root.AddComponent<Animator>());
        var customer = root.AddComponent<CustomerController>();
        customer.happyFace = face.happy;
        customer.angryFace = face.angry;
        customer.scaredFace = face.scared;
        customer.looks = FigureExtras.Build(look, p);
        for (int i = 0; i < customer.looks.Length; i++) customer.looks[i].SetActive(i == look.look % customer.looks.Length);

        var emoji = Prim.Group("Emoji", root.transform, new Vector3(0f, 1.6f * look.height + 0.45f, -0.1f));
        emoji.transform.localScale = Vector3.zero;
        emoji.layer = Layers.OverHud;
        customer.emojiContainer = emoji.AddComponent<SpriteRenderer>();
        customer.happyEmojis = FigureArt.HappyEmojis;
        customer.sadEmojis = FigureArt.SadEmojis;

        customer.hearts = Hearts;
        customer.myName = look.name;
        customer.isWoman = look.isWoman;
        customer.canBeDated = look.canBeDated;
        customer.myNumber = look.myNumber;
        return customer;
    }

    /// <summary>
    /// A person under a new root named <paramref name="name"/>: body, face, hair and a shadow on the floor,
    /// with an overlay for each of <paramref name="expressions"/> (hidden until shown).
    /// </summary>
    public static FigureParts Person(FigureLook look, Transform? parent, Vector3 localPos, string name, out FigureFace.Parts face, params Expression[] expressions)
    {
        var p = FigureBody.Build(look, parent, localPos, name);
        face = FigureFace.Build(p.head, look, expressions);
        FigureHair.Build(p.head, look);
        Shadows.Under(p.root.transform, new Vector2(0.62f * look.build, 0.5f * look.build), 0.38f);
        return p;
    }

    /// <summary>
    /// A little cloud of hearts that rises above the figure and goes. It is spawned turned −90° about x,
    /// so its local +z points up; each heart turns back to face the counter.
    /// </summary>
    public static readonly Template Hearts = new("Hearts", () =>
    {
        var go = new GameObject("Hearts");
        for (int i = 0; i < 3; i++)
        {
            var heart = Prim.Group("Heart", go.transform, new Vector3(-0.15f + i * 0.15f, 0f, i * 0.05f));
            heart.transform.localRotation = Quaternion.Euler(90f, 0f, 0f);
            heart.transform.localScale = new Vector3(0.22f, 0.22f, 0.22f);
            heart.AddComponent<SpriteRenderer>().sprite = FigureArt.Heart;
            Tween.MoveLocalZ(heart, 0.5f + i * 0.1f, 1.2f).SetEase(Ease.OutSine);
        }
        EngineObject.Destroy(go, 1.2f);
        return go;
    });
}
