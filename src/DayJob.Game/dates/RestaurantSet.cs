/*
 * Describes the restaurant date as a DateStage whose delegates build its scene. DateScene runs Set
 * first, then uses the record's camera and partner values, and calls IceCup last for the prop. Set
 * works from the back wall forward in thin layers along z, then fills a table node whose children
 * use local coordinates. The chair takes its place from Stage, so it moves with the partner, but
 * the table does not.
 */
using DayJob.Engine;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Dates;

/// <summary>A candle-lit table for two by a window on the city at night.</summary>
public static class RestaurantSet
{
    public static readonly DateStage Stage = new(
        accent: Color.Hex(0xB5523B), sky: Color.Hex(0x1B1424),
        // Level enough that her face sits below her thought bubble, the table in front of her.
        cameraPosition: new Vector3(0f, 1.5f, -2.5f), cameraEuler: new Vector3(8f, 0f, 0f), fieldOfView: 50f,
        partnerPosition: new Vector3(0f, 0f, 1.05f), partnerYaw: 0f, look: PartnerFigure.Casual, seated: true,
        buildSet: Set, buildProp: IceCup);

    /// <summary>The ice cream of the premium answer, shown and scaled up from nothing.</summary>
    static GameObject IceCup()
    {
        // Placed in world space without a parent, so moving the table means moving this too.
        var cup = Kit.Node("IceCup", null, new Vector3(0.25f, 0.86f, 0.45f));
        // The parts are modelled at about one unit and rely on the Restaurant row's final scale of
        // 0.175, which makes this 0.9 wide cup about 0.16 wide.
        Kit.Shape("Cup", PrimitiveType.Cylinder, Color.Hex(0xF4F1EA), cup.transform, Vector3.zero, new Vector3(0.9f, 0.45f, 0.9f));
        Kit.Shape("Scoop", PrimitiveType.Sphere, Color.Hex(0xF7B2C4), cup.transform, new Vector3(-0.15f, 0.55f, 0f), new Vector3(0.7f, 0.7f, 0.7f));
        Kit.Shape("Scoop", PrimitiveType.Sphere, Color.Hex(0xFFF1C1), cup.transform, new Vector3(0.2f, 0.6f, 0.05f), new Vector3(0.65f, 0.65f, 0.65f));
        Kit.Shape("Wafer", PrimitiveType.Cube, Color.Hex(0xD9A55B), cup.transform, new Vector3(0.05f, 0.95f, 0f), new Vector3(0.12f, 0.6f, 0.3f), new Vector3(0f, 0f, 20f));
        // Both zero size and inactive, so the cue needs show and scaleTo together; with either one
        // missing the ice cream would stay unseen.
        cup.transform.localScale = Vector3.zero;
        cup.SetActive(false);
        return cup;
    }

