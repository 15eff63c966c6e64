using System.Numerics;
using Raylib_cs;

namespace DayJob.Desktop.Rendering;

/// <summary>
/// The one light of every scene: a warm key from the upper right front, a cool fill from the left that
/// keeps the shadowed sides readable, and a sky/ground ambient, for every lit mesh.
/// </summary>
sealed class LitShader : IDisposable
{
    // The light is worked out per vertex: software GL shades every pixel on the CPU, and the game's
    // shapes are low-poly (flat faces come out exactly as lit per pixel; curved ones all but so).
    const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matNormal;
        uniform vec4 colDiffuse;
        uniform vec3 lightDir;
        uniform vec3 lightColor;
        uniform vec3 fillDir;
        uniform vec3 fillColor;
        uniform vec3 skyAmbient;
        uniform vec3 groundAmbient;
        uniform float unlit;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        void main()
        {
            vec4 base = colDiffuse * vertexColor;
            vec3 n = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            float diffuse = max(dot(n, -lightDir), 0.0);
            float fill = max(dot(n, -fillDir), 0.0);
            vec3 ambient = mix(groundAmbient, skyAmbient, n.y * 0.5 + 0.5);
            fragColor = vec4(base.rgb * mix(ambient + lightColor * diffuse + fillColor * fill, vec3(1.0), unlit), base.a);
            fragTexCoord = vertexTexCoord;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    // Software GL pays for every texture fetch, so untextured meshes get a variant without one.
    const string Fragment = """
        #version 330
        #define TEXTURED 1
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec3 emission;
        out vec4 finalColor;
        void main()
        {
        #if TEXTURED
            vec4 t = texture(texture0, fragTexCoord);
            finalColor = vec4(t.rgb * fragColor.rgb + emission, t.a * fragColor.a);
        #else
            finalColor = vec4(fragColor.rgb + emission, fragColor.a);
        #endif
        }
        """;

    public readonly Shader shader;
    public Material material;
    readonly int locEmission, locUnlit, locLightDir, locLightColor, locFillDir, locFillColor, locSky, locGround;
    public readonly int locMvp, locNormal, locColor, locTexture;
    Vector3 lastEmission = new(-1);
    float lastUnlit = -1;

    public readonly bool textured;

    public LitShader(bool textured)
    {
        this.textured = textured;
        shader = Raylib.LoadShaderFromMemory(Vertex, textured ? Fragment : Fragment.Replace("#define TEXTURED 1", "#define TEXTURED 0"));
        material = Raylib.LoadMaterialDefault();
        material.Shader = shader;
        locEmission = Raylib.GetShaderLocation(shader, "emission");
        locUnlit = Raylib.GetShaderLocation(shader, "unlit");
        locLightDir = Raylib.GetShaderLocation(shader, "lightDir");
        locLightColor = Raylib.GetShaderLocation(shader, "lightColor");
        locFillDir = Raylib.GetShaderLocation(shader, "fillDir");
        locFillColor = Raylib.GetShaderLocation(shader, "fillColor");
        locSky = Raylib.GetShaderLocation(shader, "skyAmbient");
        locGround = Raylib.GetShaderLocation(shader, "groundAmbient");
        locMvp = Raylib.GetShaderLocation(shader, "mvp");
        locNormal = Raylib.GetShaderLocation(shader, "matNormal");
        locColor = Raylib.GetShaderLocation(shader, "colDiffuse");
        locTexture = Raylib.GetShaderLocation(shader, "texture0");
        // A warm key light from the upper right front and a cool fill from the left front, lower down;
        // the world is left-handed, so +z is away from the viewer.
        SetLight(Vector3.Normalize(new Vector3(-0.4f, -0.8f, 0.5f)), new Vector3(0.68f, 0.63f, 0.56f),
            Vector3.Normalize(new Vector3(0.75f, -0.25f, 0.6f)), new Vector3(0.17f, 0.19f, 0.25f),
            new Vector3(0.47f, 0.49f, 0.55f), new Vector3(0.36f, 0.33f, 0.31f));
    }

    public bool isValid => shader.Id > 0 && Raylib.IsShaderValid(shader);

    public void SetLight(Vector3 direction, Vector3 color, Vector3 fillDirection, Vector3 fill, Vector3 sky, Vector3 ground)
    {
        Raylib.SetShaderValue(shader, locLightDir, direction, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, locLightColor, color, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, locFillDir, fillDirection, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, locFillColor, fill, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, locSky, sky, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, locGround, ground, ShaderUniformDataType.Vec3);
    }

    /// <summary>Sets the light switches while this shader is bound; only what changed goes to GL.</summary>
    public unsafe void SetSurface(bool unlit, Vector3 emission)
    {
        float u = unlit ? 1f : 0f;
        if (u != lastUnlit) { Rlgl.SetUniform(locUnlit, &u, (int)ShaderUniformDataType.Float, 1); lastUnlit = u; }
        if (emission != lastEmission) { Rlgl.SetUniform(locEmission, &emission, (int)ShaderUniformDataType.Vec3, 1); lastEmission = emission; }
    }

    /// <summary>The per-draw values while this shader is bound: matrices (GL's layout) and the colour.</summary>
    public unsafe void SetDraw(in Matrix4x4 mvpGl, in Matrix4x4 normalGl, Vector4 color)
    {
        Rlgl.SetUniformMatrix(locMvp, mvpGl);
        Rlgl.SetUniformMatrix(locNormal, normalGl);
        Rlgl.SetUniform(locColor, &color, (int)ShaderUniformDataType.Vec4, 1);
    }

    public unsafe void Dispose()
    {
        // The material's maps are raylib's; the shader is ours.
        Raylib.UnloadShader(shader);
        Raylib.MemFree(material.Maps);
    }
}
