/*
 * Keeps the distance between thing and pointer from the press onward, so the thing does not jump
 * to the finger, and passes each stage to the listeners of PointerTarget.
 */
namespace Gloop.Game;

/// <summary>Drags a decoration that was left lying in the scene.</summary>
public sealed class DragHorse : PointerTarget
{
    protected override void OnPress()
    {
        offset = Node.Position - PointerInWorld;
        Input.CursorVisible = true;
        RaiseDown();
        Find("click_4").Speaker.Play();
    }

    protected override void OnDrag()
    {
        horsecomplete.Carry(Node, (PointerInWorld + offset).XY);
        RaiseMove();
    }

    protected override void OnRelease()
    {
        Input.CursorVisible = true;
        RaiseUp();
    }
}
