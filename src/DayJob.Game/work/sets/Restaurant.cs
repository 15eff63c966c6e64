/*
 * Furnishes a dining room and its kitchen counter from primitive shapes, using the room and
 * counter transforms it is given. Dress is the public entry and sets out a grid of tables, then
 * the kitchen pass, wall pictures, lamps and plants. Table, Chair and Pass each open a node and
 * build in its local frame, with Table calling Chair for its seats, whereas Pendant adds its parts
 * straight to the room. Loop indices choose the food, drinks and ticket angles, so the room looks
 * varied yet comes out the same every time.
 */
using DayJob.Engine;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Work.Sets;

/// <summary>
/// The restaurant: laid tables with cloths, plates of food, glasses and candles, chairs with backs,
/// the kitchen's pass under its heat lamps with plates waiting and order tickets on the rail, a stove
/// behind it, a chalk menu and pendant lamps, and the host's stand with its ordering screen.
/// </summary>
public static class Restaurant
{
    /// <summary>
    /// Both the tables and the pass index this list with a remainder of its length, so dishes can
    /// be added or reordered freely, but doing so changes what is served at each place.
    /// </summary>
    static readonly Goods.Dish[] Dishes = { Goods.Dish.Spaghetti, Goods.Dish.Steak, Goods.Dish.Salad, Goods.Dish.Pizza, Goods.Dish.Soup };

    public static void Dress(Transform room, Transform counter)
    {
        SetPieces.Monitor(counter, new Vector3(-0.6f, 0.93f, 0.56f), new Vector3(0f, -50f, 0f), SetPictures.Orders, new Vector2(0.28f, 0.2f), 0.1f);
        // The remainder picks one of three columns and the integer division one of two rows: table
        // 4 stands at x = -6 + 1 * 2.5 = -3.5, z = 5 + 1 * 4 = 9. The index also serves as the
        // table's seed.
        for (int i = 0; i < 6; i++)
        {
            var at = new Vector3(-6f + (i % 3) * 2.5f, 0f, 5f + (i / 3) * 4f);
            Table(room, at, i);
        }
        Pass(room, new Vector3(-2f, 0f, 14.3f));
        // The same menu picture hangs on two facing walls, so the yaws are opposite. Both frames
        // share one texture.
        SetPieces.Framed(room, new Vector3(-7.88f, 2.3f, 6f), -90f, new Vector2(1.6f, 1.2f), SetPictures.MenuBoard, Color.Hex(0x5D4037));
        SetPieces.Framed(room, new Vector3(3.88f, 2.3f, 7f), 90f, new Vector2(1.6f, 1.2f), SetPictures.MenuBoard, Color.Hex(0x5D4037));
        // This repeats the position formula of the table loop to hang a lamp over the middle of
        // each table. A change to the grid has to be made in both places.
        for (int i = 0; i < 6; i++)
            Pendant(room, new Vector3(-6f + (i % 3) * 2.5f, 0f, 5f + (i / 3) * 4f));
        foreach (var z in new[] { 2f, 12f })
        {
            Kit.Shape("Planter", PrimitiveType.Cylinder, Color.Hex(0x8D6E63), room, new Vector3(-7.4f, 0.35f, z), new Vector3(0.6f, 0.35f, 0.6f));
            Kit.Shape("Bush", PrimitiveType.Sphere, Color.Hex(0x3E8E41), room, new Vector3(-7.4f, 1.1f, z), new Vector3(0.9f, 0.9f, 0.9f));
        }
    }

