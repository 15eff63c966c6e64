/*
 * Builds the hobby's scene from code and connects it to its controller. Build places the backdrop,
 * the unit, a volume and four slots per shelf, then the food and the crate, and last the
 * controller with its HUD. Positions come from ShelfGrid, the grid the controller snaps drops to,
 * so art, triggers and drops line up. The controller finds its targets by the tags and components
 * set here, and judges a shelf by its items' object names.
 */
using DayJob.Engine;
using DayJob.Game.LifeEvents;
using DayJob.Game.Localization;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Hobbies;

/// <summary>
/// The shelf-sorting hobby: a grocery shelf unit of four shelves with sixteen slots, twelve of them
/// holding a jumble of apples, milk cartons, cheese wedges and loaves, and a delivery crate with four
/// more. Items stand on the snapping grid at z = 7; volumes are layered in depth so the camera's ray
/// meets an item before its slot, and a held item's ray meets a free slot before the shelf's volume.
/// </summary>
public static class ShelfSortingSet
{
    /// <summary>
    /// Food picks its model by these strings and gives them to the items as names, so the layouts
    /// in Build must spell them the same; a misspelt kind would come out as a loaf.
    /// </summary>
    public static readonly string[] Kinds = { "Apple", "Milk", "Cheese", "Bread" };
    static readonly float[] Columns = ShelfGrid.Columns;
    static readonly float[] Shelves = ShelfGrid.Shelves;
    const float ItemDepth = ShelfGrid.ItemDepth;
    public static readonly string[] ShelfNames = { "First", "Second", "Third", "Fourth" };
    /// <summary>An item's box: 0.5 wide, 0.6 tall, 0.4 deep, standing on its origin.</summary>
    public static readonly Vector3 ItemBox = new(0.5f, 0.6f, 0.4f);
    /// <summary>The slot's volume starts behind an item's front face and before a shelf's volume.</summary>
    const float slotFront = 7.0f, slotBack = 7.35f, shelfFront = 7.05f, shelfBack = 7.25f;

    static readonly Color accent = Color.Hex(0xE9873A);

    public static void Build()
    {
        var world = Kit.Node("Set").transform;
        var cam = Kit.MainCamera(new Vector3(0f, -0.2f, -1.2f), Vector3.zero, 60f, Color.Hex(0xF6E7D0));
        ShopBackdrop(world);
        Unit(world);
        var volumes = new ShelfVolume[4];
        for (int s = 0; s < 4; s++)
        {
            volumes[s] = Volume(world, s);
            for (int col = 0; col < 4; col++) Slot(world, s, col);
        }

        // Twelve items on the shelves, one slot free on each, and four waiting in the crate.
        var layout = new[]
        {
            "Milk", "Apple", "Bread", null,
            null, "Cheese", "Apple", "Milk",
            "Bread", "Milk", null, "Cheese",
            "Apple", null, "Cheese", "Bread",
        };
        // Row by row, i % 4 is the column and i / 4 the shelf: i = 6 puts an apple in column 2 of
        // shelf 1, counting from 0. A null entry leaves its slot empty.
        for (int i = 0; i < 16; i++)
            if (layout[i] is { } kind) Food(world, kind, new Vector3(Columns[i % 4], Shelves[i / 4], ItemDepth));
        Crate(world);
        // One of each kind, which with the three of each on the shelves makes four per kind: 16
        // items for 16 slots.
        var crated = new[] { "Cheese", "Apple", "Bread", "Milk" };
        for (int i = 0; i < 4; i++) Food(world, crated[i], new Vector3(Columns[i], -3.1f, 6.6f));

        var c = Kit.Node(nameof(ShelfSortingGameController)).AddComponent<ShelfSortingGameController>();
        // The volumes are made before the controller, and a ShelfVolume drops its reports while
        // sorting is null, so food entering one before this line would be missing from the shelves
        // lists.
        foreach (var v in volumes) v.sorting = c;
        var burst = Effects.ConfettiUpright(Layers.World, 2.2f);
        var hud = HobbyHud.Build(HobbySettings.ShelfSorting, accent, CardPicture(), c.LoadNextStage);
        c.Take(cam, hud, new ShelfSortingView(burst));
        LifeEventHudArt.Cursor(hud, CursorPress.Grab, c, () => cam.WorldToScreenPoint(new Vector3(0f, 0.05f, ItemDepth)));
    }

