using DayJob.Engine;
using DayJob.Game.Hobbies;

namespace DayJob.Desktop.Autoplay;

/// <summary>
/// The shelf-sorting hobby, sorted by dragging: the first three shelves each collect one kind, the fourth
/// takes what is in the way. Each move drags one item from where it stands into a free slot.
/// </summary>
public sealed class ShelfSortingPlay : ScenePlay
{
    public override bool Act(AutoPlayer bot)
    {
        var s = EngineHost.current?.Get<ShelfSortingGameController>();
        if (s is null) return false;
        if (HobbyEnding.Next(bot, s)) return true;
        var cam = s.mainCamera ?? Camera.main;
        if (cam is null || s.dragging || s.held is not null) return false;

        var foods = GameObject.FindObjectsOfType<FoodItem>().Where(f => f.movable && f.gameObject.activeInHierarchy).ToList();
        var slots = GameObject.FindObjectsOfType<ShelfSlot>().Where(p => p.isFree && p.gameObject.activeInHierarchy).ToList();
        if (foods.Count == 0 || slots.Count == 0) return false;

        var all = GameObject.FindObjectsOfType<FoodItem>().ToList();
        string[] target = TargetKinds(all);
        var move = NextMove(foods, slots, target);
        if (move is not { } m) return false;

        var item = m.food.gameObject;
        var grip = item.GetComponent<Collider>()?.bounds.center ?? item.transform.position;
        var from = Hand.Project(cam, grip);
        var standAt = new Vector3(m.slot.transform.position.x, ShelfY(m.slot), item.transform.position.z);
        var to = Hand.Project(cam, grip + (standAt - item.transform.position));
        var path = new List<Vector2>();
        for (int i = 1; i <= 10; i++) path.Add(Vector2.Lerp(from, to, i / 10f));
        bot.hand.Drag(from, path, hold: 4);
        bot.hand.Pause(20);
        return true;
    }

    /// <summary>Shelf of a standing item, 0 to 3 from the top, or -1 in the crate.</summary>
    static int ShelfOf(Vector3 p)
    {
        for (int s = 0; s < 4; s++)
            if (MathF.Abs(p.y - ShelfGrid.Shelves[s]) < 0.3f && p.z > 6.8f) return s;
        return -1;
    }

    static float ShelfY(ShelfSlot slot)
    {
        float y = slot.transform.position.y;
        return ShelfGrid.Shelves.OrderBy(s => MathF.Abs(s + 0.32f - y)).First();
    }

    static int SlotShelf(ShelfSlot slot) => Array.IndexOf(ShelfGrid.Shelves, ShelfY(slot));

    /// <summary>The kind each of the first three shelves collects: the one it already holds most of, distinct; the fourth collects nothing.</summary>
    static string[] TargetKinds(List<FoodItem> all)
    {
        var kinds = ShelfSortingSet.Kinds.ToList();
        var result = new string[4];
        for (int s = 0; s < 3; s++)
        {
            var pick = kinds.OrderByDescending(k => all.Count(f => f.gameObject.name == k && ShelfOf(f.transform.position) == s)).First();
            result[s] = pick;
            kinds.Remove(pick);
        }
        result[3] = "";
        return result;
    }

    static (FoodItem food, ShelfSlot slot)? NextMove(List<FoodItem> foods, List<ShelfSlot> slots, string[] target)
    {
        bool Right(FoodItem f) { int s = ShelfOf(f.transform.position); return s >= 0 && s < 3 && target[s] == f.gameObject.name; }

        // A free slot on a collecting shelf takes an item of its kind from anywhere else (the crate first).
        foreach (var slot in slots.OrderBy(SlotShelf))
        {
            int s = SlotShelf(slot);
            if (s < 0 || s > 2) continue;
            var wanted = foods.Where(f => f.gameObject.name == target[s] && !Right(f))
                .OrderBy(f => ShelfOf(f.transform.position) == -1 ? 0 : 1).FirstOrDefault();
            if (wanted is not null) return (wanted, slot);
        }
        // Otherwise a wrong item leaves a collecting shelf for a free slot elsewhere.
        foreach (var f in foods)
        {
            int s = ShelfOf(f.transform.position);
            if (s < 0 || s > 2 || Right(f)) continue;
            var dest = slots.FirstOrDefault(p => SlotShelf(p) == 3)
                ?? slots.FirstOrDefault(p => SlotShelf(p) != s && SlotShelf(p) >= 0 && target[SlotShelf(p)] == f.gameObject.name)
                ?? slots.FirstOrDefault(p => SlotShelf(p) != s);
            if (dest is not null) return (f, dest);
        }
        // Crate items that belong to no collecting shelf go to the fourth.
        var loose = foods.FirstOrDefault(f => ShelfOf(f.transform.position) == -1);
        var spare = slots.FirstOrDefault(p => SlotShelf(p) == 3);
        return loose is not null && spare is not null ? (loose, spare) : null;
    }

    public override string Progress()
    {
        var s = EngineHost.current?.Get<ShelfSortingGameController>();
        // Moves alone are no progress: items carried back and forth would hide a stuck sort.
        int placed = GameObject.FindObjectsOfType<FoodItem>().Count(f => ShelfOf(f.transform.position) >= 0);
        return s is null ? "" : $"{placed}/{s.sortedShelves}/{s.hud.endingScreen.activeInHierarchy}";
    }
}
