namespace Gloop.Game;

/// <summary>
/// Keeps a loose decoration or treat in sight over the lists it comes out of. The lists are widgets, which are drawn over
/// everything in the meadow, so while the thing is held or lies over a list a copy of its picture is drawn above them on
/// its own; and a decoration that is let go over a list slides out beside it, towards the middle, where it can be taken again.
/// </summary>
public sealed class AboveTheLists(Rect[] lists, bool slidesClear) : Component
{
    private const float Margin = 0.12f;
    private const float SlideSeconds = 0.3f;

    /// <summary>The copy of its picture; none until it starts, and a thing dropped on its spot at once never starts.</summary>
    private Node? shown;
    private bool sliding;

    protected override void OnStart() =>
        shown = Root.Add($"{Node.Name} above the lists", Node.Picture.Sprite, Orders.Hint - 2).With(new Overlay()).Off<Picture>();

    protected override void OnLateStep()
    {
        var held = Input.Held && (Pointer.Pressed == Node || Pointer.Pressed?.TryGet<Drag_Item>()?.move == Node);
        var over = Array.Find(lists, list => list.Overlaps(Node.Picture.Bounds.Flat));
        if (slidesClear && !held && !sliding && over != default)
        {
            // Out on the side towards the middle of the picture.
            var clear = (Node.Picture.Bounds.Size.X / 2) + Margin;
            sliding = true;
            Node.MoveX(over.Centre.X < 0 ? over.Right + clear : over.Left - clear, SlideSeconds).Then(() => sliding = false);
        }

        if (shown is null)
        {
            return;
        }

        // Its own picture stays on under the copy, which covers it exactly.
        shown.Picture.Enabled = held || over != default;
        (shown.Point, shown.LocalScale, shown.LocalAngles) = (Node.Point, Node.LocalScale, Node.LocalAngles);
    }

    protected override void OnDestroy() => shown?.Destroy();
}
