using DayJob.Engine;

namespace DayJob.Game.Hobbies;

/// <summary>A crumb or stain lying on the floor; it vanishes once the mop has cleaned the mask under it.</summary>
public sealed class DirtCrumb : Behaviour
{
    public BlendSurface? surface;
    /// <summary>Texture coordinates of the speck on the floor's mask.</summary>
    public Vector2 uv;

    protected override void Start() => InvokeRepeating(Check, 0.2f, 0.2f);

    public void Check()
    {
        if (surface is null || surface.pixels.Length == 0) return;
        int n = surface.blendSpaceSize;
        int x = Math.Clamp((int)(uv.x * n), 0, n - 1), y = Math.Clamp((int)(uv.y * n), 0, n - 1);
        if (surface.pixels[x + y * n] != surface.blendTextureClean) return;
        CancelInvoke(Check);
        Tween.Scale(gameObject, Vector3.zero, 0.2f).SetEase(Ease.InBack).OnComplete(Hide);
    }

    public void Hide() => gameObject.SetActive(false);
}
