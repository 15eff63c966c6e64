using System.Numerics;
using Raylib_cs;

namespace DayJob.Desktop.Rendering;

/// <summary>
/// Smooths the stair-stepped edges of the 3D world: the perspective cameras draw into a picture the
/// size of the game view, which is then copied to the window through a small shader that finds
/// edges by their contrast and blends along them. The flat HUD drawn after it stays sharp.
/// Chosen over multisampling by its cost on software GL (see the README).
/// The shader is most of the pass's cost there (a plain copy of the picture is cheap), so a picture
/// drawn again unchanged is smoothed once more, copied back over itself, and put back as it is from then on.
/// </summary>
sealed class EdgePass : IDisposable
{
    // An edge search over the four diagonal neighbours, blending along the edge found; pixels of
    // low contrast (most of a frame) leave after five fetches.
    const string Fragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec2 texel;
        out vec4 finalColor;
        ivec2 last;
        vec3 at(ivec2 p) { return texelFetch(texture0, clamp(p, ivec2(0), last), 0).rgb; }
        void main()
        {
            vec2 uv = fragTexCoord;
            // The edge search reads whole texels (cheaper than filtered reads on a software rasteriser).
            last = textureSize(texture0, 0) - 1;
            ivec2 p = ivec2(uv / texel);
            vec3 m = at(p);
            vec3 nw = at(p + ivec2(-1, -1));
            vec3 ne = at(p + ivec2(1, -1));
            vec3 sw = at(p + ivec2(-1, 1));
            vec3 se = at(p + ivec2(1, 1));
            const vec3 toLuma = vec3(0.299, 0.587, 0.114);
            float lm = dot(m, toLuma), lnw = dot(nw, toLuma), lne = dot(ne, toLuma), lsw = dot(sw, toLuma), lse = dot(se, toLuma);
            float lo = min(lm, min(min(lnw, lne), min(lsw, lse)));
            float hi = max(lm, max(max(lnw, lne), max(lsw, lse)));
            if (hi - lo < max(0.05, hi * 0.125)) { finalColor = vec4(m, 1.0); return; }
            vec2 dir = vec2(-((lnw + lne) - (lsw + lse)), (lnw + lsw) - (lne + lse));
            float reduce = max((lnw + lne + lsw + lse) * 0.03125, 0.0078125);
            float scale = 1.0 / (min(abs(dir.x), abs(dir.y)) + reduce);
            dir = clamp(dir * scale, vec2(-6.0), vec2(6.0)) * texel;
            // The picture has one level: an explicit level spares software GL working one out per read,
            // which it does for every pixel, edge or not, since its pixels run in groups down both branches.
            vec3 a = 0.5 * (textureLod(texture0, uv - dir * 0.1667, 0.0).rgb + textureLod(texture0, uv + dir * 0.1667, 0.0).rgb);
            vec3 b = a * 0.5 + 0.25 * (textureLod(texture0, uv - dir * 0.5, 0.0).rgb + textureLod(texture0, uv + dir * 0.5, 0.0).rgb);
            float lb = dot(b, toLuma);
            finalColor = vec4((lb < lo || lb > hi) ? a : b, 1.0);
        }
        """;

    readonly Shader shader;
    readonly int locTexel;
    RenderTexture2D target;
    int width, height;
    /// <summary>Key of what <see cref="target"/> holds (0: nothing yet), and whether it holds it smoothed already.</summary>
    ulong heldKey;
    bool smoothedHeld;

    public EdgePass()
    {
        shader = Raylib.LoadShaderFromMemory(null, Fragment);
        locTexel = Raylib.GetShaderLocation(shader, "texel");
    }

    public bool isValid => shader.Id > 0 && Raylib.IsShaderValid(shader);

    /// <summary>Whether the picture of this key (never 0) was drawn last and is still held, so need not be drawn again.</summary>
    public unsafe bool Holds(ulong key, PixelRect view)
        => glBlitFramebuffer != null && glCopyTexSubImage2D != null && key != 0 && key == heldKey && target.Id != 0 && width == view.width && height == view.height;

    /// <summary>
    /// Starts drawing the picture of <paramref name="key"/>, sized to the view (made again when the
    /// view's size changes).
    /// </summary>
    public void Begin(PixelRect view, ulong key)
    {
        if (target.Id == 0 || width != view.width || height != view.height)
        {
            Release();
            width = view.width;
            height = view.height;
            target = Raylib.LoadRenderTexture(width, height);
            Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        }
        heldKey = key;
        smoothedHeld = false;
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableFramebuffer(target.Id);
        Rlgl.Viewport(0, 0, width, height);
        Rlgl.Scissor(0, 0, width, height);
    }

    /// <summary>Ends drawing into the picture and copies it, smoothed, to the view's place in the window.</summary>
    public void Resolve(PixelRect view, int windowWidth, int windowHeight)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableFramebuffer();
        SmoothOnto(view, windowHeight);
    }

    /// <summary>
    /// Puts the held picture (see <see cref="Holds"/>) in the view's place again: smoothed once more
    /// the first time it repeats and copied from the window as it came out back over the picture (nobody
    /// needs it unsmoothed until it changes, and then it is drawn anew), then put back from there.
    /// </summary>
    public unsafe void Show(PixelRect view, int windowHeight)
    {
        Rlgl.DrawRenderBatchActive();
        int glY = windowHeight - (view.y + view.height);
        if (!smoothedHeld)
        {
            SmoothOnto(view, windowHeight);
            // Copied from the window rather than smoothed into a picture: the window's pixels are the ones to keep.
            Rlgl.EnableTexture(target.Texture.Id);
            glCopyTexSubImage2D(Texture2D, 0, 0, 0, view.x, glY, width, height);
            Rlgl.DisableTexture();
            smoothedHeld = true;
            return;
        }
        Rlgl.BindFramebuffer(ReadFramebuffer, target.Id);
        Rlgl.BindFramebuffer(DrawFramebuffer, 0);
        // The two are the same size: a straight copy, no shader and no filtering.
        glBlitFramebuffer(0, 0, width, height, view.x, glY, view.x + width, glY + height, ColorBufferBit, Nearest);
        Rlgl.BindFramebuffer(Framebuffer, 0);
        Rlgl.Viewport(view.x, glY, view.width, view.height);
        Rlgl.Scissor(view.x, glY, view.width, view.height);
    }

    const uint Framebuffer = 0x8D40, ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, ColorBufferBit = 0x4000, Nearest = 0x2600;
    const int Texture2D = 0x0DE1;
    static readonly unsafe delegate* unmanaged<int, int, int, int, int, int, int, int, void> glCopyTexSubImage2D =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void>)GlLibrary.Export("glCopyTexSubImage2D");
    static readonly unsafe delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> glBlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)GlLibrary.Export("glBlitFramebuffer");

    void SmoothOnto(PixelRect view, int windowHeight)
    {
        int glY = windowHeight - (view.y + view.height);
        Rlgl.Viewport(view.x, glY, view.width, view.height);
        Rlgl.Scissor(view.x, glY, view.width, view.height);
        Smooth();
    }

    /// <summary>Draws the picture through the shader over the whole of the viewport set.</summary>
    void Smooth()
    {
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(Matrix4x4.CreateOrthographicOffCenter(0, 1, 0, 1, -1, 1)));
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
        Rlgl.DisableDepthTest();
        Rlgl.DisableColorBlend();
        Rlgl.DisableBackfaceCulling();
        Raylib.BeginShaderMode(shader);
        var texel = new Vector2(1f / width, 1f / height);
        Raylib.SetShaderValue(shader, locTexel, texel, ShaderUniformDataType.Vec2);
        // The picture's rows run bottom up, as the view's do.
        Rlgl.SetTexture(target.Texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(255, 255, 255, 255);
        Rlgl.TexCoord2f(0f, 0f); Rlgl.Vertex2f(0f, 0f);
        Rlgl.TexCoord2f(1f, 0f); Rlgl.Vertex2f(1f, 0f);
        Rlgl.TexCoord2f(1f, 1f); Rlgl.Vertex2f(1f, 1f);
        Rlgl.TexCoord2f(0f, 1f); Rlgl.Vertex2f(0f, 1f);
        Rlgl.End();
        Rlgl.DrawRenderBatchActive();
        Raylib.EndShaderMode();
        Rlgl.SetTexture(0);
        Rlgl.EnableColorBlend();
        Rlgl.EnableBackfaceCulling();
    }

    void Release()
    {
        if (target.Id != 0) Raylib.UnloadRenderTexture(target);
        target = default;
        heldKey = 0;
        smoothedHeld = false;
    }

    public void Dispose()
    {
        Release();
        Raylib.UnloadShader(shader);
    }
}
