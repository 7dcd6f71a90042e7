/*
 * Casts rays against the running colliders of the stage and, once a step, finds which triggers
 * touch what. Step first lets FindContacts list the colliders and the touching pairs, then lets
 * Collide move bodies apart, and last compares this step's pairs with those of the step before. A
 * pair in both sets stays, one in the new set alone enters, and one in the old set alone exits.
 * The sets swap roles at each step, so they are reused rather than built again.
 */
namespace Gloop.Platform;

/// <summary>Rays and trigger contacts. Widgets take part in neither rays nor contacts with the world.</summary>
public static partial class Physics
{
    /// <summary>
    /// Minus one has all its bits set, so it passes the mask test for any layer.
    /// </summary>
    public const int AllLayers = -1;

    /// <summary>
    /// Rebuilt by FindContacts and then read by Collide, with bounds measured once so that the
    /// loops over pairs need not work them out again.
    /// </summary>
    private static readonly List<(Collider Collider, Bounds Bounds, bool HasBody)> Present = [];
    private static HashSet<(Collider Trigger, Collider Other)> touching = [];
    private static HashSet<(Collider Trigger, Collider Other)> touchedBefore = [];

    public static Vector3 NormalGravity => new(0, -9.81f, 0);

    public static Vector3 Gravity { get; set; } = NormalGravity;

    /// <summary>Casts from the camera through a screen position.</summary>
    public static Hit? Cast(Vector2 screenPoint, float length = 100, int layers = AllLayers) =>
        Cast(Scene.Camera.RayThrough(screenPoint), length, layers);

    /// <summary>The nearest hit, and among equals the one drawn on top.</summary>
    public static Hit? Cast(in Ray ray, float length = 100, int layers = AllLayers)
    {
        Hit? best = null;
        foreach (var component in Stage.Components)
        {
            // The mask holds one bit for each layer: a mask of 5 lets through layers 0 and 2.
            if (component is Collider { IsRunning: true, Node.OnOverlay: false } collider && (layers & (1 << collider.Node.Layer)) != 0
                && collider.Meets(ray, out var hit) && hit.Distance <= length && (best is not { } other || Pointer.IsBefore(hit, other)))
            {
                best = hit;
            }
        }

        return best;
    }

    /// <summary>Shapes other than boxes and balls overlap as far as their bounds do.</summary>
    public static bool Overlap(Collider a, Collider b) => (a, b) switch
    {
        (Box first, Box second) => first.Shape.Overlaps(second.Shape),
        (Ball ball, _) => Vector3.Distance(b.NearestTo(ball.WorldCentre), ball.WorldCentre) <= ball.WorldRadius,
        (_, Ball) => Overlap(b, a),
        _ => a.Bounds.Overlaps(b.Bounds),
    };

    /// <summary>
    /// The two sets of earlier pairs need no clearing here, because the next step swaps them in and
    /// empties them before use.
    /// </summary>
    internal static void Reset()
    {
        Gravity = NormalGravity;
        touching.Clear();
        colliding.Clear();
    }

    internal static void Step()
    {
        // This must come before Collide, which reads the list it fills.
        FindContacts();
        Collide();
        foreach (var pair in touching)
        {
            if (touchedBefore.Contains(pair))
            {
                TellBoth(pair, static (component, other) => component.OnTriggerStay(other), "OnTriggerStay");
            }
            else
            {
                TellBoth(pair, static (component, other) => component.OnTriggerEnter(other), "OnTriggerEnter");
            }
        }

        foreach (var pair in touchedBefore)
        {
            if (!touching.Contains(pair))
            {
                TellBoth(pair, static (component, other) => component.OnTriggerExit(other), "OnTriggerExit");
            }
        }
    }

    private static void FindContacts()
    {
        (touching, touchedBefore) = (touchedBefore, touching);
        touching.Clear();
        Present.Clear();
        foreach (var component in Stage.Components)
        {
            // A collider without width and height is left out, but a level edge stays, since one
            // of the two is enough.
            if (component is Collider { IsRunning: true } collider && collider.Bounds is { Size: { X: > 0 } or { Y: > 0 } } bounds)
            {
                Present.Add((collider, bounds, collider.Node.TryGetAbove<Body>() is { IsRunning: true }));
            }
        }

        for (var i = 0; i < Present.Count; i++)
        {
            var (trigger, bounds, hasBody) = Present[i];
            for (var j = 0; trigger.IsTrigger && j < Present.Count; j++)
            {
                var (other, otherBounds, otherHasBody) = Present[j];
                // Two triggers make one pair, found from the earlier in the list: those at 2 and 5
                // match at i = 2 and not at i = 5. A collider that is no trigger is accepted at
                // any position, as it starts no search of its own. At least one of the two needs a
                // running body.
                if ((j > i || !other.IsTrigger) && (hasBody || otherHasBody) && bounds.Overlaps(otherBounds) && other.Node != trigger.Node
                    && other.IsFlat == trigger.IsFlat && other.Node.OnOverlay == trigger.Node.OnOverlay && Overlap(trigger, other))
                {
                    touching.Add((trigger, other));
                }
            }
        }
    }

    // A collider that an earlier contact of this step switched off has no more contacts.
    private static void TellBoth((Collider Trigger, Collider Other) pair, Action<Component, Collider> handler, string method)
    {
        if (pair.Trigger.IsRunning && pair.Other.IsRunning)
        {
            Tell(pair.Trigger.Node, handler, pair.Other, method);
            Tell(pair.Other.Node, handler, pair.Trigger, method);
        }
    }

    private static void Tell<T>(Node node, Action<Component, T> handler, T argument, string method)
    {
        // The count is taken before any handler runs, so components that a handler adds do not
        // lengthen the loop.
        for (int i = 0, count = node.Components.Count; i < count; i++)
        {
            if (node.Components[i].IsRunning)
            {
                node.Components[i].Tell(handler, argument, method);
            }
        }
    }
}
