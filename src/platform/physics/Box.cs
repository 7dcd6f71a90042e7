namespace Gloop.Platform;

public sealed class Box : Collider
{
    /// <summary>Of every box made for a sprite, whatever its scale.</summary>
    public const float Depth = 0.2f;

    private bool fits;

    /// <summary>A box that takes the size of what is drawn on its node.</summary>
    public Box() => fits = true;

    public Box(float width, float height, float x = 0, float y = 0) => (Size, Centre) = (new(width, height, 0), new(x, y, 0));

    public Box(Vector3 size) => Size = size;

    /// <summary>A z of 0 stands for <see cref="Depth"/>.</summary>
    public Vector3 Size { get; set; }

    public override Bounds Bounds => Shape.Bounds;

    public TurnedBox Shape
    {
        get
        {
            var half = Vector3.Abs(Size * Node.Scale) / 2;
            return new(WorldCentre, half.Z == 0 ? half with { Z = Depth / 2 } : half, Node.Rotation);
        }
    }

    public override bool Meets(in Ray ray, out Hit hit)
    {
        var met = Shape.Meets(ray, out var distance, out var normal);
        hit = new(this, ray.At(distance), normal, distance);
        return met;
    }

    public override Vector3 NearestTo(Vector3 point) => Shape.NearestTo(point);

    protected internal override void OnCreate()
    {
        if (fits)
        {
            var drawn = Node.Get<Visual>().LocalBounds;
            (Size, Centre, fits) = (drawn.Size, drawn.Centre, false);
        }
    }
}

/// <summary>A box in the world, turned any way.</summary>
public readonly record struct TurnedBox(Vector3 Centre, Vector3 Half, Quaternion Rotation)
{
    public Bounds Bounds => Bounds.Around(Centre, (Vector3.Abs(Axis(0)) * Half.X) + (Vector3.Abs(Axis(1)) * Half.Y) + (Vector3.Abs(Axis(2)) * Half.Z));

    public Vector3 Axis(int index) => Vector3.Transform(Vector3.Zero.WithElement(index, 1), Rotation);

    public Vector3 NearestTo(Vector3 point) => Centre + Vector3.Transform(Vector3.Clamp(Unturn(point - Centre), -Half, Half), Rotation);

    public bool Meets(in Ray ray, out float distance, out Vector3 normal)
    {
        var (origin, direction) = (Unturn(ray.Origin - Centre), Unturn(ray.Direction));
        var leaves = float.MaxValue;
        (distance, normal) = (0, default);
        for (var axis = 0; axis < 3; axis++)
        {
            if (Math.Abs(direction[axis]) < 1e-6f)
            {
                leaves = Math.Abs(origin[axis]) < Half[axis] ? leaves : -1;
                continue;
            }

            var side = Math.Sign(direction[axis]);
            var enters = ((-side * Half[axis]) - origin[axis]) / direction[axis];
            leaves = Math.Min(leaves, ((side * Half[axis]) - origin[axis]) / direction[axis]);
            if (enters > distance)
            {
                (distance, normal) = (enters, Axis(axis) * -side);
            }
        }

        return distance > 0 && distance < leaves;
    }

    /// <summary>Two boxes are apart exactly when a gap shows along a face's normal or across a pair of edges.</summary>
    public bool Overlaps(in TurnedBox other)
    {
        for (var i = 0; i < 15; i++)
        {
            var line = i < 3 ? Axis(i) : i < 6 ? other.Axis(i - 3) : Vector3.Cross(Axis((i - 6) / 3), other.Axis(i % 3));
            if (line.LengthSquared() > 1e-6f && Math.Abs(Vector3.Dot(other.Centre - Centre, line)) > Reach(line) + other.Reach(line))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>How far it reaches from its centre along a line.</summary>
    public float Reach(Vector3 line) => Vector3.Dot(Vector3.Abs(Unturn(line)), Half);

    private Vector3 Unturn(Vector3 vector) => Vector3.Transform(vector, Quaternion.Conjugate(Rotation));
}
