/*
 * Turns touches into drags of food between shelf slots and counts the shelves that come out
 * sorted. Update routes a touch to PickUp, Move and Drop, while held and dragging mark how far the
 * drag has got. Drop sends the item to a grid point or back to where it was picked up. The shelves
 * lists are filled from outside by the ShelfVolume triggers, which is why SnapDrop delays
 * CheckShelf. A sorted shelf locks its food, and the third one starts the ending.
 */
using DayJob.Engine;
using DayJob.Game.Audio;

namespace DayJob.Game.Hobbies;

/// <summary>The shelf-sorting hobby: drag food between slots until three shelves hold one kind each.</summary>
public sealed class ShelfSortingGameController : HobbyGameController
{
    /// <summary>The held item's depth from the camera, kept while it is dragged.</summary>
    public float dragDepth;
    /// <summary>
    /// True from the end of the pick-up tween to the end of the drop tween; while it is true, a new
    /// touch picks nothing up.
    /// </summary>
    public bool dragging;
    /// <summary>Where the finger holds the item, from the item's origin.</summary>
    public Vector3 grabOffset;
    public GameObject? held;
    /// <summary>What each shelf holds, top to bottom, as its volume reports it.</summary>
    public readonly List<GameObject>[] shelves = { new(), new(), new(), new() };
    public int sortedShelves;
    public Vector3 pickedUpAt;
    public ShelfSlot? hoveredSlot;

    public ShelfSortingView view => ViewAs<ShelfSortingView>();

    protected override HobbySettings settings => HobbySettings.ShelfSorting;

    public void AddToShelf(GameObject item, int shelf) => shelves[shelf].Add(item);
    public void RemoveFromShelf(GameObject item, int shelf) => shelves[shelf].Remove(item);

    protected override void Update()
    {
        if (PressBegan(out var press)) CastPress(press, out _);
        if (Input.touchCount == 0 || mainCamera is null) return;
        var touch = Input.GetTouch(0);
        if (touch.phase != TouchPhase.Began && !dragging) return;

        if (touch.phase == TouchPhase.Began && !dragging)
        {
            HideInstructions();
            PickUp(touch.position);
            return;
        }
        // Drop clears held at once but dragging lasts until its tween ends, so this keeps the
        // touch from moving an item that is already settling.
        if (held is null) return;
        if (touch.phase == TouchPhase.Moved) Move(touch.position);
        else if (touch.phase == TouchPhase.Ended && dragging) Drop();
    }

    void PickUp(Vector2 screen)
    {
        var cam = mainCamera!;
        if (!Physics.Raycast(cam.ScreenPointToRay(screen), out var hit)) return;
        var food = hit.collider.GetComponent<FoodItem>() ?? hit.collider.GetComponentInParent<FoodItem>();
        if (!hit.collider.CompareTag("ShelfFood") || food is null || !food.movable) return;
        held = food.gameObject;
        pickedUpAt = held.transform.position;
        dragDepth = held.transform.position.z - cam.transform.position.z;
        var w = cam.ScreenToWorldPoint(new Vector3(screen.x, screen.y, dragDepth));
        // The extra 1 in z brings the item one unit nearer the camera: food at z = 7 is held at z
        // = 6, clear of the slot and shelf volumes, so their exit triggers free the slot and take
        // the item off the shelf's list.
        grabOffset = held.transform.position - (w + new Vector3(0f, 0f, 1f));
        Tween.Move(held, w + grabOffset, 0.025f).OnComplete(StartDragging);
    }

    void Move(Vector2 screen)
    {
        var item = held!;
        var w = mainCamera!.ScreenToWorldPoint(new Vector3(screen.x, screen.y, dragDepth));
        // Closes deltaTime × 100 of the gap: half of it in a 5 ms frame, the whole in 10 ms.
        item.transform.position = Vector3.Lerp(item.transform.position, w + grabOffset, Time.deltaTime * 100f);
        if (!SlotRay(item, out var hit) || !hit.collider.CompareTag("PlaceHolder")) return;
        var slot = hit.collider.GetComponent<ShelfSlot>();
        if (slot is null || slot == hoveredSlot) return;
        if (hoveredSlot is not null) hoveredSlot.hovered = false;
        hoveredSlot = slot;
        slot.hovered = true;
    }

    void Drop()
    {
        var item = held!;
        // Food standing in a slot has its box in front of the slot's, so the ray usually hits that
        // food and finds no ShelfSlot; isFree refuses the slot when the ray slips past.
        var slot = SlotRay(item, out var hit) ? hit.collider.GetComponent<ShelfSlot>() : null;
        if (slot is not null && slot.isFree)
        {
            var from = RayOrigin(item);
            Tween.Move(item, SnapDrop(from.x, from.y), 0.025f).OnComplete(StopDragging);
            Sounds.Play(Sounds.HobbyStep);
        }
        else
        {
            Tween.Move(item, pickedUpAt, 0.025f).OnComplete(StopDragging);
        }
        held = null;
    }

    static Vector3 RayOrigin(GameObject item)
        => item.GetComponent<FoodItem>()?.rayPoint?.position ?? item.transform.position;

    static bool SlotRay(GameObject item, out RaycastHit hit)
        => Physics.Raycast(new Ray(RayOrigin(item), Vector3.forward), out hit);

    /// <summary>The grid point of a drop; the shelf it lands on is checked a moment later, once its volume has the item.</summary>
    public Vector3 SnapDrop(float x, float y)
    {
        var (point, shelf) = ShelfGrid.Snap(x, y);
        Invoke(shelf switch { 0 => CheckFirstShelf, 1 => CheckSecondShelf, 2 => CheckThirdShelf, _ => CheckFourthShelf }, 0.15f);
        return point;
    }

    public void CheckFirstShelf() => CheckShelf(0);
    public void CheckSecondShelf() => CheckShelf(1);
    public void CheckThirdShelf() => CheckShelf(2);
    public void CheckFourthShelf() => CheckShelf(3);

    /// <summary>A sorted shelf's items lock; the third sorted shelf ends the play.</summary>
    void CheckShelf(int shelf)
    {
        var items = shelves[shelf];
        if (!ShelfGrid.IsSorted(items.Select(i => i.name).ToList())) return;
        foreach (var i in items)
        {
            // Locked food fails PickUp's movable test, so a sorted shelf can't be taken apart
            // again.
            var food = i.GetComponent<FoodItem>();
            if (food is not null) food.movable = false;
        }
        // Shelves 0 to 3 burst at y = 1.5, 0.5, -0.5 and -1.5.
        Instantiate(view.sortedBurst, new Vector3(0f, 1.5f - shelf, 7f), Quaternion.Euler(-90f, 0f, 0f));
        sortedShelves++;
        Sounds.Play(Sounds.PickRight);
        if (sortedShelves >= 3) Invoke(ShowEnding, 0.5f);
    }

    public void StartDragging() => dragging = true;
    public void StopDragging() => dragging = false;
}