    /// <summary>A laid table for two: cloth, plates of food, glasses, a candle, and a chair each side.</summary>
    static void Table(Transform room, Vector3 foot, int seed)
    {
        // Everything on and around the table is placed relative to this node, whose origin is on
        // the floor at the table's centre.
        var tb = Kit.Node("Table", room, foot);
        var t = tb.transform;
        // The cloth falls a hand's width over the table's edge.
        Kit.Shape("Cloth", PrimitiveType.Cylinder, Color.Hex(0xFBF7EE), t, new Vector3(0f, 0.69f, 0f), new Vector3(1.18f, 0.075f, 1.18f));
        // The height is the cloth's centre plus its y scale, 0.69 + 0.075 = 0.765. The crockery
        // then starts at 0.77, just above the runner, so surfaces do not coincide.
        Kit.Shape("Runner", PrimitiveType.Cube, Color.Hex(0xB71C1C), t, new Vector3(0f, 0.765f, 0f), new Vector3(0.3f, 0.004f, 1.16f));
        Kit.Shape("Table Leg", PrimitiveType.Cylinder, Color.Hex(0x3E2723), t, new Vector3(0f, 0.35f, 0f), new Vector3(0.1f, 0.35f, 0.1f));
        Kit.Shape("Table Foot", PrimitiveType.Cylinder, Color.Hex(0x3E2723), t, new Vector3(0f, 0.02f, 0f), new Vector3(0.5f, 0.02f, 0.5f));
        Kit.Shape("Candle", PrimitiveType.Cylinder, Color.Hex(0xFFF8E1), t, new Vector3(0f, 0.83f, 0f), new Vector3(0.05f, 0.07f, 0.05f));
        // Unlit keeps the flame at its full colour whatever light falls on the room.
        Kit.Shape("Flame", PrimitiveType.Sphere, Color.Hex(0xFFC107), t, new Vector3(0f, 0.92f, 0f), new Vector3(0.03f, 0.05f, 0.03f)).unlit = true;
        foreach (float side in new[] { -1f, 1f })
        {
            // Each table takes two neighbouring dishes and the next table carries on from there.
            // Seed 0 gets spaghetti and steak, seed 1 salad and pizza, and seed 2 soup and, as
            // index 5 wraps to 0, spaghetti again.
            Goods.Plate(t, new Vector3(side * 0.3f, 0.77f, 0f), Dishes[(seed * 2 + (side > 0 ? 1 : 0)) % Dishes.Length]);
            // Both glasses at a table match: dark red on even seeds, pale yellow on odd ones.
            Goods.Glass(t, new Vector3(side * 0.32f, 0.77f, 0.27f), seed % 2 == 0 ? Color.Hex(0x8E1B3A) : Color.Hex(0xF3E37C));
            Kit.Shape("Fork", PrimitiveType.Cube, Color.Hex(0xCFD8DC), t, new Vector3(side * 0.3f, 0.772f, -0.2f), new Vector3(0.16f, 0.004f, 0.015f));
            Chair(t, new Vector3(side * 0.78f, 0f, 0f), side > 0 ? -90f : 90f);
        }
        Shadows.Under(t, new Vector2(1.5f, 1.3f), 0.3f);
    }

    /// <summary>
    /// The parts are laid out with the chair's back at +z, and the yaw on the node then turns the
    /// whole chair. The foot is given in the table's frame, so the yaw is relative to the table
    /// too.
    /// </summary>
    static void Chair(Transform t, Vector3 foot, float yaw)
    {
        var c = Kit.Node("Chair", t, foot);
        c.transform.localEulerAngles = new Vector3(0f, yaw, 0f);
        var ct = c.transform;
        var wood = Color.Hex(0x8D5A3B);
        var seat = Color.Hex(0xA52A2A);
        Kit.Shape("Seat", PrimitiveType.Cube, seat, ct, new Vector3(0f, 0.46f, 0f), new Vector3(0.42f, 0.06f, 0.42f));
        Kit.Shape("Back", PrimitiveType.Cube, wood, ct, new Vector3(0f, 0.8f, 0.19f), new Vector3(0.42f, 0.5f, 0.04f));
        // The pad spans z = 0.16 to 0.18 and the back begins at 0.17, so the pad shows 0.01 proud
        // of the wood instead of being buried in it.
        Kit.Shape("Back Rail", PrimitiveType.Cube, seat, ct, new Vector3(0f, 0.86f, 0.17f), new Vector3(0.34f, 0.16f, 0.02f));
        foreach (var (x, z) in new[] { (-0.18f, -0.18f), (0.18f, -0.18f), (-0.18f, 0.18f), (0.18f, 0.18f) })
            Kit.Shape("Chair Leg", PrimitiveType.Cube, wood, ct, new Vector3(x, 0.22f, z), new Vector3(0.04f, 0.44f, 0.04f));
    }

