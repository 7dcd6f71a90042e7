using Silk.NET.OpenGL;

namespace Gloop.Desktop;

/// <summary>For each mask group in use, how much of every pixel its masks cover. Unlike a stencil's, these edges are smooth.</summary>
internal sealed class MaskLayers(GL gl)
{
    private const int Groups = 8;

    private readonly Canvas?[] layers = new Canvas?[Groups];
    private readonly bool[] marked = new bool[Groups];

    public void BeginFrame() => Array.Clear(marked);

    /// <summary>Whether any mask of the group has been drawn in this frame.</summary>
    public bool IsMarked(int group) => marked[group];

    /// <summary>Sends what is drawn next to the group's layer, wiped if this is its first mask of the frame.</summary>
    public void DrawInto(int group, Viewport viewport)
    {
        if (layers[group] is not { } layer || layer.Viewport != viewport)
        {
            layers[group]?.Dispose();
            layer = layers[group] = new(gl, viewport.SurfaceWidth, viewport.SurfaceHeight, InternalFormat.R8);
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, layer.Framebuffer);
        if (!marked[group])
        {
            marked[group] = true;
            gl.Disable(EnableCap.ScissorTest);
            gl.ClearColor(0, 0, 0, 0);
            gl.Clear(ClearBufferMask.ColorBufferBit);
        }
    }

    public void Bind(int group)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + SpriteShaders.MaskUnit);
        gl.BindTexture(TextureTarget.Texture2D, layers[group]!.Texture);
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    public void Free()
    {
        foreach (var layer in layers)
        {
            layer?.Dispose();
        }

        Array.Clear(layers);
    }
}
