using System.Numerics;
using Raylib_cs;

namespace Engine.Raylib.Rendering3D;

/// <summary>
/// The shader meshes draw with: the texture times the material colour, shaded by one directional light plus an
/// ambient floor (flat for unlit materials), with the emission colour added on top. The instanced variant takes
/// each instance's world matrix as a vertex attribute, so many equal meshes of one colour go in one draw call.
/// </summary>
internal sealed unsafe class LitShader : IDisposable
{
    private const string InstancedVertexSource = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in mat4 instanceTransform;
        uniform mat4 mvp;
        out vec2 fragTexCoord;
        out vec3 fragNormal;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            fragNormal = normalize(mat3(instanceTransform) * vertexNormal);
            gl_Position = mvp * instanceTransform * vec4(vertexPosition, 1.0);
        }
        """;

    private const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        uniform mat4 mvp;
        uniform mat4 matNormal;
        out vec2 fragTexCoord;
        out vec3 fragNormal;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string FragmentSource = """
        #version 330
        in vec2 fragTexCoord;
        in vec3 fragNormal;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec3 lightDirection;
        uniform float lit;
        uniform vec4 emission;
        out vec4 finalColor;
        void main()
        {
            vec4 base = texture(texture0, fragTexCoord) * colDiffuse;
            float facing = max(dot(normalize(fragNormal), -lightDirection), 0.0);
            float shade = mix(1.0, 0.55 + 0.55 * facing, lit);
            finalColor = vec4(base.rgb * shade + emission.rgb, base.a);
        }
        """;

    private readonly int _lightLocation;
    private readonly int _litLocation;
    private readonly int _emissionLocation;
    private (bool Lit, Engine.Color Emission)? _surface;

    public LitShader(bool instanced)
    {
        Shader = Raylib_cs.Raylib.LoadShaderFromMemory(instanced ? InstancedVertexSource : VertexSource, FragmentSource);
        if (!Raylib_cs.Raylib.IsShaderValid(Shader)) throw new InvalidOperationException("The 3D shader did not compile on this graphics driver");
        // Raylib sends instance matrices to the attribute its model-matrix slot names.
        if (instanced) Shader.Locs[(int)ShaderLocationIndex.MatrixModel] = Raylib_cs.Raylib.GetShaderLocationAttrib(Shader, "instanceTransform");
        _lightLocation = Raylib_cs.Raylib.GetShaderLocation(Shader, "lightDirection");
        _litLocation = Raylib_cs.Raylib.GetShaderLocation(Shader, "lit");
        _emissionLocation = Raylib_cs.Raylib.GetShaderLocation(Shader, "emission");
        SetLightDirection(Vector3.Normalize(new Vector3(-0.35f, -1f, 0.45f)));
    }

    public Shader Shader { get; }

    public void SetLightDirection(Vector3 direction) =>
        Raylib_cs.Raylib.SetShaderValue(Shader, _lightLocation, &direction, ShaderUniformDataType.Vec3);

    /// <summary>Sets the surface uniforms, skipping the driver calls when the last draw had the same surface.</summary>
    public void SetSurface(bool lit, Engine.Color emission)
    {
        if (_surface == (lit, emission)) return;
        _surface = (lit, emission);
        var flag = lit ? 1f : 0f;
        var glow = new Vector4(emission.R, emission.G, emission.B, emission.A);
        Raylib_cs.Raylib.SetShaderValue(Shader, _litLocation, &flag, ShaderUniformDataType.Float);
        Raylib_cs.Raylib.SetShaderValue(Shader, _emissionLocation, &glow, ShaderUniformDataType.Vec4);
    }

    public void Dispose() => Raylib_cs.Raylib.UnloadShader(Shader);
}
