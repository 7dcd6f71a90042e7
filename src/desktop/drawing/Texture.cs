using Silk.NET.OpenGL;

namespace Gloop.Desktop;

/// <summary>A picture that OpenGL holds.</summary>
internal sealed class Texture(GL gl) : IDisposable
{
    /// <summary>Texels to a pixel beyond which plain filtering skips some and shimmers.</summary>
    public const float ShimmerLimit = 1.8f;

    /// <summary>Keeps to the sharper copy up to <see cref="ShimmerLimit"/>, so that nothing jumps as a sprite shrinks past it.</summary>
    private const float SharpnessBias = -0.35f;

    private readonly uint handle = gl.GenTexture();
    private bool hasSmallCopies;
    private bool usesSmallCopies;

    public Vector2 Size { get; private set; }

    /// <summary>Whether it has its small copies, and whether it is drawn with them.</summary>
    public (bool Has, bool Uses) SmallCopies => (hasSmallCopies, usesSmallCopies);

    /// <summary>The number of the last frame that showed it.</summary>
    public long LastShown { get; set; }

    /// <summary>The <see cref="Pixels.Version"/> that it holds.</summary>
    public int Version { get; set; }

    public void Fill(int width, int height, ReadOnlySpan<byte> rgba)
    {
        gl.BindTexture(TextureTarget.Texture2D, handle);
        if (Size == new Vector2(width, height))
        {
            gl.TexSubImage2D(TextureTarget.Texture2D, 0, 0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, rgba);
        }
        else
        {
            // The filter comes first: while it is the default one, a driver sets room aside for the small copies.
            UseSmallCopies(false);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
            gl.TexImage2D(
                TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, rgba);
        }

        Size = new(width, height);
        hasSmallCopies = false;
    }

    /// <summary>Takes small copies made elsewhere, which must be those of what it holds.</summary>
    public void FillSmallCopies(SmallCopies copies)
    {
        gl.BindTexture(TextureTarget.Texture2D, handle);
        for (var level = 0; level < copies.Count; level++)
        {
            var (width, height) = copies.Size(level);
            gl.TexImage2D<byte>(
                TextureTarget.Texture2D, level + 1, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, copies.Bytes(level));
        }

        hasSmallCopies = true;
    }

    /// <param name="shrunk">
    /// Whether it is about to be drawn much smaller. Only then are mipmaps worth their memory and time. Without them, OpenGL makes
    /// them now.
    /// </param>
    public void Bind(bool shrunk)
    {
        gl.BindTexture(TextureTarget.Texture2D, handle);
        if (shrunk && !hasSmallCopies)
        {
            gl.GenerateMipmap(TextureTarget.Texture2D);
            hasSmallCopies = true;
        }

        if (shrunk != usesSmallCopies)
        {
            UseSmallCopies(shrunk);
        }
    }

    public void Dispose() => gl.DeleteTexture(handle);

    private void UseSmallCopies(bool use)
    {
        var filter = use ? TextureMinFilter.LinearMipmapNearest : TextureMinFilter.Linear;
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)filter);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, use ? SharpnessBias : 0f);
        usesSmallCopies = use;
    }
}
