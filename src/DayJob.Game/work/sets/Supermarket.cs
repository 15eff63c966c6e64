using DayJob.Engine;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Work.Sets;

/// <summary>
/// The supermarket's stock and fittings: aisles of drinks, tins, boxes and jars, a fruit stand by the
/// checkout, freezers down the left wall, posters and a clock, baskets, and the checkout's belt and
/// sweets. The room, its lights and the counter come from the work day's stages.
/// </summary>
public static class Supermarket
{
    static readonly Color[] Packs =
    {
        Color.Hex(0xE53935), Color.Hex(0xFDD835), Color.Hex(0x43A047), Color.Hex(0x1E88E5),
        Color.Hex(0xFB8C00), Color.Hex(0x8E24AA), Color.Hex(0x00ACC1), Color.Hex(0x6D4C41),
    };

    public static void Dress(Transform room, Transform counter)
    {
        Checkout(counter);
        var frame = Color.Hex(0xD5D8DD);
        // Three aisles back from the checkout and one along the back wall, each a kind of stock.
        var shelving = new Shelving(room);
        shelving.Unit(new Vector3(-3.6f, 0f, 8f), 8f, 0f, frame, Drinks);
        shelving.Unit(new Vector3(-5.3f, 0f, 8f), 8f, 0f, frame, Pantry);
        shelving.Unit(new Vector3(-7f, 0f, 8f), 8f, 0f, frame, Breakfast);
        shelving.Far(new Vector3(-2f, 0f, 14.4f), 9f, 90f, frame, SetPictures.Groceries);
        shelving.Stock();
        FruitStand(room, new Vector3(-3.35f, 0f, 2.4f));
        Freezers(room);
        SetPieces.Framed(room, new Vector3(-4.6f, 2.75f, 14.85f), 0f, new Vector2(0.9f, 1.2f), SetPictures.FruitPoster, Color.Hex(0x2E7D32));
        SetPieces.Framed(room, new Vector3(0.6f, 2.75f, 14.85f), 0f, new Vector2(0.9f, 1.2f), SetPictures.SalePoster, Color.Hex(0xB71C1C));
        SetPieces.Clock(room, new Vector3(3.88f, 2.8f, 6f), 90f, 0.55f, Color.Hex(0xC62828));
        SetPieces.Framed(room, new Vector3(3.88f, 2.5f, 10f), 90f, new Vector2(0.9f, 1.2f), SetPictures.FruitPoster, Color.Hex(0x2E7D32));
        // A stack of baskets by the entrance.
        for (int i = 0; i < 4; i++)
        {
            var red = Color.Hex(0xE53935).Shade(1f - i * 0.04f);
            Kit.Shape("Basket", PrimitiveType.Cube, red, room, new Vector3(-2.6f, 0.1f + i * 0.09f, 0.2f), new Vector3(0.5f, 0.08f, 0.36f));
        }
        Kit.Shape("Basket Handle", PrimitiveType.Torus, Color.Hex(0x424242), room, new Vector3(-2.6f, 0.46f, 0.2f), new Vector3(0.36f, 0.5f, 0.36f), new Vector3(90f, 0f, 0f));
    }

    static void Checkout(Transform counter)
    {
        SetPieces.Till(counter);
        // The belt, its rollers at the end, and the day's first shopping riding on it.
        Kit.Shape("Belt", PrimitiveType.Cube, Color.Hex(0x262626), counter, new Vector3(-0.75f, 0.935f, 2.2f), new Vector3(0.5f, 0.02f, 1.4f));
        Kit.Shape("Roller", PrimitiveType.Cylinder, Color.Hex(0x9E9E9E), counter, new Vector3(-0.75f, 0.93f, 1.5f), new Vector3(0.05f, 0.25f, 0.05f), new Vector3(0f, 0f, 90f));
        Kit.Shape("Divider", PrimitiveType.Cube, Color.Hex(0xF0C430), counter, new Vector3(-0.75f, 0.97f, 1.95f), new Vector3(0.45f, 0.05f, 0.05f));
        Goods.Bottle(counter, new Vector3(-0.82f, 0.945f, 2.35f), Color.Hex(0x2E7D32), Color.Hex(0xF5F5F5));
        Goods.Box(counter, new Vector3(-0.66f, 0.945f, 2.45f), new Vector3(0.08f, 0.2f, 0.14f), Color.Hex(0xFDD835), Color.Hex(0xE53935), -1f);
        Goods.Can(counter, new Vector3(-0.8f, 0.945f, 2.62f), Color.Hex(0xB0BEC5), Color.Hex(0xE53935));
        // Sweets by the till, in reach of the queue.
        Kit.Shape("Candy Rack", PrimitiveType.Cube, Color.Hex(0xC62828), counter, new Vector3(-0.75f, 0.6f, 2.95f), new Vector3(0.6f, 1.2f, 0.25f));
        for (int row = 0; row < 3; row++)
            for (int i = 0; i < 4; i++)
                Kit.Shape("Candy Bar", PrimitiveType.Cube, Packs[(row * 3 + i * 5) % Packs.Length], counter,
                    new Vector3(-0.96f + i * 0.14f, 0.5f + row * 0.24f, 2.81f), new Vector3(0.1f, 0.16f, 0.03f));
    }

    // ---------------------------------------------------------------- what the shelves hold

    static void Row(Transform t, Board b, float spacing, Vector3 half, Action<Vector3, int> place)
    {
        int count = (int)((b.length - 0.2f) / spacing);
        for (int i = 0; i < count; i++)
        {
            float z = -b.length / 2f + 0.15f + i * spacing;
            var foot = new Vector3(b.side * 0.3f, b.top, z);
            if (b.Hidden(foot + new Vector3(0f, half.y, 0f), half)) continue;
            place(foot, (b.level * 7 + i * 3 + (b.side > 0 ? 5 : 0)) & 0xff);
        }
    }

