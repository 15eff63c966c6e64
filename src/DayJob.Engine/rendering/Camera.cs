namespace DayJob.Engine;

public enum CameraClearFlags { SolidColor, Depth, Nothing }

/// <summary>
/// A view into the scene: perspective (vertical <see cref="fieldOfView"/>) or orthographic
/// (<see cref="orthographicSize"/> is half the view height). Cameras draw in <see cref="depth"/> order,
/// each only the layers of its <see cref="cullingMask"/>.
/// </summary>
public sealed partial class Camera : Behaviour
{
    public bool orthographic;
    public float fieldOfView = 60f;
    public float orthographicSize = 5f;
    public float nearClipPlane = 0.3f;
    public float farClipPlane = 1000f;
    public int cullingMask = -1;
    public float depth;
    public CameraClearFlags clearFlags = CameraClearFlags.SolidColor;
    public Color backgroundColor = new(0.19f, 0.3f, 0.47f);

    public static Camera? main => GameObject.FindGameObjectWithTag("MainCamera")?.GetComponent<Camera>();

    public static Camera[] allCameras
        => GameObject.FindObjectsOfType<Camera>().Where(c => c.enabled).OrderBy(c => c.depth).ToArray();

    public float aspect => Screen.width / (float)Screen.height;
    public int pixelWidth => Screen.width;
    public int pixelHeight => Screen.height;

    public bool DrawsLayer(int layer) => (cullingMask & (1 << layer)) != 0;
}
