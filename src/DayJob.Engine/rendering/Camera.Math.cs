using M4 = System.Numerics.Matrix4x4;
using N3 = System.Numerics.Vector3;
using N4 = System.Numerics.Vector4;

namespace DayJob.Engine;

/// <summary>
/// Camera maths. All matrices are System.Numerics in row-vector form (<c>v * M</c>), like
/// <see cref="Transform.localToWorldMatrix"/>, and all spaces are left-handed:
/// <list type="bullet">
/// <item>Camera space: x right, y up, +z forward along the camera's view; scale of the camera's object is ignored.</item>
/// <item>Clip space (<see cref="projectionMatrix"/>): after dividing by w, x and y run from -1 (left, bottom)
/// to 1 (right, top) and z from 0 at the near plane to 1 at the far plane. For perspective w is the
/// camera-space z (the depth); for orthographic it is 1.</item>
/// <item>Screen: pixels of the game view, origin bottom-left, y up; a screen point's z is the depth, the
/// distance in front of the camera along its forward. Viewport: the same with x and y from 0 to 1.</item>
/// </list>
/// A renderer draws with <c>worldToCameraMatrix * projectionMatrix</c> (flipping z into its own
/// handedness if it needs to) and gets exactly the picture ray casts and touches assume.
/// </summary>
public sealed partial class Camera
{
    /// <summary>World to camera space: the inverse of the camera's position and rotation.</summary>
    public M4 worldToCameraMatrix => M4.Invert(cameraToWorldMatrix, out var inv) ? inv : M4.Identity;

    /// <summary>Camera space to world: the camera's rotation, then its position.</summary>
    public M4 cameraToWorldMatrix
    {
        get
        {
            var t = transform;
            return M4.CreateFromQuaternion(t.rotation.ToNumerics()) * M4.CreateTranslation(t.position.ToNumerics());
        }
    }

    /// <summary>Camera space to clip space (see the class notes for the ranges).</summary>
    public M4 projectionMatrix
    {
        get
        {
            float n = nearClipPlane, f = farClipPlane;
            float range = MathF.Abs(f - n) < 1e-6f ? 1e-6f : f - n;
            if (orthographic)
            {
                float hh = MathF.Max(orthographicSize, 1e-6f);
                return new M4(
                    1f / (hh * aspect), 0f, 0f, 0f,
                    0f, 1f / hh, 0f, 0f,
                    0f, 0f, 1f / range, 0f,
                    0f, 0f, -n / range, 1f);
            }
            float ys = 1f / MathF.Tan(halfFovRadians);
            return new M4(
                ys / aspect, 0f, 0f, 0f,
                0f, ys, 0f, 0f,
                0f, 0f, f / range, 1f,
                0f, 0f, -n * f / range, 0f);
        }
    }

    /// <summary>World straight to clip space.</summary>
    public M4 worldToClipMatrix => worldToCameraMatrix * projectionMatrix;

    float halfFovRadians => Math.Clamp(fieldOfView, 1e-3f, 179.9f) * 0.5f * Mathf.Deg2Rad;

    /// <summary>Half the view's width and height at depth <paramref name="depth"/>, in world units.</summary>
    Vector2 HalfExtentAt(float depth)
    {
        if (orthographic) return new Vector2(orthographicSize * aspect, orthographicSize);
        float hh = depth * MathF.Tan(halfFovRadians);
        return new Vector2(hh * aspect, hh);
    }

    Vector3 CameraToWorld(Vector3 p) => Vector3.FromNumerics(N3.Transform(p.ToNumerics(), cameraToWorldMatrix));
    Vector3 WorldToCamera(Vector3 p) => Vector3.FromNumerics(N3.Transform(p.ToNumerics(), worldToCameraMatrix));

    // ---------------------------------------------------------------- viewport (0 to 1)

    /// <summary>Viewport point (x, y from 0 to 1, z = depth) to the world.</summary>
    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        var half = HalfExtentAt(viewport.z);
        return CameraToWorld(new Vector3((viewport.x * 2f - 1f) * half.x, (viewport.y * 2f - 1f) * half.y, viewport.z));
    }

    /// <summary>World point to the viewport (x, y from 0 to 1 across the view, z = depth in front of the camera).</summary>
    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var c = WorldToCamera(world);
        var clip = N4.Transform(new N4(c.ToNumerics(), 1f), projectionMatrix);
        float w = MathF.Abs(clip.W) < 1e-12f ? 1e-12f : clip.W;
        return new Vector3((clip.X / w + 1f) * 0.5f, (clip.Y / w + 1f) * 0.5f, c.z);
    }

    /// <summary>
    /// The ray through a viewport point: from the near plane away from the camera (perspective), or from
    /// the near plane along the camera's forward (orthographic).
    /// </summary>
    public Ray ViewportPointToRay(Vector3 viewport)
    {
        var near = ViewportToWorldPoint(new Vector3(viewport.x, viewport.y, nearClipPlane));
        if (orthographic) return new Ray(near, transform.forward);
        var far = ViewportToWorldPoint(new Vector3(viewport.x, viewport.y, nearClipPlane + 1f));
        return new Ray(near, far - near);
    }

    // ---------------------------------------------------------------- screen pixels

    public Vector3 ScreenToViewportPoint(Vector3 screen) => new(screen.x / pixelWidth, screen.y / pixelHeight, screen.z);
    public Vector3 ViewportToScreenPoint(Vector3 viewport) => new(viewport.x * pixelWidth, viewport.y * pixelHeight, viewport.z);

    /// <summary>The ray through a pixel of the game view (origin bottom-left, y up); z is ignored.</summary>
    public Ray ScreenPointToRay(Vector3 screenPosition) => ViewportPointToRay(ScreenToViewportPoint(screenPosition));

    /// <summary>Pixel (x, y) at depth z (distance in front of the camera along its forward) to the world.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screenPosition) => ViewportToWorldPoint(ScreenToViewportPoint(screenPosition));

    /// <summary>World point to pixels (origin bottom-left, y up); z is its depth in front of the camera, negative behind it.</summary>
    public Vector3 WorldToScreenPoint(Vector3 worldPosition) => ViewportToScreenPoint(WorldToViewportPoint(worldPosition));

    /// <summary>The camera on the first active object with this tag ("MainCamera", "HUD", "CanvasCam").</summary>
    public static Camera? FindWithTag(string tag) => EngineHost.Require().cameraRegistry.WithTag(tag);
}
