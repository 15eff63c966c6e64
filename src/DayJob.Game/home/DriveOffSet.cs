/*
 * Builds the outdoor scenery of the drive-off clip from primitive shapes, all under one root
 * object that Build creates and returns. Build lays the ground first, then calls one helper per
 * feature, passing the root's transform and usually a foot point at ground height. Garage and
 * House make a node at that point and place their parts relative to it, while the helpers for
 * smaller things add the point to each offset themselves. Positions have to agree with the car's
 * path and the camera pose in Departure, which are fixed numbers there.
 */
using DayJob.Engine;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Home;

/// <summary>
/// Where the drive-off clip plays: the house and its garage with the door rolled up, the drive down to
/// the street, a lawn with trees, hedges, a picket fence, flower beds and a letterbox, and green hills
/// and clouds beyond. The car leaves the garage at (2.75, −0.55, 9.8) and turns into the street.
/// </summary>
internal static class DriveOffSet
{
    /// <summary>
    /// Height of the lawn's surface. Cubes are centred on their position, so flat pieces are told
    /// apart by small offsets from here: the lawn's top is at -0.6, the driveway's at -0.545, the
    /// street's and the garage floor's at -0.54. Without those gaps, overlapping surfaces would
    /// flicker.
    /// </summary>
    const float Ground = -0.6f;
    static readonly Color Grass = Color.Hex(0x7CC05A), Concrete = Color.Hex(0xB9B4AA), Stucco = Color.Hex(0xF1E2C6), Roof = Color.Hex(0xB5523B),
        Trim = Color.Hex(0xFFFDF7), Leaf = Color.Hex(0x4FA34A), Bark = Color.Hex(0x7A5236);

    // A gable end (a house's triangle under its roof), 1 wide and 1 tall, given a depth of 1: made once.
    static readonly Lazy<Mesh> gable = new(() => Meshes.Extrude("Gable", new Vector2[] { new(-0.5f, 0f), new(0.5f, 0f), new(0f, 1f) }, 1f));

    /// <summary>
    /// Puts the whole set under one object, so switching that object on or off shows or hides all
    /// of it. The root keeps its default position, which makes local positions here equal to the
    /// world positions of the car's tween; with the root moved or turned, the car would no longer
    /// leave through the garage.
    /// </summary>
    public static GameObject Build()
    {
        var g = new GameObject("MyGarage");
        var t = g.transform;
        Box(t, new Vector3(-2f, Ground - 0.05f, 6f), new Vector3(40f, 0.1f, 40f), Grass, "Lawn");
        // The 40 degree turn follows the car's line from (2.75, 9.8) to (-8.75, -3.75) in x and z,
        // since atan(11.5 / 13.55) is about 40.3 degrees. At 20 long, the slab runs from about
        // (3.4, 10.7) inside the garage to (-9.4, -4.7) on the street.
        Box(t, new Vector3(-3f, Ground + 0.005f, 3f), new Vector3(3.2f, 0.1f, 20f), Concrete, "Driveway", new Vector3(0f, 40f, 0f));
        // Shares its centre and its 4.4 by 3.6 size with the walls that Garage builds, so a change
        // to one needs the same change in the other.
        Box(t, new Vector3(3.2f, Ground + 0.01f, 9.8f), new Vector3(4.4f, 0.1f, 3.6f), Concrete.Shade(0.95f), "GarageFloor");
        Street(t);
        Garage(t, new Vector3(3.2f, Ground, 9.8f));
        House(t, new Vector3(9.6f, Ground, 11f));
        foreach (var (x, z, size) in new[] { (-4.5f, 9.5f, 1.6f), (-7.5f, 7.0f, 2.0f), (0.2f, 13.5f, 1.4f), (-10f, 13f, 2.4f), (13.5f, 6f, 1.8f) })
            Tree(t, new Vector3(x, Ground, z), size);
        Hedge(t, new Vector3(-9f, Ground, 13f), 12f);
        Fence(t, new Vector3(-1.2f, Ground, 6.4f), 4.5f);
        foreach (var (x, z) in new[] { (-0.6f, 8.3f), (6.2f, 8.6f), (7.4f, 9.6f), (11.6f, 9.6f) })
            FlowerBed(t, new Vector3(x, Ground, z));
        Letterbox(t, new Vector3(-0.9f, Ground, 1.2f));
        Hills(t);
        return g;
    }

