/*
 * Lays pictures out in a grid on a grey page, writes a white caption above each, and saves the
 * page as a PNG. Pictures are copied as bytes, while SDL's software renderer draws the text into
 * the same memory, so no copying back is needed before PngWriter runs.
 */
using SDL;
using static SDL.SDL3;

namespace Gloop.Tour;

/// <summary>Many small pictures on one page, each under its caption.</summary>
internal static unsafe class ContactSheet
{
    private const int Gap = 4;
    private const int CaptionHeight = 14;
    private const int LetterWidth = 8;
    private const byte Grey = 40;

    /// <param name="pictures">At least one, and all of one size.</param>
    public static void Save(IReadOnlyList<(string Caption, Photo Photo)> pictures, int mostAcross, string path)
    {
        var across = Math.Min(mostAcross, pictures.Count);
        // Rounds up: 9 pictures at 8 across give (9 + 7) / 8 = 2 rows.
        var down = (pictures.Count + across - 1) / across;
        var (cellWidth, cellHeight) = (pictures[0].Photo.Width + Gap, pictures[0].Photo.Height + CaptionHeight);
        var page = new Photo((across * cellWidth) - Gap, down * cellHeight);
        page.Bytes.AsSpan().Fill(Grey);

        // SDL draws through this raw pointer, so the array must stay pinned until the surface is
        // destroyed.
        fixed (byte* bytes = page.Bytes)
        {
            var format = SDL_PixelFormat.SDL_PIXELFORMAT_RGB24;
            var surface = SDL_CreateSurfaceFrom(page.Width, page.Height, format, (nint)bytes, page.Width * Photo.Channels);
            var pen = SDL_CreateSoftwareRenderer(surface);
            SDL_SetRenderDrawColor(pen, 255, 255, 255, 255);
            foreach (var (index, (caption, photo)) in pictures.Index())
            {
                var (left, top) = (index % across * cellWidth, index / across * cellHeight);
                page.Paste(photo, left, top + CaptionHeight);
                // Cuts the caption to its picture's width: 250 pixels hold 31 letters.
                SDL_RenderDebugText(pen, left, top + Gap, caption[..Math.Min(caption.Length, photo.Width / LetterWidth)]);
            }

            // The renderer may queue its drawing, so the text is forced into the page before
            // anything is destroyed.
            SDL_FlushRenderer(pen);
            SDL_DestroyRenderer(pen);
            SDL_DestroySurface(surface);
        }

        PngWriter.Save(page, path);
    }
}
