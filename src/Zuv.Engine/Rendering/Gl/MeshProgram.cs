/*
 * Builds one OpenGL program from two shared shader texts, whose #ifdef blocks are switched on by
 * the Features given to the constructor. GlStore keeps one instance for each combination and calls
 * Use before it hands the program out. That order matters: Set writes to whichever program is
 * current in OpenGL, while the uniform's place is looked up in this one. Uniforms keep their
 * values between draws, so MeshPass sets them again for each view.
 */
using Silk.NET.OpenGL;

namespace Zuv.Engine.Rendering;

/// <summary>One build of the mesh shader. Software GL pays for every branch, so each build has only what it needs.</summary>
internal sealed class MeshProgram
{
    /// <summary>
    /// The four locations match the slots that GlStore fills; DrawShape fills only slot 0, which is
    /// enough for Flat alone. The nudge is multiplied by w to survive the perspective divide: a
    /// nudge of 0.01 at w = 5 adds 0.05, which becomes 0.01 again on screen.
    /// </summary>
    private const string VertexSource = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec2 uv;
        layout(location = 3) in vec4 color;
        uniform mat4 toClip, toWorld, turnNormal;
        uniform vec4 paint, uvWindow, nudge, sunDirection, sunColor, ambient, eye, glow, meshScale;
        out vec4 shade;
        out vec2 texel;
        out vec3 grain;

        void main() {
            gl_Position = toClip * vec4(position, 1.0);
            gl_Position.xy += nudge.xy * gl_Position.w;
            texel = uv * uvWindow.zw + uvWindow.xy;
            grain = position * meshScale.x;
        #ifdef Flat
            shade = paint;
        #else
            shade = color * paint;
        #endif
        #ifdef Lit
            vec3 facing = normalize(mat3(turnNormal) * normal);
            vec3 toEye = normalize(eye.xyz - (toWorld * vec4(position, 1.0)).xyz);
            float sun = max(dot(facing, -sunDirection.xyz), 0.0);
            float front = abs(dot(facing, toEye));
            shade.rgb *= ambient.rgb * (0.86 + 0.12 * facing.y + 0.22 * front) + sunColor.rgb * sun;
            shade.rgb += glow.rgb * glow.a * (0.12 + 0.7 * (1.0 - front) * (1.0 - front));
        #endif
        }
        """;

    /// <summary>
    /// In limits, x is the alpha cutoff, y how far the mesh has dissolved, z whether to
    /// premultiply, and w the least alpha written. The wave sum lies within 3 of zero, so the
    /// dissolve pattern runs from about 0.008 to 0.992: y = 0.3 drops what lies below 0.3 and tints
    /// the band up to 0.36, and y = 1 drops everything.
    /// </summary>
    private const string FragmentSource = """
        uniform sampler2D picture;
        uniform vec4 limits;
        in vec4 shade;
        in vec2 texel;
        in vec3 grain;
        out vec4 result;

        void main() {
            vec4 seen = vec4(1.0);
        #ifdef Textured
            seen = texture(picture, texel);
        #endif
        #ifdef Cutout
            if (seen.a < limits.x) discard;
        #endif
        #ifdef Flat
            result = shade;
        #else
            result = shade * seen;
        #endif
        #ifdef Dissolving
            vec3 wave = sin(grain * 21.0 + 1.7 * sin(grain.yzx * 13.0));
            float left = 0.5 + (wave.x + wave.y + wave.z) / 6.1 - limits.y;
            if (left < 0.0) discard;
            if (left < 0.06) result.rgb = vec3(1.0, 0.93, 0.6);
        #endif
            result.rgb *= mix(1.0, result.a, limits.z);
            result.a = max(result.a, limits.w);
        }
        """;

    private readonly GL _gl;
    private readonly uint _handle;
    private readonly Dictionary<string, int> _uniforms = [];

    public MeshProgram(GL gl, Features features)
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        // Each set flag becomes a define of the same name, so the enum's names must match the
        // #ifdef lines. Lit and Textured together (3) give two defines; None is skipped because
        // its bits are 0.
        var defines = Enum.GetValues<Features>().Where(one => (features & one) != 0).Select(one => $"#define {one}\n");
        var head = $"#version 330 core\n{string.Concat(defines)}";
        Attach(ShaderType.VertexShader, head + VertexSource);
        Attach(ShaderType.FragmentShader, head + FragmentSource);
        gl.LinkProgram(_handle);
        // Compile errors surface here too, since a program with a shader that failed to compile
        // cannot link.
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The mesh shader ({features}) does not build: {gl.GetProgramInfoLog(_handle)}");
    }

    [Flags]
    public enum Features
    {
        None = 0,
        Lit = 1,
        Textured = 2,
        /// <summary>
        /// Tests the picture's alpha, so it goes with Textured; without a picture that alpha stays
        /// 1.
        /// </summary>
        Cutout = 4,
        Dissolving = 8,

        /// <summary>One colour all over, for shadows and outlines.</summary>
        Flat = 16,
    }

    public void Use() => _gl.UseProgram(_handle);

    public void Set(string name, Vector4 value) => _gl.Uniform4(Find(name), value.X, value.Y, value.Z, value.W);

    public void Set(string name, Color value) => Set(name, new Vector4(value.R, value.G, value.B, value.A));

    /// <summary>
    /// Sent without transposing: the row-vector layout of Matrix4x4, read by columns, is what the
    /// shader's matrix-times-vector order expects.
    /// </summary>
    public unsafe void Set(string name, Matrix4x4 value) => _gl.UniformMatrix4(Find(name), 1, false, &value.M11);

    /// <summary>
    /// A uniform that this build leaves out gets place -1, which is remembered as well; OpenGL
    /// ignores writes to it, so callers may set the same names on every build.
    /// </summary>
    private int Find(string name) =>
        _uniforms.TryGetValue(name, out var place) ? place : _uniforms[name] = _gl.GetUniformLocation(_handle, name);

    private void Attach(ShaderType type, string source)
    {
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, source);
        _gl.CompileShader(shader);
        _gl.AttachShader(_handle, shader);
        // Only marks the shader for deletion; it lives on while it is attached to the program.
        _gl.DeleteShader(shader);
    }
}
