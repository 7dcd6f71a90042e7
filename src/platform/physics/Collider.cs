namespace Gloop.Platform;

public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + (Direction * distance);
}

public readonly record struct Hit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Node Node => Collider.Node;
}

/// <summary>An upright box in space.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Centre => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public Rect Flat => Rect.Between(Min.XY, Max.XY);

    public static Bounds Around(Vector3 centre, Vector3 half) => new(centre - half, centre + half);

    public bool Overlaps(in Bounds other) => Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);
}

/// <summary>A shape that can be pressed, hit by rays and noticed by triggers. It follows its node however that was moved.</summary>
public abstract class Collider : Component
{
    public bool IsTrigger { get; set; }

    /// <summary>A 2D collider: it lies at z 0 wherever its node is, and has contacts only with others of its kind.</summary>
    public bool IsFlat { get; init; }

    /// <summary>False lets presses through to what lies beneath.</summary>
    public bool TakesPointer { get; set; } = true;

    public Vector3 Centre { get; set; }

    /// <summary>In the world.</summary>
    public abstract Bounds Bounds { get; }

    public Vector3 WorldCentre => IsFlat ? Node.PointToWorld(Centre) with { Z = 0 } : Node.PointToWorld(Centre);

    public abstract bool Meets(in Ray ray, out Hit hit);

    /// <summary>The point of the shape that is nearest to a world point: the point itself when it is inside.</summary>
    public abstract Vector3 NearestTo(Vector3 point);
}
