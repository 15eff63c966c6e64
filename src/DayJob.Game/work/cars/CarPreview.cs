using DayJob.Engine;

namespace DayJob.Game.Work.Cars;

/// <summary>
/// The stand of the new-car pop-up: it builds the car model it is given, on its own layer so the
/// camera that draws the stand draws the car, and turns it slowly so the player sees it round.
/// </summary>
public sealed class CarPreview : Behaviour
{
    /// <summary>The node the model is built under (tilted toward the viewer in content).</summary>
    public Transform? turntable;
    public float degreesPerSecond = 40f;
    public GameObject? car;

    public void Show(Template model)
    {
        if (car is not null) Destroy(car);
        var parent = turntable ?? transform;
        car = Instantiate(model, parent);
        car.transform.localPosition = Vector3.zero;
        car.transform.localRotation = Quaternion.identity;
        SetLayer(car.transform, gameObject.layer);
    }

    static void SetLayer(Transform t, int layer)
    {
        t.gameObject.layer = layer;
        for (int i = 0; i < t.childCount; i++) SetLayer(t.GetChild(i), layer);
    }

    protected override void Update()
    {
        car?.transform.Rotate(new Vector3(0f, degreesPerSecond * Time.deltaTime, 0f), Space.Self);
    }
}
