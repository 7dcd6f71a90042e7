/*
 * Owns a texture, the framebuffer that draws into it and, for the default format, a depth buffer.
 * The constructor leaves the texture and framebuffer bound, which callers may use to set further
 * texture parameters but which also replaces their own bindings.
 */
using Silk.NET.OpenGL;

namespace Gloop.Desktop;

/// <summary>A surface to draw on that is not the window, and that can then be read as a texture.</summary>
public sealed unsafe class Canvas : IDisposable
{
    private readonly GL gl;
    private readonly uint depth;

    public Canvas(GL gl, int width, int height, InternalFormat format = InternalFormat.Rgba8)
    {
        this.gl = gl;
        Viewport = new(width, height);
        Texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, Texture);
        // OpenGL's default filter expects small copies, which this texture lacks; without this it
        // would be incomplete and could not be sampled properly.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        Framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture, 0);
        // Other formats get no depth buffer, so depth stays 0 and drawing there is not depth
        // tested.
        if (format == InternalFormat.Rgba8)
        {
            depth = gl.GenRenderbuffer();
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depth);
            gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.DepthComponent24, (uint)width, (uint)height);
            gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, RenderbufferTarget.Renderbuffer, depth);
        }
    }

    public Viewport Viewport { get; }

    public uint Texture { get; }

    public uint Framebuffer { get; }

    /// <summary>Copies out its RGBA bytes, bottom row first.</summary>
    public void Read(Span<byte> rgba)
    {
        // The span needs 4 bytes for each pixel of the surface. The canvas stays bound afterwards.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.ReadPixels(0, 0, (uint)Viewport.SurfaceWidth, (uint)Viewport.SurfaceHeight, PixelFormat.Rgba, PixelType.UnsignedByte, rgba);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        // OpenGL ignores the name 0, so a canvas without a depth buffer needs no check.
        gl.DeleteRenderbuffer(depth);
        gl.DeleteTexture(Texture);
    }
}
