using DayJob.Engine;
using DayJob.Game.Figures;
using DayJob.Game.Home;
using DayJob.Game.Home.Room;
using DayJob.Game.Toolkit;
using DayJob.Game.Work;
using DayJob.Game.Work.Specials.Alien;
using DayJob.Game.Work.Specials.Boss;
using DayJob.Game.Work.Specials.Karen;
using DayJob.Game.Work.Specials.LineCutter;
using DayJob.Game.Work.Specials.Stuntman;
using DayJob.Game.Work.Specials.Thief;

namespace DayJob.Game.Showcase;

/// <summary>One page of the showcase: where the camera stands and what it builds under the page's root.</summary>
public sealed record ShowcasePage(string name, Vector3 eye, Vector3 target, float fieldOfView, Action<Transform, Transform> build, bool stage = true)
{
    public Color background { get; init; } = Color.Hex(0xE9E4DA);
}

/// <summary>
/// The pages of the showcase: people by kind (customers, the special customers, the special events'
/// figures, the dates' partners, faces, poses from the clips, the clerk's arms), each business's set,
/// the eight variants of each room item, the pets and the cars.
/// </summary>
public static class ShowcasePages
{
    static readonly Vector3 Front = new(0f, 1.5f, -5.4f);
    // Just behind the clerk's eyes, looking over the counter into the shop as the work day does.
    static readonly Vector3 SetEye = new(0.55f, 1.75f, -0.35f), SetTarget = new(-1.6f, 1.15f, 1.85f);

    public static IReadOnlyList<ShowcasePage> All { get; } = new ShowcasePage[]
    {
        new("customers", Front, new(0f, 0.95f, 0.8f), 40f, (root, _) => Rows(root, Group(root, 0))),
        new("customers-more", Front, new(0f, 0.95f, 0.8f), 40f, (root, _) => Rows(root, Group(root, 3))),
        new("customers-others", Front, new(0f, 0.95f, 0.8f), 40f, (root, _) => Rows(root, Group(root, 7))),
        new("special-customers", Front, new(0f, 0.95f, 0.8f), 40f, (root, _) => Rows(root, SpecialCustomersRow(root))),
        new("special-events", Front + new Vector3(0f, 0.1f, -0.6f), new(0f, 1f, 0.8f), 40f, (root, _) => Rows(root, EventFigures(root))),
        new("faces", new(0f, 1.5f, -4.2f), new(0f, 1.5f, 0f), 30f, (root, _) => Faces(root)),
        new("poses", new(0f, 2.6f, -6.4f), new(0f, 0.8f, 1.6f), 40f, (root, _) => Poses(root)),
        new("clerk-arms", new(0f, 1.62f, 0f), new(0f, 1.2f, 1.2f), 60f, (root, eye) => ClerkArms(eye)),
        new("pets", new(0f, 2.1f, -4.6f), new(0f, 0.2f, 1.2f), 36f, (root, _) => Pets(root)),
        new("cars", new(0f, 5.5f, -9f), new(0f, 0.4f, 4f), 42f, (root, _) => Cars(root)),
        new("set-shop", SetEye, SetTarget, 64f, (root, _) => Set(root, 0), stage: false),
        new("set-airport", SetEye, SetTarget, 64f, (root, _) => Set(root, 1), stage: false),
        new("set-hardware", SetEye, SetTarget, 64f, (root, _) => Set(root, 2), stage: false),
        new("set-restaurant", SetEye, SetTarget, 64f, (root, _) => Set(root, 3), stage: false),
        new("set-festival", SetEye, SetTarget, 64f, (root, _) => Set(root, 4), stage: false),
    }.Concat(RoomPages()).ToArray();


    public static int IndexOf(string name) => All.ToList().FindIndex(p => p.name == name);

    // ---------------------------------------------------------------- people

    static Transform[] Group(Transform root, int index)
    {
        var group = EngineObject.Instantiate(CustomerGroups.Group(index), Vector3.zero, Quaternion.identity, root);
        return group.GetComponent<CustomerGroup>()!.customers.Select(c => c.transform).ToArray();
    }