    /// <summary>Bottles of water, juice and pop below; tins on the top board.</summary>
    static void Drinks(Transform t, Board b)
    {
        Color[] glass = { Color.Hex(0x2E7D32), Color.Hex(0x6D4C41), Color.Hex(0x4FC3F7), Color.Hex(0xE53935), Color.Hex(0xFFB300) };
        if (b.level == 3)
            Row(t, b, 0.13f, new Vector3(0.06f, 0.07f, 0.06f), (foot, k) => Goods.Can(t, foot, Color.Hex(0xB0BEC5), Packs[k % Packs.Length]));
        else
            Row(t, b, 0.15f, new Vector3(0.05f, 0.13f, 0.05f), (foot, k) => Goods.Bottle(t, foot, glass[(k / 3 + b.level) % glass.Length], Packs[(k + 2) % Packs.Length]));
    }

    /// <summary>Tins and jars: soups, sauces, jam.</summary>
    static void Pantry(Transform t, Board b)
    {
        Color[] jams = { Color.Hex(0xB71C1C), Color.Hex(0xF57F17), Color.Hex(0x4A148C), Color.Hex(0x33691E) };
        if (b.level % 2 == 0)
            Row(t, b, 0.13f, new Vector3(0.06f, 0.07f, 0.06f), (foot, k) => Goods.Can(t, foot, Color.Hex(0xB0BEC5), Packs[(k / 4) % Packs.Length]));
        else
            Row(t, b, 0.12f, new Vector3(0.05f, 0.07f, 0.05f), (foot, k) => Goods.Jar(t, foot, jams[(k / 3) % jams.Length], Color.Hex(0xF5F5F5)));
    }

    /// <summary>Cereal boxes and milk.</summary>
    static void Breakfast(Transform t, Board b)
    {
        if (b.level == 0)
            Row(t, b, 0.11f, new Vector3(0.05f, 0.11f, 0.05f), (foot, k) => Goods.Carton(t, foot, k % 3 == 0 ? Color.Hex(0xE53935) : Color.Hex(0x1E88E5)));
        else
            Row(t, b, 0.17f, new Vector3(0.04f, 0.14f, 0.08f), (foot, k) =>
                Goods.Box(t, foot, new Vector3(0.07f, 0.26f + (k % 3) * 0.02f, 0.15f), Packs[(k / 2 + b.level) % Packs.Length], Packs[(k + 3) % Packs.Length], b.side));
    }

    /// <summary>A stepped stand of fruit crates, the stepped side toward the checkout, bananas and melons on top.</summary>
    static void FruitStand(Transform room, Vector3 at)
    {
        var stand = Kit.Node("Fruit Stand", room, at);
        var t = stand.transform;
        var wood = Color.Hex(0x9C6B3C);
        Kit.Shape("Stand", PrimitiveType.Cube, wood, t, new Vector3(0f, 0.3f, 0f), new Vector3(0.9f, 0.6f, 1.8f));
        Kit.Shape("Step", PrimitiveType.Cube, wood.Shade(0.9f), t, new Vector3(-0.2f, 0.75f, 0f), new Vector3(0.5f, 0.3f, 1.8f));
        Goods.Fruit[] fruit = { Goods.Fruit.Apple, Goods.Fruit.Orange, Goods.Fruit.GreenApple, Goods.Fruit.Lemon, Goods.Fruit.Tomato, Goods.Fruit.Lime };
        for (int i = 0; i < 3; i++)
        {
            Goods.Crate(t, new Vector3(0.22f, 0.6f, -0.58f + i * 0.58f), new Vector3(0.4f, 0.14f, 0.52f), fruit[i], 1f, i);
            Goods.Crate(t, new Vector3(-0.2f, 0.9f, -0.58f + i * 0.58f), new Vector3(0.42f, 0.14f, 0.52f), fruit[i + 3], 1f, i + 3);
        }
        Goods.Bananas(t, new Vector3(-0.22f, 1.07f, 0.6f), 10f);
        Goods.Watermelon(t, new Vector3(0.1f, 0f, -1.15f));
        Goods.Watermelon(t, new Vector3(0.32f, 0f, -1.05f));
    }

    /// <summary>Chest freezers along the left wall under a row of glowing upright doors.</summary>
    static void Freezers(Transform room)
    {
        var white = Color.Hex(0xECEFF1);
        for (int i = 0; i < 4; i++)
        {
            float z = 2.5f + i * 2.4f;
            Kit.Shape("Freezer", PrimitiveType.Cube, white, room, new Vector3(-7.45f, 1.1f, z), new Vector3(0.9f, 2.2f, 2.2f));
            var door = Kit.Shape("Freezer Door", PrimitiveType.Cube, Color.Hex(0xB3E5FC), room, new Vector3(-6.99f, 1.15f, z), new Vector3(0.02f, 1.6f, 2f));
            door.emission = Color.Hex(0x4FC3F7) * 0.35f;
            Kit.Shape("Handle", PrimitiveType.Cube, Color.Hex(0x90A4AE), room, new Vector3(-6.96f, 1.15f, z - 0.2f), new Vector3(0.03f, 0.6f, 0.04f));
            // What is behind the glass, seen through it.
            for (int k = 0; k < 3; k++)
                for (int j = 0; j < 3; j++)
                    Kit.Shape("Ice Cream", PrimitiveType.Cube, Packs[(i * 3 + k + j) % Packs.Length].Shade(0.85f), room,
                        new Vector3(-6.975f, 0.62f + k * 0.45f, z + 0.15f + j * 0.26f), new Vector3(0.01f, 0.3f, 0.2f));
        }
    }
}
