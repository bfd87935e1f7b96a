using Raylib_cs;

namespace Brontal.Desktop;

/// <summary>One of the five ways to colour a pixel. Each is as short as it can be, since a processor may have to run it.</summary>
internal sealed class ShaderProgram(string vertex, string fragment)
{
    /// <summary>The texture slot in which <see cref="WithDepth"/> finds the depth.</summary>
    public const int DepthSlot = 1;

    private const string Preamble = """
        #version 330
        // Screen units to clip space. Depth is in screen units too, and reaches far enough for any room.
        vec4 place(vec3 p) { return vec4(p.x / 360.0 - 1.0, p.y / 640.0 - 1.0, p.z / 30000.0, 1.0); }

        """;

    private const string QuadVertex = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 inUv;
        layout(location = 2) in vec4 inColor;
        out vec2 uv;
        out vec4 color;
        void main() { uv = inUv; color = inColor; gl_Position = place(position); }
        """;

    // The bias picks the sharper of two reduced copies, which spares blending between them. A picture packed in blocks
    // can come back a shade brighter than it is opaque, which would glow around its edges; premultiplied colour never is.
    private const string QuadPixel = """
        uniform sampler2D picture;
        in vec2 uv;
        in vec4 color;
        out vec4 result;
        vec4 texel() { vec4 t = texture(picture, uv, -0.4); return vec4(min(t.rgb, t.aaa), t.a) * color; }

        """;

    private const string DepthPixel = """
        uniform sampler2D picture;
        uniform sampler2D depth;
        in vec2 uv;
        out vec4 result;
        void main() { result = texture(picture, uv); gl_FragDepth = texture(depth, uv).r; }
        """;

    private const string ToonVertex = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 inNormal;
        layout(location = 2) in vec4 inColor;
        layout(location = 3) in vec4 inRim;
        out vec3 normal;
        flat out vec4 color;
        flat out vec4 rim;
        void main() { normal = inNormal; color = inColor; rim = inRim; gl_Position = place(position); }
        """;

    private const string ToonPixel = """
        const vec3 Sun = vec3(-0.47, 0.49, -0.735);
        const vec3 Shade = vec3(0.66, 0.62, 0.82);
        in vec3 normal;
        flat in vec4 color;
        flat in vec4 rim;
        out vec4 result;
        void main() {
            vec3 n = normal * inversesqrt(dot(normal, normal) + 1e-6);
            float sun = dot(n, Sun);
            vec3 tone = color.rgb * mix(Shade, vec3(1.0), clamp((sun - 0.19) * 16.0, 0.0, 1.0));
            tone += (vec3(1.0, 0.98, 0.88) - tone) * 0.2 * clamp((sun - 0.92) * 50.0, 0.0, 1.0);
            float edge = 1.0 - n.z * n.z;
            tone = mix(tone, rim.rgb, min(rim.a * (rim.a * 0.55 + edge), 1.0));
            result = vec4(tone * color.a, color.a);
        }
        """;

    // An outline is unlit and has no rim, where the toon's light leaves its colour as it is.
    private const string OutlineVertex = """
        layout(location = 0) in vec3 position;
        layout(location = 2) in vec4 inColor;
        flat out vec4 color;
        void main() { color = inColor; gl_Position = place(position); }
        """;

    private const string OutlinePixel = """
        flat in vec4 color;
        out vec4 result;
        void main() { result = vec4(color.rgb * color.a, color.a); }
        """;

    private readonly uint id = Raylib.LoadShaderFromMemory(Preamble + vertex, Preamble + fragment).Id;

    public static ShaderProgram Plain() => new(QuadVertex, QuadPixel + "void main() { result = texel(); }");

    public static ShaderProgram Grey() =>
        new(
            QuadVertex,
            QuadPixel + "void main() { vec4 t = texel(); result = vec4(vec3(dot(t.rgb, vec3(0.3, 0.59, 0.11))), t.a); }"
        );

    /// <summary>Copies a picture together with its depth.</summary>
    public static unsafe ShaderProgram WithDepth()
    {
        var program = new ShaderProgram(QuadVertex, DepthPixel);
        int slot = DepthSlot;
        program.Use();
        fixed (byte* name = "depth"u8)
            Rlgl.SetUniform(
                Rlgl.GetLocationUniform(program.id, (sbyte*)name),
                &slot,
                (int)ShaderUniformDataType.Int,
                1
            );
        return program;
    }

    public static ShaderProgram Toon() => new(ToonVertex, ToonPixel);

    /// <summary>The toon's colour where its light leaves it as it is: for outlines, and cheaper to fill.</summary>
    public static ShaderProgram Outline() => new(OutlineVertex, OutlinePixel);

    public void Use() => Rlgl.EnableShader(id);
}