    static void ShopBackdrop(Transform world)
    {
        Kit.Shape("Wall", PrimitiveType.Cube, Color.Hex(0xF3D9B1), world, new Vector3(0f, 0f, 8.3f), new Vector3(12f, 12f, 0.2f));
        // The wall's front face is at z = 8.2 and the stripes' at 8.17, so the stripes stand out
        // from it instead of sharing its surface.
        for (int i = -3; i <= 3; i++)
            Kit.Shape("Stripe", PrimitiveType.Cube, Color.Hex(0xEFCB96), world, new Vector3(i * 1.2f, 0f, 8.18f), new Vector3(0.5f, 12f, 0.02f));
        Kit.Shape("ShopFloor", PrimitiveType.Cube, Color.Hex(0xB9A38A), world, new Vector3(0f, -3.8f, 7f), new Vector3(12f, 0.2f, 4f));
        // The shop's sign stands on the front edge of the unit's top.
        Kit.Shape("Sign", PrimitiveType.Cube, Color.Hex(0x3D8B5A), world, new Vector3(0f, 2.36f, 6.6f), new Vector3(2.4f, 0.38f, 0.06f));
        Kit.Label("SignText", world, new Vector3(0f, 2.36f, 6.56f), Phrase.Of("self sorting sign"), 0.24f, Color.white, 2.2f, bold: true);
    }

    /// <summary>The wooden unit: back, sides, top and the four boards the items stand on.</summary>
    static void Unit(Transform world)
    {
        var wood = Color.Hex(0xA8703F);
        var board = Color.Hex(0xC58B52);
        Kit.Shape("Back", PrimitiveType.Cube, Color.Hex(0x8C5A32), world, new Vector3(0f, -0.1f, 7.65f), new Vector3(3f, 4.4f, 0.1f));
        // The sides' inner faces are at x = ±1.42, which is why the boards and lips are 2.84 wide.
        for (int side = -1; side <= 1; side += 2)
            Kit.Shape("Side", PrimitiveType.Cube, wood, world, new Vector3(1.47f * side, -0.1f, 7.1f), new Vector3(0.1f, 4.4f, 1.1f));
        Kit.Shape("Top", PrimitiveType.Cube, wood, world, new Vector3(0f, 2.1f, 7.1f), new Vector3(3.04f, 0.1f, 1.1f));
        var tags = new[] { Color.Hex(0xE64B4B), Color.Hex(0x4A90E2), Color.Hex(0xF7C948), Color.Hex(0xC98B48) };
        for (int s = 0; s < 4; s++)
        {
            float y = Shelves[s];
            // Centred half its thickness below y, the board has its top exactly at y, where the
            // items' origins stand.
            Kit.Shape("Board", PrimitiveType.Cube, board, world, new Vector3(0f, y - 0.04f, 7.1f), new Vector3(2.84f, 0.08f, 1.1f));
            Kit.Shape("Lip", PrimitiveType.Cube, wood, world, new Vector3(0f, y - 0.07f, 6.54f), new Vector3(2.84f, 0.14f, 0.04f));
            // Tags alternate between white and a colour: on shelf 1, columns 1 and 3 take colours
            // 2 and 0.
            for (int col = 0; col < 4; col++)
                Kit.Shape("PriceTag", PrimitiveType.Cube, col % 2 == 0 ? Color.white : tags[(s + col) % 4], world,
                    new Vector3(Columns[col], y - 0.07f, 6.51f), new Vector3(0.22f, 0.09f, 0.01f));
        }
    }

    static ShelfVolume Volume(Transform world, int s)
    {
        // The node stays at z = 0, so the box's centre below is the depth itself: 7.15, spanning
        // 7.05 to 7.25. Food at rest reaches back to z = 7.2 and is inside; food held at z = 6
        // reaches only 6.2 and is out.
        var shelf = Kit.Node(ShelfNames[s], world, new Vector3(0f, Shelves[s], 0f));
        var volume = shelf.AddComponent<ShelfVolume>();
        volume.shelf = s;
        Kit.Box(shelf, new Vector3(2.84f, 0.7f, shelfBack - shelfFront), new Vector3(0f, 0.35f, (shelfFront + shelfBack) / 2f), trigger: true);
        return volume;
    }

