using System.Runtime.CompilerServices;
using DayJob.Engine;
using Raylib_cs;
using M4 = System.Numerics.Matrix4x4;
using NVec3 = System.Numerics.Vector3;
using RlColor = Raylib_cs.Color;

namespace DayJob.Desktop;

/// <summary>
/// Draws the current host's scene into the game view: every enabled camera in depth order, each
/// clearing as it asks and drawing the layers of its culling mask: lit meshes first, then sprites,
/// texts and see-through meshes sorted by sorting order, then far to near. Everything follows its
/// object's full transform.
/// </summary>
sealed class SceneRenderer : IDisposable
{
    const int CullFront = 0, CullBack = 1;

    readonly ILogSink log;
    readonly LitShader lit;
    readonly LitShader litPlain;
    readonly GpuMeshes meshes;
    readonly GpuTextures textures;
    public readonly FontCache fonts;
    readonly ConditionalWeakTable<Text, TextCache> textCache = new();

    // Per-frame lists, kept to avoid garbage.
    readonly List<MeshRenderer> meshList = new();
    readonly List<SpriteRenderer> spriteList = new();
    readonly List<Text> textList = new();
    readonly List<(Renderer r, int order, float depth, int seq)> transparent = new();
    readonly List<(MeshRenderer m, float depth)> opaque = new();
    Camera[] cameras = [];

    public int drawnMeshes { get; private set; }
    public int drawnSprites { get; private set; }
    public int drawnTexts { get; private set; }

    sealed class TextCache
    {
        public string text = "";
        public string font = "";
        public float wrap;
        public TextAlignment align;
        public TextVerticalAlignment vertical;
        public int[] codepoints = [];
        /// <summary>Glyph of each codepoint in the font (raylib looks them up by a linear search).</summary>
        public int[] glyphs = [];
        public List<TextLayout.Line> lines = new();
        /// <summary>Shrink that lets the longest word fit its line (1: none).</summary>
        public float fit = 1f;
    }

    public SceneRenderer(ILogSink log)
    {
        this.log = log;
        lit = new LitShader(textured: true);
        litPlain = new LitShader(textured: false);
        if (!lit.isValid || !litPlain.isValid) log.Write(new LogEntry(LogLevel.Warning, "The light shader did not compile; meshes are drawn with raylib's default shader.", 0));
        meshes = new GpuMeshes(log);
        textures = new GpuTextures();
        fonts = new FontCache(log);
    }

    public void Render(EngineHost host, PixelRect view, int windowWidth, int windowHeight)
    {
        Rlgl.DrawRenderBatchActive();
        Collect(host);
        drawnMeshes = drawnSprites = drawnTexts = 0;
        int glY = windowHeight - (view.y + view.height);
        Rlgl.Viewport(view.x, glY, view.width, view.height);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(view.x, glY, view.width, view.height);
        float aspect = view.width / (float)Math.Max(1, view.height);

        if (cameras.Length == 0)
        {
            Rlgl.ClearColor(24, 24, 32, 255);
            Rlgl.ClearScreenBuffers();
        }
        foreach (var cam in cameras)
        {
            Clear(cam);
            var viewM = CameraView.View(cam);
            var proj = CameraView.Projection(cam, aspect);
            Rlgl.SetMatrixModelView(M4.Transpose(viewM));
            Rlgl.SetMatrixProjection(M4.Transpose(proj));
            DrawCamera(cam);
        }

        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableScissorTest();
        Rlgl.DisableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        SetCull(CullBack);
        // Back to raylib's 2D screen space for whatever the window draws on top.
        Rlgl.Viewport(0, 0, windowWidth, windowHeight);
        Rlgl.SetMatrixProjection(Raymath.MatrixOrtho(0, windowWidth, windowHeight, 0, 0, 1));
        Rlgl.SetMatrixModelView(M4.Identity);
        meshes.EndFrame();
        textures.EndFrame();
    }

