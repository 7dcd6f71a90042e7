/*
 * Finds the collider under the pointer and turns Input's state into calls on components. Step runs
 * Pick, then Hover, then the wheel, then one of Press, Drag or Release, so Input must already hold
 * this step's touches. Press fixes who hears the rest of the gesture: Holders keeps the node's
 * components and scrolling the view around them, wherever the pointer goes. Holders lasts until
 * the release, or until the view takes the drag over.
 */
namespace Gloop.Platform;

/// <summary>Decides what the pointer is on, and tells it of presses, drags and releases.</summary>
public static class Pointer
{
    private const float SameDistance = 1e-3f;

    private static readonly List<Component> Holders = [];
    private static ScrollView? scrolling;
    private static Node? hovered;

    /// <summary>The node that took the press, until the release.</summary>
    public static Node? Pressed { get; private set; }

    /// <summary>The node of the button that was pressed last.</summary>
    public static Node? Selected { get; internal set; }

    /// <summary>What a press would reach: a widget first, else the nearest collider, and among equals the one drawn on top.</summary>
    public static Collider? Pick(Vector2 screenPoint)
    {
        Composer.Survey();
        var (worldRay, overlayRay) = (Scene.Camera.RayThrough(screenPoint), Camera.OverlayRay(screenPoint));
        Hit? best = null;
        foreach (var component in Stage.Components)
        {
            if (component is not Collider { IsRunning: true, TakesPointer: true } collider || !collider.Node.Clip.Contains(screenPoint)
                || !collider.Meets(collider.Node.OnOverlay ? overlayRay : worldRay, out var hit))
            {
                continue;
            }

            if (collider.Node.TryGetAbove<WidgetGroup>() is { BlocksPointer: false })
            {
                continue;
            }

            // Overlay hits all tie at -1, ahead of hits at zero or beyond, and IsBefore then
            // settles them by height.
            hit = collider.Node.OnOverlay ? hit with { Distance = -1 } : hit;
            best = best is not { } other || IsBefore(hit, other) ? hit : best;
        }

        return best?.Collider;
    }

    /// <summary>Where the pointer is in a widget's own space.</summary>
    public static Vector2 Within(Node widget) => widget.PointFromWorld(new(Camera.ToOverlay(Input.Position), 0)).XY;

    /// <summary>
    /// Distances 5 and 5.0004 tie, and the greater height wins; if the heights match too, Pick
    /// keeps the one it found earlier.
    /// </summary>
    internal static bool IsBefore(in Hit hit, in Hit other) =>
        Math.Abs(hit.Distance - other.Distance) < SameDistance ? Height(hit.Node) > Height(other.Node) : hit.Distance < other.Distance;

    /// <summary>
    /// Drops the press silently: no release, tap or exit is sent.
    /// </summary>
    internal static void Forget()
    {
        Holders.Clear();
        (Pressed, Selected, scrolling, hovered) = (null, null, null, null);
    }

    internal static void Step()
    {
        var under = Pick(Input.Position)?.Node;
        Hover(under);
        if (Input.Wheel != 0)
        {
            under?.TryGetAbove<ScrollView>()?.Roll(Input.Wheel);
        }

        // Held is also true in the step of the press, so Pressed is asked first and dragging
        // starts a step later.
        if (Input.Pressed)
        {
            Press(under);
        }
        else if (Input.Held)
        {
            Drag();
        }
        else if (Input.Released)
        {
            scrolling?.LetGo();
            scrolling = null;
            Release(tapped: under == Pressed);
        }
    }

    private static void Press(Node? node)
    {
        Pressed = node;
        scrolling = node?.TryGetAbove<ScrollView>();
        scrolling?.Grab();
        Holders.Clear();
        Holders.AddRange(node?.Components.Where(component => component.IsRunning) ?? []);
        Tell(Holders, static component => component.OnPress(), "OnPress");
    }

    private static void Drag()
    {
        // Once Follow returns true, the press ends without a tap and Holders is empty, so OnDrag
        // below reaches nobody. The view stays in scrolling and goes on following.
        if (scrolling is not null && scrolling.Follow(Pressed))
        {
            Release(tapped: false);
        }

        Tell(Holders, static component => component.OnDrag(), "OnDrag");
    }

    private static void Release(bool tapped)
    {
        Tell(Holders, static component => component.OnRelease(), "OnRelease");
        if (tapped)
        {
            Tell(Holders, static component => component.OnTap(), "OnTap");
        }

        Holders.Clear();
        Pressed = null;
    }

    /// <summary>
    /// The old node hears its exit before the new one hears its enter; OnPointerOver then comes in
    /// each step, the first included.
    /// </summary>
    private static void Hover(Node? node)
    {
        if (node != hovered)
        {
            Tell(hovered?.Components, static component => component.OnPointerExit(), "OnPointerExit");
            Tell(node?.Components, static component => component.OnPointerEnter(), "OnPointerEnter");
            hovered = node;
        }

        Tell(node?.Components, static component => component.OnPointerOver(), "OnPointerOver");
    }

    private static void Tell(IReadOnlyList<Component>? components, Action<Component> handler, string method)
    {
        // Count is read anew on each pass, so a handler that leads to Forget, which empties
        // Holders, just ends the loop. A null list gets no pass.
        for (var i = 0; i < components?.Count; i++)
        {
            // Asked again here, since an earlier handler may have stopped this component.
            if (components[i].IsRunning)
            {
                components[i].Tell(handler, method);
            }
        }
    }

    // A node with nothing drawn on it counts as its first child, or else as what it lies on.
    private static long Height(Node node)
    {
        var drawn = node.TryGet<Visual>() ?? (node.Children.Count > 0 ? node.Children[0].TryGet<Visual>() : null) ?? node.TryGetAbove<Visual>();
        // Order sits above the lower 32 bits, so Rank decides between equal orders: order 2 with
        // rank 5 gives 2 x 4294967296 + 5.
        return ((long)(drawn?.Order ?? 0) << 32) + node.Rank;
    }
}
