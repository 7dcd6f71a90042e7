namespace Gloop.Platform;

/// <summary>A flat collider that is a chain of straight lines. It has no inside, so no press or ray from the camera meets it.</summary>
public sealed class Edge : Collider
{
    public Edge()
    {
        IsFlat = true;
        Reset();
    }

    /// <summary>At least two, relative to the node.</summary>
    public List<Vector2> Points { get; private set; } = [];

    public override Bounds Bounds
    {
        get
        {
            var (min, max) = (Corner(0), Corner(0));
            for (var i = 1; i < Points.Count; i++)
            {
                (min, max) = (Vector3.Min(min, Corner(i)), Vector3.Max(max, Corner(i)));
            }

            return new(min, max);
        }
    }

    /// <summary>Back to one level line of length 1.</summary>
    public void Reset() => Follow([new(-0.5f, 0), new(0.5f, 0)]);

    public void Follow(ReadOnlySpan<Vector2> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }

    public override bool Meets(in Ray ray, out Hit hit)
    {
        hit = default;
        return false;
    }

    public override Vector3 NearestTo(Vector3 point)
    {
        var best = Corner(0);
        for (var i = 1; i < Points.Count; i++)
        {
            var (from, along) = (Corner(i - 1), Corner(i) - Corner(i - 1));
            var nearest = from + (along * Math.Clamp(Vector3.Dot(point - from, along) / Math.Max(along.LengthSquared(), 1e-12f), 0, 1));
            best = Vector3.DistanceSquared(nearest, point) < Vector3.DistanceSquared(best, point) ? nearest : best;
        }

        return best;
    }

    private Vector3 Corner(int index) => Node.PointToWorld(Centre + new Vector3(Points[index], 0)) with { Z = 0 };
}