    void Collect(EngineHost host)
    {
        meshList.Clear(); spriteList.Clear(); textList.Clear();
        var all = host.allObjects;
        for (int i = 0; i < all.Count; i++)
        {
            var go = all[i];
            if (!go.activeInHierarchy) continue;
            foreach (var r in go.GetComponents<Renderer>())
            {
                if (!r.enabled || r.isDestroyed) continue;
                switch (r)
                {
                    case MeshRenderer m: meshList.Add(m); break;
                    case SpriteRenderer s: spriteList.Add(s); break;
                    case Text t when t.text.Length > 0: textList.Add(t); break;
                }
            }
        }
        cameras = Camera.allCameras.Where(c => !c.isDestroyed && c.gameObject.activeInHierarchy).ToArray();
    }

    static void Clear(Camera cam)
    {
        switch (cam.clearFlags)
        {
            case CameraClearFlags.SolidColor:
                var c = Num.C(cam.backgroundColor);
                Rlgl.ClearColor(c.R, c.G, c.B, 255);
                Rlgl.ClearScreenBuffers();
                break;
            case CameraClearFlags.Depth:
                Rlgl.ColorMask(false, false, false, false);
                Rlgl.ClearScreenBuffers();
                Rlgl.ColorMask(true, true, true, true);
                break;
        }
    }

