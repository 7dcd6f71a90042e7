namespace Gloop.Desktop;

/// <summary>Where the 3:2 picture lies on a surface of any shape: as large as fits, in the middle.</summary>
public readonly record struct Viewport(int SurfaceWidth, int SurfaceHeight)
{
    public int Width => Math.Max(1, Math.Min(SurfaceWidth, ((SurfaceHeight * 3) + 1) / 2));

    public int Height => Math.Max(1, Math.Min(SurfaceHeight, ((SurfaceWidth * 2) + 1) / 3));

    public int Left => (SurfaceWidth - Width) / 2;

    public int Bottom => (SurfaceHeight - Height) / 2;

    public bool HasBars => Width < SurfaceWidth || Height < SurfaceHeight;

    /// <summary>From pixels of the surface, y down, to the game's screen. A point on a bar lies outside the screen.</summary>
    public Vector2 ToScreen(Vector2 pixel) =>
        new Vector2(pixel.X - Left, SurfaceHeight - pixel.Y - Bottom) / new Vector2(Width, Height) * Rect.Screen.Size;

    /// <summary>From a part of the game's screen to whole pixels of the surface, y up.</summary>
    public (int Left, int Bottom, int Width, int Height) ToPixels(Rect part)
    {
        var shown = part.Within(Rect.Screen);
        var scale = new Vector2(Width, Height) / Rect.Screen.Size;
        var min = Vector2.Round(shown.Min * scale);
        var size = Vector2.Round(shown.Max * scale) - min;
        return (Left + (int)min.X, Bottom + (int)min.Y, (int)size.X, (int)size.Y);
    }
}
