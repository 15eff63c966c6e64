using DayJob.Engine;
using M4 = System.Numerics.Matrix4x4;

namespace DayJob.Desktop.Rendering;

/// <summary>
/// View and projection of an engine camera, as System.Numerics row-vector matrices (v · M).
/// The engine's world is left-handed (the camera looks along its +z); raylib's GL is right-handed
/// (the eye looks along −z), so the view mirrors z and nothing else in the renderer does.
/// This is the one place to swap for the camera's own matrices once they exist.
/// </summary>
public static class CameraView
{
    /// <summary>Every view built here mirrors one axis, which turns front faces to back ones.</summary>
    public const bool MirrorsHandedness = true;

    public static M4 View(Camera camera)
    {
        var t = camera.transform;
        var world = M4.CreateFromQuaternion(Num.Q(t.rotation)) * M4.CreateTranslation(Num.V(t.position));
        M4.Invert(world, out var toCamera);
        return toCamera * M4.CreateScale(1f, 1f, -1f);
    }

    /// <summary>GL clip space (z in −1..1) for a view of the given width/height ratio.</summary>
    public static M4 Projection(Camera camera, float aspect)
    {
        float n = MathF.Max(1e-4f, camera.nearClipPlane);
        float f = MathF.Max(n + 1e-3f, camera.farClipPlane);
        var m = new M4();
        if (camera.orthographic)
        {
            float top = MathF.Max(1e-4f, camera.orthographicSize);
            float right = top * aspect;
            m.M11 = 1f / right;
            m.M22 = 1f / top;
            m.M33 = -2f / (f - n);
            m.M43 = -(f + n) / (f - n);
            m.M44 = 1f;
        }
        else
        {
            float fov = Math.Clamp(camera.fieldOfView, 1f, 179f) * Mathf.Deg2Rad;
            float cot = 1f / MathF.Tan(fov / 2f);
            m.M11 = cot / aspect;
            m.M22 = cot;
            m.M33 = (f + n) / (n - f);
            m.M34 = -1f;
            m.M43 = 2f * f * n / (n - f);
        }
        return m;
    }

    /// <summary>Game-view pixel (origin bottom-left) of a world point, or null behind the camera.</summary>
    public static Vector3? WorldToScreen(Camera camera, Vector3 world, int width, int height)
    {
        var clip = System.Numerics.Vector4.Transform(new System.Numerics.Vector4(Num.V(world), 1f), View(camera) * Projection(camera, width / (float)height));
        if (clip.W <= 1e-6f) return null;
        float x = clip.X / clip.W, y = clip.Y / clip.W;
        return new Vector3((x * 0.5f + 0.5f) * width, (y * 0.5f + 0.5f) * height, clip.W);
    }
}
