using System.Runtime.CompilerServices;
using DayJob.Engine;
using Raylib_cs;
using M4 = System.Numerics.Matrix4x4;
using NVec3 = System.Numerics.Vector3;
using RlColor = Raylib_cs.Color;
using RlMesh = Raylib_cs.Mesh;

namespace DayJob.Desktop.Rendering;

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
    readonly EdgePass? edges;
    readonly GpuMeshes meshes;
    readonly GpuTextures textures;
    public readonly FontCache fonts;
    readonly ConditionalWeakTable<Text, TextCache> textCache = new();

    readonly MeshSources sources = new();
    readonly FrameCollector collector;
    // Per-camera lists, kept to avoid garbage.
    readonly List<Transparent> transparent = new();
    readonly List<Opaque> opaque = new();
    readonly List<Camera> cameras = new();
    M4 viewProj;
    Frustum frustum;
    float viewHeight = 1f;

    struct Opaque
    {
        public MeshRenderer? renderer;
        public StaticChunk? chunk;
        public M4 world;
        public float depth;
        public bool textured;
        public Detail detail;
    }

    struct Transparent
    {
        public Renderer renderer;
        public M4 world;
        public int order;
        public float depth;
        public long seq;
    }

    static readonly Comparison<Opaque> NearFirst = static (a, b) =>
    {
        // One shader at a time, then near to far.
        int c = a.textured.CompareTo(b.textured);
        return c != 0 ? c : a.depth.CompareTo(b.depth);
    };

    // Sorting order first, then far before near, then the order they were made.
    static readonly Comparison<Transparent> BackToFront = static (a, b) =>
    {
        int c = a.order.CompareTo(b.order);
        if (c != 0) return c;
        c = b.depth.CompareTo(a.depth);
        return c != 0 ? c : a.seq.CompareTo(b.seq);
    };

    public int drawnMeshes { get; private set; }
    public int drawnSprites { get; private set; }
    public int drawnTexts { get; private set; }
    public int culled { get; private set; }
    public int drawnTriangles { get; private set; }
    public int drawnMergedTriangles { get; private set; }
    public int staticBakes => collector.statics.bakeCount;
    /// <summary>Frames whose 3D world was put back from the kept smoothed picture rather than drawn.</summary>
    public int heldWorldFrames { get; private set; }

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

    /// <param name="fontCacheFolder">Where baked fonts are kept between launches (none: bake every time).</param>
    public SceneRenderer(ILogSink log, string? fontCacheFolder = null)
    {
        this.log = log;
        lit = new LitShader(textured: true);
        litPlain = new LitShader(textured: false);
        edges = new EdgePass();
        if (!edges.isValid)
        {
            log.Write(new LogEntry(LogLevel.Warning, "The edge-smoothing shader did not compile; 3D edges are drawn as they are.", 0));
            edges.Dispose();
            edges = null;
        }
        if (!lit.isValid || !litPlain.isValid) log.Write(new LogEntry(LogLevel.Warning, "The light shader did not compile; meshes are drawn with raylib's default shader.", 0));
        // Before the first frame: the driver's first frame compiles its own code, the peak of the
        // game's memory, and the compiler's built-ins would add to it (freeing them takes about 6 ms).
        DriverMemory.ReleaseShaderCompiler();
        meshes = new GpuMeshes(log, sources);
        collector = new FrameCollector(sources);
        textures = new GpuTextures();
        fonts = new FontCache(log, fontCacheFolder);
    }

    public void Render(EngineHost host, PixelRect view, int windowWidth, int windowHeight)
    {
        Collect(host);
        Draw(view, windowWidth, windowHeight);
    }

    /// <summary>
    /// Walks the scene for the next <see cref="Draw"/> and returns the key of the picture it would
    /// draw: the same key as the last frame's means the same pixels.
    /// </summary>
    public ulong Prepare(EngineHost host)
    {
        Collect(host);
        return collector.PictureKeyOf(cameras);
    }

    /// <summary>Draws what the last <see cref="Prepare"/> walked into the game view.</summary>
    public void Draw(PixelRect view, int windowWidth, int windowHeight)
    {
        Rlgl.DrawRenderBatchActive();
        drawnMeshes = drawnSprites = drawnTexts = culled = drawnTriangles = drawnMergedTriangles = 0;
        int glY = windowHeight - (view.y + view.height);
        Rlgl.Viewport(view.x, glY, view.width, view.height);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(view.x, glY, view.width, view.height);
        float aspect = view.width / (float)Math.Max(1, view.height);
        viewHeight = Math.Max(1, view.height);

        if (cameras.Count == 0)
        {
            Rlgl.ClearColor(24, 24, 32, 255);
            ClearBuffers(ColorBit | DepthBit);
        }
        // The perspective cameras from one that clears the view up to the first flat one draw through
        // the edge pass; what comes after (the HUD, and anything over it) is drawn straight onto the view.
        var (first, end) = SmoothedCameras();
        bool held = false;
        if (first >= 0)
        {
            int layers = 0;
            for (int i = first; i < end; i++) layers |= cameras[i].cullingMask;
            var key = new PictureKey(collector.PictureKeyOf(cameras, first, end, layers));
            key.Add(view.width, view.height);
            // The 3D world often stands still while the HUD moves (a pulsing coin): its picture is kept.
            // A window another program destroyed has no framebuffer left to copy to or from.
            held = edges!.Holds(key.value, view) && !Window.X11Errors.windowGone;
            if (held)
            {
                edges.Show(view, windowHeight);
                heldWorldFrames++;
                drawnMeshes = heldMeshes; drawnSprites = heldSprites; drawnTexts = heldTexts;
                culled = heldCulled; drawnTriangles = heldTriangles; drawnMergedTriangles = heldMergedTriangles;
            }
            else edges.Begin(view, key.value);
        }
        for (int i = 0; i < cameras.Count; i++)
        {
            var cam = cameras[i];
            if (i == end && first >= 0)
            {
                if (!held) FinishSmoothed(view, windowWidth, windowHeight);
                ClearBuffers(DepthBit);
            }
            // What is drawn before the smoothed cameras lies under their opaque picture.
            if (i < first || (held && i < end)) continue;
            Clear(cam);
            var viewM = CameraView.View(cam);
            var proj = CameraView.Projection(cam, aspect);
            Rlgl.SetMatrixModelView(M4.Transpose(viewM));
            Rlgl.SetMatrixProjection(M4.Transpose(proj));
            viewProj = viewM * proj;
            frustum = Frustum.From(viewProj);
            DrawCamera(cam);
        }
        if (first >= 0 && end == cameras.Count && !held) FinishSmoothed(view, windowWidth, windowHeight);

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

    // What the held 3D picture was drawn with, so the figures stay those of the picture shown.
    int heldMeshes, heldSprites, heldTexts, heldCulled, heldTriangles, heldMergedTriangles;

    void FinishSmoothed(PixelRect view, int windowWidth, int windowHeight)
    {
        edges!.Resolve(view, windowWidth, windowHeight);
        heldMeshes = drawnMeshes; heldSprites = drawnSprites; heldTexts = drawnTexts;
        heldCulled = culled; heldTriangles = drawnTriangles; heldMergedTriangles = drawnMergedTriangles;
    }

    /// <summary>
    /// The cameras drawn through the edge pass: from the first perspective one that clears the view up
    /// to the first flat one after it (-1 for none).
    /// </summary>
    (int first, int end) SmoothedCameras()
    {
        if (edges is null) return (-1, -1);
        for (int i = 0; i < cameras.Count; i++)
        {
            var cam = cameras[i];
            if (cam.orthographic || cam.clearFlags != CameraClearFlags.SolidColor) continue;
            int end = i + 1;
            while (end < cameras.Count && !cameras[end].orthographic) end++;
            return (i, end);
        }
        return (-1, -1);
    }

    void Collect(EngineHost host)
    {
        collector.Collect(host);
        foreach (var m in collector.statics.discarded) meshes.Release(m);
        collector.statics.discarded.Clear();
        cameras.Clear();
        var enabled = Camera.enabledCameras;
        for (int i = 0; i < enabled.Count; i++) cameras.Add(enabled[i]); // by index: a foreach over the interface would box its enumerator
    }

    /// <summary>The renderer's walk alone (no GL), for the allocation benchmark.</summary>
    internal static FrameCollector NewCollector() => new(new MeshSources());

    // glClear; zero when the GL library cannot be found.
    static readonly unsafe delegate* unmanaged<uint, void> glClear = (delegate* unmanaged<uint, void>)GlLibrary.Export("glClear");
    const uint ColorBit = 0x4000, DepthBit = 0x100, StencilBit = 0x400;

    /// <summary>
    /// Clears with the stencil beside the depth: the window's depth buffer shares its words with a stencil
    /// nobody uses, and a depth-only clear makes software GL keep the stencil bits pixel by pixel.
    /// </summary>
    static unsafe void ClearBuffers(uint bits)
    {
        if (glClear != null) glClear(bits | StencilBit);
        else if ((bits & ColorBit) != 0) Rlgl.ClearScreenBuffers();
        else
        {
            Rlgl.ColorMask(false, false, false, false);
            Rlgl.ClearScreenBuffers();
            Rlgl.ColorMask(true, true, true, true);
        }
    }

    static void Clear(Camera cam)
    {
        switch (cam.clearFlags)
        {
            case CameraClearFlags.SolidColor:
                var c = Num.C(cam.backgroundColor);
                Rlgl.ClearColor(c.R, c.G, c.B, 255);
                ClearBuffers(ColorBit | DepthBit);
                break;
            case CameraClearFlags.Depth:
                ClearBuffers(DepthBit);
                break;
        }
    }

    void DrawCamera(Camera cam)
    {
        // Pixels per world unit at one unit in front of a perspective camera.
        float pixelsPerUnitAtOne = viewHeight / (2f * MathF.Tan(Math.Clamp(cam.fieldOfView, 1f, 179f) * Mathf.Deg2Rad / 2f));
        var camPos = Num.V(cam.transform.position);
        var camFwd = Num.V(cam.transform.forward);
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        transparent.Clear();
        opaque.Clear();

        foreach (var chunk in collector.statics.chunks)
        {
            if (!cam.DrawsLayer(chunk.layer)) continue;
            if (!frustum.Intersects(chunk.centre, chunk.extents)) { culled++; continue; }
            opaque.Add(new Opaque { chunk = chunk, world = M4.Identity, depth = FarDepth(chunk.centre, chunk.extents) });
        }
        foreach (var item in collector.meshes)
        {
            var m = (MeshRenderer)item.renderer;
            if (!cam.DrawsLayer(m.gameObject.layer)) continue;
            var (c, e) = sources.BoxOf(m);
            Frustum.Transform(c, e, item.world, out var wc, out var we);
            if (!frustum.Intersects(wc, we)) { culled++; continue; }
            if (m.color.a < 0.999f)
                transparent.Add(new Transparent { renderer = m, world = item.world, order = m.sortingOrder, depth = NVec3.Dot(item.world.Translation - camPos, camFwd), seq = item.seq });
            else opaque.Add(new Opaque { renderer = m, world = item.world, depth = FarDepth(wc, we), textured = m.texture is not null, detail = DetailOf(wc, we) });
        }
        opaque.Sort(NearFirst);
        // An opaque pixel replaces what is behind it; with blending off, software GL never reads the target back.
        Rlgl.DisableColorBlend();
        BeginMeshes();
        foreach (var o in opaque)
        {
            if (o.chunk is { } chunk) DrawChunk(chunk);
            else DrawMesh(o.renderer!, o.world, o.detail);
        }
        EndMeshes();
        Rlgl.EnableColorBlend();

        foreach (var item in collector.sprites)
        {
            var s = (SpriteRenderer)item.renderer;
            if (!cam.DrawsLayer(s.gameObject.layer) || !SpriteVisible(s, item.world)) continue;
            transparent.Add(new Transparent { renderer = s, world = item.world, order = s.sortingOrder, depth = Depth(item.world), seq = item.seq });
        }
        foreach (var item in collector.texts)
        {
            var t = (Text)item.renderer;
            if (!cam.DrawsLayer(t.gameObject.layer) || Flat(item.world)) continue;
            transparent.Add(new Transparent { renderer = t, world = item.world, order = t.sortingOrder, depth = Depth(item.world), seq = item.seq });
        }
        transparent.Sort(BackToFront);

        Rlgl.DisableDepthMask();
        foreach (var tr in transparent)
        {
            switch (tr.renderer)
            {
                case MeshRenderer m:
                    Rlgl.DrawRenderBatchActive();
                    Rlgl.EnableBackfaceCulling();
                    BeginMeshes();
                    DrawMesh(m, tr.world);
                    EndMeshes();
                    break;
                case SpriteRenderer s:
                    Rlgl.DisableBackfaceCulling();
                    DrawSprite(s, tr.world);
                    break;
                case Text t:
                    Rlgl.DisableBackfaceCulling();
                    DrawText(t, tr.world);
                    break;
            }
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        SetCull(CullBack);

        float Depth(in M4 world) => NVec3.Dot(world.Translation - camPos, camFwd);
        // Opaque things go by their far side: a wall or floor that spans the room comes after what stands in it,
        // so the depth test turns its hidden pixels away before they are shaded.
        // Sides by the pixels across of a world box on this camera's view: the count follows what is seen.
        Detail DetailOf(NVec3 centre, NVec3 extents)
        {
            float size = 2f * MathF.Max(extents.X, MathF.Max(extents.Y, extents.Z));
            float across = cam.orthographic
                ? size / (2f * MathF.Max(1e-4f, cam.orthographicSize)) * viewHeight
                : size * pixelsPerUnitAtOne / MathF.Max(1e-3f, NVec3.Dot(centre - camPos, camFwd));
            return across < MeshSources.CoarseBelowPixels ? Detail.Coarse : across > MeshSources.FineAbovePixels ? Detail.Fine : Detail.Standard;
        }
        float FarDepth(NVec3 centre, NVec3 extents)
            => NVec3.Dot(centre - camPos, camFwd) + NVec3.Dot(extents, NVec3.Abs(camFwd));
    }

    /// <summary>Scaled to nothing in its plane (a closed popup): nothing to draw.</summary>
    static bool Flat(in M4 w)
        => w.M11 * w.M11 + w.M12 * w.M12 + w.M13 * w.M13 < 1e-12f || w.M21 * w.M21 + w.M22 * w.M22 + w.M23 * w.M23 < 1e-12f;

    bool SpriteVisible(SpriteRenderer s, in M4 world)
    {
        var size = s.size;
        if (size.x == 0f || size.y == 0f || s.color.a <= 0f || Flat(world)) return false;
        var pivot = s.sprite?.pivot ?? new Vector2(0.5f, 0.5f);
        var centre = new NVec3((0.5f - pivot.x) * size.x, (0.5f - pivot.y) * size.y, 0f);
        Frustum.Transform(centre, new NVec3(MathF.Abs(size.x) / 2f, MathF.Abs(size.y) / 2f, 0f), world, out var wc, out var we);
        if (frustum.Intersects(wc, we)) return true;
        culled++;
        return false;
    }

    int cullFace = -1;

    /// <summary>Changes the culled side only when it differs: every GL state change costs software GL a revalidation.</summary>
    void SetCull(int face)
    {
        if (face == cullFace) return;
        Rlgl.SetCullFace(face);
        cullFace = face;
    }

    // ---------------------------------------------------------------- meshes: one shader bound, per-draw uniforms only

    LitShader? boundShader;
    uint boundTexture;

    unsafe void BeginMeshes()
    {
        boundShader = null;
        boundTexture = uint.MaxValue;
        // Meshes without colours read this constant for their vertex colour.
        var white = new System.Numerics.Vector4(1f);
        Rlgl.SetVertexAttributeDefault(3, &white, (int)ShaderAttributeDataType.Vec4, 4);
    }

    void EndMeshes()
    {
        if (boundShader is null) return;
        Rlgl.DisableVertexArray();
        Rlgl.ActiveTextureSlot(0);
        Rlgl.DisableTexture();
        Rlgl.DisableShader();
        boundShader = null;
    }

    unsafe void Bind(LitShader shader)
    {
        if (boundShader == shader) return;
        Rlgl.EnableShader(shader.shader.Id);
        // The picture sits in unit 0 (rlgl's sampler call takes a texture, not a unit).
        int unit = 0;
        if (shader.locTexture >= 0) Rlgl.SetUniform(shader.locTexture, &unit, (int)ShaderUniformDataType.Int, 1);
        boundShader = shader;
        boundTexture = uint.MaxValue;
    }

    void BindTexture(uint id)
    {
        if (id == boundTexture) return;
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(id);
        boundTexture = id;
    }

    unsafe void Submit(in RlMesh mesh)
    {
        if (Rlgl.EnableVertexArray(mesh.VaoId))
        {
            Rlgl.DrawVertexArrayElements(0, mesh.TriangleCount * 3, null);
            drawnTriangles += mesh.TriangleCount;
        }
    }

    void DrawChunk(StaticChunk chunk)
    {
        if (meshes.ForMerged(chunk.mesh) is not { } mesh) return;
        SetCull(CameraView.MirrorsHandedness ? CullFront : CullBack);
        Bind(litPlain);
        litPlain.SetSurface(chunk.unlit, new NVec3(chunk.emission.r, chunk.emission.g, chunk.emission.b));
        litPlain.SetDraw(M4.Transpose(viewProj), M4.Identity, System.Numerics.Vector4.One);
        Submit(mesh);
        drawnMergedTriangles += mesh.TriangleCount;
        drawnMeshes++;
    }

    void DrawMesh(MeshRenderer m, in M4 world, Detail detail = Detail.Standard)
    {
        if (meshes.For(m, detail) is not { } mesh) return;
        // The mirrored view turns faces around; a mirrored object turns them back.
        bool flipped = world.GetDeterminant() < 0f;
        SetCull(flipped == CameraView.MirrorsHandedness ? CullBack : CullFront);
        var shader = m.texture is null ? litPlain : lit;
        Bind(shader);
        if (m.texture is { } t) BindTexture(textures.For(t).Id);
        var e = m.emission;
        shader.SetSurface(m.unlit, new NVec3(e.r, e.g, e.b));
        if (!M4.Invert(world, out var inverse)) inverse = M4.Identity;
        var c = Num.C(m.color);
        shader.SetDraw(M4.Transpose(world * viewProj), inverse, new System.Numerics.Vector4(c.R, c.G, c.B, c.A) / 255f);
        Submit(mesh);
        drawnMeshes++;
    }

    void DrawSprite(SpriteRenderer s, in M4 world)
    {
        var size = s.size;
        var pivot = s.sprite?.pivot ?? new Vector2(0.5f, 0.5f);
        float x0 = -pivot.x * size.x, y0 = -pivot.y * size.y, x1 = x0 + size.x, y1 = y0 + size.y;
        float u0 = 0f, u1 = 1f, v0 = 0f, v1 = 1f;
        if (s.flipX) (u0, u1) = (u1, u0);
        if (s.flipY) (v0, v1) = (v1, v0);
        uint texId = s.sprite?.texture is { } tex ? textures.For(tex).Id : Rlgl.GetTextureIdDefault();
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
                    if (i == 1 && j == 1 && !s.fillCenter) continue;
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

    unsafe void DrawText(Text t, in M4 world)
    {
        if (t.color.a <= 0f && t.outlineColor.a <= 0f) return;
        var font = fonts.Get(t.font);
        float basePx = Math.Max(1, font.BaseSize);
        float scale = t.fontSize / basePx;
        if (scale <= 0f) return;
        var cache = textCache.GetOrCreateValue(t);
        float wrapPx = t.wrapWidth > 0f ? t.wrapWidth / scale : 0f;
        if (cache.text != t.text || cache.font != t.font.name || cache.wrap != wrapPx || cache.align != t.alignment || cache.vertical != t.verticalAlignment || cache.lines.Count == 0)
            Relayout(cache, t, font, basePx, wrapPx);
        scale *= cache.fit;
        if (!TextVisible(cache, world, scale, basePx)) return;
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

    /// <summary>
    /// Lays a text out again once it changed. A method of its own: the measuring lambdas capture the
    /// font, and a captured local is boxed wherever its scope begins, every frame the text is drawn.
    /// </summary>
    static void Relayout(TextCache cache, Text t, Font font, float basePx, float wrapPx)
    {
        cache.text = t.text;
        cache.font = t.font.name;
        cache.wrap = wrapPx;
        cache.align = t.alignment;
        cache.vertical = t.verticalAlignment;
        cache.codepoints = TextLayout.Codepoints(t.text);
        cache.glyphs = new int[cache.codepoints.Length];
        for (int k = 0; k < cache.glyphs.Length; k++) cache.glyphs[k] = Raylib.GetGlyphIndex(font, Spacing(cache.codepoints[k]));
        // A word longer than its line shrinks the whole text rather than breaking.
        cache.fit = TextLayout.FitScale(cache.codepoints, c => Advance(font, c), wrapPx);
        cache.lines = TextLayout.Layout(cache.codepoints, c => Advance(font, c), basePx, wrapPx / cache.fit, t.alignment, t.verticalAlignment);
    }

    /// <summary>A text block wholly outside the view is not submitted (its box padded by a line for glyph overhang).</summary>
    bool TextVisible(TextCache cache, in M4 world, float scale, float basePx)
    {
        if (cache.lines.Count == 0) return false;
        float x0 = float.MaxValue, x1 = float.MinValue, y0 = float.MaxValue, y1 = float.MinValue;
        foreach (var line in cache.lines)
        {
            x0 = MathF.Min(x0, line.x); x1 = MathF.Max(x1, line.x + line.width);
            y0 = MathF.Min(y0, line.y); y1 = MathF.Max(y1, line.y + basePx);
        }
        x0 -= basePx; x1 += basePx; y0 -= basePx; y1 += basePx;
        // Layout runs y down; the text's plane runs y up.
        var centre = new NVec3((x0 + x1) / 2f * scale, -(y0 + y1) / 2f * scale, 0f);
        var ext = new NVec3((x1 - x0) / 2f * scale, (y1 - y0) / 2f * scale, 0f);
        Frustum.Transform(centre, ext, world, out var wc, out var we);
        if (frustum.Intersects(wc, we)) return true;
        culled++;
        return false;
    }

    /// <summary>
    /// A no-break space (digit groups in French and Russian, "10 %") is drawn as the space it is: the baked
    /// font gives it no width of its own, and "72 580" read "72580".
    /// </summary>
    static int Spacing(int c) => c == 0xA0 ? ' ' : c;

    static unsafe float Advance(Font font, int c)
    {
        int i = Raylib.GetGlyphIndex(font, Spacing(c));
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
        edges?.Dispose();
        fonts.Dispose();
        textures.Dispose();
        meshes.Dispose();
        lit.Dispose();
        litPlain.Dispose();
    }
}
