namespace Gloop.Game;

/// <summary>Marks a thing that a child may have to touch next.</summary>
public sealed class Hint : Component
{
    /// <summary>Where it is to be dragged. With none it is to be tapped.</summary>
    public Node? Target { get; init; }

    /// <summary>Whether it then goes round and round on the target.</summary>
    public bool Circles { get; init; }

    public Func<bool>? When { get; init; }

    /// <summary>Where the hand points, from the middle of the thing, in world units: for a card whose words lie under its middle.</summary>
    public Vector2 Aim { get; init; }

    /// <summary>It is due while it can be touched and stands in the picture.</summary>
    public bool IsDue => IsRunning && Node.TryGet<Collider>() is { IsRunning: true, Bounds.Size.X: > 0.1f }
        && (Node.TryGet<Button>() is not { Enabled: false } || Node.TryGet<DragTool>() is not null)
        && Node.Clip.Contains(Camera.ToScreen(Node, Node.Collider.WorldCentre)) && (When?.Invoke() ?? true);
}

/// <summary>
/// The scene has one hint hand. Whenever the player rests, it shows the move of the first hinted thing in the layout that is due,
/// so a step needs no code to show or hide it.
/// </summary>
public static class Hints
{
    extension(Node node)
    {
        public Node HintTap(Func<bool>? when = null, Vector2 aim = default) => node.Hinted(new() { When = when, Aim = aim });

        public Node HintDrag(Node onto, Func<bool>? when = null) => node.Hinted(new() { Target = onto, When = when });

        public Node HintStir(Node over, Func<bool>? when = null) => node.Hinted(new() { Target = over, Circles = true, When = when });

        /// <summary>A tapping hand of the scene's own, for steps that show and hide one themselves. It starts unseen.</summary>
        public Node AddHand(string name) => node.Add(name, "kit/hand-point", Orders.Hint).Turned(20).Off<Picture>().Animated(Clips.Pulse(0.56f, 0.14f), running: true);

        /// <summary>Such a hand that shows a drag. It starts unseen and with its animation off.</summary>
        public Node AddDragHand(string name, Func<Vector2> from, Func<Vector2> to) =>
            node.Add(name, "kit/hand-point", Orders.Hint).Scaled(0.58f).Turned(25).Off<Picture>().Animated(new(1.8f, (hand, time) =>
            {
                // The end of one pass is the start of the next. The hand shows at once where the drag begins and fades
                // only at the end, so that it is seen nearly all the time.
                var t = time >= 1 ? 0 : time;
                hand.Point = Vector2.Lerp(from(), to(), Ease.InOutSine.At((t - 0.2f) / 0.6f));
                hand.Picture.Alpha = Input.Held ? 0 : Math.Min(1, 8 * (1 - t));
            }, Loops: true));

        private Node Hinted(Hint hint)
        {
            if (!Root.Children.Any(child => child.TryGet<HintHand>() is not null))
            {
                Root.Add("HintHand", "kit/hand-point", Orders.Hint).Turned(20).Transparent().With(new Overlay(), new HintHand());
            }

            return node.With(hint);
        }
    }
}
