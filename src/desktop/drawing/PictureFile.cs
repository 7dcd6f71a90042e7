using SDL;
using static SDL.SDL3;

namespace Gloop.Desktop;

/// <summary>A PNG file decoded to RGBA bytes, top row first. They lie outside the managed heap, so they go as soon as this does.</summary>
internal sealed unsafe class PictureFile : IDisposable
{
    private PictureFile(SDL_Surface* surface) => Surface = surface;

    public SDL_Surface* Surface { get; }

    public int Width => Surface->w;

    public int Height => Surface->h;

    public Span<byte> Bytes => new((void*)Surface->pixels, Width * Height * 4);

    /// <returns>Null when the file is missing or is no picture.</returns>
    public static PictureFile? Load(string path)
    {
        var surface = SDL_LoadPNG(path);
        if (surface is not null && surface->format != SDL_PIXELFORMAT_RGBA32)
        {
            var decoded = surface;
            surface = SDL_ConvertSurface(decoded, SDL_PIXELFORMAT_RGBA32);
            SDL_DestroySurface(decoded);
        }

        return surface is null ? null : new(surface);
    }

    public void Unpremultiply()
    {
        var bytes = Bytes;
        for (var pixel = 0; pixel < bytes.Length; pixel += 4)
        {
            var alpha = bytes[pixel + 3];
            for (var channel = pixel; alpha > 0 && channel < pixel + 3; channel++)
            {
                bytes[channel] = (byte)Math.Min(255, bytes[channel] * 255 / alpha);
            }
        }
    }

    public void Dispose() => SDL_DestroySurface(Surface);
}