    /// <summary>The kitchen's pass: a steel shelf under glowing heat lamps, plates waiting, tickets on the rail, the stove behind.</summary>
    static void Pass(Transform room, Vector3 at)
    {
        var p = Kit.Node("Kitchen Pass", room, at);
        var t = p.transform;
        var steel = Color.Hex(0xC5CCD3);
        // In this frame -z is the shop's side, with the ticket rail and bell, and +z the
        // kitchen's, with the stove and hood.
        Kit.Shape("Counter", PrimitiveType.Cube, steel.Shade(0.9f), t, new Vector3(0f, 0.5f, 0.2f), new Vector3(6f, 1f, 0.6f));
        Kit.Shape("Pass Shelf", PrimitiveType.Cube, steel, t, new Vector3(0f, 1.12f, 0.05f), new Vector3(6f, 0.05f, 0.6f));
        Kit.Shape("Ticket Rail", PrimitiveType.Cube, steel.Shade(0.8f), t, new Vector3(0f, 1.9f, -0.2f), new Vector3(5.6f, 0.04f, 0.04f));
        // Seven tickets spread evenly from x = -2.4 to 2.4, tilted -6, 0 and 6 degrees in turn so
        // they look clipped on by hand.
        for (int i = 0; i < 7; i++)
            Kit.Shape("Ticket", PrimitiveType.Cube, Color.Hex(0xFFFDE7), t, new Vector3(-2.4f + i * 0.8f, 1.8f, -0.22f), new Vector3(0.14f, 0.2f, 0.005f), new Vector3(0f, 0f, (i % 3 - 1) * 6f));
        // Each x from -2 to 2 gets a plate with its own lamp, glow and cord above. The plate
        // height of 1.145 is the shelf's top, 1.12 + 0.05 / 2, and the bell uses it too, so moving
        // the shelf means moving both.
        for (int i = 0; i < 5; i++)
        {
            float x = -2f + i;
            Goods.Plate(t, new Vector3(x, 1.145f, 0f), Dishes[i % Dishes.Length]);
            var lamp = Kit.Shape("Heat Lamp", PrimitiveType.Cone, Color.Hex(0x37474F), t, new Vector3(x, 1.62f, 0f), new Vector3(0.32f, 0.16f, 0.32f));
            var glow = Kit.Shape("Heat Glow", PrimitiveType.Cylinder, Color.Hex(0xFF8A50), t, new Vector3(x, 1.54f, 0f), new Vector3(0.24f, 0.01f, 0.24f));
            // The disc under the lamp only looks hot because it ignores the scene's lighting; no
            // light source is made here.
            glow.unlit = true;
            Kit.Shape("Lamp Cord", PrimitiveType.Cylinder, Color.Hex(0x263238), t, new Vector3(x, 2.1f, 0f), new Vector3(0.015f, 0.45f, 0.015f));
            _ = lamp;
        }
        Kit.Shape("Service Bell", PrimitiveType.HemiSphere, Color.Hex(0xE6C35C), t, new Vector3(2.6f, 1.145f, -0.1f), new Vector3(0.12f, 0.08f, 0.12f));
        // The stove and its pots behind the pass.
        Kit.Shape("Stove", PrimitiveType.Cube, Color.Hex(0x455A64), t, new Vector3(0.5f, 0.45f, 0.55f), new Vector3(2.4f, 0.9f, 0.4f));
        // The pots stand at x = -0.3, 0.5 and 1.3, centred on the stove at 0.5. Each lid sits at
        // 1.02 + 0.13 = 1.15, the pot's centre plus its y scale.
        for (int i = 0; i < 3; i++)
        {
            Kit.Shape("Pot", PrimitiveType.Cylinder, Color.Hex(0xB0BEC5), t, new Vector3(-0.3f + i * 0.8f, 1.02f, 0.55f), new Vector3(0.32f, 0.13f, 0.32f));
            Kit.Shape("Pot Lid", PrimitiveType.HemiSphere, Color.Hex(0x90A4AE), t, new Vector3(-0.3f + i * 0.8f, 1.15f, 0.55f), new Vector3(0.33f, 0.06f, 0.33f));
        }
        Kit.Shape("Hood", PrimitiveType.Cube, steel.Shade(0.95f), t, new Vector3(0.5f, 2.5f, 0.45f), new Vector3(2.6f, 0.5f, 0.6f));
    }

    /// <summary>
    /// The point passed in is on the floor, and the fixed heights are added to it. There is no node
    /// for the lamp, so its three parts have to be moved one by one.
    /// </summary>
    static void Pendant(Transform room, Vector3 under)
    {
        Kit.Shape("Lamp Cord", PrimitiveType.Cylinder, Color.Hex(0x3E2723), room, under + new Vector3(0f, 3.6f, 0f), new Vector3(0.015f, 0.4f, 0.015f));
        Kit.Shape("Shade", PrimitiveType.HemiSphere, Color.Hex(0x2E7D32), room, under + new Vector3(0f, 3.05f, 0f), new Vector3(0.5f, 0.3f, 0.5f));
        Kit.Shape("Bulb", PrimitiveType.Sphere, Color.Hex(0xFFE0A3), room, under + new Vector3(0f, 3.03f, 0f), new Vector3(0.18f, 0.18f, 0.18f)).unlit = true;
    }
}