    static MeshRenderer Box(Transform t, Vector3 at, Vector3 size, Color c, string name, Vector3? euler = null)
        => Kit.Shape(name, PrimitiveType.Cube, c, t, at, size, euler);

    static void Street(Transform t)
    {
        Box(t, new Vector3(-2f, Ground + 0.01f, -3.2f), new Vector3(40f, 0.1f, 3.6f), Color.Hex(0x55575C), "Street");
        // The street's edges are at z -1.4 and -5, and the kerbs are centred 0.05 outside them, so
        // each 0.18 wide strip overlaps the road and leaves no gap.
        foreach (float z in new[] { -1.35f, -5.05f })
            Box(t, new Vector3(-2f, Ground + 0.05f, z), new Vector3(40f, 0.12f, 0.18f), Color.Hex(0xD6D3CB), "Kerb");
        // Marks 1.2 long every 2.6 leave gaps of 1.4. Their tops stand 0.015 above the road, so
        // they are drawn over it.
        for (int i = 0; i < 8; i++) Box(t, new Vector3(-10f + i * 2.6f, Ground + 0.065f, -3.2f), new Vector3(1.2f, 0.02f, 0.14f), Color.white, "LaneMark");
    }

    /// <summary>
    /// The foot is the middle of the garage's floor. Local -z is the open side, facing the camera
    /// and the street, and the back wall stands at +z.
    /// </summary>
    static void Garage(Transform t, Vector3 foot)
    {
        var garage = Kit.Node("Garage", t, foot);
        var g = garage.transform;
        float w = 4.4f, d = 3.6f, h = 2.6f;
        Box(g, new Vector3(0f, h / 2f, d / 2f - 0.1f), new Vector3(w, h, 0.2f), Stucco.Shade(0.92f), "GarageBack");
        foreach (int side in new[] { -1, 1 })
            Box(g, new Vector3(side * (w / 2f - 0.1f), h / 2f, 0f), new Vector3(0.2f, h, d), Stucco, "GarageSide");
        // The door rolled up under the lintel, and the dark inside.
        Box(g, new Vector3(0f, h - 0.25f, -d / 2f + 0.1f), new Vector3(w, 0.5f, 0.2f), Stucco, "Lintel");
        // The slats sit at heights 1.98, 2.10 and 2.22, each 0.1 tall. The lowest reaches down to
        // 1.93, below the lintel's edge at 2.1, so it sets the height a car has to pass under.
        for (int i = 0; i < 3; i++)
            Box(g, new Vector3(0f, h - 0.62f + i * 0.12f, -d / 2f + 0.3f), new Vector3(w - 0.5f, 0.1f, 0.05f), Color.Hex(0xE6E1D6), "Door Slat");
        // Touches the inner face of the back wall at d / 2 - 0.2 and covers it with a darker
        // colour; the width leaves room for the two 0.2 thick sides.
        Box(g, new Vector3(0f, h / 2f, d / 2f - 0.21f), new Vector3(w - 0.4f, h, 0.02f), Color.Hex(0x6F6A62), "Inside");
        Box(g, new Vector3(-1.4f, 1.2f, d / 2f - 0.45f), new Vector3(1.2f, 0.05f, 0.4f), Color.Hex(0x8D6E63), "Shelf");
        for (int i = 0; i < 3; i++)
            Box(g, new Vector3(-1.8f + i * 0.4f, 1.38f, d / 2f - 0.45f), new Vector3(0.3f, 0.3f, 0.3f), Color.Hex(0xC8A06A).Shade(1f - i * 0.08f), "Box");
        Kit.Shape("Lamp", PrimitiveType.Sphere, Color.Hex(0xFFF3C4), g, new Vector3(0f, h + 0.1f, -d / 2f - 0.05f), new Vector3(0.18f, 0.14f, 0.1f), unlit: true);
        // A gabled roof, its ridge along the garage's depth.
        foreach (int side in new[] { -1, 1 })
            Box(g, new Vector3(side * w * 0.27f, h + 0.46f, 0f), new Vector3(w * 0.6f, 0.1f, d + 0.4f), Roof, "GarageRoof", new Vector3(0f, 0f, side * -22f));
        // The sphere only supplies a renderer: its mesh is swapped for the shared triangle, whose
        // base at y 0 rests on the wall tops. At 0.85 tall it stays just under the roof slabs,
        // which cross about 0.94 above the walls.
        foreach (float z in new[] { -d / 2f + 0.05f, d / 2f - 0.05f })
            Kit.Shape("Gable", PrimitiveType.Sphere, Stucco, g, new Vector3(0f, h, z), new Vector3(w, 0.85f, 0.1f)).mesh = gable.Value;
    }

