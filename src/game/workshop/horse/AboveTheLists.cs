namespace Gloop.Game;

/// <summary>
/// Keeps a loose decoration or treat in sight over the lists it comes out of. The lists are widgets, which are drawn over
/// everything in the meadow, so while the thing is held or lies over a list a copy of its picture is drawn above them on
/// its own.
/// </summary>
public sealed class AboveTheLists(Rect[] lists) : Component
{
    /// <summary>The copy of its picture; none until it starts, and a thing dropped on its spot at once never starts.</summary>
    private Node? shown;

    protected override void OnStart() =>
        shown = Root.Add($"{Node.Name} above the lists", Node.Picture.Sprite, Orders.Hint - 2).With(new Overlay()).Off<Picture>();

    protected override void OnLateStep()
    {
        if (shown is null)
        {
            return;
        }

        var held = Input.Held && (Pointer.Pressed == Node || Pointer.Pressed?.TryGet<Drag_Item>()?.move == Node);
        var over = Array.Exists(lists, list => list.Overlaps(Node.Picture.Bounds.Flat));

        // Its own picture stays on under the copy, which covers it exactly.
        shown.Picture.Enabled = held || over;
        (shown.Point, shown.LocalScale, shown.LocalAngles) = (Node.Point, Node.LocalScale, Node.LocalAngles);
    }

    protected override void OnDestroy() => shown?.Destroy();
}