    static void Set(Transform world)
    {
        var wood = Color.Hex(0x5B3A29);
        Kit.Shape("Floor", PrimitiveType.Cube, wood, world, new Vector3(0f, -0.05f, 2f), new Vector3(10f, 0.1f, 10f));
        // Thirteen lines, 0.4 apart from x -2.4 to 2.4, raised just above the floor's top so they
        // are not lost in it.
        for (int i = -6; i <= 6; i++)
            Kit.Shape("Board Line", PrimitiveType.Cube, wood.Shade(0.8f), world, new Vector3(i * 0.4f, 0.002f, 2f), new Vector3(0.02f, 0.004f, 10f));
        // The back wall: striped paper over a panelled dado, with a window on the city at night.
        Kit.Shape("BackWall", PrimitiveType.Cube, Color.Hex(0x7A3B33), world, new Vector3(0f, 2f, 3.2f), new Vector3(10f, 4.2f, 0.2f));
        // The wall's front face is at z 3.1 and the stripes end at 3.095, just clear of it.
        // Smaller z is nearer the camera, so each later layer of the wall must keep a lower z than
        // what it covers.
        for (int i = -8; i <= 8; i++)
            Kit.Shape("Stripe", PrimitiveType.Cube, Color.Hex(0x8A4A40), world, new Vector3(i * 0.3f, 2.4f, 3.09f), new Vector3(0.12f, 3.2f, 0.01f));
        // Reaches forward to z 3.06 and up to y 1, hiding the lower ends of the stripes, which
        // start at y 0.8; the rail then covers its top edge.
        Kit.Shape("Dado", PrimitiveType.Cube, Color.Hex(0x4A2A1C), world, new Vector3(0f, 0.5f, 3.08f), new Vector3(10f, 1f, 0.04f));
        Kit.Shape("Dado Rail", PrimitiveType.Cube, Color.Hex(0xC9A26B), world, new Vector3(0f, 1.02f, 3.05f), new Vector3(10f, 0.05f, 0.06f));
        // At z 3.07 the pane lies in front of the stripes, whose faces are at 3.085, so the paper
        // does not show through the city.
        var night = Kit.Shape("Window", PrimitiveType.Quad, Color.white, world, new Vector3(0f, 2.05f, 3.07f), new Vector3(3.2f, 1.8f, 1f), unlit: true);
        night.texture = DatePictures.City;
        // The bars lap the pane's top and bottom edges by 0.02, and at 3.4 wide they also cover
        // the ends of the outer uprights.
        foreach (var (y, w) in new[] { (2.98f, 3.4f), (1.12f, 3.4f) })
            Kit.Shape("Frame", PrimitiveType.Cube, Color.Hex(0x3A2318), world, new Vector3(0f, y, 3.04f), new Vector3(w, 0.1f, 0.08f));
        // The outer two stand at the sides of the pane and the one at x 0 divides it in two.
        foreach (float x in new[] { -1.65f, 0f, 1.65f })
            Kit.Shape("Frame", PrimitiveType.Cube, Color.Hex(0x3A2318), world, new Vector3(x, 2.05f, 3.04f), new Vector3(0.07f, 1.9f, 0.07f));
        foreach (int side in new[] { -1, 1 })
        {
            // Heavy curtains tied back either side of the window, and a sconce beside each.
            Kit.Shape("Curtain", PrimitiveType.Capsule, Color.Hex(0x8E1B2E), world, new Vector3(side * 1.95f, 2.05f, 2.95f), new Vector3(0.45f, 1.05f, 0.16f));
            Kit.Shape("Tie", PrimitiveType.Torus, Color.Hex(0xD4AF37), world, new Vector3(side * 1.95f, 1.6f, 2.92f), new Vector3(0.5f, 0.3f, 0.25f));
            Kit.Shape("Sconce", PrimitiveType.Cylinder, Color.Hex(0xD4AF37), world, new Vector3(side * 2.7f, 2.1f, 3.05f), new Vector3(0.06f, 0.12f, 0.06f));
            var glow = Kit.Shape("Sconce Light", PrimitiveType.Sphere, Color.Hex(0xFFE0A3), world, new Vector3(side * 2.7f, 2.3f, 3f), new Vector3(0.16f, 0.2f, 0.16f), unlit: true);
            _ = glow;
        }
        // The table for two: cloth and drape, our meals, wine, candles and a rose.
        var table = Kit.Node("Table", world, new Vector3(0f, 0f, 0.5f));
        var t = table.transform;
        Kit.Shape("Cloth", PrimitiveType.Cylinder, Color.Hex(0xF5EFE6), t, new Vector3(0f, 0.72f, 0f), new Vector3(1.3f, 0.03f, 1.3f));
        // Ends at 0.71, inside the cloth disc that spans 0.69 to 0.75, so no gap opens under the
        // table's edge.
        Kit.Shape("Drape", PrimitiveType.Cylinder, Color.Hex(0xE9E0D2), t, new Vector3(0f, 0.4f, 0f), new Vector3(1.25f, 0.31f, 1.25f));
        Kit.Shape("Runner", PrimitiveType.Cube, Color.Hex(0x8E1B2E), t, new Vector3(0f, 0.752f, 0f), new Vector3(0.32f, 0.004f, 1.28f));
        // The cloth's top is at 0.75, so a foot at 0.74 sinks things slightly into it instead of
        // leaving them hovering. Raise or lower the cloth and these heights must follow.
        Work.Sets.Goods.Plate(t, new Vector3(0f, 0.74f, 0.36f), Work.Sets.Goods.Dish.Spaghetti);
        Work.Sets.Goods.Plate(t, new Vector3(0f, 0.74f, -0.36f), Work.Sets.Goods.Dish.Steak);
        foreach (int side in new[] { -1, 1 })
        {
            // Side multiplies both x and z, so the glasses stand diagonally opposite, one near
            // each plate, while the candles share z 0.
            Work.Sets.Goods.Glass(t, new Vector3(0.34f * side, 0.74f, 0.22f * side), Color.Hex(0x7B1830));
            DateProps.Candle(t, new Vector3(0.16f * side, 0.74f, 0f));
        }
        DateProps.Rose(t, new Vector3(-0.42f, 0.74f, 0.05f));
        Shadows.Under(t, new Vector2(1.5f, 1.5f), 0.35f);
        // Must use the partner's own position and yaw, because Seat builds around her root.
        DateProps.Seat(world, Stage.partnerPosition, Stage.partnerYaw, DateProps.SeatKind.Chair, Color.Hex(0x4A2A1C), Color.Hex(0x8E1B2E));
        Kit.Shape("Pot", PrimitiveType.Cylinder, Color.Hex(0xB66A3C), world, new Vector3(1.9f, 0.3f, 2.6f), new Vector3(0.45f, 0.3f, 0.45f));
        // Each clump turns 1.3 radians further round a 0.2 circle and rises by 0.12, from y 0.95
        // to 1.43, so five spheres read as one uneven bush.
        for (int i = 0; i < 5; i++)
            Kit.Shape("Leaves", PrimitiveType.Sphere, Color.Hex(0x3E8E4F).Shade(0.9f + (i % 2) * 0.15f), world,
                new Vector3(1.9f + MathF.Sin(i * 1.3f) * 0.2f, 0.95f + i * 0.12f, 2.6f + MathF.Cos(i * 1.3f) * 0.2f), new Vector3(0.5f, 0.55f, 0.5f));
        Kit.Shape("Lamp Cord", PrimitiveType.Cylinder, Color.Hex(0x2A1A12), world, new Vector3(0f, 3.4f, 0.5f), new Vector3(0.015f, 0.6f, 0.015f));
        // Hangs over the table's centre at z 0.5, turned upside down by the 180 degrees about x.
        var lamp = Kit.Shape("Lamp", PrimitiveType.HemiSphere, Color.Hex(0xFFC46B), world, new Vector3(0f, 2.6f, 0.5f), new Vector3(0.6f, 0.4f, 0.6f), new Vector3(180f, 0f, 0f));
        // Emission adds a glow on top of normal shading, unlike the sconce lights, which are
        // unlit.
        lamp.emission = Color.Hex(0x805020);
    }
}
