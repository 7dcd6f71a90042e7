namespace Gloop.Game;

/// <summary>A tap drops the first dot and sends the hand off.</summary>
public sealed class DotObj : PointerTarget
{
    protected override void OnPress()
    {
        Log.Write("A");
        offset = Node.Position - PointerInWorld;
        DotsPlay.instance!.dots[0].Copy(Vector3.Zero);
        DotsPlay.instance.Hand.MoveTo(offset with { Z = 0 }, 0.5f);
        Input.CursorVisible = true;
        RaiseDown();
    }
}
