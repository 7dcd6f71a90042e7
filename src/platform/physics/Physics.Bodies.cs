/*
 * Pushes moving bodies out of solid colliders, changes their velocity and tells both nodes when a
 * collision begins. Collide goes through the Present list, so FindContacts must have filled it
 * earlier in the same step. Separate does the work for one pair and records it, and the record of
 * the step before shows whether the contact is new.
 */
namespace Gloop.Platform;

public static partial class Physics
{
    private const float Friction = 0.02f;
    private const float Skin = 0.01f;

    private static HashSet<(Collider Mover, Collider Solid)> colliding = [];
    private static HashSet<(Collider Mover, Collider Solid)> collidedBefore = [];

    /// <summary>Fills a list with the boxes that overlap a box, and with other colliders whose bounds do.</summary>
    public static void Overlapping(in TurnedBox box, List<Collider> found)
    {
        found.Clear();
        var bounds = box.Bounds;
        foreach (var component in Stage.Components)
        {
            if (component is Collider { IsRunning: true, IsFlat: false, Node.OnOverlay: false } collider && collider.Bounds.Overlaps(bounds)
                && (collider is not Box other || box.Overlaps(other.Shape)))
            {
                found.Add(collider);
            }
        }
    }

    // A moving body collides as the largest ball that fits its collider, and only with things that do not move by themselves.
    private static void Collide()
    {
        (colliding, collidedBefore) = (collidedBefore, colliding);
        // After the swap this set holds the pairs of two steps ago, which are no longer needed.
        colliding.Clear();
        foreach (var (mover, bounds, hasBody) in Present)
        {
            if (!hasBody || !IsSolid(mover) || mover.Node.TryGet<Body>() is not { Kinematic: false } body)
            {
                continue;
            }

            foreach (var (solid, solidBounds, _) in Present)
            {
                // The last test also leaves out the mover itself, whose node has a body that is
                // not kinematic.
                if (bounds.Overlaps(solidBounds) && IsSolid(solid) && solid.Node.TryGet<Body>() is not { Kinematic: false })
                {
                    Separate(body, mover, solid);
                }
            }
        }
    }

    private static bool IsSolid(Collider collider) => collider is { IsRunning: true, IsTrigger: false, IsFlat: false, Node.OnOverlay: false };

    private static void Separate(Body body, Collider mover, Collider solid)
    {
        var half = mover is Box box ? box.Shape.Half : mover.Bounds.Size / 2;
        var (radius, centre) = (Math.Min(half.X, Math.Min(half.Y, half.Z)), mover.WorldCentre);
        var point = solid.NearestTo(centre);
        var distance = Vector3.Distance(point, centre);
        // The skin keeps a resting contact alive: with a radius of 0.5, a distance of 0.505 brings
        // no push but still counts as touching.
        if (distance > radius + Skin)
        {
            return;
        }

        // Deep inside, the way out is the way it came.
        var normal = distance > 1e-4f ? (centre - point) / distance : body.Velocity == default ? Vector3.UnitY : -Vector3.Normalize(body.Velocity);
        body.Node.Position += normal * Math.Max(0, radius - distance);
        // Only speed into the surface is turned back: falling at 4 onto a floor with a bounce of
        // 0.5 gives 2 upwards, and friction leaves 1.96.
        body.Velocity = (body.Velocity - (normal * Math.Min(0, Vector3.Dot(body.Velocity, normal)) * (1 + body.Bounce))) * (1 - Friction);
        if (colliding.Add((mover, solid)) && !collidedBefore.Contains((mover, solid)))
        {
            Tell(solid.Node, static (component, hit) => component.OnCollision(hit), new Hit(mover, point, -normal, 0), "OnCollision");
            Tell(mover.Node, static (component, hit) => component.OnCollision(hit), new Hit(solid, point, normal, 0), "OnCollision");
        }
    }
}
