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