    /// <summary>
    /// The foot is the middle of the front wall's base: the body extends towards +z, so whatever
    /// has a negative z stands out from the facade.
    /// </summary>
    static void House(Transform t, Vector3 foot)
    {
        var house = Kit.Node("House", t, foot);
        var hs = house.transform;
        float w = 8f, d = 5f, h = 3.6f;
        Box(hs, new Vector3(0f, h / 2f, d / 2f), new Vector3(w, h, d), Stucco, "House");
        Box(hs, new Vector3(0f, 0.15f, 0.02f), new Vector3(w + 0.1f, 0.3f, 0.1f), Color.Hex(0xC9B89A), "Plinth");
        foreach (float x in new[] { -2.4f, 1.4f, 2.9f })
        {
            // Window parts step outwards so that each shows in front of the last: the glass
            // reaches z -0.045, the bars -0.075 and the sill -0.2.
            Box(hs, new Vector3(x, 2f, -0.02f), new Vector3(1.1f, 1.2f, 0.05f), Color.Hex(0xBFE3FF), "Window");
            Box(hs, new Vector3(x, 2f, -0.05f), new Vector3(1.2f, 0.07f, 0.05f), Trim, "WindowBar");
            Box(hs, new Vector3(x, 2f, -0.05f), new Vector3(0.07f, 1.2f, 0.05f), Trim, "WindowBar");
            Box(hs, new Vector3(x, 1.35f, -0.1f), new Vector3(1.35f, 0.08f, 0.2f), Trim, "Sill");
            foreach (int side in new[] { -1, 1 })
                Box(hs, new Vector3(x + side * 0.72f, 2f, -0.05f), new Vector3(0.3f, 1.25f, 0.05f), Color.Hex(0x4F7FA8), "Shutter");
        }
        // The front door under a little porch roof, up two steps.
        Box(hs, new Vector3(-0.5f, 1.1f, -0.03f), new Vector3(1f, 2.1f, 0.06f), Color.Hex(0x2E6E5C), "Front Door");
        Kit.Shape("Knob", PrimitiveType.Sphere, Color.Hex(0xE6C35C), hs, new Vector3(-0.15f, 1.05f, -0.08f), new Vector3(0.07f, 0.07f, 0.05f));
        Box(hs, new Vector3(-0.5f, 2.35f, -0.4f), new Vector3(1.6f, 0.08f, 0.8f), Roof, "Porch Roof", new Vector3(10f, 0f, 0f));
        // The second step starts where the first one's height ends and lies 0.18 nearer the door,
        // which leaves a tread showing.
        for (int i = 0; i < 2; i++) Box(hs, new Vector3(-0.5f, 0.06f + i * 0.14f, -0.55f + i * 0.18f), new Vector3(1.4f, 0.14f, 0.4f), Color.Hex(0xCFC8BA), "Step");
        foreach (int side in new[] { -1, 1 })
            Box(hs, new Vector3(side * w * 0.27f, h + 0.95f, d / 2f), new Vector3(w * 0.58f, 0.14f, d + 0.5f), Roof, "Roof", new Vector3(0f, 0f, side * -33f));
        foreach (float z in new[] { 0.05f, d - 0.05f })
            Kit.Shape("Gable", PrimitiveType.Sphere, Stucco.Shade(0.96f), hs, new Vector3(0f, h, z), new Vector3(w, 2.3f, 0.1f)).mesh = gable.Value;
        Box(hs, new Vector3(2.2f, h + 1.9f, d * 0.6f), new Vector3(0.6f, 1.4f, 0.6f), Color.Hex(0xA0523D), "Chimney");
    }

