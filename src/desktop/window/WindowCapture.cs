/*
 * Reads the picture's part of the window, without its bars, back from OpenGL and saves it as a
 * PNG, logging a notice on failure.
 */
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Gloop.Desktop;

internal static unsafe class WindowCapture
{
    /// <summary>Writes the picture that was just drawn, and is not yet presented, to a PNG file.</summary>
    public static void Save(Window window, string file)
    {
        var view = window.Viewport;
        var surface = SDL_CreateSurface(view.Width, view.Height, SDL_PIXELFORMAT_RGBA32);
        if (surface is not null)
        {
            window.Gl.ReadPixels(
                view.Left, view.Bottom, (uint)view.Width, (uint)view.Height, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)surface->pixels);
        }

        // OpenGL returns the bottom row first and an image file starts at the top, hence the flip.
        if (surface is null || !SDL_FlipSurface(surface, SDL_FlipMode.SDL_FLIP_VERTICAL) || !SDL_SavePNG(surface, file))
        {
            Log.Notice($"The screen capture {file} cannot be saved.");
        }

        SDL_DestroySurface(surface);
    }
}
