/*
 * Describes the arm gestures as lists of timed poses and registers them on an Animator through
 * Add. For each trigger, Gesture creates a clip and has Keys write the position and turn of both
 * arms. Keys puts a rest pose at either end, so a gesture begins and ends at the shoulder
 * positions from which Idle also starts. Throw, GiveMoney and GiveStuff carry events that name
 * methods of FPAController, so the animator must be able to reach that component.
 */
using DayJob.Engine;

namespace DayJob.Game;

/// <summary>
/// The player's gestures behind the counter, one short clip per trigger name. Each arm swings from its
/// shoulder and comes back to rest; the throw lets the bag go and the hand-overs show and hide the
/// prop in the right hand by the arms' animation events.
/// </summary>
public static class WorkArmsClips
{
    const string Left = "Arms/Left", Right = "Arms/Right";

    /// <summary>The shoulders, where each arm rests: clips key positions, so every pose is offset from here.</summary>
    public static readonly Vector3 LeftShoulder = new(-0.17f, -0.45f, 0.4f), RightShoulder = new(0.17f, -0.45f, 0.4f);

    /// <summary>
    /// Only the exact Left path gives the left shoulder; any other string counts as the right one.
    /// </summary>
    static Vector3 Shoulder(string path) => path == Left ? LeftShoulder : RightShoulder;

    /// <summary>Where an arm is at a moment of a gesture: its offset from the shoulder and its turn.</summary>
    readonly record struct Pose(Vector3 move, Vector3 turn)
    {
        public static readonly Pose Rest = new(Vector3.zero, Vector3.zero);
    }

    /// <summary>
    /// Turns left out are zero, so a pose without them also brings the arm's rotation back: the
    /// last pose of Gtfo undoes its tilt this way.
    /// </summary>
    static Pose P(float x, float y, float z, float rx = 0f, float ry = 0f, float rz = 0f) => new(new Vector3(x, y, z), new Vector3(rx, ry, rz));

    /// <summary>
    /// Both arms get a track even when left is null; the left arm then has just its two rest keys
    /// and stays still during the gesture.
    /// </summary>
    static AnimationClip Gesture(string name, float length, (float t, Pose p)[] right, (float t, Pose p)[]? left = null)
    {
        var c = new AnimationClip(name, length);
        Keys(c, Right, right, length);
        Keys(c, Left, left ?? Array.Empty<(float, Pose)>(), length);
        foreach (var track in c.tracks) track.Interpolate(AnimationInterpolation.Smooth);
        return c;
    }

    static void Keys(AnimationClip c, string path, (float t, Pose p)[] keys, float length)
    {
        var track = c.Track(path);
        // Callers list only the poses in between, in rising order and strictly inside the clip,
        // since nothing is sorted here. Ok, 0.9 long with poses at 0.25 and 0.65, ends up with
        // keys at 0, 0.25, 0.65 and 0.9.
        foreach (var (t, p) in keys.Prepend((0f, Pose.Rest)).Append((length, Pose.Rest)))
        {
            // The position written is absolute: the right arm's "up" pose becomes (0.17, -0.45,
            // 0.4) + (0, 0.16, 0.08) = (0.17, -0.29, 0.48). The turn below needs no such base,
            // because rest is zero.
            track.Position(t, Shoulder(path) + p.move);
            track.Euler(t, p.turn);
        }
    }