    static void Tree(Transform t, Vector3 foot, float size)
    {
        // A cylinder primitive is 2 tall at scale 1, so a y scale of 0.6 centred at 0.6 stands on
        // the ground and reaches 1.2, all times the size.
        Kit.Shape("Trunk", PrimitiveType.Cylinder, Bark, t, foot + new Vector3(0f, 0.6f * size, 0f), new Vector3(0.22f * size, 0.6f * size, 0.22f * size));
        // A crown of a few round clumps, lighter at the top where the sun is.
        (float x, float y, float z, float r)[] clumps = { (0f, 1.5f, 0f, 0.75f), (0.42f, 1.25f, 0.1f, 0.55f), (-0.4f, 1.3f, -0.1f, 0.55f), (0.05f, 1.95f, 0.05f, 0.5f), (0f, 1.3f, 0.4f, 0.5f) };
        for (int i = 0; i < clumps.Length; i++)
        {
            var (x, y, z, r) = clumps[i];
            // A clump's r is a radius and the sphere primitive is 1 across, hence the factor 2.
            // The shade grows with height: 0.9125 for the clump at 1.25, 1.0875 for the one at
            // 1.95.
            Kit.Shape("Crown", PrimitiveType.Sphere, Leaf.Shade(0.9f + (y - 1.2f) * 0.25f), t, foot + new Vector3(x, y, z) * size, Vector3.one * r * 2f * size);
        }
        // The shadow's parent is the whole set, not a node of the tree, so the foot has to be
        // passed as its offset.
        Shadows.Under(t, new Vector2(1.8f * size, 1.8f * size), 0.35f, offset: foot);
    }

    static void Hedge(Transform t, Vector3 foot, float length)
    {
        // Balls 1.2 wide every 0.9 overlap into one mass, centred on the foot. A length of 12
        // gives 13 balls, as the fraction is dropped; shade and depth alternate so the row looks
        // less regular.
        for (int i = 0; i < (int)(length / 0.9f); i++)
            Kit.Shape("Hedge", PrimitiveType.Sphere, Color.Hex(0x4A9645).Shade(0.92f + (i % 3) * 0.05f), t, foot + new Vector3(-length / 2f + i * 0.9f + 0.45f, 0.55f, (i % 2) * 0.1f), new Vector3(1.2f, 1.2f, 1f));
    }

    /// <summary>A white picket fence along z from <paramref name="start"/>.</summary>
    static void Fence(Transform t, Vector3 start, float length)
    {
        // Counts the gaps between pickets; the loop below runs up to and including it, for the
        // picket at the start.
        int posts = (int)(length / 0.3f);
        for (int i = 0; i <= posts; i++)
        {
            var at = start + new Vector3(0f, 0f, i * 0.3f);
            Box(t, at + new Vector3(0f, 0.4f, 0f), new Vector3(0.08f, 0.8f, 0.1f), Trim, "Picket");
            // A cube turned 45 degrees stands on its edge, so half of it shows above the picket as
            // a point. Its diagonal, about 0.099, matches the picket's width of 0.1.
            Kit.Shape("Picket Tip", PrimitiveType.Cube, Trim, t, at + new Vector3(0f, 0.8f, 0f), new Vector3(0.07f, 0.07f, 0.07f), new Vector3(45f, 0f, 0f));
        }
        // The rails lie against the pickets' +x face: 0.06 is half a picket's thickness plus half
        // a rail's.
        foreach (float y in new[] { 0.3f, 0.6f })
            Box(t, start + new Vector3(0.06f, y, length / 2f), new Vector3(0.04f, 0.07f, length), Trim.Shade(0.95f), "Rail");
    }

