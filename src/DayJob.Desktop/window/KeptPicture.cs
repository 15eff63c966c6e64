using System.Numerics;
using DayJob.Desktop.Rendering;
using Raylib_cs;

namespace DayJob.Desktop.Window;

/// <summary>
/// A copy of the window's picture as drawn so far this frame, kept on the GPU: behind the pause card
/// the scene stands still, so it is drawn once, copied here, and the card is drawn over the copy
/// whenever the card changes. Let go of as the game goes on, so it holds memory only while paused.
/// </summary>
sealed unsafe class KeptPicture : IDisposable
{
    const int Texture2D = 0x0DE1;
    static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void> glCopyTexSubImage2D =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void>)GlLibrary.Export("glCopyTexSubImage2D");

    Raylib_cs.Texture2D texture;

    public bool isKept => texture.Id != 0;
    public int width => texture.Width;
    public int height => texture.Height;

    /// <summary>Whether this GL can copy the picture; where it cannot, the scene is drawn again instead.</summary>
    public static bool canKeep => glCopyTexSubImage2D != null;

    /// <summary>Copies the window's picture (what this frame has drawn up to now).</summary>
    public bool Keep(int w, int h)
    {
        if (!canKeep || w <= 0 || h <= 0) return false;
        Rlgl.DrawRenderBatchActive();
        if (texture.Id == 0 || texture.Width != w || texture.Height != h)
        {
            Release();
            uint id = Rlgl.LoadTexture(null, w, h, PixelFormat.UncompressedR8G8B8A8, 1);
            if (id == 0) return false;
            texture = new Raylib_cs.Texture2D { Id = id, Width = w, Height = h, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            Raylib.SetTextureFilter(texture, TextureFilter.Point);
        }
        Rlgl.EnableTexture(texture.Id);
        glCopyTexSubImage2D(Texture2D, 0, 0, 0, 0, 0, w, h);
        Rlgl.DisableTexture();
        return true;
    }

    /// <summary>Puts the kept picture back over the whole window of <paramref name="w"/>×<paramref name="h"/> (screen units), as it was (no blending: it is the whole picture).</summary>
    public void Draw(int w, int h)
    {
        if (texture.Id == 0) return;
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        // GL's rows run bottom up: the copy is drawn flipped back.
        Raylib.DrawTexturePro(texture, new Rectangle(0, 0, texture.Width, -texture.Height), new Rectangle(0, 0, w, h), Vector2.Zero, 0f, Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    public void Release()
    {
        if (texture.Id != 0) Rlgl.UnloadTexture(texture.Id);
        texture = default;
    }

    public void Dispose() => Release();
}