    /// <summary>A slot: a soft outline behind where an item stands, lit while an item hovers over it.</summary>
    static void Slot(Transform world, int s, int col)
    {
        // The box below is placed relative to this picture: it runs from 0.26 below the shelf to
        // 0.64 above it, and from z = 7.0 to 7.35. Food resting at z = 7 has its front at 6.8, so
        // the camera's ray meets it first.
        var slot = Kit.Picture("PlaceHolder", world, new Vector3(Columns[col], Shelves[s] + 0.32f, 7.32f),
            SpriteArt.RoundedRect(new Vector2(0.6f, 0.64f), 0.2f), Color.white.WithAlpha(0.45f), 1);
        slot.gameObject.tag = "PlaceHolder";
        var holder = slot.gameObject.AddComponent<ShelfSlot>();
        holder.normalColor = Color.white.WithAlpha(0.45f);
        holder.hoverColor = Color.Hex(0xFFD54A).WithAlpha(0.9f);
        // Held items' rays start 0.25 above their feet: the volume covers that band of the shelf.
        Kit.Box(slot.gameObject, new Vector3(0.64f, 0.9f, slotBack - slotFront),
            new Vector3(0f, -0.13f, (slotFront + slotBack) / 2f - 7.32f), trigger: true);
    }

    /// <summary>One food item, standing on its origin; items of a kind share the kind's name.</summary>
    public static GameObject Food(Transform world, string kind, Vector3 position)
    {
        // The name is what CheckShelf passes to ShelfGrid.IsSorted, so a number or suffix added
        // here would reach that comparison.
        var item = Kit.Node(kind, world, position);
        // PickUp, the slots' triggers and the shelf volumes all ignore anything without this tag.
        item.tag = "ShelfFood";
        Kit.Box(item, ItemBox, new Vector3(0f, ItemBox.y / 2f, 0f));
        Kit.Body(item, kinematic: true);
        var food = item.AddComponent<FoodItem>();
        // The controller's slot rays start here and move with the item. Against the slot's box, a
        // drop can count with the feet from 0.51 below the shelf to 0.39 above it.
        food.rayPoint = Kit.Node("RayPoint", item.transform, new Vector3(0f, 0.25f, 0f)).transform;
        var t = item.transform;
        switch (kind)
        {
            case "Apple":
                Kit.Shape("Fruit", PrimitiveType.Sphere, Color.Hex(0xD62C2C), t, new Vector3(0f, 0.21f, 0f), new Vector3(0.42f, 0.4f, 0.42f));
                Kit.Shape("Shine", PrimitiveType.Sphere, Color.Hex(0xFF8A80), t, new Vector3(-0.09f, 0.29f, -0.15f), new Vector3(0.08f, 0.1f, 0.05f));
                Kit.Shape("Stem", PrimitiveType.Cylinder, Color.Hex(0x6B4226), t, new Vector3(0f, 0.44f, 0f), new Vector3(0.03f, 0.05f, 0.03f));
                Kit.Shape("Leaf", PrimitiveType.Sphere, Color.Hex(0x4CAF50), t, new Vector3(0.07f, 0.46f, 0f), new Vector3(0.13f, 0.05f, 0.07f), new Vector3(0f, 0f, 25f));
                break;
            case "Milk":
                Kit.Shape("Carton", PrimitiveType.Cube, Color.white, t, new Vector3(0f, 0.21f, 0f), new Vector3(0.34f, 0.42f, 0.3f));
                Kit.Shape("Band", PrimitiveType.Cube, Color.Hex(0x3C7DD9), t, new Vector3(0f, 0.18f, 0f), new Vector3(0.35f, 0.14f, 0.31f));
                // A 0.24 square on its corner is about 0.34 wide, the carton's width; its lower
                // half sinks into the carton and the upper half forms a ridge at about y = 0.59.
                Kit.Shape("Gable", PrimitiveType.Cube, Color.Hex(0xF2F2F2), t, new Vector3(0f, 0.42f, 0f), new Vector3(0.24f, 0.24f, 0.29f), new Vector3(0f, 0f, 45f));
                Kit.Shape("Fin", PrimitiveType.Cube, Color.Hex(0x3C7DD9), t, new Vector3(0f, 0.58f, 0f), new Vector3(0.04f, 0.04f, 0.3f));
                Kit.Shape("Drop", PrimitiveType.Sphere, Color.white, t, new Vector3(0f, 0.18f, -0.16f), new Vector3(0.08f, 0.1f, 0.02f));
                break;
            case "Cheese":
                // The turn about x swaps height and depth: the scale's 0.48 becomes the height,
                // and centring it at 0.24 stands it on the origin. The cube is only a start, since
                // its mesh is replaced next.
                var wedge = Kit.Shape("Wedge", PrimitiveType.Cube, Color.Hex(0xF7C948), t, new Vector3(0f, 0.24f, 0f), new Vector3(0.5f, 0.34f, 0.48f), new Vector3(-90f, 0f, 0f));
                wedge.mesh = Meshes.Wedge();
                Kit.Shape("Rind", PrimitiveType.Cube, Color.Hex(0xE0A526), t, new Vector3(0f, 0.02f, 0f), new Vector3(0.5f, 0.04f, 0.34f));
                var holes = new[] { new Vector3(-0.14f, 0.12f, 0f), new Vector3(-0.02f, 0.2f, 0f), new Vector3(-0.15f, 0.33f, 0f), new Vector3(0.1f, 0.09f, 0f) };
                // The offset of half the wedge's 0.34 depth puts the holes on its front face.
                foreach (var h in holes)
                    Kit.Shape("Hole", PrimitiveType.Sphere, Color.Hex(0xD9A520), t, h + new Vector3(0f, 0f, -0.17f), new Vector3(0.07f, 0.07f, 0.02f));
                break;
            // Bread, and any other string, gets the loaf.
            default:
                Kit.Shape("Loaf", PrimitiveType.Capsule, Color.Hex(0xC98B48), t, new Vector3(0f, 0.16f, 0f), new Vector3(0.3f, 0.23f, 0.3f), new Vector3(0f, 0f, 90f));
                Kit.Shape("Crust", PrimitiveType.Capsule, Color.Hex(0xA86A30), t, new Vector3(0f, 0.22f, 0.02f), new Vector3(0.24f, 0.2f, 0.24f), new Vector3(0f, 0f, 90f));
                for (int i = -1; i <= 1; i++)
                    Kit.Shape("Score", PrimitiveType.Cube, Color.Hex(0xF0D3A0), t, new Vector3(i * 0.11f, 0.31f, -0.03f), new Vector3(0.03f, 0.02f, 0.18f), new Vector3(0f, 30f, 0f));
                break;
        }
        return item;
    }

