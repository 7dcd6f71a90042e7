namespace Gloop.Game;

/// <summary>Something that takes a mark wherever it is pressed.</summary>
public abstract class StampTarget : PointerTarget
{
    protected abstract void Stamp(float x, float y);

    protected override void OnPress()
    {
        offset = PointerInWorld;
        Stamp(offset.X, offset.Y);
        Input.CursorVisible = true;
        RaiseDown();
    }
}