    static void FlowerBed(Transform t, Vector3 foot)
    {
        Box(t, foot + new Vector3(0f, 0.05f, 0f), new Vector3(1.2f, 0.12f, 0.6f), Color.Hex(0x6D4C41), "Bed");
        Color[] petals = { Color.Hex(0xE53935), Color.Hex(0xFFEB3B), Color.Hex(0xEC407A), Color.Hex(0xFFFFFF), Color.Hex(0xAB47BC) };
        for (int i = 0; i < 7; i++)
        {
            // Seven flowers spread 0.9 across the 1.2 wide bed; the remainders by 2 and 3 vary
            // height and row without random numbers, so each build looks the same.
            var at = foot + new Vector3(-0.45f + i * 0.15f, 0.2f + (i % 2) * 0.05f, (i % 3 - 1) * 0.15f);
            Kit.Shape("Leaves", PrimitiveType.Sphere, Leaf, t, at + new Vector3(0f, -0.06f, 0f), new Vector3(0.16f, 0.12f, 0.16f));
            Kit.Shape("Flower", PrimitiveType.Sphere, petals[i % petals.Length], t, at, new Vector3(0.1f, 0.08f, 0.1f));
        }
    }

    static void Letterbox(Transform t, Vector3 foot)
    {
        Kit.Shape("Post", PrimitiveType.Cylinder, Color.Hex(0x5D4037), t, foot + new Vector3(0f, 0.5f, 0f), new Vector3(0.08f, 0.5f, 0.08f));
        // Turned 90 degrees about x, the upright capsule lies along z on top of the post.
        Kit.Shape("Letterbox", PrimitiveType.Capsule, Color.Hex(0x1E88E5), t, foot + new Vector3(0f, 1.05f, 0f), new Vector3(0.28f, 0.22f, 0.28f), new Vector3(90f, 0f, 0f));
        Box(t, foot + new Vector3(0.16f, 1.15f, 0.05f), new Vector3(0.03f, 0.2f, 0.1f), Color.Hex(0xE53935), "Flag");
    }

    static void Hills(Transform t)
    {
        // Centred at ground level, so only the upper half of each ball shows: a height of 7 makes
        // a hill 3.5 high.
        foreach (var (x, z, w, h, tone) in new[] { (-14f, 30f, 26f, 7f, 0.95f), (6f, 34f, 30f, 9f, 0.88f), (24f, 28f, 22f, 6f, 1f) })
            Kit.Shape("Hill", PrimitiveType.Sphere, Color.Hex(0x8DC66C).Shade(tone), t, new Vector3(x, Ground, z), new Vector3(w, h, 8f));
        // Each cloud is three overlapping puffs, the middle one raised by a fifth of the size.
        // Unlit keeps them plain white whatever the scene's light.
        foreach (var (x, y, z, s) in new[] { (-6f, 9f, 28f, 2.4f), (2f, 11f, 32f, 3f), (12f, 8.5f, 26f, 2f) })
            for (int i = 0; i < 3; i++)
                Kit.Shape("Cloud", PrimitiveType.Sphere, Color.white, t, new Vector3(x + (i - 1) * s * 0.6f, y + (i == 1 ? s * 0.2f : 0f), z), new Vector3(s, s * 0.6f, s * 0.6f), unlit: true);
    }
}