    static void Crate(Transform world)
    {
        var crate = Kit.Node("Crate", world, new Vector3(0f, -3.3f, 6.6f));
        var wood = Color.Hex(0xB98A52);
        Kit.Shape("Bottom", PrimitiveType.Cube, wood.Shade(0.85f), crate.transform, new Vector3(0f, 0.16f, 0f), new Vector3(2.9f, 0.06f, 0.7f));
        // Slats go on the camera's side alone; the upper one ends at y = -2.73, so food 0.6 tall
        // standing at -3.1 shows over it.
        for (int i = 0; i < 2; i++)
            Kit.Shape("Slat", PrimitiveType.Cube, wood, crate.transform, new Vector3(0f, 0.3f + i * 0.2f, -0.37f), new Vector3(2.9f, 0.14f, 0.04f));
        for (int side = -1; side <= 1; side += 2)
            Kit.Shape("End", PrimitiveType.Cube, wood.Shade(0.9f), crate.transform, new Vector3(1.47f * side, 0.35f, 0f), new Vector3(0.06f, 0.5f, 0.74f));
    }

    /// <summary>The card's picture: an apple dragged into an empty slot.</summary>
    static CardPiece[] CardPicture() =>
    [
        new("Slot", new Vector3(0.3f, 0.2f, 0f), SpriteArt.RoundedRect(new Vector2(0.7f, 0.7f), 0.2f), Color.Hex(0xFFD54A).WithAlpha(0.6f), 35),
        new("Apple", new Vector3(-0.4f, -0.25f, -0.01f), SpriteArt.Disc(0.55f), Color.Hex(0xD62C2C), 36),
        new("Leaf", new Vector3(-0.33f, 0.06f, -0.02f), SpriteArt.Disc(0.16f), Color.Hex(0x4CAF50), 37),
        new("Arrow", new Vector3(-0.05f, 0f, -0.02f), SpriteArt.RoundedRect(new Vector2(0.5f, 0.08f), 0.5f), Palette.Ink, 37, tilt: 35f),
        new("ArrowHead", new Vector3(0.16f, 0.15f, -0.02f), SpriteArt.Star(0.22f), Palette.Ink, 37),
    ];
}
