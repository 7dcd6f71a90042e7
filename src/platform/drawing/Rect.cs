namespace Gloop.Platform;

/// <summary>An upright rectangle, y up.</summary>
public readonly record struct Rect(float Left, float Bottom, float Right, float Top)
{
    /// <summary>The screen that the game sees, whatever the window's size.</summary>
    public static readonly Rect Screen = new(0, 0, 1200, 800);

    public Vector2 Min => new(Left, Bottom);

    public Vector2 Max => new(Right, Top);

    public Vector2 Size => Max - Min;

    public Vector2 Centre => (Min + Max) / 2;

    public static Rect Between(Vector2 a, Vector2 b) => new(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y), Math.Max(a.X, b.X), Math.Max(a.Y, b.Y));

    public static Rect Around(Vector2 centre, Vector2 size) => Between(centre - (size / 2), centre + (size / 2));

    /// <summary>From a range of x and a range of y.</summary>
    public static Rect Spanning(float left, float right, float bottom, float top) => new(left, bottom, right, top);

    /// <summary>Whether the point lies strictly inside.</summary>
    public bool Contains(Vector2 point) => point.X > Left && point.X < Right && point.Y > Bottom && point.Y < Top;

    public bool Overlaps(Rect other) => Left < other.Right && other.Left < Right && Bottom < other.Top && other.Bottom < Top;

    public Vector2 Clamp(Vector2 point) => Vector2.Clamp(point, Min, Max);

    public Rect Within(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        return Between(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }
}
