/*
 * Adds a glow to a finished picture in the given framebuffer. Draw shrinks the picture into one of
 * two small canvases, then Run draws from one into the other with a different fragment expression
 * for each stage, and lastly onto the picture itself. The canvases are kept between calls and
 * remade when the size changes. Draw leaves the scissor and depth tests off, so a caller that
 * needs them must enable them again.
 */
using Silk.NET.OpenGL;

namespace Gloop.Desktop;

/// <summary>Copies what has been drawn at a quarter of the size, keeps its bright parts, blurs them and adds them back.</summary>
internal sealed class BloomPass(GL gl)
{
    private const int Shrink = 4;

    // One triangle that covers the viewport.
    private const string VertexSource = """
        out vec2 uv;

        void main()
        {
            uv = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
            gl_Position = vec4(uv * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    private const string Bright = "max(at(uv) - setting.x, 0.0)";
    /// <summary>
    /// The weights add up to 1 (0.28 + 2 × 0.23 + 2 × 0.13), so repeated rounds spread the light
    /// without brightening or dimming it.
    /// </summary>
    private const string Blur = "at(uv) * 0.28 + (at(uv + setting) + at(uv - setting)) * 0.23 + (at(uv + setting * 2.0) + at(uv - setting * 2.0)) * 0.13";
    private const string Add = "at(uv) * setting.x";

    /// <summary>
    /// Keyed by the expression's text and built on first use. Programs do not depend on the size,
    /// so Free leaves them.
    /// </summary>
    private readonly Dictionary<string, (uint Program, int Setting)> programs = [];
    private Canvas? front;
    private Canvas? back;

    public void Draw(Bloom bloom, Viewport viewport, uint framebuffer)
    {
        // A 1200 by 800 viewport gives 300 by 200; a side under 4 pixels would give 0, hence the
        // minimum of 1.
        var (width, height) = (Math.Max(1, viewport.Width / Shrink), Math.Max(1, viewport.Height / Shrink));
        if (front is null || back is null || front.Viewport != new Viewport(width, height))
        {
            Free();
            (front, back) = (NewCanvas(width, height), NewCanvas(width, height));
        }

        // The scissor would cut the blit too, and with blending on the alpha of 0 would add each
        // stage to what the canvas held before.
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, back.Framebuffer);
        gl.BlitFramebuffer(
            viewport.Left, viewport.Bottom, viewport.Left + viewport.Width, viewport.Bottom + viewport.Height,
            0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Linear);

        gl.Viewport(0, 0, (uint)width, (uint)height);
        Run(Bright, new(bloom.Threshold), back, front.Framebuffer);
        // Each round blurs across into back, then down into front, so front holds the result even
        // after no rounds.
        for (var round = 1; round <= bloom.BlurIterations; round++)
        {
            // Offsets are shares of the screen: with a BlurSize of 1, round 2 samples 8 and 16
            // screen units to either side.
            var spread = new Vector2(bloom.BlurSize * Shrink * round) / Rect.Screen.Size;
            Run(Blur, spread with { Y = 0 }, front, back.Framebuffer);
            Run(Blur, spread with { X = 0 }, back, front.Framebuffer);
        }

        // The result has alpha 0, so the premultiplied blend adds it.
        gl.Viewport(viewport.Left, viewport.Bottom, (uint)viewport.Width, (uint)viewport.Height);
        gl.Enable(EnableCap.Blend);
        Run(Add, new(bloom.Intensity), front, framebuffer);
    }

    public void Free()
    {
        front?.Dispose();
        back?.Dispose();
        (front, back) = (null, null);
    }

    private static string FragmentSource(string light) => $$"""
        uniform sampler2D picture;
        uniform vec2 setting;
        in vec2 uv;
        out vec4 result;

        vec3 at(vec2 place) { return texture(picture, place).rgb; }

        void main() { result = vec4({{light}}, 0.0); }
        """;

    private Canvas NewCanvas(int width, int height)
    {
        var canvas = new Canvas(gl, width, height);
        // Relies on the constructor leaving its texture bound. Clamping makes samples beyond an
        // edge repeat it, instead of bringing in light from the opposite side.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        return canvas;
    }

    private void Run(string light, Vector2 setting, Canvas from, uint into)
    {
        if (!programs.TryGetValue(light, out var built))
        {
            var program = ShaderProgram.Build(gl, VertexSource, FragmentSource(light));
            built = programs[light] = (program, gl.GetUniformLocation(program, "setting"));
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, into);
        gl.BindTexture(TextureTarget.Texture2D, from.Texture);
        gl.UseProgram(built.Program);
        gl.Uniform2(built.Setting, setting);
        // The shader makes the corners (-1, -1), (3, -1) and (-1, 3) from the vertex numbers
        // alone, so no vertex data is read.
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
