/*
 * Simulates a ring of masses whose strays from their resting places drive the springs. OnStart
 * lays the ring around the node, and each physics step then runs several rounds of Pull, which
 * moves the masses, and KeepOutOf, which pushes them out of flat solids. The mean of the masses
 * becomes the centre and finally the node's place. Warp reads the same strays to bend points of
 * the picture, so it depends on OnStart having run.
 */
namespace Gloop.Platform;

/// <summary>
/// A 2D jelly: a ring of point masses on springs that carries its node and bends its picture. It falls, rests on the scene's flat
/// colliders, and can be grabbed and thrown. Its node needs a flat <see cref="Ball"/>, and is neither scaled nor turned.
/// </summary>
public sealed class SoftBody(Vector2 size) : Component, IWarp
{
    private const int Masses = 14;
    private const int Substeps = 3;
    private const float ShapeSpring = 330;
    private const float RingSpring = 260;
    private const float WobbleDamping = 3.5f;
    private const float GrabSpring = 1100;
    private const float GrabDamping = 9;
    private const float Friction = 0.06f;

    // No mass strays further from its place, nor moves faster, however hard it is pulled.
    private const float MostStray = 0.55f;
    private const float TopSpeed = 16;

    /// <summary>
    /// Offsets from the centre, on an ellipse as wide and high as the size, about 25.7 degrees
    /// apart.
    /// </summary>
    private readonly Vector2[] rest = [.. Enumerable.Range(0, Masses).Select(i => Turns.Direction(360f * i / Masses) * size / 2)];
    private readonly Vector2[] points = new Vector2[Masses];
    private readonly Vector2[] speeds = new Vector2[Masses];
    private Vector2 centre;
    private int? grabbed;
    /// <summary>
    /// Downward speed at the end of the last step, positive while falling.
    /// </summary>
    private float lastFall;

    /// <summary>When it lands, with the speed it had.</summary>
    public event Action<float>? Landed;

    public bool Warps => Started;

    public Vector2 Warp(Vector2 point, Vector2 share)
    {
        var (shift, weights) = (Vector2.Zero, 0f);
        for (var i = 0; i < Masses; i++)
        {
            // Near masses count far more: at distance 0 the squared weight is about 69, at
            // distance 1 about 0.8. The added 0.12 keeps the division finite on top of a mass.
            var weight = 1 / (Vector2.DistanceSquared(point, rest[i]) + 0.12f);
            shift += (points[i] - centre - rest[i]) * weight * weight;
            weights += weight * weight;
        }

        return point + (shift / weights);
    }

    protected internal override void OnStart()
    {
        centre = Node.Point;
        for (var i = 0; i < Masses; i++)
        {
            (points[i], speeds[i]) = (centre + rest[i], Vector2.Zero);
        }
    }

    protected internal override void OnPress() => grabbed = Enumerable.Range(0, Masses).MinBy(i => Vector2.Distance(points[i], Input.Point));

    protected internal override void OnRelease() => grabbed = null;

    protected internal override void OnPhysicsStep()
    {
        // The grab also ends here when the input is no longer held, so it does not hang on
        // OnRelease alone.
        grabbed = Input.Held ? grabbed : null;
        for (var substep = 0; substep < Substeps; substep++)
        {
            // Stiff springs overshoot more in longer steps, so the time is split.
            Pull(Clock.Delta / Substeps);
            foreach (var component in Stage.Components)
            {
                if (component is Collider { IsFlat: true, IsTrigger: false, IsRunning: true } solid && solid.Node != Node)
                {
                    KeepOutOf(solid);
                }
            }

            // The next round measures its strays from this centre, so it has to follow the masses
            // each time.
            centre = Mean(points);
        }

        Node.Point = centre;
        var fall = -Mean(speeds).Y;
        // A landing is a fast fall that is suddenly braked: from 6 to 5 within a step counts, from
        // 6 to 5.8 does not.
        if (lastFall > 2.5f && fall < lastFall - 0.5f && grabbed is null)
        {
            Landed?.Invoke(lastFall);
        }

        lastFall = fall;
    }

    protected override void OnCopied() => grabbed = null;

    private static Vector2 Mean(Vector2[] values)
    {
        var sum = Vector2.Zero;
        foreach (var value in values)
        {
            sum += value;
        }

        return sum / values.Length;
    }

    private static Vector2 AtMost(Vector2 vector, float length) => vector.Length() > length ? Vector2.Normalize(vector) * length : vector;

    /// <summary>
    /// The index wraps around the ring, so -1 means mass 13 and 14 means mass 0.
    /// </summary>
    private Vector2 Stray(int mass) => points[(mass + Masses) % Masses] - centre - rest[(mass + Masses) % Masses];

    private void Pull(float seconds)
    {
        var together = Mean(speeds);
        for (var i = 0; i < Masses; i++)
        {
            // One spring pulls the mass to its place and the other towards its neighbours' strays.
            // Damping works on the speed relative to the mean, so it calms the wobble without
            // slowing the fall.
            var force = Physics.Gravity.XY - (Stray(i) * ShapeSpring) + ((Stray(i - 1) + Stray(i + 1) - (2 * Stray(i))) * RingSpring)
                - ((speeds[i] - together) * WobbleDamping);
            if (grabbed is { } held)
            {
                var hand = Scene.Camera.ToWorld(Rect.Screen.Clamp(Input.Position)).XY;
                // The hand's reach is capped at 2, which limits the pull however far away the
                // pointer is.
                force += (i == held ? AtMost(hand - points[i], 2) * GrabSpring : default) - (speeds[i] * GrabDamping);
            }

            speeds[i] = AtMost(speeds[i] + (force * seconds), TopSpeed);
        }

        // The masses move in a second loop because the forces above read the neighbours' strays,
        // which must all be from the same moment.
        for (var i = 0; i < Masses; i++)
        {
            points[i] = centre + rest[i] + AtMost(Stray(i) + (speeds[i] * seconds), MostStray * size.Y);
        }
    }

    // Walls are upright boxes; anything else counts as round.
    private void KeepOutOf(Collider solid)
    {
        var area = solid.Bounds.Flat;
        for (var i = 0; i < Masses; i++)
        {
            if (!area.Contains(points[i]))
            {
                continue;
            }

            var away = points[i] - area.Centre;
            // The way out of a box is along the shallower side: in a 4 by 2 box, a point 1.5 right
            // of and 0.9 above the centre has depths 0.5 and 0.1, and goes up by 0.1.
            var depth = (area.Size / 2) - Vector2.Abs(away);
            var (normal, overlap) = solid is not Box ? (Turns.Direction(Turns.AngleOf(away)), (area.Size.X / 2) - away.Length())
                : depth.X < depth.Y ? (new Vector2(float.CopySign(1, away.X), 0), depth.X) : (new Vector2(0, float.CopySign(1, away.Y)), depth.Y);
            // A point in the corner of a round solid's bounds lies outside the circle, has a
            // negative overlap and is left alone.
            if (overlap > 0)
            {
                points[i] += normal * overlap;
                speeds[i] = (speeds[i] - (normal * Math.Min(0, Vector2.Dot(speeds[i], normal)))) * (1 - Friction);
            }
        }
    }
}