    void DrawCamera(Camera cam)
    {
        var camPos = cam.transform.position;
        var camFwd = cam.transform.forward;
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        transparent.Clear();
        int seq = 0;

        opaque.Clear();
        foreach (var m in meshList)
        {
            if (!cam.DrawsLayer(m.gameObject.layer)) continue;
            if (m.color.a < 0.999f) transparent.Add((m, m.sortingOrder, Depth(m), seq++));
            else opaque.Add((m, Depth(m)));
        }
        // Near to far, so the depth test turns hidden pixels away before they are shaded.
        opaque.Sort(static (a, b) => a.depth.CompareTo(b.depth));
        foreach (var (m, _) in opaque) DrawMesh(m);
        foreach (var s in spriteList)
            if (cam.DrawsLayer(s.gameObject.layer)) transparent.Add((s, s.sortingOrder, Depth(s), seq++));
        foreach (var t in textList)
            if (cam.DrawsLayer(t.gameObject.layer)) transparent.Add((t, t.sortingOrder, Depth(t), seq++));

        // Sorting order first, then far before near, then the order they were made.
        transparent.Sort(static (a, b) =>
        {
            int c = a.order.CompareTo(b.order);
            if (c != 0) return c;
            c = b.depth.CompareTo(a.depth);
            return c != 0 ? c : a.seq.CompareTo(b.seq);
        });

        Rlgl.DisableDepthMask();
        foreach (var (r, _, _, _) in transparent)
        {
            switch (r)
            {
                case MeshRenderer m:
                    Rlgl.DrawRenderBatchActive();
                    Rlgl.EnableBackfaceCulling();
                    DrawMesh(m);
                    break;
                case SpriteRenderer s:
                    Rlgl.DisableBackfaceCulling();
                    DrawSprite(s);
                    break;
                case Text t:
                    Rlgl.DisableBackfaceCulling();
                    DrawText(t);
                    break;
            }
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        SetCull(CullBack);

        float Depth(Component c) => Vector3.Dot(c.transform.position - camPos, camFwd);
    }

    int cullFace = -1;

    /// <summary>Changes the culled side only when it differs: every GL state change costs software GL a revalidation.</summary>
    void SetCull(int face)
    {
        if (face == cullFace) return;
        Rlgl.SetCullFace(face);
        cullFace = face;
    }

    void DrawMesh(MeshRenderer m)
    {
        if (meshes.For(m) is not { } mesh) return;
        var world = m.transform.localToWorldMatrix;
        // The mirrored view turns faces around; a mirrored object turns them back.
        bool flipped = world.GetDeterminant() < 0f;
        SetCull(flipped == CameraView.MirrorsHandedness ? CullBack : CullFront);
        var shader = m.texture is null ? litPlain : lit;
        var tex = m.texture is { } t ? textures.For(t) : new Raylib_cs.Texture2D { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        var e = m.emission;
        shader.Prepare(Num.C(m.color), tex, m.unlit, new NVec3(e.r, e.g, e.b));
        Raylib.DrawMesh(mesh, shader.material, M4.Transpose(world));
        drawnMeshes++;
    }

    void DrawSprite(SpriteRenderer s)
    {
        var size = s.size;
        if (size.x == 0f || size.y == 0f || s.color.a <= 0f) return;
        var pivot = s.sprite?.pivot ?? new Vector2(0.5f, 0.5f);
        float x0 = -pivot.x * size.x, y0 = -pivot.y * size.y, x1 = x0 + size.x, y1 = y0 + size.y;
        float u0 = 0f, u1 = 1f, v0 = 0f, v1 = 1f;
        if (s.flipX) (u0, u1) = (u1, u0);
        if (s.flipY) (v0, v1) = (v1, v0);
        uint texId = s.sprite?.texture is { } tex ? textures.For(tex).Id : Rlgl.GetTextureIdDefault();
        var world = s.transform.localToWorldMatrix;
        Rlgl.CheckRenderBatchLimit(36);
        Rlgl.SetTexture(texId);
        Rlgl.Begin(DrawMode.Quads);
        var c = Num.C(s.color);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        if (s.sprite is { border: > 0f } sliced && !s.flipX && !s.flipY)
        {
            // Nine slices: the frame keeps its world size (never more than half the sprite), the middle stretches.
            float b = MathF.Min(sliced.border, MathF.Min(MathF.Abs(size.x), MathF.Abs(size.y)) / 2f);
            float bu = sliced.borderUv.x, bv = sliced.borderUv.y;
            Span<float> xs = stackalloc float[] { x0, x0 + b, x1 - b, x1 };
            Span<float> ys = stackalloc float[] { y0, y0 + b, y1 - b, y1 };
            Span<float> us = stackalloc float[] { 0f, bu, 1f - bu, 1f };
            Span<float> vs = stackalloc float[] { 0f, bv, 1f - bv, 1f };
            for (int j = 0; j < 3; j++)
                for (int i = 0; i < 3; i++)
                {
                    if (xs[i + 1] <= xs[i] || ys[j + 1] <= ys[j]) continue;
                    Vertex(world, xs[i], ys[j], us[i], vs[j]);
                    Vertex(world, xs[i + 1], ys[j], us[i + 1], vs[j]);
                    Vertex(world, xs[i + 1], ys[j + 1], us[i + 1], vs[j + 1]);
                    Vertex(world, xs[i], ys[j + 1], us[i], vs[j + 1]);
                }
        }
        else
        {
            Vertex(world, x0, y0, u0, v0);
            Vertex(world, x1, y0, u1, v0);
            Vertex(world, x1, y1, u1, v1);
            Vertex(world, x0, y1, u0, v1);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
        drawnSprites++;
    }

    static void Vertex(in M4 world, float x, float y, float u, float v)
    {
        var p = NVec3.Transform(new NVec3(x, y, 0f), world);
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }

    unsafe void DrawText(Text t)
    {
        if (t.color.a <= 0f && t.outlineColor.a <= 0f) return;
        var font = fonts.Get(t.font);
        float basePx = Math.Max(1, font.BaseSize);
        float scale = t.fontSize / basePx;
        if (scale <= 0f) return;
        var cache = textCache.GetOrCreateValue(t);
        float wrapPx = t.wrapWidth > 0f ? t.wrapWidth / scale : 0f;
        if (cache.text != t.text || cache.font != t.font.name || cache.wrap != wrapPx || cache.align != t.alignment || cache.vertical != t.verticalAlignment || cache.lines.Count == 0)
        {
            cache.text = t.text;
            cache.font = t.font.name;
            cache.wrap = wrapPx;
            cache.align = t.alignment;
            cache.vertical = t.verticalAlignment;
            cache.codepoints = TextLayout.Codepoints(t.text);
            cache.glyphs = new int[cache.codepoints.Length];
            for (int k = 0; k < cache.glyphs.Length; k++) cache.glyphs[k] = Raylib.GetGlyphIndex(font, cache.codepoints[k]);
            // A word longer than its line shrinks the whole text rather than breaking.
            cache.fit = TextLayout.FitScale(cache.codepoints, c => Advance(font, c), wrapPx);
            cache.lines = TextLayout.Layout(cache.codepoints, c => Advance(font, c), basePx, wrapPx / cache.fit, t.alignment, t.verticalAlignment);
        }
        scale *= cache.fit;
        var world = t.transform.localToWorldMatrix;
        Rlgl.SetTexture(font.Texture.Id);
        if (t.outlineWidth > 0f && t.outlineColor.a > 0f)
        {
            float o = t.outlineWidth / scale;
            var oc = Num.C(t.outlineColor, t.color.a);
            for (int k = 0; k < 8; k++)
            {
                float a = k * MathF.PI / 4f;
                Glyphs(font, cache, world, scale, oc, MathF.Cos(a) * o, MathF.Sin(a) * o);
            }
        }
        var col = Num.C(t.color);
        Glyphs(font, cache, world, scale, col, 0f, 0f);
        if (t.bold) Glyphs(font, cache, world, scale, col, basePx * 0.035f, 0f);
        Rlgl.SetTexture(0);
        drawnTexts++;
    }

    static unsafe float Advance(Font font, int c)
    {
        int i = Raylib.GetGlyphIndex(font, c);
        int adv = font.Glyphs[i].AdvanceX;
        return adv != 0 ? adv : font.Recs[i].Width;
    }

    static unsafe void Glyphs(Font font, TextCache cache, in M4 world, float scale, RlColor color, float dx, float dy)
    {
        float pad = font.GlyphPadding;
        float aw = font.Texture.Width, ah = font.Texture.Height;
        foreach (var line in cache.lines)
        {
            float pen = line.x;
            for (int k = 0; k < line.length; k++)
            {
                int c = cache.codepoints[line.start + k];
                int i = cache.glyphs[line.start + k];
                var rec = font.Recs[i];
                var g = font.Glyphs[i];
                if (c != ' ' && rec.Width > 0)
                {
                    float gx0 = pen + g.OffsetX - pad + dx, gy0 = line.y + g.OffsetY - pad + dy;
                    float gw = rec.Width + 2 * pad, gh = rec.Height + 2 * pad;
                    float u0 = (rec.X - pad) / aw, v0 = (rec.Y - pad) / ah, u1 = (rec.X - pad + gw) / aw, v1 = (rec.Y - pad + gh) / ah;
                    float lx0 = gx0 * scale, lx1 = (gx0 + gw) * scale, ly0 = -gy0 * scale, ly1 = -(gy0 + gh) * scale;
                    Rlgl.CheckRenderBatchLimit(4);
                    Rlgl.Begin(DrawMode.Quads);
                    Rlgl.Color4ub(color.R, color.G, color.B, color.A);
                    Vertex(world, lx0, ly1, u0, v1);
                    Vertex(world, lx1, ly1, u1, v1);
                    Vertex(world, lx1, ly0, u1, v0);
                    Vertex(world, lx0, ly0, u0, v0);
                    Rlgl.End();
                }
                pen += g.AdvanceX != 0 ? g.AdvanceX : rec.Width;
            }
        }
    }

    public void Dispose()
    {
        fonts.Dispose();
        textures.Dispose();
        meshes.Dispose();
        lit.Dispose();
        litPlain.Dispose();
    }
}
