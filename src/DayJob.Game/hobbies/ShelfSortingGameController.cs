using DayJob.Engine;
using DayJob.Game.Audio;

namespace DayJob.Game.Hobbies;

/// <summary>The shelf-sorting hobby: drag food between slots until three shelves hold one kind each.</summary>
public sealed class ShelfSortingGameController : HobbyGameController
{
    public float dist;
    public bool dragging;
    public Vector3 offset;
    public GameObject? toDrag;
    public List<GameObject> firstShelf = new();
    public List<GameObject> secondShelf = new();
    public List<GameObject> thirdShelf = new();
    public List<GameObject> fourthShelf = new();
    public Template? confettiBlast;
    public int completionCounter;
    public Vector3 startingPosition;
    public PlaceHolderController? currentPlaceHolder;
    public GameObject? stuffContainer;

    protected override HobbySettings settings => HobbySettings.ShelfSorting;

    List<GameObject> Shelf(int number) => number switch
    {
        1 => firstShelf,
        2 => secondShelf,
        3 => thirdShelf,
        4 => fourthShelf,
        _ => throw new ArgumentOutOfRangeException(nameof(number), number, "Shelves are numbered 1 to 4."),
    };

    public void AddToShelf(GameObject item, int number) => Shelf(number).Add(item);
    public void RemoveFromShelf(GameObject item, int number) => Shelf(number).Remove(item);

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
        if (toDrag is null) return;
        if (touch.phase == TouchPhase.Moved) Move(touch.position);
        else if (touch.phase == TouchPhase.Ended && dragging) Drop();
    }

    void PickUp(Vector2 screen)
    {
        if (!Physics.Raycast(mainCamera!.ScreenPointToRay(screen), out var hit)) return;
        var food = hit.collider.GetComponent<FoodController>() ?? hit.collider.GetComponentInParent<FoodController>();
        if (!hit.collider.CompareTag("ShelfFood") || food is null || !food.canBeMoved) return;
        toDrag = food.gameObject;
        startingPosition = toDrag.transform.position;
        dist = toDrag.transform.position.z - mainCamera.transform.position.z;
        var w = mainCamera.ScreenToWorldPoint(new Vector3(screen.x, screen.y, dist));
        offset = toDrag.transform.position - (w + new Vector3(0f, 0f, 1f));
        Tween.Move(toDrag, w + offset, 0.025f).OnComplete(CanDrag);
    }

    void Move(Vector2 screen)
    {
        var item = toDrag!;
        var w = mainCamera!.ScreenToWorldPoint(new Vector3(screen.x, screen.y, dist));
        item.transform.position = Vector3.Lerp(item.transform.position, w + offset, Time.deltaTime * 100f);
        if (!SlotRay(item, out var hit) || !hit.collider.CompareTag("PlaceHolder")) return;
        var slot = hit.collider.GetComponent<PlaceHolderController>();
        if (slot is null || slot == currentPlaceHolder) return;
        if (currentPlaceHolder is not null) currentPlaceHolder.hoveredOver = false;
        currentPlaceHolder = slot;
        slot.hoveredOver = true;
    }

    void Drop()
    {
        var item = toDrag!;
        var slot = SlotRay(item, out var hit) ? hit.collider.GetComponent<PlaceHolderController>() : null;
        if (slot is not null && slot.isFree)
        {
            var from = RayOrigin(item);
            Tween.Move(item, GetSnapPosition(from.x, from.y), 0.025f).OnComplete(CantDrag);
            Sounds.Play(Sounds.HobbyStep);
        }
        else
        {
            Tween.Move(item, startingPosition, 0.025f).OnComplete(CantDrag);
        }
        toDrag = null;
    }

    static Vector3 RayOrigin(GameObject item)
        => item.GetComponent<FoodController>()?.rayPoint?.position ?? item.transform.position;

    static bool SlotRay(GameObject item, out RaycastHit hit)
        => Physics.Raycast(new Ray(RayOrigin(item), Vector3.forward), out hit);

    /// <summary>The grid point of a drop, and the check of the shelf it lands on.</summary>
    public Vector3 GetSnapPosition(float xPos, float yPos)
    {
        float x = xPos <= -0.7f ? -1.05f : xPos < 0f ? -0.35f : xPos < 0.7f ? 0.35f : 1.05f;
        float y;
        if (yPos >= 0.74f) { y = 1.05f; Invoke(FirstShelfCompletion, 0.15f); }
        else if (yPos > -0.26f) { y = 0.05f; Invoke(SecondShelfCompletion, 0.15f); }
        else if (yPos > -1.26f) { y = -0.95f; Invoke(ThirdShelfCompletion, 0.15f); }
        else { y = -1.95f; Invoke(FourthShelfCompletion, 0.15f); }
        return new Vector3(x, y, 7f);
    }

    public void FirstShelfCompletion() => CheckShelf(1);
    public void SecondShelfCompletion() => CheckShelf(2);
    public void ThirdShelfCompletion() => CheckShelf(3);
    public void FourthShelfCompletion() => CheckShelf(4);

    /// <summary>Four items of one kind lock the shelf; the third sorted shelf ends the play.</summary>
    void CheckShelf(int number)
    {
        var items = Shelf(number);
        if (items.Count != 4) return;
        string kind = items[0].name;
        if (items.Skip(1).Any(i => i.name != kind)) return;
        foreach (var i in items)
        {
            var food = i.GetComponent<FoodController>();
            if (food is not null) food.canBeMoved = false;
        }
        if (confettiBlast is not null)
            Instantiate(confettiBlast, new Vector3(0f, 2.5f - number, 7f), Quaternion.Euler(-90f, 0f, 0f));
        completionCounter++;
        Sounds.Play(Sounds.PickRight);
        if (completionCounter >= 3) Invoke(ShowLevelEndingScreen, 0.5f);
    }

    public void CanDrag() => dragging = true;
    public void CantDrag() => dragging = false;
}
