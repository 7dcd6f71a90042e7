/*
 * Carries its node along from press to release and raises a signal at each stage.
 */
namespace Gloop.Game;

/// <summary>A plain drag, with the cursor hidden meanwhile.</summary>
public sealed class DragDots : PointerTarget
{
    protected override void OnPress()
    {
        // Kept so that the node does not jump to centre itself on the pointer.
        offset = Node.Position - PointerInWorld;
        Input.CursorVisible = false;
        RaiseDown();
    }

    protected override void OnDrag()
    {
        Node.Position = PointerInWorld + offset;
        RaiseMove();
    }

    protected override void OnRelease()
    {
        Input.CursorVisible = true;
        RaiseUp();
    }
}