    /// <summary>Three in front and the rest a step behind, in the gaps, all facing the camera.</summary>
    static void Rows(Transform root, Transform[] figures)
    {
        for (int i = 0; i < figures.Length; i++)
        {
            bool front = i < 3;
            figures[i].position = front ? new Vector3((i - 1) * 0.78f, 0f, 0f) : new Vector3((i - 3.5f) * 0.78f, 0f, 1.3f);
        }
    }

    /// <summary>Stands the figures side by side along x, facing the camera (−z), <paramref name="spacing"/> apart.</summary>
    static void Row(Transform root, Transform[] figures, float spacing, bool turn = false)
    {
        for (int i = 0; i < figures.Length; i++)
        {
            figures[i].position = new Vector3((i - (figures.Length - 1) / 2f) * spacing, 0f, 0f);
            if (turn) figures[i].rotation = Quaternion.Euler(0f, 180f, 0f);
        }
    }

    static Transform[] SpecialCustomersRow(Transform root)
    {
        var karen = KarenFigure.Customer(root, Vector3.zero);
        var hurt = StuntmanFigure.Customer(root, Vector3.zero);
        var healed = StuntmanFigure.Customer(root, Vector3.zero);
        healed.SwitchBodies();
        var boss = BossFigure.Customer(root, Vector3.zero);
        karen.angryFace!.SetActive(true);
        hurt.scaredFace!.SetActive(true);
        healed.happyFace!.SetActive(true);
        return new[] { karen.transform, hurt.transform, healed.transform, boss.transform };
    }

    /// <summary>The robber, the line-cutter, the alien and Karen on her own, shown still (their entrances stay off).</summary>
    static Transform[] EventFigures(Transform root)
    {
        var list = new List<Transform>();
        foreach (var template in new[] { ThiefFigure.Build(), LineCutterFigure.Build(), AlienFigure.Build(), KarenFigure.StandAlone() })
        {
            var go = EngineObject.Instantiate(template, Vector3.zero, Quaternion.identity, root);
            foreach (var b in go.GetComponents<Behaviour>())
                if (b is not Animator) b.enabled = false;
            go.SetActive(true);
            go.transform.rotation = Quaternion.Euler(0f, 180f, 0f);
            list.Add(go.transform);
        }
        return list.ToArray();
    }

    /// <summary>A man's and a woman's head (left and right) in each expression, top to bottom: resting, happy, angry, scared.</summary>
    static void Faces(Transform root)
    {
        var people = new[] { CustomerGroups.Person(1), CustomerGroups.Person(2) };
        for (int col = 0; col < 2; col++)
            for (int e = 0; e < 4; e++)
            {
                var c = FigureBuilder.Build(people[col], root, Vector3.zero);
                c.GetComponent<Animator>()!.enabled = false;
                var face = e switch { 1 => c.happyFace, 2 => c.angryFace, 3 => c.scaredFace, _ => null };
                face?.SetActive(true);
                var headNode = c.transform.Find(FigureRig.Head)!;
                // Heads only: the bodies of one row would stand in front of the faces below.
                foreach (var r in c.GetComponentsInChildren<Renderer>(true))
                    if (!r.transform.IsChildOf(headNode)) r.enabled = false;
                var head = headNode.position;
                c.transform.position = new Vector3(-0.27f + col * 0.54f, 1.5f + 0.75f - e * 0.5f, 0f) - new Vector3(0f, head.y, 0f);
            }
    }

    /// <summary>One customer in a moment of each of a row of clips: the joints at work.</summary>
    static void Poses(Transform root)
    {
        (string clip, float at)[] moments =
        {
            ("Talking", 0.4f), ("PositiveResponse2", 0.45f), ("AngryResponse", 0.3f), ("KarenResponseAngry", 1f),
            ("Scared", 0f), ("Begging1", 0.4f), ("Down", 0.5f), ("StandUp", 0.4f), ("WalkingHappy", 0.25f), ("Waiting2", 0.5f),
            ("Lol", 1.05f), ("Dating", 0.85f),
        };
        for (int i = 0; i < moments.Length; i++)
        {
            int row = i / 3, col = i % 3;
            var c = FigureBuilder.Build(CustomerGroups.Person(i % 2 == 0 ? 2 : 1), root, new Vector3((col - 1) * 0.95f + (row % 2) * 0.3f, 0f, row * 1.6f));
            var anim = c.GetComponent<Animator>()!;
            anim.enabled = false;
            if (anim.GetClip(moments[i].clip) is { } clip) Pose(c.transform, clip, moments[i].at);
        }
    }

