namespace Gloop.Platform;

/// <summary>A rod with round ends along one of its node's axes: 0 is x, 1 is y and 2 is z. Its height includes the ends.</summary>
public sealed class Capsule(int direction, float radius, float height) : Collider
{
    private const int MostAdvances = 32;
    private const float Touching = 1e-3f;

    public int Direction => direction;

    public float Radius => radius;

    public float Height => height;

    public override Bounds Bounds => Bounds.Around(WorldCentre, Vector3.Abs(HalfSpine) + new Vector3(WorldRadius));

    private float WorldRadius => radius * Math.Abs(Node.Scale[(direction + 1) % 3]);

    private Vector3 HalfSpine => Vector3.TransformNormal(Vector3.Zero.WithElement(direction, Math.Max(0, (height / 2) - radius)), Node.ToWorld);

    // The ray can always advance by its distance from the surface without passing through it.
    public override bool Meets(in Ray ray, out Hit hit)
    {
        var (centre, half, reach) = (WorldCentre, HalfSpine, WorldRadius);
        var (distance, lastGap) = (0f, float.MaxValue);
        for (var i = 0; i < MostAdvances; i++)
        {
            var away = ray.At(distance) - OnSpine(ray.At(distance), centre, half);
            var gap = away.Length() - reach;
            if (gap < Touching || gap > lastGap)
            {
                hit = new(this, ray.At(distance), away.Unit, distance);
                return gap < Touching && distance > 0;
            }

            (distance, lastGap) = (distance + gap, gap);
        }

        hit = default;
        return false;
    }

    public override Vector3 NearestTo(Vector3 point)
    {
        var spine = OnSpine(point, WorldCentre, HalfSpine);
        return Vector3.Distance(point, spine) <= WorldRadius ? point : spine + ((point - spine).Unit * WorldRadius);
    }

    private static Vector3 OnSpine(Vector3 point, Vector3 centre, Vector3 half) =>
        half == default ? centre : centre + (half * Math.Clamp(Vector3.Dot(point - centre, half) / half.LengthSquared(), -1, 1));
}
