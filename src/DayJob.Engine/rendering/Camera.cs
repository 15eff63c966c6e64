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

    public static Camera? main => FindWithTag("MainCamera");

    /// <summary>Enabled cameras on active objects, in depth order (a new array; see <see cref="enabledCameras"/>).</summary>
    public static Camera[] allCameras => enabledCameras.ToArray();

    /// <summary>
    /// Enabled cameras on active objects in depth order, from the host's registry: no scan of the
    /// scene and no garbage. The list is reused; read it before the next call.
    /// </summary>
    public static IReadOnlyList<Camera> enabledCameras => EngineHost.Require().cameraRegistry.Enabled();

    public static int allCamerasCount => enabledCameras.Count;

    /// <summary>Copies the enabled cameras into <paramref name="into"/>; returns how many were copied.</summary>
    public static int GetAllCameras(Camera[] into)
    {
        var list = enabledCameras;
        int n = Math.Min(into.Length, list.Count);
        for (int i = 0; i < n; i++) into[i] = list[i];
        return n;
    }

    internal override void OnAttached() => gameObject.host.cameraRegistry.Add(this);
    internal override void OnRemoved() => gameObject.host.cameraRegistry.Remove(this);

    public float aspect => host.screenWidth / (float)host.screenHeight;
    public int pixelWidth => host.screenWidth;
    public int pixelHeight => host.screenHeight;

    public bool DrawsLayer(int layer) => (cullingMask & (1 << layer)) != 0;
}