    /// <summary>Puts a figure in the pose its clip has at <paramref name="time"/>.</summary>
    public static void Pose(Transform figure, AnimationClip clip, float time)
    {
        foreach (var track in clip.tracks)
        {
            var t = track.path.Length == 0 ? figure : figure.Find(track.path);
            if (t is null) continue;
            if (track.localEulerAngles is { } e) t.localEulerAngles = e.Evaluate(time);
            if (track.localPosition is { } p) t.localPosition = p.Evaluate(time);
            if (track.localScale is { } s) t.localScale = s.Evaluate(time);
        }
    }

    static void ClerkArms(Transform eye)
    {
        var arms = WorkArms.Build(eye);
        arms.GetComponent<Animator>()!.enabled = false;
    }

    // ---------------------------------------------------------------- the home's things

    /// <summary>
    /// A page for each variant of each room item ("room-bed-1" to "room-wall-8"): the variant in a room
    /// of the plainest floor and walls (of the bigger room from its fifth variant on), seen from the
    /// home's camera turned toward it as an upgrade turns it.
    /// </summary>
    static IEnumerable<ShowcasePage> RoomPages()
    {
        foreach (var item in RoomItem.all)
            for (int level = 0; level < RoomItem.VariantCount; level++)
            {
                int l = level;
                var shell = item == RoomItem.Floor || item == RoomItem.Wall;
                float yaw = shell ? 63.5f : item.cameraYaw;
                var look = Quaternion.Euler(9f, yaw, 0f) * Vector3.forward;
                yield return new ShowcasePage($"room-{item.name}-{level + 1}", HomeSceneBuilder.cameraPosition, HomeSceneBuilder.cameraPosition + look, 70f, (root, _) =>
                {
                    int room = l > RoomItem.SmallRoomLastIndex ? RoomItem.SmallRoomLastIndex + 1 : 0;
                    foreach (var part in new[] { RoomItem.Floor, RoomItem.Wall })
                        EngineObject.Instantiate(RoomItemArt.Variants(part)[part == item ? l : room], Vector3.zero, Quaternion.identity, root);
                    if (!shell) EngineObject.Instantiate(RoomItemArt.Variants(item)[l], Vector3.zero, Quaternion.identity, root);
                }, stage: false)
                { background = Color.Hex(0x9FC7E8) };
            }
    }

    static void Pets(Transform root)
    {
        var templates = Home.Pets.PetFigureArt.Pets();
        for (int i = 0; i < templates.Length; i++)
        {
            var pet = EngineObject.Instantiate(templates[i], new Vector3((i % 3 - 1) * 0.72f + (i / 3 % 2) * 0.3f, 0f, (i / 3) * 0.9f), Quaternion.Euler(0f, 200f, 0f), root);
            _ = pet;
        }
    }

    static void Cars(Transform root)
    {
        var templates = HomeFigureArt.Cars();
        for (int i = 0; i < templates.Length; i++)
            EngineObject.Instantiate(templates[i], i == 4 ? new Vector3(0f, 0f, 9f) : new Vector3((i % 2) * 2.8f - 1.4f, 0f, (i / 2) * 4.5f), Quaternion.Euler(0f, 150f, 0f), root);
    }

    // ---------------------------------------------------------------- the work day's sets

    static void Set(Transform root, int business)
    {
        var template = business < 4 ? WorkStages.Businesses()[business] : WorkStages.SpecialGigs()[0];
        EngineObject.Instantiate(template, Vector3.zero, Quaternion.identity, root);
    }
}
