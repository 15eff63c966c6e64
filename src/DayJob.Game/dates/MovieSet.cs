/*
 * Describes the cinema date as a DateStage whose delegates build its scene. DateScene runs Set
 * first, then places the camera and the partner from the same record, and calls PopCorn last. Set
 * reads the partner's position and yaw back from Stage, so her seat follows her when those values
 * change.
 */
using DayJob.Engine;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Dates;

/// <summary>A cinema: rows of red seats facing a glowing screen, her seat beside the player's.</summary>
public static class MovieSet
{
    public static readonly DateStage Stage = new(
        accent: Color.Hex(0xC0392B), sky: Color.Hex(0x07070D),
        cameraPosition: new Vector3(-0.6f, 1.35f, -2.4f), cameraEuler: new Vector3(8f, 14f, 0f), fieldOfView: 52f,
        partnerPosition: new Vector3(0.35f, 0f, 0.1f), partnerYaw: 20f, look: PartnerFigure.Casual, seated: true,
        buildSet: Set, buildProp: PopCorn);

    /// <summary>The popcorn of a Yes, scaled up from nothing.</summary>
    static GameObject PopCorn()
    {
        // The node has no parent, so this is a world position and does not follow the set.
        var corn = Kit.Node("PopCorn", null, new Vector3(0.05f, 0.72f, -0.2f));
        Kit.Shape("Bucket", PrimitiveType.Cylinder, Color.Hex(0xE53935), corn.transform, Vector3.zero, new Vector3(0.2f, 0.14f, 0.2f));
        Kit.Shape("Stripe", PrimitiveType.Cylinder, Color.white, corn.transform, new Vector3(0f, 0.02f, 0f), new Vector3(0.205f, 0.05f, 0.205f));
        // The remainders spread the kernels over x and z while i / 3 lifts each group of three:
        // kernel 4 lands at x 0, y 0.19, z -0.04.
        for (int i = 0; i < 7; i++)
            Kit.Shape("Kernel", PrimitiveType.Sphere, Color.Hex(0xFFF3C4), corn.transform, new Vector3(-0.06f + (i % 3) * 0.06f, 0.16f + (i / 3) * 0.03f, -0.04f + (i % 2) * 0.07f), new Vector3(0.07f, 0.06f, 0.07f));
        // Left active at zero size because the Movies row cues it with show: false and scaleTo: 1,
        // so deactivating it here would keep it hidden.
        corn.transform.localScale = Vector3.zero;
        return corn;
    }

    static void Set(Transform world)
    {
        Kit.Shape("Floor", PrimitiveType.Cube, Color.Hex(0x1A1018), world, new Vector3(0f, -0.05f, 4f), new Vector3(12f, 0.1f, 14f));
        // Lies from 0 to 0.004, a hair above the floor's top at 0, so the two surfaces do not
        // flicker through each other.
        Kit.Shape("Carpet", PrimitiveType.Cube, Color.Hex(0x3A0E1A), world, new Vector3(0f, 0.002f, 4f), new Vector3(1.2f, 0.004f, 14f));
        var screen = Kit.Shape("Screen", PrimitiveType.Quad, Color.white, world, new Vector3(0f, 2.8f, 7f), new Vector3(7f, 3.2f, 1f));
        screen.unlit = true;
        screen.texture = DatePictures.Film;
        // Its front face is at z 7.025, behind the screen at 7, and it is 0.3 larger each way,
        // leaving a border of 0.15.
        Kit.Shape("ScreenFrame", PrimitiveType.Cube, Color.Hex(0x111111), world, new Vector3(0f, 2.8f, 7.05f), new Vector3(7.3f, 3.5f, 0.05f));
        // Side mirrors the curtains and exit signs. Folds are 0.26 wide but 0.22 apart, so they
        // overlap, and alternate ones differ in shade and depth to read as pleats.
        foreach (int side in new[] { -1, 1 })
        {
            // Velvet curtains gathered in folds either side of the screen.
            for (int i = 0; i < 4; i++)
                Kit.Shape("Curtain", PrimitiveType.Capsule, Color.Hex(0x7A0F1E).Shade(0.9f + (i % 2) * 0.15f), world,
                    new Vector3(side * (3.75f + i * 0.22f), 2.6f, 6.9f - (i % 2) * 0.05f), new Vector3(0.26f, 2.6f, 0.2f));
            Kit.Shape("Exit Sign", PrimitiveType.Cube, Color.Hex(0x2E7D32), world, new Vector3(side * 5.2f, 3.6f, 6.9f), new Vector3(0.5f, 0.2f, 0.05f)).unlit = true;
        }
        // Rows of seats facing our way, the screen behind them; the front ones a step lower.
        var red = Color.Hex(0xA4161A);
        var frame = Color.Hex(0x2A1418);
        for (int row = 0; row < 4; row++)
            for (int s = -4; s <= 4; s++)
            {
                // Leaves out the seats at x 0 and -0.75 in the row directly behind the couple,
                // opening a gap there.
                if (row == 0 && (s == 0 || s == -1)) continue;
                DateProps.Seat(world, new Vector3(s * 0.75f, -0.03f * row, 1.6f + row * 1.2f), 0f, DateProps.SeatKind.Cinema, frame, red);
            }
        // Our two seats.
        DateProps.Seat(world, new Vector3(-0.5f, 0f, 0.1f), 10f, DateProps.SeatKind.Cinema, frame, red);
        // Takes the same position and yaw as the partner herself, which Seat needs in order to fit
        // her.
        DateProps.Seat(world, Stage.partnerPosition, Stage.partnerYaw, DateProps.SeatKind.Cinema, frame, red);
        // The -90 degree turn lays the cone along z, so its y scale of 6 becomes the beam's
        // length; the alpha of 0.08 keeps the scene visible through it.
        var beam = Kit.Shape("ProjectorBeam", PrimitiveType.Cone, new Color(1f, 0.95f, 0.8f, 0.08f), world, new Vector3(0f, 3.4f, 2.5f), new Vector3(2.5f, 6f, 1.2f), new Vector3(-90f, 0f, 0f));
        beam.unlit = true;
        for (int i = -2; i <= 2; i++)
        {
            var lamp = Kit.Shape("AisleLight", PrimitiveType.Sphere, Color.Hex(0xFFB74D), world, new Vector3(i * 2.2f, 0.05f, 2.8f), new Vector3(0.08f, 0.04f, 0.08f));
            lamp.unlit = true;
        }
    }
}
