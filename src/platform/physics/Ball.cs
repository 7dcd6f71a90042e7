/*
 * Answers ray and nearest-point queries for a ball whose radius grows with the larger of its
 * node's x and y scales.
 */
namespace Gloop.Platform;

/// <summary>A sphere, or when flat a circle.</summary>
public sealed class Ball(float radius) : Collider
{
    public float Radius { get; set; } = radius;

    public float WorldRadius => Radius * Math.Max(Math.Abs(Node.Scale.X), Math.Abs(Node.Scale.Y));

    public override Bounds Bounds => Bounds.Around(WorldCentre, new(WorldRadius));

    public override bool Meets(in Ray ray, out Hit hit)
    {
        var toCentre = WorldCentre - ray.Origin;
        var along = Vector3.Dot(toCentre, ray.Direction);
        var inside = (WorldRadius * WorldRadius) - (toCentre.LengthSquared() - (along * along));
        // A sphere is entered half a chord before the closest approach: a centre 5 ahead and 3
        // aside with radius 5 gives 5 - 4 = 1. Max keeps a miss from yielding NaN.
        var distance = along - (IsFlat ? Box.Depth / 2 : MathF.Sqrt(Math.Max(inside, 0)));
        hit = new(this, ray.At(distance), Vector3.Normalize(ray.At(distance) - WorldCentre), distance);
        return inside > 0 && distance > 0;
    }

    public override Vector3 NearestTo(Vector3 point)
    {
        var away = point - WorldCentre;
        return away.Length() <= WorldRadius ? point : WorldCentre + (Vector3.Normalize(away) * WorldRadius);
    }
}
