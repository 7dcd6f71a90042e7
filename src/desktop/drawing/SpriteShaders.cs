using Silk.NET.OpenGL;

namespace Gloop.Desktop;

/// <summary>
/// One small program for each way of drawing, built on first use. Software OpenGL runs every branch of a shader for every pixel,
/// so one program that did everything would make plain sprites pay for all of it.
/// </summary>
internal sealed class SpriteShaders(GL gl)
{
    /// <summary>The texture unit that holds the coverage of a batch's mask group.</summary>
    public const int MaskUnit = 1;

    private const int Maskings = 3;

    private const string VertexSource = """
        layout(location = 0) in vec4 position;
        layout(location = 1) in vec2 cornerUv;
        layout(location = 2) in vec4 cornerColor;
        layout(location = 3) in vec2 cornerExtra;
        out vec2 uv;
        out vec4 color;
        out vec2 extra;

        void main()
        {
            gl_Position = position;
            uv = cornerUv;
            color = cornerColor;
            extra = cornerExtra;
        }
        """;

    /// <summary>Soft light from the top left, violet shade and one white gleam.</summary>
    private const string Lighting = """
        vec3 normal = vec3(extra, sqrt(max(0.0, 1.0 - dot(extra, extra))));
        float light = clamp(dot(normal, vec3(-0.42, 0.58, 0.7)) * 0.62 + 0.46, 0.0, 1.0);
        float gleam = max(0.0, dot(normal, vec3(-0.36, 0.48, 0.8)) - 0.965) * 28.0;
        result.rgb = result.rgb * mix(vec3(0.62, 0.52, 0.74), vec3(1.05), light) + gleam * gleam * 0.55;
        """;

    private readonly Dictionary<int, uint> programs = [];

    public void Use(Shading shading, Masking masking)
    {
        var key = ((int)(shading == Shading.Opaque ? Shading.Plain : shading) * Maskings) + (int)masking;
        if (!programs.TryGetValue(key, out var program))
        {
            program = programs[key] = ShaderProgram.Build(gl, VertexSource, FragmentSource(shading, masking));
            gl.UseProgram(program);
            gl.Uniform1(gl.GetUniformLocation(program, "mask"), MaskUnit);
        }

        gl.UseProgram(program);
    }

    private static string FragmentSource(Shading shading, Masking masking) => $$"""
        uniform sampler2D picture;
        uniform sampler2D mask;
        in vec2 uv;
        in vec4 color;
        in vec2 extra;
        out vec4 result;

        void main()
        {
            vec4 texel = texture(picture, uv);
            {{Shade(shading)}}
            {{Cut(masking)}}
        }
        """;

    private static string Shade(Shading shading) => shading switch
    {
        Shading.Plain or Shading.Opaque => "result = texel * color;",
        Shading.Letters => "result = color * clamp((texel.r - extra.x) * extra.y + 0.5, 0.0, 1.0);",
        Shading.Shine => "result = texel * color; result.rgb += max(0.0, 1.0 - abs(extra.x)) * extra.y * result.a;",
        Shading.Solid => "result = color;" + Lighting,
        Shading.TexturedSolid => "result = color * texture(picture, fract(uv));" + Lighting,
        Shading.Outline => "result = color * clamp(extra.y - abs(extra.x), 0.0, 1.0);",

        // Coverage rises over one pixel from the cutoff, which gives the mask a smooth edge.
        Shading.Mask => "result = vec4(clamp((texel.a - extra.x) / max(fwidth(texel.a), 0.0001), 0.0, 1.0));",
        _ => throw new ArgumentOutOfRangeException(nameof(shading)),
    };

    private static string Cut(Masking masking) => masking switch
    {
        Masking.Inside => "result *= texelFetch(mask, ivec2(gl_FragCoord.xy), 0).r;",
        Masking.Outside => "result *= 1.0 - texelFetch(mask, ivec2(gl_FragCoord.xy), 0).r;",
        _ => "",
    };
}
