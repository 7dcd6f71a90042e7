using Gloop.Desktop;

namespace Gloop.Tests;

/// <summary>Frames for the renderer's tests.</summary>
internal static class ScreenFrame
{
    /// <summary>The picture stretched over the whole screen, on white.</summary>
    public static Frame Covering(Sprite sprite, Shading shading)
    {
        var frame = new Frame { Background = Color.White };
        frame.Use(new(sprite, shading, Rect.Screen));
        foreach (var uv in (Vector2[])[new(0, 0), new(1, 0), new(0, 1), new(1, 1)])
        {
            frame.Add(new(new((uv.X * 2) - 1, 1 - (uv.Y * 2), 0, 1), uv, Color.White.Pack(), Vector2.Zero));
        }

        frame.Grid(0, 1, 1);
        return frame;
    }
}