    /// <summary>
    /// The string after each gesture is its trigger and differs from the clip's name, as with
    /// "HoldOn" and "HOLD ON". Code that fires a gesture has to use the trigger's spelling.
    /// </summary>
    public static void Add(Animator anim)
    {
        // The first and last keys are equal, so the loop closes without a jump. The left arm rises
        // 0.01 and the right 0.008, which keeps them from moving as one piece.
        var idle = new AnimationClip("Idle", 3f, loop: true);
        idle.Track(Right).Position(0f, RightShoulder).Position(1.5f, RightShoulder + new Vector3(0f, 0.008f, 0f)).Position(3f, RightShoulder);
        idle.Track(Left).Position(0f, LeftShoulder).Position(1.5f, LeftShoulder + new Vector3(0f, 0.01f, 0f)).Position(3f, LeftShoulder);
        foreach (var t in idle.tracks) t.Interpolate(AnimationInterpolation.Smooth);
        anim.AddClip(idle);
        anim.defaultClip = "Idle";

        // Giving the same pose at two times holds the arm there, here from 0.25 to 0.65.
        var up = P(0f, 0.16f, 0.08f, -25f);
        anim.AddClip(Gesture("Ok", 0.9f, new[] { (0.25f, up), (0.65f, up) }), "OK");
        anim.AddClip(Gesture("ItalianOk", 1f, new[] { (0.2f, P(0f, 0.18f, 0.05f, -30f)), (0.4f, P(0f, 0.2f, 0.05f, -45f)), (0.55f, P(0f, 0.18f, 0.05f, -20f)), (0.7f, P(0f, 0.2f, 0.05f, -45f)) }), "ITALIAN OK");
        anim.AddClip(Gesture("Snap", 0.8f, new[] { (0.25f, P(0.04f, 0.16f, 0.04f, -20f, 0f, 10f)), (0.35f, P(0.04f, 0.17f, 0.04f, -20f, 0f, -18f)), (0.6f, P(0.04f, 0.16f, 0.04f, -20f)) }), "SNAP");
        anim.AddClip(Gesture("Gtfo", 0.9f, new[] { (0.2f, P(-0.12f, 0.1f, 0.1f, -15f, 0f, 20f)), (0.5f, P(0.22f, 0.12f, 0.1f, -15f, 0f, -30f)), (0.7f, P(0.22f, 0.1f, 0.08f)) }), "GTFO");
        // Raises the hand first, then rolls it between 20 and -20 degrees every 0.15 seconds while
        // the position stays put.
        var wagRight = new[] { (0.2f, P(0f, 0.16f, 0.1f, -30f)), (0.35f, P(0f, 0.16f, 0.1f, -30f, 0f, 20f)), (0.5f, P(0f, 0.16f, 0.1f, -30f, 0f, -20f)), (0.65f, P(0f, 0.16f, 0.1f, -30f, 0f, 20f)) };
        anim.AddClip(Gesture("Nope", 0.9f, wagRight), "NOPE");
        // The left arm mirrors the right: x and the turn about z change sign, the rest is equal.
        // Change both lists together.
        anim.AddClip(Gesture("Meh", 0.9f, new[] { (0.3f, P(0.05f, 0.08f, 0.02f, 0f, 0f, -25f)), (0.6f, P(0.05f, 0.08f, 0.02f, 0f, 0f, -25f)) },
            new[] { (0.3f, P(-0.05f, 0.08f, 0.02f, 0f, 0f, 25f)), (0.6f, P(-0.05f, 0.08f, 0.02f, 0f, 0f, 25f)) }), "MEH");
        anim.AddClip(Gesture("Idk", 1f, new[] { (0.3f, P(0.06f, 0.1f, 0f, 0f, 0f, -35f)), (0.7f, P(0.06f, 0.1f, 0f, 0f, 0f, -35f)) },
            new[] { (0.3f, P(-0.06f, 0.1f, 0f, 0f, 0f, 35f)), (0.7f, P(-0.06f, 0.1f, 0f, 0f, 0f, 35f)) }), "IDK");
        // Has no sideways part, so the same pose serves both arms without mirroring.
        var whoa = P(0f, 0.2f, 0.12f, -40f);
        anim.AddClip(Gesture("Whoa", 1.2f, new[] { (0.2f, whoa), (0.9f, whoa) }, new[] { (0.2f, whoa), (0.9f, whoa) }), "WHOA");
        var halt = P(0f, 0.26f, 0.06f, -70f);
        anim.AddClip(Gesture("HoldOn", 2f, new[] { (0.15f, halt), (1.7f, halt) }, new[] { (0.15f, halt), (1.7f, halt) }), "HOLD ON");
        anim.AddClip(Gesture("BackOfLine", 1.2f, new[] { (0.3f, P(0.22f, 0.12f, 0.2f, -20f, 40f, 0f)), (0.9f, P(0.24f, 0.12f, 0.2f, -20f, 45f, 0f)) }), "BACK OF LINE");

        // The bag leaves the hand at the top of the swing.
        anim.AddClip(Gesture("Throw", 0.8f, new[] { (0.15f, P(0.05f, 0.16f, -0.12f, 40f)), (0.3f, P(0f, 0.14f, 0.3f, -50f)), (0.5f, P(0f, 0.06f, 0.2f, -20f)) }), "THROW")
            .Event(0.28f, nameof(FPAController.EnableThrowBag));
        var reach = P(0f, 0.12f, 0.25f, -35f);
        // The bag appears at 0.05, while the arm is still close to rest, and goes at 1.35, just
        // after the reach held from 0.8 to 1.3 ends. An event moved into the hold would make it
        // vanish in the outstretched hand.
        anim.AddClip(Gesture("GiveMoney", 1.6f, new[] { (0.3f, P(0f, 0.06f, 0.05f, -10f)), (0.8f, reach), (1.3f, reach) }), "GIVE MONEY")
            .Event(0.05f, nameof(FPAController.EnableMoneyBag)).Event(1.35f, nameof(FPAController.DisableMoneyBag));
        anim.AddClip(Gesture("GiveStuff", 1.6f, new[] { (0.3f, P(0f, 0.06f, 0.05f, -10f)), (0.8f, reach), (1.3f, reach) }), "GIVE STUFF")
            .Event(0.05f, nameof(FPAController.EnableMoneyBag)).Event(1.35f, nameof(FPAController.DisableMoneyBag));
    }
}
